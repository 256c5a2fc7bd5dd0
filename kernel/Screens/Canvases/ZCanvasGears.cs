/*
 * Places a canvas's view area on or beside the screen and fits its inner rectangles to the insets
 * of the screen type. On a screen event GAdjustViewArea first has GMoveViewArea place the view
 * area again, as its distance depends on the current resolution, then passes the insets to its
 * targets. The gears share the layouts in the domain.
 */
using Engine.Animation;
using Engine.UI;

namespace Zelkor.Screens;

/// <summary>Stores the canvas's layouts, without moving anything.</summary>
public sealed class GSetScreenLayout : Gear<ZCanvas>
{
    public ScreenInteriorLayout SetInteriorLayout(ScreenInteriorLayout layout) => domain.interiorLayout = layout;

    public ScreenExteriorLayout SetExteriorLayout(ScreenExteriorLayout layout) => domain.exteriorLayout = layout;
}

/// <summary>Puts the view area on the screen or beside it.</summary>
public sealed class GMoveViewArea : Gear<ZCanvas>
{
    public void Move(ScreenExteriorLayout exteriorLayout)
    {
        domain.rectTrViewArea.AnchoredPosition = GetMovePosition(exteriorLayout);
        domain.exteriorLayout = exteriorLayout;
    }

    /// <summary>Slides there in this many seconds. The new layout counts at once.</summary>
    public void MoveWithAnimation(ScreenExteriorLayout exteriorLayout, float time)
    {
        domain.rectTrViewArea.TweenAnchoredPosition(GetMovePosition(exteriorLayout), time).Eased(Ease.OutCubic);
        domain.exteriorLayout = exteriorLayout;
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, which works per axis: at 1080 by 1920,
    /// Left gives (-1080, 0) and Up gives (0, 1920).
    /// </summary>
    public Vector2 GetMovePosition(ScreenExteriorLayout exteriorLayout) =>
        Z.RequireDomain<Plemmor>().realResolutionCurrent * exteriorLayout switch
        {
            ScreenExteriorLayout.Left => -Vector2.UnitX,
            ScreenExteriorLayout.Right => Vector2.UnitX,
            ScreenExteriorLayout.Up => Vector2.UnitY,
            ScreenExteriorLayout.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
}

/// <summary>Keeps rectangles clear of a tall screen's edges, in either orientation.</summary>
public sealed class GAdjustViewArea : Gear<ZCanvas>
{
    private readonly List<AdjustmentTarget> targetList = [];
    private AdjustScreenEventArgs? args;
    private ViewAreaOffset viewAreaOffsetPortrait, viewAreaOffsetLandscape;

    public void AddTarget(RectTransform rectTransform, ScreenAdjustmentCategory category)
    {
        // The target keeps the interior layout of this moment; a later SetInteriorLayout does not
        // reach it.
        targetList.Add(new AdjustmentTarget(rectTransform, domain.interiorLayout, category));
        // Before the first event there are no args, and the target waits for them. Afterwards the
        // whole list is adjusted again, which changes targets with unchanged insets by zero.
        if (args is not null)
            AdjustTargets(args);
    }

    public void AdjustTargets(AdjustScreenEventArgs args)
    {
        this.args = args;
        domain.RequireGear<GMoveViewArea>().Move(domain.exteriorLayout);
        foreach (var target in targetList)
            target.Adjust(args.isPortrait ? viewAreaOffsetPortrait : viewAreaOffsetLandscape);
    }

    protected override void EnterGear()
    {
        // Both sets of insets are looked up only here, so the resolution category must be settled
        // beforehand.
        var plemmor = Z.RequireDomain<Plemmor>();
        var offsets = plemmor.plemmorSettings.screenTypeOffsetsDefault;
        viewAreaOffsetPortrait = offsets.GetViewAreaOffset(plemmor.resolutionCategory, isPortrait: true);
        viewAreaOffsetLandscape = offsets.GetViewAreaOffset(plemmor.resolutionCategory, isPortrait: false);
    }
}

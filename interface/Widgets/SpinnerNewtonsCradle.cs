/*
 * Animates a chain in which the first element leads and each copy of the template follows the one
 * before it. Update restarts the cycle when its time is up, turns the first element through Run or
 * Walk, and then updates the followers. Run eases out towards runAngle while blending colours;
 * Walk covers the remainder of the turn evenly and leaves the colour alone.
 */
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A chain of elements whose first runs most of a turn and walks the rest, with the others in tow.</summary>
public sealed class SpinnerNewtonsCradle : Behaviour, IUpdate
{
    [SceneData] public Transform firstElement = null!;
    [SceneData] public SpinnerNewtonsCradleElement elementTemplate = null!;

    /// <summary>The elements in all, the first included.</summary>
    [SceneData] public int elementCount = 6;
    [SceneData] public Text? textCenter;
    [SceneData] public float runAngle = -280, runDuration = 0.5f, walkDuration = 1.5f;
    [SceneData] public float elementFollowSpeed = 7;

    /// <summary>In degrees. At 0 or less the elements share the angle that the run leaves.</summary>
    [SceneData] public float angleBetween2Elements;
    [SceneData] public ColorList? transitiveColors;

    private Image[] graphicList = [];
    private SpinnerNewtonsCradleElement[] elements = [];
    private int fromColorIndex, toColorIndex;
    private float finishRunAngle;
    private double startTime;

    private float Direction => runAngle >= 0 ? 1 : -1;

    public void Update()
    {
        // Comes before the time is read, so the frame that ends one turn already runs the next.
        if (Clock.HasPassed(App.Time.PreciseNow - startTime, runDuration + walkDuration))
            Reset();

        var time = (float)(App.Time.PreciseNow - startTime);
        if (time <= runDuration)
            Run(time);
        else if (time - runDuration < walkDuration)
            Walk(time - runDuration);

        // Goes in chain order after the first element has turned, so each element's predecessor
        // has been handled before it.
        foreach (var element in elements)
            element.UpdateAnimation();
    }

    public void SetColor(Color color)
    {
        textCenter?.Color = color;
        graphicList.Paint(color);
        foreach (var element in elements)
            element.SetTargetColor(color);
    }

    /// <summary>Begins the next turn.</summary>
    public void Reset()
    {
        if (transitiveColors is not null)
            (fromColorIndex, toColorIndex) = (toColorIndex, transitiveColors.After(toColorIndex));
        startTime = App.Time.PreciseNow;
    }

    /// <summary>
    /// Gathered before OnStart makes the copies, which SetColor therefore reaches through
    /// SetTargetColor.
    /// </summary>
    protected override void OnAwake() => graphicList = Owner.FindAllInChildren<Image>(includeInactive: true);

    protected override void OnStart()
    {
        // With the initial values the run leaves 360 - 280 = 80 degrees, and 80 / 6 gives a gap of
        // about 13.3. The lag has the opposite sign to the run, so the copies start at +13.3,
        // +26.7 and so on, behind the first.
        var gap = angleBetween2Elements > 0 ? angleBetween2Elements : (360 - Direction * runAngle) / elementCount;
        var lag = -Direction * gap;
        elements = new SpinnerNewtonsCradleElement[Math.Max(elementCount - 1, 0)];
        for (var i = 0; i < elements.Length; i++)
        {
            var copy = elementTemplate.Owner.Parent!.Add(elementTemplate.Owner.Copy());
            elements[i] = copy.Get<SpinnerNewtonsCradleElement>();
            elements[i].Transform.SetLocalEulerAngles(0, 0, lag * (i + 1));
            elements[i].ResetAnimation(i == 0 ? firstElement : elements[i - 1].Transform, lag, elementFollowSpeed);
        }

        if (transitiveColors is not null)
            SetColor(transitiveColors.colors[0]);
        elementTemplate.Owner.Active = false;
        Reset();
    }

    private void Run(float time)
    {
        // Keeps the angle of the last run frame, which may fall short of runAngle, so that Walk
        // sets out from there without a jump.
        finishRunAngle = SpinnerHelper.EaseOutQuat(time, 0, runAngle, runDuration);
        firstElement.SetLocalEulerAnglesZ(finishRunAngle);
        if (transitiveColors is { colors: var colors })
            SetColor(SpinnerHelper.Linear(time, colors[fromColorIndex], colors[toColorIndex], runDuration));
    }

    private void Walk(float time) => firstElement.SetLocalEulerAngles(
        0, 0, SpinnerHelper.Linear(time, finishRunAngle, Direction * 360, walkDuration));
}

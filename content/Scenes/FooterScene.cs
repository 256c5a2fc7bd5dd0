using Drowsel.Content.Interface;
using Drowsel.Footer;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The shop button, in the lower left corner above the banner.</summary>
internal static class FooterScene
{
    /// <summary>The band's height, the banner's share included.</summary>
    public const float Height = 360;

    public const float ButtonSize = 176;

    /// <summary>From an upper corner of the band to the centre of its button: inward, and down.</summary>
    public const float ButtonInset = 124, ButtonDrop = 132;

    private const float Hop = 22;

    public static IEnumerable<SceneObject> Build()
    {
        // The badge rests below its anchor, which is raised by as much.
        const float Rest = SFooter.HopY - Hop;
        var badge = Alert().At(0, Rest);
        var footer = new SFooter
        {
            recTrCaution = badge.RectTransform,
            buttonShop = RoundButton(Icon.Shop, Palette.Pink, ButtonSize).At(Anchor.TopLeft, ButtonInset, -ButtonDrop)
                .With(Group(badge).At(Anchor.TopRight, -16, -24 - Rest)),
        };
        var canvas = new SceneCanvas("Footer", sortOrder: 20) { FooterHeight = Height, Content = [footer.buttonShop] };
        return SceneCanvas.Scene(new SFooterBehaviour { domain = footer }, canvas);
    }
}

/*
 * Builds the covers that hide a change of scene, each a full-screen Image with the Transition that
 * drives it. Templates holds one factory for each kind, and all of them finish in Cover, which
 * sets the shared colour. The progress and fade covers also hand their transition the Image that
 * it is to change.
 */
using Drowsel.Content.Interface;
using Engine.Rendering;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Content.Core;

/// <summary>The ways to cover the screen, numbered by their places in <c>Kernel/PlemmorSettings.json</c>.</summary>
public static class Transitions
{
    /// <summary>
    /// Templates lists the covers in this same order, so a change to one order must be made in the
    /// other.
    /// </summary>
    public const int Instant = 0, Progress = 1, Fade = 2;

    private static readonly Curve Smooth = new(new Curve.Key(0, 0), new Curve.Key(1, 1));

    public static IReadOnlyList<Template> Templates { get; } =
    [
        new(nameof(TransitionInstant), static () => Cover(new TransitionInstant(), new Image())),
        new(nameof(TransitionProgress), ProgressBar),
        new(nameof(TransitionFade), Eyelid),
    ];

    // The splash again, at the same size, so that the player sees one picture that gains a bar.
    private static SceneObject ProgressBar()
    {
        // The picture and its size are read from the live splash when the factory runs.
        // SceneOpener destroys the splash after the first change of scene, so this has to be built
        // before then.
        var splash = Z.RequireDomain<Plemmor>().imageSplash;
        var pill = App.Assets.Load<Sprite>("Sprites/ProgressBar");
        var bar = new Image { Sprite = pill, Color = Palette.Orange };
        var cover = Cover(
            new TransitionProgress { durationIn = 0.15f, durationOut = 0.1f, curve = Smooth, imageMask = bar },
            new Image());

        cover.Add(new SceneObject("Picture", new RectTransform { SizeDelta = splash.RectTransform.Size })
        {
            Components = [new Image { Sprite = splash.Sprite }],
            Children =
            [
                new("Track", new RectTransform { Anchor = new(0.5f, 0.255f), SizeDelta = new(560, 44) })
                {
                    Components = [new Image { Sprite = pill, Color = Palette.Paper }],
                    Children = [new("Bar", RectTransform.Stretched(margin: 8)) { Components = [bar] }],
                },
            ],
        });
        return cover;
    }

    private static SceneObject Eyelid()
    {
        var lid = new Image();
        // The lid gets a new material, so setting its colour does not alter another image's.
        lid.Material = lid.Own(new Material(App.Assets.Load<Shader>("Shaders/Curtain")));
        lid.Material.Set("_LashColor", Palette.Ink);
        return Cover(new TransitionFade { duration = 0.4f, curve = Smooth, imageTransition = lid }, lid);
    }

    private static SceneObject Cover(Transition transition, Image image)
    {
        // This replaces a colour that the caller set on the image.
        image.Color = Palette.Peach;
        return Canvases.Cover("Transition", transition, image);
    }
}

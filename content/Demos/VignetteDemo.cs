/*
 * One vignette component on the stage's camera is restyled each frame to suit the current mood.
 * Update moves to the next mood by time or tap, resets the settings that only some moods use, lets
 * the mood set its own, and then has the vignette pass them to its material. Build hands the
 * vignette and the stage's caption to this behaviour, which sits on an object of its own.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Feature.Vignette.Colorful;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>One nap in four moods, each of which is a vignette.</summary>
internal sealed class VignetteDemo : Behaviour, IUpdate
{
    private const float SecondsEach = 4;

    /// <summary>
    /// A mood's number is its index in this array, so the two must keep the same order and length.
    /// </summary>
    private static readonly string[] Captions =
    [
        .. new[] { "Sweet dreams", "Cloud nine", "The night watch", "The boss is coming!" }
            .Select(static mood => $"{mood}\nTap for the next mood"),
    ];

    [SceneData] public VignetteColorful vignette = null!;
    [SceneData] public Text caption = null!;

    private Mood mood;
    private float age;

    private enum Mood { Dream, Cloud, Torch, Alarm }

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage(Captions[0], width: 4, pitch: 50, focus: new(0, 0.2f, 0));
        stage.Caption.Color = Paper;
        var vignette = stage.Camera.Owner.Add(new VignetteColorful { effectShader = Shader("VignetteColorful") });
        var demo = new VignetteDemo { vignette = vignette, caption = stage.Caption };
        return stage.With(
            new SceneObject("Vignette") { Components = [demo] },
            Lounge().Build("Lounge"),
            Sleeper(at: (0, 0.02f, -0.3f), turn: 20));
    }

    public void Update()
    {
        age += App.Time.Delta;
        // The remainder takes Alarm back to Dream, as (3 + 1) % 4 is 0. Age restarts with the
        // mood, so the sines below begin near 0 whether time or a tap brought the change.
        if (age > SecondsEach || DemoStage.WasPressed)
            (mood, age) = ((Mood)((int)(mood + 1) % Captions.Length), 0);

        // The resets come before the switch, so that a mask, overlay or offset does not outlast
        // its mood. Radius and corners need none, as every case sets them.
        caption.Value = Captions[(int)mood];
        (vignette.mask, vignette.invertMask, vignette.colorOverlay) = (null, false, Color.Clear);
        (vignette.offsetHorizontal, vignette.offsetVertical) = (0, 0);
        switch (mood)
        {
            case Mood.Dream:
                (vignette.radius, vignette.blending) = (1.25f + 0.1f * MathF.Sin(2 * age), new(0.35f, 1));
                Corners(Grape, Pink, Aqua, Orange);
                break;
            // The inverted mask gives this mood its shape; blending is not set and keeps its last
            // value.
            case Mood.Cloud:
                (vignette.mask, vignette.invertMask) = (App.Assets.Load<Sprite>("Demos/DreamBubble").Texture, true);
                vignette.radius = 0;
                Corners(Navy, Grape, Azure, Pink);
                break;
            case Mood.Torch:
                (vignette.radius, vignette.blending) = (0.7f, new(0.6f, 1));
                // The sideways sine runs twice as fast as the upright one, so the light sweeps a
                // figure of eight.
                vignette.offsetHorizontal = 0.3f * MathF.Sin(2 * age);
                vignette.offsetVertical = 0.3f * MathF.Sin(age);
                Corners(Ink with { A = 0.93f });
                break;
            case Mood.Alarm:
                // The absolute value gives a beat every pi / 4, about 0.79 seconds, in which the
                // radius dips from 1.5 to 1.1 and the overlay's alpha rises from 0 to 0.15.
                var pulse = MathF.Abs(MathF.Sin(4 * age));
                (vignette.radius, vignette.blending) = (1.5f - 0.4f * pulse, new(0.4f, 1));
                vignette.colorOverlay = Tomato with { A = 0.15f * pulse };
                Corners(Tomato.Darker());
                break;
        }

        vignette.SetMaterialProperties();
    }

    private static Model Lounge() => new Model()
        .Add(Decor.RoundRug(1.35f, Mint))
        .Add(OfficeProps.Sofa(Denim), at: (-0.3f, 0, 2))
        .Add(OfficeProps.SideTable(), at: (1.3f, 0, 2))
        .Add(OfficeProps.Cactus(Terracotta), at: (1.3f, OfficeProps.TableHeight, 2))
        .Add(Clutter.Plant(), at: (-1.5f, 0, 0.9f))
        .Add(Clutter.Mug(), at: (0.9f, 0.02f, -0.5f)).Scaled(1.3f)
        .Add(Furniture.Workstation(), at: (0.8f, 0, -2.5f)).Turned(y: -12)
        .Add(Clutter.Bin(), at: (-1.4f, 0, -1.7f));

    private void Corners(Color all) => Corners(all, all, all, all);

    private void Corners(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
    {
        (vignette.topLeft, vignette.topRight) = (topLeft, topRight);
        (vignette.bottomLeft, vignette.bottomRight) = (bottomLeft, bottomRight);
    }
}

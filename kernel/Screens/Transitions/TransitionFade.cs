/*
 * Fades a full-screen image by sweeping one material property along a curve. In switches the
 * object on before its sweep and Out switches it off only after its own, so the image stays
 * visible throughout.
 */
using Engine.Rendering;
using Engine.UI;

namespace Zelkor.Screens;

/// <summary>Drives the "_Cutoff" of a full-screen image's material from 0, clear, to 1, covered, and back.</summary>
[SceneData]
public sealed class TransitionFade : Transition
{
    public static readonly PropertyId SHADER_PROP_ID_CURTAIN_CUTOFF = "_Cutoff";

    /// <summary>Seconds each way.</summary>
    public float duration;

    public Curve curve = Curve.Linear(0, 0, 1, 1);
    public Image imageTransition = null!;

    public override Routine In()
    {
        goSelf.Active = true;
        yield return Wait.For(Sweep(from: 0, to: 1));
    }

    public override Routine Out()
    {
        yield return Wait.For(Sweep(from: 1, to: 0));
        goSelf.Active = false;
    }

    public Routine InOut()
    {
        yield return Wait.For(In());
        yield return Wait.For(Out());
    }

    protected override void OnAwake()
    {
        imageTransition.Enabled = true;
        SetCutoff(0);
    }

    private Routine Sweep(float from, float to)
    {
        // Follow shows nothing before the next frame, and nothing at all when the duration is 0,
        // so the starting or final value is set here.
        SetCutoff(duration > 0 ? from : to);
        return Follow(curve, duration, way => SetCutoff(float.Lerp(from, to, way)));
    }

    private void SetCutoff(float cutoff) => imageTransition.Material?.Set(SHADER_PROP_ID_CURTAIN_CUTOFF, cutoff);
}

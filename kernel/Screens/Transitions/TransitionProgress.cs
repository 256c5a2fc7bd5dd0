using Engine.UI;

namespace Zelkor.Screens;

/// <summary>A cover with a bar that fills by the clock while scenes load, and to the end once they have.</summary>
[SceneData]
public sealed class TransitionProgress : Transition
{
    private const float FillWhileLoading = 0.95f;

    /// <summary>Seconds.</summary>
    public float durationIn, durationOut;

    public Curve curve = Curve.Linear(0, 0, 1, 1);

    /// <summary>The bar.</summary>
    public Image imageMask = null!;

    // Reached when the bar has filled its share, so that an uncover that waits for it begins in that same frame.
    private readonly Milestone doneIn = new();

    /// <summary>Ends at once, so that the loading goes on while the bar fills.</summary>
    public override Routine In()
    {
        doneIn.Forget();
        imageMask.FillAmount = 0;
        Z.StartCoroutine(FillUp);
        yield break;
    }

    public override Routine Out()
    {
        yield return doneIn;
        yield return Wait.For(
            Follow(curve, durationOut, way => imageMask.FillAmount = float.Lerp(FillWhileLoading, 1, way)));
        goSelf.Active = false;
    }

    private Routine FillUp()
    {
        goSelf.Active = true;
        yield return Wait.For(Follow(curve, durationIn, way => imageMask.FillAmount = way * FillWhileLoading));
        doneIn.Reach();
    }
}

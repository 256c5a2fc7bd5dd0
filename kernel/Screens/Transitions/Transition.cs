namespace Zelkor.Screens;

/// <summary>A transition that is shown by switching its own object on.</summary>
public abstract class Transition : Component, ITransition
{
    protected SceneObject goSelf => Owner;

    public void Setup() => goSelf.Active = false;

    public abstract Routine In();

    public abstract Routine Out();

    /// <summary>
    /// From the next frame on, shows the curve at the share of the time that has passed, up to the frame in which all
    /// of it has. Any time above 0, however short, takes that one frame and ends on the curve's end.
    /// </summary>
    protected static Routine Follow(Curve curve, float seconds, Action<float> show)
    {
        if (seconds <= 0)
            yield break;

        var start = App.Time.PreciseUnscaledNow;
        double elapsed;
        do
        {
            yield return Wait.Frame;
            elapsed = App.Time.PreciseUnscaledNow - start;
            show(curve.Evaluate((float)(elapsed / seconds)));
        }
        while (!Clock.HasPassed(elapsed, seconds));
    }
}

namespace Zelkor.Screens;

/// <summary>A transition that is shown by switching its own object on.</summary>
public abstract class Transition : Component, ITransition
{
    protected SceneObject goSelf => Owner;

    public void Setup() => goSelf.Active = false;

    public abstract Routine In();

    public abstract Routine Out();

    /// <summary>From the next frame on, shows the curve at the share of the time that has passed.</summary>
    protected static Routine Follow(Curve curve, float seconds, Action<float> show)
    {
        var start = App.Time.PreciseUnscaledNow;
        for (var elapsed = 0.0; !Clock.HasPassed(elapsed, seconds);)
        {
            yield return Wait.Frame;
            elapsed = App.Time.PreciseUnscaledNow - start;
            show(curve.Evaluate((float)(elapsed / seconds)));
        }
    }
}

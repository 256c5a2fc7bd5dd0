/*
 * Checks tweens and sequences by moving a box and reading its height, angle or scale at chosen
 * moments. A tween made from a transform plays without being told to, while one appended or joined
 * to a Sequence plays as a step of it. Time passes only when a test runs or steps the app, so a
 * value can be read in the middle of a movement and the box can be moved by hand between frames.
 */
using Engine.Animation;

namespace Drowsel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Transform box;

    public TweenTests() => box = app.Spawn().Transform;

    private float Height => box.LocalPosition.Y;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The value is how much of the way is done at half time; for OutCubic that is 1 - 0.5 * 0.5 *
    /// 0.5 = 0.875. Null leaves the tween's default ease in place.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InCircular, 0.134f)]
    [InlineData(Ease.OutCircular, 0.866f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void ATweenStartsFromTheValueItFindsAfterItsDelay(Ease? ease, float halfway)
    {
        var tween = box.TweenLocalY(3, 1).Delayed(0.5f);
        if (ease is { } chosen)
            tween.Eased(chosen);
        app.Run(0.25f);
        // Moved while the delay still runs, so the tween has to start from 2 and not from the 0 it
        // was made at.
        box.LocalPosition = new Vector3(0, 2, 0);
        app.Run(0.75f);
        // One second has passed, half of it delay, so the tween is halfway from 2 to 3.
        Assert.Equal(2 + halfway, Height, 0.001f);
        // The other half second, at 60 frames a second.
        Assert.Equal(30, app.RunUntil(() => !tween.IsPlaying));
        Assert.Equal(3, Height);
    }

    /// <summary>
    /// A lap lasts 0.8 seconds and is read at 0.1, 0.3, 0.5 and 0.7, away from the joints between
    /// steps. The second step starts at 2, where the first ends. The fifth reading, at 0.9, is 0.1
    /// into the next lap: 1 from the start, or 3 on the way back.
    /// </summary>
    [Theory]
    [InlineData(Loop.Restart, new[] { 1f, 2, 2, 3, 1, 2, 2, 3, 1 })]
    [InlineData(Loop.Yoyo, new[] { 1f, 2, 2, 3, 3, 2, 2, 1, 1 })]
    public void ASequenceLoopsOverStepsThatShareAValue(Loop loop, float[] heights)
    {
        new Sequence()
            .Append(box.TweenLocalY(2, 0.2f).Eased(Ease.Linear))
            .AppendInterval(0.4f)
            .Append(box.TweenLocalY(4, 0.2f).Eased(Ease.Linear))
            .Looped(loop);
        app.Run(0.1f);
        foreach (var height in heights)
        {
            Assert.Equal(height, Height, 0.001f);
            app.Run(0.2f);
        }
    }

    [Fact]
    public void AnIncrementalTurnGoesOnPastAFullCircle()
    {
        new Sequence().Append(box.TweenLocalRotation(new Vector3(0, 0, 10), 0.1f)).Looped(Loop.Incremental);
        app.Run(4);
        // Forty laps of 10 degrees make 400, which is 40 past a full circle.
        Assert.Equal(40, box.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void JoinedTurnsTakeTheShortWayOrTheWholeWayAboutTheWorldsAxis()
    {
        var tilted = App.Scenes.Spawn(new SceneObject { Angles = new Vector3(30, 0, 0) }).Transform;
        new Sequence()
            .Append(box.TweenRotation(new Vector3(0, 320, 0), 1).Eased(Ease.Linear))
            .Join(tilted.TweenTurn(new Vector3(0, 360, 0), 1).Eased(Ease.Linear));
        app.Run(0.25f);
        // The short way to 320 is -40 degrees, and a quarter of that is -10, read as 350.
        Assert.Equal(350, box.EulerAngles.Y, 0.01f);
        // TweenTurn goes the whole 360, so a quarter is 90, about the world's upright axis and on
        // top of the tilt.
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(30, 90, 0), tilted.Rotation), 0.01f);
    }

    [Fact]
    public void CallbacksComeOnceAndOnlyAnEndCompletes()
    {
        var calls = new List<string>();
        Tween Watched(Tween tween, string name) =>
            tween.WhenCompleted(() => calls.Add($"{name} done")).WhenKilled(() => calls.Add($"{name} over"));
        var other = app.Spawn().Transform;
        var instant = Watched(box.TweenScale(2, 0), "instant");
        Watched(new Sequence().Append(box.TweenLocalY(1, 0.1f)).Looped(Loop.Yoyo, laps: 2), "yoyo");
        Watched(new Sequence().Append(other.TweenLocalY(1, 9)), "long");
        app.Run(0.5f);
        // The target belongs to the tween inside the sequence, yet killing by it ends the sequence
        // too.
        App.Tweens.Kill(other);
        // It ended long ago, so this must not call its callbacks again.
        instant.Kill();
        app.Run(10);

        // The long one was killed before its end, so it is over without being done.
        Assert.Equal(["instant done", "instant over", "yoyo done", "yoyo over", "long over"], calls);
        // Two yoyo laps go up and come back, so the box is at 0 again.
        Assert.Equal((2, 0), (box.LocalScale.X, Height));
        Assert.InRange(other.LocalPosition.Y, 0.05f, 0.2f);
    }

    [Fact]
    public void ARestartedSequencePlaysAgainFromWhereItsTargetIsWithoutAllocating()
    {
        var kills = 0;
        var slide = new Sequence()
            .Append(box.TweenLocalY(2, 0.2f).Eased(Ease.Linear))
            .AppendInterval(0.2f)
            .Looped(Loop.Yoyo, laps: 2)
            .WhenKilled(() => kills++);
        app.Run(1);
        box.LocalPosition = new Vector3(0, 1, 0);

        // The check itself makes the restart, so the slide is playing from here on.
        Assert.AllocatesNothing(slide.Restart);
        app.Run(0.1f);
        // Halfway from the new start at 1 to the end at 2.
        Assert.Equal(1.5f, Height, 0.001f);

        // One that still plays is killed, and starts again from where it stands.
        slide.Restart();
        app.Run(0.1f);
        Assert.Equal(1.75f, Height, 0.001f);
        app.Run(1);
        // The kills are the first end, the restart in mid-play and the last end. The way back
        // leads to 1.5, where the last restart found the box.
        Assert.Equal((1.5f, 3), (Height, kills));
    }

    [Fact]
    public void ATweenRestartedAsItEndsPlaysOnceAFrame()
    {
        var laps = 0;
        Tween? tween = null;
        tween = box.TweenLocalY(1, 0.5f).Eased(Ease.Linear).WhenCompleted(() =>
        {
            // Only the first end restarts it, from inside its own callback.
            if (++laps == 1)
                tween!.Restart();
        });
        app.Run(0.5f);
        // Still in time to count: the restarted tween reads its start on its next frame.
        box.LocalPosition = Vector3.Zero;
        app.Run(0.25f);

        // Moved twice a frame, the tween would already stand at 1 and have ended a second lap.
        Assert.Equal((0.5f, 1), (Height, laps));
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void ATweenDiesWithItsTargetOrAtItsFirstFault()
    {
        // Losing the target ends a tween without its kill callback, which would fail the test
        // here.
        var orphan = new Sequence().Append(box.TweenLocalY(1, 1)).Looped().WhenKilled(() => Assert.Fail("Called."));
        var faulty = Tween.Between(0, 1, 1, _ => throw new FormatException());
        box.Owner.Destroy();
        app.Step(3);
        app.TakeFault<FormatException>();
        Assert.False(orphan.IsPlaying || faulty.IsPlaying);
    }
}

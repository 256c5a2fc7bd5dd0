/*
 * Checks the frame loop and the scene objects: callback order, loading and unloading, switching on
 * and off, deferred destruction, fixed steps, copying and transforms. Where callbacks matter,
 * tests spawn Probe components that write each callback's name into calls, then step the app and
 * look at the list. The constructor gives the app a catalog with one scene, whose two roots put
 * their own name before each callback.
 */
namespace Drowsel.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestApp app;

    /// <summary>
    /// The lower order makes b wake and update before a, although it comes second among the roots.
    /// </summary>
    public SceneTests() => app = new TestApp(plain => plain with
    {
        Catalog = new Catalog { Scenes = [new("Levels/First", () => [Reporting("a"), Reporting("b", order: -1)])] },
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var probe = app.Spawn(new Probe(calls.Add)).Get<Probe>();
        probe.StartRoutine(Report());
        App.Post(() => calls.Add("posted"));
        // Destruction waits for the end of the frame, so the probe still gets its full first
        // frame. The end-of-frame wait sits on another probe because this one's routines end with
        // it.
        probe.Destroy();
        app.Spawn(new Probe()).Get<Probe>().StartRoutine(ReportEnd());

        app.Step(2);

        Assert.Equal(
            "awake enable posted start fixed update routine late disable destroy end", string.Join(' ', calls));

        Routine Report()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }

        Routine ReportEnd()
        {
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void ScenesLoadAndUnloadInTheOrderStartedAndWakeInCallOrder()
    {
        var first = App.Scenes.LoadAsync("First");
        App.Scenes.UnloadAsync("Levels/First");
        var second = App.Scenes.LoadAsync("Levels/First");
        Assert.False(first.IsDone);

        // One step carries out all three requests. The first scene is loaded and unloaded again,
        // so only the second one's objects update.
        app.Step();

        Assert.False(first.Result!.IsLoaded);
        Assert.Equal(["a", "b"], second.Result!.Roots.Select(root => root.Name));
        Assert.Equal(["b awake", "a awake"], calls.Where(call => call.EndsWith("awake")).Take(2));
        Assert.Equal(["b update", "a update"], calls.Where(call => call.EndsWith("update")));
        Assert.Contains("First", Assert.Throws<KeyNotFoundException>(() => App.Scenes.LoadAsync("Nowhere")).Message);
    }

    [Fact]
    public void AnInactiveBranchWakesWhenFirstSwitchedOnAndDiesWithItsParent()
    {
        var child = new SceneObject { Components = [new Probe(calls.Add)] };
        var parent = App.Scenes.Spawn(new SceneObject { Active = false, Children = [child] });
        app.Step();
        Assert.Empty(calls);

        parent.Active = true;
        // Switched on and off without a step between, the child wakes at once but does not start.
        // As it is already disabled, its destruction brings no second disable.
        parent.Active = false;
        app.Step();
        parent.Destroy();
        Assert.True(child.IsAlive);
        app.Step();

        Assert.Equal(["awake", "enable", "disable", "destroy"], calls);
        Assert.False(child.IsAlive || child.Transform.IsAlive);
    }

    [Fact]
    public void AKindFirstLookedUpInPlayGathersWhatSwitchesOnAndSwitchingStillAllocatesNothing()
    {
        var marked = app.Spawn(new Marked());
        Switch();

        var found = App.Scenes.Live<IMarked>();
        // Switching now happens after the lookup, so it must keep found up to date without
        // allocating and without listing the object twice.
        Assert.AllocatesNothing(Switch);
        Assert.Same(marked.Get<Marked>(), Assert.Single(found.ToList()));

        void Switch()
        {
            marked.Active = false;
            marked.Active = true;
        }
    }

    [Fact]
    public void AnExceptionEndsOneCallAndIsWrittenEvenWithTheLoggerOff()
    {
        App.Log.Enabled = false;
        app.Spawn(
            new Probe(call => _ = call == "update" ? throw new FormatException("boom") : 0), new Probe(calls.Add));

        app.Step();

        app.TakeFault<FormatException>();
        Assert.Contains("update", calls);
        Assert.Contains("boom", app.ErrorOutput.ToString());
    }

    /// <summary>
    /// Each case runs 60 frames. At 15.5 and 18 ms the steps snap to one a frame, where plain
    /// accumulation at 60 a second would give 55 and 64. Frames of 50 ms take three steps each, and
    /// stalls of 5000 ms are capped at six.
    /// </summary>
    [Theory]
    [InlineData(15.5, 60)]
    [InlineData(18, 60)]
    [InlineData(50, 180)]
    [InlineData(5000, 360)]
    public void FixedStepsSnapToTheFrameAndAreCappedAfterAStall(double frameMilliseconds, int steps)
    {
        app.Spawn(new Probe(calls.Add));
        for (var i = 0; i < 60; i++)
        {
            app.Clock.Advance(TimeSpan.FromMilliseconds(frameMilliseconds));
            App.RunFrame();
        }

        Assert.Equal(steps, calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void ACopyTakesSceneDataAndRedirectsReferencesIntoItself()
    {
        var outside = new SceneObject("outside");
        var arm = new SceneObject("arm") { Position = new(1, 2, 3), Active = false };
        var holder = new Holder { Targets = [arm, outside], Settings = new() { Pivot = arm.Transform }, Score = 7 };

        var copy = new SceneObject { Components = [holder], Children = [arm] }.Copy();

        var (copied, copiedArm) = (copy.Get<Holder>(), copy.FindChild("arm")!);
        // A reference into the copied tree points at the copy's counterpart, while one to an
        // object outside stays as it is. Settings must become an object of its own, or redirecting
        // Pivot would change the source too. Score carries no SceneData and falls back to 0.
        Assert.Equal([copiedArm, outside], copied.Targets);
        Assert.Same(copiedArm.Transform, copied.Settings.Pivot);
        Assert.Same(arm.Transform, holder.Settings.Pivot);
        Assert.Equal((0, false, new Vector3(1, 2, 3)), (copied.Score, copiedArm.Active, copiedArm.Transform.Position));
    }

    [Fact]
    public void WhatIsToBeDestroyedStaysTillTheFrameEndsButIsNotCopied()
    {
        var (kept, doomed) = (new Holder(), new Probe());
        var whole = app.Spawn(doomed, kept);
        whole.Add(new SceneObject("gone"));
        whole.Add(new SceneObject("stays"));
        doomed.Destroy();
        whole.FindChild("gone")!.Destroy();

        var copy = whole.Copy();

        // A doomed component stays alive and can be found until the frame ends, yet copies leave
        // it out. IsDoomed remains true after death.
        Assert.Equal((true, true, false), (doomed.IsAlive, doomed.IsDoomed, kept.IsDoomed));
        Assert.Same(doomed, whole.Find<Probe>());
        Assert.Equal([typeof(Holder)], copy.Components.Select(static component => component.GetType()));
        Assert.Equal(["stays"], copy.Children.Select(static child => child.Name));
        app.Step();
        Assert.Equal((false, true), (doomed.IsAlive, doomed.IsDoomed));
    }

    [Fact]
    public void TransformsComposeLeftHandedAndCanKeepTheirWorldPlacement()
    {
        var parent = new SceneObject { Position = new(1, 0, 0), Angles = new(0, 90, 0), Scale = new(2) };
        var child = parent.Add(new SceneObject { Position = Vector3.Forward, Angles = new(30, 0, 40) }).Transform;
        // A yaw of 90 turns forward to +X and the parent's scale doubles it: 1 + 2 * 1 = 3. With
        // the parent moved to the origin the child stands at 2, which detaching makes its local
        // position.
        Assert.True(child.Position.IsNear(new Vector3(3, 0, 0)));
        Assert.Near(new Vector3(30, 90, 40), child.EulerAngles, within: 1e-3f);
        Assert.True(Quaternion.Angle(child.Rotation, Quaternion.LookRotation(child.Forward, child.Up)) < 1e-3f);

        parent.Transform.Position = Vector3.Zero;
        child.SetParent(null, keepWorldPlacement: true);

        Assert.True(child.LocalPosition.IsNear(new Vector3(2, 0, 0)));
        Assert.True(child.LocalScale.IsNear(new Vector3(2)));
    }

    private SceneObject Reporting(string name, int order = 0) =>
        new(name) { Components = [new Probe(call => calls.Add($"{name} {call}"), order)] };

    private interface IMarked;

    private sealed class Marked : Component, IMarked;

    private sealed class Holder : Component
    {
        [SceneData] public List<SceneObject> Targets = [];
        [SceneData] public HolderSettings Settings = new();
        public int Score;
    }

    [SceneData]
    private sealed class HolderSettings
    {
        public Transform? Pivot;
    }
}

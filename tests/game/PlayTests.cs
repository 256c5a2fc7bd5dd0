/*
 * Drives a booted game through reported touches, stepped frames and requested states, then
 * compares the hand, the worker, the camera and the progress with what the player should see. Many
 * tests first bring the hand to a chosen state or into the goal's range, then act at an exact
 * frame, since the outcome depends on which side of a frame the input falls. Run takes seconds and
 * Step takes frames, sixty to the second, while RunUntil returns the frames that it needed.
 */
using Drowsel.Content.Levels;
using Drowsel.Levels;
using Drowsel.Levels.Cameras;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Zelkor;
using Zelkor.Gestures;

namespace Drowsel.Tests;

public sealed class PlayTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each starts from its own
    /// freshly booted game, which Dispose then ends.
    /// </summary>
    private readonly TestGame game = TestGame.Boot();

    /// <summary>
    /// Looked up at each use, as is Worker, so that it follows whatever the current level holds
    /// after a retry or a win.
    /// </summary>
    private Player Hand => game.Level.player;

    private RagdollParts Worker => game.Level.human.ragdollParts;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BootingLeavesTheBannerOneReminderAndTheMusic()
    {
        // The second boot finds the reminder that the first one scheduled: adding to it instead of
        // replacing it would leave two matching lines.
        game.Restart().Run(1);

        var schedule = File.ReadLines(Path.Combine(game.DataFolder, "notifications.json"));
        Assert.Single(schedule, static line => line.Contains("Boss!"));
        Assert.Single(App.Scenes.Live<AudioSource>().ToList(), static source => source.IsPlaying);
        // Screen Y grows upwards, so this point lies just above the bottom edge.
        Assert.NotNull(App.Pointers.TopAt(new Vector2(270, 20)));
        Assert.Null(App.Scenes.Find("Boot"));
    }

    [Fact]
    public void TheFirstLevelIsWonByOneDragStraightUp()
    {
        game.Press(Middle);
        game.Run(1);
        // The finger stays down after the drag, so the hand keeps its speed through the next six
        // seconds, which must cover both the way to the goal and the wait over it.
        game.Move(Middle + new Vector2(0, 80), frames: 20);
        game.Run(6);
        game.Release();

        Assert.True(game.IsWon);
        Assert.Equal((2, 1), (game.Progress.level, game.Reward.numKeysTemp));
    }

    [Fact]
    public void TheHandWearsItsModelOnItsOwnLayerAlsoAfterTheShop()
    {
        // Collects the distinct layers of the whole tree, inactive parts included, so a single
        // equal entry means that no part was left on another layer.
        int[] HandModelLayers() =>
            [.. Hand.handParts.goHand.Tree(includeInactive: true).Select(static part => part.Layer).Distinct()];

        Assert.Equal([Hand.goSelf.Layer], HandModelLayers());

        game.OpenShop();
        game.CloseShop();
        Assert.Equal([Hand.goSelf.Layer], HandModelLayers());
    }

    [Fact]
    public void TheHandGrabsAtOnceLiftsLetsGoAndGrabsAgainWhereHeLies()
    {
        game.Press(Middle);
        Assert.True(Hand.handParts.goHand.IsActiveInScene);
        Assert.Near(Worker.trGrab.Position, game.HandPosition, within: 0.02f);

        game.Run(1);
        Assert.Equal(2, Worker.trGrab.Position.Y, 0.001f);

        game.Release();
        // Twenty frames are a third of a second: the hand stays in view that long after letting
        // go.
        Assert.Equal(20, game.RunUntil(() => !Hand.handParts.goHand.Active));
        game.Run(4);
        Assert.All(Worker.rbBodyParts, static body => Assert.True(body.IsSleeping && body.Transform.Position.Y > 0));

        var wrist = Worker.trGrab.Position;
        game.Grab();
        // The wrist now lies near the floor, so the hand is compared straight above it, at the
        // carrying height of 2.
        Assert.Near(wrist with { Y = 2 }, game.HandPosition, within: 0.02f);
    }

    [Fact]
    public void GrabbedAgainAsHeFallsHeStaysInTheHandThatClosedOnHimAndRisesWhole()
    {
        var watch = new WorkerWatch(game);
        game.Grab();
        game.Run(1);
        game.Release();
        game.RunUntil(() => Hand.stateCurrent is PlayerStateWait);
        // Proves that he is still falling; a worker already at rest would not test the catch.
        Assert.InRange(Worker.trGrab.Get<Body>().Velocity.Y, -9, -1);

        game.Press(Middle);
        var closed = game.HandPosition;
        game.Step();
        // The hand may not jump to him, nor he lag behind it: one frame after the press, his grab
        // point is where the hand closed.
        Assert.Near(closed, Worker.trGrab.Position, within: 0.001f);

        game.RunUntil(() => Hand.stateCurrent is PlayerStateCarry);
        Assert.InRange(watch.WidestGap, 0, 0.02f);
    }

    [Fact]
    public void LosingTheFocusInAHeldDragLetsHimGoAndTheFingersOwnEndDoesNothingMore()
    {
        game.Grab();
        // Dividing by DOT_TO_CM turns centimetres into screen units, so this drag is one
        // centimetre long.
        game.Move(Middle + new Vector2(0, 1) / TarvikDef.DOT_TO_CM);
        game.Run(0.2f);

        game.SetFocus(false);
        var letGoAt = game.HandPosition;
        game.Run(2);
        game.SetFocus(true);
        // The lost focus has already ended the drag, so this late end of the same finger must find
        // nothing to let go of.
        game.Devices.Report(new Touch(0, TouchPhase.Ended, Middle));
        game.Run(1);

        Assert.IsType<PlayerStateWait>(Hand.stateCurrent);
        // Height is left out because the hand may rise or sink after letting go; only drifting
        // sideways would be wrong.
        Assert.Near(letGoAt with { Y = 0 }, game.HandPosition with { Y = 0 }, within: 0.05f);
        game.Grab();
        Assert.IsType<PlayerStateCarry>(Hand.stateCurrent);
    }

    [Fact]
    public void AButtonHeldWhenTheFocusGoesIsNotClicked()
    {
        game.Press(game.Footer.buttonShop.Owner.ScreenRect.Center);
        game.SetFocus(false);
        game.SetFocus(true);
        game.Run(1);

        Assert.True(game.IsIn<SGameNormalStateAwait>());
    }

    /// <summary>
    /// Speed is twice the length in centimetres, capped at 2: half a centimetre gives 1, a whole
    /// one gives 2, and three still give 2. Up on the screen is forward along Z.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(-3, 0, -2, 0)]
    [InlineData(0, 1, 0, 2)]
    public void TheDragsLengthSetsTheSpeedUpToACentimetre(float right, float up, float speedX, float speedZ)
    {
        game.Grab();
        game.Move(Middle + new Vector2(right, up) / TarvikDef.DOT_TO_CM);
        var start = game.HandPosition;

        game.Run(0.5f);

        // The run lasts half a second, so the distance is doubled to give the speed per second.
        Assert.Near(new Vector3(speedX, 0, speedZ), (game.HandPosition - start) * 2, within: 0.02f);
    }

    [Fact]
    public void AHeldDragStopsAtTheWallsWithTheWorkerInSightAndTheViewCalm()
    {
        var camera = game.Level.zCameraMain;
        _ = new WorkerWatch(game);
        game.Grab();
        game.Move(Middle - new Vector2(60, 60));

        game.Run(10);

        Assert.True(game.HandPosition is { X: < 0.5f - Room.HalfWidth, Z: < Room.Near + 0.5f });
        Assert.True(Rect.Unit.Contains(camera.camera.WorldToViewport(Worker.trHips.Position).XY));
        // The lower bound shows that the camera does turn after the hand, the upper one that it
        // turns only slightly.
        Assert.InRange(Quaternion.Angle(camera.trSelf.Rotation, camera.rotOrigin), 0.1f, 4);
    }

    // Float times round differently from one moment to the next, and worst where they cross a power of two: the
    // count must not. Waiting first puts the chest's second entry around the 32nd second of play.
    public static TheoryData<int> FramesOut => [.. Enumerable.Range(30, 20)];

    [Theory]
    [MemberData(nameof(FramesOut))]
    public void LeavingTheGoalStartsItsCountAgain(int framesOut)
    {
        game.Run(26);
        game.Grab();
        SteerUntil(Vector2.UnitY, () => game.Goal.isInRange);
        SteerUntil(-Vector2.UnitY, () => !game.Goal.isInRange);
        game.Step(framesOut);
        SteerUntil(Vector2.UnitY, () => game.Goal.isInRange);

        // The full 90 frames, a second and a half, must pass again; time kept from the first visit
        // would bring the win sooner.
        Assert.Equal(90, game.RunUntil(() => game.IsWon));
        Assert.All(game.Goal.psArrConfetti, static confetti => Assert.True(confetti.IsPlaying));
    }

    /// <summary>
    /// The win falls in the 90th frame in range. With -2 the finger lifts after 87 frames, with 0
    /// after 89, and with 1 after the win itself; the level must be won in each case.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void AFingerLiftedAroundTheFrameOfTheWinDoesNotDisturbIt(int framesLate)
    {
        game.Grab();
        SteerUntil(Vector2.UnitY, () => game.Goal.isInRange);
        game.Step(89 + framesLate);

        game.Release();
        game.Run(1);

        Assert.IsType<PlayerStateWin>(Hand.stateCurrent);
        Assert.IsType<HumanStateWin>(game.Level.human.stateCurrent);
        Assert.Equal(2, game.Progress.level);
    }

    [Theory]
    [InlineData(typeof(PlayerStateDown))]
    [InlineData(typeof(PlayerStateUp))]
    [InlineData(typeof(PlayerStateCarry))]
    public void ARetryAtAnyMomentLaysHimBackAndTheLevelCanBeWon(Type moment)
    {
        // Where he lies before anything is touched, which is where the retry must put him back.
        var bed = Worker.trHips.Position.XZ;
        game.Press(Middle);
        game.RunUntil(() => Hand.stateCurrent!.GetType() == moment);

        // The routine that ends Down has yet to run, as it has when the button is clicked in this frame.
        game.Level.RequireGear<GReferee>().Miss();
        game.Step();
        game.Cancel();
        game.CollectRewards();

        Assert.IsType<PlayerStateAwait>(Hand.stateCurrent);
        Assert.Near(bed, Worker.trHips.Position.XZ, within: 0.01f);
        // Winning afterwards shows that nothing left over from the interrupted state blocks a new
        // grab.
        game.Win();
    }

    [Fact]
    public void ARetryJustBeforeTheWinIsNoWin()
    {
        game.Grab();
        SteerUntil(Vector2.UnitY, () => game.Goal.isInRange);
        // Three frames short of the 90 that win.
        game.Step(87);

        // A second finger presses the button, because the first still holds the worker over the
        // goal; the click is complete only once it lifts.
        game.Devices.Report(new Touch(1, TouchPhase.Began, game.Header.buttonRetry.Owner.ScreenRect.Center));
        game.Step();
        game.Release(finger: 1);
        game.Run(1);

        Assert.True(game.IsIn<SGameNormalStateAwait>());
        Assert.Equal(1, game.Progress.level);
    }

    [Fact]
    public void TheSlowGrabComesDownFromAboveAndEndsInACarry()
    {
        game.Grab();
        game.Release();
        game.Run(3);

        // Requested directly, because a press leads to PlayerStateDown instead.
        Hand.RequestNextState<PlayerStateDownSlow>();
        game.Step(3);
        Assert.InRange(game.HandPosition.Y, 1.5f, 1.99f);

        game.RunUntil(() => Hand.stateCurrent is PlayerStateCarry);
        game.Step();
        Assert.Equal(2, Worker.trGrab.Position.Y, 0.001f);
    }

    [Fact]
    public void WithItsTapGearTheHandDestroysThePartUnderATap()
    {
        game.Grab();
        game.Release();
        game.Run(3);
        // Taken before the tap, so that the head can still be asked whether it is alive once it is
        // destroyed.
        var (head, hips) = (Worker.trHead, Worker.trHips);
        Hand.AddGear<GTapInPlay>();

        game.Tap(game.Level.zCameraMain.camera.WorldToScreen(head.Get<Collider>().Bounds.Center).XY);
        game.Step();

        Assert.Equal((false, true), (head.IsAlive, hips.IsAlive));
    }

    [Fact]
    public void GettingUpBlendsFromWhereHeFellOntoHisFeet()
    {
        game.Grab();
        game.Release();
        game.Run(3);
        var (ragdoll, fallen) = (game.Level.human.RequireGear<GAnimateRagdoll>(), Worker.trHips.Position);
        // The blend needs a call late in each frame, which the test registers itself and ends with
        // the using.
        using var blending = Z.RegisterLateUpdate(ragdoll.LateUpdate);

        ragdoll.GetUp();
        game.Step();
        // After one frame the blend has barely begun, so the hips must still be where he fell; a
        // jump to the standing pose would show here.
        Assert.Near(fallen, Worker.trHips.Position, within: 0.1f);

        game.Run(1);
        Assert.Near(fallen with { Y = 0 }, Worker.trRoot.Position, within: 0.02f);
        Assert.InRange(Worker.trHead.Position.Y, 1, 1.3f);
    }

    [Fact]
    public void TheViewCanBeWalledIn()
    {
        var camera = game.Level.zCameraMain;

        camera.AddGear<GViewCollisionGenerator>().Generate();

        var hit = App.Physics.CastRay(new Ray(new Vector3(0, 8, -4), Vector3.Right))!.Value;
        Assert.IsType<MeshCollider>(hit.Collider);
        // A viewport X of 1 is the right edge of the view, so the generated wall stands just where
        // sight ends.
        Assert.Equal(1, camera.camera.WorldToViewport(hit.Point).X, 0.01f);
    }

    /// <summary>
    /// Does not lift the finger on returning, so the hand keeps moving through any later steps
    /// until it is steered anew or released.
    /// </summary>
    private void SteerUntil(Vector2 velocity, Func<bool> condition)
    {
        game.Steer(velocity);
        game.RunUntil(condition);
    }
}

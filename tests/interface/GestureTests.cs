/*
 * Drives the gesture recognition with simulated touches and mouse reports and checks which events
 * subscribers hear, in which order and with what data. Most tests subscribe through the gear of
 * the current Tarvik domain, feed input through the app or its devices, and let a frame run, since
 * gestures are raised while the app steps. Handlers collect what they hear in a local that is
 * compared at the end. Others step a recognizer directly, read the mouse gears, or ask whether
 * interface lies under a point.
 */
using System.Runtime.CompilerServices;
using Drowsel.Content.Interface;
using Engine.Input;
using Engine.UI;
using Zelkor;
using Zelkor.Gestures;

namespace Drowsel.Tests;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Spot = new(200, 400);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no subscription or finger
    /// carries over from one case to the next.
    /// </summary>
    private readonly CoreApp app = new();

    public void Dispose() => app.Dispose();

    // A script is a frame a word. "+a" lands finger a, "-a" lifts it, "!a" cancels it; ">a" moves it a centimetre to
    // the right, "<a" to the left, and "~a" by two pixels. What is heard is a word a frame: the first letter of each
    // event's state, or a dot.
    [Theory]
    [InlineData(GestureType.Press, 0, "+a +b -a +c -b-c", "I I . I .")]
    [InlineData(GestureType.Press, 1, "+a +b -a-b +a+b -a-b +a", "I . . . . I")]
    [InlineData(GestureType.Press, 2, "+a +b +c -a-b-c +a+b", ". I . . I")]
    [InlineData(GestureType.Press, 3, "+a+b +c +d -a-b-c-d +a+b+c+d", ". I . . .")]
    [InlineData(GestureType.Release, 0, "+a+b -a -b +a !a", ". . I . .")]
    [InlineData(GestureType.Release, 1, "+a+b -a -b +a !a", ". I I . .")]
    [InlineData(GestureType.Move, 0, "+a >a . +b >a>b", ". I . . I")]
    [InlineData(GestureType.Move, 1, "+a >a +b >a -b >a", ". I . . . I")]
    [InlineData(GestureType.Move, 2, "+a >a +b >a +c >a", ". . . I . .")]
    [InlineData(GestureType.Move, 3, "+a+b >a +c >b !a >b", ". . . I . .")]
    [InlineData(GestureType.Tap, 0, "+a +b -a -b +a >a -a", ". . . I . . .")]
    [InlineData(GestureType.Tap, 1, "+a ~a -a +a >a -a +a >a <a -a", ". . I . . . . . . I")]
    [InlineData(GestureType.Tap, 1, "+a +b -b -a +a+b -a-b +a !a +a -a", ". . . . . . . . . I")]
    [InlineData(GestureType.Tap, 2, "+a -a +a +b -a -b +a+b +c -a-b-c", ". . . . . I . . .")]
    [InlineData(GestureType.Tap, 2, "+a+b -b +b -a-b +a+b >a>b -a-b", ". . . . . . .")]
    [InlineData(GestureType.Tap, 3, "+a+b -a-b +a +b+c -a-b-c", ". . . . I")]
    [InlineData(GestureType.Swipe, 0, "+a +b >a>b -b -a", "B . O . E")]
    [InlineData(GestureType.Swipe, 1, "+a >a . -a +a ~a -a", "B O . E B O .")]
    [InlineData(GestureType.Swipe, 1, "+a >a !a +a >a +b -b >a -a", "B O . B O . . . .")]
    [InlineData(GestureType.Joystick, 0, "+a +b >b -a -b", "B . O . E")]
    [InlineData(GestureType.Joystick, 1, "+a >a . ~a -a +a !a +a -a", "B O . O E B E B E")]
    [InlineData(GestureType.Joystick, 1, "+a +b >a -b >a -a +a+b -a-b +a", "B . . . . . . . B")]
    [InlineData(GestureType.Joystick, 1, "+a-a . +a+a . -a", "B E B . .")]
    [InlineData(GestureType.Tap, 1, "+a-a .", ". I")]
    // Touches of which the engine missed the beginning.
    [InlineData(GestureType.Tap, 1, "-a !a", "I .")]
    [InlineData(GestureType.Joystick, 1, "-a !a >a >a -a", "BE BE B O E")]
    [InlineData(GestureType.Swipe, 1, "-a", "B")]
    public void RecognisesItsPattern(GestureType type, int fingers, string script, string expected)
    {
        var heard = "";
        Subscribe(type, fingers, args => heard += args.gestureState.ToString()[0]);
        var positions = new Dictionary<int, Vector2>();

        // Select is lazy: the script plays only while string.Join walks the frames below. Walking
        // them a second time would send all the touches again.
        var frames = script.Split(' ').Select(frame =>
        {
            heard = "";
            // A lone dot trims to nothing and reports no touch, while "+a-b" splits into "+a" and
            // "-b", both within one frame. Letters become finger numbers, a being 0.
            foreach (var move in frame.Trim('.').Chunk(2))
                Report(move[0], finger: move[1] - 'a', positions);
            app.Step();
            return heard is "" ? "." : heard;
        });

        // In the Tap row "+a ~a -a +a >a -a +a >a <a -a", two pixels of straying still make a tap
        // and a centimetre does not, but a finger that strays and comes back before lifting taps
        // again.
        Assert.Equal(expected, string.Join(' ', frames));
    }

    [Fact]
    public void EventsCarryTheFingerAndUnscaledTime()
    {
        var heard = new List<(Vector2 From, Vector2 To, double Seconds)>();
        Subscribe(GestureType.Joystick, 1, args => heard.Add((
            args.pointers[0].previousScreenPosition,
            args.pointers[0].screenPosition,
            Math.Round(args.elapsedTime, 3))));
        App.Time.Scale = 0;

        // Press, Move and Release each run a frame of their own, so 1 + 29 frames at sixty a
        // second put the move at 0.5 s and the release at 1 s. Resting frames raise nothing, and
        // the zero time scale must not stop the count.
        app.Press(Spot);
        app.Step(29);
        app.Move(Spot * 2);
        app.Step(29);
        app.Release();

        Assert.Equal([(Spot, Spot, 0), (Spot, Spot * 2, 0.5), (Spot * 2, Spot * 2, 1)], heard);
    }

    [Fact]
    public void AKeptRecordStillSaysWhatItsOwnEventSaid()
    {
        var kept = new List<GestureEventArgs>();
        // The list keeps the very objects the handler received. Were one record refilled for each
        // event, all four entries would read as the last one, End at 3 / 60 s.
        Subscribe(GestureType.Joystick, 1, kept.Add);

        app.Drag(Spot, Spot * 2, frames: 2);

        Assert.Equal(
            [(GestureState.Begin, 0), (GestureState.Ongoing, 0.017), (GestureState.Ongoing, 0.033), (GestureState.End, 0.05)],
            kept.Select(static args => (args.gestureState, Math.Round(args.elapsedTime, 3))));
    }

    [Fact]
    public void AnEventRaisedInsideAHandlerLeavesTheOuterEventAsItWas()
    {
        var recognizer = Z.RequireDomain<Tarvik>().recognizer;
        var heard = "";
        // At the first move, the first subscriber cancels the finger and has the recognizer step at once: the joystick
        // ends inside the Ongoing that is still on its way to the second subscriber.
        Subscribe(GestureType.Joystick, 1, args =>
        {
            // The nested End comes back to this same handler and must stop here, or it would
            // cancel and step once more.
            if (args.gestureState != GestureState.Ongoing)
                return;
            recognizer.CanceledPointer(args.pointers[0]);
            recognizer.UpdateGestures();
        });
        Subscribe(GestureType.Joystick, 1, args => heard += args.gestureState.ToString()[0]);

        app.Press(Spot);
        app.Move(Spot * 2);

        // The second subscriber hears the nested E before the outer event reaches it, and that
        // event must still read as O rather than as the state the joystick has since taken.
        Assert.Equal("BEO", heard);
    }

    [Theory]
    [InlineData(1e5)]
    [InlineData(6e5)]
    public void QuickDragsAreTimedInFullLateInALongRun(double unscaledSeconds)
    {
        var (drags, swipes) = (new List<float>(), 0);
        Subscribe(GestureType.Joystick, 1, args =>
        {
            if (args.gestureState == GestureState.End)
                drags.Add(args.elapsedTime);
        });
        Subscribe(GestureType.Swipe, 1, args => swipes += args.gestureState == GestureState.End ? 1 : 0);
        App.Time.Scale = 0;
        // This far on, single precision is too coarse for a frame: neighbouring floats lie 1/128 s
        // apart at 1e5 and 1/16 s at 6e5, against 1/60 s a frame. Durations taken from float
        // timestamps would miss the tolerance below.
        app.Clock.Advance(TimeSpan.FromSeconds(unscaledSeconds));
        // The jump gets a frame of its own while no finger is down, so it cannot count toward a
        // drag.
        app.Step();

        // Each lasts two frames from the landing to the lifting.
        for (var i = 0; i < 8; i++)
            app.Drag(Spot, Spot + new Vector2(TarvikDef.CM_TO_DOT, 0), frames: 1);

        Assert.Equal((8, 8), (drags.Count, swipes));
        Assert.All(drags, seconds => Assert.Equal(2 / 60.0, seconds, tolerance: 1e-5));
    }

    [Fact]
    public void GesturesSpeakInTheOrderOfTheTableUntilTheSubscriptionIsDisposed()
    {
        var heard = new List<GestureType>();
        // Subscribing in reverse shows that the order heard is not the order of subscription.
        // ToList makes the lazy Select subscribe before the first tap.
        var subscriptions = Enum.GetValues<GestureType>()[..^1].Reverse()
            .Select(type => Subscribe(type, 1, _ => heard.Add(type))).ToList();

        app.Tap(Spot);
        subscriptions.ForEach(subscription => subscription.Dispose());
        app.Tap(Spot);

        // Landing raises the first three and lifting the last three, as Joystick both begins and
        // ends. The second tap adds nothing, because every subscription is disposed by then.
        Assert.Equal("Press Swipe Joystick Release Tap Joystick", string.Join(' ', heard));
        Assert.Throws<ArgumentOutOfRangeException>(() => Subscribe(GestureType.Joystick, 2, _ => { }));
    }

    [Fact]
    public void ASubscriberThatThrowsDoesNotJamTheOtherGestures()
    {
        var heard = "";
        Subscribe(GestureType.Tap, 1, _ => throw new FormatException());
        Subscribe(GestureType.Joystick, 1, args => heard += args.gestureState.ToString()[0]);

        app.Tap(Spot);
        // The handler's exception does not escape from app.Tap; it is collected here as a fault of
        // the app.
        app.TakeFault<FormatException>();
        app.Drag(Spot, Spot * 2, frames: 1);

        // The first E counts most: Tap speaks before Joystick, so the joystick still ends although
        // a handler ahead of it threw.
        Assert.Equal("BEBOE", heard);
    }

    [Theory]
    [InlineData(320, 62, 63)]
    [InlineData(0, 18, 19)]
    public void ATapMayStrayHalfACentimetreOnAnyScreen(float dpi, float allowed, float tooFar)
    {
        app.Devices.Screen = app.Devices.Screen with { Dpi = dpi };
        // The density is set before the reboot and the subscription made after it, so that both
        // belong to the domain that the drags reach.
        app.Reboot();
        var taps = 0;
        Subscribe(GestureType.Tap, 1, _ => taps++);

        // Half a centimetre is 320 / 2.54 / 2 = 62.99 pixels, hence 62 and 63. With a density of 0
        // the limits fit 96 dots an inch, which gives 18.9. The drag that fails goes first, so the
        // single tap can only come from the second.
        app.Drag(Spot, Spot + new Vector2(tooFar, 0));
        Assert.Equal(0, taps);
        app.Drag(Spot, Spot + new Vector2(allowed, 0));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void EvenAnInvisibleImageCountsAsInterface()
    {
        // Waits until nothing else covers the spot, so that the final answer can only be due to
        // the glass.
        app.RunUntil(() => !UIDef.IsPointerOverUI(Spot));
        App.Scenes.Spawn(new SceneCanvas("Canvas")
        {
            Content = [Canvases.Cover("Glass", new Image { Color = Color.Clear }).Transform],
        }.Root);
        app.Step(10);

        Assert.True(UIDef.IsPointerOverUI(Spot));
    }

    [Fact]
    public void TheInterfaceTestHoldsOnToNothingThatItFound()
    {
        var glass = SeenAndDestroyed();
        app.Step();
        GC.Collect();

        Assert.False(glass.IsAlive);

        // Inlined, the method could leave a reference to the image in the caller's frame, and the
        // collection would then spare it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference SeenAndDestroyed()
        {
            var image = new Image { Color = Color.Clear };
            App.Scenes.Spawn(new SceneCanvas("Canvas") { Content = [Canvases.Cover("Glass", image).Transform] }.Root);
            app.Step();
            // The query has to find the image, or there would be nothing for it to hold on to.
            Assert.True(UIDef.IsPointerOverUI(Spot));
            image.Owner.Destroy();
            return new WeakReference(image);
        }
    }

    [Fact]
    public void TheMouseGearHoversPressesAndReleasesWhenItIsDriven()
    {
        var input = Z.RequireDomain<Tarvik>();
        var heard = new List<string>();
        foreach (var type in new[] { GestureType.Press, GestureType.Move, GestureType.Release })
            Subscribe(type, 0, _ => heard.Add(type.ToString()));

        Drive(devices => devices.MoveMouse(Spot));
        Drive(devices => devices.MoveMouse(Spot * 2));
        Drive(devices => devices.Report(MouseButton.Right, isDown: true));
        Drive(_ => { });
        Drive(devices => devices.Report(MouseButton.Right, isDown: false));
        // Drive reads the state before it updates the mouse gear, so a gesture is heard after the
        // flags of its frame. This step leaves one more frame for the Release to arrive.
        app.Step();

        Assert.Equal("----- ----- Move -_--- Press -2--- -^--- Release", string.Join(' ', heard));

        void Drive(Action<InputSource> report)
        {
            report(app.Devices);
            app.Step();
            var state = input.RequireGear<GMouseButtonRecognizer>().GetState();
            heard.Add(GMouseButtonRecognizer.MouseButtonStateToString(state));
            input.RequireGear<GMouseInput>().Update();
        }
    }

    [Fact]
    public void TheLeftButtonIsFingerZeroAndEveryButtonReadsAsItsFlags()
    {
        var buttons = Z.RequireDomain<Tarvik>().RequireGear<GMouseButtonRecognizer>();
        var heard = new List<string>();
        foreach (var type in new[] { GestureType.Press, GestureType.Move, GestureType.Release })
            Subscribe(type, 0, _ => heard.Add(type.ToString()));

        Drive(devices => devices.MoveMouse(Spot));
        Drive(devices => devices.Report(MouseButton.Left, isDown: true));
        Drive(devices => devices.MoveMouse(Spot * 2));
        Drive(devices => devices.Report(MouseButton.Right, isDown: true));
        Drive(devices => devices.Report(MouseButton.Left, isDown: false));
        Drive(devices => devices.Report(MouseButton.Right, isDown: false));

        // Each place is a button, left first and right second: "_" as it goes down, its number
        // while held, "^" as it comes up and "-" otherwise. Nobody updates GMouseInput here, so
        // the right button shows in the flags but raises no gesture.
        Assert.Equal("----- Press _---- Move 1---- 1_--- Release ^2--- -^---", string.Join(' ', heard));

        void Drive(Action<InputSource> report)
        {
            report(app.Devices);
            app.Step();
            heard.Add(GMouseButtonRecognizer.MouseButtonStateToString(buttons.GetState()));
        }
    }

    [Fact]
    public void TheRecognizerDropsReportsOfPointersThatAreGoneAndAllocatesNothing()
    {
        var recognizer = new Recognizer();
        var moves = 0;
        recognizer.EventMovedPointers += pointers => moves += pointers.Count;
        var pointer = new Pointer();
        // The first run pays for one-time allocations, so that the measured run shows only what a
        // pointer's life costs each time.
        LiveAndDie();

        Assert.AllocatesNothing(LiveAndDie);
        // Two lives give two moves: both reports before an update count as one, and the report
        // after the deletion counts for nothing.
        Assert.Equal((2, 1), (moves, pointer.id));

        void LiveAndDie()
        {
            recognizer.CreatedPointer(pointer);
            recognizer.PressedPointer(pointer);
            recognizer.MovedPointer(pointer);
            recognizer.MovedPointer(pointer);
            recognizer.UpdateGestures();
            recognizer.ReleasedPointer(pointer);
            recognizer.DeletedPointer(pointer);
            recognizer.UpdateGestures();
            recognizer.MovedPointer(pointer);
            recognizer.UpdateGestures();
        }
    }

    /// <summary>
    /// Looks up the domain at each call, so a test that reboots the app must subscribe afterwards.
    /// </summary>
    private static IDisposable Subscribe(GestureType type, int fingers, ZEventHandler<GestureEventArgs> handler) =>
        Z.RequireDomain<Tarvik>().RequireGear<GSubscribeGesture>().Subscribe(type, fingers, handler);

    private void Report(char move, int finger, Dictionary<int, Vector2> positions)
    {
        var (phase, shift) = move switch
        {
            '+' => (TouchPhase.Began, 0),
            '-' => (TouchPhase.Ended, 0),
            '!' => (TouchPhase.Canceled, 0),
            '>' => (TouchPhase.Moved, TarvikDef.CM_TO_DOT),
            '<' => (TouchPhase.Moved, -TarvikDef.CM_TO_DOT),
            _ => (TouchPhase.Moved, 2f),
        };
        // A position outlasts the lifting, so a finger lands again where it left off; one not seen
        // before starts at Spot, even if its first report is a lift or a cancel.
        positions[finger] = positions.GetValueOrDefault(finger, Spot) + new Vector2(shift, 0);
        app.Devices.Report(new Touch(finger, phase, positions[finger]));
    }
}

/*
 * Reports raw events to app.Devices and checks what App.Input makes of them, frame by frame.
 * Reports wait until a frame takes them in: NextTouches steps one and returns its touches, and
 * Press, Release and Type of the app itself bring a frame too, while calls on app.Devices do not.
 * The mouse shows up as finger 0 beside the real fingers, and the tests compare whole touches, so
 * finger, phase and position must all be right.
 */
using Engine.Input;

namespace Drowsel.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ClicksShorterThanAFrameArriveOnePhaseAFrame()
    {
        // Both clicks are over before the first frame. Their four phases take four frames, and
        // each keeps the position it was made at, though the mouse has moved on since.
        Click(new Vector2(10, 20));
        Click(new Vector2(30, 40));

        Assert.Equal([new Touch(0, TouchPhase.Began, new Vector2(10, 20))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Ended, new Vector2(10, 20))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Began, new Vector2(30, 40))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Ended, new Vector2(30, 40))], NextTouches());
        Assert.Empty(NextTouches());

        void Click(Vector2 at)
        {
            app.Devices.MoveMouse(at);
            app.Devices.Report(MouseButton.Left, isDown: true);
            app.Devices.Report(MouseButton.Left, isDown: false);
        }
    }

    [Fact]
    public void TheMouseIsAFingerOnlyWhileItsLeftButtonIsHeld()
    {
        // A release without a press, the other button and a bare move make no touch.
        app.Devices.Report(MouseButton.Left, isDown: false);
        app.Devices.Report(MouseButton.Right, isDown: true);
        app.Devices.MoveMouse(new Vector2(1));
        Assert.Empty(NextTouches());

        app.Devices.Report(MouseButton.Left, isDown: true);
        app.Devices.MoveMouse(new Vector2(2));
        app.Devices.MoveMouse(new Vector2(3));
        Assert.Equal([new Touch(0, TouchPhase.Began, new Vector2(1))], NextTouches());
        // The two moves have become one, with the last position. The press still has the place
        // where it was made.
        Assert.Equal([new Touch(0, TouchPhase.Moved, new Vector2(3))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Stationary, new Vector2(3))], NextTouches());
    }

    [Fact]
    public void OneFingersBacklogDoesNotHoldUpAnother()
    {
        // This brings a frame, so finger 1 has already begun when the reports below arrive.
        app.Press(Vector2.Zero, finger: 1);
        app.Devices.Report(new Touch(2, TouchPhase.Began, Vector2.One));
        app.Devices.Report(new Touch(2, TouchPhase.Canceled, Vector2.One));
        app.Devices.Report(new Touch(1, TouchPhase.Moved, Vector2.One));

        // Finger 2 has two phases waiting and gets one a frame, while finger 1 moves in the same
        // frame.
        Assert.Equal([(1, TouchPhase.Moved), (2, TouchPhase.Began)], NextTouches().Select(t => (t.Finger, t.Phase)));
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Canceled], NextTouches().Select(touch => touch.Phase));
    }

    [Fact]
    public void KeysTellHoldingFromRepeatingAndMissNoShortStroke()
    {
        app.Press(Key.Left);
        Assert.Equal("held down struck", Describe());
        app.Step();
        Assert.Equal("held", Describe());
        // Down again without a release is the keyboard repeating: a new stroke, but the key did
        // not go down anew.
        app.Press(Key.Left);
        Assert.Equal("held struck", Describe());
        app.Release(Key.Left);
        Assert.Equal("up", Describe());
        // Only a report, so it shares the frame that Release brings. The key is up again by then
        // and not held, but the stroke is still seen.
        app.Devices.Report(Key.Left, isDown: true);
        app.Release(Key.Left);
        Assert.Equal("down struck up", Describe());

        // Reads the current frame without stepping, and lists the facts in a fixed order so that
        // they compare as one string.
        static string Describe()
        {
            var keys = App.Input.Keys;
            (string Word, Func<Key, bool> Holds)[] facts =
                [("held", keys.IsHeld), ("down", keys.WentDown), ("struck", keys.WasStruck), ("up", keys.WentUp)];
            return string.Join(' ', facts.Where(fact => fact.Holds(Key.Left)).Select(fact => fact.Word));
        }
    }

    [Fact]
    public void TextAndWheelAddUpForOneFrame()
    {
        // Waits for the frame that app.Type brings below, where it joins the second letter.
        app.Devices.Type("z");
        app.Devices.TurnWheel(Vector2.UnitY);
        app.Devices.TurnWheel(Vector2.UnitY);
        app.Type("é");
        Assert.Equal(("zé", 2f), (App.Input.Text, App.Input.Wheel.Y));
        app.Step();
        Assert.Equal(("", 0f), (App.Input.Text, App.Input.Wheel.Y));
    }

    [Fact]
    public void ListenersHearEachChangeOfFocusOnce()
    {
        var listener = app.Spawn(new FocusRecorder()).Get<FocusRecorder>();
        app.Step();
        app.SetFocus(false);
        // No change, so the listener must not hear of it.
        app.SetFocus(false);
        app.SetFocus(true);
        Assert.Equal([false, true], listener.Changes);
    }

    [Fact]
    public void LosingTheFocusCancelsTheHeldMouseAndFingersWhoseOwnEndsThenCountForNothing()
    {
        app.Devices.MoveMouse(new Vector2(5));
        app.Devices.Report(MouseButton.Left, isDown: true);
        app.Devices.Report(new Touch(3, TouchPhase.Began, new Vector2(7)));
        // Both touches have begun but no frame has shown them, so they must still begin before
        // they are cancelled.
        app.Devices.HasFocus = false;
        app.Devices.MoveMouse(new Vector2(6));
        app.Devices.Report(new Touch(3, TouchPhase.Moved, new Vector2(8)));
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], NextTouches().Select(touch => touch.Phase));
        // Cancelled where they were when the focus went: the moves to 6 and 8 came later and do
        // not count.
        Assert.Equal(
            [new Touch(0, TouchPhase.Canceled, new Vector2(5)), new Touch(3, TouchPhase.Canceled, new Vector2(7))],
            NextTouches());

        app.Devices.HasFocus = true;
        // The true ends of touches that are already cancelled, which must not end them twice.
        app.Devices.Report(MouseButton.Left, isDown: false);
        app.Devices.Report(new Touch(3, TouchPhase.Ended, new Vector2(8)));
        Assert.Empty(NextTouches());

        app.Devices.Report(MouseButton.Left, isDown: true);
        // The touch begins at 6, so the mouse was followed even without the focus, though it moved
        // no touch.
        Assert.Equal([new Touch(0, TouchPhase.Began, new Vector2(6))], NextTouches());
    }

    [Fact]
    public void OrientationFollowsTheShapeOfTheScreen()
    {
        Assert.Equal(Orientation.Portrait, App.Screen.Orientation);
        // Wider than high, where the screen the app opens with is higher than wide.
        app.Resize(800, 600);
        Assert.Equal(Orientation.LandscapeLeft, App.Screen.Orientation);
    }

    private Touch[] NextTouches()
    {
        app.Step();
        // Copied into an array, so the result stays as it is when later frames change the touches.
        return [.. App.Input.Touches];
    }

    private sealed class FocusRecorder : Behaviour, IFocusListener
    {
        public List<bool> Changes { get; } = [];

        public void FocusChanged(bool hasFocus) => Changes.Add(hasFocus);
    }
}

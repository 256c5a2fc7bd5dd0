/*
 * Checks how touches, mouse, wheel and keys reach buttons, lists and text fields on a canvas.
 * Buttons made by AddButton write their name to the shared clicks list, so a test reads from it
 * which of them answered and in what order. Positions of input are in pixels from the lower left,
 * while sizes and scroll offsets are in canvas units of half a pixel. The app must exist before
 * the rig, which spawns into it.
 */
using Engine.Input;
using Engine.UI;

namespace Drowsel.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the 540 × 960 window, where a box placed at default lies.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestApp app = new();
    private readonly CanvasRig rig = new();
    private readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameUsableButton()
    {
        var group = rig.Add(default, default, new CanvasGroup()).Get<CanvasGroup>();
        var button = AddButton("ok", group.Owner);
        var icon = button.Owner.Add(CanvasRig.Box(default, new(50), new Image()));

        // The button reaches 50 pixels from the middle, so 200 is well outside. None of the
        // attempts from here to the right mouse button may click.
        app.Drag(Middle, Middle + new Vector2(200, 0));
        app.Drag(Middle + new Vector2(200, 0), Middle);
        app.Press(Middle);
        Assert.Equal(Look.Pressed, button.CurrentLook);
        app.Cancel();
        group.Interactable = false;
        app.Tap(button);
        group.Interactable = true;
        app.Devices.MoveMouse(Middle);
        app.Devices.Report(MouseButton.Right, isDown: true);
        app.Devices.Report(MouseButton.Right, isDown: false);
        app.Step();
        Assert.Empty(clicks);
        // The mouse still rests on the button, so it is highlighted though nothing was clicked.
        Assert.Equal(Look.Highlighted, button.CurrentLook);

        // The icon is a child without a button of its own, so the touch counts for the button
        // above it. The drag of 40 pixels after it stays inside the button and clicks as well.
        app.Tap(icon);
        app.Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(["ok", "ok"], clicks);
    }

    [Fact]
    public void TouchesGoToWhatIsDrawnLast()
    {
        var front = new CanvasRig(depth: 5);
        AddButton("camera", front.Canvas.Owner);
        var sorted = AddButton("sorted", rig.AddCanvas(sortOrder: 1).Owner);
        AddButton("first", rig.Canvas.Owner);
        var second = AddButton("second", rig.Canvas.Owner);

        // All four buttons lie on the same spot. Before each further tap the one that answered
        // last is taken out by another means: camera off, touches refused, scale zero.
        app.Tap(Middle);
        front.Camera.Enabled = false;
        app.Tap(Middle);
        sorted.Owner.Add(new CanvasGroup { TakesTouches = false });
        app.Tap(Middle);
        second.Transform.LocalScale = Vector3.Zero;
        app.Tap(Middle);

        Assert.Equal(["camera", "sorted", "second", "first"], clicks);
    }

    [Fact]
    public void AClearBlockerStopsTouchesAndTheConfirmKey()
    {
        app.Tap(AddButton("ok", rig.Canvas.Owner));
        // Enter presses the button that was tapped last.
        app.Tap(Key.Enter);
        Assert.Equal(2, clicks.Count);

        // Invisible but larger than the canvas, it covers the button. Enter must then fail too, or
        // a key could reach what a finger can't.
        rig.Add(default, new(2000), new Image { Color = Color.Clear });
        app.Tap(Key.Enter);
        app.Tap(Middle);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndDoesNotClick()
    {
        var content = rig.AddList(contentHeight: 1600).Content!;
        var (shown, hidden) = (AddButton("shown", content.Owner), AddButton("hidden", content.Owner));
        // The content's middle is 800 below its top, so this button is 400 below, in the centre of
        // the list. The other is 1100 below, past the list's 800: on the screen but masked.
        shown.RectTransform.AnchoredPosition = new(0, 400);
        hidden.RectTransform.AnchoredPosition = new(0, -300);

        app.Tap(hidden);
        // Five pixels are too few to count as scrolling, so this is still a click.
        app.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal(["shown"], clicks);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);

        app.Press(Middle);
        app.Move(Middle + new Vector2(30, 100), frames: 10);
        Assert.NotEqual(Look.Pressed, shown.CurrentLook);
        // Holding still lets the speed die away, so letting go starts no glide. The 100 pixels
        // upwards are then exactly 200 units, and the 30 sideways count for nothing.
        app.Run(0.5f);
        app.Release();
        app.Run(1);

        Assert.Equal(["shown"], clicks);
        Assert.Equal(new Vector2(0, 200), Vector2.Round(content.AnchoredPosition));
    }

    /// <summary>
    /// A content of 1600 in a list of 800 can scroll by 800; one of 300 fits and has to return to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1600, 800)]
    [InlineData(300, 0)]
    public void AListGlidesAndComesToRestWithinItsLimits(float height, float end)
    {
        var list = rig.AddList(height);
        var content = list.Content!;

        app.Drag(Middle, Middle + new Vector2(0, 150), frames: 5);
        app.Run(3);
        Assert.Equal((end, Vector2.Zero), (content.AnchoredPosition.Y, list.Velocity));

        app.TurnWheel(Middle, notches: 50);
        Assert.Equal(0, content.AnchoredPosition.Y);

        app.Drag(Middle, Middle - new Vector2(0, 400));
        // Pulled 800 units past its start, the list gives way by only part of that, and then
        // springs back.
        Assert.InRange(content.AnchoredPosition.Y, -400, -50);
        app.Run(2);
        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Fact]
    public void AFingerStopsAGlidingList()
    {
        // So long a content can't reach its end here, so only the finger can have stopped it.
        var content = rig.AddList(contentHeight: 9000).Content!;
        app.Drag(Middle, Middle + new Vector2(0, 150), frames: 5);

        app.Press(Middle);
        var caughtAt = content.AnchoredPosition;
        app.Run(1);

        Assert.Equal(caughtAt, content.AnchoredPosition);
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretWhileItIsSelected()
    {
        var label = new Text { Alignment = Alignment.Left };
        var field = new TextField { Label = label, Value = "12" };
        rig.Add(default, new(600, 100), new Image(), label, field);

        // Nothing is selected yet, so this must be ignored, as must the typing after Enter.
        app.Type("lost");
        app.Tap(field);
        app.Type("3😴");
        // The emoji is two chars in a string, and one Backspace must remove both, leaving 123.
        app.Tap(Key.Backspace);
        app.Tap(Key.Left);
        app.Type("<b>");
        // The label starts at column 120, so this puts the caret before the 1, which Delete then
        // removes: 12<b>3 becomes 2<b>3.
        app.Tap(new Vector2(122, 480));
        app.Tap(Key.Delete);
        app.Tap(Key.Enter);
        app.Type("lost");

        Assert.Equal(("2<b>3", "2<b>3"), (field.Value, label.Value));
    }

    [Fact]
    public void TheCaretBlinksEveryHalfSecondAfterDaysOfPlay()
    {
        var label = new Text { Alignment = Alignment.Left };
        var field = new TextField { Label = label, Value = "12" };
        rig.Add(default, new(600, 100), new Image(), label, field);
        // Five days are 432,000 seconds, where a float moves in steps of 1/32 second, about two
        // frames. Timing the blink with such a number would shift the frames compared below.
        app.Clock.Advance(TimeSpan.FromDays(5));
        app.Step();

        app.Tap(field);
        var lit = new List<bool>();
        // 120 frames are two seconds, long enough to see the caret go dark and come back twice.
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            lit.Add(label.Caret is not null);
        }

        // Lit for the half second from the press that placed the caret, two frames before the first seen, then dark.
        Assert.Equal(Enumerable.Range(2, 120).Select(static framesSincePress => framesSincePress % 60 < 30), lit);
    }

    /// <summary>
    /// The box is 100 pixels square in the middle of its parent, so buttons added to the same place
    /// overlap.
    /// </summary>
    private Button AddButton(string name, SceneObject parent)
    {
        var button = parent.Add(CanvasRig.Box(default, new(200), new Image(), new Button())).Get<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}

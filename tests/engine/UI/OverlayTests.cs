/*
 * Checks the overlay, whose controls are drawn by code that runs anew for each event and answer
 * through their return values. Panel hands the overlay to a test's lambda, which keeps the state
 * in captured variables. Input and pictures count rows from the bottom of the 960-pixel window,
 * while the overlay lays out from the upper left.
 */
using Engine.Input;
using Engine.UI;

namespace Drowsel.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ControlsStandInARowFromTheUpperLeftAndAnswerOnce()
    {
        var (clicks, isOn) = (0, false);
        app.Spawn(new Panel(overlay =>
        {
            clicks += overlay.Button("Open", OverlayStyle.Button, width: 60) ? 1 : 0;
            isOn = overlay.Toggle(isOn, isOn ? "●" : "", OverlayStyle.Button, width: 20);
        }));

        app.Tap(new Vector2(30, 950));
        // The press is outside and only the release is on the button, so this must not count as a
        // click.
        app.Drag(new Vector2(300, 950), new Vector2(30, 950));
        app.Tap(new Vector2(75, 950));
        // Further frames draw the controls again, and the earlier taps must not be answered a
        // second time.
        app.Step(2);

        Assert.Equal((1, true), (clicks, isOn));
        var picture = app.Screenshot();
        Assert.True(OverlayStyle.Button.ActiveBackground.LooksLike(picture[68, 955]));
        Assert.True(Color.White.LooksLike(picture[76, 944]));
    }

    [Fact]
    public void KeysComeAsEventsBeforeTheRepaint()
    {
        var events = new List<OverlayEvent>();
        app.Spawn(new Panel(overlay => events.Add(overlay.Event)));
        app.Press(Key.LeftCommand);
        // Drops what the command key caused. It is still held, which is why both events below
        // carry true.
        events.Clear();

        app.Press(Key.S);

        Assert.Equal([new(OverlayEventType.KeyDown, Key.S, true), new(OverlayEventType.Repaint, null, true)], events);
        // Outside the drawing calls there is no current event.
        Assert.Equal(OverlayEventType.None, App.Overlay.Event.Type);
    }

    [Fact]
    public void ATextureIsDrawnUprightThroughTheMatrix()
    {
        var texture = new Engine.Rendering.Texture(1, 2) { Pixels = [Color.Red, Color.Blue], IsSmooth = false };
        app.Spawn(new Panel(overlay =>
        {
            overlay.Matrix = Matrix4x4.CreateTranslation(100, 200, 0);
            // The matrix puts the rectangle 200 below the top, at rows 720 to 760 of the picture.
            // The first pixel of the texture is its bottom, so blue is above row 740 and red
            // below.
            overlay.Draw(new Rect(0, 0, 20, 40), texture);
        }));
        app.Step();

        var picture = app.Screenshot();

        Assert.Equal((Color.Blue, Color.Red), ((Color)picture[110, 750], (Color)picture[110, 730]));
    }

    /// <summary>
    /// The action runs once per event and so can run several times a frame; it must put up with
    /// that.
    /// </summary>
    private sealed class Panel(Action<Overlay> draw) : Component, IOverlayListener
    {
        public void DrawOverlay(Overlay overlay) => draw(overlay);
    }
}

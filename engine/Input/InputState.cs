namespace Engine.Input;

/// <summary>What the devices did between the last frame and this one. It holds still for the whole frame.</summary>
public sealed class InputState
{
    private readonly InputSource source;
    private readonly List<Touch> touches = [];

    internal InputState(InputSource source) => (this.source, Screen) = (source, source.Screen);

    /// <summary>
    /// The fingers, oldest first. A finger begins in one frame and ends in a later one, however short the touch was.
    /// Index it, as a <c>foreach</c> would allocate.
    /// </summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Buttons<Key> Keys { get; } = new();

    public Buttons<MouseButton> MouseButtons { get; } = new();

    /// <summary>In screen pixels from the lower left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The notches that the wheel has turned: X to the right, Y away from the user.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The characters that have been typed.</summary>
    public string Text { get; private set; } = "";

    internal bool HasFocus { get; private set; } = true;

    internal Screen Screen { get; private set; }

    internal void BeginFrame()
    {
        (Screen, MousePosition, Wheel, Text) = (source.Screen, source.MousePosition, source.Wheel, source.Text);
        (source.Wheel, source.Text) = (Vector2.Zero, "");
        Take(source.Keys, Keys);
        Take(source.MouseButtons, MouseButtons);
        TakeTouches();

        if (HasFocus != source.HasFocus)
        {
            HasFocus = source.HasFocus;
            App.Scenes.Send<IFocusListener, bool>(HasFocus, static (target, focus) => target.FocusChanged(focus));
        }
    }

    private static void Take<T>(Queue<(T Button, bool IsDown)> reports, Buttons<T> buttons) where T : struct, Enum
    {
        buttons.BeginFrame();
        while (reports.TryDequeue(out var report))
            buttons.Set(report.Button, report.IsDown);
    }

    private void TakeTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        var reports = source.Touches;
        var postponed = 0;
        for (var i = 0; i < reports.Count; i++)
        {
            if (!TryTake(reports[i]))
                reports[postponed++] = reports[i];
        }

        reports.RemoveRange(postponed, reports.Count - postponed);
    }

    // A report may overwrite a move, but never a beginning or an end: then it waits for the next frame.
    private bool TryTake(Touch report)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != report.Finger)
                continue;
            if (touches[i].Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                return false;

            touches[i] = report;
            return true;
        }

        touches.Add(report);
        return true;
    }
}

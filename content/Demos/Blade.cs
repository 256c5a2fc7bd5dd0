using Engine.Rendering;

namespace Drowsel.Content.Demos;

/// <summary>Draws a finger's stroke and cuts along it when the finger lifts. Until touched, it shows how.</summary>
internal abstract class Blade : Behaviour, IUpdate
{
    private const float ShortestStroke = 10, PauseSeconds = 1.2f, StrokeSeconds = 0.3f;

    // The streak hangs this far before the camera, in front of all that it cuts.
    private const float Depth = 2;

    /// <summary>The strokes that it makes of its own accord, between points of the world.</summary>
    [SceneData]
    public (Vector3 From, Vector3 To)[] examples = [];

    private readonly LineRenderer streak = new() { StartWidth = 0.002f, EndWidth = 0.012f, Points = new Vector3[2] };
    private Vector2? start;
    private bool touched;

    protected static Camera View => Camera.RequiredMain;

    public void Update()
    {
        if (App.Input.Touches is not [var touch, ..])
            return;

        touched = true;
        start ??= touch.Position;
        Trace(start.Value, touch.Position, touch.IsOver);
        if (touch.IsOver)
            start = null;
    }

    protected override void OnStart()
    {
        (streak.Material, streak.Enabled) = (Own(Material.Transparent(Palette.Ink)), false);
        Owner.Add(streak);
        StartRoutine(ShowHow());
    }

    /// <summary>Cuts along a stroke between two points of the screen.</summary>
    protected abstract void Cut(Vector2 from, Vector2 to);

    private Routine ShowHow()
    {
        foreach (var example in examples)
        {
            yield return Wait.Seconds(PauseSeconds);
            for (var done = 0f; done < 1 && !touched;)
            {
                done += App.Time.Delta / StrokeSeconds;
                var (from, to) = (View.WorldToScreen(example.From).XY, View.WorldToScreen(example.To).XY);
                Trace(from, Vector2.Mix(from, to, done), isOver: done >= 1);
                yield return Wait.Frame;
            }
        }
    }

    private void Trace(Vector2 from, Vector2 to, bool isOver)
    {
        streak.Points[0] = View.ScreenToWorld(from.WithZ(Depth));
        streak.Points[1] = View.ScreenToWorld(to.WithZ(Depth));
        streak.Enabled = !isOver;
        if (isOver && Vector2.Distance(from, to) > ShortestStroke)
            Cut(from, to);
    }
}

using Engine.Rendering;

namespace Drowsel.Tests.Harness;

/// <summary>
/// Draws every frame while it lasts and keeps what each one showed, so that a stretch of play can be judged frame by
/// frame by what the player saw.
/// </summary>
public sealed class Film : IDisposable
{
    private readonly TestApp app;
    private readonly FrameRecord record = new();
    private readonly List<Shot> shots = [];

    private Film(TestApp app)
    {
        this.app = app;
        app.StartDrawing();
        App.Graphics.Record = record;
        app.FrameEnded += Keep;
    }

    /// <summary>The frames drawn since the film began, oldest first.</summary>
    public IReadOnlyList<Shot> Shots => shots;

    /// <summary>The frame drawn last.</summary>
    public Shot Last => shots[^1];

    public static Film Of(TestApp app) => new(app);

    /// <summary>Forgets the frames kept so far.</summary>
    public void Cut() => shots.Clear();

    public void Dispose()
    {
        app.FrameEnded -= Keep;
        if (Runtime.Current is { } runtime && runtime.Graphics.Record == record)
            runtime.Graphics.Record = null;
    }

    // What an object lies within is taken as it is drawn: a destroyed object forgets its parents.
    private void Keep() => shots.Add(new Shot(record.Frame, [.. record.Sights.Select(static sight =>
        new Seen(sight, Lineage(sight.Drawn.Owner)))]));

    private static SceneObject[] Lineage(SceneObject node)
    {
        List<SceneObject> line = [];
        for (var at = node; at is not null; at = at.Parent)
            line.Add(at);
        return [.. line];
    }

    /// <summary>One thing that a frame drew, and the objects that it lay within then, itself first.</summary>
    public sealed record Seen(FrameRecord.Sight Sight, SceneObject[] Within);

    /// <summary>What one frame showed.</summary>
    public sealed record Shot(int Frame, Seen[] Sights)
    {
        /// <summary>Whether something of this object, or within it, was drawn.</summary>
        public bool Shows(SceneObject node) => Opacity(node) > 0;

        /// <summary>Whether something of this component's object, or within it, was drawn.</summary>
        public bool Shows(Component component) => Shows(component.Owner);

        /// <summary>The most opaque that anything of this object, or within it, was drawn; 0 if nothing was.</summary>
        public float Opacity(SceneObject node) =>
            Sights.Where(seen => seen.Within.Contains(node)).Select(static seen => seen.Sight.Opacity)
                .DefaultIfEmpty(0).Max();

        /// <summary>How opaque this very component was drawn; 0 if it was not.</summary>
        public float OpacityOf(Component drawn) =>
            Sights.Where(seen => seen.Sight.Drawn == drawn).Select(static seen => seen.Sight.Opacity)
                .DefaultIfEmpty(0).Max();

        public override string ToString() => $"frame {Frame}";
    }
}

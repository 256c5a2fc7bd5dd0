namespace Engine.Rendering;

/// <summary>
/// What the last drawn frame showed, in the order it was drawn: each camera's renderers and, for a canvas, each of
/// its graphics that was not faded away. Kept only while <see cref="Graphics.Record"/> holds it.
/// </summary>
/// <remarks>It says what was handed to the GPU, not what was left uncovered by what came after it.</remarks>
public sealed class FrameRecord
{
    private readonly List<Sight> sights = [];

    /// <summary>The frame that was drawn last; −1 before the first.</summary>
    public int Frame { get; private set; } = -1;

    public IReadOnlyList<Sight> Sights => sights;

    public override string ToString() => $"Frame {Frame}: {string.Join(", ", sights)}";

    internal void Begin(int frame)
    {
        Frame = frame;
        sights.Clear();
    }

    internal void Add(Camera camera, Component drawn, float opacity) => sights.Add(new Sight(camera, drawn, opacity));

    /// <summary>One thing that a camera drew.</summary>
    /// <param name="Drawn">A renderer, or a graphic of a canvas.</param>
    /// <param name="Opacity">What the groups above a graphic left of it, 0..1; 1 for a renderer.</param>
    public readonly record struct Sight(Camera Camera, Component Drawn, float Opacity);
}

namespace Engine.Rendering.Gpu;

/// <summary>What the occasion of a draw adds to its material.</summary>
[Flags]
internal enum DrawOptions
{
    None = 0,

    /// <summary>The shadow map is ready, and its shadows fall on this.</summary>
    Shadowed = 1,

    /// <summary>The view is a reflection, so front faces run the other way round.</summary>
    Mirrored = 2,

    /// <summary>It is laid over the picture, whatever its depth and winding.</summary>
    Flat = 4,

    /// <summary>The indices are the ends of lines.</summary>
    Lines = 8,
}

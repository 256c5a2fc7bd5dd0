namespace Engine.Rendering.Gpu;

/// <summary>What the occasion of a draw adds to its material.</summary>
/// <param name="IsShadowed">The shadow map is ready, and its shadows fall on this.</param>
/// <param name="IsMirrored">The view is a reflection, so front faces run the other way round.</param>
/// <param name="IsFlat">It is laid over the picture, whatever its depth and winding.</param>
/// <param name="IsLines">The indices are the ends of lines.</param>
internal readonly record struct DrawOptions(
    bool IsShadowed = false, bool IsMirrored = false, bool IsFlat = false, bool IsLines = false);

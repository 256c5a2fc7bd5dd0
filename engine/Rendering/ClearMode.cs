namespace Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, to the camera's background colour.</summary>
    Color,

    /// <summary>
    /// Everything, to the <see cref="Rendering.Skybox"/> on its object; without one, to the background colour.
    /// </summary>
    Skybox,

    /// <summary>Depth alone: it draws over the picture so far.</summary>
    Depth,

    Nothing,
}

namespace Engine.Rendering;

/// <summary>A component that is called around each render of the camera on its object.</summary>
public interface ICameraListener
{
    void BeforeRender() { }

    /// <summary>
    /// Called before any image effect, while the camera's target, depth and stencil can still be drawn to.
    /// </summary>
    void AfterRender() { }
}

/// <summary>
/// A component that changes the image of the camera on its object. Several act in the order they stand.
/// </summary>
public interface IImageEffect
{
    /// <summary>Must fill <paramref name="destination"/>, usually by a blit.</summary>
    void Apply(RenderTexture source, RenderTexture destination);
}

/// <summary>A component that is told when cameras draw.</summary>
public interface IRenderListener
{
    /// <summary>Called when a camera is about to draw a renderer on this object. It may render other cameras.</summary>
    void WillBeDrawn(Camera camera) { }

    /// <summary>Called when any camera has drawn the scene's objects, whether or not it saw this one.</summary>
    void SceneDrawn(Camera camera) { }
}

/// <summary>A component that shows its workings to cameras that have <see cref="Camera.ShowsGizmos"/>.</summary>
public interface IGizmoSource
{
    void DrawGizmos(Gizmos gizmos);
}

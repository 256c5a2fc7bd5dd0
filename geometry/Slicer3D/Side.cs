namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The outcome of slicing one mesh or one collider.</summary>
public enum Side
{
    /// <summary>Cut in two.</summary>
    OnLine,

    /// <summary>All of it counts as lying on the positive side, which the plane's normal points to.</summary>
    Right,

    /// <summary>All of it counts as lying on the negative side.</summary>
    Left,
}

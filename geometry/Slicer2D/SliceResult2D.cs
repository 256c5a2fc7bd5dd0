namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>The pieces that took a sliced object's place.</summary>
public sealed class SliceResult2D
{
    public List<SceneObject> goChildren = [];
}

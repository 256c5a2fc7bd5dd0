using Engine.Rendering;

namespace Zelkor.Feature.Visualize.Vertices;

/// <summary>Marks an object whose vertices an editor is to label.</summary>
public sealed class VerticesViewer : Behaviour, IGizmoSource
{
    [SceneData] public DisplayInfo displayInfo;

    /// <summary>What a vertex's label says.</summary>
    public enum DisplayInfo { Index, Coordinate }

    /// <summary>Draws nothing: labels are an editor's business.</summary>
    public void DrawVertices(Vector3[] vertices) { }

    void IGizmoSource.DrawGizmos(Gizmos gizmos) => DrawVertices(Get<MeshHolder>().Mesh?.Vertices ?? []);
}

namespace Zelkor;

/// <summary>Puts objects on a layer.</summary>
public static class GameObjectLayer
{
    public static void SetLayer(this SceneObject go, int layer) => go.Layer = layer;

    /// <summary>Sets the layer of the object and of everything below it, active or not.</summary>
    public static void SetLayerInChildren(this SceneObject go, int layer)
    {
        foreach (var node in go.Tree(includeInactive: true))
            node.Layer = layer;
    }
}

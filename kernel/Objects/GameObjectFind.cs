namespace Zelkor;

/// <summary>Finds active objects by tag in an object's tree, the object included, depth first.</summary>
public static class GameObjectFind
{
    public static SceneObject? FindGameObjectWithTagInChildren(this SceneObject go, string tag) =>
        go.FindGameObjectsWithTagInChildren(tag).FirstOrDefault();

    public static SceneObject[] FindGameObjectsWithTagInChildren(this SceneObject go, string tag) =>
        [.. go.Tree().Where(node => node.IsActiveInScene && node.Tag == tag)];
}

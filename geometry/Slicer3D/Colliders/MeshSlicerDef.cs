namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Finds the way around the copy of an object.</summary>
public static class MeshSlicerDef
{
    /// <summary>The component that sits in the duplicate where <paramref name="c"/> sits in the original.</summary>
    public static T DuplicateSameComponent<T>(T c, SceneObject original, SceneObject duplicate) where T : Component
    {
        ThrowIfOutside(c, original, nameof(c));
        return Counterpart(c.Owner)?.FindAll<T>().ElementAtOrDefault(Array.IndexOf(c.Owner.FindAll<T>(), c))
            ?? throw new ArgumentException($"\"{duplicate.Name}\" has no counterpart of {c}.", nameof(duplicate));

        SceneObject? Counterpart(SceneObject node) =>
            node == original ? duplicate : Counterpart(node.Parent!)?.Children.ElementAtOrDefault(node.SiblingIndex);
    }

    internal static void ThrowIfOutside(Component component, SceneObject root, string paramName)
    {
        if (!component.Owner.IsWithin(root))
            throw new ArgumentException($"{component} is not on \"{root.Name}\" or below it.", paramName);
    }
}

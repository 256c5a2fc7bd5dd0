namespace Engine.UI;

/// <summary>Fades, or takes out of use, everything on and below its object.</summary>
[SceneData]
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the controls in the group can be used. If not, they still stop touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>If false, touches pass through the whole group.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>Whether every group on and above the object lets its controls be used.</summary>
    internal static bool Allows(SceneObject? node) => node is null
        || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));
}

namespace Engine.UI;

/// <summary>What the groups, controls and masks on and above an object do to its graphics.</summary>
/// <param name="Clip">In screen pixels.</param>
internal readonly record struct Inheritance(Color Tint, Rect? Clip, bool TakesTouches)
{
    public static Inheritance Of(SceneObject? node, Canvas canvas) => node is null
        ? new Inheritance(Color.White, Clip: null, TakesTouches: true)
        : Of(node.Parent, canvas).Through(node, canvas);

    /// <summary>This, with what the object's own components add.</summary>
    public Inheritance Through(SceneObject node, Canvas canvas)
    {
        var (tint, clip, takesTouches) = this;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case CanvasGroup { IsLive: true } group:
                    (tint, takesTouches) = (tint with { A = tint.A * group.Alpha }, takesTouches && group.TakesTouches);
                    break;
                case Selectable { IsLive: true } control:
                    tint *= control.Tint;
                    break;
                case RectMask { IsLive: true }:
                    var area = canvas.ScreenRectOf(node.RectTransform);
                    clip = clip?.Overlap(area) ?? area;
                    break;
            }
        }

        return new Inheritance(tint, clip, takesTouches);
    }
}

using Engine.Animation;
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>Sweeps a shine across a picture, again and again.</summary>
public sealed class ZShiny : Component
{
    [SceneData] public RectTransform recTrImageShine = null!;
    [SceneData] public float xPosEnd;

    /// <summary>Seconds before the first sweep, and of each sweep.</summary>
    [SceneData] public float delay = 0.5f, duration = 1;
    [SceneData] public Ease ease = Ease.Linear;

    private float xPosStart;
    private Sequence? sequence;

    protected override void OnAwake() => xPosStart = recTrImageShine.AnchoredPosition.X;

    protected override void OnEnable() => sequence = new Sequence()
        .Append(recTrImageShine.TweenAnchoredX(xPosEnd, duration).Eased(ease))
        .Delayed(delay)
        .Looped();

    protected override void OnDisable()
    {
        sequence?.Kill();
        sequence = null;
        recTrImageShine.SetAnchoredPositionX(xPosStart);
    }
}

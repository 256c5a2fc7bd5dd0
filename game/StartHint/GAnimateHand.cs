using Engine.Animation;
using Engine.UI;

namespace Drowsel.StartHint;

/// <summary>Has the hint's hand trace a drag: from side to side, then up and down.</summary>
public sealed class GAnimateHand : Gear<SAwait>
{
    /// <summary>The anchored position at which each lap ends.</summary>
    public static readonly Vector2 Rest = new(12, 100);

    public Sequence Animate(RectTransform target) => new Sequence()
        .Append(target.TweenAnchoredX(-130, 0.5f))
        .Append(target.TweenAnchoredX(160, 1))
        .Append(target.TweenAnchoredX(Rest.X, 0.5f))
        .AppendInterval(0.1f)
        .Append(target.TweenAnchoredY(250, 0.5f))
        .Append(target.TweenAnchoredY(-40, 1))
        .Append(target.TweenAnchoredY(Rest.Y, 0.5f))
        .AppendInterval(0.1f)
        .Looped();
}

using Engine.Animation;

namespace Drowsel.Levels.Hand;

/// <summary>On the root of every hand skin.</summary>
public sealed class HandParts : BaseBehaviour
{
    public SceneObject goHand = null!;
    public Transform trHand = null!;
    public Animator aniHand = null!;

    protected override void AwakeInternal() => (goHand, trHand, aniHand) = (Owner, Transform, Get<Animator>());
}

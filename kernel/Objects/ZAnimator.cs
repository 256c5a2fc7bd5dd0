using Engine.Animation;

namespace Zelkor;

/// <summary>The ids of the animator triggers that most characters have.</summary>
public static class ZAnimator
{
    public static readonly int PARAM_IDLE = Animator.Id("Idle");
    public static readonly int PARAM_WALK = Animator.Id("Walk");
    public static readonly int PARAM_RUN = Animator.Id("Run");
}

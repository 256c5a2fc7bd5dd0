using Engine.Animation;
using Engine.Input;

namespace Zelkor.Feature.Visualize.Animation;

/// <summary>Leafs through clips with the left and right arrow keys, on the animator of its object.</summary>
public sealed class AnimationViewer : Behaviour, IUpdate
{
    /// <summary>The state that the animator must have, and the name of that state's clip.</summary>
    public const string State = "First", Slot = "DefenseIdle";

    [SceneData] public Clip[] animationClips = [];

    public Animator aniSelf = null!;
    public int index, numAnimations;

    /// <summary>Plays the clip at <see cref="index"/> from its start.</summary>
    public void ChangeAnimation()
    {
        aniSelf.Override(Slot, animationClips[index]);
        aniSelf.Play(State);
    }

    void IUpdate.Update()
    {
        var step = App.Input.Keys.WentUp(Key.Right) ? 1 : App.Input.Keys.WentUp(Key.Left) ? -1 : 0;
        if (step == 0 || numAnimations == 0)
            return;

        index = (index + step + numAnimations) % numAnimations;
        ChangeAnimation();
    }

    protected override void OnAwake() => (aniSelf, numAnimations, index) = (Get<Animator>(), animationClips.Length, 0);
}

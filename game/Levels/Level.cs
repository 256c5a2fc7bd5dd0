/*
 * Holds the level's scene objects and, once ready, shows goKey and hides goItem and goDanger,
 * however the scene had them set.
 */
namespace Drowsel.Levels;

/// <summary>The root of a level's content scene.</summary>
public sealed class Level : BaseBehaviour
{
    [SceneData] public SceneObject goKey = null!, goItem = null!, goDanger = null!;

    public Transform trSelf = null!;

    protected override void AwakeInternal() => trSelf = Transform;

    protected override void ReadyInternal()
    {
        goKey.Active = true;
        goItem.Active = false;
        goDanger.Active = false;
    }
}

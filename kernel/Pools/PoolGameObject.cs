namespace Zelkor;

/// <summary>A pool of scene objects, which wait switched off under <see cref="ZBehaviour.trPool"/>.</summary>
public sealed class PoolGameObject(Func<SceneObject> generator, int numPreparation)
    : Pool<SceneObject>(generator, numPreparation)
{
    protected override void Return(SceneObject go)
    {
        // An object may have gone down with the scene that borrowed it.
        if (!go.IsAlive)
            return;

        go.Transform.SetParent(ZBehaviour.Required.trPool);
        go.Active = false;
        base.Return(go);
    }
}

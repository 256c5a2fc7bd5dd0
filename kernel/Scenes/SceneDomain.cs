using Zelkor.Screens;

namespace Zelkor;

/// <summary>The domain of a scene, with the scene's canvases.</summary>
public abstract class SceneDomain : BaseDomain
{
    [SceneData] public ZCanvasBehaviour[] zCanvasBehaviourArr = [];

    /// <summary>The domains of <see cref="zCanvasBehaviourArr"/>, from the Awake state on.</summary>
    public ZCanvas[] zCanvasArr = [];
}

/// <summary>A scene's first state, which also collects its canvases.</summary>
public abstract class SceneStateAwake<T> : SemiSingletonStateAwake<T> where T : SceneDomain
{
    protected virtual void EnterScene() { }

    protected virtual void ExitScene() { }

    protected sealed override void EnterSemiSingleton()
    {
        domain.zCanvasArr = Array.ConvertAll(domain.zCanvasBehaviourArr, static owner => owner.domain);
        domain.AddGear<GSetActiveCanvas>();
        EnterScene();
    }

    protected sealed override void ExitSemiSingleton() => ExitScene();
}

/// <summary>A scene's last state.</summary>
public abstract class SceneStateDestroy<T> : SemiSingletonStateDestroy<T> where T : SceneDomain
{
    protected virtual void EnterScene() { }

    protected sealed override void EnterSemiSingleton()
    {
        domain.RemoveGear<GSetActiveCanvas>();
        EnterScene();
    }
}

/// <summary>Shows or hides all of a scene's canvases.</summary>
public sealed class GSetActiveCanvas : Gear<SceneDomain>
{
    public void SetActiveAll(bool isActive)
    {
        foreach (var canvas in domain.zCanvasArr)
        {
            canvas.canvasSelf.Enabled = isActive;
            canvas.goSelf.Active = isActive;
        }
    }
}

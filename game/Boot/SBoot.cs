using Zelkor.Screens;

namespace Drowsel.Boot;

/// <summary>The scene that waits behind the splash for every module, and then asks for the game.</summary>
public sealed class SBoot : SceneDomain
{
    [SceneData] public ZCanvasBehaviour zCanvasBehaviour = null!;

    public ZCanvas zCanvas = null!;
}

public sealed class SBootBehaviour : SceneBehaviour<SBoot, SBootStateAwake, SBootStateReady, SBootStateDestroy>
{
    protected override Routine WarmUpScene()
    {
        yield return domain.zCanvas.iDomainBehaviour.WaitStart();
        foreach (var module in ZBehaviour.Required.objectBehaviourArrRequired.OfType<IDomainBehaviour>())
            yield return module.WaitStart();
    }

    protected override void StartScene() => domain.RequestNextState<SBootStateRun>();
}

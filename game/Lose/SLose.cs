using Zelkor.Widgets;

namespace Drowsel.Lose;

/// <summary>The panel that offers another try at a lost level. No level can be lost so far.</summary>
public sealed class SLose : SceneDomain
{
    [SceneData] public ZButton buttonRetry = null!;
}

public sealed class SLoseBehaviour : FollowerBehaviour<SLose, SLoseStateAwake, SLoseStateReady, SLoseStateDestroy>;

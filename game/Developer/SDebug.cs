using Drowsel.Levels;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Developer;

/// <summary>The panel on which a developer jumps to a level or tries colours. Players have no way to open it.</summary>
public sealed class SDebug : SceneDomain
{
    [SceneData] public ZButton buttonClose = null!, buttonStageNo = null!, buttonABTestStage = null!;
    [SceneData] public ZButton buttonChangeFloorColor = null!, buttonChangeWallColor = null!;
    [SceneData] public TextField inputFieldStageNo = null!, inputFieldABTestStage = null!;
    [SceneData] public TextField inputFieldChangeFloorColor = null!, inputFieldChangeWallColor = null!;

    /// <summary>Switches the wall off and on.</summary>
    [SceneData] public ZButton buttonActiveWallColor = null!;

    /// <summary>Says why a number was refused.</summary>
    [SceneData] public Text textRefusal = null!;

    /// <summary>Is there for a tap gear that would open the panel after some taps.</summary>
    [SceneData] public int count;

    // All models share one material, so the room's are given their own.
    internal static Material FloorMaterial => MaterialOf(Z.RequireDomain<SGameNormal>().goFloor);

    internal static Material WallMaterial => MaterialOf(Z.RequireDomain<SGameNormal>().goWall);

    private static Material MaterialOf(SceneObject surface) =>
        surface.FindInChildren<MeshRenderer>(includeInactive: true)!.OwnMaterial;
}

public sealed class SDebugBehaviour : FollowerBehaviour<SDebug, SDebugStateAwake, SDebugStateReady, SDebugStateDestroy>
{
    protected override void StartScene() => domain.RequestNextState<SDebugStateHide>();
}

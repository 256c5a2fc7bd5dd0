using Drowsel.Levels.Cameras;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Zelkor.Progress;

namespace Drowsel.Levels;

/// <summary>
/// The scene in which the game is played. Its state is the level's: every actor and every other scene follows it, and
/// asks for another with <c>TryRequestNextState</c>, so that of two requests in one frame the first holds.
/// </summary>
public sealed class SGameNormal : SceneDomain
{
    /// <summary>The name under which plays are reported.</summary>
    public const string GameName = "Main";

    [SceneData] public SceneObject goCameraMain = null!, goPlayer = null!, goHuman = null!;
    [SceneData] public SceneObject goWall = null!, goFloor = null!;

    /// <summary>The root of the content scene that is loaded.</summary>
    public Level level = null!;

    public ZCameraMain zCameraMain = null!;
    public Player player = null!;
    public Human human = null!;

    /// <summary>Whether the player has watched a video to skip this level.</summary>
    public bool didSkip;
}

/// <summary>A plain owner, which the scene-set switch does not hold: the other scenes of the set wait for it.</summary>
public sealed class SGameNormalBehaviour : DomainBehaviour<
    SGameNormal, SGameNormalStateAwake, SGameNormalStateReady, SGameNormalStateAwait, SGameNormalStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Wait.For(Modules.Skins.CreatePool());
        yield return Wait.For(Modules.Progress.RequireGear<GLevel>().Load<BrisvaneControlPanelData>());
    }
}

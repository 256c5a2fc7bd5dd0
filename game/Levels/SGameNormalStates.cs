using Drowsel.Levels.Cameras;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Person;
using Zelkor.Advertising;
using Zelkor.Progress;
using Zelkor.Screens;
using Zelkor.Sounds;
using Zelkor.Tracking;

namespace Drowsel.Levels;

public sealed class SGameNormalStateAwake : SceneStateAwake<SGameNormal>
{
    protected override void EnterScene()
    {
        domain.player = domain.goPlayer.GetDomain<Player>()!;
        domain.human = domain.goHuman.GetDomain<Human>()!;
        domain.zCameraMain = domain.goCameraMain.GetDomain<ZCameraMain>()!;
    }
}

public sealed class SGameNormalStateReady : DomainState<SGameNormal>
{
    public override void Enter()
    {
        App.Scenes.Active = domain.goSelf.Scene!;
        domain.level = Modules.Progress.RequireGear<GLevel>().Get<Level>()!;

        var music = Z.RequireDomain<Halvenor>().RequireGear<GGenerateSoundUnit>().GenerateBGM(Sound.BGM_0000_0001, 1);
        music.Play();
        domain.RequireGear<GDisposer>().Add(Unsubscriber.Create(() => music.Stop(fadeTime: 0)));
    }
}

/// <summary>The level is shown and waits for the first touch.</summary>
public sealed class SGameNormalStateAwait : DomainState<SGameNormal>;

public sealed class SGameNormalStateShop : DomainState<SGameNormal>;

public sealed class SGameNormalStatePlay : DomainState<SGameNormal>
{
    public override void Enter()
    {
        Z.RequireDomain<Analytics>().RequireGear<GStart>().StartGame(SGameNormal.GameName, Modules.Progress.level);
        Z.RequireDomain<Ads>().timerInGame.Start();
        domain.AddGear<GReferee>();
    }

    public override void Exit()
    {
        Z.RequireDomain<Ads>().timerInGame.Reset();
        domain.RemoveGear<GReferee>();
    }
}

/// <summary>A state that follows the end of a play.</summary>
public abstract class SGameNormalStateOver : DomainState<SGameNormal>
{
    protected static void Report(FinishType finish) =>
        Z.RequireDomain<Analytics>().RequireGear<GFinish>()
            .FinishGame(SGameNormal.GameName, Modules.Progress.level, finish);
}

/// <summary>Lasts through the reward sequence, which asks for Reset when it ends.</summary>
public sealed class SGameNormalStateWin : SGameNormalStateOver
{
    public override void Enter()
    {
        Report(domain.didSkip ? FinishType.Skip : FinishType.Success);
        domain.didSkip = false;
        Modules.Progress.RequireGear<GProgress>().GoNextLevel();
    }
}

public sealed class SGameNormalStateLose : SGameNormalStateOver
{
    public override void Enter() => Report(FinishType.Failure);
}

/// <summary>Replaces the content scene, behind a cover, with that of the player's present level.</summary>
public abstract class SGameNormalStateReload : SGameNormalStateOver
{
    public sealed override void Enter()
    {
        Modules.TouchBlocker.Enable();
        BeforeReload();
        Z.StartCoroutine(Reload);
    }

    public sealed override void Exit() => Modules.TouchBlocker.Disable();

    protected virtual void BeforeReload() { }

    private Routine Reload()
    {
        var transition = Z.RequireDomain<Plemmor>().RequireGear<GTransition>();
        var content = Modules.Progress.RequireGear<GLevel>();
        yield return Wait.For(transition.In(0));
        content.Unload();
        yield return Wait.For(content.Load<BrisvaneControlPanelData>());
        domain.level = content.Get<Level>()!;
        domain.RequestNextState<SGameNormalStateAwait>();

        // Uncovered before Await is entered, the level would show a frame without its worker and buttons.
        yield return Wait.Until(domain.EqualsCurrentState<SGameNormalStateAwait>);
        yield return Wait.For(transition.Out(0));
    }
}

/// <summary>The player gave up, and gets the same level again.</summary>
public sealed class SGameNormalStateRetry : SGameNormalStateReload
{
    protected override void BeforeReload() => Report(FinishType.Retry);
}

/// <summary>On to the next level.</summary>
public sealed class SGameNormalStateReset : SGameNormalStateReload;

public sealed class SGameNormalStateChallenge : DomainState<SGameNormal>;

public sealed class SGameNormalStateDestroy : SceneStateDestroy<SGameNormal>
{
    protected override void EnterScene()
    {
        // A play that was cut short would keep the next from starting.
        if (domain.statePrev is SGameNormalStatePlay)
            Z.RequireDomain<Analytics>().RequireGear<GFinish>().AbandonGame(SGameNormal.GameName);

        Modules.Progress.RequireGear<GLevel>().Unload();

        // The window may be closed before the warm-up has made them.
        if (Modules.Progress.pGoSkinArrDict.Count > 0)
            Modules.Skins.DestroyPool();
    }
}

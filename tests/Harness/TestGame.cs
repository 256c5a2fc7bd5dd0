using Drowsel.Content;
using Drowsel.Desktop.StandIns;
using Drowsel.Developer;
using Drowsel.Footer;
using Drowsel.Header;
using Drowsel.Levels;
using Drowsel.Lose;
using Drowsel.Rewards;
using Drowsel.Settings;
using Drowsel.Shop;
using Drowsel.StartHint;
using Zelkor;
using Zelkor.Progress;
using Zelkor.Screens;

namespace Drowsel.Tests.Harness;

/// <summary>The whole game as it ships, booted until its first level takes touches.</summary>
public sealed class TestGame : TestApp
{
    private TestGame(Func<Surroundings, Surroundings>? adjust) : base(GameCatalog.Create(), adjust) { }

    public SGameNormal Level => Z.RequireDomain<SGameNormal>();

    public SAwait StartHint => Z.RequireDomain<SAwait>();

    public SHeader Header => Z.RequireDomain<SHeader>();

    public SFooter Footer => Z.RequireDomain<SFooter>();

    public SLose Lose => Z.RequireDomain<SLose>();

    public SSettings Settings => Z.RequireDomain<SSettings>();

    public SDebug Developer => Z.RequireDomain<SDebug>();

    public SReward Reward => Z.RequireDomain<SReward>();

    public SShop Shop => Z.RequireDomain<SShop>();

    public HyperCasual Progress => Z.RequireDomain<HyperCasual>();

    /// <summary>What hides the room while a level is loaded.</summary>
    public SceneObject LevelCover => ((Component)Z.RequireDomain<Plemmor>().transitionArr[0]).Owner;

    /// <param name="level">The level that the player has reached.</param>
    /// <param name="adjust">Changes what the runtime is given.</param>
    public static TestGame Boot(int level = 1, int coins = 0, Func<Surroundings, Surroundings>? adjust = null)
    {
        var game = new TestGame(adjust);
        App.Store.Set(Hash.ComputeMD5("num_levels_cleared"), level);
        App.Store.Set(Hash.ComputeMD5("in_game_currency"), coins);

        // The group that meets the levels in the order of their numbers.
        App.Store.Set(Hash.ComputeMD5("AB_TEST_Level_0001"), 0);
        return game.Start();
    }

    /// <summary>Quits, and boots again from what was saved.</summary>
    /// <param name="prepareAds">Runs before the first ad is asked for, for example to make loads fail.</param>
    public TestGame Restart(Action<LocalMediation>? prepareAds = null)
    {
        Reopen();
        return Start(prepareAds);
    }

    /// <summary>Boots again as if the game had been killed: see <see cref="TestApp.Kill"/>.</summary>
    public TestGame KillAndRestart(IReadOnlyDictionary<string, byte[]>? moment = null)
    {
        Kill(moment);
        return Start();
    }

    /// <summary>Whether the level is in this state.</summary>
    public bool IsIn<TState>() where TState : DomainState<SGameNormal> => Level.EqualsCurrentState<TState>();

    private TestGame Start(Action<LocalMediation>? prepareAds = null)
    {
        LocalServices.ProvideTo(App);
        prepareAds?.Invoke(this.Mediation);
        this.BootCore();
        RunUntil(() => Z.RequireDomain<Plemmor>().requestExperienceState == RequestExperienceState.Done);
        return this;
    }
}

using Drowsel.Content;
using Drowsel.Desktop.StandIns;
using Zelkor;

namespace Drowsel.Tests.Harness;

/// <summary>The real core scene with every module working and the splash gone, but without the game.</summary>
public sealed class CoreApp : TestApp
{
    private static readonly SceneSource Empty = new("Scenes/Empty", static () => [new SceneObject("Empty")]);

    /// <param name="adjust">Changes what the runtime is given, for example by adding scenes to its catalog.</param>
    public CoreApp(Func<Surroundings, Surroundings>? adjust = null)
        : this(GameCatalog.Create().BootingInto(Empty), adjust) { }

    private CoreApp(Catalog catalog, Func<Surroundings, Surroundings>? adjust) : base(catalog, adjust) => Boot();

    /// <summary>Boots into the demo scene of this name.</summary>
    public static CoreApp Demo(string name, Func<Surroundings, Surroundings>? adjust = null) =>
        new(GameCatalog.CreateForDemo(name), adjust);

    /// <summary>Shuts down and boots again, on the same clock and data folder.</summary>
    public void Reboot()
    {
        Reopen();
        Boot();
    }

    /// <summary>Spawns a framework object, and runs until it has started and its working state is entered.</summary>
    public T Start<T>(T behaviour) where T : BaseBehaviour
    {
        Spawn(behaviour);
        RunUntil(() => behaviour.currentBehaviourState == BehaviourState.Start);
        return behaviour;
    }

    private void Boot()
    {
        LocalServices.ProvideTo(App);
        this.BootCore();
    }
}

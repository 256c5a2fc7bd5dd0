/*
 * Checks the root object and what hangs on it: the start order of modules, domains and their
 * gears, pooling, prioritised events and a clean restart. Most tests boot a CoreApp and then
 * disturb it, by adding a second root, removing a gear or reopening without a root. The root and
 * the domains are reached through statics, so each test disposes its app, and Reopen and Reboot
 * are used to show that those statics are emptied.
 */
using Drowsel.Content;
using Drowsel.Content.Core;
using Drowsel.Desktop.StandIns;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;
using Zelkor.Sounds;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class RootTests
{
    [Fact]
    public void EachModuleGetsReadyOnlyAfterThoseItWaitsFor()
    {
        using var app = new TestApp(GameCatalog.Create());
        LocalServices.ProvideTo(App);
        App.Scenes.LoadAsync(CoreScene.Path);
        app.Step();
        var owners =
            ZBehaviour.Required.objectBehaviourArrRequired.Cast<BaseBehaviour>().ToDictionary(o => o.Owner.Name);
        // The keys are compared in order, with Plemmor first and the startup prefabs following as
        // the settings list them.
        Assert.Equal(["Plemmor", .. ZBehaviour.Required.settings.prefabStartups.Select(t => t.Name)], owners.Keys);
        (string Later, string Earlier)[] waits =
        [
            ("Halvenor", "Ostrel"), ("Ads", "Ostrel"), ("Analytics", "Ostrel"),
            ("ABTest", "Ads"), ("ABTest", "Quellan"), ("ABTest", "Analytics"), ("HyperCasual", "ABTest"),
        ];

        app.RunUntil(() =>
        {
            // This runs inside the condition, so the order is checked as the modules come up and
            // not just at the end. A module may be ready only once those it waits for have
            // started.
            Assert.DoesNotContain(
                waits, pair => owners[pair.Later].WaitReady().IsDone && !owners[pair.Earlier].WaitStart().IsDone);
            return owners.Values.All(owner => owner.WaitStart().IsDone);
        });
    }

    [Fact]
    public void ASecondRootIsRefusedAndItsEndLeavesTheFirstInCharge()
    {
        using var app = new CoreApp();
        var first = ZBehaviour.I;

        var second = app.Spawn(new ZBehaviour());
        // The refusal surfaces as a fault of the app, and it has to be taken here so that it
        // doesn't count as a failure.
        app.TakeFault<InvalidOperationException>();
        app.Step(2);
        second.DestroyNow();

        Assert.Same(first, ZBehaviour.I);
        // A newly started domain reaching its working state shows that the first root still drives
        // domains after the second is gone.
        Assert.True(app.Start(new ToyBehaviour()).domain.EqualsCurrentState<Toy.Work>());
    }

    [Fact]
    public void NothingStaticSurvivesIntoTheNextBoot()
    {
        using var app = new CoreApp();
        var plemmor = Z.Domain<Plemmor>();
        Z.AddDomain(new Toy());
        CacheDictionary<string>.Add(1, "old");

        // Reopen leaves the app without a root, so the statics must be empty here, while Reboot
        // below brings the root back.
        app.Reopen();
        Assert.Null(ZBehaviour.I);
        Assert.False(Z.HasDomain<Toy>() || Z.HasDomain<Plemmor>() || CacheDictionary<string>.Has(1));
        // The key is set during boot, so encryption throws until then.
        Assert.Throws<System.Security.Cryptography.CryptographicException>(() => TDES.Encrypt("no key"));

        app.Reboot();
        Assert.NotSame(plemmor, Z.Domain<Plemmor>());
        // Numbering begins again at 1; a counter that survived would give a higher id.
        Assert.Equal(1, Z.RequireDomain<Plemmor>().uniqueDomainId);
        Assert.Equal("眠い", TDES.Decrypt(TDES.Encrypt("眠い")));
    }

    [Fact]
    public void WhatCantDoWithoutAModuleOrAGearNamesTheOneThatIsMissing()
    {
        using var app = new CoreApp();
        var sounds = Assert.IsType<Halvenor>(Z.Domain<Halvenor>());
        sounds.RemoveGear<GGenerateSoundUnit>();

        // The button is made before Throws runs, so just the press itself may raise the exception.
        Assert.Equal("Halvenor has no gear GGenerateSoundUnit.",
            Assert.Throws<InvalidOperationException>(NewButton().Press).Message);

        sounds.AddGear<GGenerateSoundUnit>();
        app.Reopen();

        Assert.Null(Z.Domain<Halvenor>());
        Assert.StartsWith("There is no Halvenor;", Assert.Throws<InvalidOperationException>(NewButton().Press).Message);
        Assert.StartsWith("There is no ZBehaviour;",
            Assert.Throws<InvalidOperationException>(() => Z.RegisterUpdate(() => { })).Message);

        // Spawns into whichever app is current, so it works both before and after Reopen.
        static ZButton NewButton() => App.Scenes
            .Spawn(new SceneObject("Button", new RectTransform()) { Components = [new ZButton()] })
            .Get<ZButton>();
    }

    [Fact]
    public void RelayingAFrameToIdleDomainsAllocatesNothing()
    {
        using var app = new CoreApp();
        for (var i = 0; i < 200; i++)
            app.Spawn(new ToyBehaviour());
        // Lets the new objects start and settle first, since that work may allocate and is not
        // what is measured.
        app.Step(10);

        Assert.AllocatesNothing(() => app.Step(30));
    }

    [Fact]
    public void APoolLendsWhatWaitsAndTakesEachObjectBackOnce()
    {
        using var app = new CoreApp();
        var made = 0;
        var pool = new PoolGameObject(() => new SceneObject($"Skin {++made}"), numPreparation: 2);
        var wearer = app.Spawn();
        // The callback dresses the wearer and switches the skin on; disposing the result returns
        // the skin to the pool.
        IDisposable Wear() => pool.Get(skin => wearer.Add(skin).Active = true);

        IDisposable[] loans = [Wear(), Wear(), Wear()];
        var skin = wearer.Children[0];
        loans[0].Dispose();
        // The second return must do nothing. If the skin were stored twice, two later wearers
        // would share it.
        loans[0].Dispose();
        Assert.Equal((3, false, ZBehaviour.Required.trPool), (made, skin.Active, skin.Transform.Parent));

        // The first skin has left the wearer, so index 0 is now the second one. It is destroyed
        // while on loan, and its return must not put a dead object in the pool.
        wearer.Children[0].DestroyNow();
        loans[1].Dispose();
        Wear();
        Wear();
        // One of the two new loans reuses the first skin and the other has to be made, which
        // brings three to four.
        Assert.Equal(4, made);
        Assert.True(skin.IsActiveInScene);
    }

    [Fact]
    public void AHigherPriorityIsCalledFirstAndAnInvocationKeepsTheHandlersItBeganWith()
    {
        var (calls, zEv) = (new List<string>(), new ZPriorityEvent<int>());
        IDisposable? doomed = null;
        zEv.Subscribe(n => calls.Add($"low {n}"), 0);
        // Removes the other handler of priority 100 during the first call. That handler still gets
        // 1, because a call works on the list it began with, but is missing when 2 is sent.
        zEv.Subscribe(_ => doomed?.Dispose(), 100);
        doomed = zEv.Subscribe(n => calls.Add($"high {n}"), 100);
        zEv.Subscribe(n => calls.Add($"middle {n}"), 50);

        zEv.Invoke(1);
        zEv.Invoke(2);

        Assert.Equal(["high 1", "middle 1", "low 1", "middle 2", "low 2"], calls);
    }
}

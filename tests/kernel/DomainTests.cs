using Zelkor;

namespace Drowsel.Tests;

public sealed class DomainTests : IDisposable
{
    private readonly CoreApp app = new();
    private readonly Toy toy;

    public DomainTests()
    {
        toy = app.Start(new ToyBehaviour()).domain;
        toy.Diary.Clear();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachPhaseTakesItsFrameAndAnObjectDestroyedWhileWarmingUpNeverGetsReady()
    {
        var (owner, doomed) = (new ToyBehaviour(), new ToyBehaviour());
        app.Spawn(owner);
        app.Spawn(doomed);
        Assert.True(owner.domain.EqualsCurrentState<Toy.Awake>());
        Assert.Same(toy, Z.Domain<Toy>());

        app.Step();
        Assert.Equal(BehaviourState.WarmUp, owner.currentBehaviourState);
        doomed.Owner.DestroyNow();
        app.Step();
        Assert.Equal(["+Ready"], owner.domain.Diary);
        app.RunUntil(() => owner.WaitStart().IsDone);

        Assert.Equal(["+Ready", "-Ready", "+Work"], owner.domain.Diary);
        Assert.Equal(["+Destroy"], doomed.domain.Diary);
        Assert.Equal(BehaviourState.None, doomed.currentBehaviourState);
    }

    [Fact]
    public void OnlyOneRequestMayBePendingAndItCanBeDropped()
    {
        toy.RequestNextState<Toy.Work>();
        Assert.False(toy.HasNextState);

        toy.RequestNextState<Nap>();
        toy.RequestNextState<Nap>();
        var refusal = Assert.Throws<InvalidOperationException>(toy.RequestNextState<Toy.Work>);
        Assert.EndsWith($"\nFirst : [{typeof(Nap).FullName}]\nSecond : [{typeof(Toy.Work).FullName}]", refusal.Message);
        Assert.Throws<InvalidOperationException>(toy.RequestNextStateImmediate<Nap>);
        Assert.Empty(toy.Diary);
        app.Step();

        toy.RequestNextState<Toy.Ready>();
        toy.CancelNextState();
        toy.RequestNextStateImmediate<Toy.Work>();
        app.Step();
        Assert.Equal(["-Work", "+Nap", "-Nap", "+Work"], toy.Diary);
    }

    [Fact]
    public void FollowersHearOfAStateAfterItIsEnteredAndNeverOfOneLeftInsideItsEnter()
    {
        var states = toy.RequireGear<GStateSubscriber>();
        states.AddEvent<Toy.Work>(() => toy.Diary.Add("saw Work"));
        states.AddEvent<Nap>(() => toy.Diary.Add("saw Nap"));
        states.AddEvent<Yawn>(() => toy.Diary.Add("saw Yawn"));

        toy.RequestNextStateImmediate<Yawn>();

        Assert.Equal(["saw Work", "-Work", "-Yawn", "+Nap", "saw Nap"], toy.Diary);
    }

    [Fact]
    public void AnOwnerDestroyedWithARequestPendingStillTearsDown()
    {
        toy.AddGear<Alarm>();
        toy.RequireGear<GDisposer>().Add(
            Unsubscriber.Create(() => toy.Diary.Add("disposed")), null, Unsubscriber.Create(Fail));
        toy.RequestNextState<Nap>();

        toy.goSelf.DestroyNow();
        app.Step();

        Assert.Equal(["-Work", "+Destroy", "disposed"], toy.Diary);
        Assert.Null(Z.Domain<Toy>());

        static void Fail() => Assert.Fail("Nothing is collected after a null.");
    }

    [Fact]
    public void AGearIsCalledInEachOfItsRolesAndLeavesThemTogether()
    {
        var alarm = toy.AddGear<Alarm>();
        Assert.Same(alarm, toy.Gear<IGUpdate>());
        Assert.Equal("[Alarm] は既に存在します.", Assert.Throws<InvalidOperationException>(toy.AddGear<Alarm>).Message);
        Assert.Throws<InvalidCastException>(toy.AddGear<GSetActiveCanvas>);

        app.SetFocus(false);
        app.SetFocus(true);
        toy.RemoveGear<IGUpdate>();
        app.SetFocus(false);

        Assert.Equal(["out", "step", "update", "in", "step", "update"], toy.Diary);
        Assert.Null(toy.Gear<Alarm>());
        Assert.Throws<KeyNotFoundException>(toy.RemoveGear<IGFixedUpdate>);
    }

    [Fact]
    public void ACopiedObjectHasADomainOfItsOwn()
    {
        var copy = App.Scenes.Spawn(toy.goSelf.Copy());
        var limb = copy.Add(new SceneObject());

        Assert.NotSame(toy, copy.GetDomain<Toy>());
        Assert.Same(copy, limb.GetDomainInParent<Toy>()?.goSelf);
        Assert.Null(limb.GetDomain<Toy>());
        Assert.Null(copy.GetDomain<SceneDomain>());
    }

    private sealed class Nap : Toy.Noted;

    private sealed class Yawn : Toy.Noted
    {
        public override void Enter() => domain.RequestNextStateImmediate<Nap>();
    }

    private sealed class Alarm : Gear<Toy>, IGUpdate, IGFixedUpdate, IGApplicationFocus
    {
        public void Update() => domain.Diary.Add("update");

        public void FixedUpdate() => domain.Diary.Add("step");

        public void FocusIn() => domain.Diary.Add("in");

        public void FocusOut() => domain.Diary.Add("out");
    }
}

/*
 * Checks how a domain moves through its states along with the behaviour that owns it, and how its
 * gears are added, called and removed. The constructor starts a toy, which is then in its Work
 * state, and empties its diary, so the entries that tests compare are those they cause. In the
 * diary "+" marks entering a state and "-" leaving it. Requested changes wait for the next frame
 * unless they are made immediate, so steps of the app matter to the order.
 */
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
        // The toy from the constructor is still the one found by type, although two more have been
        // spawned.
        Assert.Same(toy, Z.Domain<Toy>());

        app.Step();
        Assert.Equal(BehaviourState.WarmUp, owner.currentBehaviourState);
        // Destroyed in its warm-up frame: its diary must hold "+Destroy" and no "+Ready".
        doomed.Owner.DestroyNow();
        app.Step();
        Assert.Equal(["+Ready"], owner.domain.Diary);
        app.RunUntil(() => owner.WaitStart().IsDone);

        Assert.Equal(["+Ready", "-Ready", "+Work"], owner.domain.Diary);
        Assert.Equal(["+Destroy"], doomed.domain.Diary);
        Assert.Equal(BehaviourState.None, doomed.currentBehaviourState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObjectIsWarmReadyAndWorkingInTheThreeFramesAfterTheOneItWasMadeIn(bool madeInAFrame)
    {
        // The -1 means not made yet; the probe below tests it so as to make the object in one
        // update only.
        var (owner, made) = (new ToyBehaviour(), -1);
        void Make()
        {
            made = App.Time.Frame;
            app.Spawn(owner);
        }

        if (madeInAFrame)
        {
            app.Spawn(new Probe(callback =>
            {
                if (callback == "update" && made < 0)
                    Make();
            }));
        }
        else
        {
            Make();
        }

        var seen = new List<(int, BehaviourState, string?)>();
        while (seen.Count < 3)
        {
            app.Step();
            // The frame in which the object is made is left out, so the counted frames are 1, 2
            // and 3 whether it was made inside a frame or between two.
            if (made >= 0 && App.Time.Frame > made)
                seen.Add((App.Time.Frame - made, owner.currentBehaviourState, owner.domain.stateCurrent?.GetType().Name));
        }

        var (warm, ready, start) = (BehaviourState.WarmUp, BehaviourState.Ready, BehaviourState.Start);
        Assert.Equal([(1, warm, "Awake"), (2, ready, "Ready"), (3, start, "Work")], seen);
    }

    [Fact]
    public void AWaiterOnAStartGoesOnInThatFrameOnceTheWorkingStateIsEntered()
    {
        var (owner, made, seen) = (new ToyBehaviour(), App.Time.Frame, new List<(string, int, bool)>());

        // One waits from before the object's start routine began and one from after it; one asks for the wait in the
        // very pass that starts the object, and one waits for another routine's run that waits for the start.
        Z.StartCoroutine(() => AwaitStart("earlier"));
        app.Spawn(owner);
        // Brings the object to its second frame, where it is ready but not started; the start
        // falls in the next step.
        app.Step(2);
        Z.StartCoroutine(() => AwaitStart("later"));
        Z.StartCoroutine(AwaitStartOnceStarted);
        Z.StartCoroutine(AwaitARunThatAwaitsStart);
        app.Step(2);

        Assert.Equal(
            [("earlier", 3, true), ("later", 3, true), ("in the pass", 3, true), ("for the run", 3, true)], seen);

        Routine AwaitStart(string? waiter)
        {
            yield return owner.WaitStart();
            if (waiter is not null)
                Note(waiter);
        }

        Routine AwaitStartOnceStarted()
        {
            // Leaves the loop in the frame that starts the object, so the wait asked for next is
            // already over and must not cost another frame.
            while (owner.currentBehaviourState < BehaviourState.Start)
                yield return Wait.Frame;
            yield return Wait.For(AwaitStart("in the pass"));
        }

        Routine AwaitARunThatAwaitsStart()
        {
            // The inner routine is given null and notes nothing itself; the entry shows when the
            // wait for its run ends.
            yield return ZBehaviour.Required.StartRoutine(AwaitStart(null));
            Note("for the run");
        }

        void Note(string waiter) =>
            seen.Add((waiter, App.Time.Frame - made, owner.domain.EqualsCurrentState<Toy.Work>()));
    }

    [Fact]
    public void OnlyOneRequestMayBePendingAndItCanBeDropped()
    {
        // The toy is already in this state, so nothing becomes pending.
        toy.RequestNextState<Toy.Work>();
        Assert.False(toy.HasNextState);

        toy.RequestNextState<Nap>();
        // Asking again for the state that is already pending is accepted; a different one is
        // refused, and so is an immediate change, even to the same state.
        toy.RequestNextState<Nap>();
        var refusal = Assert.Throws<InvalidOperationException>(toy.RequestNextState<Toy.Work>);
        Assert.EndsWith($"\nFirst : [{typeof(Nap).FullName}]\nSecond : [{typeof(Toy.Work).FullName}]", refusal.Message);
        Assert.Throws<InvalidOperationException>(toy.RequestNextStateImmediate<Nap>);
        // Until a frame passes the requests have neither left nor entered a state.
        Assert.Empty(toy.Diary);
        app.Step();

        toy.RequestNextState<Toy.Ready>();
        // With the request dropped an immediate change is allowed again, and the step after it
        // finds nothing more to do.
        toy.CancelNextState();
        toy.RequestNextStateImmediate<Toy.Work>();
        app.Step();
        Assert.Equal(["-Work", "+Nap", "-Nap", "+Work"], toy.Diary);
    }

    [Fact]
    public void FollowersHearOfAStateAfterItIsEnteredAndNeverOfOneLeftInsideItsEnter()
    {
        var states = toy.RequireGear<GStateSubscriber>();
        // The toy is in Work already, so this follower is called at once; that is the first entry.
        states.AddEvent<Toy.Work>(() => toy.Diary.Add("saw Work"));
        states.AddEvent<Nap>(() => toy.Diary.Add("saw Nap"));
        states.AddEvent<Yawn>(() => toy.Diary.Add("saw Yawn"));

        // Yawn moves on to Nap inside its own Enter, so by the time followers are told, the state
        // is Nap and "saw Yawn" does not appear.
        toy.RequestNextStateImmediate<Yawn>();

        Assert.Equal(["saw Work", "-Work", "-Yawn", "+Nap", "saw Nap"], toy.Diary);
    }

    [Fact]
    public void AnOwnerDestroyedWithARequestPendingStillTearsDown()
    {
        // Would write to the diary in the step below if a destroyed owner's gears were still
        // called.
        toy.AddGear<Alarm>();
        // The disposer stops at the null, so the third entry is not collected and Fail does not
        // run.
        toy.RequireGear<GDisposer>().Add(
            Unsubscriber.Create(() => toy.Diary.Add("disposed")), null, Unsubscriber.Create(Fail));
        // Still pending when the owner goes: the toy passes from Work to Destroy without entering
        // Nap.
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
        // The gear is found under an interface it implements as well as under its own type.
        Assert.Same(alarm, toy.Gear<IGUpdate>());
        Assert.Equal("[Alarm] は既に存在します.", Assert.Throws<InvalidOperationException>(toy.AddGear<Alarm>).Message);
        Assert.Throws<InvalidCastException>(toy.AddGear<GSetActiveCanvas>);

        // A change of focus also runs a frame, in which the fixed step comes before the update;
        // hence three entries each time.
        app.SetFocus(false);
        app.SetFocus(true);
        // Removing it by one role takes it out of the others too, so the next loss of focus adds
        // nothing to the diary.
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
        // GetDomain looks at the object itself, while GetDomainInParent climbs from the limb to
        // the copy that holds it.
        Assert.Same(copy, limb.GetDomainInParent<Toy>()?.goSelf);
        Assert.Null(limb.GetDomain<Toy>());
        Assert.Null(copy.GetDomain<SceneDomain>());
    }

    private sealed class Nap : Toy.Noted;

    private sealed class Yawn : Toy.Noted
    {
        /// <summary>
        /// Does not call the base, so entering Yawn leaves no "+Yawn" in the diary, while leaving
        /// it still writes "-Yawn".
        /// </summary>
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

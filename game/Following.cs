using Drowsel.Levels;
using Drowsel.Shop;
using Zelkor.Widgets;

namespace Drowsel;

/// <summary>How actors and scenes keep in step with the level's state.</summary>
public static class Following
{
    extension(BaseDomain self)
    {
        /// <summary>Switches to its own state whenever the level is or comes to be in the given one.</summary>
        public void FollowLevel<TLevel, TOwn>()
            where TLevel : DomainState<SGameNormal>
            where TOwn : IDomainState, new() => self.OnLevel<TLevel>(self.Overrule<TOwn>);

        /// <summary>
        /// While this domain lives, calls back whenever the level is or comes to be in the state. What follows a level
        /// that has gone, such as an actor of a reload that a scene-set switch overtook, hears nothing.
        /// </summary>
        public void OnLevel<TLevel>(ZEventHandler handler) where TLevel : DomainState<SGameNormal>
        {
            if (Z.Domain<SGameNormal>() is { } level)
                self.RequireGear<GDisposer>().Add(level.RequireGear<GStateSubscriber>().AddEvent<TLevel>(handler));
        }

        /// <summary>Switches at once; a request that the domain had pending gives way.</summary>
        public void Overrule<T>() where T : IDomainState, new()
        {
            self.CancelNextState();
            self.RequestNextStateImmediate<T>();
        }

        /// <summary>Requests the state, unless another request came first in this frame.</summary>
        public void TryRequestNextState<T>() where T : IDomainState, new()
        {
            if (!self.HasNextState)
                self.RequestNextState<T>();
        }
    }

    /// <summary>
    /// Hides what the shop fades in over once it has covered it, so that it stays in sight until then; at once when the
    /// level is not opening the shop. A shop closed before it covers the level leaves all as it was.
    /// </summary>
    public static void HideUnderShop(Action hide)
    {
        if (Z.RequireDomain<SGameNormal>().EqualsCurrentState<SGameNormalStateShop>())
            Z.StartCoroutine(() => HideOnceCovered(hide));
        else
            hide();
    }

    private static Routine HideOnceCovered(Action hide)
    {
        var (level, shop) = (Z.RequireDomain<SGameNormal>(), Z.RequireDomain<SShop>());
        yield return Wait.Until(() => shop.isCoveringLevel || !level.EqualsCurrentState<SGameNormalStateShop>());
        if (shop.isCoveringLevel)
            hide();
    }

    extension(ZButton self)
    {
        /// <summary>Has each click ask for a state of the level, unless another request came first.</summary>
        public void RequestsLevel<T>() where T : DomainState<SGameNormal>, new() =>
            self.OnClick.Subscribe(static () => Z.RequireDomain<SGameNormal>().TryRequestNextState<T>());
    }
}

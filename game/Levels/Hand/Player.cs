using Engine.Physics;
using Zelkor.Gestures;
using Zelkor.Progress;

namespace Drowsel.Levels.Hand;

/// <summary>The player's hand: it grabs the worker, lifts him, carries him as the finger steers, and lets go.</summary>
public sealed class Player : BaseDomain
{
    /// <summary>The world height at which the hand carries.</summary>
    public const float CarryHeight = 2;

    /// <summary>The parent of the worn hand model.</summary>
    [SceneData] public Transform trRoot = null!;

    public Transform trSelf = null!;
    public Body rbSelf = null!;
    public HyperCasualSkinUnit HyperCasualSkinUnit = null!;
    public HandParts handParts = null!;

    /// <summary>Where the hand rises to; zero after a release.</summary>
    public Vector3 posStartGrabbing;

    /// <summary>The state of the last joystick event of a carry.</summary>
    public GestureState gestureState;

    /// <summary>Where the drag began, in centimetres.</summary>
    public Vector2 posJoystickStart;

    /// <summary>The level direction of the carry, as long as the share of full speed.</summary>
    public Vector3 dirMove;

    /// <summary>Where the worker is held, in the world.</summary>
    internal static Vector3 GrabPoint => Z.RequireDomain<SGameNormal>().human.ragdollParts.trGrab.Position;

    /// <summary>Puts the equipped skin on, on the hand's own layer and hidden until the hand next comes down.</summary>
    internal void Dress()
    {
        HyperCasualSkinUnit.CopyFrom(Modules.Progress.indexSkinDictEquip);
        handParts = HyperCasualSkinUnit.PutHandOn(trRoot, show: false, layer: goSelf.Layer);
    }

    /// <summary>Shows the hand over the worker, at the given height and free to move up and down.</summary>
    internal void Appear(float height, int trigger)
    {
        // The login bonus equips a hand while the level is already waiting.
        if (!Modules.Skins.IsEquipped(SkinType.Hand, HyperCasualSkinUnit.indexSkinDictEquip[SkinType.Hand]))
        {
            HyperCasualSkinUnit.TakeOff(SkinType.Hand);
            Dress();
        }

        // Closed on him where he lies against a wall, it would stand in the wall and be thrown out of it with him.
        var place = rbSelf.NearestFit(GrabPoint with { Y = height });
        rbSelf.Freeze &= ~Freeze.PositionY;
        posStartGrabbing = place with { Y = CarryHeight };
        trSelf.Position = place;
        handParts.goHand.Active = true;
        handParts.aniHand.Trigger(trigger);
    }

    internal void Halt() => rbSelf.Velocity = Vector3.Zero;
}

public sealed class PlayerBehaviour : ActorBehaviour<Player, PlayerStateAwake, PlayerStateReady, PlayerStateDestroy>;

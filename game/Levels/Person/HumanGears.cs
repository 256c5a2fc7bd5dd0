namespace Drowsel.Levels.Person;

/// <summary>Pins the grab point to the hand, and calms the swinging of all that hangs from it.</summary>
public sealed class GFixedUpdateInMove : Gear<Human>, IGFixedUpdate
{
    private const float VelocityKeptEachStep = 0.99f;

    // From the hand to where it holds him. A hand that came down beside him, clear of a wall, draws him in no faster
    // than it carries him.
    private Vector3 offset;

    private static Transform Hand => Z.RequireDomain<SGameNormal>().player.trSelf;

    public void FixedUpdate()
    {
        foreach (var body in domain.ragdollParts.rbBodyParts)
            body.Velocity *= VelocityKeptEachStep;

        var drawn = MathF.Max(offset.Length() - Def.PLAYER_MOVE_SPEED * App.Time.FixedStep, 0);
        offset = offset.ClampLength(drawn);
        domain.ragdollParts.trGrab.Position = Hand.Position + offset;
    }

    protected override void EnterGear() => offset = domain.ragdollParts.trGrab.Position - Hand.Position;
}

/// <summary>Hands the body from physics to the animator and back.</summary>
public sealed class GAnimateRagdoll : Gear<Human>
{
    private const float BlendingTime = 0.3f;

    private bool isBlending;
    private float blendingProgress;
    private Vector3 storedHipPos;
    private Vector3[] cachedLocalPositions = [];
    private Quaternion[] cachedLocalRotations = [];

    private RagdollParts Parts => domain.ragdollParts;

    /// <summary>Takes on the model that has just been put on.</summary>
    public void Init()
    {
        cachedLocalPositions = new Vector3[Parts.trBodyParts.Length];
        cachedLocalRotations = new Quaternion[Parts.trBodyParts.Length];
        Stop();
    }

    /// <summary>Leaves the body to physics.</summary>
    public void Stop()
    {
        isBlending = false;
        Parts.aniRoot.Enabled = false;
    }

    /// <summary>Brings the root to the floor under the hips, facing along the body, and plays an animation.</summary>
    public void Start(string nameTrigger)
    {
        storedHipPos = Parts.trHips.Position;
        var offset = storedHipPos - Parts.trRoot.Position;
        MoveNodeWithoutChildren(offset with { Y = GetDistanceToFloor(offset.Y) });

        for (var i = 0; i < Parts.trBodyParts.Length; i++)
        {
            cachedLocalRotations[i] = Parts.trBodyParts[i].LocalRotation;
            cachedLocalPositions[i] = Parts.trBodyParts[i].LocalPosition;
        }

        (isBlending, blendingProgress) = (true, 0);
        Parts.aniRoot.Enabled = true;
        Parts.aniRoot.Trigger(nameTrigger);
    }

    public void GetUp() => Start(CheckIfLieOnBack() ? "Back" : "Belly");

    /// <summary>
    /// Eases from the pose at <see cref="Start"/> into the animation by one frame's time. The gear has no frame role
    /// and nothing calls this, so in the game the pose that <see cref="Start"/> keeps has no effect.
    /// </summary>
    public void LateUpdate()
    {
        if (!isBlending)
            return;

        blendingProgress += App.Time.Delta / BlendingTime;
        var t = Scalar.Clamp01(blendingProgress);
        Parts.trHips.Position = Vector3.Mix(storedHipPos, Parts.trHips.Position, t);
        for (var i = 0; i < Parts.trBodyParts.Length; i++)
        {
            var part = Parts.trBodyParts[i];
            part.LocalRotation = Quaternion.Mix(cachedLocalRotations[i], part.LocalRotation, blendingProgress);
            part.LocalPosition = Vector3.Mix(cachedLocalPositions[i], part.LocalPosition, blendingProgress);
        }

        isBlending = blendingProgress < 1;
    }

    /// <summary>How far the floor under the hips is above the root; <paramref name="currentY"/> without one.</summary>
    private float GetDistanceToFloor(float currentY) => App.Physics
        .CastRayAll(new Ray(Parts.trHips.Position, Vector3.Down))
        .Where(hit => !hit.Collider.Owner.IsWithin(Parts.goRoot))
        .Max(hit => (float?)hit.Point.Y - Parts.trRoot.Position.Y) ?? currentY;

    private void MoveNodeWithoutChildren(Vector3 shiftPos)
    {
        var to = GetRagdollDirection();
        Parts.trHips.Position -= shiftPos;
        Parts.trRoot.Position += shiftPos;

        var turn = Quaternion.FromTo(Parts.trRoot.Forward, to);
        Parts.trRoot.Rotation = turn * Parts.trRoot.Rotation;
        Parts.trHips.Rotation = Quaternion.Conjugate(turn) * Parts.trHips.Rotation;
    }

    private bool CheckIfLieOnBack() =>
        (Quaternion.FromTo(FromHipsTo(Parts.trThighLeft), Vector3.Right) * FromHipsTo(Parts.trThighRight)).Z < 0;

    private Vector3 GetRagdollDirection() => FromHipsTo(Parts.trHead).Normalized * (CheckIfLieOnBack() ? -1 : 1);

    private Vector3 FromHipsTo(Transform part) => (part.Position - Parts.trHips.Position) with { Y = 0 };
}

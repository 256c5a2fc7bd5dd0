using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>A <see cref="Body"/> in the solver. It decides, for each move of the transform, who follows whom.</summary>
internal sealed class Mover : Mount
{
    private const int MostSlides = 3;

    private readonly Action noteMove;

    // The transform as it was last read or written; whatever differs from these, someone else has done.
    private RigidPose knownWorld, knownLocal;

    private Vector3? chosenCenter, velocityBeforeSlide;
    private bool misconfigured = true, misplaced = true, isPosed, isJointed, hasTarget, owesWrite;
    private long placedInPass;

    // In seconds, up to the end of the last step.
    private float restingFor;

    public Mover(PhysicsWorld world, Body body) : base(world, body.Transform)
    {
        Body = body;
        Rigid.MotionType = MotionType.Dynamic;
        Rigid.DeactivationThreshold = (Tuning.RestingSpin, Tuning.RestingSpeed);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(Tuning.SecondsToSleep);
        Rigid.BeginCollide += world.Materials.Apply;
        Transform.Moved += noteMove = Disturb;
    }

    public Body Body { get; }

    /// <summary>What it is as a part of a ragdoll, if a character joint has made it one.</summary>
    public Limb? Limb { get; set; }

    /// <summary>The bodies that joints tie this one to; null stands for the world.</summary>
    public List<Mover?> Partners { get; } = [];

    /// <summary>The nearest body above this one in the tree.</summary>
    public Mover? Parent { get; private set; }

    /// <summary>How many bodies lie above this one.</summary>
    public int Depth { get; private set; }

    /// <summary>Grows each time the body is put somewhere, rather than moved there.</summary>
    public int Placements { get; private set; }

    /// <summary>Whether forces move it.</summary>
    public bool IsFree => !Body.IsKinematic && !isPosed;

    /// <summary>Whether it moves too slowly to keep itself awake.</summary>
    private bool IsResting => Rigid.Velocity.Length() < Tuning.RestingSpeed
        && Rigid.AngularVelocity.Length() < Tuning.RestingSpin;

    public static Mover? Nearest(SceneObject? node) =>
        node is null ? null : node.Find<Body>()?.Mover ?? Nearest(node.Parent);

    /// <summary>Where the solver has a point of the object's own space.</summary>
    public Vector3 ToWorld(Vector3 local) => Origin * (local * Transform.WorldScale);

    /// <summary>The place nearest to a position for the origin, at which the body stands clear of walls.</summary>
    public Vector3 NearestFit(Vector3 position)
    {
        var offset = position - Origin.Position;
        for (var i = 0; i < MostSlides; i++)
        {
            var wall = World.FirstWall(this, offset, Vector3.Zero);
            if (!wall.Exists)
                break;

            offset -= wall.Normal * wall.Distance;
        }

        return Origin.Position + offset;
    }

    public void Reconfigure()
    {
        misconfigured = true;
        Disturb();
        if (Body.CenterOfMass != chosenCenter)
            Reshape();
    }

    public void Reparent()
    {
        misplaced = true;
        World.NoteRearranged();
        Disturb();
    }

    public override void Remove()
    {
        Transform.Moved -= noteMove;
        base.Remove();
    }

    /// <summary>Looks up what lies above the body in the tree: other bodies, and whatever poses it.</summary>
    public void Survey()
    {
        (Parent, Depth) = (Nearest(Body.Owner.Parent), 0);
        for (var above = Parent; above is not null; above = Nearest(above.Body.Owner.Parent))
            Depth++;

        var posed = World.IsPosed(Body.Owner);
        if (posed == isPosed)
            return;

        // The last pose counts even if no step has seen it yet.
        (isPosed, misplaced) = (posed, misplaced || !Body.IsKinematic || isJointed);
        Reconfigure();
    }

    /// <summary>Whether the body is jointed to the other or, for the moment, slipping through it.</summary>
    public bool Ignores(Mount other) =>
        (other is Mover mover && Partners.Contains(mover)) || Limb?.SlipsThrough(other.Rigid) == true;

    public void BeforeStep(float step)
    {
        if (isJointed != Partners.Count > 0)
            Configure();

        if (hasTarget)
            DriveTo(knownWorld, step);
        Approach = Rigid.Velocity;

        // The solver decides what falls asleep before it moves anything, by the speeds of the last step: a body that
        // has been still for long enough would be held where it is, and all that it is jointed to with it. A step to
        // spare allows for the solver's own count.
        if (restingFor >= Tuning.SecondsToSleep - 2 * step && !IsResting)
            World.KeepAwake();
        if (!IsFree || !Rigid.IsActive)
            return;

        Limb?.BeforeStep(step);
        var speed = Rigid.Velocity.Length() + Rigid.AngularVelocity.Length() * Tuning.SpinReach;
        Rigid.EnableCcd = speed > Tuning.FastSpeed;
    }

    /// <summary>Writes the result of the step to the transform. Parents must go first.</summary>
    public void AfterStep(float step)
    {
        restingFor = IsResting ? restingFor + step : 0;
        if (velocityBeforeSlide is { } velocity)
            (Rigid.Velocity, velocityBeforeSlide) = (velocity, null);
        if (misplaced || !(owesWrite || IsDisturbed || Rigid.IsActive))
            return;

        // Deep inside a wall, a body with frozen axes may have no way out, and the solver then answers NaN.
        if (IsFree && !Origin.IsFinite && knownWorld.IsFinite)
        {
            Rigid.ClearContactCache();
            Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
            Place(knownWorld);
        }

        // A body that falls asleep has still moved in that step.
        owesWrite = Rigid.IsActive;
        if (IsFree)
            Write(Origin);
        else if (isJointed && Parent is { IsFree: true })
            Write(knownWorld);
    }

    protected override void Follow(in RigidPose pose)
    {
        if (misconfigured)
            Configure();
        if (!pose.IsFinite)
        {
            owesWrite = true;
            return;
        }

        var local = RigidPose.LocalOf(Transform);
        var (movedItself, moved) = (local != knownLocal, pose != knownWorld);
        (knownLocal, knownWorld) = (local, pose);
        if (misplaced || Parent?.placedInPass == World.Pass)
            Put(pose);
        else if (!moved)
            return;
        else if (isPosed && (isJointed || !Body.IsKinematic))
            Put(pose);
        else if (Body.IsKinematic)
            hasTarget = true;
        else if (!movedItself && Parent is not null)
            owesWrite = true;
        else if (movedItself && World.IsStepping)
            SlideTo(pose);
        else
            Put(pose);
    }

    protected override MassLayout Weigh(IReadOnlyList<Solid> solids)
    {
        chosenCenter = Body.CenterOfMass;
        return MassLayout.Of(solids, chosenCenter * Transform.WorldScale is { AllFinite: true } center ? center : null);
    }

    protected override void OnReshaped() => Configure();

    private void Configure()
    {
        (misconfigured, isJointed) = (false, Partners.Count > 0);
        Rigid.MotionType = IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        Rigid.AllowedMotion = IsFree ? MotionAxes.All & ~(MotionAxes)Body.Freeze : MotionAxes.All;
        Rigid.AffectedByGravity = Body.UseGravity;
        Rigid.Damping = IsFree ? (LossPerStep(Body.Damping), LossPerStep(Body.AngularDamping)) : (0, 0);
        Rigid.EnableCcd = false;
        if (Revision > 0)
            Rigid.SetMassInertia(Layout.Inertia * (Body.Mass * (isJointed ? Tuning.JointedInertia : 1)), Body.Mass);
        Rigid.SetActivationState(true);

        // A body that has just become kinematic must be told to stand still.
        hasTarget = Body.IsKinematic;
        if (isPosed)
            Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;

        static float LossPerStep(float rate) => 1 - MathF.Exp(-rate * App.Time.FixedStep);
    }

    private void Put(in RigidPose pose)
    {
        misplaced = false;
        placedInPass = World.Pass;
        Placements++;
        Place(pose);
    }

    private void DriveTo(in RigidPose origin, float step)
    {
        var (from, to) = (Pose, origin with { Position = origin * Layout.Center });
        hasTarget = !misplaced && !from.IsNear(to);
        if (!hasTarget)
        {
            Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
            return;
        }

        var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        Rigid.Velocity = (to.Position - from.Position) / step;
        Rigid.AngularVelocity = axis.Normalized * (2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / step);
    }

    private void SlideTo(in RigidPose target)
    {
        var wanted = target.Position - Origin.Position;
        var free = new Vector3(Allows(Freeze.PositionX), Allows(Freeze.PositionY), Allows(Freeze.PositionZ));
        var (done, left) = (Vector3.Zero, wanted);
        for (var i = 0; i < MostSlides && Vector3.Dot(left, wanted) > 0; i++)
        {
            var wall = World.FirstWall(this, done, left);
            var advance = wall.Exists ? left.Normalized * wall.Distance : left;
            done += advance;
            left = (left - advance).OnPlane(wall.Normal * free) * free;
        }

        Place(target with { Position = target.Position - (wanted - done) });
        owesWrite = true;

        // What it shoves aside would otherwise leave it drifting.
        if (!Body.UseGravity)
            velocityBeforeSlide ??= Rigid.Velocity;

        float Allows(Freeze axis) => (Body.Freeze & axis) == 0 ? 1 : 0;
    }

    private void Write(RigidPose pose)
    {
        (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
        (knownLocal, knownWorld) = (RigidPose.LocalOf(Transform), RigidPose.Of(Transform));
    }
}

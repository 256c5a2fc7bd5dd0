using System.Runtime.CompilerServices;
using Engine.Physics.Solver;

namespace Engine.Physics;

/// <summary>
/// Lets physics move its object. It is made of the colliders on and below the object, down to the next body.
/// </summary>
/// <remarks>
/// A kinematic body is driven to wherever its transform is put, and pushes what is in its way; dynamic bodies below it
/// in the tree are not carried along. A dynamic body whose transform is moved during a fixed step slides there as far
/// as walls allow; at any other time it is simply put there, with the bodies below it.
/// </remarks>
public class Body : Component
{
    private Vector3 firstVelocity, firstAngularVelocity;

    /// <summary>In kilograms.</summary>
    [SceneData]
    public float Mass { get; set => Change(ref field, Check.AtLeast(value, 1e-6f)); } = 1;

    [SceneData]
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Whether only its transform moves it. When this ends it keeps the velocity it was moved at.</summary>
    [SceneData]
    public bool IsKinematic { get; set => Change(ref field, value); }

    [SceneData]
    public Freeze Freeze { get; set => Change(ref field, value); }

    /// <summary>The rate, a second, at which velocity is lost.</summary>
    [SceneData]
    public float Damping { get; set => Change(ref field, Check.AtLeast(value, 0f)); }

    /// <summary>The rate, a second, at which spin is lost.</summary>
    [SceneData]
    public float AngularDamping { get; set => Change(ref field, Check.AtLeast(value, 0f)); } = 0.3f;

    /// <summary>In the object's own space; null leaves it to the colliders.</summary>
    [SceneData]
    public Vector3? CenterOfMass { get; set => Change(ref field, value); }

    /// <summary>In units a second. Setting it has no effect while the body is kinematic or posed.</summary>
    public Vector3 Velocity
    {
        get => Mover?.Rigid.Velocity ?? firstVelocity;
        set
        {
            if (Mover is null)
                firstVelocity = Finite(value);
            else if (Mover.IsFree)
                Mover.Rigid.Velocity = Finite(value);
        }
    }

    /// <summary>The world axis of the spin, as long as the spin is fast in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Mover?.Rigid.AngularVelocity ?? firstAngularVelocity;
        set
        {
            if (Mover is null)
                firstAngularVelocity = Finite(value);
            else if (Mover.IsFree)
                Mover.Rigid.AngularVelocity = Finite(value);
        }
    }

    /// <summary>Whether it has come to rest, and costs nothing until it is disturbed.</summary>
    public bool IsSleeping => Mover is not { Rigid.IsActive: true };

    /// <summary>
    /// Bodies wake before colliders and joints, and all three before whatever might use or pose them.
    /// </summary>
    public override int CallOrder => PhysicsWorld.CallOrder - 1;

    internal Mover? Mover { get; private set; }

    /// <summary>
    /// The place nearest to a position at which the body, turned as it is, stands clear of what it can't push aside, as
    /// one that is moved in a fixed step stops short of it.
    /// </summary>
    public Vector3 NearestFit(Vector3 position)
    {
        App.Physics.CatchUp();
        return Mover?.NearestFit(Finite(position)) ?? position;
    }

    /// <summary>Pushes the centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ImpulseOf(force, mode) / Mass;

    /// <summary>Pushes a point in the world, which also spins the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        App.Physics.CatchUp();
        if (Mover is { IsFree: true })
            Mover.Rigid.ApplyImpulse(ImpulseOf(force, mode), Finite(point));
    }

    /// <summary>
    /// Pushes the body away from a point, with a force that fades out at the radius unless that is 0.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        App.Physics.CatchUp();
        if (Mover is null)
            return;

        var bounds = Mover.Bounds;
        var nearest = Vector3.Clamp(center, bounds.Min, bounds.Max);
        var strength = force * (1 - Scalar.Unmix(0, radius, Vector3.Distance(center, nearest)));
        AddForceAt((Mover.Pose.Position - center).Normalized * strength, nearest);
    }

    protected override void OnEnable()
    {
        Mover = new Mover(App.Physics, this);
        (Velocity, AngularVelocity) = (firstVelocity, firstAngularVelocity);
        firstVelocity = firstAngularVelocity = Vector3.Zero;
        RemountColliders();
    }

    protected override void OnDisable()
    {
        Mover?.Remove();
        Mover = null;
        if (Owner.IsActiveInScene)
            RemountColliders();
    }

    protected internal override void OnParentChanged() => Mover?.Reparent();

    private static Vector3 Finite(Vector3 value, [CallerMemberName] string name = "") =>
        value.AllFinite ? value : throw new ArgumentOutOfRangeException(name, value, "Must be finite.");

    private Vector3 ImpulseOf(Vector3 force, ForceMode mode) => Finite(force, nameof(force))
        * (mode is ForceMode.Force or ForceMode.Acceleration ? App.Time.FixedStep : 1)
        * (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1);

    private void RemountColliders()
    {
        foreach (var collider in Owner.FindAllInChildren<Collider>())
            collider.Remount();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Mover?.Reconfigure();
    }
}

using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>
/// Moves an upright capsule by sweeping it and sliding it along what it meets, as its <see cref="Driver"/> asks. It
/// gives its object the capsule and a kinematic body, so that the character stops other things and sets off triggers.
/// </summary>
public sealed partial class CapsuleMotor : Behaviour, IFixedUpdate
{
    // The gap that is kept to every surface.
    private const float Skin = 0.01f;
    private const int MostSlides = 5;

    private readonly Hit[] hits = new Hit[16];
    private readonly Penetration[] penetrations = new Penetration[16];
    private readonly Collider[] overlaps = new Collider[16];
    private Vector3 velocity;

    [SceneData] public LayerMask CollidableLayers { get; set; } = LayerMask.All;

    /// <summary>Without one the motor stands still.</summary>
    public IMotorDriver? Driver { get; set; }

    /// <summary>The object's own capsule or, failing that, one 2 high that stands on the object's origin.</summary>
    public CapsuleCollider Capsule =>
        field ??= Find<CapsuleCollider>() ?? Owner.Add(new CapsuleCollider { Center = Vector3.Up });

    /// <summary>Where the step under way has got to. The transform follows at its end.</summary>
    public Vector3 TransientPosition { get; set; }

    public Quaternion TransientRotation { get; private set; } = Quaternion.Identity;

    public Vector3 Up => TransientRotation * Vector3.Up;

    public Vector3 Forward => TransientRotation * Vector3.Forward;

    public Vector3 Velocity => velocity;

    private Body Body => field ??= Find<Body>() ?? Owner.Add(new Body());

    /// <param name="offset">How high the capsule's centre lies above the object's origin.</param>
    public void SetCapsule(float radius, float height, float offset) =>
        (Capsule.Radius, Capsule.Height, Capsule.Center) = (radius, height, Vector3.Up * offset);

    /// <summary>Puts the character somewhere at once, without touching what lies between.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Body.Enabled = false;
        (Transform.Position, Transform.Rotation) = (TransientPosition, TransientRotation) = (position, rotation);
        Body.Enabled = true;
    }

    /// <summary>The direction, at length 1, tilted to lie in a surface without changing its heading.</summary>
    public Vector3 AlongSurface(Vector3 direction, Vector3 normal) =>
        Vector3.Cross(normal, Vector3.Cross(direction, Up)).Normalized;

    /// <summary>
    /// Fills <paramref name="results"/> with what would be in the capsule's way at a pose, and counts it.
    /// </summary>
    public int Overlap(
        Vector3 position,
        Quaternion rotation,
        Span<Collider> results,
        LayerMask layers,
        bool triggers = false,
        float inflation = 0)
    {
        var found = App.Physics.Overlap(SolidAt(position, rotation, inflation), overlaps, layers, triggers);
        var count = 0;
        foreach (var collider in overlaps.AsSpan(0, found))
        {
            if (count < results.Length && Collides(collider))
                results[count++] = collider;
        }

        return count;
    }

    public void FixedUpdate()
    {
        if (Driver is not { } driver)
            return;

        var deltaTime = App.Time.Delta;
        (TransientPosition, TransientRotation) = (Transform.Position, Transform.Rotation);
        driver.BeforeStep(deltaTime);
        UpdateGrounding(deltaTime);

        // Each of these callbacks may end the driving, and must then be the last.
        Driver?.AfterGrounding(deltaTime);
        var rotation = TransientRotation;
        Driver?.UpdateRotation(ref rotation, deltaTime);
        TransientRotation = rotation.Normalized;
        Driver?.UpdateVelocity(ref velocity, deltaTime);
        Move(deltaTime);
        PushOut();
        Driver?.AfterStep(deltaTime);
        (Transform.Position, Transform.Rotation) = (TransientPosition, TransientRotation);
    }

    protected override void OnAwake()
    {
        (Body.IsKinematic, Capsule.Direction) = (true, 1);
        (TransientPosition, TransientRotation) = (Transform.Position, Transform.Rotation);
    }

    private bool Collides(Collider collider) => collider.Body != Body && Driver?.CollidesWith(collider) != false;

    private Solid SolidAt(Vector3 position, Quaternion rotation, float inflation)
    {
        var center = position + rotation * Capsule.Center;
        var reach = rotation * Vector3.Up * MathF.Max(Capsule.Height / 2 - Capsule.Radius, 0);
        return Solid.Capsule(center - reach, center + reach, Capsule.Radius + inflation);
    }

    private Hit? Sweep(Vector3 from, Vector3 direction, float distance) => FirstObstacle(
        App.Physics.SweepAll(SolidAt(from, TransientRotation, Skin), direction, hits, distance, CollidableLayers));

    private Hit? FirstObstacle(int count)
    {
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (Collides(hit.Collider))
                return hit;
        }

        return null;
    }

    private void Move(float seconds)
    {
        var ground = Ground.IsStable && ungroundedFor <= 0 ? Ground.Normal : (Vector3?)null;
        var (wanted, lastWall) = (velocity, Vector3.Zero);
        for (var i = 0; i < MostSlides && velocity.Length() is var speed and > 1e-4f; i++)
        {
            if (Sweep(TransientPosition, velocity, speed * seconds) is not { } hit)
            {
                TransientPosition += velocity * seconds;
                return;
            }

            TransientPosition += velocity * (hit.Distance / speed);
            seconds -= hit.Distance / speed;
            Driver?.MovementHit(hit);
            if (IsStable(hit) && ungroundedFor <= 0)
            {
                // Walking keeps its pace from one slope to the next; a landing loses its fall.
                var pace = ground is null ? velocity.OnPlane(Up).Length() : speed;
                velocity = AlongSurface(velocity, hit.Normal) * pace;
                ground = hit.Normal;
                continue;
            }

            // On foot, what is too steep to stand on is a wall, or running at it would climb it.
            velocity = ground is { } floor
                ? velocity.Along(Vector3.Cross(hit.Normal, floor))
                : velocity.OnPlane(hit.Normal);
            if (Vector3.Dot(velocity, lastWall) < -1e-4f)
                velocity = ground is null ? wanted.Along(Vector3.Cross(hit.Normal, lastWall)) : Vector3.Zero;
            lastWall = hit.Normal;
        }
    }

    private void PushOut()
    {
        for (var i = 0; i < MostSlides && DeepestOverlap() is { } overlap; i++)
        {
            TransientPosition += overlap.Direction * (overlap.Depth + Skin);
            Driver?.Overlapped(overlap.Collider);
        }
    }

    private Penetration? DeepestOverlap()
    {
        var count = App.Physics.Penetrations(
            SolidAt(TransientPosition, TransientRotation, 0), penetrations, CollidableLayers);
        foreach (var overlap in penetrations.AsSpan(0, count))
        {
            if (Collides(overlap.Collider))
                return overlap;
        }

        return null;
    }
}

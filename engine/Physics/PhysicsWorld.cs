using Engine.Physics.Solver;
using Jitter2;

namespace Engine.Physics;

/// <summary>
/// Simulates the live bodies, colliders and joints, and answers questions about them. The same moves give the same
/// result on every run. Main thread only.
/// </summary>
public sealed partial class PhysicsWorld
{
    internal const int CallOrder = -10_000;

    private readonly Stage scenes;
    private readonly List<Mount> obstacles = [];
    private readonly List<Mover> movers = [];
    private readonly TriggerLog triggerLog = new();
    private readonly CollisionLog collisionLog = new();
    private readonly ContactFilter filter;
    private readonly Headroom headroom;
    private readonly int[] partedLayers = new int[32];
    private (int Count, long Stamps) poseDrivers;
    private bool disturbed, rearranged, keepsAwake;

    internal PhysicsWorld(Stage scenes)
    {
        this.scenes = scenes;
        filter = new ContactFilter(this, collisionLog);
        Simulation = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Tuning.Substeps,
            SolverIterations = (Tuning.SolverIterations, Tuning.RelaxIterations),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
        headroom = new Headroom(Simulation);
    }

    /// <summary>In units a second squared.</summary>
    public Vector3 Gravity
    {
        get => Simulation.Gravity;
        set
        {
            Simulation.Gravity = value;
            movers.ForEach(static mover => mover.Reconfigure());
        }
    }

    internal World Simulation { get; }

    internal ContactMaterials Materials { get; } = new();

    /// <summary>The trigger colliders that have a shape.</summary>
    internal List<Collider> Triggers { get; } = [];

    /// <summary>Whether the fixed-step callbacks are running.</summary>
    internal bool IsStepping { get; private set; }

    /// <summary>Numbers the passes of <see cref="CatchUp"/>.</summary>
    internal long Pass { get; private set; }

    /// <summary>Says whether colliders on two layers collide and trigger each other. At first all do.</summary>
    public void SetLayersTouch(int layer, int otherLayer, bool touch)
    {
        foreach (var (row, column) in (ReadOnlySpan<(int, int)>)[(layer, otherLayer), (otherLayer, layer)])
            partedLayers[row] = touch ? partedLayers[row] & ~(1 << column) : partedLayers[row] | (1 << column);
        movers.ForEach(static mover => mover.Reshape());
    }

    internal void Add(Mount mount)
    {
        if (mount is Mover mover)
            movers.Add(mover);
        else
            obstacles.Add(mount);
        NoteRearranged();
    }

    internal void Disturb() => disturbed = true;

    /// <summary>Lets nothing fall asleep in the coming step, because a body at rest has been set moving.</summary>
    internal void KeepAwake() => keepsAwake = true;

    /// <summary>Notes that something has come, gone or been given another parent.</summary>
    internal void NoteRearranged() => disturbed = rearranged = true;

    /// <summary>Takes in what has happened since the last step, so that the callbacks' own moves stand apart.</summary>
    internal void BeginStep()
    {
        var drivers = (Count: 0, Stamps: 0L);
        foreach (var driver in scenes.Live<IPoseDriver>())
            drivers = (drivers.Count + 1, drivers.Stamps + ((Component)driver).LiveStamp);
        if (drivers != poseDrivers)
            NoteRearranged();
        poseDrivers = drivers;

        foreach (var collider in scenes.Live<MeshCollider>())
        {
            if (collider.IsOutdated)
                collider.Mount?.Reshape();
        }

        CatchUp();
        IsStepping = true;
    }

    /// <summary>Simulates one step, moves the transforms, and then tells the listeners.</summary>
    internal void FinishStep(float step)
    {
        CatchUp();
        IsStepping = false;
        if (movers.Count == 0 && obstacles.Count == 0)
            return;

        filter.IsRecording = scenes.Live<ICollisionListener>().Count > 0;
        foreach (var joint in scenes.Live<CharacterJoint>())
            joint.BeforeStep();
        foreach (var mover in movers)
            mover.BeforeStep(step);
        Simulation.AllowDeactivation = !keepsAwake;
        Simulation.Step(step, multiThread: false);
        keepsAwake = false;
        Materials.AfterStep();
        foreach (var mover in movers)
            mover.AfterStep(step);

        NoteTriggerOverlaps();
        triggerLog.Report();
        collisionLog.Report();
    }

    /// <summary>Brings the solver up to date with the scene. It costs nothing if nothing has changed.</summary>
    internal void CatchUp()
    {
        if (!disturbed)
            return;

        if (rearranged)
            Rearrange();

        Pass++;
        disturbed = false;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsDisturbed)
                obstacle.CatchUp();
        }

        foreach (var mover in movers)
        {
            if (mover.IsDisturbed)
                mover.CatchUp();
        }

        foreach (var joint in scenes.Live<Joint>())
            App.Log.Guard(joint, static joint => joint.CatchUp());
    }

    /// <summary>Whether a live pose driver moves the object, or one that it lies under.</summary>
    internal bool IsPosed(SceneObject node)
    {
        foreach (var driver in scenes.Live<IPoseDriver>())
        {
            var root = ((Component)driver).Owner;
            for (var link = node; link is not null && link.IsWithin(root); link = link.Parent)
            {
                if (driver.Drives(link.Transform))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether the two colliders stop each other.</summary>
    internal bool Blocks(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && CanTouch(a, b)
        && (a.Mount as Mover)?.Ignores(b.Mount!) != true && (b.Mount as Mover)?.Ignores(a.Mount!) != true;

    internal void Dispose() => Simulation.Dispose();

    private bool CanTouch(Collider a, Collider b)
    {
        var (layerA, layerB) = (a.Owner.Layer, b.Owner.Layer);
        return a.Mount != b.Mount && (partedLayers[layerA] & (1 << layerB)) == 0
            && a.Touches.Contains(layerB) && b.Touches.Contains(layerA);
    }

    private void Rearrange()
    {
        rearranged = false;
        obstacles.RemoveAll(static obstacle => obstacle.IsRemoved);
        movers.RemoveAll(static mover => mover.IsRemoved);
        movers.ForEach(static mover => mover.Survey());

        // Parents first, by insertion in place, so that what comes and goes in the middle of play allocates nothing;
        // movers of one depth keep their order, on which the solver's results depend.
        for (var i = 1; i < movers.Count; i++)
        {
            var (mover, place) = (movers[i], i);
            for (; place > 0 && movers[place - 1].Depth > mover.Depth; place--)
                movers[place] = movers[place - 1];
            movers[place] = mover;
        }

        var movingShapes = 0;
        foreach (var mover in movers)
            movingShapes += mover.Rigid.Shapes.Count;
        headroom.Make(movers.Count + obstacles.Count, movingShapes);
    }

    private void NoteTriggerOverlaps()
    {
        foreach (var trigger in Triggers)
        {
            foreach (var shape in trigger.Shapes)
            {
                var solid = shape.WorldSolid;
                foreach (ColliderShape other in ShapesNear(solid.Bounds))
                {
                    if ((trigger.Body ?? other.Collider.Body) is not null && CanTouch(trigger, other.Collider)
                        && (shape is SurfaceShape ? shape.Overlap(other.WorldSolid) : other.Overlap(solid)).Exists)
                    {
                        triggerLog.Note(trigger, new Collision { Other = other.Collider });
                    }
                }
            }
        }
    }
}

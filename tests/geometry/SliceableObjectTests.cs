/*
 * Runs SliceableObject inside a test application and checks the scene after a cut: pieces,
 * colliders, callbacks, and what becomes of requests when something fails or is destroyed. A test
 * spawns a block carrying the Loaf component, asks for cuts with Cut or Slice, and steps the app
 * so that results reach the shared list. With asynchronously set, Loaf keeps the worker jobs back
 * as unstarted tasks, so the test decides when the work happens, and a Step after that delivers
 * it. Cut puts a StaticComponentManager over the colliders in place first, while Tally stands in
 * as a manager that only counts or fails.
 */
using Engine.Physics;
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

public sealed class SliceableObjectTests : IDisposable
{
    /// <summary>
    /// Upright is the plane x = 0, through the middle of a block at the origin; Far lies at y = 50
    /// and misses everything spawned here.
    /// </summary>
    private static readonly Plane Upright = new(Vector3.Right, 0), Far = new(Vector3.Up, -50);
    /// <summary>
    /// Planes at right angles through the centre, so the first n of them divide a unit block into 2
    /// to the power n equal pieces.
    /// </summary>
    private static readonly Plane[] Thirds = [Upright, new(Vector3.Up, 0), new(Vector3.Forward, 0)];

    private readonly TestApp app = new();
    private readonly Loaf loaf = new() { materialSection = Material.Lit(Color.Red) };
    private readonly List<SlicedResult> results = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheObjectBecomesTheLeftPieceAndACopyTheRight()
    {
        var (whole, grip) = (Block(Vector3.Zero, loaf), new PhysicsMaterial());
        whole.Add(new BoxCollider { Material = grip, IsTrigger = true });
        whole.Add(new LineRenderer());
        // The shelf shifts the block to reach from x = -0.25 to 0.75. The plane is given in world
        // space, so the pieces have volumes 0.25 and 0.75; a cut in local space would halve the
        // block.
        var shelf = App.Scenes.Spawn(new SceneObject { Position = new(0.25f, 0, 0), Children = [whole] });

        loaf.Cut(Upright, results.Add);
        app.Step();

        var result = Assert.Single(results);
        Assert.True(result.sliced);
        Assert.Equal([result.goLeft!, result.goRight!], shelf.Children);
        Assert.Equal(["Block_neg", "Block_pos"], shelf.Children.Select(static piece => piece.Name));
        // There is one group for each renderer. The line renderer has no mesh to cut, so its entry
        // is null, but it still appears on both pieces.
        Assert.True(result.slicedMeshGroups is [{ slicedMeshLeft: [_], slicedMeshRight: [_] }, null]);
        foreach (var (piece, volume) in shelf.Children.Zip([0.25f, 0.75f]))
        {
            // The box collider must be gone from both pieces, replaced by a convex mesh collider
            // that takes over its trigger flag and material.
            var collider = Assert.IsType<MeshCollider>(Assert.Single(piece.FindAll<Collider>()));
            Assert.Equal((true, true, grip), (collider.Convex, collider.IsTrigger, collider.Material));
            Assert.Equal(volume, collider.Mesh!.Volume, 1e-5f);
            Assert.Equal(volume, piece.Get<MeshHolder>().Mesh!.Volume, 1e-5f);
            // The section material comes after the block's own, matching the cap, which is the
            // last submesh.
            Assert.Same(loaf.materialSection, piece.Get<MeshRenderer>().Materials[1]);
            Assert.Same(result, piece.Get<Loaf>().Heard);
            Assert.NotNull(piece.Find<LineRenderer>());
        }
    }

    [Fact]
    public void ChildrenOnEitherSideGoWholeToTheirOwnPiece()
    {
        // The cut object has no mesh of its own; the plane passes between its children, so no
        // renderer is divided and both groups stay null, yet the cut counts as made.
        App.Scenes.Spawn(new SceneObject
        {
            Components = [loaf],
            Children = [Block(new(-2, 0, 0), new SphereCollider()), Block(new(2, 0, 0), new CapsuleCollider())],
        });

        loaf.Cut(Far, results.Add);
        loaf.Cut(Upright, results.Add);
        app.Step();

        Assert.True(results is [{ sliced: false, goRight: null }, { sliced: true, slicedMeshGroups: [null, null] }]);
        // Each piece keeps both children, so the hierarchy stays the same, but a child on the
        // other side is left as an empty object without its three components.
        Assert.Equal([3, 0], results[1].goLeft!.Children.Select(static child => child.Components.Count));
        Assert.Equal([0, 3], results[1].goRight!.Children.Select(static child => child.Components.Count));
        Assert.NotNull(results[1].goRight!.FindInChildren<CapsuleCollider>());
    }

    [Fact]
    public void WorkersDeliverInOrderOneAFrameAndAFailureHoldsNothingBack()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        loaf.asynchronously = true;
        loaf.Slice(Upright, results.Add);
        loaf.Slice(Upright, results.Add);
        // The block now reaches from x = 8.5 to 9.5, clear of the world plane, so the second cut
        // can only succeed if the plane was fixed relative to the block when asked for.
        loaf.Transform.Position = new Vector3(9, 0, 0);

        // No job has been started, so no number of frames may bring a result.
        app.Step(3);
        Assert.Empty(results);

        loaf.Fails = true;
        // The error is thrown on the worker but does not come out of the wait here; it turns up as
        // a logged fault, and the request is answered as not sliced.
        loaf.Work(0);
        app.Step();
        app.TakeFault<IOException>();
        Assert.True(results is [{ sliced: false }]);

        // The second waited for the first, and is worked on the block as the first left it.
        loaf.Fails = false;
        loaf.Work(1);
        app.Step();
        // The failed first cut made no pieces to pass on, so the second has no parts to report.
        Assert.True(results is [_, { sliced: true, parts: [] }]);
    }

    [Fact]
    public void SwitchingOffAndOnDropsRequestsAndADeadObjectTakesNone()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        loaf.asynchronously = true;
        loaf.Slice(Upright, results.Add);
        // The work is finished but not yet delivered when the component is switched off, so even a
        // ready result has to be dropped.
        loaf.Work(0);
        loaf.Enabled = false;
        loaf.Enabled = true;
        app.Step(2);

        loaf.asynchronously = false;
        loaf.DestroyNow();
        // A request to a destroyed component is ignored: it neither throws nor calls back.
        loaf.Slice(Upright, results.Add);
        Assert.Empty(results);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void CutsAskedForWhileOneIsAtWorkCutItsPieces(int cuts)
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf, new BoxCollider()));
        loaf.asynchronously = true;
        foreach (var plane in Thirds[..cuts])
            loaf.Cut(plane, results.Add);

        // Where the knife went on the block counts, not where the block has gone since.
        loaf.Transform.Position = new Vector3(9, 0, 0);
        // A waiting cut hands over its jobs only once the one before it is delivered, so work and
        // frames must alternate. The limit on frames makes a lost result fail the test instead of
        // hanging it.
        for (var frames = 0; frames < 10 && results.Count < cuts; frames++)
        {
            loaf.WorkAll();
            app.Step();
        }

        AssertPiecesFillTheBlock([.. Enumerable.Repeat(1f / (1 << cuts), 1 << cuts)]);
        Assert.Equal(cuts, results.Count);
        // For three cuts the numbers of parts are 0, 2 and 4: the first cut met the whole block,
        // and each later one the pieces made before it.
        foreach (var (made, result) in results.Index())
        {
            // A cut that waited tells of every piece it met, each cut in two.
            var parts = made == 0 ? [] : Enumerable.Repeat(true, 1 << made);
            Assert.Equal(parts, result.parts.Select(static part => part.sliced));
        }
    }

    [Fact]
    public void TwoCutsInOneFrameLeaveNoDeadColliderBehind()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf, new BoxCollider()));

        // These cuts run at once rather than waiting, so the second meets only the left piece,
        // which the loaf itself has become. The right half stays whole, hence 0.25, 0.25 and 0.5.
        loaf.Cut(Thirds[0], results.Add);
        // The block's original collider has just been replaced within this same frame; had this
        // call still picked it up, a piece would end with more than one collider.
        loaf.Cut(Thirds[1], results.Add);
        app.Step();

        Assert.True(results is [{ sliced: true }, { sliced: true }]);
        AssertPiecesFillTheBlock(0.25f, 0.25f, 0.5f);
    }

    /// <summary>
    /// Covers the time between Destroy and the end of the frame, when the object still exists but
    /// must be treated as gone, whether the doom falls on the component, its object or a parent.
    /// </summary>
    [Theory]
    [InlineData("object", false)]
    [InlineData("parent", false)]
    [InlineData("component", false)]
    [InlineData("object", true)]
    [InlineData("parent", true)]
    public void WhatIsToBeDestroyedIsNeverCutNorDelivered(string doomed, bool asynchronously)
    {
        var shelf = App.Scenes.Spawn(new SceneObject("Shelf") { Children = [Block(Vector3.Zero, loaf)] });
        loaf.asynchronously = asynchronously;
        Destructible going = doomed switch { "object" => loaf.Owner, "parent" => shelf, _ => loaf };
        // In the asynchronous cases a finished result is already waiting, so the test covers its
        // delivery as well as the refusal of the new request below.
        if (asynchronously)
        {
            loaf.Slice(Upright, results.Add);
            loaf.Work(0);
        }

        going.Destroy();
        loaf.Slice(Upright, results.Add);
        app.Step(2);

        Assert.Empty(results);
        // Destroying just the component leaves the block standing uncut, with its one mesh.
        var staying = doomed == "component" ? 1 : 0;
        Assert.Equal((0, staying), (App.Scenes.Live<Loaf>().Count, App.Scenes.Live<MeshHolder>().Count));
    }

    [Fact]
    public void AChildThatIsToBeDestroyedTakesNoPartInTheCut()
    {
        App.Scenes.Spawn(new SceneObject
        {
            Components = [loaf],
            Children = [Block(Vector3.Zero, new SphereCollider()), Block(new(3, 0, 0), new BoxCollider())],
        });
        // The child is still in the hierarchy until the frame ends. It stands at x = 3, wholly on
        // the right, so a cut that took it along would carry it into the copied piece and show up
        // as a further mesh of volume 1.
        loaf.Owner.Children[1].Destroy();

        loaf.Cut(Thirds[0], results.Add);
        loaf.Cut(Thirds[1], results.Add);
        app.Step();

        Assert.Equal([true, true], results.Select(static result => result.sliced));
        var pieces = App.Scenes.Live<MeshHolder>().ToList().Select(static holder => holder.Mesh!.Volume).Order();
        Assert.Equal([0.25f, 0.25f, 0.5f], pieces, static (a, b) => MathF.Abs(a - b) < 1e-5f);
        // One collider for each of the three pieces, and none made from the doomed child's box.
        Assert.Equal(3, App.Scenes.Live<MeshCollider>().Count);
    }

    [Fact]
    public void AFailedDeliveryIsLoggedAndHoldsNoCutBehindIt()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        loaf.asynchronously = true;
        // This manager throws while the pieces are being delivered on the main thread, after the
        // worker's part has gone well.
        var failing = new Tally { Fails = true };
        loaf.Slice(Upright, results.Add, failing);
        loaf.Slice(Thirds[1], results.Add, new Tally());

        for (var frames = 0; frames < 6; frames++)
        {
            loaf.WorkAll();
            app.Step();
        }

        app.TakeFault<IOException>();
        // The failed delivery is still answered, as not sliced, and the cut queued behind it goes
        // ahead.
        Assert.True(results is [{ sliced: false }, { sliced: true }]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaitedCutIsAnsweredWithWhatWasMadeWhenAPieceGoesFirst(bool atOnce)
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        loaf.asynchronously = true;
        loaf.Slice(Upright, results.Add);
        loaf.Slice(Thirds[1], results.Add);
        // Only the first cut is worked and delivered here; the second now has two pieces to cut.
        loaf.Work(0);
        app.Step();

        // DestroyNow removes the piece on the spot, while Destroy only marks it until the frame
        // ends; the waiting cut must cope with both.
        if (atOnce)
            results[0].goRight!.DestroyNow();
        else
            results[0].goRight!.Destroy();
        loaf.WorkAll();
        app.Step(3);

        // The lost piece is left out of the parts instead of making the whole cut fail. Only the
        // left piece was divided, which leaves two loaves.
        Assert.True(results is [{ sliced: true }, { sliced: true, parts: [{ sliced: true }] }]);
        Assert.Equal(2, App.Scenes.Live<Loaf>().Count);
    }

    [Fact]
    public void AnErrorOnAPoolThreadIsLoggedThereThoughTheCutIsNeverDelivered()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        (loaf.asynchronously, loaf.Fails) = (true, true);
        loaf.Slice(Upright, results.Add);

        loaf.Work(0);
        // The fault is taken before any Step, which shows that it was logged when the work failed
        // and not on delivery. Dropping the request afterwards therefore cannot hide it.
        app.TakeFault<IOException>();

        loaf.Enabled = false;
        loaf.Enabled = true;
        app.Step(2);
        Assert.Empty(results);
    }

    [Fact]
    public void ACutThatWaitedKeepsItsOwnManager()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf, new BoxCollider()));
        loaf.asynchronously = true;
        var second = new Tally();
        loaf.Cut(Upright, results.Add);
        // This call replaces the component's manager before the first cut has been worked, so each
        // request has to keep the manager that was set when it was made.
        loaf.Slice(Thirds[1], results.Add, second);

        for (var frames = 0; frames < 6 && results.Count < 2; frames++)
        {
            loaf.WorkAll();
            app.Step();
        }

        // Once on each piece of the first cut; the colliders were the first cut's to cut, and the second's copied them.
        Assert.Equal((2, 2, 2), (results.Count, second.OnWorker, second.OnMain));
        Assert.Equal(4, App.Scenes.Live<Loaf>().Count);
        Assert.All(
            App.Scenes.Live<MeshCollider>().ToList(), static half => Assert.Equal(0.5f, half.Mesh!.Volume, 1e-5f));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACutGeneratedBoxLeavesTheMeshesThatItsPiecesUseAndTheyGoWithThem(bool collides, bool boxed)
    {
        // Counted before the box generates its mesh, so the later counts also show that the uncut
        // box's own mesh is released once it is cut.
        var live = App.Graphics.LiveMeshCount;
        var box = new PrimitiveBox { properties = { controlCollider = collides } };
        Component[] more = boxed ? [new BoxCollider()] : [];
        App.Scenes.Spawn(new SceneObject { Components = [box, .. more, loaf] });

        loaf.Cut(Upright, results.Add);
        app.Step();

        // A mesh for each piece to show, and one for each to collide by.
        Assert.True(results is [{ sliced: true }]);
        Assert.Equal(live + (collides || boxed ? 4 : 2), App.Graphics.LiveMeshCount);

        // The pieces own their meshes: destroying both must bring the count back to where it
        // began.
        results[0].goLeft!.DestroyNow();
        results[0].goRight!.DestroyNow();
        Assert.Equal(live, App.Graphics.LiveMeshCount);
    }

    [Fact]
    public void MisuseIsNamed()
    {
        // Misuse has to throw at the call itself; the app is never stepped here.
        var whole = App.Scenes.Spawn(Block(Vector3.Zero, loaf, new PolygonCollider()));
        // A collider outside the block's hierarchy, which neither the manager nor the duplication
        // may accept.
        var stranger = app.Spawn(new BoxCollider()).Get<Collider>();

        Assert.Equal(
            "Not supported collider type 'PolygonCollider'",
            Assert.Throws<NotSupportedException>(() => loaf.Cut(Upright, results.Add)).Message);
        Assert.Throws<ArgumentException>(() => new StaticComponentManager(whole, Upright, [stranger]));
        Assert.Throws<ArgumentException>(() => MeshSlicerDef.DuplicateSameComponent(loaf, whole, stranger.Owner));
        loaf.materialSection = null;
        Assert.Throws<InvalidOperationException>(() => loaf.Slice(Upright));
    }

    [Fact]
    public void ProxiesAreClosedAndFillTheirColliders()
    {
        // An off-centre position shows up any shape that ignores its centre.
        var center = new Vector3(1, 5, -2);
        (Mesh Mesh, int Vertices, int Triangles, Vector3 Size)[] cases =
        [
            (Cube.Create(new(1, 2, 3), center), 24, 12, new(1, 2, 3)),
            (IcoSphere.Create(2, center, 1), 42, 80, new(4)),
            (Capsule.Create(0.5f, 2, 0, center, 12, 4), 98, 192, new(2, 1, 1)),
            (Capsule.Create(0.5f, 2, 2, center, 12, 4), 98, 192, new(1, 1, 2)),
            (Capsule.Create(0.5f, 0.2f, 1, center, 12, 4), 98, 192, new(1)),
        ];
        foreach (var (mesh, vertices, triangles, size) in cases)
        {
            Assert.Equal((vertices, triangles), (mesh.Vertices.Length, mesh.Triangles.Length / 3));
            Assert.Near(center, mesh.Bounds.Center);
            Assert.Near(size, mesh.Bounds.Size);
            // A positive volume means that the triangles face outwards.
            Assert.True(mesh.Volume > 0);
            mesh.AssertClosed();
        }
    }

    [Fact]
    public void CutCollidersStillHoldTheMeshesTheyStandFor()
    {
        (Mesh Mesh, Collider Collider)[] foods =
        [
            (Cube.Create(new(1, 2, 3), Vector3.Zero), new BoxCollider { Size = new(1, 2, 3) }),
            (IcoSphere.Create(0.9f, Vector3.Zero, 4), new SphereCollider { Radius = 0.9f }),
            (Capsule.Create(0.45f, 2.6f, 0, Vector3.Zero, 48, 12),
                new CapsuleCollider { Radius = 0.45f, Height = 2.6f, Direction = 0 }),
            (Capsule.Create(0.5f, 0.6f, 2, Vector3.Zero, 48, 12),
                new CapsuleCollider { Radius = 0.5f, Height = 0.6f, Direction = 2 }),
        ];
        foreach (var (mesh, collider) in foods)
        {
            var food = new Loaf { materialSection = loaf.materialSection };
            // The object is shifted and turned and the plane slanted, so the cut runs along none
            // of the shape's own axes.
            App.Scenes.Spawn(new SceneObject
            {
                Position = new(0.1f, 0, 0),
                Angles = new(20, 35, 0),
                Components = [new MeshHolder { Mesh = mesh }, new MeshRenderer(), collider, food],
            });
            food.Cut(Plane.Through(Vector3.Zero, new(1, 0.3f, 0.2f)), results.Add);
        }

        app.Step();
        Assert.Equal(2 * foods.Length, App.Scenes.Live<Loaf>().Count);
        foreach (var piece in App.Scenes.Live<Loaf>())
        {
            var hull = piece.Get<MeshCollider>().Mesh!;
            // Each hull triangle is turned into a corner and an outward direction. Triangles with
            // almost no area are left out, since their direction would be mere rounding.
            var faces = hull.Triangles.Chunk(3)
                .Select(t => (hull.Vertices[t[0]], hull.Vertices[t[1]], hull.Vertices[t[2]]))
                .Select(static t => (Corner: t.Item1, Out: Vector3.Cross(t.Item2 - t.Item1, t.Item3 - t.Item1)))
                .Where(static face => face.Out.Length() > 1e-6f)
                .ToList();
            // A point is inside a convex hull when it lies behind the plane of each face. Only the
            // upper limit matters: a point may be as deep inside as it likes, but at most 0.0001
            // outside.
            Assert.All(piece.Get<MeshHolder>().Mesh!.Vertices, point => Assert.All(faces, face =>
                Assert.InRange(Vector3.Dot(face.Out.Normalized, point - face.Corner), float.MinValue, 1e-4f)));
        }
    }

    /// <summary>
    /// Radius 0.5 and height 4. Standing along y at x = 2, the capsule covers 1.5 to 2.5 and stays
    /// on the right; lying along x it covers 0 to 4, and touching the plane counts as meeting it;
    /// at x = -3 it covers -5 to -1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Side.Right)]
    [InlineData(0, 2, Side.OnLine)]
    [InlineData(0, -3, Side.Left)]
    public void TheCapsuleTestHonoursDirectionAndCentre(int direction, float x, Side expected) =>
        Assert.Equal(
            expected,
            Capsule.IntersectsPlane(new SceneObject().Transform, 0.5f, 4, direction, new(x, 0, 0), Upright));

    /// <summary>The pieces' meshes, and each one's collider, have these volumes, and so fill the unit block.</summary>
    private static void AssertPiecesFillTheBlock(params float[] volumes)
    {
        // Sorted by volume, so the expected volumes must be passed in rising order.
        var pieces = App.Scenes.Live<Loaf>().ToList().OrderBy(static piece => piece.Get<MeshHolder>().Mesh!.Volume);
        foreach (var (piece, volume) in pieces.Zip(volumes, static (piece, volume) => (piece, volume)))
        {
            var collider = Assert.IsType<MeshCollider>(Assert.Single(piece.Owner.FindAll<Collider>()));
            Assert.Equal(volume, piece.Get<MeshHolder>().Mesh!.Volume, 1e-5f);
            Assert.Equal(volume, collider.Mesh!.Volume, 1e-5f);
        }

        // Zip stops at the shorter list, so a missing or surplus piece is noticed only by this
        // count.
        Assert.Equal(volumes.Length, pieces.Count());
    }

    /// <summary>
    /// A unit cube around its own origin with a holder and a renderer, to which the given
    /// components are added; the position is relative to a parent if it gets one.
    /// </summary>
    private static SceneObject Block(Vector3 at, params Component[] more) => new("Block")
    {
        Position = at,
        Components =
        [
            new MeshHolder { Mesh = Cube.Create(Vector3.One, Vector3.Zero) },
            new MeshRenderer { Material = Material.Lit(Color.White) },
            .. more,
        ],
    };

    /// <summary>A manager of the three members alone, which counts its calls.</summary>
    private sealed class Tally : IComponentManager
    {
        /// <summary>
        /// A field rather than an automatic property, because Interlocked needs a reference to it.
        /// </summary>
        private int onWorker;

        public bool Fails { get; init; }

        public int OnWorker => onWorker;

        public int OnMain { get; private set; }

        public bool Success => true;

        // The two pieces of a cut may be worked at once.
        public void OnSlicedWorkerThread(SlicedRenderer?[] items) =>
            System.Threading.Interlocked.Increment(ref onWorker);

        public void OnSlicedMainThread(
            SceneObject resultObjNeg, SceneObject resultObjPos, Renderer[] renderersNeg, Renderer[] renderersPos)
        {
            // Counted before the throw, so a failed delivery still shows.
            OnMain++;
            if (Fails)
                throw new IOException();
        }
    }

    private sealed class Loaf : SliceableObject
    {
        // Shared with the pieces, which are copies.
        [SceneData]
        private readonly Workshop workshop = new();

        /// <summary>
        /// The last result this piece's own component was told of, which shows that both pieces are
        /// notified and not just the one that was asked.
        /// </summary>
        public SlicedResult? Heard { get; private set; }

        public bool Fails { get; set; }

        public void Cut(Plane by, Action<SlicedResult> callBack)
        {
            // The manager must be in place before Slice, which takes it with the request. The
            // colliders are gathered afresh on each call, since an earlier cut may have replaced
            // them.
            componentManager = new StaticComponentManager(Owner, by, Owner.FindAllInChildren<Collider>());
            Slice(by, callBack);
        }

        /// <summary>Lets one request be worked on a pool thread, and waits for that.</summary>
        public void Work(int request)
        {
            workshop.jobs[request].Start();
            workshop.jobs[request].Wait();
        }

        /// <summary>Works every request that has been handed over and not yet worked, in the order they came.</summary>
        public void WorkAll()
        {
            // Tasks still in the Created state have not been started. The list is fixed before the
            // first one runs.
            foreach (var job in workshop.jobs.Where(static job => job.Status == TaskStatus.Created).ToList())
            {
                job.Start();
                job.Wait();
            }
        }

        /// <summary>Asks for a cut in which <paramref name="manager"/> takes part.</summary>
        public void Slice(Plane by, Action<SlicedResult> callBack, IComponentManager manager)
        {
            componentManager = manager;
            Slice(by, callBack);
        }

        /// <summary>
        /// Stores the work as a task that is not started, in place of running it, so nothing
        /// happens until Work or WorkAll.
        /// </summary>
        protected override void StartWorker(Action<object> method, object obj) =>
            workshop.jobs.Add(new Task(() => method(obj)));

        /// <summary>
        /// Runs as part of the job, so the exception arises on the worker and not in the test's own
        /// thread.
        /// </summary>
        protected override void OnSliceFinishedWorkerThread(bool sliced)
        {
            if (Fails)
                throw new IOException();
        }

        protected override void OnSliceFinished(SlicedResult result) => Heard = result;

        /// <summary>
        /// A class, so that copies of the component can refer to the same list; the jobs of the
        /// pieces' later cuts then land where WorkAll on the first loaf finds them.
        /// </summary>
        private sealed class Workshop
        {
            public readonly List<Task> jobs = [];
        }
    }
}

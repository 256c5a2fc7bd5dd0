using Engine.Physics;
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

public sealed class SliceableObjectTests : IDisposable
{
    private static readonly Plane Upright = new(Vector3.Right, 0), Far = new(Vector3.Up, -50);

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
        var shelf = App.Scenes.Spawn(new SceneObject { Position = new(0.25f, 0, 0), Children = [whole] });

        loaf.Cut(Upright, results.Add);
        app.Step();

        var result = Assert.Single(results);
        Assert.True(result.sliced);
        Assert.Equal([result.goLeft, result.goRight], shelf.Children);
        Assert.Equal(["Block_neg", "Block_pos"], shelf.Children.Select(static piece => piece.Name));
        Assert.True(result.slicedMeshGroups is [{ slicedMeshLeft: [_], slicedMeshRight: [_] }, null]);
        foreach (var (piece, volume) in shelf.Children.Zip([0.25f, 0.75f]))
        {
            var collider = Assert.IsType<MeshCollider>(Assert.Single(piece.FindAll<Collider>()));
            Assert.Equal((true, true, grip), (collider.Convex, collider.IsTrigger, collider.Material));
            Assert.Equal(volume, collider.Mesh!.Volume, 1e-5f);
            Assert.Equal(volume, piece.Get<MeshHolder>().Mesh!.Volume, 1e-5f);
            Assert.Same(loaf.materialSection, piece.Get<MeshRenderer>().Materials[1]);
            Assert.Same(result, piece.Get<Loaf>().Heard);
            Assert.NotNull(piece.Find<LineRenderer>());
        }
    }

    [Fact]
    public void ChildrenOnEitherSideGoWholeToTheirOwnPiece()
    {
        App.Scenes.Spawn(new SceneObject
        {
            Components = [loaf],
            Children = [Block(new(-2, 0, 0), new SphereCollider()), Block(new(2, 0, 0), new CapsuleCollider())],
        });

        loaf.Cut(Far, results.Add);
        loaf.Cut(Upright, results.Add);
        app.Step();

        Assert.True(results is [{ sliced: false, goRight: null }, { sliced: true, slicedMeshGroups: [null, null] }]);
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
        loaf.Transform.Position = new Vector3(9, 0, 0);

        loaf.Work(1);
        app.Step(3);
        Assert.Empty(results);

        loaf.Fails = true;
        loaf.Work(0);
        app.Step();
        app.TakeFault<IOException>();
        Assert.True(results is [{ sliced: false }]);
        app.Step();
        Assert.True(results is [_, { sliced: true }]);
    }

    [Fact]
    public void SwitchingOffAndOnDropsRequestsAndADeadObjectTakesNone()
    {
        App.Scenes.Spawn(Block(Vector3.Zero, loaf));
        loaf.asynchronously = true;
        loaf.Slice(Upright, results.Add);
        loaf.Work(0);
        loaf.Enabled = false;
        loaf.Enabled = true;
        app.Step(2);

        loaf.asynchronously = false;
        loaf.DestroyNow();
        loaf.Slice(Upright, results.Add);
        Assert.Empty(results);
    }

    [Fact]
    public void MisuseIsNamed()
    {
        var whole = App.Scenes.Spawn(Block(Vector3.Zero, loaf, new PolygonCollider()));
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
            Assert.True(mesh.Volume > 0);
            mesh.AssertClosed();
        }
    }

    [Theory]
    [InlineData(1, 2, Side.Right)]
    [InlineData(0, 2, Side.OnLine)]
    [InlineData(0, -3, Side.Left)]
    public void TheCapsuleTestHonoursDirectionAndCentre(int direction, float x, Side expected) =>
        Assert.Equal(
            expected,
            Capsule.IntersectsPlane(new SceneObject().Transform, 0.5f, 4, direction, new(x, 0, 0), Upright));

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

    private sealed class Loaf : SliceableObject
    {
        private readonly List<Task> jobs = [];

        public SlicedResult? Heard { get; private set; }

        public bool Fails { get; set; }

        public void Cut(Plane by, Action<SlicedResult> callBack)
        {
            componentManager = new StaticComponentManager(Owner, by, Owner.FindAllInChildren<Collider>());
            Slice(by, callBack);
        }

        /// <summary>Lets one request be worked on a pool thread, and waits for that.</summary>
        public void Work(int request)
        {
            jobs[request].Start();
            jobs[request].Wait();
        }

        protected override void StartWorker(Action<object> method, object obj) => jobs.Add(new Task(() => method(obj)));

        protected override void OnSliceFinishedWorkerThread(bool sliced)
        {
            if (Fails)
                throw new IOException();
        }

        protected override void OnSliceFinished(SlicedResult result) => Heard = result;
    }
}

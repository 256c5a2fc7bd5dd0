using Engine.Rendering;
using Zelkor.Wendrak;
using Zelkor.Wendrak.MeshSlicer;
using Zelkor.Wendrak.Verlet;

namespace Drowsel.Content.Demos;

/// <summary>
/// Three balls of jelly, from firm to runny, that hop now and then and whenever the screen is tapped.
/// </summary>
internal static class SoftBodyDemo
{
    public static IEnumerable<SceneObject> Build() =>
        new DemoStage("Tap to toss the jellies", width: 5, pitch: 30, focus: new(0, 1.2f, 0)).With(
            Ball(new(-0.7f, 2, 3.2f), Palette.Lime, firmness: 24),
            Ball(new(0.8f, 2.6f, 0.2f), Palette.Orange, firmness: 8),
            Ball(new(-0.5f, 3.2f, -2.6f), Palette.Pink, firmness: 3));

    private static SceneObject Ball(Vector3 at, Color color, int firmness) => new("Jelly")
    {
        Components =
        [
            new MeshHolder { OwnMesh = IcoSphere.Create(radius: 0.85f, at, recursionLevel: 3) },
            new MeshRenderer { Material = new Material(Shader.Lit) { Color = color, Gloss = 0.6f } },
            new Jelly { firmness = firmness },
        ],
    };

    // Its object stays at the origin, so that the mesh's space is the world's and the floor lies at height 0.
    private sealed class Jelly : Behaviour, IFixedUpdate, IUpdate
    {
        private const float HopSpeed = 5.5f, HopSeconds = 3.5f;

        // How much of its way back to the round shape a vertex goes in a step, for each degree of firmness.
        private const float Memory = 0.002f;

        private static readonly Vector3 Gravity = new(0, -9.81f, 0);

        /// <summary>How often a step relaxes the edges.</summary>
        [SceneData]
        public int firmness;

        private readonly Kabsch alignment = new();
        private Mesh mesh = null!;
        private Vector3[] points = [], before = [], rest = [];
        private Vector4[] moves = [], weighted = [];
        private TriangleIndex[] triangles = [];
        private DistanceConstraint[] edges = [];
        private float volume, lastHop;

        public void FixedUpdate()
        {
            Verlet.Compute(points, before, Gravity);
            Verlet.ResolveDistanceConstraints(edges, points, moves, firmness);
            Verlet.SetVolume(volume, points, mesh.Normals, triangles);
            RecallShape();
            for (var i = 0; i < points.Length; i++)
            {
                // The floor grips what touches it.
                if (points[i].Y < 0)
                    points[i] = Vector3.Mix(points[i], before[i], 0.5f) with { Y = 0 };
            }

            Array.Clear(mesh.Normals);
            Verlet.RecalculateNormalsNonAlloc(points, triangles, mesh.Normals);
            mesh.Vertices = points;
        }

        public void Update()
        {
            if (!DemoStage.WasPressed && App.Time.Now - lastHop < HopSeconds)
                return;

            lastHop = App.Time.Now;
            var home = (Bounds.Around(rest).Center - mesh.Bounds.Center) with { Y = 0 };
            var stride = (home + Vector3.Up * MathF.Max(HopSpeed - mesh.Bounds.Min.Y, 0)) * App.Time.FixedStep;
            for (var i = 0; i < points.Length; i++)
                before[i] = points[i] - stride;
        }

        protected override void OnStart()
        {
            mesh = Get<MeshHolder>().OwnMesh;
            var constraints = new List<DistanceConstraint>();
            Verlet.SetUpConstraints(mesh, constraints);
            (edges, triangles) = ([.. constraints], TriangleIndex.AllOf(mesh.Triangles));
            (points, before, rest) = (mesh.Vertices, [.. mesh.Vertices], [.. mesh.Vertices]);
            (moves, weighted) = (new Vector4[points.Length], new Vector4[points.Length]);
            (volume, lastHop) = (VolumeMesh.ComputeVolume(mesh), App.Time.Now);
        }

        // Edges and volume alone would let the skin keep any crease that it gets.
        private void RecallShape()
        {
            for (var i = 0; i < points.Length; i++)
                weighted[i] = new Vector4(points[i], 1);
            var placement = alignment.Compute(rest, weighted);
            for (var i = 0; i < points.Length; i++)
                points[i] = Vector3.Mix(points[i], Vector3.Transform(rest[i], placement), Memory * firmness);
        }
    }
}

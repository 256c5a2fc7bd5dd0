/*
 * Checks the model builder: shapes are described by chained calls, then baked to a mesh or built
 * into a scene object with colliders. The shape table feeds one theory that tests size, closed
 * surface, facing and mirroring for each entry. The other tests cover placing and colour, detail
 * by size, colliders, and shared baking from several threads.
 */
using Drowsel.Content;
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class ModelTests
{
    private static readonly Color Paint = Palette.Oak;

    /// <summary>
    /// Each entry pairs a builder with the corners of the bounds it must fill. The box of size (2,
    /// 1, 0.02) about (1, 1, 0), for example, reaches from (0, 0.5, -0.01) to (2, 1.5, 0.01). A new
    /// entry is tested without further code, since Names reads the keys.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Model> Add, Vector3 Min, Vector3 Max)> Shapes = new()
    {
        ["box"] = (m => m.Box((2, 1, 0.02f), (1, 1, 0), Paint), new(0, 0.5f, -0.01f), new(2, 1.5f, 0.01f)),
        ["cushion"] = (m => m.Cushion((2, 1, 1), default, Paint, 0.1f), new(-1, -0.5f, -0.5f), new(1, 0.5f, 0.5f)),
        ["tray"] = (m => m.Tray((1, 1, 1), default, Paint, wall: 0.1f), new(-0.5f), new(0.5f)),
        ["cylinder"] = (m => m.Cylinder(0.5f, 1, default, Paint, bevel: 0.1f), new(-0.5f), new(0.5f)),
        ["cone"] = (m => m.Cone(0.5f, 1, default, Paint), new(-0.5f), new(0.5f)),
        ["cup"] = (m => m.Cup(0.4f, 1, default, Paint, wall: 0.1f, topRadius: 0.5f), new(-0.5f), new(0.5f)),
        ["rod"] = (m => m.Rod(0.1f, (1, 0, 0), (3, 0, 0), Paint), new(1, -0.1f, -0.1f), new(3, 0.1f, 0.1f)),
        ["ball"] = (m => m.Ball(0.1f, default, Paint).Scaled(1, 2, 1), new(-0.1f, -0.2f, -0.1f), new(0.1f, 0.2f, 0.1f)),
        ["capsule"] = (m => m.Capsule(0.1f, (0, 1, 0), default, Paint, 0.2f), new(-0.2f), new(0.2f, 1.1f, 0.2f)),
        ["dome"] = (m => m.Dome(0.3f, (0, 1, 0), Paint), new(-0.3f, 1, -0.3f), new(0.3f, 1.3f, 0.3f)),
        ["lathe"] = (m => m.Lathe([(0, 0), (0.5f, 0), (0.4f, 0.6f), (0, 1)], default, Paint),
            new(-0.5f, 0, -0.5f), new(0.5f, 1, 0.5f)),
        ["horn"] = (m => m.Horn(0.1f, (0, 0, 0), (0, 1, 0), (1, 1, 0), Paint), new(-0.1f), new(1.1f, 1.1f, 0.1f)),
        ["cutout"] = (m => m.Cutout([(2, 0), (1, 2), (-1, 2), (-2, 0), (-1, -2), (1, -2)], 0.8f, default, Paint),
            new(-2, -2, -0.4f), new(2, 2, 0.4f)),
        ["arch"] = (m => m.Ring(0.4f, 0.1f, default, Paint, to: 180), new(-0.5f, -0.1f, 0), new(0.5f, 0.1f, 0.5f)),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AShapeFillsItsPlaceAndItsTwinIsTheRightWayOut(string name)
    {
        var (add, min, max) = Shapes[name];

        var mesh = add(new Model()).Bake();
        // Moving the shape to x = 5 keeps it clear of its mirror image even after the turn, so the
        // two volumes simply add up. Mirroring reverses the winding of triangles, which is why the
        // pair is checked for facing.
        var pair = new Model().Add(add(new Model()), at: (5, 0, 0)).Turned(10, 20, 30).Mirrored().Bake();

        // The tolerance leaves room for round shapes, whose flat facets can fall a little short of
        // the true curve.
        Assert.Near(min, mesh.Bounds.Min, within: 0.015f);
        Assert.Near(max, mesh.Bounds.Max, within: 0.015f);
        mesh.AssertClosed();
        pair.AssertFacesItsNormals(withinDegrees: 56);
        // Shape and twin together have twice the volume, and their bounds are centred on x = 0,
        // the mirror plane.
        Assert.Equal(2, pair.Volume / mesh.Volume, 0.01f);
        Assert.Equal(0, pair.Bounds.Center.X, 1e-4f);
    }

    [Fact]
    public void PartsKeepTheirColoursAndAPlacedModelTurnsAboutItsOwnOrigin()
    {
        var flag = new Model().Box((1, 1, 1), (2, 0, 0), Palette.Tomato);

        // Turned and Scaled act on the part added last, about its own origin. The box centre (2,
        // 0, 0) turns to (0, 2, 0), doubles to (0, 4, 0), and with the offset of 5 ends at (0, 9,
        // 0).
        var mesh = new Model().Ball(0.1f, default, Palette.Ink).Add(flag, at: (0, 5, 0)).Turned(z: 90).Scaled(2).Bake();

        // Colours run parallel to vertices, so the same index picks out the box and leaves the
        // ball out.
        var red = Bounds.Around([.. mesh.Vertices.Where((_, i) => mesh.Colors[i] == Palette.Tomato)]);
        Assert.Near(new(0, 9, 0), red.Center);
        Assert.Near(new(2), red.Size);
        Assert.Single(mesh.SubMeshes);
    }

    [Fact]
    public void ARoundShapeGetsFinerWithTheSizeItIsShownAt()
    {
        var small = new Model().Cylinder(0.05f, 1, default, Paint);

        // Detail follows the final size, so the cylinder is divided anew when scaled and doesn't
        // keep its coarse facets. Detail = 10 has to give the same count without changing the
        // size.
        Assert.True(Triangles(new Model().Add(small).Scaled(10)) > 2 * Triangles(small));
        Assert.Equal(Triangles(new Model().Add(small).Scaled(10)), Triangles(new Model { Detail = 10 }.Add(small)));

        static int Triangles(Model model) => model.Bake().Triangles.Length / 3;
    }

    [Fact]
    public void SolidPartsGetCollidersThatMatchThem()
    {
        using var app = new TestApp();
        // Solid gives a collider to the part before it, with the turn already made. The cone has
        // no Solid and gets none, while Obstacle adds a collider that isn't drawn.
        var built = App.Scenes.Spawn(new Model()
            .Box((2, 1, 1), (0, 3, 0), Paint).Turned(y: 90).Solid()
            .Ball(0.5f, (2, 0, 0), Paint).Solid().Mirrored()
            .Capsule(0.1f, (0, 0, 5), (1, 1, 5), Paint).Solid()
            .Cone(1, 1, (0, 9, 0), Paint)
            .Obstacle((1, 1, 1), (0, -3, 0))
            .Build());
        app.Step();

        Assert.Equal(2, built.FindAll<BoxCollider>().Length);
        // The quarter turn about y swaps width and depth: (2, 1, 1) becomes (1, 1, 2).
        Assert.Near(new(1, 1, 2), built.Get<BoxCollider>().Size);
        Assert.Equal([(2, 0.5f), (-2, 0.5f)], built.FindAll<SphereCollider>().Select(s => (s.Center.X, s.Radius)));
        var limb = built.FindInChildren<CapsuleCollider>()!.Bounds;
        Assert.Near(new(-0.1f, -0.1f, 4.9f), limb.Min, within: 0.02f);
        Assert.Near(new(1.1f, 1.1f, 5.1f), limb.Max, within: 0.02f);
        // Two boxes, counting the obstacle, two mirrored balls and one capsule make five.
        Assert.Equal(5, built.FindAllInChildren<Collider>().Length);
        // The obstacle lies around y = -3, so a mesh that ends above -1 can't contain it.
        Assert.True(built.Get<MeshHolder>().Mesh!.Bounds.Min.Y > -1);
    }

    [Fact]
    public void ModelsBakedOnManyThreadsAtOnceAreSharedAsOneMeshByAllTheirCopies()
    {
        var models = Enumerable.Range(1, 8).Select(static size => new Model().Ball(size, default, Paint)).ToArray();
        // The 32 runs go round the eight models, so each is baked four times and threads may meet
        // on the same one.
        Parallel.For(0, 4 * models.Length, i => models[i % models.Length].BakeShared());

        foreach (var model in models)
        {
            var one = model.BuildShared().Get<MeshHolder>().Mesh!;
            Assert.Same(one, model.BuildShared().Get<MeshHolder>().Mesh);
            // The shared mesh must also equal a fresh bake, or a mesh spoilt by the race could
            // pass as shared.
            Assert.Equal(model.Bake().Vertices, one.Vertices);
        }
    }
}

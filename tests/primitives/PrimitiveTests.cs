/*
 * Tests the primitive components on live objects: when they build, what they do with meshes they
 * replace, and how colliders, texture coordinates and copies follow. Spawning already builds the
 * shape; after that Initialize makes a new mesh, RebuildGeometry refills the present one and
 * ReassignMaterial renews only the texture coordinates. Most tests change public properties, call
 * one of these and inspect the mesh through MeshOf. The mesh-release tests compare
 * App.Graphics.LiveMeshCount with a count taken earlier in the same test, so the order of their
 * steps matters.
 */
using System.Text.Json;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;

namespace Drowsel.Tests;

public sealed class PrimitiveTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABuildMakesANewMeshAndARebuildRefillsIt()
    {
        var box = Spawn(new PrimitiveBox());
        var first = MeshOf(box);
        Assert.NotNull(box.Find<MeshRenderer>());

        box.properties.width = 3;
        box.properties.genTextureCoords = false;
        box.RebuildGeometry();

        // The mesh object stays the same, so anything else that refers to it sees the new shape.
        Assert.Same(first, MeshOf(box));
        Assert.Equal(new Vector3(3, 1, 1), first.Bounds.Size);
        Assert.Empty(first.UV);

        box.Initialize();

        Assert.NotSame(first, MeshOf(box));
        // Nothing else used the old mesh, so Initialize has released it.
        Assert.False(first.IsAlive);
        // The primitive, its MeshHolder and its MeshRenderer: a second build must reuse the latter
        // two instead of adding more.
        Assert.Equal(3, box.Owner.Components.Count);
    }

    [Fact]
    public void RebuildsReleaseTheMeshesTheyReplaceUnlessOthersUseThem()
    {
        var box = Spawn(new PrimitiveBox { properties = { controlCollider = true } });
        var sphere = Spawn(new PrimitiveSphere());
        // Counted after both spawns, so it already includes one mesh for the box and one for the
        // sphere.
        var live = App.Graphics.LiveMeshCount;
        for (var i = 0; i < 1000; i++)
        {
            (box.properties.width, sphere.properties.radius) = (1 + i % 3, i % 2 - 0.5f);
            box.Initialize();
            // The radius alternates between -0.5 and 0.5. This call mends a negative one, and
            // without it Initialize would meet a shape of no size on even rounds.
            sphere.NotifySettingsEdited();
            sphere.Initialize();
        }

        Assert.Equal(live, App.Graphics.LiveMeshCount);

        // Shown by another object, held by a collider that has been switched off, or built by the original of a copy.
        var shown = MeshOf(box);
        // A second user of the mesh: the next Initialize of the box must leave it alive.
        var twin = app.Spawn(new MeshHolder { Mesh = shown });
        box.Initialize();
        var held = MeshOf(box);
        // Switching the collider off keeps it on the object, still holding the mesh it had. The
        // box then moves on to a newer one, so that only the collider keeps this mesh alive.
        box.properties.enableCollider = false;
        box.Initialize();
        var copy = App.Scenes.Spawn(box.Owner.Copy()).Get<PrimitiveBox>();
        box.Initialize();
        copy.Initialize();

        Assert.All([shown, held], static mesh => Assert.True(mesh.IsAlive));
        Assert.Same(held, box.Get<MeshCollider>().Mesh);
        Assert.Same(shown, twin.Get<MeshHolder>().Mesh);
        // The three extra meshes are the shown one, the held one and the copy's own. The box's
        // current mesh takes the place of the one counted at the start.
        Assert.Equal(live + 3, App.Graphics.LiveMeshCount);
    }

    [Fact]
    public void ACopyKeptOutsideEverySceneKeepsItsMeshUntilItGoes()
    {
        // Taken before the box exists, unlike in the test above, so the box's own mesh counts as
        // one extra.
        var live = App.Graphics.LiveMeshCount;
        var box = Spawn(new PrimitiveBox());
        // The copy is not spawned, so it builds nothing and goes on showing the box's mesh.
        var kept = box.Owner.Copy();

        box.Initialize();
        Assert.True(kept.Get<MeshHolder>().Mesh!.IsAlive);
        // The box's new mesh and the old one, which the copy still shows.
        Assert.Equal(live + 2, App.Graphics.LiveMeshCount);

        // A copy in a scene builds a mesh of its own; each goes with the last object that shows it.
        var twin = App.Scenes.Spawn(box.Owner.Copy());
        kept.DestroyNow();
        // The twin had raised the count to three extra; destroying the kept copy releases the
        // first mesh.
        Assert.Equal(live + 2, App.Graphics.LiveMeshCount);
        box.Owner.DestroyNow();
        twin.DestroyNow();
        Assert.Equal(live, App.Graphics.LiveMeshCount);
    }

    [Fact]
    public void ARefusedBuildLeavesTheMeshAsItWas()
    {
        var sphere = Spawn(new PrimitiveSphere());
        var mesh = MeshOf(sphere);
        sphere.properties.icosphere.subdivisions = 7;

        // Seven subdivisions are refused with an exception before the mesh is touched, by a fresh
        // build and a refill alike.
        Assert.Throws<ArgumentException>(sphere.BuildGeometry);
        Assert.Throws<ArgumentException>(sphere.RebuildGeometry);

        Assert.Same(mesh, MeshOf(sphere));
        // An icosphere with shared vertices has 10 * 4^n + 2 of them, so 162 means two
        // subdivisions, the state before the refused change.
        Assert.Equal(162, mesh.Vertices.Length);

        sphere.properties.icosphere.subdivisions = 1;
        // A refusal leaves no lasting mark: once the value is valid, the same mesh can be
        // refilled.
        sphere.RebuildGeometry();
        mesh.AssertClosed();
    }

    /// <summary>
    /// The first row fails on the subdivisions. The second has valid subdivisions and fails on the
    /// offset alone, so the lists must survive that refusal too.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(1, float.NaN)]
    public void ARefusedBuildLeavesTheListsAsTheyWere(int subdivisions, float offset)
    {
        var sphere = Spawn(new PrimitiveSphere());
        // The vertices are copied, because comparing the component's list with itself would pass
        // even after a change.
        var (vertices, faces) = (sphere.vertices.ToList(), FacesOf(sphere));
        (sphere.properties.icosphere.subdivisions, sphere.properties.offset) = (subdivisions, new Vector3(offset));

        // CreateMesh returns a value, so it is wrapped to fit Action like the other two.
        Assert.All<Action>([sphere.BuildGeometry, sphere.RebuildGeometry, () => sphere.CreateMesh()], build =>
        {
            Assert.Throws<ArgumentException>(build);
            Assert.Equal(vertices, sphere.vertices);
            Assert.Equal(faces, FacesOf(sphere));
        });
        Assert.Equal(MeshOf(sphere).Vertices, vertices);

        // Turns faces into tuples, which compare by value and are detached from the component's
        // own list.
        static List<(int, int, int)> FacesOf(PrimitiveSphere sphere) =>
            sphere.faces.ConvertAll(static t => (t.v1, t.v2, t.v3));
    }

    [Fact]
    public void AShapeOfNoSizeIsNotBuiltAndOnlySomeRebuildsAddAHolder()
    {
        var cylinder = Spawn(new PrimitiveCylinder { properties = { radius = 0 } });
        var torus = Spawn(new PrimitiveTorus { properties = { radius = -1 } });
        // The component stands alone: no holder or renderer was added for a shape that was not
        // built.
        Assert.Single(cylinder.Owner.Components);
        Assert.Single(torus.Owner.Components);

        // The two shapes differ here: rebuilding the cylinder without a built mesh throws, while
        // the torus adds a holder and fills its vertex list.
        Assert.Throws<InvalidOperationException>(cylinder.RebuildGeometry);
        torus.RebuildGeometry();

        Assert.Equal(425, torus.vertices.Count);
        // The holder stays empty even though the lists were filled; a rebuild on this path makes
        // no mesh.
        Assert.Null(torus.Get<MeshHolder>().Mesh);
    }

    [Fact]
    public void AColliderUnderControlFollowsTheShapeAndItsSwitch()
    {
        var torus = Spawn(new PrimitiveTorus());
        Assert.Null(torus.Find<Collider>());

        Rebuild(control: true, enable: false);
        // A collider that would be switched off from the start is not created at all.
        Assert.Null(torus.Find<Collider>());

        Rebuild(control: true, enable: true);
        var collider = torus.Get<MeshCollider>();
        Assert.Same(MeshOf(torus), collider.Mesh);

        Rebuild(control: true, enable: false);
        // An existing collider is disabled rather than removed, so the same instance can be
        // checked further on.
        Assert.False(collider.Enabled);

        Rebuild(control: false, enable: true);
        // Without control the enable flag is ignored, and the collider keeps its last state.
        Assert.False(collider.Enabled);

        torus.properties.radius = 2;
        Rebuild(control: true, enable: true);
        app.Step();
        // With a radius of 2 the ring adds 0.2 on either side: 2 * (2 + 0.2) = 4.4.
        Assert.Equal(4.4f, collider.Bounds.Size.X, 0.05f);

        // Sets both flags before the one rebuild, so no rebuild sees a half-changed pair.
        void Rebuild(bool control, bool enable)
        {
            (torus.properties.controlCollider, torus.properties.enableCollider) = (control, enable);
            torus.RebuildGeometry();
        }
    }

    [Fact]
    public void ASheetGetsAThinBox()
    {
        var plane = Spawn(new PrimitivePlane
        {
            properties =
            {
                width = 2,
                height = 3,
                offset = Vector3.Up,
                controlCollider = true,
                direction = PrimitivePropertyPlane.FaceDirection.Left,
            },
        });
        var circle = Spawn(new PrimitiveCircle { properties = { radius = 2, controlCollider = true } });

        Assert.Equal(Vector3.Up, plane.Get<BoxCollider>().Center);
        // Facing left puts the thin side on X. The height of 3 stays on Y and the width of 2 runs
        // along Z.
        Assert.Equal(new Vector3(0.001f, 3, 2), plane.Get<BoxCollider>().Size);
        // A circle lies flat, so its thin side is Y and the other two are the diameter.
        Assert.Equal(new Vector3(4, 0.001f, 4), circle.Get<BoxCollider>().Size);
    }

    [Fact]
    public void EditingASphereMendsItsRadiusAndRebuildsIt()
    {
        var sphere = Spawn(new PrimitiveSphere());
        sphere.properties.radius = -2;

        sphere.NotifySettingsEdited();

        // A negative radius is replaced by 1, not by its absolute value, and the edit rebuilds the
        // mesh without a further call.
        Assert.Equal(1, sphere.properties.radius);
        Assert.Near(new Vector3(2), MeshOf(sphere).Bounds.Size);
    }

    [Fact]
    public void ReassigningTheMaterialRenewsOnlyTheTexture()
    {
        var box = Spawn(new PrimitiveBox());
        var grid = Spawn(new PrimitiveGrid { properties = { genTextureCoords = false } });
        // Kept to show later that the vertex array itself was left in place, not replaced by an
        // equal one.
        var positions = MeshOf(box).Vertices;

        box.properties.textureWrapped = true;
        box.ReassignMaterial();
        grid.ReassignMaterial();

        Assert.Equal(new Vector2(1, 0), MeshOf(box).UV[12]);
        Assert.Same(positions, MeshOf(box).Vertices);
        // With texture coordinates switched off, the call must not create any.
        Assert.Empty(MeshOf(grid).UV);

        grid.properties.genTextureCoords = true;
        grid.ReassignMaterial();
        // A freshly created mesh serves as the reference, so the partial update must agree with a
        // full build.
        Assert.Equal(grid.CreateMesh().UV, MeshOf(grid).UV);

        box.properties.widthSegments = 2;
        // More segments mean more vertices, and new coordinates would no longer match the 24 in
        // the mesh. The call refuses and the old coordinates stay.
        Assert.Throws<InvalidOperationException>(box.ReassignMaterial);
        Assert.Equal(24, MeshOf(box).UV.Length);
    }

    [Fact]
    public void ACopiedObjectBuildsFromParametersOfItsOwn()
    {
        var column = Spawn(new PrimitiveColumn { properties = { sides = 4, hollow = { enabled = true } } });

        var copy = App.Scenes.Spawn(column.Owner.Copy()).Get<PrimitiveColumn>();

        // The nested hollow settings are an object of their own, so a shallow copy would let one
        // column change the other.
        Assert.NotSame(column.properties.hollow, copy.properties.hollow);
        Assert.NotSame(MeshOf(column), MeshOf(copy));
        Assert.Equal(52, MeshOf(copy).Vertices.Length);
    }

    [Fact]
    public void CopyFromCarriesEveryParameterAndSharesNone()
    {
        // The parameters are public fields, which System.Text.Json leaves out by default; without
        // this the comparison would see nothing of them.
        var options = new JsonSerializerOptions { IncludeFields = true };
        var kinds = typeof(PrimitivePropertyBase).Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(PrimitivePropertyBase)));
        // Guards the reflection query, which would let the loop pass unnoticed if it found
        // nothing. A new sealed parameter class has to raise this number.
        Assert.Equal(11, kinds.Count());
        foreach (var kind in kinds)
        {
            var (source, target) = (Activator.CreateInstance(kind)!, Activator.CreateInstance(kind)!);
            var next = 100;
            // Every field gets a value unlike its default, so a field that CopyFrom forgets shows
            // up as a difference.
            Scramble(source, ref next);
            (source as PrimitivePropertyGrid)?.textureWrapped = false;
            // Recorded as text before the source changes again, so later changes cannot reach it.
            var expected = JsonSerializer.Serialize(source, options);

            kind.GetMethod("CopyFrom", [kind])!.Invoke(target, [source]);
            // Scrambling the source after the copy exposes sharing: a nested object held by both
            // would change in the target as well.
            Scramble(source, ref next);

            Assert.Equal(expected, JsonSerializer.Serialize(target, options));
        }

        // The counter is passed by reference through nested records, so numbers go on rising and
        // two swapped fields are noticed.
        static object Scramble(object record, ref int next)
        {
            foreach (var field in record.GetType().GetFields())
            {
                // A nested struct is changed inside its box, so the result has to be stored back
                // in the field. For a nested class this only stores the same object again.
                field.SetValue(record, field.GetValue(record) switch
                {
                    bool flag => !flag,
                    int or Enum => next++,
                    float => (float)next++,
                    var nested => Scramble(nested!, ref next),
                });
            }

            return record;
        }
    }

    [Fact]
    public void ATriangleFacesTheSideFromWhichItRunsClockwise()
    {
        // Edges of a thousandth give a cross product of about a millionth, which must still be
        // normalized and not taken for a degenerate triangle.
        Assert.Equal(Vector3.Back, PrimitiveBase.ComputeNormal(Vector3.Zero, Vector3.Up / 1000, Vector3.Right / 1000));
        // Two equal corners span no area; the answer is zero rather than NaN.
        Assert.Equal(Vector3.Zero, PrimitiveBase.ComputeNormal(Vector3.Zero, Vector3.Up, Vector3.Up));
    }

    private static Mesh MeshOf(Component primitive) => primitive.Get<MeshHolder>().Mesh!;

    private T Spawn<T>(T primitive) where T : Component => app.Spawn(primitive).Get<T>();
}

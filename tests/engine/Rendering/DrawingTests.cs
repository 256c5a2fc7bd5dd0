/*
 * Draws small scenes and checks the pixels, covering facing, shadows, smoothing, blending,
 * sprites, lines and gizmos, and also the graphics objects and memory that drawing uses up. The
 * studio supplies the scene, a camera and a screen of 128 by 128 pixels; AssertShows compares the
 * colour drawn at a point of the world, and Screenshot gives the whole picture. Reading a picture
 * does not advance the frame, whereas Step does, and the tests of gizmos and of freed memory
 * depend on the difference.
 */
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// No channel is at zero or full, so lighting that is slightly too bright or too dark changes
    /// it, where a pure colour might be clamped.
    /// </summary>
    private static readonly Color Pastel = Color.Hex(0xF4AFB4);

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void SpaceIsLeftHandedAndFrontFacesRunClockwise()
    {
        var square = studio.AddSquare(Color.Red, new Vector3(1.5f, 1.5f, 0));
        // Lies slightly farther along +Z, so it is seen only when the red square in front of it is
        // not drawn.
        studio.AddSquare(Color.Blue, new Vector3(1.5f, 1.5f, 0.1f));
        Assert.Equal(Color.Red, studio.Screenshot().At(0.76f, 0.76f));

        square.Transform.LocalScale = new Vector3(-1, 1, 1);
        // A negative scale mirrors the square and reverses its winding, which the renderer must
        // make up for to keep the front visible.
        Assert.Equal(Color.Red, studio.Screenshot().At(0.76f, 0.76f));

        square.Transform.EulerAngles = new Vector3(0, 180, 0);
        // Turned around, the square shows its back, which is culled.
        Assert.Equal(Color.Blue, studio.Screenshot().At(0.76f, 0.76f));

        App.Graphics.InvertsCulling = true;
        // With culling reversed, the red back is drawn and hides what lies behind it.
        Assert.Equal(Color.Red, studio.Screenshot().At(0.76f, 0.76f));
    }

    [Fact]
    public void ASunlitFloorShowsItsOwnColourAndTheShadowOfWhatHangsOverIt()
    {
        var sun = studio.Spawn(new Sun()).Transform;
        sun.EulerAngles = new Vector3(55, 90, 0);
        studio.Camera.Transform.Position = new Vector3(0, 8, -4);
        studio.Camera.Transform.LookAt(Vector3.Zero);
        studio.AddSquare(Material.Lit(Pastel), size: 40, angles: new Vector3(90, 0, 0));

        // No pixel of a bare floor shadows itself.
        Assert.Equal(128 * 128, studio.Screenshot().Count(Pastel));

        var roof = studio.AddSquare(Material.Lit(Color.Blue), new Vector3(0, 3, 0), angles: new Vector3(90, 0, 0));
        // Follows the light from the roof down to the floor. The sun shines towards +X at 55
        // degrees, so over a height of 3 the shadow moves 3 / tan 55° = 2.1 to the right.
        var shadow = roof.Transform.Position + sun.Forward * (3 / -sun.Forward.Y);
        // In shadow only the sky's light is left, so the floor's colour is multiplied by it.
        studio.AssertShows(Pastel * new Sun().SkyColor, shadow);
        studio.AssertShows(Pastel, -shadow);

        // A caster outside the view still casts into it.
        roof.Transform.Position -= sun.Forward * 30;
        // The roof was moved back along the light, so its shadow still falls on the same spot.
        studio.AssertShows(Pastel * new Sun().SkyColor, shadow);

        roof.CastsShadows = false;
        studio.AssertShows(Pastel, shadow);
    }

    /// <summary>
    /// A shadow that has not changed for a while may not be kept once its caster moves: the very
    /// next picture must show it in the new place and gone from the old one.
    /// </summary>
    [Fact]
    public void AShadowThatHasLainStillFollowsItsCasterAtOnce()
    {
        // Shines straight down, so the shadow lies right below the roof.
        studio.Spawn(new Sun()).Transform.EulerAngles = new Vector3(90, 0, 0);
        studio.Camera.Transform.Position = new Vector3(0, 6, -6);
        studio.Camera.Transform.LookAt(Vector3.Zero);
        studio.AddSquare(Material.Lit(Pastel), size: 40, angles: new Vector3(90, 0, 0));
        var roof = studio.AddSquare(Material.Lit(Color.Blue), new Vector3(-2, 3, 0), angles: new Vector3(90, 0, 0));
        var shade = Pastel * new Sun().SkyColor;

        // At the start of each pass the roof is at -x, the place where the pass before left it.
        foreach (var x in (float[])[2, -2, 2])
        {
            studio.AssertShows(shade, new Vector3(-x, 0, 0));
            studio.Run(2);
            studio.AssertShows(shade, new Vector3(-x, 0, 0));
            roof.Transform.Position = new Vector3(x, 3, 0);
            studio.AssertShows(shade, new Vector3(x, 0, 0));
            Assert.False(studio.Screenshot().At(studio.Camera, new Vector3(-x, 0, 0)).LooksLike(shade));
        }
    }

    [Fact]
    public void EdgesAreAntiAliased()
    {
        studio.AddSquare(Material.Unlit(Color.White), size: 3, angles: new Vector3(0, 0, 20));

        // Half-grey pixels can only come from white edges blended with the black background. The
        // turn of 20 degrees makes the edges cross the pixel grid, so there are plenty of them.
        Assert.InRange(studio.Screenshot().Count(new Color(0.5f, 0.5f, 0.5f)), 20, 200);
    }

    /// <summary>
    /// The main camera and the strip at the bottom draw no objects, so the square comes only from
    /// the last camera, which clears nothing but depth.
    /// </summary>
    [Fact]
    public void EdgesAreAntiAliasedOnAPartOfAScreenThatNeededNoSmoothingSoFar()
    {
        studio.Camera.Layers = LayerMask.None;
        studio.AddCamera(new Camera { Depth = 1, Viewport = new Rect(0, 0, 1, 0.1f), Layers = LayerMask.None });
        studio.AddCamera(new Camera { Depth = 2, Viewport = new Rect(0, 0.2f, 1, 0.8f), Clear = ClearMode.Depth });

        EdgesAreAntiAliased();
    }

    [Fact]
    public void TransparentThingsBlendFarToNearUnlessOrdered()
    {
        // Added first although it is nearest, so the order of adding can't give the right blend by
        // chance.
        studio.AddSquare(Material.Transparent(Color.Red with { A = 0.5f }), Vector3.Back);
        var far = studio.AddSquare(Material.Transparent(Color.Green with { A = 0.5f }));
        studio.AddSquare(Color.Blue, Vector3.Forward);
        // Green over blue gives (0, 0.5, 0.5), and red over that (0.5, 0.25, 0.25).
        studio.AssertShows(new Color(0.5f, 0.25f, 0.25f));

        // The higher order draws green last, over red on blue: (0.5, 0, 0.5) becomes (0.25, 0.5,
        // 0.25).
        far.SortOrder = 1;
        studio.AssertShows(new Color(0.25f, 0.5f, 0.25f));
    }

    [Fact]
    public void ChangesToMeshesMaterialsAndTexturesShow()
    {
        // Both squares use this material, so the second one shows whether a change to the first
        // leaks through.
        var shared = Material.Unlit(Color.White);
        var square = studio.AddSquare(shared, size: 2);
        studio.AddSquare(shared, new Vector3(2, 0, 0));
        studio.AssertShows(Color.White);

        var mesh = square.Get<MeshHolder>().OwnMesh;
        mesh.Colors = [.. Enumerable.Repeat(new Color(1, 1, 0), 4)];
        square.OwnMaterial.Color = new Color(0, 1, 1);
        // Vertex colour and material colour are multiplied: (1, 1, 0) by (0, 1, 1) leaves green.
        // The red texture then takes that to black.
        studio.AssertShows(Color.Green);
        studio.AssertShows(Color.White, new Vector3(2, 0, 0));

        var texture = square.OwnMaterial.Texture = new Texture(1, 1) { Pixels = [Color.Red] };
        studio.AssertShows(Color.Black);
        texture.Pixels = [Color.White];
        studio.AssertShows(Color.Green);

        (mesh.SubMeshes, square.Materials) = ([[0, 1, 2], [0, 2, 3]], [square.OwnMaterial, Material.Unlit(Color.Red)]);
        // Each list of triangles takes the material at its own index: the upper left half keeps
        // the green one, the lower right half gets red.
        studio.AssertShows(Color.Green, new Vector3(-0.5f, 0.5f, 0));
        studio.AssertShows(Color.Red, new Vector3(0.5f, -0.5f, 0));
    }

    [Fact]
    public void APictureDrawnFarSmallerThanItIsShowsItsMeanColour()
    {
        var picture = App.Assets.Load<Sprite>("Sprites/Splash").Texture;
        // The coordinates run to 200, far past the picture's edge, so it has to repeat.
        picture.Repeats = true;
        var square = studio.AddSquare(new Material(Shader.Unlit) { Texture = picture }, size: 4);
        // Two hundred copies lie across a square less than 128 pixels wide, so each pixel covers
        // more than one whole picture and can only show an average.
        square.Get<MeshHolder>().OwnMesh.UV = [new(0, 0), new(0, 200), new(200, 200), new(200, 0)];

        var sum = picture.Pixels.Aggregate(Color.Clear, static (sum, pixel) => sum + pixel);
        var mean = sum * (1f / picture.Pixels.Length);
        studio.AssertShows(mean with { A = 1 });
    }

    [Fact]
    public void AClipCutsOnlyItsOwnRenderer()
    {
        // The clip is in screen pixels and leaves exactly 30 × 40 of them, although the square
        // itself fills the view.
        studio.AddSquare(Color.Red, size: 20).Clip = new Rect(10, 20, 30, 40);
        studio.AddSquare(Color.Blue, Vector3.Forward, size: 20);

        var picture = studio.Screenshot();

        Assert.Equal(30 * 40, picture.Count(Color.Red));
        Assert.Equal<Color>([Color.Red, Color.Blue], [picture[10, 20], picture[8, 18]]);
    }

    [Fact]
    public void SpritesAndLinesAreDrawnAtTheirSize()
    {
        // The first pixel is the bottom one, so red shows below and the pastel above. Without
        // smoothing the two do not mix.
        var texture = new Texture(1, 2) { Pixels = [Color.Red, Pastel], IsSmooth = false };
        // A hundred units of sprite size make one unit of the world, so this one reaches 0.5 to
        // each side and 1 up and down.
        studio.Spawn(new SpriteRenderer { Sprite = new Sprite(texture) { Size = new(100, 200) } });
        var blue = Material.Unlit(Color.Blue);
        // Narrows to nothing at the top: 0.3 beside its middle is still blue near the lower end
        // and already black near the upper one.
        studio.Spawn(new LineRenderer { Material = blue, Points = [new(2, -2, 0), new(2, 2, 0)], EndWidth = 0 });

        studio.AssertShows(Pastel, new Vector3(0.4f, 0.9f, 0));
        studio.AssertShows(Color.Red, new Vector3(0.4f, -0.9f, 0));
        studio.AssertShows(Color.Black, new Vector3(0.6f, 0, 0));
        studio.AssertShows(Color.Blue, new Vector3(2.3f, -1.5f, 0));
        studio.AssertShows(Color.Black, new Vector3(2.3f, 1.5f, 0));
    }

    [Fact]
    public void GizmosLastAFrameAndShowOnlyWhenAskedFor()
    {
        App.Graphics.Gizmos.Cube(Vector3.Zero, Vector3.One, Color.Red);
        App.Graphics.Gizmos.Sphere(new Vector3(2, 0, 0), 0.5f, Color.Green);
        App.Graphics.Gizmos.Line(new Vector3(-2, -2, 0), new Vector3(-2, 2, 0), Color.Blue);
        studio.AssertShows(Color.Black);

        studio.Camera.ShowsGizmos = true;
        // Gizmos asked for earlier in the frame are kept even while hidden, so switching them on
        // shows them without asking again.
        studio.AssertShows(Color.Red);
        studio.AssertShows(Color.Green, new Vector3(2, 0, 0));
        // The line is thin and shares its pixels with the background, so only a part of full blue
        // is expected.
        Assert.InRange(studio.ColorAt(new Vector3(-2, 1, 0)).B, 0.4f, 1);

        studio.Step();
        studio.AssertShows(Color.Black);
    }

    [Fact]
    public void ABrokenMeshIsNamedAndTheRestIsDrawn()
    {
        // A square has four vertices, 0 to 3, so 7 points at none. This one lies in front and
        // would hide the blue square if it were drawn.
        studio.AddSquare(Color.Red, Vector3.Back).Get<MeshHolder>().Mesh!.Triangles = [0, 1, 7];
        studio.AddSquare(Color.Blue);

        studio.AssertShows(Color.Blue);
        // The error is gathered by the studio instead of ending the frame, and it names the mesh
        // and the index.
        Assert.Equal("Mesh \"Square\" has no vertex 7.", studio.TakeFault<InvalidOperationException>().Message);
    }

    [Fact]
    public void GpuMemoryGoesWithItsOwnerOrItsLastUser()
    {
        studio.StartDrawing();
        // Draws a textured square beforehand, so that what such drawing needs only once is already
        // in the count.
        studio.AddSquare(new Material(Shader.Unlit) { Texture = Texture.Black });
        studio.Step();
        var before = App.Graphics.ObjectCount;

        var square = studio.AddSquare(new Material(Shader.Unlit) { Texture = new Texture(4, 4) });
        var target = new RenderTexture(4, 4, hasDepth: true);
        App.Graphics.Clear(target, Color.Red);
        studio.Step();
        Assert.Equal(before + 7, App.Graphics.ObjectCount);

        // The texture goes with the square, its last user, while the render texture is destroyed
        // by hand. The count must return to exactly where it was.
        square.Owner.Destroy();
        target.Destroy();
        studio.Step();
        Assert.Equal(before, App.Graphics.ObjectCount);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        studio.Spawn(new Sun());
        studio.AddSquare(Material.Lit(Pastel));
        studio.AddSquare(Material.Transparent(Pastel), Vector3.Back);
        var mesh = studio.AddSquare(Material.Lit(Pastel), Vector3.Forward).Get<MeshHolder>().Mesh!;
        studio.StartDrawing();
        studio.Step(2);
        // Run once outside the measurement, so that first-time allocations don't count.
        ReshapeAndDraw();

        Assert.AllocatesNothing(ReshapeAndDraw);

        void ReshapeAndDraw()
        {
            // Assigning the same vertices again still goes through the setter, as a mesh that
            // changes in every frame would.
            mesh.Vertices = mesh.Vertices;
            App.Graphics.DrawFrame();
        }
    }

    [Fact]
    public void AMeshThatFallsIdleIsFreedInAFrameThatAllocatesNothing()
    {
        studio.AddSquare(Material.Lit(Pastel));
        var hidden = studio.AddSquare(Material.Lit(Pastel), Vector3.Forward);
        studio.StartDrawing();
        studio.Step(2);
        var drawn = App.Graphics.ObjectCount;

        hidden.Enabled = false;
        studio.Step();
        // An idle mesh is kept for a while, so this steps until the count falls. The frame that
        // frees it is measured like the others, and after 200 frames without a change the last
        // check fails.
        for (var frame = 0; frame < 200 && App.Graphics.ObjectCount == drawn; frame++)
            Assert.AllocatesNothing(() => studio.Step());
        Assert.Equal(drawn - 3, App.Graphics.ObjectCount);
    }

    [Fact]
    public void PicturesSurviveEncodingTheRightWayUp()
    {
        var picture = new Texture(16, 32);
        // The first 256 of the 512 pixels are the lower 16 rows, so a picture turned over in
        // encoding would come back with blue at the bottom.
        picture.Pixels = [.. Enumerable.Range(0, 512).Select(i => i < 256 ? Pastel : Color.Blue)];

        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng()).Pixels);
        // JPEG loses detail, so the colour need only be close, and it is read well away from the
        // border between the halves.
        Assert.True(Pastel.LooksLike(Texture.Decode(picture.EncodeJpg())[8, 2]));
        Assert.Throws<InvalidDataException>(() => Texture.Decode([1, 2, 3]));
    }
}

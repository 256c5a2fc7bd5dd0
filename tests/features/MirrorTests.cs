/*
 * Renders mirrors and a clipping plane in a small Studio scene and checks the colour seen at
 * chosen world points. AddMirror and AddCard place the squares, and an assertion names the point
 * behind the glass where an image should appear. The background is blue, so blue in a mirror means
 * that nothing is reflected there, while black marks a mirror without a picture. Expected points
 * come from reflecting positions in the mirror's plane: z turns into −z for one standing unturned
 * at the origin.
 */
using Engine.Rendering;
using Zelkor.Feature.ClippingEffect;
using Zelkor.Feature.Mirror.Simple;

namespace Drowsel.Tests;

public sealed class MirrorTests : IDisposable
{
    private readonly Studio studio = new();

    public MirrorTests() => studio.Camera.Background = Color.Blue;

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItShowsWhatStandsBeforeItOnTheRightSideAndNothingFromBehind(bool isOrthographic)
    {
        (studio.Camera.IsOrthographic, studio.Camera.OrthographicSize) = (isOrthographic, 3);

        // Turned so, it shows at (x, y, z) what is at (z, y, x).
        AddMirror(turn: -45);
        AddCard(Color.Red, new(2, 0.8f, -0.5f), turn: 90);
        // Its image would fall at (0.5, -0.8, 2), but it is turned the opposite way from the red
        // card and shows the mirror its back, so blue is expected there.
        AddCard(Color.Green, new(2, -0.8f, 0.5f), turn: -90);
        // This one stands on the far side of the mirror's plane, x = z, and must not appear
        // anywhere in the picture.
        AddCard(Color.White, new(-2, -0.8f, -0.5f), turn: 90);

        studio.AssertShows(Color.Red, new(-0.5f, 0.8f, 2));
        // The red image's place with left and right swapped, which would be red if the picture
        // were flipped.
        studio.AssertShows(Color.Blue, new(0.5f, 0.8f, 2));
        studio.AssertShows(Color.Blue, new(0.5f, -0.8f, 2));
        Assert.Equal(0, studio.Screenshot().Count(Color.White));
    }

    [Fact]
    public void TheOffsetMovesTheReflectingPlaneBack()
    {
        AddMirror().m_ClipPlaneOffset = 2;
        AddCard(Color.Red, new(1.5f, 0, -1), turn: 180);

        // The plane moves from z = 0 to z = 2, so the card at −1 shows at 2 × 2 + 1 = 5. The next
        // check looks at z = 1, the image's depth without an offset.
        studio.AssertShows(Color.Red, new(1.5f, 0, 5));
        studio.AssertShows(Color.Blue, new(1.8f, 0, 1));
    }

    [Fact]
    public void AMirrorInAMirrorReflectsAndOneDeeperIsBlack()
    {
        AddMirror();
        AddMirror(new(0, 0, -6), turn: 180);
        // The card faces the second mirror and has its back to the first, so red can arrive only
        // by two reflections: −5.5 in the plane z = −6 gives −6.5, and that in z = 0 gives 6.5.
        AddCard(Color.Red, new(2, 0, -5.5f), turn: 0);

        studio.AssertShows(Color.Red, new(2, 0, 6.5f));
        studio.AssertShows(Color.Black);
        // Drawing a reflection may change these global switches, and they must be back in place
        // afterwards or the rest of the scene would be drawn wrongly.
        Assert.Equal((false, true), (App.Graphics.InvertsCulling, App.Graphics.DrawsShadows));
    }

    [Fact]
    public void AMirrorKeepsItsPictureWhileOthersDrawTheirs()
    {
        AddMirror();
        // Both small mirrors are seen inside the large one, so their pictures are made within one
        // nested drawing. If one overwrote the other, a green card would be missing at z = 6.
        AddMirror(new(-2, 0, -6), turn: 170, size: 2);
        AddMirror(new(2, 0, -6), turn: 190, size: 2);
        AddCard(Color.Green, new(-4, 0, -3), turn: 0, size: 3);
        AddCard(Color.Green, new(4, 0, -3), turn: 0, size: 3);

        studio.AssertShows(Color.Green, new(-2, 0, 6));
        studio.AssertShows(Color.Green, new(2, 0, 6));
    }

    [Fact]
    public void ItShowsTheViewersSkyButOnlyTheChosenLayersAndShadowsOnRequest()
    {
        var mirror = AddMirror();
        studio.Camera.Clear = ClearMode.Skybox;
        studio.Camera.Owner.Add(new Skybox { Material = Skybox.Gradient(Color.Green, Color.Green, Color.Green) });
        mirror.m_ReflectLayers = ~LayerMask.Of(3).Bits;
        AddCard(Color.Red, new(1, 0, -1), turn: 180).Owner.Layer = 3;
        // Layer 4 is within the mask set above, yet its card must be missing from the mirror as
        // well, so the mask alone does not decide.
        AddCard(Color.Red, new(-1, 0, -1), turn: 180).Owner.Layer = 4;
        studio.AssertShows(Color.Green, new(1, 0, 1));
        studio.AssertShows(Color.Green, new(-1, 0, 1));

        // The sun shines towards −z from behind the mirror, whose own shadow would otherwise cover
        // the card and the white wall.
        mirror.Get<MeshRenderer>().CastsShadows = false;
        studio.Spawn(new Sun()).Transform.EulerAngles = new(0, 180, 0);
        studio.AddSquare(Material.Lit(Color.White), new(0, 0, -6), size: 9, angles: new(0, 180, 0));
        AddCard(Color.Red, new(0, 2, -1), turn: 180);
        var unshadowed = studio.ColorAt(new(0, 2, 6)).Brightness;
        mirror.m_DisablePixelLights = false;
        Assert.True(studio.ColorAt(new(0, 2, 6)).Brightness < unshadowed - 0.1f);
    }

    [Fact]
    public void FromBehindItIsBlackAndDrawsNothing()
    {
        // Seen from behind, a one-sided square would be culled and show blue; drawing both sides
        // brings the mirror's back into view.
        AddMirror(turn: 180).Get<Renderer>().Material!.IsDoubleSided = true;

        studio.AssertShows(Color.Black);
        Assert.Empty(HiddenObjects());
    }

    [Fact]
    public void EachViewerHasItsOwnReflectionUntilEitherGoes()
    {
        var mirror = AddMirror();
        var second = studio.AddCamera(new Camera { Depth = -1 });
        studio.Screenshot();
        var (first, other) = (mirror.GetMirrorData(studio.Camera), mirror.GetMirrorData(second));
        Assert.Equal(2, HiddenObjects().Count);

        second.Owner.DestroyNow();
        // The two textures go for different reasons: one with its viewer, the other because a new
        // size needs a new texture. The first viewer's reflection camera is kept, as the list
        // below shows.
        mirror.m_TextureSize = 64;
        studio.Screenshot();
        Assert.Equal((false, false), (first.Texture.IsAlive, other.Texture.IsAlive));
        Assert.Equal([first.Camera.Owner], HiddenObjects());

        mirror.Enabled = false;
        Assert.Empty(HiddenObjects());
        mirror.Enabled = true;
        studio.AssertShows(Color.Blue);

        // Taken before the mirror is destroyed, so that their release can be checked afterwards.
        var (material, texture) = (mirror.Get<Renderer>().Material!, mirror.GetMirrorData(studio.Camera).Texture);
        mirror.Owner.DestroyNow();
        Assert.Equal((64, false, false), (texture.Width, texture.IsAlive, material.IsAlive));
        Assert.Empty(HiddenObjects());
    }

    [Fact]
    public void AClippingPlaneCutsAwayWhatIsAboveItAndItsShadow()
    {
        var material = new Material(App.Assets.Load<Shader>("Shaders/Clipping")) { Color = Color.Red };
        var plane = studio.Spawn(new ClippingPlane { material = material }).Transform;
        studio.Spawn(new Sun()).Transform.EulerAngles = new(0, 45, 0);
        studio.AddSquare(Material.Lit(Color.White), new(0, 0, 2), size: 9);
        studio.AddSquare(material, size: 2);
        // Kept and cut heights mirror each other about the plane at 0.25, so they add up to 0.5:
        // with no roll −0.3 stays and 0.8 goes, and a roll of 180 swaps them.
        foreach (var (roll, kept) in new[] { (0, -0.3f), (180, 0.8f) })
        {
            (plane.Position, plane.EulerAngles) = (new(0, 0.25f, 0), new(0, 0, roll));
            studio.Step();
            var cut = 0.5f - kept;
            Assert.Equal((0, true), (studio.ColorAt(new(0, kept, 0)).G, studio.ColorAt(new(0, cut, 0)).G > 0.5f));
            // At a yaw of 45 the light moves 2 along x on its way to the wall at z = 2, so x = 2.2
            // receives the shadow of x = 0.2 on the square.
            Assert.True(studio.ColorAt(new(2.2f, kept, 2)).G < studio.ColorAt(new(2.2f, cut, 2)).G - 0.1f);
        }
    }

    /// <summary>
    /// The reflection cameras are scene roots and not children of the mirror, so they don't vanish
    /// along with it; counting them shows whether it cleans up.
    /// </summary>
    private static List<SceneObject> HiddenObjects() =>
        [.. App.Scenes.Active.Roots.Where(static root => root.Name.StartsWith("Mirror Refl Camera"))];

    /// <summary>
    /// A zero offset puts the reflecting plane exactly on the square, which the image positions in
    /// the tests rely on.
    /// </summary>
    private Mirror AddMirror(Vector3 at = default, float turn = 0, float size = 5) => studio
        .AddSquare(new Material(App.Assets.Load<Shader>("Shaders/Mirror")), at, size, new(0, turn, 0))
        .Owner.Add(new Mirror { m_ClipPlaneOffset = 0 });

    private MeshRenderer AddCard(Color color, Vector3 at, float turn, float size = 0.6f) =>
        studio.AddSquare(Material.Unlit(color), at, size, new(0, turn, 0));
}

/*
 * Checks a camera's arithmetic and the pictures it makes, using a studio that holds a scene, a
 * main camera and a small screen. Some tests compare conversions and planes with numbers; the
 * others place coloured squares and read the colour drawn at a point of the world. The main camera
 * starts 5 units before the origin, looking along +Z, and the chosen positions depend on that.
 */
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Studio studio = new();

    private Camera Camera => studio.Camera;

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsRaysAndPixelsAgree(bool orthographic)
    {
        (Camera.IsOrthographic, Camera.Viewport) = (orthographic, new Rect(0.25f, 0.25f, 0.75f, 0.5f));
        // Turned about all three axes and with an off-centre viewport, so a forgotten rotation or
        // offset can't cancel out.
        Camera.Transform.EulerAngles = new Vector3(10, -10, 20);
        var point = new Vector3(1, -1, 2);
        studio.AddSquare(Color.Red, point);

        var pixel = Camera.WorldToScreen(point);
        var ray = Camera.ScreenToRay(pixel.XY);

        // The Z of a screen point is the depth along the camera's view in world units, which lets
        // ScreenToWorld undo the conversion.
        Assert.Equal(Camera.Transform.InverseTransformPoint(point).Z, pixel.Z, 1e-4f);
        Assert.Near(point, Camera.ScreenToWorld(pixel), within: 1e-3f);
        // Taking away the part along the ray leaves the point's distance from it.
        Assert.InRange((point - ray.Origin).OnPlane(ray.Direction).Length(), 0, 1e-3f);
        Assert.Equal(Camera.Near, Camera.WorldToScreen(ray.Origin).Z, 1e-4f);
        // Ties the arithmetic to the picture: the square must be drawn where the conversion says
        // it is.
        studio.AssertShows(Color.Red, point);
    }

    [Fact]
    public void FrustumPlanesFaceInwardInTheirOrder()
    {
        (Camera.FieldOfView, Camera.Far) = (90, 10);
        // One point beyond each plane, in the order left, right, bottom, top, near, far. At 90
        // degrees the view reaches 5 to each side at the origin, so 6 is outside. The last two lie
        // 0.2 and 11 from the camera, before the near plane and past the far one at 10.
        Vector3[] outside = [new(-6, 0, 0), new(6, 0, 0), new(0, -6, 0), new(0, 6, 0), new(0, 0, -4.8f), new(0, 0, 6)];

        for (var point = 0; point < 6; point++)
        {
            for (var plane = 0; plane < 6; plane++)
                Assert.Equal(plane != point, Camera.Frustum[plane].DistanceTo(outside[point]) > 0);
        }

        Assert.False(Camera.Sees(new Bounds(outside[1], new Vector3(0.5f))));
        // The centre is still outside, but the larger box reaches into the view.
        Assert.True(Camera.Sees(new Bounds(outside[1], new Vector3(3))));
    }

    [Fact]
    public void CamerasStackByDepthAndShowTheirOwnLayers()
    {
        // Clears only depth, so its green square shows over the red one although it lies farther
        // away.
        var overlay = studio.AddCamera(new Camera { Depth = 1, Clear = ClearMode.Depth, Layers = LayerMask.Of(5) });
        Camera.Layers = LayerMask.Of(0);
        studio.AddSquare(Color.Red, size: 3);
        studio.AddSquare(Color.Green, new Vector3(0, 0, 3)).Owner.Layer = 5;

        studio.AssertShows(Color.Green);
        studio.AssertShows(Color.Red, Vector3.Right);

        overlay.Clear = ClearMode.Nothing;
        // With nothing cleared, the red square's depth remains and hides the green one behind it.
        studio.AssertShows(Color.Red);

        (overlay.Clear, overlay.Background) = (ClearMode.Color, Color.Blue);
        overlay.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        studio.AssertShows(Color.Blue, Vector3.Right);
        studio.AssertShows(Color.Red, Vector3.Left);

        // Now drawn before the main camera, whose own clearing and drawing cover it.
        overlay.Depth = -1;
        studio.AssertShows(Color.Red, Vector3.Right);
    }

    [Fact]
    public void ACameraDrawsIntoATextureThatAnotherShows()
    {
        var target = new RenderTexture(16, 16, hasDepth: true);
        // The lower depth has the texture drawn before the main camera shows it, within the same
        // frame.
        studio.AddCamera(new Camera { Depth = -1, Target = target, Background = Color.Blue, Layers = LayerMask.Of(5) });
        // Spans 0 to 6 in height, so just the upper half of the texture is red and an upside-down
        // picture would be noticed.
        studio.AddSquare(Color.Red, new Vector3(0, 3, 0), size: 6).Owner.Layer = 5;
        Camera.Layers = LayerMask.Of(0);
        studio.AddSquare(new Material(Shader.Unlit) { Texture = target }, size: 4);

        studio.AssertShows(Color.Red, Vector3.Up);
        studio.AssertShows(Color.Blue, Vector3.Down);
        Assert.Equal(Color.Red, target.At(0.5f, 0.8f));
    }

    [Fact]
    public void AnObliqueProjectionCutsAtItsPlaneAndKeepsTheSky()
    {
        Camera.Clear = ClearMode.Skybox;
        Camera.Owner.Add(new Skybox { Material = Skybox.Gradient(Color.Blue, Color.Black, Color.Green) });
        studio.AddSquare(Color.Red, size: 2);

        // Keeps what lies beyond a plane through the origin that recedes to the right.
        Camera.CustomProjection = Camera.ObliqueProjection(new Vector4(-1, 0, -1, -5));

        // The plane is in camera space, where the view runs along -Z. At the origin's depth, -x +
        // 5 - 5 is 0.5 here and kept, and -0.5 at the next point, where the sky's middle colour
        // shows instead.
        studio.AssertShows(Color.Red, new Vector3(-0.5f, 0, 0));
        studio.AssertShows(Color.Black, new Vector3(0.5f, 0, 0));
        Assert.InRange(studio.ColorAt(new Vector3(0, 2.5f, 0)).B, 0.5f, 1);
        Assert.InRange(studio.ColorAt(new Vector3(0, -2.5f, 0)).G, 0.5f, 1);
    }

    [Fact]
    public void ASecondObliquePlaneOwesNothingToTheFirst()
    {
        var plane = new Vector4(1, 0, -1, -5);
        // Taken while no custom projection is set. The same call must give the same matrix later,
        // so it has to start from the camera's plain projection.
        var direct = Camera.ObliqueProjection(plane);

        Camera.CustomProjection = Camera.ObliqueProjection(new Vector4(-1, 0, -1, -5));

        Assert.Equal(direct, Camera.ObliqueProjection(plane));
    }

    [Fact]
    public void ThePictureFollowsTheScreensSize()
    {
        studio.AddSquare(Color.Red);
        studio.Screenshot();
        // Counted after a first picture, when the buffers for the screen exist. The same count
        // after the resize shows that the old ones were released.
        var objects = App.Graphics.ObjectCount;

        studio.Devices.Screen = new(200, 64);
        studio.Step();

        Assert.Equal(new Vector2(200, 64), studio.Screenshot().Size);
        studio.AssertShows(Color.Red);
        Assert.Equal(objects, App.Graphics.ObjectCount);
    }
}

/*
 * Checks capturing the screen or a single camera, and saving a picture to disk and gallery. Plain
 * coloured cameras serve as the scene, so counting pixels tells which camera drew them. A capture
 * is only requested by the gear call and is filled while later frames run, so tests step the app
 * before reading the texture. Saving is a routine that polls an Android plugin, replaced in one
 * test by a counting double.
 */
using Engine.Rendering;
using Zelkor;
using Zelkor.Fenwa;

namespace Drowsel.Tests;

public sealed class ScreenshotTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly ServicesApp app = new();

    /// <summary>
    /// No test here needs to change settings before booting, so the start is shared.
    /// </summary>
    public ScreenshotTests() => app.Start();

    private static Screenshot Module => Z.RequireDomain<Screenshot>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheScreenIsCapturedAsTheRequestsFrameDrewIt()
    {
        Paint(Red, Rect.Unit);
        var corner = Paint(Blue, new Rect(Vector2.Zero, new Vector2(0.5f)));
        app.StartDrawing();

        // The area starts 60 left of and 10 before the centre, so it overlaps the blue quarter by
        // 60 * 10 = 600 pixels. The other 4400 of 100 * 50 are red.
        var area = new Rect(App.Screen.Size / 2 - new Vector2(60, 10), new Vector2(100, 50));
        var capture = Module.RequireGear<GCapture>().CapturePartialScreen(area)!;
        // One capture at a time, across both gears: a request while another is pending gives null.
        Assert.Null(Module.RequireGear<GCaptureWithCamera>().CaptureFullScreen(corner));
        app.Step();

        Assert.True(capture.WaitCapture().IsDone);
        var picture = capture.capturedTexture!;
        Assert.Equal(new Vector2(100, 50), picture.Size);
        Assert.Equal((600, 4400), (picture.Count(Blue), picture.Count(Red)));
        Assert.True(Blue.LooksLike(picture[0, 0]));

        // Unloading destroys the texture by the next frame, and a new capture is then accepted.
        capture.Unload();
        app.Step();
        Assert.False(picture.IsAlive);
        Assert.NotNull(Module.RequireGear<GCapture>().CaptureFullScreen());
    }

    [Fact]
    public void ACameraIsCapturedWithoutWhatOthersDrawOverIt()
    {
        var camera = Paint(Red, Rect.Unit);
        Paint(Blue, new Rect(Vector2.Zero, new Vector2(0.5f)));
        app.StartDrawing();

        var area = new Rect(new Vector2(20), new Vector2(100, 50));
        var capture = Module.RequireGear<GCaptureWithCamera>().CapturePartialScreen(camera, area)!;
        app.Step();
        // While it is being captured, the camera must still show on the screen.
        Assert.True(Red.LooksLike(app.Screenshot().At(0.9f, 0.9f)));
        app.Step();

        var picture = capture.capturedTexture!;
        // The texture has the size of the screen, but only the 100 * 50 area is filled, and it is
        // moved from (20, 20) to the origin.
        Assert.Equal((App.Screen.Size, 5000), (picture.Size, picture.Count(Red)));
        Assert.True(Red.LooksLike(picture[0, 0]));
        // The helper component on the camera must be gone once the capture is done.
        Assert.Null(camera.Find<ScreenshotTarget>());
    }

    [Fact]
    public void ACaptureThatFailsMakesWayForTheNext()
    {
        var camera = Paint(Red, Rect.Unit);
        app.StartDrawing();

        // An empty area fails only when the frame is captured. The fault is taken here, and the
        // next request must be accepted all the same.
        var empty = Module.RequireGear<GCapture>().CapturePartialScreen(default)!;
        app.Step();
        app.TakeFault<ArgumentOutOfRangeException>();
        var orphan = Module.RequireGear<GCaptureWithCamera>().CaptureFullScreen(camera)!;
        // Destroyed before it could draw, the camera can't deliver. The capture must end as
        // failed, or its waiters would hang and block later captures.
        camera.Owner.Destroy();
        app.Step(2);

        Assert.All([empty, orphan], capture => Assert.True(capture.HasFailed && capture.WaitCapture().IsDone));
        Assert.False(Module.isCapture);
    }

    /// <summary>
    /// The last value is the first byte of a PNG or JPEG file, so the content is checked and not
    /// just the extension.
    /// </summary>
    [Theory]
    [InlineData(ImageType.PNG, "shot.png", 0x89)]
    [InlineData(ImageType.JPG, "shot.jpg", 0xFF)]
    public void ASavedPictureReachesTheDataFolderAndTheGallery(ImageType type, string name, byte signature)
    {
        app.Finish(TextureWriter.Save(new Texture(3, 2), "shot", type));

        Assert.Equal(SaveState.SAVED, TextureWriter.CurrentSaveState);
        Assert.Equal(Path.Combine(app.DataFolder, name), TextureWriter.FilePath);
        var file = File.ReadAllBytes(Path.Combine(app.DataFolder, "gallery", name));
        Assert.Equal((signature, new Vector2(3, 2)), (file[0], Texture.Decode(file).Size));
    }

    /// <summary>
    /// The names are refused by the call itself, before the routine runs. The backslash form must
    /// fail also where a backslash is an ordinary character.
    /// </summary>
    [Fact]
    public void AFileNameCannotLeadOutOfTheDataFolder() => Assert.All(["../shot", "/tmp/shot", @"..\shot", ""],
        name => Assert.Throws<ArgumentException>(() => TextureWriter.Save(Texture.White, name, ImageType.PNG)));

    /// <summary>
    /// The wait comes before the question: a denial arrives with the first call at 0.5 seconds.
    /// Undecided answers come from 0.5 to 15 seconds, 30 in all, and after one more wait it times
    /// out at 15.5.
    /// </summary>
    [Theory]
    [InlineData(SaveState.DENIED, SaveState.DENIED, 1, 0.5f)]
    [InlineData(SaveState.NOTSAVED, SaveState.TIMEOUT, 30, 15.5f)]
    public void ThePluginIsAskedTwiceASecondUntilItDecides(SaveState answer, SaveState end, int calls, float seconds)
    {
        var plugin = new Plugin(answer);
        App.Provide<IClassBridge>(plugin);

        var run = ZBehaviour.Required.StartRoutine(TextureWriter.Save(Texture.White, "shot", ImageType.PNG));

        // At 60 frames a second, 15.5 seconds are 930 frames; the limit of 20 seconds leaves room
        // for that.
        Assert.Equal(seconds * 60, app.RunUntil(() => run.IsDone, withinSeconds: 20));
        Assert.Equal((end, calls), (TextureWriter.CurrentSaveState, plugin.Calls));
    }

    private Camera Paint(Color color, Rect viewport) =>
        app.Spawn(new Camera { Background = color, Viewport = viewport }).Get<Camera>();

    /// <summary>
    /// Stands for the bridge and for the objects it returns, so a call on any of them is counted
    /// and gets the same answer.
    /// </summary>
    private sealed class Plugin(SaveState answer) : IClassBridge, IAndroidObject
    {
        public int Calls { get; private set; }

        public IAndroidObject Activity => this;

        public IAndroidObject Class(string name) => this;

        public IAndroidObject Construct(string className, params object[] arguments) => this;

        public object Field(string name) => this;

        public object Call(string method, params object[] arguments)
        {
            Calls++;
            return (int)answer;
        }
    }
}

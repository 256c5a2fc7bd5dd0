/*
 * Paints on the face of the "Painter" demo by simulated touches or direct gear calls, then checks
 * the screen and the share of the paint map that has a given colour. The constructor waits for the
 * painting state, so a test can touch the face at once. Points on the face are given as local
 * directions, which OnFace puts on the surface and OnScreen turns into touch positions. IsInked
 * looks at the rendered picture, whereas Inked asks the survey gear about the map itself.
 */
using Drowsel.Content;
using Engine.Rendering;
using Zelkor.Feature.Painter;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class PainterTests : IDisposable
{
    private static readonly Vector3 LeftCheek = new(-0.5f, -0.3f, -0.81f), RightCheek = new(0.5f, -0.3f, -0.81f);
    private static readonly Vector3 Chin = new(0.2f, -0.75f, -0.63f);

    private readonly CoreApp app = CoreApp.Drawing("Painter");
    private readonly Camera camera = Camera.RequiredMain;
    private readonly PainterDemo face;

    public PainterTests()
    {
        face = App.Scenes.Live<PainterDemoBehaviour>().ToList().Single().domain;
        app.RunUntil(face.EqualsCurrentState<PainterDemoStatePaint>);
        app.Step();
    }

    private PainterData Data => face.painterData;

    /// <summary>
    /// The survey answers with a share from 0 to 1, such as 0.25 when a quarter of the map matches.
    /// </summary>
    private float Inked => face.RequireGear<GPainterSurvey>().CheckColor(Palette.Navy, 1);

    public void Dispose() => app.Dispose();

    [Fact]
    public void PaintLandsUnderTheFingerAndStays()
    {
        Assert.Equal((0, 0), (Data.numUpdates, Inked));
        Assert.InRange(face.RequireGear<GPainterSurvey>().CheckColor(Palette.SkinFair, 1), 0.6f, 0.99f);

        app.Tap(OnScreen(LeftCheek));
        Assert.Equal((true, false), (IsInked(LeftCheek), IsInked(RightCheek)));

        // A miss moves nothing, and the next stroke is not joined to the last.
        var updates = Data.numUpdates;
        // This touch lies off the face, so the update count must stand still.
        app.Tap(new Vector2(5, 330));
        Assert.Equal(updates, Data.numUpdates);
        // With just two frames the finger jumps from cheek to chin, so ink at 0.3 of the way shows
        // that the gap between touches is filled in.
        app.Drag(OnScreen(RightCheek), OnScreen(Chin), frames: 2);
        Assert.All([LeftCheek, RightCheek, Chin, Vector3.Lerp(RightCheek, Chin, 0.3f)], at => Assert.True(IsInked(at)));
        // The point lies between the two cheeks and would be inked if the new stroke had been
        // joined to the first dab.
        Assert.False(IsInked(new(-0.3f, -0.3f, -0.9f)));
    }

    [Fact]
    public void LeftAloneHeGetsSpectacles()
    {
        App.Graphics.DrawsEveryFrame = false;
        app.RunUntil(() => Data.numUpdates > 0);
        // Drawing is off during the long wait, so a picture is made here before the ink is
        // measured.
        app.Screenshot();
        Assert.True(Inked > 0);
    }

    [Fact]
    public void TheSpongeWashesOffEvenTheLastDab()
    {
        app.Tap(OnScreen(LeftCheek));
        // The sponge is the last button in the live list.
        app.Tap(App.Scenes.Live<ZButton>().ToList()[^1]);
        app.Step(2);
        Assert.Equal(0, Inked);
    }

    [Fact]
    public void IslandsAreMarkedUntilTheFourthUpdateAndSpreadByAPixel()
    {
        face.RequireGear<GPainterFill>().FillAlbedo(Color.Green);
        Data.shareData.brushColor = Color.Blue;
        for (var update = 1; update <= 4; update++)
        {
            face.RequireGear<GPainterUpdate>().Update(Vector4.PositiveInfinity);
            face.RequireGear<GPainterUpdate>().Update(OnFace(Chin).AsVector4());
            // The marking command has to stay on the camera through the first three rounds and be
            // gone in the fourth.
            Assert.Equal(update < 4, camera.Commands.Contains(Data.cbMarkingIslands));
            app.Step();
        }

        var row = Data.texPaint.Width * 100;
        var (marks, shown) = (Data.rtMarkedIslands.Pixels[row..], Data.ptAlbedo.runTimeTexture.Pixels[row..]);
        // Finds the first marked pixel from row 100 on. The pixel just before it must have turned
        // green, by the spread of one, while the one 8 before stays white.
        var shore = Array.FindIndex(marks, static mark => mark.R > 0);
        Assert.Equal<Color>([Color.White, Color.Green], [shown[shore - 8], shown[shore - 1]]);
        Assert.Equal(1, Data.rtMarkedIslands.At(0.55f, 0.24f).R);
    }

    [Fact]
    public void TheSurveyMeasuresWhatWasFilledOrPasted()
    {
        var survey = face.RequireGear<GPainterSurvey>();
        face.RequireGear<GPainterFill>().FillAlbedo(Color.Red);
        Assert.Equal((1, 1), (survey.CheckColor(Color.Red, 1), survey.CheckColor(Color.Red, 64)));
        Assert.Equal(0, survey.CheckColor(Color.Blue, 1));

        // One of four texels is blue, and without smoothing the quarters keep sharp edges, so the
        // survey finds exactly 0.25.
        var flag = new Texture(2, 2) { IsSmooth = false, Pixels = [Color.Blue, Color.Red, Color.Red, Color.Red] };
        face.RequireGear<GPainterPaste>().PasteAlbedo(flag);
        Assert.Equal(0.25f, survey.CheckColor(Color.Blue, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => survey.CheckColor(Color.Red, 0));
    }

    [Fact]
    public void ChoosingAMapThatIsMissingStopsThePainting()
    {
        face.RequireGear<GPainterMode>().Change(PainterMode.Metallic);
        app.Tap(OnScreen(LeftCheek));
        Assert.Equal(0, Inked);

        face.RequireGear<GPainterMode>().Change(PainterMode.Albedo);
        // No second tap is made: the touch from the time of the missing map must show up once the
        // albedo map is chosen again.
        app.Step();
        Assert.True(IsInked(LeftCheek));
    }

    [Fact]
    public void DestroyingTheOwnerFreesWhatThePainterMade()
    {
        app.Tap(OnScreen(LeftCheek));
        var objects = App.Graphics.ObjectCount;
        face.goSelf.DestroyNow();

        Assert.Empty(camera.Commands);
        Assert.True(App.Graphics.ObjectCount <= objects - 8, "Four textures with their framebuffers.");
        Assert.Equal(0, App.Graphics.Globals.GetVector("_Mouse").W);
        // A touch after the owner has gone must pass without an exception.
        app.Tap(OnScreen(LeftCheek));
    }

    [Fact]
    public void AShaderThatDoesNotCompileIsLogged()
    {
        // Logging is switched on before the shader is used, or the message would not reach the
        // error output.
        App.Log.Enabled = true;
        var broken = new Shader("Broken", "#pragma fragment\nnonsense");
        using var map = new PaintableTexture(Color.White, 1, 1, "", broken, new(), broken, Data.rtMarkedIslands);
        Assert.Contains("Invalid Shader Pass: ", app.ErrorOutput.ToString());
    }

    /// <summary>
    /// Normalizing puts the point on the unit sphere in the head's space, so the constants above
    /// matter just as directions.
    /// </summary>
    private Vector3 OnFace(Vector3 local) => Vector3.Transform(local.Normalized, face.trSelf.LocalToWorld);

    private Vector2 OnScreen(Vector3 local) => camera.WorldToScreen(OnFace(local)).XY;

    private bool IsInked(Vector3 local) => app.Screenshot().At(camera, OnFace(local)).LooksLike(Palette.Navy, 0.15f);
}

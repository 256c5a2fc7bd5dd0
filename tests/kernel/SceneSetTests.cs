/*
 * Checks the switch from one set of scenes to another, with the transition that hides it and the
 * touch blocking around it. A request covers the screen, replaces the loaded scenes, waits until
 * the new ones are warm, starts them and uncovers again, while requestExperienceState shows how
 * far it has come. The constructor adds four small scenes to the catalogue and two named sets to
 * plemmor, which the tests then request. Room scenes contain a RoomBehaviour, whose warm-up a test
 * can hold back.
 */
using Drowsel.Content;
using Drowsel.Content.Core;
using Drowsel.Content.Interface;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Tests;

public sealed class SceneSetTests : IDisposable
{
    private readonly CoreApp app;
    private readonly Plemmor plemmor;
    /// <summary>
    /// The Slow scene reads this each time it is asked, so a test can hold its warm-up and release
    /// it later.
    /// </summary>
    private bool slowSceneIsWarm = true;

    public SceneSetTests()
    {
        // Plain has an object but no scene behaviour, and Hollow has no objects, which makes a
        // switch to it fail.
        SceneSource[] scenes =
        [
            new("Quick", () => Room(new RoomBehaviour())),
            new("Slow", () => Room(new RoomBehaviour { IsWarm = () => slowSceneIsWarm })),
            new("Plain", () => [new SceneObject()]),
            new("Hollow", () => []),
        ];
        // The scenes must be in the catalogue before the app boots. The ones already there are
        // kept, the core scene among them.
        app = new CoreApp(core => core with
        {
            Catalog = core.Catalog with { Scenes = [.. core.Catalog.Scenes, .. scenes] },
        });
        plemmor = Z.RequireDomain<Plemmor>();
        plemmor.experienceDict["Office"] = new Experience { Name = "Office", scenePaths = ["Quick", "Slow", "Plain"] };
        plemmor.experienceDict["Yard"] = new Experience { Name = "Yard", scenePaths = ["Plain"] };
    }

    private GRequestExperience Requests => plemmor.RequireGear<GRequestExperience>();

    private bool IsDone => plemmor.requestExperienceState == RequestExperienceState.Done;

    private static IEnumerable<string> LoadedScenes => App.Scenes.Loaded.Select(scene => scene.Path);

    /// <summary>
    /// Anything hit at the centre of the screen counts as blocking, so this is meaningful only
    /// while no scene shows something touchable there.
    /// </summary>
    private static bool TouchesAreBlocked => App.Pointers.TopAt(App.Screen.Size / 2) is not null;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Transitions.Instant, 0.25f)]
    [InlineData(Transitions.Progress, 0.7f)]
    [InlineData(Transitions.Fade, 1.1f)]
    public void SetsReplaceEachOtherBehindEachTransition(int transition, float mostSeconds)
    {
        // With game time stopped, a switch can finish only if transitions run on unscaled time.
        App.Time.Scale = 0;
        foreach (var name in (string[])["Office", "Yard"])
        {
            Requests.Request(name, transition);
            // A second request during a switch is refused with both names in the message, and the
            // running switch goes on undisturbed.
            var refusal = Assert.Throws<InvalidOperationException>(() => Requests.Request("Boot", transition));
            Assert.Equal($"[Experience \"{name}\"] をロード中に [Boot] のロードをリクエストしています.", refusal.Message);
            Assert.True(TouchesAreBlocked);

            app.RunUntil(() => plemmor.requestExperienceState == RequestExperienceState.Loading_Phase_Start);
            // By the time loading starts the cover must be complete; a pixel close to the corner
            // shows that it reaches the edges.
            Assert.True(Palette.Peach.LooksLike(app.Screenshot().At(0.02f, 0.01f)));
            app.RunUntil(() => IsDone, mostSeconds);

            // The core scene stays loaded throughout, and the scenes of the earlier set are gone.
            Assert.Equal([CoreScene.Path, .. plemmor.experienceDict[name].scenePaths], LoadedScenes);
            Assert.False(TouchesAreBlocked);
        }

        Assert.Equal(("Office", "Yard"), (plemmor.previousExperience?.Name, plemmor.currentExperience?.Name));
        Assert.Null(plemmor.nextExperience);
    }

    [Fact]
    public void NoSceneStartsAndTheBarStaysShortOfFullUntilTheSlowestIsReady()
    {
        slowSceneIsWarm = false;
        Requests.Request("Office", Transitions.Progress);
        app.Run(2);

        var rooms = App.Scenes.Live<RoomBehaviour>().ToList();
        // Quick is ready but hasn't started, because the set starts together and Slow is still
        // warming up.
        Assert.Equal([BehaviourState.Ready, BehaviourState.WarmUp], rooms.Select(room => room.currentBehaviourState));
        // Progress stops at 0.95 while a scene is missing, so the bar never looks finished too
        // early.
        Assert.Equal(0.95f, ((TransitionProgress)plemmor.transitionArr[Transitions.Progress]).imageMask.FillAmount);

        slowSceneIsWarm = true;
        app.RunUntil(() => rooms[0].WaitStart().IsDone);
        // Checked in the same frame in which the first room has started, so neither room gets
        // ahead of the other.
        Assert.True(rooms[1].WaitStart().IsDone);

        rooms[0].domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false);
        // Hiding the canvases of one room leaves those of the other alone.
        Assert.Equal([false, true], rooms.Select(room => room.domain.zCanvasArr[0].canvasSelf.IsLive));
    }

    [Fact]
    public void AFailedSwitchLeavesTheScreenFreeForTheNext()
    {
        // An unknown name throws straight from Request, before anything has begun, so the state is
        // still Done.
        Assert.Contains("Attic", Assert.Throws<KeyNotFoundException>(() => Requests.Request("Attic", 0)).Message);
        Assert.True(IsDone);

        Fails<IndexOutOfRangeException>("Plain", transition: 9);
        Fails<KeyNotFoundException>("Nowhere", Transitions.Fade);
        // After a failed load the Empty scene is what remains, and the next successful switch has
        // to remove it.
        Assert.NotNull(App.Scenes.Find("Empty"));
        Fails<InvalidOperationException>("Hollow", Transitions.Progress);

        // A normal switch after three failures shows that none of them left the state, the cover
        // or the touch blocker behind.
        Requests.Request("Yard", Transitions.Progress);
        app.RunUntil(() => IsDone);
        Assert.Equal([CoreScene.Path, "Plain"], LoadedScenes);

        void Fails<T>(string scene, int transition) where T : Exception
        {
            // Takes scene paths directly and not a named set. The error comes up later, while
            // frames run, so it is collected as a fault and not caught here.
            Requests.ChangeExperience([scene], transition);
            app.RunUntil(() => IsDone);
            app.TakeFault<T>();
            Assert.False(TouchesAreBlocked);
        }
    }

    /// <summary>
    /// The counts are cover plus uncover: 9 + 6 for the bar and 24 + 24 for the fade. With
    /// durationOut at 0 the bar's uncover takes no frame, leaving 9.
    /// </summary>
    [Theory]
    [InlineData(Transitions.Instant, 0)]
    [InlineData(Transitions.Progress, 9, 0f)]
    [InlineData(Transitions.Progress, 9 + 6)]
    [InlineData(Transitions.Fade, 24 + 24)]
    public void ACoverAndItsUncoverTakeTheFramesOfTheirSeconds(int transition, int frames, float? barOut = null)
    {
        App.Time.Scale = 0;
        if (barOut is { } seconds)
            ((TransitionProgress)plemmor.transitionArr[transition]).durationOut = seconds;

        // Frame times round differently from one moment to the next, so the cycle runs a few times over.
        var (gear, took) = (plemmor.RequireGear<GTransition>(), new List<int>());
        while (took.Count < 4)
        {
            var cycle = Z.StartCoroutine(() => CoverAndUncover(gear, transition));
            took.Add(app.RunUntil(() => cycle.GetState() == CoroutineState.Complete));
            // The transition's object must be switched off again after every cycle.
            Assert.False(((Transition)plemmor.transitionArr[transition]).Owner.Active);
            // Waits one more frame each time, so the cycles begin at different moments of the
            // clock.
            app.Step(took.Count);
        }

        Assert.Equal([frames, frames, frames, frames], took);

        static Routine CoverAndUncover(GTransition gear, int transition)
        {
            // The uncover is created only after the cover has finished, so the two never overlap.
            yield return Wait.For(gear.In(transition));
            yield return Wait.For(gear.Out(transition));
        }
    }

    [Theory]
    [InlineData(1e-6f)]
    [InlineData(1e-9f)]
    public void AFadeOfTheShortestTimeStillTakesAFrameAndEndsCovered(float seconds)
    {
        var fade = (TransitionFade)plemmor.transitionArr[Transitions.Fade];
        // A frame is far longer than this duration, so elapsed time divided by duration overshoots
        // 1 in the first frame.
        fade.duration = seconds;

        var cover = Z.StartCoroutine(() => plemmor.RequireGear<GTransition>().In(Transitions.Fade));
        Assert.Equal(1, app.RunUntil(() => cover.GetState() == CoroutineState.Complete));

        // Compared without tolerance: the cutoff must stop at exactly 1.
        Assert.Equal(1, fade.imageTransition.Material!.GetFloat(TransitionFade.SHADER_PROP_ID_CURTAIN_CUTOFF));
    }

    [Fact]
    public void HalfwayThroughTheFadeItsShaderCoversTheTopAlone()
    {
        App.Scenes.Spawn(new SceneCanvas("Page") { Content = [Kit.Backdrop(Color.White)] }.Root);

        Z.StartCoroutine(() => plemmor.RequireGear<GTransition>().In(Transitions.Fade));
        // The cover takes 24 frames, and 0.2 seconds is half of them. The curtain comes from
        // above, so the picture is peach at height 0.8 and still white at 0.2.
        app.Run(0.2f);

        var picture = app.Screenshot();
        Assert.True(Palette.Peach.LooksLike(picture.At(0.5f, 0.8f)));
        Assert.True(Color.White.LooksLike(picture.At(0.5f, 0.2f)));
    }

    [Fact]
    public void ADialogTakesTouchesWhileNothingBehindItDoes()
    {
        var dialogs = plemmor.RequireGear<GDialogManager>();
        var page = App.Scenes.Spawn(new SceneCanvas("Page") { Content = [Kit.Backdrop(Color.White)] }.Root);

        var dialog = dialogs.CreateDialog(
            new Template("Dialog", () => new("", new RectTransform()) { Components = [new Image()] }));
        Assert.True(dialog.CanBeTouched);
        // Close to the corner, outside the dialog, the blocker is hit and not the page behind it.
        Assert.Same(plemmor.imageUrgentTouchBlocker, App.Pointers.TopAt(Vector2.One));

        dialogs.CloseDialog();
        dialog.DestroyNow();
        Assert.True(page.CanBeTouched);

        // The waiting notice blocks the page in the same way, without any dialog.
        plemmor.RequireGear<GWaitingFor>().Enable("Saving");
        Assert.False(page.CanBeTouched);
        plemmor.RequireGear<GWaitingFor>().Disable();
        Assert.True(page.CanBeTouched);
    }

    private static SceneObject[] Room(RoomBehaviour owner)
    {
        var canvas = new SceneCanvas("Canvas");
        // The canvases are handed over before the owner enters a scene, since its domain has to
        // know them when it starts.
        owner.domain.zCanvasBehaviourArr = [canvas.Owner];
        return [new SceneObject { Components = [owner] }, canvas.Root];
    }

    /// <summary>
    /// This domain and the states below add nothing of their own; they serve as type arguments for
    /// RoomBehaviour.
    /// </summary>
    private sealed class RoomScene : SceneDomain;

    private sealed class RoomAwake : SceneStateAwake<RoomScene>;

    private sealed class RoomReady : DomainState<RoomScene>;

    private sealed class RoomDestroy : SceneStateDestroy<RoomScene>;

    private sealed class RoomBehaviour : SceneBehaviour<RoomScene, RoomAwake, RoomReady, RoomDestroy>
    {
        public Func<bool> IsWarm { get; init; } = () => true;

        protected override Routine WarmUpScene()
        {
            // The canvases of a scene must already be working when its warm-up begins.
            Assert.True(domain.zCanvasArr[0].EqualsCurrentState<ZSceneStateWork>());
            // Until this is true the room stays in WarmUp and holds up the whole set.
            yield return Wait.Until(IsWarm);
        }
    }
}

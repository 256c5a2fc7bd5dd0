/*
 * Checks the debugging viewers and the restart on F1. The viewer tests read colours from
 * screenshots: View finds a camera by its root's name, and a world point is looked up in that
 * camera's part of the picture. The restart tests press F1 and call AwaitBoot before comparing the
 * new state with what they noted beforehand.
 */
using Drowsel.Content;
using Engine.Input;
using Engine.Rendering;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Feature.Visualize.Animation;
using Zelkor.Feature.Visualize.Bounds;
using Zelkor.Feature.Visualize.Stencil;
using Zelkor.Screens;

namespace Drowsel.Tests;

public sealed class ViewerTests
{
    /// <summary>
    /// World points that each camera is asked about, so that one spot can be compared between
    /// views.
    /// </summary>
    private static readonly Vector3 OnWorker = new(0, 1.5f, 0), OnBox = new(1.1f, 0.4f, -0.6f), OnFloor = new(2, 0, 4);

    [Fact]
    public void EachCameraShowsTheSameCornerItsOwnWay()
    {
        using var app = CoreApp.Demo("Viewers");
        app.Step();
        var picture = app.Screenshot();

        // A colour and its negative add up to white, which holds whatever colour the floor has.
        var (plain, negative) = (Seen("Animation", OnFloor), Seen("Post-process", OnFloor));
        Assert.True(Color.White.LooksLike(plain + negative), $"{plain} and {negative}");
        // Nearer surfaces have to come out brighter, and the floor point is black.
        Assert.True(Seen("Depth", OnBox).Brightness > Seen("Depth", new(-1, 0, 0)).Brightness + 0.1f);
        Assert.True(Color.Black.LooksLike(Seen("Depth", OnFloor)));
        Assert.True(Palette.Tomato.LooksLike(Seen("Stencil colours", OnWorker)));
        Assert.True(Palette.Azure.LooksLike(Seen("Stencil colours", OnBox)));
        Assert.True(Palette.Charcoal.LooksLike(Seen("Stencil colours", OnFloor)));
        Assert.True(IsBeside(Palette.Tomato, "Stencil table", OnWorker));
        Assert.True(IsBeside(Palette.Azure, "Stencil table", OnBox));

        // With two colours, the third value is left as it was drawn.
        var viewer = View("Stencil colours").Get<StencilViewer>();
        viewer._colours = viewer._colours[..2];
        // Seen captures the variable and not its value, so after this assignment it reads the new
        // picture.
        picture = app.Screenshot();
        Assert.True(Palette.Tomato.LooksLike(Seen("Stencil colours", OnWorker)));
        Assert.True(Seen("Animation", OnBox).LooksLike(Seen("Stencil colours", OnBox), tolerance: 0.1f));

        Color Seen(string view, Vector3 point) => picture.At(View(view), point);

        // The table's digits are written over its colours.
        bool IsBeside(Color color, string view, Vector3 point) =>
            Enumerable.Range(0, 8).Any(i => color.LooksLike(Seen(view, point + Vector3.Right * i * 0.02f)));
    }

    /// <summary>
    /// Both shapes must give the same bounds: at scale 2 around x = 1 they span 0 to 2 across and
    /// -1 to 1 up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoundsAreShownWhereTheMeshOrTheSpriteIs(bool isSprite)
    {
        using var studio = new Studio();
        studio.Camera.ShowsGizmos = true;
        Component shape = isSprite
            ? new SpriteRenderer { Sprite = new(new Texture(100, 100)) }
            : new MeshHolder { Mesh = Studio.Square() };
        var thing = studio.Spawn(shape, new BoundsViewer { vertexSize = 0.2f, color = Color.Red });
        (thing.Transform.Position, thing.Transform.LocalScale) = (new Vector3(1, 0, 0), new Vector3(2));
        studio.Step();

        // Red is found just inside both sides and black just outside. The blue samples lie 0.05
        // beyond two opposite corners, so they can only come from the corner marks, which do not
        // take the viewer's colour.
        studio.AssertShows(Color.Red, new(0.2f, 0, 0));
        studio.AssertShows(Color.Red, new(1.8f, 0, 0));
        studio.AssertShows(Color.Black, new(2.2f, 0, 0));
        studio.AssertShows(Color.Blue, new(2.05f, 1.05f, 0));
        studio.AssertShows(Color.Blue, new(-0.05f, -1.05f, 0));
    }

    [Fact]
    public void TheArrowKeysLeafThroughTheClipsBothWaysRound()
    {
        using var app = CoreApp.Demo("Viewers");
        var viewer = App.Scenes.Live<AnimationViewer>().ToList().Single();
        var hips = viewer.Owner.FindChild("Hips")!.Transform;
        // The hips' up axis tells the pose: 1 is upright and 0 is lying down. He is upright here
        // because no clip has been chosen yet.
        Assert.Equal(1, hips.Up.Y, 0.01f);

        // One step left of index 0 wraps round to the last clip.
        app.Tap(Key.Left);
        Assert.Equal(viewer.numAnimations - 1, viewer.index);

        // Both at once count as the right one. The first clip has him lie down.
        app.Press(Key.Left);
        app.Press(Key.Right);
        // Left is reported up just ahead of Right's release, so the viewer meets both together.
        // Counting as Right, they lead from the last clip round to 0.
        app.Devices.Report(Key.Left, isDown: false);
        app.Release(Key.Right);
        Assert.Equal(0, viewer.index);
        Assert.Equal(0, hips.Up.Y, 0.1f);

        app.Tap(Key.Right);
        Assert.Equal(1, hips.Up.Y, 0.01f);
    }

    [Fact]
    public void F1StartsTheDemoAfreshAndLeavesNothingBehind()
    {
        using var app = CoreApp.Demo("Viewers");
        var (objects, root) = (Census(), ZBehaviour.Required);
        app.Press(Key.F1);
        // A load is left under way on purpose: the restart must abandon it, so it is still not
        // done once the new boot has finished.
        var pending = App.Scenes.LoadAsync("Viewers");
        AwaitBoot(app);

        Assert.False(root.IsAlive);
        Assert.False(pending.IsDone);
        // The names are compared in order, inactive objects included, so anything left over or
        // missing shows up.
        Assert.Equal(objects, Census());

        static string[] Census() =>
        [
            .. from scene in App.Scenes.Loaded
               from top in scene.Roots
               from node in top.Tree(includeInactive: true)
               select node.Name,
        ];
    }

    [Fact]
    public void AfterF1TheGameHasItsProgressAndItsAdsAndNoOldListeners()
    {
        using var game = TestGame.Boot(level: 3, coins: 70);
        // Taken before the restart, since afterwards the same lookup gives the new gear.
        var oldVideo = Z.RequireDomain<Ads>().RequireGear<GRewardBasedVideoMediation>();
        game.Spawn(new BuildManager());
        game.Step();
        game.Press(Key.F1);
        AwaitBoot(game);

        Assert.Equal(70, game.Progress.currency);
        Assert.True(game.Mediation.Banners.Shown is { IsAlive: true });
        Assert.True(Z.RequireDomain<Ads>().RequireGear<GRewardBasedVideoMediation>().TryShow("Trial"));
        game.Step(2);
        Assert.NotNull(game.Mediation.RewardedVideos.Shown);
        // The new gear has shown a video. Had the old one still been listening, its state would
        // have changed too.
        Assert.Equal(AdState.Ready, oldVideo.AdStateCurrent);
    }

    private static Camera View(string name) => App.Scenes.Active.Roots.Single(root => root.Name == name).Get<Camera>();

    private static void AwaitBoot(TestApp app)
    {
        // The restart needs a step to take hold; otherwise the wait could be satisfied at once by
        // the domain that had already booted.
        app.Step();
        app.RunUntil(static () =>
            Z.Domain<Plemmor>() is { imageSplash.IsAlive: false, requestExperienceState: RequestExperienceState.Done });
    }
}

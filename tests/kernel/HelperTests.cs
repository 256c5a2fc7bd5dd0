/*
 * Checks the small helper functions for numbers, dates, random order, collections, colours,
 * logging, geometry, transforms, materials, tweens and overlay keys. Each test gets its own app
 * from the field below, and static services such as App.Random and App.Tweens are reached through
 * App. Tests that involve motion or input drive that app by hand with Step, Run, RunUntil or Tap,
 * then compare the state reached. Expected values are mostly worked out by hand, so a changed
 * helper shows up as a changed number.
 */
using Engine.Animation;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Zelkor;
using Zelkor.Wendrak;

namespace Drowsel.Tests;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// The model text is set before the app starts, and the device lookup test depends on it.
    /// </summary>
    private readonly TestApp app = new(plain => plain with { DeviceModel = "iPhone10,6" });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Midpoints go to the even digit: to one figure, 25 gives 20 but 35 gives 40. Zero figures
    /// returns the number unrounded, and zero itself stays zero.
    /// </summary>
    [Theory]
    [InlineData(0.0123f, 2, 0.012f)]
    [InlineData(-0.000456f, 1, -0.0005f)]
    [InlineData(0.01f, 1, 0.01f)]
    [InlineData(1234.5f, 2, 1200f)]
    [InlineData(25f, 1, 20f)]
    [InlineData(35f, 1, 40f)]
    [InlineData(1.25f, 0, 1.25f)]
    [InlineData(0f, 3, 0f)]
    public void RoundingKeepsTheFiguresAskedFor(float number, int figures, float rounded) =>
        Assert.Equal(rounded, FloatSignificantFigures.RoundToSignificantFigures(number, figures));

    /// <summary>
    /// The two moments are 1 h 30 min 30 s apart but lie on either side of midnight, a month's end
    /// and a year's end, so elapsed time and calendar distance disagree.
    /// </summary>
    [Fact]
    public void DatesDifferByTheClockUpToHoursAndByTheCalendarFromDaysOn()
    {
        var (eve, newYear) = (new DateTime(2020, 12, 31, 23, 0, 0), new DateTime(2021, 1, 1, 0, 30, 30));
        Func<DateTime, DateTime, int>[] units =
        [
            DateTimeCompare.CompareSecond, DateTimeCompare.CompareMinute, DateTimeCompare.CompareHour,
            DateTimeCompare.CompareDay, DateTimeCompare.CompareMonth, DateTimeCompare.CompareYear,
        ];

        // Forwards, 5430 seconds are 90.5 minutes and about 1.5 hours, cut to 90 and 1. Day, month
        // and year each give 1 because the calendar field has moved on, though under two hours
        // have passed.
        Assert.Equal([5430, 90, 1, 1, 1, 1], units.Select(compare => compare(newYear, eve)));
        // Backwards, the fractions go down rather than towards zero: -90.5 minutes becomes -91 and
        // -1.5 hours becomes -2, so swapping the arguments doesn't simply flip the sign.
        Assert.Equal([-5430, -91, -2, -1, -1, -1], units.Select(compare => compare(eve, newYear)));
        Assert.Equal("2021/01/01 00:30", newYear.Style0001());
    }

    [Fact]
    public void TheDeviceIsFoundByItsModelText() => Assert.Equal(1018, (int)DeviceHelper.GetDeviceModel_iPhone());

    [Fact]
    public void ShufflesFollowTheSeedAndSattoloMakesOneCycle()
    {
        var (array, list, ring) = (Enumerable.Range(0, 9).ToArray(), Enumerable.Range(0, 9).ToList(), new int[9]);
        // The copy has to come before the shuffles, which reorder the array in place.
        array.CopyTo(ring, 0);

        App.Random.Seed(5);
        array.Shuffle_FisherYates();
        // Seeding again makes the list shuffle draw the same numbers as the array shuffle, which
        // is why the two orders can be compared.
        App.Random.Seed(5);
        ListOperation.Shuffle(list);
        ring.Shuffle_SattoloCycle();

        Assert.Equal(array, list);
        // The values equal their indices at first, so the last place must hold the index drawn
        // first: the shuffle starts at the end and picks from all nine places.
        Assert.Equal(new SeededRandom(5).Range(0, 9), array[^1]);
        var place = 0;
        // Each step goes to the index stored at the current place. Nine distinct stops in nine
        // steps mean one cycle through the whole array; a shorter cycle would repeat a stop.
        Assert.Equal(9, ring.Select(_ => place = ring[place]).Distinct().Count());
    }

    [Fact]
    public void CollectionsAreSearchedWalkedAndBounded()
    {
        IList<int> numbers = [1, 2, 3, 4];
        Assert.Equal((2, 3), (numbers.Find(IntCompare.IsEven), numbers.FindLast(IntCompare.IsOdd)));
        // With no match, Find gives the default of the type, so for integers a miss looks the same
        // as a found 0.
        Assert.Equal(0, numbers.Find(number => number > 4));
        // Apply writes the results back into the list: 1*0, 2*1, 3*2 and 4*3 give 0, 2, 6, 12,
        // which the queue below then receives.
        numbers.Apply((number, index) => number * index);
        Assert.Equal([0, 2, 6, 12], numbers);
        Assert.Equal([0, 1, 2, 5, 4, 3], new List<TriangleIndex> { new(0, 1, 2), new(5, 4, 3) }.ToIntArray());

        var queue = new FixedSizeQueue<int>(3);
        // The fourth entry pushes out the oldest, so 0 is dropped and 2, 6, 12 remain, with index
        // 0 the oldest.
        numbers.ForEach(queue.Enqueue);
        Assert.Equal((3, 2, 12), (queue.Count, queue[0], queue[2]));
        // Assigning Size empties the queue even when the value is the one it already has.
        queue.Size = 3;
        Assert.Equal(0, queue.Count);
    }

    /// <summary>
    /// In the short forms each digit is doubled, so #F80 reads as FF, 88, 00, and a missing alpha
    /// becomes FF. Text of a wrong length, with bad digits or with nothing in it gives FF00FFFF
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("#f808", "FF880088")]
    [InlineData("#C3D825", "C3D825FF")]
    [InlineData("#FF000080", "FF000080")]
    [InlineData("teal", "008080FF")]
    [InlineData("#12345", "FF00FFFF")]
    [InlineData("#GGG", "FF00FFFF")]
    [InlineData("", "FF00FFFF")]
    public void ColoursAreReadFromText(string text, string hex) =>
        Assert.Equal(hex, ZColor.RGBAToHex(ZColor.StrToColor(text)));

    [Fact]
    public void TheLogNamesTheCallerAndColoursItsLines()
    {
        // The call is made inside a lambda to show that the log still names the enclosing class.
        Action fromALambda = () => Deb.LogPermission("granted");

        fromALambda();
        // A null message is logged as empty text after the caller's name.
        Deb.LogWarning(null);

        Assert.Equal(
            "info: <color=#C3D825>[HelperTests] granted</color>\nwarning: [HelperTests] \n",
            app.ErrorOutput.ToString().ReplaceLineEndings("\n"));
        // Half of 255 is 127.5, written as 7F (127), so channels are cut and not rounded up.
        Assert.Equal("<color=#FF7F00>x</color>", "x".Color(new Color(1, 0.5f, 0)));
    }

    [Fact]
    public void AnglesTakeTheirSignFromTheTurn()
    {
        Assert.Equal(90, ZAngle.Vector3ToDeg(Vector3.Forward, Vector3.Right), 0.01f);
        // The angle is taken from the first argument to the line between the other two: (-4, 1, 1)
        // minus (1, 1, 1) is (-5, 0, 0), a left turn from forward, hence -90.
        Assert.Equal(-90, ZAngle.Vector3ToDeg(Vector3.Forward, Vector3.One, new Vector3(-4, 1, 1)), 0.01f);
        // A half turn has no natural sign; the helper reports it as -180.
        Assert.Equal(-180, ZAngle.Vector2ToDeg(Vector2.UnitX, -Vector2.UnitX), 0.01f);
        // Two equal points give no direction, and the answer is then 0.
        Assert.Equal(0, ZAngle.Vector2ToDeg(Vector2.UnitY, Vector2.One, Vector2.One));
    }

    [Fact]
    public void FrustumCornersGoAnticlockwiseFromTheNearLowerLeft()
    {
        // At 90 degrees the half height equals the distance, so the near plane reaches 1 up and,
        // with aspect 2, 2 sideways. The far plane is three times as distant, so its corners are
        // the near ones times 3.
        var camera = app.Spawn().Add(new Camera { FieldOfView = 90, Aspect = 2, Near = 1, Far = 3 });
        // Moving the camera off the origin makes corners left in its local space fail the
        // comparison.
        camera.Transform.SetPositionY(10);
        Vector3[] near = [new(-2, -1, 1), new(2, -1, 1), new(2, 1, 1), new(-2, 1, 1)];

        var expected = near.Concat(near.Select(corner => corner * 3)).Select(camera.Transform.TransformPoint);

        Assert.Equal(expected, camera.GetFrustumCorners(), (a, b) => Vector3.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void ASpritesBoxIsPlacedInTheWorldOnce()
    {
        var renderer = app.Spawn().Add(new SpriteRenderer { Sprite = new Sprite(new Texture(100, 50)) });
        renderer.Transform.SetPositionXZ(5, 7);
        renderer.Transform.SetLocalScale(2);

        // Applying the transform a second time would put the centre at (15, 0, 21) and double the
        // size to (4, 2, 0).
        Assert.Equal(new Bounds(new(5, 0, 7), new(2, 1, 0)), renderer.ComputeOverallBounds());
    }

    [Theory]
    [InlineData(5, 8.889f)]
    [InlineData(10, 10)]
    public void FittingACameraOnlyEverWidensItsView(float size, float fitted)
    {
        // On a 1080 by 1920 screen a width of 10 needs a half height of 10 / 0.5625 / 2 = 8.889. A
        // size of 5 is raised to that; 10 already shows more and is kept.
        app.Resize(1080, 1920);
        var camera = app.Spawn().Add(new Camera { OrthographicSize = size });
        camera.FitOrthographicCameraToDevice(referenceCameraWidth: 10);
        Assert.Equal(fitted, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void UnderATurnedParentOnePartOfTheWorldPoseChangesAndTheRestStays()
    {
        var parent = app.Spawn();
        var child = parent.Add(new SceneObject { Position = new(1, 0, 0) }).Transform;
        parent.Transform.SetEulerAngles(20, 90, 30);
        // Read after the parent has turned, since the turn swings the child to a new world
        // position.
        var before = child.Position;

        child.SetPositionY(7);
        child.SetEulerAnglesY(200);
        Assert.Near(before with { Y = 7 }, child.Position, within: 0.001f);
        // The child has no rotation of its own, so X and Z must still be the parent's 20 and 30 in
        // world space.
        Assert.Near(new Vector3(20, 200, 30), child.EulerAngles, within: 0.01f);
    }

    [Fact]
    public void ATagIsFoundOnlyAmongTheActiveObjectsOfTheTree()
    {
        App.Scenes.Spawn(new SceneObject { Tag = "Key" });
        var desk = App.Scenes.Spawn(new SceneObject { Tag = "Key" });
        desk.Add(new SceneObject { Tag = "Key", Active = false });
        var inDrawer = desk.Add(new SceneObject()).Add(new SceneObject { Tag = "Key" });
        // The search includes the root it starts from and goes deeper than direct children. It
        // leaves out the inactive child and the tagged object outside the desk.
        Assert.Equal([desk, inDrawer], desk.FindGameObjectsWithTagInChildren("Key"));
        // True when the second transform is found on the way up from the first, so it doesn't hold
        // the other way round.
        Assert.True(inDrawer.Transform.EqualsInParent(desk.Transform));
        Assert.False(desk.Transform.EqualsInParent(inDrawer.Transform));
    }

    [Fact]
    public void AReplacedMaterialIsTweenedAloneUntilItsTweensAreKilled()
    {
        var shared = Material.Lit(Color.White);
        shared.Set("_Wear", 2f);
        var renderer = app.Spawn().Add(new MeshRenderer { Material = shared });
        renderer.ReplaceMaterial();
        var own = renderer.Material!;
        own.DOFloatOpt(4, "_Wear", duration: 1).Eased(Ease.Linear);
        app.Run(0.5f);
        // Killing by material stops the tween halfway from 2 to 4, so the value stays near 3
        // through the second half second.
        App.Tweens.Kill(own);
        app.Run(0.5f);
        Assert.Equal(3, own.GetFloat("_Wear"), 0.05f);
        Assert.Equal(2, shared.GetFloat("_Wear"));
    }

    [Fact]
    public void MotionsEndWhereTheyBeganInTheirTime()
    {
        var button = App.Scenes.Spawn(new SceneObject("Button", new RectTransform())).RectTransform;
        var box = App.Scenes.Spawn(new SceneObject { Position = new(3, 4, 5) }).Transform;
        var (bounce, shake) = (button.Puru(), box.Gura());

        app.Step(3);
        Assert.True(button.LocalScale is { X: > 1.1f, Y: < 0.9f } && box.LocalPosition.X < 1);

        // The shake ends 22 frames after its start (3 + 19) and the bounce 9 frames later, at 31.
        Assert.Equal(19, app.RunUntil(() => !shake.IsPlaying));
        Assert.Equal(9, app.RunUntil(() => !bounce.IsPlaying));
        Assert.True(button.LocalScale.IsNear(Vector3.One) && box.LocalPosition.IsNear(new Vector3(3, 4, 5)));
    }

    [Fact]
    public void KeysAreCheckedAgainstTheOverlaysEvent()
    {
        var shortcuts = app.Spawn().Add(new Shortcuts());

        foreach (var key in (Key[])[Key.W, Key.Space, Key.Enter])
            app.Tap(key);

        // W and Enter each give a down and an up, while Space, which is not asked for, adds
        // nothing.
        Assert.Equal(["down", "up", "down", "up"], shortcuts.Seen);
    }

    private sealed class Shortcuts : Component, IOverlayListener
    {
        public List<string> Seen { get; } = [];

        public void DrawOverlay(Overlay overlay)
        {
            if (GUIEventHelper.CheckKeyDown("W", Key.Enter))
                Seen.Add("down");
            if (GUIEventHelper.CheckKeyUp("W", Key.Enter))
                Seen.Add("up");
        }
    }
}

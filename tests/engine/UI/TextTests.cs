/*
 * Lays out Text components and checks the Quads and Bounds they produce, with no picture drawn.
 * Add puts a text into a rectangle of a given size on the shared canvas rig, 1000 by 1000 unless a
 * test narrows it. xUnit builds a new instance for each case, so no text from one case is left on
 * the rig of the next.
 */
using Engine.UI;

namespace Drowsel.Tests;

public sealed class TextTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app exists before the rig is built.
    /// </summary>
    private readonly TestApp app = new();
    private readonly CanvasRig rig = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Boss! He's been lazy again, just lying around", 400, 300)]
    [InlineData("Unbreakablylongword", 200, 300)]
    [InlineData("Three\nshort\nlines", 900, 90)]
    [InlineData("<size=200>Big</size> <b><i>gypsy</i></b> jig", 300, 120)]
    public void InkStaysInsideTheRectangleAndUsesIt(string value, float width, float height)
    {
        var text = Add(new Text { Value = value, Size = 90, OutlineWidth = 6 }, width, height);
        foreach (var alignment in Enum.GetValues<Alignment>())
        {
            text.Alignment = alignment;
            // The largest absolute X and Y over the vertices is the reach from the centre, hence
            // the comparison with half the rectangle. A width of 400 allows 200 plus 4 of slack.
            var reach = text.Quads.Vertices.ToArray().Select(at => Vector2.Abs(at.Position)).Aggregate(Vector2.Max);
            var used = text.Bounds.Size / new Vector2(width, height);

            Assert.True(reach.X <= width / 2 + 4 && reach.Y <= height / 2 + 4, $"{alignment} reaches {reach}");
            // Text limited by its height may leave width unused, so only the fuller axis must
            // reach 85%, while neither may pass 100%.
            Assert.InRange(MathF.Max(used.X, used.Y), 0.85f, 1);
        }
    }

    /// <summary>
    /// The heights agree only if a width of 260 makes the second text wrap into two lines at full
    /// size.
    /// </summary>
    [Fact]
    public void LinesBreakAtSpacesBeforeTheTextShrinks() => Assert.Equal(
        Add(new Text { Value = "Drop him\nat work" }).Bounds.Height,
        Add(new Text { Value = "Drop him at work" }, 260).Bounds.Height);

    [Fact]
    public void PairsAreKerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);

    /// <summary>
    /// The unknown tags count in full, 4 + 3 + 12 = 19 characters. The last emoji is two UTF-16
    /// units but must give one glyph.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><size=9>c</size>", 3)]
    [InlineData("<size=0>gone</size>", 0)]
    [InlineData("a<b", 3)]
    [InlineData("</b><x><color=nope>", 19)]
    [InlineData("●眠😴", 3)]
    public void TagsVanishAndEverythingElseShows(string value, int glyphs) =>
        Assert.Equal(glyphs, Add(new Text { Value = value }).Quads.Count);

    [Fact]
    public void ColourTagsNestAndKeepTheTextsAlpha()
    {
        var text = Add(new Text { Value = "<color=#FF0000>a<color=blue>b</color>c</color>d" });
        text.Color = new Color(0, 1, 0, 0.5f);
        // Each glyph has four vertices, so the first of each chunk gives its colour. Closing blue
        // returns to red, and tags replace the colour but keep the alpha of 0.5.
        Assert.Equal(
            [new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f), new(1, 0, 0, 0.5f), text.Color],
            text.Quads.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    private float WidthOf(string value) => Add(new Text { Value = value }).Bounds.Width;

    private Text Add(Text text, float width = 1000, float height = 1000) =>
        rig.Add(default, new(width, height), text).Get<Text>();
}

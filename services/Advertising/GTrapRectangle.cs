/*
 * Counts calls to Show and takes each trapInterval-th one from the trap set, the others from the
 * normal set. Each set has its own index, which ShowNext advances and the hide methods read to
 * find the rectangle shown last. Init must run first, since until then the interval is 0 and both
 * arrays are empty.
 */
namespace Zelkor.Advertising;

/// <summary>Rotates through two sets of rectangles: the normal ones and, at a fixed interval, the traps.</summary>
public sealed class GTrapRectangle : Gear<Ads>
{
    public int numRectangleTraps, trapIndex, numRectangleNormals, normalIndex;
    public IGRectangle[] rectangleTraps = [], rectangleNormals = [];
    public int trapInterval, showCount;

    /// <summary>
    /// With an interval of 3, shows 3, 6 and 9 are traps; with 1, every show is.
    /// </summary>
    public bool IsNextTrap => (showCount + 1) % trapInterval == 0;

    public void Init(
        int trapInterval,
        int numRectangleTraps,
        AdBannerPosition positionTrap,
        int numRectangleNormals,
        AdBannerPosition positionNormal)
    {
        // The interval and both set sizes serve as divisors, so none may be 0.
        this.trapInterval = Check.AtLeast(trapInterval, 1, nameof(trapInterval));
        this.numRectangleTraps = Check.AtLeast(numRectangleTraps, 1, nameof(numRectangleTraps));
        this.numRectangleNormals = Check.AtLeast(numRectangleNormals, 1, nameof(numRectangleNormals));
        rectangleTraps = [.. Enumerable.Repeat(positionTrap, numRectangleTraps).Select(CreateRectangle)];
        rectangleNormals = [.. Enumerable.Repeat(positionNormal, numRectangleNormals).Select(CreateRectangle)];
    }

    /// <summary>Shows the next rectangle, and says whether it is a trap.</summary>
    public bool Show(string placementName)
    {
        // Read before the count moves, or it would answer for the following show.
        var isTrap = IsNextTrap;
        showCount++;
        if (isTrap)
            ShowTrap(placementName);
        else
            ShowNormal(placementName);
        return isTrap;
    }

    /// <summary>
    /// Called directly, this leaves showCount alone, so the trap rhythm does not shift.
    /// </summary>
    public void ShowTrap(string placementName) => ShowNext(rectangleTraps, ref trapIndex, placementName);

    public void ShowNormal(string placementName) => ShowNext(rectangleNormals, ref normalIndex, placementName);

    public void Hide()
    {
        HideTrap();
        HideNormal();
    }

    public void HideTrap() => rectangleTraps[trapIndex].Hide();

    public void HideNormal() => rectangleNormals[normalIndex].Hide();

    // No medium supplies rectangles, and the developer's one has no place on the screen.
    private static IGRectangle CreateRectangle(AdBannerPosition position) => new GRectangleDev();

    private static void ShowNext(IGRectangle[] rectangles, ref int index, string placementName)
    {
        // Advances before showing, so three rectangles come as 1, 2, 0.
        index = (index + 1) % rectangles.Length;
        rectangles[index].Show(placementName);
    }
}

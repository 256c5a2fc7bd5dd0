/*
 * Checks how a window's shape is fitted into the room on a screen.
 */
using Engine.Platform;

namespace Drowsel.Tests;

public sealed class WindowShapeTests
{
    /// <summary>
    /// The width rounds up and the height down. In the first row 1175 × 800 / 1422 = 661.04 becomes
    /// 662; in the third, 533.33 becomes 533.
    /// </summary>
    [Theory]
    [InlineData(800, 1422, 1920, 1175, 662, 1175)]
    [InlineData(540, 960, 1918, 1155, 650, 1155)]
    [InlineData(540, 960, 300, 2000, 300, 533)]
    [InlineData(540, 960, 540, 960, 540, 960)]
    public void TheLargestSizeKeepsTheShapeNeverSlimmerAndPassesNoEdgeOfTheRoom(
        int width, int height, int roomWidth, int roomHeight, int largestWidth, int largestHeight)
    {
        Assert.Equal((largestWidth, largestHeight), WindowShape.Largest((width, height), (roomWidth, roomHeight)));
    }

    [Fact]
    public void AShapeWithoutAreaIsRefusedByName() =>
        Assert.Equal("shape", Assert.Throws<ArgumentOutOfRangeException>(() => WindowShape.Largest((0, 960), (9, 9))).ParamName);
}

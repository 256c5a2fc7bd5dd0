namespace Zelkor;

/// <summary>
/// Where a point lies: before or behind a plane, right or left of a line with y up, or exactly on it.
/// </summary>
public enum Side
{
    Front = 0,
    Right = Front,
    Back = 1,
    Left = Back,
    OnLine = 2,
}

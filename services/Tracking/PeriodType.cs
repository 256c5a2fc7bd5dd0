namespace Zelkor.Tracking;

/// <summary>The unit in which a player's absence is measured.</summary>
public enum PeriodType
{
    Secound,
    Minute,
    Hour,
    Day,
    Month,
    Year,
}

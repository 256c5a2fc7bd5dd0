namespace Zelkor.Tracking;

/// <summary>The constants and the date arithmetic of the analytics module.</summary>
public static class AnalyticsDef
{
    /// <summary>Joined with a screen's name and hashed, the key of the count of its openings.</summary>
    public const string PP_KEY_EVENT_OPEN_HEADER = "Event_Open_Header_";

    /// <summary>Joined with a skin type's name and hashed, the key of the count of its unlocks.</summary>
    public const string PP_KEY_EVENT_SKIN_UNLOCK_HEADER = "Event_Skin_Unlock_Header_";

    /// <summary>How many whole periods <paramref name="currentDate"/> lies after the other date.</summary>
    public static int CalcDormantPeriod(DateTime currentDate, DateTime postDate, PeriodType periodType) =>
        periodType switch
        {
            PeriodType.Secound => DateTimeCompare.CompareSecond(currentDate, postDate),
            PeriodType.Minute => DateTimeCompare.CompareMinute(currentDate, postDate),
            PeriodType.Hour => DateTimeCompare.CompareHour(currentDate, postDate),
            PeriodType.Day => DateTimeCompare.CompareDay(currentDate, postDate),
            PeriodType.Month => DateTimeCompare.CompareMonth(currentDate, postDate),
            PeriodType.Year => DateTimeCompare.CompareYear(currentDate, postDate),
            _ => throw new InvalidOperationException("指定された PeriodType は存在しません."),
        };
}

namespace Zelkor;

/// <summary>How far the first date lies after the second, in whole units.</summary>
public static class DateTimeCompare
{
    public static int CompareSecond(DateTime currentDate, DateTime postDate) =>
        (int)Math.Floor((currentDate - postDate).TotalSeconds);

    public static int CompareMinute(DateTime currentDate, DateTime postDate) =>
        (int)Math.Floor((currentDate - postDate).TotalMinutes);

    public static int CompareHour(DateTime currentDate, DateTime postDate) =>
        (int)Math.Floor((currentDate - postDate).TotalHours);

    /// <summary>By the calendar: two minutes across midnight are a day.</summary>
    public static int CompareDay(DateTime currentDate, DateTime postDate) => (currentDate.Date - postDate.Date).Days;

    /// <summary>By the calendar, whatever the days.</summary>
    public static int CompareMonth(DateTime currentDate, DateTime postDate) =>
        12 * CompareYear(currentDate, postDate) + currentDate.Month - postDate.Month;

    /// <summary>By the calendar, whatever the months.</summary>
    public static int CompareYear(DateTime currentDate, DateTime postDate) => currentDate.Year - postDate.Year;
}

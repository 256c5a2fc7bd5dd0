namespace Zelkor;

/// <summary>Dates as they are shown.</summary>
public static class DateTimeStyle
{
    /// <summary>For example "2024/03/05 07:09".</summary>
    public static string Style0001(this DateTime dateTime) =>
        $"{dateTime.Year}/{dateTime.Month:00}/{dateTime.Day:00} {dateTime.Hour:00}:{dateTime.Minute:00}";
}

namespace Zelkor;

/// <summary>The framework's constants.</summary>
public static class ZDef
{
    public const string BOOT_EXPERIENCE_NAME = "Boot";

    /// <summary>A screen whose long side is more than this many short sides is taller than 16:9.</summary>
    public const double OVER_FULL_HD_SCREEN_RATIO = 1.78f;

    public const int ORIENTATION_CHANGED_EVENT_PRIORITY = 100;

    public static readonly Type GEAR_INTERFACE_TYPE = typeof(IGear);

    public static readonly string PP_KEY_FIRST_LOGIN_DATE = Hash.ComputeMD5("first_open_date");
    public static readonly string PP_KEY_APPLICATION_OPEN_COUNT = Hash.ComputeMD5("application_open_count");
    public static readonly string PP_KEY_LAST_LOGIN_DATE = Hash.ComputeMD5("last_login");
    public static readonly string PP_KEY_LOGIN_TOTAL_DAYS = Hash.ComputeMD5("login_total_days");
}

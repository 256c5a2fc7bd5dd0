using System.Globalization;
using static Zelkor.ZDef;

namespace Zelkor.Tracking;

/// <summary>Keeps count of the app's starts, and of the days on which it was started again.</summary>
public sealed class GEventLogin : Gear<Analytics>
{
    private const string MomentFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    /// <summary>This start, the one before it and the very first, in UTC.</summary>
    public DateTime currentLogin, lastLogin, firstLogin;

    /// <summary>Counts this start. The counts stay on the device; no event goes out.</summary>
    public void Send() => Setup();

    private void Setup()
    {
        var store = App.Store;
        currentLogin = App.Time.Provider.GetUtcNow().UtcDateTime;
        var now = currentLogin.ToString(MomentFormat, CultureInfo.InvariantCulture);

        if (store.FindString(PP_KEY_FIRST_LOGIN_DATE) is null)
            store.Set(PP_KEY_FIRST_LOGIN_DATE, now);
        firstLogin = StoredMoment(PP_KEY_FIRST_LOGIN_DATE);
        lastLogin = StoredMoment(PP_KEY_LAST_LOGIN_DATE);
        store.Set(PP_KEY_LAST_LOGIN_DATE, now);
        store.Set(PP_KEY_APPLICATION_OPEN_COUNT, store.NextCount(PP_KEY_APPLICATION_OPEN_COUNT));

        if (!store.HasInt(PP_KEY_LOGIN_TOTAL_DAYS))
            store.Set(PP_KEY_LOGIN_TOTAL_DAYS, 0);
        else if (DateTimeCompare.CompareDay(currentLogin, lastLogin) > 0)
            store.Set(PP_KEY_LOGIN_TOTAL_DAYS, store.NextCount(PP_KEY_LOGIN_TOTAL_DAYS));
        store.Save();
    }

    /// <summary>A moment that is missing or can't be read counts as now.</summary>
    private DateTime StoredMoment(string key) => DateTime.TryParseExact(
        App.Store.FindString(key),
        MomentFormat,
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
        out var moment)
        ? moment
        : currentLogin;
}

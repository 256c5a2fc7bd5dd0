using System.Globalization;

namespace Zelkor.Fenwa;

/// <summary>The role that reads configured values. A missing key, or a value of another kind, is an error.</summary>
public interface IGRemoteGetter : IGear
{
    bool GetBool(string key);

    long GetLong(string key);

    /// <summary>The value as text, whatever its kind.</summary>
    string GetString(string key);
}

/// <summary>The role that registers defaults and fetches the server's values.</summary>
public interface IGRemoteSetter : IGear
{
    /// <summary>Registers the default of a key that has none yet.</summary>
    IGRemoteSetter Set(string key, object value);

    /// <summary>Begins a fetch, and gives the wait for its end.</summary>
    Wait Fetch();
}

/// <summary>Answers from the defaults.</summary>
public sealed class GRemoteGetterDev : Gear<Remote>, IGRemoteGetter
{
    public bool GetBool(string key) => (bool)domain.defaultDict[key];

    public long GetLong(string key) => (long)domain.defaultDict[key];

    public string GetString(string key) => Convert.ToString(domain.defaultDict[key], CultureInfo.InvariantCulture)!;
}

/// <summary>Keeps the defaults; its fetch takes a moment and brings nothing.</summary>
public sealed class GRemoteSetterDev : Gear<Remote>, IGRemoteSetter
{
    private const float FetchSeconds = 0.1f;

    private bool isCompleteFetch;

    public IGRemoteSetter Set(string key, object value)
    {
        domain.defaultDict.Add(key, value);
        return this;
    }

    public Wait Fetch()
    {
        Z.StartCoroutine(WaitFetch);
        return Wait.Until(() => isCompleteFetch);
    }

    private Routine WaitFetch()
    {
        isCompleteFetch = false;
        yield return Wait.Seconds(FetchSeconds);
        isCompleteFetch = true;
    }
}

/// <summary>Registers the app's defaults, and reads them by name.</summary>
public sealed class GDefaultValues : Gear<Remote>
{
    /// <summary>The key of the switch for interstitials; every version of the app has its own.</summary>
    public string remoteNameShowInterstitial = "";

    public bool EnableShowAds() => domain.RequireGear<IGRemoteGetter>().GetBool(remoteNameShowInterstitial);

    protected override void EnterGear()
    {
        remoteNameShowInterstitial = "Show_Interstitial_" + App.Catalog.Version.Replace('.', '_');
        domain.RequireGear<IGRemoteSetter>().Set(remoteNameShowInterstitial, true);
    }
}

namespace Zelkor.Tracking;

/// <summary>The outside service that finds out which campaign brought the player.</summary>
public interface IAttributionSdk
{
    /// <summary>Lets the SDK put the component it runs from on <paramref name="host"/>.</summary>
    void Attach(SceneObject host);

    void Start(AttributionConfig config);
}

/// <summary>What the attribution SDK is started with.</summary>
public sealed record AttributionConfig(bool IsProduction, bool AllowsLogSuppression, AttributionLogLevel LogLevel)
{
    /// <summary>A secret: it is left out of the record's text.</summary>
    public required string AppToken { get; init; }

    public override string ToString() => $"{(IsProduction ? "production" : "sandbox")}, logging {LogLevel}";
}

/// <summary>How much the attribution SDK writes to its own log.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Information,
    Error,
}

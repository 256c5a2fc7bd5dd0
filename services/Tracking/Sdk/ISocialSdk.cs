namespace Zelkor.Tracking;

/// <summary>The social network that is told when the app is opened.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back in a later frame, if ever; <see cref="IsInitialized"/> then says how it went.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}

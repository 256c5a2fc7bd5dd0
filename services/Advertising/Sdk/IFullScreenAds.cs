namespace Zelkor.Advertising;

/// <summary>The mediation SDK's ads of one kind that cover the screen.</summary>
public interface IFullScreenAds
{
    event Action? Loaded, LoadFailed, DisplayFailed, Displayed, Hidden, Clicked;

    /// <summary>Answered by <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(string unitId);

    /// <summary>Answered by <see cref="Displayed"/> and later <see cref="Hidden"/>, or by a failure.</summary>
    void Show(string unitId);
}

/// <summary>The mediation SDK's rewarded videos.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised before <see cref="IFullScreenAds.Hidden"/> if the video was watched to its end.</summary>
    event Action? RewardReceived;
}

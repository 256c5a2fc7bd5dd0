namespace Zelkor.Advertising;

/// <summary>The mediation SDK's banners.</summary>
public interface IBannerAds
{
    /// <summary>The SDK's codes for the places of a banner.</summary>
    const int TopCenter = 1, Centered = 3, BottomCenter = 7;

    event Action? Loaded, LoadFailed, Clicked;

    /// <summary>Makes a hidden banner and begins to load it.</summary>
    void Create(string unitId, int position);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}

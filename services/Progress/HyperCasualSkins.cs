using Engine.Assets;

namespace Zelkor.Progress;

/// <summary>The skins of one type.</summary>
public sealed class HyperCasualSkins : DataAsset
{
    public SkinType skinType;

    /// <summary>The skins that are offered before all others.</summary>
    public int[] indexArrTier1 = [];

    /// <summary>A skin is stored by its index here, so a new one goes at the end.</summary>
    public Template[] goArrPrefabSkin = [];
}

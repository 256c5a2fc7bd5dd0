using Engine.Assets;

namespace Zelkor;

/// <summary>The root object's settings.</summary>
public sealed class ZSettings : DataAsset
{
    public const string Path = "Kernel/ZSettings";

    /// <summary>The key of <see cref="TDES"/>, in Base64.</summary>
    public string gorvinKey = "";

    /// <summary>The initialisation vector of <see cref="TDES"/>, in Base64.</summary>
    public string gorvinIV = "";

    /// <summary>The modules, in the order in which the root object makes them.</summary>
    public Template[] prefabStartups = [];
}

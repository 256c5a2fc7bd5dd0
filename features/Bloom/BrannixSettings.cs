using Engine.Assets;
using Engine.Rendering;

namespace Zelkor.Feature.Brannix;

/// <summary>The shader and the levels of a <see cref="BrannixPostProcess"/>.</summary>
public sealed class BrannixSettings : DataAsset
{
    public Shader shaderBrannixBloom = App.Assets.Load<Shader>(BrannixDef.SHADER_PATH_BRANNIX_BLOOM);

    /// <summary>No more than five may be enabled.</summary>
    public Bloom[] blooms = [.. BrannixDef.SP_BLOOM.Select(static _ => new Bloom())];
}

/// <summary>One level of bloom: the bright parts of the image, made small and blurred.</summary>
public sealed class Bloom
{
    /// <summary>Whether an editor shows the level unfolded.</summary>
    public bool expanded = true;

    public bool enabled;

    /// <summary>Only what is brighter than this glows.</summary>
    public float downsmapleThreshold = 0.25f;

    public float downsmapleIntensity = 0.75f;

    /// <summary>How often the image's sides are halved; at least 1.</summary>
    public int downsampleExponent = 1;

    /// <summary>How far apart the reduction takes its samples.</summary>
    public float downsampleTexelSizeScale = 1;

    public float blurSize = 1;
    public int blurIterations = 1;

    /// <summary>Multiplies the glow once for each iteration.</summary>
    public float blurIntensity = 1;
}

/// <summary>The names that the bloom's shader and settings go by.</summary>
public static class BrannixDef
{
    public const string FILE_NAME_BRANNIX_SETTINGS = "BrannixSettings";
    public const string MENU_NAME_BRANNIX_SETTINGS = "BrannixSettings";
    public const string SHADER_PATH_BRANNIX_BLOOM = "Hidden/Brannix/Bloom";

    public static readonly PropertyId SP_PARAMETER = "_Parameter";
    public static readonly PropertyId[] SP_BLOOM = ["_Bloom0", "_Bloom1", "_Bloom2", "_Bloom3", "_Bloom4"];

    /// <summary>An editor's labels for the <see cref="DOWNSAMPLE_EXPONENTS"/>.</summary>
    public static readonly string[] DOWNSAMPLE_SCALES = ["4", "8", "16", "32", "64"];

    public static readonly int[] DOWNSAMPLE_EXPONENTS = [2, 3, 4, 5, 6];
}

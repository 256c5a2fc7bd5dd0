using Engine.Assets;

namespace Zelkor.Screens;

/// <summary>A set of scenes that are loaded together, beside the core scene.</summary>
public sealed class Experience : DataAsset
{
    public const string Folder = "Kernel/Experiences/";

    /// <summary>The scenes in the order they are loaded.</summary>
    public string[] scenePaths = [];
}

using Engine.Assets;

namespace Zelkor;

/// <summary>What a developer tool remembers for the whole team.</summary>
public abstract class SharedData : DataAsset;

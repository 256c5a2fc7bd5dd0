namespace Engine.Assets;

/// <summary>Settings. In the resources folder they are a JSON file of the class's public fields.</summary>
public abstract class DataAsset : Asset;

namespace Zelkor.Peripheral.SceneKeeper;

/// <summary>One person's state of the tool that keeps scenes open together.</summary>
public sealed class SceneKeeperPersonalData : PersonalData
{
    public string? debugExperienceName;
    public bool isDebug, isAutoSave;
    public List<string>? loadedScenePathsInHierarchy, unloadedScenePathsInHierarchy;
    public List<string>? expandedSceneNames, expandedGameObjectNames;
}

/// <summary>The team's settings of the tool that keeps scenes open together; there are none.</summary>
public sealed class SceneKeeperSharedData : SharedData;

using Zelkor.Experiments;

namespace Zelkor.Progress;

/// <summary>Orders the levels, and loads the current one's scene beside the others.</summary>
public sealed class GLevel : Gear<HyperCasual>
{
    /// <summary>Builds the level order from the swap table of the player's A/B situation.</summary>
    public void GenerateLevelOrder()
    {
        var count = domain.Settings.numLevels;
        domain.levelArrSwapped = count > 0 ? [.. Enumerable.Range(1, count).Select(PlayersTable().SceneOf)] : [];
    }

    /// <summary>Loads the current level and waits until its root, a <typeparamref name="T"/>, is Ready.</summary>
    public Routine Load<T>()
    {
        var name = domain.sceneNameLevel = domain.RequireGear<GGenerateText>().GenerateNameLevelScene();
        var loading = App.Scenes.LoadAsync(name);
        yield return loading;

        domain.iBaseBehaviourLevel = loading.Result?.Roots.FirstOrDefault()?.Find<IBaseBehaviour>()
            ?? throw new FatalException($"The scene \"{name}\" has no level on its first root object.");
        yield return domain.iBaseBehaviourLevel.WaitReady();
    }

    /// <summary>The root behaviour of the level that was loaded last; null before the first.</summary>
    public T? Get<T>() where T : class => (T?)domain.iBaseBehaviourLevel;

    /// <summary>Begins to unload the level. A load may follow at once: it finishes after this.</summary>
    public void Unload()
    {
        App.Scenes.UnloadAsync(domain.sceneNameLevel);
        domain.sceneNameLevel = "";
    }

    // Every table is checked, so that a bad one shows at any start and not only for the players who draw it.
    private LevelSwapTable PlayersTable()
    {
        var tables = domain.Settings.levelSwapTableArr;
        foreach (var (index, table) in tables.Index())
        {
            if (table.Flaw() is { } flaw)
                throw new FatalException($"Level swap table {index} of \"{HyperCasualSettings.Path}\" {flaw}.");
        }

        var situation = Z.RequireDomain<ABTest>().RequireGear<GGet>().GetIndexSituation(DimensionType.Level);
        return tables.ElementAtOrDefault(situation)
            ?? throw new FatalException($"\"{HyperCasualSettings.Path}\" has no level swap table {situation}.");
    }
}

namespace Zelkor.Screens;

/// <summary>Switches from the loaded scene set to another, behind a transition and with touches blocked.</summary>
public sealed class GRequestExperience : Gear<Plemmor>
{
    /// <summary>Does <see cref="ChangeExperience(string, int)"/>, whether or not this is the first request.</summary>
    public void Request(string experienceName, int transitionIndex, bool isFirst = false) =>
        ChangeExperience(experienceName, transitionIndex);

    /// <summary>Starts the switch to the named set. It is an error while another switch runs.</summary>
    public void ChangeExperience(string experienceName, int transitionIndex)
    {
        RefuseWhileSwitching(experienceName);
        if (!domain.experienceDict.TryGetValue(experienceName, out var experience))
        {
            throw new KeyNotFoundException(
                $"There is no scene set \"{experienceName}\". Known: {string.Join(", ", domain.experienceDict.Keys)}.");
        }

        Begin(experience, transitionIndex);
    }

    /// <summary>Starts the switch to a set of these scenes. It is an error while another switch runs.</summary>
    public void ChangeExperience(string[] scenePaths, int transitionIndex)
    {
        RefuseWhileSwitching(string.Join(", ", scenePaths));
        Begin(new Experience { scenePaths = scenePaths }, transitionIndex);
    }

    private static Routine WaitForEach(List<ISceneBehaviour?> roots, Func<ISceneBehaviour, Wait> phase) =>
        roots.Select(root => root is null ? Wait.Frame : phase(root)).GetEnumerator();

    private void RefuseWhileSwitching(string wanted)
    {
        if (domain.requestExperienceState != RequestExperienceState.Done)
            throw new InvalidOperationException($"[{domain.nextExperience}] をロード中に [{wanted}] のロードをリクエストしています.");
    }

    private void Begin(Experience next, int transitionIndex)
    {
        (domain.requestExperienceState, domain.nextExperience) = (RequestExperienceState.Accept, next);
        Z.StartCoroutine(() => Switch(next, transitionIndex));
    }

    private Routine Switch(Experience next, int transitionIndex)
    {
        var (blocker, transition) = (domain.RequireGear<GTouchBlocker>(), domain.RequireGear<GTransition>());
        var uncovered = false;
        try
        {
            blocker.Enable();
            yield return Wait.For(transition.In(transitionIndex));
            yield return Wait.For(ReplaceScenes(next));
            yield return Wait.For(transition.Out(transitionIndex));
            uncovered = true;
        }
        finally
        {
            // Also after an error, which must not leave the player locked out behind a cover.
            if (!uncovered)
                domain.transitionArr.ElementAtOrDefault(transitionIndex)?.Setup();
            blocker.Disable();
            (domain.requestExperienceState, domain.nextExperience) = (RequestExperienceState.Done, null);
        }
    }

    private Routine ReplaceScenes(Experience next)
    {
        // An unknown scene is found out while the old set still stands.
        foreach (var path in next.scenePaths)
            App.Catalog.Scene(path);

        domain.requestExperienceState = RequestExperienceState.Loading_Phase_Start;
        foreach (var unloading in Array.ConvertAll(domain.currentExperience?.scenePaths ?? [], App.Scenes.UnloadAsync))
            yield return unloading;
        yield return Wait.Frame;

        (domain.previousExperience, domain.currentExperience) = (domain.currentExperience, next);
        var roots = new List<ISceneBehaviour?>();
        foreach (var (path, loading) in next.scenePaths.Zip(Array.ConvertAll(next.scenePaths, App.Scenes.LoadAsync)))
        {
            yield return loading;
            roots.Add(loading.Result is { Roots: [var first, ..] }
                ? first.Find<ISceneBehaviour>()
                : throw new InvalidOperationException($"The scene \"{path}\" failed to load, or is empty."));
        }

        yield return Wait.For(WaitForEach(roots, static root => root.WaitWarmUp()));
        domain.requestExperienceState = RequestExperienceState.Loading_Phase_Await;
        yield return Wait.For(WaitForEach(roots, static root => root.WaitReady()));
        domain.requestExperienceState = RequestExperienceState.Loaded;
    }
}

using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Content.Core;

/// <summary>In the boot scene's place: once every module works, opens one scene and takes the splash down.</summary>
internal sealed class SceneOpener : Behaviour
{
    [SceneData]
    public string Path { get; init; } = "";

    protected override void OnStart() => Z.StartCoroutine(Open);

    private Routine Open()
    {
        var plemmor = Z.RequireDomain<Plemmor>();
        var noSwitchRuns = Wait.Until(() => plemmor.requestExperienceState == RequestExperienceState.Done);
        foreach (var module in ZBehaviour.Required.objectBehaviourArrRequired.OfType<IDomainBehaviour>())
            yield return module.WaitStart();
        yield return noSwitchRuns;

        plemmor.RequireGear<GRequestExperience>().ChangeExperience([Path], Transitions.Instant);
        yield return noSwitchRuns;
        plemmor.imageSplash.DestroyNow();
    }
}

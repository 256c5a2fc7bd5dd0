using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Settings;

/// <summary>The panel of the player's switches. It stays open, whatever the level does, until it is closed.</summary>
public sealed class SSettings : SceneDomain
{
    internal const float FadeSeconds = 0.35f;

    [SceneData] public CanvasGroup canvasGroupViewArea = null!;
    [SceneData] public ZButton buttonClose = null!;
    [SceneData] public Switch switchVibration = null!, switchSounds = null!, switchMusic = null!;
}

public sealed class SSettingsBehaviour
    : FollowerBehaviour<SSettings, SSettingsStateAwake, SSettingsStateReady, SSettingsStateDestroy>
{
    protected override void StartScene() => domain.RequestNextState<SSettingsStateHide>();
}

/*
 * Ties the three switches of the settings panel to vibration, sound effects and music, and fades
 * the panel in and out. SSettingsStateReady gives each switch its present value and a callback
 * that passes changes on to the gear concerned.
 */
using Engine.Animation;
using Zelkor.Haptics;
using Zelkor.Sounds;

namespace Drowsel.Settings;

public sealed class SSettingsStateAwake : SceneStateAwake<SSettings>;

public sealed class SSettingsStateReady : DomainState<SSettings>
{
    public override void Enter()
    {
        var haptic = Z.RequireDomain<Haptic>();
        domain.switchVibration.Setup(haptic.enable, on => haptic.RequireGear<Zelkor.Haptics.GSet>().SetActive(on));
        Bind(domain.switchSounds, SoundType.SE);
        Bind(domain.switchMusic, SoundType.BGM);
        domain.buttonClose.OnClick.Subscribe(() => domain.TryRequestNextState<SSettingsStateHide>());
    }

    /// <summary>
    /// The sound type's number is the index into enableArr, so the enum and that array must keep
    /// the same order.
    /// </summary>
    private static void Bind(Switch control, SoundType type)
    {
        var sounds = Z.RequireDomain<Halvenor>();
        control.Setup(sounds.enableArr[(int)type], on => sounds.RequireGear<Zelkor.Sounds.GSet>().SetActive(type, on));
    }
}

public sealed class SSettingsStateShow : DomainState<SSettings>
{
    public override void Enter()
    {
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(true);
        domain.canvasGroupViewArea.Fade(0, 1, SSettings.FadeSeconds);
    }
}

public sealed class SSettingsStateHide : DomainState<SSettings>
{
    /// <summary>
    /// The canvases go off only when the fade has ended; otherwise the panel would vanish at once.
    /// </summary>
    public override void Enter() => domain.canvasGroupViewArea.Fade(1, 0, SSettings.FadeSeconds)
        .WhenCompleted(() => domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false));
}

public sealed class SSettingsStateDestroy : SceneStateDestroy<SSettings>;

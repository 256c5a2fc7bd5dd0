using Engine.Animation;
using Zelkor.Haptics;
using Zelkor.Sounds;

namespace Drowsel.Settings;

public sealed class SSettingsStateAwake : SceneStateAwake<SSettings>;

public sealed class SSettingsStateReady : DomainState<SSettings>
{
    public override void Enter()
    {
        var haptic = Z.Domain<Haptic>();
        domain.switchVibration.Setup(haptic.enable, on => haptic.Gear<Zelkor.Haptics.GSet>().SetActive(on));
        Bind(domain.switchSounds, SoundType.SE);
        Bind(domain.switchMusic, SoundType.BGM);
        domain.buttonClose.OnClick.Subscribe(() => domain.TryRequestNextState<SSettingsStateHide>());
    }

    private static void Bind(Switch control, SoundType type)
    {
        var sounds = Z.Domain<Halvenor>();
        control.Setup(sounds.enableArr[(int)type], on => sounds.Gear<Zelkor.Sounds.GSet>().SetActive(type, on));
    }
}

public sealed class SSettingsStateShow : DomainState<SSettings>
{
    public override void Enter()
    {
        domain.Gear<GSetActiveCanvas>().SetActiveAll(true);
        domain.canvasGroupViewArea.Fade(0, 1, SSettings.FadeSeconds);
    }
}

public sealed class SSettingsStateHide : DomainState<SSettings>
{
    public override void Enter() => domain.canvasGroupViewArea.Fade(1, 0, SSettings.FadeSeconds)
        .WhenCompleted(() => domain.Gear<GSetActiveCanvas>().SetActiveAll(false));
}

public sealed class SSettingsStateDestroy : SceneStateDestroy<SSettings>;

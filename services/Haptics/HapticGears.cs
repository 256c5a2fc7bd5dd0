namespace Zelkor.Haptics;

/// <summary>Switches haptics on or off, and saves the choice.</summary>
public sealed class GSet : Gear<Haptic>
{
    public void SetActive(bool enable)
    {
        domain.enable = enable;
        App.Store.SaveInt(HapticDef.PP_KEY_ENABLE_HAPTIC, enable ? 1 : 0);
    }
}

/// <summary>Reads the saved choice into <see cref="Haptic.enable"/>.</summary>
public sealed class GGet : Gear<Haptic>
{
    public void GetActive() => domain.enable = App.Store.GetInt(HapticDef.PP_KEY_ENABLE_HAPTIC) == 1;
}

/// <summary>The role that takes requests for vibration. Callers need not ask whether haptics are on.</summary>
public interface IGFeedback : IGear
{
    void Feedback(HapticType hapticType);
}

/// <summary>The app does not vibrate on Android: every request is accepted, and none is felt.</summary>
public sealed class GFeedback_Android : Gear<Haptic>, IGFeedback
{
    public void Feedback(HapticType hapticType) { }
}

/// <summary>For a developer's machine, which has nothing to vibrate.</summary>
public sealed class GFeedback_Dev : Gear<Haptic>, IGFeedback
{
    public void Feedback(HapticType hapticType) { }
}

using Engine.UI;

namespace Zelkor.Haptics;

/// <summary>Nine buttons, one for each kind of vibration, for trying the kinds out on a device that has them.</summary>
public sealed class Demo_HapticFeedback : Behaviour
{
    /// <summary>In the order of the methods below.</summary>
    [SceneData] public Button[] buttons = [];

    public void Warning() => Request(HapticType.Warning);

    public void Error() => Request(HapticType.Error);

    public void Success() => Request(HapticType.Success);

    public void Light() => Request(HapticType.Light);

    public void Medium() => Request(HapticType.Medium);

    public void Heavy() => Request(HapticType.Heavy);

    public void Soft() => Request(HapticType.Soft);

    public void Rigid() => Request(HapticType.Rigid);

    public void Selection() => Request(HapticType.Selection);

    protected override void OnStart()
    {
        Action[] kinds = [Warning, Error, Success, Light, Medium, Heavy, Soft, Rigid, Selection];
        foreach (var (button, kind) in buttons.Zip(kinds))
            button.Clicked += kind;
    }

    private static void Request(HapticType type) => Z.Domain<Haptic>()?.Gear<IGFeedback>()?.Feedback(type);
}

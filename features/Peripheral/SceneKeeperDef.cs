using Engine.UI;

namespace Zelkor.Peripheral.SceneKeeper;

/// <summary>The scene keeper's styles and controls. The controls are called inside a pass of the overlay.</summary>
public static class SceneKeeperDef
{
    /// <summary>Scenes are written in C#.</summary>
    public const string EXTENSION_SCENE = ".cs";

    private const float ButtonWidth = 60, CheckBoxWidth = 20;

    public static OverlayStyle STYLE_MULTI_SCENE_ITEM_HEADER { get; } =
        OverlayStyle.Toolbar with { Bold = true, Padding = Vector4.Zero };

    public static OverlayStyle STYLE_SCENES_IN_PROJECT_BUTTON { get; } =
        OverlayStyle.Button with { FontSize = 10, Margin = Vector4.Zero, Padding = new(0, 3, 0, 3) };

    public static OverlayStyle STYLE_SCENES_IN_PROJECT_NAME { get; } =
        STYLE_SCENES_IN_PROJECT_BUTTON with { Alignment = Alignment.Left, Padding = new(6, 3, 6, 3) };

    public static void DrawButton(string text, OverlayStyle style, Action? onClicked)
    {
        if (App.Overlay.Button(text, style, ButtonWidth))
            onClicked?.Invoke();
    }

    /// <summary>Gives back the value that it was given: a new one reaches the caller through the callback.</summary>
    public static bool DrawCheckBox(bool isChecked, OverlayStyle style, Action<bool>? onValueChanged)
    {
        Toggle(isChecked, isChecked ? "●" : "", style, CheckBoxWidth, onValueChanged);
        return isChecked;
    }

    /// <summary>Gives the new value.</summary>
    public static bool DrawToggle(bool isOn, string text, OverlayStyle style, Action<bool>? onValueChanged) =>
        Toggle(isOn, text, style, ButtonWidth, onValueChanged);

    private static bool Toggle(bool isOn, string text, OverlayStyle style, float width, Action<bool>? onValueChanged)
    {
        var value = App.Overlay.Toggle(isOn, text, style, width);
        if (value != isOn)
            onValueChanged?.Invoke(value);
        return value;
    }
}

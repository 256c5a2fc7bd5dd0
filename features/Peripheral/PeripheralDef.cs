namespace Zelkor.Peripheral;

/// <summary>The folder and the colours that the developer tools share. PRO marks those of a dark theme.</summary>
public static class PeripheralDef
{
    public const string PATH_RESOURCES_EDITOR_ROOT = "ResourcesEditor/";

    public static readonly Color
        COLOR_EDITOR_DEFAULT_BACKGROUND = new Color32(194, 194, 194, 255),
        COLOR_EDITOR_DEFAULT_BACKGROUND_PRO = new Color32(56, 56, 56, 255),
        COLOR_EDITOR_DEFAULT_TEXT_PRO = new Color32(180, 180, 180, 255),
        COLOR_EDITOR_DEFAULT_LINE = new Color32(89, 89, 89, 255),
        COLOR_DEFAULT_RED = new Color32(239, 80, 80, 255),
        COLOR_DEFAULT_GREEN = new Color32(93, 173, 57, 255);
}

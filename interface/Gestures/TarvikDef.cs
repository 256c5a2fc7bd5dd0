namespace Zelkor.Gestures;

/// <summary>The limits of taps and swipes, and the conversion between centimetres and dots (screen pixels).</summary>
public static class TarvikDef
{
    public const float CM_TO_INCH = 0.39370078f;
    public const float INCH_TO_CM = 2.54f;

    /// <summary>In centimetres.</summary>
    public const float TAP_DISTANCE_LIMIT = 0.5f, SWIPE_MINIMUM_DISTANCE = 0.1f;

    /// <summary>In seconds.</summary>
    public const float SWIPE_MINIMUM_TIME = 0.01f;

    private const float PlainDpi = 96;

    public static float dpi { get; private set; } = PlainDpi;

    public static float nativeDPI { get; private set; } = PlainDpi;

    /// <summary>Dots to the centimetre; like the values derived from it, 0 until <see cref="Init"/>.</summary>
    public static float CM_TO_DOT { get; private set; }

    /// <summary>Centimetres to the dot.</summary>
    public static float DOT_TO_CM { get; private set; }

    public static float TAP_SQUARED_DISTANCE_LIMIT_IN_PIXELS => SquaredDots(TAP_DISTANCE_LIMIT);

    public static float SWIPE_SQUARED_MINIMUM_DISTANCE_IN_PIXELS => SquaredDots(SWIPE_MINIMUM_DISTANCE);

    /// <summary>Measures the screen; one that can't tell its density counts as 96 dots to the inch.</summary>
    public static void Init()
    {
        dpi = nativeDPI = App.Screen.Dpi > 0 ? App.Screen.Dpi : PlainDpi;
        CM_TO_DOT = dpi * CM_TO_INCH;
        DOT_TO_CM = 1 / CM_TO_DOT;
        App.Disposing += static () => (dpi, nativeDPI, CM_TO_DOT, DOT_TO_CM) = (PlainDpi, PlainDpi, 0, 0);
    }

    private static float SquaredDots(float centimetres) => CM_TO_DOT * centimetres * (CM_TO_DOT * centimetres);
}

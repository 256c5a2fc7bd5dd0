using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>The shape of one character, from the pen's place on the baseline with y downward.</summary>
internal sealed class Glyph(SKPath outline, float advance)
{
    /// <summary>The outline's units to the em.</summary>
    public const float Em = 1000;

    private const string Disc = "M90 -350a280 280 0 1 0 560 0a280 280 0 1 0 -560 0z";
    private const string HollowBox = "M80 0V-700H560V0zM160 -80H480V-620H160z";

    public SKPath Outline => outline;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    public bool IsBlank { get; } = outline.IsEmpty;

    /// <summary>A shape for a character that the font lacks.</summary>
    public static Glyph StandIn(int character) => character switch
    {
        '●' => new(SKPath.ParseSvgPathData(Disc), 0.74f),
        _ when Rune.IsWhiteSpace(new Rune(character)) => new(new SKPath(), 0.28f),
        _ => new(SKPath.ParseSvgPathData(HollowBox), 0.64f),
    };
}

namespace Zelkor.Feature.Vignette.Colorful;

/// <summary>Has an editor show a 2D vector as a range between two limits.</summary>
public sealed class MinMaxSliderAttribute(float min, float max) : FieldHintAttribute
{
    public readonly float min = min, max = max;
}

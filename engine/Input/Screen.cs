namespace Engine.Input;

/// <summary>The surface that the app draws on, in the pixels that touches are given in.</summary>
/// <param name="Dpi">Those pixels to the inch; 0 if the device can't tell.</param>
public readonly record struct Screen(int Width, int Height, float Dpi = 96)
{
    public Vector2 Size => new(Width, Height);

    public Orientation Orientation => Height >= Width ? Orientation.Portrait : Orientation.LandscapeLeft;
}

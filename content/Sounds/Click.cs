namespace Drowsel.Content.Sounds;

/// <summary>The sound of a button: a soft, round pop whose pitch rises like a bubble's.</summary>
internal static class Click
{
    public const float Seconds = 0.1f;

    private const double StartHertz = 420;
    private const double RiseHertzPerSecond = 5200;

    public static float Level(double time)
    {
        var phase = Math.Tau * time * (StartHertz + RiseHertzPerSecond * time / 2);
        var tone = Math.Sin(phase) + 0.15 * Math.Sin(2 * phase);
        return (float)(0.45 * tone * Envelope.Struck(time, attack: 0.004, Seconds));
    }
}

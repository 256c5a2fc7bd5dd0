namespace Drowsel.Content.Sounds;

/// <summary>How loud a sound is over its life. Times are seconds.</summary>
internal static class Envelope
{
    /// <summary>Swells from silence within the attack and dies away to silence, so neither end clicks.</summary>
    public static double Struck(double age, double attack, double length)
    {
        var swell = Math.Min(age / attack, 1);
        var left = 1 - age / length;
        return swell * swell * (3 - 2 * swell) * left * left * left * left;
    }
}

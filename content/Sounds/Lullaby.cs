namespace Drowsel.Content.Sounds;

/// <summary>The music: eight bars of a slow waltz in C, a music box over broken chords.</summary>
internal static class Lullaby
{
    public const float Seconds = 24 * Beat;

    private const float Beat = 0.75f;
    private const double RingSeconds = 4;

    // One word a beat; a dash lets the last note ring.
    private const string Tune = "E5 - G5   E5 - C5   A4 C5 F5   E5 - -    F5 - A5   G5 E5 C5   D5 - E5    D5 - -";
    private const string Bass = "C3 G3 E4  A2 E3 C4  F2 C3 A3   C3 G3 E4  D3 A3 F4  E3 G3 C4   F3 A3 C4   G2 D3 B3";

    private static readonly Note[] Notes = [.. Read(Tune, loudness: 0.11), .. Read(Bass, loudness: 0.06)];

    public static float Level(double time)
    {
        var level = 0.0;
        foreach (var note in Notes)
        {
            // The last notes ring on into the next round, so there is no seam to hear.
            var age = time < note.Start ? time - note.Start + Seconds : time - note.Start;
            if (age >= RingSeconds)
                continue;

            var body = Envelope.Struck(age, attack: 0.012, RingSeconds);
            var (sin, cos) = Math.SinCos(Math.Tau * note.Hertz * age);

            // Twice sine times cosine is the octave above, which fades sooner than the note.
            level += note.Loudness * body * sin * (1 + 0.6 * body * cos);
        }

        return (float)level;
    }

    private static IEnumerable<Note> Read(string score, double loudness) => score
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Index()
        .Where(static word => word.Item != "-")
        .Select(word => new Note(word.Index * Beat, Hertz(word.Item), word.Index % 3 == 0 ? loudness : loudness * 0.7));

    private static double Hertz(string note)
    {
        var semitonesAboveC0 = "C.D.EF.G.A.B".IndexOf(note[0]) + 12 * (note[1] - '0');
        return 440 * Math.Pow(2, (semitonesAboveC0 - 57) / 12.0);
    }

    private readonly record struct Note(double Start, double Hertz, double Loudness);
}

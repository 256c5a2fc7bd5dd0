namespace Drowsel.Tests.Harness;

/// <summary>Routines that write down when their <c>finally</c> block runs.</summary>
public static class Guarded
{
    /// <summary>Yields the waits in turn, and adds "NAME cleaned" to <paramref name="notes"/> however it ends.</summary>
    public static Routine Routine(List<string> notes, string name, params IEnumerable<Wait> waits)
    {
        try
        {
            foreach (var wait in waits)
                yield return wait;
        }
        finally
        {
            notes.Add($"{name} cleaned");
        }
    }
}

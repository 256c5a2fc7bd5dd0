namespace Zelkor;

/// <summary>
/// Arithmetic on stored counts, which stop at the ends of their range: a count that wrapped round would turn a
/// fortune into a debt, or a level that can't be won.
/// </summary>
internal static class Saturating
{
    public static int Add(int count, int value) => int.CreateSaturating((long)count + value);

    public static int Multiply(int count, int factor) => int.CreateSaturating((long)count * factor);
}

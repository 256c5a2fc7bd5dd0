using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Argument checks that hand the value back, so that they fit in a setter or an initialiser.</summary>
public static class Check
{
    /// <summary>Refuses a value below <paramref name="least"/>, and one that is not a number.</summary>
    public static T AtLeast<T>(T value, T least, [CallerMemberName] string name = "") where T : INumber<T> =>
        value >= least ? value : throw new ArgumentOutOfRangeException(name, value, $"Must be at least {least}.");
}

namespace Engine;

/// <summary>Gives all code the running <see cref="Runtime"/> under the short name <c>App</c>.</summary>
public static class Ambient
{
    /// <summary>The runtime that is running. A process has at most one at a time.</summary>
    public static Runtime App => Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
}

namespace Zelkor.Wendrak.Rope2D;

/// <summary>Marks an object as a rope.</summary>
public sealed class Rope2DDef : Component;

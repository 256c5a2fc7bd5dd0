namespace Zelkor;

/// <summary>Marks the place for a frame-rate counter. It shows nothing.</summary>
public sealed class DebFPSCounter : Behaviour;

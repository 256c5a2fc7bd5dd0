using Engine.Input;

namespace Zelkor.Gestures;

/// <summary>A finger that is being tracked, and the phase that its record was made with.</summary>
internal readonly record struct Toucher(Pointer pointer, TouchPhase phase);

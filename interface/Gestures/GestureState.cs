namespace Zelkor.Gestures;

/// <summary>How far a gesture has come. Swipes and joysticks begin, go on and end; the others are instant.</summary>
public enum GestureState { None = -1, Instant, Begin, Ongoing, End }

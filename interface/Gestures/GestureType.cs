namespace Zelkor.Gestures;

/// <summary>The kinds of gesture; <see cref="Max"/> is their number.</summary>
public enum GestureType { Press, Release, Move, Tap, Swipe, Joystick, Max }

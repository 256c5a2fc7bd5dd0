namespace Zelkor.Gestures;

/// <summary>How a gesture stands. The last three are ends, from which it returns to idle between two frames.</summary>
public enum RecognizeState { Idle, Possible, Cancelled, Failed, Recognized }

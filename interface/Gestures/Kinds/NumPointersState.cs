namespace Zelkor.Gestures;

/// <summary>How the count of pointers stands against a gesture's limits, or which it has just crossed.</summary>
/// <remarks>Without a lower limit, the minimum is crossed by the first pointer down and by the last one up.</remarks>
public enum NumPointersState { InRange, TooFew, TooMany, CrossMinThreshold, CrossMaxThreshold, CrossMinMaxThreshold }

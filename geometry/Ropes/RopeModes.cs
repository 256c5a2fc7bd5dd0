namespace Zelkor.Wendrak.Rope2D;

/// <summary>How a rope picks the template of its next segment.</summary>
public enum SegmentSelectionMode { RoundRobin, Random }

/// <summary>What a rope does with a stretch that is not a whole number of segments long.</summary>
public enum LineOverflowMode { Round, Shrink, Extend }

/// <summary>How the end of a rope is fastened.</summary>
public enum JointMode { None, Fixed, Hinge }

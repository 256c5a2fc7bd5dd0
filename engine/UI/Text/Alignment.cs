namespace Engine.UI;

/// <summary>Where a text sits in its rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

namespace Engine.UI;

/// <summary>Cuts off the graphics, models and touches on and below its object at the edges of its rectangle.</summary>
public sealed class RectMask : Component;

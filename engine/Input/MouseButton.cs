namespace Engine.Input;

/// <summary>The first three buttons of a mouse.</summary>
public enum MouseButton { Left, Right, Middle }

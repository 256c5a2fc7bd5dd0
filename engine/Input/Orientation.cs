namespace Engine.Input;

/// <summary>Which way up the screen is. A window is <see cref="Portrait"/> or <see cref="LandscapeLeft"/>.</summary>
public enum Orientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

namespace Zelkor.Screens;

/// <summary>Which part of the screen a view area takes. A header or footer is a band of fixed height.</summary>
public enum ScreenInteriorLayout
{
    /// <summary>The insets of a tall screen are not applied.</summary>
    Ignore = -1,
    Header,
    Center,
    Footer,
}

/// <summary>Where a view area stands: on the screen, or one screen away from it.</summary>
public enum ScreenExteriorLayout
{
    Up = -2,
    Right,
    Center,
    Left,
    Down,
}

/// <summary>Which insets a rectangle takes. <see cref="Both"/> takes none: add the rectangle once for each.</summary>
public enum ScreenAdjustmentCategory
{
    Height,
    Width,
    Both,
}

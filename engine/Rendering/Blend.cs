namespace Engine.Rendering;

/// <summary>How a drawn colour joins the one that is already there.</summary>
public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, for a colour that has its alpha multiplied in.</summary>
    Premultiplied,
}

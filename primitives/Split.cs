namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The ways to cut a quad in two, by its diagonal and by how its corners run as seen from the front.</summary>
internal enum Split
{
    /// <summary>Anticlockwise corners, cut from the first to the third.</summary>
    A,

    /// <summary>Anticlockwise corners, cut from the second to the fourth.</summary>
    B,

    /// <summary>Clockwise corners, cut from the second to the fourth.</summary>
    C,

    /// <summary>Clockwise corners, cut from the first to the third.</summary>
    D,
}

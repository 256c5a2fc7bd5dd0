namespace Zelkor.Feature.Navigation;

/// <summary>How much room a walker has on a cell. Each level holds all that the ones before it hold.</summary>
internal enum Footing
{
    /// <summary>No floor under the middle, or off the grid.</summary>
    None,

    /// <summary>A floor, though a walker at the middle would touch something.</summary>
    Floor,

    /// <summary>Room for a walker at the middle: the cell is open.</summary>
    Middle,

    /// <summary>Room for a walker anywhere on the cell.</summary>
    Anywhere,
}

namespace Zelkor.Progress;

/// <summary>What wears a skin: the person, the player's hand, or the thing the person holds.</summary>
public enum SkinType
{
    Human,
    Hand,
    Item,
}

namespace Drowsel.Content.Levels;

/// <summary>A place in the room, written <c>(x, z)</c> on the floor or <c>(x, y, z)</c> above it.</summary>
public readonly record struct Spot(Vector3 Position)
{
    public static implicit operator Spot((float X, float Z) at) => new(new Vector3(at.X, 0, at.Z));

    public static implicit operator Spot((float X, float Y, float Z) at) => new(new Vector3(at.X, at.Y, at.Z));
}

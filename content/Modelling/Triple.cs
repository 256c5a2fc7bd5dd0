namespace Drowsel.Content.Modelling;

/// <summary>A vector that content can write as <c>(0, 1.5f, 2)</c>.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public static implicit operator Triple((float X, float Y, float Z) xyz) => new(new Vector3(xyz.X, xyz.Y, xyz.Z));

    public static implicit operator Triple(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Triple triple) => triple.Vector;
}

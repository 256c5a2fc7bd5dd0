namespace Engine.Animation;

/// <summary>A transform's local values.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>The share of the way that is covered in a share of the time, starting and ending softly.</summary>
    public static float Soften(float share) => share * share * (3 - 2 * share);

    public static Placement Blend(Placement from, Placement to, float share)
    {
        // A bone that holds still must do so to the last digit, or all below it is placed anew in every frame.
        if (share >= 1 || from == to)
            return to;

        return new Placement(
            Vector3.Mix(from.Position, to.Position, share),
            Quaternion.Mix(from.Rotation, to.Rotation, share),
            Vector3.Mix(from.Scale, to.Scale, share));
    }

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = this;
}

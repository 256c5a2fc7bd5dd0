using Engine.Animation;

namespace Zelkor;

/// <summary>Scripted motions of an object.</summary>
public static class TransformMotion
{
    /// <summary>A shake about the parent's origin, 0.36 s long, that ends in the object's place and unturned.</summary>
    public static Sequence Gura(this Transform transform)
    {
        (Vector3 Position, Vector3 Angles, float Seconds)[] steps =
        [
            (new(0.5f, 0.05f, 0), new(-1, -0.3f, 0), 0.04f),
            (new(-0.5f, -0.05f, 0), new(1, 0.3f, 0), 0.04f),
            (new(0.3f, -0.05f, 0), new(-0.5f, 0.3f, 0), 0.08f),
            (new(-0.3f, 0.05f, 0), new(0.5f, -0.3f, 0), 0.08f),
            (transform.LocalPosition, Vector3.Zero, 0.12f),
        ];
        return steps.Aggregate(new Sequence(), (sequence, step) => sequence
            .Append(transform.TweenLocalPosition(step.Position, step.Seconds))
            .Join(transform.TweenLocalRotation(step.Angles, step.Seconds)));
    }
}

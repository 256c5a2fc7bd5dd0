namespace Engine.Animation;

/// <summary>One scrap in flight, in world space.</summary>
internal struct Particle
{
    public Vector3 Position, Velocity;

    /// <summary>The axis it tumbles about.</summary>
    public Vector3 Axis;

    public Color Color;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    public float Width, Age, Lifetime;

    /// <summary>The width now: it pops up at the start of its life and dwindles at the end.</summary>
    public readonly float ShownWidth => Width
        * Ease.OutQuad.At(Scalar.Unmix(0, 0.05f, Age / Lifetime))
        * Ease.OutQuad.At(Scalar.Unmix(1, 0.7f, Age / Lifetime));
}

namespace Engine.Physics.Solver;

/// <summary>The numbers that decide how the simulation feels. The ragdoll benchmark and tests measure them.</summary>
internal static class Tuning
{
    public const int Substeps = 4;
    public const int SolverIterations = 6;
    public const int RelaxIterations = 2;

    public const float JointSoftness = 0;
    public const float JointBias = 0.4f;

    /// <summary>The factor on a jointed body's inertia, without which thin limbs thrash.</summary>
    public const float JointedInertia = 3;

    /// <summary>
    /// A joint that is pulled open farther than this makes its bodies slip off what they are caught on.
    /// </summary>
    public const float StrainedGap = 0.01f;

    /// <summary>
    /// What a limb's joint takes off its turning in each step: a share, and so many radians a second.
    /// </summary>
    public const float JointDrag = 0.02f, JointFriction = 0.04f;

    /// <summary>Above this speed, in units a second, a body looks ahead for what it will hit within the step.</summary>
    public const float FastSpeed = 1.5f;

    /// <summary>The distance from its centre at which a body's spin counts towards that speed.</summary>
    public const float SpinReach = 0.2f;

    /// <summary>Below these speeds, in radians and in units a second, a body soon falls asleep.</summary>
    public const float RestingSpin = 0.25f, RestingSpeed = 0.08f;

    public const float SecondsToSleep = 0.5f;

    /// <summary>The gap that a sliding body keeps to walls.</summary>
    public const float Skin = 0.005f;
}

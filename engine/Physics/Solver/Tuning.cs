namespace Engine.Physics.Solver;

/// <summary>The numbers that decide how the simulation feels. The ragdoll benchmark and tests measure them.</summary>
internal static class Tuning
{
    public const int Substeps = 4;
    public const int SolverIterations = 6;
    public const int RelaxIterations = 2;

    public const float JointSoftness = 0;
    public const float JointBias = 0.4f;

    /// <summary>A jointed body turns as if its mass lay this many times farther out, squared: thin limbs thrash.</summary>
    public const float JointedInertia = 3;

    /// <summary>Above this speed, in units a second, a body looks ahead for what it will hit within the step.</summary>
    public const float FastSpeed = 2.5f;

    /// <summary>Below these speeds, in radians and in units a second, a body soon falls asleep.</summary>
    public const float RestingSpin = 0.25f, RestingSpeed = 0.08f;

    public const float SecondsToSleep = 0.5f;

    /// <summary>The gap that a sliding body keeps to walls.</summary>
    public const float Skin = 0.005f;
}

namespace Zelkor.Feature.Transparent;

/// <summary>The limits of the search for what hides a subject.</summary>
public static class TransparentDef
{
    public const int NUM_MAX_INTERCEPT_OBJECTS = 32;
    public const float SPHERE_CAST_RADIUS = 0.1f;
}

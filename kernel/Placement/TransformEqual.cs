namespace Zelkor;

/// <summary>Tests on the hierarchy.</summary>
public static class TransformEqual
{
    /// <summary>Whether the target is this transform or one of its ancestors.</summary>
    public static bool EqualsInParent(this Transform tr, Transform trTarget) => tr.Owner.IsWithin(trTarget.Owner);
}

/*
 * Turns its object towards the target's Z angle plus an offset, by a share of the gap per update,
 * and fades its images to a target colour likewise. ResetAnimation must come first: it supplies
 * the target that UpdateAnimation reads.
 */
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A follower in a <see cref="SpinnerNewtonsCradle"/>: it eases after the element before it.</summary>
public sealed class SpinnerNewtonsCradleElement : Component
{
    private Image[] graphicList = [];
    private Transform targetObject = null!;
    private float followSpeed = 1, angleBetween2Elements;
    private Color targetColor;

    public void ResetAnimation(Transform target, float angleBetween2Elements, float followSpeed)
    {
        graphicList = Owner.FindAllInChildren<Image>(includeInactive: true);
        // Reads the first image found above, so a colour given earlier to SetTargetColor is
        // dropped.
        targetColor = GetColor();
        (targetObject, this.angleBetween2Elements, this.followSpeed) = (target, angleBetween2Elements, followSpeed);
    }

    public void UpdateAnimation()
    {
        var goal = Quaternion.AngleAxis(targetObject.EulerAngles.Z + angleBetween2Elements, Vector3.Forward);
        // At speed 5, a frame of 0.02 gives 0.1, a tenth of the remaining gap.
        var share = followSpeed * App.Time.Delta;
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, goal, share);
        SetColor(Color.Mix(GetColor(), targetColor, share));
    }

    public Color GetColor() => graphicList is [var first, ..] ? first.Color : Color.White;

    public void SetColor(Color color) => graphicList.Paint(color);

    public void SetTargetColor(Color color) => targetColor = color;
}

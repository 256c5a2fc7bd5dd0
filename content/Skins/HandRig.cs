/*
 * Joins the models of a HandBody into a tree of named scene objects and supplies the animator that
 * poses it. Build hangs four fingers and a thumb on the palm, and each digit carries its upper
 * half as a child, so turning one joint carries along what lies beyond it. Poses find the parts by
 * the same name strings that Build gives them, so the two must change together.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Scenes;
using Drowsel.Levels.Hand;
using Engine.Animation;

namespace Drowsel.Content.Skins;

/// <summary>A hand of a palm and five digits of two joints each, about 1.3 units long, and its poses.</summary>
internal static class HandRig
{
    private const string Palm = "Palm", Thumb = "Thumb", Tip = "Tip";
    private const float FingerRadius = 0.088f;

    /// <summary>
    /// Static fields are initialised in the order they are written. Curled reads this table while
    /// Open and Closed are made, and the later poses need those two and ToCamera, so moving this
    /// below them would make Curled fail on null.
    /// </summary>
    private static readonly (string Name, float X, float Length, float Splay)[] Fingers =
    [
        ("Index", 0.225f, 0.2f, -11),
        ("Middle", 0.075f, 0.22f, -3),
        ("Ring", -0.075f, 0.2f, 5),
        ("Little", -0.225f, 0.16f, 14),
    ];

    // In a level the hand is turned to the camera, so that its poses read as they were drawn.
    private static readonly Quaternion ToCamera = Quaternion.Euler(LevelScene.Pitch, 0, 0);

    private static readonly Pose Open = Curled(6, 8).Turn(Thumb, x: -10, z: -58);

    private static readonly Pose Closed = Curled(88, 95).Turn(Thumb, x: -58, z: -22).Turn(Thumb + Tip, x: -10, z: 82);

    private static readonly Pose Gripping = Closed.Facing(ToCamera, new(0, 0, 215), at: new(-0.22f, 0.3f, 0.05f));

    private static readonly Pose LettingGo = Open.Facing(ToCamera, new(0, 0, 215), at: new(-0.45f, 0.7f, 0));

    // The whole hand is turned at a win; this turns the palm back.
    private static readonly Pose Approving = Closed.Turn(Thumb, x: -8, z: -80).Turn(Thumb + Tip, z: -8).Facing(
        Quaternion.Conjugate(Quaternion.Euler(PlayerStateWin.Angles)) * ToCamera,
        new(0, -20, 80),
        new(-0.05f, 0.45f, -0.4f));

    public static SceneObject Build(HandBody body)
    {
        var palm = body.Palm.BuildShared(Palm);
        // The knuckles follow a shallow arch that peaks at x 0.04: Middle starts at a height of
        // about 0.225 and Little at 0.193. Index and Ring ask for the same size, so HandBody
        // answers the second from its dictionary.
        foreach (var (name, x, length, _) in Fingers)
            palm.Add(Digit(name, (x, 0.23f - MathF.Abs(x - 0.04f) * 0.14f, 0), body.Digit(FingerRadius, length)));
        palm.Add(Digit(Thumb, (0.24f, -0.06f, -0.04f), body.Digit(0.105f, 0.18f)));
        return new SceneObject { Components = [Animator(), new HandParts()], Children = [palm] };
    }

    private static SceneObject Digit(string name, Triple at, (Model Root, float Length, Model Tip) shape)
    {
        var digit = shape.Root.BuildShared(name);
        var tip = digit.Add(shape.Tip.BuildShared(name + Tip));
        (digit.Transform.LocalPosition, tip.Transform.LocalPosition) = (at, Vector3.Up * shape.Length);
        return digit;
    }

    /// <summary>
    /// Idle holds the open hand until 0.18, then shrinks the palm to nothing, and the digits vanish
    /// with it as its children. PlayerStateRelease.Seconds must stay above 0.18 to keep the keys in
    /// order.
    /// </summary>
    private static Animator Animator() => new()
    {
        FadeTime = 0.06f,
        States =
        {
            ["Shown"] = Clip.Still(Open),
            ["Fist"] = Clip.Still(Gripping),
            ["Idle"] = Clip.Once(
                (0, LettingGo), (0.18f, LettingGo), (PlayerStateRelease.Seconds, LettingGo.Scale(Palm, 0, 0, 0))),
            ["ThumbUp"] = Clip.Once((0, Approving), (0.4f, Approving.Scale(Palm, 1.35f, 1.35f, 1.35f))),
            ["Reward"] = Clip.ToAndFro(0.9f, Open.Turn(Palm, z: -14), Open.Turn(Palm, z: 14)),
        },
    };

    /// <summary>
    /// Splay fades as the knuckles bend, so that a fist closes straight: Index keeps about -10.3 of
    /// its -11 degrees at a bend of 6, but only -0.2 at 88. Beyond 90 the factor turns negative and
    /// the fingers would cross.
    /// </summary>
    private static Pose Curled(float atKnuckle, float atTip) => Fingers.Aggregate(Pose.Rest, (pose, finger) => pose
        .Turn(finger.Name, x: -atKnuckle, z: finger.Splay * (1 - atKnuckle / 90))
        .Turn(finger.Name + Tip, x: -atTip));

    /// <summary>Turns and places the palm within a frame of reference.</summary>
    private static Pose Facing(this Pose pose, Quaternion frame, Vector3 angles, Vector3 at)
    {
        // The offset goes through the frame just as the angles do, so both are read along the
        // frame's axes.
        var place = frame * at;
        return pose.Turn(Palm, (frame * Quaternion.Euler(angles)).EulerAngles).Place(Palm, place.X, place.Y, place.Z);
    }
}

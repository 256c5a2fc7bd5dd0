using Drowsel.Levels.Person;
using Engine.Animation;
using static Drowsel.Content.Skins.WorkerRig;

namespace Drowsel.Content.Skins;

/// <summary>How a worker sleeps, stands and waves.</summary>
internal static class WorkerPoses
{
    private static readonly Pose Standing = Pose.Rest
        .Hold(Hips, Chest, Head, Grip, RightThigh, RightShin, LeftThigh, LeftShin)
        .Turn(RightArm, z: 14).Turn(RightForearm, x: -15)
        .Turn(LeftArm, z: -14).Turn(LeftForearm, x: -15);

    private static readonly Vector3 OnHisBack = new(-90, 0, 0), FlungOut = new(14, 0, 146);

    // A held hand keeps its rotation. This one lies turned as if he already hung from it, facing forward.
    private static readonly Vector3 ReadyToHang =
        (Quaternion.Conjugate(Quaternion.Euler(OnHisBack) * Quaternion.Euler(FlungOut)) * Quaternion.Euler(0, 0, 180))
        .EulerAngles;

    // On his back, with the hand that he is grabbed by flung out above his head.
    private static readonly Pose Asleep = Pose.Rest
        .Place(Hips, 0, 0.2f, 0).Turn(Hips, OnHisBack)
        .Turn(Head, x: 26, z: 16)
        .Turn(RightArm, FlungOut).Turn(Grip, ReadyToHang)
        .Turn(LeftArm, x: 14, z: -48).Turn(LeftForearm, x: -14)
        .Turn(RightThigh, x: 6, y: 18, z: 14)
        .Turn(LeftThigh, x: -22, y: -20, z: -16).Turn(LeftShin, x: 50);

    private static readonly Pose BreathingIn = Asleep
        .Place(Hips, 0, 0.235f, 0).Turn(Chest, x: -5).Turn(Head, x: 23, z: 13);

    private static readonly Pose OnHisBelly = Standing.Place(Hips, 0, 0.2f, 0).Turn(Hips, x: 90).Turn(Head, x: -26);

    private static readonly Pose WavingIn = Standing.Turn(RightArm, x: -20, z: 128).Turn(Chest, z: 5).Turn(Head, z: 9);

    private static readonly Pose WavingOut = WavingIn.Turn(RightArm, x: -20, z: 88).Turn(Chest, z: -2).Turn(Head, z: 2);

    public static Animator Animator() => new()
    {
        States =
        {
            [Human.Laying] = Clip.Looping(3, (0, Asleep), (1.4f, BreathingIn)),
            ["Shop_Stand"] = Clip.Still(Standing),
            ["Gift"] = Clip.ToAndFro(0.8f, WavingOut, WavingIn),
            ["Back"] = Clip.Once((0, Asleep), (0.8f, Standing)),
            ["Belly"] = Clip.Once((0, OnHisBelly), (0.8f, Standing)),
        },
    };
}

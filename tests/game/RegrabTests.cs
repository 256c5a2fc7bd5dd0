using Drowsel.Content.Levels;
using Drowsel.Content.Scenes;
using Drowsel.Levels.Hand;
using Engine.Input;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class RegrabTests
{
    // A bone's origin lies well within its limb, most a forearm's 8 cm or more from its surface: one nearer than this
    // to a face of the room has pushed its limb into the wall or the floor.
    private const float Clearance = 0.05f;

    // A random player's, each in the frame in which it was reported. He is carried to the left wall, let go of there,
    // and grabbed again where he lies against it by the last press, as soon as it moves.
    private static readonly (long Frame, int Finger, TouchPhase Phase, float X, float Y)[] BesideTheLeftWall =
    [
        (36, 0, TouchPhase.Began, 467.0928f, 190.55038f),
        (36, 0, TouchPhase.Moved, 475.56146f, 159.02556f),
        (36, 1, TouchPhase.Began, 271.13284f, 777.0797f),
        (36, 1, TouchPhase.Moved, 298.43457f, 726.0158f),
        (36, 1, TouchPhase.Ended, 298.43457f, 726.0158f),
        (70, 0, TouchPhase.Moved, 475.40988f, 114.51173f),
        (102, 0, TouchPhase.Moved, 457.9735f, 124.146255f),
        (102, 0, TouchPhase.Moved, 396.8993f, 158.87659f),
        (139, 0, TouchPhase.Ended, 396.8993f, 158.87659f),
        (140, 0, TouchPhase.Began, 451.11484f, 588.4257f),
        (140, 0, TouchPhase.Moved, 449.54767f, 590.1948f),
        (141, 0, TouchPhase.Moved, 466.04288f, 633.81433f),
        (141, 0, TouchPhase.Ended, 466.04288f, 633.81433f),
        (141, 0, TouchPhase.Began, 429.6253f, 681.07904f),
        (141, 0, TouchPhase.Ended, 429.6253f, 681.07904f),
        (141, 0, TouchPhase.Began, 270f, 27.499996f),
        (141, 0, TouchPhase.Ended, 270f, 27.499996f),
        (190, 0, TouchPhase.Began, 340.87854f, 326.44257f),
        (190, 0, TouchPhase.Moved, 297.351f, 321.94592f),
        (259, 0, TouchPhase.Moved, 320.6016f, 364.27225f),
        (301, 0, TouchPhase.Ended, 320.6016f, 364.27225f),
        (301, 0, TouchPhase.Began, 4.9178224f, 102.276474f),
        (353, 0, TouchPhase.Moved, 0f, 82.13639f),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void GrabbedAgainBesideAWallHeIsLiftedClearOfIt(int framesLate)
    {
        using var game = TestGame.Boot(2);
        var (hand, worker) = (game.Level.player, game.Level.human.ragdollParts);
        var (nearest, handFromWall, gripSpeed) = (float.PositiveInfinity, float.PositiveInfinity, 0f);
        game.FrameEnded += () =>
        {
            nearest = MathF.Min(nearest, worker.rbBodyParts.Min(static bone => FromFaces(bone.Transform.Position)));
            if (hand.stateCurrent is PlayerStateDown)
                handFromWall = MathF.Min(handFromWall, Room.HalfWidth - MathF.Abs(game.HandPosition.X));
            if (hand.stateCurrent is PlayerStateUp)
                gripSpeed = MathF.Max(gripSpeed, worker.trGrab.Get<Body>().Velocity.Length());
        };

        var last = BesideTheLeftWall[^1].Frame;
        foreach (var (frame, finger, phase, x, y) in BesideTheLeftWall)
        {
            game.Step((int)(frame + (frame == last ? framesLate : 0) - App.Time.Frame));
            game.Devices.Report(new Touch(finger, phase, new Vector2(x, y)));
        }

        game.Step(60);

        Assert.InRange(nearest, Clearance, Room.HalfWidth);
        Assert.InRange(handFromWall, LevelScene.HandRadius, Room.HalfWidth);
        Assert.InRange(gripSpeed, 0, new Vector2(Def.PLAYER_UP_DOWN_SPEED, Def.PLAYER_MOVE_SPEED).Length() + 0.01f);
    }

    // How far a point lies within the room, from the nearest of its walls and its floor.
    private static float FromFaces(Vector3 at) => MathF.Min(
        MathF.Min(Room.HalfWidth - MathF.Abs(at.X), at.Y),
        MathF.Min(at.Z - Room.Near, Room.Far - at.Z));
}

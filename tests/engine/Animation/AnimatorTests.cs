/*
 * Spawns a small model, an Animator on the root with a Body and an Arm beneath it, and checks
 * where triggers, overrides and switching leave the arm. The constructor steps one frame, so tests
 * begin with the animator running in its rest pose. They then name a state, let frames pass where
 * time matters and read the arm's transform. The arm rests at height 1 and stands at 5 in Raised,
 * so a height between the two tells how far a movement has come.
 */
using Engine.Animation;

namespace Drowsel.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Pose Raised = Pose.Rest.Place("Arm", 0, 5, 0);

    private readonly TestApp app = new();
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        var model = new SceneObject
        {
            Components =
            [
                new Animator
                {
                    FadeTime = 0.2f,
                    States =
                    {
                        ["Idle"] = Clip.Still(Pose.Rest).Named("Standing"),
                        ["Up"] = Clip.Still(Raised),
                        ["Wave"] = Clip.Looping(2, (0, Raised), (1, Raised.Turn("Arm", z: 80))),
                    },
                },
            ],
            Children = [new SceneObject("Body") { Children = [new SceneObject("Arm") { Position = Vector3.Up }] }],
        };
        // The model is spawned as a copy, so the animator and the arm are taken from what was
        // spawned, not from the model.
        animator = App.Scenes.Spawn(model.Copy()).Get<Animator>();
        arm = animator.Owner.FindChild("Body/Arm")!.Transform;
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATriggerFadesInAndWhatAPoseLeavesOutReturnsToRest()
    {
        animator.Trigger("Up");
        app.Run(0.1f);
        // Halfway through the fade of 0.2 seconds: 1 + (5 - 1) / 2 = 3.
        Assert.Equal(3, arm.LocalPosition.Y, 0.01f);
        animator.Trigger("Idle");
        // Longer than the fade. The rest pose says nothing of the arm, which must still come back
        // to where the model put it.
        app.Run(0.3f);
        Assert.Equal(Vector3.Up, arm.LocalPosition);
    }

    [Fact]
    public void AClipLoopsOnThoughItsTriggerIsSetInEveryFrame()
    {
        var angles = new List<float>();
        for (var frame = 1; frame <= 180; frame++)
        {
            animator.Trigger(Animator.Id("Wave"));
            app.Step();
            if (frame % 30 == 0)
                angles.Add(MathF.Round(arm.LocalEulerAngles.Z));
        }

        // The clip turns the arm to 80 degrees in one second and back in the next. Samples come
        // every half second, and a trigger that restarted its own clip would hold the angle near
        // 0.
        Assert.Equal([40, 80, 40, 0, 40, 80], angles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATriggerSetAsTheObjectIsSwitchedOnShowsAtOnce(bool before)
    {
        animator.Owner.Active = false;
        // With before true the object stays off here and the trigger is set while it is off;
        // otherwise it is already on, and the later switch changes nothing.
        animator.Owner.Active = !before;
        animator.Trigger("Up");
        animator.Owner.Active = true;
        // No frame has passed, so the pose is shown without a fade.
        Assert.Equal(5, arm.LocalPosition.Y);
    }

    [Fact]
    public void ADisabledAnimatorLetsGoAndStartsAfreshLater()
    {
        animator.Trigger("Up");
        animator.Enabled = false;
        arm.LocalPosition = Vector3.Zero;
        app.Step();
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        // Enabling poses the arm at once, and at rest: the trigger set before the animator was
        // disabled is forgotten.
        animator.Enabled = true;
        Assert.Equal(Vector3.Up, arm.LocalPosition);
    }

    /// <summary>
    /// A quarter of the way, a steady clip has risen 4 * 0.25 = 1, to 2. The other eases in: 3 *
    /// 0.0625 - 2 * 0.015625 = 0.15625 of 4 is 0.625, which gives 1.625.
    /// </summary>
    [Theory]
    [InlineData(false, 1.625f)]
    [InlineData(true, 2)]
    public void OnlyASteadyClipSetsOffAtFullPace(bool isSteady, float height)
    {
        var rise = Clip.Once((0, Pose.Rest), (1, Raised));
        // Overrides go by the name of the clip, Standing, while Play takes the state, Idle.
        animator.Override("Standing", isSteady ? rise.Steady() : rise);
        animator.Play("Idle");
        app.Run(0.25f);
        Assert.Equal(height, arm.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AnOverrideMayMoveOtherBonesAndUnknownNamesAreNamed()
    {
        animator.Override("Standing", Clip.Still(Pose.Rest.Scale("Body", 2, 2, 2)));
        animator.Play("Idle");
        // The arm's own height is still 1; the doubled body puts it at 2 in the world.
        Assert.Equal(2, arm.Position.Y);

        animator.Override("Standing", Clip.Still(Pose.Rest.Turn("Tail")));
        // Override accepts a clip with an unknown bone, and the fault comes when the clip is
        // played.
        Assert.Contains("Tail", Assert.Throws<KeyNotFoundException>(() => animator.Play("Idle")).Message);
        Assert.Contains("Jump", Assert.Throws<KeyNotFoundException>(() => animator.Trigger("Jump")).Message);
    }

    [Fact]
    public void SteadyMotionAllocatesNothing()
    {
        animator.Trigger("Wave");
        new Sequence().Append(animator.Transform.TweenScale(2, 0.1f)).Looped(Loop.Yoyo);
        app.Spawn(new ParticleSystem { PlaysOnEnable = true, Burst = 50, Rate = 10, Duration = 99 });
        // Lets first-time allocations happen before the measured second. The clip, the sequence
        // and the particles all outlast both runs.
        app.Run(3);

        Assert.AllocatesNothing(() => app.Run(1));
    }
}

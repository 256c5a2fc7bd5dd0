/*
 * Checks how StretchMovement3D deforms a mesh from its body's velocity. One test follows a
 * bouncing ball in the "Stretch" demo and predicts its deformation step by step; the other gives a
 * turned body a constant velocity and compares a single vertex.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.StretchMovement3D;

namespace Drowsel.Tests;

public sealed class StretchTests
{
    [Fact]
    public void ABallIsSquashedForFiveStepsAtEachBounce()
    {
        using var app = CoreApp.Demo("Stretch");
        var ball = App.Scenes.Live<StretchMovement3D>().ToList()[^1];

        for (var bounce = 0; bounce < 2; bounce++)
        {
            // Vertical stretch is 1 + (speed / 10) squared, so passing 1.5 takes a speed above
            // about 7.1. Falling below 1 then shows that a squash has begun.
            app.RunUntil(() => ball.DeformEnergy.Y > 1.5f);
            app.RunUntil(() => ball.DeformEnergy.Y < 1);
            foreach (var squash in new[] { 0.36f, 0.52f, 0.68f, 0.84f, 1 })
            {
                // The velocity is read before the step because that step's deformation is computed
                // from it. At speed 5 the stretch is 1.25, and the first squash makes it 1.25 *
                // 0.36 = 0.45.
                var stretch = 1 + MathF.Pow(ball.Get<Body>().Velocity.Y / 10, 2);
                app.Step();
                Assert.Equal(stretch * squash, ball.DeformEnergy.Y, 1e-3f);
            }
        }
    }

    /// <summary>
    /// Vertical speed 10 doubles the height, while sideways speed 2 triples it and 1 doubles it.
    /// Width and depth stay at 1 in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 1, 1)]
    [InlineData(0, -10, 0, 1, 2, 1)]
    [InlineData(-2, 0, 0, 1, 3, 1)]
    [InlineData(2, 0, 0, 1, 3, 1)]
    [InlineData(0, 0, -1, 1, 2, 1)]
    public void TheShapeFollowsTheVelocityHoweverTheBodyIsTurned(
        float x, float y, float z, float width, float height, float depth)
    {
        using var app = new TestApp();
        var shared = new Mesh { Vertices = [new(1, 2, 3)] };
        var (holder, turn) = (new MeshHolder { Mesh = shared }, Quaternion.Euler(20, 50, 70));
        // Without gravity the velocity stays as given through the three steps.
        var body = new Body { UseGravity = false, Velocity = new(x, y, z) };
        app.Spawn(holder, body, new StretchMovement3D()).Transform.Rotation = turn;

        app.Step(3);

        // The scale applies along the world's axes after the turn, so the vertex is compared once
        // turned.
        var expected = turn * new Vector3(1, 2, 3) * new Vector3(width, height, depth);
        Assert.InRange(Vector3.Distance(expected, turn * holder.Mesh!.Vertices[0]), 0, 1e-3f);
        // Other holders may use the same mesh, so the deformation must go into a separate one.
        Assert.Equal(new Vector3(1, 2, 3), shared.Vertices[0]);
    }
}

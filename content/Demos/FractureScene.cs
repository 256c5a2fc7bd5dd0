/*
 * Shows three ornaments on plinths, each run by its own component in an endless cycle. Build gives
 * every plinth a shape and a glaze; once started, Exhibit builds the ornament, hands it to a
 * fracture behaviour, waits until it is gone, and clears the stand away for the next round.
 */
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Fracture;

namespace Drowsel.Content.Demos;

/// <summary>An ornament on a plinth that bursts at a tap, and is replaced a little later.</summary>
internal sealed class FractureScene : Behaviour
{
    private const float PlinthHeight = 0.5f, SecondsInPieces = 4, SecondsUntilItBursts = 2;

    [SceneData] public Model shape = null!;
    [SceneData] public Color glaze;
    [SceneData] public bool burstsByItself;

    public static IEnumerable<SceneObject> Build()
    {
        (float, float)[] vase =
            [(0, -0.7f), (0.35f, -0.7f), (0.62f, -0.2f), (0.55f, 0.2f), (0.25f, 0.55f), (0.38f, 0.8f), (0, 0.8f)];
        var ring = new Model().Ring(0.5f, 0.22f, (0, 0, 0), Color.White).Turned(x: 90);
        return new DemoStage("Tap one to break it", width: 6, pitch: 35, focus: new(0, 1, 0)).With(
            Plinth(new(0, 0, 3.2f), new Model().Ball(0.7f, (0, 0, 0), Color.White), Palette.Orange, bursts: true),
            Plinth(new(-1.3f, 0, -0.8f), new Model().Lathe(vase, (0, 0, 0), Color.White), Palette.Azure),
            Plinth(new(1.2f, 0, -3), ring, Palette.Pink));
    }

    protected override void OnStart() => StartRoutine(Exhibit());

    private static SceneObject Plinth(Vector3 at, Model shape, Color glaze, bool bursts = false)
    {
        var plinth = new Model().Box((1, PlinthHeight, 1), (0, PlinthHeight / 2, 0), Palette.Paper).Solid().Build();
        plinth.Add(new FractureScene { shape = shape, glaze = glaze, burstsByItself = bursts });
        return plinth.Placed(at);
    }

    private Routine Exhibit()
    {
        while (true)
        {
            var ornament = shape.Build("Ornament", Material.Lit(glaze));
            var mesh = ornament.Get<MeshHolder>().Mesh!;
            ornament.Add(new MeshCollider { Mesh = mesh, Convex = true });
            // Rests the lowest point of the mesh on the plinth: a ball that reaches down to −0.7
            // is raised to 0.5 + 0.7 = 1.2.
            ornament.Transform.LocalPosition = Vector3.Up * (PlinthHeight - mesh.Bounds.Min.Y);

            var fracture = new FractureDemoBehaviour();
            var data = fracture.domain.fractureData;
            data.trFracture = ornament.Transform;
            data.sharedData = new()
            {
                maxNumFragments = 70,
                timeOutMs = 4,
                forceExplosion = 200,
            };
            // The data is filled in before the behaviour joins the scene. With the ornament
            // beneath it, the stand can later be removed as a whole.
            var stand = Owner.Add(new SceneObject("Stand") { Components = [fracture], Children = [ornament] });
            if (burstsByItself)
            {
                yield return Wait.Seconds(SecondsUntilItBursts);
                // The gear may not be there yet when the two seconds are up, and RequireGear
                // relies on it.
                yield return Wait.Until(fracture.domain.HasGear<IGShatter>);
                fracture.domain.RequireGear<IGShatter>().Shatter();
            }

            // Breaking has to destroy the ornament, for nothing else moves the cycle on.
            yield return Wait.While(() => ornament.IsAlive);
            yield return Wait.Seconds(SecondsInPieces);
            stand.Destroy();
        }
    }
}

/*
 * Puts three foods with physical bodies under a knife that turns a screen stroke into a cutting
 * plane. Knife casts rays along the stroke to collect the foods it crosses and calls Chop on each.
 * Chop has the slicer split the body and pushes the two sides apart, and a piece that ends up
 * without a collider removes itself.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Content.Demos;

/// <summary>Food to chop: a stroke cuts the bodies under it, and the pieces fall and can be cut again.</summary>
internal static class Slicer3DDemo
{
    public static IEnumerable<SceneObject> Build()
    {
        // Direction 0 lays the capsule along X. Radius, height and direction are repeated in the
        // aubergine's collider and have to match it.
        var log = Capsule.Create(radius: 0.45f, height: 2.6f, direction: 0, Vector3.Zero, nbLong: 32, nbLat: 8);
        log.RecalculateNormals();
        var knife = new Knife
        {
            examples =
            [
                (new(-0.9f, 1.7f, 0), new(0.8f, 0.1f, 0)),
                (new(0.9f, 2.3f, 3.6f), new(-0.3f, 0, 3.6f)),
                (new(0.2f, 1.2f, -2.5f), new(-0.4f, -0.3f, -2.5f)),
            ],
        };
        SceneObject[] foods =
        [
            Food("Cheese", new(0.3f, 0.8f, 3.6f), Cube.Create(new(1.6f), Vector3.Zero),
                new BoxCollider { Size = new(1.6f) }, Palette.Orange, Palette.Butter),
            Food("Melon", new(0, 0.9f, 0), IcoSphere.Create(0.9f, Vector3.Zero, recursionLevel: 3),
                new SphereCollider { Radius = 0.9f }, Palette.Fern, Palette.Tomato),
            Food("Aubergine", new(0, 0.45f, -2.5f), log,
                new CapsuleCollider { Radius = 0.45f, Height = 2.6f, Direction = 0 }, Palette.Grape, Palette.Cream),
        ];

        // Beside the scene's start: the first cut would otherwise compile the slicer while the player waits.
        SlicerWarmUp.Start(foods);
        return new DemoStage("Swipe through them to cut", width: 5, pitch: 38, focus: new(0, 0.7f, 0))
            .With([.. foods, new SceneObject("Knife") { Components = [knife] }]);
    }

    private static SceneObject Food(string name, Vector3 at, Mesh mesh, Collider shape, Color skin, Color flesh) =>
        new(name)
        {
            Position = at,
            Angles = new(0, 25, 0),
            Components =
            [
                new MeshHolder { OwnMesh = mesh },
                new MeshRenderer { Material = Material.Lit(skin) },
                new Body { AngularDamping = 2 },
                shape,
                new Choppable { materialSection = Material.Lit(flesh) },
            ],
        };

    private sealed class Knife : Blade
    {
        private const int Probes = 64;

        protected override void Cut(Vector2 from, Vector2 to)
        {
            var (first, last) = (View.ScreenToRay(from), View.ScreenToRay(to));
            // The cross product is perpendicular to both rays, so the plane runs from the eye
            // through the stroke as the player sees it.
            var plane = Plane.Through(first.Origin, Vector3.Cross(first.Direction, last.Direction));
            // Samples 65 points, both ends included. Hits on anything but food become null, and
            // the set holds each food once however many rays strike it. ToHashSet also ends the
            // search before the first cut, so new pieces are not struck by the same stroke.
            var struck = Enumerable.Range(0, Probes + 1)
                .SelectMany(i => App.Physics.CastRayAll(View.ScreenToRay(Vector2.Mix(from, to, (float)i / Probes))))
                .Select(static hit => hit.Collider.Find<Choppable>())
                .ToHashSet();
            foreach (var food in struck)
                food?.Chop(plane);
        }
    }

    private sealed class Choppable : SliceableObject
    {
        private const float PartingSpeed = 1.8f;

        public void Chop(Plane by)
        {
            // Made anew for each cut, since it takes the plane and the colliders of the moment,
            // and set before Slice is called.
            componentManager = new StaticComponentManager(Owner, by, Owner.FindAll<Collider>());
            Slice(by, result =>
            {
                // A side can be null. As a change of velocity the push ignores mass, so the two
                // sides part at 3.6 whatever they weigh.
                result.goLeft?.Get<Body>().AddForce(-by.Normal * PartingSpeed, ForceMode.VelocityChange);
                result.goRight?.Get<Body>().AddForce(by.Normal * PartingSpeed, ForceMode.VelocityChange);
            });
        }

        // A crumb too thin to get a collider would fall for ever.
        protected override void OnSliceFinished(SlicedResult result) => StartRoutine(VanishIfLost());

        private Routine VanishIfLost()
        {
            // The collider is looked for only after two frames; a piece that has one by then
            // stays.
            yield return Wait.Frame;
            yield return Wait.Frame;
            if (Find<Collider>() is null)
                Owner.Destroy();
        }
    }
}

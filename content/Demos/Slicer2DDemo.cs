/*
 * Sets up paper cutouts that a swipe can sever: a cup on the floor and a star on a rope of nine
 * hinged links. Cutout makes each of them from one outline, which serves as both mesh and
 * collider. Scissors gets the stroke in screen points, projects it onto the paper's plane at Z =
 * 0, has MeshSlicer2D cut there, and then drives the pieces apart and recolours them.
 */
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor;
using Zelkor.Wendrak.MeshSlicer2D;

namespace Drowsel.Content.Demos;

/// <summary>Paper shapes to snip: a concave one on the floor, and a star that swings from a rope.</summary>
internal static class Slicer2DDemo
{
    private const int Links = 9;
    private const float LinkLength = 0.3f, Swing = 25;

    public static IEnumerable<SceneObject> Build()
    {
        var scissors = new Scissors
        {
            examples = [(new(-2, 2.1f, 0), new(2, 1.1f, 0)), (new(-2, 5.7f, 0), new(2, 6.1f, 0))],
        };
        var stage = new DemoStage("Swipe across the shape\nor the rope", width: 5, pitch: 10, focus: new(0, 3.9f, 0));
        var cup = Cutout("Cup", Vector3.Zero, Palette.Azure, new Snippable(),
        [
            new(-1, 0), new(1, 0), new(1.4f, 0.4f), new(1.4f, 2.4f), new(0.7f, 2.4f), new(0.7f, 0.9f), new(0.5f, 0.7f),
            new(-0.5f, 0.7f), new(-0.7f, 0.9f), new(-0.7f, 2.4f), new(-1.4f, 2.4f), new(-1.4f, 0.4f),
        ]);
        var nail = new Vector3(0, 7.1f, 0);
        var peg = new Model().Ball(0.13f, nail, Palette.Charcoal).Build("Nail");
        return stage.With([cup, peg, .. Rope(nail), new SceneObject("Scissors") { Components = [scissors] }]);
    }

    private static IEnumerable<SceneObject> Rope(Vector3 nail)
    {
        List<Vector2> strand = [new(-0.05f, 0), new(0.05f, 0), new(0.05f, -LinkLength), new(-0.05f, -LinkLength)];
        // Radii of 0.6 and 0.3 alternate every 36 degrees and make five points. Lowering the
        // outline by 0.55 puts the top tip at 0.05, so the star hangs from just below its tip.
        List<Vector2> star = [.. Enumerable.Range(0, 10).Select(static i =>
            (Quaternion.Euler(0, 0, 36 * i) * Vector3.Up * (i % 2 == 0 ? 0.6f : 0.3f)).XY - new Vector2(0, 0.55f))];
        var slant = Quaternion.Euler(0, 0, Swing);
        Body? above = null;
        // Runs once more than there are links: at i = 9 comes the star, 9 * 0.3 = 2.7 down the
        // slanted rope. Each hinge connects to the body made before it, and the first, at the
        // nail, has none to connect to.
        for (var i = 0; i <= Links; i++)
        {
            var at = nail + slant * Vector3.Down * LinkLength * i;
            var link = i < Links
                ? Cutout("Link", at, i % 2 == 0 ? Palette.Walnut : Palette.Soil, new Strand(), strand)
                : Cutout("Star", at, Palette.Gold, new Strand(), star);
            link.Transform.Rotation = slant;
            link.Add(new PlanarHinge { Connected = above });
            above = link.Get<Body>();
            yield return link;
        }
    }

    private static SceneObject Cutout(string name, Vector3 at, Color color, Component sliceable, List<Vector2> outline)
    {
        var mesh = new Mesh { Vertices = outline.ToVector3Array(), Triangles = Triangulation2D.Triangulate(outline) };
        return new SceneObject(name)
        {
            Position = at,
            Components =
            [
                new MeshHolder { OwnMesh = mesh },
                new MeshRenderer { Material = Material.Unlit(color) },
                new PlanarBody(),
                new PolygonCollider { Paths = [[.. outline]] },
                sliceable,
            ],
        };
    }

    private sealed class Snippable : SliceableMesh2D;

    private sealed class Strand : SliceableRope2D;

    private sealed class Scissors : Blade
    {
        private const float PartingSpeed = 1.2f;

        protected override void Cut(Vector2 from, Vector2 to)
        {
            var (start, end) = (OnPaper(from), OnPaper(to));
            // Perpendicular to the stroke within the paper: a stroke of (4, -1, 0) gives the
            // direction of (-1, -4, 0), so pieces below it count as positive.
            var across = Vector3.Cross(end - start, Vector3.Forward).Normalized;
            // A null result from Slice counts as no cuts, and the loop is skipped.
            foreach (var piece in (MeshSlicer2D.Slice(start.XY, end.XY) ?? []).SelectMany(static cut => cut.goChildren))
            {
                // Judged by each piece's own centre, since one stroke through both arms of the cup
                // leaves more than two pieces.
                var side = MathF.Sign(Vector3.Dot(piece.Get<Renderer>().Bounds.Center - start, across));
                piece.Get<Body>().Velocity = across * side * PartingSpeed;
                piece.Get<Renderer>().Material = Material.Unlit(side > 0 ? Palette.Azure : Palette.Aqua);
            }
        }

        private static Vector3 OnPaper(Vector2 screenPoint)
        {
            var ray = View.ScreenToRay(screenPoint);
            Plane.Through(Vector3.Zero, Vector3.Back).Raycast(ray, out var distance);
            return ray.PointAt(distance);
        }
    }
}

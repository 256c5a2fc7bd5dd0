/*
 * Digs into marching-squares ground and checks the densities, the meshes and the routes that
 * follow from them. The first two tests play the Dig demo with its path search, and the rest build
 * small regions by hand. Region makes a marker with its mesh objects, then Start spawns it under a
 * ground object and returns the GDig that changes it. Start must come before any mesh or map is
 * read, because it waits until the ground is in its work state.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Dig.MarchingSquares;
using Zelkor.Feature.PathSearch;

namespace Drowsel.Tests;

public sealed class DigTests
{
    [Fact]
    public void TheRouteGoesRoundTheBankUntilADragDigsThroughIt()
    {
        using var app = CoreApp.Demo("Dig");
        var search = App.Scenes.Live<AstarPathfindingBehaviour>().ToList().Single().domain;
        var down = new Ray(new Vector3(-1, 5, 0), Vector3.Down);
        app.RunUntil(() => search.path is not null);
        // The detour passes x = 2.6 at some point, and the ray hits the top of the bank at 0.5.
        Assert.Contains(search.path!.Points, point => point.X > 2.6f);
        Assert.Equal(0.5f, App.Physics.CastRay(down)!.Value.Point.Y, 1e-3f);

        // The drag crosses the bank along x = -1. The short run afterwards gives the search time
        // to replace its path.
        app.Drag(OnScreen(-3.4f), OnScreen(3.4f), frames: 20);
        app.Run(0.4f);

        // Every point now keeps near the dug line, and the same ray reaches the floor at 0.
        Assert.All(search.path.Points, point => Assert.InRange(point.X, -2, 0.5f));
        Assert.Equal(0, App.Physics.CastRay(down)!.Value.Point.Y, 1e-3f);
        app.RunUntil(() => search.goSelf.Transform.Position.Z > 4.8f, withinSeconds: 6);

        static Vector2 OnScreen(float z) => Camera.Main!.WorldToScreen(new Vector3(-1, 0.5f, z)).XY;
    }

    [Fact]
    public void LeftAloneTheDemoDigsATunnelThatTheCourierComesBackBy()
    {
        using var app = CoreApp.Demo("Dig");
        var courier = App.Scenes.Live<AstarPathfindingBehaviour>().ToList().Single().Transform;

        app.RunUntil(() => courier.Position.Z > 4.8f);
        // Waiting for the far end first makes sure that this is the way back, not the start.
        app.RunUntil(() => courier.Position.Z < 0);

        Assert.InRange(courier.Position.X, -2, -0.5f);
    }

    [Fact]
    public void ALoneNodeIsADiamondAndNoNodeIsNothing()
    {
        using var app = new CoreApp();
        // The nodes on the border stay empty, so 3 by 3 nodes leave one solid node and 2 by 2
        // leave none.
        var (lone, empty) = (Region(3), Region(2));
        var spade = Start(app, lone, empty);

        var (surface, wall) = (lone.mfSurface.Mesh!, lone.mfWall.Mesh!);
        // A diamond is a centre with four tips and four triangles, 4 x 3 = 12 indices. Each of its
        // four walls has 4 vertices of its own and two triangles, giving 16 and 24.
        Assert.Equal((5, 12), (surface.Vertices.Length, surface.Triangles.Length));
        Assert.Equal((16, 24), (wall.Vertices.Length, wall.Triangles.Length));
        Assert.True(wall.Bounds.Size.IsNear(new Vector3(0.6f, 0.6f, 2)) && wall.Bounds.Center.IsNear(Vector3.Forward));
        Assert.Empty(empty.mfSurface.Mesh!.Vertices);

        spade.DigCircle(Vector3.Zero, 1);

        Assert.Empty(lone.mfSurface.Mesh!.Vertices.Concat(lone.mfWall.Mesh!.Vertices));
        // Digging replaces the meshes, and the old ones must be destroyed rather than left behind.
        Assert.False(surface.IsAlive || wall.IsAlive);
    }

    [Fact]
    public void RoundStampsLowerTheGroundInTheRegionsOwnSpace()
    {
        using var app = new CoreApp();
        var region = Region(9);
        (region.Transform.LocalPosition, region.Transform.LocalScale) = (new Vector3(10, 0, 0), new Vector3(2));
        var rectangle = new StampMarker { digShape = DigShape.Rectangle };
        region.Owner.Add(new SceneObject { Position = new(1, 0, 7), Components = [new StampMarker { radius = 2 }] });
        region.Owner.Add(new SceneObject { Components = [rectangle] });

        Start(app, region).DigCircle(new Vector3(12, 0, 0), 1.5f);

        // World x = 12 is (12 - 10) / 2 = 1 in the region, one node right of the middle node 4, so
        // node 5 is the lowest. The stamp's local x = 1 names the same node. Both ends are border
        // and stay 0.
        Assert.Equal([0, 1, 1, 1, 0.5f, 0, 0.5f, 1, 0], Enumerable.Range(0, 9).Select(x => region.map[x, 4]));
        // The rectangle is centred on world x = 10, and half a unit scaled by 2 puts its corner 1
        // to the left and 1 up.
        Assert.Equal(new Vector3(9, 1, 0), rectangle.posTopLeft);
    }

    [Fact]
    public void WhateverTheDensitiesWallsCloseTheSurfaceAndFaceAwayFromIt()
    {
        using var app = new CoreApp();
        var region = Region(24);
        var spade = Start(app, region);
        // Fills nodes 1 to 22 on both axes and leaves the border alone, so the solid parts end
        // inside the region.
        for (var i = 0; i < 22 * 22; i++)
            region.map[1 + i % 22, 1 + i / 22] = App.Random.Range(0, 2) == 0 ? 0.2f : 1;
        (region.map[5, 5], region.map[6, 5]) = (0.7f, 0.7f);

        // The circle is far outside the region, so it alters no density and serves to rebuild the
        // meshes from the map.
        spade.DigCircle(new Vector3(100), 1);

        // Four corners that are solid or empty give 2^4 = 16 configurations, and each must occur
        // for the checks below to cover them.
        Assert.Equal(16, region.squareGrid!.squares.Cast<Square>().DistinctBy(square => square.configuration).Count());
        // The surface faces towards negative z, so a triangle wound the wrong way would show up as
        // a negative area.
        var areas = Faces(region.mfSurface.Mesh!).Select(face => -face.Area.Z).ToList();
        Assert.All(areas, area => Assert.True(area >= 0));

        // The flux of (x, 0, 0) through walls that are closed and face outwards is the volume within them.
        var volume = Faces(region.mfWall.Mesh!).Sum(face => face.Center.X * face.Area.X);
        Assert.Equal(areas.Sum() * region.depth, volume, 0.05f);
    }

    /// <summary>
    /// Half the cross product of two edges is a vector as long as the triangle's area, pointing the
    /// way its winding faces.
    /// </summary>
    private static IEnumerable<(Vector3 Center, Vector3 Area)> Faces(Mesh mesh) => mesh.Triangles
        .Select(index => mesh.Vertices[index])
        .Chunk(3)
        .Select(p => ((p[0] + p[1] + p[2]) / 3, Vector3.Cross(p[1] - p[0], p[2] - p[0]) / 2));

    private static RegionMarker Region(int nodes)
    {
        var owner = new SceneObject();
        // The objects are only put together here, and nothing is built until Start spawns the
        // owner.
        return owner.Add(new RegionMarker
        {
            goSurface = owner.Add(new SceneObject { Components = [new MeshHolder(), new MeshCollider()] }),
            goWall = owner.Add(new SceneObject { Components = [new MeshHolder()] }),
            sizeSquare = 1,
            depth = 2,
            numNodesWidth = nodes,
            numNodesHeight = nodes,
        });
    }

    private static GDig Start(TestApp app, params RegionMarker[] regions)
    {
        var ground = new DigMarchingSquaresBehaviour();
        // The regions become children of the ground object and are spawned together with it.
        App.Scenes.Spawn(new SceneObject { Components = [ground], Children = [.. regions.Select(r => r.Owner)] });
        app.RunUntil(ground.domain.EqualsCurrentState<DigMarchingSquaresStateWork>);
        return ground.domain.RequireGear<GDig>();
    }
}

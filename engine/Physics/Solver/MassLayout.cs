using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>Where a body's mass lies: its centre, and the inertia of one kilogram about that.</summary>
internal readonly record struct MassLayout(Vector3 Center, JSymmetricMatrix Inertia)
{
    /// <summary>Spreads the mass evenly through the solids.</summary>
    public static MassLayout Of(IReadOnlyList<Solid> solids, Vector3? chosenCenter)
    {
        if (solids.Count == 0)
            return new MassLayout(chosenCenter ?? Vector3.Zero, JSymmetricMatrix.Identity * 0.1f);

        var volume = solids.Sum(VolumeOf);
        var center = solids.Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Centroid * (VolumeOf(solid) / volume));

        // The floor keeps a sliver from spinning without bound about its length.
        var spread = JSymmetricMatrix.Identity * 1e-4f;
        foreach (var solid in solids)
        {
            // Exact for a box and a sphere; a capsule and a hull lie between the two.
            var share = solid is { Radius: 0, Hull: null } ? 3 : solid.Extents == Vector3.Zero ? 5 : 4;
            var reach = solid.Extents + new Vector3(solid.Radius);
            var own = JSymmetricMatrix.Transform(
                JSymmetricMatrix.CreateScale(reach * reach / share), JMatrix.CreateFromQuaternion(solid.Rotation));
            spread += (own + JSymmetricMatrix.Outer(solid.Centroid - center)) * (VolumeOf(solid) / volume);
        }

        return new MassLayout(chosenCenter ?? center, JSymmetricMatrix.Identity * spread.Trace() - spread);
    }

    private static float VolumeOf(Solid solid)
    {
        var (size, radius) = (2 * solid.Extents, solid.Radius);
        var round = MathF.PI * radius * radius * (size.X + size.Y + size.Z + radius * 4 / 3);
        return MathF.Max(solid.Hull?.Volume ?? size.X * size.Y * size.Z + round, 1e-9f);
    }
}

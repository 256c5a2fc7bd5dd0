/*
 * Builds a level whose way to the desk crosses two painted roads, each with a forklift shuttling
 * along it. The roads lie at z −0.4 and 2, which leaves an island from 0.25 to 1.35 with the key
 * and two cones on its middle line. Each forklift repeats the z of its road, so the two must be
 * moved together. Their times differ, 4.4 and 3.4 seconds, so the gaps in the traffic do not keep
 * lining up.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;
using static Drowsel.Content.Props.Furniture;
using static Drowsel.Content.Props.Markings;

namespace Drowsel.Content.Levels;

internal static partial class Warehouse
{
    /// <summary>Two lanes of forklifts to cross, with the key on the island between them.</summary>
    public static void RushHour(LevelBuilder level) => level
        .Within(Clad(Terracotta))
        .Goal(at: (0, 4.2f), width: 2.4f, depth: 1.6f)
        .Key(at: (-2.15f, 0.8f))
        .Item(at: (2.15f, 3.5f))
        .Add(Workstation(Amber), at: (0, 4.55f))
        .Hang(Decor.Pinboard(), x: 0)
        .Add(RollerDoor(1.1f, Butter), at: (-1.95f, Room.Far))
        .Add(RollerDoor(1.1f, Mint, raised: 0.8f), at: (1.95f, Room.Far))
        .Add(Roadway(), at: (0, -0.4f))
        .Add(Roadway(), at: (0, 2))
        .Wall(Forklift(Amber, Crate(0.55f)).Shuttling(1.9f, seconds: 4.4f), at: (-0.95f, -0.4f))
        .Wall(Forklift(Teal, Drum(Rose)).Shuttling(1.9f, seconds: 3.4f), at: (0.95f, 2), turn: 180)
        .Loose(TrafficCone(), at: (-1.3f, 0.8f), mass: 0.6f)
        .Loose(TrafficCone(), at: (0.9f, 0.8f), mass: 0.6f)
        .Pile(rows: 2, at: (2.05f, 0.8f), firstParcel: 1)
        .Pile(rows: 2, at: (-2, 3.7f))
        .Loose(TrafficCone(), at: (-1.2f, -1.45f), mass: 0.6f)
        .Loose(TrafficCone(), at: (2.2f, -1.45f), mass: 0.6f)
        .Add(Sacks(), at: (-2.05f, -2.2f))
        .Loose(Crate(0.55f), at: (-1.7f, -3.2f), turn: 20, mass: 3)
        .Loose(Drum(Denim), at: (2.3f, -2.3f));

    /// <summary>
    /// Modelled around the middle of the road, with a hazard band on either edge at ±0.65. The four
    /// stripes lie at z −0.42, −0.14, 0.14 and 0.42, so they stay clear of the bands. They share
    /// height 0 with the road's own paint, hence the second coat.
    /// </summary>
    private static Model Roadway() => Paint(2 * Room.HalfWidth, 1.3f, Steel.Lighter(0.2f))
        .Add(HazardBand(2 * Room.HalfWidth), at: (0, 0, -0.65f))
        .Add(HazardBand(2 * Room.HalfWidth), at: (0, 0, 0.65f))
        .Repeat(4, (crossing, i) => crossing.Add(Paint(1.3f, 0.15f, Paper, coat: 2), at: (0, 0, 0.28f * i - 0.42f)));
}

/*
 * Builds a level that crosses two short conveyors strewn with loose parcels to reach a mail cart,
 * while cartons stream by on a third belt at the far wall. The chain places everything that stands
 * alone, and the loop afterwards fills both short belts, so the belts' positions appear in both
 * places. Drop aims at height 0.18, which is the top of the deck in MailCart and the height it
 * occupies; these must agree.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;
using static Drowsel.Content.Props.Markings;

namespace Drowsel.Content.Levels;

internal static partial class Warehouse
{
    /// <summary>Over the sorting lines, sweeping the post off them, and down into the mail cart.</summary>
    public static void SpecialDelivery(LevelBuilder level)
    {
        // The streaming cartons repeat their look every three, and three gaps of 0.9 make the
        // spacing of 2.7, so a shift by that much shows the same picture again. Ten cartons from
        // −5.4 to 2.7 still span the belt after such a shift to the right, when they reach from
        // −2.7 to 5.4.
        level
            .Within(Clad(Sage))
            .Drop(at: (1.3f, 0.18f, 3))
            .Key(at: (-2.05f, 3.1f))
            .Add(MailCart(), at: (1.3f, 3))
            .Add(Conveyor(5.5f, Coral), at: (0, 4.6f))
            .Add(new Model()
                .Repeat(10, (post, i) => post.Add(Carton(i % 3 * 5), at: (0.9f * i - 5.4f, 0, 0)))
                .Streaming(spacing: 2.7f, seconds: 4), at: (0, ConveyorHeight, 4.6f))
            .Wall(Scanner(), at: (-0.8f, 4.55f))
            .Hang(Decor.Pinboard(), x: 1.4f)
            .Add(WarningSign(), at: (-2, Room.Far))
            .Add(Conveyor(4, Teal), at: (-0.72f, -0.6f))
            .Add(Conveyor(4, Amber), at: (0.72f, 1.15f))
            .Wall(Scanner(), at: (-2.25f, -0.6f))
            .Wall(Scanner(), at: (2.25f, 1.15f))
            .Pile(rows: 3, at: (-0.8f, 2.6f), firstParcel: 2)
            .Add(Sacks(), at: (-2, -2.8f), turn: 15)
            .Loose(Trolley(), at: (-1.7f, -1.65f), turn: 80, mass: 4)
            .Loose(Sack(Butter), at: (-1.75f, TrolleyHeight, -1.65f), turn: -10)
            .Loose(TrafficCone(), at: (2.25f, -2.6f), mass: 0.6f)
            .Loose(Sack(Sky), at: (2.15f, -0.7f), turn: 30)
            .Loose(Sack(Rose), at: (2.25f, -1.6f), turn: -20);

        for (var i = 0; i < 5; i++)
        {
            // Runs from 0 to 2.32, which puts the parcels at −1.4 to 0.92 on the first belt and
            // −0.95 to 1.37 on the second, clear of the ends of both.
            var x = 0.58f * i;
            level
                .Loose(Parcel(i, height: 0.3f + i % 2 * 0.15f), at: (x - 1.4f, ConveyorHeight, -0.6f), mass: 1)
                .Loose(Parcel(i + 3, 0.42f), at: (x - 0.95f, ConveyorHeight, 1.15f), turn: 9 * i - 15, mass: 1);
        }
    }

    /// <summary>
    /// The wheels' centres lie as high as their radius, 0.19, so they touch the floor, and the turn
    /// about Z lays their axles along X. The coral bar joins the tops of the two rods, so its ends
    /// must match theirs.
    /// </summary>
    private static Model MailCart() => new Model()
        .Box((1.9f, 0.1f, 1.7f), (0, 0.13f, 0), Denim)
        .Occupying(1.8f, 0.18f, 1.6f)
        .Repeat(2, (cart, i) => cart
            .Cylinder(0.19f, 0.12f, (1.02f, 0.19f, 1.1f * i - 0.55f), Charcoal, bevel: 0.03f).Turned(z: 90).Mirrored())
        .Rod(0.035f, (0.5f, 0.2f, 0.84f), (0.5f, 0.95f, 0.95f), Slate).Mirrored()
        .Capsule(0.05f, (-0.5f, 0.95f, 0.95f), (0.5f, 0.95f, 0.95f), Coral)
        .Repeat(3, (letters, i) => letters
            .Add(Paint(0.3f, 0.2f, Paper, coat: 3), at: (0.5f * i - 0.5f, 0.225f, 0.45f - i % 2 * 0.1f))
            .Turned(y: 25 * i - 20));
}

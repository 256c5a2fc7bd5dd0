/*
 * Plays one script of hand positions through the engine and through BareRagdoll, and prints the
 * ratio of their best times with the engine's joint gap and allocations. InEngine and BareRagdoll
 * each supply a step that takes a hand position, and Play times it over the script. Asleep uses
 * the same timing for resting boxes.
 */
using Drowsel.Tests.Harness;
using Engine.Physics;

namespace Drowsel.Bench;

/// <summary>
/// Lifts a ragdoll, carries it across a low wall and drops it: in the engine, and on the bare solver.
/// </summary>
internal static class RagdollBench
{
    private const int Rounds = 40;

    /// <summary>
    /// The floor's top is at height 0 and the wall's at 1.2, below the hand's carrying height of 2.
    /// </summary>
    private static readonly Bounds Floor = new(Vector3.Down / 2, new Vector3(60, 1, 60));
    private static readonly Bounds Wall = new(new Vector3(0, 0.6f, 2), new Vector3(9, 1.2f, 0.2f));
    /// <summary>
    /// Must stay above Script: static fields are initialised in textual order, and Script would
    /// otherwise start from a zero vector.
    /// </summary>
    private static readonly Vector3 Start = Dummy.Bones.First(static bone => bone.Name == "Chest").At;

    // Where the hand is in each step; null once it has let go.
    private static readonly Vector3?[] Script =
    [
        .. Dummy.Path(Start, Start with { Y = 2 }, speed: 5),
        .. Dummy.Path(Start with { Y = 2 }, new Vector3(0, 2, 5), speed: 2),
        .. new Vector3?[90],
    ];

    public static void Run()
    {
        var (engine, bare) = (new List<Cost>(), new List<Cost>());
        for (var round = 0; round < Rounds; round++)
        {
            // The two sides take turns, so a slow spell of the machine tends to touch both.
            // Setting up either world is not timed.
            engine.Add(InEngine(watch: null));
            using var ragdoll = new BareRagdoll(Floor, Wall);
            bare.Add(Play(ragdoll.Step));
        }

        var gap = 0f;
        // The gap is watched in a round of its own, so reading it adds nothing to the timed ones.
        InEngine(dummy => gap = MathF.Max(gap, dummy.JointGap));

        // The best round is the one that the machine's other work disturbed least.
        var (ours, theirs) = (engine.Min(static cost => cost.Microseconds), bare.Min(static cost => cost.Microseconds));
        Console.WriteLine($"joint_gap_cm: {gap * 100:F2}");
        Console.WriteLine($"physics_ratio: {ours / theirs:F2}");
        Console.WriteLine($"step_alloc_bytes: {engine[^1].Bytes}");
        Console.WriteLine($"step_us: {ours:F1}");
        Console.WriteLine($"sleeping_60_boxes_us: {Asleep(boxes: 60).Microseconds:F1}");
    }

    private static Cost Asleep(int boxes)
    {
        using var app = new TestApp();
        app.Floor();
        // Boxes stand in columns of three: number 7 is in column 2, at x 1.2, one box up at y
        // 0.75.
        for (var i = 0; i < boxes; i++)
            app.Block(new Vector3(i / 3 * 0.6f, 0.25f + i % 3 * 0.5f, 0), new Vector3(0.5f), new Body());
        app.Run(3);
        return Enumerable.Range(0, Rounds).Select(_ => Play(_ => app.Step())).MinBy(static cost => cost.Microseconds);
    }

    private static Cost InEngine(Action<Dummy>? watch)
    {
        using var app = new TestApp();
        app.Block(Floor.Center, Floor.Size);
        app.Block(Wall.Center, Wall.Size);
        var dummy = new Dummy(app) { Hand = Start };
        app.Step();
        return Play(hand =>
        {
            dummy.Hand = hand;
            app.Step();
            watch?.Invoke(dummy);
        });
    }

    /// <summary>
    /// Bytes are divided as whole numbers, so a total smaller than the number of steps reads as 0.
    /// </summary>
    private static Cost Play(Action<Vector3?> step) =>
        Cost.Of(() => Array.ForEach(Script, step)).Per(Script.Length);
}

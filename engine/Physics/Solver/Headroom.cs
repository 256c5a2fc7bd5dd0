using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>
/// Room in the solver's own records, made while a level loads rather than in the middle of a step. The solver keeps,
/// for each body, the set of its contacts and the list of bodies it is tied to; for each island the set of its bodies;
/// one table of the pairs that touch, spread over shards, the lists of the contacts that begin and end in a step, and a
/// spare record for each contact that has ended; the lists in which it sorts the contacts by island and searches an
/// island that may have split; and, for the bodies fast enough to be looked ahead for, a query for each of their
/// shapes, with its hits, and the contacts found so. It grows each the first time it holds more than ever, so a step
/// that met a larger heap, or more fast shapes, than any before would allocate. It offers no way to size them, so they
/// are reached by name: a solver that renames one fails here, as the world or its first body is made. Room changes no
/// order in which the solver visits anything, so the same moves still give the same result.
/// </summary>
internal sealed class Headroom
{
    // Enough for a limb pressed into a heap; a body that touches more grows its own set, as the solver would.
    private const int ContactsOfABody = 16;

    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly World world;
    private readonly Dictionary<ArbiterKey, Arbiter>[] pairs;
    private readonly Widen[] byBodies, byContacts, byFastShapes;
    private readonly Func<Queue<RigidBody>>[] searchQueues;
    private readonly Func<List<RigidBody>>[] searched;
    private readonly IList queries;
    private readonly ConstructorInfo newQuery;
    private readonly FieldInfo hitsOfQuery;
    private int roomyQueries;

    public Headroom(World world)
    {
        this.world = world;

        // These records' types are the solver's own, so only reflection can name them.
        var table = Field(world, "arbiters");
        pairs = (Dictionary<ArbiterKey, Arbiter>[])table.GetType().GetField("dictionaries", Hidden)!.GetValue(table)!;
        byBodies =
        [
            WidenerOf(Field(world, "handleToIsland")),
            WidenerOf(Field(world, "islandRanges")),
            WidenerOf(Field(world, "inactivateIslands")),
        ];
        searchQueues =
        [
            SearchOfIslands<Queue<RigidBody>>("LeftSearchQueue"),
            SearchOfIslands<Queue<RigidBody>>("RightSearchQueue"),
        ];
        searched =
        [
            SearchOfIslands<List<RigidBody>>("VisitedBodiesLeft"),
            SearchOfIslands<List<RigidBody>>("VisitedBodiesRight"),
        ];
        byContacts =
        [
            WidenerOf(Field(world, "sortedContacts")),
            WidenerOf(Field(world, "brokenArbiters")),
            WidenerOf(Field(world, "deferredArbiters")),
            WidenerOf(Field(world, "dispatchArbiters")),
            WidenerOf(Field(world, "retiredArbiters")),
        ];
        byFastShapes =
        [
            WidenerOf(Field(world, "ccdShapes")),
            WidenerOf(Field(world, "ccdContacts")),
            WidenerOf(Field(world, "ccdPairs")),
        ];

        queries = (IList)Field(world, "ccdQueries");
        var query = typeof(World).GetNestedType("CcdQuery", BindingFlags.NonPublic)!;
        newQuery = query.GetConstructor(Hidden | BindingFlags.Public, [typeof(World)])!;
        hitsOfQuery = query.GetField("Hits", Hidden | BindingFlags.Public)!;
    }

    private delegate void Widen(int capacity);

    /// <summary>Makes room in a new body's records.</summary>
    public static void Make(RigidBody body)
    {
        ContactsOf(body).EnsureCapacity(ContactsOfABody);
        ConnectionsOf(body).EnsureCapacity(ContactsOfABody);
    }

    /// <summary>
    /// Makes room for this many bodies, of which the moving have so many shapes, in every island, in use or kept for
    /// later; in each shard of the table of pairs, since a shard is chosen by hash, for every contact that the bodies
    /// could have; and in the records of the step. It allocates nothing once there is room.
    /// </summary>
    public void Make(int bodies, int movingShapes)
    {
        var contacts = ContactsOfABody * bodies / 2;
        var islands = world.Islands;
        for (var i = 0; i < islands.Count; i++)
            BodiesOf(islands[i]).EnsureCapacity(bodies);
        foreach (var island in SpareIslandsOf(world))
            BodiesOf(island).EnsureCapacity(bodies);
        foreach (var shard in pairs)
            shard.EnsureCapacity(contacts);

        // A contact that ends leaves its record for the next to begin.
        var spares = SpareContactsOf(world);
        spares.EnsureCapacity(contacts);
        var count = spares.Count;
        foreach (var shard in pairs)
            count += shard.Count;
        for (; count < contacts; count++)
            spares.Push(new Arbiter());

        foreach (var widen in byBodies)
            widen(bodies);
        foreach (var queue in searchQueues)
            queue().EnsureCapacity(bodies);
        foreach (var list in searched)
            list().EnsureCapacity(bodies);
        foreach (var widen in byContacts)
            widen(contacts);

        // Each shape is looked ahead for, and its hits kept, once in each of the solver's passes.
        var lookAheads = world.CcdIterations * movingShapes;
        foreach (var widen in byFastShapes)
            widen(lookAheads);
        for (; roomyQueries < movingShapes; roomyQueries++)
        {
            if (roomyQueries == queries.Count)
                queries.Add(newQuery.Invoke([world]));
            WidenerOf(hitsOfQuery.GetValue(queries[roomyQueries])!)(ContactsOfABody);
        }
    }

    private static object Field(World world, string name) =>
        typeof(World).GetField(name, Hidden)?.GetValue(world)
        ?? throw new MissingFieldException(nameof(World), name);

    // The solver searches an island that may have split from both sides at once, with lists of the stepping thread's
    // own.
    private static Func<T> SearchOfIslands<T>(string name) =>
        typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?.GetProperty(name, BindingFlags.Static | BindingFlags.NonPublic)?.GetMethod?.CreateDelegate<Func<T>>()
        ?? throw new MissingMemberException("IslandHelper", name);

    // Each of the collections kept here has room made by its own EnsureCapacity, which some keep to themselves.
    private static Widen WidenerOf(object collection)
    {
        var widen = collection.GetType().GetMethod(
                nameof(List<>.EnsureCapacity), Hidden | BindingFlags.Public, [typeof(int)])
            ?? throw new MissingMethodException(collection.GetType().Name, nameof(List<>.EnsureCapacity));
        if (widen.ReturnType == typeof(void))
            return widen.CreateDelegate<Widen>(collection);
        var toAtLeast = widen.CreateDelegate<Func<int, int>>(collection);
        return capacity => toAtLeast(capacity);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> BodiesOf(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> SpareIslandsOf(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> SpareContactsOf(World world);
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>
/// Room in the solver's own records, made while a level loads rather than in the middle of a step. The solver keeps, for
/// each body, the set of its contacts and the list of bodies it is tied to, for each island the set of its bodies, and
/// one table of the pairs that touch, spread over shards; it grows each the first time it holds more than ever, and a
/// level's bodies are new each time it is loaded. It offers no way to size them, so they are reached by name: a solver
/// that renames one fails here, as the world or its first body is made. Room changes no order in which the solver visits
/// anything, so the same moves still give the same result.
/// </summary>
internal sealed class Headroom
{
    // Enough for a limb pressed into a heap; a body that touches more grows its own set, as the solver would.
    private const int ContactsOfABody = 16;

    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly World world;
    private readonly Dictionary<ArbiterKey, Arbiter>[] pairs;

    public Headroom(World world)
    {
        this.world = world;

        // The table's type is the solver's own, so only reflection can name it.
        var table = typeof(World).GetField("arbiters", Hidden)!.GetValue(world)!;
        pairs = (Dictionary<ArbiterKey, Arbiter>[])table.GetType().GetField("dictionaries", Hidden)!.GetValue(table)!;
    }

    /// <summary>Makes room in a new body's records.</summary>
    public static void Make(RigidBody body)
    {
        ContactsOf(body).EnsureCapacity(ContactsOfABody);
        ConnectionsOf(body).EnsureCapacity(ContactsOfABody);
    }

    /// <summary>
    /// Makes room for this many bodies in every island, in use or kept for later, and for as many pairs in each shard
    /// of the table, since a shard is chosen by hash. It allocates nothing once there is room.
    /// </summary>
    public void Make(int bodies)
    {
        var islands = world.Islands;
        for (var i = 0; i < islands.Count; i++)
            BodiesOf(islands[i]).EnsureCapacity(bodies);
        foreach (var island in SpareIslandsOf(world))
            BodiesOf(island).EnsureCapacity(bodies);
        foreach (var shard in pairs)
            shard.EnsureCapacity(bodies);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> BodiesOf(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> SpareIslandsOf(World world);
}

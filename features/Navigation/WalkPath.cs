namespace Zelkor.Feature.Navigation;

/// <summary>
/// The answer to a search. Whoever keeps it past the callback claims it: it is emptied when its last claim is released.
/// </summary>
public sealed class WalkPath
{
    private readonly HashSet<object> owners = new(ReferenceEqualityComparer.Instance);

    internal WalkPath(Vector3[][] ways, bool toAllGoals)
    {
        var shortest = ways.Where(static way => way.Length > 0).MinBy(LengthOf);
        (Failed, Points) = (shortest is null, shortest ?? []);
        WaysToGoals = toAllGoals ? ways : [];
    }

    /// <summary>Whether no goal could be reached.</summary>
    public bool Failed { get; }

    /// <summary>
    /// The way in the world, from the start to the goal that is the shortest walk away. <see cref="WalkGrid"/> says
    /// where it begins and ends if the walker has no room at the start or the goal.
    /// </summary>
    public IReadOnlyList<Vector3> Points { get; private set; }

    /// <summary>If they were asked for, the way to each goal; it is empty for one that can't be reached.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> WaysToGoals { get; private set; }

    public void Claim(object owner)
    {
        if (!owners.Add(owner))
            throw new InvalidOperationException($"{owner} has claimed this path already.");
    }

    public void Release(object owner)
    {
        if (!owners.Remove(owner))
            throw new InvalidOperationException($"{owner} has no claim on this path.");
        if (owners.Count == 0)
            (Points, WaysToGoals) = ([], []);
    }

    private static float LengthOf(Vector3[] way) => way.Zip(way.Skip(1), Vector3.Distance).Sum();
}

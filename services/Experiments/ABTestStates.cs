/*
 * Takes the A/B module from awake to destroyed. Awake adds the gears that form keys, save, load
 * and answer queries; Ready depends on them to settle one situation per dimension, and Destroy
 * removes them again. The result lives in each dimension's indexSituation and in the store.
 */
using Zelkor.Tracking;

namespace Zelkor.Experiments;

public sealed class ABTestStateAwake : SemiSingletonStateAwake<ABTest>
{
    protected override void EnterSemiSingleton()
    {
        domain.AddGear<GGenerateText>();
        domain.AddGear<GSave>();
        domain.AddGear<GLoad>();
        domain.AddGear<GGet>();
    }
}

/// <summary>Recalls or draws the player's situation in every dimension, and reports it to analytics.</summary>
public sealed class ABTestStateReady : DomainState<ABTest>
{
    public override void Enter()
    {
        foreach (var (index, dimension) in domain.Dimensions.Index())
        {
            var names = dimension.nameArrSituation;
            // Checked first, because an empty list offers nothing to draw and no name to report.
            if (names.Length == 0)
                throw new FatalException($"Dimension {index} of \"{ABTestSettings.Path}\" has no situations.");

            // Saving also sets indexSituation, so after either path it is the index to report.
            if (!Recall(index, dimension))
                domain.RequireGear<GSave>().SaveIndexSituation(index, App.Random.Range(0, names.Length));
            Z.RequireDomain<Analytics>().RequireGear<GDimensionSetter>().Set(index, names[dimension.indexSituation]);
        }
    }

    /// <summary>Loads the stored situation; false if there is none, or none that the dimension has.</summary>
    private bool Recall(int index, Dimension dimension)
    {
        // The key contains the version: raising it from 1 to 2 changes 0001 to 0002, finds nothing
        // stored and leads to a new draw.
        if (!App.Store.HasInt(domain.RequireGear<GGenerateText>().GeneratePPKey(dimension)))
            return false;

        domain.RequireGear<GLoad>().LoadIndexSituation(index);
        // Guards against a list that shrank under the same version: a stored 2 with two names left
        // gives false, and the new draw overwrites it.
        return dimension.indexSituation >= 0 && dimension.indexSituation < dimension.nameArrSituation.Length;
    }
}

public sealed class ABTestStateWork : DomainState<ABTest>;

public sealed class ABTestStateDestroy : SemiSingletonStateDestroy<ABTest>
{
    protected override void EnterSemiSingleton()
    {
        domain.RemoveGear<GGenerateText>();
        domain.RemoveGear<GSave>();
        domain.RemoveGear<GLoad>();
        domain.RemoveGear<GGet>();
    }
}

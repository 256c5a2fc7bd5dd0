namespace Zelkor.Experiments;

/// <summary>Forms the key under which a dimension's situation is stored.</summary>
public sealed class GGenerateText : Gear<ABTest>
{
    public string GeneratePPKey(Dimension dimension) =>
        Hash.ComputeMD5($"AB_TEST_{dimension.dimensionType}_{dimension.version.FourDigits()}");
}

/// <summary>Moves the player into a situation. The level order follows only at the next start.</summary>
public sealed class GSave : Gear<ABTest>
{
    public void SaveIndexSituation(int indexDimension, int indexSituation)
    {
        var dimension = domain.Dimensions[indexDimension];
        dimension.indexSituation = indexSituation;
        App.Store.SaveInt(domain.RequireGear<GGenerateText>().GeneratePPKey(dimension), indexSituation);
    }

    public void SaveIndexSituation(DimensionType type, int indexSituation) =>
        SaveIndexSituation(domain.IndexOf(type), indexSituation);
}

/// <summary>Reads a dimension's situation from the store.</summary>
public sealed class GLoad : Gear<ABTest>
{
    public void LoadIndexSituation(int indexDimension)
    {
        var dimension = domain.Dimensions[indexDimension];
        dimension.indexSituation = App.Store.GetInt(domain.RequireGear<GGenerateText>().GeneratePPKey(dimension));
    }

    public void LoadIndexSituation(DimensionType type) => LoadIndexSituation(domain.IndexOf(type));
}

/// <summary>Tells other modules which situation the player is in.</summary>
public sealed class GGet : Gear<ABTest>
{
    /// <summary>The situation in the first dimension of the type; 0 if no such test is running.</summary>
    public int GetIndexSituation(DimensionType type) => Find(type)?.indexSituation ?? 0;

    /// <summary>How many situations the first dimension of the type has; 0 if no such test is running.</summary>
    public int CountSituations(DimensionType type) => Find(type)?.nameArrSituation.Length ?? 0;

    private Dimension? Find(DimensionType type) =>
        Array.Find(domain.Dimensions, dimension => dimension.dimensionType == type);
}

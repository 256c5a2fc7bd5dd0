namespace Zelkor.Progress;

/// <summary>The skins that one character or preview has chosen, and the pooled objects that it wears.</summary>
public sealed class HyperCasualSkinUnit
{
    public readonly Dictionary<SkinType, int> indexSkinDictEquip = [];

    /// <summary>The pool handle of each object that is being worn.</summary>
    public readonly Dictionary<SkinType, IDisposable> disposableDictTakeOff = [];

    /// <summary>Takes over the given choices, and keeps its own for the other types.</summary>
    public void CopyFrom(IReadOnlyDictionary<SkinType, int> src)
    {
        foreach (var (skinType, index) in src)
            indexSkinDictEquip[skinType] = index;
    }

    /// <inheritdoc cref="CopyFrom(IReadOnlyDictionary{SkinType, int})"/>
    public void CopyFrom(HyperCasualSkinUnit src) => CopyFrom(src.indexSkinDictEquip);

    /// <summary>Takes the chosen skin from its pool. <paramref name="setup"/> places it and switches it on.</summary>
    public void PutOn(SkinType skinType, Action<SceneObject>? setup)
    {
        if (disposableDictTakeOff.ContainsKey(skinType))
            throw new InvalidOperationException("脱衣する前に装着しようとしています.");

        var pool = Z.RequireDomain<HyperCasual>().pGoSkinArrDict[skinType][indexSkinDictEquip[skinType]];
        disposableDictTakeOff[skinType] = pool.Get(skin => setup?.Invoke(skin));
    }

    /// <summary>Returns what is worn of this type, if anything, to its pool.</summary>
    public void TakeOff(SkinType skinType)
    {
        if (disposableDictTakeOff.Remove(skinType, out var handle))
            handle.Dispose();
    }

    /// <summary>Forgets everything. What is still worn never returns to its pool, so take it off first.</summary>
    public void Clear()
    {
        indexSkinDictEquip.Clear();
        disposableDictTakeOff.Clear();
    }
}

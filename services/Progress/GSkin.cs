using Zelkor.Tracking;

namespace Zelkor.Progress;

/// <summary>Unlocks, equips and draws skins, and keeps the pools that they are worn from.</summary>
public sealed class GSkin : Gear<HyperCasual>
{
    private const int PreparedPerSkin = 2;

    public bool IsUnlocked(SkinType skinType, int index) =>
        domain.RequireGear<GLoad>().LoadUnlockSkin(skinType, index) == 1;

    public bool IsEquipped(SkinType skinType, int index) => domain.indexSkinDictEquip[skinType] == index;

    public void Unlock(SkinType skinType, int index, bool doEquip)
    {
        domain.RequireGear<GSave>().SaveUnlockSkin(skinType, index);
        Z.RequireDomain<Analytics>().RequireGear<GEventSkin>().SendUnlock(skinType);
        if (doEquip)
            Equip(skinType, index);
    }

    /// <summary>Equips the skin, unless it is locked.</summary>
    public void Equip(SkinType skinType, int index)
    {
        if (!IsUnlocked(skinType, index))
            return;

        domain.indexSkinDictEquip[skinType] = index;
        domain.RequireGear<GSave>().SaveEquipSkin(skinType);
    }

    /// <summary>The locked skins of the first tier or, once there are none, all the locked skins.</summary>
    public List<int> GenerateListUserDoesNotHave(SkinType skinType)
    {
        var skins = domain.Settings.Skins(skinType);
        var firstTier = Locked(skins.indexArrTier1);
        return firstTier.Count > 0 ? firstTier : Locked(Enumerable.Range(0, skins.goArrPrefabSkin.Length));

        List<int> Locked(IEnumerable<int> indices) => [.. indices.Where(index => !IsUnlocked(skinType, index))];
    }

    /// <summary>A skin to offer, drawn at random; -1 when the player owns them all.</summary>
    public int Lottery(SkinType skinType)
    {
        var candidates = GenerateListUserDoesNotHave(skinType);
        ListOperation.Shuffle(candidates);
        return candidates.FirstOrDefault(-1);
    }

    /// <summary>Unlocks and equips a skin drawn at random. There must be one left.</summary>
    public void UnlockRandomly(SkinType skinType)
    {
        var index = Lottery(skinType);
        if (index < 0)
            throw new InvalidOperationException($"The player already owns every {skinType} skin.");

        Unlock(skinType, index, doEquip: true);
    }

    /// <summary>Builds a pool for every skin, and ends a frame later.</summary>
    public Routine CreatePool()
    {
        foreach (var skins in domain.Settings.hyperCasualSkinsArr)
            domain.pGoSkinArrDict.Add(skins.skinType, Array.ConvertAll(skins.goArrPrefabSkin, PoolOf));
        yield return Wait.Frame;
    }

    /// <summary>Forgets the pools, so that they can be built again. Their objects live on.</summary>
    public void DestroyPool()
    {
        foreach (var skins in domain.Settings.hyperCasualSkinsArr)
        {
            if (!domain.pGoSkinArrDict.Remove(skins.skinType))
                throw new KeyNotFoundException($"There are no pools of {skins.skinType} skins to destroy.");
        }
    }

    private static PoolGameObject PoolOf(Template skin) => new(() => skin.Instantiate(), PreparedPerSkin);
}

namespace Zelkor.Progress;

/// <summary>The reward counters, and the prizes of the chest room.</summary>
public sealed class GReward : Gear<HyperCasual>
{
    /// <summary>The prize that is a skin; every other prize is that many coins.</summary>
    public const int SkinPrize = -1;

    // The skin never lies in the chests that the first set of keys opens.
    private const int ChestsWithoutSkin = 3;

    /// <summary>Adds to a counter. A value for <see cref="RewardPointType.Star"/> is first turned into stars.</summary>
    public void ClaimPoints(RewardPointType type, int value) =>
        SetPoints(type, Saturating.Add(Points(type), type == RewardPointType.Star ? ConvertValueToStar(value) : value));

    /// <summary>One to three stars; a smaller value earns more.</summary>
    public int ConvertValueToStar(int value) =>
        value <= domain.Settings.threshold3Stars ? 3 : value <= domain.Settings.threshold2Stars ? 2 : 1;

    /// <summary>Whether the counter is full, leaving it as it is.</summary>
    public bool IsFull(RewardPointType type) => Points(type) >= Required(type);

    /// <summary>Whether the counter is full. A full one is emptied, but for what has run over.</summary>
    public bool CheckPoints(RewardPointType type)
    {
        if (!IsFull(type))
            return false;

        var (points, required) = (Points(type), Required(type));
        SetPoints(type, required == 0 ? points : points % required);
        return true;
    }

    /// <summary>How full the counter is; above 1 once it has run over. One that requires nothing is full.</summary>
    public float GetProgress(RewardPointType type) => Required(type) == 0 ? 1 : (float)Points(type) / Required(type);

    /// <summary>The nine prizes in the order in which the player will find them.</summary>
    public int[] GeneratePrizeOrder()
    {
        int[] prizes = [SkinPrize, 15, 20, 25, 30, 35, 40, 45, 50];
        ArrayOperation.Shuffle_FisherYates(prizes);

        var skin = Array.IndexOf(prizes, SkinPrize);
        if (skin < ChestsWithoutSkin)
        {
            var later = App.Random.Range(ChestsWithoutSkin, prizes.Length);
            (prizes[skin], prizes[later]) = (prizes[later], prizes[skin]);
        }

        return prizes;
    }

    protected override void EnterGear()
    {
        for (var type = RewardPointType.Progress; type < RewardPointType.Max; type++)
        {
            if (!App.Store.HasInt(HyperCasualDef.RewardKey(type)))
                SetPoints(type, 0);
            domain.RequireGear<GLoad>().LoadRewardProgress(type);
        }
    }

    private int Points(RewardPointType type) => domain.rewardPointArrProgress[(int)type];

    private int Required(RewardPointType type) => domain.Settings.rewardPointArrRequired[(int)type];

    private void SetPoints(RewardPointType type, int points)
    {
        domain.rewardPointArrProgress[(int)type] = points;
        domain.RequireGear<GSave>().SaveRewardProgress(type);
    }
}

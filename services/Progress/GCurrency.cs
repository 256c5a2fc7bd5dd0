namespace Zelkor.Progress;

/// <summary>The player's coins.</summary>
public sealed class GCurrency : Gear<HyperCasual>
{
    public bool Has(int value) => domain.currency >= value;

    public void Earn(int value)
    {
        domain.currency += value;
        Save();
        domain.zEvChangeCurrency.Invoke(domain.currency);
    }

    /// <summary>Takes the coins whether the player has them or not; ask <see cref="Has"/> first.</summary>
    public void Spend(int value) => Earn(-value);

    /// <summary>Sets the coins that wait to be claimed: the base, and up to a tenth more by chance.</summary>
    public void SetTemp(float currencyBase) => domain.currencyTemp = (int)(currencyBase * App.Random.Range(1f, 1.1f));

    /// <summary>Pays the waiting coins out <paramref name="rate"/> times over.</summary>
    public void Claim(int rate)
    {
        Earn(rate * domain.currencyTemp);
        domain.currencyTemp = 0;
    }

    public void Save() => App.Store.SaveInt(HyperCasualDef.PP_KEY_IN_GAME_CURRENCY, domain.currency);

    public void Load() => domain.currency = App.Store.GetInt(HyperCasualDef.PP_KEY_IN_GAME_CURRENCY);

    protected override void EnterGear()
    {
        if (!App.Store.HasInt(HyperCasualDef.PP_KEY_IN_GAME_CURRENCY))
            Save();
        Load();
    }
}

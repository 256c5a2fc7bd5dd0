using static Zelkor.Progress.HyperCasualDef;

namespace Zelkor.Progress;

/// <summary>The player's coins, and those of the last win that wait to be claimed.</summary>
public sealed class GCurrency : Gear<HyperCasual>
{
    public bool Has(int value) => domain.currency >= value;

    public void Earn(int value)
    {
        domain.currency = Saturating.Add(domain.currency, value);
        Save();
        domain.zEvChangeCurrency.Invoke(domain.currency);
    }

    /// <summary>Takes the coins whether the player has them or not; ask <see cref="Has"/> first.</summary>
    public void Spend(int value) => Earn(-value);

    /// <summary>Sets the coins that wait to be claimed: the base, and up to a tenth more by chance.</summary>
    /// <remarks>They are stored, so that a game that ends before the claim pays them at its next start.</remarks>
    public void SetTemp(float currencyBase)
    {
        domain.currencyTemp = (int)(currencyBase * App.Random.Range(1f, 1.1f));
        App.Store.SaveInt(PP_KEY_IN_GAME_CURRENCY_TEMP, domain.currencyTemp);
    }

    /// <summary>Pays the waiting coins out <paramref name="rate"/> times over.</summary>
    public void Claim(int rate)
    {
        var coins = Saturating.Multiply(domain.currencyTemp, rate);

        // Saved with the new total, so that a game cut off in between pays neither twice nor not at all.
        domain.currencyTemp = 0;
        App.Store.Set(PP_KEY_IN_GAME_CURRENCY_TEMP, 0);
        Earn(coins);
    }

    public void Save() => App.Store.SaveInt(PP_KEY_IN_GAME_CURRENCY, domain.currency);

    public void Load() => domain.currency = App.Store.GetInt(PP_KEY_IN_GAME_CURRENCY);

    protected override void EnterGear()
    {
        if (!App.Store.HasInt(PP_KEY_IN_GAME_CURRENCY))
            Save();
        Load();

        // A game that ended during its rewards still owes the plain claim; a debt is not carried over.
        var owed = App.Store.GetInt(PP_KEY_IN_GAME_CURRENCY_TEMP);
        if (owed == 0)
            return;
        domain.currencyTemp = Math.Max(owed, 0);
        Claim(1);
    }
}

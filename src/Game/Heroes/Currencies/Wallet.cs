namespace Tarnwick.Heroes.Currencies;

/// <summary>
/// The player's spendable balances and the report every spend goes to, built once by the scene and
/// handed to each screen that shows or spends them. A screen holds this one wire instead of one per
/// balance, and a wallet with a balance missing cannot be made: the scene fails when it is built.
/// </summary>
public sealed class Wallet
{
    public Wallet(ShortDoubleVariable gold, ShortDoubleVariable gem, ShortDoubleVariable energy, DictionaryEvent spendReport)
    {
        ArgumentNullException.ThrowIfNull(gold);
        ArgumentNullException.ThrowIfNull(gem);
        ArgumentNullException.ThrowIfNull(energy);
        ArgumentNullException.ThrowIfNull(spendReport);
        Gold = gold;
        Gem = gem;
        Energy = energy;
        SpendReport = spendReport;
    }

    public ShortDoubleVariable Gold { get; }

    public ShortDoubleVariable Gem { get; }

    public ShortDoubleVariable Energy { get; }

    /// <summary>Told what was spent, on what and where, for the spend analytics.</summary>
    public DictionaryEvent SpendReport { get; }
}

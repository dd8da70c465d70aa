using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Evolution;

/// <summary>
/// One rune of the evolve chain. Runes are unlocked strictly in order: <see cref="evolveLevel"/> is
/// both how many are unlocked and the position of the last one.
/// </summary>
public class Evolve : BaseSO
{
    public const string UnlockAction = "upgrade_evolve";
    public const string UnlockPlacement = "unlock_evolve";

    /// <summary>Shared by every rune of the chain, savable.</summary>
    public IntegerVariable? evolveLevel;

    /// <summary>The account level, shared.</summary>
    public IntegerVariable? adventureLevel;

    public EvolveType? evolveType;

    /// <summary>Each chain rune holds its own copy.</summary>
    public StatModifier? statModifier;

    public event Action? OnChangedEvent;

    /// <summary>The position in the chain, from 1.</summary>
    public int Level { get; set; }

    /// <summary>The account level needed.</summary>
    public int RequireLevel { get; set; }

    /// <summary>The gold price.</summary>
    public ShortDouble Cost { get; set; }

    public bool Unlocked => (evolveLevel?.Value ?? 0) >= Level;

    /// <summary>The next rune of the chain, and the account level has reached it.</summary>
    public bool ShouldShowUnlock =>
        !Unlocked && (evolveLevel?.Value ?? 0) + 1 == Level && (adventureLevel?.Value ?? 0) >= RequireLevel;

    public bool CanUnlock(ShortDouble currency) => ShouldShowUnlock && currency >= Cost;

    /// <summary>Moves the chain on by one; paying is <see cref="TryBuy"/>'s job, saving the next save point's.</summary>
    public void Unlock()
    {
        if (Unlocked || evolveLevel == null)
        {
            return;
        }

        evolveLevel.Value += 1;
        OnChangedEvent?.Invoke();
    }

    /// <summary>
    /// Pays and unlocks, checking at this moment that the rune is the next one, the account level
    /// allows it and the gold covers the price; refuses otherwise.
    /// </summary>
    public bool TryBuy(ShortDoubleVariable? gold, DictionaryEvent? spendEvent)
    {
        if (gold == null || !CanUnlock(gold.Value))
        {
            return false;
        }

        var price = Cost;
        if (!CurrencySpend.TryPay(gold, price, UnlockAction))
        {
            return false;
        }

        SpendPayload.Raise(spendEvent, SpendPayload.Currency, SpendPayload.Gold, SpendPayload.Amount(price), "use", UnlockPlacement);
        Unlock();
        return true;
    }

    public void Activate() => statModifier?.ActivateArtifact();
}

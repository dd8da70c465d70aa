namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A gem panel that sells one of the event's own counters by the unit (dice, egg draws): it states
/// the price of one, and tells the missions how many were bought.
/// </summary>
public abstract class UnitBuyPanel : GemBuyPanel
{
    public Text? txtMessage;

    /// <summary>Raised with the number bought; the missions count it.</summary>
    public ShortDoubleEvent? buyDiceEvent;

    /// <summary>What one unit is called in the price line; none while the event is not wired.</summary>
    protected abstract string? UnitName { get; }

    public override void DoEnable()
    {
        if (UnitName is { } unit && txtMessage != null)
        {
            txtMessage.Value = "Use " + UnitPrice.ToString("0.#") + " gems per " + unit + " to buy";
        }

        base.DoEnable();
    }

    protected override void OnBought(int count) => buyDiceEvent?.Raise(count);
}

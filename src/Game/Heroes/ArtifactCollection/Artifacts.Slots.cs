using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.ArtifactCollection;

public partial class Artifacts
{
    public const string BuySlotAction = "buy_artifact_slot";
    public const string BuySlotPlacement = "buy_slot_artifact";

    /// <summary>
    /// Puts an unlocked artifact into the next slot. A full set of slots or an artifact already in a
    /// slot is refused: the equip button is drawn grey then, but that alone does not stop a tap.
    /// </summary>
    public bool Equip(Artifact artifact)
    {
        if (artifact == null || equippedCollectionArtifacts == null || !artifact.Unlocked)
        {
            return false;
        }

        if (equippedCollectionArtifacts.Contains(artifact) || IsFull)
        {
            Tarnlog.LogError("Refused to equip artifact", artifact.id, IsFull ? "with every slot taken" : "twice");
            return false;
        }

        equippedCollectionArtifacts.Add(artifact);
        artifact.Equip();
        Activate(false);
        ResetIndex();
        NotifyChanged();
        return true;
    }

    /// <summary>Its modifiers leave the stats at the next rebuild from scratch, which every stat display performs.</summary>
    public void Remove(Artifact artifact)
    {
        if (artifact == null || equippedCollectionArtifacts == null)
        {
            return;
        }

        equippedCollectionArtifacts.Remove(artifact);
        artifact.Remove();
        Activate(false);
        ResetIndex();
        NotifyChanged();
    }

    /// <summary>Slot positions follow the collection, from 1.</summary>
    public void ResetIndex()
    {
        var equipped = Equipped;
        for (var i = 0; i < equipped.Count; i++)
        {
            equipped[i].EquipIndex = i + 1;
        }
    }

    /// <summary>
    /// Buys one more slot for gems, checking at this moment that a slot is left to buy and the gems
    /// cover the price; refuses otherwise.
    /// </summary>
    public bool TryBuySlot(ShortDoubleVariable? gem, DictionaryEvent? spendEvent)
    {
        if (slotCount == null || SlotCount >= artifacts.Length)
        {
            return false;
        }

        var price = Cost;
        if (!CurrencySpend.TryPay(gem, price, BuySlotAction))
        {
            return false;
        }

        slotCount.Value = SlotCount + 1;
        NotifyChanged();
        SpendPayload.Raise(spendEvent, SpendPayload.Currency, SpendPayload.Diamond, SpendPayload.Amount(price), "purchase", BuySlotPlacement);
        return true;
    }
}

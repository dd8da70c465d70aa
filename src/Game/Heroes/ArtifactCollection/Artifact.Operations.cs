using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.ArtifactCollection;

public partial class Artifact
{
    public const string UpgradeAction = "upgrade_artifact";

    /// <summary>The level stays 1 and the unlocking card is not counted in <see cref="Card"/>.</summary>
    public void Unlock()
    {
        if (Unlocked)
        {
            return;
        }

        Unlocked = true;
        GameData.Save();
        NotifyUnlocked();
        NotifyChanged();
        unlockEvent?.Raise(1);
    }

    /// <summary>Raises the level by one; paying is <see cref="TryBuyUpgrade"/>'s job.</summary>
    public void Upgrade()
    {
        if (!Unlocked || IsMaxed)
        {
            return;
        }

        Level += 1;
        GameData.Save();
        NotifyChanged();
        upgradeEvent?.Raise(1);
        reachLevelXEvent?.Raise(Level);
        Track("upgrade");
    }

    /// <summary>
    /// Pays the upgrade and raises the level, checking at this moment that the artifact can be
    /// upgraded and the gold covers the price; refuses otherwise.
    /// </summary>
    public bool TryBuyUpgrade(ShortDoubleVariable? gold, DictionaryEvent? spendEvent)
    {
        if (gold == null || !CanUpgrade(gold.Value))
        {
            return false;
        }

        var price = Cost;
        var cards = CardCost;
        if (!CurrencySpend.TryPay(gold, price, UpgradeAction))
        {
            return false;
        }

        Card -= cards;
        Upgrade();
        SpendPayload.Raise(spendEvent, SpendPayload.Currency, SpendPayload.Gold, SpendPayload.Amount(price), "use", UpgradeAction);
        return true;
    }

    /// <summary>Counts one card in memory; the caller's flow saves. A locked artifact counts it too.</summary>
    public void GetACard(string action)
    {
        if (IsMaxed)
        {
            return;
        }

        Card += 1;
        NotifyChanged();
        Track("acquire", action);
    }

    /// <summary>Marks it equipped; the slot position comes from <see cref="Artifacts.ResetIndex"/>.</summary>
    public void Equip()
    {
        if (!Unlocked)
        {
            return;
        }

        Equipped = true;
        GameData.Save();
        NotifyChanged();
        Track("equip");
    }

    public void Remove()
    {
        if (!Unlocked)
        {
            return;
        }

        EquipIndex = -1;
        Equipped = false;
        GameData.Save();
        NotifyChanged();
        Track("remove");
    }

    /// <summary>Only the current level counts, and activating again never stacks.</summary>
    public void Activate()
    {
        Deactivate();
        if (!Equipped || effects.Length == 0)
        {
            return;
        }

        var current = effects[Math.Clamp(Level - 1, 0, effects.Length - 1)];
        foreach (var m in current.modifiers)
        {
            m?.ActivateArtifact();
        }
    }

    public void Deactivate()
    {
        foreach (var effect in effects)
        {
            foreach (var m in effect.modifiers)
            {
                m?.DeactivateArtifact();
            }
        }
    }

    private void Track(string action, string? source = null)
    {
        if (trackArtifactEvent == null)
        {
            return;
        }

        var payload = new Dictionary<string, object>
        {
            ["action_type"] = action,
            ["artifact_name"] = id,
            ["artifact_rarity"] = type.ToString(),
            ["artifact_level"] = Level.ToString(CultureInfo.InvariantCulture),
        };
        if (source != null)
        {
            payload["artifact_source"] = source;
        }

        trackArtifactEvent.Raise(payload);
    }
}

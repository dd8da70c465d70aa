/*
 * Describes one item to its callers: display data, level and tier, neighbours through Next and
 * Prev, the costs of upgrading and set switching, and the checks that go with those actions.
 * Balances are passed in as nullable variables, so an implementation has to give an answer when
 * one is missing.
 */
namespace Tarnwick.Heroes.Equipments;

/// <summary>An item as the inventory screens and other features see it.</summary>
public interface IEquipment
{
    string Title { get; }

    IAsset? Icon { get; }

    IAsset? StatIcon { get; }

    float CombatValue { get; }

    int Level { get; set; }

    int MaxLevel { get; }

    int Index { get; set; }

    EquipmentTier? Tier { get; }

    TierAttribute? TierAttribute { get; }

    EquipmentGroup? Group { get; set; }

    IEquipment? Next { get; }

    IEquipment? Prev { get; }

    bool Equipped { get; set; }

    bool IsEnoughMaterials { get; }

    bool CanEquip { get; }

    bool IsMaxedLevel { get; }

    ShortDouble CostGold { get; }

    ShortDouble CostGem { get; }

    int CostMaterial { get; }

    ShortDouble CostGemSwitch { get; }

    ShortDouble CostStoneSwitch { get; }

    /// <summary>
    /// Carries no arguments, so a listener has to read the item again to learn what changed.
    /// </summary>
    event Action? OnChanged;

    bool CanUpgrade(ShortDoubleVariable? gold, ShortDoubleVariable? gem);

    void Upgrade(int add);

    void ActivateAttribute(bool tierOnly);

    void DeactivateAttribute(bool tierOnly);

    float GetBonusCombatValue(int level);

    bool CanSwitchSet(ShortDoubleVariable? gem, ShortDoubleVariable? switchStone);
}

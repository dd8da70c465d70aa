/*
 * Hands its equipment to the inventory manager under its own action name; if either the manager or
 * the equipment is unset, taking does nothing.
 */
using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class EquipmentReward : Reward
{
    public const string Action = "EquipmentReward";

    public InventoryManager? Manager { get; set; }

    public Equipment? Equipment { get; set; }

    public override IAsset? Icon => Equipment?.icon;

    public override void Take()
    {
        if (Manager != null && Equipment != null)
        {
            Manager.AddNew(Equipment, Action);
        }
    }
}

using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>
    /// Puts an owned copy back to level 1, not equipped, and refunds the gold and material spent on its
    /// levels; the copy keeps its number. The refund and the reset are written in the one save at the end.
    /// </summary>
    public void Split(Equipment equipment)
    {
        if (!Owns(equipment))
        {
            Tarnlog.LogError(Log, id, "refused to split a copy it does not own", equipment?.EquipmentId);
            return;
        }

        var materialBack = equipment.GetMaterialsBack();
        var material = equipment.Group?.material;
        var coinsBack = equipment.GetCoinsBack();
        if ((materialBack > 0 && material == null) || (coinsBack > 0 && gold == null))
        {
            // The levels would be taken without the refund they are worth.
            Tarnlog.LogError(Log, id, "cannot refund a split of", equipment.EquipmentId, "- no material or gold configured");
            return;
        }

        rewardCollection?.Clear();
        if (material != null)
        {
            material.Count += materialBack;
        }

        rewardCollection?.Add(new RewardData { Type = RewardType.Material, Material = material, Value = materialBack });
        if (gold != null)
        {
            gold.Value += coinsBack;
        }

        rewardCollection?.Add(new RewardData { Type = RewardType.Gold, Value = coinsBack });
        equipment.ResetData();
        rewardCollection?.Add(EquipmentEntry(equipment, 1));
        ShowRewards();
        Save();
    }
}

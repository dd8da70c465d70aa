using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>
    /// Whether <see cref="Separate"/> can turn this copy back into lower-tier copies: it is owned, it
    /// has a lower tier that merges, and for a lower tier merged from any item of the slot there is a
    /// kind to draw. Screens ask before they charge the player for a separation.
    /// </summary>
    public bool CanSeparate(Equipment? equipment) => PlanSeparate(equipment, draw: false, out _, out _);

    /// <summary>
    /// The reverse of a merge into the copy's tier. Every target is settled first (the lower tier, its
    /// merge rule and the random kind a mixed merge gives back); only then are the new copies added and
    /// the old one removed, so a separation that cannot be done changes nothing. False when refused.
    /// The first lower-tier copy keeps the level up to its tier's cap; the gold and material paid for
    /// the levels above that cap come back, as a split would give them, so no upgrade is lost.
    /// </summary>
    public bool Separate(Equipment equipment)
    {
        if (!PlanSeparate(equipment, draw: true, out var prev, out var second))
        {
            Tarnlog.LogError(Log, id, "refused to separate", equipment?.EquipmentId);
            return false;
        }

        rewardCollection?.Clear();
        var level = equipment.Level;
        var first = AddNew(prev!, "null", true)!;
        first.Level = Math.Min(level, first.MaxLevel);
        rewardCollection?.Add(EquipmentEntry(first, 0));
        if (second != null)
        {
            rewardCollection?.Add(EquipmentEntry(AddNew(second, "null", true)!, 0));
        }
        else
        {
            rewardCollection?.Add(EquipmentEntry(AddNew(prev!, "null", true)!, 0));
            rewardCollection?.Add(EquipmentEntry(AddNew(prev!, "null", true)!, 0));
        }

        RefundLevelsAbove(equipment);
        Remove(equipment);
        ShowRewards();
        Save();
        return true;
    }

    // prev: the lower-tier template; second: the random kind of a mixed merge, none for a merge of the same item.
    private bool PlanSeparate(Equipment? equipment, bool draw, out Equipment? prev, out Equipment? second)
    {
        second = null;
        prev = equipment?.Prev;
        if (equipment == null || prev == null || !Owns(equipment) || GroupOf(prev) == null)
        {
            return false;
        }

        switch (prev.tier?.mergeType)
        {
            case MergeType.AllSame:
                return true;
            case MergeType.SameTypeSameTier:
                var kinds = RandomCandidates(prev.tier, prev.Type);
                if (kinds.Count == 0)
                {
                    return false;
                }

                second = draw ? kinds.Random(Random) : kinds[0];
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The gold and stones a separation of <paramref name="equipment"/> pays back: the prices of its levels
    /// above the lower tier's cap, which the first lower copy cannot keep. Nothing for a copy within the cap.
    /// </summary>
    public static (ShortDouble Coins, int Stones) SeparateRefund(Equipment equipment)
    {
        ShortDouble coins = 0;
        var stones = 0;
        if (equipment.Prev is { } prev)
        {
            for (var l = Math.Max(prev.MaxLevel, 1); l < equipment.Level; l++)
            {
                coins += Equipment.CoinCost(l);
                stones += Equipment.MaterialCost(l);
            }
        }

        return (coins, stones);
    }

    /// <summary>Pays back <see cref="SeparateRefund"/>, listed with the rewards.</summary>
    private void RefundLevelsAbove(Equipment equipment)
    {
        var (coins, stones) = SeparateRefund(equipment);
        var material = equipment.Group?.material;
        if (stones > 0 && material != null)
        {
            material.Count += stones;
            rewardCollection?.Add(new RewardData { Type = RewardType.Material, Material = material, Value = stones });
        }

        if (coins > 0 && gold != null)
        {
            gold.Value += coins;
            rewardCollection?.Add(new RewardData { Type = RewardType.Gold, Value = coins });
        }
    }
}

using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Equipments;

namespace Stalwen.Content.Equipment;

/// <summary>
/// Makes the tier effects of <see cref="EquipmentTable.TierEffects"/>: one asset per tier, shared by
/// every item of the tier. Their stat changes are handed to <paramref name="pattern"/> so that they are
/// bound to the hero's stats with the items' own.
/// </summary>
internal static class TierEffects
{
    public static Dictionary<TierType, TierAttribute> Build(IEnumerable<TierEffectRow> rows, EquipmentRunSignals? signals, Action<EquipmentStat, StatModifier, int> pattern)
    {
        var built = new Dictionary<TierType, TierAttribute>();
        foreach (var row in rows)
        {
            var id = "tier_effect_" + row.Tier.ToString().ToLowerInvariant();
            built[row.Tier] = row.Kind switch
            {
                TierEffect.BossFightBonus => new BonusMultiStatInBossFightTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatInBossFight,
                    beginBossFightEvent = signals?.BossBegin,
                    endBossFightEvent = signals?.BossEnd,
                    description = row.Text,
                    bonusModifierList = [.. Modifiers(row, id, pattern).Select(m => new BonusStatModifier { bonus = row.Value, statModifier = m })],
                },
                TierEffect.KillStacks => new BonusPerMonsterTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatPerMonster,
                    activatePerMonster = row.Step,
                    maxActivateTime = row.Count,
                    variable = signals?.Kills,
                    statModifier = Modifiers(row, id, pattern)[0],
                    format = row.Text,
                },
                _ => new SkillTierAttribute
                {
                    id = id,
                    type = TierAttributeType.SkillTierAttribute,
                    player = signals?.Hero,
                    skill = new HealSkill
                    {
                        id = id + "_skill",
                        Name = id + "_skill",
                        desc = row.Text,
                        cooldown = row.Duration,
                        canReduceCooldown = false,
                        healPercentage = row.Value,
                        playerVariable = signals?.Hero,
                        pools = signals?.Pools,
                        skillMonoPrefab = signals?.Runner,
                    },
                },
            };
        }

        return built;
    }

    private static StatModifier[] Modifiers(TierEffectRow row, string id, Action<EquipmentStat, StatModifier, int> pattern)
    {
        var count = row.Stat == EquipmentStat.Attack ? 2 : 1;
        var modifiers = new StatModifier[count];
        for (var i = 0; i < count; i++)
        {
            modifiers[i] = new StatModifier { id = $"{id}_{i}", modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1f + row.Value };
            pattern(row.Stat, modifiers[i], i);
        }

        return modifiers;
    }
}

/*
 * Maps each content row to an effect object in two steps: `Build` names and stores it, and
 * `Effect` picks the class by kind, passing hero-related kinds to `HeroEffect` and item skills to
 * `Skill`. `Modifiers` creates and registers the stat changes, with `Pairs` wrapping them for
 * classes that also need the raw share. The objects come back without target stats;
 * `HeroEquipment.LoadFor` supplies these through the collected patterns and callbacks. Without
 * `signals` the effects are still built, but their run references are null.
 */
using Tarnwick.Heroes.Equipments.Skills;
using Tarnwick.Heroes.Equipments.TierAttributes;

namespace Stalwen.Content.Equipment;

/// <summary>
/// Makes the tier effects of <see cref="EquipmentTable.TierEffects"/>: one asset per row, shared by
/// every item the row covers (the tier's, or one item kind's at the tier). Their stat changes are
/// handed to <paramref name="pattern"/>, and what they read of the hero's block to <paramref name="bind"/>,
/// so that both are bound to the hero's stats with the items' own.
/// </summary>
internal static partial class TierEffects
{
    public static Dictionary<(TierType Tier, string? Item), TierAttribute> Build(
        IEnumerable<TierEffectRow> rows,
        EquipmentRunSignals? signals,
        Action<EquipmentStat, StatModifier, int> pattern,
        Action<Action<PlayerStat>> bind)
    {
        // The key has a null item for a tier-wide effect. `HeroEquipment.BuildTemplate` looks for
        // (tier, item) first and falls back to (tier, null). Two rows with the same key would
        // leave the later one in the map.
        var built = new Dictionary<(TierType, string?), TierAttribute>();
        foreach (var row in rows)
        {
            // The item suffix keeps a kind's own effect apart from the tier-wide one at the same
            // tier. Modifier, format and skill ids are all derived from this id, so they stay
            // distinct too.
            var id = "tier_effect_" + row.Tier.ToString().ToLowerInvariant() + (row.Item == null ? string.Empty : "_" + row.Item);
            built[(row.Tier, row.Item)] = Effect(row, id, signals, pattern, bind);
        }

        return built;
    }

    private static TierAttribute Effect(TierEffectRow row, string id, EquipmentRunSignals? signals, Action<EquipmentStat, StatModifier, int> pattern, Action<Action<PlayerStat>> bind)
    {
        switch (row.Kind)
        {
            // The guard must come before the plain case below: a stat other than attack yields one
            // modifier, which fits this class's single field, while attack yields two and needs
            // the multi-stat class.
            case TierEffect.BossFightBonus when row.Stat != EquipmentStat.Attack:
                return new BonusStatInBossFightingTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatInBossFight,
                    beginBossFightEvent = signals?.BossBegin,
                    endBossFightEvent = signals?.BossEnd,
                    statModifier = Modifiers(row, id, pattern, 1f + row.Value)[0],
                    format = row.Text,
                };
            case TierEffect.BossFightBonus:
                return new BonusMultiStatInBossFightTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatInBossFight,
                    beginBossFightEvent = signals?.BossBegin,
                    endBossFightEvent = signals?.BossEnd,
                    description = row.Text,
                    bonusModifierList = Pairs(row, id, pattern),
                };
            case TierEffect.KillStacks:
                // Each stack uses the same factor: with `Step` 100 and `Count` 5, the limits
                // passed are one activation per 100 kills and at most 5.
                return new BonusPerMonsterTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatPerMonster,
                    activatePerMonster = row.Step,
                    maxActivateTime = row.Count,
                    variable = signals?.Kills,
                    statModifier = Modifiers(row, id, pattern, 1f + row.Value)[0],
                    format = row.Text,
                };
            case TierEffect.EvadeBurst:
                return new BonusStatOnEvadeTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatOnEvade,
                    player = signals?.Hero,
                    statModifiers = Modifiers(row, id, pattern, 1f + row.Value),
                    duration = row.Duration,
                    format = row.Text,
                };
            case TierEffect.HpLostBonus:
                var lost = new BonusStatByHpLost
                {
                    id = id,
                    type = TierAttributeType.BonusStatByHpLost,
                    bonusEachHpLost = row.Step / 100f,
                    format = row.Text,
                    groups = Pairs(row, id, pattern),
                };
                // The stat block is unknown while building, so the callback captures the effect
                // object and fills in its HP stats when the inventory is loaded for a hero.
                bind(block =>
                {
                    lost.playerHp = block.hp;
                    lost.playerMaxHp = block.maxHp;
                });
                return lost;
            case TierEffect.KillHeal:
                // A heal changes no stat, so nothing is registered with `pattern` and the row's
                // `Stat` is not read; `Value` is passed as the plain share.
                return new HealHpPerMonsterTierAttribute
                {
                    id = id,
                    type = TierAttributeType.HealPerMonster,
                    modifyValue = row.Value,
                    activatePerMonster = row.Step,
                    player = signals?.Hero,
                    variable = signals?.Kills,
                    format = row.Text,
                };
            case TierEffect.BossLevels:
                return new BonusLevelInBossFightTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusLevelInBossFight,
                    beginBossEvent = signals?.BossIncoming,
                    player = signals?.Hero,
                    levelImmediate = row.Count,
                    format = row.Text,
                };
            case TierEffect.FlatBonus:
                var flat = Modifiers(row, id, pattern, 1f + row.Value);
                // Replaces the generic text from `StatText` with the row's own line. For attack
                // both modifiers receive the same line and the same format id.
                foreach (var m in flat)
                {
                    m.format = new StringFormat { id = id + "_format", format = row.Text };
                }

                return new BonusStatTierAttribute { id = id, type = TierAttributeType.BonusStat, statModifiers = flat, gameMode = signals?.Mode };
            case TierEffect.HpRangeBonus:
                var range = new BonusStatOnHpPercentage
                {
                    id = id,
                    type = TierAttributeType.BonusStat,
                    hpRangeBelow = row.Step,
                    hpRangeAbove = row.Count,
                    bonusModifierList = Pairs(row, id, pattern),
                };
                foreach (var pair in range.bonusModifierList)
                {
                    pair.statModifier!.format = new StringFormat { id = id + "_format", format = row.Text };
                }

                bind(block =>
                {
                    range.playerHp = block.hp;
                    range.playerMaxHp = block.maxHp;
                });
                return range;
            case TierEffect.ReviveBurst:
                return new BonusStatOnReviveTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatOnRevive,
                    player = signals?.Hero,
                    statModifiers = Modifiers(row, id, pattern, 1f + row.Value),
                    duration = row.Duration,
                    format = row.Text,
                };
            case TierEffect.LevelUpBurst:
                return new BonusOnEventTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusOnEvent,
                    @event = signals?.LevelUp,
                    stats = Modifiers(row, id, pattern, 1f + row.Value),
                    duration = row.Duration,
                    desc = row.Text,
                };
            case TierEffect.CombinedSkills:
                // This modifier adds 0, so it leaves the stat's value unchanged. It is registered
                // by hand because `Modifiers` does not create it, with index 0, which for attack
                // targets physical damage.
                var onMarker = new StatModifier { id = id + "_on", modifyOperator = StatModifyOperator.Add, modifyValue = 0f };
                pattern(row.Stat, onMarker, 0);
                var combined = new BonusStatOnCombinedSkillCount
                {
                    id = id,
                    type = TierAttributeType.BonusStat,
                    modifier = onMarker,
                    combinedSkillsCollection = signals?.CombinedSkills,
                    gameMode = signals?.Mode,
                    groups = [.. Modifiers(row, id, pattern, 0f).Select(m => new BonusStatModifier { bonus = row.Value, statModifier = m })],
                };
                foreach (var pair in combined.groups)
                {
                    // `Modifiers` sets a multiplying operator, but this effect adds per skill, so
                    // it is switched. `pattern` has already stored the modifier; since that is the
                    // same object, the change reaches it, and it must stay ahead of the binding in
                    // `LoadFor`.
                    pair.statModifier!.modifyOperator = StatModifyOperator.Add;
                    pair.statModifier.format = new StringFormat { id = id + "_format", format = row.Text };
                }

                return combined;
            // A kind handled in `HeroEffect` must be listed here as well; otherwise it falls to
            // the default below and is built as an item skill.
            case TierEffect.RandomSkillLevel or TierEffect.ImmortalBurst or TierEffect.RankSBonus or TierEffect.RankSCollection or TierEffect.BossBlocks or TierEffect.UltimateHeal:
                return HeroEffect(row, id, signals, pattern, bind);
            default:
                return new SkillTierAttribute
                {
                    id = id,
                    type = TierAttributeType.SkillTierAttribute,
                    player = signals?.Hero,
                    skill = Skill(row, id, signals, pattern),
                };
        }
    }

    /// <summary>
    /// Kinds other than shield and untouched end up as a heal skill, so a new skill kind needs its
    /// own arm. The fields shared by the three are set after the switch.
    /// </summary>
    private static Tarnwick.Skills.Core.Skill Skill(TierEffectRow row, string id, EquipmentRunSignals? signals, Action<EquipmentStat, StatModifier, int> pattern)
    {
        Tarnwick.Skills.Core.Skill skill = row.Kind switch
        {
            TierEffect.ShieldSkill => new ShieldSkill
            {
                cooldown = row.Duration,
                canReduceCooldown = false,
                duration = row.Count,
                player = signals?.Hero,
                stat = Modifiers(row, id, pattern, 1f + row.Value)[0],
                shieldTemplate = ShieldTemplate(id, signals),
            },
            TierEffect.UntouchedSkill => new BonusStatOnUntouchableSkill
            {
                interval = row.Duration,
                upperLimit = row.Count,
                modifiers = Pairs(row, id, pattern),
            },
            _ => new HealSkill
            {
                cooldown = row.Duration,
                canReduceCooldown = false,
                healPercentage = row.Value,
                playerVariable = signals?.Hero,
            },
        };
        skill.id = id + "_skill";
        skill.Name = id + "_skill";
        skill.desc = row.Text;
        skill.pools = signals?.Pools;
        skill.skillMonoPrefab = signals?.Runner;
        return skill;
    }

    /// <summary>The shield's template: it only marks the end of the bonus, so it draws nothing.</summary>
    private static Shield? ShieldTemplate(string id, EquipmentRunSignals? signals)
    {
        // Covers both missing signals and signals without pools, so no template object is created
        // on home, and `signals` can be read without a null check below.
        if (signals?.Pools == null)
        {
            return null;
        }

        var shield = GameObject.CreateTemplate(id + "_shield").AddComponent<Shield>();
        // Each template gets its own event, named after the effect, so the end of one item's
        // shield is not raised on another's.
        shield.despawnEvent = new Event { id = id + "_shield_ended" };
        shield.pools = signals.Pools;
        shield.ticker = signals.Ticker;
        shield.tick = true;
        return shield;
    }

    /// <summary>How a share of a stat reads on the item screens; attack is physical and spell power together.</summary>
    private static string StatText(EquipmentStat stat, int index) => stat switch
    {
        EquipmentStat.Attack => index == 0 ? "Attack +{0:0%}" : "spell power +{0:0%}",
        EquipmentStat.MaxHp => "HP +{0:0%}",
        EquipmentStat.CriticalRate => "Critical rate +{0:0%}",
        _ => "Move speed +{0:0%}",
    };

    /// <summary>
    /// Keeps the share in two forms, since `bonus` takes it raw and the modifier as a factor: 0.15
    /// becomes `bonus` 0.15 and `modifyValue` 1.15. The order follows `Modifiers`, physical before
    /// magic for attack.
    /// </summary>
    private static BonusStatModifier[] Pairs(TierEffectRow row, string id, Action<EquipmentStat, StatModifier, int> pattern) =>
        [.. Modifiers(row, id, pattern, 1f + row.Value).Select(m => new BonusStatModifier { bonus = row.Value, statModifier = m })];

    /// <summary>
    /// Takes the finished operand, not the share: callers pass 1 + share for the multiplying
    /// operator set here, so 0.1 arrives as 1.1. The array is never empty, which makes the callers'
    /// `[0]` valid.
    /// </summary>
    private static StatModifier[] Modifiers(TierEffectRow row, string id, Action<EquipmentStat, StatModifier, int> pattern, float value)
    {
        // Attack covers physical and magic damage, so it needs two modifiers. The index must agree
        // with `HeroEquipment.Target`, which maps 0 to physical and 1 to magic damage, and with
        // `StatText`.
        var count = row.Stat == EquipmentStat.Attack ? 2 : 1;
        var modifiers = new StatModifier[count];
        for (var i = 0; i < count; i++)
        {
            modifiers[i] = new StatModifier
            {
                id = $"{id}_{i}",
                modifyOperator = StatModifyOperator.MultAdaptive,
                modifyValue = value,
                format = new StringFormat { id = $"{id}_{i}_format", format = StatText(row.Stat, i) },
            };
            // Without this registration `LoadFor` would not find the modifier and its `stat` would
            // stay unset. The object itself is handed over, so callers may still change its format
            // or operator before loading.
            pattern(row.Stat, modifiers[i], i);
        }

        return modifiers;
    }
}

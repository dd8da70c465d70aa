/*
 * Turns the rows about skill level, death, rank, boss blocks and ultimates into effect objects;
 * `Effect` forwards those six kinds here. Nothing is attached to a hero yet: basic stats go
 * through `pattern` and other members of the stat block through `bind`, and
 * `HeroEquipment.LoadFor` later runs both, patterns first, before it initializes the inventory.
 * With `signals` null the event and hero references stay null.
 */
using Tarnwick.Heroes.Equipments.TierAttributes;

namespace Stalwen.Content.Equipment;

/// <summary>
/// The tier effects that read the hero more than its basic stats: its signature's starting level, a
/// lethal hit, its rank and the ranks unlocked, its boss blocks and its ultimate.
/// </summary>
internal static partial class TierEffects
{
    /// <summary>
    /// The `default` branch builds the ultimate heal, so a new kind forwarded here needs its own
    /// case or it becomes one.
    /// </summary>
    private static TierAttribute HeroEffect(TierEffectRow row, string id, EquipmentRunSignals? signals, Action<EquipmentStat, StatModifier, int> pattern, Action<Action<PlayerStat>> bind)
    {
        switch (row.Kind)
        {
            case TierEffect.RandomSkillLevel:
                // No modify value is set here, since the level is drawn within the limits below.
                // `HeroEquipment.Build` finds this attribute by its type afterwards and gives it
                // the seeded random source.
                var level = new StatModifier { id = id + "_level", modifyOperator = StatModifyOperator.Add };
                // `EquipmentStat` has no entry for the starting skill level, so the modifier
                // cannot go through `pattern` and is bound directly.
                bind(block => level.stat = block.defaultSkillLevel);
                return new RandomBonusStatAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStat,
                    statModifier = level,
                    lowerLimit = row.Step,
                    upperLimit = row.Count,
                    gameMode = signals?.Mode,

                    // A gauntlet run is a contest: every hero starts it on equal terms.
                    ignoreTournament = true,
                };
            case TierEffect.ImmortalBurst:
                // The modifier adds seconds, not a share: a `Duration` of 3 adds 3 to
                // `immortalTimeOnDeath`.
                var immortal = new StatModifier { id = id + "_immortal", modifyOperator = StatModifyOperator.Add, modifyValue = row.Duration };
                bind(block => immortal.stat = block.immortalTimeOnDeath);
                return new BonusStatOnImmortalTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStat,
                    playerVariable = signals?.Hero,
                    immortalModifier = immortal,
                    bonusStatModifierList = [.. Modifiers(row, id, pattern, 1f + row.Value)],
                    description = row.Text,
                };
            case TierEffect.RankSBonus:
                var usual = Modifiers(row, id, pattern, 1f + row.Value)[0];
                // The `_s` suffix keeps the ids of the two modifiers apart. A `Value` of 0.05
                // gives 1.05 here above and 1.1 for rank S.
                var rankS = Modifiers(row, id + "_s", pattern, 1f + (row.Value * 2f))[0];

                // The described pair reads "<usual>. Bonus <rank S>if owning an S-rank hero": the space is the rank S text's own.
                rankS.format = new StringFormat { id = id + "_s_format", format = row.Text };
                return new BonusStatOnSelectedSClass
                {
                    id = id,
                    type = TierAttributeType.BonusStat,
                    selectedClass = signals?.SelectedClass,
                    nonSModifier = usual,
                    sModifier = rankS,
                };
            case TierEffect.RankSCollection:
                var collection = Modifiers(row, id, pattern, 1f + row.Value)[0];
                collection.format = new StringFormat { id = id + "_format", format = row.Text };
                // The hero registry does not exist yet at this point; `HeroEquipment.UseClasses`
                // sets `classManager` on this type later.
                return new BonusStatOnUnlockedSClass { id = id, type = TierAttributeType.BonusStat, modifier = collection };
            case TierEffect.BossBlocks:
                var blocks = new StatModifier { id = id + "_blocks", modifyOperator = StatModifyOperator.Add, modifyValue = row.Count };
                var guard = new BonusBlockCountInBossFightTierAttribute
                {
                    id = id,
                    type = TierAttributeType.BonusStatInBossFight,
                    beginBossFightEvent = signals?.BossBegin,
                    endBossFightEvent = signals?.BossEnd,
                    description = row.Text,
                    bonusModifierList = [new BonusStatModifier { bonus = row.Count, statModifier = blocks }],
                };
                // The attribute needs the whole stat block besides the modifier's own target, so
                // one callback sets both.
                bind(block =>
                {
                    blocks.stat = block.bossBlockCount;
                    guard.playerStat = block;
                });
                return guard;
            default:
                var heal = new HealHpOnUltimateTierAttribute
                {
                    id = id,
                    type = TierAttributeType.HealHpOnUltimate,
                    bonus = row.Value,
                    useUltimateEvent = signals?.UltimateBegin,
                    player = signals?.Hero,
                    desc = row.Text,
                };
                // The heal works from current and maximum HP, which exist once a block is bound;
                // the callback fills them into the object already returned.
                bind(block =>
                {
                    heal.playerHp = block.hp;
                    heal.playerMaxHp = block.maxHp;
                });
                return heal;
        }
    }
}

using Stalwen.Content.Chapters;
using Stalwen.Content.Enemies;
using Stalwen.Content.Equipment;
using Tarnwick.Heroes.Equipments.Skills;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the equipment tables, the tier effects, the enemies' shots and the chapters' extra drops.</summary>
public static class EquipmentValidator
{
    /// <summary>Entries of an attribute's bonus tables: one per tier value from Common to Mythical3.</summary>
    public const int BonusEntries = (int)TierType.Mythical3;

    /// <summary>The faults of the game's own equipment, enemy shot and extra spawn rule tables.</summary>
    public static List<string> CheckEquipmentAndShots() =>
    [
        .. CheckEquipment(EquipmentTable.Tiers, EquipmentTable.Attributes, EquipmentTable.Items, EquipmentTable.Starter),
        .. CheckTierEffects(EquipmentTable.Tiers, EquipmentTable.TierEffects),
        .. EquipmentSetValidator.CheckSets(EquipmentTable.Sets, EquipmentTable.Items, EquipmentTable.SuppliesSets),
        .. CheckShots(EnemyKinds.All, EnemyShots.All),
        .. CheckChapterExtras(ChapterTable.Main, EnemyKinds.All, EquipmentTable.Tiers),
    ];

    /// <summary>
    /// Equipment: unique ids, every item in a known slot with at least one tier the tier table holds,
    /// a known attribute with a bonus for every tier, and a starter set of known items, one per slot.
    /// </summary>
    public static List<string> CheckEquipment(
        IReadOnlyList<EquipmentTierRow> tiers,
        IReadOnlyList<EquipmentAttributeRow> attributes,
        IReadOnlyList<EquipmentItemRow> items,
        IReadOnlyList<string> starter)
    {
        var faults = new List<string>();
        Unique(faults, "equipment tier", tiers.Select(t => t.Type.ToString()));
        Unique(faults, "equipment attribute", attributes.Select(a => a.Id));
        Unique(faults, "equipment item", items.Select(i => i.Id));
        foreach (var tier in tiers)
        {
            Positive(faults, $"Equipment tier '{tier.Type}'", ("level cap", tier.MaxLevel));
        }

        foreach (var attribute in attributes)
        {
            if (attribute.BaseBonus.Length != BonusEntries || attribute.BonusByLevel.Length != BonusEntries)
            {
                faults.Add($"Equipment attribute '{attribute.Id}' has {attribute.BaseBonus.Length} base and {attribute.BonusByLevel.Length} per-level bonuses; it needs {BonusEntries} of each, one per tier.");
            }
        }

        var tierTypes = tiers.Select(t => t.Type).ToHashSet();
        var attributeIds = attributes.Select(a => a.Id).ToHashSet();
        var templates = new Dictionary<string, EquipmentItemRow>();
        foreach (var item in items)
        {
            var name = $"Equipment item '{item.Id}'";
            if (item.Slot == ItemInventoryType.None || !Enum.IsDefined(item.Slot))
            {
                faults.Add($"{name} names the slot '{item.Slot}', which does not exist.");
            }

            if (item.Tiers.Length == 0)
            {
                faults.Add($"{name} has an empty tier list; it could never be made.");
            }

            foreach (var tier in item.Tiers.Where(t => !tierTypes.Contains(t)).Distinct())
            {
                faults.Add($"{name} names the tier '{tier}', which the tier table lacks.");
            }

            Known(faults, attributeIds, name, "attribute", item.Attribute);
            foreach (var tier in item.Tiers)
            {
                templates.TryAdd(item.TemplateId(tier), item);
            }
        }

        var slots = new HashSet<ItemInventoryType>();
        foreach (var id in starter)
        {
            if (!templates.TryGetValue(id, out var item))
            {
                faults.Add($"The starter set names the item '{id}', which does not exist.");
            }
            else if (!slots.Add(item.Slot))
            {
                faults.Add($"The starter set holds two items for the slot '{item.Slot}'; only one can be worn.");
            }
        }

        return faults;
    }

    /// <summary>
    /// Tier effects: each on a tier the table holds, at most one a tier, a positive share, a kill step and
    /// count for kill stacks, a time for a burst or a skill, a known item for an item's own
    /// effect, a text the item screens can show, and at least one skill effect, so that the item
    /// skills are reachable.
    /// </summary>
    public static List<string> CheckTierEffects(IReadOnlyList<EquipmentTierRow> tiers, IReadOnlyList<TierEffectRow> effects)
    {
        var faults = new List<string>();
        Unique(faults, "tier effect", effects.Select(e => e.Item == null ? e.Tier.ToString() : $"{e.Tier} {e.Item}"));
        var tierTypes = tiers.Select(t => t.Type).ToHashSet();
        foreach (var effect in effects)
        {
            var name = $"The tier effect of '{effect.Tier}'";
            if (!tierTypes.Contains(effect.Tier))
            {
                faults.Add($"{name} is on a tier the tier table lacks.");
            }

            if (!Enum.IsDefined(effect.Kind) || !Enum.IsDefined(effect.Stat))
            {
                faults.Add($"{name} names an effect or stat that does not exist.");
            }

            // A level range and a block count are whole numbers of their own; every other effect is a share.
            if (effect.Kind is not (TierEffect.RandomSkillLevel or TierEffect.BossBlocks))
            {
                Positive(faults, name, ("share", effect.Value));
            }

            if (effect.Item != null && EquipmentTable.FindItem(effect.Item) is null)
            {
                faults.Add($"{name} names the item '{effect.Item}', which does not exist.");
            }

            switch (effect.Kind)
            {
                case TierEffect.KillStacks:
                    Positive(faults, name, ("kill step", effect.Step), ("stack count", effect.Count));
                    break;
                case TierEffect.HpLostBonus or TierEffect.KillHeal:
                    Positive(faults, name, ("step", effect.Step));
                    break;
                case TierEffect.HealSkill or TierEffect.EvadeBurst or TierEffect.ReviveBurst or TierEffect.LevelUpBurst:
                    Positive(faults, name, ("time", effect.Duration));
                    break;
                case TierEffect.ShieldSkill or TierEffect.UntouchedSkill:
                    Positive(faults, name, ("time", effect.Duration), ("count", effect.Count));
                    break;
                case TierEffect.BossLevels:
                    Positive(faults, name, ("level count", effect.Count));
                    break;
                case TierEffect.HpRangeBonus when effect.Step < 0 || effect.Count > 100 || effect.Count <= effect.Step:
                    faults.Add($"{name} has the HP band {effect.Step}-{effect.Count}; it must rise within 0 to 100 percent.");
                    break;
                case TierEffect.RandomSkillLevel when effect.Step < 1 || effect.Count < effect.Step:
                    faults.Add($"{name} has the level range {effect.Step}-{effect.Count}; it must start at 1 or above and not fall.");
                    break;
                case TierEffect.ImmortalBurst:
                    Positive(faults, name, ("time", effect.Duration));
                    break;
                case TierEffect.BossBlocks:
                    Positive(faults, name, ("block count", effect.Count));
                    break;
            }

            // The random level's line is its own ("skill level random 2-3").
            if (effect.Kind != TierEffect.RandomSkillLevel && string.IsNullOrWhiteSpace(effect.Text))
            {
                faults.Add($"{name} has no text; the item screens would show an empty line.");
            }
        }

        if (!effects.Any(e => e.Kind is TierEffect.HealSkill or TierEffect.ShieldSkill or TierEffect.UntouchedSkill))
        {
            faults.Add("The tier effects need at least one skill effect, or the item skills are never given.");
        }

        return faults;
    }

    /// <summary>Shots: unique ids, positive sizes, and every shooter's shot exists.</summary>
    public static List<string> CheckShots(IReadOnlyList<EnemyKind> enemies, IReadOnlyList<EnemyShot> shots)
    {
        var faults = new List<string>();
        Unique(faults, "enemy shot", shots.Select(s => s.Id));
        foreach (var shot in shots)
        {
            Positive(faults, $"Enemy shot '{shot.Id}'", ("size", shot.Size), ("radius", shot.Radius));
        }

        var ids = shots.Select(s => s.Id).ToHashSet();
        foreach (var enemy in enemies.Where(e => e.Shot != null))
        {
            if (!ids.Contains(enemy.Shot!))
            {
                faults.Add($"Enemy '{enemy.Id}' shoots '{enemy.Shot}', which has no shot template.");
            }
        }

        return faults;
    }

    /// <summary>The rules a step runs beside its own, and the item tier a win pays.</summary>
    public static List<string> CheckChapterExtras(IReadOnlyList<ChapterDefinition> chapters, IReadOnlyList<EnemyKind> enemies, IReadOnlyList<EquipmentTierRow> tiers)
    {
        var faults = new List<string>();
        var enemyIds = enemies.Select(e => e.Id).ToHashSet();
        var tierTypes = tiers.Select(t => t.Type).ToHashSet();
        foreach (var chapter in chapters)
        {
            if (chapter.WinItemTier != TierType.None && !tierTypes.Contains(chapter.WinItemTier))
            {
                faults.Add($"Chapter '{chapter.Id}' pays an item of the tier '{chapter.WinItemTier}', which the tier table lacks.");
            }

            foreach (var step in chapter.Steps)
            {
                var at = $"Chapter '{chapter.Id}', step at {step.Time} s,";
                foreach (var rule in step.Also)
                {
                    if (rule.Type == EnemySpawnType.Boss)
                    {
                        faults.Add($"{at} brings a boss along as a further rule; a boss needs a step of its own.");
                        continue;
                    }

                    if (rule.Enemies.Sum(e => Math.Max(0f, e.Weight)) <= 0f)
                    {
                        faults.Add($"{at} has a further rule with weights summing to 0; it could never spawn anything.");
                    }

                    foreach (var (kind, _) in rule.Enemies)
                    {
                        Known(faults, enemyIds, at, "enemy", kind);
                    }
                }
            }
        }

        return faults;
    }
}

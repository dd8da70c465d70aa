using Tarnwick.Heroes.Equipments;

namespace Stalwen.Content.Equipment;

/// <summary>
/// The effect every item of <paramref name="Tier"/> adds on top of its basic stat; an item also keeps
/// the effects of the tiers below its own.
/// </summary>
/// <param name="Text">The line the item screens show for it.</param>
public sealed record TierEffectRow(TierType Tier, TierEffect Kind, EquipmentStat Stat, float Value, int Step, int Count, float Duration, string Text);

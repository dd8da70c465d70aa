namespace Stalwen.Content.Equipment;

/// <summary>
/// The effect every item of <paramref name="Tier"/> adds on top of its basic stat; an item also keeps
/// the effects of the tiers below its own.
/// </summary>
/// <param name="Text">The line the item screens show for it.</param>
/// <remarks>With <see cref="Item"/> set, the effect is that item kind's own at the tier, in place of the tier's.</remarks>
public sealed record TierEffectRow(TierType Tier, TierEffect Kind, EquipmentStat Stat, float Value, int Step, int Count, float Duration, string Text)
{
    /// <summary>The item kind the effect belongs to, or none for every item of the tier.</summary>
    public string? Item { get; init; }
}

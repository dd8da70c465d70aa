/*
 * Supplies the revive event as the trigger of the burst base class, which uses these hooks to
 * listen, to pause during a burst and to listen again afterwards.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A burst of bonuses after a revive.</summary>
public class BonusStatOnReviveTierAttribute : BurstTierAttribute
{
    public override string Description => EquipmentLayer.FirstAndLast(statModifiers) + EquipmentLayer.Format(format, duration);

    protected override void Subscribe(Player hero, Action use) => hero.OnReviveEvent += use;

    protected override void Unsubscribe(Player hero, Action use) => hero.OnReviveEvent -= use;
}

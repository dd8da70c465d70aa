using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A burst of bonuses after an evade.</summary>
public class BonusStatOnEvadeTierAttribute : BurstTierAttribute
{
    // A single modifier is named twice: the text always joins the first and the last.
    public override string Description => EquipmentLayer.FirstAndLast(statModifiers, always: true) + EquipmentLayer.Format(format, duration);

    protected override void Subscribe(Player hero, Action use) => hero.OnEvadeEvent += use;

    protected override void Unsubscribe(Player hero, Action use) => hero.OnEvadeEvent -= use;
}

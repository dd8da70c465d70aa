using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Equipments.TierAttributes;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.Heroes.Equipments.Skills;

/// <summary>
/// A shield on a cooldown: each use puts one occurrence of the bonus on and spawns a timed shield on
/// the hero, and each shield's end takes one occurrence off, so shields that overlap stack.
/// </summary>
public class ShieldSkill : CooldownSkill, IEventListener
{
    public float duration;
    public Shield? shieldTemplate;
    public PlayerVariable? player;
    public StatModifier? stat;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        shieldTemplate?.DespawnEvent?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        shieldTemplate?.DespawnEvent?.RemoveListener(this);
    }

    public override void DoUse()
    {
        base.DoUse();
        EquipmentLayer.Add(stat);
        if (shieldTemplate != null && pools != null && player?.Value is { } hero)
        {
            var shield = pools.Spawn(shieldTemplate, hero.Transform, true);
            shield.Transform.LocalPosition = Vector3.Zero;
            shield.Transform.LocalRotation = Quaternion.Identity;
            shield.Transform.LocalScale = Vector3.One;
            shield.Setup(duration);
        }

        DoStopUse();
    }

    public void OnEventRaised() => EquipmentLayer.Remove(stat);
}

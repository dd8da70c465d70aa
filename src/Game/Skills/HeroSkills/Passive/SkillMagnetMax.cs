using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Drops;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>Holds its stat bonus while active and, whenever its cooldown allows, pulls every drop on the map to the hero.</summary>
public class SkillMagnetMax : CooldownSkill
{
    public DropItemCollection? dropItemCollection;
    public StatModifier[] modifiers = [];

    private bool _applied;

    /// <summary>How many drops the last use pulled in.</summary>
    public int LastPulled { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (!_applied)
        {
            ModifierLayer.AddAll(modifiers, StatLayer.Combat);
            _applied = true;
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_applied)
        {
            ModifierLayer.RemoveAll(modifiers, StatLayer.Combat);
            _applied = false;
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        LastPulled = 0;
        if (dropItemCollection != null && Caster != null)
        {
            foreach (var drop in dropItemCollection)
            {
                if (!drop.PickedUp)
                {
                    LastPulled++;
                }

                drop.OnPickup(true, Caster.Position);
            }
        }

        DoStopUse();
    }
}

/*
 * Adds the modifiers to the combat layer on a caster death while reviveDivineMode is not zero, at
 * most once per Initialize. Deactivate takes them off again.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus earned by the first death in divine mode, kept through the revive until the next death.</summary>
public class SkillKingBoot : Skill
{
    public IntegerVariable? reviveDivineMode;
    public StatModifier[] modifiers = [];

    private bool _isRevived;
    private bool _applied;

    public bool IsRevived => _isRevived;

    public override void Initialize()
    {
        base.Initialize();
        _isRevived = false;
    }

    public override void OnCasterDead()
    {
        base.OnCasterDead();
        // A death while the mode is 0 or unset returns before the flag is raised, so a later death
        // can still earn the bonus.
        if (_isRevived || reviveDivineMode == null || reviveDivineMode.Value == 0)
        {
            return;
        }

        _isRevived = true;
        ModifierLayer.AddAll(modifiers, StatLayer.Combat);
        _applied = true;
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
}

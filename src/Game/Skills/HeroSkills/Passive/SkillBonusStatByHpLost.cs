/*
 * Keeps a set of stat modifiers in step with the HP lost. Activate counts the steps at the current
 * HP, applies them and then listens to the HP variable; each event recounts and rewrites the
 * modifiers only when the count has changed.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus step for every slice of maximum health the hero has lost.</summary>
public class SkillBonusStatByHpLost : Skill, IEventListener<float>
{
    public Stat? playerMaxHp;
    public FloatVariable? playerHp;

    /// <summary>Fraction of maximum health per step.</summary>
    public float bonusEachHpLost;
    public BonusStatModifier[] groups = [];

    private int _lostTime;

    public int LostSteps => _lostTime;

    /// <summary>Steps lost at <paramref name="hp"/> (<see cref="HpRules.LostSteps"/>).</summary>
    public int Steps(float hp) => HpRules.LostSteps(hp, playerMaxHp?.CombatValue ?? 0f, bonusEachHpLost);

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _lostTime = Steps(playerHp?.Value ?? 0f);
        Apply();
        playerHp?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _lostTime = 0;
        foreach (var g in groups)
        {
            ModifierLayer.Remove(g.statModifier, StatLayer.Equipment);
        }

        playerHp?.RemoveListener(this);
    }

    public void OnEventRaised(float value)
    {
        var s = Steps(value);
        // With max HP 100 and steps of 0.1, HP 85 (1.5) and HP 75 (2.5) both round to 2, so that
        // drop rewrites nothing.
        if (s == _lostTime)
        {
            return;
        }

        _lostTime = s;
        Apply();
    }

    private void Apply()
    {
        foreach (var g in groups)
        {
            // The value is 1 plus the bonus per step: 0.05 at 3 steps gives 1.15, and no steps
            // give 1.
            ModifierLayer.Reapply(g.statModifier, StatLayer.Equipment, (g.bonus * _lostTime) + 1f);
        }
    }
}

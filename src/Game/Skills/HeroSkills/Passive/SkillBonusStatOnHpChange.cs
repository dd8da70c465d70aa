using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus proportional to how far the hero's health stands inside a band of its maximum.</summary>
public class SkillBonusStatOnHpChange : Skill, IEventListener<float>
{
    public Stat? playerMaxHp;
    public FloatVariable? playerHp;

    /// <summary>Lower edge of the band, percent of maximum health.</summary>
    public int hpRangeBelow;

    /// <summary>Upper edge of the band, percent of maximum health.</summary>
    public int hpRangeAbove;
    public BonusStatModifier[] bonusModifierList = [];

    /// <summary>0 at or below the band, 1 at its top; not capped above the band.</summary>
    public float Factor(float hp) => HpRules.BandFactor(hp, playerMaxHp?.CombatValue ?? 0f, hpRangeBelow, hpRangeAbove);

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        Apply();
        playerHp?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        playerHp?.RemoveListener(this);
        foreach (var b in bonusModifierList)
        {
            ModifierLayer.Remove(b.statModifier, StatLayer.Equipment);
        }
    }

    public void OnEventRaised(float value) => Apply();

    private void Apply()
    {
        var factor = Factor(playerHp?.Value ?? 0f);
        foreach (var b in bonusModifierList)
        {
            ModifierLayer.Reapply(b.statModifier, StatLayer.Equipment, (b.bonus * factor) + 1f);
        }
    }
}

/*
 * Stands in for the hero in the skill tests, adding damage, healing and death to the shared fake
 * caster. Skills reach it through the hero interfaces, and ISkillHeroVariable.Value hands back
 * this same object, so whatever a test sets here is what they read.
 */
using System.Numerics;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.ClassSkills;

/// <summary>The shared test caster as a hero that can be hit, finding its foes in the arena's enemy list.</summary>
internal sealed class ArenaCaster : Support.FakeCaster, ISkillHero, ISkillHeroVariable, IDamageTaker, IHeroMotion
{
    public Vector3 Direction { get; set; }

    public float BloodRage { get; set; }

    public float Hp { get; set; }

    public float EvolveDefaultSkillRate { get; set; }

    public int DefaultSkillLevel { get; set; }

    public UltimateSkill? Ultimate { get; set; }

    IHeroUltimate? ISkillHero.Ultimate => Ultimate;

    ISkillHero? ISkillHeroVariable.Value => this;

    public Vector3 HitPosition => Position;

    public bool CanBeTargeted => Alive;

    /// <summary>
    /// Armour and blocking play no part, and Alive stays as it is when Hp reaches zero; DoDie
    /// clears it.
    /// </summary>
    public void TakeDamage(DamageData damageData) => Hp -= damageData.physicDamage + damageData.magicDamage;

    public void DoDie() => Alive = false;

    public override void Heal(float value, bool showText)
    {
        base.Heal(value, showText);
        Hp += value;
    }
}

using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.HolyCircles;

/// <summary>
/// The hero's holy aura: a melee weapon round the hero whose hits slow for the caster's holy-circle
/// slow, and which heals the caster by its holy-circle heal share of its maximum health once a second.
/// </summary>
public class HolyCircle : MeleeWeapon
{
    public const float HealInterval = 1f;

    private float _lastTimeHeal;

    public override float SlowDuration => caster?.HolyCircleSlow ?? 0f;

    public override void Tick()
    {
        base.Tick();
        if (caster == null || Now - _lastTimeHeal <= HealInterval)
        {
            return;
        }

        _lastTimeHeal = Now;
        var share = caster.HolyCircleHeal;
        if (share > 0f)
        {
            caster.Heal(share * caster.MaxHp, false);
        }
    }
}

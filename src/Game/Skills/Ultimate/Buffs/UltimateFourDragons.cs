/*
 * Runs a timed ultimate that drops drums at the caster's position while the hero's own drum skill
 * is held back. DoUse blocks that skill and switches the modifiers on, DoUpdate spaces the drums
 * and ends the use, and StopUse undoes both changes. Each DoUse therefore needs its StopUse, or
 * the drum skill stays blocked.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Dragons;

namespace Tarnwick.Skills.Ultimate.Buffs;

/// <summary>
/// For the length of the use the hero's own drum level drops nothing, and the ultimate drops faster,
/// larger drums of its own in their place.
/// </summary>
public class UltimateFourDragons : UltimateSkill
{
    public DragonDrum? dragonDrumPrefab;
    public SkillDragonDrum? passiveSkill;
    public float physicDamageMult;
    public float damagePercent;
    public float damageMultLimit;
    public float healPercent;
    public float aliveTime;

    /// <summary>Seconds between two drums of the use.</summary>
    public float passiveCooldownEnhance;

    /// <summary>Scale of the use's drums.</summary>
    public float passiveRangeEnhance;
    /// <summary>
    /// Keep the contents unchanged during a use, since the same list is passed to SwitchOn and
    /// later to SwitchOff.
    /// </summary>
    public List<StatModifier> bonusModifiers = [];

    private float _lastTimeSpawnDrum;

    public override void Initialize()
    {
        base.Initialize();
        _lastTimeSpawnDrum = 0f;
    }

    public override void DoUse()
    {
        base.DoUse();
        useTime = GameClock.Now;
        if (passiveSkill != null)
        {
            passiveSkill.CanSpawnDrum = false;
        }

        UseModifiers.SwitchOn(bonusModifiers);
    }

    public override void DoUpdate()
    {
        if (!Using)
        {
            return;
        }

        // The comparison is strict: with an interval of 2 and a drum at 10, an update at 12 still
        // waits. DoUse leaves the timer alone, so spacing carries over between uses.
        if (passiveCooldownEnhance < GameClock.Now - _lastTimeSpawnDrum)
        {
            // Restarting from the current time means a late update drops one drum, with no
            // catching up.
            _lastTimeSpawnDrum = GameClock.Now;
            SpawnDrum();
        }

        // Checked after the drop, so the update that ends the use can still leave a last drum.
        if (UseTimeOver)
        {
            DoStopUse();
        }
    }

    protected override void StopUse()
    {
        base.StopUse();
        if (passiveSkill != null)
        {
            passiveSkill.CanSpawnDrum = true;
        }

        UseModifiers.SwitchOff(bonusModifiers);
    }

    private void SpawnDrum()
    {
        if (Caster is not { } caster || dragonDrumPrefab == null || pools == null)
        {
            return;
        }

        var drum = pools.Spawn(dragonDrumPrefab, null, true);
        drum.Transform.Position = caster.Position;
        drum.Setup(caster, physicDamageMult, damagePercent, damageMultLimit, healPercent, aliveTime, passiveRangeEnhance, this, DamageType.SkillGroup);
    }
}

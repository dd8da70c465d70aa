using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Skills.HeroSkills.Dragons;

/// <summary>
/// Drops a drum at the hero on every use; after a beat it heals the hero and hits the foes around it.
/// While the hero's health is full the level also lends its bonus. An ultimate may hold back the drums
/// for a while (<see cref="CanSpawnDrum"/>): the level then keeps cooling and firing but drops nothing.
/// </summary>
public class SkillDragonDrum : CooldownSkill, IEventListener<float>
{
    public Stat? playerMaxHp;
    public FloatVariable? playerHp;
    public List<StatModifier> bonusModifierList = [];
    public DragonDrum? dragonDrumPrefab;
    public float physicDamageMult;
    public float damagePercent;
    public float damageMultLimit;

    /// <summary>Fraction of the caster's maximum health the drum heals.</summary>
    public float healPercent;

    /// <summary>Kept for the level assets; the drum heals once, at its beat.</summary>
    public float healInterval;
    public float aliveTime;

    private bool _isFullHp;

    /// <summary>Whether a use drops a drum.</summary>
    public bool CanSpawnDrum { get; set; } = true;

    public override void Initialize()
    {
        base.Initialize();
        CanSpawnDrum = true;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        playerHp?.AddListener(this);
        _isFullHp = IsFull(playerHp?.Value ?? 0f);
        if (_isFullHp)
        {
            UseModifiers.SwitchOn(bonusModifierList);
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        playerHp?.RemoveListener(this);
        UseModifiers.SwitchOff(bonusModifierList);
        _isFullHp = false;
    }

    public void OnEventRaised(float value)
    {
        var max = playerMaxHp?.CombatValue ?? 0f;
        if (value < max && _isFullHp)
        {
            _isFullHp = false;
            UseModifiers.SwitchOff(bonusModifierList);
        }
        else if (value >= max && !_isFullHp)
        {
            _isFullHp = true;
            UseModifiers.SwitchOn(bonusModifierList);
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        if (CanSpawnDrum && Caster is { } caster && dragonDrumPrefab != null && pools != null)
        {
            var drum = pools.Spawn(dragonDrumPrefab, null, true);
            drum.Transform.Position = caster.Position;
            drum.Setup(caster, physicDamageMult, damagePercent, damageMultLimit, healPercent, aliveTime, 1f, Group, DamageType.SkillGroup);
        }

        DoStopUse();
    }

    private bool IsFull(float hp)
    {
        var max = playerMaxHp?.CombatValue ?? 0f;
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(hp), MathF.Abs(max)), float.Epsilon * 8f);
        return MathF.Abs(hp - max) < tolerance;
    }
}

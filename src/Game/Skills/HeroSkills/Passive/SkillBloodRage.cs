/*
 * Runs a two-state timer from DoUpdate. The cooldown clock fills until StartRage adds the
 * modifiers, then the use clock runs until EndRage removes them and zeroes both. The hero's
 * ultimate overrides this: it starts a rage or takes over the running one, and holds both clocks
 * until it ends. The _using flag pairs each add with one remove, which matters because a layer can
 * hold the same modifier twice.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>
/// A periodic rage: its bonus is on for a while every effective cooldown, and for the whole length of
/// the hero's ultimate. Each combined skill on the board shortens the cooldown, never below 10 s.
/// </summary>
public class SkillBloodRage : Skill
{
    /// <summary>The shortest effective cooldown.</summary>
    public const float MinCooldown = 10f;

    public float coolDown;
    public float useTime;
    public float coolDownPerDuoSkill;
    public SkillGroupCollection? duoSkills;
    public StatModifier[] bonusStat = [];
    public Event? onBloodRage;
    public Event? offBloodRage;
    public IntegerVariable? gameMode;

    private float _coolDown;
    private float _useTime;
    private bool _using;
    private bool _playerUseUltimate;

    public bool Raging => _using;

    public float EffectiveCooldown
    {
        get
        {
            // A world-boss fight counts as two combined skills at least.
            var w = gameMode.ReadMode() == GameMode.WorldBoss ? 2 : 0;
            var duo = Math.Max(duoSkills?.Count ?? 0, w);
            // With a cooldown of 30 and 4 per skill, 3 combined skills give 18; 6 would give 6 and
            // are held at 10.
            return MathF.Max(coolDown - (coolDownPerDuoSkill * duo), MinCooldown);
        }
    }

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        _using = false;
        _playerUseUltimate = false;
        _coolDown = 0f;
        _useTime = 0f;
    }

    public override void Deactivate()
    {
        // A rage cut short must still hand back its modifiers and raise the off event.
        if (_using)
        {
            EndRage();
        }

        base.Deactivate();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (Caster is ISkillHero hero)
        {
            var ultimate = hero.Ultimate is { Using: true };
            if (ultimate && !_playerUseUltimate)
            {
                _playerUseUltimate = true;
                if (!_using)
                {
                    StartRage();
                }
            }
            else if (!ultimate && _playerUseUltimate)
            {
                // This also clears the ultimate flag, so the check below passes and the new
                // cooldown starts counting in the same update.
                EndRage();
            }
        }

        if (_playerUseUltimate)
        {
            return;
        }

        var dt = Time.DeltaTime;
        // Counts on during a rage too, but EndRage zeroes it, so the wait runs from the rage's
        // end: cooldown 20 and use time 5 give a start about every 25 s.
        _coolDown += dt;
        if (_coolDown >= EffectiveCooldown && !_using)
        {
            StartRage();
        }

        if (_using)
        {
            _useTime += dt;
            if (_useTime >= useTime)
            {
                EndRage();
            }
        }
    }

    private void StartRage()
    {
        _using = true;
        ModifierLayer.AddAll(bonusStat, StatLayer.Equipment);
        onBloodRage?.Raise();
    }

    private void EndRage()
    {
        ModifierLayer.RemoveAll(bonusStat, StatLayer.Equipment);
        _using = false;
        _playerUseUltimate = false;
        _coolDown = 0f;
        _useTime = 0f;
        offBloodRage?.Raise();
    }
}

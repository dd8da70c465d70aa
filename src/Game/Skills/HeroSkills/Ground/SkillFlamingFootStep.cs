using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Skills.HeroSkills.Ground;

/// <summary>
/// After every level-up and every revive the hero runs faster for a while and leaves burning ground
/// behind at a fixed interval; the hero's ultimate cuts a burst short. The level also lends one revive,
/// once per run, the first time the hero falls without a revive of its own.
/// </summary>
public class SkillFlamingFootStep : Skill, IEventListener
{
    public float damageMult;
    public float flameDuration;

    /// <summary>Seconds a burst lasts.</summary>
    public float duration;
    public float spawnInterval;
    public ToxicArea? flamingPrefab;
    public StatModifier? moveSpeedModifier;
    public Stat? reviveOnDeath;

    /// <summary>The revive lent once per run (stat changes on the combat layer), one list shared by the group's levels.</summary>
    public List<StatModifier> revivePassive = [];
    public Event? levelUpEvent;

    private float _timer;
    private float _lastTimeSpawn;
    private bool _isSpeedUp;
    private bool _isRevivePassive;
    private ISkillHero? _player;

    public bool IsSpeedUp => _isSpeedUp;

    public bool RevivePassiveGranted => _isRevivePassive;

    public float Timer => _timer;

    public override void Initialize()
    {
        base.Initialize();
        _isRevivePassive = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        var was = Activated;
        base.Activate(caster);
        if (was)
        {
            return;
        }

        _isSpeedUp = false;
        _timer = 0f;
        _lastTimeSpawn = 0f;
        levelUpEvent?.AddListener(this);
        _player = caster as ISkillHero;
    }

    public override void Deactivate()
    {
        var was = Activated;
        base.Deactivate();
        if (!was)
        {
            return;
        }

        levelUpEvent?.RemoveListener(this);
        SpeedOff();

        // The lent revive stays for the run: this level is deactivated by the very death that spends it,
        // and taking it back later would cancel a revive the hero holds from elsewhere.
    }

    public void OnEventRaised() => _timer = duration;

    public override void OnCasterRevive()
    {
        base.OnCasterRevive();
        _timer = duration;
    }

    public override void OnCasterDead()
    {
        base.OnCasterDead();
        // The group's levels share one lent revive: a later level finds it already given.
        if (!(reviveOnDeath?.CombatValue > 0f) && !_isRevivePassive && !revivePassive.Any(m => m.stat?.CombatModifiers.Contains(m) == true))
        {
            _isRevivePassive = true;
            UseModifiers.SwitchOn(revivePassive);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_timer <= 0f)
        {
            SpeedOff();
            return;
        }

        if (_player?.Ultimate is { Using: true })
        {
            _timer = 0f;
            return;
        }

        if (!_isSpeedUp)
        {
            _isSpeedUp = true;
            _lastTimeSpawn = 0f;
            moveSpeedModifier?.ActivateCombat();
        }

        _timer -= Time.DeltaTime;
        if (GameClock.Now - _lastTimeSpawn > spawnInterval && Caster is { } caster && flamingPrefab != null && pools != null)
        {
            _lastTimeSpawn = GameClock.Now;
            var zone = pools.Spawn(flamingPrefab, null, true);
            zone.Setup(caster, damageMult, flameDuration);
            zone.Transform.Position = caster.Position;
            zone.Transform.LocalScale = new Vector3(1f + caster.Area);
        }
    }

    private void SpeedOff()
    {
        if (_isSpeedUp)
        {
            _isSpeedUp = false;
            moveSpeedModifier?.DeactivateCombat();
        }
    }
}

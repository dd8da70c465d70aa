using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Sword;

/// <summary>
/// Waves of fanned slashes at the nearest enemy. Each hit is built from the caster's current stats,
/// and a kill heals the player a share of the health it is missing.
/// </summary>
public class SkillMeleeSword : CooldownSkill
{
    /// <summary>Degrees between two slashes of a wave.</summary>
    public const float FanStep = 30f;

    public MeleeSword? swordPrefab;
    public int waves;
    public int countPerWave;
    public float damageMult;
    public float speed;
    public float aliveTime;
    public float spawnDelay = 0.3f;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] slashAudios = [];

    /// <summary>The variable holding the player healed on kills.</summary>
    public ISkillHeroVariable? player;

    /// <summary>Fraction of the player's missing HP healed on each kill.</summary>
    public float heal = 0.06f;

    private MeleeSword? _sword;
    private WaitSeconds? _spawnDelayWait;
    private IDamageTaker? _target;
    private Action<IDamageTaker>? _onHit;

    // Each use's steps and routine handle, kept: a use takes a pair whose waves have ended, so once
    // there are as many pairs as uses whose waves overlap, a use makes neither.
    [Stalwen.Engine.Objects.DoNotCopy]
    private List<(SlashSteps Steps, Routine? Routine)>? _uses;

    public MeleeSword? LastSword => _sword;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // A hair shorter than the delay, so the waves keep their pace against frame rounding.
        _spawnDelayWait = new WaitSeconds(spawnDelay - 0.01f);
    }

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono != null)
        {
            // A use can come while earlier uses' waves still run; those keep their steps.
            var uses = _uses ??= [];
            var free = 0;
            while (free < uses.Count && uses[free].Routine is { IsRunning: true })
            {
                free++;
            }

            if (free == uses.Count)
            {
                uses.Add((new SlashSteps(), null));
            }

            var (steps, routine) = uses[free];
            uses[free] = (steps, SkillMono.StartRoutine(steps.Begin(this), routine));
        }

        DoStopUse();
    }

    /// <summary>The slash callback: damage from the caster's current stats, then the heal on a kill.</summary>
    protected void OnHitTarget(IDamageTaker target)
    {
        var caster = Caster;
        if (caster == null || !target.CanBeTargeted)
        {
            return;
        }

        target.TakeDamage(new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = caster.PhysicDamage * damageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            hitSound = true,
        });
        if (heal > 0f && !target.CanBeTargeted && player?.Value is IDamageTaker { MaxHp: > 0f } hero && player.Value is { } healed)
        {
            var amount = (1f - (hero.Hp / hero.MaxHp)) * hero.MaxHp * heal;
            healed.Heal(amount, true);
        }
    }

    /// <summary>One wave of slashes at the nearest enemy, if there is one to aim at.</summary>
    private void SlashWave()
    {
        var caster = Caster!;
        _target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (_target != null && swordPrefab != null && pools != null)
        {
            var aim = Aim.FlatAt(caster, _target);
            for (var i = 0; i < countPerWave; i++)
            {
                _sword = pools.Spawn(swordPrefab, null, true);
                _sword.Transform.Position = caster.CastPosition;
                _sword.Transform.Rotation = Aim.Fan(aim, i, countPerWave, FanStep);
                _sword.Setup(caster, _onHit ??= OnHitTarget, speed, aliveTime);
                Sound.PlayRandom(playAudioEvent, slashAudios, CasterWorld.Random);
            }
        }
    }

    /// <summary>
    /// The steps of one use, as an iterator method would run them: a wave, then the wait, for each of
    /// the waves. Started again from <see cref="Begin"/> at every use.
    /// </summary>
    private sealed class SlashSteps : IEnumerator
    {
        private SkillMeleeSword? _skill;
        private int _wave;
        private bool _started;
        private bool _done;

        public object? Current { get; private set; }

        public SlashSteps Begin(SkillMeleeSword skill)
        {
            (_skill, _wave, _started, _done, Current) = (skill, 0, false, false, null);
            return this;
        }

        public bool MoveNext()
        {
            var skill = _skill!;
            if (_done)
            {
                return false;
            }

            if (_started)
            {
                // Back from the wait after a wave.
                _wave++;
            }

            _started = true;
            if (_wave < skill.waves)
            {
                skill.SlashWave();
                Current = skill._spawnDelayWait ??= new WaitSeconds(skill.spawnDelay - 0.01f);
                return true;
            }

            Current = null;
            _done = true;
            return false;
        }

        public void Reset() => _started = false;
    }
}

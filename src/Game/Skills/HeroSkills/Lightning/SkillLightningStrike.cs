using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Lightning;

/// <summary>
/// A chain of bolts, one every 0.2 s, each on the nearest enemy not yet struck in this cast, hurting
/// and stunning everything around the impact. The caster's double-cast chance readies the skill
/// again at once after a cast.
/// </summary>
public class SkillLightningStrike : CooldownSkill
{
    /// <summary>Seconds between two bolts of a cast.</summary>
    public const float BoltInterval = 0.2f;

    public LightningStrike? lightningStrikePrefab;
    public int count;
    public float physicDamageMult;
    public float radius;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? strikeAudio;

    private readonly AreaHit _blast = new();
    private readonly HashSet<IDamageTaker> _set = [];
    private LightningStrike? _lightningStrike;
    private WaitSeconds? _boltWait;

    // One cast's steps and its routine handle, used again by every cast, so a cast makes neither.
    [Stalwen.Engine.Objects.DoNotCopy]
    private CastSteps? _steps;
    [Stalwen.Engine.Objects.DoNotCopy]
    private Routine? _cast;

    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    /// <summary>How many bolts of the last cast found a target.</summary>
    public int LastCastBolts { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono != null)
        {
            _cast = SkillMono.StartRoutine((_steps ??= new CastSteps()).Begin(this), _cast);
        }
    }

    protected override void StopUse()
    {
        base.StopUse();
        var caster = Caster;
        if (caster is { Alive: true } && CasterWorld.Random.Value < caster.LightningDoubleCast)
        {
            UseImmediately();
        }
    }

    /// <summary>
    /// The steps of one cast, as an iterator method would run them: each bolt on the nearest enemy not
    /// yet struck, a wait after each bolt that found one, and the end of the use after the last.
    /// Started again from <see cref="Begin"/> at every cast.
    /// </summary>
    private sealed class CastSteps : IEnumerator
    {
        private SkillLightningStrike? _skill;
        private int _bolt;
        private bool _started;
        private bool _done;

        public object? Current { get; private set; }

        public CastSteps Begin(SkillLightningStrike skill)
        {
            (_skill, _bolt, _started, _done, Current) = (skill, 0, false, false, null);
            return this;
        }

        public bool MoveNext()
        {
            var skill = _skill!;
            if (_done)
            {
                return false;
            }

            if (!_started)
            {
                _started = true;
                skill._set.Clear();
                skill.LastCastBolts = 0;
            }
            else
            {
                // Back from the wait after a bolt.
                _bolt++;
            }

            for (; _bolt < skill.count; _bolt++)
            {
                var caster = skill.Caster!;
                var target = caster.GetNearestEnemy(skill._set, caster.Position, caster.LookingDistance);
                if (target == null)
                {
                    continue;
                }

                // Only common enemies are struck once per cast; bosses and other takers draw every bolt.
                if (target is Character and ICasterIdentity { Kind: CasterKind.Enemy })
                {
                    skill._set.Add(target);
                }

                skill.LastCastBolts++;
                skill.Strike(caster, target.Position);
                Current = skill._boltWait ??= new WaitSeconds(BoltInterval);
                return true;
            }

            // Marked first: ending the use may start the next cast (a double cast) on these same steps.
            Current = null;
            _done = true;
            skill.DoStopUse();
            return false;
        }

        public void Reset() => _started = false;
    }

    private void Strike(ISkillCaster caster, Vector3 point)
    {
        var r = Radius;
        if (lightningStrikePrefab != null && pools != null)
        {
            _lightningStrike = pools.Spawn(lightningStrikePrefab, null, true);
            _lightningStrike.Transform.Position = point;
            _lightningStrike.Setup(r);
        }

        if (playAudioEvent != null && strikeAudio != null)
        {
            playAudioEvent.Raise(strikeAudio);
        }

        var hit = new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            stunDuration = caster.LightningStun,
        };
        _blast.Strike(point, r, caster.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
    }
}

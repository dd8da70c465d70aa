using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A volley of spears thrust one after another at the nearest enemies, cycling through them. The
/// evolved level may leave a burning zone at each spear's tip and now and then fans a ring of spears
/// out from the nearest enemy's direction (the rage attack). The cooldown runs from the throw.
/// </summary>
public class SkillSpear : CooldownSkill
{
    /// <summary>Degrees between two spears of a rage attack; ten close the ring.</summary>
    public const float RageStep = 36f;

    /// <summary>How far ahead of its tip a spear's burning zone lies, per unit of spear size.</summary>
    public const float FlameReach = 2.5f;

    public int count;
    public float interval;
    public float riseTime;
    public float delayTime;
    public float turnBackTime;
    public float damageMult;
    public float flameDamageMult;
    public float range;
    public float size;
    public bool evolve;
    public float flameDuration;
    public float rate;
    public float spearInterval;
    public float intervalMin;
    public float intervalMax;
    public float rageInterval;
    public int rageSpearAmount;
    public float rageDelay;
    public Spear? spearPrefab;
    public FlamingSpear? flamingSpear;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] slashAudios = [];

    private readonly List<IDamageTaker> _targets = [];
    private ProjectileDto _data;
    private float _lastTimeRage;
    private WaitSeconds? _spearWait;
    private WaitSeconds? _riseWait;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _data = new ProjectileDto(Group, 0f, 0f, damageMult * GroupDamageFactor, 0f, 0f, 0f);
        _lastTimeRage = 0f;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (evolve && Activated && GameClock.Now - _lastTimeRage > rageInterval)
        {
            RageAttack();
            _lastTimeRage = GameClock.Now;
        }
    }

    public override void DoUse()
    {
        base.DoUse();

        // A new volley cancels what is left of the last one; spears in flight fly on.
        SkillMono?.StopAllRoutines();
        SkillMono?.StartRoutine(Attack());
        Sound.PlayRandom(playAudioEvent, slashAudios, CasterWorld.Random);
        DoStopUse();
    }

    private IEnumerator Attack()
    {
        var caster = Caster!;
        caster.GetNearestEnemyList(count, caster.Position, caster.LookingDistance, _targets);
        if (_targets.Count == 0)
        {
            yield break;
        }

        IDamageTaker? last = null;
        for (var i = 0; i < count; i++)
        {
            var candidate = _targets[i % _targets.Count];
            if (candidate is { CanBeTargeted: true })
            {
                last = candidate;
            }
            else if (last is not { CanBeTargeted: true })
            {
                continue;
            }

            SkillMono?.StartRoutine(SpawnSpear(last, caster.Position + Vector3.UnitZ, LookAt(caster, last), delayTime));
            yield return _spearWait ??= new WaitSeconds(spearInterval);
        }
    }

    private void RageAttack()
    {
        var caster = Caster!;
        if (caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is not { } target)
        {
            return;
        }

        var d = (target.Position - caster.Position).Normalized();
        var heading = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        for (var i = 0; i < rageSpearAmount; i++)
        {
            SkillMono?.StartRoutine(SpawnSpear(target, caster.Position, Rotation.Euler(0f, heading + (i * RageStep), 0f), rageDelay));
        }

        Sound.PlayRandom(playAudioEvent, slashAudios, CasterWorld.Random);
    }

    private static Quaternion LookAt(ISkillCaster caster, IDamageTaker target) =>
        Rotation.LookRotation((target.Position - caster.Position).Normalized());

    private IEnumerator SpawnSpear(IDamageTaker target, Vector3 start, Quaternion rotation, float hold)
    {
        var caster = Caster;
        if (caster == null || spearPrefab == null || pools == null)
        {
            yield break;
        }

        var spear = pools.Spawn(spearPrefab, null, true);
        var scale = size + caster.Area;
        spear.Transform.Position = start;
        spear.Transform.Rotation = rotation;
        spear.Transform.LocalScale = new Vector3(scale);
        spear.Setup(caster, _data, riseTime, hold, turnBackTime, range);
        yield return _riseWait ??= new WaitSeconds(riseTime - 0.1f);

        if (evolve && flamingSpear != null && CasterWorld.Random.Value < rate)
        {
            var zone = pools.Spawn(flamingSpear, null, true);
            zone.Setup(caster, flameDamageMult, flameDuration);
            zone.Transform.Position = spear.Transform.Position + (spear.Transform.Forward * scale * FlameReach);
            zone.Transform.Rotation = spear.Transform.Rotation;
        }
    }
}

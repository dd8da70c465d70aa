using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>
/// Three timers for the length of the use: a star of eight spears thrown toward the nearest foe, each
/// leaving a burning patch ahead of it just before it is fully out; a ring of spears dropped on the
/// nearest foe; and a burning patch under the hero's feet. All three are due on the first tick.
/// </summary>
public class UltimateWindFireWheels : UltimateSkill
{
    /// <summary>Spears in one star, 45° apart.</summary>
    public const int SpearsPerStar = 8;

    /// <summary>How long before a spear is fully out its patch appears.</summary>
    public const float PatchLead = 0.1f;

    /// <summary>How far ahead of a spear its patch lies, in spear sizes.</summary>
    public const float PatchReach = 2.5f;

    public float spawnInterval;
    public float damageMult;
    public float size;
    public float riseTime;
    public float delayTime;
    public float turnBackTime;
    public float range;
    public float flameDuration;
    public float focusInterval;
    public float damageMultFootstep;
    public float flameFootstepDuration;
    public float spawnFootstepInterval;
    public ToxicArea? flamingPrefab;
    public Spear? spearPrefab;
    public FocusSpear? focusSpearPrefab;
    public StatModifier[] modifiers = [];
    public ToxicArea? flamingSpear;

    private float _lastTimeSpawn;
    private float _lastFocusTime;
    private float _lastTimeSpawnFootstep;
    private Routine? _attack;
    private List<Spear> _spears = [];
    private ProjectileDto _data;

    /// <summary>The spears thrown since the last patches were laid in front of them.</summary>
    public IReadOnlyList<Spear> PendingSpears => _spears;

    public override void DoUse()
    {
        base.DoUse();
        var now = GameClock.Now;
        _spears = [];
        _lastTimeSpawn = now - spawnInterval;
        _lastFocusTime = now - focusInterval;
        useTime = now;
        _lastTimeSpawnFootstep = 0f;

        // The spears and rings credit this ultimate: it is in no skill group.
        _data = new ProjectileDto(this, 0f, 0f, damageMult, 0f, 0f, 0f);
        UseModifiers.SwitchOn(modifiers);
    }

    public override void DoUpdate()
    {
        if (!Using || Caster is not { } caster)
        {
            return;
        }

        var now = GameClock.Now;
        if (spawnInterval < now - _lastTimeSpawn)
        {
            _lastTimeSpawn = now;
            SkillMono?.StopRoutine(_attack);
            _attack = SkillMono?.StartRoutine(IEAttack());
        }

        if (focusInterval < now - _lastFocusTime)
        {
            _lastFocusTime = now;
            SpawnFocusSpear();
        }

        if (spawnFootstepInterval < now - _lastTimeSpawnFootstep)
        {
            _lastTimeSpawnFootstep = now;
            if (flamingPrefab != null && pools != null)
            {
                var patch = pools.Spawn(flamingPrefab, null, true);
                patch.Setup(caster, damageMultFootstep, flameFootstepDuration);
                patch.Transform.Position = caster.Position;
                patch.Transform.LocalScale = new Vector3(1f + caster.Area);
            }
        }

        if (UseTimeOver)
        {
            DoStopUse();
        }
    }

    /// <summary>Throws a star of spears from <paramref name="from"/>, the first toward <paramref name="target"/>.</summary>
    public void SpawnSpear(Vector3 target, Vector3 from, float startAngle)
    {
        if (Caster is not { } caster || spearPrefab == null || pools == null)
        {
            return;
        }

        var delta = target - from;
        var length = delta.Length();
        var d = length > 1e-5f ? new Vector2(delta.X / length, delta.Z / length) : Vector2.Zero;
        var heading = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        for (var i = 0; i < SpearsPerStar; i++)
        {
            var spear = pools.Spawn(spearPrefab, null, true);
            spear.Transform.Position = from;
            spear.Transform.LocalScale = new Vector3(size);
            spear.Transform.Rotation = Rotation.AngleAxis(heading + (i * 45f) + startAngle, Vector3.UnitY);
            spear.Setup(caster, _data, riseTime, delayTime, turnBackTime, range);
            _spears.Add(spear);
        }
    }

    protected override void StopUse()
    {
        // A star already thrown still lays its patches after the use.
        base.StopUse();
        UseModifiers.SwitchOff(modifiers);
    }

    private IEnumerator IEAttack()
    {
        var caster = Caster!;
        var enemy = caster.GetNearestEnemy(null, caster.CastPosition, caster.LookingDistance);
        if (enemy == null)
        {
            yield break;
        }

        SpawnSpear(enemy.Position, caster.CastPosition, 0f);
        yield return new WaitSeconds(riseTime - PatchLead);
        SpawnFlamingSpear();
    }

    private void SpawnFlamingSpear()
    {
        if (Caster is { } caster && flamingSpear != null && pools != null)
        {
            foreach (var spear in _spears)
            {
                var patch = pools.Spawn(flamingSpear, null, true);
                patch.Setup(caster, damageMult, flameDuration);
                patch.Transform.Position = spear.Transform.Position + (spear.Transform.Forward * (size * PatchReach));
                patch.Transform.Rotation = spear.Transform.Rotation;
            }
        }

        _spears.Clear();
    }

    private void SpawnFocusSpear()
    {
        if (Caster is not { } caster || focusSpearPrefab == null || pools == null)
        {
            return;
        }

        var enemy = caster.GetNearestEnemy(null, caster.CastPosition, caster.LookingDistance);
        var ring = pools.Spawn(focusSpearPrefab, null, true);

        // A ring without a foe would stand wherever the pool left it; it stands on the hero instead.
        ring.Transform.Position = enemy?.Position ?? caster.Position;
        if (enemy != null)
        {
            ring.SetupTarget(enemy);
        }

        ring.Setup(caster, _data);
        ring.FocusTarget();
    }
}

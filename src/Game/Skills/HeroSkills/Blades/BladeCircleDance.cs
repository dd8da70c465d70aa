using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Blades;

/// <summary>
/// A ring of blades that sweep around a fixed point on the ground for a while. The blades appear
/// after <see cref="spawnDelay"/>, three units out, pointing outwards; the dance takes the caster's
/// stats once, at its set-up, and returns itself and its blades after its alive time.
/// </summary>
public class BladeCircleDance : BaseMono
{
    /// <summary>How far from the centre the blades appear.</summary>
    public const float SpawnRadius = 3f;

    public float spawnDelay;
    public BladeCircle? bladeCirclePrefab;

    private readonly List<BladeCircle> _bladeCircles = [];
    private float _spinSpeed;
    private float _aliveTime;
    private ISkillCaster? _caster;
    private DamageData _damage;
    private int _count;
    private Action? _spawn;

    public IReadOnlyList<BladeCircle> Blades => _bladeCircles;

    public float RemainingTime => _aliveTime;

    /// <summary>Arms the dance where the caller placed it.</summary>
    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float spinSpeed, int count, float aliveTime, SkillGroup? group, DamageType damageType)
    {
        GameObject.Layer = caster.DamageLayer;
        _spinSpeed = spinSpeed;
        _aliveTime = aliveTime;
        _caster = caster;
        _count = count;
        _damage = CasterHit.From(caster, physicDamageMult, magicDamageMult, group, damageType);
        _bladeCircles.Clear();
        if (spawnDelay > 0f)
        {
            this.Delay(spawnDelay, false, _spawn ??= SpawnLater);
        }
        else
        {
            Spawn(caster, _damage, count);
        }
    }

    /// <summary>Lays out <paramref name="count"/> blades round the dance's centre.</summary>
    public void Spawn(ISkillCaster caster, DamageData damage, int count)
    {
        _bladeCircles.Clear();
        if (count < 1 || bladeCirclePrefab == null || pools == null)
        {
            return;
        }

        for (var k = 1; k <= count; k++)
        {
            var f = Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(k * 360f / count, Vector3.UnitY));
            var blade = pools.Spawn(bladeCirclePrefab, null, true);
            blade.Setup(caster, Transform.Position, _spinSpeed, damage);
            blade.Transform.SetParent(Transform, false);
            blade.Transform.LocalPosition = f * SpawnRadius;
            blade.Transform.Rotation = Rotation.LookRotation(f);
            _bladeCircles.Add(blade);
        }
    }

    public override void Tick()
    {
        base.Tick();
        _aliveTime -= Time.DeltaTime;
        if (_aliveTime > 0f)
        {
            return;
        }

        foreach (var blade in _bladeCircles)
        {
            pools.DespawnOrHide(blade.GameObject);
        }

        _bladeCircles.Clear();
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        StopAllRoutines();
        _caster = null;
    }

    private void SpawnLater()
    {
        if (_caster != null)
        {
            Spawn(_caster, _damage, _count);
        }
    }
}

using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A growing aura that drains life: every half second each targetable foe inside takes the drain hit
/// (slowing, through defence) and the boss heals by the hit's physic value per foe.
/// </summary>
public class BossBloodDrainAction : BossRoutineAction
{
    public const float PulseInterval = 0.5f;

    public float physicDamageMult;
    public float magicDamageMult;
    public float maxSize;
    public float growDuration;
    public float remainDuration;
    public string anim = string.Empty;
    public GameObject? auraPrefab;

    public float lastTimeExplode;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    private GameObject? _aura;

    public GameObject? Aura => _aura;

    protected override void ReleaseProps() => ReturnAura();

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(anim, true);
        var drain = new DamageData
        {
            type = DamageType.NoType,
            physicDamage = boss.PhysicDamage * physicDamageMult,
            magicDamage = boss.MagicDamage * magicDamageMult,
            slowDuration = 1f,
            ignoreDefence = true,
        };
        _aura = null;
        if (auraPrefab != null && pools != null)
        {
            _aura = pools.Spawn(auraPrefab, null, true);
            _aura.Transform.Position = boss.Position;
            _aura.Transform.LocalScale = Vector3.Zero;
        }

        var t = 0f;
        while (t < growDuration + remainDuration)
        {
            t += Time.DeltaTime;
            var radius = maxSize * (growDuration > 0f ? MathF.Min(1f, t / growDuration) : 1f);
            var centre = boss.Position;
            if (_aura != null)
            {
                _aura.Transform.LocalScale = new Vector3(radius);
                centre = _aura.Transform.Position;
            }

            var now = Time.TimeSinceStart;
            if (now - lastTimeExplode > PulseInterval)
            {
                lastTimeExplode = now;
                Pulse(boss, centre, radius, drain);
            }

            yield return null;
        }

        ReturnAura();
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }

    private void Pulse(Boss boss, Vector3 centre, float radius, DamageData drain)
    {
        // The boss drains what it deals: one heal for every taker the pulse hit.
        var hits = (_blast ??= new AreaHit()).Strike(centre, radius, boss.EnemyLayerMask, drain, TargetRule.CanBeTargeted);
        for (var i = 0; i < hits; i++)
        {
            boss.Heal(drain.physicDamage, true);
        }
    }

    private void ReturnAura()
    {
        if (_aura != null && _aura.ActiveInHierarchy && pools != null)
        {
            pools.Despawn(_aura);
        }

        _aura = null;
    }
}

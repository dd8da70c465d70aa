using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A mine a boss lays: an enemy that cannot be hurt. After its spawn animation its fuse runs; a
/// touch by any living taker sets it off sooner, after a fast death animation. The blast hits the
/// boss's enemies within its radius with the boss's damage.
/// </summary>
public class Mine : Enemy, ITriggerListener
{
    public GameObject? fxPrefab;
    public IAsset? explodeAudio;

    public ISkillCaster? caster;
    public float radius;
    public float timeToExplode;
    public DamageData damageData;
    public bool isCollide;

    // A copy of the template is made without running its constructor, so the buffer is made on first use.
    private AreaHit? _blast;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, System.Numerics.Vector3 targetPos, float radius, float timeToExplode)
    {
        this.caster = caster;
        this.radius = radius;
        this.timeToExplode = timeToExplode;
        damageData = new DamageData
        {
            skillCaster = caster,
            type = DamageType.NoType,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            magicDamage = caster.MagicDamage * magicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
        };
        isCollide = false;
        StopAllRoutines();
        StartRoutine(IEAttack());
    }

    /// <summary>Nothing: the mine cannot be hurt or killed.</summary>
    public override void TakeDamage(DamageData d)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsActiveAndEnabled && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true })
        {
            isCollide = true;
        }
    }

    public void Explode()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.KillTweens();
        if (caster != null)
        {
            (_blast ??= new AreaHit()).Strike(Transform.Position, radius, caster.EnemyLayerMask, damageData, TargetRule.CanBeTargeted);
        }

        BossEffects.Burst(pools, fxPrefab, Transform.Position, radius, playAudioEvent, explodeAudio);

        pools.DespawnOrHide(GameObject);
    }

    private IEnumerator IEAttack()
    {
        PlayAnim(SpawnAnim, false);
        yield return BossWaits.Seconds(GetAnimationDuration(SpawnAnim));
        PlayAnim(IdleAnim, true);
        var t = timeToExplode;
        while (t > 0f)
        {
            t -= Time.DeltaTime;
            if (isCollide)
            {
                PlayDead(2f);
                yield return BossWaits.Seconds(GetAnimationDuration(DeadAnim) * 0.5f);
                Explode();
                yield break;
            }

            yield return null;
        }

        PlayDead(1f);
        yield return BossWaits.Seconds(GetAnimationDuration(DeadAnim));
        Explode();
    }

    private void PlayDead(float timeScale)
    {
        if (Skeleton?.State?.SetAnimation(0, DeadAnim, false) is { } track)
        {
            track.TimeScale = timeScale;
        }
    }
}

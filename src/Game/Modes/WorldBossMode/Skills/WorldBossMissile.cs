using Tarnwick.Combat.Damage;
using Tarnwick.Modes.WorldBossMode.Fight;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// A straight world-boss projectile (tornadoes fly the same way): it flies forward until its time is
/// up or it hits. It always goes back to its pool when it ends, with or without an explosion to show,
/// so no spent missile keeps flying and hitting.
/// </summary>
public class WorldBossMissile : BaseMono, IWorldBossMissile, ITriggerListener
{
    public GameObject? explodeTemplate;
    public WorldBossMissileDuplicator? duplicator;
    public float speed = 8f;
    public float aliveTime = 4f;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? sound;

    /// <summary>Ends at the first hit; a tornado goes on through the hero.</summary>
    public bool dieOnHit = true;

    protected WorldBoss? boss;
    private float _launchTime;

    public WorldBossMissile() => tick = true;

    public virtual void Setup(WorldBoss owner)
    {
        boss = owner;
        duplicator?.Setup(owner);
        _launchTime = Time.TimeSinceStart;
        if (playAudioEvent != null && sound != null)
        {
            playAudioEvent.Raise(sound);
        }
    }

    public override void Tick()
    {
        base.Tick();
        Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
        if (Time.TimeSinceStart - _launchTime >= aliveTime)
        {
            Die();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActiveAndEnabled || other.GameObject.GetComponentInParent<IDamageTaker>() is not { CanBeTargeted: true } taker || taker is WorldBossDamageTaker)
        {
            return;
        }

        BossHit.Deal(taker, boss);
        if (dieOnHit)
        {
            Die();
        }
    }

    public void Die()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (explodeTemplate != null && pools != null)
        {
            pools.Spawn(explodeTemplate, null, true).Transform.Position = Transform.Position;
        }

        pools.DespawnOrHide(GameObject);
    }
}

/*
 * Flies a pooled fireball along a curve and counts its explosions against a limit. Setup must run
 * on each spawn: it takes the caster's bonuses, restarts the clock and arms the missile. From then
 * on either Tick, by time, or OnTriggerEnter, by contact, leads to Explode, which strikes the area
 * and calls Return at the limit. The armed flag gates both entrances, so a missile that has gone
 * back to the pool does nothing.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Fireball;

/// <summary>
/// A curling fireball: explodes on the first live taker it touches or when its flight time runs out,
/// then keeps flying and exploding at a fixed interval until its explosions are used up.
/// </summary>
public class ExplodeMissile : BaseMono, ITriggerListener
{
    public Collider? collider;
    public ParticleSystem? fxPrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;
    public IAsset? fireAudio;

    public ISkillCaster? caster;
    public float speed;
    public int explodeCount;
    public int explodeCountMax;
    public float aliveTime;
    public float explodeInterval;
    public float explodeRadius;
    /// <summary>
    /// Start of the current wait: the launch at first, then the latest explosion.
    /// </summary>
    public float lastTimeExplode;
    public float rotate;
    public float x2AreaRate;
    public DamageData damageData;

    [DoNotCopy]
    private readonly AreaHit _blast = new();
    private bool _armed;

    /// <summary>Radius of the last explosion (doubled on a lucky roll).</summary>
    public float LastExplosionRadius { get; private set; }

    public bool IsArmed => _armed;

    public void Setup(ISkillCaster caster, float missileSpeed, float physicDamageMult, float magicDamageMult, int explodeCount, float aliveTime, float explodeInterval, float explodeRadius, float rotate, SkillGroup? group, DamageType type)
    {
        this.caster = caster;
        GameObject.Layer = caster.DamageLayer;
        // The field counts explosions already made, while the parameter of the same name is the
        // number allowed before the caster's bonus.
        this.explodeCount = 0;
        speed = missileSpeed * (1f + caster.ProjectileSpeed);
        explodeCountMax = explodeCount + caster.FireballMultiExplosion;
        this.explodeRadius = explodeRadius * (1f + caster.Area);
        x2AreaRate = caster.FireballAreaX2;
        this.aliveTime = aliveTime;
        this.explodeInterval = explodeInterval;
        this.rotate = rotate;
        lastTimeExplode = GameClock.Now;
        if (collider != null)
        {
            // A pooled missile comes back with its collider switched off by its last explosion.
            collider.Enabled = true;
        }

        // Built once at launch, so later changes to the caster's stats do not reach a missile in
        // flight.
        damageData = CasterHit.From(caster, physicDamageMult, magicDamageMult, group, type);
        _armed = true;
        if (explodeCountMax < 1)
        {
            // A fireball that may never explode would fly for ever; it ends at once instead.
            Return();
            return;
        }

        if (playAudioEvent != null && fireAudio != null)
        {
            playAudioEvent.Raise(fireAudio);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (!_armed)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Transform.Position += Transform.Forward * speed * dt;
        // Turning a little after each step bends the path; a rotate of 90 turns the heading a
        // quarter circle each second.
        Transform.Rotation = Rotation.AngleAxis(rotate * dt, Transform.Up) * Transform.Rotation;
        // With a flight time of 2 s, an interval of 0.5 s and a limit of 3, a missile that touches
        // nothing explodes just after 2, 2.5 and 3 s.
        var wait = explodeCount == 0 ? aliveTime : explodeInterval;
        if (explodeCount < explodeCountMax && GameClock.Now - lastTimeExplode > wait)
        {
            Explode();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // The first explosion disables the collider, so with one assigned, contact can set off
        // only that explosion and the rest follow the interval.
        if (!_armed || explodeCount >= explodeCountMax || (collider != null && !collider.Enabled))
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { Alive: true })
        {
            Explode();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
    }

    private void Explode()
    {
        if (collider != null)
        {
            collider.Enabled = false;
        }

        explodeCount++;
        lastTimeExplode = GameClock.Now;
        var r = explodeRadius;
        // Rolled anew for each explosion on a local copy, so a radius of 3 becomes 6 this time
        // without growing the next blast.
        if (World.Random.Value < x2AreaRate)
        {
            r *= 2f;
        }

        LastExplosionRadius = r;
        var position = Transform.Position;
        _blast.Strike(position, r, caster!.EnemyLayerMask, damageData, TargetRule.CanBeTargeted);

        if (fxPrefab != null && pools != null)
        {
            var fx = pools.Spawn(fxPrefab, null, true);
            fx.Transform.Position = position;
            fx.Transform.LocalScale = new Vector3(r);
            fx.Play();
        }

        if (playAudioEvent != null && explodeAudio != null)
        {
            playAudioEvent.Raise(explodeAudio);
        }

        if (explodeCount >= explodeCountMax)
        {
            Return();
        }
    }

    private void Return()
    {
        // Disarmed before the despawn, so a late contact or tick cannot explode it again.
        _armed = false;
        pools.DespawnOrHide(GameObject);
    }
}

/*
 * Takes a mine from landing to blast in one routine. Setup clears the last use and starts Attack,
 * which plays the spawn, idle and death animations in turn. OnTriggerEnter only raises a flag that
 * Attack polls on each idle frame. Both ways out of the idle end in Explode, which deals the
 * damage, shows the effect and returns the mine to its pool.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Combat.Damage;
using Tarnwick.Modes.WorldBossMode.Fight;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// A mine: it lands, idles for <see cref="timeToExplode"/>, and blasts its radius. Touched while it
/// waits, it goes off sooner (its death at double speed, half its length). A mine from the pool
/// starts untouched: the touch of its last use is cleared when it is set up.
/// </summary>
public class WorldBossMine : BaseMono, IWorldBossMissile, ITriggerListener
{
    public GameObject? fxTemplate;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? soundExplode;
    public LayerMask enemyLayerMask;
    public float radius = 1.5f;
    public float timeToExplode = 3f;
    public SkeletonAnimation? skeletonAnimation;
    public string spawnAnim = "spawn";
    public string idleAnim = "idle";
    public string deadAnim = "dead";

    /// <summary>
    /// Reused by every blast to avoid an allocation; its size caps a blast at 16 colliders.
    /// </summary>
    private readonly Collider[] _hits = new Collider[16];
    private WorldBoss? _boss;
    private float _spawnTime;

    /// <summary>Game time the mine landed at.</summary>
    public float SpawnTime => _spawnTime;
    private bool _isCollide;

    public bool Touched => _isCollide;

    public bool Exploded { get; private set; }

    public void Setup(WorldBoss boss)
    {
        _spawnTime = Time.TimeSinceStart;
        _boss = boss;
        _isCollide = false;
        Exploded = false;
        // A routine left over from an earlier use would set off the mine a second time, so it is
        // stopped before the new one starts.
        StopAllRoutines();
        StartRoutine(Attack());
    }

    /// <summary>Seconds of an animation of the mine's skeleton; 0 when it has none.</summary>
    public float Length(string name) => skeletonAnimation?.Data?.GetAnimationDuration(name) ?? 0f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker && taker is not WorldBossDamageTaker)
        {
            // A touch during the spawn animation is kept and acted on at the first idle step.
            _isCollide = true;
        }
    }

    private IEnumerator Attack()
    {
        Play(spawnAnim, false, 1f);
        var spawn = Length(spawnAnim);
        if (spawn > 0f)
        {
            yield return new WaitSeconds(spawn);
        }

        Play(idleAnim, true, 1f);
        var left = timeToExplode;
        // Counted down frame by frame rather than in one wait, so that a touch is noticed on the
        // next frame.
        while (left > 0f)
        {
            if (_isCollide)
            {
                Play(deadAnim, false, 2f);
                // Double speed halves the playing time: a 1 s animation waits 0.5 s.
                yield return new WaitSeconds(Length(deadAnim) / 2f);
                Explode();
                yield break;
            }

            left -= Time.DeltaTime;
            yield return null;
        }

        Play(deadAnim, false, 1f);
        var dead = Length(deadAnim);
        if (dead > 0f)
        {
            yield return new WaitSeconds(dead);
        }

        Explode();
    }

    private void Explode()
    {
        // A mine that is already inactive must not blast or be returned to the pool again.
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Exploded = true;
        // Only the first found entries belong to this blast.
        var found = Physics.OverlapSphereNonAlloc(Transform.Position, radius, _hits, enemyLayerMask);
        for (var i = 0; i < found; i++)
        {
            if (_hits[i].GameObject.GetComponentInParent<IDamageTaker>() is { } taker and not WorldBossDamageTaker)
            {
                BossHit.Deal(taker, _boss);
            }

            // Cleared so that a pooled mine does not hold on to colliders it once hit.
            _hits[i] = null!;
        }

        if (fxTemplate != null && pools != null)
        {
            var fx = pools.Spawn(fxTemplate, null, true);
            fx.Transform.Position = Transform.Position;
            // The effect grows with the blast: a radius of 1.5 gives a scale of 1.5 on each axis.
            fx.Transform.LocalScale = new System.Numerics.Vector3(radius);
        }

        if (playAudioEvent != null && soundExplode != null)
        {
            playAudioEvent.Raise(soundExplode);
        }

        // Comes last, since the steps above still use the mine's position.
        pools.DespawnOrHide(GameObject);
    }

    private void Play(string name, bool loop, float timeScale)
    {
        if (skeletonAnimation != null)
        {
            skeletonAnimation.Loop = loop;
            skeletonAnimation.AnimationName = name;
            skeletonAnimation.TimeScale = timeScale;
        }
    }
}

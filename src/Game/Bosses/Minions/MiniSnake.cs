/*
 * Runs a lobbed snake through flight, chase and crawl, with the move flag deciding whether Tick
 * does anything. Setup starts the flight with move off, and the flight's completion calls Land,
 * which turns it on. Tick then runs chaseTime down and, once that is below zero, dieTimeCounter up
 * to dieTime, while Move chases or crawls depending on whether target is still set. The object
 * must stand at its launch point before Setup, because the flight starts from its current
 * position.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A snake a boss lobs: it spins through the air to where its target stood, then chases the target
/// on the ground for its chase time, and afterwards slithers straight on the way it faces until its
/// die time has passed.
/// </summary>
public class MiniSnake : BaseMono
{
    public MeleeWeapon? meleeWeapon;
    public GameObject? animator;
    public Transform? snakeFly;
    public GameObject? indicatorPrefab;
    public float dieTime;
    public float pathHeight = 4f;
    public float scale = 1.7f;

    public float chaseTime;
    public float speed;
    public Boss? boss;
    public bool move;
    public IDamageTaker? target;
    public float dieTimeCounter;
    public GameObject? indicator;

    [DoNotCopy]
    private readonly Vector3[] _path = new Vector3[2];

    private Action? _onLanded;

    public void Setup(IDamageTaker target, Boss boss, float aliveTime, float speed, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float flySpeed)
    {
        chaseTime = aliveTime;
        this.speed = speed;
        this.boss = boss;
        this.target = target;
        dieTimeCounter = 0f;
        meleeWeapon?.Setup(boss, physicDamageMult, magicDamageMult, knockBack, stunDuration, 0f, null, DamageType.NoType);
        // A marker still held from an earlier launch goes back before the field is overwritten, or
        // the reference to it would be lost.
        BossProps.Return(pools, ref indicator);
        indicator = BossProps.Spawn(pools, indicatorPrefab, target.Position, Quaternion.Identity);
        indicator?.Transform.LocalScale = Vector3.One;

        // Hidden on the ground during the flight; the marker stays up until it lands.
        SetMove(false);
        // The landing point is read once here, so a target that walks away during the flight is
        // only followed after landing.
        var flight = LobPath.Fly(Transform, _path, target.Position, pathHeight, flySpeed);
        flight.SetTarget(Transform).OnComplete(_onLanded ??= Land);
        if (snakeFly != null)
        {
            snakeFly.GameObject.SetActive(true);
            snakeFly.LocalScale = new Vector3(target.Position.X > Transform.Position.X ? scale : -scale, scale, scale);
            snakeFly.LocalRotation = Quaternion.Identity;
            // One full turn spread over the flight's own duration, so the visual is upright again
            // as it lands.
            snakeFly.TweenRotateBy(Vector3.UnitZ, 360f, flight.Duration).SetEase(Ease.Linear);
        }
    }

    /// <summary>Shows the ground snake exactly while it moves; the landing marker goes in any case.</summary>
    public void SetMove(bool move)
    {
        this.move = move;
        animator?.SetActive(move);
        if (move)
        {
            BossProps.Return(pools, ref indicator);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (!move)
        {
            return;
        }

        chaseTime -= Time.DeltaTime;
        // With chaseTime 1, dieTime 2 and frames of 0.5 s, the chase covers two frames, since
        // exactly 0 still chases, and the snake is despawned on the sixth.
        if (chaseTime < 0f)
        {
            target = null;
            dieTimeCounter += Time.DeltaTime;
            if (dieTimeCounter >= dieTime)
            {
                Transform.KillTweens();
                BossProps.Return(pools, ref indicator);
                pools.DespawnOrHide(GameObject);
                return;
            }
        }

        Move();
    }

    public void Move()
    {
        var step = speed * Time.DeltaTime;
        if (target != null)
        {
            var at = Transform.Position;
            var goal = target.Position;
            animator?.Transform.LocalScale = new Vector3(goal.X > at.X ? scale : -scale, scale, scale);
            Transform.Position = BossAim.Toward(at, goal, step);
            return;
        }

        // The heading is the sign of the scale the last chase step left on the animator; without
        // an animator the crawl goes towards positive X.
        var facing = animator != null && animator.Transform.LocalScale.X < 0f ? -1f : 1f;
        Transform.Position += new Vector3(facing * step, 0f, 0f);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        // Stops a flight cut short by the disable, so it cannot go on moving a despawned snake.
        Transform.KillTweens();
        if (snakeFly != null)
        {
            snakeFly.KillTweens();
        }

        BossProps.Return(pools, ref indicator);
        move = false;
    }

    private void Land()
    {
        if (snakeFly != null)
        {
            snakeFly.KillTweens();
            snakeFly.GameObject.SetActive(false);
        }

        SetMove(true);
    }
}

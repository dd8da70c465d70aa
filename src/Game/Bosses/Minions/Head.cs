using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A boss's detached head: it bounces round the arena with its damaging hit sphere for a while,
/// then flies back to the boss's head anchor and reports it is home. The walls are the spin arena
/// in the spin modes and the boss's own arena otherwise, read every frame, so a fence that has gone
/// down leaves no walls behind; with no arena at all the head flies on unbounded.
/// </summary>
public class Head : BaseMono
{
    public const float HomeDistance = 0.1f;

    public MeleeWeapon? meleeWeapon;
    public IntegerVariable? gameMode;
    public BoundsVariable? spinBoundRect;

    public float aliveTime;
    public Action? onDone;
    public Vector3 dir;
    public float speed;
    public Boss? boss;
    public bool move;

    public void Setup(Boss boss, float aliveTime, Vector3 dir, float speed, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, Action? onDone)
    {
        this.boss = boss;
        this.aliveTime = aliveTime;
        this.dir = dir;
        this.speed = speed;
        this.onDone = onDone;
        meleeWeapon?.Setup(boss, physicDamageMult, magicDamageMult, knockBack, stunDuration, 0f, null, DamageType.NoType);
    }

    public void SetMove(bool move) => this.move = move;

    public override void Tick()
    {
        base.Tick();
        if (!move || boss == null)
        {
            return;
        }

        aliveTime -= Time.DeltaTime;
        if (aliveTime >= 0f)
        {
            Move();
            return;
        }

        var home = Home(boss);
        Transform.Position = BossAim.Toward(Transform.Position, home, speed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, home) <= HomeDistance)
        {
            move = false;
            var done = onDone;
            onDone = null;
            pools.DespawnOrHide(GameObject);
            done?.Invoke();
        }
    }

    /// <summary>One step, turned back first off any wall it is at or beyond while heading further out.</summary>
    public void Move()
    {
        var p = Transform.Position;
        if (boss != null && BossArenaBounds.TryGet(boss, gameMode, spinBoundRect, out var rect))
        {
            if ((p.X <= rect.Left && dir.X < 0f) || (p.X >= rect.Right && dir.X > 0f))
            {
                dir = TurnAtWall(p, dir with { X = -dir.X });
            }

            if ((p.Z <= rect.Top && dir.Z < 0f) || (p.Z >= rect.Bottom && dir.Z > 0f))
            {
                dir = TurnAtWall(p, dir with { Z = -dir.Z });
            }
        }

        Transform.Position = p + (dir * (speed * Time.DeltaTime));
    }

    /// <summary>Where the part flies back to.</summary>
    protected virtual Vector3 Home(Boss boss) => boss.HeadAnchor;

    /// <summary>The heading after a wall it ran into heading out; the head bounces off it (<paramref name="mirrored"/>).</summary>
    protected virtual Vector3 TurnAtWall(Vector3 at, Vector3 mirrored) => mirrored;

    public override void DoDisable()
    {
        base.DoDisable();
        move = false;
        Transform.KillTweens();
    }
}

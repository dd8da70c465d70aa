/*
 * Runs a summoned chicken from SetUp, which starts its countdown and subscribes it to its caster's
 * death, to one of two ends. Tick runs the time down and calls Explode, which strikes, fires the
 * missiles and then dies; the caster's death leads straight to DoDie. Dying and being disabled
 * both drop the subscription and clear the caster, so a reused chicken needs SetUp again.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.States;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// An exploding chicken a boss summons: an enemy that lives a fixed time, then blasts the boss's
/// enemies round it and fires a ring of missiles. It dies quietly, without blast or missiles, when
/// its boss dies first.
/// </summary>
public class Chicken : Enemy
{
    public GameObject? explodeFx;
    public Missile? missilePrefab;
    public int missileCount;
    public float missileSpeed;

    /// <summary>
    /// Time left, not the configured total: Tick lowers it and SetUp refills it.
    /// </summary>
    public float aliveTime;
    public float explodeRadius;
    public float explodeMult;
    public ISkillCaster? caster;

    private AreaHit? _blast;
    /// <summary>
    /// Kept so that the delegate removed is the one that was added; created once, at the first
    /// SetUp.
    /// </summary>
    private Action? _onCasterDead;

    public override void InitStateMachine()
    {
        StateMachine = new StateMachine();
        StateMachine.InitStates(
        [
            new EnemyIdleState(this),
            new EnemyMoveState(this),
            new EnemyStunState(this),
            new EnemyKnockBackState(this),
            new EnemyDeadState(this),
            new EnemySpawnState(this),
        ]);
        // The start state is chosen by type, so its place in the list above doesn't matter.
        StateMachine.ChangeState<EnemySpawnState>();
    }

    public void SetUp(ISkillCaster caster, float aliveTime, float explodeRadius, float explodeMult)
    {
        // Must come before the field is overwritten, since it detaches from the caster still
        // stored there.
        Unsubscribe();
        this.caster = caster;
        this.aliveTime = aliveTime;
        this.explodeRadius = explodeRadius;
        this.explodeMult = explodeMult;
        caster.OnDeadEvent += _onCasterDead ??= OnCasterDead;
    }

    public override void Tick()
    {
        base.Tick();
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        aliveTime -= Time.DeltaTime;
        if (aliveTime <= 0f)
        {
            Explode();
        }
    }

    public void Explode()
    {
        // Spent time stays at or below zero, so a later tick can call this again; a dead chicken
        // stops here.
        if (!Alive)
        {
            return;
        }

        var at = Transform.Position;
        BossEffects.Spawn(pools, explodeFx, at + (Vector3.UnitY * 2f), explodeRadius);
        var hit = new DamageData
        {
            skillCaster = this,
            type = DamageType.NoType,
            physicDamage = PhysicDamage * explodeMult,
            magicDamage = MagicDamage * explodeMult,
            criticalDamage = CriticalDamage,
            criticalRate = CriticalRate,
        };
        (_blast ??= new AreaHit()).Strike(at, explodeRadius, EnemyLayerMask, hit, TargetRule.CanBeTargeted);
        var from = at + (Vector3.UnitY * 2f);
        // Used when no enemy is within LookingDistance.
        var dir = VectorUtil.Forward;
        if (GetNearestEnemy(null, at, LookingDistance) is { } enemy)
        {
            var flat = enemy.HitPosition - from;
            flat.Y = 0f;
            var length = flat.Length();
            dir = length > 0.00001f ? flat / length : Vector3.Zero;
        }

        for (var i = 0; i < missileCount; i++)
        {
            // Spreads the missiles evenly from the aimed direction: a count of 4 turns them by 0,
            // 90, 180 and 270 degrees.
            var missile = BossProps.Spawn(pools, missilePrefab, from, BossAim.Turn(i * 360f / missileCount) * Rotation.LookRotation(dir));
            missile?.Setup(this, 1f, 1f, 0f, missileSpeed, 2f, 0f, null, DamageType.NoType);
        }

        DoDie();
    }

    public override void DoDie()
    {
        Unsubscribe();
        base.DoDie();
    }

    public override void DoDisable()
    {
        base.DoDisable();

        // A chicken taken back without dying must not die again with a later boss.
        Unsubscribe();
    }

    private void OnCasterDead()
    {
        if (Alive)
        {
            DoDie();
        }
    }

    private void Unsubscribe()
    {
        if (caster != null && _onCasterDead != null)
        {
            caster.OnDeadEvent -= _onCasterDead;
        }

        caster = null;
    }
}

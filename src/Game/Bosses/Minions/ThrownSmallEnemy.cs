using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A small enemy a boss throws: it flies to a marked landing point and fights as an ordinary enemy
/// from there, for a limited life unless that is -1. It dies with its thrower. One set up after its
/// thrower has died is not thrown; it counts as landed where it stands, so its life runs and its
/// marker goes.
/// </summary>
public class ThrownSmallEnemy : Enemy
{
    public const float FlySpeed = 20f;
    public const float PathHeight = 2f;
    public const float NoLimit = -1f;

    public GameObject? indicatorPrefab;
    public GameObject? indicator;
    public float aliveTime;
    public ISkillCaster? caster;
    public bool landed;

    [DoNotCopy]
    private readonly Vector3[] _path = new Vector3[2];

    private Action? _onCasterDead;
    private Action? _onLanded;

    public void SetUp(ISkillCaster caster, float aliveTime, float damage, Vector3 targetPos)
    {
        Unsubscribe();
        this.aliveTime = aliveTime;
        this.caster = caster;
        caster.OnDeadEvent += _onCasterDead ??= OnCasterDead;
        ChangeHurtboxDamage(damage, 0f, 0f);
        landed = false;
        DOPath(targetPos);
    }

    public void DOPath(Vector3 targetPos)
    {
        indicator = BossProps.Spawn(pools, indicatorPrefab, targetPos, Quaternion.Identity);
        indicator?.Transform.LocalScale = Vector3.One;
        visual?.Transform.LocalScale = LobPath.Facing(Transform.Position, targetPos);
        if (caster is not { Alive: true })
        {
            Land();
            return;
        }

        LobPath.Fly(Transform, _path, targetPos, PathHeight, FlySpeed).SetTarget(Transform).OnComplete(_onLanded ??= Land);
    }

    public override void Tick()
    {
        base.Tick();
        if (!GameObject.ActiveSelf || !landed || aliveTime == NoLimit)
        {
            return;
        }

        aliveTime -= Time.DeltaTime;
        if (aliveTime <= 0f)
        {
            DoDie();
        }
    }

    public override void DoDie()
    {
        if (!Alive)
        {
            return;
        }

        Transform.KillTweens(complete: true);
        Unsubscribe();
        BossProps.Return(pools, ref indicator);
        base.DoDie();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Unsubscribe();
        BossProps.Return(pools, ref indicator);
    }

    private void Land()
    {
        landed = true;
        BossProps.Return(pools, ref indicator);
        SetAgentEnable(true);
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

using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Rock;

/// <summary>
/// A rock boss's thrown arm: it flies a curve to where the hero stood, hurting whatever it passes
/// through, then lies on the ground harmless with its shadow until it is called back to its pivot on
/// the body, where it ends and the arm shows on the skeleton again. With its boss gone it ends at once.
/// </summary>
public class BossRockMissile : BaseMono, ITriggerListener
{
    public const float ArcHeight = 2f;
    public const float ThrowSpeed = 20f;
    public const float ReturnSpeed = 50f;

    /// <summary>After the last arm lands, the arms wait this long before they fly home.</summary>
    public const float RecallDelay = 1f;

    public GameObject? fx;
    public GameObject? indicatorPrefab;
    public Transform? visual;
    public Collider? collider;
    public GameObject? shadowGO;

    public float damage;
    public ISkillCaster? caster;
    public GameObject? indicator;
    public int index;
    public bool isDead;

    private readonly Vector3[] _path = new Vector3[2];
    private Action? _onThrowComplete;
    private Action? _land;
    private Action? _recall;
    private Action? _home;

    public BossRock? Boss => caster as BossRock;

    /// <summary>The arm has landed and lies on the ground.</summary>
    public bool Landed { get; private set; }

    /// <summary>The arm is flying back to the body.</summary>
    public bool Returning { get; private set; }

    /// <summary>Throws the arm, already placed at its pivot, at <paramref name="targetPos"/>.</summary>
    public void Setup(ISkillCaster caster, float damage, Vector3 targetPos, int index, Action? onThrowComplete)
    {
        this.damage = damage;
        this.caster = caster;
        this.index = index;
        _onThrowComplete = onThrowComplete;
        isDead = false;
        Landed = false;
        Returning = false;
        GameObject.Layer = caster.DamageLayer;
        if (collider != null)
        {
            collider.Enabled = true;
        }

        if (indicatorPrefab != null && pools != null)
        {
            indicator = pools.Spawn(indicatorPrefab, null, true);
            indicator.Transform.Position = targetPos;
        }

        shadowGO?.SetActive(false);
        visual?.LocalScale = LobPath.Facing(Transform.Position, targetPos);
        LobPath.Fly(Transform, _path, targetPos, ArcHeight, ThrowSpeed).SetTarget(this).OnComplete(_land ??= Land);
    }

    /// <summary>Flies back to the arm's pivot and ends there; nothing while the boss is dead.</summary>
    public void ReturnCaster()
    {
        if (isDead || Boss is not { Alive: true } boss)
        {
            return;
        }

        // An arm called back in mid-flight never lands: its marker goes now.
        Tweens.Kill(this);
        ReturnIndicator();
        shadowGO?.SetActive(false);
        Returning = true;
        if (collider != null)
        {
            collider.Enabled = false;
        }

        LobPath.Fly(Transform, _path, boss.PivotPosition(index), ArcHeight, ReturnSpeed).SetTarget(this).OnComplete(_home ??= Home);
    }

    public override void Tick()
    {
        base.Tick();
        if (caster is not { Alive: true })
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isDead || collider is not { Enabled: true } || caster == null)
        {
            return;
        }

        if (other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(new DamageData
            {
                skillCaster = caster,
                type = DamageType.NoType,
                physicDamage = (caster.PhysicDamage + 1f) * damage,
                criticalDamage = caster.CriticalDamage,
                criticalRate = caster.CriticalRate,
                criticalByHp = caster.CriticalByHp,
            });
        }
    }

    public void DoDie()
    {
        if (isDead || !GameObject.ActiveSelf)
        {
            return;
        }

        isDead = true;

        // An arm still in the air lands first, so its marker goes back with it.
        Tweens.Kill(this, complete: true);
        if (fx != null && pools != null)
        {
            BossEffects.Spawn(pools, fx, Transform.Position, 1f);
        }

        if (collider != null)
        {
            collider.Enabled = true;
        }

        shadowGO?.SetActive(false);
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
        ReturnIndicator();
        _onThrowComplete = null;
    }

    private void Land()
    {
        Landed = true;
        ReturnIndicator();
        if (_onThrowComplete != null)
        {
            Tweens.Sequence().AppendInterval(RecallDelay).AppendCallback(_recall ??= Recall).SetTarget(this);
        }

        shadowGO?.SetActive(true);
        if (collider != null)
        {
            collider.Enabled = false;
        }
    }

    private void Recall()
    {
        if (Boss is { Alive: true })
        {
            _onThrowComplete?.Invoke();
        }
    }

    private void Home()
    {
        Returning = false;
        if (collider != null)
        {
            collider.Enabled = true;
        }

        if (Boss is { Alive: true } boss)
        {
            boss.VissibleAttachment(index);
            DoDie();
        }
    }

    private void ReturnIndicator()
    {
        if (indicator != null && indicator.ActiveSelf)
        {
            pools.DespawnOrHide(indicator);
        }

        indicator = null;
    }
}

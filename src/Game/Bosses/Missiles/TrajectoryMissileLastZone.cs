using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// A lobbed bomb that hurts nothing in flight: it lands on a marked ground point and turns into a
/// damage zone for a set time. The zone is armed at launch, so its own clocks count from the throw.
/// The bomb and its zone end as soon as their caster is dead.
/// </summary>
public class TrajectoryMissileLastZone : BaseMono
{
    public const float PathHeight = 4f;
    public const float FlySpeed = 25f;

    public GameObject? indicatorPrefab;
    public Transform? visual;
    public MeleeWeaponWithBox? lastZone;
    public bool isIndicatorScale;
    public float indicatorScale = 1f;

    [DoNotCopy]
    private readonly Vector3[] _path = new Vector3[2];

    private ISkillCaster? _caster;
    private GameObject? _indicator;
    private float _aliveTime;
    private float _launchTime;
    private bool _isGrounded;
    private Action? _onLanded;

    public bool IsGrounded => _isGrounded;

    public GameObject? Indicator => _indicator;

    public virtual void Setup(ISkillCaster caster, float damage, Vector3 targetPos, float lastZoneAliveTime)
    {
        _caster = caster;
        _aliveTime = lastZoneAliveTime;
        _isGrounded = false;
        visual?.GameObject.SetActive(true);
        if (lastZone != null)
        {
            lastZone.GameObject.SetActive(false);
            lastZone.Setup(caster, damage, 0f, 0f, 0f, lastZoneAliveTime, null, DamageType.NoType);
        }

        GameObject.Layer = caster.DamageLayer;
        _indicator = BossProps.Spawn(pools, indicatorPrefab, targetPos, Quaternion.Identity);
        if (_indicator != null && isIndicatorScale)
        {
            _indicator.Transform.LocalScale = new Vector3(indicatorScale);
        }

        var start = Transform.Position;
        _path[0] = new Vector3((targetPos.X + start.X) / 2f, start.Y + PathHeight, (targetPos.Z + start.Z) / 2f);
        _path[1] = targetPos;
        if (visual != null)
        {
            visual.LocalScale = targetPos.X - start.X > 0f ? Vector3.One : new Vector3(-1f, 1f, 1f);
        }

        Transform.TweenPath(_path, Vector3.Distance(start, targetPos) / FlySpeed, TrajectoryMissile.PathResolution)
            .SetEase(Ease.Linear).OnComplete(_onLanded ??= Land);
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster is not { Alive: true })
        {
            Clear();
            return;
        }

        if (_isGrounded && Time.TimeSinceStart - _launchTime >= _aliveTime)
        {
            Clear();
        }
    }

    /// <summary>Ends the bomb or its zone at once: a flight under way lands first, then all goes back.</summary>
    public void Clear()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.KillTweens(complete: true);
        BossProps.Return(pools, ref _indicator);
        _isGrounded = false;
        if (lastZone != null)
        {
            lastZone.GameObject.SetActive(false);
            if (lastZone.boxCollider != null)
            {
                lastZone.boxCollider.Enabled = true;
            }
        }

        visual?.GameObject.SetActive(true);
        pools.DespawnOrHide(GameObject);
    }

    public override void DoDisable()
    {
        base.DoDisable();

        // Taken back from outside (a scene switch), the bomb leaves no marker behind.
        BossProps.Return(pools, ref _indicator);
    }

    private void Land()
    {
        BossProps.Return(pools, ref _indicator);
        _launchTime = Time.TimeSinceStart;
        _isGrounded = true;
        visual?.GameObject.SetActive(false);
        if (lastZone != null)
        {
            lastZone.GameObject.SetActive(true);
            lastZone.GetComponent<ParticleSystem>()?.Play();
        }
    }
}

using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Tarnwick.Bosses.Tongues;

/// <summary>
/// What the tongue attacks share: the test that the hero stands within an angle window in front of
/// the mouth (measured in a plane leaning back 45 degrees through the boss, like the view), the
/// tongues they shoot, and the catch: stun, hold, drag in with the retracting tongue, one strike of
/// the weapon. A use catches once; a second report, from the same tongue or another, is ignored.
/// </summary>
public abstract class BossTongueBase : BossCatchAction<Tongue>
{
    /// <summary>The normal of the plane the angle test works in.</summary>
    public static readonly Vector3 PlaneNormal = new(0f, 0.70710677f, -0.70710677f);

    public PlayerVariable? playerVariable;
    public GameObject? dirPrefab;
    public Tongue? tonguePrefab;
    public string prepareAnim = string.Empty;
    public string shootAnim = string.Empty;

    protected bool _isHit;
    protected Plane _tonguePlane;
    protected Vector3 _startPoint;
    protected Vector3 _targetPos;
    protected float _angle;

    /// <summary>The angle of the hero at the last test, degrees from the mouth's up direction.</summary>
    public float Angle => _angle;

    public bool IsHit => _isHit;

    /// <summary>Records where the hero is and whether it stands within [<paramref name="min"/>, <paramref name="max"/>] degrees.</summary>
    protected bool CheckIfPlayerInFieldOfView(float min, float max)
    {
        var boss = Boss!;
        _tonguePlane = Planes.Through(PlaneNormal, boss.Transform.Position);
        _startPoint = HeroPosition(boss);
        if (_tonguePlane.Raycast(new Ray(_startPoint, PlaneNormal), out var enter))
        {
            _targetPos = _startPoint + (PlaneNormal * enter);
        }
        else if (_tonguePlane.Raycast(new Ray(_startPoint, -PlaneNormal), out enter))
        {
            _targetPos = _startPoint - (PlaneNormal * enter);
        }
        else
        {
            // Neither ray meets the plane ahead: the hero stands in it (on the ground level with the
            // boss, say), and is its own projection; an old position would aim at where it once was.
            _targetPos = _startPoint;
        }

        var anchor = boss.TongueTrans;
        _angle = VectorUtil.SignedAngle(anchor.Up, _targetPos - boss.TongueAnchor, -anchor.Forward);
        return _angle >= min && _angle <= max;
    }

    /// <summary>A tongue out of the boss's body, riding its skeleton, reporting to this action.</summary>
    protected Tongue? ShootTongue(Boss boss, float angle)
    {
        if (tonguePrefab == null || pools == null)
        {
            return null;
        }

        var tongue = pools.Spawn(tonguePrefab, boss.visual?.Transform, false);
        tongue.OnHitEvent += OnTongueHit;
        tongue.OnDeadEvent += OnTongueDead;
        tongue.Setup(boss, hookSpeed, hookAlive, boss.skeletonRenderer, angle);
        return tongue;
    }

    /// <summary>Takes a tongue back, its handlers first, so a reused tongue never reports to this use.</summary>
    protected void ReturnTongue(Tongue? tongue)
    {
        if (tongue == null || !tongue.GameObject.ActiveSelf)
        {
            return;
        }

        tongue.OnHitEvent -= OnTongueHit;
        tongue.OnDeadEvent -= OnTongueDead;
        pools.DespawnOrHide(tongue.GameObject);
    }

    protected abstract void OnTongueHit(Tongue tongue, IDamageTaker hitTarget);

    protected abstract void OnTongueDead(Tongue tongue);

    /// <summary>Returns one tongue as this action does at the end of a pull.</summary>
    protected abstract void DespawnTongue(Tongue tongue);

    protected void StartTonguePull(Boss boss, Tongue tongue, IDamageTaker target)
    {
        _isHit = true;
        StartPull(boss, tongue, target);
    }

    protected override void ReelIn(Tongue line) => line.MoveBack();

    protected override bool IsBack(Tongue line) => line.Back;

    protected override void Drag(Tongue line, IDamageTaker target) => target.Position = line.HookPosition;

    protected override void LetGo(Tongue line) => DespawnTongue(line);

    /// <summary>The stop of both actions; the caller has taken back its markers and its own tongues.</summary>
    protected void PutBack()
    {
        StopRoutines();
        ReturnTongue(ReleaseReeling());
        if (Boss is { } boss)
        {
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
        }
    }

    private Vector3 HeroPosition(Boss boss) =>
        playerVariable?.Value is { } hero && hero.IsAlive() ? hero.Transform.Position
        : boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position ?? _startPoint;
}

/*
 * Runs a repeating punch as a loop of callbacks. Initialize resets the trap and starts WakeUp,
 * which sets _isActivated once the hero is near; Tick then calls Activate when the interval has
 * passed. Activate tweens the extension outwards, OnExtended holds and tweens it back, and
 * OnRetracted hands the loop back to Tick. Both tweens go through Apply, which derives sprite
 * width, fist position and arm length from the one extension value. Contacts arrive from
 * PunchTrapFist through OnFistContact.
 */
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Tarnwick.Bosses.Traps;

/// <summary>
/// A fist on an arm that punches across the map: asleep until the hero comes near along z, then out in
/// 0.2 s (hurting only while it extends: a 2 s stun and a push away from the trap), a 2 s hold, back
/// in 1 s, a pause of <see cref="activateInterval"/>, and again.
/// </summary>
public class PunchTrap : BaseMono
{
    public const float Height = 3.8f;
    public const float StartWidth = 3.6f;
    public const float EndWidth = 11.9f;
    public const float TransStartPos = 1.58f;
    public const float TransEndPos = 8.1f;
    public const float OutTime = 0.2f;
    public const float HoldTime = 2f;
    public const float BackTime = 1f;

    public PlayerVariable? playerVariable;
    public SpriteRenderer? handSprite;
    public Transform? handTrans;
    public Transform? handle;
    public float activateInterval;
    public float firstActiveDistance;
    public ParticleSystem? smoke;

    private bool _isActivated;
    private float _lastTimeActivate;
    private Collider? _handCollider;
    private DamageData _damageData;
    private float _a;
    private float _b;
    private float _extension = 1f;
    private Action? _onExtended;
    private Action? _onRetracted;

    public bool IsActivated => _isActivated;

    public bool IsFistArmed => _handCollider is { Enabled: true };

    /// <summary>The fist's extension, 1 at rest to <see cref="EndWidth"/> / <see cref="StartWidth"/> fully out.</summary>
    public float Extension => _extension;

    public override void Initialize()
    {
        base.Initialize();
        _handCollider ??= handTrans?.GameObject.GetComponent<Collider>();
        _damageData = new DamageData { stunDuration = 2f, knockBack = 0.5f };
        // Must come before Apply, which places the fist through Convert; with both coefficients
        // still zero the fist would land at x = 0.
        FindRelateEquation();
        Tweens.Kill(this);
        _isActivated = false;
        SetFistArmed(false);
        if (handTrans != null)
        {
            // Clears y and z here because Apply changes only x and carries the other two over.
            handTrans.LocalPosition = new Vector3(TransStartPos, 0f, 0f);
        }

        Apply(1f);
        StartRoutine(WakeUp());
    }

    public override void Tick()
    {
        base.Tick();
        // The timestamp is written only when a punch has fully retracted, so waking up does not
        // itself start a new interval.
        if (_isActivated && Time.TimeSinceStart - _lastTimeActivate >= activateInterval)
        {
            Activate();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this);
    }

    /// <summary>One punch.</summary>
    public void Activate()
    {
        // Keeps Tick from starting a second punch during this one; OnRetracted sets it again.
        _isActivated = false;
        SetFistArmed(true);
        this.TweenValue(static p => p._extension, static (p, x) => p.Apply(x), EndWidth / StartWidth, OutTime)
            .SetEase(Ease.Linear)
            .OnComplete(_onExtended ??= OnExtended);
    }

    /// <summary>The line through (1, 1) and (EndWidth / StartWidth, TransEndPos / TransStartPos): fist position per width.</summary>
    public void FindRelateEquation()
    {
        var x2 = EndWidth / StartWidth;
        var y2 = TransEndPos / TransStartPos;
        // With the constants, x2 is about 3.306 and y2 about 5.127, so the slope is about 1.79 and
        // the offset about -0.79. Convert(1) gives 1, and Convert(x2) * TransStartPos gives 8.1,
        // which is TransEndPos.
        _a = (y2 - 1f) / (x2 - 1f);
        _b = 1f - _a;
    }

    public float Convert(float x) => (_a * x) + _b;

    internal void OnFistContact(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        var hit = _damageData;
        // Measured from the trap's own position, not the fist's, and set anew for each contact;
        // its length is not normalised here.
        hit.knockBackDir = taker.Position - Transform.Position;
        taker.TakeDamage(hit);
    }

    private IEnumerator WakeUp()
    {
        // Polled once per frame until it succeeds; after that the hero's distance is not checked
        // again, so the trap keeps punching when the hero walks off.
        while (!HeroIsNear())
        {
            yield return null;
        }

        _isActivated = true;
    }

    /// <summary>
    /// A missing or dead hero counts as not near, and height and x offset are ignored.
    /// </summary>
    private bool HeroIsNear() =>
        playerVariable?.Value is { } hero && hero.IsAlive()
        && MathF.Abs(hero.Transform.Position.Z - Transform.Position.Z) <= firstActiveDistance;

    private void OnExtended()
    {
        SetFistArmed(false);
        smoke?.Play();
        var back = this.TweenValue(static p => p._extension, static (p, x) => p.Apply(x), 1f, BackTime).SetEase(Ease.Linear);
        // Targeting this trap lets Tweens.Kill(this) end the sequence during the hold as well.
        Tweens.Sequence().AppendInterval(HoldTime).Append(back).SetTarget(this).OnComplete(_onRetracted ??= OnRetracted);
    }

    private void OnRetracted()
    {
        _isActivated = true;
        // The pause counts from the end of the retraction, so punches start about 3.2 s plus
        // activateInterval apart.
        _lastTimeActivate = Time.TimeSinceStart;
    }

    private void Apply(float x)
    {
        _extension = x;
        if (handSprite != null)
        {
            handSprite.Size = new Vector2(StartWidth * x, Height);
        }

        if (handTrans != null)
        {
            var local = handTrans.LocalPosition;
            handTrans.LocalPosition = new Vector3(Convert(x) * TransStartPos, local.Y, local.Z);
        }

        if (handle != null && handTrans != null)
        {
            var scale = handle.LocalScale;
            // Measured after the fist has moved, or the arm would trail it by one tween step.
            handle.LocalScale = new Vector3(Vector3.Distance(handle.Position, handTrans.Position), scale.Y, scale.Z);
        }
    }

    private void SetFistArmed(bool armed)
    {
        if (_handCollider != null)
        {
            _handCollider.Enabled = armed;
        }
    }
}

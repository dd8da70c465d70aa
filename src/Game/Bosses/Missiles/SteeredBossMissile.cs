using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// A boss missile that starts toward its target and then, at every fixed step, bends its heading at
/// most <see cref="maxForce"/> toward the way the hero walks, keeping its speed. It flies through
/// what it hits and ends when no camera sees it, when its caster dies, or after
/// <see cref="safetyLifetime"/>: a view wide enough to keep it in sight would otherwise keep it
/// flying for the rest of the run. Speeds are world units per fixed step.
/// </summary>
public abstract class SteeredBossMissile : BaseMono, ITriggerListener
{
    public Transform? visual;
    public PlayerVariable? playerVariable;
    public float maxForce;
    public float maxSpeed;
    public float maxVelocity;

    /// <summary>The longest flight, in seconds.</summary>
    public float safetyLifetime = 20f;

    private float _launchTime;
    private Renderer? _renderer;
    private bool _rendererLooked;
    private Action<Renderer>? _onInvisible;

    public float damage;

    public ISkillCaster? Caster { get; private set; }

    /// <summary>The hero whose walk the missile follows, and the same hero as a damage taker.</summary>
    public IHeroMotion? Player { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The tornado keeps to its launch height; the other may climb or sink.</summary>
    protected virtual bool KeepsHeight => false;

    public void Setup(ISkillCaster caster, float damage, IDamageTaker enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        Caster = caster;
        this.damage = damage;
        Player = enemy as IHeroMotion ?? playerVariable?.Value;
        GameObject.Layer = caster.DamageLayer;
        _launchTime = Time.TimeSinceStart;
        var offset = enemy.Position - Transform.Position;
        var length = offset.Length();
        Velocity = Cap(length > 0.00001f ? offset / length * maxVelocity : Vector3.Zero);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (!_rendererLooked)
        {
            _rendererLooked = true;
            _renderer = GetComponentInChildren<Renderer>();
        }

        if (_renderer != null)
        {
            _renderer.BecameInvisible += _onInvisible ??= OnBecameInvisible;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (_renderer != null && _onInvisible != null)
        {
            _renderer.BecameInvisible -= _onInvisible;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (Caster is not { Alive: true } || Time.TimeSinceStart - _launchTime >= safetyLifetime)
        {
            End();
        }
    }

    public override void FixedTick()
    {
        base.FixedTick();
        if (Player is IDamageTaker { Alive: true })
        {
            Velocity = Steering();
        }

        visual?.LocalScale = Velocity.X > 0f ? Vector3.One : new Vector3(-1f, 1f, 1f);
        if (KeepsHeight)
        {
            Velocity = Velocity with { Y = 0f };
        }

        Transform.Position += Velocity;
    }

    /// <summary>The velocity bent toward the hero's walking direction; unchanged while the hero stands.</summary>
    public Vector3 Steering()
    {
        if (Player is not IDamageTaker { Alive: true } || Player.Direction.LengthSquared() < 1e-10f)
        {
            return Velocity;
        }

        var steer = Shorten((Player.Direction * maxVelocity) - Velocity, maxForce);
        var v = Velocity + steer;
        var length = v.Length();
        return Cap(length > 0.00001f ? v / length * maxVelocity : Vector3.Zero);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActiveAndEnabled || Caster is not { } caster || other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(Hit(caster));
    }

    /// <summary>The record of one contact, built from the caster's stats now.</summary>
    protected abstract DamageData Hit(ISkillCaster caster);

    private Vector3 Cap(Vector3 v) => Shorten(v, maxSpeed);

    private static Vector3 Shorten(Vector3 v, float max)
    {
        var length = v.Length();
        return length > max && length > 0f ? v / length * max : v;
    }

    private void OnBecameInvisible(Renderer renderer) => End();

    private void End()
    {
        if (GameObject.ActiveInHierarchy)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}

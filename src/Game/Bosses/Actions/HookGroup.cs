using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// One thrown hook: the root keeps the throw's direction and draws the rope from the launch point to
/// the hook, the child <see cref="Hook"/> flies out along the root's forward axis and, once reeled
/// back, returns to the root. A hook catches once: after its first catch later contacts are ignored,
/// so a returning hook brushing past a second taker never starts a second pull.
/// </summary>
public class HookGroup : BaseMono
{
    public const float BackDistanceSquared = 0.1f;

    public Hook? hook;
    public Transform? hookAnchor;
    public LineRenderer? lineRenderer;

    public float speed;
    public float aliveTime;
    public bool moveForward;
    public bool moveBackward;
    public Vector3 launchPos;

    private bool _caught;

    public event Action<HookGroup, IDamageTaker>? OnHitEvent;

    public event Action<HookGroup>? OnDeadEvent;

    public bool Back { get; set; }

    /// <summary>Whether this hook has made its one catch.</summary>
    public bool Caught => _caught;

    public Vector3 Position => hook?.Transform.Position ?? Transform.Position;

    public override void DoEnable()
    {
        base.DoEnable();
        if (hook != null)
        {
            hook.OnHitEvent += OnHit;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (hook != null)
        {
            hook.OnHitEvent -= OnHit;
        }
    }

    public void Setup(ISkillCaster caster, Vector3 pos, float speed, float aliveTime)
    {
        this.speed = speed;
        this.aliveTime = aliveTime;
        launchPos = pos;
        _caught = false;
        if (hook != null)
        {
            hook.GameObject.Layer = caster.DamageLayer;
            hook.Transform.Position = pos;
        }

        Back = false;
        moveForward = true;
        moveBackward = false;
    }

    public void MoveBack() => moveBackward = true;

    public void OnHit(IDamageTaker damageTaker)
    {
        if (_caught)
        {
            return;
        }

        _caught = true;
        moveForward = false;
        OnHitEvent?.Invoke(this, damageTaker);
    }

    public override void Tick()
    {
        base.Tick();
        var dt = Time.DeltaTime;
        if (hook != null && moveForward)
        {
            hook.Transform.Position += Transform.Forward * (speed * dt);
            aliveTime -= dt;
            if (aliveTime <= 0f)
            {
                // The owner takes the hook back at this call; a hook nobody listens to stops flying.
                moveForward = false;
                OnDeadEvent?.Invoke(this);
            }
        }

        if (hook != null && moveBackward)
        {
            hook.Transform.LocalPosition = VectorUtil.MoveTowards(hook.Transform.LocalPosition, Vector3.Zero, speed * dt);
            if (hook.Transform.LocalPosition.LengthSquared() < BackDistanceSquared)
            {
                Back = true;
            }
        }

        if (lineRenderer != null)
        {
            lineRenderer.PositionCount = 2;
            lineRenderer.SetPosition(0, launchPos);
            lineRenderer.SetPosition(1, hookAnchor?.Position ?? Position);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnHitEvent = null;
        OnDeadEvent = null;
        moveForward = false;
        moveBackward = false;
        if (hook != null)
        {
            hook.Transform.LocalPosition = Vector3.Zero;
        }
    }
}

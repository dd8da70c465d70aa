using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;

namespace Tarnwick.Bosses.Tongues;

/// <summary>
/// A boss's tongue: a stretched picture riding on a bone of the boss's skeleton, growing for a while
/// and then drawing back. Its hook lies on the ground straight along the picture's forward axis from
/// its tip (the picture is tilted like the view, so that is the ground under the tip as seen). The
/// hook reports the first living taker it touches, once: a second taker brushing past later starts
/// no second pull.
/// </summary>
public class Tongue : BaseMono
{
    /// <summary>The picture leans back by this much, like the view, so its forward axis runs into the ground.</summary>
    public const float Tilt = 45f;

    /// <summary>A retracting tongue reports it is back at this share of its resting width.</summary>
    public const float BackShare = 0.6f;

    public SpriteRenderer? tongueSpriteRenderer;
    public Trigger? trigger;
    public string boneFollowName = "root";
    public BoneFollower? boneFollower;

    /// <summary>Drawn from the picture's root to the hook.</summary>
    public LineRenderer? line;

    private static readonly Plane Ground = new(Vector3.UnitY, 0f);

    private Vector2 _defaultSize;
    private bool _sized;
    private Transform? _tongueTransform;
    private float _speed;
    private float _aliveTime;
    private bool _moveForward;
    private bool _moveBackward;
    private bool _caught;
    private Action<Collider>? _onHit;

    public event Action<Tongue, IDamageTaker>? OnHitEvent;

    public event Action<Tongue>? OnDeadEvent;

    public bool Back { get; private set; }

    public Vector3 HookPosition => trigger?.Transform.Position ?? Transform.Position;

    /// <summary>The tongue's length now, in world units before scale.</summary>
    public float Width => tongueSpriteRenderer?.Size.X ?? 0f;

    public Vector2 DefaultSize => _defaultSize;

    public override void DoEnable()
    {
        base.DoEnable();
        Remember();
        trigger?.TriggerEnter += _onHit ??= OnHit;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (trigger != null && _onHit != null)
        {
            trigger.TriggerEnter -= _onHit;
        }
    }

    public void Setup(ISkillCaster caster, float speed, float aliveTime, SkeletonAnimation? skeletonRenderer, float angle)
    {
        Remember();
        tongueSpriteRenderer?.Size = _defaultSize;
        _speed = speed;
        _aliveTime = aliveTime;
        trigger?.GameObject.Layer = caster.DamageLayer;
        if (boneFollower != null)
        {
            boneFollower.Skeleton = skeletonRenderer;
            boneFollower.BoneName = boneFollowName;
            if (skeletonRenderer != null && boneFollower.IsValid)
            {
                Transform.Position = skeletonRenderer.GetBoneWorldPosition(skeletonRenderer.Data!.FindBone(boneFollowName));
            }
        }

        if (_tongueTransform != null)
        {
            // The picture's tip lies on its negative x side: turned about its own z it points angle
            // degrees away from up, toward the side the skeleton faces, then the plane leans back.
            var turn = skeletonRenderer is { FlipX: true } ? angle - 90f : -(angle + 90f);
            _tongueTransform.LocalRotation = Rotation.AngleAxis(Tilt, VectorUtil.Right) * Rotation.AngleAxis(turn, Vector3.UnitZ);
        }

        _caught = false;
        UpdateHookPosition();
        Back = false;
        _moveForward = true;
        _moveBackward = false;
    }

    public void MoveBack()
    {
        _moveForward = false;
        _moveBackward = true;
    }

    public override void Tick()
    {
        base.Tick();
        var dt = Time.DeltaTime;
        if (_moveForward)
        {
            Stretch(_speed * dt);
            _aliveTime -= dt;
            if (_aliveTime <= 0f)
            {
                MoveBack();
            }
        }

        if (_moveBackward && !Back)
        {
            Stretch(-_speed * dt);
            if (Width <= _defaultSize.X * BackShare)
            {
                Back = true;
                OnDeadEvent?.Invoke(this);
            }
        }

        UpdateHookPosition();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnHitEvent = null;
        OnDeadEvent = null;
        _moveForward = false;
        _moveBackward = false;
    }

    private void OnHit(Collider other)
    {
        if (_caught || Back || other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        _caught = true;
        _moveForward = false;
        OnHitEvent?.Invoke(this, taker);
    }

    private void Remember()
    {
        if (_sized || tongueSpriteRenderer == null)
        {
            return;
        }

        _sized = true;
        _defaultSize = tongueSpriteRenderer.Size;
        _tongueTransform = tongueSpriteRenderer.Transform;
    }

    private void Stretch(float change)
    {
        if (tongueSpriteRenderer != null)
        {
            var size = tongueSpriteRenderer.Size;
            tongueSpriteRenderer.Size = size with { X = MathF.Max(0f, size.X + change) };
        }
    }

    private void UpdateHookPosition()
    {
        if (_tongueTransform == null || trigger == null)
        {
            return;
        }

        var tip = _tongueTransform.TransformPoint(new Vector3(-Width, 0f, 0f));
        var forward = _tongueTransform.Forward;
        if (Ground.Raycast(new Ray(tip, forward), out var enter))
        {
            trigger.Transform.Position = tip + (forward * enter);
        }
        else if (Ground.Raycast(new Ray(tip, -forward), out enter))
        {
            trigger.Transform.Position = tip - (forward * enter);
        }

        if (line != null)
        {
            line.PositionCount = 2;
            line.SetPosition(0, _tongueTransform.Position);
            line.SetPosition(1, trigger.Transform.Position);
        }
    }
}

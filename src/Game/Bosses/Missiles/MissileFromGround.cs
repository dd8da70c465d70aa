using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// A cluster of spikes that erupts from the ground at a point: a marker for every spike from the
/// start, the spikes rising after a delay, hurting on contact only once risen, and gone a short
/// time later or at the first hit. A spike whose collider sits on its own part is heard through a
/// <see cref="Trigger"/> beside that collider.
/// </summary>
public class MissileFromGround : TrajectoryMissile
{
    public float appearDuration;
    public float delayTime;
    public List<SphereCollider> colliders = [];
    public List<Transform> transforms = [];
    public float aliveTime = 0.5f;
    public float startScaleY;

    [DoNotCopy]
    private readonly List<GameObject> _indis = [];

    private Action? _rise;
    private Action<Collider>? _touched;
    private Action? _colliderEnable;
    private Action? _die;

    public IReadOnlyList<GameObject> Markers => _indis;

    /// <summary>The lobbed missile's signature: <paramref name="damage"/> is the physic multiplier; the speed is not used.</summary>
    public override void Setup(ISkillCaster caster, float damage, float magicDamageMult, Vector3 targetPos, float flySpeed)
    {
        _indis.Clear();
        foreach (var collider in colliders)
        {
            collider.Enabled = false;
        }

        foreach (var part in transforms)
        {
            part.LocalScale = new Vector3(1f, startScaleY, 1f);
        }

        Transform.Position = new Vector3(targetPos.X, 0f, targetPos.Z);
        physicDamageMult = damage;
        this.magicDamageMult = magicDamageMult;
        Caster = caster;
        GameObject.Layer = caster.DamageLayer;
        for (var i = 0; i < transforms.Count; i++)
        {
            var marker = BossProps.Spawn(pools, indicatorPrefab, transforms[i].Position, Quaternion.Identity);
            if (marker == null)
            {
                continue;
            }

            if (i < colliders.Count)
            {
                marker.Transform.LocalScale = new Vector3(colliders[i].Radius);
            }

            _indis.Add(marker);
        }

        Tweens.Sequence().AppendInterval(delayTime).AppendCallback(_rise ??= Rise).SetTarget(Transform);
    }

    public override void DoDie()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.KillTweens();
        ReturnMarkers();
        pools.DespawnOrHide(GameObject);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        foreach (var relay in Relays())
        {
            relay.TriggerEnter += _touched ??= OnTriggerEnter;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (_touched != null)
        {
            foreach (var relay in Relays())
            {
                relay.TriggerEnter -= _touched;
            }
        }

        ReturnMarkers();
    }

    private IEnumerable<Trigger> Relays()
    {
        foreach (var collider in colliders)
        {
            if (collider.GameObject != GameObject && collider.GameObject.GetComponent<Trigger>() is { } relay)
            {
                yield return relay;
            }
        }
    }

    protected void ReturnMarkers() => BossProps.ReturnAll(pools, _indis);

    private void Rise()
    {
        foreach (var part in transforms)
        {
            part.TweenScaleY(1f, appearDuration).SetEase(Ease.InQuart).SetTarget(Transform).OnComplete(_colliderEnable ??= DoColliderEnable);
        }
    }

    private void DoColliderEnable()
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = true;
        }

        Tweens.Sequence().AppendInterval(aliveTime).AppendCallback(_die ??= DoDie).SetTarget(Transform);
    }
}

namespace Tarnwick.Combat.Damage;

/// <summary>
/// One blast: the colliders of a layer mask within a radius, found through the physics grid into a
/// buffer made once, and a copy of the same hit for every damage taker among them that passes the
/// target rule. A taker is found on the collider's object or its nearest parent, and is hit once
/// per blast however many of its colliders are in range. Colliders beyond the buffer are not hit.
/// Each user owns its own instance: a hit can kill, and a death can set off another blast while
/// this one is still dealing its hits.
/// </summary>
public sealed class AreaHit
{
    public const int DefaultCapacity = 16;

    private readonly Collider[] _colliders;
    private readonly IDamageTaker?[] _struck;

    public AreaHit(int capacity = DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _colliders = new Collider[capacity];
        _struck = new IDamageTaker?[capacity];
    }

    /// <summary>Hits around <paramref name="centre"/>; returns how many takers were hit.</summary>
    public int Strike(Vector3 centre, float radius, LayerMask mask, DamageData hit, TargetRule rule) =>
        Strike(centre, radius, mask, hit, rule, null);

    /// <summary>
    /// Hits around <paramref name="centre"/>, each taker pushed straight away from
    /// <paramref name="pushFrom"/> when one is given; returns how many takers were hit.
    /// </summary>
    public int Strike(Vector3 centre, float radius, LayerMask mask, DamageData hit, TargetRule rule, Vector3? pushFrom)
    {
        var found = Collect(centre, radius, mask, rule);
        var dealt = 0;
        for (var i = 0; i < found; i++)
        {
            var taker = _struck[i]!;
            if (!Passes(taker, rule))
            {
                continue;
            }

            dealt++;
            if (pushFrom is { } from)
            {
                hit.knockBackDir = taker.Position - from;
            }

            taker.TakeDamage(hit);
        }

        Array.Clear(_struck, 0, found);
        return dealt;
    }

    /// <summary>Hands every taker around <paramref name="centre"/> to <paramref name="hit"/>, for hits that differ per taker.</summary>
    public int Each(Vector3 centre, float radius, LayerMask mask, TargetRule rule, Action<IDamageTaker> hit)
    {
        var found = Collect(centre, radius, mask, rule);
        var dealt = 0;
        for (var i = 0; i < found; i++)
        {
            if (Passes(_struck[i]!, rule))
            {
                dealt++;
                hit(_struck[i]!);
            }
        }

        Array.Clear(_struck, 0, found);
        return dealt;
    }

    /// <summary>Gathers the takers first; each is checked again at its hit, since an earlier hit may have set off a death.</summary>
    private int Collect(Vector3 centre, float radius, LayerMask mask, TargetRule rule)
    {
        var found = Physics.OverlapSphereNonAlloc(centre, radius, _colliders, mask);
        var dealt = 0;
        for (var i = 0; i < found; i++)
        {
            var taker = _colliders[i].GameObject.GetComponentInParent<IDamageTaker>();
            _colliders[i] = null!;
            if (taker != null && Passes(taker, rule) && !Struck(taker, dealt))
            {
                _struck[dealt++] = taker;
            }
        }

        return dealt;
    }

    private static bool Passes(IDamageTaker taker, TargetRule rule) =>
        rule == TargetRule.Alive ? taker.Alive : taker.CanBeTargeted;

    private bool Struck(IDamageTaker taker, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(_struck[i], taker))
            {
                return true;
            }
        }

        return false;
    }
}

using System.Runtime.CompilerServices;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.Tweening.Tweeners;

namespace Stalwen.Engine.Tweening.Core;

/// <summary>
/// The tweens of one world. It moves only when the game's tick hub advances the world's manual
/// tweens, each tween by the scaled or the unscaled step it chose. A tween whose target has been
/// destroyed ends quietly; ended tweens return to a pool, so a frame of running tweens allocates nothing.
/// </summary>
public sealed class TweenManager : IManualTweenDriver
{
    private static readonly ConditionalWeakTable<World, TweenManager> Managers = [];

    private readonly List<Tween> _tweens = [];

    // Tweens bound to each target, chained through the tweens themselves, so a kill by target costs
    // what that target has, not what the world has.
    private readonly Dictionary<object, Tween> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly TweenPool _pool = new();
    private readonly World _world;
    private readonly Dictionary<Type, int> _reserved = [];

    private TweenManager(World world)
    {
        _world = world;
        world.AddTweenDriver(this);
    }

    /// <summary>The manager of the running world.</summary>
    public static TweenManager Current => For(World.Running);

    /// <summary>Number of tweens and sequences of their own that have not ended yet.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive && tween.Parent == null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Ended tween objects waiting for reuse.</summary>
    public int PooledCount => _pool.FreeCount;

    /// <summary>The seeded random source shakes draw from.</summary>
    internal RandomSource Random => _world.Random;

    /// <summary>The manager of <paramref name="world"/>, made and hooked to its tween step on first use.</summary>
    public static TweenManager For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Managers.GetValue(world, static w => new TweenManager(w));
    }

    /// <summary>A new empty sequence; build it before the next step.</summary>
    public Sequence Sequence() => Rent(static () => new Sequence());

    /// <summary>Steps every running tween; tweens started meanwhile wait for the next step.</summary>
    public void ManualUpdate(float scaledDelta, float unscaledDelta)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent != null || tween.IsPaused)
            {
                continue;
            }

            if (tween.IsTargetGone)
            {
                tween.MarkKilled();
                continue;
            }

            tween.Advance(tween.IsUnscaled ? unscaledDelta : scaledDelta);
        }

        Compact();
    }

    /// <summary>Ends the tweens bound to <paramref name="target"/>; with <paramref name="complete"/> they jump to their end and run their completion callbacks first.</summary>
    /// <returns>How many tweens were ended.</returns>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        // Completion callbacks may start new tweens on the same target; they join the chain ahead of
        // this walk and stay.
        var tween = Head(target);
        while (tween != null)
        {
            var next = tween.NextWithTarget;
            if (tween.IsActive && tween.Parent == null)
            {
                tween.Kill(complete);
                killed++;
            }

            tween = next;
        }

        return killed;
    }

    /// <summary>Ends the tweens bound to <paramref name="id"/>, completing them first if asked.</summary>
    public int KillById(string id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillWhere(id, complete);
    }

    /// <summary>Jumps the tweens bound to <paramref name="target"/> to their end, runs their completion callbacks and ends them.</summary>
    public int Complete(object target) => Kill(target, complete: true);

    /// <summary>Ends every tween of this world.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, complete);

    /// <summary>True when a running tween is bound to <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (var tween = Head(target); tween != null; tween = tween.NextWithTarget)
        {
            if (tween.IsActive && tween.Parent == null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Parks value tweens of <typeparamref name="TTarget"/> (as <see cref="Tweens.To{TTarget, T}"/> makes them)
    /// until <paramref name="count"/> wait, so a scene that later runs that many at once makes none in its frames.
    /// </summary>
    public void ReserveTo<TTarget, T>(int count)
        where TTarget : class
        where T : struct =>
        Reserve(count, static () => new TargetTweener<TTarget, T>());

    /// <summary>Parks jump tweens (<see cref="TransformTweenExtensions.TweenJump"/>) until <paramref name="count"/> wait.</summary>
    public void ReserveJumps(int count) => Reserve(count, static () => new JumpTweener());

    internal void Reserve<T>(int count, Func<T> create)
        where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        while (_pool.FreeOf(typeof(T)) < count)
        {
            Return(create());
        }

        // Room for every reserved tween running at once, so neither the running list nor the
        // target index grows at a peak; asking again for a kind only raises its share.
        _reserved[typeof(T)] = Math.Max(count, _reserved.GetValueOrDefault(typeof(T)));
        var room = 0;
        foreach (var share in _reserved.Values)
        {
            room += share;
        }

        _tweens.EnsureCapacity(room);
        _byTarget.EnsureCapacity(room);
    }

    internal T Rent<T>(Func<T> create)
        where T : Tween
    {
        var tween = _pool.Rent(create);
        tween.IsPooled = false;
        tween.Activate(this);
        _tweens.Add(tween);
        return tween;
    }

    internal void Return(Tween tween)
    {
        if (tween is Sequence sequence)
        {
            sequence.RecycleChildren(this);
        }

        tween.Recycle();
        tween.IsPooled = true;
        _pool.Return(tween);
    }

    internal void LinkTarget(Tween tween)
    {
        var target = tween.Target;
        if (target == null)
        {
            return;
        }

        if (_byTarget.TryGetValue(target, out var head))
        {
            tween.NextWithTarget = head;
            head.PreviousWithTarget = tween;
        }

        _byTarget[target] = tween;
    }

    internal void UnlinkTarget(Tween tween)
    {
        var target = tween.Target;
        if (target == null)
        {
            return;
        }

        var previous = tween.PreviousWithTarget;
        var next = tween.NextWithTarget;
        if (previous != null)
        {
            previous.NextWithTarget = next;
        }
        else if (next != null)
        {
            _byTarget[target] = next;
        }
        else
        {
            _byTarget.Remove(target);
        }

        if (next != null)
        {
            next.PreviousWithTarget = previous;
        }

        tween.NextWithTarget = null;
        tween.PreviousWithTarget = null;
    }

    private Tween? Head(object target) => _byTarget.TryGetValue(target, out var head) ? head : null;

    private int KillWhere(string? id, bool complete)
    {
        // Completion callbacks may start new tweens; those stay.
        var count = _tweens.Count;
        var killed = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent != null)
            {
                continue;
            }

            if (id != null && !string.Equals(tween.Id, id, StringComparison.Ordinal))
            {
                continue;
            }

            tween.Kill(complete);
            killed++;
        }

        return killed;
    }

    /// <summary>Drops ended tweens and nested ones (their sequence holds them) and pools the ended.</summary>
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            // Nested tweens live in their sequence; one already pooled went back with its sequence.
            if (tween.Parent != null || tween.IsPooled)
            {
                continue;
            }

            if (!tween.IsActive)
            {
                Return(tween);
                continue;
            }

            _tweens[write++] = tween;
        }

        _tweens.RemoveRange(write, _tweens.Count - write);
    }
}

using System.Numerics;
using Tarnwick.DebugUtils;

namespace Tarnwick.Bosses;

public partial class Boss
{
    /// <summary>Any of the boss's own copies can be used now; stops at the first.</summary>
    public bool IsActionAvailable()
    {
        for (var i = 0; i < _runtimeActions.Count; i++)
        {
            if (_runtimeActions[i].CanUse)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One of the usable copies, picked uniformly; none when no copy can be used.</summary>
    public BossAction? GetCanUseAction()
    {
        _canUseActions.Clear();
        for (var i = 0; i < _runtimeActions.Count; i++)
        {
            if (_runtimeActions[i].CanUse)
            {
                _canUseActions.Add(_runtimeActions[i]);
            }
        }

        return _canUseActions.Count == 0 ? null : _canUseActions[CurrentWorld.Random.Range(0, _canUseActions.Count)];
    }

    /// <summary>An enemy of the boss lies within [min, max] of the position, bounds included.</summary>
    public bool HasEnemyInRange(Vector3 pos, float minDistance, float maxDistance) =>
        GetEnemyInRange(pos, minDistance, maxDistance) != null;

    private void BuildRuntimeActions()
    {
        _runtimeActions.Clear();
        var copies = new Dictionary<BossAction, BossAction>(ReferenceEqualityComparer.Instance);
        foreach (var template in actions)
        {
            if (template == null)
            {
                Tarnlog.LogError(this, "has an empty entry in its action list");
                continue;
            }

            var copy = template.Clone<BossAction>();
            copies.TryAdd(template, copy);
            _runtimeActions.Add(copy);
        }

        foreach (var copy in _runtimeActions)
        {
            RemapWaits(copy, copies);
        }

        foreach (var copy in _runtimeActions)
        {
            copy.Initialize();
            copy.Activate(this);
        }
    }

    /// <summary>
    /// Points a copy's wait list at the boss's own copies. An entry naming an action the boss does not
    /// have would have no copy to delay (it would delay the shared template instead), so it is dropped.
    /// </summary>
    private void RemapWaits(BossAction copy, Dictionary<BossAction, BossAction> copies)
    {
        var waits = copy.otherActionWaits;
        for (var j = waits.Count - 1; j >= 0; j--)
        {
            var named = waits[j]?.action;
            if (named != null && copies.TryGetValue(named, out var own))
            {
                waits[j].action = own;
                continue;
            }

            Tarnlog.LogError(this, "action", copy.Name, "waits on", named?.Name ?? "nothing", "which is not among the boss's actions; the entry is dropped");
            waits.RemoveAt(j);
        }
    }

    private void StartPassiveActions()
    {
        _runtimePassives.Clear();
        foreach (var template in passiveActions)
        {
            if (template == null)
            {
                continue;
            }

            var copy = template.Clone<BossAction>();
            _runtimePassives.Add(copy);
        }

        foreach (var copy in _runtimePassives)
        {
            copy.Initialize();
            copy.Activate(this);
            copy.DoUse();
        }
    }
}

using Tarnwick.Bosses.Actions;

namespace Tarnwick.Bosses.Core;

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
        BossActionCopies.CopyActions(this, actions, _runtimeActions);
        foreach (var copy in _runtimeActions)
        {
            copy.Initialize();
            copy.Activate(this);
        }
    }

    private void StartPassiveActions()
    {
        BossActionCopies.CopyPassives(passiveActions, _runtimePassives);
        foreach (var copy in _runtimePassives)
        {
            copy.Initialize();
            copy.Activate(this);
            copy.DoUse();
        }
    }
}

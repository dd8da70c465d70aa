using Tarnwick.Bosses.Actions;

namespace Tarnwick.Bosses.Core;

/// <summary>
/// How often the bosses of a run started each of their attacks, by action name, in the order each was
/// first used. A run's report reads it to say which attacks a player actually faced.
/// </summary>
public sealed class BossMoveTally : BaseSO
{
    private readonly Dictionary<string, int> _uses = [];
    private readonly List<string> _order = [];

    /// <summary>Every attack used so far, each once, in the order of its first use.</summary>
    public IReadOnlyList<string> Moves => _order;

    /// <summary>Uses of the attack named <paramref name="move"/>; 0 when it was never used.</summary>
    public int Uses(string move) => _uses.GetValueOrDefault(move);

    /// <summary>Counts one use of <paramref name="action"/>.</summary>
    public void Record(BossAction action)
    {
        var name = action.Name;
        if (_uses.TryGetValue(name, out var uses))
        {
            _uses[name] = uses + 1;
            return;
        }

        _uses[name] = 1;
        _order.Add(name);
    }

    /// <summary>Each attack used, as its name and its number of uses, in the order of first use.</summary>
    public IEnumerable<string> Lines() => _order.Select(move => $"{move} {_uses[move]}");

    public void Clear()
    {
        _uses.Clear();
        _order.Clear();
    }
}

using Tarnwick.Bosses.Actions;

namespace Tarnwick.Bosses.Core;

/// <summary>
/// A boss fights with private copies of its configured actions, so two bosses of one kind never share
/// a cooldown: the copies are made at each spawn, and the actions they wait on are the boss's own copies.
/// </summary>
public static class BossActionCopies
{
    /// <summary>
    /// Fills <paramref name="copies"/> with one copy of each action of <paramref name="templates"/>, in
    /// order; an empty entry is reported on <paramref name="owner"/> and skipped. Each copy's wait list
    /// is then pointed at the copies.
    /// </summary>
    public static void CopyActions(Component owner, List<BossAction> templates, List<BossAction> copies)
    {
        copies.Clear();
        var byTemplate = new Dictionary<BossAction, BossAction>(ReferenceEqualityComparer.Instance);
        foreach (var template in templates)
        {
            if (template == null)
            {
                Tarnlog.LogError(owner, "has an empty entry in its action list");
                continue;
            }

            var copy = template.Clone<BossAction>();
            byTemplate.TryAdd(template, copy);
            copies.Add(copy);
        }

        foreach (var copy in copies)
        {
            RemapWaits(owner, copy, byTemplate);
        }
    }

    /// <summary>Fills <paramref name="copies"/> with one copy of each lasting action; empty entries are skipped.</summary>
    public static void CopyPassives(List<BossAction> templates, List<BossAction> copies)
    {
        copies.Clear();
        foreach (var template in templates)
        {
            if (template != null)
            {
                copies.Add(template.Clone<BossAction>());
            }
        }
    }

    /// <summary>
    /// Points a copy's wait list at the boss's own copies. An entry naming an action the boss does not
    /// have would have no copy to delay (it would delay the shared template instead), so it is dropped.
    /// </summary>
    private static void RemapWaits(Component owner, BossAction copy, Dictionary<BossAction, BossAction> copies)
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

            Tarnlog.LogError(owner, "action", copy.Name, "waits on", named?.Name ?? "nothing", "which is not among the boss's actions; the entry is dropped");
            waits.RemoveAt(j);
        }
    }
}

namespace Stalwen.Content.Validation;

/// <summary>Checks the limited events' reward tables before any player can earn from them.</summary>
public static class EventRewardValidator
{
    /// <summary>
    /// Event reward tables pay counters the events keep. The bare event kind names no counter, so an
    /// entry of it would be granted into nothing: it is refused here, before any player can earn it.
    /// </summary>
    public static List<string> CheckEventRewards(IEnumerable<(string Owner, EventRewardWeight[] Entries)> tables)
    {
        var faults = new List<string>();
        foreach (var (owner, entries) in tables)
        {
            foreach (var entry in entries)
            {
                if (entry.noelRewardType == EventRewardType.Noel)
                {
                    faults.Add($"The event rewards of '{owner}' hold an entry of the bare event kind, which pays no counter.");
                }

                if (entry.count.Value <= 0 || !double.IsFinite(entry.count.Value))
                {
                    faults.Add($"The event rewards of '{owner}' hold an entry of {entry.noelRewardType} with a count of {entry.count.Value}.");
                }
            }
        }

        return faults;
    }
}

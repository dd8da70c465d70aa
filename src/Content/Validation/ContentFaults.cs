/*
 * Appends fault sentences to the caller's list and never throws for a bad row, so one pass can
 * report several faults.
 */
namespace Stalwen.Content.Validation;

/// <summary>The sentences every table check uses for its faults, so they read the same across tables.</summary>
internal static class ContentFaults
{
    internal static void Unique(List<string> faults, string what, IEnumerable<string> ids)
    {
        // Grouping yields one fault per repeated id, however many rows share it.
        foreach (var id in ids.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key))
        {
            faults.Add($"Two {what} rows share the id '{id}'.");
        }
    }

    internal static void Known(List<string> faults, HashSet<string> ids, string owner, string what, string id)
    {
        if (!ids.Contains(id))
        {
            faults.Add($"{owner} names the {what} '{id}', which does not exist.");
        }
    }

    internal static void Positive(List<string> faults, string owner, params (string Name, float Value)[] values)
    {
        foreach (var (field, value) in values)
        {
            // The negated comparison also catches NaN, which a plain test for 0 or less would let
            // through.
            if (!(value > 0f))
            {
                faults.Add($"{owner} has a {field} of {value}; it must be above 0.");
            }
        }
    }
}

namespace Stalwen.Content.Validation;

/// <summary>
/// Checks the duo skills' recipes: each duo joins two different active skills of the level-up pool
/// (a duo is never a half of another), no two duos share a recipe, and each duo has a unique id, its
/// words, its icon and one level of the kind its template fires, with positive amounts.
/// </summary>
public static class DuoSkillValidator
{
    public static List<string> CheckDuos() => CheckDuos(DuoTable.All, SkillPool.All);

    /// <summary>The faults of the given duos against the given pool, one sentence each; empty when they are sound.</summary>
    public static List<string> CheckDuos(IReadOnlyList<DuoSkillEntry> duos, IReadOnlyList<SkillEntry> pool)
    {
        var faults = new List<string>();
        var ids = new HashSet<string>(SkillTable.Signatures.Concat(pool.Select(e => e.Id)), StringComparer.Ordinal);
        var duoIds = duos.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
        var recipes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var duo in duos)
        {
            var name = $"Duo skill '{duo.Id}'";
            if (!ids.Add(duo.Id))
            {
                faults.Add($"{name} shares its id with another skill.");
            }

            if (string.IsNullOrWhiteSpace(duo.Title) || string.IsNullOrWhiteSpace(duo.Description))
            {
                faults.Add($"{name} needs a title and a description for its card.");
            }

            foreach (var half in duo.Halves)
            {
                CheckHalf(faults, name, half, pool, duoIds);
            }

            if (duo.First == duo.Second)
            {
                faults.Add($"{name} names '{duo.First}' twice; a duo joins two different skills.");
            }
            else
            {
                // A recipe is the pair, in either order.
                var key = string.CompareOrdinal(duo.First, duo.Second) < 0 ? $"{duo.First}+{duo.Second}" : $"{duo.Second}+{duo.First}";
                if (!recipes.TryAdd(key, duo.Id))
                {
                    faults.Add($"{name} has the recipe of '{recipes[key]}' ({duo.First} + {duo.Second}); one pair makes one duo.");
                }
            }

            CheckLevel(faults, name, duo);
        }

        return faults;
    }

    private static void CheckHalf(List<string> faults, string name, string half, IReadOnlyList<SkillEntry> pool, HashSet<string> duoIds)
    {
        if (duoIds.Contains(half))
        {
            faults.Add($"{name} names the duo '{half}' as a half; a duo is made of pool skills, never of another duo.");
            return;
        }

        var entry = pool.FirstOrDefault(e => e.Id == half);
        if (entry == null)
        {
            faults.Add($"{name} names '{half}', which is not a skill of the level-up pool.");
        }
        else if (entry.IsPassive || entry.Type == SkillType.Combined)
        {
            faults.Add($"{name} names '{half}', a {entry.Type} skill; both halves are active skills.");
        }
    }

    private static void CheckLevel(List<string> faults, string name, DuoSkillEntry duo)
    {
        if (Art.DuoArt.IconOf(duo.Id) == null)
        {
            faults.Add($"{name} has no icon; its card and slots would show a blank badge.");
        }

        if (!SkillTemplates.RowOf.TryGetValue(duo.Template, out var rowType))
        {
            faults.Add($"{name} names the template '{duo.Template}', which does not exist.");
            return;
        }

        if (duo.Level == null || duo.Level.GetType() != rowType)
        {
            faults.Add($"{name}'s level is {(duo.Level == null ? "empty" : "a " + duo.Level.GetType().Name)}; the template '{duo.Template}' reads a {rowType.Name}.");
            return;
        }

        if (!(duo.Level.Cooldown > 0f))
        {
            faults.Add($"{name} has a cooldown of {duo.Level.Cooldown}; it must be above 0.");
        }

        foreach (var (field, value) in SkillPoolValidator.Amounts(duo.Level))
        {
            if (!(value > 0f))
            {
                faults.Add($"{name} has a {field} of {value}; it must be above 0.");
            }
        }
    }
}

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// Repairs of values that a damaged or edited save can hold and no feature can have meant: a number
/// that is not finite stops every comparison it meets (an energy of NaN never covers a run's cost),
/// and a balance below zero can never be paid from. Each repair is logged.
/// </summary>
public static class SaveValueRepairs
{
    /// <summary>Drops every number that is not finite, in the tree and its child nodes, so its reader gets its default.</summary>
    public static void DropNotFinite(PersistentData tree, string file)
    {
        List<string>? dropped = null;
        foreach (var (key, value) in tree)
        {
            if (value is PersistentData child)
            {
                DropNotFinite(child, file);
            }
            else if (!IsFinite(value))
            {
                (dropped ??= []).Add(key);
            }
        }

        foreach (var key in dropped ?? [])
        {
            Tarnlog.LogErrorFormat("Load data {0}: {1} held {2}, not a number the game can use; its default is used", file, key, Convert.ToString(tree.Data[key], CultureInfo.InvariantCulture));
            tree.Remove(key);
        }
    }

    /// <summary>Sets each of the keys that holds a number below zero to zero.</summary>
    public static void RepairBalances(PersistentData tree, IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (!tree.TryGetValue(key, out var value))
            {
                continue;
            }

            object? zero = value switch
            {
                ShortDouble s when s.Value < 0 => new ShortDouble(0),
                float f when f < 0 => 0f,
                double d when d < 0 => 0d,
                int i when i < 0 => 0,
                long l when l < 0 => 0L,
                _ => null,
            };
            if (zero != null)
            {
                Tarnlog.LogErrorFormat("Load data: the balance {0} was below zero ({1}); it is set to 0", key, Convert.ToString(value, CultureInfo.InvariantCulture));
                tree.Set(key, zero);
            }
        }
    }

    private static bool IsFinite(object? value) => value switch
    {
        float f => float.IsFinite(f),
        double d => double.IsFinite(d),
        ShortDouble s => double.IsFinite(s.Value),
        _ => true,
    };
}

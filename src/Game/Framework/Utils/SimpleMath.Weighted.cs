namespace Tarnwick.Framework.Utils;

public static partial class SimpleMath
{
    /// <summary>
    /// One of <paramref name="items"/>, each with the chance of its weight over the total, drawn from
    /// <paramref name="random"/>. When no item is picked (all weights 0, or negative ones) the first
    /// item is the answer.
    /// </summary>
    public static T GetRandomWithWeight<T>(T[] items, int[] weights, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(weights);
        if (items.Length == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(items), "A weighted pick needs at least one item.");
        }

        var total = 0;
        foreach (var weight in weights)
        {
            total = checked(total + weight);
        }

        return PickWithWeight(items, weights, random.Range(0, total));
    }

    /// <summary>The first item whose running weight sum exceeds <paramref name="r"/>; the first item when none does.</summary>
    internal static T PickWithWeight<T>(T[] items, int[] weights, int r)
    {
        var sum = 0;
        for (var i = 0; i < items.Length; i++)
        {
            sum += weights[i];
            if (r < sum)
            {
                return items[i];
            }
        }

        return items[0];
    }
}

namespace Tarnwick.Framework.Utils;

public static class EnumerableExtension
{
    /// <summary>An element at a uniformly random index, drawn from <paramref name="random"/>; an empty sequence fails.</summary>
    public static T Random<T>(this IEnumerable<T> c, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(random);
        IReadOnlyList<T> items = c as IReadOnlyList<T> ?? [.. c];
        if (items.Count == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(c), "A random element of an empty sequence does not exist.");
        }

        return items[random.Range(0, items.Count)];
    }
}

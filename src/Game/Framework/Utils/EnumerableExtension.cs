namespace Tarnwick.Framework.Utils;

public static class EnumerableExtension
{
    /// <summary>An element at a uniformly random index, drawn from the world's random source; an empty sequence fails.</summary>
    public static T Random<T>(this IEnumerable<T> c)
    {
        ArgumentNullException.ThrowIfNull(c);
        var random = World.Running.Random;
        IReadOnlyList<T> items = c as IReadOnlyList<T> ?? [.. c];
        if (items.Count == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(c), "A random element of an empty sequence does not exist.");
        }

        return items[random.Range(0, items.Count)];
    }
}

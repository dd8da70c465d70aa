namespace Stalwen.Content.Wiring;

/// <summary>
/// Templates made on first use and shared after: every boss that throws a mine throws the same one,
/// and every class's copy of a pool skill flies the same fireball.
/// </summary>
public sealed class TemplateCache
{
    private readonly Dictionary<string, object> _made = [];

    public T Made<T>(string key, Func<T> build)
        where T : class
    {
        if (!_made.TryGetValue(key, out var made))
        {
            made = build();
            _made[key] = made;
        }

        return (T)made;
    }
}

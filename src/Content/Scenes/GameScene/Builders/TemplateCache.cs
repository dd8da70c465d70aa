namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>Templates made on first use and shared after: every boss that throws a mine throws the same one.</summary>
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

using System.Reflection;

namespace Stalwen.Content.Screens;

/// <summary>Every screen of the game the harness can open, by name, from the screen sets of this assembly.</summary>
public sealed class ScreenCatalog
{
    private readonly List<ScreenEntry> _entries = [];

    /// <summary>The game's catalog: every <see cref="IScreenSet"/> of this assembly, in the order of their type names.</summary>
    public static ScreenCatalog Game { get; } = FromSets(typeof(ScreenCatalog).Assembly);

    public IReadOnlyList<ScreenEntry> Entries => _entries;

    public static ScreenCatalog FromSets(Assembly assembly)
    {
        var catalog = new ScreenCatalog();
        var sets = assembly.GetTypes()
            .Where(t => typeof(IScreenSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in sets)
        {
            ((IScreenSet)Activator.CreateInstance(type)!).Register(catalog);
        }

        return catalog;
    }

    /// <summary>Adds a screen; a name taken twice is a mistake of the sets, found at start.</summary>
    public void Add(string name, string description, string scene, Func<ScreenStage, bool> open)
    {
        if (Find(name) != null)
        {
            throw new InvalidOperationException($"The screen name '{name}' is taken twice.");
        }

        _entries.Add(new ScreenEntry(name, description, scene, open));
    }

    public ScreenEntry? Find(string name) => _entries.Find(e => string.Equals(e.Name, name, StringComparison.Ordinal));

    /// <summary>The names with their descriptions, one a line, for <c>--screen list</c>.</summary>
    public string Listing()
    {
        var width = _entries.Count == 0 ? 0 : _entries.Max(e => e.Name.Length);
        return string.Join(Environment.NewLine, _entries.Select(e => e.Name.PadRight(width + 2) + e.Description));
    }
}

using System.Collections.Concurrent;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The enumerations whose stored values come back as themselves from the primary save file. The
/// list is filled by code (each enumeration written to the store joins it), never from a file's
/// type names, so a save file cannot choose which types get built.
/// </summary>
public static class SaveEnumTypes
{
    /// <summary>
    /// Namespaces that moved after saves had stored their enumerations' names: a moved type keeps
    /// writing its old tag, so a file stays readable by the builds before the move, and both tags
    /// read back as the type.
    /// </summary>
    private static readonly (string Current, string Stored)[] MovedNamespaces =
    [
        ("Tarnwick.Combat.Stats.", "Tarnwick.Run.Stats."),
        ("Tarnwick.Combat.Damage.", "Tarnwick.Run.Damage."),
    ];

    private static readonly ConcurrentDictionary<string, Type> ByTag = new(StringComparer.Ordinal);

    public static void Register(Type enumType)
    {
        if (!enumType.IsEnum)
        {
            throw new ArgumentException($"{enumType} is not an enumeration.", nameof(enumType));
        }

        var fullName = enumType.FullName ?? enumType.Name;
        ByTag.TryAdd(fullName, enumType);
        ByTag.TryAdd(TagOf(enumType), enumType);
    }

    public static void Register<TEnum>()
        where TEnum : struct, Enum => Register(typeof(TEnum));

    /// <summary>
    /// The type tag of an enumeration: its full name, a nested type joined to its outer type by "+";
    /// for a type of a moved namespace, the name it was stored under before the move (see
    /// <see cref="StoredNamespaces"/> for the namespaces that came to follow their folders).
    /// </summary>
    public static string TagOf(Type enumType)
    {
        var fullName = enumType.FullName ?? enumType.Name;
        if (enumType.Namespace is { } namespaceNow && StoredNamespaces.ByCurrent.TryGetValue(namespaceNow, out var storedNamespace))
        {
            return string.Concat(storedNamespace, fullName.AsSpan(namespaceNow.Length));
        }

        foreach (var (current, stored) in MovedNamespaces)
        {
            if (fullName.StartsWith(current, StringComparison.Ordinal))
            {
                return string.Concat(stored, fullName.AsSpan(current.Length));
            }
        }

        return fullName;
    }

    public static bool TryResolve(string tag, out Type enumType) => ByTag.TryGetValue(tag, out enumType!);
}

using System.Collections.Concurrent;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The enumerations whose stored values come back as themselves from the primary save file. The
/// list is filled by code (each enumeration written to the store joins it), never from a file's
/// type names, so a save file cannot choose which types get built.
/// </summary>
public static class SaveEnumTypes
{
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
    /// for a type of a moved namespace (<see cref="StoredNamespaces"/>), the name saves knew it by: a
    /// moved type keeps writing its old tag, so a file stays readable by the builds before the move,
    /// and both tags read back as the type.
    /// </summary>
    public static string TagOf(Type enumType)
    {
        var fullName = enumType.FullName ?? enumType.Name;
        return enumType.Namespace is { } namespaceNow && StoredNamespaces.ByCurrent.TryGetValue(namespaceNow, out var storedNamespace)
            ? string.Concat(storedNamespace, fullName.AsSpan(namespaceNow.Length))
            : fullName;
    }

    public static bool TryResolve(string tag, out Type enumType) => ByTag.TryGetValue(tag, out enumType!);
}

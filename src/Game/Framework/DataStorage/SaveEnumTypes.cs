using System.Collections.Concurrent;

namespace Tarnwick.DataStorage;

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

        ByTag.TryAdd(TagOf(enumType), enumType);
    }

    public static void Register<TEnum>()
        where TEnum : struct, Enum => Register(typeof(TEnum));

    /// <summary>The type tag of an enumeration: its full name, a nested type joined to its outer type by "+".</summary>
    public static string TagOf(Type enumType) => enumType.FullName ?? enumType.Name;

    public static bool TryResolve(string tag, out Type enumType) => ByTag.TryGetValue(tag, out enumType!);
}

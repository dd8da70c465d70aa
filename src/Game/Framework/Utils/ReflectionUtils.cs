using System.Reflection;

namespace Tarnwick.Framework.Utils;

public static class ReflectionUtils
{
    /// <summary>A field by name in the type or the nearest of its base types; null when none has it.</summary>
    public static FieldInfo? GetFieldRecursive(Type type, string fieldName, BindingFlags flags)
    {
        for (var current = type; current != null; current = current.BaseType)
        {
            var field = current.GetField(fieldName, flags);
            if (field != null)
            {
                return field;
            }
        }

        return null;
    }
}

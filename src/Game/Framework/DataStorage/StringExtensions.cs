namespace Tarnwick.Framework.DataStorage;

/// <summary>Text routines of the save store.</summary>
public static class StringExtensions
{
    /// <summary>Reads a typed JSON text into a new string-to-value dictionary (see <see cref="DictionaryStringObjectConverter"/>).</summary>
    public static Dictionary<string, object?> DeserializeStringObject(this string? text) => DictionaryStringObjectConverter.ReadJson(text);
}

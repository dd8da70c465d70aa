using System.Text;

namespace Tarnwick.Framework.DataStorage;

/// <summary>Dictionary routines of the save store.</summary>
public static class DictionaryExtension
{
    /// <summary>The typed JSON text of a string-to-value dictionary (see <see cref="DictionaryStringObjectConverter"/>).</summary>
    public static string SerializeStringObject(this IDictionary<string, object?>? dictionary) => DictionaryStringObjectConverter.WriteJson(dictionary);

    /// <summary>Every pair as "[key, value]", joined by ", "; an absent dictionary gives the empty text.</summary>
    public static string ToString<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary)
    {
        if (dictionary == null)
        {
            return string.Empty;
        }

        var builder = new StringBuilder();
        foreach (var (key, value) in dictionary)
        {
            if (builder.Length > 0)
            {
                builder.Append(", ");
            }

            builder.Append('[')
                .Append(Convert.ToString(key, CultureInfo.InvariantCulture))
                .Append(", ")
                .Append(Convert.ToString(value, CultureInfo.InvariantCulture))
                .Append(']');
        }

        return builder.ToString();
    }

    /// <summary>A new dictionary with the same pairs; the values are shared, not copied.</summary>
    public static Dictionary<TKey, TValue>? Clone<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary)
        where TKey : notnull => dictionary == null ? null : new Dictionary<TKey, TValue>(dictionary);
}

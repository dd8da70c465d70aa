/*
 * Turns a save dictionary into JSON text and back, holding each value as a string beside a tag for
 * its type. Writing runs from Write through Describe, which picks the tag and text, to
 * AppendString, which quotes them; a child node becomes a complete text of the same form inside
 * its parent's string. Reading takes two passes: ReadEntries checks the structure and collects raw
 * entries, then TryResolve converts each one, calling Read again for a child node. Describe and
 * TryResolve must agree on tags and text forms, or saved values come back as another type or not
 * at all.
 */
using System.Text;
using System.Text.Json;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The typed JSON text of a string-to-value dictionary: one member per key holding
/// {"Type": tag, "Value": text}. The cloud backup and the secondary save file hold this text.
/// </summary>
public static class DictionaryStringObjectConverter
{
    /// <summary>Child nodes nest as texts inside texts; deeper than this is not a file of ours.</summary>
    public const int MaxDepth = SaveBinaryFormat.MaxDepth;

    /// <summary>
    /// Number text formatted under some Arabic cultures carries this invisible mark beside the
    /// minus sign; TryResolve strips it before parsing.
    /// </summary>
    private const char ArabicLetterMark = '\u061C';

    public static bool CanConvert(Type type) => type == typeof(Dictionary<string, object?>);

    /// <summary>The compact typed JSON text; empty values are left out; an absent dictionary gives the empty text.</summary>
    public static string WriteJson(IEnumerable<KeyValuePair<string, object?>>? dictionary)
    {
        if (dictionary == null)
        {
            return string.Empty;
        }

        var builder = new StringBuilder();
        Write(builder, dictionary);
        return builder.ToString();
    }

    /// <summary>
    /// Reads the typed JSON text. Malformed text, a repeated key or an entry without "Type" and
    /// "Value" fail the whole read with a <see cref="FormatException"/>; a single value that does not
    /// parse is kept as text (known tags) or dropped with an error line (other tags).
    /// </summary>
    public static Dictionary<string, object?> ReadJson(string? text) => Read(text, 0);

    internal static Dictionary<string, object?> Read(string? text, int depth)
    {
        if (text == null)
        {
            throw new FormatException("The save text is absent.");
        }

        // The outermost text has depth 0 and each child node adds one, so a node at MaxDepth is
        // still read and one below it throws. The JSON reader cannot enforce this itself, because
        // it sees a child node only as a string.
        if (depth > MaxDepth)
        {
            throw new FormatException("The save text nests deeper than any save of ours.");
        }

        List<(string Key, string Tag, string Value)> entries;
        try
        {
            // The whole structure of this level is checked before any value is resolved, so
            // malformed text fails before a child node is entered or a dropped value is logged.
            entries = ReadEntries(text);
        }
        catch (JsonException e)
        {
            throw new FormatException("The save text is not the typed JSON form: " + e.Message, e);
        }

        // ReadEntries has already refused repeated keys, so the assignment below cannot overwrite
        // an entry. Ordinal comparison keeps keys that differ only in case apart.
        var result = new Dictionary<string, object?>(entries.Count, StringComparer.Ordinal);
        foreach (var (key, tag, value) in entries)
        {
            if (TryResolve(key, tag, value, depth, out var resolved))
            {
                result[key] = resolved;
            }
        }

        return result;
    }

    private static void Write(StringBuilder builder, IEnumerable<KeyValuePair<string, object?>> dictionary)
    {
        builder.Append('{');
        var first = true;
        foreach (var (key, value) in dictionary)
        {
            // An empty value is absent after a round trip: its key is missing from the dictionary
            // that is read back, not present with null.
            if (value == null)
            {
                continue;
            }

            if (!first)
            {
                builder.Append(',');
            }

            // Cleared only once an entry is really written, so skipped empty values at the start
            // leave no stray comma.
            first = false;
            var (tag, text) = Describe(value);
            AppendString(builder, key);
            builder.Append(":{\"Type\":");
            AppendString(builder, tag);
            builder.Append(",\"Value\":");
            AppendString(builder, text);
            builder.Append('}');
        }

        builder.Append('}');
    }

    /// <summary>
    /// The string case returns its text untouched, while the number forms further down have commas
    /// turned into dots; a string sent that way would lose its commas.
    /// </summary>
    private static (string Tag, string Text) Describe(object value)
    {
        switch (value)
        {
            case string text:
                return (SaveValueKinds.TextTag, text);
            case PersistentData node:
                return (SaveValueKinds.NodeTag, WriteJson(node.Data));
            // An enumeration is stored by number, not by name: a member with the value 3 gives
            // "3". Renaming members therefore keeps old saves readable, but renumbering them
            // changes what those saves mean.
            case Enum e:
                SaveEnumTypes.Register(e.GetType());
                return (SaveEnumTypes.TagOf(e.GetType()), Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
        }

        if (SaveValueKinds.TryByType(value.GetType(), out var kind))
        {
            return (kind.Tag, kind.ToText(value).Replace(',', '.'));
        }

        // A type the files do not know: written as the platform would, and read back as a number
        // or dropped. The known kinds above cover every value the game stores.
        var fallback = Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
        return (value.GetType().FullName ?? value.GetType().Name, fallback.Replace(',', '.'));
    }

    private static bool TryResolve(string key, string tag, string value, int depth, out object? resolved)
    {
        // Text is returned before the cleaning below, which would change commas that belong to it.
        if (tag == SaveValueKinds.TextTag)
        {
            resolved = value;
            return true;
        }

        if (tag == SaveValueKinds.NodeTag)
        {
            var node = new PersistentData();
            // Structural damage inside a child throws out of here and fails the outer read as
            // well; the child is not skipped like a single bad value.
            node.Data = Read(value, depth + 1);
            resolved = node;
            return true;
        }

        var cleaned = value.Replace(',', '.').Replace(ArabicLetterMark.ToString(), string.Empty, StringComparison.Ordinal);
        // The big number tag is kept out of this branch so that it reaches the double parse below
        // and becomes a ShortDouble. For a known kind, "1,5" is cleaned to "1.5" and parsed; if
        // parsing fails, the cleaned text itself is stored.
        if (tag != SaveValueKinds.BigNumberTag && (SaveValueKinds.TryByTag(tag, out var kind) || SaveEnumTypes.TryResolve(tag, out _)))
        {
            // Enumerations come back as their number's text and convert when read from the store.
            resolved = kind != null && kind.TryParse(cleaned, out var parsed) ? parsed : cleaned;
            return true;
        }

        // Reached by big numbers and by tags that neither table knows; whatever parses as a double
        // is kept as a ShortDouble, so an unknown numeric type does not keep its own type.
        if (SaveValueKinds.TryParseDouble(cleaned, out var number))
        {
            resolved = new ShortDouble(number);
            return true;
        }

        Tarnlog.LogErrorFormat("Error try parse - {0} - {1}", key, cleaned);
        resolved = null;
        return false;
    }

    private static List<(string Key, string Tag, string Value)> ReadEntries(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // A depth of 4 is ample, since the form nests just two objects: the dictionary and its
        // entry. Child nodes are strings here and add nothing.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow, MaxDepth = 4 });
        var entries = new List<(string, string, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        Expect(ref reader, JsonTokenType.StartObject);
        while (Next(ref reader) != JsonTokenType.EndObject)
        {
            var key = reader.GetString()!;
            if (!seen.Add(key))
            {
                throw new FormatException($"The key \"{key}\" appears twice in the save text.");
            }

            entries.Add(ReadEntry(ref reader, key));
        }

        if (reader.Read())
        {
            throw new FormatException("The save text goes on after its object.");
        }

        return entries;
    }

    /// <summary>
    /// "Type" and "Value" may come in either order. Other member names are accepted and ignored,
    /// but they too must hold a string and may not repeat.
    /// </summary>
    private static (string, string, string) ReadEntry(ref Utf8JsonReader reader, string key)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        string? tag = null;
        string? value = null;
        var names = new HashSet<string>(StringComparer.Ordinal);
        while (Next(ref reader) != JsonTokenType.EndObject)
        {
            var name = reader.GetString()!;
            if (!names.Add(name))
            {
                throw new FormatException($"The entry \"{key}\" holds \"{name}\" twice.");
            }

            Expect(ref reader, JsonTokenType.String);
            var member = reader.GetString()!;
            if (name == "Type")
            {
                tag = member;
            }
            else if (name == "Value")
            {
                value = member;
            }
        }

        if (tag == null || value == null)
        {
            throw new FormatException($"The entry \"{key}\" lacks its \"Type\" or \"Value\".");
        }

        return (key, tag, value);
    }

    /// <summary>
    /// Advances to the next key or to the object's closing brace, which ends the callers' loops.
    /// The reader is a struct, so it is passed by reference; a copy would leave the caller's
    /// position behind.
    /// </summary>
    private static JsonTokenType Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
        {
            throw new FormatException("The save text ends too early.");
        }

        return reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.EndObject
            ? reader.TokenType
            : throw new FormatException($"The save text holds a {reader.TokenType} where a key belongs.");
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType type)
    {
        if (!reader.Read() || reader.TokenType != type)
        {
            throw new FormatException($"The save text holds something else where a {type} belongs.");
        }
    }

    /// <summary>
    /// Escapes what JSON forbids raw in a string: quotes, backslashes and control characters. Each
    /// level of child node is escaped again, so a quote written as \" in a child's text appears as
    /// \\\" in its parent's.
    /// </summary>
    private static void AppendString(StringBuilder builder, string text)
    {
        builder.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"':
                    builder.Append("\\\"");
                    break;
                case '\\':
                    builder.Append("\\\\");
                    break;
                case '\n':
                    builder.Append("\\n");
                    break;
                case '\r':
                    builder.Append("\\r");
                    break;
                case '\t':
                    builder.Append("\\t");
                    break;
                case '\b':
                    builder.Append("\\b");
                    break;
                case '\f':
                    builder.Append("\\f");
                    break;
                default:
                    if (c < ' ')
                    {
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        builder.Append(c);
                    }

                    break;
            }
        }

        builder.Append('"');
    }
}

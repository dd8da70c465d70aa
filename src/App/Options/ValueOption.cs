using System.CommandLine;
using System.CommandLine.Parsing;

namespace Stalwen.App.Options;

/// <summary>Reads one value from its text, or refuses it.</summary>
public delegate bool TryRead<T>(string text, out T value);

/// <summary>Reads one value from its text; a refusal is the whole message the player sees, null when read.</summary>
public delegate string? ReadOrRefuse<T>(string text, out T value);

/// <summary>
/// Options that take a value, each read by one rule with one message for anything the rule refuses:
/// "--frames takes a whole number from 0 to 2147483647 ('abc' is not one)." The message names what the
/// option takes, so the player can fix the line without opening the help.
/// </summary>
public static class ValueOption
{
    /// <summary>An option that takes one value; given twice, the last one counts.</summary>
    public static Option<T> Single<T>(string name, string helpName, string description, string expected, TryRead<T> read)
    {
        var option = new Option<T>(name)
        {
            HelpName = helpName,
            Description = description,

            // Every value of the line reaches the reader, so a missing one is reported in the option's own
            // words and a repeated option keeps its last value, as the game's command line always has.
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = false,
        };
        option.CustomParser = result =>
        {
            var values = ReadAll(result, name, expected, Refusing(name, expected, read));
            return values.Count > 0 ? values[^1] : default;
        };
        return option;
    }

    /// <summary>An option that may be given again and again, each time with one value; the values in order.</summary>
    public static Option<IReadOnlyList<T>> Repeated<T>(string name, string helpName, string description, string expected, ReadOrRefuse<T> read)
    {
        var option = new Option<IReadOnlyList<T>>(name)
        {
            HelpName = helpName,
            Description = description,
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = false,
            DefaultValueFactory = _ => [],
        };
        option.CustomParser = result => ReadAll(result, name, expected, read);
        return option;
    }

    /// <summary>A switch with an optional value after it: none leaves <paramref name="fallback"/>.</summary>
    public static Option<T> OptionalValue<T>(string name, string helpName, string description, string expected, T fallback, TryRead<T> read)
    {
        var option = new Option<T>(name)
        {
            HelpName = helpName,
            Description = description,
            Arity = ArgumentArity.ZeroOrOne,
            DefaultValueFactory = _ => fallback,
        };
        option.CustomParser = result =>
        {
            // The switch alone takes the fallback; a value after it is held to the rule.
            if (result.Tokens.Count == 0)
            {
                return fallback;
            }

            var values = ReadAll(result, name, expected, Refusing(name, expected, read));
            return values.Count > 0 ? values[^1] : fallback;
        };
        return option;
    }

    /// <summary>A text that names a file, a folder or an address: anything but blank.</summary>
    public static bool TryReadText(string text, out string value)
    {
        value = text;
        return !string.IsNullOrWhiteSpace(text);
    }

    /// <summary>
    /// A name that must not look like an option: "--record-audio --verbose" most likely forgot the file
    /// name, and a WAV file called "--verbose" is not what anyone meant.
    /// </summary>
    public static bool TryReadName(string text, out string value)
    {
        value = text;
        return !string.IsNullOrWhiteSpace(text) && !text.StartsWith("--", StringComparison.Ordinal);
    }

    private static ReadOrRefuse<T> Refusing<T>(string name, string expected, TryRead<T> read) =>
        (string text, out T value) => read(text, out value) ? null : $"{name} takes {expected} ('{text}' is not one).";

    private static List<T> ReadAll<T>(ArgumentResult result, string name, string expected, ReadOrRefuse<T> read)
    {
        var values = new List<T>(result.Tokens.Count);
        if (result.Tokens.Count == 0)
        {
            result.AddError($"{name} takes {expected}.");
            return values;
        }

        foreach (var token in result.Tokens)
        {
            if (read(token.Value, out var value) is { } refusal)
            {
                result.AddError(refusal);
                return values;
            }

            values.Add(value);
        }

        return values;
    }
}

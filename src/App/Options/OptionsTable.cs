using System.CommandLine;
using System.Text;
using System.Text.RegularExpressions;

namespace Stalwen.App.Options;

/// <summary>
/// The README's table of options, written from the command line's own definitions, so the two cannot
/// drift: <c>--help-markdown</c> prints it, and a test holds the README to it.
/// </summary>
public static partial class OptionsTable
{
    public static string Markdown(Command command)
    {
        var table = new StringBuilder();
        table.Append("| flag | meaning |\n| --- | --- |\n");
        foreach (var option in command.Options)
        {
            if (!option.Hidden)
            {
                table.Append("| ").Append(Flag(option)).Append(" | ").Append(Cell(Quoted(option.Description ?? string.Empty))).Append(" |\n");
            }
        }

        return table.ToString();
    }

    /// <summary>The spelling of an option as the player types it: "`--frames N`", "`--ui-gallery [PAGE]`", "`--help`, `-h`".</summary>
    private static string Flag(Option option)
    {
        var spelling = option.Name;
        if (option.Arity.MaximumNumberOfValues > 0 && !string.IsNullOrEmpty(option.HelpName))
        {
            spelling += option.Arity.MinimumNumberOfValues == 0 && option.Arity.MaximumNumberOfValues == 1 ? $" [{option.HelpName}]" : " " + option.HelpName;
        }

        var flag = "`" + spelling + "`";
        foreach (var alias in option.Aliases.Where(a => a.StartsWith('-')).Order(StringComparer.Ordinal))
        {
            flag += ", `" + alias + "`";
        }

        return Cell(flag);
    }

    /// <summary>An option named in a meaning reads as code, as the flag column does.</summary>
    private static string Quoted(string text) => OptionName().Replace(text, "`$1`");

    [GeneratedRegex(@"(?<![\w`-])(--[a-z][a-z-]*)")]
    private static partial Regex OptionName();

    /// <summary>A table cell keeps a pipe only escaped; the text otherwise stands as written.</summary>
    private static string Cell(string text) => text.Replace("|", "\\|", StringComparison.Ordinal);
}

/*
 * Fails when the table of options in README.md differs from the one OptionsTable builds from the
 * command line's own definitions, so a changed option needs the README changed too.
 */
using System.Runtime.CompilerServices;
using Stalwen.App.Options;

namespace Stalwen.App.Tests.Options;

public sealed class ReadmeOptionsTests
{
    private const string Header = "| flag | meaning |";

    [Fact]
    public void The_readme_shows_the_table_of_options_the_command_line_defines()
    {
        var readme = File.ReadAllLines(ReadmePath());
        // IndexOf matches the whole line, so extra spaces in the README's header make it count as
        // missing.
        var start = Array.IndexOf(readme, Header);
        Assert.True(start >= 0, $"README.md has no table of options starting '{Header}'.");

        // The table ends at the first line that does not start with a bar. Each line is joined
        // with "\n", so the README's own line endings do not matter.
        var shown = string.Concat(readme.Skip(start).TakeWhile(l => l.StartsWith('|')).Select(l => l + "\n"));

        // On a difference, `dotnet run --project src/App -- --help-markdown` prints the table to paste.
        Assert.Equal(OptionsTable.Markdown(new AppCommandLine().Command), shown);
    }

    /// <summary>The README above where this test was compiled, or else above where it runs.</summary>
    private static string ReadmePath([CallerFilePath] string callerFile = "")
    {
        foreach (var start in new[] { Path.GetDirectoryName(callerFile), AppContext.BaseDirectory })
        {
            for (var folder = string.IsNullOrEmpty(start) ? null : new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                var readme = Path.Combine(folder.FullName, "README.md");
                // Both files must be in the same folder, so a README in a subfolder is passed over
                // and the climb goes on.
                if (File.Exists(Path.Combine(folder.FullName, "Stalwen.slnx")) && File.Exists(readme))
                {
                    return readme;
                }
            }
        }

        throw new FileNotFoundException($"No README.md beside Stalwen.slnx above {callerFile} or {AppContext.BaseDirectory}.");
    }
}

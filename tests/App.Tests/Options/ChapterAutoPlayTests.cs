using Stalwen.App.Tests.Support;

namespace Stalwen.App.Tests.Options;

/// <summary>
/// <c>--autoplay --chapter N</c> plays that main chapter from a save of its own, written into an empty
/// data folder; a folder that holds a player's save is refused and left as it was.
/// </summary>
public sealed class ChapterAutoPlayTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(120);

    [Fact]
    public async Task A_later_chapter_is_played_from_its_own_save_and_never_over_a_players_save()
    {
        var data = Directory.CreateTempSubdirectory("stalwen-chapter-");
        try
        {
            var (code, output, _) = await Run("--headless", "--autoplay", "--chapter", "7", "--seed", "3", "--data", data.FullName);
            Assert.Equal(0, code);
            Assert.Contains(output.Split('\n'), l => l.StartsWith("autoplay: ", StringComparison.Ordinal) && l.Contains(" chapter_7 as knight,", StringComparison.Ordinal));

            // The folder now holds that save, as it would a player's: a second go is refused and writes nothing.
            var saved = File.ReadAllBytes(Path.Combine(data.FullName, "data-byte.dat"));
            (code, output, var error) = await Run("--headless", "--autoplay", "--chapter", "3", "--data", data.FullName);
            Assert.Equal(2, code);
            Assert.DoesNotContain("autoplay:", output, StringComparison.Ordinal);
            Assert.Contains("--chapter 3 plays from a save of its own and needs an empty data folder", error, StringComparison.Ordinal);
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(data.FullName, "data-byte.dat")));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Task<(int Code, string Output, string Error)> Run(params string[] args) => GameProcess.RunAsync(Bound, args);
}

/*
 * Checks how a start picks the folder and the name of its compile record, and that the record gets
 * written. Folder and Kind are tested as plain functions of their arguments, with environment
 * variables supplied from a dictionary. The last test runs the built game in its own process,
 * pointing it at temporary folders for cache and data.
 */
using Stalwen.App.Tests.Support;

namespace Stalwen.App.Tests.Startup;

/// <summary>The start's compile record: where it is kept, which starts share one, and that a start keeps it.</summary>
public sealed class CompileProfileTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The game's own variable comes first, then the XDG folder, then .cache under the home folder.
    /// A relative or blank path is passed over, so "relative" and "also/relative" end at
    /// /home/p/.cache/stalwen. With nothing usable left the result is null.
    /// </summary>
    [Theory]
    [InlineData("/own", "/xdg", "/home/p", false, null, "/own")]
    [InlineData(null, "/xdg", "/home/p", false, null, "/xdg/stalwen")]
    [InlineData(null, null, "/home/p", false, null, "/home/p/.cache/stalwen")]
    [InlineData("relative", "also/relative", "/home/p", false, null, "/home/p/.cache/stalwen")]
    [InlineData("", " ", null, false, null, null)]
    [InlineData(null, null, null, true, null, null)]
    public void The_folder_is_the_games_own_cache_folder(string? own, string? xdg, string? home, bool windows, string? localAppData, string? expected)
    {
        var variables = new Dictionary<string, string?> { [CompileProfile.FolderVariable] = own, ["XDG_CACHE_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, CompileProfile.Folder(name => variables.GetValueOrDefault(name), windows, localAppData));
    }

    [Fact]
    public void On_windows_the_folder_is_in_the_local_application_data()
    {
        var local = Path.GetTempPath();
        Assert.Equal(Path.Combine(local, "Stalwen", "Cache"), CompileProfile.Folder(_ => null, windows: true, local));
    }

    /// <summary>
    /// Only the options decide the kind, not the seed or frame count. When several are given, bake
    /// wins over screen and screen over autoplay. A value may be joined with "=" or ":", but
    /// "--screenshots" must not pass for "--screen".
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--autoplay", "--seed", "3" }, "headless-autoplay")]
    [InlineData(new[] { "--autoplay" }, "window-autoplay")]
    [InlineData(new[] { "--screen", "home", "--frames", "300" }, "window-screen")]
    [InlineData(new[] { "--screen=home", "--headless" }, "headless-screen")]
    [InlineData(new[] { "--screen:home", "--autoplay" }, "window-screen")]
    [InlineData(new[] { "--bake-looks", "/tmp/x", "--screen", "home" }, "window-bake")]
    [InlineData(new[] { "--reminders", "1,2" }, "window-reminders")]
    [InlineData(new[] { "--ui-gallery", "widgets" }, "window-gallery")]
    [InlineData(new[] { "--headless", "--frames", "10", "--screenshots" }, "headless-play")]
    [InlineData(new string[0], "window-play")]
    public void Starts_that_run_different_code_keep_records_of_their_own(string[] args, string expected) =>
        Assert.Equal(expected, CompileProfile.Kind(args));

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_record_off_with_a_warning()
    {
        // A file stands where a parent folder is needed, so creating "cache" beneath it fails on
        // any system.
        var file = Path.GetTempFileName();
        try
        {
            var warnings = new StringWriter();
            Assert.False(CompileProfile.Start(Path.Combine(file, "cache"), "headless-play", warnings));
            Assert.Contains("compile record is off", warnings.ToString(), StringComparison.Ordinal);
            // A null folder, which Folder returns when it finds no place, also gives false and
            // does not throw.
            Assert.False(CompileProfile.Start(null, "headless-play", warnings));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public async Task A_start_leaves_its_record_for_the_next_start_of_its_kind()
    {
        var cache = Directory.CreateTempSubdirectory("stalwen-cache-");
        var data = Directory.CreateTempSubdirectory("stalwen-data-");
        try
        {
            var (code, _, error) = await GameProcess.RunAsync(Bound, ["--headless", "--frames", "2", "--data", data.FullName], new Dictionary<string, string> { [CompileProfile.FolderVariable] = cache.FullName });
            Assert.True(code == 0, error);
            // The arguments name no screen, autoplay or other special mode, so the kind is
            // "headless-play" and the file takes that name.
            var record = new FileInfo(Path.Combine(cache.FullName, "headless-play.jitprofile"));
            Assert.True(record.Exists && record.Length > 0, "no compile record was written");
        }
        finally
        {
            cache.Delete(recursive: true);
            data.Delete(recursive: true);
        }
    }
}

/*
 * Checks what the game's command line accepts, refuses and prints. Each test hands one string to
 * CommandLineRead.Of, which splits it at spaces, runs a new AppCommandLine over the pieces and
 * captures the options, exit code, output and error text. A line ends in one of three ways:
 * options with no error, no options with a usage exit code and one error line, or no options with
 * help text and exit code 0. The refused rows hold parts of the messages, so rewording a message
 * or moving a limit means changing them too.
 */
using Stalwen.App.Options;

namespace Stalwen.App.Tests.Options;

public sealed class AppCommandLineTests
{
    /// <summary>The options with nothing given, the clock's seed set aside.</summary>
    private static readonly AppOptions Nothing = new() { Seed = 0 };

    /// <summary>
    /// Each row gives the whole expected record, built from Nothing, so it also checks that options
    /// the line leaves out keep their defaults. Two rows name a value yet expect the default:
    /// "--mode road" leaves Mode unchanged, and "--frames 0" leaves Frames unchanged. The size row
    /// 100x8192 and the rows for 1 and 64 cores stand on the limits themselves, which are allowed.
    /// </summary>
    public static TheoryData<string, AppOptions> GoodLines => new()
    {
        { "", Nothing },
        { "--headless --frames 600 --data /tmp/d", Nothing with { Headless = true, Frames = 600, DataFolder = "/tmp/d" } },
        { "--headless --autoplay --seed 3 --data /tmp/d", Nothing with { Headless = true, AutoPlay = true, Seed = 3, DataFolder = "/tmp/d" } },
        { "--headless --autoplay --mode road", Nothing with { Headless = true, AutoPlay = true } },
        { "--autoplay --mode gauntlet", Nothing with { AutoPlay = true, Mode = "gauntlet" } },
        { "--autoplay --mode endless", Nothing with { AutoPlay = true, Mode = "endless" } },
        { "--autoplay --mode worldboss", Nothing with { AutoPlay = true, Mode = "worldboss" } },
        { "--autoplay --mode spin", Nothing with { AutoPlay = true, Mode = "spin" } },
        { "--autoplay --mode spinendless", Nothing with { AutoPlay = true, Mode = "spinendless" } },
        { "--headless --autoplay --career 60 --seed 5", Nothing with { Headless = true, AutoPlay = true, CareerRuns = 60, Seed = 5 } },
        { "--autoplay --chapter 7 --shots shots", Nothing with { AutoPlay = true, Chapter = 7, ShotsFolder = "shots" } },
        { "--autoplay --chapter 10", Nothing with { AutoPlay = true, Chapter = 10 } },
        { "--autoplay --chapter 10 --crowds-only --frame-stats --fixed-step", Nothing with { AutoPlay = true, Chapter = 10, CrowdsOnly = true, FrameStats = true, FixedStep = true } },
        { "--autoplay --hero archer --speed 2.5 --shots shots", Nothing with { AutoPlay = true, Hero = "archer", Speed = 2.5f, ShotsFolder = "shots" } },
        { "--screen list", Nothing with { Screen = "list" } },
        { "--screen victory --frames 400 --screenshot victory.png", Nothing with { Screen = "victory", Frames = 400, ScreenshotPath = "victory.png" } },
        { "--screen hero-choice --headless", Nothing with { Screen = "hero-choice", Headless = true } },
        { "--size 1280x720 --fullscreen", Nothing with { Width = 1280, Height = 720, SizeGiven = true, FullScreen = true } },
        { "--size 100x8192", Nothing with { Width = 100, Height = 8192, SizeGiven = true } },
        { "--ui-gallery", Nothing with { UiGallery = true } },
        { "--ui-gallery dialog", Nothing with { UiGallery = true, GalleryPage = "dialog" } },
        { "--ui-gallery --headless", Nothing with { UiGallery = true, Headless = true } },
        { "--server http://127.0.0.1:5080", Nothing with { Server = "http://127.0.0.1:5080" } },
        { "--record-audio run.wav --bake-looks looks", Nothing with { RecordAudio = "run.wav", BakeFolder = "looks" } },
        { "--seed 18446744073709551615 --speed 8 --frames 0", Nothing with { Seed = ulong.MaxValue, Speed = 8f } },
        { "--headless --cores 1", Nothing with { Headless = true, Cores = 1 } },
        { "--cores 64", Nothing with { Cores = 64 } },

        // A repeated option keeps its last value; a name starting with @ is a name, not a file of arguments.
        { "--frames 1 --frames 2", Nothing with { Frames = 2 } },
        { "--data @saves", Nothing with { DataFolder = "@saves" } },
    };

    /// <summary>
    /// Whole records are compared, so a line that sets one option too many fails just like one that
    /// sets too few.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Reads_a_good_line_into_its_options(string line, AppOptions expected)
    {
        var read = CommandLineRead.Of(line);

        Assert.Equal(string.Empty, read.Error);
        Assert.NotNull(read.Options);
        // No row names a skill, so the list must be empty. It is checked apart from the record
        // because record equality uses a member's own Equals, which for arrays and lists compares
        // references and not contents.
        Assert.Empty(read.Options.StartSkills);
        // Without --seed the seed read differs from start to start, so it is replaced by 0 to
        // match Nothing. With --seed it is kept: "--seed 3" compares 3 with 3.
        var seedGiven = line.Contains("--seed", StringComparison.Ordinal);
        // StartSkills is copied from the expected record so that two separate empty lists cannot
        // make equal options look different.
        Assert.Equal(expected, read.Options with { Seed = seedGiven ? read.Options.Seed : 0, StartSkills = expected.StartSkills });
    }

    /// <summary>
    /// Unlike --frames, a repeated --skill adds an entry instead of replacing the last one, even
    /// for the same id. A skill given without a level is read as level 1, so "sword_rain" becomes
    /// ("sword_rain", 1).
    /// </summary>
    [Fact]
    public void Skills_are_kept_in_order_each_at_its_level()
    {
        var read = CommandLineRead.Of("--autoplay --skill sword_rain --skill sword_rain:6 --skill spear_volley:2");

        Assert.Equal([("sword_rain", 1), ("sword_rain", 6), ("spear_volley", 2)], read.Options!.StartSkills);
    }

    [Fact]
    public void The_reminders_timer_reads_its_ids_and_data_folder()
    {
        var read = CommandLineRead.Of("--reminders 3,5 --data /tmp/d");

        // The ids are sorted before the comparison, so the order in which the collection yields
        // them does not matter.
        Assert.Equal([3, 5], read.Options!.Reminders!.Order());
        Assert.Equal("/tmp/d", read.Options.DataFolder);
    }

    /// <summary>
    /// In most groups one row holds the full sentence and the others only the quoted value. Numbers
    /// are tried just past their limits: 2147483648 is one above the largest int,
    /// 18446744073709551616 one above the largest ulong, and 1e39 is beyond a float. An option with
    /// no value gets the sentence without the "is not one" part. That is why "--record-audio
    /// --headless" counts as a missing value, while the unknown "--verbose" is taken as the value
    /// and refused by name.
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames takes a whole number from 0 to 2147483647 ('abc' is not one).")]
    [InlineData("--frames -1", "'-1' is not one")]
    [InlineData("--frames 2147483648", "'2147483648' is not one")]
    [InlineData("--frames 1e3", "'1e3' is not one")]
    [InlineData("--frames", "--frames takes a whole number from 0 to 2147483647.")]
    [InlineData("--headless --frames", "--frames takes a whole number")]
    [InlineData("--seed nan", "--seed takes a whole number from 0 to 18446744073709551615 ('nan' is not one).")]
    [InlineData("--seed -1", "'-1' is not one")]
    [InlineData("--seed 18446744073709551616", "'18446744073709551616' is not one")]
    [InlineData("--cores 0", "--cores takes a whole number from 1 to 64 ('0' is not one).")]
    [InlineData("--cores 65", "'65' is not one")]
    [InlineData("--cores -2", "'-2' is not one")]
    [InlineData("--cores +2", "'+2' is not one")]
    [InlineData("--cores all", "'all' is not one")]
    [InlineData("--cores", "--cores takes a whole number from 1 to 64.")]
    [InlineData("--speed nan", "--speed takes a number from 1 to 8 ('nan' is not one).")]
    [InlineData("--speed NaN", "'NaN' is not one")]
    [InlineData("--speed Infinity", "'Infinity' is not one")]
    [InlineData("--speed -Infinity", "'-Infinity' is not one")]
    [InlineData("--speed 1e39", "'1e39' is not one")]
    [InlineData("--speed 0.5", "'0.5' is not one")]
    [InlineData("--speed 8.01", "'8.01' is not one")]
    [InlineData("--mode nope", "--mode takes one of road, gauntlet, endless, worldboss, spin, spinendless ('nope' is not one).")]
    [InlineData("--mode Gauntlet", "'Gauntlet' is not one")]
    [InlineData("--chapter 0", "--chapter takes a chapter number from 1 to 10 ('0' is not one).")]
    [InlineData("--chapter 11", "'11' is not one")]
    [InlineData("--chapter -3", "'-3' is not one")]
    [InlineData("--chapter two", "'two' is not one")]
    [InlineData("--hero nobody", "--hero takes one of knight, archer,")]
    [InlineData("--screen nope", "--screen takes a screen's name from --screen list, or list ('nope' is not one).")]
    [InlineData("--screen --headless", "--screen takes a screen's name")]
    [InlineData("--size 1280", "--size takes WIDTHxHEIGHT in pixels, each from 100 to 8192 ('1280' is not one).")]
    [InlineData("--size 1280x720x2", "'1280x720x2' is not one")]
    [InlineData("--size 99x720", "'99x720' is not one")]
    [InlineData("--size 1280x8193", "'1280x8193' is not one")]
    [InlineData("--size wide", "'wide' is not one")]
    [InlineData("--skill nope", "--skill takes a pool skill's id, optionally with :LEVEL ('nope' is not one).")]
    [InlineData("--skill sword_rain:0", "--skill sword_rain takes a level from 1 to 6 ('0' is not one).")]
    [InlineData("--skill sword_rain:7", "--skill sword_rain takes a level from 1 to 6 ('7' is not one).")]
    [InlineData("--skill sword_rain:1:2", "'sword_rain:1:2' is not one")]
    [InlineData("--server ftp://host", "--server takes an http or https address ('ftp://host' is not one).")]
    [InlineData("--server localhost:5080", "'localhost:5080' is not one")]
    [InlineData("--ui-gallery buttons", "--ui-gallery takes the page widgets or dialog ('buttons' is not one).")]
    [InlineData("--record-audio --headless", "--record-audio takes a file name.")]
    [InlineData("--bake-looks --headless", "--bake-looks takes a folder.")]
    [InlineData("--record-audio --verbose", "--record-audio takes a file name ('--verbose' is not one).")]
    [InlineData("--reminders 3;touch", "--reminders takes notification ids separated by commas ('3;touch' is not one).")]
    [InlineData("--nope", "'--nope'")]
    [InlineData("--headless extra", "'extra'")]
    [InlineData("--frames 1 2", "'2'")]
    [InlineData("--version", "'--version'")]
    public void Refuses_a_bad_line_with_one_line_and_exit_code_2(string line, string message)
    {
        var read = CommandLineRead.Of(line);

        Assert.Null(read.Options);
        // The exit code separates a refusal from help, which also returns no options but exits
        // with 0.
        Assert.Equal(AppCommandLine.UsageErrorExitCode, read.ExitCode);
        // A refusal writes to the error stream alone, so a script reading the output gets nothing
        // to mistake for a result.
        Assert.Equal(string.Empty, read.Output);
        // Dropping empty entries lets the message end with a line break and still count as one
        // line.
        var lines = read.Error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(message, lines[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// The third row shows that help wins over other options on the line: --headless is valid, yet
    /// no options come back and the game would not start.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--headless --help")]
    public void Help_names_every_option_with_its_meaning_and_exits_0(string line)
    {
        var read = CommandLineRead.Of(line);

        Assert.Null(read.Options);
        Assert.Equal(0, read.ExitCode);
        Assert.Equal(string.Empty, read.Error);
        // The loop walks the options the command itself defines, so a newly added option is
        // covered without a change here and fails until it has a description.
        foreach (var option in new AppCommandLine().Command.Options)
        {
            Assert.Contains(option.Name, read.Output, StringComparison.Ordinal);
            Assert.False(string.IsNullOrWhiteSpace(option.Description), option.Name + " has no meaning to show");
        }

        // The loop looks for names in the output and only checks that descriptions are not blank;
        // this line proves that a description is really printed.
        Assert.Contains("stop after N frames", read.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_markdown_prints_the_table_of_options_and_exits_0()
    {
        var read = CommandLineRead.Of("--help-markdown");

        Assert.Null(read.Options);
        Assert.Equal(0, read.ExitCode);
        // The output must equal the table exactly, so no heading or extra line break may be
        // printed around it. ReadmeOptionsTests compares the README with the same table.
        Assert.Equal(OptionsTable.Markdown(new AppCommandLine().Command), read.Output);
        Assert.Contains("| `--frames N` | stop after N frames |", read.Output, StringComparison.Ordinal);
        // Square brackets mark a value that may be left out, as in the good line "--ui-gallery"; a
        // required value such as N stands without them.
        Assert.Contains("| `--ui-gallery [PAGE]` |", read.Output, StringComparison.Ordinal);
    }
}

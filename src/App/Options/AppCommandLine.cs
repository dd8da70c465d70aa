/*
 * Turns the command line into an AppOptions, or ends the start with an exit code. Each option is a
 * field holding its name, help text, the wording for a bad value and its reader; the constructor
 * gathers them into Command, which the parser, the help and the Markdown table share. Read is the
 * way in: it parses, answers a call for help, reports a fault or prints the table, and only then
 * lets ToOptions copy the values. Since a left out option reads as its type's default, ToOptions
 * asks Given wherever that default would be wrong or could be mistaken for a typed value.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Stalwen.Content.Heroes;
using Stalwen.Engine.Threading;
using static Stalwen.App.Options.OptionReaders;

namespace Stalwen.App.Options;

/// <summary>
/// The game's command line, defined once: the parser, the help (<c>--help</c>), the message for a bad
/// value and the README's table of options (<c>--help-markdown</c>) all come from these definitions.
/// </summary>
public sealed class AppCommandLine
{
    /// <summary>The exit code of a command line the game cannot run.</summary>
    public const int UsageErrorExitCode = 2;

    private static readonly ParserConfiguration Configuration = new()
    {
        // An argument starting with @ is a file name like any other (a --data folder may be called so),
        // never a file of more arguments to read.
        ResponseFileTokenReplacer = null,
    };

    /// <summary>
    /// The source of the fallback values for mode, speed and gallery page, so that they are not
    /// repeated here. It is static, and so ready before the option fields below that read it are
    /// set.
    /// </summary>
    private static readonly AppOptions Defaults = new();

    /// <summary>
    /// Taken from the hero table, so the help and the message for a bad id follow the table when a
    /// hero is added or removed.
    /// </summary>
    private static readonly string HeroIds = string.Join(", ", HeroTable.All.Select(h => h.Id));

    private readonly Option<bool> _headless = Switch("--headless", "run without a window (600 frames unless --frames says otherwise)");

    private readonly Option<bool> _autoPlay = Switch(
        "--autoplay",
        "play from a first start through chapter 1 by itself; with --headless print one summary line (outcome, run time, kills, hero level, frames, sounds played, ms per frame) and exit 0 when the run reached its end; with no energy for a run it takes the resume offer or stops with a line saying so and exits 1");

    private readonly Option<string> _hero = ValueOption.Single<string>(
        "--hero",
        "ID",
        "with --autoplay or a run screen: play the run as this hero (" + HeroIds + ")",
        "one of " + HeroIds,
        TryReadHero);

    /// <summary>
    /// The help names road first, then joins the other modes with commas and puts "or" before the
    /// last: road, a, b, c reads "a, b or c". SkipLast drops the last of the filtered list while
    /// Modes[^1] takes the last of the whole list, so the sentence holds only while road is not the
    /// last mode.
    /// </summary>
    private readonly Option<string> _mode = ValueOption.Single<string>(
        "--mode",
        "NAME",
        "with --autoplay: what to play from home: road (the first chapter, the default) or, from a save past chapter 1, "
            + string.Join(", ", Playthrough.Modes.Where(m => m != "road").SkipLast(1)) + " or " + Playthrough.Modes[^1]
            + ", each through its own screens, the hero pick and one run or fight, then back home",
        "one of " + string.Join(", ", Playthrough.Modes),
        TryReadMode);

    /// <summary>
    /// Left out, the chapter reads as 0, which lies outside the range named here, so 0 in the
    /// options can only mean that no chapter was asked for. The upper end comes from the chapter
    /// table and grows with it.
    /// </summary>
    private readonly Option<int> _chapter = ValueOption.Single<int>(
        "--chapter",
        "N",
        $"with --autoplay on the road: play main chapter N (1 to {Stalwen.Content.Chapters.ChapterTable.Main.Length}) from a save that has won every chapter before it",
        $"a chapter number from 1 to {Stalwen.Content.Chapters.ChapterTable.Main.Length}",
        TryReadChapter);

    private readonly Option<string> _language = ValueOption.Single<string>(
        "--language",
        "NAME",
        "show the game in this language (" + string.Join(", ", Stalwen.Content.Localization.LanguageCatalog.Names) + "); the settings' choice otherwise",
        "one of " + string.Join(", ", Stalwen.Content.Localization.LanguageCatalog.Names),
        TryReadLanguage);

    private readonly Option<string> _shots = ValueOption.Single<string>(
        "--shots",
        "DIR",
        "with --autoplay in the window: save a PNG of each moment (run, crowd, boss, victory, home) in DIR",
        "a folder",
        ValueOption.TryReadText);

    /// <summary>
    /// Each --skill on the line adds one entry to the list, so two of them give the hero two
    /// skills. With none, ToOptions hands on an empty list in place of null.
    /// </summary>
    private readonly Option<IReadOnlyList<(string Id, int Level)>> _skills = ValueOption.Repeated<(string Id, int Level)>(
        "--skill",
        "ID[:LEVEL]",
        "with --autoplay: the hero holds this pool skill from the start of the run (level 1 to the skill's last, default 1); repeatable",
        "a pool skill's id, optionally with :LEVEL",
        ReadSkill);

    /// <summary>
    /// A left out float reads as 0, which is no usable speed, so ToOptions takes this value only
    /// when the option was given.
    /// </summary>
    private readonly Option<float> _speed = ValueOption.Single<float>(
        "--speed",
        "N",
        "with --autoplay in the window: play the run N times as fast, 1 to 8 (coarser steps: auto-play plays less well than headless)",
        "a number from 1 to 8",
        TryReadSpeed);

    private readonly Option<bool> _frameStats = Switch(
        "--frame-stats",
        "with --autoplay in the window: at the end print one line of the runs' frames (frames counted, median and 99th-percentile frame ms) and the most enemies living at once");

    private readonly Option<bool> _fixedStep = Switch(
        "--fixed-step",
        "in the window: step the world 1/60 s every frame, however long the frame took, so a seeded run is the same frame for frame on any machine and two builds' frame times compare");

    private readonly Option<bool> _crowdsOnly = Switch(
        "--crowds-only",
        "with --autoplay in the window: the hero takes no harm (held at 1 HP and healed every frame) and each boss falls as it comes, to watch or measure a later chapter's crowds");

    private readonly Option<int> _career = ValueOption.Single<int>(
        "--career",
        "RUNS",
        "with --autoplay --headless: play RUNS runs from a first start as a new player would between them (claims, upgrades, the next chapter, each special mode once a day from its opening, waiting out energy on the game's own clock), one line a run and a closing summary",
        "a whole number from 1 to 1000",
        TryReadCareerRuns);

    /// <summary>
    /// Zero is in the range, and an explicit --frames 0 gives the same options as leaving it out;
    /// AutoPlayRun reads both as its own default budget.
    /// </summary>
    private readonly Option<int> _frames = ValueOption.Single<int>("--frames", "N", "stop after N frames", $"a whole number from 0 to {int.MaxValue}", TryReadFrames);

    /// <summary>
    /// The help text must read the same on every machine, so the default's upper limit is found by
    /// asking ForMachine about the largest possible core count, not about the machine at hand.
    /// </summary>
    private readonly Option<int> _cores = ValueOption.Single<int>(
        "--cores",
        "N",
        "split the engine's large jobs (a crowd's moves, bodies and skeletons) over N cores, 1 to "
            + $"{WorkerTeam.MaxCores}; 1 keeps them on the main thread (default: the machine's cores but one, at most "
            + $"{WorkerTeam.ForMachine(int.MaxValue)}); the game plays the same on any number",
        $"a whole number from 1 to {WorkerTeam.MaxCores}",
        TryReadCores);

    private readonly Option<string> _screenshot = ValueOption.Single<string>(
        "--screenshot",
        "FILE",
        "write a PNG of the last frame (window only)",
        "a file name",
        ValueOption.TryReadText);

    private readonly Option<ulong> _seed = ValueOption.Single<ulong>(
        "--seed",
        "N",
        "seed the game's one random source, so a run replays exactly (default: from the clock)",
        $"a whole number from 0 to {ulong.MaxValue}",
        TryReadSeed);

    private readonly Option<string> _data = ValueOption.Single<string>(
        "--data",
        "DIR",
        "keep the game's files in DIR",
        "a folder",
        ValueOption.TryReadText);

    private readonly Option<string> _server = ValueOption.Single<string>(
        "--server",
        "URL",
        "talk to the game server at URL (src/Server) instead of the in-process backend",
        "an http or https address",
        TryReadServer);

    /// <summary>
    /// Width and height are read as one value, so a line can never set one without the other.
    /// </summary>
    private readonly Option<(int Width, int Height)> _size = ValueOption.Single<(int Width, int Height)>(
        "--size",
        "WxH",
        "open the window at this size (default: as it was left, else 540x960, portrait)",
        $"WIDTHxHEIGHT in pixels, each from {MinimumSide} to {MaximumSide}",
        TryReadSize);

    private readonly Option<bool> _fullScreen = Switch("--fullscreen", "open full screen (F11 or Alt+Enter switches while playing)");

    /// <summary>
    /// The page may be left off, so this option answers two questions in ToOptions: whether it was
    /// named, which turns the gallery on, and which page to show.
    /// </summary>
    private readonly Option<string> _uiGallery = ValueOption.OptionalValue<string>(
        "--ui-gallery",
        "PAGE",
        "show every UI widget instead of the game (PAGE: widgets, the default, or dialog)",
        "the page widgets or dialog",
        Defaults.GalleryPage,
        TryReadGalleryPage);

    private readonly Option<string> _recordAudio = ValueOption.Single<string>(
        "--record-audio",
        "FILE",
        "mix every sound the game plays into a WAV file instead of the speakers, to hear (or check) a headless run without a sound device",
        "a file name",
        ValueOption.TryReadName);

    private readonly Option<string> _screen = ValueOption.Single<string>(
        "--screen",
        "NAME",
        "open one screen of the game over a demo save made by code (NAME list prints every name)",
        "a screen's name from --screen list, or list",
        TryReadScreen);

    private readonly Option<string> _bakeLooks = ValueOption.Single<string>(
        "--bake-looks",
        "DIR",
        "developer tool: bake the ordinary enemies' skeleton animations into one texture (PNG) in DIR, with a table of each model's clip rows, then quit",
        "a folder",
        ValueOption.TryReadName);

    /// <summary>
    /// The name comes from ReminderTimer, the same constant CompileProfile looks for, so a rename
    /// there reaches the parser too. A spelling of its own here could drift away from it.
    /// </summary>
    private readonly Option<IReadOnlyCollection<int>> _reminders = ValueOption.Single<IReadOnlyCollection<int>>(
        Stalwen.Services.Notifications.ReminderTimer.Option,
        "IDS",
        "the reminders' timer the game starts as it quits: show the reminders of these notification ids (of the data folder) at their times through the desktop's notifications, then quit",
        "notification ids separated by commas",
        TryReadReminderIds);

    private readonly Option<bool> _helpMarkdown = Switch("--help-markdown", "print this list of options as the Markdown table the README shows");

    /// <summary>
    /// An option field takes effect only once it is listed in this constructor; one left out of the
    /// list is unknown to the parser and missing from the help. A new option therefore needs three
    /// steps: the field, its place in this list and its line in ToOptions.
    /// </summary>
    public AppCommandLine()
    {
        Command = new RootCommand("Stalwen, a single-player action game. With no options it opens the game's window.")
        {
            _headless, _autoPlay, _career, _hero, _mode, _chapter, _language, _shots, _skills, _speed, _frameStats, _fixedStep, _crowdsOnly, _frames, _cores, _screenshot, _seed, _data, _server,
            _size, _fullScreen, _uiGallery, _recordAudio, _screen, _bakeLooks, _reminders, _helpMarkdown,
        };

        // The game has no version to print; the help closes the list, where the game's usage always had it.
        Command.Options.Remove(Command.Options.OfType<VersionOption>().Single());
        // The library's root command brings its own help option. It is taken out and added again
        // because adding puts it at the end, after the game's options.
        var help = Command.Options.OfType<HelpOption>().Single();
        help.Description = "show this help";
        Command.Options.Remove(help);
        Command.Options.Add(help);
    }

    /// <summary>The definition itself, for the help and the table of options.</summary>
    public RootCommand Command { get; }

    /// <summary>
    /// Only parses: nothing is printed and nothing is thrown for a bad value. Faults wait in the
    /// result's Errors, which a caller has to check before reading values.
    /// </summary>
    public ParseResult Parse(IReadOnlyList<string> args) => Command.Parse(args, Configuration);

    /// <summary>
    /// Reads the arguments into options. Null when the process ends here: after the help or the table
    /// (exit code 0), or after one line on <paramref name="error"/> saying what is wrong (exit code 2).
    /// </summary>
    public AppOptions? Read(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        var result = Parse(args);
        exitCode = 0;
        // Help is looked at before the faults, so a line whose action is help gets the help text
        // even if something else on it is wrong.
        if (result.Action is HelpAction)
        {
            // The writers are passed on so that the help goes to the caller's output; without them
            // the library would write to the console.
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        if (result.Errors.Count > 0)
        {
            // The first fault alone: a second one often follows from the first (a value taken for an option).
            error.WriteLine(result.Errors[0].Message + " See --help for every option.");
            exitCode = UsageErrorExitCode;
            return null;
        }

        // This stands after the fault check, so --help-markdown beside a bad value reports the
        // fault and prints no table. The exit code is still the 0 set at the top.
        if (result.GetValue(_helpMarkdown))
        {
            output.Write(OptionsTable.Markdown(Command));
            return null;
        }

        return ToOptions(result);
    }

    /// <summary>
    /// Expects a result without faults, which Read makes sure of before calling. The options are
    /// built in two steps: first the values whose absence is harmless or has a plain fallback, then
    /// those that may replace a default only when typed.
    /// </summary>
    private AppOptions ToOptions(ParseResult result)
    {
        // For a left out option GetValue gives false, 0 or null. That is right for the switches
        // and the paths, while ?? puts in the default for the mode, the skills and the gallery
        // page.
        var options = new AppOptions
        {
            // An option left out keeps the options' own default.
            Headless = result.GetValue(_headless),
            AutoPlay = result.GetValue(_autoPlay),
            Mode = result.GetValue(_mode) ?? Defaults.Mode,
            Chapter = result.GetValue(_chapter),
            Language = result.GetValue(_language),
            Hero = result.GetValue(_hero),
            ShotsFolder = result.GetValue(_shots),
            StartSkills = result.GetValue(_skills) ?? [],
            Speed = Given(result, _speed) ? result.GetValue(_speed) : Defaults.Speed,
            Frames = result.GetValue(_frames),
            FrameStats = result.GetValue(_frameStats),
            FixedStep = result.GetValue(_fixedStep),
            CrowdsOnly = result.GetValue(_crowdsOnly),
            CareerRuns = result.GetValue(_career),
            ScreenshotPath = result.GetValue(_screenshot),
            DataFolder = result.GetValue(_data),
            Server = result.GetValue(_server),
            UiGallery = Given(result, _uiGallery),
            GalleryPage = result.GetValue(_uiGallery) ?? Defaults.GalleryPage,
            Screen = result.GetValue(_screen),
            RecordAudio = result.GetValue(_recordAudio),
            BakeFolder = result.GetValue(_bakeLooks),
            Reminders = result.GetValue(_reminders),
            FullScreen = result.GetValue(_fullScreen),
        };

        // Left out, the seed comes from the clock (when the options are made) and the window opens as the player left it.
        if (Given(result, _seed))
        {
            // Seed 0 is a valid choice, and a left out seed would read as 0 as well. Without the
            // check every unseeded game would replay the same run; with it, --seed 0 gives 0 and
            // no --seed keeps the clock's value.
            options = options with { Seed = result.GetValue(_seed) };
        }

        if (Given(result, _cores))
        {
            // Unchecked, a left out option would set 0 cores, below the lowest number the option
            // names, in place of the default.
            options = options with { Cores = result.GetValue(_cores) };
        }

        if (Given(result, _size))
        {
            var (width, height) = result.GetValue(_size);
            // SizeGiven records that the size was asked for, which the numbers alone cannot show:
            // --size 540x960 may equal the default.
            options = options with { Width = width, Height = height, SizeGiven = true };
        }

        return options;
    }

    /// <summary>True when the line names the option; an option with a default has a result even when it does not.</summary>
    private static bool Given(ParseResult result, Option option) => result.GetResult(option) is { Implicit: false };

    /// <summary>
    /// Fits ReadIds, which answers null for text it cannot read, to the true-or-false shape the
    /// option's reader needs. On false, ids is null in spite of its type, so it may be used only
    /// after true.
    /// </summary>
    private static bool TryReadReminderIds(string text, out IReadOnlyCollection<int> ids)
    {
        ids = Stalwen.Services.Notifications.ReminderTimer.ReadIds(text)!;
        return ids != null;
    }

    /// <summary>
    /// Zero arity means the switch takes no value: naming it is true, leaving it out is false, and
    /// the word after it is never read as its value.
    /// </summary>
    private static Option<bool> Switch(string name, string description) => new(name) { Description = description, Arity = ArgumentArity.Zero };
}

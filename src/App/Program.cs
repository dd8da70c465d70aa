using System.Diagnostics;
using Stalwen.App;
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Raylib.UI;
using Stalwen.Engine.Threading;
using Stalwen.Services.Hosting;
using Stalwen.Services.Notifications;
using Tarnwick.Online;

FatalErrors.Install();

// The methods the last start of this kind compiled are compiled again on another core as this one starts.
CompileProfile.Start(CompileProfile.Folder(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows(), Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)), CompileProfile.Kind(args), Console.Error);
var options = new AppCommandLine().Read(args, Console.Out, Console.Error, out var exitCode);
if (options == null)
{
    return exitCode;
}

// A window's look at the display (which loads the GL driver) runs beside the game's own start.
if (!options.Headless && options.BakeFolder == null && options.Reminders == null)
{
    Stalwen.Engine.Raylib.DisplayCheck.BeginEarly(Environment.GetEnvironmentVariable);
}

// The engine's large jobs split over the machine's cores unless the line keeps them to fewer; the game plays the same either way.
WorkerTeam.Cores = options.Cores ?? WorkerTeam.ForMachine(Environment.ProcessorCount);

// Only a player's own window opens web pages in the browser; checks, screenshots and headless runs
// write the address they would open to the log.
if (options.Headless || options.AutoPlay || options.Frames > 0 || options.ScreenshotPath != null)
{
    Stalwen.Engine.Platform.UrlOpener.Launcher = uri => EngineLog.Info("Link not opened in this run: " + uri.AbsoluteUri);
}

if (options.BakeFolder != null)
{
    return LookBake.Run(options.BakeFolder);
}

if (options.Screen != null)
{
    return ScreenRun.Run(options);
}

if (options.Reminders != null)
{
    return ReminderTimerRun.Run(options);
}

AppPaths.OverrideDataFolder(options.DataFolder);
using var folderLock = DataFolderLock.TryTake(AppPaths.DataFolderPath, out var folderError);
if (folderLock == null)
{
    Console.Error.WriteLine(folderError);
    return 3;
}

using var logFile = new FileLogSink(AppPaths.Combine("Stalwen.log"));
EngineLog.AddSink(logFile);

if (options.UiGallery)
{
    return UiGallery.Run(options);
}

// Waits and rewards count real time: a device clock moved during or between sessions grants nothing.
// A headless career runs on a clock of its own, moved by the frames it plays and the hours it waits,
// so it replays the same days from the same seed.
var careerClock = options is { Headless: true, AutoPlay: true, CareerRuns: > 0 } ? new Tarnwick.Framework.Utils.PlayClock(CareerRun.Start) : null;
Tarnwick.Framework.Utils.ClockGuard.Install(careerClock, careerClock);
var world = new World(options.Seed);
using var recording = AudioRecording.Start(world, options.RecordAudio);
if (options.AutoPlay && options.Mode != "road")
{
    // A special mode opens once the first chapter is won: the playthrough starts from a save that has come that far.
    if (Stalwen.Content.Screens.DemoSave.Write() && options.Mode == "spinendless")
    {
        // The endless spin run opens only in its event's week: the operator's schedule puts that week on today.
        Stalwen.Content.Screens.DemoEventWeek.ScheduleSpinEndless(AppPaths.DataFolder, Tarnwick.Framework.Utils.TimeUtils.Clock.GetUtcNow().UtcDateTime);
    }
}

if (options.AutoPlay && options.Mode == "road" && options.Chapter > 0)
{
    // A later chapter is played as by a player who has won every chapter before it; a save of the
    // player's own is never overwritten for it.
    if (!Stalwen.Content.Chapters.ChapterReachedSave.Write(options.Chapter))
    {
        Console.Error.WriteLine($"--chapter {options.Chapter} plays from a save of its own and needs an empty data folder (--data) to write it in; this one holds a save.");
        return AppCommandLine.UsageErrorExitCode;
    }
}

if (options.AutoPlay && options.Hero != null)
{
    Tarnwick.Framework.DataStorage.GameData.Set(GameSceneBuilder.SelectedHeroKey, options.Hero);
}

if (options.Server != null)
{
    // The settings read the environment first, so the command line wins over the settings file.
    Environment.SetEnvironmentVariable("STALWEN_BACKEND_URL", options.Server);
}

using var services = LocalServices.Start(AppPaths.DataFolder);
var directory = ServiceDirectory.From(services);
var playersWindow = !options.Headless && !options.AutoPlay && options.Frames == 0 && options.ScreenshotPath == null;
if (playersWindow)
{
    // The player's window: reminders that come due while it is in the background are shown by
    // the desktop's notifications, and after it closes by a small timer (checks, screenshots and
    // autoplays keep them as records).
    directory.Notifications = new DesktopNotifications(services.Notifications, SystemNotifiers.ForThisDesktop());
}

GameScenes.Start(world, directory, options.Language);

if (careerClock != null)
{
    return CareerRun.Run(world, careerClock, options);
}

if (options.Headless && options.AutoPlay)
{
    // The headless playthrough is a check that plays to its end; a signal ends it at once, as before.
    return AutoPlayRun.Run(world, options);
}

// A signal to end (a shutdown, a service manager, Ctrl+C) quits between frames as the player's quit does.
using var signals = QuitSignals.Install();

if (options.Headless)
{
    var frames = options.Frames > 0 ? options.Frames : 600;
    var host = new HeadlessHost(world);
#pragma warning disable RS0030 // the report gives the real cost of a frame; the game itself ran on the fixed delta
    var watch = Stopwatch.StartNew();
    while (host.FramesRun < frames && !signals.QuitIfAsked(world))
    {
        host.Step();
    }

    world.Quit();
    watch.Stop();
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"headless: {host.FramesRun} frames, {world.Time.Time:0.0} game seconds, {watch.Elapsed.TotalMilliseconds / host.FramesRun:0.000} ms per frame"));
#pragma warning restore RS0030
    return 0;
}

// A window sized or limited from the command line (screenshots, checks) leaves the player's own placement alone.
var remembersPlacement = !options.SizeGiven && options.Frames == 0 && options.ScreenshotPath == null;
var desktop = new DesktopHost(world, new DesktopOptions
{
    Width = options.Width,
    Height = options.Height,
    Frames = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
    FullScreen = options.FullScreen,
    PlacementFile = remembersPlacement ? WindowSettings.DefaultPath : null,
    FixedStep = options.FixedStep,
});

// With a window the hero's haptics rumble the gamepad; headless runs keep the silent device.
Stalwen.Engine.Haptics.HapticsSystem.Of(world).UseDevice(new GamepadRumble());
if (options.AutoPlay)
{
    // The window plays the same road by itself; the driver acts between frames.
    var play = new Playthrough(world) { Speed = options.Speed, Mode = options.Mode, StartSkills = options.StartSkills };
    var tour = new ArmouryTour(world);
    var taken = new HashSet<string>();
    var seen = new Dictionary<string, int>();
    var stats = options.FrameStats || options.CrowdsOnly ? new FrameStats(world, options.CrowdsOnly, desktop) : null;
    desktop.Run(w =>
    {
        stats?.AfterFrame();
        play.BeforeFrame();
        if (play.Done && !play.FollowTheTutorialAtHome() && taken.Contains("home"))
        {
            // Back home, the player follows the tutorial while it runs, then looks round the armoury.
            tour.BeforeFrame();
        }

        UiOverlay.Draw(w);

        // A moment is pictured once it has held for a few frames, so the screen has caught up with it.
        if (options.ShotsFolder != null && (tour.Moment ?? play.Moment) is { } moment && !taken.Contains(moment))
        {
            seen[moment] = seen.GetValueOrDefault(moment) + 1;
            if (seen[moment] >= 8)
            {
                taken.Add(moment);

                // What this frame drew may still sit in the draw batch; the picture must hold it.
                Raylib_cs.Rlgl.DrawRenderBatchActive();
                Screenshot.Save(Path.Combine(options.ShotsFolder, moment + ".png"));
            }
        }

        if (signals.QuitIfAsked(w))
        {
            return;
        }

        if (play.Done && taken.Contains("home") && tour.Done)
        {
            AppQuit.Quit(w);
        }
        else if (play.Stopped != null)
        {
            Console.Error.WriteLine("autoplay: stopped at home, " + play.Stopped);
            AppQuit.Quit(w);
        }
    });
    if (options.FrameStats && stats != null)
    {
        Console.WriteLine(stats.Line());
        Console.WriteLine(stats.PartsLine());
    }

    return 0;
}

// Closing the window ends the loop, and the host quits the world on its way out: the same save.
desktop.Run(w =>
{
    UiOverlay.Draw(w);
    signals.QuitIfAsked(w);
});

// The world has quit, and quitting scheduled the reminders: the timer shows them while the game is away.
if (playersWindow)
{
    ReminderTimerRun.StartAfterQuit(directory);
}

return 0;

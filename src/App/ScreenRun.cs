using Stalwen.Content.Screens;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Raylib.UI;
using Stalwen.Services.Hosting;
using Tarnwick.Online;

namespace Stalwen.App;

/// <summary>
/// <c>--screen NAME</c>: one screen of the game over the demo save, in the window or headless. The
/// demo save lives in a fresh folder of its own, dropped afterwards, unless <c>--data</c> names one;
/// either way the folder's lock is taken, so a player's folder in use by a running copy is refused.
/// </summary>
internal static class ScreenRun
{
    /// <summary>Frames a screen may take to open headless: the first scene, home and a run's start take a few seconds.</summary>
    public const int OpenBudget = 60 * 30;

    public static int Run(AppOptions options)
    {
        var catalog = ScreenCatalog.Game;
        if (options.Screen == "list")
        {
            Console.WriteLine(catalog.Listing());
            return 0;
        }

        if (catalog.Find(options.Screen!) is not { } entry)
        {
            Console.Error.WriteLine($"There is no screen '{options.Screen}'. The screens:");
            Console.Error.WriteLine(catalog.Listing());
            return 2;
        }

        var own = options.DataFolder == null ? Directory.CreateTempSubdirectory("stalwen-screen-").FullName : null;
        try
        {
            AppPaths.OverrideDataFolder(own ?? options.DataFolder);
            using var folderLock = DataFolderLock.TryTake(AppPaths.DataFolderPath, out var folderError);
            if (folderLock == null)
            {
                Console.Error.WriteLine(folderError);
                return 3;
            }

            using var logFile = new FileLogSink(AppPaths.Combine("Stalwen.log"));
            EngineLog.AddSink(logFile);
            return Open(entry, options);
        }
        finally
        {
            if (own != null)
            {
                Directory.Delete(own, recursive: true);
            }
        }
    }

    private static int Open(ScreenEntry entry, AppOptions options)
    {
        Screen.Width = options.Width;
        Screen.Height = options.Height;
        var world = new World(options.Seed);
        using var services = LocalServices.Start(AppPaths.DataFolder);
        var harness = ScreenHarness.Start(world, entry, ServiceDirectory.From(services), options.Hero, options.Language);
        if (options.Headless)
        {
            var opened = harness.RunUntilOpen(options.Frames > 0 ? options.Frames : OpenBudget);
            world.Quit();
            var state = opened ? "open" : "not open";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"screen {entry.Name}: {state} after {harness.Frames} frames, {SinceStart()} ms from start"));
            return opened ? 0 : 1;
        }

        var told = false;
        new DesktopHost(world, new DesktopOptions { Width = options.Width, Height = options.Height, Frames = options.Frames, ScreenshotPath = options.ScreenshotPath })
            .Run(w =>
            {
                harness.BeforeFrame();
                if (harness.Opened && !told)
                {
                    // How long the player waits for the screen in the window, to set beside the headless figure.
                    told = true;
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"screen {entry.Name}: open in the window after {harness.Frames} frames, {SinceStart()} ms from start"));
                }

                UiOverlay.Draw(w);
            });
        world.Quit();
        return 0;
    }

#pragma warning disable RS0030 // the real time the player waits, not the game's clock
    private static long SinceStart() =>
        (long)(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
#pragma warning restore RS0030
}

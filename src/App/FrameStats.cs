using System.Diagnostics;
using System.Globalization;
using Stalwen.Content.Scenes.GameScene;
using Tarnwick.RunScene;

#pragma warning disable RS0030 // the report gives the real cost of a window's frame; the game itself runs on its own clock

namespace Stalwen.App;

/// <summary>
/// The window's frame times while a run is on, and the most enemies living at once in it: the figures a
/// crowd's cost is judged by. Frames outside runs (home, loading, result screens) are not counted.
/// With crowds only, the hero is kept standing and each boss falls as it comes, so an auto-play reaches a later chapter's crowds.
/// </summary>
internal sealed class FrameStats(World world, bool crowdsOnly, Stalwen.Engine.Raylib.DesktopHost host)
{
    // A run of twenty minutes at 60 frames a second, made once so the counting allocates nothing per frame.
    private readonly List<double> _frameMs = new(80_000);
    private readonly List<double> _hordeMs = new(80_000);

    // A horde frame's parts (the frame before's, as the host timed it whole) and what its world drew.
    private readonly List<double>[] _hordeParts = [new(80_000), new(80_000), new(80_000), new(80_000), new(80_000), new(80_000), new(80_000)];
    private readonly Stopwatch _watch = new();
    private readonly HashSet<object> _guarded = [];
    private int _peakLiving;
    private TimeSpan _cpuMark;
    private TimeSpan _hordeCpu;

    /// <summary>Called once a frame, between frames.</summary>
    public void AfterFrame()
    {
        var run = RunLog.For(world).Current as RunAssets;
        var hero = run?.Hero.Value;
        if (run == null || hero == null)
        {
            _watch.Reset();
            return;
        }

        if (crowdsOnly)
        {
            KeepStanding(hero);
            FellBosses(run);
        }

        var living = 0;
        var enemies = run.Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is Tarnwick.Run.Enemies.Enemy { Alive: true })
            {
                living++;
            }
        }

        _peakLiving = Math.Max(_peakLiving, living);

        // The process's CPU, on every thread: a software GL rasterises on threads of its own, and on a shared machine the CPU
        // a frame takes says more than its wall time.
        var cpu = Environment.CpuUsage.TotalTime;
        var cpuSpent = cpu - _cpuMark;
        _cpuMark = cpu;
        if (_watch.IsRunning)
        {
            var ms = _watch.Elapsed.TotalMilliseconds;
            _frameMs.Add(ms);
            if (living >= HordeSize)
            {
                _hordeMs.Add(ms);
                _hordeCpu += cpuSpent;
                var phases = host.Phases;
                var renderer = host.Renderer;
                _hordeParts[0].Add(phases.StepMs);
                _hordeParts[1].Add(phases.WorldMs);
                _hordeParts[2].Add(phases.OverlayMs);
                _hordeParts[3].Add(phases.PresentMs);
                _hordeParts[4].Add(renderer?.DrawCalls ?? 0);
                _hordeParts[5].Add(renderer?.Quads ?? 0);
                _hordeParts[6].Add(renderer?.ItemsDrawn ?? 0);
            }
        }

        _watch.Restart();
    }

    /// <summary>A frame of a 60 Hz window: frames longer than it miss the display's next refresh.</summary>
    private const double OneFrameMs = 16.7;

    /// <summary>Living enemies from which a frame counts as one of a horde's as well.</summary>
    public const int HordeSize = 1000;

    /// <summary>One line: frames counted, median and 99th-percentile frame ms and the share of frames over one 60 Hz frame, the same for the frames of a horde, and the peak crowd.</summary>
    public string Line() => string.Create(
        CultureInfo.InvariantCulture,
        $"frame-stats: frames {Figures(_frameMs)}; with {HordeSize}+ living: frames {Figures(_hordeMs)}; peak living enemies {_peakLiving}");

    /// <summary>
    /// One line of a horde frame's medians: its step, world drawing, overlay (the UI and the auto-play's driver) and showing
    /// in ms, and its world's draw calls, quads and items drawn.
    /// </summary>
    public string PartsLine() => string.Create(
        CultureInfo.InvariantCulture,
        $"frame-parts: with {HordeSize}+ living, CPU {(_hordeMs.Count == 0 ? 0d : _hordeCpu.TotalMilliseconds / _hordeMs.Count):0.0} ms a frame (all threads); medians: step {Median(_hordeParts[0]):0.00} ms, world {Median(_hordeParts[1]):0.00} ms, overlay {Median(_hordeParts[2]):0.00} ms, present {Median(_hordeParts[3]):0.00} ms; draw calls {Median(_hordeParts[4]):0}, quads {Median(_hordeParts[5]):0}, items {Median(_hordeParts[6]):0}");

    private static double Median(List<double> values) => values.Count == 0 ? 0d : values.Order().ElementAt(values.Count / 2);

    private static string Figures(List<double> frames)
    {
        var sorted = frames.Order().ToArray();
        double At(double share) => sorted.Length == 0 ? 0d : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
        var over = sorted.Length == 0 ? 0d : sorted.Count(ms => ms > OneFrameMs) / (double)sorted.Length;
        return string.Create(CultureInfo.InvariantCulture, $"{sorted.Length}, median {At(0.5):0.0} ms, p99 {At(0.99):0.0} ms, {over:P1} over {OneFrameMs} ms");
    }

    private static void FellBosses(RunAssets run)
    {
        var bosses = run.Bosses;
        for (var i = bosses.Count - 1; i >= 0; i--)
        {
            if (i < bosses.Count && bosses[i] is { Alive: true } boss)
            {
                boss.DoDie();
            }
        }
    }

    private void KeepStanding(Tarnwick.Run.Players.Player hero)
    {
        // Blood lust holds the hero at 1 HP through a hit greater than its HP; the heal tops it up again.
        if (_guarded.Add(hero))
        {
            new Tarnwick.Combat.Stats.StatModifier { id = "unhurt_blood_lust", stat = hero.stat.bloodLust, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = 1f }.ActivateEquipment();
        }

        hero.Hp = hero.MaxHp;
    }
}

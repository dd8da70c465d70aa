/*
 * Plays the endless run from its start and checks what the spawner does as the hero moves up the
 * corridor. Each test takes the spawner and hero from the fixture's Start, places the hero at a
 * distance along z, advances the rig by seconds or single steps, and then reads the spawner, the
 * saved data or the scene. Row n lies at n times the row depth. Moving the hero has no effect on
 * the run's distance or fights until the rig is stepped.
 */
using System.Numerics;
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Run.Ground;

namespace Stalwen.Game.Tests.Modes.Endless;

public sealed class EndlessSpawnerTests : IDisposable
{
    private readonly EndlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Throws when no boss lives, so a boss that failed to wake stops the test here and not at a
    /// later null.
    /// </summary>
    private Tarnwick.Bosses.Core.Boss Boss() => _run.Run.LivingBoss() ?? throw new InvalidOperationException("no boss");

    /// <summary>
    /// Up to three rows stand on each side of the hero's row, cut off at row 0: row 0 shows 0 to 3,
    /// and row 1 shows 0 to 4. Going back to row 0 must bring the pools' active count to its first
    /// value, which proves that row 4's objects were returned.
    /// </summary>
    [Fact]
    public void The_rows_around_the_hero_stand_and_those_left_behind_or_ahead_go_back_to_the_pools()
    {
        var (spawner, hero) = _run.Start();
        Assert.Equal([0, 1, 2, 3], spawner.ShownRows.Order());
        var out0 = _run.Run.Board.Rig.Pools.ActiveCount;

        EndlessRun.MoveTo(spawner, hero, EndlessRun.Depth);
        Assert.Equal([0, 1, 2, 3, 4], spawner.ShownRows.Order());
        Assert.True(_run.Run.Board.Rig.Pools.ActiveCount > out0);
        EndlessRun.MoveTo(spawner, hero, 0f);
        Assert.Equal([0, 1, 2, 3], spawner.ShownRows.Order());
        Assert.Equal(out0, _run.Run.Board.Rig.Pools.ActiveCount);
    }

    [Fact]
    public void A_hero_thrown_far_past_the_trigger_row_still_finds_the_corridor_built_ahead()
    {
        var (spawner, hero) = _run.Start();
        EndlessRun.MoveTo(spawner, hero, 40 * EndlessRun.Depth);
        // Row 40 with three rows either way gives 37 to 43, seven in all. The corridor must be
        // longer than 44 so that it reaches past the last row shown.
        Assert.Equal(Enumerable.Range(37, 7), spawner.ShownRows.Order());
        Assert.True(spawner.Corridor!.MapLength > 44);
        Assert.Equal(40, spawner.FarthestCoord);
    }

    [Fact]
    public void Enemies_stream_one_every_0_4_seconds_and_grow_with_the_farthest_row()
    {
        var (spawner, hero) = _run.Start();
        EndlessRun.MoveTo(spawner, hero, 8 * EndlessRun.Depth);
        // Steps back one row, so that modifiers taken from the hero's present row and not from the
        // farthest one, 8, would give other numbers.
        EndlessRun.MoveTo(spawner, hero, 7 * EndlessRun.Depth);
        Assert.Equal((3f, 1.24f, 1f), (spawner.HpModifier, spawner.AtkModifier, spawner.SpeedModifier), new Tolerance());
        _run.Run.Board.Rig.Run(0.5f);
        // Two spawns 0.4 s apart fit into half a second because the first comes within the first
        // tenth.
        Assert.Equal(2, _run.Run.Enemies.Count);
        var enemy = (Tarnwick.Run.Enemies.Enemy)_run.Run.Enemies[0];
        Assert.Equal(300f, enemy.MaxHp, 2);
        Assert.Equal(Tarnwick.Run.Launcher.GameMode.Endless, enemy.GameMode);
    }

    /// <summary>
    /// The mirror flips the sign of z and does not reflect about the start line: -2 lies behind
    /// -1.5 and becomes 2, while -1 is still past the line and is left as it is.
    /// </summary>
    [Fact]
    public void A_spawn_point_behind_the_start_line_is_mirrored_ahead()
    {
        Assert.Equal(new Vector3(0f, 0f, 2f), EndlessModeSpawner.MirrorPastStart(new Vector3(0f, 0f, -2f), -1.5f));
        Assert.Equal(new Vector3(0f, 0f, -1f), EndlessModeSpawner.MirrorPastStart(new Vector3(0f, 0f, -1f), -1.5f));
    }

    [Fact]
    public void The_distance_counts_from_the_start_line_and_the_meter_reads_0m_on_it()
    {
        var (spawner, hero) = _run.Start();
        var meter = new Stalwen.Engine.Objects.GameObject("meter");
        var label = Stalwen.Engine.UI.UiFactory.CreateText(meter.Transform, "text", string.Empty, 20f, Stalwen.Engine.UI.Typography.TextAnchor.MiddleCenter, new Vector2(100f, 40f), Vector2.Zero);
        var m = meter.AddComponent<Meter>();
        m.endlessModeData = _run.Data;
        m.meterText = label;
        hero.Position = new Vector3(0f, 0f, spawner.StartYCoord);
        // The step lets the run write the distance into the shared data. The meter is ticked by
        // hand afterwards, as it would otherwise show the value from before the move.
        _run.Run.Board.Rig.Steps(1);
        m.Tick();
        Assert.Equal("0m", label.Value);

        hero.Position = new Vector3(0f, 0f, 12.7f);
        _run.Run.Board.Rig.Steps(1);
        m.Tick();
        // The count is 15 at z 12.7 because the start line lies below zero and that stretch is
        // counted too.
        Assert.Equal((15, "15m"), (_run.Data.TraveledDistance, label.Value));
    }

    [Fact]
    public void The_time_limit_wins_once_keeps_the_best_distance_pays_the_win_once_and_stops_the_distance()
    {
        // The log is attached before the run starts, so it holds every win raised from then on.
        var wins = EventLog.On(_run.Run.Win, _run.Run.Clock);
        var (spawner, hero) = _run.Start();
        hero.Position = new Vector3(0f, 0f, 20f);
        _run.Run.Board.Rig.Run(_run.Data.maxTimeCombat + 1f);
        Assert.True(spawner.IsStopped);
        Assert.Single(wins.Times);
        Assert.Equal((22, 22), (_run.Data.TraveledDistance, _run.Data.HighestTraveledDistance));
        Assert.Equal(7.0, (double)_run.State.Gem.Value);

        // Moving on after the win shows that the distance, the reward and the win event are all
        // closed: 22 metres and 7 gems must stand.
        hero.Position = new Vector3(0f, 0f, 40f);
        _run.Run.Board.Rig.Run(2f);
        Assert.Single(wins.Times);
        Assert.Equal((22, 7.0), (_run.Data.TraveledDistance, (double)_run.State.Gem.Value));
    }

    [Fact]
    public void A_boss_wakes_within_14_units_its_gate_rises_while_it_lives_bars_the_way_and_sinks_2_seconds_after_it_dies()
    {
        var (spawner, hero) = _run.Start();
        var bossRow = EndlessRun.FirstBossRow(spawner);
        var p = bossRow * EndlessRun.Depth;
        // Fifteen units is one too far. The 3 s wait is longer than the 2.8 s that suffice below,
        // so the boss is missing because of the distance and not for lack of time.
        EndlessRun.MoveTo(spawner, hero, p - 15f);
        _run.Run.Board.Rig.Run(3f);
        Assert.Null(spawner.SpawnedBoss);

        EndlessRun.MoveTo(spawner, hero, p - 4f);
        _run.Run.Board.Rig.Run(2.8f);
        var boss = Boss();
        Assert.True(spawner.IsFightingBoss);
        var gate = Assert.Single(Gates());
        Assert.True(gate.IsShowed);
        Assert.True(gate.IsBarring);

        boss.DoDie();
        // One second after the death the gate lets the hero through but is still in the scene; at
        // 2.2 s it has left it.
        _run.Run.Board.Rig.Run(1f);
        Assert.False(gate.IsBarring);
        Assert.True(gate.GameObject.ActiveInHierarchy);
        _run.Run.Board.Rig.Run(1.2f);
        Assert.False(gate.GameObject.ActiveInHierarchy);
        Assert.False(spawner.IsFightingBoss);
    }

    [Fact]
    public void A_gate_whose_boss_died_before_the_hero_came_near_stays_down_and_goes_at_once()
    {
        var (spawner, hero) = _run.Start();
        var bossRow = EndlessRun.FirstBossRow(spawner);
        var p = bossRow * EndlessRun.Depth;
        // Near enough to wake the boss, too far for the gate beyond its row; the gate row is shown.
        hero.Position = new Vector3(0f, 0f, p - 13f);
        // The row is reported by hand, apart from the hero's position, so that the gate's row is
        // built while the hero stays 13 units short of the boss row.
        spawner.OnPlayerCoordChange(new TileCoords(0, bossRow - 1));
        _run.Run.Board.Rig.Run(2.8f);
        var boss = Boss();
        var gate = Assert.Single(Gates());
        Assert.False(gate.IsShowed);

        boss.DoDie();
        _run.Run.Board.Rig.Steps(2);
        // Passing the boss row after the death must not raise the gate, and two steps leave no
        // time for the 2 second sinking.
        EndlessRun.MoveTo(spawner, hero, p + EndlessRun.Depth);
        _run.Run.Board.Rig.Steps(2);
        Assert.False(gate.IsShowed);
        Assert.False(gate.GameObject.ActiveInHierarchy);
        Assert.False(spawner.IsFightingBoss);
    }

    /// <summary>
    /// Looks through the root objects of the active scene and takes those that are active, so a
    /// gate returned to the pool is not counted. Tests keep the gate they found, since it can't be
    /// found here once it has gone.
    /// </summary>
    private List<Tarnwick.Modes.Common.EndlessModeFence> Gates()
    {
        var roots = new List<Stalwen.Engine.Objects.GameObject>();
        Stalwen.Engine.Loop.World.Current!.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(r => r.ActiveInHierarchy).Select(r => r.GetComponent<Tarnwick.Modes.Common.EndlessModeFence>()).OfType<Tarnwick.Modes.Common.EndlessModeFence>()];
    }

    /// <summary>
    /// Compares each of the three modifiers within 0.0001, as float arithmetic need not land
    /// exactly on 1.24.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f && MathF.Abs(x.Item3 - y.Item3) < 1e-4f;

        /// <summary>
        /// Values that count as equal may differ in their bits, so one hash for all keeps equal
        /// values on equal hashes.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}

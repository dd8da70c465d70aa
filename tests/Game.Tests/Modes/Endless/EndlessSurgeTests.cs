/*
 * Checks how the stream of enemies and the timed surges share the places under the map's cap. Each
 * test sets the cap, the surges or the enemy list on the map before it starts the run, then
 * advances the rig and counts the living. Clearing the enemy list silences the stream, so that the
 * crowd comes from surges alone.
 */
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Modes.Endless;

/// <summary>The endless run's cap on the living and its surges of swarmers, on the fixture's corridor (its four first rows owe the stream 8 slimes).</summary>
public sealed class EndlessSurgeTests : IDisposable
{
    private readonly EndlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Counts in the run's own collection, apart from the spawner's LivingEnemies, so the two can
    /// be checked against each other.
    /// </summary>
    private int Living() => _run.Run.Enemies.Count(e => e is Enemy { Alive: true });

    /// <summary>
    /// One shared instance, so a test can tell by reference that a swarmer carries this drop.
    /// </summary>
    private readonly Tarnwick.Run.Enemies.Drops.EnemyDrop _drop = new() { id = "gem" };

    /// <summary>
    /// A surge of one kind of enemy, the slime at half health. With the default share of 1 each
    /// swarmer carries the drop.
    /// </summary>
    private EndlessSurge Surge(float time, int size, int burst, float drops = 1f) => new()
    {
        time = time,
        size = size,
        burst = burst,
        hpFactor = 0.5f,
        damageFactor = 0.2f,
        dropShare = drops,
        enemies = [new EnemySpawnProbability { template = _run.Run.Enemy.GameObject, stat = _run.Run.Slime, drop = _drop, probability = 1f }],
    };

    [Fact]
    public void At_the_cap_the_stream_waits_with_its_enemies_still_owed_and_goes_on_as_places_free()
    {
        _run.Map.enemyCap = 3;
        var (spawner, _) = _run.Start();
        // Eight spawns 0.4 s apart need little more than 3 s, so after 5 s it is the cap that
        // holds five back. One death frees one place, and the owed count falls from 5 to 4.
        _run.Run.Board.Rig.Run(5f);
        Assert.Equal((3, 3, 5), (Living(), spawner.LivingEnemies, spawner.RemainEnemies));

        _run.Run.Enemies.OfType<Enemy>().First(e => e.Alive).DoDie();
        _run.Run.Board.Rig.Run(0.5f);
        Assert.Equal((3, 4), (Living(), spawner.RemainEnemies));
    }

    [Fact]
    public void The_living_never_pass_the_cap_though_a_surge_asks_for_more()
    {
        _run.Map.enemyCap = 10;
        _run.Map.surges = [Surge(0f, 25, 4)];
        var (spawner, _) = _run.Start();
        var most = 0;
        // The count is taken after every step, because a short overshoot would be gone by the end.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            _run.Run.Board.Rig.Steps(1);
            most = Math.Max(most, Living());
            Assert.True(Living() <= 10, $"{Living()} living at frame {frame}, above the cap of 10");
        }

        // Reaching exactly 10 shows that the cap was really tested.
        Assert.Equal(10, most);
        Assert.True(spawner.RemainEnemies > 0, "the stream still owes enemies it had no place for");
    }

    [Fact]
    public void A_surge_waits_for_its_second_fills_the_crowd_to_its_size_with_weaker_swarmers_and_the_next_grows_it()
    {
        _run.Map.enemyList.Clear();
        _run.Map.enemyCap = 100;
        _run.Map.surges = [Surge(2f, 30, 4), Surge(6f, 50, 10)];
        var (spawner, _) = _run.Start();
        _run.Run.Board.Rig.Run(1.9f);
        Assert.Equal((0, (EndlessSurge?)null), (Living(), spawner.CurrentSurge));

        // This ends at 5.9 s, just before the second surge is due, so the first is still current.
        _run.Run.Board.Rig.Run(4f);
        Assert.Equal(30, Living());
        Assert.Same(_run.Map.surges[0], spawner.CurrentSurge);
        var swarmer = _run.Run.Enemies.OfType<Enemy>().First();
        Assert.Equal(50f, swarmer.MaxHp, 2);

        _run.Run.Board.Rig.Run(3f);
        // A surge's size is the whole crowd and not an addition: 30 living grow to 50, not to 80.
        Assert.Equal(50, Living());
        Assert.All(_run.Run.Enemies.OfType<Enemy>(), e => Assert.Same(_drop, e.Drop));
    }

    /// <summary>
    /// A quarter of 200 is 50 on average, and the range of 40 to 80 leaves room for chance. Shares
    /// of 0 and 1 must be exact.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.25f, 40, 80)]
    [InlineData(1f, 200, 200)]
    public void A_share_of_the_swarmers_carries_the_drop(float share, int least, int most)
    {
        _run.Map.enemyList.Clear();
        _run.Map.surges = [Surge(0f, 200, 50, share)];
        _run.Start();
        _run.Run.Board.Rig.Run(2f);
        var enemies = _run.Run.Enemies.OfType<Enemy>().ToList();
        Assert.Equal(200, enemies.Count);
        Assert.InRange(enemies.Count(e => e.Drop != null), least, most);
    }

    [Fact]
    public void A_surge_held_at_the_cap_and_one_refilling_from_the_pool_allocate_nothing_per_frame()
    {
        _run.Map.enemyCap = 30;
        _run.Map.surges = [Surge(0f, 30, 10)];
        var (spawner, _) = _run.Start();
        _run.Run.Board.Rig.Run(3f);
        // One round before measuring lets first-use allocations happen outside the measured spans.
        KillAndRefill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Run.Board.Rig.Run(1f);
        var held = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        KillAndRefill();
        var refilled = GC.GetAllocatedBytesForCurrentThread() - before;

        // The crowd of 30 shows that the refill took place, without which zero bytes would prove
        // nothing.
        Assert.Equal((30, 0L, 0L), (spawner.LivingEnemies, held, refilled));
    }

    /// <summary>Ten of the living fall and go back to the pool; the surge brings ten again from it.</summary>
    private void KillAndRefill()
    {
        // A plain loop and counter, as this runs inside a measured span where LINQ would add
        // allocations of its own. Enemies die during the enumeration, so the collection must allow
        // that.
        var count = 0;
        foreach (var taker in _run.Run.Enemies)
        {
            if (count < 10 && taker is Enemy { Alive: true } enemy)
            {
                enemy.DoDie();
                count++;
            }
        }

        _run.Run.Board.Rig.Run(4f);
    }
}

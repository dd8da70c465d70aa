/*
 * Follows an enemy out of the field, by a lethal hit or by distance, and checks what each way
 * counts, drops and raises. A lethal TakeDamage does the counting, the drop and the change to the
 * dead state within the call; the slide and the return to the pool need a world step after it.
 * Tests that loop over many kills take no step, so their dead stay out of the pool and each Spawn
 * yields another enemy. Removal by distance happens while the arena runs and leaves the kill count
 * and drops alone.
 */
using System.Numerics;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Enemies.States;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyDeathTests
{
    /// <summary>
    /// Ten times the 100 HP of the arena's stats, enough to kill in one hit.
    /// </summary>
    private static readonly DamageData Lethal = new() { physicDamage = 1000f };

    [Fact]
    public void A_killed_enemy_counts_drops_slides_back_from_what_it_chased_and_returns_to_the_pool()
    {
        var arena = new EnemyArena();
        var drop = arena.Table(DropType.All, (DropItemType.Gold, 1, 1));
        // A mini boss drops for certain, where a plain enemy would do so about half the time.
        arena.Stat.type = EnemyType.MiniBoss;
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f), drop: drop);
        var deaths = 0;
        enemy.OnDeadEvent += () => deaths++;
        arena.Run(0.25f);

        enemy.TakeDamage(Lethal);
        // Taken before the next step, because the slide then moves the enemy off the spot where
        // its drop lies.
        var diedAt = enemy.Transform.Position;

        Assert.IsType<EnemyDeadState>(enemy.StateMachine!.CurrentState);
        Assert.Equal(1, arena.KillCount.Value);
        Assert.Equal(diedAt, Assert.Single(arena.Drops).Transform.Position);
        Assert.Equal(1, deaths);
        Assert.False(enemy.hurtBox!.GameObject.ActiveSelf);
        Assert.False(enemy.agent!.Enabled);

        // No dead animation: half of nothing, so the first frame after death slides once and despawns.
        arena.World.Step(EnemyArena.Frame);
        // The hero is at the origin, so away from it is +X, at 10 units a second for one frame.
        Assert.Equal(diedAt.X + (10f * EnemyArena.Frame), enemy.Transform.Position.X, 1e-3f);
        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.True(arena.Pools.Contains(enemy.GameObject));
        Assert.DoesNotContain(enemy, arena.EnemySide);
    }

    [Fact]
    public void A_pooled_enemy_spawned_again_keeps_its_states_and_starts_its_new_life_idle_and_whole()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var machine = enemy.StateMachine;
        var states = machine!.States;
        var deaths = 0;
        enemy.OnDeadEvent += () => deaths++;
        enemy.TakeDamage(Lethal);
        arena.World.Step(EnemyArena.Frame);
        Assert.True(arena.Pools.Contains(enemy.GameObject));

        var again = arena.Spawn(new Vector3(12f, 0f, 0f));
        Assert.Same(enemy, again);
        Assert.Same(machine, again.StateMachine);
        Assert.Same(states, again.StateMachine!.States);
        Assert.IsType<EnemyIdleState>(again.StateMachine.CurrentState);
        Assert.True(again.Alive);
        // Still one: returning to the pool and spawning again raise no death of their own.
        Assert.Equal(1, deaths);

        // The new life dies and returns as the first did.
        arena.Run(0.25f);
        again.TakeDamage(Lethal);
        Assert.IsType<EnemyDeadState>(again.StateMachine.CurrentState);
        arena.World.Step(EnemyArena.Frame);
        // The listener added in the first life is still attached in the second, so it hears both
        // deaths.
        Assert.Equal(2, deaths);
        Assert.True(arena.Pools.Contains(again.GameObject));
    }

    [Theory]
    [InlineData(EnemyType.MiniBoss, GameMode.Normal, 100)]
    [InlineData(EnemyType.Boss, GameMode.Normal, 0)]
    [InlineData(EnemyType.Boss, GameMode.SpinEndless, 100)]
    [InlineData(EnemyType.Normal, GameMode.SpinEndless, 100)]
    public void Elites_always_drop_boss_types_only_in_spin_endless(EnemyType type, GameMode mode, int expected)
    {
        var arena = new EnemyArena();
        var drop = arena.Table(DropType.All, (DropItemType.Gold, 1, 1));
        for (var i = 0; i < 100; i++)
        {
            // Positions run out to z = 99, past the kill distance of 60, but with no step taken
            // the enemies die by the hit and not by distance.
            var enemy = arena.Spawn(new Vector3(10f, 0f, i), arena.Elite(type), drop);
            enemy.SetGameMode(mode);
            enemy.TakeDamage(Lethal);
        }

        Assert.Equal(expected, arena.Drops.Count);
        // Kills count whether or not anything drops, even in the case that expects no drops.
        Assert.Equal(100, arena.KillCount.Value);
    }

    [Fact]
    public void Plain_enemies_drop_about_half_the_time_and_without_a_table_nothing_is_counted()
    {
        // A fixed seed, since the number of drops here depends on chance.
        var arena = new EnemyArena(seed: 7);
        var drop = arena.Table(DropType.All, (DropItemType.Gold, 1, 1));
        for (var i = 0; i < 400; i++)
        {
            arena.Spawn(new Vector3(10f, 0f, i), drop: drop).TakeDamage(Lethal);
        }

        arena.Spawn(new Vector3(10f, 0f, 0f)).TakeDamage(Lethal);

        // An even chance gives about 200 of 400 with a standard deviation of 10, so the band
        // reaches four deviations either way.
        Assert.InRange(arena.Drops.Count, 160, 240);
        // The last enemy had no table, so its death leaves the count at 400.
        Assert.Equal(400, arena.KillCount.Value);
    }

    [Fact]
    public void The_second_mini_boss_death_raises_the_second_event_and_a_third_raises_none()
    {
        var arena = new EnemyArena();
        var counter = new IntegerVariable();
        var first = new Event();
        var second = new Event();
        var heard = new List<string>();
        first.AddListener(new Heard(() => heard.Add("first")));
        second.AddListener(new Heard(() => heard.Add("second")));
        // Set on the template before the first Spawn, so that all the enemies made from it share
        // one counter and the same two events.
        arena.Template.counterMiniBossSpawn = counter;
        arena.Template.killMiniBoss1Event = first;
        arena.Template.killMiniBoss2Event = second;

        for (var i = 0; i < 3; i++)
        {
            arena.Spawn(new Vector3(10f, 0f, i), arena.Elite(EnemyType.MiniBoss)).TakeDamage(Lethal);
        }

        // A plain enemy's death must leave the counter at 3 and raise neither event.
        arena.Spawn(new Vector3(10f, 0f, 5f)).TakeDamage(Lethal);
        Assert.Equal(["first", "second"], heard);
        Assert.Equal(3, counter.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Far_chasers_and_far_flockers_are_removed_counted_and_drop_nothing(bool flock)
    {
        var arena = new EnemyArena();
        arena.KillDistance.runtimeValue = 30f;
        var drop = arena.Table(DropType.All, (DropItemType.Gold, 1, 1));
        // As a mini boss it would surely drop if killed, so an empty drop list cannot be a lost
        // roll.
        arena.Stat.type = EnemyType.MiniBoss;
        var enemy = arena.Spawn(new Vector3(0f, 0f, 10f), drop: drop);
        var deaths = 0;
        enemy.OnDeadEvent += () => deaths++;
        if (flock)
        {
            // Running away from the hero at 20 units a second: past 30 units within a second and a half.
            enemy.SetFlock(Vector3.UnitZ);
        }
        else
        {
            // Puts the hero 50 units away. At 4 units a second the chaser closes just 6 in the
            // time run, so it cannot get back within 30.
            arena.Hero!.Position = new Vector3(0f, 0f, -40f);
        }

        arena.Run(1.5f);

        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.Equal(1, arena.DespawnedByDistance.Value);
        Assert.Equal(0, arena.KillCount.Value);
        Assert.Empty(arena.Drops);
        // Removal by distance raises the death event once, although it counts as no kill.
        Assert.Equal(1, deaths);
        Assert.DoesNotContain(enemy, arena.EnemySide);
    }

    private sealed class Heard(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }
}

/*
 * Checks how enemies move, idle and switch their hurt box, by running the arena's world and
 * reading position, state and direction. The hero stands at the origin unless the arena is made
 * with withHero: false, and a test can add an opponent later through the template's
 * enemyCollection. SetFlock and DoSlow change the course or speed before the run starts.
 */
using System.Numerics;
using Tarnwick.Run.Enemies.States;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyMovementTests
{
    [Fact]
    public void A_chaser_walks_straight_at_the_hero_at_its_move_speed()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(20f, 0f, 0f));

        arena.Run(1f);

        Assert.IsType<EnemyMoveState>(enemy.StateMachine!.CurrentState);
        // From X 20 at 4 units a second, one second leads to 16; the 0.2 tolerance is a twentieth
        // of a second's walk.
        Assert.Equal(16f, enemy.Transform.Position.X, 0.2f);
        Assert.Equal(0f, enemy.Transform.Position.Z, 1e-3f);
        Assert.Equal(-1f, enemy.Direction.X, 1e-4f);
    }

    [Theory]
    [InlineData(false, false, 4f)]
    [InlineData(false, true, 2f)]
    [InlineData(true, false, 20f)]
    [InlineData(true, true, 10f)]
    public void Chasers_go_at_their_speed_and_flockers_at_twenty_slowed_ones_at_half(bool flock, bool slowed, float expectedSpeed)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(0f, 0f, -40f));
        if (flock)
        {
            // Across the hero's line: a flocker ignores where the hero is.
            enemy.SetFlock(Vector3.UnitX);
        }

        if (slowed)
        {
            enemy.DoSlow(10f);
        }

        var start = enemy.Transform.Position;
        arena.Run(0.5f);
        var moved = enemy.Transform.Position - start;

        // A slowed flocker goes 10 units a second, so half a second gives 5 units, within 0.5.
        Assert.Equal(expectedSpeed * 0.5f, moved.Length(), expectedSpeed * 0.05f);
        // The chaser starts straight down Z from the hero, so X stays 0 for it and is 1 for the
        // flocker.
        Assert.Equal(flock ? 1f : 0f, Vector3.Normalize(moved).X, 1e-3f);
    }

    [Fact]
    public void With_no_opponent_an_enemy_stands_idle_with_its_hurt_box_active()
    {
        var arena = new EnemyArena(withHero: false);
        var enemy = arena.Spawn(new Vector3(5f, 0f, 5f));

        arena.Run(0.5f);

        Assert.IsType<EnemyIdleState>(enemy.StateMachine!.CurrentState);
        Assert.Equal(0f, enemy.DistanceToPlayer);
        Assert.True(enemy.hurtBox!.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(5f, 0f, 5f), enemy.Transform.Position);
    }

    [Fact]
    public void An_idle_enemy_moves_on_the_first_frame_it_has_a_target()
    {
        var arena = new EnemyArena(withHero: false);
        var enemy = arena.Spawn(new Vector3(5f, 0f, 0f));
        arena.Run(0.25f);
        var side = arena.Template.enemyCollection!;
        var other = new EnemyArena.Target(Vector3.Zero);
        // Joining this collection makes the target an opponent; the single step after it must be
        // enough to leave idle.
        side.Add(other);

        arena.World.Step(EnemyArena.Frame);

        Assert.IsType<EnemyMoveState>(enemy.StateMachine!.CurrentState);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.5f, false)]
    public void The_hurt_box_is_active_only_within_its_radius_plus_one(float distance, bool active)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(distance + 0f, 0f, 0f));
        // With its agent off the enemy keeps its distance, so the step tests the spawn distance
        // itself.
        enemy.SetAgentEnable(false);

        arena.World.Step(EnemyArena.Frame);

        Assert.Equal(active, enemy.hurtBox!.GameObject.ActiveSelf);
    }
}

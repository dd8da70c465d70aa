/*
 * Checks when a shooter fires, at what range and with what missile, using a ShotLog on the
 * collection its missiles join. Shooters prepares the arena and the log, then a test spawns
 * enemies, turns their agents off so that they hold their distance, and runs the clock. The log's
 * times and casters show which enemy fired and when.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyShotTests
{
    private static (EnemyArena Arena, ShotLog Log) Shooters()
    {
        var arena = new EnemyArena();
        var missiles = new MissileCollection();
        var log = new ShotLog(missiles);
        var shot = GameObject.CreateTemplate("shot").AddComponent<Missile>();
        shot.missileCollection = missiles;
        // Set on the template before a test spawns anything, so that the copies taken from it are
        // shooters.
        arena.Template.projectilePrefab = shot;
        return (arena, log);
    }

    [Fact]
    public void A_shooter_in_range_fires_one_second_after_its_wind_up_and_then_every_six_point_two_seconds()
    {
        var (arena, log) = Shooters();
        var enemy = arena.Spawn(new Vector3(8f, 0f, 6f));
        enemy.SetAgentEnable(false);

        arena.Run(14f);

        // With shots near 1, 7.2 and 13.4 seconds, 14 seconds hold three; a fourth would come near
        // 19.6.
        Assert.Equal(3, log.Shots.Count);
        Assert.Equal(1f, log.Shots[0].Time, 0.05f);
        Assert.Equal(6.2f, log.Shots[1].Time - log.Shots[0].Time, 0.05f);
        Assert.Equal(6.2f, log.Shots[2].Time - log.Shots[1].Time, 0.05f);
        var first = log.Shots[0].Shot;
        Assert.Same(enemy, first.Caster);
        Assert.Equal((5f, 7f, 1.5f), (first.speed, first.aliveTime, first.ExplosionRadius));
        Assert.Equal(enemy.PhysicDamage * 0.5f, first.DamageSnapshot.physicDamage);

        // Aimed flat at the hero.
        var t = first.Transform;
        // The hero is at the origin, so the aim is the shooter's position negated and normalised:
        // (-0.8, 0, -0.6).
        var expected = Vector3.Normalize(new Vector3(-8f, 0f, -6f));
        Assert.Equal(expected.X, t.Forward.X, 1e-3f);
        Assert.Equal(expected.Z, t.Forward.Z, 1e-3f);
        Assert.Equal(0f, t.Forward.Y, 1e-3f);
    }

    [Fact]
    public void A_shooter_out_of_ground_range_never_fires_and_height_does_not_count()
    {
        var (arena, log) = Shooters();
        var far = arena.Spawn(new Vector3(14.5f, 0f, 0f));
        var high = arena.Spawn(new Vector3(0f, 0f, 13f));
        // In a straight line this is over 32 units from the hero, but only 13 on the ground, which
        // is in range; 14.5 is not.
        high.Transform.Position = new Vector3(0f, 30f, 13f);
        far.SetAgentEnable(false);
        high.SetAgentEnable(false);

        arena.Run(3f);

        Assert.Same(high, Assert.Single(log.Shots).Shot.Caster);
    }

    [Fact]
    public void A_wind_up_that_has_begun_ends_in_a_shot_even_when_the_shooter_is_stunned()
    {
        var (arena, log) = Shooters();
        var enemy = arena.Spawn(new Vector3(8f, 0f, 0f));
        enemy.SetAgentEnable(false);
        // A quarter second is inside the wind-up, which ends at 1 s. The stun lasts beyond the
        // run, so the shot has to come while it holds.
        arena.Run(0.25f);

        enemy.DoStun(0f, 5f);
        arena.Run(1f);

        Assert.Single(log.Shots);
        Assert.Equal(1f, enemy.Transform.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void Returning_a_shooter_to_the_pool_ends_its_cycle()
    {
        var (arena, log) = Shooters();
        var enemy = arena.Spawn(new Vector3(8f, 0f, 0f));
        enemy.SetAgentEnable(false);
        arena.Run(0.5f);

        arena.Pools.Despawn(enemy.GameObject);
        // Runs well past the 1 s mark at which the interrupted wind-up would have fired.
        arena.Run(2f);

        Assert.Empty(log.Shots);
        // The cut-off cycle must leave nothing behind: the enemy may shoot again and has its full
        // scale for its next life.
        Assert.True(enemy.canShoot);
        Assert.Equal(Vector3.One, enemy.Transform.LocalScale);
    }
}

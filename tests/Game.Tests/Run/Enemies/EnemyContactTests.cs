/*
 * Checks when an enemy's hurt box is on and how often it hurts the hero, who stands at the origin.
 * The tests switch the enemy's agent off to hold it at a chosen distance, then step the world and
 * watch the hero's HP through HitTimes or the box's active flag. Two distances matter: the box
 * turns on within 2 units, and it touches the hero within 1 + 0.5 = 1.5, the sum of the two radii.
 */
using System.Numerics;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyContactTests
{
    /// <summary>The times at which the hero lost HP while the arena ran.</summary>
    private static List<float> HitTimes(EnemyArena arena, float seconds)
    {
        var hero = arena.Hero!;
        var times = new List<float>();
        var hp = hero.Hp;
        var end = arena.Now + seconds;
        // The small margin keeps rounding in the summed time from adding one more frame.
        while (arena.Now < end - 1e-5f)
        {
            arena.World.Step(EnemyArena.Frame);
            if (hero.Hp < hp)
            {
                times.Add(arena.Now);
            }

            // Compared frame by frame, so several hits within one frame count as one time, and any
            // rise in HP becomes the new baseline.
            hp = hero.Hp;
        }

        return times;
    }

    [Fact]
    public void An_enemy_touching_the_hero_hits_on_contact_and_then_once_per_interval_with_its_attack()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(1.2f, 0f, 0f));
        enemy.SetAgentEnable(false);
        var hp = arena.Hero!.Hp;

        var times = HitTimes(arena, 2.2f);

        // One hit on contact and one about every 0.5 s after it: near 0, 0.5, 1, 1.5 and 2 s, with
        // 2.2 s leaving room for delays.
        Assert.Equal(5, times.Count);
        Assert.Equal(hp - (5 * enemy.PhysicDamage), arena.Hero.Hp, 1e-3f);
        // Starts at the third hit, so the gap between the contact hit and the first repeat is not
        // held to the interval.
        for (var i = 2; i < times.Count; i++)
        {
            Assert.InRange(times[i] - times[i - 1], 0.5f, 0.5f + 0.02f + EnemyArena.Frame);
        }
    }

    [Fact]
    public void A_stunned_enemy_does_not_hurt_and_hurts_again_once_the_stun_is_over()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(1.2f, 0f, 0f));
        enemy.SetAgentEnable(false);
        HitTimes(arena, 0.1f);
        enemy.DoStun(0f, 1f);
        // Gives the stun one frame to take hold; a hit landing in that frame is ignored.
        HitTimes(arena, EnemyArena.Frame);

        // One frame and 0.9 s still lie within the 1 s stun; the next 0.3 s runs past its end.
        Assert.Empty(HitTimes(arena, 0.9f));
        Assert.NotEmpty(HitTimes(arena, 0.3f));
    }

    [Fact]
    public void A_far_enemy_keeps_its_hurt_box_off_and_never_hurts()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(2.5f, 0f, 0f));
        enemy.SetAgentEnable(false);

        Assert.Empty(HitTimes(arena, 1f));
        // Shows that the box is off, not merely on and out of touch.
        Assert.False(enemy.hurtBox!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The enemy keeps its box's reach and state for the frame's test; a kept state out of step with
    /// the box's object, or a reach not looked up again at the next spawn, leaves the box on or off
    /// where it should not be.
    /// </summary>
    [Fact]
    public void The_hurt_box_follows_the_distance_through_approach_retreat_death_and_a_new_size_at_the_next_spawn()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(2.5f, 0f, 0f));
        enemy.SetAgentEnable(false);
        var box = enemy.hurtBox!;

        // The reach is the sphere's radius (1) and a metre.
        foreach (var (x, on) in new[] { (2.5f, false), (1.2f, true), (2.5f, false), (1.9f, true), (2.1f, false), (1.2f, true) })
        {
            enemy.Transform.Position = new Vector3(x, 0f, 0f);
            arena.World.Step(EnemyArena.Frame);
            Assert.True(box.GameObject.ActiveSelf == on, $"at {x} the box should be {(on ? "on" : "off")}");
        }

        enemy.TakeDamage(new DamageData { physicDamage = 1000f });
        // The box goes off inside TakeDamage; the return to the pool takes the next step.
        Assert.False(box.GameObject.ActiveSelf);
        arena.World.Step(EnemyArena.Frame);
        Assert.True(arena.Pools.Contains(enemy.GameObject));

        // Changed while the enemy is pooled: the reach becomes 3 + 1 = 4, so 3.5 and 3.9 are
        // inside and 4.5 is not. A reach kept from the first life, 2, would leave all three off.
        box.sphereCollider!.Radius = 3f;
        var again = arena.Spawn(new Vector3(3.5f, 0f, 0f));
        Assert.Same(enemy, again);
        again.SetAgentEnable(false);
        foreach (var (x, on) in new[] { (3.5f, true), (4.5f, false), (3.9f, true) })
        {
            again.Transform.Position = new Vector3(x, 0f, 0f);
            arena.World.Step(EnemyArena.Frame);
            Assert.True(box.GameObject.ActiveSelf == on, $"at {x} after the spawn the box should be {(on ? "on" : "off")}");
        }
    }
}

/*
 * Checks things that act on the hero without a boss action: acid, a boss weapon, a slow zone, a
 * stun rock and a punch trap. The tests build the objects from components, run the arena for a set
 * time and read the hits its hero has recorded, or the pool for the rock. The hero mostly stays at
 * his starting place, where the hazards are created around him. The arena must exist first, since
 * it supplies the pools, the ticker and the hero.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Traps;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Bosses;

public class HazardTests
{
    /// <summary>
    /// The first burn comes just after 0.8 s, and five such steps exceed the 4 s run, so four hits
    /// are expected.
    /// </summary>
    [Fact]
    public void Acid_burns_fifty_through_defence_about_every_point_eight_seconds()
    {
        using var arena = new BossArena();
        var o = new GameObject("acid");
        o.AddComponent<SphereCollider>().Radius = 2f;
        var acid = o.AddComponent<AcidArea>();
        acid.Initialize();

        arena.Run(4f);
        var hits = arena.Hero.Hits;
        Assert.Equal(4, hits.Count);
        Assert.All(hits, h => Assert.True(h.Hit is { physicDamage: 50f, ignoreDefence: true, isBurning: true, hitSound: false, skillCaster: null }));
        Assert.True(hits[0].Time > 0.8f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_boss_weapon_hits_on_contact_and_again_per_interval_only_when_asked(bool perSecond, int expected)
    {
        using var arena = new BossArena();
        // The boss stands far away so that the hits counted come from the weapon at the hero, not
        // from the boss's own body.
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(50f, 0f, 50f));
        var o = new GameObject("weapon");
        o.AddComponent<SphereCollider>().Radius = 2f;
        var weapon = o.AddComponent<BaronWeapon>();
        weapon.doDamagePerSecond = perSecond;
        weapon.Setup(boss, 2f, 1f, 0f, 0f, 0f, null, Tarnwick.Combat.Damage.DamageType.NoType);

        arena.Run(3.5f);
        // Contact gives one hit; with repeats on, three more follow at one-second steps within 3.5
        // s.
        Assert.Equal(expected, arena.Hero.Hits.Count);
        Assert.All(arena.Hero.Hits, h => Assert.Equal(0f, h.Hit.instantKill));
        Assert.Equal(boss.PhysicDamage * 2f, arena.Hero.Hits[0].Hit.physicDamage);
    }

    [Fact]
    public void A_slow_zone_keeps_a_taker_inside_slowed_without_damage()
    {
        using var arena = new BossArena();
        var o = new GameObject("slow");
        o.AddComponent<SphereCollider>().Radius = 2f;
        o.AddComponent<SlowDownElement>().Initialize();

        arena.Run(0.5f);
        // More than 20 hits in half a second puts them under 0.025 s apart on average, far less
        // than the 0.2 s slow, so each one renews the slow before it runs out.
        Assert.True(arena.Hero.Hits.Count > 20);
        Assert.All(arena.Hero.Hits, h => Assert.True(h.Hit is { slowDuration: 0.2f, isGravity: true, physicDamage: 0f }));
    }

    [Fact]
    public void A_stun_rock_lives_its_full_time_each_time_it_is_taken_from_the_pool()
    {
        using var arena = new BossArena();
        var template = GameObject.CreateTemplate("rock");
        var rock = template.AddComponent<StunRock>();
        rock.aliveTime = 1f;
        rock.pools = arena.Pools;
        rock.ticker = arena.Ticker;
        rock.tick = true;

        // The second round runs with the first rock back in the pool. If a reused rock kept its
        // old age, it would be gone before the 0.9 s check.
        for (var round = 0; round < 2; round++)
        {
            var laid = arena.Pools.Spawn(rock, null, true);
            arena.Run(0.9f);
            Assert.False(arena.Pools.Contains(laid.GameObject));
            arena.Run(0.2f);
            Assert.True(arena.Pools.Contains(laid.GameObject));
        }
    }

    [Fact]
    public void A_punch_trap_wakes_when_the_hero_comes_near_and_hurts_only_while_its_fist_extends()
    {
        using var arena = new BossArena();
        var heroVariable = new PlayerVariable();
        var heroObject = new GameObject("player");
        // The player and the trap are put together while inactive, so their references are in
        // place before they first become active.
        heroObject.SetActive(false);
        var player = heroObject.AddComponent<Player>();
        player.player = heroVariable;
        heroObject.Transform.Position = new Vector3(0f, 0f, 50f);
        heroObject.SetActive(true);
        var trapObject = new GameObject("punch");
        trapObject.SetActive(false);
        var fist = new GameObject("fist");
        fist.Transform.SetParent(trapObject.Transform, false);
        fist.AddComponent<SphereCollider>().Radius = 1f;
        var arm = new GameObject("arm");
        arm.Transform.SetParent(trapObject.Transform, false);
        var trap = trapObject.AddComponent<PunchTrap>();
        fist.AddComponent<PunchTrapFist>().trap = trap;
        trap.ticker = arena.Ticker;
        trap.tick = true;
        trap.handTrans = fist.Transform;
        trap.handle = arm.Transform;
        trap.handSprite = fist.AddComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>();
        trap.playerVariable = heroVariable;
        trap.activateInterval = 1f;
        trap.firstActiveDistance = 5f;
        trapObject.Transform.Position = new Vector3(-10f, 0f, 0f);
        trapObject.SetActive(true);
        trap.Initialize();
        // Two figures take part: the player object in the variable wakes the trap, and the arena's
        // hero takes the hits. He stands 7 units from the trap here, and the trap still sleeps
        // through the next second.
        arena.Hero.Position = new Vector3(-3f, 0f, 0f);

        arena.Run(1f);
        Assert.False(trap.IsActivated);
        Assert.Equal(1f, trap.Extension);
        // Comparing a difference leaves out any constant offset in the conversion.
        Assert.Equal(1.7898428f, trap.Convert(2f) - trap.Convert(1f), 4);

        heroObject.Transform.Position = new Vector3(0f, 0f, 4f);
        arena.Run(0.1f);
        Assert.True(trap.IsFistArmed);
        arena.Run(0.2f);
        Assert.False(trap.IsFistArmed);
        // The fist is still out at about 3.31 when it is no longer armed, so it stops hurting
        // before it has drawn back.
        Assert.Equal(11.9f / 3.6f, trap.Extension, 3);
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal((2f, 0.5f), (hit.stunDuration, hit.knockBack));
        // The trap is at x -10 and the hero at x -3, so away from the trap is towards positive X.
        Assert.True(hit.knockBackDir.X > 0f, "pushed away from the trap");

        arena.Run(3f);
        Assert.Equal(1f, trap.Extension, 3);
        // The fist has returned to its resting extension of 1 and the count is still one, so the
        // way back added no hit.
        Assert.Single(arena.Hero.Hits);
    }
}

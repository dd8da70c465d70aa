/*
 * Flies steered missiles and raises ground spikes against a hero, then checks velocity, height,
 * damage and return to the pool. Each test builds its own arena, spawns a boss at (-50, 0, -50) as
 * the caster, takes a missile from the pools, calls Setup on it and runs time forward. Steered
 * missiles are placed before Setup, since they launch from there toward the hero. WalkingHero
 * gives two tests a walking direction they can change in mid-flight; the others use the arena's
 * hero, which records hits. A missile has ended once arena.Pools.Contains finds its object.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The missiles that follow the hero's walk, and the spikes that rise from the ground.</summary>
public class SteeredAndGroundMissileTests
{
    [Fact]
    public void A_following_missile_keeps_its_heading_while_the_hero_stands_and_bends_toward_its_walk_at_most_max_force_a_step()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-50f, 0f, -50f));
        var hero = Walker(arena, new Vector3(0f, 0f, 20f));
        var missile = arena.Pools.Spawn(new MinionKit(arena).Steered<MissileFollowTarget>(0.05f, 0.3f, 0.4f), null, true);
        missile.Transform.Position = Vector3.Zero;
        missile.Setup(boss, 1f, hero);
        // The hero is straight ahead on Z, so the launch velocity is the unit Z vector times the
        // speed of 0.3.
        Assert.Equal(new Vector3(0f, 0f, 0.3f), missile.Velocity);
        // The walker's Direction is still zero here, which gives the missile nothing to steer by.
        arena.Run(0.2f);
        Assert.Equal(new Vector3(0f, 0f, 0.3f), missile.Velocity);

        hero.Direction = -Vector3.UnitX;
        var before = missile.Velocity;
        arena.Run(BossArena.Frame);
        // The lower bound proves that one frame already bends the path. The upper bound is the
        // maximum force of 0.05 plus a little for rounding.
        Assert.InRange(Vector3.Distance(before, missile.Velocity), 0.001f, 0.05f + 1e-4f);
        // Turning from north to west changes the velocity by 0.3 times the root of 2, about 0.42,
        // so at 0.05 a step it needs at least nine steps. Two seconds leave ample room, and the
        // length must be back at 0.3 afterwards.
        arena.Run(2f);
        Assert.Equal(0.3f, missile.Velocity.Length(), 4);
        Assert.True(missile.Velocity.X < -0.29f, "it now flies west, the way the hero walks");
    }

    [Fact]
    public void A_tornado_keeps_its_launch_height_while_a_following_missile_aimed_down_keeps_sinking_until_the_hero_walks()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-50f, 0f, -50f));
        // The hero stands at height 0 and both missiles start at height 6, so a straight aim at it
        // points downward. The tornado has to drop that vertical part, the following missile has
        // to keep it.
        var hero = Walker(arena, new Vector3(0f, 0f, 20f));
        var tornado = arena.Pools.Spawn(kit.Steered<TornadoMissileBoss>(0.05f, 0.2f, 0.2f), null, true);
        tornado.Transform.Position = new Vector3(0f, 6f, 0f);
        tornado.Setup(boss, 1f, hero);
        var follow = arena.Pools.Spawn(kit.Steered<MissileFollowTarget>(0.05f, 0.2f, 0.2f), null, true);
        follow.Transform.Position = new Vector3(2f, 6f, 0f);
        follow.Setup(boss, 1f, hero);
        arena.Run(0.5f);
        Assert.Equal(6f, tornado.Transform.Position.Y, 4);
        var sinking = follow.Transform.Position.Y;
        // Velocity counts as distance per step: at 0.2 units a second the missile could sink 0.1
        // at most in this half second, not the 0.5 asked for.
        Assert.True(sinking < 5.5f);

        // The walking direction has no vertical part, so steering toward it also takes the sinking
        // out of the following missile. A second is given for that before the height is read.
        hero.Direction = Vector3.UnitX;
        arena.Run(1f);
        var levelled = follow.Transform.Position.Y;
        arena.Run(0.5f);
        Assert.Equal(levelled, follow.Transform.Position.Y, 2);
        Assert.Equal(6f, tornado.Transform.Position.Y, 4);
    }

    /// <summary>
    /// Runs the same checks on both steered kinds, which differ in the damage they deal: physical
    /// for the tornado, magic for the following missile.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Steered_missiles_fly_through_what_they_hit_and_end_when_their_caster_dies_or_their_safety_lifetime_runs_out(bool tornado)
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-50f, 0f, -50f));
        arena.Hero.Position = new Vector3(0f, 0f, 3f);
        SteeredBossMissile Launch()
        {
            SteeredBossMissile template = tornado ? kit.Steered<TornadoMissileBoss>(0.05f, 0.2f, 0.2f) : kit.Steered<MissileFollowTarget>(0.05f, 0.2f, 0.2f);
            // The lifetime is set on the template before the spawn, so that the spawned missile
            // starts out with it.
            template.safetyLifetime = 3f;
            var m = arena.Pools.Spawn(template, null, true);
            m.Transform.Position = Vector3.Zero;
            m.Setup(boss, 2f, arena.Hero);
            return m;
        }

        var missile = Launch();
        arena.Run(1f);
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        // One is added to the boss's damage before the factor of 2 from Setup: a boss damage of 10
        // would give 22, not 21.
        var expected = (boss.PhysicDamage + 1f) * 2f;
        Assert.Equal(tornado ? expected : 0f, hit.physicDamage);
        Assert.Equal(tornado ? 0f : expected, hit.magicDamage);
        Assert.False(arena.Pools.Contains(missile.GameObject));
        // Together with the first second this makes 3.1 s, just past the safety lifetime of 3 s.
        arena.Run(2.1f);
        Assert.True(arena.Pools.Contains(missile.GameObject));

        var second = Launch();
        arena.Run(0.1f);
        // The second missile is about 0.1 s old, so its lifetime cannot be what ends it within the
        // next two frames.
        boss.DoDie();
        arena.Run(BossArena.Frame * 2f);
        Assert.True(arena.Pools.Contains(second.GameObject));
    }

    [Fact]
    public void Ground_spikes_mark_every_spike_at_once_hurt_only_once_risen_and_take_their_markers_when_they_end()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-50f, 0f, -50f));
        arena.Hero.Position = new Vector3(10f, 0f, 10f);
        var cluster = arena.Pools.Spawn(new MinionKit(arena).Ground<MissileFromGround>(3, radius: 0.7f), null, true);
        // The target is 5 units up, yet the cluster is expected at height 0. The markers are read
        // before any time is run, which shows that Setup itself places all three.
        cluster.Setup(boss, 2f, 0f, new Vector3(10f, 5f, 10f), 99f);
        var markers = RangedActionTests.Active(arena, ActionKit.Owned + "spike_marker");
        Assert.Equal(3, markers.Count);
        Assert.All(markers, m => Assert.Equal(new Vector3(0.7f), m.Transform.LocalScale));
        Assert.Equal(new Vector3(10f, 0f, 10f), cluster.Transform.Position);

        // The rise ends between 0.7 and 0.9 s: no hit before it, one hit after it. The hero stands
        // on the cluster's centre and is still hurt once, not once for each of the three spikes.
        arena.Run(0.7f);
        Assert.Empty(arena.Hero.Hits);
        arena.Run(0.2f);
        Assert.Equal(boss.PhysicDamage * 2f, Assert.Single(arena.Hero.Hits).Hit.physicDamage);
        Assert.True(arena.Pools.Contains(cluster.GameObject));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "spike_marker"));
    }

    [Fact]
    public void An_ice_spike_that_hit_fades_for_a_second_hurts_again_in_the_fade_but_is_not_kept_longer()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-50f, 0f, -50f));
        var template = new MinionKit(arena).Ground<IceSpike>(1);
        var look = new GameObject("ice");
        look.Transform.SetParent(template.Transform, false);
        // The renderer is attached to the template before the spawn, so that the pooled copy has a
        // picture to fade.
        template.iceSpikeRenderer = look.AddComponent<SpriteRenderer>();
        arena.Hero.Position = new Vector3(0f, 0f, 0f);
        var spike = arena.Pools.Spawn(template, null, true);
        spike.Setup(boss, 1f, 0f, Vector3.Zero, 0f);
        Assert.True(arena.RunUntil(() => arena.Hero.Hits.Count == 1, 2f));
        var hitAt = arena.Now;
        Assert.True(spike.IsFading);
        // Stepping out of reach and back makes a new contact while the spike fades, which is what
        // the second hit needs.
        arena.Hero.Position = new Vector3(20f, 0f, 0f);
        arena.Run(0.3f);
        arena.Hero.Position = Vector3.Zero;
        arena.Run(0.2f);
        Assert.Equal(2, arena.Hero.Hits.Count);
        Assert.True(arena.RunUntil(() => arena.Pools.Contains(spike.GameObject), 2f));
        // The second hit comes 0.3 to 0.5 s after the first. If it restarted the one-second fade,
        // the spike would stay until at least 1.3 s and miss this range.
        Assert.InRange(arena.Now - hitAt, 0.95f, 1.05f);
    }

    private static WalkingHero Walker(BossArena arena, Vector3 position)
    {
        var o = new GameObject("walker") { Layer = BossArena.HeroLayer };
        o.Transform.Position = position;
        var hero = o.AddComponent<WalkingHero>();
        arena.HeroSide.Add(hero);
        return hero;
    }

    /// <summary>A hero that walks where the test says, as the steered missiles read it.</summary>
    private sealed class WalkingHero : Component, IDamageTaker, IHeroMotion
    {
        /// <summary>
        /// Zero until a test sets it, which means that the hero stands still.
        /// </summary>
        public Vector3 Direction { get; set; }

        public float BloodRage => 0f;

        public Vector3 Position
        {
            get => Transform.Position;
            set => Transform.Position = value;
        }

        public Vector3 HitPosition => Transform.Position;

        public float Hp { get; set; } = 100f;

        public float MaxHp { get; set; } = 100f;

        public bool Alive { get; set; } = true;

        public bool CanBeTargeted => Alive;

        /// <summary>
        /// Hits are ignored, so a missile that reaches the walker cannot kill it and disturb a test
        /// about steering.
        /// </summary>
        public void TakeDamage(DamageData damageData)
        {
        }

        public void DoDie() => Alive = false;
    }
}

/*
 * Plays the ghost strike, the fly dive and the duck waves in a simulated arena and checks their
 * timing, positions and hits. Ghost, Dive and Ducks build tuned actions, and Fight puts one on a
 * boss template, spawns the boss and hands back its runtime copy. The tests then step the arena
 * until the copy's Using flag flips and compare arena time with the moment the use began. Tuning
 * and bounds must be in place before the spawn, and assertions read the copy, not the action that
 * was passed in.
 */
using System.Drawing;
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ducks;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The ghost strike, the fly dive and the duck waves.</summary>
public class GhostDiveDuckTests
{
    /// <summary>
    /// Gives the template this one action, so index 0 of the spawned boss's RuntimeActions is the
    /// copy that runs. The hero is placed before the spawn, so the boss's first decision already
    /// sees him where the test wants him.
    /// </summary>
    private static (BossArena Arena, BeastBossKit Kit, Boss Boss, T Copy) Fight<T>(T action, Vector3 hero, BossArena arena, BeastBossKit kit, RectangleF? bounds = null)
        where T : BossAction
    {
        var template = kit.Template<TrappableBoss>();
        template.actions = [action];
        if (bounds is { } rect)
        {
            template.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(rect) };
        }

        arena.Hero.Position = hero;
        var boss = arena.Spawn(template);
        // With the agent off the boss does not walk after the hero, so a change of position in
        // these tests comes from the action.
        boss.SetAgentEnable(false);
        return (arena, kit, boss, (T)boss.RuntimeActions[0]);
    }

    /// <summary>
    /// Two swings at attack speed 2 take a quarter second each, so with the quarter second hidden a
    /// use lasts about 0.75 s.
    /// </summary>
    internal static BossGhostAttack Ghost(BossArena arena) =>
        Tune(arena.Action<BossGhostAttack>("ghost"), a => (a.damageMult, a.attackSpeed, a.count, a.animName) = (2f, 2f, 2, "vanish"));

    internal static BossFlyDiveAction Dive(BossArena arena) =>
        Tune(arena.Action<BossFlyDiveAction>("dive", max: 8f), a => (a.physicDamageMult, a.radius, a.highestPoint, a.divePoint, a.diveAnim, a.diveSpeed) = (1.5f, 2f, 0.4f, 0.7f, "dive", 2f));

    /// <summary>
    /// Waves and ducks are floats and may be fractional: 2.5 ducks gives a step of 360 / 2.5 = 144
    /// degrees and three ducks, at 0, 144 and 288. The ducks live 5 s, which the stop test relies
    /// on.
    /// </summary>
    internal static BossSuicideDuck Ducks(BossArena arena, BeastBossKit kit, float waves, float ducks) =>
        Tune(arena.Action<BossSuicideDuck>("ducks"), a => (a.duckPrefab, a.ducks, a.spawnCount, a.duckCount, a.spawnAnimation) = (kit.Duck(), new DuckStats(0f, 0f, AliveTime: 5f, MoveSpeed: 2f, ExplodeRadius: 1.5f), waves, ducks, "attack"));

    [Fact]
    public void A_ghost_strike_vanishes_for_a_quarter_second_reappears_where_the_hero_stood_and_swings_twice_in_the_quarters_after()
    {
        using var arena = new BossArena();
        var (_, _, boss, copy) = Fight(Ghost(arena), new Vector3(6f, 0f, 3f), arena, new BeastBossKit(arena));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.False(boss.hitBox!.Enabled);
        // The hero moves once the use has begun, so a boss that reappears at (6, 0, 3) must have
        // taken its target before this.
        arena.Hero.Position = new Vector3(-6f, 0f, 0f);
        var hidden = 0f;
        var weaponOut = new List<float>();
        var weapon = false;
        // The two-second cap keeps a use that never ends from hanging the test. On leaving the
        // loop, hidden holds the last frame on which the hit box was still off.
        while (copy.Using && arena.Now - start < 2f)
        {
            arena.Run(BossArena.Frame);
            if (!boss.hitBox.Enabled)
            {
                hidden = arena.Now - start;
            }

            // Records a time at each change of the weapon's state, starting from put away, so even
            // entries are the weapon coming out and odd ones its going back.
            if (boss.MeleeWeapon!.GameObject.ActiveSelf != weapon)
            {
                weapon = !weapon;
                weaponOut.Add(arena.Now - start);
            }
        }

        Assert.InRange(hidden, 0.22f, 0.26f);
        Assert.Equal(new Vector3(6f, 0f, 3f), boss.Transform.Position);
        // Rounding to the nearest eighth of a second absorbs the frame step: 0.39 * 8 = 3.12
        // rounds to 3, which is 0.375. Each swing has the weapon out for the second half of its
        // quarter.
        Assert.Equal([0.375f, 0.5f, 0.625f, 0.75f], weaponOut.Select(t => MathF.Round(t * 8f) / 8f));
        Assert.InRange(arena.Now - start, 0.74f, 0.78f);
        Assert.True(boss.hitBox.Enabled);
    }

    [Fact]
    public void A_fly_dive_leaves_at_0_8_s_flies_0_3_s_at_double_animation_speed_slams_and_ends_0_2_s_later()
    {
        using var arena = new BossArena();
        var (_, _, boss, copy) = Fight(Dive(arena), new Vector3(6f, 0f, 0f), arena, new BeastBossKit(arena));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.False(boss.hitBox!.Enabled);
        Assert.False(boss.HurtBox!.GameObject.ActiveSelf);
        // The hero stands on the positive X side, so the first gain in X marks the take-off.
        Assert.True(arena.RunUntil(() => boss.Transform.Position.X > 0.01f, 2f));
        Assert.InRange(arena.Now - start, 0.78f, 0.84f);
        Assert.Equal(2f, boss.skeletonRenderer!.State!.GetCurrent(0)!.TimeScale);
        Assert.True(arena.RunUntil(() => arena.Hero.Hits.Count > 0, 1f));
        // Take-off at 0.8 s plus 0.3 s of flight gives 1.1 s, and the further 0.2 s gives the 1.3
        // s checked below.
        Assert.InRange(arena.Now - start, 1.08f, 1.14f);
        Assert.Equal(new Vector3(6f, 0f, 0f), boss.Transform.Position);
        Assert.Equal(boss.PhysicDamage * 1.5f, arena.Hero.Hits[0].Hit.physicDamage);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.InRange(arena.Now - start, 1.28f, 1.34f);
        Assert.True(boss.hitBox.Enabled);
        // Fight switched the agent off, so finding it on here shows that it comes back with the
        // end of the dive.
        Assert.True(boss.agent!.Enabled);
    }

    /// <summary>
    /// The bounds run from -4 to 4 and the hero stands at 7, so the landing point has to be pulled
    /// back to between 3 and 4.
    /// </summary>
    [Fact]
    public void A_fly_dive_at_a_hero_beyond_the_arena_lands_inside_it()
    {
        using var arena = new BossArena();
        var (_, _, boss, copy) = Fight(Dive(arena), new Vector3(7f, 0f, 0f), arena, new BeastBossKit(arena), new RectangleF(-4f, -4f, 8f, 8f));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        Assert.Equal(copy.LandingPoint, boss.Transform.Position);
        Assert.InRange(boss.Transform.Position.X, 3f, 4f);
    }

    public static TheoryData<float, float[]> Fans() => new()
    {
        { 4f, [0f, 90f, 180f, 270f] },
        { 2.5f, [0f, 144f, 288f] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void Duck_waves_fan_their_ducks_evenly_round_the_heros_direction(float ducks, float[] degrees)
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (_, _, boss, copy) = Fight(Ducks(arena, kit, 1f, ducks), new Vector3(0f, 0f, 8f), arena, kit);
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.False(boss.IsTakeHitAnimEnable);
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, BeastBossKit.DuckName).Count > 0, 1f));
        var released = RangedActionTests.Active(arena, BeastBossKit.DuckName).Select(o => o.GetComponent<Duck>()!).ToList();
        // Adding 360 before the remainder turns negative headings into the 0 to 359 range, so -72
        // becomes 288. Sorting makes the check independent of release order.
        var headings = released.Select(d => (MathF.Round(NamedBossKit.Heading(d.Heading)) + 360f) % 360f).Order();
        Assert.Equal(degrees, headings);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_stop_ends_the_duck_waves_still_due_and_the_ducks_already_out_walk_on()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (_, _, boss, copy) = Fight(Ducks(arena, kit, 3f, 3f), new Vector3(0f, 0f, 20f), arena, kit);
        // Three active ducks means that exactly the first of three waves is out, so two are still
        // due when the stop comes.
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, BeastBossKit.DuckName).Count == 3, 3f));
        // Damage marked as a trap is what interrupts the use here, which is why the fight needs a
        // TrappableBoss.
        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { trap = true });
        arena.Run(2.5f);
        Assert.False(copy.Using);
        Assert.True(boss.IsTakeHitAnimEnable);
        // At 2 units a second and with a hero 20 units away, the ducks neither reach him nor
        // outlive their 5 s within the 2.5 s run, so a fourth would be a later wave and a missing
        // one a duck lost to the stop.
        Assert.Equal(3, RangedActionTests.Active(arena, BeastBossKit.DuckName).Count);
    }

    /// <summary>
    /// Changes the given action in place and returns the same instance, which lets the factories
    /// above stay single expressions.
    /// </summary>
    private static T Tune<T>(T action, Action<T> tune)
    {
        tune(action);
        return action;
    }
}

/*
 * Follows the rock boss's three arms through throw, landing, return and interruption. Fight builds
 * an arena with one boss whose single action throws a given number of arms per use, and each test
 * then steps time and compares two views of an arm: the boss's own record (ThrowIndex,
 * ArmIndexActive, ArmsActiveCount) and the missile in copy.missiles at the same index. Arms go out
 * in index order and come home together, so later checks rely on which arms have already left.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Rock;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The rock boss's arms: thrown in order, lying on the ground, called home together, and never lost to a cut-short use.</summary>
public class RockArmTests
{
    /// <summary>
    /// Returns the arena undisposed, so the calling test owns it and must dispose it. The agent is
    /// switched off after Spawn, and the hero is placed before it.
    /// </summary>
    private static (BossArena Arena, BeastBossKit Kit, BossRock Boss, BossThrowRockArm Copy) Fight(int count, Vector3 hero, float cooldown = 1f)
    {
        var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        NamedBossKit.Eye();
        var template = kit.Rock();
        template.actions = [kit.ArmThrow(count, cooldown)];
        arena.Hero.Position = hero;
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        return (arena, kit, boss, (BossThrowRockArm)boss.RuntimeActions[0]);
    }

    /// <summary>
    /// An arm is drawn while its slot, "arm_0" to "arm_2", holds an attachment; a null attachment
    /// means the arm is hidden.
    /// </summary>
    private static bool Shown(BossRock boss, int arm) => boss.skeletonRenderer!.GetAttachment(boss.skeletonRenderer.Data!.FindSlot("arm_" + arm)) != null;

    [Fact]
    public void Arms_leave_one_a_use_in_order_lie_where_they_land_and_fly_home_together_a_second_after_the_last_lands()
    {
        var (arena, _, boss, copy) = Fight(1, new Vector3(10f, 0f, 0f));
        using var _ = arena;
        for (var arm = 0; arm < 3; arm++)
        {
            Assert.Equal(arm, boss.ThrowIndex);
            // The 4 s limit has to cover the cooldown between uses as well as the throw itself.
            Assert.True(arena.RunUntil(() => !boss.ArmIndexActive[arm], 4f), $"arm {arm} is thrown");
            Assert.False(Shown(boss, arm));
            var missile = copy.missiles![arm]!;
            var start = arena.Now;
            Assert.True(arena.RunUntil(() => missile.Landed, 2f));

            // Thrown from 1 + arm units up over a 10-unit reach, at 20 units a second.
            Assert.InRange(arena.Now - start, 0.45f, 0.6f);
            // The hero has not moved since the fight was set up, so the arm must lie exactly where
            // he stands.
            Assert.InRange(Vector3.Distance(missile.Transform.Position, new Vector3(10f, 0f, 0f)), 0f, 0.01f);
            Assert.True(missile.shadowGO!.ActiveSelf);
            Assert.False(missile.collider!.Enabled);
            // The last arm skips this wait. Its landing starts the one-second countdown home, and
            // waiting for the use to end would make the time read after the loop too late.
            if (arm < 2)
            {
                Assert.True(arena.RunUntil(() => !copy.Using, 2f));
                Assert.All(copy.missiles.Take(arm + 1), m => Assert.False(m!.Returning));
            }
        }

        var landed = arena.Now;
        Assert.True(arena.RunUntil(() => copy.missiles!.All(m => m!.Returning), 2f));
        Assert.InRange(arena.Now - landed, 0.98f, 1.05f);
        // ArmsActiveCount rises to 3 again when the arms are back on the boss, which is later than
        // the moment they start to return.
        Assert.True(arena.RunUntil(() => boss.ArmsActiveCount == 3, 1f));
        Assert.All(Enumerable.Range(0, 3), arm => Assert.True(Shown(boss, arm)));
        Assert.All(copy.missiles!, m => Assert.True(m!.isDead));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
    }

    [Fact]
    public void Three_arms_in_one_use_leave_at_half_the_throw_and_every_1_2_s_and_the_use_ends_at_3_6_s()
    {
        var (arena, _, boss, copy) = Fight(3, new Vector3(10f, 0f, 0f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        var left = new List<float>();
        for (var arm = 0; arm < 3; arm++)
        {
            Assert.True(arena.RunUntil(() => !boss.ArmIndexActive[arm], 2f));
            left.Add(arena.Now - start);
        }

        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        // Throws come at 0.5, 0.5 + 1.2 = 1.7 and 1.7 + 1.2 = 2.9 s; rounding to a tenth hides the
        // frame each wait runs over.
        Assert.Equal([0.5f, 1.7f, 2.9f], left.Select(t => MathF.Round(t, 1)));
        Assert.InRange(arena.Now - start, 3.55f, 3.65f);
        // The last arm left at 2.9 s and flies for about 0.5 s, so at 3.6 s it is still on the
        // ground and the boss has no arms to throw.
        Assert.False(copy.CanUse);
        Assert.True(arena.RunUntil(() => boss.ArmsActiveCount == 3, 3f));
    }

    [Fact]
    public void A_use_cut_short_calls_its_thrown_arms_home_so_a_three_arm_throw_can_be_chosen_again()
    {
        var (arena, _, boss, copy) = Fight(3, new Vector3(10f, 0f, 0f));
        using var _ = arena;
        // One arm left means that arms 0 and 1 are out. Arm 1 has only just gone, so it is the one
        // still in the air.
        Assert.True(arena.RunUntil(() => boss.ArmsActiveCount == 1, 4f));
        var inFlight = copy.missiles![1]!;
        Assert.False(inFlight.Landed);

        copy.DoForceStopUse();
        Assert.False(copy.Using);
        Assert.True(arena.RunUntil(() => boss.ArmsActiveCount == 3, 2f));
        Assert.All(Enumerable.Range(0, 3), arm => Assert.True(Shown(boss, arm)));
        Assert.False(inFlight.Landed, "an arm called back in the air never lands");
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
        Assert.True(arena.RunUntil(() => copy.Using, 3f), "the boss throws again");
        // Throwing starts again at arm 0, so the interrupted use has not left the order stuck at
        // arm 2.
        Assert.True(arena.RunUntil(() => !boss.ArmIndexActive[0], 1f));
    }

    [Fact]
    public void An_arm_hurts_the_hero_it_passes_once_and_lying_on_the_ground_hurts_no_one()
    {
        var (arena, _, boss, copy) = Fight(1, new Vector3(10f, 0f, 0f), cooldown: 30f);
        using var _ = arena;
        // The limit exceeds the 30 s cooldown, which may have to pass before the first throw. The
        // same long cooldown keeps a second arm from adding a hit below.
        Assert.True(arena.RunUntil(() => copy.missiles?[0] is { Landed: true }, 35f));
        // The arm now lies at the hero's feet for a second, and with two arms still unthrown it is
        // not called home, so a further hit could come only from the arm on the ground.
        arena.Run(1f);
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal((boss.PhysicDamage + 1f) * 1f, hit.physicDamage);
        Assert.Same(boss, hit.skillCaster);
    }

    [Fact]
    public void A_rock_boss_killed_with_arms_on_the_ground_ends_them_at_their_next_tick_and_shows_every_arm_again()
    {
        var (arena, _, boss, copy) = Fight(1, new Vector3(10f, 0f, 0f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => copy.missiles?[0] is { Landed: true }, 4f));
        // The array exists by now, but its second entry is filled later, so the pattern must
        // accept a null entry.
        Assert.True(arena.RunUntil(() => copy.missiles![1] is { Landed: true }, 4f));
        boss.DoDie();
        arena.Run(0.1f);
        // The third arm was never thrown, so the check stops at two.
        Assert.All(copy.missiles!.Take(2), m => Assert.True(m!.isDead));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
        Assert.True(arena.RunUntil(() => !boss.GameObject.ActiveSelf, 5f));
        Assert.Equal(3, boss.ArmsActiveCount);
        Assert.All(Enumerable.Range(0, 3), arm => Assert.True(Shown(boss, arm)));
    }

    [Fact]
    public void A_rock_boss_off_screen_stops_throwing_and_ends_its_use()
    {
        var (arena, _, boss, copy) = Fight(3, new Vector3(10f, 0f, 0f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => boss.ArmsActiveCount == 2, 4f));
        boss.Transform.Position = new Vector3(150f, 0f, 150f);
        // One throw was made at about 0.5 s of a 3.6 s use, leaving about 3.1 s. Ending within 2 s
        // therefore proves that the use was cut short.
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.Equal(2, boss.ArmsActiveCount);
    }
}

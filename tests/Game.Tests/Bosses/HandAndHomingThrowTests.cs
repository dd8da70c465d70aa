/*
 * Checks the thrown hand, the homing throws and the toxic salvo, mostly by giving a boss template
 * one action and following its runtime copy from the start of the use to its end. The HandThrow,
 * Homing and Toxic factories tune those actions and build their missile prefabs for the given
 * arena. Boss agents are switched off in those fights so that the boss stays put while distances
 * and times are measured. The wall test differs: it spawns a hand directly, sets it up by hand and
 * calls Move without running the arena.
 */
using System.Drawing;
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The sliding hand, the homing throws and the toxic salvo.</summary>
public class HandAndHomingThrowTests
{
    /// <summary>
    /// BossThrowHand can stand in for BossThrowHandAction, so one set of values serves both and the
    /// tests can demand the same behaviour from either. Without a hand of the caller's own, the
    /// kit's template is used.
    /// </summary>
    internal static BossThrowHandAction HandThrow(BossArena arena, NamedBossKit kit, bool otherName = false, BossHand? hand = null)
    {
        BossThrowHandAction throwing = otherName ? arena.Action<BossThrowHand>("hand") : arena.Action<BossThrowHandAction>("hand");
        (throwing.damage, throwing.animName, throwing.aliveTime, throwing.handSpeed, throwing.handPrefab) = (1f, "attack", 2f, 8f, hand ?? kit.HandTemplate());
        return throwing;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_slides_its_time_at_its_speed_then_flies_back_to_the_throw_anchor_and_only_then_the_use_ends(bool otherName)
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        var template = arena.Template<Boss>();
        template.actions = [HandThrow(arena, kit, otherName)];
        template.throwAnchor = NamedBossKit.Anchor(template, "throw", 2f);
        arena.Hero.Position = new Vector3(8f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossThrowHandAction)boss.RuntimeActions[0];
        // The pattern also covers the time before the throw, when the copy's hand is still null.
        Assert.True(arena.RunUntil(() => copy.hand is { move: true }, 2f));
        // Kept in a local because the copy clears its own reference when the hand is home, and the
        // last check still reads its position.
        var hand = copy.hand!;
        Assert.Equal(0f, hand.Transform.Position.Y, 3);
        var from = hand.Transform.Position;
        Assert.True(arena.RunUntil(() => hand.aliveTime < 0f, 3f));
        // 8 units a second for 2 s is 16 units, with the window leaving room for the frame step.
        Assert.InRange(hand.Transform.Position.X - from.X, 15.7f, 16.2f);
        // The slide is over but the hand is still on its way back, so the use must not have ended
        // yet.
        Assert.True(copy.Using);
        var hit = arena.Hero.Hits[0].Hit;
        Assert.Equal((boss.PhysicDamage, boss.MagicDamage), (hit.physicDamage, hit.magicDamage));
        Assert.True(arena.RunUntil(() => !copy.Using, 4f));
        Assert.Null(copy.hand);
        Assert.Equal(0, kit.Count(NamedBossKit.Hand));
        Assert.True(Vector3.Distance(hand.Transform.Position, boss.ThrowAnchor) <= Head.HomeDistance + 0.01f);
    }

    public static TheoryData<string, float> Walls() => new()
    {
        // The fight's fence reaches x 10; in the spin modes the spin arena's 4 holds instead.
        { "fence", 10f },
        { "spin", 4f },
    };

    /// <summary>
    /// A unit short of the wall the hand keeps its direction; at the wall it turns to the hero. The
    /// fence and the spin bounds are set in both cases, so the game mode alone picks the limit: at
    /// x 9 the normal hand is already beyond the spin box and still keeps on, while at x 4 the spin
    /// hand turns far inside the fence.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walls))]
    public void A_hand_at_the_arena_wall_heading_out_turns_straight_at_the_hero_and_one_heading_in_keeps_on(string walls, float wall)
    {
        using var arena = new BossArena();
        var hand = arena.Pools.Spawn(new NamedBossKit(arena).HandTemplate(), null, true);
        hand.gameMode = new IntegerVariable { Value = (int)(walls == "spin" ? GameMode.Spin : GameMode.Normal) };
        hand.spinBoundRect = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(new RectangleF(-4f, -4f, 8f, 8f)) };
        var boss = arena.Spawn(arena.Template<Boss>());
        boss.SetFence(FenceTests.NewFence(arena, Vector3.Zero, new Vector2(20f, 20f), null, logs: 0).Fence);
        arena.Hero.Position = new Vector3(-10f, 0f, 0f);
        hand.Transform.Position = new Vector3(wall - 1f, 0f, 0f);
        hand.Setup(boss, 5f, Vector3.UnitX, 10f, 1f, 0f, 0f, null);
        hand.Move();
        Assert.Equal(Vector3.UnitX, hand.dir);

        // Standing off the hero's line in Z tells a turn towards him from a plain reversal: with
        // the fence the direction is (-20, 0, -10) normalised, not -X.
        hand.Transform.Position = new Vector3(wall, 0f, wall);
        hand.Move();
        Assert.Equal(Vector3.Normalize(new Vector3(-10f - wall, 0f, -wall)), hand.dir);
    }

    /// <summary>
    /// The two action types keep their missile prefab in fields of different types, so the switch
    /// fills the one that fits. A new kind of homing throw needs its own case here, or it is
    /// returned without a prefab.
    /// </summary>
    internal static T Homing<T>(BossArena arena, float damage = 1f)
        where T : BossHomingThrow, new()
    {
        var throwing = arena.Action<T>("homing", max: 40f);
        (throwing.damage, throwing.count, throwing.animationName) = (damage, 2, "attack");
        switch (throwing)
        {
            case BossTornadoAction tornado:
                tornado.missilePrefab = new MinionKit(arena).Steered<TornadoMissileBoss>(0.05f, 0.01f, 0.01f);
                break;
            case BossThrowFollowTarget follow:
                follow.missilePrefab = new MinionKit(arena).Steered<MissileFollowTarget>(0.05f, 0.01f, 0.01f);
                break;
        }

        return throwing;
    }

    /// <summary>
    /// Being seen matters to the following throw alone: unseen it throws nothing, while the tornado
    /// throws its two missiles either way.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void Homing_throws_leave_two_thirds_into_the_animation_the_following_ones_only_while_the_boss_is_seen(bool following, bool seen, int thrown)
    {
        using var arena = new BossArena();
        if (seen)
        {
            NamedBossKit.Eye();
        }

        var template = arena.Template<Boss>();
        template.actions = [following ? Homing<BossThrowFollowTarget>(arena) : Homing<BossTornadoAction>(arena)];
        arena.Hero.Position = new Vector3(0f, 0f, 15f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        // An unseen following throw can begin and end between two checks, so waiting on Using
        // alone could miss it; LastTimeUse still shows that it was tried.
        Assert.True(arena.RunUntil(() => copy.Using || copy.LastTimeUse > 0f, 2f));
        var start = arena.Now;
        if (thrown > 0)
        {
            Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "steered").Count == 1, 1f));
            // The window surrounds two thirds of a second, which is two thirds of a one-second
            // animation.
            Assert.InRange(arena.Now - start, 0.64f, 0.69f);
        }

        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        Assert.Equal(thrown, RangedActionTests.Active(arena, "steered").Count);
    }

    /// <summary>
    /// The hero at 25 units is within the action's maximum of 40, so the boss does use it, but
    /// beyond the 20 units in which the throw looks for an enemy.
    /// </summary>
    [Fact]
    public void No_enemy_within_twenty_units_throws_no_whirlwind_and_ends_the_use_at_once()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Homing<BossTornadoAction>(arena)];
        arena.Hero.Position = new Vector3(0f, 0f, 25f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.LastTimeUse > 0f, 2f));
        Assert.False(copy.Using);
        Assert.Empty(RangedActionTests.Active(arena, "steered"));
    }

    /// <summary>
    /// An offset of 0 turns scatter off, which lets the test below expect one exact position. The
    /// toxic zones live 3 s.
    /// </summary>
    internal static BossThrowToxicBoom Toxic(BossArena arena, float offset = 0f, int bombs = 3)
    {
        var toxic = arena.Action<BossThrowToxicBoom>("toxic", max: 40f);
        (toxic.damage, toxic.count, toxic.throwInterval, toxic.throwAnimName, toxic.throwDistanceOffset, toxic.toxicAliveTime, toxic.boomPrefab) =
            (1f, bombs, 0.4f, "attack", offset, 3f, new MinionKit(arena).LastZone());
        return toxic;
    }

    [Fact]
    public void A_toxic_salvo_with_no_scatter_marks_every_bomb_right_under_the_hero_one_an_interval()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Toxic(arena)];
        arena.Hero.Position = new Vector3(6f, 0f, 8f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.False(boss.IsTakeHitAnimEnable);
        var marked = new HashSet<Vector3>();
        // The condition also collects marker positions on every check, as a marker may be gone by
        // the end of the use. The set merges equal positions, so a single entry means that every
        // marker seen lay exactly under the hero.
        Assert.True(arena.RunUntil(
            () =>
            {
                marked.UnionWith(RangedActionTests.Active(arena, ActionKit.Owned + "zone_marker").Select(m => m.Transform.Position));
                return !copy.Using;
            },
            2f));
        Assert.Equal([arena.Hero.Position], marked);
        // The use takes under 1.5 s and a zone lives 3 s, so all three are still there to be
        // counted.
        Assert.Equal(3, RangedActionTests.Active(arena, "last_zone").Count);
        Assert.InRange(arena.Now - start, 1.38f, 1.45f);
        Assert.True(boss.IsTakeHitAnimEnable);
    }
}

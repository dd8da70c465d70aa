/*
 * Drives single and fanned tongue attacks through an arena and checks them from aiming to the end
 * of the use. Fight sets up most tests: it configures an action, spawns a boss with it and returns
 * the boss's runtime action, whose Using, Reeling and tongue properties the tests watch. A typical
 * test runs until Reeling is set, which marks a catch, and then until Using drops. The stop test
 * builds its own fight because it needs a boss that can be trapped.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Bosses.Tongues;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The tongue attacks: the angle window in front of the mouth, the catch, drag and strike, the fan, and one catch a use.</summary>
public class TongueTests
{
    /// <summary>
    /// The tune callback runs before the action is put on the template and the boss is spawned, so
    /// its values are present from the start. The caller owns the returned arena and must dispose
    /// it, which the tests do with a using declaration straight after the call.
    /// </summary>
    private static (BossArena Arena, BeastBossKit Kit, Boss Boss, T Copy) Fight<T>(Vector3 hero, Action<T>? tune = null, bool spawnOnly = false)
        where T : BossTongueBase, new()
    {
        var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var template = kit.Template<Boss>();
        var action = kit.TongueAction<T>("tongue");
        tune?.Invoke(action);
        template.actions = [action];
        arena.Hero.Position = hero;
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        return (arena, kit, boss, (T)boss.RuntimeActions[0]);
    }

    /// <summary>
    /// Columns are the angle in degrees, whether the boss faces left, and whether the attack may
    /// start. The values sit close to both limits of the 70 to 120 window: 71 and 119 are inside,
    /// 65 and 125 outside.
    /// </summary>
    public static TheoryData<float, bool, bool> Angles() => new()
    {
        { 65f, false, false }, { 71f, false, true }, { 95f, false, true }, { 119f, false, true }, { 125f, false, false },
        { 65f, true, false }, { 71f, true, true }, { 119f, true, true },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_single_tongue_starts_only_while_the_hero_stands_70_to_120_degrees_from_the_mouths_up_on_the_side_it_faces(float degrees, bool left, bool usable)
    {
        var (arena, _, boss, copy) = Fight<BossTongueAction>(Vector3.Zero);
        using var _ = arena;
        // Clears the anchor's own offset, which would otherwise shift the angle measured to a hero
        // only 6 units away.
        boss.tongueAnchor!.LocalPosition = Vector3.Zero;
        var spot = BeastBossKit.AtAngle(degrees, 6f);
        if (left)
        {
            boss.SwitchLeftRight();
            // The spot is mirrored along with the boss, so 71 degrees must still read as 71 when
            // facing left, not as a negative or reflex angle.
            spot.X = -spot.X;
        }

        arena.Hero.Position = spot;
        copy.UseImmediately();
        arena.Run(0.2f);
        Assert.Equal(usable, copy.Using);
        // Checked for refused angles too, so a refusal at 65 must come with a measured angle of
        // about 65 and not from some other cause.
        Assert.InRange(copy.Angle, degrees - 0.5f, degrees + 0.5f);
    }

    [Fact]
    public void A_caught_hero_is_stunned_dragged_in_with_the_hook_and_struck_then_the_use_ends()
    {
        var (arena, _, boss, copy) = Fight<BossTongueAction>(new Vector3(6f, 0f, 0f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => copy.Reeling != null, 4f), "the tongue catches the hero");
        // Kept in a local so that its hook can still be compared with the hero later in the drag.
        var tongue = copy.Reeling!;
        // Single also proves that the catch deals one hit only: a stun of 1 s without physical
        // damage. The damaging strike comes at the end of the pull.
        var stun = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal((1f, 0f, true), (stun.stunDuration, stun.physicDamage, stun.hitSound));
        Assert.False(boss.IsTakeHitAnimEnable);
        // The hero is held for HoldTime before being moved, so the drag can be seen only once that
        // time has passed.
        arena.Run(BossTongueBase.HoldTime + 0.1f);
        Assert.True(Vector3.Distance(arena.Hero.Position, new Vector3(6f, 0f, 0f)) > 0.5f, "dragged");
        Assert.Equal(tongue.HookPosition, arena.Hero.Position);
        // The weapon becoming active marks the change from pull to strike; by then the tongue must
        // be gone and the hero close to the boss.
        Assert.True(arena.RunUntil(() => boss.MeleeWeapon!.GameObject.ActiveSelf, 3f));
        Assert.Empty(BeastBossKit.Tongues(boss));
        Assert.True(Vector3.Distance(arena.Hero.Position, boss.Position) < 2f, "pulled in to the mouth");
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.Contains(arena.Hero.Hits, h => h.Hit.physicDamage == boss.PhysicDamage * 2f);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_tongue_that_catches_nobody_grows_its_time_and_speed_then_retracts_to_60_percent_and_ends_the_use()
    {
        // The hero stands at 30 units, far beyond the reach of about 6 that these settings give,
        // so nothing can be caught.
        var (arena, _, boss, copy) = Fight<BossTongueAction>(new Vector3(30f, 0f, 0f), a => (a.hookSpeed, a.hookAlive) = (10f, 0.5f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => copy.CacheTongue != null, 3f));
        var tongue = copy.CacheTongue!;
        var longest = 0f;
        // Steps one frame at a time to record the peak width, which a longer run could jump over.
        // The limit of 10 s keeps the loop from running forever if the use does not end.
        while (copy.Using && arena.Now < 10f)
        {
            longest = MathF.Max(longest, tongue.Width);
            arena.Run(BossArena.Frame);
        }

        // 1 unit at rest and 10 units a second for 0.5 s; the last growing frame already starts to draw back.
        Assert.InRange(longest, 5.8f, 6.01f);
        // Drawing back ends at 60 percent of the resting width of 1, about 0.6, with room below
        // for the last frame's step.
        Assert.InRange(tongue.Width, 0.5f, 0.61f);
        Assert.Empty(BeastBossKit.Tongues(boss));
        Assert.Empty(arena.Hero.Hits);
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_second_taker_touching_the_tongue_during_the_pull_starts_no_second_pull()
    {
        var (arena, _, boss, copy) = Fight<BossTongueAction>(new Vector3(6f, 0f, 0f));
        using var _ = arena;
        Assert.True(arena.RunUntil(() => copy.Reeling != null, 4f));
        // Placed between the boss and the caught hero, almost on the line of the pull, so the
        // tongue passes over this second hero on its way back.
        var second = arena.NewHero(new Vector3(3.5f, 0f, 0.2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 5f));
        // Only stuns are ruled out for the second hero, since a stun marks a catch; the final
        // strike is not checked for them.
        Assert.DoesNotContain(second.Hits, h => h.Hit.stunDuration > 0f);
        Assert.Single(arena.Hero.Hits, h => h.Hit.stunDuration > 0f);
        Assert.Single(arena.Hero.Hits, h => h.Hit.physicDamage == boss.PhysicDamage * 2f);
    }

    [Fact]
    public void A_tongue_fan_aims_at_60_90_and_120_degrees_mirrored_when_facing_left_and_one_catch_withdraws_the_others()
    {
        var (arena, _, boss, copy) = Fight<BossMultiTongueAction>(new Vector3(6f, 0f, 0f), a => (a.hookCount, a.minAngleBoss, a.maxAngleBoss, a.prepareDuration) = (3, 60f, 120f, 0.5f));
        using var _ = arena;
        // Three hooks from 60 to 120 leave two gaps of 30 degrees, hence 60, 90 and 120.
        Assert.Equal([60f, 90f, 120f], Enumerable.Range(0, 3).Select(copy.HookAngle));
        Assert.True(arena.RunUntil(() => copy.Using, 3f));
        // At 0.1 s the action is still inside its 0.5 s of preparation, so the aim markers are
        // showing and no tongue has replaced them yet.
        arena.Run(0.1f);
        var aims = RangedActionTests.Active(arena, ActionKit.Owned + "aim");
        // Headings are rounded against float error and sorted, so the order in which the markers
        // are found does not matter.
        Assert.Equal([60f, 90f, 120f], aims.Select(a => MathF.Round(NamedBossKit.Heading(a.Transform.Forward))).Order());
        Assert.True(arena.RunUntil(() => BeastBossKit.Tongues(boss).Count == 3, 1f));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "aim"));
        Assert.True(arena.RunUntil(() => copy.Reeling != null, 3f));
        Assert.Single(BeastBossKit.Tongues(boss));
        // The catching tongue is still out and held by Reeling, but it no longer counts among the
        // action's Tongues.
        Assert.Empty(copy.Tongues);
        Assert.True(arena.RunUntil(() => !copy.Using, 5f));
        Assert.Contains(arena.Hero.Hits, h => h.Hit.physicDamage > 0f);
        Assert.True(boss.IsTakeHitAnimEnable);

        // Facing left the markers turn the other way.
        boss.SwitchLeftRight();
        // The hero moves to the mirrored side so that the boss can begin another use by itself;
        // the wait covers the time until it does. Sorting puts -120 first.
        arena.Hero.Position = new Vector3(-6f, 0f, 0f);
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, ActionKit.Owned + "aim").Count == 3, 5f));
        Assert.Equal([-120f, -90f, -60f], RangedActionTests.Active(arena, ActionKit.Owned + "aim").Select(a => MathF.Round(NamedBossKit.Heading(a.Transform.Forward))).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_during_the_drag_returns_the_tongue_hides_the_weapon_and_leaves_the_boss_idle_with_its_hit_animation(bool multi)
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var template = kit.Template<TrappableBoss>();
        BossTongueBase action = multi ? kit.TongueAction<BossMultiTongueAction>("fan") : kit.TongueAction<BossTongueAction>("tongue");
        if (action is BossMultiTongueAction fan)
        {
            (fan.hookCount, fan.minAngleBoss, fan.maxAngleBoss, fan.prepareDuration) = (3, 60f, 120f, 0.5f);
        }

        template.actions = [action];
        arena.Hero.Position = new Vector3(6f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossTongueBase)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Reeling != null, 4f));
        arena.Run(0.6f);
        // The trapping hit lands while the tongue is still reeling, so the stop has to undo the
        // tongue, the weapon and the hit animation setting together.
        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { trap = true });
        arena.Run(0.1f);
        Assert.False(copy.Using);
        Assert.Null(copy.Reeling);
        Assert.Empty(BeastBossKit.Tongues(boss));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.Equal("idle", boss.skeletonRenderer!.AnimationName);
    }
}

/*
 * Checks how a boss moves between walking, acting, standing, being pushed, stunned, trapped and
 * dead, and how it picks its actions. Most tests place the boss at a chosen distance from the hero
 * at the origin, step the clock to just before or after a limit, and read the current state or the
 * uses recorded by the probe actions. Those uses are on the boss's runtime copies, not on the
 * actions a test configures. Where a test drives the actions by hand, it disables the boss first
 * so that the state machine can't start one.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

public class BossStateMachineTests
{
    [Fact]
    public void A_boss_without_actions_walks_to_the_hero_and_stands_by_it()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(20f, 0f, 0f));

        arena.Run(1f);
        Assert.IsType<BossMoveState>(boss.StateMachine!.CurrentState);
        // At speed 4 one second takes the boss from 20 to about 16. The remaining 16 units need
        // about 4 s, well within the limit of 10 s below.
        Assert.InRange(boss.Position.X, 15.5f, 16.5f);
        Assert.True(boss.IsRight == false, "the boss faces the hero on its left");

        Assert.True(arena.RunUntil(() => Vector3.Distance(boss.Position, arena.Hero.Position) < 0.2f, 10f));
    }

    [Fact]
    public void Each_configured_action_is_used_as_it_becomes_ready_and_in_range()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        // The two ranges don't overlap, so distance alone decides which action can be used once
        // both are ready.
        var near = arena.Action<ProbeAction>("near", cooldown: 2f, max: 5f);
        var far = arena.Action<ProbeAction>("far", cooldown: 1f, min: 10f, max: 30f);
        template.actions = [near, far];
        var boss = arena.Spawn(template, new Vector3(25f, 0f, 0f));
        var nearCopy = (ProbeAction)boss.RuntimeActions[0];
        var farCopy = (ProbeAction)boss.RuntimeActions[1];

        // The far action is ready after its full cooldown while the hero is still 10 to 30 away.
        arena.Run(1.1f);
        Assert.Single(farCopy.Uses);
        Assert.Empty(nearCopy.Uses);

        // The near one only once the boss has walked within 5 units.
        Assert.True(arena.RunUntil(() => nearCopy.Uses.Count > 0, 20f));
        // The small margin allows for float error at the edge of the range.
        Assert.True(Vector3.Distance(boss.Position, arena.Hero.Position) <= 5f + 1e-3f);
        // The configured actions record nothing, because only the copies made at spawn are run.
        Assert.Empty(near.Uses);
        Assert.Empty(far.Uses);
    }

    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3f, true)]
    [InlineData(8f, true)]
    [InlineData(8.1f, false)]
    public void The_distance_band_includes_its_bounds(float distance, bool usable)
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [arena.Action<ProbeAction>("band", cooldown: 1f, min: 3f, max: 8f)];
        var boss = arena.Spawn(template, new Vector3(distance, 0f, 0f));
        // Without its agent the boss stays at the distance of the case. Otherwise a second of
        // walking would bring a boss at 8.1 into the band.
        boss.SetAgentEnable(false);

        arena.Run(1.05f);
        // Either sign will do: the boss may already have used the action, which starts its
        // cooldown again and makes CanUse false.
        Assert.Equal(usable, boss.RuntimeActions[0].CanUse || ((ProbeAction)boss.RuntimeActions[0]).Uses.Count > 0);
    }

    /// <summary>
    /// Ending A touches the linked B in one case only. If B is ready it must wait one second; if B
    /// is still cooling, its longer remaining time stands.
    /// </summary>
    [Fact]
    public void A_linked_action_that_is_ready_waits_one_second_and_one_still_cooling_keeps_its_cooldown()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var a = arena.Action<ProbeAction>("a", cooldown: 1f);
        var b = arena.Action<ProbeAction>("b", cooldown: 4f);
        a.otherActionWaits = [new ActionWait { action = b }];
        template.actions = [a, b];
        var boss = arena.Spawn(template, new Vector3(1f, 0f, 0f));
        var copyA = (ProbeAction)boss.RuntimeActions[0];
        var copyB = (ProbeAction)boss.RuntimeActions[1];
        Assert.Same(copyB, copyA.otherActionWaits[0].action);
        Assert.Same(b, a.otherActionWaits[0].action);

        // The boss stands still so that the test alone starts and stops the actions.
        boss.Enabled = false;
        copyB.UseImmediately();
        arena.Run(0.2f);
        Assert.True(copyB.CanUse);
        // Setting Using and then stopping stands in for a complete use, without waiting for the
        // action to run.
        copyA.Using = true;
        copyA.DoStopUse();
        Assert.False(copyB.CanUse);
        Assert.Equal(1f, copyB.RemainTime, 3);

        copyB.Using = true;
        copyB.DoStopUse();
        arena.Run(1f);
        copyA.Using = true;
        copyA.DoStopUse();
        // B's own stop started its 4 s cooldown and one second has passed, so 3 s remain. Ending A
        // must not cut that to one second. The cooldown keeps running although the boss is
        // disabled.
        Assert.Equal(3f, copyB.RemainTime, 2);
    }

    [Fact]
    public void Three_usable_actions_are_each_picked_about_a_third_of_the_time()
    {
        using var arena = new BossArena(seed: 11);
        var template = arena.Template<Boss>();
        template.actions = [arena.Action<ProbeAction>("x"), arena.Action<ProbeAction>("y"), arena.Action<ProbeAction>("z")];
        var boss = arena.Spawn(template, new Vector3(1f, 0f, 0f));
        foreach (var copy in boss.RuntimeActions)
        {
            // Makes each action ready at once instead of waiting out its cooldown.
            copy.UseImmediately();
        }

        // The boss stands still, so that its own action state does not take one of them first.
        boss.Enabled = false;
        arena.Run(0.2f);
        var counts = new int[3];
        for (var i = 0; i < 3000; i++)
        {
            var picked = boss.GetCanUseAction();
            // Asking for an action doesn't use it up, so the same three stay available for every
            // draw. A null pick would give index -1 and make the test throw.
            counts[boss.RuntimeActions.ToList().IndexOf(picked!)]++;
        }

        // The expected count is 1000 with a standard deviation of about 26, so the band of 100
        // either way is nearly four deviations wide.
        Assert.All(counts, c => Assert.InRange(c, 900, 1100));
    }

    [Fact]
    public void Knock_back_and_stun_take_only_between_actions()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var act = arena.Action<ProbeAction>("act", cooldown: 1f);
        // The action runs for 2 s, which leaves room to hit the boss and watch it for half a
        // second while it is still acting.
        act.runTime = 2f;
        template.actions = [act];
        var boss = arena.Spawn(template, new Vector3(2f, 0f, 0f));
        var copy = (ProbeAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = boss.Position;

        // Carries both a push and a certain stun, so this one hit shows that an acting boss
        // ignores both, though it still takes the damage.
        var push = new DamageData { physicDamage = 1f, knockBack = 2f, knockBackDir = Vector3.UnitX, stunBoss = 1f, stunDuration = 1f };
        boss.TakeDamage(push);
        arena.Run(0.5f);
        Assert.True(copy.Using);
        Assert.IsType<BossActionState>(boss.StateMachine!.CurrentState);
        Assert.Equal(start, boss.Position);
        Assert.False(boss.IsStun);

        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        // Gives the boss a few frames to leave its action state. The next use is a one-second
        // cooldown away, and the push and the stun below both start within that time.
        arena.Run(0.05f);
        boss.TakeDamage(push with { stunDuration = 0f });
        arena.Run(0.05f);
        Assert.IsType<BossKnockBackState>(boss.StateMachine.CurrentState);
        // Read after the push has already run for 0.05 s, so about 9 of its 10 units are left,
        // which explains why the range below starts under 10.
        var pushedFrom = boss.Position;
        arena.Run(0.5f);
        // A quarter of 2 is 0.5 s of push at 20 units per second.
        Assert.InRange(boss.Position.X - pushedFrom.X, 8.5f, 10.5f);

        boss.TakeDamage(new DamageData { physicDamage = 1f, stunBoss = 1f, stunDuration = 1f });
        arena.Run(0.05f);
        Assert.IsType<BossStunState>(boss.StateMachine.CurrentState);
        // This hit asks for 5 s but has no boss-stun chance. The running stun must keep its own
        // time, already below one second.
        boss.TakeDamage(new DamageData { physicDamage = 1f, stunDuration = 5f });
        Assert.True(boss.StunDuration < 1f, "a stun without a boss-stun chance never takes on a boss");
    }

    /// <summary>
    /// The trap is the one interruption here that works during an action: it force-stops the copy
    /// and sets the block to zero, then gives the block back on release.
    /// </summary>
    [Fact]
    public void A_trap_drops_the_action_and_holds_the_boss_for_ten_seconds_without_block()
    {
        using var arena = new BossArena();
        var template = arena.Template<TrappableBoss>();
        template.trappedAnim = "stun";
        // Changed on the template before the spawn. The value must differ from zero, or losing and
        // regaining it couldn't be seen.
        template.stat!.block = 0.3f;
        var act = arena.Action<ProbeAction>("act", cooldown: 1f);
        act.runTime = 5f;
        template.actions = [act];
        var boss = arena.Spawn(template, new Vector3(2f, 0f, 0f));
        var copy = (ProbeAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.Equal(0.3f, boss.Block);

        // A trap hit is a trap hit whatever the block: it is tested before the pipeline rolls.
        boss.TakeDamage(new DamageData { physicDamage = 50f, trap = true });
        Assert.True(boss.IsTrapped);
        Assert.False(copy.Using);
        Assert.Equal(1, copy.ForceStops);
        Assert.Equal(0f, boss.Block);
        Assert.False(boss.UsingAction);

        arena.Run(5f);
        // The second trap hits at 5 s. The boss is still held at 9.9 s and free at 10.1 s; a
        // renewed hold would have lasted until 15 s.
        boss.TakeDamage(new DamageData { trap = true });
        arena.Run(4.9f);
        Assert.True(boss.IsTrapped, "a second trap does not renew the time");
        arena.Run(0.2f);
        Assert.False(boss.IsTrapped);
        Assert.Equal(0.3f, boss.Block);
    }

    [Fact]
    public void A_coward_boss_approaches_from_afar_holds_between_ten_and_twenty_and_flees_when_close()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<CowardBoss>(), new Vector3(25f, 0f, 0f));

        // The distance is first checked one second after the start of the clock.
        arena.Run(1.1f);
        var first = boss.Position.X;
        arena.Run(0.5f);
        Assert.True(boss.Position.X < first - 1f, "approaches");
        Assert.True(arena.RunUntil(() => boss.StateMachine!.CurrentState is BossIdleState, 5f));
        // The boss stops somewhere inside the band and not at its edge: at speed 4 it can cover
        // about 4 units between two checks a second apart.
        Assert.InRange(boss.Position.X, 13f, 20.1f);

        // Puts the hero 8 units to the left, below the lower limit of 10, so fleeing means moving
        // toward larger x.
        arena.Hero.Position = new Vector3(boss.Position.X - 8f, 0f, 0f);
        var held = boss.Position.X;
        Assert.True(arena.RunUntil(() => boss.Direction.X > 0.5f, 1.1f), "turns to flee within a second");
        // The direction changes first and the facing follows, so one more frame runs before
        // IsRight is read.
        arena.Run(BossArena.Frame);
        Assert.True(boss.IsRight, "a fleeing boss faces the way it runs");
        arena.Run(1f);
        Assert.True(boss.Position.X > held + 1f, "flees");
    }

    [Fact]
    public void A_boss_without_a_dead_animation_returns_to_the_pool_on_the_first_update_after_death()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        // No clip has this name in the arena's skeleton, so there is no clip length to wait for
        // and two frames are enough for the return to the pool.
        template.deadAnim = "missing";
        var boss = arena.Spawn(template, new Vector3(5f, 0f, 0f));
        arena.Run(0.1f);

        boss.TakeDamage(new DamageData { physicDamage = 1e6f });
        Assert.IsType<BossDeadState>(boss.StateMachine!.CurrentState);
        arena.Run(2f * BossArena.Frame);
        Assert.True(arena.Pools.Contains(boss.GameObject));
    }
}

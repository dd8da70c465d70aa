/*
 * Tests the boss's passive actions, which work beside its attacks. An action is put on a boss
 * template, the boss is spawned with its agent switched off so that it stays in place, and the
 * test then changes hero distance, HP or boss state and runs the arena to see the reaction. The
 * boss runs its own copies of the actions, so state is read from RuntimeActions or
 * RuntimePassiveActions and not from the object the test configured. Hurt is the shared probe for
 * whether damage gets through.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The guard that blocks between attacks, the snow below half HP and the miner's lamp.</summary>
public class PassiveActionTests
{
    [Fact]
    public void The_guard_blocks_while_the_boss_walks_and_lets_hits_through_in_its_attacks_while_stunned_and_while_trapped()
    {
        using var arena = new BossArena();
        var template = arena.Template<TrappableBoss>();
        template.trappedAnim = "stun";
        template.passiveActions = [arena.Action<BossInvincibleAction>("guard")];
        var swing = arena.Action<BossAttackAction>("swing", cooldown: 3f, max: 3f);
        (swing.attackAnim, swing.count) = ("attack", 3);
        template.actions = [swing];
        // At 30 units the hero is far outside the swing's range of 3, so no attack can open the
        // guard during the first checks.
        arena.Hero.Position = new Vector3(0f, 0f, 30f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var hit = new DamageData { physicDamage = 10f };
        arena.Run(0.1f);

        Hurt(boss, hit, expectHurt: false);
        boss.DoStun(1f, 0.5f);
        Hurt(boss, hit, expectHurt: true);
        // The block is back after 0.6 s, so the stun must be over by then although 1 is its first
        // argument.
        arena.Run(0.6f);
        Hurt(boss, hit, expectHurt: false);

        arena.Hero.Position = new Vector3(0f, 0f, 2f);
        var copy = boss.RuntimeActions[0];
        // Waits up to 4 s, longer than the swing's 3 s cooldown, so a cooldown still running
        // cannot fail the test.
        Assert.True(arena.RunUntil(() => copy.Using, 4f));
        arena.Run(0.05f);
        Hurt(boss, hit, expectHurt: true);

        // The trap is sent during the swing, when hits have just been shown to land.
        boss.TakeDamage(new DamageData { trap = true });
        Assert.True(boss.IsTrapped);
        arena.Run(1f);
        Hurt(boss, hit, expectHurt: true);
    }

    [Fact]
    public void Snow_falls_only_below_the_share_of_hp_about_every_interval_within_fifteen_units_of_the_hero_from_forty_up()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var snow = arena.Action<BossLowHpSummonSnowAction>("snowfall");
        (snow.hpPercentToAction, snow.snow) = (50f, kit.Lob());
        var template = arena.Template<Boss>();
        template.passiveActions = [snow];
        // About 44.7 units from the origin, so snow scattered around the origin instead of the
        // hero would fail the 15-unit check.
        arena.Hero.Position = new Vector3(40f, 0f, -20f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        // Exactly half must not start the snow; the single point taken off below does, so the
        // threshold is strict.
        boss.Hp = boss.MaxHp * 0.5f;
        arena.Run(1f);
        Assert.Equal(0, kit.Count("lob"));

        boss.Hp -= 1f;
        var seen = new List<Vector3>();
        var before = 0;
        // The predicate returns false on purpose: it samples the lobs as the arena runs for the
        // full second. A rise in the count records the newest lob, last in the list. Only one is
        // recorded per sample, and one that starts just as another ends would go unnoticed.
        arena.RunUntil(() =>
        {
            var lobs = RangedActionTests.Active(arena, "lob");
            if (lobs.Count > before)
            {
                seen.Add(lobs[^1].Transform.Position);
            }

            before = lobs.Count;
            return false;
        }, 1f);
        // Six or seven in one second means roughly one every 0.15 s.
        Assert.InRange(seen.Count, 6, 7);
        Assert.All(seen, p => Assert.InRange(VectorUtil.FlatDistance(p, arena.Hero.Position), 0f, 15.01f));
        // The height is read when the lob is first seen, by which time it may have moved, hence
        // the margin around 40.
        Assert.All(seen, p => Assert.InRange(p.Y, 39f, 41f));
    }

    [Fact]
    public void The_lamp_lights_once_at_half_hp_and_goes_back_with_the_boss_so_a_reused_boss_wears_none()
    {
        using var arena = new BossArena();
        var shown = new Event();
        var hidden = new Event();
        var shows = Stalwen.Game.Tests.Run.Spawner.EventLog.On(shown, new Tarnwick.Framework.Variables.FloatVariable());
        var hides = Stalwen.Game.Tests.Run.Spawner.EventLog.On(hidden, new Tarnwick.Framework.Variables.FloatVariable());
        var miner = arena.Action<BossMinerPassiveAction>("miner");
        (miner.showChallengeMaskEvent, miner.hideChallengeMaskEvent, miner.lightPrefab) = (shown, hidden, GameObject.CreateTemplate("lamp"));
        var template = arena.Template<Boss>();
        template.passiveActions = [miner];
        arena.Hero.Position = new Vector3(50f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossMinerPassiveAction)boss.RuntimePassiveActions[0];
        boss.Hp = boss.MaxHp * 0.6f;
        arena.Run(0.2f);
        Assert.Null(copy.Lamp);

        // Unlike the snow, the lamp does light at exactly half.
        boss.Hp = boss.MaxHp * 0.5f;
        arena.Run(0.1f);
        var lamp = copy.Lamp!;
        Assert.Same(boss.HeadTrans, lamp.Transform.Parent);
        Assert.Equal(new Vector3(1.8f), lamp.Transform.LocalScale);
        // Healing to full and dropping to 20% crosses the threshold a second time; the show count
        // must stay at 1.
        boss.Hp = boss.MaxHp;
        arena.Run(0.1f);
        boss.Hp = boss.MaxHp * 0.2f;
        arena.Run(0.1f);
        Assert.Equal(1, shows.Count);
        Assert.Single(boss.Transform.Children, c => c.GameObject.Name == "lamp" && c.GameObject.ActiveSelf);

        // Despawning the boss must raise the hide event and return the lamp. The next spawn reuses
        // the same boss object, so a lamp left on it would be carried into its next life.
        arena.Pools.Despawn(boss.GameObject);
        Assert.Equal(1, hides.Count);
        Assert.True(arena.Pools.Contains(lamp));
        var again = arena.Spawn(template);
        Assert.Same(boss, again);
        Assert.DoesNotContain(again.Transform.Children, c => c.GameObject.Name == "lamp" && c.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Compares HP directly around the call with no frame run between, so nothing else can change
    /// it. A blocked hit must leave HP exactly equal, not merely close.
    /// </summary>
    private static void Hurt(Boss boss, DamageData hit, bool expectHurt)
    {
        var before = boss.Hp;
        boss.TakeDamage(hit);
        if (expectHurt)
        {
            Assert.True(boss.Hp < before, "the hit should hurt");
        }
        else
        {
            Assert.Equal(before, boss.Hp);
        }
    }
}

/*
 * Follows the hook action from its aiming markers through flight, catch, reel and weapon strike.
 * Throw builds the common scene and returns the spawned boss with its running action, whose
 * hookDirs, hookGroup, hit and Reeling show the phase reached. Hits are read from HeroProbe, where
 * the stun of the catch has no caster and the strike names the boss. Tests that look for leftovers
 * do so after the use has ended.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The hook: the star of throws, misses, the catch, the pull and the strike, and the one catch a use makes.</summary>
public class HookActionTests
{
    [Fact]
    public void Four_hooks_fly_at_the_quarter_turns_and_when_all_miss_the_use_ends_with_the_last()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        // (7, 7) lies on the diagonal, midway between the hooks at 0 and 90 degrees, so all four
        // pass him by.
        var (boss, copy) = Throw(arena, kit, new Vector3(7f, 0f, 7f), 1f);
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.Equal(4, copy.hookDirs!.Count);
        var angles = copy.hookDirs.Select(m => MathF.Round(Rotation.ToEuler(m.Transform.Rotation).Y)).ToArray();
        Assert.Equal([0f, 90f, 180f, 270f], angles);
        Assert.All(copy.hookDirs, m => Assert.Equal(6f, m.Transform.LocalScale.Z));

        // The markers stand in hookDirs first. Once the four hooks are out in hookGroup, the
        // markers must be gone.
        Assert.True(arena.RunUntil(() => copy.hookGroup!.Count == 4, 2f));
        Assert.Empty(copy.hookDirs);
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        Assert.Empty(arena.Hero.Hits);
        Assert.Empty(kit.Leftovers());
    }

    [Fact]
    public void A_caught_hero_is_stunned_reeled_to_the_boss_and_struck_by_the_weapon_in_the_second_half_of_the_strike()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        // +X is the 90 degree turn, so one of the four hooks flies straight at the hero.
        var (boss, copy) = Throw(arena, kit, new Vector3(6f, 0f, 0f), 3f);
        Assert.True(arena.RunUntil(() => copy.hit, 5f));

        var stun = Assert.Single(arena.Hero.Hits);
        // The catch only stuns: no damage and no caster. The missing caster is what lets the
        // strike be picked out below.
        Assert.True(stun.Hit is { stunDuration: 2f, physicDamage: 0f, skillCaster: null, hitSound: true });
        Assert.Empty(copy.hookGroup!);
        Assert.True(arena.RunUntil(() => copy.Reeling == null, 5f));
        Assert.True(VectorUtil.FlatDistance(arena.Hero.Position, boss.Position) < 2f);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        var strike = arena.Hero.Hits.Where(h => h.Hit.skillCaster == boss).ToList();
        // The boss may appear as caster of weaker hits too, so only those above its plain damage
        // are counted. There must be one, at twice that damage.
        Assert.Equal(boss.PhysicDamage * 2f, Assert.Single(strike, h => h.Hit.physicDamage > boss.PhysicDamage).Hit.physicDamage);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        Assert.Empty(kit.Leftovers());
    }

    [Fact]
    public void A_returning_hook_that_brushes_a_second_hero_starts_no_second_pull()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var (boss, copy) = Throw(arena, kit, new Vector3(0f, 0f, 8f), 3f, 1);
        Assert.True(arena.RunUntil(() => copy.hit, 5f));

        // A second hero steps onto the hook's way back.
        var second = arena.NewHero(copy.Reeling!.Position + new Vector3(0f, 0f, -1.5f));
        // Counts how often the use ends. A second pull from the same throw could end it twice.
        var stops = 0;
        copy.OnStopUseEvent += () => stops++;
        Assert.True(arena.RunUntil(() => !copy.Using, 8f));

        Assert.DoesNotContain(second.Hits, h => h.Hit.stunDuration > 0f);
        Assert.Equal(1, stops);
        Assert.Single(arena.Hero.Hits, h => h.Hit.stunDuration > 0f);
        Assert.Empty(kit.Leftovers());
    }

    /// <summary>
    /// Places the hero before the spawn and switches the agent off, so the boss does not walk while
    /// the hooks are out. The returned action is the boss's own instance, not the one on the
    /// template.
    /// </summary>
    private static (Boss Boss, BossHookAction Copy) Throw(BossArena arena, ActionKit kit, Vector3 hero, float alive, int count = 4)
    {
        var template = arena.Template<Boss>();
        template.actions = [ActionStopCases.Hooks(arena, kit, "hook", alive, count)];
        arena.Hero.Position = hero;
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        return (boss, (BossHookAction)boss.RuntimeActions[0]);
    }

    [Fact]
    public void A_hook_with_no_throws_ends_its_use_at_once()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var hook = ActionStopCases.Hooks(arena, kit, "hook", alive: 3f, count: 0);
        var template = arena.Template<Boss>();
        template.actions = [hook];
        var boss = arena.Spawn(template, new Vector3(5f, 0f, 0f));
        var copy = boss.RuntimeActions[0];
        var ends = 0;
        copy.OnStopUseEvent += () => ends++;
        // A use without throws can begin and end within one step, so waiting for Using could miss
        // it. The changed LastTimeUse shows that it took place.
        var used = copy.LastTimeUse;
        Assert.True(arena.RunUntil(() => copy.LastTimeUse != used, 2f));
        Assert.Equal(1, ends);
        Assert.False(copy.Using);
    }

    [Fact]
    public void A_hooked_hero_that_dies_on_the_way_in_ends_the_use_without_a_strike()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var (boss, copy) = Throw(arena, kit, new Vector3(6f, 0f, 0f), 3f);
        Assert.True(arena.RunUntil(() => copy.hit, 5f));
        arena.Run(0.6f);
        // HeroProbe records hits whether or not it is alive, so a strike on the dead hero would
        // still show up in the list. Two frames are enough for the action to notice the death.
        arena.Hero.Alive = false;
        arena.Run(2f * BossArena.Frame);

        Assert.False(copy.Using);
        Assert.DoesNotContain(arena.Hero.Hits, h => h.Hit.skillCaster == boss);
        Assert.Empty(kit.Leftovers());
    }
}

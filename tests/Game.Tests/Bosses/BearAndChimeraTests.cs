/*
 * Drives summoned allies through real activations in a headless arena and checks what they do to
 * foes placed beside them. A test configures an action, turns it into a prefab with the ally kit,
 * then initializes and activates the summon for the kit's owner. From then on it looks at the
 * ally's runtime actions, not at the configured template action. Time passes only when the arena
 * is run, so event times and hit counts are measured on the arena's own clock.
 */
using System.Numerics;
using Tarnwick.Bosses.Allies;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The bear's swing and the chimera's slams and facing.</summary>
public sealed class BearAndChimeraTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so arena and kit are not shared
    /// between tests, and Dispose closes the arena after each one.
    /// </summary>
    private readonly BossArena _arena = new();
    private readonly AllyKit _kit;

    public BearAndChimeraTests() => _kit = new AllyKit(_arena);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Returns the summon initialized but not yet activated, so that a test can choose when, and
    /// how often, the bear appears.
    /// </summary>
    private SkillVoliobear Bear()
    {
        var swing = _arena.Action<VoliobearAction>("swing", cooldown: 5f, max: 3f);
        (swing.attackAnim, swing.eventName, swing.physicDamageMult, swing.speed) = ("swing", "open", 2f, 1f);
        var summon = _kit.Level<SkillVoliobear>();
        summon.voliobearPrefab = _kit.Template<Voliobear>(swing);
        summon.moveSpeed = 3f;
        summon.Initialize();
        return summon;
    }

    [Fact]
    public void The_bear_swings_its_weapon_on_the_named_event_only_with_its_owners_attack()
    {
        var summon = Bear();
        summon.Activate(_kit.Owner);
        var bear = summon.Voliobear!;
        bear.SetAgentEnable(false);
        var foe = _kit.Foe(bear.Transform.Position + new Vector3(1f, 0f, 0f));
        var swing = (VoliobearAction)bear.RuntimeActions[0];
        swing.UseImmediately();
        Assert.True(_arena.RunUntil(() => swing.Using, 1f));
        var start = _arena.Now;

        Assert.True(_arena.RunUntil(() => foe.Hits.Count > 0, 2f));
        // Precision 1 compares after rounding to one decimal, so the "open" event may land a few
        // frames around 0.5 s.
        Assert.Equal(0.5f, _arena.Now - start, 1);
        Assert.True(_arena.RunUntil(() => !swing.Using, 1f));

        var hit = foe.Hits[0].Hit;
        Assert.Equal(DamageType.SkillGroup, hit.type);
        Assert.Same(_kit.Group, hit.source);
        // The multiplier 2 on an owner's attack of 20 gives 40; the chimera below, with multiplier
        // 1, deals 20 to its foe.
        Assert.Equal(40f, hit.physicDamage);
        Assert.False(bear.MeleeWeapon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bear_summoned_again_listens_with_its_new_actions_only()
    {
        var summon = Bear();
        summon.Activate(_kit.Owner);
        var first = (VoliobearAction)summon.Voliobear!.RuntimeActions[0];
        summon.Deactivate();
        summon.Activate(_kit.Owner);
        var second = (VoliobearAction)summon.Voliobear!.RuntimeActions[0];

        Assert.NotSame(first, second);
        // Activating again yields a different action object, so the earlier one has to let go of
        // the animation events, or one swing event would reach both.
        Assert.False(first.Listening);
        Assert.True(second.Listening);
    }

    [Fact]
    public void The_bear_follows_its_owners_area_and_comes_back_when_left_behind()
    {
        var summon = Bear();
        summon.Activate(_kit.Owner);
        var bear = summon.Voliobear!;
        Assert.Equal(new Vector3(0f, 0f, 1f), bear.Transform.Position);
        _kit.Owner.Area = 0.5f;
        _kit.Owner.Position = new Vector3(0f, 0f, -40f);

        _arena.Run(BossArena.Frame * 2);

        // Area is added to the base size: 1 + 0.5 = 1.5 on each axis. Two frames are enough for
        // both the scaling and the jump to the owner 40 units away.
        Assert.Equal(new Vector3(1.5f), bear.Transform.LocalScale);
        Assert.Equal(_kit.Owner.Position, bear.Transform.Position);
    }

    [Fact]
    public void A_chimera_slams_at_its_cast_point_on_each_hit_event_and_faces_by_the_opposite_rule()
    {
        var slam = _arena.Action<ChimeraAttackAction>("slam", cooldown: 5f, max: 10f);
        (slam.count, slam.radius, slam.physicDamageMult, slam.slamAnim, slam.hitEventName, slam.attackAnimTime) = (2, 2f, 1f, "slam", "impact", 0.4f);
        var summon = _kit.Level<SkillGolemSummon>();
        summon.golemPrefab = _kit.Template<Chimera>(slam);
        summon.Initialize();
        summon.Activate(_kit.Owner);
        var chimera = summon.Golem!;
        var foe = _kit.Foe(new Vector3(-0.5f, 0f, 0f));
        var copy = (ChimeraAttackAction)chimera.RuntimeActions[0];
        copy.UseImmediately();
        Assert.True(_arena.RunUntil(() => copy.Using, 1f));
        Assert.True(_arena.RunUntil(() => !copy.Using, 5f));

        Assert.Equal(2, copy.Slams);
        // One hit for each of the two configured slams: a foe inside the radius of 2 is hurt once
        // per event, not once per action.
        Assert.Equal(2, foe.Hits.Count);
        Assert.All(foe.Hits, h => Assert.Equal(20f, h.Hit.physicDamage));

        // (heading x, right before, right after): heading right clears the flag, heading left sets it.
        foreach (var (x, was, now) in new[] { (1f, true, false), (1f, false, false), (-1f, false, true), (-1f, true, true), (0f, true, true) })
        {
            (chimera.Direction, chimera.IsRight) = (new Vector3(x, 0f, 0f), was);
            // Rotate is called directly, without running the arena, so only the heading decides
            // the flag. A heading of 0 keeps the value it had, as the last row shows with true
            // staying true.
            chimera.Rotate();
            Assert.Equal(now, chimera.IsRight);
        }
    }
}

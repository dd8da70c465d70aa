/*
 * Checks the summoned golem: its taunt in and out of a boss fight, the values it reads from its
 * owner, its leash, its contact aura and its return to the pool. The constructor wires one taunt
 * action into the golem prefab and initialises the summon but does not activate it. A test can
 * therefore still change the owner or the prefab, then calls Activate and works on the golem's
 * runtime copy. The begin and end events are shared between the test and the taunt, so raising
 * them puts the golem in or out of a boss fight.
 */
using System.Numerics;
using Tarnwick.Bosses.Allies;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The golem: its owner's values, its leash, its taunt and its slams.</summary>
public sealed class GolemTests : IDisposable
{
    private readonly BossArena _arena = new();
    private readonly AllyKit _kit;
    private readonly SkillGolemTauntEnemy _taunt;
    private readonly SkillGolemSummon _summon;
    private readonly Event _begin = new() { id = "begin" };
    private readonly Event _end = new() { id = "end" };

    /// <summary>
    /// The taunt built here is a template. Two slams and a multiplier of 1.5 give the two hits of
    /// 30 checked below, from an owner's damage of 20.
    /// </summary>
    public GolemTests()
    {
        _kit = new AllyKit(_arena);
        _taunt = _arena.Action<SkillGolemTauntEnemy>("taunt", cooldown: 20f, max: 30f);
        (_taunt.count, _taunt.radius, _taunt.physicDamageMult, _taunt.slamAnim, _taunt.slamEventName, _taunt.attackAnimTime) = (2, 3f, 1.5f, "slam", "impact", 1f);
        (_taunt.allyCollection, _taunt.beginBossEvent, _taunt.endBossEvent) = (_arena.HeroSide, _begin, _end);
        _summon = _kit.Level<SkillGolemSummon>();
        _summon.golemPrefab = _kit.Template<Golem>(_taunt);
        _summon.Initialize();
    }

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// A begin raised before the use cuts the taunt from 6 s to 3 s. The near foe at 2 units is
    /// within the slam radius of 3, the far one at 9 is not.
    /// </summary>
    [Theory]
    [InlineData(false, 6f)]
    [InlineData(true, 3f)]
    public void A_taunt_holds_the_enemies_on_the_golem_for_its_time_and_slams_on_each_impact(bool bossFight, float lasts)
    {
        var near = _kit.Foe(new Vector3(2f, 0f, 0f));
        var far = _kit.Foe(new Vector3(9f, 0f, 0f));
        _summon.Activate(_kit.Owner);
        var golem = _summon.Golem!;
        if (bossFight)
        {
            _begin.Raise();
        }

        var taunt = (SkillGolemTauntEnemy)golem.RuntimeActions[0];
        taunt.UseImmediately();
        Assert.True(_arena.RunUntil(() => taunt.Taunting, 1f));
        var start = _arena.Now;
        // The golem is in the heroes' collection while it taunts and must leave it at the end, or
        // enemies would go on finding it there.
        Assert.Contains(golem, _arena.HeroSide);

        // A begin raised after the taunt started does not shorten it.
        _begin.Raise();
        Assert.True(_arena.RunUntil(() => !taunt.Taunting, 10f));

        // The plain case also had a begin raised partway and still lasts 6 s, so the duration is
        // fixed when the taunt starts.
        Assert.Equal(lasts, _arena.Now - start, 1);
        Assert.DoesNotContain(golem, _arena.HeroSide);
        Assert.Equal(2, near.Hits.Count);
        Assert.Empty(far.Hits);
        Assert.All(near.Hits, h => Assert.True(h.Hit is { type: DamageType.SkillGroup, physicDamage: 30f } && ReferenceEquals(h.Hit.source, _kit.Group)));
        Assert.False(taunt.Using);
    }

    /// <summary>
    /// One end undoes two begins, so the boss fight state has to be a flag; a counter would still
    /// stand at 1 after the end.
    /// </summary>
    [Fact]
    public void A_doubled_begin_and_a_single_end_leave_the_golem_outside_a_boss_fight()
    {
        _summon.Activate(_kit.Owner);
        var taunt = (SkillGolemTauntEnemy)_summon.Golem!.RuntimeActions[0];

        _begin.Raise();
        _begin.Raise();
        Assert.Equal(SkillGolemTauntEnemy.BossFightTaunt, taunt.TauntDuration);
        _end.Raise();

        Assert.False(taunt.IsInBossFight);
        Assert.Equal(SkillGolemTauntEnemy.PlainTaunt, taunt.TauntDuration);
    }

    [Fact]
    public void A_slam_event_missing_from_the_skeleton_ends_the_wait_after_the_animation_and_says_so()
    {
        _kit.Foe(new Vector3(2f, 0f, 0f));
        // A clone takes the wrong event name, leaving the taunt built in the constructor
        // unchanged. The swap has to come before Activate, which makes the golem from this prefab.
        _summon.golemPrefab!.actions[0] = _taunt.Clone<SkillGolemTauntEnemy>();
        ((SkillGolemTauntEnemy)_summon.golemPrefab.actions[0]).slamEventName = "no_such_event";
        _summon.Activate(_kit.Owner);
        var taunt = (SkillGolemTauntEnemy)_summon.Golem!.RuntimeActions[0];
        taunt.UseImmediately();
        Assert.True(_arena.RunUntil(() => taunt.Using, 1f));

        Assert.True(_arena.RunUntil(() => !taunt.Using, 5f));
        // Both slams still count although the event never comes, so the animation's end has to
        // release the wait; otherwise the use would hang.
        Assert.Equal(2, taunt.Slams);
        Assert.Contains(_arena.Log.Errors, l => l.Contains("no_such_event", StringComparison.Ordinal));
    }

    [Fact]
    public void The_golem_hits_with_its_owners_values_read_live_and_is_put_back_beside_an_owner_who_left_it_behind()
    {
        _summon.Activate(_kit.Owner);
        var golem = _summon.Golem!;
        // The owner's values change after the golem is out, so a golem that had copied them at the
        // summon would fail the checks below.
        _kit.Owner.PhysicDamage = 44f;
        _kit.Owner.Area = 0.5f;
        (_kit.Owner.GolemStun, _kit.Owner.GolemHolyCircleDamage, _kit.Owner.DruidBonus) = (0.7f, 0.3f, 0.2f);
        Assert.Equal(44f, golem.PhysicDamage);
        Assert.Equal(0.5f, golem.Area);
        Assert.Equal((0.7f, 0.3f, 0.2f), (golem.GolemStun, golem.GolemHolyCircleDamage, golem.DruidBonus));
        Assert.Equal(1f, golem.MaxHp);

        _kit.Owner.Position = new Vector3(30f, 0f, 0f);
        // Two frames are too few to walk 30 units, so an exact match of positions means the golem
        // was moved there in one step.
        _arena.Run(BossArena.Frame * 2);

        Assert.Equal(_kit.Owner.Position, golem.Transform.Position);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void The_contact_aura_is_on_only_while_the_owner_has_aura_damage(float aura, bool on)
    {
        // Set before Activate, so the check covers the state of the hurt box as the golem comes
        // out.
        _kit.Owner.GolemHolyCircleDamage = aura;
        _summon.Activate(_kit.Owner);

        Assert.Equal(on, _summon.Golem!.HurtBox!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_summon_gives_its_golem_back_when_the_level_ends()
    {
        _summon.Activate(_kit.Owner);
        // The reference is kept because the summon drops its own on Deactivate, and the pool check
        // still needs the object.
        var golem = _summon.Golem!;

        _summon.Deactivate();

        Assert.Null(_summon.Golem);
        Assert.True(_arena.Pools.Contains(golem.GameObject));
    }
}

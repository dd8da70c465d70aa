/*
 * Checks the life of a skill level on its caster, and what its group derives from it. Activation
 * takes a runner from the pool and subscribes to the caster's events; death, win and clean-up each
 * undo a different part of that. The tests raise those events on _caster, move time with
 * _rig.Steps or _rig.Run, then count handlers, pooled runners and ticks. The later tests cover
 * moving up level by level, the damage figures and the stored on-board flag.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills;

public sealed class SkillLevelTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly FakeCaster _caster = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Activating_twice_spawns_one_runner_and_subscribes_once()
    {
        var level = _rig.Level<CountingSkill>("blade_0");
        level.Initialize();
        level.Activate(_caster);
        level.Activate(_caster);

        Assert.Equal(1, _rig.Pools.ActiveCount);
        // There is one handler for each of these events after two activations; a handler for the
        // revive is added only at death.
        Assert.Equal((1, 1, 1), (_caster.CleanUpHandlers, _caster.DeadHandlers, _caster.WinHandlers));
        Assert.Equal("blade_0", level.SkillMono!.GameObject.Name);
        Assert.Same(level, level.SkillMono.Skill);

        _rig.Steps(3);
        Assert.Equal(3, level.Ticks);
    }

    [Fact]
    public void A_level_stops_on_death_and_comes_back_on_a_runner_after_the_revive()
    {
        var level = _rig.Level<CountingSkill>("blade_0");
        level.Initialize();
        level.Activate(_caster);
        // The routine needs one second and two pass after the death, so an unfinished routine
        // means that the death stopped it, not that time was short.
        level.StartLongRoutine(1f);
        var first = level.SkillMono!;

        _caster.Die();
        Assert.False(level.Activated);
        Assert.True(_rig.Pools.Contains(first.GameObject));
        _rig.Run(2f);
        Assert.Equal(0, level.Ticks);
        Assert.False(level.RoutineFinished);
        // Death leaves the level waiting: it is inactive and its runner is back in the pool, but
        // it listens for a revive.
        Assert.Equal(1, _caster.ReviveHandlers);

        _caster.Revive();
        Assert.True(level.Activated);
        Assert.Equal(0, _caster.ReviveHandlers);
        Assert.True(level.SkillMono!.GameObject.ActiveSelf);
        Assert.Same(level, level.SkillMono.Skill);
        _rig.Steps(2);
        Assert.Equal(2, level.Ticks);

        // The clean-up subscription of the first activation stayed; the revive added a second.
        Assert.Equal(2, _caster.CleanUpHandlers);
        _caster.CleanUp();
        Assert.Equal((0, 0, 0, 0), (_caster.CleanUpHandlers, _caster.DeadHandlers, _caster.WinHandlers, _caster.ReviveHandlers));
    }

    [Fact]
    public void A_win_ends_the_level_for_good_and_a_later_revive_does_not_bring_it_back()
    {
        var level = _rig.Level<CountingSkill>("blade_0");
        level.Initialize();
        level.Activate(_caster);

        _caster.Win();
        // Unlike death, a win leaves no revive handler, so this call reaches nobody.
        _caster.Revive();

        Assert.False(level.Activated);
        Assert.Equal(0, _rig.Pools.ActiveCount);
    }

    [Fact]
    public void Clean_up_while_waiting_for_a_revive_drops_every_subscription()
    {
        var level = _rig.Level<CountingSkill>("blade_0");
        level.Initialize();
        level.Activate(_caster);
        _caster.Die();
        // The order matters: death adds the revive handler, clean-up must remove it, and the
        // revive then shows that nothing is left to react.
        _caster.CleanUp();
        _caster.Revive();

        Assert.False(level.Activated);
        Assert.Equal((0, 0, 0, 0), (_caster.CleanUpHandlers, _caster.DeadHandlers, _caster.WinHandlers, _caster.ReviveHandlers));
    }

    [Fact]
    public void Raising_a_group_level_by_level_moves_the_active_level_and_ends_at_maxed()
    {
        var group = _rig.Group("axe");
        Assert.False(group.Activated);
        Assert.Same(group.skills[0], group.GetNextLevel());

        for (var i = 0; i < group.skills.Length; i++)
        {
            // The next level is looked up before the current one is switched off, because
            // GetNextLevel goes by the active level and would start again at the first. On the
            // first pass there is no previous level.
            var next = group.GetNextLevel()!;
            next.Prev?.Deactivate();
            next.Activate(_caster);
        }

        Assert.Same(group.skills[4], group.GetActivated());
        Assert.True(group.Maxed);
        Assert.Null(group.GetNextLevel());
        // One runner is left after five activations, so each Deactivate gave its own back.
        Assert.Equal(1, _rig.Pools.ActiveCount);
        Assert.Equal([0, 1, 2, 3, 4], group.skills.Select(s => s.Index));
        Assert.Same(group.skills[2], group.skills[3].Prev);
        Assert.Same(group.skills[4], group.skills[3].Next);
    }

    [Fact]
    public void An_evolution_may_be_taken_only_while_its_passive_group_is_held()
    {
        var passive = _rig.Group("armor", SkillType.Passive);
        var evolution = _rig.Level<Skill>("axe_5");
        // The condition looks at whether the passive group has an active level; a level without a
        // condition can be taken at any time.
        evolution.conditionalEvo = passive;
        Assert.False(evolution.CanActivate);

        passive.skills[0].Activate(_caster);
        Assert.True(evolution.CanActivate);
        Assert.True(_rig.Level<Skill>("plain").CanActivate);
    }

    [Fact]
    public void The_damage_window_opens_at_the_first_hit_and_restarts_at_each_activation()
    {
        var group = _rig.Group("axe");
        group.skills[0].Activate(_caster);
        // This second passes before any hit and must not count later.
        _rig.Run(1f);
        Assert.Equal(0d, group.Dps);

        IDamageSender sender = group;
        // DamageSended is a number, not an event: += adds to the running sum.
        sender.DamageSended += 100d;
        // At the window's first instant there is no time to divide by.
        Assert.Equal(0d, group.Dps);
        _rig.Run(2f);
        sender.DamageSended += 100d;
        // 200 damage over the two seconds since the first hit gives 100. Counting the idle second
        // before it would give about 67.
        Assert.Equal(100d, group.Dps, 3);

        group.skills[0].Deactivate();
        group.skills[1].Activate(_caster);
        _rig.Run(1f);
        sender.DamageSended += 50d;
        // The new activation opens a new window at once: 50 damage over one second. The total
        // keeps the earlier hits, 200 + 50 = 250.
        Assert.Equal(50d, group.Dps, 3);
        Assert.Equal(250d, group.DamageSended);

        group.Initialize();
        Assert.Equal(0d, group.Dps);
    }

    [Fact]
    public void Hits_through_the_damage_pipeline_credit_the_group_with_the_health_they_removed()
    {
        var group = _rig.Group("axe");
        group.skills[0].Activate(_caster);
        var target = Run.Characters.CombatFixture.NewCharacter(hp: 120f, world: _rig.World);
        var hit = new DamageData { skillCaster = _caster, type = DamageType.SkillGroup, source = group, physicDamage = 100f };

        target.TakeDamage(hit);
        target.TakeDamage(hit);
        _rig.Run(2f);

        // The target has 120 health, so the first hit removes 100 and the second only the
        // remaining 20. The group is credited with 120 and not with 200, which over two seconds is
        // 60.
        Assert.Equal(120d, group.DamageSended, 3);
        Assert.Equal(60d, group.Dps, 1);
    }

    [Fact]
    public void The_on_board_flag_reads_false_until_stored_and_survives_a_restart()
    {
        var group = _rig.Group("axe");
        Assert.False(group.OnBoard);

        group.OnBoard = true;
        _rig.RestartStore();

        // A second group object with the same id is asked, so the flag must come from the store
        // and not from a field.
        Assert.True(_rig.Group("axe").OnBoard);
    }

    [Fact]
    public void A_level_without_a_runner_template_logs_and_stays_usable()
    {
        // The level is built without the rig's Level helper and gets no template. All three calls
        // must get through without an exception, and the logged error must name the level.
        var level = new Skill { Name = "broken", pools = _rig.Pools };
        level.Initialize();
        level.Activate(_caster);
        level.Deactivate();

        Assert.Contains(_rig.Log.Errors, e => e.Contains("broken", StringComparison.Ordinal));
        Assert.False(level.Activated);
    }
}

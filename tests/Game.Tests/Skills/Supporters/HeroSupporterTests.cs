/*
 * Checks a supporter's life from its delayed entry to the win, and where its damage figure comes
 * from. The constructor wires skill, stat, visual and ticker before it calls Initialize, and the
 * half-second delay counts from there; the tests then only move the rig's clock.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Run.Enemies;
using Tarnwick.Skills.Supporters;

namespace Stalwen.Game.Tests.Skills.Supporters;

/// <summary>The supporter fights beside the hero with one cooldown skill, half a second after it comes, until the win.</summary>
public sealed class HeroSupporterTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly EnemyStat _shared = new() { id = "knight_stat", physicDamage = 12f };
    private readonly TimedCooldownSkill _skill;
    private readonly HeroSupporter _supporter;
    private readonly GameObject _visual;

    public HeroSupporterTests()
    {
        _skill = _rig.Level<TimedCooldownSkill>("supporter_skill");
        _skill.cooldown = 1f;
        _skill.Initialize();
        var go = new GameObject("supporter");
        _visual = go.CreateChild("visual");
        // Starts hidden, so that a later active state can only come from the supporter's entry.
        _visual.SetActive(false);
        _supporter = go.AddComponent<HeroSupporter>();
        _supporter.stat = _shared;
        _supporter.skill = _skill;
        _supporter.visual = _visual;
        _supporter.ticker = _rig.Ticker;
        _supporter.Initialize();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void It_comes_in_after_half_a_second_fires_its_skill_and_stops_at_the_win()
    {
        _rig.Run(0.4f);
        Assert.False(_supporter.Alive);
        Assert.False(_visual.ActiveSelf);
        Assert.Empty(_skill.Uses);

        // 0.4 and 0.3 make 0.7 seconds, past the half-second mark.
        _rig.Run(0.3f);
        Assert.True(_supporter.Alive);
        Assert.True(_visual.ActiveSelf);
        // One and a half seconds leave room for the one-second cooldown to run out after the
        // entry.
        _rig.Run(1.5f);
        Assert.NotEmpty(_skill.Uses);

        _supporter.OnWin();
        var uses = _skill.Uses.Count;
        // Three seconds are three cooldowns long, so a skill still running would add to the count.
        _rig.Run(3f);
        Assert.False(_skill.Activated);
        Assert.Equal(uses, _skill.Uses.Count);
    }

    [Fact]
    public void Its_damage_comes_from_the_enemy_stat_and_a_set_value_stays_its_own_and_other_attributes_are_zero()
    {
        Assert.Equal(12f, _supporter.PhysicDamage);

        _supporter.PhysicDamage = 40f;

        Assert.Equal(40f, _supporter.PhysicDamage);
        // The set value must not be written through to the stat object, which other units could
        // share.
        Assert.Equal(12f, _shared.physicDamage);
        Assert.Equal((0f, 0f, 0f), (_supporter.CriticalRate, _supporter.Area, _supporter.MaxHp));
    }
}

/*
 * Pins down the timing of a cooldown level by driving a TimedCooldownSkill with the SkillRig's
 * clock and a FakeCaster. The constructor builds a level with a cooldown of 1 and a use of 0.5; a
 * test changes these where it needs to before Activate binds the level to the caster. It then
 * advances time with Run and reads Uses, Stops and RemainTime. The caster starts with a reduction
 * of 50, which leaves the cooldown as set.
 */
using Tarnwick.Skills;

namespace Stalwen.Game.Tests.Skills;

public sealed class CooldownSkillTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly FakeCaster _caster = new();
    private readonly TimedCooldownSkill _level;

    public CooldownSkillTests()
    {
        _level = _rig.Level<TimedCooldownSkill>("spear_0");
        _level.cooldown = 1f;
        _level.useLength = 0.5f;
        _level.Initialize();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A reduction of 50 is neutral and a point either way moves the cooldown by one percent: 60
    /// gives 10 * 0.9 = 9, 40 gives 11. At 150 nothing would remain, so the floor of 0.1 shows, and
    /// the last row shows it for a level that cannot be reduced.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 50f, 10f)]
    [InlineData(10f, true, 60f, 9f)]
    [InlineData(10f, true, 40f, 11f)]
    [InlineData(10f, true, 150f, 0.1f)]
    [InlineData(10f, false, 90f, 10f)]
    [InlineData(0f, false, 50f, 0.1f)]
    public void The_effective_cooldown_follows_the_casters_reduction_and_never_drops_below_a_tenth(float cooldown, bool reducible, float reduce, float expected)
    {
        _level.cooldown = cooldown;
        _level.canReduceCooldown = reducible;
        _caster.CooldownReduce = reduce;
        _level.Activate(_caster);

        Assert.Equal(expected, _level.Cooldown, 4);
    }

    [Fact]
    public void A_level_fires_a_tenth_after_activation_and_then_a_full_cooldown_after_each_use_ends()
    {
        _rig.Run(0.5f);
        var start = _rig.Now;
        _level.Activate(_caster);
        Assert.False(_level.CanUse);

        // A use of 0.5 plus a cooldown of 1 repeats every 1.5 seconds, so a fourth use would come
        // at 4.6, beyond this run, while the third still ends inside it at 3.6.
        _rig.Run(4f);

        // Each use starts in the first frame once its moment has come.
        var expected = new[] { 0.1f, 1.6f, 3.1f };
        Assert.Equal(expected.Length, _level.Uses.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.InRange(_level.Uses[i] - start, expected[i], expected[i] + SkillRig.Frame + 1e-4f);
        }

        Assert.Equal(3, _level.Stops);
    }

    [Fact]
    public void A_level_in_use_waits_for_its_stop_and_then_the_whole_cooldown_remains()
    {
        _level.useLength = 5f;
        _level.Activate(_caster);
        _rig.Run(3f);
        Assert.Single(_level.Uses);
        Assert.True(_level.Using);

        _level.DoStopUse();
        Assert.Equal(_level.Cooldown, _level.RemainTime, 4);
    }

    [Fact]
    public void Death_ends_the_use_and_its_routine_and_the_revive_makes_the_level_ready_a_tenth_later()
    {
        _level.useLength = 2f;
        _level.Activate(_caster);
        _rig.Run(0.5f);
        Assert.True(_level.Using);

        _caster.Die();
        Assert.Equal(1, _level.Stops);
        Assert.False(_level.Using);
        // Left running, the routine of the 2-second use would raise a second stop within these
        // three seconds.
        _rig.Run(3f);
        Assert.Single(_level.Uses);
        Assert.Equal(1, _level.Stops);

        var revived = _rig.Now;
        _caster.Revive();
        _rig.Run(0.5f);
        Assert.Equal(2, _level.Uses.Count);
        Assert.InRange(_level.Uses[1] - revived, 0.1f, 0.1f + SkillRig.Frame + 1e-4f);
    }

    [Fact]
    public void Clean_up_raises_the_stop_event_once_even_when_idle()
    {
        _level.cooldown = 100f;
        _level.Activate(_caster);
        _rig.Run(0.5f);
        _level.DoStopUse();
        var before = _level.Stops;

        _caster.CleanUp();

        Assert.Equal(before + 1, _level.Stops);
        Assert.Equal(_level.Cooldown, _level.RemainTime, 4);
    }

    [Fact]
    public void Waiting_postpones_only_a_ready_level_and_use_immediately_readies_a_cooling_one()
    {
        _level.cooldown = 10f;
        _level.Activate(_caster);
        _level.Deactivate();
        _level.Activate(_caster);
        _rig.Run(0.2f);
        _level.Wait(1f);
        Assert.Equal(1f, _level.RemainTime, 4);

        _rig.Run(2f);
        _level.Using = true;
        _level.DoStopUse();
        var cooling = _level.RemainTime;
        _level.Wait(1f);
        Assert.Equal(cooling, _level.RemainTime);

        _level.UseImmediately();
        Assert.Equal(0.1f, _level.RemainTime, 4);
        // CooldownElapse is the share already passed: 0.1 left of 10 reads as 0.99.
        Assert.Equal(1f - (0.1f / 10f), _level.CooldownElapse, 4);
    }
}

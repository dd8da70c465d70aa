/*
 * Checks the timing, damage rate and end event of HeroUltimateSkill. The expected order of calls
 * is Initialize, Activate with a caster, DoUse, then DoStopUse, and the two tests differ in
 * whether Activate is called. A World must exist before a use begins, because its steps move the
 * clock that the rate is measured on.
 */
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Modes.DreamRealmMode.Skills;

namespace Stalwen.Game.Tests.Modes.DreamRealmMode;

public sealed class HeroUltimateTests
{
    [Fact]
    public void A_use_lasts_its_duration_with_the_casters_bonus_and_reports_damage_per_second_of_the_use()
    {
        var world = new World(1);
        var ultimate = new HeroUltimateSkill { duration = 4f, beginEvent = new Event(), endEvent = new Event() };
        var ends = Stalwen.Game.Tests.Run.Players.Count.On(ultimate.endEvent);
        ultimate.Initialize();
        ultimate.Activate(new FakeCaster { UltimateDurationBonus = 0.5f });
        // The caster's bonus is a fraction on top of the base: 4 x (1 + 0.5) = 6.
        Assert.Equal(6f, ultimate.Duration, 3);

        ultimate.DamageSended = 100d;
        ultimate.DoUse();
        world.Step(0.25f);
        world.Step(0.25f);
        ultimate.DamageSended += 50d;

        // The 100 dealt before DoUse is left out: 50 damage over two steps of 0.25 is 50 / 0.5 =
        // 100. Counting the whole 150 would give 300.
        Assert.Equal(100d, ultimate.Dps, 1);
        ultimate.DoStopUse();
        Assert.Equal(1, ends.Raised);
        Assert.True(ultimate.Using);
    }

    [Fact]
    public void Stopping_an_ultimate_that_is_not_activated_does_nothing()
    {
        // A use reads the combat clock, which is the running world's.
        _ = new World(1);
        var ultimate = new HeroUltimateSkill { endEvent = new Event() };
        var ends = Stalwen.Game.Tests.Run.Players.Count.On(ultimate.endEvent);
        ultimate.Initialize();
        // Activate was not called, so this use does not count as one that DoStopUse can end.
        ultimate.DoUse();

        ultimate.DoStopUse();

        Assert.Equal(0, ends.Raised);
        Assert.Equal(0d, ultimate.Dps);
    }
}

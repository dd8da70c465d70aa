/*
 * Checks how AdventureData turns experience into account levels. Leaving a level costs expBase +
 * expBonus * (level - 2), which with the values 100 and 50 set here is 50 at level 1, 100 at level
 * 2 and 150 at level 3. Tests set the stored level or the curve, call AddExp, then compare the
 * level, the experience left over and the levels that _reached recorded from the event.
 */
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;

namespace Stalwen.Game.Tests.Heroes.AccountLevel;

public sealed class AccountLevelTests : HeroTestScope
{
    private readonly AdventureData _account;
    private readonly ValueRecorder _reached;

    public AccountLevelTests()
    {
        _account = new AdventureData
        {
            id = "adventure",
            adventureExp = new ShortDoubleVariable { id = "adventure_exp", isSavable = true },
            adventureLevel = new IntegerVariable { id = "adventure_level", isSavable = true, initializeValue = 1 },
            accountLevel = new IntegerVariable { id = "account_level" },
            reachLevelXEvent = new ShortDoubleEvent(),
            expBase = 100,
            expBonus = 50,
        };
        _reached = new ValueRecorder(_account.reachLevelXEvent);
    }

    /// <summary>
    /// From level 2, 260 pays 100 to reach level 3 and 150 to reach level 4, leaving 10. The event
    /// is raised once with the final level, not once per level climbed.
    /// </summary>
    [Fact]
    public void One_grant_climbs_several_levels_and_keeps_the_remainder()
    {
        _account.adventureLevel!.Value = 2;

        _account.AddExp(260);

        Assert.Equal(4, _account.Level);
        Assert.Equal(10, _account.Exp.Value);
        Assert.Equal(4, _account.accountLevel!.Value);
        Assert.Equal([4.0], _reached.Values);
    }

    [Fact]
    public void The_curve_needs_base_plus_bonus_per_level_past_two()
    {
        Assert.Equal(50, _account.GetRequiredExp(1).Value);
        Assert.Equal(100, _account.GetRequiredExp(2).Value);
        Assert.Equal(150, _account.GetRequiredExp(3).Value);
    }

    /// <summary>
    /// The sum is what gets rounded: 10.5 becomes 10, 11.5 becomes 12 and 12.5 becomes 12. Level 5
    /// needs 250, so no level-up disturbs the figures.
    /// </summary>
    [Theory]
    [InlineData(0.5, 10)]
    [InlineData(1.5, 12)]
    [InlineData(2.5, 12)]
    public void Experience_is_rounded_half_to_even(double added, double expected)
    {
        _account.adventureLevel!.Value = 5;
        _account.adventureExp!.Value = 10;

        _account.AddExp(added);

        Assert.Equal(expected, _account.Exp.Value);
    }

    [Fact]
    public void A_grant_without_a_level_up_still_reports_the_level()
    {
        _account.AddExp(10);

        Assert.Equal(1, _account.Level);
        Assert.Equal([1.0], _reached.Values);
    }

    /// <summary>
    /// Level 1 would cost 0 in the first row and -50 in the second; in the third the cost falls by
    /// 5 a level and reaches 0 at level 22. Such a curve stops climbing altogether, but the
    /// experience is kept and the level is still reported.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(100, 150)]
    [InlineData(100, -5)]
    [InlineData(double.NaN, 5)]
    public void A_curve_that_cannot_be_used_is_found_and_grants_keep_the_experience(double expBase, double expBonus)
    {
        _account.expBase = expBase;
        _account.expBonus = expBonus;
        Assert.NotNull(_account.CurveError);

        _account.AddExp(500);

        Assert.Equal(1, _account.Level);
        Assert.Equal(500, _account.Exp.Value);
        Assert.Equal([1.0], _reached.Values);
    }

    /// <summary>
    /// This curve is usable from level 1, which costs 10, but at level -3 the cost is 60 - 250 =
    /// -190, which even zero experience would cover.
    /// </summary>
    [Fact]
    public void A_stored_level_below_one_with_a_free_requirement_stops_instead_of_looping()
    {
        _account.expBase = 60;
        _account.expBonus = 50;
        _account.adventureLevel!.Value = -3;

        _account.AddExp(0);

        Assert.Equal(-3, _account.Level);
    }

    /// <summary>
    /// With no bonus each level costs a flat 100, so the remainder is the grant less 100 per level
    /// climbed.
    /// </summary>
    [Fact]
    public void An_absurd_grant_stops_at_the_level_bound_with_the_rest_kept()
    {
        _account.expBonus = 0;

        _account.AddExp(1e12);

        Assert.Equal(1 + AdventureData.MaxLevelsPerGrant, _account.Level);
        Assert.Equal(1e12 - (100.0 * AdventureData.MaxLevelsPerGrant), _account.Exp.Value);
    }

    /// <summary>
    /// Unlike a valid grant without a level-up, a refused amount raises no event.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    public void Bad_amounts_are_refused(double amount)
    {
        _account.adventureExp!.Value = 40;

        _account.AddExp(new ShortDouble(amount));

        Assert.Equal(40, _account.Exp.Value);
        Assert.Empty(_reached.Values);
    }

    [Fact]
    public void The_cheat_shortcuts_add_their_amounts()
    {
        _account.expBase = 1e9;
        _account.Add100Exp();
        _account.Add1000Exp();
        _account.Add10000Exp();

        Assert.Equal(11100, _account.Exp.Value);
    }
}

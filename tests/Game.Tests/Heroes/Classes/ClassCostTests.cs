/*
 * Checks the gold and gem prices of a hero's next level, by explicit level and through the stored
 * one.
 */
namespace Stalwen.Game.Tests.Heroes.Classes;

public sealed class ClassCostTests : HeroTestScope
{
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 700)]
    [InlineData(4, 1600)]
    public void Gold_is_the_curve_truncated_to_whole_hundreds(int level, double gold)
    {
        var hero = TestHeroes.Make("knight");

        Assert.Equal(gold, hero.CostGoldByLevel(level).Value);
    }

    /// <summary>
    /// The price triples with each ten levels: 300 at 9, 900 at 19, 2700 at 29 and 8100 at 39.
    /// Other levels cost no gems.
    /// </summary>
    [Theory]
    [InlineData(9, 300)]
    [InlineData(19, 900)]
    [InlineData(29, 2700)]
    [InlineData(39, 8100)]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(28, 0)]
    public void Gems_are_paid_only_out_of_levels_ending_in_nine(int level, double gems)
    {
        Assert.Equal(gems, TestHeroes.Make("knight").CostGemByLevel(level).Value);
    }

    [Fact]
    public void The_current_costs_follow_the_stored_level()
    {
        var hero = TestHeroes.Owned("knight", level: 9);

        Assert.Equal(hero.CostGoldByLevel(9), hero.CostGold);
        Assert.Equal(300, hero.CostGem.Value);
    }
}

/*
 * Checks what a reward cell shows for a given reward and what its info bubble says when pressed.
 * Tests take a fresh cell from Cell, add a bubble with Explained where they press it, call Set and
 * then read the cell's parts. Set takes either a granted RewardData or an offered RewardWeight,
 * and both paths are covered. The heroes scope lives as long as the test.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Stalwen.Game.Tests.Home;

public sealed class RewardItemTests : IDisposable
{
    private readonly HeroesScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The text is written even when the count is hidden, as the first row shows. A value of 1.6 is
    /// shown but cut to 1, and 1500 is shortened to 1.5k.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 1, false, "1")]
    [InlineData(RewardType.Gold, 2, true, "2")]
    [InlineData(RewardType.Gold, 1.6, true, "1")]
    [InlineData(RewardType.Gold, 1500, true, "1.5k")]
    [InlineData(RewardType.Skill, 1, true, "1")]
    public void The_count_shows_from_two_on_or_always_for_a_skill(RewardType type, double value, bool shown, string text)
    {
        var item = Cell();

        item.Set(new RewardData { Type = type, Value = value });

        Assert.Equal(shown, item.text!.GameObject.ActiveSelf);
        Assert.Equal(text, item.text.Value);
    }

    [Fact]
    public void Gems_given_in_place_of_a_piece_show_the_piece_over_the_gem()
    {
        var piece = RewardItemFixture.Gold;
        var hero = new Class { id = "paladin", unlockAlready = true, elitePieceIcon = piece };
        var item = Cell();

        item.Set(new RewardData { Type = RewardType.Diamond, Class = hero, Value = 50 });

        Assert.Same(RewardItemFixture.Gem, item.icon!.Sprite);
        Assert.True(item.replacePiece!.GameObject.ActiveSelf);
        Assert.Same(piece, item.replacePiece.Sprite);

        // The same cell is filled again to prove that Set clears the piece overlay left by the
        // previous reward.
        item.Set(new RewardData { Type = RewardType.Gold, Value = 50 });
        Assert.False(item.replacePiece.GameObject.ActiveSelf);
        Assert.Same(RewardItemFixture.Gold, item.icon.Sprite);
    }

    [Fact]
    public void A_configured_wood_chest_entry_uses_the_rare_chest_picture()
    {
        var rare = RewardItemFixture.Gem;
        var item = Cell();
        item.chestRareSprite = rare;

        item.Set(new RewardWeight { type = RewardType.ChestWood, count = 3 });

        Assert.Same(rare, item.icon!.Sprite);
        Assert.Equal("3", item.text!.Value);
        // An offered weight is not a granted reward, so the cell keeps no RewardData for it.
        Assert.Null(item.RewardData);
    }

    [Theory]
    [InlineData(RewardType.Gold, "Gold")]
    [InlineData(RewardType.Diamond, "Gems")]
    [InlineData(RewardType.ChestWood, RewardItem.EquipmentTerm)]
    [InlineData(RewardType.ClassPiece, RewardItem.PiecesTerm)]
    [InlineData(RewardType.Material, RewardItem.MaterialTerm)]
    [InlineData(RewardType.ChestArtifact, RewardInfoText.ArtifactChestTerm)]
    public void A_pressed_reward_says_what_it_is_whether_granted_or_only_offered(RewardType type, string said)
    {
        // Two separate cells receive the same type, one through each Set overload, and must give
        // the same text.
        var granted = Explained(Cell());
        granted.Set(new RewardData { Type = type, Value = 5 });
        granted.OnClick();
        var offered = Explained(Cell());
        offered.Set(new RewardWeight { type = type, count = 5 });
        offered.OnClick();

        foreach (var item in new[] { granted, offered })
        {
            Assert.True(item.rewardInfo!.GameObject.ActiveSelf);
            Assert.Equal(said, item.rewardInfoText!.Value);
        }

        // A second press puts the bubble away at once.
        granted.OnClick();
        Assert.False(granted.rewardInfo!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A hero's title gets the word Hero added, while an item's title is used as it stands.
    /// </summary>
    [Fact]
    public void A_pressed_hero_or_item_is_named()
    {
        var hero = Explained(Cell());
        hero.Set(new RewardWeight { type = RewardType.Class, count = 1, data = new Class { id = "paladin", title = "Paladin" } });
        hero.OnClick();
        Assert.Equal("Paladin Hero", hero.rewardInfoText!.Value);

        var gear = Explained(Cell());
        gear.Set(new RewardData { Type = RewardType.Equipment, Value = 1, Equipment = new Tarnwick.Heroes.Equipments.Equipment { title = "Rare Suit" } });
        gear.OnClick();
        Assert.Equal("Rare Suit", gear.rewardInfoText!.Value);
    }

    private static RewardItem Explained(RewardItem item)
    {
        var bubble = Stalwen.Engine.UI.UiFactory.CreateRect(item.Transform, "Info");
        // The bubble starts hidden, so a test that finds it active knows OnClick opened it.
        bubble.GameObject.SetActive(false);
        item.rewardInfo = bubble;
        item.rewardInfoText = Stalwen.Engine.UI.UiFactory.CreateText(bubble.Transform, "Text", string.Empty);
        return item;
    }

    /// <summary>
    /// Activates the template itself instead of copying it; Template builds a new object per call,
    /// so cells are not shared.
    /// </summary>
    private static RewardItem Cell()
    {
        var template = RewardItemFixture.Template();
        template.GameObject.SetActive(true);
        return template;
    }

    private sealed class HeroesScope : Stalwen.Game.Tests.Heroes.HeroTestScope;
}

using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Stalwen.Game.Tests.Home;

public sealed class RewardItemTests : IDisposable
{
    private readonly HeroesScope _scope = new();

    public void Dispose() => _scope.Dispose();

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
        Assert.Null(item.RewardData);
    }

    private static RewardItem Cell()
    {
        var template = RewardItemFixture.Template();
        template.GameObject.SetActive(true);
        return template;
    }

    private sealed class HeroesScope : Stalwen.Game.Tests.Heroes.HeroTestScope;
}

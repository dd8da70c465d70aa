/*
 * Starts the game into the home scene and reads the account header's texts, bar width and child
 * objects, apart from one test that builds a header alone to check the name rule. Saved values
 * must be stored before the scene starts, because the header is expected to show them on arrival.
 * Later changes go through the adventure object of the running world.
 */
using Stalwen.Content.Scenes;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Home;

/// <summary>The home header shows the account: its level, the experience towards the next, the player's name.</summary>
public sealed class AccountHeaderTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_header_shows_the_saved_account_and_follows_experience_gained_at_home()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("adventure_level", 3);
        GameData.Set("adventure_exp", new ShortDouble(75));
        GameData.Set("user_name_player_details", "Mira Stone");
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        var header = GameSceneTestSetup.Find<AccountHeader>(world);

        // Level 3 needs 100 + 50 × 1 = 150 to go on: 75 of it is half the bar.
        Assert.Equal(("3", "MiraStone"), (header.levelText!.Value, header.nameText!.Value));
        Assert.Equal(header.expWidth / 2f, header.expFill!.SizeDelta.X, 0.01f);

        // 75 + 100 = 175 passes the 150 that level 3 needs, so the level becomes 4 and 25 is left
        // over. Level 4 needs 100 + 50 × 2 = 200, hence a bar of 25/200.
        FlowAssets.For(world).Adventure.AddExp(new ShortDouble(100));

        Assert.Equal("4", header.levelText.Value);
        Assert.Equal(header.expWidth * 25f / 200f, header.expFill.SizeDelta.X, 0.01f);
    }

    [Theory]
    [InlineData(null, "username")]
    [InlineData("  ", "username")]
    [InlineData("a b c", "abc")]
    public void A_missing_or_blank_name_shows_the_default_and_spaces_are_dropped(string? stored, string shown)
    {
        var header = new AccountHeader { userName = new Tarnwick.Framework.Variables.StringVariable { runtimeValue = stored! } };

        Assert.Equal(shown, header.PlayerName);
    }

    [Fact]
    public void The_header_has_no_settings_gear_until_its_screen_exists_and_a_plus_on_each_bar_for_the_shop()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(5);
        var bar = GameSceneTestSetup.Find<AccountHeader>(world).GameObject;

        Assert.Null(bar.Transform.Find("Settings"));
        // Passing true includes inactive objects, so a plus that is hidden at the moment still
        // counts towards the three.
        Assert.Equal(3, bar.GetComponentsInChildren<Stalwen.Engine.UI.Core.RectTransform>(true).Count(r => r.GameObject.Name == "Plus"));
    }
}

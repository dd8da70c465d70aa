/*
 * Plays the champion pass and the season pass through their popups in a started game.
 * StartIntoHome returns the world with its popup stack once the home tabs are on top, and Press
 * clicks a home button found by Named. Press steps no frames, so each test waits on the stack
 * until the expected popup is current before casting it. From there the tests act on the popup's
 * own widgets and check both the pass data and the claim buttons.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LimitedEvents.Passes.Screens;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Stalwen.Game.Tests.Content;

/// <summary>The two passes in the running game: their home buttons, a level bought with gems, a reward claimed, a half bought in the store's dialog.</summary>
public sealed class PassSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_pass_button_opens_the_champion_pass_where_a_level_is_bought_and_its_reward_claimed()
    {
        var (world, stack) = StartIntoHome();
        Press(world, "ChampionPassButton");
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is BattlePassPopup, 60), "the pass opened");
        var popup = (BattlePassPopup)stack.Current!;
        var pass = popup.championSeasonPass!;
        // Enough for one level only: 1500 falls to 300, so a level costs 1200 and the second
        // UnlockLevel below must leave the level at 1.
        popup.currency!.Value = 1500;

        popup.UnlockLevel();
        _setup.Frames.Step(2);
        Assert.Equal(1, pass.LevelAchieve);
        Assert.Equal(300d, popup.currency.Value.Value);
        popup.UnlockLevel();
        Assert.Equal(1, pass.LevelAchieve);

        // Levels holds rows of more than one type, and a row may carry no level, hence the type
        // test and the null-conditional access.
        var row = popup.Levels.First(l => l.Type == SeasonPassLevelItem.LevelRow && l.SeasonPassLevel?.Level == 1);
        Assert.True(row.rewardFree!.claimBtn!.ActiveSelf);
        // Reaching level 1 opens the free half only; nothing in this test buys the premium one.
        Assert.False(row.rewardPremium!.claimBtn!.ActiveSelf);
        // Level 1 sits at index 0 of levelDatas, the entry whose flag the claim below must set.
        var gold = pass.SeasonPassData!.levelDatas[0].freeReward!.gold!;
        var before = gold.Value.Value;
        row.rewardFree.Claim();
        Assert.True(pass.SeasonPassData!.levelDatas[0].ClaimedFreeReward);
        Assert.Equal(before + 1000d, gold.Value.Value);
        Assert.False(row.rewardFree.claimBtn.ActiveSelf);
    }

    [Fact]
    public void The_season_button_opens_the_season_pass_and_buying_the_premium_track_in_the_dialog_opens_it()
    {
        var (world, stack) = StartIntoHome();
        Press(world, "SeasonPassButton");
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is SeasonPassPopup, 60), "the season pass opened");
        var popup = (SeasonPassPopup)stack.Current!;
        var premium = popup.purchases[1]!;

        premium.OnPurchaseClicked();
        _setup.Frames.Step(2);
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();
        _setup.Frames.Step(2);

        var season = popup.seasonPassData!;
        Assert.True(season.IsPurchasedPremium);
        Assert.False(premium.buttonBuy!.ActiveSelf);
        // The experience is set directly on the data, so the popup is refreshed by hand before its
        // rows are read.
        season.seasonExp!.Value = 100;
        popup.Refresh();
        // Buying purchases[1] opens claimButtons[2], so the two arrays are not indexed alike.
        // claimButtons[1] stays closed at the same experience because its track was not bought.
        Assert.True(popup.Rows[0].claimButtons[2]!.GameObject.ActiveSelf);
        Assert.False(popup.Rows[0].claimButtons[1]!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The clickable Button sits on the host's "Face" child, not on the named object itself.
    /// </summary>
    private static void Press(World world, string button)
    {
        var host = Named(GameSceneTestSetup.Find<HomePopupController>(world).Transform, button);
        Assert.NotNull(host);
        host.Find("Face")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
    }

    /// <summary>
    /// Depth-first search that tests the root before its children and returns the first match, or
    /// null when no name fits. Active state is not looked at.
    /// </summary>
    private static Stalwen.Engine.Objects.Transform? Named(Stalwen.Engine.Objects.Transform root, string name)
    {
        if (root.GameObject.Name == name)
        {
            return root;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            if (Named(root.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private (World World, HomePopupController Stack) StartIntoHome()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Clear();
        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.BillingReceiptKey] = "pass-scene-receipts" }));
        _setup.WaitForHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        // The result is a condition and not an assertion, so a start that shows no popup within 60
        // frames passes through. Only one popup is closed here; a second on top would fail the
        // check for the home tabs below.
        if (_setup.Frames.StepUntil(() => stack.Current is not TabPopup && stack.Current is not null, 60))
        {
            stack.Current!.CloseAnim(false);
        }

        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");
        return (world, stack);
    }
}

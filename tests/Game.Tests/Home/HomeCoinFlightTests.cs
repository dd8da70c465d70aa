/*
 * Starts the real home scene, opens the level gift and follows the gem balance and the header bar
 * through the coin flight. The stored balance and the value on the bar are separate: the balance
 * grows when the gift is granted, while the bar falls back on closing the popup and catches up as
 * coins land. The constructor must store its progress and replace the server time before a test
 * starts the scene.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Rewards;

namespace Stalwen.Game.Tests.Home;

/// <summary>Gems granted at home fly from the reward popup to the header, whose bar rises as they land.</summary>
public sealed class HomeCoinFlightTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// The time source is static and shared, so the old one is kept here for Dispose to put back
    /// for later tests.
    /// </summary>
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;

    public HomeCoinFlightTests()
    {
        TimeUtils.ServerTime = new ScriptedServerTime();
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Set("chapter_1_attampts", 2);
        GameData.Set("adventure_level", 3);
        GameData.Save();
    }

    public void Dispose()
    {
        TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void Closing_the_level_gift_flies_its_gems_to_the_bar_which_holds_them_back_until_they_land()
    {
        var world = _setup.StartIntoHome(5);
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        var gemBar = Bar(world, "GemBar");
        var before = Gems();

        GameSceneTestSetup.Find<LevelUpGiftBox>(world).rippleButton!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is RewardPopup, 60), "the level gift showed");
        var granted = Gems() - before;
        Assert.True(granted > 0, "the gift grants gems");
        // While the popup is open the bar already shows the full balance. Closing it is what takes
        // the granted gems off the bar again, as the check against the earlier value shows.
        Assert.Equal(Gems(), gemBar.DisplayedValue, 3);

        stack.Current!.Close();
        _setup.Frames.Step(3);
        Assert.True(gemBar.CoinsOut > 0, "gems are in flight");
        Assert.Equal(before, gemBar.DisplayedValue, 3);
        Assert.Equal(before + granted, Gems(), 3);

        var rose = false;
        Assert.True(_setup.Frames.StepUntil(() =>
        {
            // Needs at least one frame strictly between the old and the new value, so a bar that
            // jumps to the total in one go does not pass.
            rose |= gemBar.DisplayedValue > before && gemBar.DisplayedValue < before + granted;
            return gemBar.CoinsOut == 0 && gemBar.DisplayedValue >= before + granted - 1e-6;
        }, 60 * 5), "every gem landed");
        Assert.True(rose, "the bar rose while the gems landed");
        Assert.Equal(before + granted, Gems(), 3);
    }

    [Fact]
    public void A_flight_cut_short_leaves_the_bar_showing_the_whole_balance()
    {
        var world = _setup.StartIntoHome(5);
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        var gemBar = Bar(world, "GemBar");
        GameSceneTestSetup.Find<LevelUpGiftBox>(world).rippleButton!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is RewardPopup, 60), "the level gift showed");
        stack.Current!.Close();
        _setup.Frames.Step(3);

        // Switching the bar off in mid-flight must drop the coins still out. Otherwise CoinsOut
        // would stay above zero and the bar would keep holding gems back.
        gemBar.GameObject.SetActive(false);
        gemBar.GameObject.SetActive(true);

        Assert.Equal(0, gemBar.CoinsOut);
        Assert.Equal(Gems(), gemBar.DisplayedValue, 3);
    }

    private static double Gems() => GameData.Get("gem", default(ShortDouble)).Value;

    /// <summary>
    /// Searches inactive objects too and fails unless exactly one target has the name, so a test
    /// cannot read the wrong bar.
    /// </summary>
    private static FlyCoinTarget Bar(World world, string name)
    {
        var bars = new List<FlyCoinTarget>();
        foreach (var root in world.Scenes.ActiveScene.RootObjects)
        {
            bars.AddRange(root.GetComponentsInChildren<FlyCoinTarget>(includeInactive: true).Where(t => t.GameObject.Name == name));
        }

        return Assert.Single(bars);
    }
}

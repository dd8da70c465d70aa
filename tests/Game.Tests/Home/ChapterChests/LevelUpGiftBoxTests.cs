/*
 * Tests the gift box that hands out one reward for each account level gained. The constructor
 * prepares two waiting gifts, with the account at level 3 and claims at level 1, and draws the box
 * once. Each test then sets the two tutorial flags, presses the box and checks the popups raised,
 * the claimed level and the gems.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.ChapterChests;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.ChapterChests;

public sealed class LevelUpGiftBoxTests : IDisposable
{
    private readonly RewardFixture _f = new();
    private readonly LevelUpGiftBox _box;
    private int _shown;

    public LevelUpGiftBoxTests()
    {
        _ = new HeadlessHost(new World(5));
        _f.AccountLevel.Value = 3;
        var gifts = new AccountLevelGifts
        {
            id = "gifts",
            adventureData = _f.Adventure,
            claimRewardLevel = new IntegerVariable { id = "claim_reward_level", isSavable = true, initializeValue = 1 },
            diamondBase = 20,
            diamondBonus = 10,
            levelUpRewards = [_f.Table([Entry(RewardType.Diamond, 1)], [], "gift")],
        };
        // The gifts and the box read the same level variable, so they cannot disagree about how
        // many gifts are waiting.
        _f.Adventure.adventureLevel = _f.AccountLevel;
        _box = LevelUpGiftBox.Create(UiFactory.CreateCanvas("Home", 0).Transform, "Gift");
        _box.gifts = gifts;
        _box.level = _f.AccountLevel;
        _box.rewardDataCollection = new RewardDataCollection();
        _box.showRewardPopupEvent = new Event();
        _box.showRewardPopupEvent.AddListener(new ActionListener(() => _shown++));
        _box.isDoneTutorialRoutine = new BooleanVariable();
        _box.isDoneTutorialRoutinePhase2 = new BooleanVariable();
        // Drawn after the fields are set, so the box starts out animated for the waiting gifts.
        _box.Refresh();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Both flags have to be true before a press counts; one finished tutorial is not enough.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_gift_box_ignores_presses_during_the_tutorials(bool first, bool second)
    {
        _box.isDoneTutorialRoutine!.Value = first;
        _box.isDoneTutorialRoutinePhase2!.Value = second;

        _box.OnClicked();

        Assert.Equal((0, 1, 0.0), (_shown, _box.gifts!.ClaimRewardLevel, _f.Gems.Value.Value));
        Assert.True(_box.boxAnim!.Enabled);
    }

    [Fact]
    public void After_the_tutorials_each_press_claims_one_waiting_gift_until_none_is_left()
    {
        _box.isDoneTutorialRoutine!.Value = true;
        _box.isDoneTutorialRoutinePhase2!.Value = true;

        _box.OnClicked();
        _box.OnClicked();
        _box.OnClicked();

        // Two gifts raise the claimed level from 1 to 3, and the third press finds none left. The
        // gems fit 20 + 10 × 1 and 20 + 10 × 2, so 30 + 40 = 70.
        Assert.Equal((2, 3, 70.0), (_shown, _box.gifts!.ClaimRewardLevel, _f.Gems.Value.Value));
        Assert.Equal((false, false), (_box.boxAnim!.Enabled, _box.rippleButton!.Interactable));
        // The list holds one entry after two claims, so rewards of earlier claims do not pile up.
        Assert.Equal(2, _box.rewardDataCollection!.list.Count + 1);
    }
}

/*
 * Checks how a single pack reward cell looks and reacts: the icon and back it picks for a reward,
 * the info bubble a tap opens, and the rewards it refuses. Each test takes a cell from Cell, gives
 * it a reward through SetVisual and, where taps matter, calls OnClick and reads the bubble. The
 * tests share one static hero, which they only read.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Framework.DataType;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.HeroPacks;

public sealed class HeroPackRewardItemTests
{
    private static readonly Class Hero = new() { id = "cell_hero", title = "Drummer", maxElitePieces = 10, maxMasterPieces = 20 };

    // The cells tween their bubbles, which takes a running world.
    private readonly World _world = new(1);

    /// <summary>
    /// Only the exact counts 10 and 20 give a ranked back in these rows. 21 falls back to the
    /// normal one, so the rule is not "at least 20".
    /// </summary>
    [Theory]
    [InlineData(9, PackCellBack.NormalClass)]
    [InlineData(10, PackCellBack.EliteClass)]
    [InlineData(20, PackCellBack.MasterClass)]
    [InlineData(21, PackCellBack.NormalClass)]
    public void Hero_pieces_show_the_look_their_count_reaches_without_a_count(double count, PackCellBack back)
    {
        var cell = Cell();
        Assert.True(cell.SetVisual(new RewardWeight { type = RewardType.ClassPiece, count = (ShortDouble)count, data = Hero }));
        Assert.Equal((PackCellIcon.None, back), (cell.Icon, cell.Back));
        // The label is hidden but the effect is on: the back, not a number, tells the player how
        // many pieces there are.
        Assert.False(cell.txtCount!.GameObject.ActiveSelf);
        Assert.True(cell.effect!.ActiveSelf);
    }

    /// <summary>
    /// Both chest types in the first two rows share the gold chest icon, and only ad removal gets
    /// the gold back.
    /// </summary>
    [Theory]
    [InlineData(RewardType.ChestGold, PackCellIcon.ChestGold, PackCellBack.Gray)]
    [InlineData(RewardType.ChestRare, PackCellIcon.ChestGold, PackCellBack.Gray)]
    [InlineData(RewardType.Diamond, PackCellIcon.Gem, PackCellBack.Gray)]
    [InlineData(RewardType.Gold, PackCellIcon.Gold, PackCellBack.Gray)]
    [InlineData(RewardType.RemoveAds, PackCellIcon.RemoveAds, PackCellBack.Gold)]
    [InlineData(RewardType.ChestArtifact, PackCellIcon.ChestArtifact, PackCellBack.Gray)]
    public void Currencies_chests_and_ad_removal_show_their_icon(RewardType type, PackCellIcon icon, PackCellBack back)
    {
        var cell = Cell();
        Assert.True(cell.SetVisual(new RewardWeight { type = type, count = 3 }));
        Assert.Equal((icon, back), (cell.Icon, cell.Back));
    }

    [Fact]
    public void A_whole_hero_shows_the_hero_look_and_ignores_taps()
    {
        var cell = Cell();
        // SetVisual accepts the whole hero, but CanShowInfo is false, so the tap below must leave
        // the bubble closed.
        Assert.True(cell.SetVisual(new EventRewardWeight { type = RewardType.Class, count = 1, data = Hero }));
        Assert.Equal(PackCellBack.NormalClass, cell.Back);
        Assert.False(cell.CanShowInfo);
        cell.OnClick();
        Assert.False(cell.rewardInfo!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_type_no_cell_knows_is_refused_without_throwing_and_reported_by_the_content_check()
    {
        var skill = new RewardWeight { type = RewardType.Skill, count = 1 };
        // An unsupported type is signalled by the return value, so callers have to look at it; no
        // exception will tell them.
        Assert.False(Cell().SetVisual(skill));
        // Sets only noelRewardType and leaves type at its default, so the check has to recognise
        // the chest by its event type.
        var chooser = new EventRewardWeight { noelRewardType = EventRewardType.ChestChooseItem, count = 1, data = new ChooseItemChestData() };
        // Of the four rewards only the skill is reported. The chooser, the gold and the whole hero
        // count as known.
        Assert.Equal(["Skill"], PackRewardCheck.Unknown([skill, chooser, new RewardWeight { type = RewardType.Gold }, new RewardWeight { type = RewardType.Class }]));
    }

    [Fact]
    public void A_hero_piece_cell_explains_itself_in_a_bubble_and_a_second_tap_hides_it_at_once()
    {
        var cell = Cell();
        cell.SetVisual(new RewardWeight { type = RewardType.ClassPiece, count = 10, data = Hero });
        cell.OnClick();
        Assert.True(cell.rewardInfo!.GameObject.ActiveSelf);
        Assert.Equal("10 Drummer pieces", cell.rewardInfoText!.Value);
        // No frame is stepped between this tap and the check, so the bubble must close directly
        // and not at the end of a tween.
        cell.OnClick();
        Assert.False(cell.rewardInfo.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The count of 300 appears in none of the expected texts: these bubbles name the kind of
    /// reward, not its amount.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, "Gold")]
    [InlineData(RewardType.Diamond, "Gems")]
    [InlineData(RewardType.RemoveAds, "Skip ads forever")]
    [InlineData(RewardType.ChestArtifact, "Get 1 random artifact")]
    public void Any_other_cell_says_what_its_reward_is(RewardType type, string said)
    {
        var cell = Cell();
        cell.SetVisual(new RewardWeight { type = type, count = 300 });
        cell.OnClick();
        Assert.True(cell.rewardInfo!.GameObject.ActiveSelf);
        Assert.Equal(said, cell.rewardInfoText!.Value);
    }

    [Fact]
    public void A_choose_one_chest_opens_its_choices()
    {
        var chest = new ChooseItemChestData { id = "cell_chest" };
        var asked = new List<IClaimableData>();
        var cell = Cell();
        // The cell raises this event on a tap in place of opening a bubble, so it is assigned and
        // listened to before OnClick.
        cell.showChooseItemPopupEvent = new ClaimableDataEvent();
        cell.showChooseItemPopupEvent.AddListener(new Shop.Heard<IClaimableData>(asked.Add));
        cell.SetVisual(new EventRewardWeight { noelRewardType = EventRewardType.ChestChooseItem, count = 1, data = chest });
        Assert.Equal((PackCellIcon.ChooseChest, PackCellBack.Gold), (cell.Icon, cell.Back));
        cell.OnClick();
        // Proves one request that carries the very chest object from the reward, not an equal one.
        Assert.Same(chest, Assert.Single(asked));
    }

    /// <summary>
    /// Gets a cell the way the packs do, by letting PackCells.Fill build one for a single reward.
    /// It therefore already shows gold when a test calls SetVisual, which has to replace that look.
    /// </summary>
    private static HeroPackRewardItem Cell()
    {
        var list = new List<HeroPackRewardItem>();
        PackCells.Fill(list, new GameObject("Cells").Transform, [new RewardWeight { type = RewardType.Gold, count = 1 }], null);
        return list[0];
    }
}

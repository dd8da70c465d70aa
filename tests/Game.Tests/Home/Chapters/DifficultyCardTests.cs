/*
 * Checks the cards of the challenge list: their lock note, the marks on the three difficulty
 * buttons, the prize pictures and the pooled chapter island. Card instantiates a card from its
 * template on the bed's canvas, and Open builds a popup over a normal chapter list and a
 * difficulty list three times as long. Tests change the fake chapters first and then call
 * card.Setup with one of the popup's ChapterDatas, since the card takes its look from that call.
 * Two tests at the end cover neighbouring rules: the spin popup's gem count and how a Chapter
 * finds its main prize.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Chapters;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Home.Chapters;

public sealed class DifficultyCardTests
{
    /// <summary>
    /// Kept apart from the icon set so that tests can compare a button's picture with its Id
    /// directly.
    /// </summary>
    private static readonly PrizePicture Gem = new("gem", new Vector2(30f, 30f));

    /// <summary>
    /// The sizes differ per kind because the expected picture size is the kind's own size times a
    /// factor, so a mixed-up size would show in the result.
    /// </summary>
    private static readonly DifficultyPrizeIcons Icons = new()
    {
        Gem = Gem,
        RareChest = new("rare-chest", new Vector2(84f, 70f)),
        ArtifactChest = new("artifact-chest", new Vector2(70f, 56f)),
        SwitchStone = new("switch-stone", new Vector2(40f, 30f)),
    };

    [Fact]
    public void A_card_whose_main_chapter_is_not_won_shows_only_its_lock_note()
    {
        using var bed = new RoadBed();
        var (list, normal, _) = Open(bed, 3);
        // The first two chapters are won but the third is not. Its card must stay locked, which
        // shows that a card opens on its own chapter's win and not on the previous one's.
        normal[0].Won = true;
        normal[1].Won = true;
        var card = Card(bed);

        card.Setup(list.ChapterDatas[2], list);

        Assert.True(card.lockPanel!.ActiveSelf);
        Assert.False(card.unlockPanel!.ActiveSelf);
        Assert.Equal("Clear Chapter 3 to unlock", card.noteText!.Value);
    }

    [Fact]
    public void Normal_won_hard_open_and_elite_locked_each_show_their_own_marks()
    {
        using var bed = new RoadBed();
        var (list, normal, entries) = Open(bed, 2);
        // Winning the normal chapter opens the card, while winning entries[0] marks the normal
        // difficulty as done. The two lists hold separate wins, and entries 0, 1 and 2 are the
        // normal, hard and elite modes of chapter 1.
        normal[0].Won = true;
        entries[0].Won = true;
        entries[2].Unlocked = false;
        var card = Card(bed);

        card.Setup(list.ChapterDatas[0], list);

        Assert.True(card.unlockPanel!.ActiveSelf);
        Assert.Equal("1. Chapter 1", card.title!.Value);
        var (n, h, e) = (card.modeButtons[0], card.modeButtons[1], card.modeButtons[2]);
        // The flags are in the order Marks returns them: win mark, claimed mark, reward count,
        // mode text, interactable. A won mode swaps its count and text for the two marks yet can
        // still be pressed; a locked one keeps its count but loses its text.
        Assert.Equal([true, true, false, false, true], Marks(n));
        Assert.Equal([false, false, true, true, true], Marks(h));
        Assert.Equal([false, false, true, false, false], Marks(e));
        Assert.True(e.modeLock!.ActiveSelf);
        Assert.False(h.modeLock!.ActiveSelf);
    }

    /// <summary>
    /// The factor applies to the picture's own size: the 84 by 70 rare chest at 4/7 becomes 48 by
    /// 40, and the 30 by 30 gem at 1.5 becomes 45 by 45. Gems print a bare number with at most two
    /// decimals here, the other kinds an x in front, and 1500 is shortened to 1.5k.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Diamond, 50, "50", "gem", 1.5f)]
    [InlineData(RewardType.Diamond, 12.345, "12.35", "gem", 1.5f)]
    [InlineData(RewardType.ChestRare, 1, "x1", "rare-chest", 4f / 7f)]
    [InlineData(RewardType.ChestArtifact, 2, "x2", "artifact-chest", 4f / 7f)]
    [InlineData(RewardType.SwitchStone, 1500, "x1.5k", "switch-stone", 1.2f)]
    public void A_prize_shows_its_kinds_picture_scaled_from_its_own_size_and_its_count(RewardType type, double count, string text, string picture, float scale)
    {
        using var bed = new RoadBed();
        var button = Card(bed).modeButtons[0];
        var prize = new RewardWeight { type = type, count = count };

        // Set up twice, as a recycled card is: the size must not grow.
        button.Setup(prize, true, false);
        button.Setup(prize, true, false);

        var drawn = Icons.For(type)!.Value;
        Assert.Equal(picture, button.iconReward!.PictureId);
        Assert.Equal(picture, button.maskReward!.PictureId);
        // Width is read from the icon and height from the mask, so both pictures have to be
        // resized for the test to pass.
        Assert.Equal(drawn.Size.X * scale, button.iconReward.Rect.SizeDelta.X, 3);
        Assert.Equal(drawn.Size.Y * scale, button.maskReward.Rect.SizeDelta.Y, 3);
        Assert.Equal(text, button.modeReward!.Value);
    }

    [Fact]
    public void A_prize_of_another_kind_leaves_the_picture_and_count_as_they_were()
    {
        using var bed = new RoadBed();
        var button = Card(bed).modeButtons[0];
        button.Setup(new RewardWeight { type = RewardType.Diamond, count = 5 }, true, false);

        // Gold has no entry in Icons, so this second setup must leave the gem picture and the 5 in
        // place instead of showing 900 beside a gem.
        button.Setup(new RewardWeight { type = RewardType.Gold, count = 900 }, true, false);

        Assert.Equal("5", button.modeReward!.Value);
        Assert.Equal(Gem.Id, button.iconReward!.PictureId);
    }

    [Fact]
    public void Recycling_a_card_for_another_chapter_replaces_its_island_from_the_pool()
    {
        using var bed = new RoadBed();
        var (list, normal, entries) = Open(bed, 2);
        var pools = new Pools();
        list.pools = pools;
        // The names differ so that the test can tell which template the card's island was made
        // from.
        normal[0].IslandTemplate = Island("Island1", 3f);
        normal[1].IslandTemplate = Island("Island2", 3f);
        entries[0].IslandPosition = new Vector2(12f, -4f);
        var card = Card(bed);

        card.Setup(list.ChapterDatas[0], list);
        // Holds on to the first island, because the second Setup replaces card.Island and the test
        // must still see that the old one was switched off.
        var first = card.Island!;
        card.Setup(list.ChapterDatas[1], list);

        var shown = card.islandParent!.Children.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Single(shown);
        Assert.Same(card.Island!.Transform, shown[0]);
        Assert.StartsWith("Island2", card.Island.Name, StringComparison.Ordinal);
        Assert.False(first.ActiveSelf);
        // One active object means that the first island went back to the pool when the second was
        // taken; a card that merely hid it would leave two.
        Assert.Equal(1, pools.ActiveCount);
        // The template is scaled (3, 3, 1), and the card's island is expected at a third of that
        // on each axis, which gives (1, 1, 1/3).
        Assert.Equal(new Vector3(1f, 1f, 1f / 3f), card.Island.Transform.LocalScale);
    }

    [Fact]
    public void The_cards_island_sits_where_its_normal_entry_places_it()
    {
        using var bed = new RoadBed();
        var (list, normal, entries) = Open(bed, 1);
        normal[0].IslandTemplate = Island("Island1", 3f);
        // The position comes from the difficulty entry while the template comes from the normal
        // chapter, so a card has to combine both lists to place its island.
        entries[0].IslandPosition = new Vector2(12f, -4f);
        var card = Card(bed);

        card.Setup(list.ChapterDatas[0], list);

        Assert.Equal(new Vector3(12f, -4f, 0f), card.Island!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(15.9, 15)]
    [InlineData(40, 40)]
    public void A_spin_difficulty_shows_the_whole_gems_of_its_first_win_entry(double gems, int shown)
    {
        using var bed = new RoadBed();
        var button = Card(bed).modeButtons[1];
        var entry = new FakeChapter("spin_1_hard", 1) { MainRewardWeight = new RewardWeight { type = RewardType.Diamond, count = gems } };

        // A bare popup is enough here, as SetupMode is handed the button and entry it works on. A
        // fractional prize is cut down and not rounded: 15.9 must show 15.
        new SelectSpinChapterPopup().SetupMode(button, entry, true);

        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), button.modeReward!.Value);
        Assert.Equal(Gem.Id, button.iconReward!.PictureId);
    }

    [Fact]
    public void A_chapters_main_prize_is_the_first_entry_its_first_win_pays()
    {
        var gems = new RewardWeight { type = RewardType.Diamond, count = 50 };
        var chapter = new Chapter
        {
            rewards = new ChapterRewards { winReward = new RewardConfig { rewards = [gems, new RewardWeight { type = RewardType.Gold, count = 400 }] } },
        };

        // The same instance must come back, not a copy or a sum over the entries. The two null
        // checks cover a chapter with no rewards and one whose win reward has no entries set,
        // neither of which may throw.
        Assert.Same(gems, chapter.MainRewardWeight);
        Assert.Null(new Chapter().MainRewardWeight);
        Assert.Null(new Chapter { rewards = new ChapterRewards { winReward = new RewardConfig() } }.MainRewardWeight);
    }

    /// <summary>
    /// Gathers the visible state of a button into one array so that a test can compare it in a
    /// single assertion. The expected arrays depend on this order.
    /// </summary>
    private static bool[] Marks(DifficultyModeButton b) =>
        [b.modeWin!.ActiveSelf, b.rewardClaim!.ActiveSelf, b.modeReward!.GameObject.ActiveSelf, b.modeText!.GameObject.ActiveSelf, b.button!.Interactable];

    /// <summary>
    /// Builds a minimal island template. Depth keeps a scale of 1 while width and height take the
    /// given one, so the axes can be told apart after the card rescales it.
    /// </summary>
    private static GameObject Island(string name, float scale)
    {
        var island = GameObject.CreateTemplate(name);
        island.AddComponent<RectTransform>();
        island.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return island;
    }

    /// <summary>
    /// Each call builds a new template of width 456 and instantiates it under the canvas, so the
    /// bed must outlive the card.
    /// </summary>
    private static DifficultyChapterItem Card(RoadBed bed) =>
        Instantiation.Instantiate(DifficultyChapterItem.CreateTemplate(456f, Icons), bed.Canvas.Transform).GetComponent<DifficultyChapterItem>()!;

    /// <summary>
    /// The difficulty list needs three entries for each normal chapter, because cards address them
    /// in groups of three. Both lists and the icons are assigned before the popup is initialized,
    /// and the lists are returned so that tests can alter chapters before a card is set up.
    /// </summary>
    private static (SelectChallengeChapterPopup List, FakeChapterList Normal, FakeChapterList Difficulty) Open(RoadBed bed, int normalCount)
    {
        var normal = new FakeChapterList(normalCount);
        var difficulty = new FakeChapterList(normalCount * 3, "entry_");
        var list = bed.AddPopup<SelectChallengeChapterPopup>("SelectChallengeChapterPopup");
        list.normalChapters = normal;
        list.difficultyChapters = difficulty;
        list.prizeIcons = Icons;
        bed.Stack.Initialize();
        list.Initialize();
        return (list, normal, difficulty);
    }
}

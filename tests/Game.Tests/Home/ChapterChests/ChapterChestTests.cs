/*
 * Covers the chests earned by play time in a chapter, from the layout and claim rules up to the
 * widget that shows them. The first two tests call ChapterChestLayout directly; the others build a
 * ChapterReward widget over a small list of chapters and press its chests. Milestones gives each
 * chest a reward of 10 gems, so the gem balance tells how many chests were paid.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Run.Chapters;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.ChapterChests;

public sealed class ChapterChestTests : IDisposable
{
    private readonly RewardFixture _f = new();
    private readonly World _world = new(3);

    /// <summary>
    /// The host is created for its effect on the world, before a test builds its canvas, and the
    /// instance itself is not kept.
    /// </summary>
    public ChapterChestTests() => _ = new HeadlessHost(_world);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The first chest sits at -160, the last at 160 and a middle one in proportion between them:
    /// for 300, 400 and 900 it is -160 + 320 × 100 / 600 = -106.67. Two chests take the outer slots
    /// 0 and 2, and a single one takes slot 1 at the centre.
    /// </summary>
    [Theory]
    [InlineData(new[] { 300, 600, 900 }, new[] { 0, 1, 2 }, new[] { -160f, 0f, 160f })]
    [InlineData(new[] { 300, 400, 900 }, new[] { 0, 1, 2 }, new[] { -160f, -106.666664f, 160f })]
    [InlineData(new[] { 300, 900 }, new[] { 0, 2 }, new[] { -160f, 160f })]
    [InlineData(new[] { 90 }, new[] { 1 }, new[] { 0f })]
    public void Chests_sit_on_the_bar_by_count_and_the_middle_one_at_its_own_time(int[] seconds, int[] slots, float[] xs)
    {
        var layout = ChapterChestLayout.Slots(Milestones("c", seconds));

        Assert.Equal(slots, layout.Select(s => s.Index));
        Assert.Equal(xs, layout.Select(s => s.X));
    }

    [Fact]
    public void A_chest_is_taken_once_only_when_its_time_is_reached_and_not_in_preview()
    {
        var chest = Milestones("c", 300)[0];

        // A refused claim returns null and must leave the chest unclaimed, or the valid claim two
        // lines further down would fail. The limit is inclusive: 299 is too early and 300 is
        // enough.
        Assert.Null(ChapterChestLayout.TryClaim(chest, 299f, isPreview: false));
        Assert.Null(ChapterChestLayout.TryClaim(chest, 300f, isPreview: true));
        Assert.NotNull(ChapterChestLayout.TryClaim(chest, 300f, isPreview: false));
        Assert.Null(ChapterChestLayout.TryClaim(chest, 900f, isPreview: false));

        _f.Equipment.Kill();
        Assert.Equal((10.0, true), (_f.Gems.Value.Value, chest.Received));
    }

    [Fact]
    public void The_widget_shows_the_first_won_chapter_with_a_chest_left_and_moves_on_after_the_last_claim()
    {
        var chapters = Chapters(("one", [300, 600, 900]), ("two", [120, 240]), ("three", [60]));
        chapters.chapters[0].Won = true;
        chapters.chapters[0].PlayTime = 600f;
        chapters.chapters[1].Won = true;
        var widget = Widget(chapters);

        // Chapter three is not won, so it is not a candidate; of the two won chapters the first in
        // the list is shown.
        Assert.Same(chapters.chapters[0], widget.Shown);
        Assert.Equal([true, true, true], Slots(widget).Select(s => s.GameObject.ActiveSelf));
        Assert.Equal([true, true, false], Slots(widget).Select(s => s.CanTake));
        Assert.Equal("5 MIN(s)", widget.firstChest!.chestTime!.Value);
        // The bar runs from the first chest's time to the last one's, so 600 seconds give (600 -
        // 300) / (900 - 300) = 0.5.
        Assert.Equal(0.5f, widget.progress!.FillAmount);

        widget.firstChest.OnClickToggle();
        widget.secondChest!.OnClickToggle();
        Assert.Same(chapters.chapters[0], widget.Shown);
        chapters.chapters[0].PlayTime = 900f;
        // The new play time has not been drawn yet, so this press does nothing. OnChestClaimed
        // redraws the widget, and the next press takes the chest.
        widget.thirdChest!.OnClickToggle();
        Assert.Same(chapters.chapters[0], widget.Shown);
        widget.OnChestClaimed();
        widget.thirdChest.OnClickToggle();

        Assert.Same(chapters.chapters[1], widget.Shown);
        // Chapter two has two chests, so the middle slot is hidden. It is shown although no play
        // time was set for it: a chest left unclaimed is enough, reached or not.
        Assert.Equal([true, false, true], Slots(widget).Select(s => s.GameObject.ActiveSelf));
        Assert.Equal(30.0, _f.Gems.Value.Value);
    }

    [Fact]
    public void A_reached_chest_in_preview_cannot_be_pressed_and_neither_shakes_nor_shows_its_dot()
    {
        var chapters = Chapters(("one", [90]));
        chapters.chapters[0].Won = true;
        chapters.chapters[0].PlayTime = 100f;
        var widget = Widget(chapters, preview: true);
        var chest = widget.secondChest!;

        // 90 seconds are shown as whole minutes, rounded down.
        Assert.Equal("1 MIN(s)", chest.chestTime!.Value);
        Assert.False(chest.rippleButton!.Interactable);
        Assert.False(chest.animation!.Enabled);
        Assert.False(chest.notiGO!.ActiveSelf);
        // Called past the disabled button, to prove that the claim itself also refuses in preview.
        chest.OnClaim();
        Assert.False(chest.Reward!.Received);
    }

    private static ChestChapterReward[] Slots(ChapterReward widget) => [widget.firstChest!, widget.secondChest!, widget.thirdChest!];

    private ChapterReward Widget(Tarnwick.Run.Chapters.Chapters chapters, bool preview = false)
    {
        var canvas = UiFactory.CreateCanvas("Home", 0);
        var widget = ChapterReward.Create(canvas.Transform, System.Numerics.Vector2.Zero, new RewardDataCollection(), null);
        widget.chapters = chapters;
        widget.isPreview = preview;
        // Activated last, with the chapters and the preview flag already set, since the tests read
        // the widget without another call to draw it.
        widget.GameObject.SetActive(true);
        return widget;
    }

    private Tarnwick.Run.Chapters.Chapters Chapters(params (string Id, int[] Seconds)[] list)
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = "chapters",
            chapters = [.. list.Select(c => new Chapter { id = c.Id, rewards = new ChapterRewards { rewardConfigs = Milestones(c.Id, c.Seconds) } })],
        };
        chapters.Initialize();
        return chapters;
    }

    /// <summary>
    /// Builds one config per time. Chapter and seconds go into the id, such as one_chest_300, so
    /// chests of different chapters keep separate ids.
    /// </summary>
    private ChapterRewardConfig[] Milestones(string chapter, params int[] seconds) =>
        [.. seconds.Select(s =>
        {
            var table = _f.Table([Entry(RewardType.Diamond, 10)], [], $"{chapter}_chest_{s}");
            return new ChapterRewardConfig { id = table.id, diamond = table.diamond, rewards = table.rewards, second = s };
        })];
}

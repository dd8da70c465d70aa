/*
 * Shows one chapter's play-time milestones as chests placed along a fill bar. Enabling the widget,
 * or a claim raised by one of its chests, runs OnChestClaimed, which asks ChapterChestLayout for
 * the chapter to show and passes it to Set. Set fills the bar, then switches on and places the
 * chests the layout asks for. No claim state is kept here: each redraw reads the chapter and its
 * milestones again. Create returns the object inactive, so the chapter list can be assigned before
 * the first enable.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.ChapterChests;

/// <summary>
/// The play-time chests of one chapter on a progress bar. It shows the first won chapter with a chest
/// still to take (else the last unlocked one), and moves on after every claim.
/// </summary>
public class ChapterReward : BaseMono
{
    public Tarnwick.Run.Chapters.Chapters? chapters;
    public ChestChapterReward? firstChest;
    public ChestChapterReward? secondChest;
    public ChestChapterReward? thirdChest;
    public Image? progress;
    public Text? title;
    public bool isPreview;

    public Chapter? Shown { get; private set; }

    /// <summary>
    /// Builds a new array on each read, so it reflects the fields at that moment. The order
    /// matters: Set indexes it with the layout's slot index, 0 for firstChest up to 2 for
    /// thirdChest.
    /// </summary>
    private ChestChapterReward?[] Slots => [firstChest, secondChest, thirdChest];

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var chest in Slots)
        {
            if (chest != null)
            {
                // Removing the handler first keeps it subscribed once even if this runs twice in a
                // row; a doubled handler would redraw the bar twice per claim.
                chest.OnClaimedEvent -= OnChestClaimed;
                chest.OnClaimedEvent += OnChestClaimed;
            }
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var chest in Slots)
        {
            if (chest != null)
            {
                chest.OnClaimedEvent -= OnChestClaimed;
            }
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChestClaimed();
    }

    /// <summary>
    /// Serves as both the refresh on enable and the claim handler. Without a chapter list, or when
    /// the layout chooses no chapter, the widget stays as it was.
    /// </summary>
    public void OnChestClaimed()
    {
        if (chapters != null && ChapterChestLayout.Choose(chapters.chapters) is { } chapter)
        {
            Set(chapter);
        }
    }

    public void Set(Chapter chapter)
    {
        Shown = chapter;
        // Hidden first because the layout may leave a slot out, and that slot would otherwise keep
        // the previous chapter's chest on screen.
        foreach (var chest in Slots)
        {
            chest?.GameObject.SetActive(false);
        }

        // A chapter without a reward entry counts as having no milestones, so the steps below run
        // on an empty list.
        var milestones = ChapterRewards.Of(chapter)?.rewardConfigs ?? [];
        if (progress != null)
        {
            progress.FillAmount = ChapterChestLayout.Progress(milestones, chapter.PlayTime);
        }

        if (title != null)
        {
            // Index counts from zero, so the chapter with Index 0 reads CHAPTER 1 CHESTS.
            title.SetTemplate("CHAPTER {index} CHESTS", ("index", (chapter.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        var slots = Slots;
        foreach (var used in ChapterChestLayout.Slots(milestones))
        {
            if (slots[used.Index] is not { } chest)
            {
                continue;
            }

            chest.GameObject.SetActive(true);
            // The milestone's own second is passed as the duration too, so the chest's bubble and
            // its caption tell the same time.
            chest.Set(used.Milestone, isPreview, chapter.PlayTime, used.Milestone.second);
            if (chest.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(used.X, 0f);
            }
        }
    }

    /// <summary>The bar and its three chest slots drawn by code.</summary>
    public static ChapterReward Create(Transform parent, Vector2 position, RewardDataCollection? collection, Event? showRewardPopupEvent)
    {
        var rect = UiFactory.CreateRect(parent, "ChapterReward", new Vector2(400f, 120f), position);
        // Switched off before the component is added, so its enable work does not run while the
        // chest fields are still null. The caller has to activate it.
        rect.GameObject.SetActive(false);
        var widget = rect.GameObject.AddComponent<ChapterReward>();
        HomeArt.Panelled(rect.Transform, "Plate", new Vector2(420f, 112f), new Vector2(0f, -8f), new Color(0.05f, 0.07f, 0.14f, 0.6f), 24f);
        HomeArt.Panelled(rect.Transform, "Back", new Vector2(400f, 16f), Vector2.Zero, new Color(0.08f, 0.1f, 0.18f, 0.85f), 8f);
        widget.progress = HomeArt.Panelled(rect.Transform, "Fill", new Vector2(320f, 10f), Vector2.Zero, HomeArt.Gold, 5f);
        widget.progress.Type = ImageType.Filled;
        widget.title = HomeArt.Caption(rect.Transform, "Title", string.Empty, 16f, new Vector2(320f, 22f), new Vector2(0f, -58f), HomeArt.Muted);
        widget.firstChest = ChestChapterReward.Create(rect.Transform, "FirstChest");
        widget.secondChest = ChestChapterReward.Create(rect.Transform, "SecondChest");
        widget.thirdChest = ChestChapterReward.Create(rect.Transform, "ThirdChest");
        foreach (var chest in widget.Slots)
        {
            chest!.rewardCollection = collection;
            chest.showRewardPopupEvent = showRewardPopupEvent;
        }

        return widget;
    }
}

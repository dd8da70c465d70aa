/*
 * Shows one of two leaderboards at a time, with _index choosing the board (0 best run, 1 total)
 * and _list holding its entries. BeforeShow runs Setup, which builds the widgets if none are
 * assigned and makes this popup the list's data source; AfterShown then opens the best-run tab. A
 * tab click swaps _list, the tab shades and _index, and OnFetched pushes the result to the
 * player's row, the podium and the recycling list, which calls back into GetItemCount and SetCell.
 */
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Services.GameServices;
using Tarnwick.Home.Rankings;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless.Boards;
using Tarnwick.Modes.Common;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>
/// The event's two boards, the day's best run and the day's total, as the event's check last read
/// them: the podium, the list, the player's own row, the time to the next UTC day and the way on to
/// the shown board's rank rewards. It reads nothing itself.
/// </summary>
public class SpinEndlessRankingPopup : BasePopup, IRecyclingListSource
{
    public RecyclingList? scrollRect;
    public SpinEndlessLeaderboard? highestLeaderboard;
    public SpinEndlessLeaderboard? totalLeaderboard;
    public GameObject? deactiveHighestGo;
    public GameObject? deactiveTotalGo;
    public SpinEndlessLeaderboardElement? playerElement;
    public LeaderboardTop3Element[] top3Items = [];
    public Text? timer;

    /// <summary>Where rows send a tapped player; set before the screen is first shown.</summary>
    public RankingArt.Links? links;

    private IReadOnlyList<LeaderboardEntry> _list = [];
    /// <summary>
    /// Starts at 1 although the best-run tab opens first: ClickHighest returns early when the index
    /// is already 0, so a start at 0 would leave the first showing unfilled.
    /// </summary>
    private int _index = 1;

    public SpinEndlessRankingPopup() => tick = true;

    public int Selected => _index;

    public IReadOnlyList<LeaderboardEntry> Entries => _list;

    private SpinEndlessLeaderboard? ShownBoard => _index != 0 ? totalLeaderboard : highestLeaderboard;

    public override void Setup()
    {
        // Setup runs before each showing, but BuildLook assigns scrollRect, so the widgets are
        // built only once.
        if (scrollRect == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }

        if (scrollRect != null)
        {
            scrollRect.DataSource = this;
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        ClickHighest();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // Back to 1 so that the ClickHighest in AfterShown passes its guard on the next showing
        // and reads the board's entries again.
        _index = 1;
    }

    public override void Tick()
    {
        base.Tick();
        if (timer != null)
        {
            // Start of the next UTC day minus now, held at zero or above; at 22:30 UTC that is
            // 5,400 seconds.
            timer.Value = TimeUtils.FormatTimeSpan(Math.Max(0, TimeUtils.DaysToSeconds(TimeUtils.CurrentDaysUtc + 1) - TimeUtils.CurrentSecondsUtc));
        }
    }

    public void ClickHighest()
    {
        if (_index == 0)
        {
            return;
        }

        _list = highestLeaderboard?.LeaderboardEntries ?? [];
        deactiveHighestGo?.SetActive(false);
        deactiveTotalGo?.SetActive(true);
        // Set before OnFetched, because ShownBoard picks the board from this index and would
        // otherwise give the other board's player entry.
        _index = 0;
        OnFetched();
    }

    public void ClickTotal()
    {
        if (_index == 1)
        {
            return;
        }

        _list = totalLeaderboard?.LeaderboardEntries ?? [];
        deactiveHighestGo?.SetActive(true);
        deactiveTotalGo?.SetActive(false);
        _index = 1;
        OnFetched();
    }

    /// <summary>
    /// The shown board travels as the popup's data; SpinEndlessRankingRewardPopup.BeforeShow takes
    /// its reward table and the player's rank from it.
    /// </summary>
    public void OnClickRankingRewardPopup() => Controller?.Show<SpinEndlessRankingRewardPopup>(true, BasePopupController.ShowAction.DoNothing, ShownBoard);

    public int GetItemCount() => _list.Count;

    public void SetCell(GameObject cell, int index)
    {
        if (index < 0 || index >= _list.Count || cell.GetComponent<SpinEndlessLeaderboardElement>() is not { } row)
        {
            return;
        }

        row.Setup(_list[index]);
        // Rank counts from 0 like the list index, so the two compare directly; -1 stands for a
        // player without an entry and matches no row.
        row.SetBackgroundColor(index, ShownBoard?.PlayerEntry?.Rank ?? -1);
    }

    private void OnFetched()
    {
        var own = ShownBoard?.PlayerEntry;
        if (playerElement != null)
        {
            playerElement.Setup(own);
            // The same rank goes in as both row position and player rank, so this row always
            // counts as the player's own; without an entry both are 0.
            playerElement.SetBackgroundColor(own?.Rank ?? 0, own?.Rank ?? 0);
        }

        for (var k = 0; k < top3Items.Length; k++)
        {
            // Podium places beyond the end of the list get null; with two entries, the third place
            // is set up empty.
            top3Items[k].Setup(k < _list.Count ? _list[k] : null);
        }

        scrollRect?.ReloadData();
    }

    private void BuildLook(Transform root)
    {
        var link = links ?? new RankingArt.Links(null, null, null, null);
        var sheet = ModeArt.Window(root, "BLADE RANKING", new Vector2(500f, 900f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 420f), ModeArt.Gray, Close);
        var highest = ModeArt.Pill(sheet, "HighestTab", "BEST RUN", new Vector2(200f, 52f), new Vector2(-105f, 365f), ModeArt.Band, ClickHighest);
        deactiveHighestGo = ModeArt.Box(highest.Transform, "Deactive", new Vector2(200f, 52f), Vector2.Zero, new Color(0f, 0f, 0f, 0.5f), 26f).GameObject;
        // The shade lies over the tab, so it must not catch the taps meant for the tab beneath it.
        deactiveHighestGo.GetComponent<Image>()!.RaycastTarget = false;
        var total = ModeArt.Pill(sheet, "TotalTab", "TOTAL TIME", new Vector2(200f, 52f), new Vector2(105f, 365f), ModeArt.Band, ClickTotal);
        deactiveTotalGo = ModeArt.Box(total.Transform, "Deactive", new Vector2(200f, 52f), Vector2.Zero, new Color(0f, 0f, 0f, 0.5f), 26f).GameObject;
        deactiveTotalGo.GetComponent<Image>()!.RaycastTarget = false;
        timer = ModeArt.Caption(sheet, "Timer", string.Empty, 18f, new Vector2(300f, 26f), new Vector2(0f, 325f), ModeArt.Gold);

        // Indexed by place: first in the centre and highest, second to the left, third to the
        // right and lowest.
        var places = new[] { new Vector2(0f, 160f), new Vector2(-150f, 148f), new Vector2(150f, 138f) };
        top3Items = new LeaderboardTop3Element[3];
        for (var k = 0; k < 3; k++)
        {
            top3Items[k] = RankingArt.PodiumPlace(sheet, k, places[k], link.Classes);
        }

        var view = UiFactory.CreateScrollView(sheet, "List", new Vector2(470f, 310f), new Vector2(0f, -168f));
        scrollRect = view.GameObject.AddComponent<RecyclingList>();
        scrollRect.CellHeight = RankingArt.RowHeight;
        // Created without a parent because it only serves as the list's template; the player's own
        // row below is a real child of the sheet.
        scrollRect.CellTemplate = RankingArt.PersonalRow<SpinEndlessLeaderboardElement>(null, 460f, link).GameObject;
        playerElement = RankingArt.PersonalRow<SpinEndlessLeaderboardElement>(sheet, 460f, link);
        playerElement.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -360f);
        ModeArt.Pill(sheet, "Rewards", "REWARDS", new Vector2(200f, 52f), new Vector2(0f, -418f), ModeArt.Claim, OnClickRankingRewardPopup);
    }
}

using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.DailyRewards;

/// <summary>
/// The login calendar as four week pages of seven days. It opens on the week of the next day to claim;
/// pressing the claimable day asks the home stack for the claim, which comes back through
/// <see cref="OnClaimAvailable"/> once the calendar is ready; a day still to come says under the days
/// when it can be claimed.
/// </summary>
public class DailyRewardPopup : BasePopup, IEventListener
{
    public const int Pages = DailyReward.CycleDays / DailyReward.WeekDays;
    public const string HintText = "One day unlocks each day you play";
    public const string TomorrowTemplate = "Day {day} can be claimed tomorrow";
    public const string LaterTemplate = "Day {day} can be claimed in {count} days";

    public DailyReward? dailyReward;
    public DailyRewardItem[] items = [];
    public ClassVariable? upgradeClass;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public Event? showUnlockHeroPopupEvent;
    public Event? claimDailyRewardEvent;
    public Event? onClickClaimEvent;
    public Event? onClaimAvailable;

    /// <summary>The four week buttons; the chosen one shows lit.</summary>
    public IdToggleGroup? weekTabs;

    private int _index;
    private Text? _hint;

    public int PageIndex => _index;

    /// <summary>What the hint line under the days says now.</summary>
    public string Hint => _hint?.Value ?? string.Empty;

    public override void Setup()
    {
        if (items.Length == 0)
        {
            BuildLook();
        }

        foreach (var item in items)
        {
            item.OnClickedEvent -= OnClaimClicked;
            item.OnClickedEvent += OnClaimClicked;
            item.OnFutureClickedEvent -= SayWhenClaimable;
            item.OnFutureClickedEvent += SayWhenClaimable;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        onClaimAvailable?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        onClaimAvailable?.RemoveListener(this);
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Refresh();
        OnClickButton((dailyReward?.DayClaimed ?? 0) / DailyReward.WeekDays);
    }

    public void OnClickButton(int index)
    {
        _index = Math.Clamp(index, 0, Pages - 1);
        if (_hint != null)
        {
            _hint.Value = HintText;
        }

        Refresh();
        if (weekTabs != null)
        {
            // The group lights its default again when it starts, so both name the same week.
            weekTabs.defaultSelectIndex = _index;
            weekTabs.OnClickToggle(_index.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Refresh()
    {
        if (dailyReward == null)
        {
            return;
        }

        var claimed = dailyReward.DayClaimed;
        var unlocked = dailyReward.DayCount;
        for (var i = 0; i < DailyReward.WeekDays && i < items.Length; i++)
        {
            var day = (DailyReward.WeekDays * _index) + i;
            items[day % DailyReward.WeekDays].Setup(day, dailyReward.ConfigOf(day), day < claimed, claimed <= day && day < unlocked);
        }
    }

    public void OnClaimClicked() => onClickClaimEvent?.Raise();

    /// <summary>
    /// A day still to come says when it can be claimed: one more day unlocks on each day of play once
    /// the days before it are claimed, so the count holds for a player who claims every day.
    /// </summary>
    public void SayWhenClaimable(int day)
    {
        if (_hint == null || dailyReward == null)
        {
            return;
        }

        var days = day - dailyReward.DayCount + 1;
        var number = (day + 1).ToString(CultureInfo.InvariantCulture);
        if (days <= 1)
        {
            _hint.SetTemplate(TomorrowTemplate, ("day", number));
        }
        else
        {
            _hint.SetTemplate(LaterTemplate, ("day", number), ("count", days.ToString(CultureInfo.InvariantCulture)));
        }
    }

    public void OnEventRaised() => OnClaimAvailable();

    public void OnClaimAvailable()
    {
        claimDailyRewardEvent?.Raise();
        if (dailyReward?.Claim() is { Length: > 0 } rewards)
        {
            RewardShow.HeroOrPopup(rewards, upgradeClass, showUnlockHeroPopupEvent, rewardCollection, showRewardPopupEvent);
        }

        Close();
    }

    public override void Close() => CloseAnim(true);

    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(500f, 600f), Vector2.Zero, HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(360f, 64f), new Vector2(0f, 300f), HomeArt.Gold, 32f);
        HomeArt.Caption(panel.Transform, "Title", "DAILY LOGIN", 30f, new Vector2(360f, 64f), new Vector2(0f, 300f), new Color(0.25f, 0.15f, 0.05f));
        weekTabs = panel.GameObject.AddComponent<IdToggleGroup>();
        weekTabs.buttons = [];
        for (var i = 0; i < Pages; i++)
        {
            var page = i;
            var pill = new Vector2(110f, 50f);
            var button = HomeArt.Pill(panel.Transform, "Week" + (i + 1), "WEEK " + (i + 1), pill, new Vector2(-180f + (i * 120f), 220f), HomeArt.PanelLight);
            var lit = HomeArt.Panelled(button.Transform, "Selected", pill, Vector2.Zero, HomeArt.Play, pill.Y * 0.5f);
            lit.RaycastTarget = false;
            lit.Transform.SetAsFirstSibling();
            var label = button.GameObject.GetComponentInChildren<Text>(true)!;
            label.FontSize = 20f;
            label.SetTemplate("WEEK {week}", ("week", (i + 1).ToString(CultureInfo.InvariantCulture)));
            button.OnClick.AddListener(() => OnClickButton(page));
            Tarnwick.Framework.UI.Buttons.ChosenWhen.On(button, () => _index == page);
            var toggle = button.GameObject.AddComponent<IdToggleButton>();
            toggle.button = button;
            toggle.activePrefab = lit.Transform;

            // The id the group gives it when it starts, so a week chosen before then lights already.
            toggle.idButton = i.ToString(CultureInfo.InvariantCulture);
            weekTabs.buttons.Add(toggle);
        }

        items = new DailyRewardItem[DailyReward.WeekDays];
        var size = new Vector2(104f, 130f);
        for (var i = 0; i < DailyReward.WeekDays; i++)
        {
            var row = i / 4;
            var column = i % 4;
            var x = row == 0 ? -171f + (column * 114f) : -114f + (column * 114f);
            items[i] = DailyRewardItem.Create(panel.Transform, "Day" + (i + 1), size, new Vector2(x, 100f - (row * 145f)));
        }

        _hint = HomeArt.Caption(panel.Transform, "Hint", HintText, 18f, new Vector2(440f, 30f), new Vector2(0f, -160f), HomeArt.Muted);
        HomeArt.Pill(panel.Transform, "Close", "CLOSE", new Vector2(200f, 60f), new Vector2(0f, -240f), HomeArt.PanelLight).OnClick.AddListener(Close);
    }
}

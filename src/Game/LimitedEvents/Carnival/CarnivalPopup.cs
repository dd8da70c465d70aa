/*
 * Shows one day's missions of a CarnivalEvent and keeps the list, the countdown and the medal bar
 * current. Setup or Initialize builds the tabs and a fixed set of rows once, whichever first finds
 * the event and both containers in place. After that, tab presses, BeforeShow and the event's
 * change notice all lead to ChangeDay, which refills the same rows. The medal bar follows the
 * currency's own event, and Tick rewrites the countdown.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>
/// The carnival screen: one tab per day, unlocked up to the current day, and the chosen day's
/// missions with the claimable ones first, then those still to do, then the claimed ones; above them
/// the time left and the medal bar with its chests.
/// </summary>
public partial class CarnivalPopup : BasePopup, IEventListener<ShortDouble>
{
    public const string RemainingTemplate = "Remaining time: {time}";

    public CarnivalEvent? carnivalEvent;
    public RectTransform? buttonContainer;
    public RectTransform? missionContainer;
    public ScrollRect? scrollRect;
    public Text? remainTime;
    public Image? chestProgress;
    public Text? medalText;
    public Event? flyMedalEvent;
    public Event? flyDiamondEvent;
    public string title = "CARNIVAL";

    /// <summary>Makes the medal chests under the bar; the content gives them their reward popup.</summary>
    public Action<CarnivalCheckpointChest>? configureChest;

    private readonly List<CarnivalDayButton> _buttons = [];
    private readonly List<CarnivalMissionItem> _missionItems = [];
    private int _maxMissionItem;
    /// <summary>
    /// Counted from 1 like CurrentDay, so array access takes one off. Refresh uses it to stay on
    /// the chosen tab.
    /// </summary>
    private int _selectedDay = 1;
    private bool _built;

    public CarnivalPopup() => tick = true;

    public IReadOnlyList<CarnivalDayButton> Buttons => _buttons;

    public IReadOnlyList<CarnivalMissionItem> MissionItems => _missionItems;

    public int SelectedDay => _selectedDay;

    public override void Setup()
    {
        base.Setup();
        // A container assigned beforehand keeps its own look. Without animatedGroup there is
        // nothing to build into, and BuildLists then returns without marking itself done.
        if (missionContainer == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }

        BuildLists();
    }

    public override void Initialize()
    {
        base.Initialize();
        BuildLists();
    }

    /// <summary>One tab per day and as many rows as the longest day has missions, plus one; once.</summary>
    private void BuildLists()
    {
        if (_built || carnivalEvent == null || missionContainer == null || buttonContainer == null)
        {
            return;
        }

        // Set only after the checks above, so a call that came too early leaves the next one free
        // to build.
        _built = true;

        _maxMissionItem = carnivalEvent.MaxMissionsPerDay + 1;
        for (var i = 0; i < carnivalEvent.dayMissions.Length; i++)
        {
            var button = DayButton(buttonContainer.Transform, i, carnivalEvent.dayMissions.Length);
            button.OnClick = ChangeDay;
            _buttons.Add(button);
        }

        for (var i = 0; i < _maxMissionItem; i++)
        {
            var item = Row(missionContainer.Transform, i);
            item.GameObject.SetActive(false);
            _missionItems.Add(item);
        }

        // Sized for the whole set of rows, not for the day shown: 6 rows give 624, more than the
        // 520 of the view, so the list can scroll.
        missionContainer.SizeDelta = new Vector2(missionContainer.SizeDelta.X, _maxMissionItem * RowStep);
        ChangeDay(1);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        carnivalEvent?.currency?.AddListener(this);
        if (carnivalEvent != null)
        {
            // Removing first keeps a single subscription when this runs twice without a stop in
            // between.
            carnivalEvent.OnChangedEvent -= Refresh;
            carnivalEvent.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        carnivalEvent?.currency?.RemoveListener(this);
        if (carnivalEvent != null)
        {
            carnivalEvent.OnChangedEvent -= Refresh;
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Each opening starts on day 1, whichever day was chosen before. The medal value is then
        // pushed by hand, so the bar does not have to wait for a currency event.
        ChangeDay(1);
        OnMedalChanged(carnivalEvent?.currency?.Value ?? default);
    }

    public void OnEventRaised(ShortDouble value) => OnMedalChanged(value);

    public void ChangeDay(int day)
    {
        // A day outside the configured list is ignored and the previous choice stays on screen.
        // This also covers the call from BuildLists when the event has no days.
        if (carnivalEvent == null || day < 1 || day > carnivalEvent.dayMissions.Length)
        {
            return;
        }

        _selectedDay = day;
        if (scrollRect != null)
        {
            scrollRect.StopMovement();
            scrollRect.VerticalNormalizedPosition = 1f;
        }

        var current = carnivalEvent.CurrentDay;
        for (var i = 0; i < _buttons.Count; i++)
        {
            // Tabs up to the current day are passed as unlocked, on day 3 the tabs 1 to 3. Setup
            // is repeated on each call because the day may have moved on.
            _buttons[i].Setup(i + 1, i + 1 <= current);
            if (i + 1 == day)
            {
                _buttons[i].SetActivateVisual();
            }
        }

        // Hiding all rows first leaves none behind from a longer day when the new one has fewer
        // missions.
        foreach (var item in _missionItems)
        {
            item.GameObject.SetActive(false);
        }

        // Sorted anew on each call, so a mission that was just claimed moves behind the open ones
        // at the next change notice.
        var ordered = InShowOrder(carnivalEvent.dayMissions[day - 1].missions);
        for (var i = 0; i < ordered.Count && i < _missionItems.Count; i++)
        {
            _missionItems[i].GameObject.SetActive(true);
            _missionItems[i].Setup(ordered[i]);
        }
    }

    /// <summary>Claimable first, then not yet done, then claimed; the list order within each.</summary>
    public static List<Mission> InShowOrder(IEnumerable<Mission> missions) =>
        [.. missions.Select((m, i) => (m, i)).OrderBy(p => p.m.Claimable ? 0 : p.m.Claimed ? 2 : 1).ThenBy(p => p.i).Select(p => p.m)];

    public override void Tick()
    {
        base.Tick();
        if (remainTime == null || carnivalEvent == null)
        {
            return;
        }

        // RemainTime turns negative once the last event day is over, for example with 7 event days
        // and CurrentDay at 8, so the display is held at zero.
        var left = TimeUtils.FormatTimeSpan(Math.Max(0, carnivalEvent.RemainTime));
        // The two paths use different placeholder names: a localized text has to contain Value,
        // while RemainingTemplate contains time.
        if (remainTime.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetParameter("Value", left);
        }
        else
        {
            remainTime.SetTemplate(RemainingTemplate, ("time", left));
        }
    }

    public void OnMedalChanged(ShortDouble value)
    {
        var chests = carnivalEvent?.missionChestData ?? [];
        // With a last requirement of 120, 30 medals fill 0.25 of the bar and 150 are clamped to 1.
        // Without chests, or with a last requirement of 0, the bar is left alone to avoid dividing
        // by zero, but the number below is still updated.
        if (chestProgress != null && chests.Length > 0 && chests[^1].requireMedal > 0)
        {
            chestProgress.FillAmount = (float)Math.Clamp(value.Value / chests[^1].requireMedal, 0d, 1d);
        }

        if (medalText != null)
        {
            medalText.Value = value.ToString();
        }
    }

    /// <summary>
    /// Runs when the event reports a changed mission, chest or day. It keeps the chosen day, but
    /// going through ChangeDay also returns the list to its top.
    /// </summary>
    private void Refresh() => ChangeDay(_selectedDay);
}

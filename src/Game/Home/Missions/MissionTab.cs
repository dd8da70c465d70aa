/*
 * Shows one mission group as a page and acts as the data source of its own recycled list.
 * BuildLook, when used, must run before Setup, which connects the list and works out the medal
 * bar's scale. OnShown then takes a sorted snapshot of the missions, and the list reads it through
 * GetItemCount and SetCell. Medal changes arrive through the currency's event, while the countdown
 * is read from the group on every tick.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.UI.Scrolling;
using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>
/// One mission group as a tab: its missions in a recycled list (claimable first, then unfinished,
/// then claimed, fixed until the tab shows again), the medal bar with its chests, and the time to the
/// next reset.
/// </summary>
public class MissionTab : BaseTab, IRecyclingListSource, IEventListener<ShortDouble>
{
    public MissionGroup? missionGroup;
    public Image? progress;
    public Text? medalText;
    public Text? remainTime;
    public ScrollRect? scrollRect;
    public RecyclingList? list;
    public MissionChest[] chests = [];

    /// <summary>
    /// List indices point into this snapshot, which only OnShown rebuilds, so a row keeps its place
    /// after being claimed.
    /// </summary>
    private readonly List<Mission> _orders = [];
    /// <summary>
    /// The largest medal requirement among the chests, which stands for a full bar; 0 when there
    /// are none.
    /// </summary>
    private ShortDouble _maxMedal;

    public IReadOnlyList<Mission> Orders => _orders;

    public override void Setup()
    {
        base.Setup();
        tick = true;
        // Starts from 0 again so that a repeated Setup does not keep an older maximum.
        _maxMedal = 0;
        foreach (var chest in missionGroup?.missionChestData ?? [])
        {
            if (chest.requireMedal > _maxMedal)
            {
                _maxMedal = chest.requireMedal;
            }
        }

        if (list != null)
        {
            list.DataSource = this;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        missionGroup?.currency?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        missionGroup?.currency?.RemoveListener(this);
    }

    public override void OnShown(bool isTrack)
    {
        base.OnShown(true);
        _orders.Clear();
        if (missionGroup != null)
        {
            // Each read of Missions builds a new list from the fixed and drawn missions, so it is
            // read once for all three passes.
            var missions = missionGroup.Missions;
            _orders.AddRange(missions.Where(m => m.Claimable));
            _orders.AddRange(missions.Where(m => !m.Claimable && !m.Claimed));
            // The three conditions exclude each other and cover every case, so each mission lands
            // in the order exactly once, keeping the group's order within its part.
            _orders.AddRange(missions.Where(m => !m.Claimable && m.Claimed));
            // The currency event reports changes only, so the present amount is pushed by hand.
            OnMedalChanged(missionGroup.currency?.Value ?? default);
        }

        // Comes after the snapshot is filled, because the list takes its count and rows from it.
        list?.ReloadData();
    }

    public override void Tick()
    {
        // A group that never resets has no countdown, and its RemainTime is not updated. For the
        // others the mission launcher's ticking keeps the value fresh.
        if (remainTime != null && missionGroup != null && missionGroup.resetType != MissionResetType.None)
        {
            remainTime.SetTemplate("Resets in {time}", ("time", TimeUtils.FormatTimeSpan(missionGroup.RemainTime)));
        }
    }

    public void OnEventRaised(ShortDouble value) => OnMedalChanged(value);

    public void OnMedalChanged(ShortDouble value)
    {
        if (progress != null)
        {
            // Without a positive maximum the bar stays empty. With 100 as the maximum, 30 medals
            // fill 0.3 and 150 fill it completely.
            progress.FillAmount = _maxMedal.Value <= 0 ? 0f : (float)Math.Clamp(value.Value / _maxMedal.Value, 0d, 1d);
        }

        if (medalText != null)
        {
            medalText.Value = value.ToString();
        }
    }

    public int GetItemCount() => _orders.Count;

    public void SetCell(GameObject cell, int index)
    {
        // Ignores cells without a mission row and indices outside the snapshot.
        if (cell.GetComponent<MissionItem>() is not { } item || index < 0 || index >= _orders.Count)
        {
            return;
        }

        // The cell is switched off while it changes missions and on again afterwards, so it is
        // enabled with the new mission already set.
        cell.SetActive(false);
        item.Setup(_orders[index]);
        // Cells are reused, so the handler is removed before it is added; otherwise one press
        // would call it once per earlier binding.
        item.OnClickGuide -= CloseTabController;
        item.OnClickGuide += CloseTabController;
        cell.SetActive(true);
    }

    public void CloseTabController() => Controller?.Controller?.Close();

    /// <summary>The tab's page drawn by code: medal bar and chests on top, the list below.</summary>
    public void BuildLook(Transform page, float width, float height)
    {
        var bar = UiFactory.CreateRect(page, "Medals", new Vector2(width, 110f), new Vector2(0f, (height / 2f) - 60f));
        HomeArt.Panelled(bar.Transform, "Back", new Vector2(width - 120f, 20f), new Vector2(30f, 0f), new Color(0.08f, 0.1f, 0.18f), 10f);
        progress = HomeArt.Panelled(bar.Transform, "Fill", new Vector2(width - 124f, 16f), new Vector2(30f, 0f), HomeArt.Violet, 8f);
        progress.Type = ImageType.Filled;
        var medal = HomeArt.Panelled(bar.Transform, "Medal", new Vector2(70f, 70f), new Vector2((-width / 2f) + 44f, 0f), HomeArt.Gold, 35f);
        medalText = HomeArt.Caption(medal.Transform, "Value", "0", 24f, new Vector2(70f, 40f), Vector2.Zero, new Color(0.25f, 0.15f, 0.05f));
        remainTime = HomeArt.Caption(page, "Remain", string.Empty, 18f, new Vector2(width, 26f), new Vector2(0f, (height / 2f) - 135f), HomeArt.Muted);
        var data = missionGroup?.missionChestData ?? [];
        // Max throws on an empty sequence, hence the length check.
        var max = data.Length == 0 ? 1 : data.Max(c => c.requireMedal);
        chests = new MissionChest[data.Length];
        for (var i = 0; i < data.Length; i++)
        {
            // Places the chest along the fill in proportion to its requirement. At a width of 500
            // the fill runs from -158 to 218: half the maximum gives x 30, and the full 218 is
            // then held to 210 to stay inside the page.
            var x = 30f - ((width - 124f) / 2f) + ((width - 124f) * (max <= 0 ? 1f : data[i].requireMedal / (float)max));
            chests[i] = MissionChest.Create(bar.Transform, "Chest" + i, new Vector2(Math.Min(x, (width / 2f) - 40f), 22f));
            chests[i].data = data[i];
            chests[i].currency = missionGroup?.currency;
        }

        // At a height of 720 the list spans -360 to 200, just below the countdown text centred at
        // 225.
        scrollRect = UiFactory.CreateScrollView(page, "Missions", new Vector2(width, height - 160f), new Vector2(0f, -80f));
        scrollRect.GameObject.GetComponent<Image>()!.Color = new Color(0.05f, 0.06f, 0.1f, 0.5f);
        var pooled = scrollRect.GameObject.AddComponent<PoolsRecyclableScrollRect>();
        pooled.Pools = pools;
        list = pooled;
        list.CellHeight = MissionItem.Height;
        list.PaddingTop = 6f;
        list.CellTemplate = MissionItem.CreateTemplate<MissionItem>(width - 10f);
        // The scroll view was added after the bar, so the bar is moved last to be drawn above it.
        bar.Transform.SetAsLastSibling();
    }
}

/*
 * Feeds achievement chains to a recycling list. Setup makes the tab the list's data source, each
 * showing rebuilds _orders, and the list then asks GetItemCount and SetCell for its rows, so
 * _orders must be filled before the list reloads.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>The achievements as a tab: one row per chain with a step left, claimable chains first.</summary>
public class AchievementTab : BaseTab, IRecyclingListSource
{
    public ScrollRect? scrollRect;
    public RecyclingList? list;
    public AchievementGroup[] missionGroups = [];

    private readonly List<AchievementGroup> _orders = [];

    public IReadOnlyList<AchievementGroup> Orders => _orders;

    public override void Setup()
    {
        base.Setup();
        if (list != null)
        {
            list.DataSource = this;
        }
    }

    public override void OnShown(bool isTrack)
    {
        base.OnShown(true);
        ReloadData();
    }

    public void ReloadData()
    {
        _orders.Clear();
        _orders.AddRange(missionGroups.Where(g => g.Current is { Claimable: true }));
        // A fully claimed chain has a null Current, matches neither pattern and drops out.
        _orders.AddRange(missionGroups.Where(g => g.Current is { Claimable: false }));
        list?.ReloadData();
    }

    public int GetItemCount() => _orders.Count;

    public void SetCell(GameObject cell, int index)
    {
        // Current is read afresh, so a chain finished since the last reload leaves its cell
        // untouched.
        if (cell.GetComponent<MissionItem>() is not { } item || index < 0 || index >= _orders.Count || _orders[index].Current is not { } current)
        {
            return;
        }

        // The mission is swapped while the cell is inactive.
        cell.SetActive(false);
        item.Setup(current);
        cell.SetActive(true);
    }
}

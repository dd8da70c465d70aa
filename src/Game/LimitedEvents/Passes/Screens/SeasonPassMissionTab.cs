/*
 * Lists a mission group in a fixed set of rows. Setup makes a row for each mission in the group at
 * that moment, Fill sorts the missions and hands them to the rows from the top, so rows stay in
 * place while their contents change, and Tick keeps the reset countdown. Fill needs Setup to have
 * run; it is called on enabling and by SeasonPassMissionPopup before showing.
 */
using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The pass missions: one row per mission of the group, claimable ones first and claimed ones last, with the time to the group's reset.</summary>
public class SeasonPassMissionTab : BaseTab
{
    public MissionGroup? missionGroup;
    public Text? remainTime;
    public FlyCoinEvent? flyCoinEvent;
    public FlyCoinEvent? flyGemEvent;
    public RewardDataCollection? collectionRewardData;
    public Event? showRewardPopupEvent;

    private readonly List<BattlePassMissionItem> _items = [];

    public SeasonPassMissionTab() => tick = true;

    public IReadOnlyList<BattlePassMissionItem> Items => _items;

    /// <summary>Claimable first, claimed last, then by the medals paid; equal ones keep the group's order.</summary>
    public static List<Mission> Order(IEnumerable<Mission> missions) =>
        [.. missions.OrderBy(m => m.Claimable ? -1 : m.Claimed ? 1 : 0).ThenBy(m => m.reward)];

    public override void Setup()
    {
        base.Setup();
        // Existing rows stop a second build; with an empty group nothing is made, and a later call
        // tries again.
        if (missionGroup == null || _items.Count > 0)
        {
            return;
        }

        for (var i = 0; i < missionGroup.Missions.Count; i++)
        {
            // Rows go down from y 300, a row height plus 12 apart.
            var item = BattlePassMissionItem.Create(Transform, "Mission" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 300f - (i * (BattlePassMissionItem.Height + 12f))));
            // Copied once, so these fields must be set before Setup.
            item.flyCoinEvent = flyCoinEvent;
            item.flyGemEvent = flyGemEvent;
            item.collectionRewardData = collectionRewardData;
            item.showRewardPopupEvent = showRewardPopupEvent;
            _items.Add(item);
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Fill();
    }

    public void Fill()
    {
        if (missionGroup == null || _items.Count == 0)
        {
            return;
        }

        var ordered = Order(missionGroup.Missions);
        // For an open mission A, a claimed B and a claimable C the order is C, A, B; the loop
        // stops at the shorter of the two lists.
        for (var k = 0; k < _items.Count && k < ordered.Count; k++)
        {
            _items[k].Setup(ordered[k]);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (remainTime != null && missionGroup != null)
        {
            // Comes first, so the text is made from the updated RemainTime.
            missionGroup.UpdateRemainTime();
            remainTime.SetTemplate("Resets in {time}", ("time", TimeUtils.FormatTimeSpan(missionGroup.RemainTime)));
        }
    }
}

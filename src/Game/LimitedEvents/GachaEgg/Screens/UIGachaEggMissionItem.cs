/*
 * Builds and fills the reward part of a mission row that pays one counter. BuildRewards creates
 * the icon and amount label, ShowRewards fills them from the mission, and FlyRewards sends the
 * counter flying from the label. All of them work from the reward at index 0 alone.
 */
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>An event mission paying a single counter (egg draws, water drops): its icon and amount, flown on a claim.</summary>
public class UIGachaEggMissionItem : EventMissionItem
{
    public Image? imgReward;
    public Text? txtGachaEggDraw;
    public FlyCoinEvent? gachaEggDrawFlyEvent;

    public static UIGachaEggMissionItem Create(Transform parent, string name, Vector2 position) =>
        CreateRow<UIGachaEggMissionItem>(parent, name, position, barWidth: 260f);

    protected override void BuildRewards(Transform row)
    {
        imgReward = EventScreenArt.Icon(row, "RewardIcon", null, 36f, new Vector2(95f, 16f));
        txtGachaEggDraw = EventScreenArt.Caption(row, "Reward", "x0", 18f, new Vector2(70f, 30f), new Vector2(95f, -22f));
    }

    protected override void ShowRewards(EventMission mission)
    {
        if (txtGachaEggDraw != null)
        {
            txtGachaEggDraw.Value = Amount(RewardValue(mission, 0));
        }

        // A mission with no rewards leaves the icon as it was.
        if (mission.rewardConfigs.Length > 0)
        {
            RewardIcons.For(mission.rewardConfigs[0].type).ShowOn(imgReward);
        }
    }

    /// <summary>
    /// The count raised is the smaller of the reward and MaxFlying; without a label the flight
    /// starts from the default position.
    /// </summary>
    protected override void FlyRewards(EventMission mission) =>
        gachaEggDrawFlyEvent?.Raise(new FlyCoinData { Position = txtGachaEggDraw != null ? FlyFrom.Of(txtGachaEggDraw) : default, Count = Math.Min(RewardValue(mission, 0), MaxFlying) });
}

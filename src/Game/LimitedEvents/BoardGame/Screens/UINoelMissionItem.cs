/*
 * Gives the shared mission row its two rewards: BuildRewards creates an icon and a counter for
 * each, ShowRewards writes the amounts and FlyRewards raises the flights. The reward order is
 * fixed across both: index 0 is dice and index 1 is santa hats, so a mission's rewards must be
 * configured in that order.
 */
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>A board-game mission: it pays dice and santa hats, both shown and both flown on a claim.</summary>
public class UINoelMissionItem : EventMissionItem
{
    public Text? txtDices;
    public Text? txtSantaHat;
    public FlyCoinEvent? diceFlyEvent;
    public FlyCoinEvent? santaHatFlyEvent;

    public static UINoelMissionItem Create(Transform parent, string name, Vector2 position) =>
        CreateRow<UINoelMissionItem>(parent, name, position, barWidth: 240f);

    protected override void BuildRewards(Transform row)
    {
        EventScreenArt.Picture(row, "DiceIcon", RewardIcons.IdOf(EventRewardType.Dice), 32f, new Vector2(70f, 22f));
        txtDices = EventScreenArt.Caption(row, "Dices", "x0", 18f, new Vector2(60f, 30f), new Vector2(70f, -16f));
        EventScreenArt.Picture(row, "SantaHatIcon", RewardIcons.IdOf(EventRewardType.SantaHat), 32f, new Vector2(115f, 22f));
        txtSantaHat = EventScreenArt.Caption(row, "SantaHats", "x0", 18f, new Vector2(60f, 30f), new Vector2(115f, -16f));
    }

    protected override void ShowRewards(EventMission mission)
    {
        if (txtDices != null)
        {
            txtDices.Value = Amount(RewardValue(mission, 0));
        }

        if (txtSantaHat != null)
        {
            txtSantaHat.Value = Amount(RewardValue(mission, 1));
        }
    }

    protected override void FlyRewards(EventMission mission)
    {
        // The flight is capped at MaxFlying while the text shows the full amount, so the number of
        // flying pieces is not the amount paid. It starts from the counter, or from the default
        // position when there is no counter.
        diceFlyEvent?.Raise(new FlyCoinData { Position = txtDices != null ? FlyFrom.Of(txtDices) : default, Count = Math.Min(RewardValue(mission, 0), MaxFlying) });
        santaHatFlyEvent?.Raise(new FlyCoinData { Position = txtSantaHat != null ? FlyFrom.Of(txtSantaHat) : default, Count = Math.Min(RewardValue(mission, 1), MaxFlying) });
    }
}

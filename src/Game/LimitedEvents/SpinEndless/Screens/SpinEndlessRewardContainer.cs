/*
 * Fills one reward row for SpinEndlessRankingRewardPopup, which assigns the three widgets after
 * adding the component. Setup can be called again on the same row, and each widget is skipped when
 * missing.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless.Boards;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>One row of a board's ranking rewards: the positions it covers (or the player's own) and its first reward.</summary>
public class SpinEndlessRewardContainer : BaseMono
{
    public Image? background;
    public Text? rankText;
    public OfferRewardItem? item;

    public string RankShown => rankText?.Value ?? string.Empty;

    public void Setup(SpinEndlessRankingReward reward, bool isEvenNumber, int rankPos)
    {
        if (background != null)
        {
            var color = background.Color;
            // Only the alpha changes, so even rows turn transparent and odd ones keep their tint.
            background.Color = color with { A = isEvenNumber ? 0f : 1f };
        }

        if (rankText != null)
        {
            // Position 0 means a table row, printed as a range such as "4-10".
            rankText.Value = rankPos != 0
                ? rankPos.ToString(CultureInfo.InvariantCulture)
                : string.Format(CultureInfo.InvariantCulture, "{0}-{1}", reward.From, reward.To);
        }

        if (item != null && (reward.Reward as EventRewardConverter)?.noelRewards is { Length: > 0 } entries)
        {
            item.SetVisual(entries[0], false);
        }
    }
}

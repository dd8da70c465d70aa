using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Idle;

/// <summary>One cell of the idle pile: the kind's icon, the experience marker and the whole count.</summary>
public class AfkRewardItem : BaseMono
{
    public Image? icon;
    public GameObject? textExpIcon;
    public Text? countText;

    public RewardType Type { get; private set; }

    public void Setup(RewardWeight rewardWeight)
    {
        Type = rewardWeight.type;
        textExpIcon?.SetActive(rewardWeight.type == RewardType.AdventureExp);
        if (icon != null)
        {
            // The kind's picture from the world's picture book, looked up when the icon next shows.
            icon.PictureId = RewardPictureIds.Of(rewardWeight.type);
            icon.Sprite = null;
        }

        var count = Math.Max(0d, rewardWeight.count.Value);
        if (countText != null)
        {
            countText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}", Math.Truncate(count));
        }
    }
}

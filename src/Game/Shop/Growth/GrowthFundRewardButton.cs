/*
 * Displays one reward cell from the flags passed to Set and decides nothing about claiming. The
 * row calls Set on every refresh, and its press handler reads Type back to know which column to
 * claim.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>One reward of a growth fund row: gold or gems, with its lock, claim button and claimed mark.</summary>
public class GrowthFundRewardButton : BaseMono
{
    public RewardItem? icon;
    public GameObject? lockIcon;
    public GameObject? claimedIcon;
    public GameObject? effect;
    public Button? button;

    public PackType Type { get; private set; }

    public static bool Shows(RewardType type) => type is RewardType.Gold or RewardType.Diamond;

    public void Set(RewardWeight? data, bool unlockedPack, bool unlocked, bool claimed, PackType type)
    {
        // This check comes before any change, so a refused reward leaves the cell as it was. Null
        // passes and keeps the previous icon.
        if (data is { } shown && !Shows(shown.type))
        {
            throw new ArgumentOutOfRangeException(nameof(data), shown.type, "A growth fund cell shows gold or gems");
        }

        Type = type;
        button?.GameObject.SetActive(unlockedPack && unlocked && !claimed);
        // The shine ignores the pack: a reached, unclaimed cell without its pack shines and shows
        // the lock, but has no button.
        effect?.SetActive(unlocked && !claimed);
        claimedIcon?.SetActive(unlocked && claimed);
        lockIcon?.SetActive(!unlockedPack);
        if (data != null)
        {
            icon?.Set(data);
        }
    }
}

using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>One cell of a reel: the reward it gives and the picture it shows (a decoy may wear a skill icon instead of its own).</summary>
public sealed class LuckySpinItem
{
    public LuckySpinItem(RewardData reward) => RewardData = reward;

    public RewardData RewardData { get; }

    /// <summary>A picture put over the reward's own; null shows the reward's.</summary>
    public IAsset? Icon { get; set; }
}

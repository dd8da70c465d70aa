namespace Tarnwick.Heroes.Rewards.Objects;

/// <summary>A reward object whose icon is set on it rather than taken from what it grants.</summary>
public abstract class StoredIconReward : Reward
{
    public IAsset? StoredIcon { get; set; }

    public override IAsset? Icon => StoredIcon;
}

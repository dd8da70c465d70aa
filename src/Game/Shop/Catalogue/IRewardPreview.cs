using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Catalogue;

/// <summary>A grant that can list what one purchase gives without giving it, for offer pages.</summary>
public interface IRewardPreview
{
    RewardData[] Preview();
}

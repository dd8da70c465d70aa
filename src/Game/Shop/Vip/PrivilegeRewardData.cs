using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Vip;

/// <summary>A VIP level's gem-priced pack, bought once per save; the caller takes the gems.</summary>
public class PrivilegeRewardData : BaseSO
{
    public int index;
    public float price;

    /// <summary>The pack's rewards (the first table of the configured list).</summary>
    public IRewardGrant? rewards;

    public ShortDouble Price => price;

    public bool IsClaimedReward
    {
        get => GameData.Get(id + "_is_claimed_reward", false);
        set => GameData.Set(id + "_is_claimed_reward", value);
    }

    public void BuyReward()
    {
        if (IsClaimedReward)
        {
            return;
        }

        rewards?.Grant(1, withRunHero: false, string.Format(System.Globalization.CultureInfo.InvariantCulture, "claim_privilege_reward_{0}", index), "exchange");
        IsClaimedReward = true;
    }
}

using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.TopUp;

/// <summary>One day of the daily top-up track: locked, unlocked, completed (value at its target), claimed.</summary>
public class DailyTopUpData : BaseSO
{
    public int index;
    public float targetValue = 1;

    /// <summary>The day's rewards; the card shows their entries.</summary>
    public IRewardGrant? rewards;

    public bool IsUnlocked
    {
        get => GameData.Get(id + "_is_unlocked", false);
        set => GameData.Set(id + "_is_unlocked", value);
    }

    public float Value
    {
        get => GameData.Get(id + "_value", 0f);
        set => GameData.Set(id + "_value", value);
    }

    public bool IsClaimedReward
    {
        get => GameData.Get(id + "_is_claimed_reward", false);
        set => GameData.Set(id + "_is_claimed_reward", value);
    }

    public bool ClaimableReward => IsUnlocked && Value >= targetValue;

    /// <summary>Grants the day once; the day itself tests that it is claimable, not only the card.</summary>
    public bool ClaimReward()
    {
        if (IsClaimedReward || !ClaimableReward)
        {
            return false;
        }

        IsClaimedReward = true;
        rewards?.Grant(1, withRunHero: false, string.Format(CultureInfo.InvariantCulture, "claim_daily_topup_day_{0}", index), "reward");
        return true;
    }

    public void UnlockImmediately() => Value = targetValue;
}

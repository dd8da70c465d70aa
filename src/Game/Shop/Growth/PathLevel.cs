using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>One level of a reward ladder along the account level: a free reward and the VIP rewards of the ladder's product.</summary>
public class PathLevel
{
    public int level;
    public RewardConfig? freeReward;
    public RewardConfig[] vipReward = [];
    public PathLadder? data;

    /// <summary>The account has reached the level (memory only, recomputed at every start and level change).</summary>
    public bool Unlocked { get; set; }

    public bool ClaimedFree
    {
        get => GameData.Get(Key("{0}_claimed_free_{1}"), false);
        set => GameData.Set(Key("{0}_claimed_free_{1}"), value);
    }

    public bool ClaimedVip
    {
        get => GameData.Get(Key("{0}_claimed_vip_{1}"), false);
        set => GameData.Set(Key("{0}_claimed_vip_{1}"), value);
    }

    public bool CanClaimVip => data?.UnlockedVip ?? false;

    public bool Claimable => Unlocked && (!ClaimedFree || (CanClaimVip && !ClaimedVip));

    public void ClaimFree() => data?.Claim();

    public void ClaimVip() => data?.Claim();

    private string Key(string format) => string.Format(CultureInfo.InvariantCulture, format, data?.id, level);
}

public sealed class GrowthPathLevel : PathLevel;

public sealed class NoblePathLevel : PathLevel;

/*
 * Keeps one level's claim state in GameData under keys made of its id and a suffix per track, and
 * compares the shared season experience with the level's requirement. The switch methods let
 * callers choose a track by enum value, with Premium as the default case. Whether a paid track was
 * bought is not checked here: SeasonPassData.CanClaim adds that condition, sets the flag on a
 * claim and resets the flags when the season changes.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>One level of a season: the experience it needs, a reward on each of the three tracks and their saved claimed flags.</summary>
public class SeasonPassLevelData : BaseSO
{
    public const string FreeClaimedSuffix = "_free_claimed";
    public const string StalwenClaimedSuffix = "_stalwen_claimed";
    public const string PremiumClaimedSuffix = "_premium_claimed";

    public ShortDoubleVariable? seasonExp;
    public ShortDouble requireExp;
    public RewardConfig? rewardFree;
    public RewardConfig? rewardStalwen;
    public RewardConfig? rewardPremium;
    /// <summary>
    /// Gem price for buying experience while this is the next level; the unlock panel receives it
    /// through SetUp.
    /// </summary>
    public int unlockPrice = 300;

    public event Action? OnChangedEvent;

    public bool FreeClaimed
    {
        get => GameData.Get(id + FreeClaimedSuffix, false);
        set => SetFlag(FreeClaimedSuffix, value);
    }

    public bool StalwenClaimed
    {
        get => GameData.Get(id + StalwenClaimedSuffix, false);
        set => SetFlag(StalwenClaimedSuffix, value);
    }

    public bool PremiumClaimed
    {
        get => GameData.Get(id + PremiumClaimedSuffix, false);
        set => SetFlag(PremiumClaimedSuffix, value);
    }

    /// <summary>
    /// Reaching the exact requirement counts, so 100 experience activates a level that needs 100.
    /// Without an experience variable the level is never active.
    /// </summary>
    public bool Active => seasonExp != null && seasonExp.Value >= requireExp;

    public bool ClaimableFree => Active && !FreeClaimed;

    public bool ClaimableStalwen => Active && !StalwenClaimed;

    public bool ClaimablePremium => Active && !PremiumClaimed;

    public RewardConfig? Reward(SeasonPassTrack track) => track switch
    {
        SeasonPassTrack.Free => rewardFree,
        SeasonPassTrack.Stalwen => rewardStalwen,
        _ => rewardPremium,
    };

    public bool Claimable(SeasonPassTrack track) => track switch
    {
        SeasonPassTrack.Free => ClaimableFree,
        SeasonPassTrack.Stalwen => ClaimableStalwen,
        _ => ClaimablePremium,
    };

    public bool Claimed(SeasonPassTrack track) => track switch
    {
        SeasonPassTrack.Free => FreeClaimed,
        SeasonPassTrack.Stalwen => StalwenClaimed,
        _ => PremiumClaimed,
    };

    public void SetClaimed(SeasonPassTrack track, bool value)
    {
        switch (track)
        {
            case SeasonPassTrack.Free:
                FreeClaimed = value;
                break;
            case SeasonPassTrack.Stalwen:
                StalwenClaimed = value;
                break;
            default:
                PremiumClaimed = value;
                break;
        }
    }

    /// <summary>
    /// Goes through the setters, so it writes three flags and raises OnChangedEvent three times.
    /// </summary>
    public void ResetValue()
    {
        FreeClaimed = false;
        StalwenClaimed = false;
        PremiumClaimed = false;
    }

    private void SetFlag(string suffix, bool value)
    {
        GameData.Set(id + suffix, value);
        OnChangedEvent?.Invoke();
    }
}

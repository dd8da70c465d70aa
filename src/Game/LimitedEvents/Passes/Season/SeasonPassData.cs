using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Launcher;
using Tarnwick.Modes.Common;
using Tarnwick.Run.Chapters;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>
/// The experience pass: seasons of <see cref="eventDay"/> local days counted from the first home
/// visit, each a level list taken in turn from <see cref="seasonPassGroup"/>, with a free track and
/// two paid tracks. A season change starts experience, purchases and claims over; what was earned
/// and not claimed on the free track and on the tracks bought that season is mailed once.
/// </summary>
public class SeasonPassData : BaseSO, ISeasonStart, IChangeNotifier
{
    public const string StartSuffix = "_start_season_first_entry";
    public const string StalwenSuffix = "_stalwen_purchased";
    public const string PremiumSuffix = "_premium_purchased";
    public const string MailPrefix = "SEASON_PASS_REWARD_";
    public const float MailLifetimeSeconds = 7 * 86_400f;

    /// <summary>What the experience bar reads as the next requirement once the last level is reached.</summary>
    public const float LastLevelNextExp = 200f;

    public Chapter? chapterCondition;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public ShortDoubleVariable? seasonExp;
    public List<SeasonPass> seasonPassGroup = [];
    public SeasonPassLevelData[] seasonPassLevels = [];
    public double startTimeSeason1;
    public int eventDay = 7;
    public IntegerVariable? currentSeasonLastCheck;

    /// <summary>Where the earned, unclaimed rewards of an ended season go.</summary>
    public IModeMailbox? mailbox;

    public event Action? OnChangedEvent;

    public int Season { get; private set; }

    public int SeasonReal { get; private set; }

    public double StartDaySeason
    {
        get => GameData.Get(id + StartSuffix, startTimeSeason1);
        set => GameData.Set(id + StartSuffix, value);
    }

    public DateTime StartDaySeason1 => TimeUtils.SecondsToDateTime(StartDaySeason);

    public bool IsPurchasedStalwen
    {
        get => GameData.Get(id + StalwenSuffix, false);
        set
        {
            GameData.Set(id + StalwenSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public bool IsPurchasedPremium
    {
        get => GameData.Get(id + PremiumSuffix, false);
        set
        {
            GameData.Set(id + PremiumSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public bool Available => chapterCondition?.Won ?? false;

    public bool ShouldShowNoti => seasonPassLevels.Any(l => l.ClaimableFree || (l.ClaimableStalwen && IsPurchasedStalwen) || (l.ClaimablePremium && IsPurchasedPremium));

    public float RequireExpCurrentLevel => LevelAchieve() is var level and >= 0 ? (float)seasonPassLevels[level].requireExp.Value : 0f;

    public float RequireExpNextLevel
    {
        get
        {
            var next = LevelAchieve() + 1;
            return next >= seasonPassLevels.Length ? LastLevelNextExp : (float)seasonPassLevels[next].requireExp.Value;
        }
    }

    public float ExpProgressNextLevel => (float)(Exp - RequireExpCurrentLevel);

    /// <summary>Seconds left in the current season.</summary>
    public double TimeRemain
    {
        get
        {
            CheckReset();
            return StartDaySeason + (TimeUtils.DaysToSeconds(1) * eventDay * (SeasonReal + 1)) - TimeUtils.CurrentSeconds;
        }
    }

    /// <summary>Whether a next level exists to be bought with gems; at the last level there is none.</summary>
    public bool HasNextLevel => LevelAchieve() + 1 < seasonPassLevels.Length;

    private double Exp => seasonExp?.Value.Value ?? 0d;

    public override void Initialize()
    {
        base.Initialize();
        CheckReset();
    }

    /// <summary>The highest level reached (every level is tested; the last passing one wins), −1 for none.</summary>
    public int LevelAchieve()
    {
        var level = -1;
        for (var i = 0; i < seasonPassLevels.Length; i++)
        {
            if (Exp >= seasonPassLevels[i].requireExp.Value)
            {
                level = i;
            }
        }

        return level;
    }

    public bool TrackOpen(SeasonPassTrack track) => track switch
    {
        SeasonPassTrack.Free => true,
        SeasonPassTrack.Stalwen => IsPurchasedStalwen,
        _ => IsPurchasedPremium,
    };

    /// <summary>Whether the reward of <paramref name="track"/> at <paramref name="level"/> may be claimed now: reached, unclaimed, the track open.</summary>
    public bool CanClaim(SeasonPassLevelData level, SeasonPassTrack track) => level.Claimable(track) && TrackOpen(track);

    /// <summary>Takes one track's reward of a reached level into the balances and shows it; refused unless <see cref="CanClaim"/>.</summary>
    public bool Claim(SeasonPassLevelData level, SeasonPassTrack track)
    {
        if (!CanClaim(level, track) || level.Reward(track) is not { } config)
        {
            return false;
        }

        using (RewardSaveScope.Begin())
        {
            level.SetClaimed(track, true);
            var rewards = config.GetSureReward(TypeUsing.Absolute);
            config.Take(rewards, TypeUsing.Absolute, "season_pass_reward", "reward");
            rewardCollection?.Clear();
            rewardCollection?.AddRange(rewards);
            GameData.Save();
        }

        OnChangedEvent?.Invoke();
        showRewardPopupEvent?.Raise();
        return true;
    }

    /// <summary>The season bookkeeping: which season runs now and, when it changed since the last check, the reset of the ended one.</summary>
    public void CheckReset()
    {
        // A start date in the future (a clock set back) counts as day 0, not a negative season.
        var days = Math.Max(0, (int)(TimeUtils.Now - StartDaySeason1).TotalDays);
        SeasonReal = days / Math.Max(1, eventDay);
        var count = seasonPassGroup.Count;
        Season = count == 0 || SeasonReal < count ? SeasonReal : SeasonReal % count;
        if (currentSeasonLastCheck != null && SeasonReal != currentSeasonLastCheck.Value)
        {
            ResetValue(currentSeasonLastCheck.Value);
        }

        if (Season < count && seasonPassGroup[Season] is { } season)
        {
            seasonPassLevels = season.seasonPassLevels;
        }

        if (currentSeasonLastCheck != null)
        {
            currentSeasonLastCheck.Value = SeasonReal;
        }
    }

    /// <summary>The rewards of the ending season that were earned and not claimed, on the free track and the tracks bought.</summary>
    public List<RewardWeight> UnclaimedRewards()
    {
        var entries = new List<RewardWeight>();
        foreach (var level in seasonPassLevels)
        {
            foreach (var track in (SeasonPassTrack[])[SeasonPassTrack.Free, SeasonPassTrack.Stalwen, SeasonPassTrack.Premium])
            {
                if (CanClaim(level, track) && level.Reward(track) is { } config)
                {
                    entries.AddRange(config.rewards);
                }
            }
        }

        return entries;
    }

    private void ResetValue(int endedSeason)
    {
        MailUnclaimed(endedSeason);
        if (seasonExp != null)
        {
            seasonExp.Value = 0;
        }

        IsPurchasedStalwen = false;
        IsPurchasedPremium = false;
        foreach (var level in seasonPassLevels)
        {
            level.ResetValue();
        }

        GameData.Save();
    }

    private void MailUnclaimed(int endedSeason)
    {
        var entries = UnclaimedRewards();
        if (entries.Count == 0)
        {
            return;
        }

        var attachments = MailAttachments.RewardConfigToMessageRewards(new RewardConfig { rewards = [.. entries] });
        if (attachments.Count == 0)
        {
            return;
        }

        if (mailbox == null)
        {
            Tarnlog.LogError("Season pass", id, "has no mailbox for the rewards of season", endedSeason);
            return;
        }

        mailbox.Send(MailPrefix + endedSeason, "Season " + (endedSeason + 1) + " rewards", "The season pass rewards you earned and did not claim.", attachments, MailLifetimeSeconds);
    }
}

using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Missions;

/// <summary>
/// A task counted from one number event: it reaches its target, then the player claims it for the
/// group's medals and an optional extra reward. Progress and the claimed flag live in the save store
/// under the mission's id.
/// </summary>
public class Mission : BaseSO, IEventListener<ShortDouble>
{
    public const string ValueSuffix = "_value";
    public const string ClaimedSuffix = "_claimed";

    public bool isClaimedAllOtherMission;
    public ShortDoubleEvent? claimAllEvent;
    public ShortDoubleEvent? claimThisMissionEvent;
    public StringFormat? descriptionFormat;
    public ShortDoubleVariable? currency;
    public ShortDoubleVariable? seasonPassCurrency;
    public ShortDoubleEvent? @event;
    public ShortDouble defaultValue;
    public ShortDouble targetValue;
    public MissionType type;
    public int reward;
    public RewardConfig? rewardConfig;
    public RewardWeight? extraReward;
    public Event? guideEvent;

    /// <summary>The season pass this mission belongs to, if any; a locked pass keeps the mission from being claimed.</summary>
    public ISeasonPassLock? seasonPassData;

    public event Action? OnChangedEvent;

    /// <summary>The next step of an achievement chain.</summary>
    public Mission? NextItem { get; set; }

    public ShortDouble Value
    {
        get => GameData.Get(id + ValueSuffix, defaultValue);
        set
        {
            GameData.Set(id + ValueSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public bool Claimed
    {
        get => GameData.Get(id + ClaimedSuffix, false);
        set
        {
            GameData.Set(id + ClaimedSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    /// <summary>The parameter of a description that the target fills ("Spend {count} energy").</summary>
    public const string CountParameter = "count";

    public string Description => descriptionFormat == null
        ? targetValue.ToString()
        : descriptionFormat.format.Replace("{" + CountParameter + "}", targetValue.ToString(), StringComparison.Ordinal);

    /// <summary>Shows the description on <paramref name="label"/> as a template, so a language translates it once for every target.</summary>
    public void ShowDescription(Stalwen.Engine.UI.Typography.Text label)
    {
        if (descriptionFormat == null)
        {
            label.Value = Description;
            return;
        }

        label.SetTemplate(descriptionFormat.format, (CountParameter, targetValue.ToString()));
    }

    public bool ShouldShowProgress => type == MissionType.SumGreaterOrEqual;

    public bool ReachTarget => type switch
    {
        MissionType.SumGreaterOrEqual or MissionType.GreaterOrEqual => Value >= targetValue,
        MissionType.GreaterOrEqualInt => Whole(Value.Value) >= Whole(targetValue.Value),
        _ => throw new InvalidOperationException($"Mission {id} has an unknown type {type}"),
    };

    public bool IsSeasonPassMission => seasonPassData != null;

    public bool SeasonPassMissionUnlocked => seasonPassData == null || !seasonPassData.NoneUnlocked;

    public bool Claimable => ReachTarget && !Claimed && SeasonPassMissionUnlocked;

    /// <summary>Whether the mission is subscribed to its event now.</summary>
    public bool Listening { get; private set; }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (@event != null && !ReachTarget)
        {
            @event.AddListener(this);
            Listening = true;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        @event?.RemoveListener(this);
        Listening = false;
    }

    public void ResetValue()
    {
        Value = defaultValue;
        Claimed = false;
    }

    public virtual void OnEventRaised(ShortDouble value)
    {
        if (ReachTarget)
        {
            return;
        }

        Value = type switch
        {
            MissionType.SumGreaterOrEqual => Value + value,
            MissionType.GreaterOrEqual or MissionType.GreaterOrEqualInt => value,
            _ => throw new InvalidOperationException($"Mission {id} has an unknown type {type}"),
        };

        if (ReachTarget)
        {
            StopListenEvents();
        }
    }

    /// <summary>Claims the mission: medals, then the extra reward; the claim and its grants reach the disk in one save.</summary>
    public virtual RewardData[]? Claim()
    {
        if (!Claimable)
        {
            return null;
        }

        using (RewardSaveScope.Begin())
        {
            if (isClaimedAllOtherMission)
            {
                claimAllEvent?.Raise(1);
            }

            claimThisMissionEvent?.Raise(1);
            Claimed = true;
            if (currency != null)
            {
                currency.action = "achivement";
                currency.itemType = "reward";
                currency.Value += reward;
            }

            if (seasonPassCurrency != null)
            {
                seasonPassCurrency.Value += reward;
            }

            RewardData[]? items = null;
            if (rewardConfig != null && extraReward != null && extraReward.count > 0)
            {
                items = ExtraItems(rewardConfig, extraReward);
                rewardConfig.Take(items, TypeUsing.Absolute, id + "_reward", "reward");
            }

            GameData.Save();
            return items;
        }
    }

    /// <summary>One item, or one drawn artifact per whole unit of the count (the next whole number above a fraction).</summary>
    private static RewardData[] ExtraItems(RewardConfig config, RewardWeight extra)
    {
        var items = new List<RewardData>();
        if (config.RewardWeightToRewardData(extra) is { } first)
        {
            items.Add(first);
        }

        if (extra.type == RewardType.Artifact)
        {
            for (var i = 1; i < extra.count.Value && i < RewardConfig.MaxUnitsPerEntry; i++)
            {
                if (config.RewardWeightToRewardData(extra) is { } more)
                {
                    items.Add(more);
                }
            }
        }

        return [.. items];
    }

    /// <summary>Cut toward zero to a 32-bit integer; what does not fit (infinity, NaN) gives the smallest integer.</summary>
    private static int Whole(double value) =>
        double.IsFinite(value) && value > int.MinValue - 1d && value < int.MaxValue + 1d ? (int)value : int.MinValue;
}

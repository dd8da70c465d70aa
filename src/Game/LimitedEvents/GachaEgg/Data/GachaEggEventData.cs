using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.GachaEgg.Data;

/// <summary>
/// The gacha egg event, the cycle's first week: every draw cracks an egg paid from a reward table
/// that rotates on a fixed interval, fills a lucky bar (a draw started on a full bar uses the lucky
/// table) and climbs a ladder of checkpoints. Hearts buy from the exchange shop.
/// </summary>
public partial class GachaEggEventData : LadderEventData<GachaEggCheckPointConfig>, IGachaEggCurrencies, IEventCounters, ICycleEventEntry
{
    public ShortDouble gemCostPerDraw = 150;
    public int maxDrawCanBuy = 20;
    public int maxLucky = 10;
    public int luckyPerDraw = 1;

    /// <summary>Seconds each reward table lasts before the next takes its turn.</summary>
    public double rollRewardInterval = 3600;
    public Equipment[] epicEquipments = [];
    public IntegerVariable? gachaEggDraws;
    public IntegerVariable? gachaEggHearts;
    public IntegerVariable? gachaEggDrawCount;
    public IntegerVariable? gachaEggLucky;
    public EventRewardConverter[] gachaEggRewards = [];
    public EventRewardConverter? gachaEggLuckyRewards;
    public ShortDoubleEvent? analyticsDrawEvent;

    /// <summary>The source of the lucky table's epic item: the world's seeded one, handed in by the builder.</summary>
    public RandomSource? random;

    public Action? OnChanged;

    private int _lastRewardIndex = -1;

    public bool EventAvailable => RemainTime > 0;

    public bool EventEnded => RemainTime <= 0 && StartDayEvent > 0;

    public int GachaEggDraws
    {
        get => gachaEggDraws?.Value ?? 0;
        set
        {
            Set(gachaEggDraws, value);
            OnChanged?.Invoke();
        }
    }

    public int GachaEggHearts { get => gachaEggHearts?.Value ?? 0; set => Set(gachaEggHearts, value); }

    public int DrawCount { get => gachaEggDrawCount?.Value ?? 0; set => Set(gachaEggDrawCount, value); }

    public int Lucky
    {
        get => gachaEggLucky?.Value ?? 0;
        set
        {
            Set(gachaEggLucky, value);
            OnChanged?.Invoke();
        }
    }

    public bool LuckyRewardAvailable => Lucky >= maxLucky;

    public bool ShouldShowNoti => CanExchange || GachaEggDraws > 0 || GachaEggHearts > 0 || missions.Any(m => m.ShouldShowNoti);

    /// <summary>Seconds since 00:00 UTC of the event's first day.</summary>
    private double Elapsed => TimeUtils.CurrentSecondsUtc - TimeUtils.DaysToSeconds(StartDayEvent);

    protected override string ExchangeReason => "gacha_egg_exchange_reward";

    /// <summary>The table the next draw uses: the lucky one on a full bar, else the rotating table of the moment.</summary>
    public EventRewardConverter? GetCurrentGachaEggRewards()
    {
        if (Lucky >= maxLucky)
        {
            return gachaEggLuckyRewards;
        }

        if (gachaEggRewards.Length == 0)
        {
            return null;
        }

        var index = Math.Max(0L, RotationIndex());
        return gachaEggRewards[(int)(index % gachaEggRewards.Length)];
    }

    /// <summary>Seconds until the table switches; tells <see cref="OnChanged"/> once each time it has switched.</summary>
    public double TimeToResetReward()
    {
        var index = RotationIndex();
        if (index != _lastRewardIndex)
        {
            _lastRewardIndex = (int)Math.Clamp(index, int.MinValue, int.MaxValue);
            OnChanged?.Invoke();
        }

        return (Interval * (index + 1)) - Elapsed;
    }

    /// <summary>
    /// Makes <paramref name="amount"/> draws: spends them, pays each egg from the table of the moment,
    /// shows the eggs' rewards together and moves the lucky bar. Nothing happens without enough draws.
    /// </summary>
    public bool DrawGachaEgg(int amount)
    {
        if (amount <= 0 || GachaEggDraws < amount)
        {
            return false;
        }

        var granted = new List<RewardData>();
        var luckyBefore = Lucky;
        using (RewardSaveScope.Begin())
        {
            GachaEggDraws -= amount;
            DrawCount += amount;
            for (var i = 0; i < amount; i++)
            {
                var table = GetCurrentGachaEggRewards();
                var rewards = table?.GetSureRewardAndRandom(1, TypeUsing.None);
                if (rewards is { Length: > 0 })
                {
                    rewardConfig?.Take(rewards, TypeUsing.Absolute, "gacha_egg_draw_reward", "reward");
                    granted.AddRange(rewards);
                }
            }

            if (luckyBefore < maxLucky)
            {
                Lucky += amount * luckyPerDraw;
                if (Lucky >= maxLucky)
                {
                    PickLuckyEquipment();
                }
            }
            else
            {
                Lucky -= maxLucky;
            }

            GameData.Save();
        }

        rewardCollection?.ClearAndAddRange([.. granted]);
        showRewardPopupEvent?.Raise();
        analyticsDrawEvent?.Raise(amount);
        OnChanged?.Invoke();
        return true;
    }

    public bool AddCounter(EventRewardType type, int amount)
    {
        switch (type)
        {
            case EventRewardType.GachaEggDraw:
                GachaEggDraws += amount;
                return true;
            case EventRewardType.GachaEggHeart:
                GachaEggHearts += amount;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A new edition: no currencies, no draws made, an empty bar, every rung open, new missions, full exchanges.</summary>
    public override void ResetEvent()
    {
        base.ResetEvent();
        if (checkPointIndex != null)
        {
            checkPointIndex.Value = 1;
        }

        GachaEggDraws = 0;
        GachaEggHearts = 0;
        DrawCount = 0;
        Lucky = 0;
        foreach (var checkPoint in checkPoints)
        {
            checkPoint.Reset();
        }

        foreach (var group in missions)
        {
            group.ResetValue();
        }

        foreach (var exchange in exchangeConfigs)
        {
            exchange.Reset();
        }
    }

    /// <summary>A broken interval (zero, negative, not a number) rotates once a day rather than dividing by it.</summary>
    private double Interval => double.IsFinite(rollRewardInterval) && rollRewardInterval > 0 ? rollRewardInterval : 86_400;

    private long RotationIndex()
    {
        var index = Math.Truncate(Elapsed / Interval);
        return double.IsFinite(index) ? (long)Math.Clamp(index, long.MinValue / 2, long.MaxValue / 2) : 0;
    }

    private void PickLuckyEquipment()
    {
        if (gachaEggLuckyRewards == null || epicEquipments.Length == 0)
        {
            return;
        }

        var source = random ?? throw new InvalidOperationException("The gacha egg event was given no random source for its lucky item.");
        foreach (var entry in gachaEggLuckyRewards.noelRewardWeights)
        {
            if (entry.type == RewardType.Equipment)
            {
                entry.data = epicEquipments[source.Range(0, epicEquipments.Length)];
            }
        }
    }

    protected override void Own(GachaEggCheckPointConfig checkPoint) => checkPoint.GachaEggEventData = this;
}

using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A cycle event that climbs a ladder of rungs with a count of its own, sells from an exchange shop,
/// runs mission chains and hands out a daily allowance of ads. The events differ in what they count
/// and what their currencies are; the ladder, the exchange, the missions and the allowance are this.
/// </summary>
public abstract class LadderEventData<TCheckPoint> : CycleEventData, IExchangeOwner
    where TCheckPoint : LadderCheckPoint<TCheckPoint>
{
    public int adsAmountPerDay = 3;
    public RewardConfig? rewardConfig;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public TCheckPoint[] checkPoints = [];
    public EventExchangeConfig[] exchangeConfigs = [];
    public EventMissionGroup[] missions = [];
    public IntegerVariable? adsAmount;
    public IntegerVariable? checkPointIndex;
    public ShortDoubleEvent? missionLoginEvent;

    public int AdsAmount { get => adsAmount?.Value ?? 0; set => Set(adsAmount, value); }

    public long LastDayResetAds
    {
        get => GameData.Get(id + "_ads_reset_days", -1L);
        set => GameData.Set(id + "_ads_reset_days", value);
    }

    public bool CanExchange => exchangeConfigs.Any(e => e.Exchangable);

    RewardConfig? IExchangeOwner.RewardTable => rewardConfig;

    /// <summary>The reason an exchange's reward is granted under, for the reports.</summary>
    protected abstract string ExchangeReason { get; }

    /// <summary>The reason a rung's reward is granted under, for the reports.</summary>
    protected abstract string CheckPointReason { get; }

    public override void Initialize()
    {
        base.Initialize();

        // A stable order: rungs of equal counts keep their configured order.
        checkPoints = [.. checkPoints.OrderBy(c => c.requiredValue)];
        for (var i = 0; i < checkPoints.Length; i++)
        {
            Own(checkPoints[i]);
            checkPoints[i].Prev = i > 0 ? checkPoints[i - 1] : null;
        }

        foreach (var exchange in exchangeConfigs)
        {
            exchange.Owner = this;
        }

        foreach (var group in missions)
        {
            group.Initialize();
        }
    }

    /// <summary>The event's missions count while the event is listened to (its launcher keeps it so for the whole run).</summary>
    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var group in missions)
        {
            group.ListenEvents();
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var group in missions)
        {
            group.StopListenEvents();
        }
    }

    /// <summary>The daily check: the ad allowance refilled and the login counted, at most once per UTC day.</summary>
    public void CheckData()
    {
        var today = TimeUtils.CurrentDaysUtc;
        if (LastDayResetAds >= today)
        {
            return;
        }

        AdsAmount = adsAmountPerDay;
        LastDayResetAds = today;
        missionLoginEvent?.Raise(1);
    }

    public void Exchange(EventExchangeConfig config, IntegerVariable currency)
    {
        currency.Value -= config.requiredValue;
        if (config.type != EventRewardType.ChestChooseItem)
        {
            EventPayout.GrantAndShow(rewardConfig, config.rewardWeight, ExchangeReason, rewardCollection, showRewardPopupEvent);
        }
    }

    /// <summary>
    /// Pays a rung: a kind the event counts itself goes straight into its counter, an ordinary reward
    /// is granted and shown, and a chest rung pays nothing here (it pays through its choice).
    /// </summary>
    public void ClaimCheckPoint(TCheckPoint config)
    {
        if (config.type == EventRewardType.ChestChooseItem)
        {
            return;
        }

        if (!CountCheckPoint(config.type, EventPayout.Whole(config.rewardWeight?.count ?? 0)))
        {
            EventPayout.GrantAndShow(rewardConfig, config.rewardWeight, CheckPointReason, rewardCollection, showRewardPopupEvent);
        }
    }

    /// <summary>Cheat: every mission of every chain at its target.</summary>
    public void UnlockAllMissins()
    {
        foreach (var group in missions)
        {
            group.UnlockAllMission();
        }
    }

    /// <summary>
    /// Adds a rung's <paramref name="amount"/> to the event's own counter of <paramref name="type"/>;
    /// false for a kind the rung pays as an ordinary reward.
    /// </summary>
    protected abstract bool CountCheckPoint(EventRewardType type, int amount);

    /// <summary>Makes <paramref name="checkPoint"/> a rung of this event, counted and paid by it.</summary>
    protected abstract void Own(TCheckPoint checkPoint);

    protected static void Set(IntegerVariable? variable, int value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}

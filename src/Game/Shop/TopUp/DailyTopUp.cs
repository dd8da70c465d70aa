namespace Tarnwick.Shop.TopUp;

/// <summary>
/// The daily top-up track: each local day with at least one purchase completes the next day of the
/// track; a day opens on a later local day than the last counted purchase, and is claimed once.
/// </summary>
public class DailyTopUp : BaseSO, IEventListener<int>
{
    public IntegerVariable? iapRevenue;
    public List<DailyTopUpData> dailyTopupDatas = [];

    public int LastDayPurchased
    {
        get => (int)GameData.Get(id + "_last_day_purchased", 0L);
        set => GameData.Set(id + "_last_day_purchased", (long)value);
    }

    public int CountDayPurchased
    {
        get => GameData.Get(id + "_count_day_purchased", 0);
        set => GameData.Set(id + "_count_day_purchased", value);
    }

    public bool IsFirstInit
    {
        get => GameData.Get(id + "_is_first_init", false);
        set => GameData.Set(id + "_is_first_init", value);
    }

    public int BaseRevenue
    {
        get => GameData.Get(id + "_base_revenue", 0);
        set => GameData.Set(id + "_base_revenue", value);
    }

    public override void Initialize()
    {
        base.Initialize();
        CheckData();
        BaseRevenue = iapRevenue?.Value ?? 0;
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        iapRevenue?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        iapRevenue?.RemoveListener(this);
    }

    public void OnEventRaised(int value)
    {
        if (CountDayPurchased < dailyTopupDatas.Count && value != BaseRevenue)
        {
            BaseRevenue = value;
            CheckPurchase();
        }
    }

    /// <summary>Opens the days the player has earned: day 0 on the first run, the completed days, and the next one on a later day.</summary>
    public void CheckData()
    {
        if (dailyTopupDatas.Count == 0)
        {
            return;
        }

        if (!IsFirstInit)
        {
            dailyTopupDatas[0].IsUnlocked = true;
            IsFirstInit = true;
            return;
        }

        var count = CountDayPurchased;
        for (var i = 0; i < count && i < dailyTopupDatas.Count; i++)
        {
            dailyTopupDatas[i].IsUnlocked = true;
        }

        if (count >= 1 && count < dailyTopupDatas.Count && LastDayPurchased < (int)TimeUtils.CurrentDays)
        {
            dailyTopupDatas[count].IsUnlocked = true;
        }
    }

    /// <summary>A new revenue value: completes the next day, once per local day.</summary>
    public void CheckPurchase()
    {
        var today = (int)TimeUtils.CurrentDays;
        var count = CountDayPurchased;
        if (today == LastDayPurchased || count >= dailyTopupDatas.Count)
        {
            return;
        }

        var day = dailyTopupDatas[count];
        day.Value = day.targetValue;
        CountDayPurchased = count + 1;
        LastDayPurchased = today;
    }
}

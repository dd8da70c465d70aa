namespace Tarnwick.Framework.Offlines;

/// <summary>
/// Gold for the time the game was away: the seconds since the shared last-active time, capped,
/// times a gold factor and the account level; nothing under the minimum. The gold waiting to be
/// collected is kept in the save store until the popup collects it, so a game killed with the popup
/// open still has it at the next start.
/// </summary>
public class OfflineReward : BaseSO
{
    public IntegerVariable? adventureLevel;
    public DoubleVariable? lastTimeActive;
    public float minOfflineTime;
    public float maxOfflineTime;
    public float goldFactor;
    public Event? showOfflinePopupEvent;

    /// <summary>The gold waiting to be collected.</summary>
    public ShortDouble Bonus
    {
        get => GameData.Get(id + "_bonus", default(ShortDouble));
        set => GameData.Set(id + "_bonus", value);
    }

    /// <summary>The gold of the time away since the last-active time; 0 on a first play or under the minimum.</summary>
    public ShortDouble GetBonus()
    {
        var last = lastTimeActive?.Value ?? 0;
        if (!(last > 0))
        {
            Tarnlog.Log("This is first time play, no offline reward");
            return 0;
        }

        var away = TimeUtils.CurrentSeconds - last;
        if (!(away >= minOfflineTime))
        {
            Tarnlog.LogFormat("OfflineTime: {0} < {1}, no offline reward", away, minOfflineTime);
            return 0;
        }

        var time = Math.Min(away, maxOfflineTime);
        var gold = time * goldFactor * (adventureLevel?.Value ?? 0);
        Tarnlog.LogFormat("OfflineTime: {0}, offline reward: {1:0.#}", time, gold);
        return Math.Round(gold, MidpointRounding.ToEven);
    }

    public void CheckLaunchingBonus() => Check();

    public void CheckResumeBonus() => Check();

    public void TryTriggerBonus()
    {
        if (Bonus > 0)
        {
            showOfflinePopupEvent?.Raise();
        }
    }

    public void ResetBonus()
    {
        Bonus = 0;
        GameData.Save();
    }

    private void Check()
    {
        var gold = GetBonus();
        if (gold > 0)
        {
            Bonus += gold;
        }

        if (lastTimeActive != null)
        {
            lastTimeActive.Value = TimeUtils.CurrentSeconds;
        }

        // The pile and the moved time reach the disk together: a kill now neither loses nor repeats the gold.
        GameData.Save();
    }
}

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

    /// <summary>
    /// The start's check of the time away, then <paramref name="then"/>. A game server asked for its
    /// time at the start is waited for, so a device clock moved ahead while the game was closed pays
    /// nothing; gold found after the home screen has opened is offered at once.
    /// </summary>
    public void CheckLaunchingBonus(Action? then = null)
    {
        var late = TimeUtils.AwaitsServerTime;
        TimeUtils.WhenTimeSettled(() =>
        {
            Check();
            then?.Invoke();
            if (late)
            {
                TryTriggerBonus();
            }
        });
    }

    /// <summary>The time away of a pause; none is counted while the start still waits for a game server's time, whose check counts it.</summary>
    public void CheckResumeBonus()
    {
        if (!TimeUtils.AwaitsServerTime)
        {
            Check();
        }
    }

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

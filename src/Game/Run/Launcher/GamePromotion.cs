using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core.FirstSceneLauncher;

namespace Tarnwick.Run.Launcher;

/// <summary>A cross-promotion button: its link opens on every click, its gem reward is paid once per day.</summary>
public class GamePromotion : BaseMono
{
    public ShortDoubleVariable? gem;
    public ShortDouble clickReward;
    public string gameId = string.Empty;
    public string url = string.Empty;
    public GameObject? noti;

    public long LastDayRecived
    {
        get => GameData.Get(gameId + "_promotion_last_day_received", 0);
        set => GameData.Set(gameId + "_promotion_last_day_received", value);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        noti?.SetActive(LastDayRecived != TimeUtils.CurrentDays);
    }

    public void OnLick()
    {
        var today = TimeUtils.CurrentDays;
        if (LastDayRecived != today)
        {
            LastDayRecived = today;
            if (gem != null)
            {
                gem.Value += clickReward;
            }

            GameData.Save();
            noti?.SetActive(false);
        }

        // The link is content: the opener hands only a well-formed web address to the system.
        UrlOpener.Open(url);
    }
}

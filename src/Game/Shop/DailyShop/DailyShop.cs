/*
 * Keeps the header in step with the event data, which owns the reset count and the remaining time.
 * The button is redrawn on enable, on each change the data reports and after a click, while Tick
 * rewrites the countdown. A click is only forwarded to the data.
 */
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Home.Widgets;
using Tarnwick.Utils;

namespace Tarnwick.Shop;

/// <summary>The daily shop's header: the time to the next roll and the reroll-by-ad button.</summary>
public class DailyShop : BaseMono
{
    public DailyShopEvent? data;
    public Text? txtTimeEvent;
    public RippleGrayButton? adsButton;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (data != null)
        {
            data.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        if (data != null)
        {
            data.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (data == null || adsButton == null)
        {
            return;
        }

        // With 1 or more resets left the button is shown; at 0 it is set up with true and then
        // hidden.
        adsButton.Setup("Roll", data.AdsResetTimes < 1);
        adsButton.GameObject.SetActive(data.AdsResetTimes > 0);
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeEvent != null && data != null)
        {
            txtTimeEvent.Value = TimeUtils.FormatTimeSpan(data.RemainTime);
        }
    }

    public void OnClickedAds()
    {
        data?.OnClickedAds();
        Refresh();
    }
}

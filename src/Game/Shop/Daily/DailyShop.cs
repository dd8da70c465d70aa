/*
 * Shows the daily shop's countdown, rewritten each tick, and its reroll button, redrawn when the
 * event data reports a change.
 */
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Shop.Daily;

/// <summary>The daily shop's header: the time to the next roll and the reroll-by-ad button.</summary>
public class DailyShop : RefreshOnChangeMono
{
    public DailyShopEvent? data;
    public Text? txtTimeEvent;
    public RippleGrayButton? adsButton;

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public override void Refresh()
    {
        if (data == null || adsButton == null)
        {
            return;
        }

        // One reroll left passes false and shows the button; none left passes true and hides it.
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
        // The reroll happens in the ad's completion callback, whose change notice redraws this
        // header again.
        data?.OnClickedAds();
        Refresh();
    }
}

using Tarnwick.RunScreens.Controller;

namespace Tarnwick.Shop.Bundles;

/// <summary>The run HUD's bundle icon: opens the daily bundles over the run; its dot shows while a bundle has today's reward.</summary>
public class RunBundleIcon : BaseMono
{
    public GamePopupController? controller;
    public DailyBundleData? dailyBundleData;
    public GameObject? face;
    public GameObject? noti;

    public override void DoEnable()
    {
        base.DoEnable();
        noti?.SetActive(dailyBundleData?.ShouldShowNoti == true);
    }

    public void OnClick() => controller?.ShowDailyBundlePopup();
}

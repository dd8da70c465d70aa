using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Growth;

namespace Tarnwick.Shop.Vip;

/// <summary>The home stack's entry points of the privilege, daily bundle and growth popups, which their home buttons and events are bound to.</summary>
public class RoyalRelay : BaseMono
{
    public BasePopupController? controller;
    public DictionaryEvent? trackButtonClickEvent;
    public RoyalPrivilegePopup? royalPrivilegePopup;
    public DailyBundlePopup? dailyBundlePopup;
    public GrowthFundPopup? growthFundPopup;
    public GrowthIAPPopup? growthIAPPopup;

    /// <summary>Over the current popup, which stays as it is.</summary>
    public void ShowRoyalPrivilegePopup()
    {
        Click("royal_privilege");
        Show(royalPrivilegePopup, BasePopupController.ShowAction.DoNothing, null);
    }

    public void ShowDailyBundlePopup()
    {
        Click("vip");
        Show(dailyBundlePopup, BasePopupController.ShowAction.PauseCurrent, DailyBundlePopup.HomePlacement);
    }

    public void ShowGrowthFundPopup()
    {
        Click("growth_fund");
        Show(growthFundPopup, BasePopupController.ShowAction.PauseCurrent, null);
    }

    public void ShowGrowthIAPPopup() => Show(growthIAPPopup, BasePopupController.ShowAction.DoNothing, null);

    private void Show(BasePopup? popup, BasePopupController.ShowAction action, object? data)
    {
        if (popup != null)
        {
            controller?.Show(popup, true, action, data);
        }
    }

    private void Click(string name) =>
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "main_menu", ["button_name"] = name });
}

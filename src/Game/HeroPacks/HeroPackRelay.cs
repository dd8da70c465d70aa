using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Home.Popups;
using Tarnwick.UI;

namespace Tarnwick.HeroPacks;

/// <summary>The home stack's entry points of the hero pack popups, which the packs' buttons and events are bound to.</summary>
public class HeroPackRelay : BaseMono
{
    public const string ValkyriePackPopupName = HomePopupNames.ValkyriePackPopup;
    public const string EliteValkyriePackPopupName = "EliteValkyriePackPopup";
    public const string MasterValkyriePackPopupName = "MasterValkyriePackPopup";

    public BasePopupController? controller;
    public DictionaryEvent? trackButtonClickEvent;

    public void ShowValkyriePackPopup()
    {
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "main_menu", ["button_name"] = "god_blessing" });
        Show(ValkyriePackPopupName);
    }

    public void ShowEliteValkyriePackPopup() => Show(EliteValkyriePackPopupName);

    public void ShowMasterValkyriePackPopup() => Show(MasterValkyriePackPopupName);

    private void Show(string name) => controller?.ShowByName(name, true, BasePopupController.ShowAction.DoNothing, null);
}

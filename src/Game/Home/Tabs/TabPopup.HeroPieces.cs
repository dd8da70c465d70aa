using Tarnwick.Home.Popups;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Tabs;

/// <summary>The home screen's way into the hero pieces offer, which the shop's hero packs build under this name.</summary>
public partial class TabPopup
{
    public const string HeroPiecesPopupName = "HeroPiecesOfferPopup";

    public void ShowHeroPiecesPopup()
    {
        Click("hero_pick");
        Controller?.ShowByName(HeroPiecesPopupName, true, ShowAction.PauseCurrent, null);
    }
}

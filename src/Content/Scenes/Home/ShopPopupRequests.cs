using Stalwen.Engine.UI.Dialogs;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The shop's requests that this visit's home stack answers: the confirmation popup, and messages for the player.</summary>
internal sealed class ShopPopupRequests : BaseMono
{
    public const string MessageTitle = "Shop";

    public HomePopupController? controller;

    public void ShowConfirmPurchase() => controller?.ShowNamed(HomeSceneShopPopups.ConfirmPurchasePopupName, true, ShowAction.DoNothing);

    public void ShowMessage(string text) => ModalDialog.Show(MessageTitle, text, "OK", string.Empty, string.Empty, null, holdTime: false);
}

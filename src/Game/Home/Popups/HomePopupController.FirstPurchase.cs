namespace Tarnwick.Home.Popups;

/// <summary>The first purchase gift's entry point; the shop builds the popup under this name.</summary>
public partial class HomePopupController
{
    public const string FirstPurchasedPopupName = "FirstPurchasedPopup";

    public void ShowFirstPurchasedPopup() => ShowNamed(FirstPurchasedPopupName, true, ShowAction.DoNothing);
}

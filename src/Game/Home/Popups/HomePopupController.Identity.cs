namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
    public void ShowPlayerDetailPopup() => Show<Profile.PlayerDetailPopup>(true, ShowAction.PauseCurrent);

    public void ShowMailBoxPopup() => Show<Mail.MailBoxPopup>(true, ShowAction.PauseCurrent);

    public void ShowDetailMessagePopup() => Show<Mail.DetailMessagePopup>(true, ShowAction.PauseCurrent);

    public void ShowSettingsPopup() => Show<Settings.SettingsPopup>(true, ShowAction.PauseCurrent);

    /// <summary>The name editor; true as data makes the rename free.</summary>
    public void ShowEditUsernamePopup(object? data) => Show<Profile.EditUsernamePopup>(true, ShowAction.DoNothing, data);

    public void ShowPaidEditUsernamePopup() => ShowEditUsernamePopup(null);

    /// <summary>The free rename a competitive mode asks of a player still under the default name.</summary>
    public void ShowFreeEditUsernamePopup() => ShowEditUsernamePopup(true);

    public void ShowGiftCodePopup() => Show<GiftCodes.GiftCodePopup>(true, ShowAction.DoNothing);

    public void ShowLanguagePopup() => Show<Settings.LanguagePopup>(true, ShowAction.DoNothing);

    public void ShowRatePopup() => Show<Links.RatePopup>(true, ShowAction.DoNothing);

    public void ShowUpdatePopup() => Show<Links.UpdatePopup>(true, ShowAction.DoNothing);

    public void ShowNoInternetPopup() => Show<Connectivity.NoInternetPopup>(true, ShowAction.DoNothing);

    /// <summary>Takes the offline notice down, wherever it sits on the stack; nothing when it is not up.</summary>
    public void DismissNoInternetPopup() => Dismiss<Connectivity.NoInternetPopup>();

    public void ShowCloudStoragePopup() => Show<Cloud.CloudStoragePopup>(true, ShowAction.PauseCurrent);

    /// <summary>The message and question dialog, over whatever shows, with its <see cref="Cloud.ConfirmActionData"/>.</summary>
    public void ShowConfirmActionPopup(object? data) => Show<Cloud.ConfirmActionPopup>(true, ShowAction.DoNothing, data);
}

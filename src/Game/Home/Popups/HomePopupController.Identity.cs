namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
    public void ShowPlayerDetailPopup() => Show<Profile.PlayerDetailPopup>(true, ShowAction.PauseCurrent);

    public void ShowMailBoxPopup() => Show<Mail.MailBoxPopup>(true, ShowAction.PauseCurrent);

    public void ShowDetailMessagePopup() => Show<Mail.DetailMessagePopup>(true, ShowAction.PauseCurrent);

    public void ShowSettingsPopup() => Show<Settings.SettingsPopup>(true, ShowAction.PauseCurrent);

    public void ShowCloudStoragePopup() => Show<Cloud.CloudStoragePopup>(true, ShowAction.PauseCurrent);

    /// <summary>The message and question dialog, over whatever shows, with its <see cref="Cloud.ConfirmActionData"/>.</summary>
    public void ShowConfirmActionPopup(object? data) => Show<Cloud.ConfirmActionPopup>(true, ShowAction.DoNothing, data);
}

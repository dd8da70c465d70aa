namespace Tarnwick.Home.Cloud;

/// <summary>The backup and restore buttons: each asks first, and only a yes starts the cloud call.</summary>
public sealed class CloudDataService
{
    public ObjectEvent? showCoSelectPopupEvent;
    public CloudSaveData? cloudData;

    public void OnClickBackUpButton() =>
        showCoSelectPopupEvent?.Raise(new ConfirmActionData("BACKUP DATA", "Are you sure do backup your process", () => _ = cloudData?.BackupData()));

    public void OnClickRestoreButton() =>
        showCoSelectPopupEvent?.Raise(new ConfirmActionData("RESTORE DATA", "Are you sure do restore your process?", () => _ = cloudData?.RestoreData()));
}

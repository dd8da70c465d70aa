using Stalwen.Services.GameServices;
using Tarnwick.Online;

namespace Tarnwick.Home.Cloud;

/// <summary>
/// Backs the whole save store up to the player's cloud file and brings it back. The file is a
/// checked envelope (<see cref="CloudBackupEnvelope"/>) of the store without this install's
/// identities; a restore installs it only once the envelope is whole, keeps this device's one-time
/// claims (<see cref="CloudRestorePolicy"/>) and then starts play afresh. One backup or restore runs
/// at a time: a second request while one runs is refused.
/// </summary>
public partial class CloudSaveData : BaseSO
{
    public const string MasterDataKey = "player_cloud_data";
    public const string NotInitializedMessage = "The game services are not initialised.";

    public ObjectEvent? showCoSelectPopupEvent;
    public BooleanVariable? initializeStatus;
    public RestoreDataHandler? restoreDataHandler;
    public TransformVariable? loadingObject;
    public Run.Chapters.Chapters? mainChapters;
    public ShortDoubleVariable? energy;
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? coin;
    public float saveInterval = 360f;
    public ServiceDirectory? services;

    /// <summary>The world whose frames bring the services' answers back, handed in by the builder.</summary>
    public World? world;

    private World World => world ?? throw new InvalidOperationException($"The cloud save '{id}' was given no world to come back to.");

    /// <summary>
    /// The install's backend login. Set, the backup is kept by the backend the game is connected to (the
    /// in-process one, or the game server), against the account, so another install of the account
    /// restores it; unset, it stays in the game services' cloud files of this machine.
    /// </summary>
    public Modes.Backend.BackendController? backendClient;

    private bool _busy;

    /// <summary>A backup or a restore is running.</summary>
    public bool Busy => _busy;

    public float SaveInterval => saveInterval;

    public bool Connected
    {
        get => GameData.Get("cloud_connected", false);
        set => GameData.Set("cloud_connected", value);
    }

    public int LastSaveChapter
    {
        get => GameData.Get("cloud_main_chapter", 0);
        set => GameData.Set("cloud_main_chapter", value);
    }

    public ShortDouble LastSaveEnergy
    {
        get => GameData.Get("cloud_energy", new ShortDouble(0));
        set => GameData.Set("cloud_energy", value);
    }

    public ShortDouble LastSaveGem
    {
        get => GameData.Get("cloud_gem", new ShortDouble(0));
        set => GameData.Set("cloud_gem", value);
    }

    public ShortDouble LastSaveCoin
    {
        get => GameData.Get("cloud_coin", new ShortDouble(0));
        set => GameData.Set("cloud_coin", value);
    }

    public double LastSaveTime
    {
        get => GameData.Get("cloud_save_time", 0d);
        set => GameData.Set("cloud_save_time", value);
    }

    private ICloudSaveService? Cloud => services?.GameServices?.CloudSave;

    private Stalwen.Services.Backend.IBackendService? Backend => backendClient is null ? null : services?.Backend;

    /// <summary>1 when the player has a cloud file, 0 when not, 2 when the check failed.</summary>
    public async Task<int> FirstRequest()
    {
        ShowLoading(true);
        try
        {
            var bytes = await LoadFileBytes(MasterDataKey);
            ShowLoading(false);
            return bytes != null ? 1 : 0;
        }
        catch (Exception e)
        {
            ShowLoading(false);
            Tarnlog.LogError(e.Message);
            return 2;
        }
    }

    /// <summary>Uploads the store; <see cref="Connected"/> and the summary change only once the upload has succeeded.</summary>
    public async Task BackupData()
    {
        if (!Begin())
        {
            return;
        }

        ShowLoading(true);
        try
        {
            RequireServices();
            var bytes = CloudBackupEnvelope.Wrap(CloudRestorePolicy.BackupText(GameData.Backup()), TimeUtils.CurrentSeconds);
            await SaveFileBytes(MasterDataKey, bytes);
            Connected = true;
            LastSaveChapter = mainChapters?.LastUnlockedChapter ?? 0;
            LastSaveEnergy = energy?.Value ?? new ShortDouble(0);
            LastSaveGem = gem?.Value ?? new ShortDouble(0);
            LastSaveCoin = coin?.Value ?? new ShortDouble(0);
            LastSaveTime = TimeUtils.CurrentSeconds;
            GameData.Save();
            ShowLoading(false);
            ShowBackupSuccess();
        }
        catch (Exception e)
        {
            ShowLoading(false);
            ShowBackupFail();
            Tarnlog.LogError(e.Message);
        }
        finally
        {
            _busy = false;
        }
    }

    /// <summary>Downloads, checks and installs the store, then restarts play. Any failure before the install leaves the local store untouched.</summary>
    public async Task RestoreData()
    {
        if (!Begin())
        {
            return;
        }

        ShowLoading(true);
        try
        {
            RequireServices();
            var bytes = await LoadFileBytes(MasterDataKey);
            ShowLoading(false);
            var merged = CloudRestorePolicy.Merge(CloudBackupEnvelope.Open(bytes), GameData.Backup());
            if (!GameData.Restore(merged))
            {
                Tarnlog.LogError("The restored save could not be written to the disk yet; it is kept in play and saved again at the next save");
            }

            Connected = true;
            restoreDataHandler?.SwitchSceneWhenRestore();
        }
        catch (Exception e)
        {
            ShowLoading(false);
            ShowRestoreFail();
            Tarnlog.LogError(e.Message);
        }
        finally
        {
            _busy = false;
        }
    }

    public void ShowRestoreFail() => Dialog("RESTORE FAIL", "Restore failed, please check your internet connection and relaunch the game");

    public void ShowBackupFail() => Dialog("BACKUP FAIL", "Backup failed, please check your internet connection and relaunch the game");

    public void ShowBackupSuccess() => Dialog("BACKUP SUCCESS", "You backed up data successfully!");

    private bool Begin()
    {
        if (_busy)
        {
            Tarnlog.LogError("A cloud backup or restore is already running; the new request is refused");
            return false;
        }

        _busy = true;
        return true;
    }

    private void RequireServices()
    {
        if (initializeStatus is not { Value: true } || (Cloud == null && Backend == null))
        {
            throw new InvalidOperationException(NotInitializedMessage);
        }
    }

    private void Dialog(string header, string content) => showCoSelectPopupEvent?.Raise(new ConfirmActionData(header, content));

    private void ShowLoading(bool shown)
    {
        if (loadingObject?.Value is { } overlay)
        {
            overlay.GameObject.SetActive(shown);
        }
    }
}

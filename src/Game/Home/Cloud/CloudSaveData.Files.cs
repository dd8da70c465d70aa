/*
 * Moves the backup file's bytes to and from whichever store is in use. When a backend is available
 * the bytes belong to the logged-in account, and the key is used only in log lines; otherwise they
 * go to the game services' cloud files under that key. Both routes wait through OnMain, report
 * absence as null on loading, and turn other failures into exceptions, which the backup and
 * restore methods catch to show their failure dialogs.
 */
using Stalwen.Services.Backend;
using Stalwen.Services.GameServices;
using Tarnwick.Online;

namespace Tarnwick.Home.Cloud;

public partial class CloudSaveData
{
    /// <summary>The bytes of the file, or none when the player has no cloud files at all.</summary>
    private async Task<byte[]?> LoadFileBytes(string key)
    {
        if (Backend is { } backend)
        {
            return await LoadBackup(backend, key);
        }

        var cloud = Cloud ?? throw new InvalidOperationException(NotInitializedMessage);
        try
        {
            // Listing first lets a player with no files get null, which FirstRequest reports as 0.
            // A failed listing or load is rethrown instead and becomes 2.
            var files = await OnMain(cloud.ListAllFilesAsync);
            if (files.Count == 0)
            {
                return null;
            }

            var bytes = await OnMain(() => cloud.LoadBytesAsync(key));
            Tarnlog.Log("Load data from cloud successfully with key: " + key + ".");
            return bytes;
        }
        catch (GameServicesException e)
        {
            Tarnlog.LogError("Cloud", e.Kind, e.Message);
            throw;
        }
    }

    private async Task SaveFileBytes(string key, byte[] bytes)
    {
        if (Backend is { } backend)
        {
            await SaveBackup(backend, key, bytes);
            return;
        }

        var cloud = Cloud ?? throw new InvalidOperationException(NotInitializedMessage);
        try
        {
            await OnMain(() => cloud.SaveBytesAsync(key, bytes));
            Tarnlog.Log("Backup cloud data succesfully with key: " + key + ".");
        }
        catch (GameServicesException e)
        {
            Tarnlog.LogError("Cloud", e.Kind, e.Message);
            throw;
        }
    }

    /// <summary>The account's backup on the backend, or none when the account has none.</summary>
    private async Task<byte[]?> LoadBackup(IBackendService backend, string key)
    {
        await LogIn();
        var load = await OnMain(backend.LoadBackupAsync);
        if (load.IsSuccess)
        {
            Tarnlog.Log("Load data from cloud successfully with key: " + key + ".");
            return load.Value;
        }

        // Only this code means that no backup exists. Returning null for other errors would make
        // FirstRequest answer 0, as if the account had nothing stored.
        if (load.Error!.Code == BackendErrorCode.BackupNotFound)
        {
            return null;
        }

        Tarnlog.LogError("Cloud", load.Error.CodeName, load.Error.Message);
        throw new InvalidOperationException("The backup could not be read: " + load.Error.Message);
    }

    private async Task SaveBackup(IBackendService backend, string key, byte[] bytes)
    {
        await LogIn();
        var save = await OnMain(() => backend.SaveBackupAsync(bytes));
        if (!save.IsSuccess)
        {
            Tarnlog.LogError("Cloud", save.Error!.CodeName, save.Error.Message);
            throw new InvalidOperationException("The backup could not be kept: " + save.Error.Message);
        }

        Tarnlog.Log("Backup cloud data succesfully with key: " + key + ".");
    }

    private async Task LogIn()
    {
        if (backendClient is not { } client || !await client.EnsureLoggedInAsync())
        {
            throw new InvalidOperationException("The backend could not be reached.");
        }
    }

    /// <summary>
    /// Starts the call through MainThread and waits on World before awaiting the task itself. That
    /// last await hands over the result or rethrows the call's exception, so callers' catch blocks
    /// still work.
    /// </summary>
    private async Task<T> OnMain<T>(Func<Task<T>> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(World, task);
        return await task;
    }

    private async Task OnMain(Func<Task> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(World, task);
        await task;
    }
}

using Stalwen.Services.GameServices;
using Tarnwick.Online;

namespace Tarnwick.Home.Cloud;

public partial class CloudSaveData
{
    /// <summary>The bytes of the file, or none when the player has no cloud files at all.</summary>
    private async Task<byte[]?> LoadFileBytes(string key)
    {
        var cloud = Cloud ?? throw new InvalidOperationException(NotInitializedMessage);
        try
        {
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

    private static async Task<T> OnMain<T>(Func<Task<T>> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(task);
        return await task;
    }

    private static async Task OnMain(Func<Task> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(task);
        await task;
    }
}

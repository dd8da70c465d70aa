using Stalwen.Services.RemoteConfig;
using Tarnwick.Online;

namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>
/// Fetches the remote configuration once per app start: registers every default, fetches, activates
/// what arrived, copies the current values into every <see cref="Config"/>, reads the remote mail
/// list and raises <see cref="remoteConfigFetchedEvent"/>, also when the network failed, so the
/// launcher and the event cycle go on offline with what the service holds.
/// </summary>
public class RemoteConfig : BaseMono
{
    public const string MessagesKey = "MESSAGES_ALL";

    public Event? remoteConfigFetchedEvent;
    public Config[] configs = [];
    public IRemoteMailList? inboxMessageCollection;
    public ServiceDirectory? services;

    /// <summary>Bound in scene data; runs the whole chain, each service step resuming on the main thread.</summary>
    public void Fetch() => _ = FetchAsync();

    private async Task FetchAsync()
    {
        var service = services?.RemoteConfig;
        if (service is null)
        {
            Tarnlog.LogError("No remote configuration service is connected; the defaults stay in force.");
        }
        else
        {
            try
            {
                await FetchFrom(service);
            }
            catch (Exception e)
            {
                Tarnlog.LogError("The remote configuration could not be read", e.Message);
            }
        }

        remoteConfigFetchedEvent?.Raise();
    }

    private async Task FetchFrom(IRemoteConfigService service)
    {

        var defaults = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var config in configs)
        {
            // Keys are unique by contract; a repeated key keeps its last default rather than stopping the start.
            defaults[config.Key] = config.Value.DefaultValue ?? string.Empty;
        }

        var registered = MainThread.Start(() => service.SetDefaultsAsync(defaults));
        await MainThread.After(World, registered);
        LogFailure("Registering the remote configuration defaults failed", registered);

        var fetched = MainThread.Start(() => service.FetchAsync(TimeSpan.Zero));
        await MainThread.After(World, fetched);
        LogFailure("Fetching the remote configuration failed", fetched);

        if (SafeStatus(service) == RemoteConfigFetchStatus.Success)
        {
            // The chain does not wait for the activation; what a read sees right after is the service's matter.
            var activated = MainThread.Start(service.ActivateAsync);
            if (activated.IsCompleted)
            {
                LogFailure("Activating the remote configuration failed", activated);
            }
        }

        foreach (var config in configs)
        {
            config.FetchValue(service);
        }

        FetchMessage(service);
    }

    private void FetchMessage(IRemoteConfigService service)
    {
        if (inboxMessageCollection is null)
        {
            return;
        }

        try
        {
            // Mail ids never hold '-'; empty pieces are kept and looked up like any other key.
            foreach (var id in (service.GetValue(MessagesKey).StringValue ?? string.Empty).Split('-'))
            {
                var text = service.GetValue(id).StringValue ?? string.Empty;
                inboxMessageCollection.AddRemote(id, text);
            }
        }
        catch (Exception e)
        {
            Tarnlog.LogError(e.Message);
        }
    }

    private static RemoteConfigFetchStatus SafeStatus(IRemoteConfigService service)
    {
        try
        {
            return service.LastFetchStatus;
        }
        catch (Exception e)
        {
            Tarnlog.LogError("The remote configuration status could not be read", e.Message);
            return RemoteConfigFetchStatus.Failure;
        }
    }

    private static void LogFailure(string what, Task task)
    {
        if (task.IsFaulted || task.IsCanceled)
        {
            Tarnlog.LogError(what, MainThread.ErrorOf(task));
        }
    }
}

using Stalwen.Services.RemoteConfig;

namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>
/// One remotely tunable setting: its remote key, its default text and the typed views readers use
/// at the moment they need a value (they keep no copy).
/// </summary>
public class Config : BaseSO, IAssetDataCallbacks
{
    public string key = string.Empty;
    public string defaultValue = string.Empty;
    public ConfigValue? value;

    public string Key => key;

    public string DefaultValue => defaultValue;

    public ConfigValue Value => value ??= new ConfigValue(defaultValue);

    /// <summary>Every load starts from the default's views.</summary>
    public void OnAfterLoad() => value = new ConfigValue(defaultValue);

    public void OnBeforeStore()
    {
    }

    /// <summary>Copies the service's current value in; each reading falls back on its own.</summary>
    public void FetchValue(IRemoteConfigService service)
    {
        var views = Value;
        RemoteConfigValue remote;
        try
        {
            remote = service.GetValue(key);
        }
        catch (Exception e)
        {
            Tarnlog.LogError(key, "could not be read", e.Message);
            return;
        }

        Tarnlog.Log(key, "Default", views.DefaultValue, "Remote", remote.StringValue, remote.Source);
        var text = remote.StringValue;
        if (remote.TryGetDouble(out var number))
        {
            views.DoubleValue = number;
        }
        else
        {
            views.ResetDouble();

            // A text is no news, but a number no reader can use is: it was meant as one.
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            {
                Tarnlog.LogError(key, "remote value", text, "is not a number the game can use; the default is used");
            }
        }

        if (remote.TryGetLong(out var whole))
        {
            views.LongValue = whole;
        }
        else
        {
            views.ResetLong();
        }

        views.StringValue = text ?? views.DefaultValue;
        if (remote.TryGetBoolean(out var flag))
        {
            views.BooleanValue = flag;
        }
        else
        {
            views.ResetBoolean();
        }
    }
}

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

    /// <summary>What the readers read this setting as; only a value that is not one is logged.</summary>
    public ConfigKind kind = ConfigKind.Text;
    public ConfigValue? value;

    public string Key => key;

    public string DefaultValue => defaultValue;

    public ConfigValue Value => value ??= new ConfigValue(defaultValue, kind);

    /// <summary>Every load starts from the default's views.</summary>
    public void OnAfterLoad() => value = new ConfigValue(defaultValue, kind);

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
        var fits = true;
        if (remote.TryGetDouble(out var number))
        {
            views.DoubleValue = number;
        }
        else
        {
            views.ResetDouble();
            fits &= views.Kind != ConfigKind.Number;
        }

        if (remote.TryGetLong(out var whole))
        {
            views.LongValue = whole;
        }
        else
        {
            views.ResetLong();
            fits &= views.Kind != ConfigKind.WholeNumber;
        }

        views.StringValue = text ?? views.DefaultValue;
        if (remote.TryGetBoolean(out var flag))
        {
            views.BooleanValue = flag;
        }
        else
        {
            views.ResetBoolean();
            fits &= views.Kind != ConfigKind.Flag;
        }

        // A remote value that is not what its readers read is the operator's mistake: said once, the default's reading kept.
        if (!fits && !string.IsNullOrEmpty(text))
        {
            Tarnlog.LogError(key, "remote value", text, "is not a " + KindName + "; the default is used");
        }
    }

    private string KindName => Value.Kind switch
    {
        ConfigKind.Number => "number the game can use",
        ConfigKind.WholeNumber => "whole number",
        ConfigKind.Flag => "true or false",
        _ => "text",
    };
}

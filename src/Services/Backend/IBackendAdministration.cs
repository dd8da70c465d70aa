namespace Stalwen.Services.Backend;

/// <summary>The operator's side of the backend: what a live title edits in its dashboard.</summary>
public interface IBackendAdministration
{
    void SetTitleData(string key, string? value);

    /// <summary>Title internal data is never readable by clients; gift codes live here.</summary>
    void SetTitleInternalData(string key, string? value);

    string? GetTitleInternalData(string key);

    void SetBanned(string playerId, bool banned);
}

namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>Where the remote configuration puts the mail it reads: each mail's id and its remote text.</summary>
public interface IRemoteMailList
{
    void AddRemote(string messageId, string remoteText);
}

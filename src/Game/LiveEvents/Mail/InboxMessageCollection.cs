using Tarnwick.Framework.Collections;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Tarnwick.LiveEvents.Mail;

/// <summary>The remote mail list, filled by every fetch of the remote configuration.</summary>
public class InboxMessageCollection : BaseCollection<InboxMessage>, IRemoteMailList
{
    public void AddRemote(string messageId, string remoteText) => Add(new InboxMessage(messageId, null, null, remoteText));
}

/// <summary>The mail a detail screen shows.</summary>
public class InboxMessageVariable : BaseVariable<InboxMessage?>
{
}

using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.LiveEvents;

/// <summary>Stands in for the reward pipeline: remembers every grant.</summary>
public sealed class RecordingGrant : IMailRewardGrant
{
    public List<(List<MessageReward> Attachments, string Action, string ItemType)> Grants { get; } = [];

    public void Grant(IReadOnlyList<MessageReward> attachments, string action, string itemType) =>
        Grants.Add(([.. attachments], action, itemType));
}

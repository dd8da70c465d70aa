using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Modes.Common;

/// <summary>Turns a reward table's sure entries into mail attachments ("type|id" targets, whole positive counts).</summary>
public static class MailRewards
{
    public static List<MessageReward> From(RewardConfig? config) => MailAttachments.RewardConfigToMessageRewards(config);
}

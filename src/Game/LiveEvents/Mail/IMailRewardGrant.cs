namespace Tarnwick.LiveEvents.Mail;

/// <summary>
/// Grants a mail's attachments and shows them. The reward pipeline implements it; the mailbox only
/// decides when a mail may pay out.
/// </summary>
public interface IMailRewardGrant
{
    /// <param name="attachments">The mail's attachments, in mail order.</param>
    /// <param name="action">The analytics placement of the grant ("mail_reward").</param>
    /// <param name="itemType">The analytics reason of the grant ("reward").</param>
    void Grant(IReadOnlyList<MessageReward> attachments, string action, string itemType);
}

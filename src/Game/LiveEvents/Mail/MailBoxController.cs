namespace Tarnwick.LiveEvents.Mail;

/// <summary>Turns a mail's attachments into granted rewards, through the reward pipeline's grant.</summary>
public class MailBoxController : BaseSO
{
    public const string RewardAction = "mail_reward";
    public const string RewardItemType = "reward";

    /// <summary>The reward pipeline's grant; until it is connected no mail can pay out.</summary>
    public IMailRewardGrant? rewardGrant;

    /// <summary>The account's claim record on the backend; with none, a listed mail is claimed on this install only.</summary>
    public IMailClaimRecord? claimRecord;

    public bool CanGrant => rewardGrant is not null;

    /// <summary>Grants the mail's attachments. Whether the mail may still pay is the mailbox's check (<see cref="MailBoxService.ClaimAttachments"/>).</summary>
    public bool TakeReward(InboxMessage inboxMessage)
    {
        if (rewardGrant is null)
        {
            Tarnlog.LogError("Mail", inboxMessage.messageId, "cannot pay out: no reward grant is connected");
            return false;
        }

        rewardGrant.Grant(inboxMessage.messageInfo?.attachment ?? [], RewardAction, RewardItemType);
        return true;
    }
}

using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Home.Mail;

/// <summary>
/// The reward pipeline's side of the mailbox: a mail's attachments resolved by the reward table
/// into home's balances, taken as one batch and shown in the reward popup.
/// </summary>
public sealed class MailRewardGrant : IMailRewardGrant, IRewardEntriesGrant
{
    public RewardConfig? rewardConverter;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;

    public ClassManager? Classes => rewardConverter?.classManager;

    public InventoryManager? Inventory => rewardConverter?.inventoryManager;

    public RewardWeight[] GetRewardWeights(InboxMessage? mail) => MailAttachments.GetRewardWeights(mail, Classes, Inventory);

    /// <summary>The mail's rewards resolved, for display; none without a reward table.</summary>
    public RewardData[] GetRewardData(InboxMessage? mail) => rewardConverter?.Convert(GetRewardWeights(mail)) ?? [];

    public void Grant(IReadOnlyList<MessageReward> attachments, string action, string itemType) =>
        Grant(MailAttachments.GetRewardWeights(attachments, Classes, Inventory), action, itemType);

    public void Grant(IReadOnlyList<RewardWeight> entries, string action, string itemType)
    {
        if (rewardConverter == null)
        {
            throw new InvalidOperationException("No reward table is connected to the mailbox.");
        }

        var rewards = rewardConverter.Convert([.. entries]);
        rewardConverter.Take(rewards, TypeUsing.None, action, itemType);
        RewardShow.InPopup(rewards, rewardCollection, showRewardPopupEvent);
    }
}

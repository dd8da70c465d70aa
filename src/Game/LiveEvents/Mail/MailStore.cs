/*
 * Keeps the mailbox in GameData as flat keys: one joined list of known ids, plus keys prefixed
 * with each mail's id for its state and content. MailBoxService.FetchMessage loads the ids first,
 * then uses each id to look up the rest, so a mail missing from the list is not rebuilt from here.
 * The writes here only set values; MailBoxService.SaveMessage calls GameData.Save after them.
 */
namespace Tarnwick.LiveEvents.Mail;

/// <summary>The stored form of the mailbox: the known-id list and each mail's state and, for game-made mail, its content.</summary>
internal static class MailStore
{
    public const string InboxStateKey = "MESSAGES_INBOX_STATE";

    /// <summary>
    /// Null means no list was ever stored, and FetchMessage then keeps the ids it holds in memory.
    /// Ids must not contain "-", since the split would turn "a-b" into two mails.
    /// </summary>
    public static List<string>? LoadKnownIds() =>
        GameData.Contains(InboxStateKey) ? [.. (GameData.Get(InboxStateKey, string.Empty) ?? string.Empty).Split('-')] : null;

    public static void SaveKnownIds(List<string> ids) => GameData.Set(InboxStateKey, string.Join("-", ids));

    public static MessageMetadata LoadMetadata(string id) => new()
    {
        hasUnclaimedAttachment = GameData.Get(id + "_hasUnclaimedAttachment", false),
        isRead = GameData.Get(id + "_isRead", false),
        isClaimed = GameData.Get(id + "_isClaimed", false),
        isDeleted = GameData.Get(id + "_isDeleted", false),
        expirationDate = GameData.Get(id + "_expirationDate", string.Empty) ?? string.Empty,
    };

    public static MessageInfo LoadGameMadeInfo(string id)
    {
        var info = new MessageInfo
        {
            content = GameData.Get(id + "_content", string.Empty) ?? string.Empty,
            title = GameData.Get(id + "_title", string.Empty) ?? string.Empty,
        };
        // The stored count bounds the loop, so entries left from a longer, earlier list are not
        // read.
        var count = GameData.Get(id + "_attachment_count", 0);
        for (var i = 0; i < count; i++)
        {
            info.attachment.Add(new MessageReward(
                GameData.Get(AttachmentKey(id, i, "type"), string.Empty) ?? string.Empty,
                GameData.Get(AttachmentKey(id, i, "id"), string.Empty) ?? string.Empty,
                GameData.Get(AttachmentKey(id, i, "count"), 0)));
        }

        return info;
    }

    public static void Save(InboxMessage message)
    {
        var id = message.messageId;
        var metadata = message.metadata ?? new MessageMetadata();
        GameData.Set(id + "_hasUnclaimedAttachment", metadata.hasUnclaimedAttachment);
        GameData.Set(id + "_isRead", metadata.isRead);
        GameData.Set(id + "_isClaimed", metadata.isClaimed);
        GameData.Set(id + "_isDeleted", metadata.isDeleted);
        GameData.Set(id + "_expirationDate", metadata.expirationDate);
        // Remote mail stores only its state, because FetchMessage parses its content again from
        // the remote text.
        if (!message.IsGameMade)
        {
            return;
        }

        var info = message.messageInfo ?? new MessageInfo();
        GameData.Set(id + "_content", info.content);
        GameData.Set(id + "_title", info.title);
        GameData.Set(id + "_attachment_count", info.attachment.Count);
        for (var i = 0; i < info.attachment.Count; i++)
        {
            var reward = info.attachment[i];
            GameData.Set(AttachmentKey(id, i, "type"), reward.rewardTypeStr);
            GameData.Set(AttachmentKey(id, i, "id"), reward.rewardId);
            GameData.Set(AttachmentKey(id, i, "count"), reward.count);
        }
    }

    /// <summary>
    /// For id "M", index 0 and part "type" the key is "M_attachment_0_type"; loading and saving
    /// must both build it here.
    /// </summary>
    private static string AttachmentKey(string id, int index, string part) => $"{id}_attachment_{index}_{part}";
}

using System.Runtime.CompilerServices;

namespace Tarnwick.LiveEvents.Mail;

/// <summary>
/// The one mailbox of the app: merges remote mail and game-made mail into the inbox, keeps each
/// mail's state in the save store, hides expired and deleted mail and drives the badge. A mail id
/// is taken once: a second mail with a known id is refused, so no reward is paid twice.
/// </summary>
public class MailBoxService : BaseMono
{
    public const string k_InboxStateKey = MailStore.InboxStateKey;
    public const string FirstShowNotiKey = "mail_box_first_show_noti";

    // One mailbox per world, so worlds run side by side (tests) never share one.
    private static readonly ConditionalWeakTable<World, StrongBox<MailBoxService?>> Instances = [];

    public InboxMessageCollection? inboxMessageCollection;
    public MailBoxController? mailBoxController;

    private readonly List<InboxMessage> _inboxMessages = [];
    private readonly List<string> _localMessageId = [];
    private readonly HashSet<string> _claiming = new(StringComparer.Ordinal);

    /// <summary>Invoked after every save of the mailbox; the mailbox screens and badges subscribe.</summary>
    public event Action? OnChanged;

    /// <summary>The mailbox of <paramref name="world"/>, or null before one has woken there.</summary>
    public static MailBoxService? Of(World world) =>
        Instances.TryGetValue(world, out var held) && held.Value.IsAlive() ? held.Value : null;

    public IReadOnlyList<InboxMessage> InboxMessages => _inboxMessages;

    public IReadOnlyList<string> KnownMessageIds => _localMessageId;

    /// <summary>The inbox mail that is neither expired nor deleted, in inbox order.</summary>
    public List<InboxMessage> AvailableInboxMessages
    {
        get
        {
            var now = TimeUtils.Now;
            return _inboxMessages.Where(m => MailAvailability.IsAvailable(m.metadata, now)).ToList();
        }
    }

    /// <summary>True until the player detail screen is first closed.</summary>
    public bool FirstShowNoti
    {
        get => GameData.Get(FirstShowNotiKey, true);
        set => GameData.Set(FirstShowNotiKey, value);
    }

    public bool ShouldShowNoti =>
        FirstShowNoti || AvailableInboxMessages.Any(m => m.metadata is { } s && (!s.isRead || (s.hasUnclaimedAttachment && !s.isClaimed)));

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad();
        if (Of(World) is { } other && !ReferenceEquals(other, this))
        {
            WorldOrNull?.Destroy(this);
            return;
        }

        Instances.GetOrCreateValue(World).Value = this;
    }

    protected override void OnDestroy()
    {
        if (WorldOrNull is { } world && Instances.TryGetValue(world, out var held) && ReferenceEquals(held.Value, this))
        {
            held.Value = null;
        }
    }

    /// <summary>Rebuilds the inbox from the remote list and the stored game-made mail, then saves.</summary>
    public void FetchMessage()
    {
        _inboxMessages.Clear();
        if (MailStore.LoadKnownIds() is { } stored)
        {
            _localMessageId.Clear();
            _localMessageId.AddRange(stored);
        }

        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var remote in inboxMessageCollection?.List ?? [])
        {
            // A second fetch in one run lists the remote mail again; the inbox keeps the first.
            if (listed.Contains(remote.messageId) || MessageInfoJson.Parse(remote.configValueInfo, remote.messageId) is not { } info)
            {
                continue;
            }

            remote.messageInfo = info;
            if (_localMessageId.Contains(remote.messageId))
            {
                remote.metadata = MailStore.LoadMetadata(remote.messageId);
            }
            else
            {
                remote.metadata = new MessageMetadata(info.expiration) { hasUnclaimedAttachment = info.attachment.Count > 0 };
                _localMessageId.Add(remote.messageId);
            }

            listed.Add(remote.messageId);
            _inboxMessages.Add(remote);
        }

        for (var index = 0; index < _localMessageId.Count; index++)
        {
            var id = _localMessageId[index];
            if (!listed.Add(id))
            {
                continue;
            }

            var message = new InboxMessage(id, MailStore.LoadGameMadeInfo(id), MailStore.LoadMetadata(id), InboxMessage.GameMadeText);
            _inboxMessages.Insert(Math.Min(index, _inboxMessages.Count), message);
        }

        SaveMessage();
    }

    /// <summary>
    /// Sends game-made mail. A mail whose id the mailbox already knows is refused (logged, false),
    /// so a sender that runs twice cannot pay a reward twice.
    /// </summary>
    public bool AddNewMessageIngame(string messageId, string title, string content, List<MessageReward>? attachment, float expiration)
    {
        var known = MailStore.LoadKnownIds() ?? [];
        if (known.Contains(messageId) || _localMessageId.Contains(messageId))
        {
            Tarnlog.LogError("Mail", messageId, "is already in the mailbox; the new one is refused");
            return false;
        }

        var state = GameData.Get(k_InboxStateKey, string.Empty) ?? string.Empty;
        GameData.Set(k_InboxStateKey, state.Length == 0 ? messageId : state + "-" + messageId);
        var info = new MessageInfo(title, content, attachment, expiration);
        var metadata = new MessageMetadata(expiration) { hasUnclaimedAttachment = info.attachment.Count > 0 };
        SaveInboxMessage(new InboxMessage(messageId, info, metadata, InboxMessage.GameMadeText));
        FetchMessage();
        return true;
    }

    /// <summary>
    /// Claims a mail's attachments: a listed mail is first recorded against the account on the backend
    /// (<see cref="MailBoxController.claimRecord"/>), and only a recorded claim pays. A mail the account
    /// claimed before, on any install, is marked claimed and pays nothing; with no answer the mail stays
    /// unclaimed. Game-made mail, and every mail when no record is connected, pays through
    /// <see cref="ClaimAttachments"/> alone. One claim of a mail runs at a time.
    /// </summary>
    public async Task<bool> ClaimAttachmentsAsync(InboxMessage message)
    {
        if (mailBoxController?.claimRecord is not { } record || message.IsGameMade || !IsClaimable(message) || !mailBoxController.CanGrant)
        {
            return ClaimAttachments(message);
        }

        if (!_claiming.Add(message.messageId))
        {
            return false;
        }

        MailClaimAnswer answer;
        try
        {
            answer = await record.ClaimAsync(message.messageId);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Mail", message.messageId, "claim could not be recorded:", e.Message);
            answer = MailClaimAnswer.NoAnswer;
        }
        finally
        {
            _claiming.Remove(message.messageId);
        }

        switch (answer)
        {
            case MailClaimAnswer.Recorded:
                return ClaimAttachments(message);
            case MailClaimAnswer.AlreadyClaimed:
                Tarnlog.Log("Mail", message.messageId, "was claimed by this account before; nothing is paid");
                MarkClaimed(message);
                return false;
            default:
                Tarnlog.LogWarning("Mail " + message.messageId + " was not claimed: the backend did not answer; it stays to be claimed later");
                return false;
        }
    }

    /// <summary>
    /// Pays a mail's attachments once. The claimed mark and the grant reach the disk in one save, so a
    /// claim cut short leaves neither; a mail already claimed (or without attachments) pays nothing,
    /// and a grant that fails puts the mail back unclaimed.
    /// </summary>
    public bool ClaimAttachments(InboxMessage message)
    {
        if (!IsClaimable(message) || message.metadata is not { } state)
        {
            return false;
        }

        if (mailBoxController is not { CanGrant: true })
        {
            Tarnlog.LogError("Mail", message.messageId, "cannot pay out: no reward grant is connected");
            return false;
        }

        var (claimed, unclaimed, read) = (state.isClaimed, state.hasUnclaimedAttachment, state.isRead);
        var paid = false;
        GameData.HoldSaves();
        try
        {
            state.isClaimed = true;
            state.hasUnclaimedAttachment = false;
            state.isRead = true;
            SaveMessage();
            paid = mailBoxController.TakeReward(message);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Mail", message.messageId, "could not pay out:", e.Message);
        }
        finally
        {
            if (!paid)
            {
                GameData.FailHold();
                (state.isClaimed, state.hasUnclaimedAttachment, state.isRead) = (claimed, unclaimed, read);
            }

            GameData.ReleaseSaves();
        }

        OnChanged?.Invoke();
        return paid;
    }

    private static bool IsClaimable(InboxMessage message) => message.metadata is { isClaimed: false } && message.HasAttachments;

    private void MarkClaimed(InboxMessage message)
    {
        if (message.metadata is { } state)
        {
            (state.isClaimed, state.hasUnclaimedAttachment, state.isRead) = (true, false, true);
            SaveMessage();
            OnChanged?.Invoke();
        }
    }

    public void MarkRead(InboxMessage message)
    {
        if (message.metadata is { isRead: false } state)
        {
            state.isRead = true;
            SaveMessage();
        }
    }

    public void DeleteAllRead()
    {
        foreach (var message in _inboxMessages)
        {
            if (message.metadata is { isRead: true } state)
            {
                state.isDeleted = true;
            }
        }

        SaveMessage();
        OnChanged?.Invoke();
    }

    public void SaveMessage()
    {
        if (_localMessageId.Count == 0)
        {
            return;
        }

        SaveMessageId();
        foreach (var message in _inboxMessages)
        {
            SaveInboxMessage(message);
        }

        GameData.Save();
        OnChanged?.Invoke();
    }

    public void SaveMessageId() => MailStore.SaveKnownIds(_localMessageId);

    public void SaveInboxMessage(InboxMessage message) => MailStore.Save(message);
}

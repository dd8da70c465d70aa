using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Home.Mail;

/// <summary>
/// One row of the mailbox list: the translated title, the expiry, the read look and the unclaimed dot,
/// and the attachments. A press marks the mail read and opens its detail.
/// </summary>
public class MessageItem : BaseMono
{
    public string[] localizeReplaces = [];
    public string[] localizeValues = [];
    public Text? tittleText;
    public Text? expirationDate;
    public Text? rewardsText;
    public Image? readBackground;
    public GameObject? unclaimedNoti;
    public InboxMessageVariable? selectedInboxMessage;
    public Event? showDetailMessageEvent;
    public MailRewardGrant? rewards;
    public ServiceDirectory? services;

    private InboxMessage? _inboxMessage;
    private int _version;

    public InboxMessage? Message => _inboxMessage;

    public string TitleShown => tittleText?.Value ?? string.Empty;

    public static readonly Color Read = new(0.16f, 0.15f, 0.22f);

    public void SetData(InboxMessage inboxMessage)
    {
        _inboxMessage = inboxMessage;
        SetView();
        var attached = inboxMessage.metadata?.hasUnclaimedAttachment == true;
        rewardsText?.GameObject.SetActive(attached);
        if (attached)
        {
            DisplayReward();
        }
    }

    public void SetView()
    {
        if (_inboxMessage is not { messageInfo: { } info, metadata: { } state })
        {
            return;
        }

        _ = ShowTitle(info.title, ++_version);
        if (expirationDate != null)
        {
            MailText.ShowExpiration(expirationDate, state.expirationDate);
        }

        if (readBackground != null)
        {
            readBackground.Color = state.isRead ? Read : ModeArt.Row;
        }

        unclaimedNoti?.SetActive(state.hasUnclaimedAttachment && !state.isClaimed);
    }

    public void DisplayReward()
    {
        if (rewardsText != null)
        {
            MailText.ShowRewards(rewardsText, rewards?.GetRewardWeights(_inboxMessage) ?? []);
        }
    }

    public void Onclick()
    {
        if (_inboxMessage != null)
        {
            if (selectedInboxMessage != null)
            {
                selectedInboxMessage.Value = _inboxMessage;
            }

            if (_inboxMessage.metadata is { isRead: false })
            {
                MailBoxService.Of(World)?.MarkRead(_inboxMessage);
                SetView();
            }
        }

        showDetailMessageEvent?.Raise();
    }

    // A late answer for a mail this row no longer shows is dropped.
    private async Task ShowTitle(string title, int version)
    {
        var translation = MailTranslation.TranslateAsync(services?.Translation, title, MailLanguage.Current(WorldOrNull));
        await MainThread.After(World, translation);
        var text = await translation;
        if (version == _version && tittleText != null)
        {
            // The mail's own text, already in the player's language by the mailbox's translation.
            tittleText.Translated = false;
            tittleText.Value = MailText.Replace(text, localizeReplaces, localizeValues).ToUpperInvariant();
        }
    }
}

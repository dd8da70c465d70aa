/*
 * Shows the mail that inboxMessageVariable holds, reading it afresh at each step instead of
 * keeping a copy. Setup builds the window once; BeforeShow then calls Refresh, which sets the
 * buttons and starts the translations of title and text, whose results arrive later. Opening a
 * community link unlocks the claim through CanClaim. Claim hands the mail to the mailbox and
 * ClaimAsync updates the window after the answer. Since the variable may point to another mail by
 * then, late results are checked before they touch the window.
 */
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Home.Mail;

/// <summary>
/// One mail: its translated title and text, its attachments and the claim. A community-link mail
/// (its id names "DISCORD" or "FACEBOOK") can be claimed only once its link has been opened; that
/// is remembered under the mail id + "_claimed". A claim pays through the mailbox, once.
/// </summary>
public class DetailMessagePopup : BasePopup
{
    public const string ClaimLabel = "CLAIM";

    public string[] localizeReplaces = [];
    public string[] localizeValues = [];
    public InboxMessageVariable? inboxMessageVariable;
    public MailRewardGrant? rewards;
    public ServiceDirectory? services;
    public string discordUrl = string.Empty;
    public string facebookUrl = string.Empty;

    /// <summary>Opens a link outside the game; unset, the link is only logged.</summary>
    public Action<string>? openUrl;

    private Text? _title;
    private Text? _message;
    private Text? _rewards;
    private Button? _claimButton;
    private GameObject? _discordBtnGo;
    private GameObject? _facebookBtnGo;
    /// <summary>
    /// Number of the latest SetData call; a translation that carries an older number is dropped.
    /// </summary>
    private int _version;

    public string TitleShown => _title?.Value ?? string.Empty;

    public string MessageShown => _message?.Value ?? string.Empty;

    public bool ClaimShown => _claimButton?.GameObject.ActiveSelf ?? false;

    public bool ClaimGray => _claimButton is { Interactable: false };

    private InboxMessage? Mail => inboxMessageVariable?.Value;

    public static bool IsLinkMail(string? id) => id != null && (id.Contains("DISCORD", StringComparison.Ordinal) || id.Contains("FACEBOOK", StringComparison.Ordinal));

    /// <summary>For a link mail: whether its link has been opened.</summary>
    public bool CanClaim
    {
        // The key is built from the mail id, so a mail "DISCORD_1" is remembered under
        // "DISCORD_1_claimed". It records the opened link, not the paid claim, and reads false
        // until set.
        get => Mail is { } mail && GameData.Get(mail.messageId + "_claimed", false);
        set
        {
            if (Mail is { } mail)
            {
                GameData.Set(mail.messageId + "_claimed", value);
                // Saved at once, so an opened link is still remembered if the game ends before the
                // next save.
                GameData.Save();
            }
        }
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // The title label marks the window as built; it is set only after the group is known to
        // exist, so a Setup without a group can be repeated later.
        if (_title != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "MAIL", new Vector2(500f, 640f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 310f), ModeArt.Gray, Close);
        _title = ModeArt.Caption(sheet, "Title", string.Empty, 24f, new Vector2(440f, 40f), new Vector2(0f, 220f), ModeArt.Gold);
        _message = ModeArt.Caption(sheet, "Message", string.Empty, 20f, new Vector2(440f, 220f), new Vector2(0f, 70f));
        _message.InlineSpriteIds = ["currency.titan-blood"];
        _message.Bold = false;
        _rewards = ModeArt.Caption(sheet, "Rewards", string.Empty, 20f, new Vector2(440f, 40f), new Vector2(0f, -100f), ModeArt.Gold);
        // Both link buttons are built at the same spot, and Refresh switches each on only when the
        // mail's id names its community.
        _discordBtnGo = Link(sheet, "Discord", "OPEN DISCORD");
        _facebookBtnGo = Link(sheet, "Facebook", "OPEN FACEBOOK");
        _claimButton = ModeArt.Pill(sheet, "Claim", ClaimLabel, new Vector2(200f, 60f), new Vector2(0f, -240f), ModeArt.Claim, Claim);
    }

    public override void BeforeShow(object? data) => Refresh();

    public void Refresh()
    {
        // A mail without info or metadata, or a window not yet built, leaves everything as it was.
        if (Mail is not { messageInfo: { } info, metadata: { } state } mail || _claimButton == null)
        {
            return;
        }

        _discordBtnGo?.SetActive(mail.messageId.Contains("DISCORD", StringComparison.Ordinal));
        _facebookBtnGo?.SetActive(mail.messageId.Contains("FACEBOOK", StringComparison.Ordinal));
        ModeArt.SetGray(_claimButton, IsLinkMail(mail.messageId) && !CanClaim, ModeArt.Claim);
        // Title and text go in as the mail holds them; the claim button appears only while an
        // attachment is open and the mail is not marked as claimed.
        SetData(info.title, info.content, state.hasUnclaimedAttachment && !state.isClaimed);
        DisplayReward();
    }

    public void SetData(string title, string message, bool showClaimButton)
    {
        _claimButton?.GameObject.SetActive(showClaimButton);
        // Both labels share one number. If mail A gets 1 and mail B then gets 2, A's late
        // translation finds 1 against 2 and cannot overwrite B's text.
        var version = ++_version;
        _ = Show(_title, title, version, upper: true);
        _ = Show(_message, message, version, upper: false);
    }

    public void DisplayReward()
    {
        if (_rewards == null)
        {
            return;
        }

        // Without metadata or an open attachment the line is hidden, yet its text is still
        // rewritten so that no earlier mail's rewards stay in it.
        var attached = Mail?.metadata?.hasUnclaimedAttachment == true;
        _rewards.GameObject.SetActive(attached);
        MailText.ShowRewards(_rewards, rewards?.GetRewardWeights(Mail) ?? []);
    }

    public void OnClickOpenUrl()
    {
        if (Mail is not { } mail || !IsLinkMail(mail.messageId))
        {
            return;
        }

        // An id that names both communities opens the Discord address, because that test comes
        // first.
        var url = mail.messageId.Contains("DISCORD", StringComparison.Ordinal) ? discordUrl : facebookUrl;
        if (openUrl != null)
        {
            openUrl(url);
        }
        else
        {
            Tarnlog.Log("Community link:", url);
        }

        // Set after the opener has returned, so an opener that throws leaves the claim locked.
        CanClaim = true;
        if (_claimButton != null)
        {
            ModeArt.SetGray(_claimButton, false, ModeArt.Claim);
        }
    }

    public void Claim()
    {
        // The link rule is checked here again, so the claim does not depend on the button's gray
        // state alone.
        if (Mail is not { } mail || (IsLinkMail(mail.messageId) && !CanClaim))
        {
            return;
        }

        if (MailBoxService.Of(World) is { } mailbox)
        {
            // The task is not awaited: the click returns at once and ClaimAsync finishes the work
            // when the mailbox answers.
            _ = ClaimAsync(mailbox, mail);
        }
    }

    /// <summary>A listed mail waits for the account's claim record; one claimed before shows as claimed, one without an answer keeps its button.</summary>
    private async Task ClaimAsync(MailBoxService mailbox, InboxMessage mail)
    {
        var paid = await mailbox.ClaimAttachmentsAsync(mail);
        // The player may have opened another mail during the wait; comparing references keeps this
        // answer from hiding that mail's button or closing its window.
        if (!ReferenceEquals(Mail, mail))
        {
            return;
        }

        if (paid)
        {
            _claimButton?.GameObject.SetActive(false);
            Close();
        }
        else if (mail.metadata is { isClaimed: true })
        {
            // Not paid now but already claimed: the button goes, while the window stays open for
            // reading. In the remaining case nothing changes, so the player can try again.
            _claimButton?.GameObject.SetActive(false);
        }
    }

    private GameObject Link(Transform sheet, string name, string label)
    {
        var button = ModeArt.Pill(sheet, name, label, new Vector2(260f, 50f), new Vector2(0f, -160f), ModeArt.Band, OnClickOpenUrl);
        if (button.GetComponentInChildren<Text>(true) is { } text)
        {
            text.FontSize = 20f;
        }

        return button.GameObject;
    }

    private async Task Show(Text? label, string text, int version, bool upper)
    {
        var translation = MailTranslation.TranslateAsync(services?.Translation, text, MailLanguage.Current(WorldOrNull));
        // Waits through the world's main thread first, so the labels below are touched there and
        // not on whichever thread finished the translation.
        await MainThread.After(World, translation);
        var shown = MailText.Replace(await translation, localizeReplaces, localizeValues);
        if (label != null && version == _version)
        {
            // The mail's own text, already in the player's language by the mailbox's translation.
            label.Translated = false;
            label.UpperCase = upper;
            label.Value = shown;
        }
    }
}

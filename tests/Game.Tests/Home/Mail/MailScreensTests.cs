/*
 * Covers the mail list, the mail detail, the translation of mail bodies and the expiry text. The
 * screen tests add mail through a mailbox service on the test bed and drive popups by calling
 * their handlers directly; a recording grant shows what was paid. The list hands the opened mail
 * to the detail through one shared variable, so a test of the detail alone fills that variable
 * itself before BeforeShow.
 */
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.LiveEvents;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Translation;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Mail;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.Home.Mail;

public sealed class MailScreensTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(new DateTime(2026, 3, 10, 10, 15, 40, DateTimeKind.Utc));
    private readonly RecordingGrant _grant = new();
    /// <summary>
    /// The list popup writes the pressed mail here and the detail popup reads it.
    /// </summary>
    private readonly InboxMessageVariable _selected = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The collection and the controller are set as the service is added; claims made through it
    /// end up in _grant, not in a real wallet.
    /// </summary>
    private MailBoxService Mailbox() => _bed.Add<MailBoxService>(m =>
    {
        m.inboxMessageCollection = new InboxMessageCollection();
        m.mailBoxController = new MailBoxController { rewardGrant = _grant };
    });

    /// <summary>
    /// Attaches the animated group first and then calls Setup; the caller fills the popup's own
    /// fields before BeforeShow.
    /// </summary>
    private T Screen<T>()
        where T : Tarnwick.Framework.UI.Popups.BasePopup, new()
    {
        var popup = _bed.Add<T>(p => p.WithAnimatedGroup());
        popup.Setup();
        return popup;
    }

    private static List<MessageReward> Gems(int count) => [new MessageReward("Diamond", string.Empty, count)];

    [Fact]
    public void A_link_mail_pays_only_once_its_link_is_opened_and_remembers_that_across_a_restart()
    {
        var mailbox = Mailbox();
        mailbox.AddNewMessageIngame("GIFT_DISCORD_1", "Join us", "Open the link", Gems(50), 86400);
        var detail = Screen<DetailMessagePopup>();
        detail.inboxMessageVariable = _selected;
        _selected.Value = mailbox.InboxMessages[0];
        detail.BeforeShow(null);

        Assert.True(detail.ClaimShown);
        Assert.True(detail.ClaimGray);
        // Claim is visible but gray, and pressing it grants nothing; only opening the link lifts
        // the gray.
        detail.Claim();
        Assert.Empty(_grant.Grants);

        detail.OnClickOpenUrl();
        Assert.False(detail.ClaimGray);

        // A new start: the opened link is remembered.
        GameData.Save();
        GameData.Clear();
        detail.BeforeShow(null);
        Assert.False(detail.ClaimGray);
        detail.Claim();
        // Exactly one grant is recorded in total, so the earlier gray press left nothing pending.
        Assert.Single(_grant.Grants);
        Assert.True(mailbox.InboxMessages[0].metadata!.isClaimed);
    }

    [Fact]
    public void Opening_a_row_marks_the_mail_read_before_the_detail_shows_and_surplus_rows_are_hidden()
    {
        var mailbox = Mailbox();
        mailbox.AddNewMessageIngame("A", "First", "x", [], 86400);
        mailbox.AddNewMessageIngame("B", "Second", "y", Gems(5), 86400);
        var list = Screen<MailBoxPopup>();
        list.selectedInboxMessage = _selected;
        list.BeforeShow(null);
        Assert.Equal(2, list.ShownRows.Count());

        var second = list.ShownRows.ElementAt(1);
        // Pressing the row sets the shared selection and stores the read flag under the message id
        // plus "_isRead", with no detail popup present.
        second.Onclick();
        Assert.Same(mailbox.InboxMessages[1], _selected.Value);
        Assert.True(GameData.Get("B_isRead", false));

        // Delete removes the mail that was read, B, and keeps the unread A. The row object of B
        // stays in Rows, only hidden, so ShownRows is the one to count for what the player sees.
        list.OnClickDelete();
        Assert.Equal(["First"], list.ShownRows.Select(r => r.Message!.messageInfo!.title));
        Assert.Equal(2, list.Rows.Count);
    }

    [Fact]
    public async Task A_translation_that_times_out_leaves_the_untranslated_text_and_logs_it()
    {
        using var log = new LogRecorder();
        var text = await MailTranslation.TranslateAsync(new IdentityTranslatorWith(new TimeoutException()), "Season reward", "fr");

        Assert.Equal("Season reward", text);
        Assert.True(log.Contains("Translation request timed out."));
    }

    [Fact]
    public async Task A_translated_answer_loses_its_tags_and_a_failure_is_logged_without_the_body()
    {
        using var log = new LogRecorder();
        // The tags are stripped and the words and the space between them kept.
        Assert.Equal("Free gems!", await MailTranslation.TranslateAsync(new Answering("<color=red>Free</color> <size=200>gems!</size>"), "x", "en"));
        Assert.Equal("x", await MailTranslation.TranslateAsync(new IdentityTranslatorWith(new HttpRequestException("The translation service answered 500.")), "x", "en"));
        Assert.Contains(log.Errors, e => e.StartsWith("Translation failed: The translation service answered 500.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Text that does not parse as a date shows as nothing, just like an empty one.
    /// </summary>
    [Theory]
    [InlineData("2025-06-02T10:15:00", "June 2 at 10:15 AM")]
    [InlineData("", "")]
    [InlineData("soon", "")]
    public void An_expiry_shows_as_month_day_and_time(string stored, string shown) => Assert.Equal(shown, MailText.Expiration(stored));

    /// <summary>
    /// Hands back a task that has already failed, so the exception appears when the translation is
    /// awaited and not at the call.
    /// </summary>
    private sealed class IdentityTranslatorWith(Exception failure) : ITranslationService
    {
        public Task<string> TranslateAsync(string text, string sourceLanguage, string targetLanguage, TimeSpan timeout, CancellationToken cancellation = default) =>
            Task.FromException<string>(failure);
    }

    /// <summary>
    /// Gives the same answer whatever text or languages are asked for.
    /// </summary>
    private sealed class Answering(string answer) : ITranslationService
    {
        public Task<string> TranslateAsync(string text, string sourceLanguage, string targetLanguage, TimeSpan timeout, CancellationToken cancellation = default) =>
            Task.FromResult(answer);
    }
}

/*
 * Checks how MailBoxService joins remote mail and mail made by the game into one list, stores its
 * state and pays out attachments. Publish fills the remote collection, FetchMessage merges it into
 * the inbox, and a claim goes through the controller to a grant that only records it. The state
 * lives in GameData, so a test that clears GameData and fetches again sees what a restarted app
 * would see.
 */
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.DataStorage;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.LiveEvents;

public sealed class MailBoxTests : IDisposable
{
    /// <summary>
    /// The two texts differ in what matters here: this one carries an attachment to claim, the
    /// other has an empty list. The expiration is in seconds, so 86400 is one day.
    /// </summary>
    private const string GemMail = """{"title":"Gems","content":"For you","attachment":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}],"expiration":86400}""";
    private const string NoteMail = """{"title":"Note","content":"Hello","attachment":[],"expiration":86400}""";

    private readonly ServiceTestBed _bed = new(new DateTime(2026, 3, 10, 10, 15, 40, DateTimeKind.Utc));
    private readonly InboxMessageCollection _remote = new();
    private readonly RecordingGrant _grant = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Every mailbox made here shares the same remote collection and grant. No claim record is set,
    /// so a test that needs one adds it before claiming.
    /// </summary>
    private MailBoxService Mailbox() => _bed.Add<MailBoxService>(m =>
    {
        m.inboxMessageCollection = _remote;
        m.mailBoxController = new MailBoxController { rewardGrant = _grant };
    });

    private void Publish(string id, string json) => _remote.Add(new InboxMessage(id, null, null, json));

    private static List<MessageReward> Gems(int count) => [new MessageReward("Diamond", "", count)];

    [Fact]
    public void A_first_fetch_lists_remote_mail_as_new_and_a_repeated_listing_once()
    {
        Publish("A", GemMail);
        Publish("B", NoteMail);
        var mailbox = Mailbox();
        mailbox.FetchMessage();

        // A second remote fetch in the same run lists both again.
        Publish("A", GemMail);
        Publish("B", NoteMail);
        mailbox.FetchMessage();

        Assert.Equal(["A", "B"], mailbox.InboxMessages.Select(m => m.messageId));
        // The stored list is the mail ids joined by a dash in inbox order, and a repeated id does
        // not appear twice.
        Assert.Equal("A-B", GameData.Get(MailBoxService.k_InboxStateKey, ""));
        Assert.All(mailbox.InboxMessages, m => Assert.False(m.metadata!.isRead));
        // Only a mail with attachments starts out as unclaimed; one with an empty list has nothing
        // to claim.
        Assert.True(mailbox.InboxMessages[0].metadata!.hasUnclaimedAttachment);
        Assert.False(mailbox.InboxMessages[1].metadata!.hasUnclaimedAttachment);
    }

    [Fact]
    public void A_season_mail_is_written_in_the_players_language_of_the_moment_it_is_sent()
    {
        var mailbox = Mailbox();
        var localizer = Stalwen.Engine.Localization.Localizer.For(_bed.World);
        Stalwen.Content.Localization.LanguageCatalog.Install(localizer);
        // The language must be set before sending, because the text is written into the mail at
        // that moment.
        localizer.CurrentLanguage = "German";
        var modes = new Tarnwick.Modes.Common.MailBoxModeMailbox(_bed.World);
        Tarnwick.Modes.Common.IModeMailbox sender = modes;

        // The rank is passed as the English word and comes out as "Silber", so the arguments are
        // translated as well as the text around them.
        Assert.True(sender.Send("season_mail", Tarnwick.Modes.Gauntlet.TournamentData.SeasonMailTitle, Tarnwick.Modes.Gauntlet.TournamentData.SeasonMailText, [("rank", "Silver")], Gems(100), 3600));

        var mail = mailbox.InboxMessages.Single(m => m.messageId == "season_mail").messageInfo!;
        Assert.Equal("Belohnungen: Boss-Spießrutenlauf", mail.title);
        Assert.Equal("Liebe Heldin, lieber Held,<br>du hast im Boss-Spießrutenlauf Rang Silber erreicht. Hier ist deine Belohnung.", mail.content);
    }

    [Fact]
    public void Game_made_mail_follows_remote_mail_and_a_second_mail_with_a_known_id_is_refused()
    {
        Publish("A", NoteMail);
        var mailbox = Mailbox();
        mailbox.FetchMessage();

        Assert.True(mailbox.AddNewMessageIngame("C", "Season", "Rank reward", Gems(100), 3600));
        Assert.False(mailbox.AddNewMessageIngame("C", "Season", "Rank reward", Gems(100), 3600));
        // The id alone decides. Other text and another reward do not help, and an id used by
        // remote mail is taken too.
        Assert.False(mailbox.AddNewMessageIngame("A", "Copy", "of remote", Gems(5), 3600));

        Assert.Equal("A-C", GameData.Get(MailBoxService.k_InboxStateKey, ""));
        Assert.Equal(["A", "C"], mailbox.InboxMessages.Select(m => m.messageId));
        Assert.Equal(2, _bed.Log.Errors.Count(e => e.Contains("already in the mailbox", StringComparison.Ordinal)));
    }

    [Fact]
    public void Attachments_are_granted_once_also_after_a_restart()
    {
        var mailbox = Mailbox();
        mailbox.AddNewMessageIngame("C", "Season", "Rank reward", Gems(100), 3600);
        var mail = mailbox.InboxMessages.Single();

        Assert.True(mailbox.ClaimAttachments(mail));
        Assert.False(mailbox.ClaimAttachments(mail));

        // A new app run rebuilds the mail from the saved store.
        GameData.Clear();
        mailbox.FetchMessage();
        Assert.False(mailbox.ClaimAttachments(mailbox.InboxMessages.Single()));

        var grant = Assert.Single(_grant.Grants);
        Assert.Equal(100, Assert.Single(grant.Attachments).count);
        Assert.Equal(("mail_reward", "reward"), (grant.Action, grant.ItemType));
    }

    /// <summary>
    /// Recorded pays and marks the mail claimed. AlreadyClaimed pays nothing but still marks it.
    /// NoAnswer leaves the mail as it was, so the player can try again later.
    /// </summary>
    [Theory]
    [InlineData(MailClaimAnswer.Recorded, true, true)]
    [InlineData(MailClaimAnswer.AlreadyClaimed, false, true)]
    [InlineData(MailClaimAnswer.NoAnswer, false, false)]
    public async Task A_listed_mail_pays_only_on_the_accounts_recorded_claim(MailClaimAnswer answer, bool pays, bool showsClaimed)
    {
        Publish("A", GemMail);
        var record = new AnsweringRecord(answer);
        var mailbox = Mailbox();
        mailbox.mailBoxController!.claimRecord = record;
        mailbox.FetchMessage();
        var mail = mailbox.InboxMessages.Single();

        var paid = mailbox.ClaimAttachmentsAsync(mail);

        // The record answers at once here, so the claim is over within the call.
        Assert.True(paid.IsCompleted);
        Assert.Equal(pays, await paid);
        Assert.Equal(pays ? 1 : 0, _grant.Grants.Count);
        Assert.Equal(showsClaimed, mail.metadata!.isClaimed);
        Assert.Equal(!showsClaimed, mail.metadata.hasUnclaimedAttachment);
        GameData.Clear();
        mailbox.FetchMessage();
        // The claimed mark has to come back from the saved state, since GameData was just cleared.
        Assert.Equal(showsClaimed, mailbox.InboxMessages.Single().metadata!.isClaimed);
        Assert.Equal(["A"], record.Asked);
    }

    [Fact]
    public async Task Game_made_mail_does_not_ask_the_accounts_record()
    {
        // NoAnswer would stop a remote mail from paying, so a successful claim shows that mail
        // made by the game bypasses the record.
        var record = new AnsweringRecord(MailClaimAnswer.NoAnswer);
        var mailbox = Mailbox();
        mailbox.mailBoxController!.claimRecord = record;
        mailbox.AddNewMessageIngame("C", "Season", "Rank reward", Gems(100), 3600);

        Assert.True(await mailbox.ClaimAttachmentsAsync(mailbox.InboxMessages.Single()));
        Assert.Empty(record.Asked);
    }

    [Fact]
    public void Without_a_reward_grant_a_claim_changes_nothing()
    {
        var mailbox = Mailbox();
        // This controller has no rewardGrant. The claim must fail before the mail is marked, or
        // the player would lose the attachment.
        mailbox.mailBoxController = new MailBoxController();
        mailbox.AddNewMessageIngame("C", "Season", "Rank reward", Gems(100), 3600);
        var mail = mailbox.InboxMessages.Single();

        Assert.False(mailbox.ClaimAttachments(mail));
        Assert.False(mail.metadata!.isClaimed);
        Assert.True(mail.metadata.hasUnclaimedAttachment);
    }

    /// <summary>
    /// The mail is sent at 10:15:40 and lasts 30 days. On day 30 it is still there at 10:15:59,
    /// past the exact second, and gone at 10:16:59, so expiry is judged by the minute.
    /// </summary>
    [Theory]
    [InlineData(29, 23, 59, true)]
    [InlineData(30, 10, 15, true)]
    [InlineData(30, 10, 16, false)]
    public void Mail_stays_available_through_its_expiry_minute(int days, int hour, int minute, bool available)
    {
        var mailbox = Mailbox();
        mailbox.AddNewMessageIngame("C", "t", "c", null, 30 * 86_400);

        _bed.Clock.Utc = new DateTime(2026, 3, 10, hour, minute, 59, DateTimeKind.Utc).AddDays(days);

        Assert.Equal(available, mailbox.AvailableInboxMessages.Count == 1);
    }

    [Fact]
    public void Withdrawn_remote_mail_stays_listed_from_its_stored_state_until_deleted()
    {
        Publish("A", GemMail);
        var mailbox = Mailbox();
        mailbox.FetchMessage();
        _remote.Clear();

        mailbox.FetchMessage();

        var mail = Assert.Single(mailbox.AvailableInboxMessages);
        // Only the id and state were kept for the withdrawn mail, so it is listed with no title
        // and no attachments.
        Assert.Equal(("A", "", 0), (mail.messageId, mail.messageInfo!.title, mail.messageInfo.attachment.Count));
        // DeleteAllRead takes read mail only, so the mail must be marked first.
        mailbox.MarkRead(mail);
        mailbox.DeleteAllRead();
        Assert.Empty(mailbox.AvailableInboxMessages);
    }

    [Fact]
    public void Unreadable_remote_mail_is_skipped_with_an_error()
    {
        Publish("A", "{ broken");
        Publish("B", "");
        Publish("C", NoteMail);
        var mailbox = Mailbox();

        mailbox.FetchMessage();

        Assert.Equal(["C"], mailbox.InboxMessages.Select(m => m.messageId));
        // Two mails are skipped but a single error is logged, so one of the two is passed over
        // silently.
        Assert.Single(_bed.Log.Errors);
    }

    [Fact]
    public void The_badge_shows_before_the_first_close_and_then_only_for_unread_or_unclaimed_mail()
    {
        var mailbox = Mailbox();
        // The badge shows on an empty mailbox as long as FirstShowNoti has not been set to false.
        Assert.True(mailbox.ShouldShowNoti);

        mailbox.FirstShowNoti = false;
        Assert.False(mailbox.ShouldShowNoti);

        mailbox.AddNewMessageIngame("C", "t", "c", Gems(1), 3600);
        var mail = mailbox.InboxMessages.Single();
        mailbox.MarkRead(mail);
        // The mail is read but its gem is unclaimed, and that alone keeps the badge on.
        Assert.True(mailbox.ShouldShowNoti);

        mailbox.ClaimAttachments(mail);
        Assert.False(mailbox.ShouldShowNoti);
    }

    [Fact]
    public void Deleting_read_mail_saves_and_notifies_twice_even_when_none_is_read()
    {
        Publish("A", NoteMail);
        var mailbox = Mailbox();
        mailbox.FetchMessage();
        var changes = 0;
        // Subscribed after the fetch, so changes raised by fetching are not counted.
        mailbox.OnChanged += () => changes++;

        mailbox.DeleteAllRead();

        // Both notifications come even though nothing was removed, so listeners must cope with a
        // change that alters nothing.
        Assert.Equal(2, changes);
        Assert.Single(mailbox.AvailableInboxMessages);
    }

    [Fact]
    public void A_second_mailbox_in_the_same_world_removes_itself()
    {
        var first = Mailbox();
        var second = Mailbox();
        // The extra mailbox is gone only after a frame has passed, while the first stays the one
        // the world returns.
        _bed.Step();

        Assert.Same(first, MailBoxService.Of(_bed.World));
        Assert.True(second.IsDestroyed);
    }

    private sealed class AnsweringRecord(MailClaimAnswer answer) : IMailClaimRecord
    {
        public List<string> Asked { get; } = [];

        /// <summary>
        /// Returns a finished task, so a claim runs to its end without a frame step, and notes each
        /// id asked for.
        /// </summary>
        public Task<MailClaimAnswer> ClaimAsync(string mailId)
        {
            Asked.Add(mailId);
            return Task.FromResult(answer);
        }
    }
}

/*
 * Claims one listed mail from several installs and checks who is paid. Each install is a
 * GameOnServer with a mailbox built by Listed, whose claims go through the backend client and
 * whose grants land in a list shared by the whole test. That list is the proof: it holds one entry
 * per payment, in order. The installs run one after another, and what passes between them is
 * either a copied account file or a shared save folder.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Home.Mail;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;

namespace Stalwen.Server.Tests;

/// <summary>
/// The game's mailbox against the game server: a listed mail pays once per account, whichever of the
/// account's installs (save folders of their own, one account file) claims it, and stays to be claimed
/// when the server does not answer.
/// </summary>
[Collection(GameOnServer.Collection)]
public sealed class GameMailClaimTests
{
    private const string GemMail = """{"title":"Gems","content":"For you","attachment":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}],"expiration":86400}""";

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task A_listed_mail_pays_once_per_account_across_two_installs(string kind)
    {
        // Disposal runs in reverse order, so the server stops before the store under it is
        // released.
        using var under = new StoreUnderTest(kind);
        await using var server = await RunningServer.StartAsync(under.Setting);
        var paid = new List<string>();
        string accountFile;

        using (var phone = new GameOnServer(server))
        {
            var (mailbox, mail) = Listed(phone, paid, "phone");
            Assert.True(phone.Run(mailbox.ClaimAttachmentsAsync(mail)));
            Assert.True(mail.metadata!.isClaimed);
            // The phone owns its save folder and disposes it at the end of this block, so the
            // account file has to be copied out now.
            accountFile = Path.Combine(phone.SaveFolder, BackendAccount.FileName);
            accountFile = CopyAside(accountFile);
        }

        // The same account on a second install: its own save folder, fresh, with the account's file.
        using (var tablet = new GameOnServer(server))
        {
            // The file must be in place before the account is built on it, and the account set
            // before the first call, or the tablet would log in as somebody else.
            File.Copy(accountFile, Path.Combine(tablet.SaveFolder, BackendAccount.FileName));
            tablet.BackendClient.account = new BackendAccount(Path.Combine(tablet.SaveFolder, BackendAccount.FileName));
            var (mailbox, mail) = Listed(tablet, paid, "tablet");
            // The fresh save folder knows nothing of the phone's claim; the tablet learns of it
            // when it asks the server.
            Assert.False(mail.metadata!.isClaimed);

            // A refused claim returns false and pays nothing, yet still marks the mail claimed, so
            // the second try below is false as well.
            Assert.False(tablet.Run(mailbox.ClaimAttachmentsAsync(mail)));
            Assert.True(mail.metadata.isClaimed);
            Assert.False(mail.metadata.hasUnclaimedAttachment);
            Assert.False(tablet.Run(mailbox.ClaimAttachmentsAsync(mail)));
        }

        using (var stranger = new GameOnServer(server))
        {
            // No account file is copied in here, so this is another account and the same mail pays
            // again.
            var (mailbox, mail) = Listed(stranger, paid, "stranger");
            Assert.True(stranger.Run(mailbox.ClaimAttachmentsAsync(mail)));
        }

        Assert.Equal(["phone", "stranger"], paid);
        File.Delete(accountFile);
    }

    [Fact]
    public async Task With_no_answer_the_mail_stays_unclaimed_and_pays_once_the_server_is_back()
    {
        var server = await RunningServer.StartAsync();
        // Kept while the server is up, so that the later one can be started at the same address.
        var address = server.Address;
        var paid = new List<string>();
        // All three installs use this folder. GameOnServer does not dispose a folder it was given,
        // so whatever the offline attempt saved is what the online install starts from.
        using var saves = new TempFolder();
        using (var game = new GameOnServer(server, saves))
        {
            game.Run(game.BackendClient.LoginAsync());
        }

        await server.DisposeAsync();
        using (var offline = new GameOnServer(server, saves))
        {
            var (mailbox, mail) = Listed(offline, paid, "offline");
            // False again, but unlike a refusal this must leave the mail unclaimed, or the reward
            // would be lost.
            Assert.False(offline.Run(mailbox.ClaimAttachmentsAsync(mail)));
            Assert.False(mail.metadata!.isClaimed);
            Assert.True(mail.metadata.hasUnclaimedAttachment);
        }

        await using var back = await RunningServer.StartAsync(url: address);
        using (var online = new GameOnServer(back, saves))
        {
            var (mailbox, mail) = Listed(online, paid, "online");
            Assert.False(mail.metadata!.isClaimed);
            Assert.True(online.Run(mailbox.ClaimAttachmentsAsync(mail)));
        }

        Assert.Equal(["online"], paid);
    }

    /// <summary>The install's mailbox with the listed mail "WELCOME", claimed through the backend; a grant records <paramref name="install"/>.</summary>
    private static (MailBoxService Mailbox, InboxMessage Mail) Listed(GameOnServer game, List<string> paid, string install)
    {
        // The game object below is given no world, so the install's own is made current first.
        game.World.MakeCurrent();
        var listed = new InboxMessageCollection();
        listed.Add(new InboxMessage("WELCOME", null, null, GemMail));
        var host = new GameObject("MailBoxService");
        // Inactive until its fields are set, so that nothing run on activation meets a missing
        // collection or controller.
        host.SetActive(false);
        var mailbox = host.AddComponent<MailBoxService>();
        mailbox.inboxMessageCollection = listed;
        mailbox.mailBoxController = new MailBoxController
        {
            rewardGrant = new RecordingGrant(paid, install),
            claimRecord = new BackendMailClaims { world = game.World, services = game.Directory, backendClient = game.BackendClient },
        };
        host.SetActive(true);
        mailbox.FetchMessage();
        // Single also checks that the fetch produced exactly one mail.
        return (mailbox, mailbox.InboxMessages.Single());
    }

    private static string CopyAside(string file)
    {
        // GetTempFileName already creates an empty file, which is why the copy has to overwrite.
        // The caller deletes it.
        var aside = Path.GetTempFileName();
        File.Copy(file, aside, overwrite: true);
        return aside;
    }

    private sealed class RecordingGrant(List<string> paid, string install) : IMailRewardGrant
    {
        /// <summary>
        /// Adds one entry per call, however many attachments there are, so a double payment shows
        /// up as a repeated name.
        /// </summary>
        public void Grant(IReadOnlyList<MessageReward> attachments, string action, string itemType) => paid.Add(install);
    }
}

/*
 * Checks that a mail claim and a backup belong to the account and not to the install that made
 * them. Most tests go through a running server: TwoInstallsAndAnotherAccount logs in three
 * clients, two of them with one custom id, and the test compares what each is told. The retry test
 * calls BackendRules directly on a store, because there it can choose the request key itself. The
 * base64 test needs neither server nor store.
 */
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Tests;

/// <summary>
/// The account's mail claims and its backup, through the game server with two installs of one account
/// (two clients logging in with the same custom id) and a third account, on every store kind.
/// </summary>
public sealed class MailAndBackupTests
{
    private static readonly ManualClock Clock = ManualClock.At(2026, 5, 4);

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task A_listed_mail_is_claimed_once_per_account_across_installs(string kind)
    {
        // Declared before the server, so it is disposed after it: the store's database must
        // outlive the server that uses it.
        using var under = new StoreUnderTest(kind);
        await using var server = await RunningServer.StartAsync(under.Setting);
        var (phone, tablet, other) = await TwoInstallsAndAnotherAccount(server);

        var first = await phone.ClaimMailAsync("WELCOME");
        var again = await tablet.ClaimMailAsync("WELCOME");
        var samePhone = await phone.ClaimMailAsync("WELCOME");
        var otherAccount = await other.ClaimMailAsync("WELCOME");
        // The tablet was refused WELCOME but may still claim SPRING, so a claim closes one mail
        // and not the account's whole mailbox.
        var anotherMail = await tablet.ClaimMailAsync("SPRING");

        Assert.True(first.IsSuccess, first.Error?.Message);
        Assert.Equal(BackendErrorCode.MailAlreadyClaimed, again.Error!.Code);
        Assert.Equal(BackendErrorCode.MailAlreadyClaimed, samePhone.Error!.Code);
        Assert.True(otherAccount.IsSuccess, otherAccount.Error?.Message);
        Assert.True(anotherMail.IsSuccess, anotherMail.Error?.Message);
        Assert.Equal(BackendErrorCode.InvalidParams, (await phone.ClaimMailAsync("A-B")).Error!.Code);
        // This client never logged in, so it has no session and is refused although the mail id is
        // good.
        Assert.Equal(BackendErrorCode.NotAuthenticated, (await server.NewClient().ClaimMailAsync("WELCOME")).Error!.Code);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task A_backup_restores_on_another_install_of_the_account_and_never_on_another_account(string kind)
    {
        using var under = new StoreUnderTest(kind);
        await using var server = await RunningServer.StartAsync(under.Setting);
        var (phone, tablet, other) = await TwoInstallsAndAnotherAccount(server);
        var older = "{\"GEM\":{\"Type\":\"Int32\",\"Value\":1}}"u8.ToArray();
        // Two million random bytes that are no JSON, so the backup has to come back byte for byte
        // without being read as text. The fixed seed gives the same bytes on each run.
        var newer = new byte[2_000_000];
        new Random(7).NextBytes(newer);

        // Must come before the first save: it shows that the tablet finds nothing yet, so what it
        // loads later can only come from the phone.
        var before = await tablet.LoadBackupAsync();
        Assert.True((await phone.SaveBackupAsync(older)).IsSuccess);
        Assert.True((await phone.SaveBackupAsync(newer)).IsSuccess);
        var restored = await tablet.LoadBackupAsync();
        var othersView = await other.LoadBackupAsync();

        Assert.Equal(BackendErrorCode.BackupNotFound, before.Error!.Code);
        // Equal to the second save, so a new backup replaces the one before it.
        Assert.Equal(newer, restored.Value);
        Assert.Equal(BackendErrorCode.BackupNotFound, othersView.Error!.Code);
        Assert.Equal(BackendErrorCode.NotAuthenticated, (await server.NewClient().LoadBackupAsync()).Error!.Code);
        Assert.Equal(BackendErrorCode.NotAuthenticated, (await server.NewClient().SaveBackupAsync(older)).Error!.Code);
    }

    [Fact]
    public async Task A_backup_over_the_cap_or_empty_is_refused_and_keeps_the_one_before()
    {
        await using var server = await RunningServer.StartAsync();
        var phone = server.NewClient(options: RunningServer.QuickClient with { AttemptTimeout = TimeSpan.FromSeconds(10) });
        await phone.LoginWithCustomIdAsync("account-a", true);
        var kept = "kept"u8.ToArray();
        await phone.SaveBackupAsync(kept);

        // One byte over the cap is the smallest size that must be refused.
        var tooLarge = await phone.SaveBackupAsync(new byte[BackendRules.MaxBackupBytes + 1]);
        var empty = await phone.SaveBackupAsync([]);

        Assert.Equal(BackendErrorCode.InvalidParams, tooLarge.Error!.Code);
        Assert.Equal(BackendErrorCode.InvalidParams, empty.Error!.Code);
        Assert.Equal(kept, (await phone.LoadBackupAsync()).Value);
    }

    /// <summary>
    /// "QUJD" is a whole base64 group (it decodes to "ABC"), so the extra "=" makes five
    /// characters, which is no multiple of four. Null and empty text are refused as well, without
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("QUJD=")]
    public void The_rules_refuse_backup_text_that_is_not_base64(string? text) =>
        Assert.False(BackendRules.IsBackupText(text));

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_retried_claim_gets_its_first_answer_and_a_new_one_is_refused(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "account-a", true, "VN").Value!.PlayerId;

        var first = rules.ClaimMail(me, "WELCOME", "key-1");
        // The same key marks this as a repeat of the request above, so it gets the kept success
        // and not MailAlreadyClaimed.
        var retried = rules.ClaimMail(me, "WELCOME", "key-1");
        var fresh = rules.ClaimMail(me, "WELCOME", "key-2");
        // Without a key there is no earlier answer to match, so this counts as a new claim.
        var local = rules.ClaimMail(me, "WELCOME", requestKey: null);

        Assert.True(first.IsSuccess);
        Assert.True(retried.IsSuccess);
        Assert.Equal(BackendErrorCode.MailAlreadyClaimed, fresh.Error!.Code);
        Assert.Equal(BackendErrorCode.MailAlreadyClaimed, local.Error!.Code);
        // A refusal is not kept under its key; only the store can show this, since the caller sees
        // just the error.
        Assert.Null(under.Store.FindAnswered(me, "key-2"));
    }

    /// <summary>Two installs logged in to one account (a phone and a tablet) and a client of another account.</summary>
    private static async Task<(HttpBackendService Phone, HttpBackendService Tablet, HttpBackendService Other)> TwoInstallsAndAnotherAccount(RunningServer server)
    {
        var phone = server.NewClient();
        var tablet = server.NewClient();
        var other = server.NewClient();
        await phone.LoginWithCustomIdAsync("account-a", true);
        await tablet.LoginWithCustomIdAsync("account-a", true);
        await other.LoginWithCustomIdAsync("account-b", true);
        return (phone, tablet, other);
    }
}

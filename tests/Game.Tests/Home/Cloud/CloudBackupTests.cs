/*
 * Runs cloud backups and restores of the player's store against the test bed's game services or
 * the in-process backend. A test fills GameData, uploads through CloudSaveData.BackupData, then
 * often switches GameData to another folder to act as a second install before calling RestoreData.
 * Because those calls need the world to be stepped, they go through Run, and their outcome is read
 * from the dialogs in _shown, the restart counter and the store itself. The cases also cover
 * claimed mail, damaged files and keys that belong to one install.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Services.GameServices;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Cloud;
using Tarnwick.Home.Mail;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Home.Cloud;

public sealed class CloudBackupTests : IDisposable
{
    /// <summary>
    /// The count of 50 is the gem balance the claim test expects, both after the restore and after
    /// the second fetch.
    /// </summary>
    private const string GemMail = """{"title":"Gems for you","content":"Thanks for playing","attachment":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}],"expiration":864000}""";

    private readonly ServiceTestBed _bed = new();
    private readonly TempFolder _otherInstall = new();
    /// <summary>
    /// Shared by the cloud data and the mail reward, so a claim and a restore act on the same
    /// balance. It is marked savable because the tests expect its value to travel with the store.
    /// </summary>
    private readonly ShortDoubleVariable _gem = new() { id = "gem", isSavable = true };
    private readonly BooleanVariable _ready = new() { runtimeValue = true };
    private readonly ObjectEvent _dialogs = new();
    private readonly List<ConfirmActionData> _shown = [];
    /// <summary>
    /// Goes up through CountingRestart when a restore asks for its scene switch, so 0 means that no
    /// restore got that far.
    /// </summary>
    private int _restarts;

    public CloudBackupTests()
    {
        // Collects dialogs in the order raised, so _shown[^1] is the outcome of the latest call.
        // The cast makes a payload of another type fail the test.
        _dialogs.AddListener(new ObjectListener(o => _shown.Add((ConfirmActionData)o!)));
        var suite = _bed.Services.GameServices;
        // The services must be initialized before the sign-in. Both are waited on directly,
        // without stepping the world as Run does.
        suite.InitializeAsync("production").Wait();
        suite.Authentication.SignInAnonymouslyAsync().Wait();
    }

    public void Dispose()
    {
        _bed.Dispose();
        _otherInstall.Dispose();
    }

    /// <summary>
    /// Returns a new object on each call, so Connected and LastSaveTime start afresh as on another
    /// install, while the gem variable, dialogs and restart counter stay shared.
    /// </summary>
    private CloudSaveData Cloud() => new()
    {
        world = _bed.World,
        services = _bed.Directory,
        initializeStatus = _ready,
        showCoSelectPopupEvent = _dialogs,
        gem = _gem,
        restoreDataHandler = new CountingRestart(() => _restarts++),
    };

    /// <summary>
    /// Asserts just that the task ended. A faulted task also counts as completed, so callers have
    /// to check the dialogs or the result.
    /// </summary>
    private void Run(Task task) => Assert.True(_bed.StepUntil(() => task.IsCompleted), "the cloud call finished");

    private MailBoxService Mailbox(InboxMessageCollection remote)
    {
        var grant = new MailRewardGrant { rewardConverter = new RewardConfig { id = "mail_rewards", diamond = _gem } };
        return _bed.Add<MailBoxService>(m =>
        {
            m.inboxMessageCollection = remote;
            m.mailBoxController = new MailBoxController { rewardGrant = grant };
        });
    }

    /// <summary>
    /// Reads the raw uploaded bytes, past CloudSaveData. GetResult rethrows the service's own
    /// exception unwrapped, which the test for a missing file relies on.
    /// </summary>
    private byte[] CloudFile()
    {
        var load = _bed.Services.GameServices.CloudSave.LoadBytesAsync(CloudSaveData.MasterDataKey);
        Run(load);
        return load.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_backup_restored_on_a_fresh_install_brings_the_store_back_with_claimed_mail_still_claimed()
    {
        var remote = new InboxMessageCollection();
        remote.AddRemote("WELCOME", GemMail);
        var mailbox = Mailbox(remote);
        mailbox.FetchMessage();
        Assert.True(mailbox.ClaimAttachments(mailbox.InboxMessages[0]));
        GameData.Set("player_name_note", "Sir Ada of the Vale");
        // Each install has its own value for this key. The restore must keep device-b and not
        // bring device-a over from the backup.
        GameData.Set("LEADER_BOARD_CUSTOM_ID", "device-a");
        var cloud = Cloud();
        Run(cloud.BackupData());
        Assert.Equal("BACKUP SUCCESS", _shown[^1].Header);
        Assert.True(cloud.Connected);

        // Another install of the same player: an empty store of its own.
        GameData.UseFolder(_otherInstall.Path);
        GameData.Set("LEADER_BOARD_CUSTOM_ID", "device-b");
        var restored = Cloud();
        Run(restored.RestoreData());

        Assert.Equal(1, _restarts);
        Assert.Equal(50, _gem.Value.Value);
        Assert.Equal("Sir Ada of the Vale", GameData.Get("player_name_note", ""));
        Assert.True(GameData.Get("WELCOME_isClaimed", false));
        Assert.Equal("device-b", GameData.Get("LEADER_BOARD_CUSTOM_ID", ""));
        Assert.True(restored.Connected);

        // The next fetch finds the mail claimed: it pays nothing again.
        mailbox.FetchMessage();
        Assert.False(mailbox.ClaimAttachments(mailbox.InboxMessages[0]));
        Assert.Equal(50, _gem.Value.Value);
    }

    [Fact]
    public void A_backup_kept_by_the_in_process_backend_restores_on_another_install_of_the_account_and_never_on_another_account()
    {
        using var accounts = new TempFolder();
        File.WriteAllText(accounts.File("mine.id"), "0123456789ABCDEF0123456789ABCDEF");
        File.WriteAllText(accounts.File("theirs.id"), "FEDCBA9876543210FEDCBA9876543210");
        // The account is read from a file outside the GameData folders, so switching the store
        // does not switch the account. Two calls with the same name therefore act as two installs
        // of one player.
        CloudSaveData Install(string account)
        {
            var cloud = Cloud();
            cloud.backendClient = new BackendController { world = _bed.World, id = "backend", services = _bed.Directory, account = new BackendAccount(accounts.File(account)) };
            return cloud;
        }

        _gem.Value = new ShortDouble(321);
        var first = Install("mine.id");
        Run(first.BackupData());
        Assert.Equal("BACKUP SUCCESS", _shown[^1].Header);

        // The backup is the account's on the backend, not a file of the game services on this machine.
        Assert.Empty(ListFiles());

        // A stranger on this machine, with a store of its own, finds no backup of theirs to restore.
        using var strangers = new TempFolder();
        GameData.UseFolder(strangers.Path);
        // Set after the folder switch so that it lands in the stranger's store. It also differs
        // from 321, so the later check cannot pass on a value left over from the first install.
        _gem.Value = new ShortDouble(7);
        GameData.Save();
        Run(Install("theirs.id").RestoreData());
        Assert.Equal("RESTORE FAIL", _shown[^1].Header);
        Assert.Equal(0, _restarts);
        Assert.Equal(7, _gem.Value.Value);

        // The account's other install, with an empty store, gets the account's backup.
        GameData.UseFolder(_otherInstall.Path);
        Run(Install("mine.id").RestoreData());
        Assert.Equal(1, _restarts);
        Assert.Equal(321, _gem.Value.Value);
    }

    private IReadOnlyList<CloudFileInfo> ListFiles()
    {
        var list = _bed.Services.GameServices.CloudSave.ListAllFilesAsync();
        Run(list);
        return list.GetAwaiter().GetResult();
    }

    [Fact]
    public void Restoring_a_backup_older_than_a_claim_keeps_the_claim_and_pays_nothing_twice()
    {
        var cloud = Cloud();
        // The upload comes before the mail exists, so the file knows nothing of the claim or the
        // granted batch. Both marks must survive a restore from it, or the same mail could pay
        // again.
        Run(cloud.BackupData());

        var remote = new InboxMessageCollection();
        remote.AddRemote("LATE", GemMail);
        var mailbox = Mailbox(remote);
        mailbox.FetchMessage();
        Assert.True(mailbox.ClaimAttachments(mailbox.InboxMessages[0]));
        GameData.Set(RewardConfig.GrantedBatchPrefix + "gift", true);

        Run(cloud.RestoreData());
        mailbox.FetchMessage();

        Assert.True(GameData.Get("LATE_isClaimed", false));
        Assert.True(RewardConfig.WasGranted("gift"));
        Assert.False(mailbox.ClaimAttachments(mailbox.InboxMessages[0]));
    }

    /// <summary>
    /// Each function receives the valid uploaded file and returns a spoiled one; some ignore the
    /// input and build their own. They run inside the test, so the bare store is taken from
    /// GameData at that moment.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BadFiles => new()
    {
        { "cut short", b => b[..(b.Length / 2)] },
        { "one character changed", b => { var c = (byte[])b.Clone(); c[^6] ^= 0x01; return c; } },
        { "a bare store of no envelope", _ => BytesSerializer.ToBinary(GameData.Backup()) },
        { "another game's file", _ => BytesSerializer.ToBinary("""{"format":"other","version":1,"store":"{}","sha256":""}""") },
        { "a newer version", _ => BytesSerializer.ToBinary("""{"format":"stalwen.cloud_save","version":99,"store":"{}","sha256":"44136fa355b3678a1146ad16f7e8649e94fb4fc21fe77e8310c060f61caaff8a"}""") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_corrupt_or_foreign_cloud_file_is_refused_with_the_store_untouched(string why, Func<byte[], byte[]> spoil)
    {
        _gem.Value = new ShortDouble(5);
        var cloud = Cloud();
        Run(cloud.BackupData());
        var bad = spoil(CloudFile());
        Run(_bed.Services.GameServices.CloudSave.SaveBytesAsync(CloudSaveData.MasterDataKey, bad));
        // The value now differs from the 5 in the backup, and the snapshot is taken after the
        // change. Any part of the bad file that was applied would make the comparison fail.
        _gem.Value = new ShortDouble(777);
        var before = GameData.Backup();

        Run(cloud.RestoreData());

        // Passes the case's description as the message, so a failure names the kind of damage.
        Assert.True(_shown[^1].Header == "RESTORE FAIL", why);
        Assert.Equal(before, GameData.Backup());
        Assert.Equal(0, _restarts);
    }

    [Fact]
    public void A_backup_without_the_services_fails_and_leaves_connected_and_the_summary_alone()
    {
        _ready.Value = false;
        var cloud = Cloud();
        Run(cloud.BackupData());

        Assert.Equal("BACKUP FAIL", _shown[^1].Header);
        Assert.False(cloud.Connected);
        Assert.Equal(0, cloud.LastSaveTime);
        // The services are still signed in and only the ready flag is off, so this load reaches
        // them and fails because nothing was uploaded.
        Assert.Throws<GameServicesException>(() => CloudFile());
    }

    [Fact]
    public void The_install_identities_stay_out_of_the_cloud_file()
    {
        GameData.Set("LEADER_BOARD_PLAYER_ID", "backend-7");
        GameData.Set("game_services_launcher_is_change_project", true);
        Run(Cloud().BackupData());

        var store = CloudBackupEnvelope.Open(CloudFile());
        // The first key is searched by its distinctive value. The second holds just true, so part
        // of its key is searched instead.
        Assert.DoesNotContain("backend-7", store, StringComparison.Ordinal);
        Assert.DoesNotContain("_is_change_project", store, StringComparison.Ordinal);
    }

    /// <summary>
    /// Counts the request in place of the scene switch, which lets a test continue after a
    /// successful restore.
    /// </summary>
    private sealed class CountingRestart(Action counted) : RestoreDataHandler
    {
        public override void SwitchSceneWhenRestore() => counted();
    }

    private sealed class ObjectListener(Action<object?> then) : IEventListener<object?>
    {
        public void OnEventRaised(object? value) => then(value);
    }
}

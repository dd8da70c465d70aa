/*
 * Drops single tables from a live services database and checks how the backend, cloud save, store,
 * remote configuration and notification services answer. Each test builds its service over the
 * shared database, finishes the setup that must succeed, calls Break, and only then makes the
 * calls under test. xunit creates a new instance per test, so the folder, database, clock and
 * network start fresh and a dropped table cannot affect another test.
 */
using Microsoft.Data.Sqlite;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Billing;
using Stalwen.Services.Connectivity;
using Stalwen.Services.GameServices;
using Stalwen.Services.Notifications;
using Stalwen.Services.RemoteConfig;
using Stalwen.Services.Settings;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Billing;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Storage;

/// <summary>A database that breaks while the game runs: every service logs, answers a failure, and throws nothing at its caller.</summary>
public sealed class StorageFailureTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly ManualClock _clock = ManualClock.At(2026, 4, 4);
    private readonly LocalConnectivity _network = new();

    public StorageFailureTests() => _database = ServiceDatabase.Open(_folder.Path);

    public void Dispose()
    {
        // Closes the database before its folder is deleted, because an open file can block the
        // deletion on Windows.
        _database.Dispose();
        _folder.Dispose();
    }

    /// <summary>Another program drops a table under the running services.</summary>
    private void Break(string table)
    {
        // Without pooling, disposing this connection closes its file handle at once; a pooled one
        // would stay open and could hold up the folder's removal.
        using var other = new SqliteConnection($"Data Source={_folder.File(ServiceDatabase.FileName)};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = $"DROP TABLE {table}";
        command.ExecuteNonQuery();
    }

    [Fact]
    public async Task Backend_and_suite_calls_answer_errors()
    {
        var backend = new LocalBackendService(_database, _clock, _network, "US") { TitleId = "t" };
        await backend.LoginWithCustomIdAsync("me", true);
        var suite = new LocalGameServicesSuite(_database, _clock, _network, TestSettings.NoRivals);
        await suite.InitializeAsync("production");
        await suite.Authentication.SignInAnonymouslyAsync();
        Break("be_statistic");
        Break("gs_file");
        using var log = new LogRecorder();

        var update = await backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 1)]);
        // The backend hands back a result carrying an Error, whereas cloud save throws, so this
        // call needs ThrowsAsync and the failure is read from the exception's Kind.
        var save = await Assert.ThrowsAsync<GameServicesException>(() => suite.CloudSave.SaveBytesAsync("player_cloud_data", new byte[] { 1 }));

        Assert.Equal(BackendErrorCode.ServiceUnavailable, update.Error!.Code);
        Assert.Equal(GameServicesErrorKind.CloudStorage, save.Kind);
        Assert.True(log.Contains("storage failed"));
    }

    [Fact]
    public void A_purchase_that_cannot_be_recorded_fails_and_grants_nothing()
    {
        var store = new LocalStore(_database, TestSettings.With((SettingKeys.BillingOutcome, "success"), (SettingKeys.BillingReceiptKey, "key-long-enough-for-tests")), _clock, _network);
        var game = new GameStoreListener();
        store.Initialize([new ProductDefinition("gems", ProductType.Consumable)], game);
        Break("bl_transaction");
        using var log = new LogRecorder();

        // Billing is set to succeed, so the dropped table is what turns this purchase into a
        // failure. The listener is checked straight after, with no wait, so its callback must
        // arrive before this call returns.
        store.InitiatePurchase(store.WithId("gems")!);

        Assert.Empty(game.Grants);
        Assert.Equal(("gems", PurchaseFailureReason.Unknown), Assert.Single(game.Failures));
        Assert.True(log.Contains("failed in the services database"));
    }

    [Fact]
    public async Task Activated_configuration_stays_in_force_when_it_cannot_be_kept()
    {
        File.WriteAllText(_folder.File(LocalRemoteConfig.FileName), """{"k": "remote"}""");
        var config = new LocalRemoteConfig(_database, _folder.Path, _clock, _network);
        Break("rc_value");

        await config.FetchAsync(TimeSpan.Zero);
        Assert.True(await config.ActivateAsync());
        Assert.Equal("remote", config.GetValue("k").StringValue);
        // A second instance over the same database and folder reports Static, showing that the
        // activated value lived only in the first instance's memory.
        Assert.Equal(RemoteConfigValueSource.Static, new LocalRemoteConfig(_database, _folder.Path, _clock, _network).GetValue("k").Source);
    }

    [Fact]
    public void Notifications_answer_their_failure_values()
    {
        var notifications = new LocalNotifications(_database, _clock);
        notifications.RegisterChannel(new NotificationChannel("c", "C", "d"));
        Break("nt_notification");

        Assert.Equal(-1, notifications.Send(new LocalNotification("t", "x", _clock.Now.AddHours(1)), "c"));
        Assert.Equal(NotificationStatus.Unknown, notifications.GetStatus(1));
        // There is no result to assert; the test fails here if the call throws.
        notifications.CancelAllScheduled();
        Assert.Empty(notifications.Pending());
    }
}

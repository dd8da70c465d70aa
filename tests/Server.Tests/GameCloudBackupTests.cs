/*
 * Checks the game's cloud save end to end: CloudSaveData backs up and restores GameData through a
 * running server, with GameOnServer playing each install. The installs take turns, each disposed
 * before the next opens, because GameData is shared by the whole process and disposal clears it.
 * The account file handed to Cloud decides whose backup is reached, so two installs with one file
 * are one account.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Cloud;
using Tarnwick.Online;

namespace Stalwen.Server.Tests;

/// <summary>The game's cloud backup kept by the game server: it follows the account to another install, and no other account reads it.</summary>
[Collection(GameOnServer.Collection)]
public sealed class GameCloudBackupTests
{
    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task A_backup_made_on_one_install_restores_on_another_of_the_account(string kind)
    {
        // Declared before the server so that it is disposed after it; the store outlives the
        // server that uses it.
        using var under = new StoreUnderTest(kind);
        await using var server = await RunningServer.StartAsync(under.Setting);
        using var accounts = new TempFolder();
        File.WriteAllText(accounts.File("mine.id"), "0123456789ABCDEF0123456789ABCDEF");
        File.WriteAllText(accounts.File("theirs.id"), "FEDCBA9876543210FEDCBA9876543210");

        using (var phone = new GameOnServer(server))
        {
            GameData.Set("player_name_note", "Sir Ada of the Vale");
            var cloud = Cloud(phone, accounts.File("mine.id"));
            phone.Run(cloud.BackupData());
            Assert.True(cloud.Connected);
        }

        using (var stranger = new GameOnServer(server))
        {
            GameData.Set("player_name_note", "Someone else");
            var cloud = Cloud(stranger, accounts.File("theirs.id"));
            // FirstRequest gives 0 here, where the account has no backup, 1 for the tablet below,
            // and 2 when the server is gone.
            Assert.Equal(0, stranger.Run(cloud.FirstRequest()));
            stranger.Run(cloud.RestoreData());
            Assert.Equal("Someone else", GameData.Get("player_name_note", ""));
            Assert.False(cloud.Connected);
        }

        using (var tablet = new GameOnServer(server))
        {
            // This install sets no note, and the earlier ones cleared theirs on disposal, so the
            // phone's text can come from the restore alone.
            var cloud = Cloud(tablet, accounts.File("mine.id"));
            Assert.Equal(1, tablet.Run(cloud.FirstRequest()));
            tablet.Run(cloud.RestoreData());
            Assert.Equal("Sir Ada of the Vale", GameData.Get("player_name_note", ""));
            Assert.True(cloud.Connected);
        }
    }

    [Fact]
    public async Task With_the_server_gone_a_backup_fails_and_leaves_the_summary_unchanged()
    {
        var server = await RunningServer.StartAsync();
        using var accounts = new TempFolder();
        File.WriteAllText(accounts.File("mine.id"), "0123456789ABCDEF0123456789ABCDEF");
        // Stopped before the install is made, so the client it hands out has nobody to reach from
        // its first call.
        await server.DisposeAsync();

        using var phone = new GameOnServer(server);
        var cloud = Cloud(phone, accounts.File("mine.id"));
        phone.Run(cloud.BackupData());

        Assert.False(cloud.Connected);
        Assert.Equal(0d, cloud.LastSaveTime);
        Assert.Equal(2, phone.Run(cloud.FirstRequest()));
    }

    private static CloudSaveData Cloud(GameOnServer game, string accountFile)
    {
        // Set before the first call runs, so the login uses this file's account.
        game.BackendClient.account = new BackendAccount(accountFile);
        return new CloudSaveData
        {
            world = game.World,
            id = "cloud_save_data",
            services = game.Directory,
            backendClient = game.BackendClient,
            initializeStatus = new BooleanVariable { runtimeValue = true },
        };
    }
}

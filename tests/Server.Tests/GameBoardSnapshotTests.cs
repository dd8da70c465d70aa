/*
 * Plays two installs in turn against one running server and compares what each sees of the other.
 * Play is a whole visit: it sets up a hero, signs in, uploads its data and then fetches the
 * snapshot behind each row that is not its own. The save folder decides which install is visiting,
 * so a second call with the same folder is the same account coming back.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Profile;
using Tarnwick.Online.Leaderboards;

namespace Stalwen.Server.Tests;

/// <summary>Two installs on one game server: each finds the other on the server's board, under their own name and with their own hero.</summary>
[Collection(GameOnServer.Collection)]
public sealed class GameBoardSnapshotTests
{
    [Fact]
    public async Task Each_of_two_installs_sees_the_other_under_their_name_with_their_hero_level_and_vip_mark()
    {
        await using var server = await RunningServer.StartAsync();
        using var aliceSaves = new TempFolder();
        using var bobSaves = new TempFolder();
        var now = Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds;

        // Bob's first visit only puts him on the server, as Alice has no account yet; his rows
        // count from the second visit on.
        Play(server, bobSaves, "Bob", "archer", 17, vipEnd: now + 3600);
        var seenByAlice = Play(server, aliceSaves, "Alice", "knight", 9, vipEnd: 0);
        // Returns with Bob's own saves. A new folder would make a third account and break the
        // check for a single other row.
        var seenByBob = Play(server, bobSaves, "Bob", "archer", 17, vipEnd: now + 3600);

        var bob = Assert.Single(seenByAlice, r => !r.IsPlayer);
        var alice = Assert.Single(seenByBob, r => !r.IsPlayer);
        Assert.Equal(("Bob", "archer", 17, true), (bob.Name, bob.PlayerDetail.classId, bob.PlayerDetail.level, bob.IsMemberVip));
        Assert.Equal(("Alice", "knight", 9, false), (alice.Name, alice.PlayerDetail.classId, alice.PlayerDetail.level, alice.IsMemberVip));
        Assert.Single(seenByAlice, r => r.IsPlayer && r.Name == "Alice");
    }

    /// <summary>One install's visit: sign in, put its snapshot on the server, read the board and each other row's snapshot.</summary>
    private static List<LeaderboardUserInfo> Play(RunningServer server, TempFolder saves, string name, string hero, int level, double vipEnd)
    {
        using var game = new GameOnServer(server, saves);
        game.Profile.Username = name;
        // One variable serves both the client and the detail manager, so the two cannot disagree
        // on when the VIP time ends.
        var ends = new DoubleVariable { id = "remove_ads_end_time", Value = vipEnd };
        game.BackendClient.removeAdsEndTime = ends;
        game.BackendClient.playerDetailManager = new PlayerDetailManager
        {
            id = "player_detail_manager",
            selectedClass = new ClassVariable { id = "selected_class", Value = new Class { id = hero } },
            adventureLevel = new IntegerVariable { id = "adventure_level", Value = level },
            userDetailsManager = game.Profile,
            removeAdsEndTime = ends,
        };
        Assert.True(game.Run(game.BackendClient.LoginAsync()));
        game.Run(game.BackendClient.FetchDataFirstTimeAsync(null));
        game.Run(game.BackendClient.UpdatePlayerDataAsync(null));
        // The list is copied but the row objects are shared, so the details fetched below land on
        // the rows that are returned.
        var rows = game.BackendClient.GlobalUserInfos.ToList();
        foreach (var row in rows.Where(r => !r.IsPlayer))
        {
            game.Run(game.BackendClient.GetPlayerDataByBackendId(row));
        }

        return rows;
    }
}

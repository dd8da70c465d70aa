/*
 * Drives the game's BackendController and GiftCodeController against a real server and checks the
 * game's state, its save folder and the rewards granted. GameOnServer hosts one install; its Run
 * carries a client call to its end, and Pump keeps the game going until a callback has answered.
 * Tests that need a certain server state write it straight to the server's store or through
 * BackendRules. The nested classes at the end record raised events, granted rewards and log lines.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.GiftCodes;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;

namespace Stalwen.Server.Tests;

/// <summary>The game's backend client and gift codes against the game server started on a free port.</summary>
[Collection(GameOnServer.Collection)]
public sealed class GameClientTests
{
    /// <summary>
    /// A code with a single use left; a test that needs more uses replaces the receiveRemain
    /// number.
    /// </summary>
    private const string OneUse = """{"code":"LAST","receiveRemain":1,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}]}""";

    [Fact]
    public async Task The_first_login_makes_the_account_and_later_ones_find_it_with_a_secret_kept_out_of_the_save()
    {
        await using var server = await RunningServer.StartAsync();
        // Listening starts before the game does, so the lines written during sign-in are searched
        // for the secret too.
        using var log = new CapturedLog();
        using var game = new GameOnServer(server);

        Assert.True(game.Run(game.BackendClient.LoginAsync()));
        var first = game.BackendClient.BackendPlayerId;
        var customId = game.BackendClient.CustomId;
        var saved = GameData.Backup();
        // A second controller with a new client but the same account object. It has not signed in
        // before, so getting the same player id shows that the server found the account.
        var again = new BackendController { world = game.World, services = new ServiceDirectory { Backend = game.Tracked(server.NewClient()) }, account = game.BackendClient.account };
        Assert.True(game.Run(again.LoginAsync()));

        Assert.Matches("^[0-9A-F]{32}$", customId);
        Assert.Equal(customId, File.ReadAllText(Path.Combine(game.SaveFolder, BackendAccount.FileName)));
        Assert.Contains(first, saved, StringComparison.Ordinal);
        Assert.DoesNotContain(customId, saved, StringComparison.Ordinal);
        Assert.DoesNotContain(customId, log.Text, StringComparison.Ordinal);
        Assert.Equal(first, again.BackendPlayerId);
        GameData.UseFolder(game.SaveFolder);
        Assert.Equal(first, GameData.Get<string>(BackendController.PlayerIdKey));
    }

    [Fact]
    public async Task Two_installs_see_each_other_and_five_pages_fill_the_board_of_fifty()
    {
        await using var server = await RunningServer.StartAsync();
        var rules = new BackendRules(server.Store, TimeProvider.System);
        // 48 seeded players and two installs make exactly 50. The seeded values run from 100 to
        // 147 and none of these players has a name, which is why the top row reads No Name.
        for (var i = 0; i < 48; i++)
        {
            var other = rules.Login("stalwen", "seeded-" + i, true, "DE").Value!.PlayerId;
            rules.UpdatePlayerStatistics(other, [new StatisticUpdate(BackendController.BoardName, 100 + i)]);
        }

        using var otherInstall = new GameOnServer(server);
        otherInstall.Profile.Username = "Bob Builder";
        otherInstall.Run(otherInstall.BackendClient.LoginAsync());
        otherInstall.Run(otherInstall.BackendClient.FetchDataFirstTimeAsync(null));
        // Closes the first install before the second opens. The using declaration disposes it
        // again at the end of the test, so Dispose has to bear a second call.
        otherInstall.Dispose();

        using var game = new GameOnServer(server);
        game.Profile.Username = "Alice";
        game.Run(game.BackendClient.LoginAsync());
        var firstDone = 0;
        game.Run(game.BackendClient.FetchDataFirstTimeAsync(() => firstDone++));
        // Five more calls follow the first fetch. The 50 rows numbered 1 to 50 show that no call
        // adds a row twice or leaves a gap.
        for (var page = 1; page < 6; page++)
        {
            game.Run(game.BackendClient.GetMoreLeaderboardAsync(null, null));
        }

        var rows = game.BackendClient.GlobalUserInfos;
        Assert.Equal(1, firstDone);
        Assert.Equal(50, rows.Count);
        Assert.True(game.BackendClient.IsLeaderboardFull);
        Assert.False(game.BackendClient.LoadingMorePlayer);
        Assert.Equal(Enumerable.Range(1, 50), rows.Select(r => r.Index));
        // The name reaches the board without the space it had in the profile.
        Assert.Contains(rows, r => r.Name == "BobBuilder");
        Assert.Single(rows, r => r.IsPlayer && r.Name == "Alice");
        Assert.Equal("No Name", rows[0].Name);
        Assert.Equal(("knight_avatar", "frame_3"), (rows[0].AvatarId, rows[0].FrameId));
        // The player's row is the very object the client holds as the current user, not a copy, so
        // a change to one shows in the other.
        Assert.Same(game.BackendClient.UserInfoCurrent, rows.Single(r => r.IsPlayer));
    }

    [Fact]
    public void A_row_takes_the_last_location_and_no_name_for_a_missing_one()
    {
        // Position 4 counts from zero and becomes index 5. Of the two locations the later one, VN,
        // wins.
        var row = BackendController.RowOf(new StatisticEntry("p", null, 4, 12, [new PlayerLocation("DE"), new PlayerLocation("VN")]));

        Assert.Equal(("No Name", "VN", 5, 12d), (row.Name, row.CountryCode, row.Index, row.Score));
    }

    [Fact]
    public async Task A_banned_account_goes_back_home_and_a_failed_page_can_be_asked_again()
    {
        await using var server = await RunningServer.StartAsync();
        using var game = new GameOnServer(server);
        var home = new Counter();
        game.BackHome.AddListener(home);
        game.Run(game.BackendClient.LoginAsync());
        var errors = 0;

        await server.StopAsync();
        game.Run(game.BackendClient.GetMoreLeaderboardAsync(null, () => errors++));
        // With the server stopped, the error callback runs once and the loading flag is cleared so
        // that the page can be asked for again. The player is not sent home for it.
        Assert.Equal((1, false, 0), (errors, game.BackendClient.LoadingMorePlayer, home.Count));

        await using var second = await RunningServer.StartAsync();
        using var banned = new GameOnServer(second);
        banned.BackHome.AddListener(home);
        banned.Run(banned.BackendClient.LoginAsync());
        // The ban comes after the sign-in, so it is the next call that meets it. The counter still
        // stood at 0 above.
        second.Store.SetBanned(banned.BackendClient.BackendPlayerId, true);
        banned.Run(banned.BackendClient.FetchDataFirstTimeAsync(null));
        Assert.NotEqual(0, home.Count);
    }

    [Fact]
    public async Task A_last_use_goes_to_one_of_two_accounts_and_a_reinstall_does_not_redeem_again()
    {
        await using var server = await RunningServer.StartAsync();
        // Two uses here, so one is left after the first install redeems. Its second try must then
        // fail because of the account, not because the code has run out.
        server.Store.SetTitleInternalData("LAST", OneUse.Replace("\"receiveRemain\":1", "\"receiveRemain\":2", StringComparison.Ordinal));
        server.Store.SetTitleInternalData("ONE", OneUse);
        using var saves = new TempFolder();
        var granted = new List<MessageReward>();

        using (var game = new GameOnServer(server, saves))
        {
            var codes = new GiftCodeController { services = game.Directory, rewards = new RecordingGrant(granted) };
            Assert.Equal("ok", Redeem(game, codes, "LAST"));
            Assert.Equal("ok", Redeem(game, codes, "ONE"));
            Assert.Equal("error", Redeem(game, codes, "LAST"));
        }

        // The save store is gone (a reinstall); the install's account file beside it is not.
        foreach (var file in Directory.GetFiles(saves.Path).Where(f => !f.EndsWith(BackendAccount.FileName, StringComparison.Ordinal)))
        {
            File.Delete(file);
        }

        using (var reinstalled = new GameOnServer(server, saves))
        {
            var codes = new GiftCodeController { services = reinstalled.Directory, rewards = new RecordingGrant(granted) };
            Assert.Equal("error", Redeem(reinstalled, codes, "LAST"));
        }

        using (var other = new GameOnServer(server))
        {
            var codes = new GiftCodeController { services = other.Directory, rewards = new RecordingGrant(granted) };
            // The single use of ONE went to the first account, while LAST still has one for this
            // account.
            Assert.Equal("error", Redeem(other, codes, "ONE"));
            Assert.Equal("ok", Redeem(other, codes, "LAST"));
        }

        // The three controllers share one list, so it holds one reward for each of the three ok
        // answers and none for the refusals.
        Assert.Equal(3, granted.Count);
        Assert.Equal(("Diamond", 50), (granted[0].rewardTypeStr, granted[0].count));
    }

    private static string Redeem(GameOnServer game, GiftCodeController codes, string code)
    {
        // ReceiveGiftCode reports through callbacks, so the game is pumped until one of them has
        // set the answer.
        string? answer = null;
        codes.ReceiveGiftCode(game.World, code, () => answer = "ok", () => answer = "error");
        game.Pump(() => answer != null);
        return answer!;
    }

    private sealed class Counter : Tarnwick.Framework.Events.IEventListener
    {
        public int Count { get; private set; }

        public void OnEventRaised() => Count++;
    }

    private sealed class RecordingGrant(List<MessageReward> granted) : Tarnwick.Heroes.Rewards.IRewardEntriesGrant
    {
        /// <summary>
        /// Flattens the entries into a list the test owns. The reward id is left empty and the
        /// count is cut to a whole number, so only type and count can be checked.
        /// </summary>
        public void Grant(IReadOnlyList<Tarnwick.Heroes.Rewards.RewardWeight> entries, string action, string itemType) =>
            granted.AddRange(entries.Select(e => new MessageReward(e.type.ToString(), string.Empty, (int)e.count.Value)));
    }

    private sealed class CapturedLog : ILogSink, IDisposable
    {
        private readonly System.Text.StringBuilder _text = new();

        /// <summary>
        /// Registers itself with the engine's log on creation; it goes on receiving lines until
        /// Dispose takes it out.
        /// </summary>
        public CapturedLog() => EngineLog.AddSink(this);

        public string Text
        {
            get
            {
                // Shares its lock with Write, because StringBuilder is not thread-safe and a line
                // may arrive from another thread during the read.
                lock (_text)
                {
                    return _text.ToString();
                }
            }
        }

        public void Write(LogLevel level, string line)
        {
            lock (_text)
            {
                _text.AppendLine(line);
            }
        }

        public void Dispose() => EngineLog.RemoveSink(this);
    }
}

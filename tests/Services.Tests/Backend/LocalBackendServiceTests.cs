/*
 * Exercises the local backend through its client calls: login, bans, display names, leaderboards,
 * player data and title data. Each test gets its own fixture, and further clients from NewClient
 * play other devices on the same database. Most calls need a login on the client that makes them,
 * while the administrative setters act on the shared data directly.
 */
using Stalwen.Services.Backend;

namespace Stalwen.Services.Tests.Backend;

public sealed class LocalBackendServiceTests : IDisposable
{
    private readonly BackendFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public async Task Login_creates_the_account_once_and_finds_it_again()
    {
        var first = await _f.Backend.LoginWithCustomIdAsync("custom-1", createAccount: true);
        // A second client finds the account, so it is kept in the shared database and not in the
        // client that created it.
        var second = await _f.NewClient().LoginWithCustomIdAsync("custom-1", createAccount: true);
        var unknown = await _f.NewClient().LoginWithCustomIdAsync("custom-2", createAccount: false);

        Assert.True(first.Value!.NewlyCreated);
        Assert.False(second.Value!.NewlyCreated);
        Assert.Equal(first.Value.PlayerId, second.Value.PlayerId);
        Assert.Equal(BackendErrorCode.AccountNotFound, unknown.Error!.Code);
    }

    [Fact]
    public async Task Calls_before_login_fail_but_server_time_answers()
    {
        var page = await _f.Backend.GetLeaderboardAsync("NEW_RANK_BY_BOSS_KILLED", 0, 10);
        // Server time needs no login and comes from the fixture's clock, so it can be compared
        // exactly.
        var time = await _f.Backend.GetServerTimeAsync();

        Assert.Equal(BackendErrorCode.NotAuthenticated, page.Error!.Code);
        Assert.Equal(_f.Clock.Now, time.Value);
    }

    [Fact]
    public async Task A_banned_account_answers_1002_on_login_and_on_every_call()
    {
        var login = await _f.Backend.LoginWithCustomIdAsync("cheater", true);
        // The ban falls after the login, so the next call proves that a session already open is
        // refused too. The new client then covers the login path.
        _f.Backend.SetBanned(login.Value!.PlayerId, true);

        var call = await _f.Backend.UpdateDisplayNameAsync("Cheater");
        var relogin = await _f.NewClient().LoginWithCustomIdAsync("cheater", true);

        Assert.Equal(1002, call.Error!.NumericCode);
        Assert.Equal(1002, relogin.Error!.NumericCode);
        Assert.Equal("AccountBanned", relogin.Error.CodeName);
    }

    /// <summary>
    /// The cases go beyond ASCII control characters: U+0085 is a C1 control, U+202E is a format
    /// character that reverses text direction, and half a surrogate pair is not valid Unicode. A
    /// check with char.IsControl alone would let the last two pass.
    /// </summary>
    [Theory]
    [InlineData("Hero\u0000Zero")]
    [InlineData("Line\nbreak")]
    [InlineData("Bell\u0007ring")]
    [InlineData("Esc\u001b[31mred")]
    [InlineData("Del\u007fete")]
    [InlineData("Next\u0085line")]
    [InlineData("Tab\tname")]
    [InlineData("Ad\u202Emin")]
    [InlineData("Half<lone surrogate>pair")]
    public async Task A_display_name_with_control_characters_is_refused_and_the_old_one_kept(string name)
    {
        var login = await _f.Backend.LoginWithCustomIdAsync("named", true);
        // A good name is stored first, so that there is an old one for the refused call to leave
        // in place.
        Assert.True((await _f.Backend.UpdateDisplayNameAsync("Warden")).IsSuccess);

        // The test runner's own text form cannot carry half a surrogate pair, so it is put in here.
        var call = await _f.Backend.UpdateDisplayNameAsync(name.Replace("<lone surrogate>", "\ud800", StringComparison.Ordinal));
        var profile = await _f.Backend.GetPlayerProfileAsync(login.Value!.PlayerId);

        Assert.Equal(BackendErrorCode.InvalidParams, call.Error!.Code);
        Assert.Equal("Warden", profile.Value!.DisplayName);
    }

    [Fact]
    public async Task Offline_calls_fail_with_a_connection_error()
    {
        // Server time is the call that works even without a login, so its failure here can only
        // come from the network switch.
        _f.Network.IsReachable = false;
        var time = await _f.Backend.GetServerTimeAsync();
        Assert.Equal(BackendErrorCode.ConnectionError, time.Error!.Code);
    }

    [Fact]
    public async Task Statistic_board_pages_and_around_player_agree_on_positions()
    {
        var ids = new List<string>();
        // Scores of i * 3 are all different, so the order is fully fixed: device-24 leads with 72
        // and device-0 is last with 0. Only even devices set a name, which leaves the odd ones to
        // show a null name.
        for (var i = 0; i < 25; i++)
        {
            var client = _f.NewClient();
            ids.Add((await client.LoginWithCustomIdAsync($"device-{i}", true)).Value!.PlayerId);
            if (i % 2 == 0)
            {
                await client.UpdateDisplayNameAsync($"Hero{i}");
            }

            await client.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, i * 3)]);
        }

        // Logging in with a known device id from a new client returns to the account made in the
        // loop.
        var me = _f.NewClient();
        await me.LoginWithCustomIdAsync("device-7", true);

        var pages = new List<StatisticEntry>();
        // The starts are 0, 10 and 20, so the last page holds only five entries.
        for (var start = 0; start < 25; start += 10)
        {
            pages.AddRange((await me.GetLeaderboardAsync(BoardCatalog.BossKills, start, 10)).Value!);
        }

        var around = (await me.GetLeaderboardAroundPlayerAsync(BoardCatalog.BossKills, 1)).Value!.Single();

        Assert.Equal(Enumerable.Range(0, 25), pages.Select(e => e.Position));
        Assert.Equal(pages.Select(e => e.StatValue).OrderDescending(), pages.Select(e => e.StatValue));
        // Positions count from zero. Device-7 has 21 points and the 17 devices from 8 to 24 have
        // more, so it stands at 17.
        Assert.Equal(24 - 7, around.Position);
        Assert.Equal(ids[7], around.PlayerId);
        Assert.Null(pages.Single(e => e.PlayerId == ids[7]).DisplayName);
        Assert.Equal("Hero8", pages.Single(e => e.PlayerId == ids[8]).DisplayName);
        Assert.Equal("VN", around.Locations[^1].CountryCode);
        // The three players stand in the middle, at the top and at the bottom. At an edge the
        // window must shift and not shrink: device-24 gets positions 0 to 3, and device-0 gets 22
        // to 24.
        foreach (var (me2, size) in new[] { ("device-7", 5), ("device-24", 4), ("device-0", 3) })
        {
            var client = _f.NewClient();
            await client.LoginWithCustomIdAsync(me2, true);
            var window = (await client.GetLeaderboardAroundPlayerAsync(BoardCatalog.BossKills, size)).Value!;
            var own = window.Single(e => e.PlayerId == client.PlayerId);
            // The window must be a contiguous slice of the paged board, so both queries have to
            // order players alike.
            Assert.Equal(pages.Skip(window[0].Position).Take(window.Count).Select(e => e.PlayerId), window.Select(e => e.PlayerId));
            Assert.Equal(Enumerable.Range(window[0].Position, window.Count), window.Select(e => e.Position));
            Assert.Equal(Math.Min(size, 25), window.Count);
            Assert.Equal(pages.FindIndex(e => e.PlayerId == client.PlayerId), own.Position);
        }
    }

    [Fact]
    public async Task Per_player_data_shows_public_records_to_others_and_everything_to_the_owner()
    {
        var owner = _f.Backend;
        var ownerId = (await owner.LoginWithCustomIdAsync("owner", true)).Value!.PlayerId;
        await owner.UpdateUserDataAsync(new Dictionary<string, string> { ["Player"] = """{"avatarId":"knight_avatar"}""" }, UserDataPermission.Public);
        // A second update with another permission must leave the first record and its permission
        // as they were.
        await owner.UpdateUserDataAsync(new Dictionary<string, string> { ["Secret"] = "mine" }, UserDataPermission.Private);
        var other = _f.NewClient();
        await other.LoginWithCustomIdAsync("other", true);

        var seenByOther = (await other.GetUserDataAsync(ownerId)).Value!;
        // The owner uses the same call as the other player, so the difference in the answers comes
        // from who is asking.
        var seenByOwner = (await owner.GetUserDataAsync(ownerId)).Value!;

        Assert.Equal(["Player"], seenByOther.Keys);
        Assert.Equal("""{"avatarId":"knight_avatar"}""", seenByOther["Player"].Value);
        // Sorted before comparing, so the test does not depend on the order of the keys.
        Assert.Equal(["Player", "Secret"], seenByOwner.Keys.Order());
    }

    [Fact]
    public async Task Title_data_is_readable_and_internal_data_is_not()
    {
        _f.Backend.SetTitleData("motd", "hello");
        _f.Backend.SetTitleInternalData("CODE1", "{}");

        // No login comes before this, so title data has to answer without one.
        var data = (await _f.Backend.GetTitleDataAsync()).Value!;

        // Comparing the whole dictionary makes the test fail if the internal key shows up beside
        // the public one.
        Assert.Equal(new Dictionary<string, string> { ["motd"] = "hello" }, data);
        Assert.Equal("{}", _f.Backend.GetTitleInternalData("CODE1"));
    }
}

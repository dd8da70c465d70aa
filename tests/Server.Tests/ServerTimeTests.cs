using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Offlines;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Idle;
using Tarnwick.Online;

namespace Stalwen.Server.Tests;

/// <summary>
/// The device clock moved a day ahead while the game was closed, with the game server as the one
/// clock the player cannot move: the idle pile, the day's quick claims and the offline gold follow
/// the server's time.
/// </summary>
[Collection(GameOnServer.Collection)]
public sealed class ServerTimeTests : IDisposable
{
    private const int QuickClaimsByAd = 3;

    // The device clock of the next start: a day ahead of the real time the server keeps.
    private readonly ManualClock _device = new(DateTime.UtcNow.AddDays(1));
    private readonly BooleanVariable _initialized = new() { id = "afk_launcher_initialized" };
    private readonly DoubleVariable _lastActive = new() { id = "last_time_active", isSavable = true };

    public void Dispose()
    {
        ClockGuard.Uninstall();
        TimeUtils.ServerTime = NoServerTimeSource.Instance;
        TimeUtils.ResetLastFetchedTime();
    }

    [Fact]
    public async Task A_clock_moved_ahead_while_closed_pays_no_idle_pile_and_no_new_day_once_the_server_answers()
    {
        await using var server = await RunningServer.StartAsync();
        using var game = new GameOnServer(server);
        var afk = LastSessionEndedAMinuteAgo(game);

        NextStart(game);
        Launcher(afk);
        var offline = Offline();
        var offlineChecked = false;
        offline.CheckLaunchingBonus(() => offlineChecked = true);
        Assert.True(TimeUtils.AwaitsServerTime, "a game server is asked for its time at the start");
        Assert.False(_initialized.Value || offlineChecked, "nothing is counted before the server's time is in");
        game.Pump(() => _initialized.Value && offlineChecked);

        Assert.True(TimeUtils.ServerTimeKnown);
        Assert.InRange(afk.CurrentAfkTime, 60, 600);
        Assert.False(afk.Claimable);
        Assert.Equal(1, afk.ClaimQuickAdsAmount);
        Assert.Equal(0d, offline.Bonus.Value);
        Assert.InRange(TimeUtils.Clock.GetUtcNow().UtcDateTime, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(5));
    }

    [Fact]
    public async Task A_server_that_answers_late_has_the_pile_counted_again_from_its_time()
    {
        await using var server = await RunningServer.StartAsync();
        using var game = new GameOnServer(server);
        var afk = LastSessionEndedAMinuteAgo(game);
        var address = server.Address;

        // The server is down at the start: the device clock stands in, as with no server.
        await server.StopAsync();
        NextStart(game);
        Launcher(afk);
        game.Pump(() => _initialized.Value);
        Assert.Equal(afk.maxAfkMinutes * 60, afk.CurrentAfkTime, 3);

        // Back up: the next time gate hears the server's time, and the pile is counted from it.
        await using var again = await RunningServer.StartAsync(url: address);
        var answered = false;
        TimeUtils.FetchTimeFromWorldTimeAPI(() => answered = true, null);
        game.Pump(() => answered);

        Assert.InRange(afk.CurrentAfkTime, 60, 600);
        Assert.False(afk.Claimable);
    }

    /// <summary>The last session, on the real time: the pile claimed a minute ago and two of the day's ad quick claims used, then saved.</summary>
    private AfkReward LastSessionEndedAMinuteAgo(GameOnServer game)
    {
        ClockGuard.Install(new ManualClock(DateTime.UtcNow), new ManualTimer());
        var afk = Afk();
        afk.LastTimeResetAfk = TimeUtils.CurrentSeconds - 60;
        afk.LastTimeRefresh = afk.LastTimeResetAfk;
        afk.LastTimeResetQuick = TimeUtils.CurrentSeconds;
        afk.ClaimQuickAdsAmount = 1;
        _lastActive.Value = TimeUtils.CurrentSeconds - 60;
        Assert.True(GameData.Save());
        ClockGuard.Uninstall();
        GameData.UseFolder(game.SaveFolder);
        return Afk();
    }

    /// <summary>A new process on the moved device clock, whose first scene connects the game server's time.</summary>
    private void NextStart(GameOnServer game)
    {
        TimeUtils.ResetLastFetchedTime();
        ClockGuard.Install(_device, new ManualTimer());
        game.World.MakeCurrent();
        var directory = new ServiceDirectory { Backend = game.Tracked(game.Backend), BackendIsGameServer = true };
        var host = new GameObject("ServerTime");
        host.AddComponent<ServerTimeConnector>().services = directory;
        host.GetComponent<ServerTimeConnector>()!.Initialize();
    }

    private void Launcher(AfkReward afk)
    {
        var launcher = new GameObject("AfkLauncher").AddComponent<AfkLauncher>();
        launcher.afkReward = afk;
        launcher.afkLauncherInitialized = _initialized;
        launcher.InitAfkReward();
    }

    private OfflineReward Offline() => new()
    {
        id = "offline_reward",
        adventureLevel = new IntegerVariable { id = "level", runtimeValue = 10 },
        lastTimeActive = _lastActive,
        minOfflineTime = 300,
        maxOfflineTime = 8 * 3600,
        goldFactor = 0.01f,
    };

    private static AfkReward Afk() => new()
    {
        id = "afk_reward",
        goldFactor = 0.5f,
        expBase = 100,
        expBonus = 10,
        minAfkMinutes = 10,
        maxAfkMinutes = 480,
        quickAfkMinutes = 60,
        maxClaimQuickAdsAmount = QuickClaimsByAd,
        maxClaimQuickByDiamond = 2,
        addRewardInterval = 300,
        adventureLevel = new IntegerVariable { id = "level", runtimeValue = 10 },
        isDoneTutorialRoutinePhase2 = new BooleanVariable { id = "phase2", runtimeValue = true },
        rewardConfig = Table("afk_table"),
        quickRewardConfig = Table("afk_quick"),
    };

    private static RewardConfig Table(string id) => new()
    {
        id = id,
        rewards = [new RewardWeight { type = RewardType.Gold }, new RewardWeight { type = RewardType.AdventureExp }],
    };
}

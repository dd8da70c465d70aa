using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Idle;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Home.Idle;

/// <summary>
/// The in-process backend's "server time" is the device's clock: asked at every time gate, it must
/// never undo the steady clock's floor, or a clock set back for one session and then right again
/// pays the gap twice over.
/// </summary>
public sealed class InProcessServerTimeTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    private readonly ServiceTestBed _bed = new(Start);
    private readonly TempFolder _saves = new();

    public InProcessServerTimeTests() => GameData.UseFolder(_saves.Path);

    public void Dispose()
    {
        ClockGuard.Uninstall();
        _bed.Dispose();
        _saves.Dispose();
    }

    [Fact]
    public void A_clock_set_back_a_day_for_one_session_and_then_right_again_pays_only_the_real_hour()
    {
        // First session: the pile claimed, saved.
        var afk = Session(Start);
        afk.LastTimeResetAfk = TimeUtils.CurrentSeconds;
        Close();

        // Half an hour later by the real clock, the device clock set a day back.
        var back = Session(Start.AddMinutes(30).AddDays(-1));
        Assert.True(TimeUtils.Clock.GetUtcNow().UtcDateTime >= Start, "the device clock answering for the server does not undo the floor");
        Assert.Equal(0d, back.CurrentAfkTime, 3);
        Close();

        // An hour after the first session, the clock right again.
        var right = Session(Start.AddHours(1));

        Assert.InRange(right.CurrentAfkTime, 0, 3600);
        Assert.False(right.CurrentAfkTime >= right.maxAfkMinutes * 60, "a full idle pile for the day the clock went back");
    }

    [Fact]
    public void The_server_time_connector_marks_the_in_process_backend_as_the_device_clock_and_does_not_ask_it()
    {
        var connector = new GameObject("ServerTime").AddComponent<ServerTimeConnector>();
        connector.services = _bed.Directory;
        connector.Initialize();

        Assert.True(TimeUtils.ServerTime.IsDeviceClock);
        Assert.False(TimeUtils.AwaitsServerTime);
    }

    /// <summary>
    /// A start on the device clock at <paramref name="device"/>: the steady clock over it, the
    /// in-process backend asked for its time (the event cycle asks it before home opens), then the
    /// idle pile counted.
    /// </summary>
    private AfkReward Session(DateTime device)
    {
        _bed.Clock.Utc = device;
        GameData.UseFolder(_saves.Path);
        TimeUtils.ResetLastFetchedTime();
        ClockGuard.Install(_bed.Clock, new ManualTimer());
        TimeUtils.ServerTime = new BackendServerTimeSource(_bed.Directory.Backend!, _bed.World, deviceClock: !_bed.Directory.BackendIsGameServer);
        AskServerTime();
        var afk = Afk();
        afk.Initialize();
        return afk;
    }

    /// <summary>A time gate: the backend asked for its time, the answer taken on the main thread.</summary>
    private void AskServerTime()
    {
        var answered = false;
        TimeUtils.FetchTimeFromWorldTimeAPI(() => answered = true, null);
        Assert.True(_bed.StepUntil(() => answered));
    }

    private static void Close()
    {
        Assert.True(GameData.Save());
        ClockGuard.Uninstall();
    }

    private static AfkReward Afk() => new()
    {
        id = "afk_reward",
        goldFactor = 0.5f,
        minAfkMinutes = 10,
        maxAfkMinutes = 480,
        maxClaimQuickAdsAmount = 3,
        maxClaimQuickByDiamond = 2,
        addRewardInterval = 300,
        adventureLevel = new IntegerVariable { id = "level", runtimeValue = 10 },
        isDoneTutorialRoutinePhase2 = new BooleanVariable { id = "phase2", runtimeValue = true },
        rewardConfig = new RewardConfig { id = "afk_table", rewards = [new RewardWeight { type = RewardType.Gold }] },
    };
}

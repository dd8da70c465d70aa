/*
 * Sets up what the mission tests share: one progress event, one medal currency, rewards and a
 * manual clock. Missions and groups built here are wired to those same objects, so one Raise
 * reaches every listening mission and each claim pays into the same medals. The clock replaces the
 * static one until Dispose puts the earlier one back.
 */
using Stalwen.Game.Tests.Heroes.Rewards;
using Stalwen.TestKit;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Missions;

namespace Stalwen.Game.Tests.Home.Missions;

/// <summary>Missions over one progress event, a medal currency and a local clock the test moves by days.</summary>
internal sealed class MissionFixture : IDisposable
{
    /// <summary>
    /// Captured by the field initializer, which runs before the constructor body swaps the clock.
    /// </summary>
    private readonly TimeProvider _previousClock = TimeUtils.Clock;

    public MissionFixture(DateTime? now = null)
    {
        // 4 May 2026 is a Monday.
        Clock = new ManualClock(now ?? new DateTime(2026, 5, 4, 10, 0, 0), TimeSpan.Zero);
        TimeUtils.Clock = Clock;
    }

    public RewardFixture Rewards { get; } = new();

    public ManualClock Clock { get; }

    public ShortDoubleEvent Progress { get; } = new() { id = "progress" };

    public ShortDoubleVariable Medals { get; } = new() { id = "medals", isSavable = true };

    public Mission Mission(string id, double target, MissionType type = MissionType.SumGreaterOrEqual, int medals = 10) => new()
    {
        id = id,
        @event = Progress,
        targetValue = target,
        type = type,
        reward = medals,
        currency = Medals,
    };

    /// <summary>
    /// Every group gets the id "group", so a test that initializes two of them renames one first.
    /// The fixed random seed makes the draws repeat from run to run.
    /// </summary>
    public MissionGroup Group(MissionResetType reset, Mission[] missions, Mission[]? pool = null, int randomAmount = 0, params MissionChestData[] chests) => new()
    {
        id = "group",
        resetType = reset,
        missions = missions,
        randomMissions = pool ?? [],
        randomAmount = randomAmount,
        currency = Medals,
        missionChestData = chests,
        random = new Stalwen.Engine.Mathematics.RandomSource(7),
    };

    public void Days(int days) => Clock.Advance(TimeSpan.FromDays(days));

    public void Raise(double value) => Progress.Raise(new ShortDouble(value));

    public void Dispose()
    {
        TimeUtils.Clock = _previousClock;
        Rewards.Dispose();
    }
}

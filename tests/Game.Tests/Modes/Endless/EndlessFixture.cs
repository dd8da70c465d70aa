using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Endless;

namespace Stalwen.Game.Tests.Modes.Endless;

/// <summary>
/// An endless state on a save store and a clock of its own, in a zone five hours ahead of UTC: 1 free
/// and 2 ad runs a day, gold time rewards, brackets [1,30], [31,60] and [61,9999] with tiers at 1, 4
/// and 11, and a mailbox the test reads.
/// </summary>
public sealed class EndlessFixture : IDisposable
{
    public static readonly TimeSpan Zone = TimeSpan.FromHours(5);

    private readonly TempFolder? _folder;

    /// <summary>On a store and clock of its own, or on those a service test bed has set up.</summary>
    public EndlessFixture(ManualClock? clock = null)
    {
        if (clock == null)
        {
            _folder = new TempFolder();
            GameData.UseFolder(_folder.Path);
            GameData.Clear();
        }

        Clock = clock ?? new ManualClock(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc), Zone);
        TimeUtils.Clock = Clock;
        Data = Build("endless");
    }

    public ManualClock Clock { get; }

    public GauntletFixture.FakeMailbox Mail { get; } = new();

    public ShortDoubleVariable Gold { get; } = new() { id = "gold" };

    public ShortDoubleVariable Gem { get; } = new() { id = "gem" };

    public RewardDataCollection Shown { get; } = new() { id = "shown" };

    public EndlessModeData Data { get; }

    public RewardConfig Gems(string id, int amount) => new() { id = id, gold = Gold, diamond = Gem, rewards = [new RewardWeight { type = RewardType.Diamond, count = amount }] };

    public EndlessModeData Build(string id)
    {
        EndlessRankSO Bracket(string board, int min, int max) => new()
        {
            id = board,
            minLevel = min,
            maxLevel = max,
            leaderboardId = board,
            rankText = board,
            rankList = [Tier(11, 10), Tier(1, 100), Tier(4, 50)],
        };

        EndlessModeRank Tier(int position, int gems) => new() { rankPosition = position, rankReward = Gems($"tier_{position}", gems) };

        var data = new EndlessModeData
        {
            id = id,
            maxFreeChance = 1,
            maxAdsChance = 2,
            maxTimeCombat = 30f,
            rewardCollection = Shown,
            rewardsByTime = [Gems("daily_1", 1), Gems("daily_2", 2), Gems("daily_3", 3)],
            winReward = Gems("win", 7),
            rankSoList = [Bracket("board_1", 1, 30), Bracket("board_2", 31, 60), Bracket("board_3", 61, EndlessRankSO.OpenTop)],
            mailBox = Mail,
            random = new RandomSource(1),
        };
        data.CheckNewDay();
        return data;
    }

    public void Dispose()
    {
        if (_folder != null)
        {
            TimeUtils.Clock = TimeProvider.System;
            GameData.Clear();
            GameData.UseFolder(null);
            _folder.Dispose();
        }
    }
}

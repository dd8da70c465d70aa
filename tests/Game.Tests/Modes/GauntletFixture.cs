using Stalwen.Engine.Rendering;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Modes;

/// <summary>
/// A gauntlet on a save store and a clock of its own: an allowance of 3 fights, two levels over a
/// 1,000-HP boss ("level_1", "level_2"), ranks at 0, 5, 10 and 20 kills ("legend_rank" at 20) and the
/// mythic rank above them, daily rewards of gold, and a mailbox and VIP level the test sets.
/// </summary>
public sealed class GauntletFixture : IDisposable
{
    private readonly TempFolder? _folder;

    /// <summary>On a store and clock of its own, or on those a service test bed has set up.</summary>
    public GauntletFixture(ManualClock? clock = null)
    {
        if (clock == null)
        {
            _folder = new TempFolder();
            GameData.UseFolder(_folder.Path);
            GameData.Clear();
        }

        Clock = clock ?? new ManualClock(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        TimeUtils.Clock = Clock;
        Data = Build();
    }

    public ManualClock Clock { get; }

    public FakeMailbox Mail { get; } = new();

    public FakeVip Vip { get; } = new();

    public ShortDoubleVariable Gold { get; } = new() { id = "gold" };

    public ShortDoubleVariable Gem { get; } = new() { id = "gem" };

    public RewardDataCollection Shown { get; } = new() { id = "shown" };

    public EnemyStat BossStat { get; } = new() { id = "golem", type = EnemyType.Boss, maxHp = 1000f, physicDamage = 5f, moveSpeed = 2f };

    public TournamentData Data { get; private set; }

    /// <summary>A second state asset over the same save keys, as the other scene builds it.</summary>
    public TournamentData Build()
    {
        RewardConfig Gold(string id, int amount) => new() { id = id, gold = this.Gold, diamond = Gem, rewards = [new RewardWeight { type = RewardType.Gold, count = amount }] };
        TournamentRankSO Rank(string id, int kills) => new() { id = id, bossKilled = kills, rankText = id.Replace("_rank", string.Empty, StringComparison.Ordinal), rankColor = Color.White, reward = Gold(id + "_reward", 100 + kills) };
        TournamentLevel Level(string id) => new()
        {
            id = id,
            title = id,
            winReward = Gold(id + "_win", 50),
            spawnTimeConfig = [new EnemySpawnTimeConfig { time = 1f, spawnConfigs = [new EnemySpawnConfig { spawnType = EnemySpawnType.Boss, enemies = [new EnemySpawnProbability { stat = BossStat, probability = 1f }] }] }],
        };

        var data = new TournamentData
        {
            id = "tournament",
            maxChancePerDay = 3,
            eventDay = 7,
            startTimeEvent = TimeUtils.CurrentSeconds,
            levels = [Level("level_1"), Level("level_2")],
            rewardsByTime = [Gold("daily_1", 10), Gold("daily_2", 20), Gold("daily_3", 30)],
            rewardCollection = Shown,
            tournamentRanks = [Rank("wood_rank", 0), Rank("gold_rank", 10), Rank("silver_rank", 5), Rank("legend_rank", 20)],
            highestRank = Rank("mythic_rank", 20),
            vipManager = Vip,
            mailBox = Mail,
        };
        data.CheckLaunching();
        data.ListenEvents();
        Data = data;
        return data;
    }

    public void Dispose()
    {
        Data.StopListenEvents();
        if (_folder != null)
        {
            TimeUtils.Clock = TimeProvider.System;
            GameData.Clear();
            GameData.UseFolder(null);
            _folder.Dispose();
        }
    }

    public sealed class FakeVip : ITournamentVipBonus
    {
        public int TournamentAttempBonus { get; set; }
    }

    public sealed class FakeMailbox : IModeMailbox
    {
        public List<(string Id, string Content, List<MessageReward> Attachments)> Sent { get; } = [];

        public bool Send(string messageId, string title, string content, List<MessageReward> attachments, float lifetimeSeconds)
        {
            if (Sent.Exists(m => m.Id == messageId))
            {
                return false;
            }

            Sent.Add((messageId, content, attachments));
            return true;
        }
    }
}

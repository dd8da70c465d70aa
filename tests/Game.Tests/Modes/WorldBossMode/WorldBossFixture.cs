using Stalwen.Content.Modes;
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Modes;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Modes.WorldBossMode;

/// <summary>
/// A world-boss state of the game's table on a save store and clock of its own (09:00 UTC, five
/// hours ahead locally), a pool of four groups, two classes of which the first has a fight modifier,
/// and a mailbox the test reads.
/// </summary>
public sealed class WorldBossFixture : IDisposable
{
    private readonly TempFolder? _folder;

    // One source for every build, as the world's is: each day's roll draws on from the last.
    private readonly RandomSource _random = new(7);

    /// <summary>On a store and clock of its own, or on those a service test bed has set up.</summary>
    public WorldBossFixture(ManualClock? clock = null)
    {
        if (clock == null)
        {
            _folder = new TempFolder();
            GameData.UseFolder(_folder.Path);
            GameData.Clear();
        }

        Clock = clock ?? new ManualClock(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(5));
        TimeUtils.Clock = Clock;
        Knight = new Class { id = "knight" };
        Archer = new Class { id = "archer" };
        Selected.Value = Knight;
        Modifier = new StatModifier { id = "knight_bonus", stat = Damage, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1.5f };
        Data = Build();
    }

    public ManualClock Clock { get; }

    public GauntletFixture.FakeMailbox Mail { get; } = new();

    public ShortDoubleVariable Gold { get; } = new() { id = "gold" };

    public ShortDoubleVariable Gem { get; } = new() { id = "gem" };

    public IntegerVariable Level { get; } = new() { id = "account_level", runtimeValue = 10 };

    public ClassVariable Selected { get; } = new() { id = "selected_class" };

    public Class Knight { get; }

    public Class Archer { get; }

    public Stat Damage { get; } = new() { id = "damage", initialValue = 10f };

    public StatModifier Modifier { get; }

    public SkillGroup[] Pool { get; } = [Group("a"), Group("b"), Group("c"), Group("d")];

    public WorldBossEvent Data { get; private set; }

    /// <summary>A fresh state over the same keys, as the next start of the app builds it.</summary>
    public WorldBossEvent Build()
    {
        var data = WorldBossContent.Build(_random, new WorldBossContent.Wallet(Gem, Gold, null), Level, Selected, Pool, [new ClassFightModifiers { @class = Knight, statModifiers = [Modifier] }]);
        data.mailBox = Mail;
        data.Initialize();
        Data = data;
        return data;
    }

    public static SkillGroup Group(string id) => new() { id = id, Name = id, skills = [new Skill { id = id + "_1" }, new Skill { id = id + "_2" }] };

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

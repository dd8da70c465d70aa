using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills.Host;

namespace Stalwen.Content.Equipment;

/// <summary>
/// What the tier effects listen to in a run: the boss fight's begin and end, the kill counter and the
/// live hero, and the pool and runner that host an item's skill. Home has no run, so it passes none and
/// the effects stay quiet there.
/// </summary>
public sealed record EquipmentRunSignals(Event? BossBegin, Event? BossEnd, IntegerVariable? Kills, PlayerVariable? Hero, Pools? Pools, SkillMono? Runner)
{
    /// <summary>Ticks the shields an item's shield skill puts up.</summary>
    public Tarnwick.Framework.Core.Ticker? Ticker { get; init; }

    /// <summary>The boss's arrival, for extra levels.</summary>
    public Event? BossIncoming { get; init; }

    /// <summary>The run's board of combined skills, and its mode.</summary>
    public Tarnwick.Skills.Core.SkillGroupCollection? CombinedSkills { get; init; }

    public IntegerVariable? Mode { get; init; }

    /// <summary>The hero's level-up in the run.</summary>
    public Event? LevelUp { get; init; }

    /// <summary>The hero's ultimate taking effect.</summary>
    public Event? UltimateBegin { get; init; }

    /// <summary>The hero class the run is played with.</summary>
    public Tarnwick.Heroes.Classes.ClassVariable? SelectedClass { get; init; }
}

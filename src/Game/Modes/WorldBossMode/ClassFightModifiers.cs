using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>The stat modifiers a hero class gets for the length of a world-boss fight.</summary>
public sealed class ClassFightModifiers
{
    public Class? @class;
    public StatModifier[] statModifiers = [];
}

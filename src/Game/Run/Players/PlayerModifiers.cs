using Tarnwick.Combat.Stats;

namespace Tarnwick.Run.Players;

/// <summary>The charge-spending modifiers the hero falls back on when its template names none.</summary>
internal static class PlayerModifiers
{
    public static StatModifier MinusOne(Stat target) => new()
    {
        id = target.id + "_minus_one",
        stat = target,
        modifyOperator = StatModifyOperator.Add,
        modifyValue = -1f,
    };
}

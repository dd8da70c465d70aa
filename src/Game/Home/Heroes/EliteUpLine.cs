using Tarnwick.Combat.Stats;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// One stat line of the elite-up popup: the value before the stage-up, after it, and the gain. The
/// before value comes from the stage multipliers (×1.35 elite, ×1.7 master, both from the base stage).
/// </summary>
public static class EliteUpLine
{
    public const float Elite = 1.35f;
    public const float Master = 1.7f;

    public static float Before(float now, bool isMaster) => isMaster ? now / Master * Elite : now / Elite;

    public static string Format(Stat stat, bool isMaster)
    {
        var now = stat.CombatValue;
        var old = Before(now, isMaster);
        return "<color=#F7B225>" + stat.title.PadRight(14) + "<color=white>" + HeroModel.Value(stat, old).PadRight(6)
            + "     <sprite=0/>      " + HeroModel.Value(stat, now).PadRight(6) + "    <color=#8ACD44>+" + HeroModel.Value(stat, now - old).PadRight(6);
    }
}

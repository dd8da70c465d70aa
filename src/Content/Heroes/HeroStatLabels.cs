/*
 * Writes a title and a .NET number format onto six stats of a PlayerStat block in place, so a
 * critical rate of 0.125 reads 12.5% and a critical damage of 1.5 reads 150%.
 */
namespace Stalwen.Content.Heroes;

/// <summary>The names and number formats the hero screens show stats with.</summary>
public static class HeroStatLabels
{
    public static void Apply(PlayerStat block)
    {
        Label(block.physicDamage, "Attack", "{0:0}");
        Label(block.magicDamage, "Magic", "{0:0}");
        Label(block.maxHp, "HP", "{0:0}");
        Label(block.criticalRate, "Crit rate", "{0:0.#%}");
        Label(block.criticalDamage, "Crit damage", "{0:0%}");
        Label(block.moveSpeed, "Speed", "{0:0.0}");
    }

    private static void Label(Tarnwick.Combat.Stats.Stat stat, string title, string format)
    {
        stat.title = title;
        stat.statFormat0 = format;
    }
}

using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// The numbers a spin run is entered with: a spin chapter takes the hero's own defence, max HP and
/// attack as a normal run would start it (equipment included); the endless spin run gives every hero
/// the same fixed values. They are stored for the run scene, which fights with them.
/// </summary>
public class SpinModifiers
{
    public SpinStats stats = new();

    /// <summary>The one stat rebuild of home, and the block and shown-hero variable it works on.</summary>
    public HeroStats? heroStats;
    public PlayerStat? stat;
    public ClassVariable? measuredHero;

    public void TakeHeroStats(Class hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (heroStats == null || stat == null)
        {
            return;
        }

        var shown = measuredHero?.Value;
        if (measuredHero != null)
        {
            measuredHero.Value = hero;
        }

        heroStats.Recompute(hero);
        stats.Store(stat.defence.CombatValue, stat.maxHp.CombatValue, stat.physicDamage.CombatValue);
        if (measuredHero != null)
        {
            measuredHero.Value = shown;
            heroStats.Recompute(shown);
        }
    }

    public void TakeEndlessValues() => stats.StoreEndless();
}

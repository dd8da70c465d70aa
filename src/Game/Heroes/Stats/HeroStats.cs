using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Stats;

/// <summary>
/// The one rebuild of the hero's stats from scratch, used by the run start and every screen that
/// shows stats. The order matters: the registry's collection bonuses read stats that the runes and
/// artifacts feed, and the combat layer applies its plain modifiers in the order they arrive.
/// </summary>
public sealed class HeroStats : BaseSO
{
    public IHeroStatBlock? playerStat;
    public EvolveManager? evolveManager;
    public Artifacts? artifacts;
    public ClassManager? classManager;
    public IEquippedItems? equipment;

    /// <summary>The run mode: runes and artifacts add nothing in the endless and trial runs, equipment nothing in those and the spin runs.</summary>
    public IntegerVariable? gameMode;

    /// <summary>
    /// Resets the stats, then evolve runes, artifacts, the registry's class-wide bonuses, the
    /// equipment, and last the shown hero's talent and passives. Without <paramref name="withEquipment"/>
    /// the items stay out whatever the mode, for the hero as it stands before its equipment.
    /// </summary>
    public void Recompute(Class? shownHero, bool withEquipment = true)
    {
        playerStat?.ResetStats();
        evolveManager?.Activate();
        artifacts?.Activate(false);
        classManager?.Activate();
        if (equipment != null)
        {
            if (withEquipment && gameMode.ReadMode().AllowsEquipment())
            {
                equipment.ActivateItems();
            }
            else
            {
                equipment.DeActiveItems();
            }
        }

        shownHero?.ActivateTalent();
        shownHero?.ActivatePassive();
    }
}

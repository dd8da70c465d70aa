using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Stats;

/// <summary>
/// The stat block of the hero class chosen for the run, as the stat rebuild sees it. Each class
/// template carries its own block, and the choice is made after the run's content is built, so the
/// block is looked up at each rebuild; the first rebuild also loads the equipment for that block.
/// </summary>
public sealed class SelectedHeroStats(ClassVariable selected, IHeroEquipmentLoader equipment) : IHeroStatBlock
{
    public Stat? OwnHeroStatBonus => Block()?.OwnHeroStatBonus;

    public Stat? EveryHeroReachLevel30StatBonus => Block()?.EveryHeroReachLevel30StatBonus;

    /// <summary>The chosen class's block, or none while no class with a run hero is chosen.</summary>
    public PlayerStat? Block() => selected.Value?.template?.GetComponent<Player>()?.stat;

    public void ResetStats()
    {
        if (Block() is not { } block)
        {
            return;
        }

        // Loading equips the saved items, which puts their bonuses in; the reset below takes them
        // out again so that the rebuild adds each exactly once.
        equipment.LoadFor(block);
        block.ResetStats();
    }
}

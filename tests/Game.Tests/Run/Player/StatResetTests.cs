/*
 * Checks that resetting the hero's stats gives the same values for each run. A source adds 1 to
 * every stat at each activation, and repeated ResetStats calls must not let those additions pile
 * up.
 */
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Run.Players;

public class StatResetTests
{
    /// <summary>A meta-game source that adds its modifiers at every activation, as evolve runes and artifacts do.</summary>
    private sealed class AddingSource(PlayerStat stat) : IRunStatSource
    {
        public void Activate(bool firstActivation)
        {
            foreach (var s in stat.All())
            {
                s.AddEquipment(HeroRig.Add(s, 1f));
            }
        }

        /// <summary>
        /// Removes nothing, so clearing the old modifiers is left to ResetStats.
        /// </summary>
        public void Deactivate()
        {
        }
    }

    [Fact]
    public void Every_stat_is_the_same_in_each_run_however_often_its_sources_add_modifiers()
    {
        var rig = new HeroRig();
        rig.Hero.evolve = new AddingSource(rig.Stat);
        rig.Hero.ResetStats();
        var first = rig.Stat.All().Select(s => s.CombatValue).ToArray();

        rig.Hero.ResetStats();
        rig.Hero.ResetStats();

        Assert.Equal(92, first.Length);
        Assert.Equal(first, rig.Stat.All().Select(s => s.CombatValue));
        // Still 1 after three resets; modifiers that piled up would give more.
        Assert.Equal(1f, rig.Stat.increaseAtkBossFight.CombatValue);
        Assert.Equal(1, rig.Stat.level.Value);
    }
}

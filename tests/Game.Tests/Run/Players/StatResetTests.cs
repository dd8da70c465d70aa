/*
 * Fills four layers of each stat in three simulated runs and checks that `ResetStats` brings them
 * back to their initial values.
 */
using Tarnwick.Combat.Stats;

namespace Stalwen.Game.Tests.Run.Players;

public class StatResetTests
{
    [Fact]
    public void A_reset_clears_every_stat_of_the_block_so_sources_that_add_again_each_run_do_not_pile_up()
    {
        var rig = new HeroRig();
        for (var run = 0; run < 3; run++)
        {
            foreach (var s in rig.Stat.All())
            {
                foreach (var layer in new[] { StatLayer.Artifact, StatLayer.Talent, StatLayer.Equipment, StatLayer.Combat })
                {
                    s.Add(layer, HeroRig.Add(s, 1f));
                }
            }

            rig.Hero.ResetStats();
        }

        // Guards the listing itself: a stat missing from `All` would be neither filled nor checked
        // above. The number has to change along with the stat block.
        Assert.Equal(92, rig.Stat.All().Count());
        Assert.All(rig.Stat.All(), s => Assert.Equal(s.initialValue, s.CombatValue));
        Assert.Equal(0f, rig.Stat.increaseAtkBossFight.CombatValue);
        Assert.Equal(0f, rig.Stat.killInstantEnemy.CombatValue);
        Assert.Equal(1, rig.Stat.level.Value);
        Assert.Equal(1000f, rig.Hero.Hp);
    }
}

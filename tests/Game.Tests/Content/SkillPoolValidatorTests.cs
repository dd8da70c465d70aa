/*
 * Checks that SkillPoolValidator accepts the game's own skill pool and reports faults in damaged
 * ones. The theory copies the pool, applies the single edit named by its first argument and looks
 * for the exact message given by the second. The last test breaks one skill's type and pins the
 * complete list of faults. Edits go to copies, so SkillPool.All stays intact for the other tests.
 */
using Stalwen.Content.Skills;
using Stalwen.Content.Validation;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

public sealed class SkillPoolValidatorTests
{
    [Fact]
    public void The_games_own_pool_is_sound() => Assert.Empty(SkillPoolValidator.Check(SkillPool.All));

    /// <summary>
    /// Messages count levels from 1 while the edits below use list indexes from 0, so the row at
    /// index 1 is reported as level 2 and the evolution at index 5 as level 6.
    /// </summary>
    [Theory]
    [InlineData("unknown template", "Skill 'fire_fan' names the template 'meteor', which does not exist.")]
    [InlineData("no levels", "Skill 'fire_fan' has no levels; it could never be taken.")]
    [InlineData("zero cooldown", "Skill 'chain_lightning', level 2, has a cooldown of 0; it must be above 0.")]
    [InlineData("negative cooldown", "Skill 'magnet', level 1, has a cooldown of -1; it must be above 0.")]
    [InlineData("duplicate id", "Two skills share the id 'boomerang'.")]
    [InlineData("signature id", "Two skills share the id 'archer_arrow'.")]
    [InlineData("wrong row", "Skill 'boomerang', level 1, is a ThrowLevel; the template 'boomerang' reads a BoomerangLevel.")]
    [InlineData("unknown stat", "Skill 'might', level 1, changes the stat 'luck', which the hero does not have.")]
    [InlineData("active partner", "Skill 'spear_ring' evolves with 'boomerang', which is not a passive skill of the pool.")]
    [InlineData("evolution without partner", "Skill 'spear_ring' has an evolution (a sixth level) but names no passive it evolves with.")]
    [InlineData("no bolts", "Skill 'chain_lightning', level 1, has a bolt count of 0; it must be above 0.")]
    [InlineData("axe boomerangs never due", "Skill 'whirling_axe', level 6, has a boomerang pace (uses per pair) of 0; it must be above 0.")]
    [InlineData("rage ring of no spears", "Skill 'spear_volley', level 6, has a rage spear count of 0; it must be above 0.")]
    public void A_broken_pool_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        var pool = SkillPool.All.ToList();
        // Gives -1 for an id that is not in the pool, and indexing with it then throws, so a
        // renamed skill stops the test at once.
        int At(string id) => pool.FindIndex(e => e.Id == id);
        // Replaces one level row. The level list is copied and the entry rebuilt using "with",
        // because changing the list in place would reach the entry shared with SkillPool.All.
        void Level(string id, int level, ISkillLevelRow row)
        {
            var levels = pool[At(id)].Levels.ToList();
            levels[level] = row;
            pool[At(id)] = pool[At(id)] with { Levels = levels };
        }

        switch (fault)
        {
            case "unknown template":
                pool[At("fire_fan")] = pool[At("fire_fan")] with { Template = "meteor" };
                break;
            case "no levels":
                pool[At("fire_fan")] = pool[At("fire_fan")] with { Levels = [] };
                break;
            case "zero cooldown":
                Level("chain_lightning", 1, new LightningLevel(0f, 3, 1f, 1f));
                break;
            case "negative cooldown":
                Level("magnet", 0, new MagnetLevel(-1f));
                break;
            case "duplicate id":
                pool.Add(pool[At("boomerang")]);
                break;
            case "signature id":
                // No entry is added here, unlike the case above: the renamed boomerang clashes
                // with the archer's signature skill.
                pool[At("boomerang")] = pool[At("boomerang")] with { Id = SkillTable.ArcherArrow };
                break;
            case "wrong row":
                Level("boomerang", 0, new ThrowLevel(1f, 1, 1f, 1f, 1f, 0f));
                break;
            case "unknown stat":
                Level("might", 0, new StatLevel(StatBonus.Plus("luck", 1f)));
                break;
            case "active partner":
                pool[At("spear_ring")] = pool[At("spear_ring")] with { EvolvesWith = "boomerang" };
                break;
            case "evolution without partner":
                // Only the partner is removed; the sixth level stays, and that mismatch is the
                // fault.
                pool[At("spear_ring")] = pool[At("spear_ring")] with { EvolvesWith = null };
                break;
            case "no bolts":
                Level("chain_lightning", 0, new LightningLevel(2f, 0, 1f, 1f));
                break;
            case "axe boomerangs never due":
                // The cast to the concrete row lets "with" change one value and keep the rest, so
                // nothing else in the level can cause a fault.
                Level("whirling_axe", 5, (AxeLevel)pool[At("whirling_axe")].Levels[5] with { BoomerangEvery = 0 });
                break;
            case "rage ring of no spears":
                Level("spear_volley", 5, (SpearVolleyLevel)pool[At("spear_volley")].Levels[5] with { RageSpears = 0 });
                break;
        }

        var faults = SkillPoolValidator.Check(pool);

        // Looks for the message among all faults, since one edit may cause several. A fault name
        // without a case above would leave the pool sound, and the empty result would fail here.
        Assert.Contains(message, faults);
    }

    [Fact]
    public void A_skill_whose_type_disagrees_with_its_template_is_refused_and_loses_its_partner_link()
    {
        var broken = SkillPool.All.Select(e => e.Id == "fire_fan" ? e with { Type = SkillType.Passive } : e).ToList();

        var faults = SkillPoolValidator.Check(broken);

        // Compares the whole list, so both the number of messages and their order are fixed: the
        // one changed type must give exactly these two.
        Assert.Equal(["Skill 'fire_fan' is a Passive skill but its template 'fireball' makes an active one.", "Skill 'fire_fan' evolves with 'pyromancy', which is not a passive skill of the pool."], faults);
    }
}

/*
 * Builds the single-level drum skill group for one hero class. BuildClass calls it while it lists
 * that class's default skills, once the stat block is filled and the ultimate exists, because both
 * are wired into the level here. The result is tied to one stat block, so it is built per class
 * and kept out of the shared _signatures.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private const float DragonDrumCooldown = 4f;

    /// <summary>
    /// The drummer's own drum: its full-health bonus points at that class's stat block, and the class's
    /// four-dragons ultimate holds its drums back while it runs.
    /// </summary>
    private SkillGroup BuildDragonDrum(PlayerStat block, UltimateFourDragons? dragons)
    {
        var level = new SkillDragonDrum
        {
            Name = $"{Stalwen.Content.Skills.SignatureTable.DragonDrum}_0",
            id = $"{Stalwen.Content.Skills.SignatureTable.DragonDrum}_0",
            title = "Dragon Drum",
            desc = "A drum beats at your feet, healing you and striking the foes around.",
            pools = Pools,
            skillMonoPrefab = Runner,
            dragonDrumPrefab = SkillLooks.Drum,
            playerMaxHp = block.maxHp,
            playerHp = block.hp,
            bonusModifierList = [new StatModifier { stat = block.physicDamage, modifyOperator = StatModifyOperator.Mult, modifyValue = 1.1f }],
            cooldown = DragonDrumCooldown,
            physicDamageMult = 1.5f,
            damagePercent = 0.01f,
            damageMultLimit = 5f,
            healPercent = 0.01f,
            aliveTime = 1f,
        };
        // BuildClass passes its ultimate through an "as" cast, so this is null when the hero has
        // another kind of ultimate, and the drum is then built without the link.
        if (dragons != null)
        {
            dragons.passiveSkill = level;
        }

        // The group holds the very level instance handed to the ultimate above; a second copy here
        // would leave the ultimate pointing at a drum outside the group.
        var group = new SkillGroup { Name = Stalwen.Content.Skills.SignatureTable.DragonDrum, id = Stalwen.Content.Skills.SignatureTable.DragonDrum, type = SkillType.ActivePhysic, skills = [level] };
        group.Initialize();
        return group;
    }
}

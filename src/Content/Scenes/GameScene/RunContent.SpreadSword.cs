/*
 * Builds the spread sword's skill group, with one skill for each row of SkillTable.Slash. The
 * levels share two slash templates and differ only in their numbers.
 */
using Stalwen.Content.Skills;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>The berserker's signature: the sword slash's levels, with a wide slash of its own clock.</summary>
    private SkillGroup BuildSpreadSword()
    {
        // Sized once from the first row, so a different radius in a later row changes nothing
        // here.
        var sword = SlashTemplate("sword_spread", SkillTable.Slash[0].Radius);
        var wide = SlashTemplate("sword_spread_wide", SkillTable.SpreadRadius);
        var group = new SkillGroup { Name = SkillTable.SpreadSword, id = SkillTable.SpreadSword, type = SkillType.ActivePhysic };
        // The wide slash's cooldown comes from a second table by the same index, so
        // SpreadCooldowns needs an entry for each Slash row; a shorter one throws here. Ids count
        // from zero: the third row ends in _2.
        group.skills = [.. SkillTable.Slash.Select((level, i) => new SkillSpreadSword
        {
            Name = $"{SkillTable.SpreadSword}_{i}",
            id = $"{SkillTable.SpreadSword}_{i}",
            title = "Cleaving Sword",
            desc = "Sword waves at the nearest foe, and now and then one wide cleave before you.",
            pools = Pools,
            skillMonoPrefab = Runner,
            swordPrefab = sword,
            spreadWeapon = wide,
            cooldownSpread = SkillTable.SpreadCooldowns[i],
            cooldown = level.Cooldown,
            waves = level.Waves,
            countPerWave = level.CountPerWave,
            damageMult = level.DamageMult,
            speed = level.Speed,
            aliveTime = level.AliveTime,
            player = Run.Hero,
            playAudioEvent = Run.Sounds,
            slashAudios = [Stalwen.Content.Audio.SoundBank.Slash],
        })];
        group.Initialize();
        return group;
    }
}

/*
 * Builds the ice armour skill group for one hero class: a shell template, an ice burst and a
 * single skill level that joins them. BuildClass calls it for heroes whose second skill is the ice
 * armour, passing the stat block it has just filled. Nothing is cached, so each call makes its own
 * shell, burst and group.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>
    /// The skill has one level, so its numbers are constants here and not rows of a table.
    /// </summary>
    private const float IceArmourCooldown = 9f;
    private const float IceArmourRadius = 3.5f;
    private const float IceArmourDamageMult = 2.5f;
    private const float IceArmourStun = 1.5f;

    /// <summary>
    /// The ice armour of one class: its block and attack modifiers point at that class's own stat block,
    /// so each class builds its own group.
    /// </summary>
    private SkillGroup BuildIceArmour(PlayerStat block)
    {
        var template = GameObject.CreateTemplate("ice_armour");
        var shell = template.AddComponent<IceBlashArmor>();
        shell.ticker = Ticker;
        shell.pools = Pools;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        // Raised to 0.9, the centre of the hero's capsule in BuildClass, so a shell placed at the
        // hero's feet is drawn around the middle of the body.
        visual.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.IceShell;
        look.Size = new Vector2(2.4f, 2.4f);
        look.SortingOrder = 8;
        shell.visual = visual.Transform;
        var blast = SkillLooks.Burst("ice_blast", ClassArt.IceShard, SkillArt.BlastRing, new Color(0.75f, 0.93f, 1f), 16, 0.5f, new Color(0.6f, 0.85f, 1f, 0.8f));

        var group = new SkillGroup { Name = SignatureTable.IceArmour, id = SignatureTable.IceArmour, type = SkillType.ActivePhysic };
        // Both modifiers use the Add operator on stats taken from the block: the block modifier
        // adds 1, so a count of 0 becomes 1 while it is applied. The attack modifier names only
        // its stat and operator here, with no amount. Giving this group to another class would
        // change the wrong hero's stats.
        group.skills =
        [
            new SkillIceBlashArmor
            {
                Name = $"{SignatureTable.IceArmour}_0",
                id = $"{SignatureTable.IceArmour}_0",
                title = "Ice Armour",
                desc = "A shell of ice blocks the next hit and shatters, freezing the foes around.",
                pools = Pools,
                skillMonoPrefab = Runner,
                armorPrefab = shell,
                iceBlashExplodePrefab = blast,
                player = Run.Hero,
                addBlock = new StatModifier { stat = block.bossBlockCount, modifyOperator = StatModifyOperator.Add, modifyValue = 1f },
                addAttack = new StatModifier { stat = block.physicDamage, modifyOperator = StatModifyOperator.Add },
                cooldown = IceArmourCooldown,
                explodeRaidus = IceArmourRadius,
                damageMult = IceArmourDamageMult,
                stunDuration = IceArmourStun,
            },
        ];
        group.Initialize();
        return group;
    }
}

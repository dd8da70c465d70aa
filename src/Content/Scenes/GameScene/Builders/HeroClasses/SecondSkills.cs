using Tarnwick.ClassSkills.IceArmor;
using Tarnwick.ClassSkills.Palms;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.Ultimate.Buffs;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>The skills some classes start with beside their signature: the ice armour, the dragon drum and the palm strike.</summary>
public sealed class SecondSkills(RunBuildContext context) : ContentBuilder(context)
{
    private const float IceArmourCooldown = 9f;
    private const float IceArmourRadius = 3.5f;
    private const float IceArmourDamageMult = 2.5f;
    private const float IceArmourStun = 1.5f;

    /// <summary>
    /// The ice armour of one class: its block and attack modifiers point at that class's own stat block,
    /// so each class builds its own group.
    /// </summary>
    public SkillGroup BuildIceArmour(PlayerStat block)
    {
        var template = GameObject.CreateTemplate("ice_armour");
        var shell = template.AddComponent<IceBlastArmor>();
        shell.ticker = Ticker;
        shell.pools = Pools;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        visual.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.IceShell;
        look.Size = new Vector2(2.4f, 2.4f);
        look.SortingOrder = 8;
        shell.visual = visual.Transform;
        var blast = SkillLooks.Burst("ice_blast", ClassArt.IceShard, SkillArt.BlastRing, new Color(0.75f, 0.93f, 1f), 16, 0.5f, new Color(0.6f, 0.85f, 1f, 0.8f));

        return ActiveGroup(SignatureTable.IceArmour, "Ice Armour", "A shell of ice blocks the next hit and shatters, freezing the foes around.", () => new SkillIceBlastArmor
        {
            armorPrefab = shell,
            iceBlashExplodePrefab = blast,
            player = Run.Hero,
            addBlock = new StatModifier { stat = block.bossBlockCount, modifyOperator = StatModifyOperator.Add, modifyValue = 1f },
            addAttack = new StatModifier { stat = block.physicDamage, modifyOperator = StatModifyOperator.Add },
            cooldown = IceArmourCooldown,
            explodeRaidus = IceArmourRadius,
            damageMult = IceArmourDamageMult,
            stunDuration = IceArmourStun,
        });
    }

    private const float DragonDrumCooldown = 4f;

    /// <summary>
    /// The drummer's own drum: its full-health bonus points at that class's stat block, and the class's
    /// four-dragons ultimate holds its drums back while it runs.
    /// </summary>
    public SkillGroup BuildDragonDrum(PlayerStat block, UltimateFourDragons? dragons)
    {
        var level = new SkillDragonDrum
        {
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
        if (dragons != null)
        {
            dragons.passiveSkill = level;
        }

        return ActiveGroup(Stalwen.Content.Skills.SignatureTable.DragonDrum, "Dragon Drum", "A drum beats at your feet, healing you and striking the foes around.", () => level);
    }

    private SkillGroup? _palmStrike;

    /// <summary>The palm strike Hercules starts with beside his thrown hands; one group for the run.</summary>
    public SkillGroup PalmStrikeGroup => _palmStrike ??= BuildPalmStrike();

    private SkillGroup BuildPalmStrike()
    {
        return ActiveGroup(SignatureTable.PalmStrike, "Palm Strike", "Palms strike the foes nearest you one after another.", () => new SkillPalmStrike
        {
            strikePrefab = SkillLooks.PalmStrike,
            particleSystems = [SkillLooks.PalmDust],
            cooldown = 5f,
            count = 3,
            physicDamageMult = 2f,
            radius = 1.2f,
            scale = 1.2f,
        });
    }
}

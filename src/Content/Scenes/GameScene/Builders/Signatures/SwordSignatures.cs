using Stalwen.Engine.Navigation;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The sword signatures: the knight's slash and the berserker's slash with its wide cleave.</summary>
public sealed class SwordSignatures(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup BuildSwordSlash()
    {
        var sword = SlashTemplate("sword_slash", SkillTable.Slash[0].Radius);
        var group = new SkillGroup { Name = SkillTable.SwordSlash, id = SkillTable.SwordSlash, type = SkillType.ActivePhysic };
        group.skills = [.. SkillTable.Slash.Select((level, i) => new SkillMeleeSword
        {
            Name = $"{SkillTable.SwordSlash}_{i}",
            id = $"{SkillTable.SwordSlash}_{i}",
            title = "Sword Slash",
            desc = "Sword waves cut through the enemies in front of you.",
            pools = Pools,
            skillMonoPrefab = Runner,
            swordPrefab = sword,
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

    /// <summary>The berserker's signature: the sword slash's levels, with a wide slash of its own clock.</summary>
    public SkillGroup BuildSpreadSword()
    {
        var sword = SlashTemplate("sword_spread", SkillTable.Slash[0].Radius);
        var wide = SlashTemplate("sword_spread_wide", SkillTable.SpreadRadius);
        var group = new SkillGroup { Name = SkillTable.SpreadSword, id = SkillTable.SpreadSword, type = SkillType.ActivePhysic };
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

    /// <summary>A slash hit object of <paramref name="radius"/>, drawn as a crescent on the ground.</summary>
    private MeleeSword SlashTemplate(string name, float radius)
    {
        var slash = GameObject.CreateTemplate(name);
        slash.Layer = RunLayers.HeroHits;
        var sphere = slash.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var sword = slash.AddComponent<MeleeSword>();
        sword.ticker = Ticker;
        sword.tick = true;
        sword.pools = Pools;
        sword.existTime = 0.08f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(slash.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = RunArt.Slash;
        look.OnGround = true;
        look.Size = new Vector2(radius * 2.2f, radius * 1.2f);
        look.SortingOrder = 5;
        sword.visual = visual.Transform;
        return sword;
    }
}

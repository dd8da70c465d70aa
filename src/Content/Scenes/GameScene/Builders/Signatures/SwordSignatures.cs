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
        return ActiveGroup(SkillTable.SwordSlash, SkillTable.Slash, "Sword Slash", "Sword waves cut through the enemies in front of you.", (level, _) => Waves(new SkillMeleeSword(), level, sword));
    }

    /// <summary>The berserker's signature: the sword slash's levels, with a wide slash of its own clock.</summary>
    public SkillGroup BuildSpreadSword()
    {
        var sword = SlashTemplate("sword_spread", SkillTable.Slash[0].Radius);
        var wide = SlashTemplate("sword_spread_wide", SkillTable.SpreadRadius);
        return ActiveGroup(SkillTable.SpreadSword, SkillTable.Slash, "Cleaving Sword", "Sword waves at the nearest foe, and now and then one wide cleave before you.", (level, i) => Waves(new SkillSpreadSword { spreadWeapon = wide, cooldownSpread = SkillTable.SpreadCooldowns[i] }, level, sword));
    }

    /// <summary>The slash waves both swords fire at one level of the slash table.</summary>
    private T Waves<T>(T skill, SlashLevel level, MeleeSword sword)
        where T : SkillMeleeSword
    {
        skill.swordPrefab = sword;
        skill.cooldown = level.Cooldown;
        skill.waves = level.Waves;
        skill.countPerWave = level.CountPerWave;
        skill.damageMult = level.DamageMult;
        skill.speed = level.Speed;
        skill.aliveTime = level.AliveTime;
        skill.player = Run.Hero;
        skill.playAudioEvent = Run.Sounds;
        skill.slashAudios = [Stalwen.Content.Audio.SoundBank.Slash];
        return skill;
    }

    /// <summary>A slash hit object of <paramref name="radius"/>, drawn as a crescent on the ground.</summary>
    private MeleeSword SlashTemplate(string name, float radius)
    {
        var slash = GameObject.CreateTemplate(name);
        slash.Layer = RunLayers.HeroHits;
        var sphere = slash.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var sword = Tick(slash.AddComponent<MeleeSword>());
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

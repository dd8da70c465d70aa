using Stalwen.Engine.Navigation;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The thrown signatures: the archer's arrows and the ninja's kunai.</summary>
public sealed class ThrownSignatures(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup BuildArrows()
    {
        var arrow = Missile<ArcherArrow>("archer_arrow", RunArt.Arrow, new Vector2(1f, 0.25f));
        arrow.returnOnHit = false;
        arrow.penetration = 2;
        var group = new SkillGroup { Name = SkillTable.ArcherArrow, id = SkillTable.ArcherArrow, type = SkillType.ActivePhysic };
        group.skills = [.. SkillTable.Arrow.Select((level, i) => new SkillArcherShootArrow
        {
            Name = $"{SkillTable.ArcherArrow}_{i}",
            id = $"{SkillTable.ArcherArrow}_{i}",
            title = "Arrow Fan",
            desc = "Looses a fan of arrows that pierce the first foes.",
            pools = Pools,
            skillMonoPrefab = Runner,
            missilePrefab = arrow,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Arrow],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        })];
        group.Initialize();
        return group;
    }

    public SkillGroup BuildKunai()
    {
        var kunai = Missile<NinjaKunai>("ninja_kunai", RunArt.Kunai, new Vector2(0.6f, 0.3f));
        var group = new SkillGroup { Name = SkillTable.NinjaKunai, id = SkillTable.NinjaKunai, type = SkillType.ActivePhysic };
        group.skills = [.. SkillTable.Kunai.Select((level, i) => new SkillNinjaThrowKunai
        {
            Name = $"{SkillTable.NinjaKunai}_{i}",
            id = $"{SkillTable.NinjaKunai}_{i}",
            title = "Kunai Volley",
            desc = "Throws kunai at the enemies nearest you.",
            pools = Pools,
            skillMonoPrefab = Runner,
            missilePrefab = kunai,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Kunai],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        })];
        group.Initialize();
        return group;
    }

    private T Missile<T>(string name, Picture picture, Vector2 size)
        where T : Projectile, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        template.AddComponent<SphereCollider>().Radius = 0.35f;
        var missile = template.AddComponent<T>();
        missile.ticker = Ticker;
        missile.tick = true;
        missile.pools = Pools;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        visual.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.SortingOrder = 6;
        missile.visual = visual.Transform;
        return missile;
    }
}

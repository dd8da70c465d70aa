/*
 * Builds the falling boulder skill group. One template carries the BoulderFall component, a flat
 * shadow and a separate rock picture, and each row of the boulder table becomes a skill that uses
 * this template with its own cooldown, waves and damage. The group is initialized after its skills
 * are set.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup BuildBoulders()
    {
        var template = GameObject.CreateTemplate("boulder_fall");
        var boulder = template.AddComponent<BoulderFall>();
        boulder.ticker = Ticker;
        boulder.tick = true;
        boulder.pools = Pools;
        boulder.enemyLayer = RunLayers.EnemyMask;
        var shadow = new GameObject("shadow");
        shadow.Transform.SetParent(template.Transform, false);
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Picture = ClassArt.BoulderShadow;
        shade.OnGround = true;
        shade.Size = new Vector2(2.4f, 2.4f);
        shade.SortingOrder = 2;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.Boulder;
        look.Size = new Vector2(1.8f, 1.8f);
        look.SortingOrder = 7;
        // Only the rock is handed over as the visual. The shadow is a sibling and not its child,
        // so moving the rock up or down leaves the shadow on the ground.
        boulder.visual = visual.Transform;
        boulder.fx = SkillLooks.Burst("boulder_impact", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.7f, 0.66f, 0.6f), 12, 0.45f, new Color(0.6f, 0.5f, 0.4f, 0.8f));
        // The burst is scaled by the skill's own radius constant, so its size follows that number
        // when it changes.
        boulder.fx.Transform.LocalScale = new Vector3(SkillBoulderFall.ImpactRadius);

        var group = new SkillGroup { Name = SignatureTable.BoulderFall, id = SignatureTable.BoulderFall, type = SkillType.ActivePhysic };
        group.skills = [.. SignatureTable.Boulders.Select((level, i) => new SkillBoulderFall
        {
            Name = $"{SignatureTable.BoulderFall}_{i}",
            id = $"{SignatureTable.BoulderFall}_{i}",
            title = "Falling Boulders",
            desc = "Boulders fall on the nearest foes and crush all around them.",
            pools = Pools,
            skillMonoPrefab = Runner,
            boulderPrefab = boulder,
            cooldown = level.Cooldown,
            waves = level.Boulders,
            damageMult = level.DamageMult,
        })];
        group.Initialize();
        return group;
    }
}

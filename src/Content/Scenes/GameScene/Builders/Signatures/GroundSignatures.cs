/*
 * Builds the skill groups of three signatures whose pictures lie on or near the ground. Black
 * holes and snakes start from SignatureParts.Part and then lower the picture it raised, while the
 * boulder is put together by hand without a sphere. In each case the finished template is captured
 * by the lambda given to ActiveGroup, so levels share it and differ by the numbers copied from
 * their row. Black holes have two templates, and the row chooses between them.
 */
using Tarnwick.ClassSkills.BlackHoles;
using Tarnwick.ClassSkills.Boulder;
using Tarnwick.ClassSkills.Snake;
using Tarnwick.Framework.Common;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The signatures that work the ground: falling boulders, black holes and roaming snakes.</summary>
public sealed class GroundSignatures(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup BuildBoulders()
    {
        // Made without Part, so the template gets neither a trigger sphere nor the hero's hit
        // layer; the boulder is given the enemy layer mask instead.
        var template = GameObject.CreateTemplate("boulder_fall");
        var boulder = Tick(template.AddComponent<BoulderFall>());
        boulder.enemyLayer = RunLayers.EnemyMask;
        var shadow = new GameObject("shadow");
        shadow.Transform.SetParent(template.Transform, false);
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Picture = ClassArt.BoulderShadow;
        shade.OnGround = true;
        shade.Size = new Vector2(2.4f, 2.4f);
        // Order 2 against the boulder's 7 keeps the shadow underneath when the two overlap. The
        // shadow stays a plain child: the component is handed the visual and not this.
        shade.SortingOrder = 2;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.Boulder;
        look.Size = new Vector2(1.8f, 1.8f);
        look.SortingOrder = 7;
        boulder.visual = visual.Transform;
        boulder.fx = SkillLooks.Burst("boulder_impact", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.7f, 0.66f, 0.6f), 12, 0.45f, new Color(0.6f, 0.5f, 0.4f, 0.8f));
        // Scales the burst evenly on all axes by the skill's own radius constant, so the effect
        // follows the area if that constant changes. A radius of 2 would draw it twice as large.
        boulder.fx.Transform.LocalScale = new Vector3(SkillBoulderFall.ImpactRadius);

        return ActiveGroup(SignatureTable.BoulderFall, SignatureTable.Boulders, "Falling Boulders", "Boulders fall on the nearest foes and crush all around them.", (level, _) => new SkillBoulderFall
        {
            boulderPrefab = boulder,
            cooldown = level.Cooldown,
            waves = level.Boulders,
            damageMult = level.DamageMult,
        });
    }

    public SkillGroup BuildBlackHoles()
    {
        // Both templates are made up front, whichever rows use them; the lambda then picks one by
        // the row's Super flag.
        var plain = HoleTemplate<BlackHole>("black_hole");
        var super = HoleTemplate<SuperBlackHole>("super_black_hole");
        return ActiveGroup(SignatureTable.BlackHole, SignatureTable.BlackHoles, "Black Holes", "Black holes drift at the foes, drag them in and crush what they hold.", (level, _) => new SkillThrowBlackHole
        {
            holePrefab = level.Super ? super : plain,
            cooldown = level.Cooldown,
            holes = level.Holes,
            delay = level.Delay,
            damageMult = level.DamageMult,
            speed = level.Speed,
            aliveTime = level.AliveTime,
        });
    }

    /// <summary>
    /// Shared by both kinds of hole, so size, pull and damage interval are the same and they differ
    /// by component type alone.
    /// </summary>
    private T HoleTemplate<T>(string name)
        where T : BlackHole, new()
    {
        // The picture's side is twice the sphere's radius (2.8 = 2 × 1.4), so the drawn hole spans
        // the area that touches foes. Change the two together.
        var hole = SignatureParts.Part<T>(Context, name, 1.4f, ClassArt.BlackHole, new Vector2(2.8f, 2.8f), out var visual);
        // Added to the normal tick, which Part has already switched on.
        hole.fixedTick = true;
        hole.visual = visual;
        // Overrides the flying height Part gave the picture, bringing it from 0.8 down to just
        // above the ground. The order drops from 6 to 3 below for the same reason, so flying
        // pictures are drawn over the hole.
        visual.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var look = visual.GameObject.GetComponent<SpriteRenderer>()!;
        look.OnGround = true;
        look.SortingOrder = 3;
        hole.hitBox = hole.GameObject.GetComponent<SphereCollider>();
        hole.damageDuration = SignatureTable.BlackHoleInterval;
        hole.force = 2.5f;
        return hole;
    }

    public SkillGroup BuildSnakes()
    {
        var snake = SignatureParts.Part<SnakeRicochet>(Context, "snake_ricochet", 0.35f, ClassArt.SnakeHead, new Vector2(0.5f, 0.6f), out var visual);
        snake.earlyTick = true;
        snake.mainCamera = Run.MainCamera;
        snake.enemyCollection = Run.Enemies;
        var head = visual.GameObject.GetComponent<SpriteRenderer>()!;
        head.OnGround = true;
        // Lowers the head from Part's 0.8 to 0.1; the trail sits at 0.08, just beneath it.
        visual.LocalPosition = new Vector3(0f, 0.1f, 0f);
        var tail = new GameObject("trail");
        tail.Transform.SetParent(snake.Transform, false);
        tail.Transform.LocalPosition = new Vector3(0f, 0.08f, 0f);
        var trail = tail.AddComponent<TrailRenderer>();
        trail.Color = new Color(0.6f, 0.8f, 0.2f);
        // Alpha 0 at the end, together with the narrowing width, makes the trail fade out behind
        // the snake over its 0.45 lifetime.
        trail.EndColor = new Color(0.45f, 0.6f, 0.15f, 0f);
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.05f;
        trail.Lifetime = 0.45f;
        var reset = tail.AddComponent<TrailRendererReset>();
        // Ticker and pools are set directly instead of through Tick, which would also switch the
        // component's tick on.
        reset.ticker = Ticker;
        reset.pools = Pools;
        snake.reseter = reset;

        return ActiveGroup(SignatureTable.SnakeRicochet, SignatureTable.Snakes, "Snake Charm", "Snakes roam the field around you, biting what they meet.", (level, _) => new SkillSnakeRicochet
        {
            missilePrefab = snake,
            count = level.Snakes,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
        });
    }
}

/*
 * Builds the snake skill: one hit-object template with a head picture and a fading trail, then one
 * level per row of SignatureTable.Snakes. The levels share the template and differ in snake count,
 * damage and speed. Nothing is cached, so each call creates a new template and group.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Common;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup BuildSnakes()
    {
        // SignaturePart supplies the hit layer, trigger sphere, ticker, pools and the picture
        // child; the lines below add what is particular to the snake.
        var snake = SignaturePart<SnakeRicochet>("snake_ricochet", 0.35f, ClassArt.SnakeHead, new Vector2(0.5f, 0.6f), out var visual);
        snake.earlyTick = true;
        snake.mainCamera = Run.MainCamera;
        snake.enemyCollection = Run.Enemies;
        var head = visual.GameObject.GetComponent<SpriteRenderer>()!;
        head.OnGround = true;
        // Replaces the SignatureHeight offset that SignaturePart gave the picture, bringing the
        // head down to just above the trail at 0.08.
        visual.LocalPosition = new Vector3(0f, 0.1f, 0f);
        var tail = new GameObject("trail");
        tail.Transform.SetParent(snake.Transform, false);
        tail.Transform.LocalPosition = new Vector3(0f, 0.08f, 0f);
        var trail = tail.AddComponent<TrailRenderer>();
        trail.Color = new Color(0.6f, 0.8f, 0.2f);
        // Zero alpha at the end makes the tail fade out.
        trail.EndColor = new Color(0.45f, 0.6f, 0.15f, 0f);
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.05f;
        trail.Lifetime = 0.45f;
        var reset = tail.AddComponent<TrailRendererReset>();
        reset.ticker = Ticker;
        reset.pools = Pools;
        snake.reseter = reset;

        var group = new SkillGroup { Name = SignatureTable.SnakeRicochet, id = SignatureTable.SnakeRicochet, type = SkillType.ActivePhysic };
        group.skills = [.. SignatureTable.Snakes.Select((level, i) => new SkillSnakeRicochet
        {
            Name = $"{SignatureTable.SnakeRicochet}_{i}",
            id = $"{SignatureTable.SnakeRicochet}_{i}",
            title = "Snake Charm",
            desc = "Snakes roam the field around you, biting what they meet.",
            pools = Pools,
            skillMonoPrefab = Runner,
            missilePrefab = snake,
            count = level.Snakes,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
        })];
        group.Initialize();
        return group;
    }
}

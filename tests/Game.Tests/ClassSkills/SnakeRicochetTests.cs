/*
 * Tests the ricocheting snakes under a real camera, since the edges of its view are what they
 * bounce off. The constructor hands the camera and the enemy collection to the snake template, and
 * the template, count and speed to the skill. Activate spawns the snakes at once, so tests take
 * them from Snakes, step time, and in places steer one with Head to set up the bounce they want.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Snake;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Characters;

namespace Stalwen.Game.Tests.ClassSkills;

public class SnakeRicochetTests
{
    private readonly Arena _a = new();
    private readonly SkillSnakeRicochet _skill;
    private readonly Camera _camera;
    /// <summary>
    /// Foes made by the arena are not entered here; the test for the last enemy adds the one that
    /// counts.
    /// </summary>
    private readonly DamageTakerCollection _enemies = new();

    public SnakeRicochetTests()
    {
        var eye = new GameObject("camera");
        _camera = eye.AddComponent<Camera>();
        _camera.OrthographicSize = 8f;
        _camera.LookDownAt(Vector3.Zero, 90f);
        var view = new CameraVariable { Value = _camera };
        var (_, snake, sphere) = _a.Template<SnakeRicochet, SphereCollider>("snake");
        sphere.Radius = 0.3f;
        snake.earlyTick = true;
        snake.mainCamera = view;
        snake.enemyCollection = _enemies;
        snake.rotateDuration = 100f;
        _skill = _a.Level<SkillSnakeRicochet>();
        _skill.missilePrefab = snake;
        _skill.count = 1;
        _skill.damageMult = 2f;
        _skill.missileSpeed = 6f;
    }

    [Fact]
    public void Snakes_start_beside_the_hero_aimed_at_the_nearest_enemies_one_each()
    {
        _skill.count = 3;
        _skill.missileSpeed = 0f;
        _a.Enemy(new Vector3(0f, 0f, 4f));
        _a.Enemy(new Vector3(-5f, 0f, 0f));
        _a.Enemy(new Vector3(6f, 0f, 0f));

        _skill.Activate(_a.Hero);

        Assert.Equal([2f, -2f, 2f], _skill.Snakes.Select(s => s.Transform.Position.X));
        // Headings are taken from the hero to each foe. From its own start at X 2 the first snake
        // would see the foe at (0, 0, 4) at about -27, not 0.
        Assert.Equal([0f, -90f, 90f], _skill.Snakes.Select(s => s.Transform.Heading()));
    }

    [Fact]
    public void A_snake_reaching_a_side_of_the_view_turns_back_and_one_past_the_top_reverses_its_depth()
    {
        _a.Enemy(new Vector3(20f, 0f, 0f));
        _a.Enemy(new Vector3(40f, 0f, 0f));
        _skill.Activate(_a.Hero);
        var snake = Assert.Single(_skill.Snakes);
        var edge = _camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 0f)).X;
        // Seconds from the start at X 2 to the right edge at speed 6.
        var reach = (edge - 2f) / 6f;

        _a.Seconds(reach + 0.2f);
        Assert.True(snake.Direction.X < 0f);
        Assert.InRange(snake.Transform.Position.X, edge - 1.6f, edge);

        snake.Transform.Position = new Vector3(0f, 0f, 50f);
        snake.Head(Vector3.Normalize(new Vector3(1f, 0f, 1f)));
        _a.Frames(1);
        Assert.True(snake.Direction.Z < 0f);
        Assert.True(snake.Direction.X > 0f);
    }

    [Fact]
    public void With_one_enemy_left_a_bounce_sends_the_snake_straight_at_it()
    {
        var last = _a.Enemy(new Vector3(-3f, 0f, 5f), radius: 0.1f);
        _enemies.Add(last);
        _a.Enemy(new Vector3(20f, 0f, 0f));
        _skill.Activate(_a.Hero);
        var snake = Assert.Single(_skill.Snakes);
        _a.Seconds(0.02f);
        // Steers the snake away from its first aim at the foe, so that it meets the right edge and
        // has to bounce.
        snake.Head(Vector3.UnitX);

        var edge = _camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 0f)).X;
        _a.Seconds(((edge - 2f) / 6f) + 0.1f);

        // Not the mirrored heading (-x, 0): straight at the one enemy left.
        var toLast = Vector3.Normalize((last.Position - snake.Transform.Position) with { Y = 0f });
        // A dot product above 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(snake.Direction, toLast) > 0.99f);
        Assert.True(snake.Direction.Z > 0.3f);
    }

    [Fact]
    public void A_snake_that_strays_beyond_sight_comes_back_to_the_heros_feet()
    {
        _a.Hero.LookingDistance = 3f;
        _a.Enemy(new Vector3(0f, 0f, 4f), radius: 0.1f);
        _skill.Activate(_a.Hero);
        var snake = Assert.Single(_skill.Snakes);

        // Heading north from X 2 at speed 6, the snake passes distance 3 after about 0.37 s and
        // would be about 4.7 units away at 0.7 s if nothing brought it back.
        _a.Seconds(0.7f);

        Assert.InRange(Vector3.Distance(snake.Transform.Position, _a.Hero.Position), 0f, 3f);
    }

    [Fact]
    public void Snakes_bite_and_make_bleed_and_go_back_to_the_pool_with_their_level()
    {
        _a.Hero.SnakeRicochetBleed = 1.5f;
        var foe = _a.Enemy(new Vector3(2f, 0f, 4f), radius: 2f);
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);
        // Taken before Deactivate, which empties Snakes, so the pool can be asked about it
        // afterwards.
        var snake = Assert.Single(_skill.Snakes);

        _skill.Deactivate();

        var bite = Assert.Single(foe.Hits).Hit;
        Assert.Equal((20f, 1.5f), (bite.physicDamage, bite.bleedDuration));
        Assert.True(_a.Pools.Contains(snake.GameObject));
        Assert.Empty(_skill.Snakes);
    }
}

using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Scenes;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>A small scene of moving shapes that shows the loop, the tick hub and instantiation at work.</summary>
public static class DemoScene
{
    public const string Name = "DemoScene";

    public static void Register(World world) => world.Scenes.Register(Name, scene => Build(world, scene));

    private static void Build(World world, Scene scene)
    {
        var ticker = new Ticker { Name = "Ticker" };
        var ground = new GameObject("Ground");
        var groundShape = ground.AddComponent<ShapeRenderer>();
        groundShape.Shape = ShapeKind.Box;
        groundShape.Size = new Vector3(20f, 0.1f, 36f);
        groundShape.Color = new Color(0.23f, 0.35f, 0.25f);

        var template = GameObject.CreateTemplate("Mover");
        var body = template.AddComponent<ShapeRenderer>();
        body.Size = new Vector3(0.6f);
        var orbiter = template.AddComponent<Orbiter>();
        orbiter.ticker = ticker;
        orbiter.tick = true;

        for (var i = 0; i < 240; i++)
        {
            var copy = Instantiation.Instantiate(template);
            var mover = copy.GetComponent<Orbiter>()!;
            mover.radius = world.Random.Range(1.5f, 9f);
            mover.angle = world.Random.Range(0f, 360f);
            mover.degreesPerSecond = world.Random.Range(20f, 90f) * (world.Random.Value < 0.5f ? -1f : 1f);
            var shape = copy.GetComponent<ShapeRenderer>()!;
            shape.Color = Color.Lerp(new Color(0.95f, 0.45f, 0.3f), new Color(0.95f, 0.85f, 0.35f), world.Random.Value);
        }

        var hero = Instantiation.Instantiate(template);
        hero.Name = "Hero";
        hero.GetComponent<Orbiter>()!.radius = 0.5f;
        var heroShape = hero.GetComponent<ShapeRenderer>()!;
        heroShape.Size = new Vector3(1.2f);
        heroShape.Color = new Color(0.35f, 0.7f, 1f);
    }
}

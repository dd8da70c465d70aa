/*
 * Assembles a small playable battle in code and registers it under a name, so it is built when the
 * scene system calls the registered function. Build makes the camera, scenery and hero first, then
 * the damage numbers, the horde and the hero controller, each of which holds references to what
 * came before it. These last three share one Ticker and stay inactive until wired. Ground, horde
 * and combat draw from the same random source of the world.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Scenes;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>
/// The placeholder battle the App shows: a meadow seen from a slanted camera, a hero that idles and
/// walks under WASD, a horde of slimes with hit flashes, sparks, a sword trail and damage numbers.
/// </summary>
public static class DemoScene
{
    public const string Name = "DemoScene";

    /// <summary>How many slimes the horde holds.</summary>
    public const int EnemyCount = 320;

    /// <summary>
    /// Only stores the builder; no objects are made until the scene is loaded through its name.
    /// </summary>
    public static void Register(World world) => world.Scenes.Register(Name, scene => Build(world, scene));

    private static void Build(World world, Scene scene)
    {
        var random = world.Random;
        // One hub for the numbers, the horde and the controller, which are each given it below.
        var ticker = new Ticker { Name = "Ticker" };

        var cameraObject = new GameObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 12f;
        camera.BackgroundColor = new Color(0.16f, 0.22f, 0.17f);
        camera.LookDownAt(Vector3.Zero, 55f);
        // The camera was aimed at the origin, so its position now equals its offset from the point
        // it looks at. The controller gets this value to follow the hero, and it must be read
        // after LookDownAt.
        var cameraOffset = camera.Transform.Position;

        BuildGround(random);
        BuildTorches(random);

        var heroObject = new GameObject("Hero");
        var hero = heroObject.AddComponent<SkeletonAnimation>();
        hero.Data = DemoArt.HeroSkeleton;
        hero.Extent = new Vector2(1f, 2.2f);
        hero.AnimationName = "idle";
        heroObject.Transform.LocalScale = new Vector3(1.15f);

        var ring = new GameObject("Hero Ring").AddComponent<SpriteRenderer>();
        ring.Picture = DemoArt.HeroRing;
        ring.OnGround = true;
        ring.Size = new Vector2(2.2f, 2.2f);
        ring.SortingOrder = -10;
        // As a child of the hero, the ring moves with it and needs no code of its own.
        ring.Transform.SetParent(heroObject.Transform, false);

        var trailObject = new GameObject("Sword Trail");
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.25f;
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.02f;
        trail.Color = new Color(0.7f, 0.95f, 1f, 0.85f);
        trail.EndColor = new Color(0.3f, 0.6f, 1f, 0f);
        trail.MinVertexDistance = 0.05f;
        trail.SortingOrder = 1;
        var follower = trailObject.AddComponent<BoneFollower>();
        follower.Skeleton = hero;
        // Must match the bone name in DemoArt's hero skeleton; that bone sits at the sword's
        // point, so the trail is drawn from there.
        follower.BoneName = "tip";

        var numbers = Inactive("Damage Numbers").AddComponent<DamageNumbers>();
        numbers.ticker = ticker;
        numbers.tick = true;
        // Allows 64 numbers at once. One swing that hits more slimes than that reuses the earliest
        // of its own numbers.
        numbers.Build(64);

        var horde = Inactive("Horde").AddComponent<DemoHorde>();
        // Set before Build, because the horde scatters its slimes round this position as it
        // creates them.
        horde.hero = heroObject.Transform;
        horde.numbers = numbers;
        horde.sparks = new HitSparks(24, new Color(1f, 0.97f, 0.8f), new Color(1f, 0.55f, 0.1f, 0f), 10, 6f, DemoArt.Ember);
        // Played when a slime dies, while the sparks above are played on each hit.
        horde.puffs = new HitSparks(12, new Color(0.85f, 0.75f, 1f, 0.9f), new Color(0.5f, 0.3f, 0.7f, 0f), 16, 3.5f, null);
        horde.ticker = ticker;
        horde.tick = true;
        horde.Build(EnemyCount, random);

        var controller = Inactive("Hero Controller").AddComponent<HeroController>();
        controller.body = heroObject.Transform;
        controller.skeleton = hero;
        controller.followCamera = camera;
        controller.cameraOffset = cameraOffset;
        // The horde is already built here, so the controller starts with a full set of slimes.
        controller.horde = horde;
        controller.ticker = ticker;
        controller.tick = true;

        // The tick hub is bound on enable, so these wake only once they are wired.
        numbers.GameObject.SetActive(true);
        horde.GameObject.SetActive(true);
        controller.GameObject.SetActive(true);

        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Group = AudioGroup.Music;
        music.Clip = DemoSounds.Music;
        music.Loop = true;
        music.Volume = 0.6f;
        music.Play();
    }

    /// <summary>
    /// Deactivates the object before a component is added, so the component is not enabled until
    /// the caller has set its ticker and references and activates the object.
    /// </summary>
    private static GameObject Inactive(string name)
    {
        var gameObject = new GameObject(name);
        gameObject.SetActive(false);
        return gameObject;
    }

    private static void BuildGround(Engine.Mathematics.RandomSource random)
    {
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        ground.Picture = DemoArt.GroundTile;
        ground.OnGround = true;
        ground.Size = new Vector2(96f, 96f);
        // 96 units over a tiling of 24 make each repeat 4 units wide.
        ground.Tiling = new Vector2(24f, 24f);
        // Lowest of the ground layers: patches follow at -90 and the hero's ring at -10, so each
        // lies over the one before.
        ground.SortingOrder = -100;

        for (var i = 0; i < 40; i++)
        {
            var patch = new GameObject("Patch").AddComponent<SpriteRenderer>();
            patch.Picture = DemoArt.Patch;
            patch.OnGround = true;
            patch.Size = new Vector2(random.Range(2f, 5f), random.Range(1.5f, 3f));
            patch.Rotation = random.Range(0f, 180f);
            patch.SortingOrder = -90;
            // Centres stay within 40 units of the middle while the ground reaches 48, so even a
            // patch 5 units wide does not hang over the edge.
            patch.Transform.Position = new Vector3(random.Range(-40f, 40f), 0f, random.Range(-40f, 40f));
        }

        for (var i = 0; i < 120; i++)
        {
            // Out of every four pieces one is a bush, one a stone and two are flowers, which gives
            // 30, 30 and 60.
            var kind = i % 4;
            var decor = new GameObject("Decor").AddComponent<SpriteRenderer>();
            decor.Picture = kind switch { 0 => DemoArt.Bush, 1 => DemoArt.Stone, _ => DemoArt.Flower };
            decor.Size = kind switch { 0 => new Vector2(1.6f, 1.3f), 1 => new Vector2(0.8f, 0.6f), _ => new Vector2(0.35f, 0.35f) };
            // Puts the anchor near the bottom of the picture, so the piece stands on its position
            // instead of being centred on it.
            decor.Pivot = new Vector2(0.5f, 0.1f);
            // Only bushes and stones; the flowers are small and go without a shadow.
            decor.CastsShadow = kind < 2;
            decor.FlipX = random.Value < 0.5f;
            decor.Transform.Position = new Vector3(random.Range(-40f, 40f), 0f, random.Range(-40f, 40f));
        }
    }

    private static void BuildTorches(Engine.Mathematics.RandomSource random)
    {
        for (var i = 0; i < 6; i++)
        {
            // Spaces six torches evenly on a circle of radius 7, turned by 0.3 radians. The
            // second, for example, stands at 1.047 + 0.3 = 1.347 radians.
            var angle = (i / 6f * MathF.Tau) + 0.3f;
            var position = new Vector3(MathF.Cos(angle) * 7f, 0f, MathF.Sin(angle) * 7f);
            var post = new GameObject("Torch").AddComponent<ShapeRenderer>();
            post.Shape = ShapeKind.Cylinder;
            post.Size = new Vector3(0.35f, 1.2f, 0.35f);
            post.Color = new Color(0.55f, 0.38f, 0.25f);
            post.CastsShadow = true;
            // Raised by half of its 1.2 height, so the post's foot rests on the ground.
            post.Transform.Position = position + new Vector3(0f, 0.6f, 0f);

            var fire = new GameObject("Fire").AddComponent<ParticleSystem>();
            fire.Looping = true;
            // With lives of 0.4 to 0.8 seconds, this keeps roughly 18 to 36 particles burning per
            // torch.
            fire.EmissionRate = 45f;
            fire.MinLifetime = 0.4f;
            fire.MaxLifetime = 0.8f;
            fire.MinSpeed = 0.3f;
            fire.MaxSpeed = 0.8f;
            fire.MinSize = 0.45f;
            fire.MaxSize = 0.75f;
            fire.EndSizeFactor = 0.3f;
            fire.UpwardBias = 3f;
            fire.Gravity = new Vector3(0f, 1.5f, 0f);
            fire.Radius = 0.12f;
            fire.Color = new Color(1f, 0.85f, 0.4f);
            fire.EndColor = new Color(0.9f, 0.2f, 0.05f, 0f);
            fire.SortingOrder = 2;
            // Just above the top of the post at 1.2.
            fire.Transform.Position = position + new Vector3(0f, 1.3f, 0f);
            fire.Restart();
        }

        var crate = new GameObject("Crate").AddComponent<ShapeRenderer>();
        crate.Shape = ShapeKind.Box;
        crate.Size = new Vector3(1.2f, 1f, 1.2f);
        crate.Color = new Color(0.72f, 0.52f, 0.3f);
        crate.CastsShadow = true;
        crate.Transform.Position = new Vector3(-3.5f, 0.5f, 4.5f);

        var orb = new GameObject("Orb").AddComponent<ShapeRenderer>();
        orb.Shape = ShapeKind.Sphere;
        orb.Size = new Vector3(0.7f);
        orb.Color = new Color(0.5f, 0.9f, 1f);
        orb.CastsShadow = true;
        // With a size of 0.7 its underside is at 0.8 - 0.35 = 0.45, so the orb hovers, while the
        // crate and the pillar stand on the ground.
        orb.Transform.Position = new Vector3(3.2f, 0.8f, 5f);

        var pillar = new GameObject("Pillar").AddComponent<ShapeRenderer>();
        pillar.Shape = ShapeKind.Capsule;
        pillar.Size = new Vector3(0.8f, 2f, 0.8f);
        pillar.Color = new Color(0.8f, 0.78f, 0.72f);
        pillar.CastsShadow = true;
        pillar.Transform.Position = new Vector3(5.5f, 1f, -3f);
        // The torches and props have fixed places and draw no random numbers, so editing them
        // leaves the horde's layout as it was.
        _ = random;
    }
}

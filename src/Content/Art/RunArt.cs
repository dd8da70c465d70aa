namespace Stalwen.Content.Art;

/// <summary>The run's pictures and skeletons, made by code: a body colour per kind, outlined in ink so each reads on the grass.</summary>
public static class RunArt
{
    public static readonly Color Ink = new(0.1f, 0.09f, 0.14f);

    public static readonly Picture Grass = PictureKit.FloorTile("run-grass", new Color(0.36f, 0.52f, 0.3f), (new Color(0.44f, 0.6f, 0.35f), 0.06f), (new Color(0.26f, 0.38f, 0.23f), 0.05f));

    public static readonly Picture Tuft = new(
        "run-tuft",
        96,
        80,
        new PictureLayer(PictureShape.Ellipse, 0f, 0.25f, 0.6f, 0.75f, new Color(0.22f, 0.45f, 0.22f)) { FillBottom = new Color(0.12f, 0.28f, 0.15f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.35f, 0.05f, 0.65f, 0.95f, new Color(0.28f, 0.52f, 0.26f)) { FillBottom = new Color(0.14f, 0.32f, 0.17f), Outline = 3f, OutlineColor = Ink });

    public static readonly Picture Rock = new(
        "run-rock",
        64,
        48,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.62f, 0.62f, 0.66f)) with { FillBottom = new Color(0.4f, 0.4f, 0.46f), Corner = 0.45f, Outline = 3f, OutlineColor = Ink });

    /// <summary>Experience gem: a blue diamond, the only blue thing lying on the ground.</summary>
    public static readonly Picture ExpGem = new(
        "run-exp-gem",
        32,
        40,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.35f, 0.75f, 1f)) with { FillBottom = new Color(0.15f, 0.4f, 0.9f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.15f, 0.25f, 0.35f, new Color(1f, 1f, 1f, 0.6f)));

    /// <summary>Gold coin: a yellow disc with a rim.</summary>
    public static readonly Picture Coin = new(
        "run-coin",
        32,
        32,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.85f, 0.3f)) with { FillBottom = new Color(0.85f, 0.6f, 0.15f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.4f, new Color(1f, 0.95f, 0.6f)));

    /// <summary>Roast meat: heals; a brown drumstick shape.</summary>
    public static readonly Picture Meat = new(
        "run-meat",
        40,
        32,
        new PictureLayer(PictureShape.Ellipse, 0f, 0f, 0.75f, 1f, new Color(0.75f, 0.38f, 0.2f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.65f, 0.35f, 0.35f, 0.3f, new Color(0.96f, 0.92f, 0.85f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>Magnet: a red horseshoe with silver tips; pulls every gem on the field.</summary>
    public static readonly Picture Magnet = new(
        "run-magnet",
        40,
        40,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.9f, 0.2f, 0.2f)) with { Thickness = 10f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.55f, 0.3f, 0.45f, new Color(0.85f, 0.85f, 0.9f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.65f, 0.55f, 0.3f, 0.45f, new Color(0.85f, 0.85f, 0.9f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>Bomb: a black ball with a lit fuse; clears the screen.</summary>
    public static readonly Picture Bomb = new(
        "run-bomb",
        40,
        40,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.2f, 0.8f, 0.8f, new Color(0.2f, 0.2f, 0.25f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Star, 0.6f, 0f, 0.35f, 0.35f, new Color(1f, 0.7f, 0.2f)) { Points = 6, Thickness = 0.5f });

    /// <summary>A wooden barrel, broken for what it holds.</summary>
    public static readonly Picture Barrel = new(
        "run-barrel",
        48,
        56,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.68f, 0.45f, 0.25f)) with { FillBottom = new Color(0.45f, 0.28f, 0.15f), Corner = 0.3f, Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.2f, 1f, 0.08f, new Color(0.35f, 0.35f, 0.4f)),
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.72f, 1f, 0.08f, new Color(0.35f, 0.35f, 0.4f)));

    /// <summary>The sword hero's slash: a pale crescent.</summary>
    public static readonly Picture Slash = new(
        "run-slash",
        128,
        64,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.85f, 0.97f, 1f, 0.9f)) with { Thickness = 10f, Softness = 4f },
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.5f, 0.8f, 0.5f, new Color(0.5f, 0.8f, 1f, 0.25f)) { Softness = 12f });

    /// <summary>The archer's arrow: a long green shaft with a steel head, pointing along +x.</summary>
    public static readonly Picture Arrow = new(
        "run-arrow",
        96,
        24,
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.4f, 0.8f, 0.2f, new Color(0.55f, 0.9f, 0.45f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.72f, 0.1f, 0.28f, 0.8f, new Color(0.85f, 0.9f, 0.95f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>The ninja's kunai: a dark violet blade with a pale edge.</summary>
    public static readonly Picture Kunai = new(
        "run-kunai",
        64,
        32,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.55f, 0.45f, 0.85f)) with { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.35f, 0.4f, 0.3f, new Color(0.95f, 0.95f, 1f)));

    /// <summary>A shooter's bolt: a hot orange orb.</summary>
    public static readonly Picture Bolt = new(
        "run-bolt",
        32,
        32,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.55f, 0.2f)) with { Softness = 4f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.4f, new Color(1f, 0.95f, 0.7f)));

    /// <summary>A plain white strip, tinted by its renderer: the health bars that ride on bosses.</summary>
    public static readonly Picture FieldBar = new(
        "run-field-bar",
        64,
        16,
        PictureLayer.Whole(PictureShape.RoundedRect, Color.White) with { Corner = 0.5f });

    public static readonly Picture HeroRing = PictureKit.Ring("run-hero-ring", 128, 128, new Color(0.55f, 0.85f, 1f, 0.8f), 6f, 2f);

    public static readonly Picture BossRing = PictureKit.Ring("run-boss-ring", 128, 128, new Color(1f, 0.3f, 0.25f, 0.85f), 8f, 3f);

    public static readonly Picture Eyes = new(
        "run-eyes",
        64,
        32,
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.1f, 0.36f, 0.8f, Color.White) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.56f, 0.1f, 0.36f, 0.8f, Color.White) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.22f, 0.35f, 0.16f, 0.45f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.7f, 0.35f, 0.16f, 0.45f, Ink));

    public static readonly Picture AngryEyes = new(
        "run-angry-eyes",
        64,
        32,
        new PictureLayer(PictureShape.Triangle, 0.05f, 0.2f, 0.38f, 0.7f, new Color(1f, 0.9f, 0.3f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.57f, 0.2f, 0.38f, 0.7f, new Color(1f, 0.9f, 0.3f)) { Outline = 2.5f, OutlineColor = Ink });

    /// <summary>A body of the given colours and shape: round slimes, tall capsules, square brutes, spiky elites.</summary>
    public static Picture Body(string name, BodyShape shape, Color top, Color bottom)
    {
        var layer = shape switch
        {
            BodyShape.Capsule => PictureLayer.Whole(PictureShape.Capsule, top),
            BodyShape.Block => PictureLayer.Whole(PictureShape.RoundedRect, top) with { Corner = 0.18f },
            BodyShape.Spiky => PictureLayer.Whole(PictureShape.Star, top) with { Points = 9, Thickness = 0.7f },
            _ => PictureLayer.Whole(PictureShape.RoundedRect, top) with { Corner = 0.48f },
        };
        return new Picture(
            name,
            80,
            72,
            layer with { FillBottom = bottom, Outline = 3.5f, OutlineColor = Ink },
            new PictureLayer(PictureShape.Ellipse, 0.18f, 0.15f, 0.28f, 0.2f, new Color(1f, 1f, 1f, 0.4f)) { Softness = 6f });
    }

    /// <summary>The skeleton an enemy of a kind wears: the run's crowd, and the bench that bakes it.</summary>
    public static SkeletonData EnemyLook(Stalwen.Content.Enemies.EnemyKind kind) =>
        Walker("enemy-" + kind.Id, Body("enemy-body-" + kind.Id, kind.Shape, kind.Top, kind.Bottom), new Vector2(kind.Size, kind.Size * 0.85f), kind.Type != Tarnwick.Run.Enemies.EnemyType.Normal, 0.5f);

    /// <summary>A walker's skeleton: body and face, with walk, hit, die and appear motions.</summary>
    public static SkeletonData Walker(string name, Picture body, Vector2 size, bool angry, float walkTime) => new()
    {
        Name = name,
        Bones =
        [
            new BoneData("root", -1, 0f, 0f, BoneRole.Root),
            new BoneData("body", 0, 0f, 0f, BoneRole.Body),
            new BoneData("face", 1, 0.12f * size.X, 0.55f * size.Y, BoneRole.Head),
        ],
        Slots =
        [
            new SlotData("body", 1, "body", new AttachmentData("body", body, size) { Offset = new Vector2(0f, size.Y * 0.5f) }),
            new SlotData("eyes", 2, "eyes", new AttachmentData("eyes", angry ? AngryEyes : Eyes, new Vector2(0.5f, 0.25f) * MathF.Max(1f, size.X))),
        ],
        Animations =
        [
            new AnimationData("idle", 1.2f, PoseMotion.Idle),
            new AnimationData("walk", walkTime, PoseMotion.Walk) { Amplitude = 0.7f },
            new AnimationData("attack", 0.6f, PoseMotion.Attack),
            new AnimationData("hit", 0.22f, PoseMotion.Hit),
            new AnimationData("stun", 0.6f, PoseMotion.Hit),
            new AnimationData("die", 0.6f, PoseMotion.Fall),
            new AnimationData("appear", 0.4f, PoseMotion.Appear),
        ],
    };
}

/// <summary>The outline of a body picture.</summary>
public enum BodyShape
{
    Round,
    Capsule,
    Block,
    Spiky,
}

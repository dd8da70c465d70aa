/*
 * Describes the demo's pictures as stacks of shapes and binds them to bones, slots and animations
 * for one hero and three slime kinds. Everything is built once, when the class is initialised, and
 * then shared by whoever reads it. Static initialisers run from top to bottom, so the order of
 * declarations matters: the ink colour comes before the pictures, and the pictures come before the
 * skeletons that use them. Layer positions and sizes are fractions of the picture, with y growing
 * downwards, and later layers cover earlier ones.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Rendering;

namespace Stalwen.Content.Demo;

/// <summary>The demo's pictures and skeletons, all made by code.</summary>
public static class DemoArt
{
    /// <summary>
    /// Outline and eye colour shared by the pictures below. It has to stay above them, because an
    /// initialiser that ran earlier would read the colour's default value instead.
    /// </summary>
    private static readonly Color Ink = new(0.1f, 0.09f, 0.14f);

    /// <summary>
    /// The base layer has no rounded corners, so it fills the square and repeated tiles meet
    /// without gaps. The two soft ellipses stay inside the edges, the second reaching 0.55 + 0.35 =
    /// 0.9 across, so neither is cut at a seam.
    /// </summary>
    public static readonly Picture GroundTile = new(
        "demo-ground",
        128,
        128,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.33f, 0.47f, 0.29f)) with { Corner = 0f, Softness = 0.01f },
        PictureLayer.Whole(PictureShape.Noise, new Color(0.42f, 0.58f, 0.34f)) with { Density = 0.06f },
        PictureLayer.Whole(PictureShape.Noise, new Color(0.22f, 0.34f, 0.21f)) with { Density = 0.05f },
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.55f, 0.3f, 0.2f, new Color(0.3f, 0.44f, 0.27f, 0.5f)) { Softness = 12f },
        new PictureLayer(PictureShape.Ellipse, 0.55f, 0.1f, 0.35f, 0.25f, new Color(0.36f, 0.5f, 0.31f, 0.5f)) { Softness = 12f });

    /// <summary>
    /// Half-transparent and very soft, so a patch laid on the ground darkens it without a hard
    /// edge.
    /// </summary>
    public static readonly Picture Patch = new("demo-patch", 96, 64, PictureLayer.Whole(PictureShape.Ellipse, new Color(0.2f, 0.3f, 0.18f, 0.55f)) with { Softness = 20f });

    /// <summary>
    /// Two outlined ellipses overlap to make one bush: the left spans 0 to 0.6 of the width, the
    /// right 0.35 to 1 and is painted over it. The faint white one is a highlight.
    /// </summary>
    public static readonly Picture Bush = new(
        "demo-bush",
        96,
        80,
        new PictureLayer(PictureShape.Ellipse, 0f, 0.25f, 0.6f, 0.75f, new Color(0.2f, 0.42f, 0.22f)) { FillBottom = new Color(0.12f, 0.28f, 0.15f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.35f, 0.05f, 0.65f, 0.95f, new Color(0.26f, 0.5f, 0.26f)) { FillBottom = new Color(0.14f, 0.32f, 0.17f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.5f, 0.2f, 0.2f, 0.16f, new Color(1f, 1f, 1f, 0.25f)) { Softness = 6f });

    public static readonly Picture Stone = new(
        "demo-stone",
        64,
        48,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.62f, 0.62f, 0.66f)) with { FillBottom = new Color(0.4f, 0.4f, 0.46f), Corner = 0.45f, Outline = 3f, OutlineColor = Ink });

    public static readonly Picture Flower = new(
        "demo-flower",
        32,
        32,
        PictureLayer.Whole(PictureShape.Star, new Color(1f, 0.86f, 0.35f)) with { Points = 5, Thickness = 0.55f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.38f, 0.24f, 0.24f, new Color(0.9f, 0.45f, 0.2f)));

    /// <summary>
    /// The belt runs from 0.58 to 0.68 of the height and the buckle from 0.57 to 0.69, so the
    /// buckle stands out a little above and below. It must follow the belt in the list to be seen.
    /// </summary>
    public static readonly Picture HeroBody = new(
        "demo-hero-body",
        64,
        96,
        PictureLayer.Whole(PictureShape.Capsule, new Color(0.3f, 0.58f, 0.95f)) with { FillBottom = new Color(0.16f, 0.32f, 0.7f), Outline = 3.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.58f, 0.88f, 0.1f, new Color(0.45f, 0.3f, 0.18f)) { Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.57f, 0.16f, 0.12f, new Color(1f, 0.85f, 0.35f)) { Corner = 0.3f },
        new PictureLayer(PictureShape.Capsule, 0.22f, 0.1f, 0.2f, 0.4f, new Color(1f, 1f, 1f, 0.3f)) { Softness = 5f });

    /// <summary>
    /// Both eyes and the cheek lie in the right half, so the unflipped hero looks right. The hair
    /// covers the top half of the face, and the eyes start at 0.5, where it ends.
    /// </summary>
    public static readonly Picture HeroHead = new(
        "demo-hero-head",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.08f, 0.9f, 0.88f, new Color(1f, 0.84f, 0.7f)) { FillBottom = new Color(0.93f, 0.7f, 0.56f), Outline = 3.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.02f, 0f, 0.96f, 0.5f, new Color(0.55f, 0.32f, 0.18f)) { Outline = 3.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.52f, 0.5f, 0.1f, 0.16f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.74f, 0.5f, 0.1f, 0.16f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.7f, 0.7f, 0.14f, 0.08f, new Color(0.95f, 0.5f, 0.5f, 0.6f)) { Softness = 3f });

    /// <summary>
    /// One picture serves both arms; the skeleton attaches it to the back and front arm bones
    /// separately.
    /// </summary>
    public static readonly Picture HeroArm = new("demo-hero-arm", 24, 56, PictureLayer.Whole(PictureShape.Capsule, new Color(0.25f, 0.5f, 0.9f)) with { Outline = 3f, OutlineColor = Ink });

    /// <summary>
    /// The point is at the top and the grip at the bottom. The parts overlap slightly, for example
    /// the blade ends at 0.72 while the guard starts at 0.7, so no gap shows between them.
    /// </summary>
    public static readonly Picture Sword = new(
        "demo-sword",
        32,
        128,
        new PictureLayer(PictureShape.Triangle, 0.25f, 0f, 0.5f, 0.12f, new Color(0.92f, 0.95f, 1f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.25f, 0.1f, 0.5f, 0.62f, new Color(0.92f, 0.95f, 1f)) { FillBottom = new Color(0.65f, 0.7f, 0.8f), Corner = 0.05f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.7f, 1f, 0.08f, new Color(1f, 0.8f, 0.3f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.35f, 0.77f, 0.3f, 0.22f, new Color(0.45f, 0.28f, 0.16f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>
    /// Each pupil starts 0.14 right of its eye white's left edge and ends at 0.3 of the 0.36 width,
    /// so the slime looks slightly to the right, the way it faces when not flipped.
    /// </summary>
    public static readonly Picture Eyes = new(
        "demo-eyes",
        64,
        32,
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.1f, 0.36f, 0.8f, Color.White) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.56f, 0.1f, 0.36f, 0.8f, Color.White) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.22f, 0.35f, 0.16f, 0.45f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.7f, 0.35f, 0.16f, 0.45f, Ink));

    public static readonly Picture HeroRing = new(
        "demo-hero-ring",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.55f, 0.85f, 1f, 0.8f)) with { Thickness = 6f, Softness = 2f },
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.08f, 0.84f, 0.84f, new Color(0.55f, 0.85f, 1f, 0.15f)) { Softness = 20f });

    /// <summary>
    /// Plain white, so that the colour given to the sparks can tint it freely.
    /// </summary>
    public static readonly Picture Ember = new("demo-ember", 16, 16, PictureLayer.Whole(PictureShape.Diamond, Color.White) with { Softness = 2f });

    /// <summary>The enemy kinds' bodies: a body colour and a darker belly.</summary>
    public static readonly Picture[] EnemyBodies =
    [
        EnemyBody("demo-slime-purple", new Color(0.68f, 0.4f, 0.86f), new Color(0.42f, 0.22f, 0.6f)),
        EnemyBody("demo-slime-red", new Color(0.93f, 0.38f, 0.35f), new Color(0.62f, 0.18f, 0.22f)),
        EnemyBody("demo-slime-teal", new Color(0.3f, 0.8f, 0.72f), new Color(0.14f, 0.5f, 0.5f)),
    ];

    /// <summary>
    /// Built after the hero pictures above, which its attachments reference; moving it above them
    /// would leave those references null.
    /// </summary>
    public static SkeletonData HeroSkeleton { get; } = BuildHero();

    /// <summary>
    /// Wraps the kind round the three skeletons, so 4 gives the same data as 1. The kind must not
    /// be negative, because the remainder would then be a negative index. Slimes of one kind share
    /// one data object, so a change to it reaches them all.
    /// </summary>
    public static SkeletonData EnemySkeleton(int kind) => EnemySkeletons[kind % EnemySkeletons.Length];

    /// <summary>
    /// Needs EnemyBodies and Eyes to be initialised first, so it stays below them. The kinds passed
    /// here are indices into EnemyBodies, and a new kind needs an entry in both arrays.
    /// </summary>
    private static readonly SkeletonData[] EnemySkeletons = [BuildEnemy(0), BuildEnemy(1), BuildEnemy(2)];

    private static Picture EnemyBody(string name, Color top, Color bottom) => new(
        name,
        80,
        64,
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.05f, 1f, 0.95f, top) { FillBottom = bottom, Corner = 0.48f, Outline = 3.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.15f, 0.3f, 0.22f, new Color(1f, 1f, 1f, 0.4f)) { Softness = 6f });

    /// <summary>
    /// Parents and slot bones are given as positions in the Bones list, so inserting or moving a
    /// bone means renumbering them. The chain to the blade is body 1, front arm 4, weapon 5 and
    /// then tip, which makes the sword and its tip swing with the front arm. The scene looks up
    /// "tip" by name for the sword trail. Slots run from back arm to front arm, with the sword just
    /// before the arm that holds it.
    /// </summary>
    private static SkeletonData BuildHero()
    {
        // The same event object is listed in Events and placed 0.16 seconds into the 0.42 second
        // attack, so the blow falls partway through the swing and not at its start.
        var hit = new EventData("hit");
        return new SkeletonData
        {
            Name = "demo-hero",
            Bones =
            [
                new BoneData("root", -1, 0f, 0f, BoneRole.Root),
                new BoneData("body", 0, 0f, 0.05f, BoneRole.Body),
                new BoneData("head", 1, 0f, 1.05f, BoneRole.Head),
                new BoneData("back-arm", 1, -0.38f, 0.78f, BoneRole.BackLimb),
                new BoneData("front-arm", 1, 0.36f, 0.78f, BoneRole.FrontLimb),
                new BoneData("weapon", 4, 0f, -0.42f, BoneRole.Weapon) { Rotation = -30f },
                new BoneData("tip", 5, 0f, 1f),
            ],
            Slots =
            [
                new SlotData("back-arm", 3, "arm", new AttachmentData("arm", HeroArm, new Vector2(0.24f, 0.56f)) { Offset = new Vector2(0f, -0.2f) }),
                new SlotData("body", 1, "body", new AttachmentData("body", HeroBody, new Vector2(0.86f, 1.2f)) { Offset = new Vector2(0f, 0.55f) }),
                new SlotData("head", 2, "head", new AttachmentData("head", HeroHead, new Vector2(0.86f, 0.86f)) { Offset = new Vector2(0.04f, 0.3f) }),
                new SlotData("weapon", 5, "sword", new AttachmentData("sword", Sword, new Vector2(0.28f, 1.1f)) { Offset = new Vector2(0f, 0.42f) }),
                new SlotData("front-arm", 4, "arm", new AttachmentData("arm", HeroArm, new Vector2(0.24f, 0.56f)) { Offset = new Vector2(0f, -0.2f) }),
            ],
            Events = [hit],
            Animations =
            [
                new AnimationData("idle", 1.6f, PoseMotion.Idle),
                new AnimationData("walk", 0.55f, PoseMotion.Walk),
                new AnimationData("attack", 0.42f, PoseMotion.Attack, new TimelineEvent(0.16f, hit)),
            ],
        };
    }

    /// <summary>
    /// Indexes EnemyBodies directly, without wrapping, so the kind must be 0 to 2. The walk lasts
    /// 0.5, 0.58 and 0.66 seconds for those kinds, which gives each its own rhythm. DemoHorde plays
    /// all four animations by name, so renaming one here means changing it there too.
    /// </summary>
    private static SkeletonData BuildEnemy(int kind) => new()
    {
        Name = "demo-enemy-" + kind,
        Bones =
        [
            new BoneData("root", -1, 0f, 0f, BoneRole.Root),
            new BoneData("body", 0, 0f, 0f, BoneRole.Body),
            new BoneData("face", 1, 0.12f, 0.5f, BoneRole.Head),
        ],
        Slots =
        [
            new SlotData("body", 1, "body", new AttachmentData("body", EnemyBodies[kind], new Vector2(1f, 0.8f)) { Offset = new Vector2(0f, 0.4f) }),
            new SlotData("eyes", 2, "eyes", new AttachmentData("eyes", Eyes, new Vector2(0.5f, 0.25f))),
        ],
        Animations =
        [
            new AnimationData("walk", 0.5f + (kind * 0.08f), PoseMotion.Walk) { Amplitude = 0.7f },
            new AnimationData("hit", 0.22f, PoseMotion.Hit),
            new AnimationData("die", 0.6f, PoseMotion.Fall),
            new AnimationData("appear", 0.4f, PoseMotion.Appear),
        ],
    };
}

/*
 * Builds a hero's skeleton from shared and per-class pictures. Build paints a body and an arm in
 * the class's colours, picks a weapon by the signature skill's id, and hangs them with the shared
 * Head on a fixed set of bones. Bones name their parent, and slots their bone, by position in the
 * bone list, so inserting or reordering bones means renumbering both.
 */
namespace Stalwen.Content.Art;

/// <summary>Hero skeletons: one build, each class in its own coat and with its own weapon in hand.</summary>
public static class HeroArt
{
    /// <summary>
    /// The ring fills a narrow 40 by 128 picture, which stretches it into a tall oval; the string
    /// is a thin bar down its middle, from 0.48 to 0.52 of the width.
    /// </summary>
    public static readonly Picture Bow = new(
        "hero-bow",
        40,
        128,
        new PictureLayer(PictureShape.Ring, 0f, 0f, 1f, 1f, new Color(0.6f, 0.4f, 0.2f)) { Thickness = 6f, Outline = 1.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.48f, 0f, 0.04f, 1f, new Color(0.95f, 0.95f, 0.9f)));

    /// <summary>
    /// Both eyes and the blush sit right of the middle, so the face looks to the right. The hair is
    /// listed after the skin to cover its top half.
    /// </summary>
    public static readonly Picture Head = new(
        "hero-head",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.08f, 0.9f, 0.88f, new Color(1f, 0.84f, 0.7f)) { FillBottom = new Color(0.93f, 0.7f, 0.56f), Outline = 3.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.02f, 0f, 0.96f, 0.5f, new Color(0.55f, 0.32f, 0.18f)) { Outline = 3.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.52f, 0.5f, 0.1f, 0.16f, RunArt.Ink),
        new PictureLayer(PictureShape.Ellipse, 0.74f, 0.5f, 0.1f, 0.16f, RunArt.Ink),
        new PictureLayer(PictureShape.Ellipse, 0.7f, 0.7f, 0.14f, 0.08f, new Color(0.95f, 0.5f, 0.5f, 0.6f)) { Softness = 3f });

    /// <summary>
    /// Neighbouring parts overlap slightly so no gap shows: the tip ends at 0.12 and the blade
    /// starts at 0.1, the blade ends at 0.72 and the guard starts at 0.7.
    /// </summary>
    public static readonly Picture Sword = new(
        "hero-sword",
        32,
        128,
        new PictureLayer(PictureShape.Triangle, 0.25f, 0f, 0.5f, 0.12f, new Color(0.92f, 0.95f, 1f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.25f, 0.1f, 0.5f, 0.62f, new Color(0.92f, 0.95f, 1f)) { FillBottom = new Color(0.65f, 0.7f, 0.8f), Corner = 0.05f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.7f, 1f, 0.08f, new Color(1f, 0.8f, 0.3f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.35f, 0.77f, 0.3f, 0.22f, new Color(0.45f, 0.28f, 0.16f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// The id goes into the names of the body and arm pictures and the skeleton, so each class
    /// needs its own. An unlisted signature is no error: the hero gets the sword.
    /// </summary>
    public static SkeletonData Build(string id, Color coat, Color shade, string signature)
    {
        // The buckle is centred on the belt and a little taller, 0.57 to 0.69 against 0.58 to
        // 0.68, so it stands out at both edges.
        var body = new Picture(
            "hero-body-" + id,
            64,
            96,
            PictureLayer.Whole(PictureShape.Capsule, coat) with { FillBottom = shade, Outline = 3.5f, OutlineColor = RunArt.Ink },
            new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.58f, 0.88f, 0.1f, new Color(0.45f, 0.3f, 0.18f)) { Corner = 0.5f },
            new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.57f, 0.16f, 0.12f, new Color(1f, 0.85f, 0.35f)) { Corner = 0.3f });
        // One picture serves both arms, in the plain coat colour without the body's shading.
        var arm = new Picture("hero-arm-" + id, 24, 56, PictureLayer.Whole(PictureShape.Capsule, coat) with { Outline = 3f, OutlineColor = RunArt.Ink });
        // Each weapon carries its own size because the pictures differ in proportion: the kunai is
        // wider than high, 0.5 by 0.25, the others are long and upright. A new signature needs a
        // line here to get its own weapon.
        var (weapon, size) = signature switch
        {
            Skills.SkillTable.ArcherArrow => (Bow, new Vector2(0.35f, 1.1f)),
            Skills.SkillTable.NinjaKunai => (RunArt.Kunai, new Vector2(0.5f, 0.25f)),
            Skills.SkillTable.InventorTurret => (TurretArt.Wrench, new Vector2(0.25f, 0.9f)),
            Skills.SignatureTable.WizardMissile => (ClassArt.WizardStaff, new Vector2(0.3f, 1.2f)),
            Skills.SignatureTable.DruidBird => (ClassArt.DruidStaff, new Vector2(0.3f, 1.2f)),
            Skills.SignatureTable.HerculesHand => (ClassArt.Club, new Vector2(0.4f, 1.1f)),
            Skills.SignatureTable.BoulderFall => (ClassArt.Hammer, new Vector2(0.45f, 1.1f)),
            Skills.SignatureTable.BlackHole => (ClassArt.OrbStaff, new Vector2(0.3f, 1.2f)),
            Skills.SignatureTable.SnakeRicochet => (ClassArt.Flute, new Vector2(0.2f, 0.9f)),
            Skills.AllyTable.GolemSummon => (AllyArt.Rod, new Vector2(0.25f, 1.1f)),
            Skills.AllyTable.WukongBand => (AllyArt.Staff, new Vector2(0.2f, 1.5f)),
            _ => (Sword, new Vector2(0.28f, 1.1f)),
        };
        // The same event object is listed in Events and placed in the attack, 0.16 into its 0.42
        // length.
        var hit = new EventData("hit");
        // Bone positions are relative to the parent. The front arm rests at 0.05 + 0.78 = 0.83
        // above the root, and the weapon, its child, 0.42 lower at 0.41, so it follows the arm's
        // swing. Slot numbers are bone indices: 3 is the back arm, 5 the weapon. The weapon's slot
        // comes before the front arm's, and its 0.42 offset shifts the picture along the bone so
        // that the hand is not at its middle.
        return new SkeletonData
        {
            Name = "hero-" + id,
            Bones =
            [
                new BoneData("root", -1, 0f, 0f, BoneRole.Root),
                new BoneData("body", 0, 0f, 0.05f, BoneRole.Body),
                new BoneData("head", 1, 0f, 1.05f, BoneRole.Head),
                new BoneData("back-arm", 1, -0.38f, 0.78f, BoneRole.BackLimb),
                new BoneData("front-arm", 1, 0.36f, 0.78f, BoneRole.FrontLimb),
                new BoneData("weapon", 4, 0f, -0.42f, BoneRole.Weapon) { Rotation = -30f },
            ],
            Slots =
            [
                new SlotData("back-arm", 3, "arm", new AttachmentData("arm", arm, new Vector2(0.24f, 0.56f)) { Offset = new Vector2(0f, -0.2f) }),
                new SlotData("body", 1, "body", new AttachmentData("body", body, new Vector2(0.86f, 1.2f)) { Offset = new Vector2(0f, 0.55f) }),
                new SlotData("head", 2, "head", new AttachmentData("head", Head, new Vector2(0.86f, 0.86f)) { Offset = new Vector2(0.04f, 0.3f) }),
                new SlotData("weapon", 5, "weapon", new AttachmentData("weapon", weapon, size) { Offset = new Vector2(0f, 0.42f) }),
                new SlotData("front-arm", 4, "arm", new AttachmentData("arm", arm, new Vector2(0.24f, 0.56f)) { Offset = new Vector2(0f, -0.2f) }),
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
}

/*
 * Makes one picture per spin skill from a single table, Glyphs, which pairs a skill id with its
 * tile colour and a function returning the layers drawn on the tile. AddTo turns every row into a
 * maker, and Skills exposes the same keys, so adding a row is enough to register and list a skill.
 * When a maker runs, it puts the tile first and the glyph's layers over it. Sword, Heart, Shield,
 * Meat and Crown build the figures that the rows use, alone or mixed with layers of their own.
 */
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The spin runs' skills, "skill.{id}": the run's skill tile (a rounded tile shading down, ink outline)
/// in the skill's colour with what it does drawn on it: swords for the blades, a heart for health, a
/// shield, a boot, a clover, wings, a flame. One picture for all the levels of a skill.
/// </summary>
public static class SpinSkillIcons
{
    /// <summary>
    /// The metal of blades that are not gold, including the two halves of the broken sword; lighter
    /// than the Steel of the other icon classes, which are separate fields.
    /// </summary>
    private static readonly Color Steel = new(0.9f, 0.93f, 1f);
    private static readonly Color Hilt = new(0.55f, 0.35f, 0.15f);
    private static readonly Color Blood = new(0.9f, 0.2f, 0.22f);
    private static readonly Color Flame = new(1f, 0.6f, 0.15f);

    /// <summary>
    /// Only adds the prefix, as in "skill.spin_iron_guard"; it does not check that Glyphs holds the
    /// skill, so an unknown id gives a key with no maker from this class.
    /// </summary>
    public static string Id(string skillId) => "skill." + skillId;

    /// <summary>The spin skills drawn here, by skill id.</summary>
    public static IReadOnlyCollection<string> Skills => Glyphs.Keys;

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        foreach (var (skill, (tile, glyph)) in Glyphs)
        {
            // A fresh local for each turn of the loop, used both as the key and inside the lambda,
            // so the two cannot drift apart.
            var id = Id(skill);
            // The glyph function is called inside the maker, so its layers are built anew on each
            // call and not during AddTo. The tile must stay first or it would cover the glyph. Its
            // shade ends at 0.55 of the colour: a red of 0.8 falls to 0.44.
            makers[id] = () => Icon(id, [Solid(PictureShape.RoundedRect, 0.03f, 0.03f, 0.94f, 0.94f, tile, Darker(tile, 0.55f)) with { Corner = 0.25f }, .. glyph()]);
        }
    }

    /// <summary>
    /// Keys compare ordinally, so case matters. The rows are set through the indexer, so a repeated
    /// id would silently replace the earlier row instead of throwing. Tile colours are made when
    /// the table is, but the glyphs wait as functions. Glyph rectangles are shares of the whole
    /// icon and not of the tile, which runs from 0.03 to 0.97, so keep them inside those bounds.
    /// </summary>
    private static readonly Dictionary<string, (Color Tile, Func<PictureLayer[]> Glyph)> Glyphs = new(StringComparer.Ordinal)
    {
        ["spin_sharp_blades"] = (new Color(0.75f, 0.25f, 0.22f), () => [.. Sword(0.5f, 0.12f, 1f), Star(0.64f, 0.16f, 0.2f, 0.2f, Paper, points: 4, inner: 0.3f, outline: 1.5f)]),
        ["spin_tough_skin"] = (new Color(0.25f, 0.6f, 0.35f), () => Heart(0.2f, 0.2f, 0.6f, Blood)),
        ["spin_sword_rain"] = (new Color(0.25f, 0.45f, 0.8f), () => [.. Sword(0.28f, 0.1f, 0.6f, down: true), .. Sword(0.5f, 0.3f, 0.6f, down: true), .. Sword(0.72f, 0.14f, 0.6f, down: true)]),
        ["spin_hearty_meals"] = (new Color(0.85f, 0.55f, 0.2f), () => Meat()),
        ["spin_blade_breaker"] = (new Color(0.5f, 0.3f, 0.7f), () =>
        [
            Solid(PictureShape.Capsule, 0.32f, 0.14f, 0.12f, 0.3f, Steel),
            Solid(PictureShape.Capsule, 0.5f, 0.36f, 0.12f, 0.26f, Steel),
            Solid(PictureShape.Capsule, 0.38f, 0.6f, 0.32f, 0.08f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.RoundedRect, 0.5f, 0.66f, 0.08f, 0.18f, Hilt, outline: 2f),
            Star(0.14f, 0.44f, 0.22f, 0.22f, new Color(1f, 0.9f, 0.4f), points: 6, inner: 0.35f, outline: 1.5f),
        ]),
        ["spin_heavy_air"] = (new Color(0.3f, 0.65f, 0.75f), () =>
        [
            Solid(PictureShape.Capsule, 0.16f, 0.2f, 0.5f, 0.09f, Paper, outline: 2f),
            Solid(PictureShape.Capsule, 0.3f, 0.36f, 0.54f, 0.09f, Paper, outline: 2f),
            Solid(PictureShape.Capsule, 0.16f, 0.52f, 0.44f, 0.09f, Paper, outline: 2f),
            Solid(PictureShape.Triangle, 0.56f, 0.58f, 0.26f, 0.24f, new Color(0.2f, 0.3f, 0.45f), outline: 2f) with { Turn = 2 },
        ]),
        ["spin_swift_forge"] = (new Color(0.8f, 0.4f, 0.6f), () =>
        [
            Solid(PictureShape.RoundedRect, 0.16f, 0.42f, 0.68f, 0.16f, new Color(0.45f, 0.48f, 0.55f)) with { Corner = 0.3f },
            Solid(PictureShape.RoundedRect, 0.36f, 0.56f, 0.28f, 0.14f, new Color(0.38f, 0.4f, 0.46f)),
            Solid(PictureShape.RoundedRect, 0.24f, 0.7f, 0.52f, 0.12f, new Color(0.38f, 0.4f, 0.46f)),
            Star(0.38f, 0.1f, 0.26f, 0.26f, new Color(1f, 0.85f, 0.3f), points: 8, inner: 0.4f, outline: 1.5f),
        ]),
        ["spin_iron_guard"] = (new Color(0.85f, 0.7f, 0.25f), () => Shield(new Color(0.7f, 0.74f, 0.82f))),
        ["spin_king_boot"] = (new Color(0.9f, 0.62f, 0.18f), () =>
        [
            Solid(PictureShape.RoundedRect, 0.3f, 0.3f, 0.26f, 0.42f, new Color(0.55f, 0.2f, 0.2f)) with { Corner = 0.25f },
            Solid(PictureShape.RoundedRect, 0.3f, 0.6f, 0.46f, 0.18f, new Color(0.55f, 0.2f, 0.2f)) with { Corner = 0.45f },
            Flat(PictureShape.RoundedRect, 0.3f, 0.36f, 0.26f, 0.06f, IconKit.Gold),
            .. Crown(0.3f, 0.08f, 0.34f),
        ]),
        ["spin_legendary_surge"] = (new Color(0.85f, 0.4f, 0.12f), () =>
        [
            Star(0.12f, 0.12f, 0.76f, 0.76f, IconKit.Gold, points: 5, inner: 0.45f, outline: 2.5f),
            Solid(PictureShape.Triangle, 0.38f, 0.32f, 0.24f, 0.18f, Paper, outline: 1.5f),
            Solid(PictureShape.RoundedRect, 0.45f, 0.48f, 0.1f, 0.16f, Paper, outline: 1.5f),
        ]),
        ["spin_boss_spoils"] = (new Color(0.55f, 0.14f, 0.14f), () =>
        [
            Solid(PictureShape.Triangle, 0.14f, 0.12f, 0.16f, 0.26f, Paper, outline: 2f),
            Solid(PictureShape.Triangle, 0.46f, 0.12f, 0.16f, 0.26f, Paper, outline: 2f),
            Solid(PictureShape.Ellipse, 0.14f, 0.24f, 0.48f, 0.44f, new Color(0.45f, 0.55f, 0.3f)),
            Flat(PictureShape.Ellipse, 0.24f, 0.38f, 0.1f, 0.08f, new Color(1f, 0.85f, 0.2f)),
            Flat(PictureShape.Ellipse, 0.42f, 0.38f, 0.1f, 0.08f, new Color(1f, 0.85f, 0.2f)),
            .. Sword(0.74f, 0.28f, 0.62f, gold: true),
        ]),
        ["spin_elite_luck"] = (new Color(0.2f, 0.5f, 0.3f), () =>
        [
            Solid(PictureShape.Ellipse, 0.2f, 0.14f, 0.26f, 0.26f, new Color(0.45f, 0.9f, 0.4f)),
            Solid(PictureShape.Ellipse, 0.42f, 0.14f, 0.26f, 0.26f, new Color(0.45f, 0.9f, 0.4f)),
            Solid(PictureShape.Ellipse, 0.2f, 0.36f, 0.26f, 0.26f, new Color(0.45f, 0.9f, 0.4f)),
            Solid(PictureShape.Ellipse, 0.42f, 0.36f, 0.26f, 0.26f, new Color(0.45f, 0.9f, 0.4f)),
            Solid(PictureShape.Capsule, 0.4f, 0.6f, 0.06f, 0.26f, new Color(0.3f, 0.6f, 0.25f), outline: 1.5f),
            .. Sword(0.78f, 0.36f, 0.55f, gold: true),
        ]),
        ["spin_blade_master"] = (new Color(0.45f, 0.25f, 0.65f), () =>
        [
            .. Sword(0.34f, 0.16f, 0.85f),
            .. Sword(0.66f, 0.16f, 0.85f),
            Star(0.4f, 0.04f, 0.2f, 0.18f, IconKit.Gold, outline: 1.5f),
        ]),
        ["spin_divine_reprisal"] = (new Color(0.35f, 0.55f, 0.85f), () =>
        [
            Solid(PictureShape.Ellipse, 0.08f, 0.32f, 0.34f, 0.24f, Paper, outline: 2f),
            Solid(PictureShape.Ellipse, 0.58f, 0.32f, 0.34f, 0.24f, Paper, outline: 2f),
            new PictureLayer(PictureShape.Ring, 0.34f, 0.06f, 0.32f, 0.12f, IconKit.Gold) { Thickness = 3f },
            .. Sword(0.5f, 0.2f, 0.78f, gold: true),
        ]),
        ["spin_inferno_cyclone"] = (new Color(0.7f, 0.2f, 0.1f), () =>
        [
            Ring(0.1f, 0.1f, 0.8f, 0.8f, new Color(1f, 0.85f, 0.45f), 4f),
            Solid(PictureShape.Triangle, 0.3f, 0.18f, 0.4f, 0.4f, Flame, outline: 2.5f),
            Solid(PictureShape.Ellipse, 0.28f, 0.38f, 0.44f, 0.42f, Flame),
            Flat(PictureShape.Triangle, 0.34f, 0.22f, 0.32f, 0.34f, Flame),
            Flat(PictureShape.Ellipse, 0.38f, 0.5f, 0.24f, 0.24f, new Color(1f, 0.92f, 0.5f)),
        ]),
        ["spin_demon_trade"] = (new Color(0.3f, 0.12f, 0.35f), () =>
        [
            Solid(PictureShape.Triangle, 0.18f, 0.1f, 0.18f, 0.3f, new Color(0.85f, 0.8f, 0.75f), outline: 2f),
            Solid(PictureShape.Triangle, 0.64f, 0.1f, 0.18f, 0.3f, new Color(0.85f, 0.8f, 0.75f), outline: 2f),
            Solid(PictureShape.Ellipse, 0.2f, 0.22f, 0.6f, 0.58f, new Color(0.75f, 0.15f, 0.2f)),
            Flat(PictureShape.Triangle, 0.3f, 0.4f, 0.14f, 0.1f, new Color(1f, 0.9f, 0.3f)) with { Turn = 2 },
            Flat(PictureShape.Triangle, 0.56f, 0.4f, 0.14f, 0.1f, new Color(1f, 0.9f, 0.3f)) with { Turn = 2 },
            Flat(PictureShape.RoundedRect, 0.36f, 0.6f, 0.28f, 0.06f, new Color(0.25f, 0.05f, 0.08f)),
        ]),
    };

    // A sword standing on its point's centre line at x, its tip at y, as tall as three quarters of the tile times scale.
    private static PictureLayer[] Sword(float x, float y, float scale, bool down = false, bool gold = false)
    {
        // All lengths grow with scale while x stays the centre line, so a sword can be resized
        // without shifting sideways. At scale 1 the blade is 0.5 long and 0.18 wide, the guard
        // 0.42 across and the grip 0.18 long.
        var blade = 0.5f * scale;
        var width = 0.18f * scale;
        var guard = 0.42f * scale;
        var grip = 0.18f * scale;
        // Gold changes the blade only; the guard is gold either way and the grip keeps the Hilt
        // colour.
        var metal = gold ? IconKit.Gold : Steel;
        if (down)
        {
            // Pointing down, y is the top of the grip and not the tip. The blade is listed last
            // and starts 0.05 of the scale below the guard's top, so it lies over the guard. For y
            // 0.1 and scale 0.6 the grip ends at 0.208, the blade starts at 0.238 and its tip is
            // at 0.538; the whole sword takes 0.73 of the scale.
            return
            [
                Solid(PictureShape.RoundedRect, x - (width * 0.3f), y, width * 0.6f, grip, Hilt, outline: 1.5f),
                Solid(PictureShape.Capsule, x - (guard * 0.5f), y + grip, guard, 0.09f * scale, IconKit.Gold, outline: 1.5f),
                Solid(PictureShape.Capsule, x - (width * 0.5f), y + grip + (0.05f * scale), width, blade, metal, outline: 2f),
            ];
        }

        // Here y is the tip, and the guard and grip are placed from the blade's lower end. The
        // guard starts 0.04 of the scale above that end and the grip 0.03 below it, so the parts
        // overlap and leave no gap. For y 0.12 and scale 1 the blade runs to 0.62, the guard from
        // 0.58 to 0.67 and the grip from 0.65 to 0.83, 0.71 in all.
        return
        [
            Solid(PictureShape.Capsule, x - (width * 0.5f), y, width, blade, metal, outline: 2f),
            Solid(PictureShape.Capsule, x - (guard * 0.5f), y + blade - (0.04f * scale), guard, 0.09f * scale, IconKit.Gold, outline: 1.5f),
            Solid(PictureShape.RoundedRect, x - (width * 0.3f), y + blade + (0.03f * scale), width * 0.6f, grip, Hilt, outline: 1.5f),
        ];
    }

    /// <summary>
    /// Three outlined shapes, a downward triangle and two lobes, give the heart its rim, but their
    /// outlines also cross inside it. The three flat shapes that follow are slightly smaller and of
    /// the same fill, so they paint over those inner lines and leave the outer one; they must come
    /// after all the outlined ones. The lobes span 0 to 0.54 and 0.46 to 1 of the size, so at x 0.2
    /// and size 0.6 they meet between 0.476 and 0.524.
    /// </summary>
    private static PictureLayer[] Heart(float x, float y, float size, Color fill) =>
    [
        Solid(PictureShape.Triangle, x + (size * 0.05f), y + (size * 0.36f), size * 0.9f, size * 0.6f, fill) with { Turn = 2 },
        Solid(PictureShape.Ellipse, x, y + (size * 0.05f), size * 0.54f, size * 0.54f, fill),
        Solid(PictureShape.Ellipse, x + (size * 0.46f), y + (size * 0.05f), size * 0.54f, size * 0.54f, fill),
        Flat(PictureShape.Triangle, x + (size * 0.1f), y + (size * 0.38f), size * 0.8f, size * 0.52f, fill) with { Turn = 2 },
        Flat(PictureShape.Ellipse, x + (size * 0.05f), y + (size * 0.1f), size * 0.44f, size * 0.44f, fill),
        Flat(PictureShape.Ellipse, x + (size * 0.51f), y + (size * 0.1f), size * 0.44f, size * 0.44f, fill),
        Shine(x + (size * 0.12f), y + (size * 0.16f), size * 0.16f, size * 0.1f),
    ];

    /// <summary>
    /// The plate covers the top of the downward triangle, and the flat triangle then hides the
    /// middle of the plate's lower outline at 0.56, so the two read as one piece. The crossing bars
    /// must follow that patch, or it would cover part of them. Only the metal is a parameter; the
    /// bars keep their own colour.
    /// </summary>
    private static PictureLayer[] Shield(Color metal) =>
    [
        Solid(PictureShape.Triangle, 0.2f, 0.44f, 0.6f, 0.42f, metal) with { Turn = 2 },
        Solid(PictureShape.RoundedRect, 0.2f, 0.14f, 0.6f, 0.42f, metal) with { Corner = 0.2f },
        Flat(PictureShape.Triangle, 0.24f, 0.46f, 0.52f, 0.34f, metal) with { Turn = 2 },
        Flat(PictureShape.RoundedRect, 0.46f, 0.18f, 0.08f, 0.56f, new Color(0.5f, 0.3f, 0.6f)),
        Flat(PictureShape.RoundedRect, 0.26f, 0.36f, 0.48f, 0.08f, new Color(0.5f, 0.3f, 0.6f)),
        Shine(0.26f, 0.18f, 0.14f, 0.08f),
    ];

    /// <summary>
    /// The bone comes first so that the meat covers its near end: the shaft starts at 0.54 and the
    /// meat reaches 0.64. The two knobs sit one above the other at the shaft's far end, listed
    /// after it to cover its tip.
    /// </summary>
    private static PictureLayer[] Meat() =>
    [
        Solid(PictureShape.Capsule, 0.54f, 0.5f, 0.3f, 0.1f, Paper, outline: 2f),
        Solid(PictureShape.Ellipse, 0.74f, 0.44f, 0.12f, 0.12f, Paper, outline: 2f),
        Solid(PictureShape.Ellipse, 0.74f, 0.54f, 0.12f, 0.12f, Paper, outline: 2f),
        Solid(PictureShape.Ellipse, 0.14f, 0.24f, 0.5f, 0.5f, new Color(0.7f, 0.32f, 0.18f)),
        Flat(PictureShape.Ellipse, 0.22f, 0.3f, 0.3f, 0.3f, new Color(0.85f, 0.45f, 0.3f)),
        Shine(0.22f, 0.28f, 0.14f, 0.08f),
    ];

    /// <summary>
    /// Every measure is a share of width, so height follows it: the crown reaches from 0.06 of the
    /// width above y to 0.62 below. The middle point starts higher but is longer, so all three end
    /// at 0.5, behind the band that begins at 0.4. For the boot, with y 0.08 and width 0.34, the
    /// band ends near 0.291, just above the shaft at 0.3. A y smaller than 0.06 of the width would
    /// push the middle point off the icon's top.
    /// </summary>
    private static PictureLayer[] Crown(float x, float y, float width) =>
    [
        Solid(PictureShape.Triangle, x, y, width * 0.34f, width * 0.5f, IconKit.Gold, outline: 1.5f),
        Solid(PictureShape.Triangle, x + (width * 0.33f), y - (width * 0.06f), width * 0.34f, width * 0.56f, IconKit.Gold, outline: 1.5f),
        Solid(PictureShape.Triangle, x + (width * 0.66f), y, width * 0.34f, width * 0.5f, IconKit.Gold, outline: 1.5f),
        Solid(PictureShape.RoundedRect, x, y + (width * 0.4f), width, width * 0.22f, IconKit.Gold, outline: 1.5f),
    ];
}

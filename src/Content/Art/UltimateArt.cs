/*
 * Builds the field pictures once, when the class initialises, and the round button icons on
 * demand. A layer's four numbers are its left, top, width and height as fractions of the picture,
 * and later layers cover earlier ones, so the order of the arguments is part of the drawing.
 * IconOf takes the lock on Icons and calls IconOfLocked, which returns the kept picture or hashes
 * the id into a tile colour and star, draws it through Icon and keeps it. Icon itself keeps
 * nothing, so calling it directly makes a new picture each time.
 */
namespace Stalwen.Content.Art;

/// <summary>
/// The ultimates' pictures, made by code: each ultimate's round button icon, and the things its use
/// puts into the field (giant swords and palms, meteors and lava, ducks, bombers, beasts, drums, axes).
/// </summary>
public static class UltimateArt
{
    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay above the pictures: one
    /// placed before it would read the default colour for its outlines.
    /// </summary>
    private static readonly Color Ink = RunArt.Ink;
    /// <summary>
    /// Holds each icon for the life of the process, keyed by ultimate id, and is also the lock
    /// object that guards its own reads and writes.
    /// </summary>
    private static readonly Dictionary<string, Picture> Icons = new(StringComparer.Ordinal);

    /// <summary>The button's background behind the icon.</summary>
    public static readonly Picture IconOff = new(
        "ultimate-icon-off",
        96,
        96,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.12f, 0.13f, 0.18f)) with { Outline = 3f, OutlineColor = Ink });

    /// <summary>
    /// The parts overlap a little so no gap shows at the joints: the blade ends at 0.72 while the
    /// guard starts at 0.70 (about 3 of the 160 pixels), and the grip starts at 0.77, just inside
    /// the guard's end at 0.78.
    /// </summary>
    public static readonly Picture GrandSword = new(
        "ultimate-grand-sword",
        48,
        160,
        new PictureLayer(PictureShape.Triangle, 0.2f, 0f, 0.6f, 0.72f, new Color(0.9f, 0.94f, 1f)) { FillBottom = new Color(0.55f, 0.65f, 0.85f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.7f, 1f, 0.08f, new Color(1f, 0.8f, 0.3f)) { Outline = 2f, OutlineColor = Ink, Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.36f, 0.77f, 0.28f, 0.23f, new Color(0.4f, 0.2f, 0.55f)) { Outline = 2f, OutlineColor = Ink, Corner = 0.4f });

    /// <summary>
    /// The glow comes first so it stays behind the hand. The fingers end between 0.34 and 0.37,
    /// below the palm's top edge at 0.30, which joins them to it; they stand 0.13 apart and are 0.1
    /// wide, leaving about 4 pixels between neighbours.
    /// </summary>
    public static readonly Picture Palm = new(
        "ultimate-palm",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.85f, 0.4f, 0.35f)) with { Softness = 12f },
        new PictureLayer(PictureShape.RoundedRect, 0.22f, 0.3f, 0.56f, 0.55f, new Color(1f, 0.82f, 0.45f)) { FillBottom = new Color(0.9f, 0.6f, 0.25f), Corner = 0.35f, Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.24f, 0.06f, 0.1f, 0.3f, new Color(1f, 0.82f, 0.45f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.37f, 0.02f, 0.1f, 0.32f, new Color(1f, 0.82f, 0.45f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.5f, 0.02f, 0.1f, 0.32f, new Color(1f, 0.82f, 0.45f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.63f, 0.07f, 0.1f, 0.3f, new Color(1f, 0.82f, 0.45f)) { Outline = 2.5f, OutlineColor = Ink });

    /// <summary>
    /// The rock fills only the middle 0.7, leaving a rim of 0.15 (nearly 10 pixels) on each side
    /// where the translucent glow shows; a larger rock would hide it.
    /// </summary>
    public static readonly Picture MeteorRock = new(
        "ultimate-meteor",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.5f, 0.1f, 0.4f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.15f, 0.7f, 0.7f, new Color(0.45f, 0.3f, 0.25f)) { FillBottom = new Color(0.2f, 0.12f, 0.1f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.28f, 0.22f, 0.2f, new Color(1f, 0.6f, 0.2f)) { Softness = 3f });

    /// <summary>
    /// Both layers are translucent and soft with no outline, unlike the solid things here, so the
    /// pool fades into the ground instead of ending at a hard edge.
    /// </summary>
    public static readonly Picture Lava = new(
        "ultimate-lava",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.35f, 0.05f, 0.8f)) with { Softness = 14f },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.25f, 0.5f, 0.5f, new Color(1f, 0.85f, 0.3f, 0.9f)) { Softness = 12f });

    /// <summary>
    /// Looks to the right: the beak reaches x 0.98. Code that turns the sprite has to count from
    /// that direction. The eye is last because the head would cover it otherwise.
    /// </summary>
    public static readonly Picture Duck = new(
        "ultimate-duck",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.4f, 0.75f, 0.5f, new Color(1f, 0.92f, 0.35f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.5f, 0.12f, 0.38f, 0.38f, new Color(1f, 0.92f, 0.35f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.82f, 0.26f, 0.16f, 0.12f, new Color(1f, 0.55f, 0.1f)) { Outline = 1.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.66f, 0.22f, 0.08f, 0.08f, Ink));

    /// <summary>
    /// The cockpit glass is at the left end (x 0.08 to 0.18), so the nose points the opposite way
    /// to the duck's beak and the beast's head. The wing comes after the body and crosses over it.
    /// </summary>
    public static readonly Picture Bomber = new(
        "ultimate-bomber",
        160,
        64,
        new PictureLayer(PictureShape.Capsule, 0.05f, 0.35f, 0.9f, 0.3f, new Color(0.45f, 0.55f, 0.4f)) { FillBottom = new Color(0.3f, 0.38f, 0.26f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.35f, 0.05f, 0.2f, 0.9f, new Color(0.4f, 0.5f, 0.36f)) { Corner = 0.3f, Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.4f, 0.1f, 0.2f, new Color(0.6f, 0.85f, 1f)) { Outline = 1.5f, OutlineColor = Ink });

    public static readonly Picture BombShell = new(
        "ultimate-bomb",
        32,
        32,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.2f, 0.2f, 0.24f)) with { Outline = 2f, OutlineColor = Ink });

    /// <summary>
    /// Faces right like the duck. The head starts at x 0.6 and the body ends at 0.75, an overlap of
    /// about 14 pixels that keeps the two joined.
    /// </summary>
    public static readonly Picture Beast = new(
        "ultimate-beast",
        96,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.3f, 0.7f, 0.5f, new Color(0.6f, 0.42f, 0.25f)) { FillBottom = new Color(0.4f, 0.26f, 0.14f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.6f, 0.12f, 0.36f, 0.42f, new Color(0.62f, 0.44f, 0.26f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.78f, 0.24f, 0.07f, 0.08f, new Color(1f, 0.85f, 0.2f)));

    /// <summary>
    /// The ring takes the full 128 pixels and the drum only the middle 0.4, about 51, so scaling
    /// the picture to fit the ring's reach makes the drum itself look less than half that wide.
    /// </summary>
    public static readonly Picture Drum = new(
        "ultimate-drum",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.35f, 0.25f, 0.9f)) with { Thickness = 8f, Softness = 3f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.4f, new Color(0.8f, 0.2f, 0.15f)) { FillBottom = new Color(0.5f, 0.1f, 0.08f), Outline = 3f, OutlineColor = new Color(1f, 0.8f, 0.3f) });

    /// <summary>
    /// The shaft starts at 0.1, under the head that covers 0 to 0.4, and runs to the bottom edge;
    /// drawing the head second hides the shaft's upper end.
    /// </summary>
    public static readonly Picture GreatAxe = new(
        "ultimate-great-axe",
        64,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.1f, 0.16f, 0.9f, new Color(0.45f, 0.28f, 0.15f)) { Corner = 0.5f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0f, 0.9f, 0.4f, new Color(0.85f, 0.88f, 0.95f)) { FillBottom = new Color(0.55f, 0.6f, 0.7f), Outline = 2.5f, OutlineColor = Ink });

    public static readonly Picture Edge = new(
        "ultimate-edge",
        48,
        128,
        new PictureLayer(PictureShape.Triangle, 0.15f, 0f, 0.7f, 1f, new Color(0.85f, 0.3f, 0.35f)) { FillBottom = new Color(0.45f, 0.08f, 0.12f), Outline = 2.5f, OutlineColor = Ink });

    /// <summary>A round icon: a dark tile with a coloured mark, one per ultimate.</summary>
    public static Picture Icon(string id, Color tile, PictureShape shape, Color mark, int points = 5) => MarkedTile.Draw(
        "ultimate-icon-" + id,
        PictureLayer.Whole(PictureShape.Ellipse, tile),
        tile with { R = tile.R * 0.55f, G = tile.G * 0.55f, B = tile.B * 0.55f },
        0.22f,
        0.56f,
        shape,
        mark,
        points);

    /// <summary>An ultimate's round icon, one colour and mark per ultimate.</summary>
    public static Picture IconOf(string ultimateId)
    {
        // Worlds built side by side (tests) ask at once; one picture per ultimate still.
        lock (Icons)
        {
            // The icon is drawn while the lock is held, so a second caller asking for the same new
            // id waits and then gets the first one's picture.
            return IconOfLocked(ultimateId);
        }
    }

    /// <summary>
    /// Call only with the lock on Icons held, since a Dictionary can't take a write alongside other
    /// access. A null id throws in the lookup.
    /// </summary>
    private static Picture IconOfLocked(string ultimateId)
    {
        if (!Icons.TryGetValue(ultimateId, out var icon))
        {
            // A hash of our own: the runtime's string hash differs from one start to the next.
            var hue = 2166136261u;
            // Works on UTF-16 chars in order, so both the letters and their case count: renaming
            // an ultimate's id changes its icon's colour and perhaps its star.
            foreach (var c in ultimateId)
            {
                // Relies on unchecked arithmetic, where the product wraps at 32 bits; in a checked
                // context this would throw on overflow.
                hue = (hue ^ c) * 16777619u;
            }

            // Each of the three low bytes adds 0 to 0.425, which keeps red within 0.25 to 0.675,
            // green within 0.2 to 0.625 and blue within 0.3 to 0.725, never black or glaring
            // behind the gold star. The id "a" hashes to 0xE40C292C: bytes 44, 41 and 12 give
            // about 0.32, 0.27 and 0.32.
            var tile = new Color(0.25f + ((hue & 0xFF) / 600f), 0.2f + (((hue >> 8) & 0xFF) / 600f), 0.3f + (((hue >> 16) & 0xFF) / 600f));
            // The remainder gives a star of 4 to 7 points; "a" ends in 0x2C, so it gets 4. It
            // comes from the lowest two bits of the byte that also sets red, so the low 24 bits of
            // the hash decide the whole look.
            icon = Icon(ultimateId, tile, PictureShape.Star, new Color(1f, 0.85f, 0.35f), 4 + (int)(hue % 4));
            Icons[ultimateId] = icon;
        }

        return icon;
    }
}

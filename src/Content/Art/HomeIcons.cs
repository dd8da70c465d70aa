/*
 * Builds small button pictures out of flat canvas shapes, choosing the drawing by the button's
 * caption. A caption is looked up in one table; a match creates a square "Icon" rectangle on the
 * button's face and hands its transform to the matching drawing method, while a miss goes to the
 * picture catalogue. Each drawing method only adds shapes under that transform, placed around its
 * middle with y pointing up. Order matters inside them, since later shapes lie over earlier ones
 * and hide their edges.
 */
using Stalwen.Content.Scenes.Art;

namespace Stalwen.Content.Art;

/// <summary>
/// The pictures on home's edge buttons, one per purpose, drawn with the canvas in the game's flat
/// style: a player tells a button's purpose from its picture, not from its caption's first letter.
/// </summary>
public static class HomeIcons
{
    private static readonly Color Paper = new(0.98f, 0.96f, 0.9f);
    private static readonly Color Ink = new(0.2f, 0.16f, 0.3f);
    private static readonly Color Gold = new(1f, 0.82f, 0.25f);
    private static readonly Color GoldDark = new(0.8f, 0.55f, 0.12f);
    private static readonly Color Red = new(0.9f, 0.25f, 0.25f);
    private static readonly Color Green = new(0.3f, 0.75f, 0.4f);
    private static readonly Color Sky = new(0.4f, 0.7f, 1f);

    /// <summary>
    /// Captions are matched exactly, case included, so "Daily" does not find "DAILY". A caption
    /// changed on a button must change here too, or the button falls back to the catalogue. A new
    /// entry also shows up in Known, which exposes these keys.
    /// </summary>
    private static readonly Dictionary<string, Action<Transform>> Pictures = new(StringComparer.Ordinal)
    {
        ["MISSIONS"] = Clipboard,
        ["DAILY"] = Calendar,
        ["TROPHIES"] = Cup,
        ["IDLE"] = Clock,
        ["WHEEL"] = Wheel,
        ["VIP"] = Crown,
        ["RANK"] = Podium,
        ["GROW"] = Arrow,
        ["SEASON"] = Star,
        ["BUNDLE"] = Gift,
    };

    /// <summary>The purposes that have a picture, by the button's caption.</summary>
    public static IReadOnlyCollection<string> Known => Pictures.Keys;

    /// <summary>
    /// Draws the picture for a button captioned <paramref name="label"/> on its face: its own drawing, else
    /// the catalogue's picture "home.LABEL" (the logged stand-in when there is none), never a letter.
    /// </summary>
    public static void Draw(Transform face, string label)
    {
        // TryDraw has already drawn the icon when it returns true, so only a miss goes on. The
        // fallback lowercases the caption: "SHOP" asks for "home.shop".
        if (!TryDraw(face, label))
        {
            Ui.UiPictures.Place(face, "Icon", "home." + label.ToLowerInvariant(), 56f, Vector2.Zero);
        }
    }

    /// <summary>Draws the picture for a button captioned <paramref name="label"/> on its face; false when there is none.</summary>
    public static bool TryDraw(Transform face, string label)
    {
        // The lookup comes before anything is created, so a false result leaves the face untouched
        // for the caller's own fallback. A null label throws here.
        if (!Pictures.TryGetValue(label, out var draw))
        {
            return false;
        }

        // The drawing methods use fixed offsets scaled to this 56-unit square, so a change of size
        // here does not rescale them.
        var art = UiFactory.CreateRect(face, "Icon", new Vector2(56f, 56f), Vector2.Zero);
        draw(art.Transform);
        return true;
    }

    private static void Clipboard(Transform t)
    {
        Shapes.Box(t, "Board", new Vector2(38f, 46f), new Vector2(0f, -2f), GoldDark, radius: 5f);
        Shapes.Box(t, "Sheet", new Vector2(30f, 38f), new Vector2(0f, -4f), Paper, radius: 3f);
        Shapes.Box(t, "Clip", new Vector2(18f, 8f), new Vector2(0f, 20f), Ink, radius: 3f);
        for (var i = 0; i < 3; i++)
        {
            // Rows step down by 10: y is 6, -4, then -14, all within the sheet, which spans 15
            // down to -23.
            var y = 6f - (i * 10f);
            // The first two ticks are green and the last is ink, so the list reads as partly done.
            Shapes.Box(t, "Tick" + i, new Vector2(6f, 6f), new Vector2(-9f, y), i < 2 ? Green : Ink, radius: 1.5f);
            Shapes.Box(t, "Line" + i, new Vector2(14f, 3f), new Vector2(4f, y), Ink);
        }
    }

    private static void Calendar(Transform t)
    {
        Shapes.Box(t, "Page", new Vector2(44f, 40f), new Vector2(0f, -4f), Paper, radius: 5f);
        Shapes.Box(t, "Band", new Vector2(44f, 12f), new Vector2(0f, 12f), Red, radius: 4f);
        Shapes.Box(t, "RingL", new Vector2(5f, 12f), new Vector2(-11f, 19f), Ink, radius: 2f);
        Shapes.Box(t, "RingR", new Vector2(5f, 12f), new Vector2(11f, 19f), Ink, radius: 2f);
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Only the first two days of the top row are green; the other four stay ink.
                var done = row == 0 && col < 2;
                Shapes.Box(t, $"Day{row}{col}", new Vector2(8f, 8f), new Vector2((col - 1) * 12f, -3f - (row * 11f)), done ? Green : Ink, radius: 2f);
            }
        }
    }

    private static void Cup(Transform t)
    {
        // The handles go first so that the bowl, whose sides are at x = ±15, covers their inner
        // halves and leaves 8 units showing on each side.
        Shapes.Disc(t, "HandleL", 16f, new Vector2(-15f, 10f), GoldDark);
        Shapes.Disc(t, "HandleR", 16f, new Vector2(15f, 10f), GoldDark);
        Shapes.Box(t, "Bowl", new Vector2(30f, 28f), new Vector2(0f, 8f), Gold, radius: 12f);
        Shapes.Box(t, "Rim", new Vector2(34f, 6f), new Vector2(0f, 21f), Gold, radius: 3f);
        Shapes.Box(t, "Stem", new Vector2(8f, 12f), new Vector2(0f, -11f), GoldDark);
        Shapes.Box(t, "Base", new Vector2(28f, 8f), new Vector2(0f, -20f), GoldDark, radius: 3f);
        Shapes.Box(t, "Shine", new Vector2(5f, 14f), new Vector2(-7f, 9f), Paper.WithAlpha(0.7f), radius: 2.5f);
    }

    private static void Clock(Transform t)
    {
        Shapes.Disc(t, "Rim", 48f, Vector2.Zero, Ink);
        Shapes.Disc(t, "Face", 40f, Vector2.Zero, Paper);
        Shapes.Box(t, "Hour", new Vector2(4f, 13f), new Vector2(0f, 6f), Ink, radius: 2f);
        var minute = Shapes.Box(t, "Minute", new Vector2(4f, 16f), new Vector2(6f, -3f), Ink, radius: 2f);
        // This turns the hand 108 degrees clockwise from upright. The box turns about its own
        // middle, so the offset (6, -3) is what brings its inner end back under the hub; change
        // angle and offset together.
        minute.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI * 0.6f);
        Shapes.Disc(t, "Hub", 7f, Vector2.Zero, Red);
    }

    private static void Wheel(Transform t)
    {
        Shapes.Disc(t, "Rim", 50f, Vector2.Zero, Ink);
        Shapes.Disc(t, "Face", 44f, Vector2.Zero, Paper);
        Color[] colours = [Red, Gold, Green, Sky];
        for (var i = 0; i < 4; i++)
        {
            var spoke = Shapes.Box(t, "Slice" + i, new Vector2(10f, 40f), Vector2.Zero, colours[i], radius: 4f);
            // Each bar runs through the centre, so four bars at 0, 45, 90 and 135 degrees give
            // eight arms, opposite arms sharing a colour.
            spoke.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 4f);
        }

        Shapes.Disc(t, "Hub", 12f, Vector2.Zero, Ink);
        Shapes.Box(t, "Pointer", new Vector2(8f, 12f), new Vector2(0f, 25f), Red, radius: 2f);
    }

    private static void Crown(Transform t)
    {
        for (var i = -1; i <= 1; i++)
        {
            var spike = Shapes.Box(t, "Spike" + (i + 1), new Vector2(12f, 26f), new Vector2(i * 15f, 4f), Gold, radius: 3f);
            // The outer spikes lean outwards by about 20 degrees: i = -1 turns left, i = 1 turns
            // right, and the middle one stays upright.
            spike.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * -0.35f);
            // Gems sit near the spike tips: the middle one at (0, 19), the outer ones at (±19,
            // 17), lower because their spikes lean.
            Shapes.Disc(t, "Gem" + (i + 1), 9f, new Vector2(i * 19f, 19f - (MathF.Abs(i) * 2f)), i == 0 ? Red : Sky);
        }

        // Drawn after the spikes to cover their lower ends.
        Shapes.Box(t, "Band", new Vector2(44f, 14f), new Vector2(0f, -12f), GoldDark, radius: 3f);
        Shapes.Disc(t, "Jewel", 8f, new Vector2(0f, -12f), Red);
    }

    private static void Podium(Transform t)
    {
        // Each step's centre is set from its height so that all three stand on y = -24; a new
        // height needs a new centre.
        Shapes.Box(t, "Second", new Vector2(16f, 22f), new Vector2(-16f, -13f), Paper, radius: 2f);
        Shapes.Box(t, "First", new Vector2(16f, 32f), new Vector2(0f, -8f), Gold, radius: 2f);
        Shapes.Box(t, "Third", new Vector2(16f, 16f), new Vector2(16f, -16f), GoldDark, radius: 2f);
        Shapes.Disc(t, "Winner", 12f, new Vector2(0f, 16f), Ink);
        Shapes.Lettering(t, "One", "1", 16f, Ink, new Vector2(0f, -8f), new Vector2(16f, 20f), shadow: 0f);
    }

    private static void Arrow(Transform t)
    {
        Shapes.Box(t, "BarLow", new Vector2(8f, 12f), new Vector2(-16f, -16f), Paper, radius: 2f);
        Shapes.Box(t, "BarMid", new Vector2(8f, 20f), new Vector2(-5f, -12f), Paper, radius: 2f);
        Shapes.Box(t, "Shaft", new Vector2(8f, 30f), new Vector2(10f, -5f), Gold, radius: 2f);
        var left = Shapes.Box(t, "HeadL", new Vector2(8f, 20f), new Vector2(5f, 12f), Gold, radius: 2f);
        // The two head bars lean towards each other, and their upper ends cross above the shaft at
        // x = 10 to form the point.
        left.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f);
        var right = Shapes.Box(t, "HeadR", new Vector2(8f, 20f), new Vector2(15f, 12f), Gold, radius: 2f);
        right.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
    }

    private static void Star(Transform t)
    {
        var back = Shapes.Box(t, "Back", new Vector2(32f, 32f), Vector2.Zero, GoldDark, radius: 4f);
        // The turned square's corners reach about 22.6 from the centre, past the front square's
        // sides at 16, which makes an eight-pointed star.
        back.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        Shapes.Box(t, "Front", new Vector2(32f, 32f), Vector2.Zero, Gold, radius: 4f);
        Shapes.Disc(t, "Heart", 16f, Vector2.Zero, Paper);
    }

    private static void Gift(Transform t)
    {
        Shapes.Box(t, "Box", new Vector2(40f, 30f), new Vector2(0f, -8f), Red, radius: 4f);
        Shapes.Box(t, "Lid", new Vector2(46f, 10f), new Vector2(0f, 10f), Red, radius: 3f);
        // Drawn over box and lid, the ribbon runs from the box's bottom at -23 to 17, just above
        // the lid, where the bow's discs cover its end.
        Shapes.Box(t, "RibbonV", new Vector2(8f, 40f), new Vector2(0f, -3f), Gold);
        Shapes.Disc(t, "BowL", 14f, new Vector2(-8f, 19f), Gold);
        Shapes.Disc(t, "BowR", 14f, new Vector2(8f, 19f), Gold);
    }
}

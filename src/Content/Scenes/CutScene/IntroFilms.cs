/*
 * Builds two short animated films from flat discs, boxes and bands laid on a screen, with no video
 * data. Each film starts as a FilmVideo on the screen's object; shapes are then created from back
 * to front and handed to Track, which records where each one starts, ends, fades and scales.
 * Creation order is drawing order, so the sky comes first and the letterbox last. Shapes that are
 * not tracked, such as the sky and the bars, stay still. The keep, foes and hero are groups whose
 * parts move with one parent rectangle.
 */
using Tarnwick.CutScene;

namespace Stalwen.Content.Scenes.CutScene;

/// <summary>The two films of the intro: the frontier falling to the night, and the dawn of its defender.</summary>
internal static class IntroFilms
{
    /// <summary>
    /// Track times are set by hand against these lengths: the last row of foes in the opening
    /// starts at 4.7 and has faded in by 5.3, well inside 9. Shortening a film means checking its
    /// late tracks too.
    /// </summary>
    public const float OpeningLength = 9f;
    public const float ClosingLength = 14f;

    /// <summary>
    /// Positions are measured from these anchors with y pointing up, so shapes tied to Top need a
    /// negative y to be on the screen.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static FilmVideo Opening(Transform screen, Ticker ticker)
    {
        var film = Film(screen, ticker, OpeningLength);
        Shapes.Sky(screen, "Sky", new Color(0.16f, 0.07f, 0.2f), new Color(0.5f, 0.16f, 0.1f));
        // The fixed seed gives the same sky on each showing. A Range call added or moved inside
        // the loop would shift the stars after it.
        var random = new Stalwen.Engine.Mathematics.RandomSource(21);
        for (var i = 0; i < 30; i++)
        {
            var star = Shapes.Disc(screen, "Star", random.Range(2f, 4f), new Vector2(random.Range(-270f, 270f), -random.Range(20f, 400f)), new Color(1f, 0.95f, 0.9f, random.Range(0.3f, 0.8f)), Top);
            Track(film, star, star.Rect.AnchoredPosition, star.Rect.AnchoredPosition + new Vector2(-12f, 0f), end: 6f, fadeOut: 2f);
        }

        var moon = Shapes.Disc(screen, "BloodMoon", 150f, Vector2.Zero, new Color(0.95f, 0.42f, 0.3f), Top);
        Track(film, moon, new Vector2(-110f, -200f), new Vector2(-130f, -260f), fadeIn: 1f);
        var ridge = Shapes.Disc(screen, "Ridge", 900f, Vector2.Zero, new Color(0.2f, 0.08f, 0.16f), Bottom);
        // The disc's centre lies below the screen's edge, so just its upper arc shows as a ridge,
        // peaking at 450 - 170 = 280.
        Track(film, ridge, new Vector2(80f, -170f), new Vector2(20f, -170f));
        float[] glows = [440f, 300f, 180f];
        for (var i = 0; i < glows.Length; i++)
        {
            // The largest disc is the faintest and is drawn first; alphas of 0.1, 0.18 and 0.26
            // pile up towards a bright middle, and the glows start at 2.5, 2.8 and 3.1.
            var glow = Shapes.Disc(screen, "FireGlow", glows[i], Vector2.Zero, new Color(1f, 0.45f, 0.15f, 0.1f + (i * 0.08f)), Bottom);
            Track(film, glow, new Vector2(120f, 330f), new Vector2(100f, 335f), start: 2.5f + (i * 0.3f), fadeIn: 1.5f, fromScale: 0.6f, toScale: 1.15f);
        }

        var keep = Keep(screen, "Keep");
        Track(film, keep, new Vector2(120f, 330f), new Vector2(100f, 330f));
        (float X, float Y, float Size, float Start)[] flames = [(62f, 88f, 46f, 3f), (-62f, 48f, 38f, 3.6f), (10f, 14f, 30f, 4.2f)];
        // Flame offsets count from the keep's centre: (62, 88) sits on the right tower, whose top
        // is at 75. Flames are children of the screen, not of the keep, so moving the keep's track
        // means changing the 120, 100 and 330 here as well.
        foreach (var (x, y, size, start) in flames)
        {
            var outer = Shapes.Disc(screen, "Flame", size, Vector2.Zero, new Color(1f, 0.5f, 0.15f, 0.9f), Bottom);
            Track(film, outer, new Vector2(120f + x, 330f + y), new Vector2(100f + x, 338f + y), start: start, fadeIn: 0.6f, fromScale: 0.3f, toScale: 1.1f);
            var core = Shapes.Disc(screen, "FlameCore", size * 0.5f, Vector2.Zero, new Color(1f, 0.88f, 0.4f), Bottom);
            Track(film, core, new Vector2(120f + x, 326f + y), new Vector2(100f + x, 334f + y), start: start + 0.2f, fadeIn: 0.6f, fromScale: 0.3f, toScale: 1.1f);
        }

        var hill = Shapes.Disc(screen, "Hill", 1100f, Vector2.Zero, new Color(0.09f, 0.03f, 0.08f), Bottom);
        Track(film, hill, new Vector2(0f, -380f), new Vector2(-40f, -375f));
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 7; i++)
            {
                // Later rows are nearer: larger, lower, drawn over the earlier ones and moved
                // further. Row 0 begins at x 320 and travels 520 to the left; row 2 begins at 390
                // and travels 700. The 35 added per row staggers the columns by half a gap, and
                // odd columns stand 8 higher.
                var foe = Foe(screen, $"Hollow{row}{i}", 34f + (row * 10f));
                var y = 250f - (row * 38f) + (i % 2 * 8f);
                var x = 320f + (i * 70f) + (row * 35f);
                Track(film, foe, new Vector2(x, y), new Vector2(x - 520f - (row * 90f), y), start: 3.5f + (row * 0.6f), fadeIn: 0.6f);
            }
        }

        Letterbox(screen);
        return film;
    }

    public static FilmVideo Closing(Transform screen, Ticker ticker)
    {
        var film = Film(screen, ticker, ClosingLength);
        Shapes.Sky(screen, "Sky", Palette.DawnTop, Palette.DawnBottom);
        var halo = Shapes.Disc(screen, "SunHalo", 520f, Vector2.Zero, new Color(1f, 0.85f, 0.55f, 0.25f), Bottom);
        // The halo follows the same path as the sun so that it stays centred on it; change both
        // together.
        Track(film, halo, new Vector2(0f, 180f), new Vector2(0f, 420f), fromScale: 0.8f, toScale: 1.2f);
        var sun = Shapes.Disc(screen, "Sun", 200f, Vector2.Zero, new Color(1f, 0.92f, 0.65f), Bottom);
        Track(film, sun, new Vector2(0f, 180f), new Vector2(0f, 420f));
        for (var i = 0; i < 4; i++)
        {
            var cloud = Shapes.Box(screen, "Cloud", new Vector2(180f + (i * 30f), 34f), Vector2.Zero, new Color(1f, 0.8f, 0.75f, 0.55f), Top, radius: 17f);
            var y = -180f - (i * 90f);
            // Each cloud drifts 140 to the right, the first from -300 to -160 and the last from
            // 210 to 350.
            Track(film, cloud, new Vector2(-300f + (i * 170f), y), new Vector2(-160f + (i * 170f), y));
        }

        var ridge = Shapes.Disc(screen, "Ridge", 900f, Vector2.Zero, new Color(0.45f, 0.2f, 0.3f), Bottom);
        Track(film, ridge, new Vector2(-120f, -200f), new Vector2(-80f, -200f));
        var hill = Shapes.Disc(screen, "Hill", 1000f, Vector2.Zero, new Color(0.13f, 0.06f, 0.12f), Bottom);
        Track(film, hill, new Vector2(0f, -330f), new Vector2(0f, -325f));
        var hero = Hero(screen);
        // The legs reach 135 below the hero's centre, so at scale 0.95 the feet start near 172,
        // close to the hill's top at 500 - 330 = 170.
        Track(film, hero, new Vector2(0f, 300f), new Vector2(0f, 305f), fromScale: 0.95f, toScale: 1.1f);
        var shine = Shapes.Disc(screen, "Shine", 70f, Vector2.Zero, new Color(1f, 1f, 0.9f, 0.9f), Bottom);
        // The glint is not a child of the hero, so its x of 34 repeats the sword's offset in Hero
        // and has to move with it.
        Track(film, shine, new Vector2(34f, 520f), new Vector2(38f, 545f), start: 4f, end: 6f, fadeIn: 0.8f, fadeOut: 0.8f, fromScale: 0.4f, toScale: 1.3f);
        Letterbox(screen);
        return film;
    }

    private static FilmVideo Film(Transform screen, Ticker ticker, float length)
    {
        var film = screen.GameObject.AddComponent<FilmVideo>();
        film.ticker = ticker;
        film.tick = true;
        film.length = length;
        return film;
    }

    /// <summary>
    /// The defaults describe a shape that is there from the first moment, has no end of its own and
    /// keeps its size, so callers name just what differs.
    /// </summary>
    private static void Track(FilmVideo film, Component picture, Vector2 from, Vector2 to, float start = 0f, float end = float.MaxValue, float fadeIn = 0f, float fadeOut = 0f, float fromScale = 1f, float toScale = 1f)
    {
        // Groups arrive as a RectTransform and are used directly, while discs and boxes are
        // graphics whose rectangle is looked up on their object. For a group the track's graphic
        // is therefore null.
        var rect = picture as RectTransform ?? picture.GameObject.GetComponent<RectTransform>()!;
        film.tracks.Add(new FilmTrack
        {
            rect = rect,
            graphic = picture as Graphic,
            start = start,
            end = end,
            fromPosition = from,
            toPosition = to,
            fromScale = fromScale,
            toScale = toScale,
            fadeIn = fadeIn,
            fadeOut = fadeOut,
        });
    }

    private static RectTransform Keep(Transform parent, string name)
    {
        var keep = UiFactory.CreateRect(parent, name, new Vector2(200f, 200f));
        // Equal anchors keep the given size whatever the screen's size. The hall and both towers
        // end 75 below the centre, which gives them a common ground line: -40 - 35, -20 - 55 and 0
        // - 75.
        keep.AnchorMin = keep.AnchorMax = Bottom;
        var stone = new Color(0.07f, 0.02f, 0.05f);
        Shapes.Box(keep.Transform, "Hall", new Vector2(130f, 70f), new Vector2(0f, -40f), stone);
        Shapes.Box(keep.Transform, "TowerL", new Vector2(36f, 110f), new Vector2(-62f, -20f), stone);
        Shapes.Box(keep.Transform, "TowerR", new Vector2(36f, 150f), new Vector2(62f, 0f), stone);
        for (var i = 0; i < 4; i++)
        {
            // Window centres run from -38 to 37, which keeps them between the towers' inner sides
            // at -44 and 44.
            Shapes.Box(keep.Transform, "Window", new Vector2(8f, 12f), new Vector2(-38f + (i * 25f), -38f), Palette.Ember, radius: 2f);
        }

        return keep;
    }

    private static RectTransform Foe(Transform parent, string name, float size)
    {
        // All parts scale with size, so one drawing serves each row. The body's top at 0.35 of
        // size overlaps the head's bottom at 0.1, leaving no gap at the neck.
        var foe = UiFactory.CreateRect(parent, name, new Vector2(size, size * 1.6f));
        foe.AnchorMin = foe.AnchorMax = Bottom;
        var shade = new Color(0.03f, 0.01f, 0.03f);
        Shapes.Box(foe.Transform, "Body", new Vector2(size, size * 1.1f), new Vector2(0f, -size * 0.2f), shade, radius: size * 0.45f);
        Shapes.Disc(foe.Transform, "Head", size * 0.7f, new Vector2(0f, size * 0.45f), shade);
        Shapes.Disc(foe.Transform, "EyeL", size * 0.14f, new Vector2(-size * 0.13f, size * 0.48f), new Color(1f, 0.25f, 0.2f));
        Shapes.Disc(foe.Transform, "EyeR", size * 0.14f, new Vector2(size * 0.13f, size * 0.48f), new Color(1f, 0.25f, 0.2f));
        return foe;
    }

    private static RectTransform Hero(Transform parent)
    {
        var hero = UiFactory.CreateRect(parent, "Hero", new Vector2(160f, 260f));
        hero.AnchorMin = hero.AnchorMax = Bottom;
        var shade = new Color(0.08f, 0.03f, 0.08f);
        // The cape is made first so that the body covers it; its offset of -14 lets it show more
        // on the left.
        Shapes.Box(hero.Transform, "Cape", new Vector2(110f, 150f), new Vector2(-14f, -40f), new Color(0.55f, 0.1f, 0.12f), radius: 30f);
        Shapes.Box(hero.Transform, "Body", new Vector2(70f, 120f), new Vector2(0f, -30f), shade, radius: 22f);
        Shapes.Box(hero.Transform, "LegL", new Vector2(22f, 70f), new Vector2(-16f, -100f), shade, radius: 8f);
        Shapes.Box(hero.Transform, "LegR", new Vector2(22f, 70f), new Vector2(16f, -100f), shade, radius: 8f);
        Shapes.Disc(hero.Transform, "Head", 52f, new Vector2(0f, 52f), shade);
        // The arm spans y 20 to 100, raised beside the head, and the sword stands above it at
        // nearly the same x.
        Shapes.Box(hero.Transform, "Arm", new Vector2(18f, 80f), new Vector2(30f, 60f), shade, radius: 9f);
        Shapes.Sword(hero.Transform, "Sword", new Vector2(34f, 150f), 150f, new Color(0.92f, 0.94f, 1f), Palette.Gold, pointUp: true);
        return hero;
    }

    private static void Letterbox(Transform screen)
    {
        Shapes.Band(screen, "BarBottom", 0f, 150f, Palette.Ink);
        var top = Shapes.Band(screen, "BarTop", 0f, 110f, Palette.Ink);
        // The band is moved to the top by stretching its anchors along the upper edge; the pivot
        // at y 1 makes its 110 hang down into the screen rather than stick out above it.
        top.Rect.AnchorMin = new Vector2(0f, 1f);
        top.Rect.AnchorMax = new Vector2(1f, 1f);
        top.Rect.Pivot = new Vector2(0.5f, 1f);
    }
}

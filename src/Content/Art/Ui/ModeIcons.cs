/*
 * Makes the pictures for the special game modes and for the events' home buttons. AddTo puts one
 * delegate per id into the caller's dictionary, so no picture is built until a maker is called.
 * The id stands twice for every picture, once as the key and once in the call to Icon, and the two
 * must be kept equal. Layers are listed from back to front, so their order decides what covers
 * what.
 */
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The special modes and the events' home buttons.</summary>
internal static class ModeIcons
{
    /// <summary>
    /// Private to this class: the other icon classes hold their own Steel with other numbers, so a
    /// change here reaches only the gauntlet's sword and the world boss's horns and mouth.
    /// </summary>
    private static readonly Color Steel = new(0.85f, 0.88f, 0.95f);
    private static readonly Color Red = new(0.88f, 0.22f, 0.2f);

    /// <summary>
    /// Entries are set through the indexer, so an id that is already present is replaced instead of
    /// throwing.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["mode.gauntlet"] = Gauntlet;
        makers["mode.endless"] = Endless;
        makers["mode.world-boss"] = WorldBoss;
        makers["mode.spin"] = Spin;
        // The carnivals share one drawing and need lambdas to pass their id and stripe colour; a
        // further carnival needs only another line like this.
        makers["event.carnival"] = () => Carnival("event.carnival", Red);
        makers["event.carnival-2"] = () => Carnival("event.carnival-2", new Color(0.3f, 0.5f, 0.95f));
        makers["event.hero-up"] = HeroUp;
    }

    // A champion's shield with a star, a sword standing behind it: boss after boss.
    private static Picture Gauntlet() => Icon(
        "mode.gauntlet",
        Solid(PictureShape.Capsule, 0.44f, 0.02f, 0.12f, 0.9f, Steel),
        Solid(PictureShape.Capsule, 0.22f, 0.12f, 0.56f, 0.08f, IconKit.Gold, GoldDeep, 2f),
        Solid(PictureShape.RoundedRect, 0.12f, 0.22f, 0.76f, 0.46f, Red) with { Corner = 0.3f },
        Solid(PictureShape.Triangle, 0.12f, 0.56f, 0.76f, 0.4f, Red, outline: 0f) with { Turn = 2, FillBottom = Darker(Red) },
        Star(0.3f, 0.3f, 0.4f, 0.4f, IconKit.Gold),
        Shine(0.2f, 0.26f, 0.22f, 0.08f));

    /// <summary>
    /// Two rings side by side read as a lying eight. They span 0.04 to 0.54 and 0.46 to 0.96, so
    /// they overlap by 0.08 in the middle; having one colour and no outline, they show no seam
    /// there.
    /// </summary>
    private static Picture Endless() => Icon(
        "mode.endless",
        Ring(0.04f, 0.22f, 0.5f, 0.56f, new Color(0.4f, 0.8f, 1f), 7f),
        Ring(0.46f, 0.22f, 0.5f, 0.56f, new Color(0.4f, 0.8f, 1f), 7f));

    // A horned skull-crown: the boss every player fights together.
    private static Picture WorldBoss() => Icon(
        "mode.world-boss",
        Solid(PictureShape.Triangle, 0.1f, 0.04f, 0.22f, 0.4f, Steel, outline: 2f),
        Solid(PictureShape.Triangle, 0.68f, 0.04f, 0.22f, 0.4f, Steel, outline: 2f),
        Solid(PictureShape.Ellipse, 0.16f, 0.2f, 0.68f, 0.7f, new Color(0.55f, 0.3f, 0.7f)),
        Flat(PictureShape.Ellipse, 0.28f, 0.44f, 0.16f, 0.14f, new Color(1f, 0.85f, 0.3f)),
        Flat(PictureShape.Ellipse, 0.56f, 0.44f, 0.16f, 0.14f, new Color(1f, 0.85f, 0.3f)),
        Flat(PictureShape.RoundedRect, 0.36f, 0.7f, 0.28f, 0.08f, Steel));

    /// <summary>
    /// A wheel of fortune, with the star's six points as its coloured sectors. The hub is centred
    /// (0.38 + 0.12 = 0.5) and comes after the star to cover its middle; the marker comes last
    /// because it overlaps the disc's top edge, which starts at 0.06.
    /// </summary>
    private static Picture Spin() => Icon(
        "mode.spin",
        Solid(PictureShape.Ellipse, 0.06f, 0.06f, 0.88f, 0.88f, Paper),
        Star(0.12f, 0.12f, 0.76f, 0.76f, new Color(0.3f, 0.7f, 1f), points: 6, inner: 0.3f, outline: 0f),
        Solid(PictureShape.Ellipse, 0.38f, 0.38f, 0.24f, 0.24f, Red, outline: 2f),
        Solid(PictureShape.Triangle, 0.42f, 0.0f, 0.16f, 0.16f, Red, outline: 1.5f));

    // A striped tent with its flag.
    private static Picture Carnival(string id, Color stripe) => Icon(
        id,
        Solid(PictureShape.Triangle, 0.08f, 0.14f, 0.84f, 0.42f, stripe),
        Solid(PictureShape.RoundedRect, 0.14f, 0.52f, 0.72f, 0.4f, Paper) with { Corner = 0.1f },
        Flat(PictureShape.RoundedRect, 0.26f, 0.52f, 0.1f, 0.4f, stripe),
        Flat(PictureShape.RoundedRect, 0.64f, 0.52f, 0.1f, 0.4f, stripe),
        Solid(PictureShape.RoundedRect, 0.42f, 0.64f, 0.16f, 0.28f, Ink, outline: 0f),
        Solid(PictureShape.Triangle, 0.5f, 0.02f, 0.18f, 0.14f, IconKit.Gold, outline: 1.5f));

    /// <summary>
    /// An upward arrow on a disc. The head ends at 0.14 + 0.4 = 0.54 and the shaft starts at 0.48,
    /// an overlap that keeps the two joined. Their green is written out twice, so change both
    /// together.
    /// </summary>
    private static Picture HeroUp() => Icon(
        "event.hero-up",
        Solid(PictureShape.Ellipse, 0.06f, 0.06f, 0.88f, 0.88f, new Color(0.95f, 0.55f, 0.2f)),
        Solid(PictureShape.Triangle, 0.22f, 0.14f, 0.56f, 0.4f, new Color(0.45f, 0.9f, 0.4f), outline: 2f),
        Solid(PictureShape.RoundedRect, 0.38f, 0.48f, 0.24f, 0.34f, new Color(0.45f, 0.9f, 0.4f), outline: 2f));
}

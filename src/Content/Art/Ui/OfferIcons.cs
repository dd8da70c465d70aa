/*
 * Makes the pictures of the offers and packs, and lends some of them to home's buttons. AddTo
 * registers a maker per id; the "offer." makers build their layers here through IconKit, while the
 * "home." makers draw nothing and ask UiPictures for a picture under another id. Nothing is built
 * or looked up before a maker is called. An id is repeated in its drawing method's call to Icon,
 * so renaming one means changing the key, that call and any "home." line that asks for it.
 */
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The offers and packs of home's offer row, each a sign of what it sells.</summary>
internal static class OfferIcons
{
    /// <summary>
    /// Deeper than the Flame of SpinSkillIcons (green 0.5 against 0.6); the two are separate
    /// fields, so changing one leaves the other as it is.
    /// </summary>
    private static readonly Color Flame = new(1f, 0.5f, 0.15f);
    /// <summary>
    /// The same numbers as the Red of ModeIcons, but a field of its own: to keep offers and modes
    /// alike, change both.
    /// </summary>
    private static readonly Color Red = new(0.88f, 0.22f, 0.2f);
    private static readonly Color Pink = new(0.98f, 0.55f, 0.65f);
    /// <summary>
    /// Colours the body of the starter satchel only. The flap over it has its own darker green
    /// written out in Starter, so a new colour for the bag means changing both.
    /// </summary>
    private static readonly Color Green = new(0.35f, 0.78f, 0.45f);
    private static readonly Color Sky = new(0.5f, 0.75f, 1f);
    private static readonly Color Violet = new(0.62f, 0.4f, 0.92f);

    /// <summary>
    /// Setting through the indexer replaces a maker already held under the same id.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["offer.blessing"] = Blessing;
        makers["offer.dragon"] = Dragon;
        makers["offer.nezha"] = Nezha;
        makers["offer.wukong"] = Wukong;
        makers["offer.starter"] = Starter;
        // The method's name does not follow the id here: "offer.new" is drawn by Fresh.
        makers["offer.new"] = Fresh;
        makers["offer.vip"] = Vip;
        makers["offer.pass"] = Pass;
        makers["offer.gift"] = Gift;
        // The lookup sits inside the lambda, so it runs when the button's picture is wanted and
        // not during AddTo. That way "offer.pass" need not be registered before this line, and a
        // change to Pass shows on the home button too.
        makers["home.pass"] = () => UiPictures.Of("offer.pass");
        makers["home.gift"] = () => UiPictures.Of("offer.gift");
        // Borrows an id that this class does not register, so the entry depends on another maker
        // supplying "currency.hero-piece" under exactly that name.
        makers["home.pieces"] = () => UiPictures.Of("currency.hero-piece");
    }

    // A sun of blessing: rays round a bright heart.
    private static Picture Blessing() => Icon(
        "offer.blessing",
        Star(0.04f, 0.04f, 0.92f, 0.92f, IconKit.Gold, points: 12, inner: 0.7f),
        Solid(PictureShape.Ellipse, 0.26f, 0.26f, 0.48f, 0.48f, Paper, new Color(1f, 0.92f, 0.6f), 2f),
        Shine(0.32f, 0.3f, 0.16f, 0.1f));

    // A dragon's flame under two horns.
    private static Picture Dragon() => Icon(
        "offer.dragon",
        Solid(PictureShape.Triangle, 0.12f, 0.06f, 0.2f, 0.34f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Triangle, 0.68f, 0.06f, 0.2f, 0.34f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Ellipse, 0.14f, 0.26f, 0.72f, 0.68f, Red),
        Flat(PictureShape.Ellipse, 0.3f, 0.5f, 0.4f, 0.38f, Flame),
        Flat(PictureShape.Triangle, 0.36f, 0.3f, 0.28f, 0.34f, Flame),
        Flat(PictureShape.Ellipse, 0.26f, 0.4f, 0.1f, 0.1f, IconKit.Gold),
        Flat(PictureShape.Ellipse, 0.64f, 0.4f, 0.1f, 0.1f, IconKit.Gold));

    // A wheel of wind and fire.
    private static Picture Nezha() => Icon(
        "offer.nezha",
        Star(0.02f, 0.02f, 0.96f, 0.96f, Flame, points: 8, inner: 0.72f, outline: 2f),
        Solid(PictureShape.Ellipse, 0.16f, 0.16f, 0.68f, 0.68f, Pink),
        Ring(0.3f, 0.3f, 0.4f, 0.4f, Paper, 4f),
        Flat(PictureShape.Ellipse, 0.44f, 0.44f, 0.12f, 0.12f, Red));

    // A golden-ended staff over a cloud.
    private static Picture Wukong() => Icon(
        "offer.wukong",
        Solid(PictureShape.Capsule, 0.42f, 0.04f, 0.16f, 0.76f, Red),
        Solid(PictureShape.RoundedRect, 0.4f, 0.04f, 0.2f, 0.14f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.RoundedRect, 0.4f, 0.62f, 0.2f, 0.14f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Ellipse, 0.08f, 0.7f, 0.44f, 0.26f, Paper, new Color(0.85f, 0.88f, 0.95f)),
        Solid(PictureShape.Ellipse, 0.44f, 0.66f, 0.48f, 0.3f, Paper, new Color(0.85f, 0.88f, 0.95f)));

    // A green satchel for a first adventure.
    private static Picture Starter() => Icon(
        "offer.starter",
        Ring(0.28f, 0.06f, 0.44f, 0.4f, new Color(0.45f, 0.3f, 0.15f), 5f),
        Solid(PictureShape.RoundedRect, 0.1f, 0.26f, 0.8f, 0.66f, Green),
        Solid(PictureShape.RoundedRect, 0.1f, 0.26f, 0.8f, 0.26f, new Color(0.25f, 0.6f, 0.35f), outline: 2f),
        Solid(PictureShape.RoundedRect, 0.42f, 0.44f, 0.16f, 0.14f, IconKit.Gold, outline: 2f),
        Shine(0.18f, 0.3f, 0.22f, 0.08f));

    /// <summary>
    /// Two four-pointed sparkles, the small one listed second so that it lies over the big one's
    /// lower right, where their boxes share 0.6 to 0.8 across. The inner share of 0.32, below
    /// Star's default of 0.5, pulls the waist in and makes the points slim.
    /// </summary>
    private static Picture Fresh() => Icon(
        "offer.new",
        Star(0.06f, 0.06f, 0.74f, 0.74f, Sky, points: 4, inner: 0.32f),
        Star(0.6f, 0.56f, 0.34f, 0.36f, Paper, points: 4, inner: 0.32f, outline: 1.5f));

    /// <summary>
    /// A crown: the three points come first and the band covers their feet. All three end at 0.7
    /// (0.14 + 0.56 at the sides, 0.06 + 0.64 in the middle) while the band starts at 0.56, so a
    /// point made shorter than that would float above it. The gem, 0.6 to 0.82, stays within the
    /// band's 0.56 to 0.86.
    /// </summary>
    private static Picture Vip() => Icon(
        "offer.vip",
        Solid(PictureShape.Triangle, 0.08f, 0.14f, 0.3f, 0.56f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Triangle, 0.35f, 0.06f, 0.3f, 0.64f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Triangle, 0.62f, 0.14f, 0.3f, 0.56f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.RoundedRect, 0.1f, 0.56f, 0.8f, 0.3f, GoldDeep),
        Solid(PictureShape.Diamond, 0.42f, 0.6f, 0.16f, 0.22f, Violet, outline: 1.5f));

    // A first purchase's present: a red box tied with gold.
    private static Picture Gift() => Icon(
        "offer.gift",
        Solid(PictureShape.RoundedRect, 0.12f, 0.4f, 0.76f, 0.52f, Red),
        Solid(PictureShape.RoundedRect, 0.06f, 0.26f, 0.88f, 0.2f, Red),
        Flat(PictureShape.RoundedRect, 0.43f, 0.26f, 0.14f, 0.66f, IconKit.Gold),
        Solid(PictureShape.Ellipse, 0.24f, 0.06f, 0.24f, 0.22f, IconKit.Gold, outline: 2f),
        Solid(PictureShape.Ellipse, 0.52f, 0.06f, 0.24f, 0.22f, IconKit.Gold, outline: 2f));

    // A ticket with a star: the season's pass.
    private static Picture Pass() => Icon(
        "offer.pass",
        Solid(PictureShape.RoundedRect, 0.08f, 0.2f, 0.84f, 0.6f, new Color(0.95f, 0.6f, 0.2f)),
        Flat(PictureShape.RoundedRect, 0.66f, 0.24f, 0.04f, 0.52f, Paper.WithAlpha(0.7f)),
        Star(0.2f, 0.28f, 0.4f, 0.44f, Paper));
}

/*
 * Adds the makers for the currency, material and counter pictures to the caller's dictionary,
 * along with two small marks under "sprite." keys. Each maker passes IconKit.Icon its id and a
 * stack of layers, back to front, placed by fractions of the picture. Outlined shapes usually come
 * first, and flat ones are then laid on top as detail or to hide an outline where two shapes
 * should read as one. The palette fields are shared between unrelated icons, so check their other
 * uses before changing a colour.
 */
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The currencies and materials: gold, gems, energy, stones, hero pieces, titan blood and the event counters.</summary>
internal static class CurrencyIcons
{
    /// <summary>
    /// Colours both the gem and the water drop, each time paired with GemDeep.
    /// </summary>
    private static readonly Color GemBlue = new(0.45f, 0.85f, 1f);
    private static readonly Color GemDeep = new(0.2f, 0.42f, 0.95f);
    /// <summary>
    /// Also paints the heart and the middle pip of both dice, besides the titan blood.
    /// </summary>
    private static readonly Color Blood = new(0.92f, 0.16f, 0.2f);
    /// <summary>
    /// Serves three icons: the magic dice's face, the hero pieces and the event coin.
    /// </summary>
    private static readonly Color Violet = new(0.7f, 0.45f, 0.98f);
    private static readonly Color Stone = new(0.72f, 0.7f, 0.8f);
    private static readonly Color Leaf = new(0.4f, 0.86f, 0.36f);

    /// <summary>
    /// Registers delegates without building a picture, and replaces an existing maker under the
    /// same key. Each key must be kept equal to the id given to Icon, which is written separately.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["currency.gold"] = Gold;
        makers["currency.gems"] = Gems;
        makers["currency.energy"] = Energy;
        makers["currency.stone"] = SwitchStone;
        makers["currency.hero-piece"] = HeroPiece;
        makers["currency.titan-blood"] = TitanBlood;
        makers["currency.exp"] = Exp;
        makers["currency.material"] = Material;
        makers["currency.food"] = Food;
        makers["currency.event-coin"] = EventCoin;
        // Both dice share one drawing, so the lambdas supply what differs: the id and the face
        // colour.
        makers["currency.dice"] = () => Dice("currency.dice", Paper);
        makers["currency.magic-dice"] = () => Dice("currency.magic-dice", Violet);
        makers["currency.water-drop"] = WaterDrop;
        makers["currency.heart"] = Heart;
        makers["sprite.arrow-up"] = ArrowUp;
        makers["sprite.star"] = StarMark;
    }

    /// <summary>
    /// This method's name hides the colour of the same name brought in by the static using, which
    /// is why the colour is written IconKit.Gold throughout this class. Shortened to Gold, it would
    /// mean this method and fail to compile.
    /// </summary>
    private static Picture Gold() => Icon(
        "currency.gold",
        Solid(PictureShape.Ellipse, 0.08f, 0.08f, 0.84f, 0.84f, IconKit.Gold, GoldDeep),
        Ring(0.2f, 0.2f, 0.6f, 0.6f, GoldDeep, 3f),
        Flat(PictureShape.Capsule, 0.44f, 0.3f, 0.12f, 0.4f, GoldDeep),
        Shine(0.2f, 0.16f, 0.22f, 0.14f));

    /// <summary>
    /// The pale inner diamond is a facet set high, from 0.16 to 0.58 in a gem that runs from 0.06
    /// to 0.94. Its alpha of 0.8 lets some of the gem's own colour through.
    /// </summary>
    private static Picture Gems() => Icon(
        "currency.gems",
        Solid(PictureShape.Diamond, 0.12f, 0.06f, 0.76f, 0.88f, GemBlue, GemDeep),
        Flat(PictureShape.Diamond, 0.3f, 0.16f, 0.4f, 0.42f, new Color(0.8f, 0.96f, 1f, 0.8f)),
        Shine(0.38f, 0.22f, 0.12f, 0.12f));

    // A battery: the player's store of runs, filling bar by bar.
    private static Picture Energy() => Icon(
        "currency.energy",
        Solid(PictureShape.RoundedRect, 0.08f, 0.26f, 0.74f, 0.5f, new Color(0.3f, 0.32f, 0.4f)),
        Solid(PictureShape.RoundedRect, 0.8f, 0.4f, 0.12f, 0.22f, new Color(0.3f, 0.32f, 0.4f), outline: 2f),
        Flat(PictureShape.RoundedRect, 0.16f, 0.34f, 0.16f, 0.34f, Leaf),
        Flat(PictureShape.RoundedRect, 0.36f, 0.34f, 0.16f, 0.34f, Leaf),
        Flat(PictureShape.RoundedRect, 0.56f, 0.34f, 0.16f, 0.34f, Leaf),
        Shine(0.16f, 0.3f, 0.4f, 0.08f));

    private static Picture SwitchStone() => Icon(
        "currency.stone",
        Solid(PictureShape.Diamond, 0.14f, 0.08f, 0.72f, 0.84f, Stone, new Color(0.42f, 0.4f, 0.52f)),
        Star(0.32f, 0.3f, 0.36f, 0.4f, new Color(0.55f, 0.95f, 1f), points: 4, inner: 0.35f, outline: 0f),
        Shine(0.36f, 0.18f, 0.14f, 0.12f));

    // Two shards of a hero's card.
    private static Picture HeroPiece() => Icon(
        "currency.hero-piece",
        Solid(PictureShape.Diamond, 0.06f, 0.14f, 0.54f, 0.72f, Violet),
        Solid(PictureShape.Diamond, 0.4f, 0.1f, 0.54f, 0.8f, new Color(0.85f, 0.7f, 1f), Violet),
        Star(0.54f, 0.34f, 0.26f, 0.3f, IconKit.Gold, outline: 1.5f));

    /// <summary>
    /// The drop is a round body with a point on top. The last triangle has to follow the ellipse:
    /// it reaches down to 0.52, past the ellipse's top at 0.34, and so paints over the outline that
    /// would otherwise cut the point from the body. It sits 0.02 inside the first triangle on each
    /// side.
    /// </summary>
    private static Picture TitanBlood() => Icon(
        "currency.titan-blood",
        Solid(PictureShape.Triangle, 0.28f, 0.04f, 0.44f, 0.5f, Blood, outline: 0f),
        Solid(PictureShape.Ellipse, 0.2f, 0.34f, 0.6f, 0.6f, Blood, new Color(0.55f, 0.05f, 0.12f)),
        Flat(PictureShape.Triangle, 0.3f, 0.06f, 0.4f, 0.46f, Blood),
        Shine(0.3f, 0.46f, 0.14f, 0.2f));

    /// <summary>
    /// An open book: the pages end at 0.48 and start again at 0.52, and the strip of cover left
    /// between them reads as the spine. The star spans 0.55 to 0.77, so it stays on the right page.
    /// </summary>
    private static Picture Exp() => Icon(
        "currency.exp",
        Solid(PictureShape.RoundedRect, 0.12f, 0.16f, 0.76f, 0.68f, new Color(0.3f, 0.55f, 0.95f)),
        Flat(PictureShape.RoundedRect, 0.2f, 0.22f, 0.28f, 0.56f, Paper),
        Flat(PictureShape.RoundedRect, 0.52f, 0.22f, 0.28f, 0.56f, Paper),
        Star(0.55f, 0.3f, 0.22f, 0.26f, IconKit.Gold, outline: 1.5f));

    // Three bars of ore stacked.
    private static Picture Material() => Icon(
        "currency.material",
        Solid(PictureShape.RoundedRect, 0.1f, 0.52f, 0.38f, 0.3f, new Color(0.75f, 0.55f, 0.35f)),
        Solid(PictureShape.RoundedRect, 0.52f, 0.52f, 0.38f, 0.3f, new Color(0.75f, 0.55f, 0.35f)),
        Solid(PictureShape.RoundedRect, 0.3f, 0.2f, 0.4f, 0.32f, new Color(0.85f, 0.88f, 0.95f)),
        Shine(0.36f, 0.24f, 0.16f, 0.08f));

    /// <summary>
    /// The bone goes first so that the meat, which reaches to 0.66, hides its inner end from 0.5 on
    /// and it seems to stick out from behind.
    /// </summary>
    private static Picture Food() => Icon(
        "currency.food",
        Solid(PictureShape.Capsule, 0.5f, 0.56f, 0.36f, 0.14f, Paper),
        Solid(PictureShape.Ellipse, 0.1f, 0.14f, 0.56f, 0.6f, new Color(0.8f, 0.38f, 0.22f)),
        Shine(0.2f, 0.22f, 0.18f, 0.12f));

    private static Picture EventCoin() => Icon(
        "currency.event-coin",
        Solid(PictureShape.Ellipse, 0.08f, 0.08f, 0.84f, 0.84f, Violet),
        Star(0.24f, 0.22f, 0.52f, 0.54f, IconKit.Gold),
        Shine(0.2f, 0.16f, 0.2f, 0.12f));

    /// <summary>
    /// The pips run down the diagonal with centres at 0.31, 0.5 and 0.69, an even step of 0.19; for
    /// example 0.24 plus half of 0.14 gives 0.31. Moving one means moving its opposite to keep the
    /// face balanced.
    /// </summary>
    private static Picture Dice(string id, Color face) => Icon(
        id,
        Solid(PictureShape.RoundedRect, 0.12f, 0.12f, 0.76f, 0.76f, face),
        Flat(PictureShape.Ellipse, 0.24f, 0.24f, 0.14f, 0.14f, Ink),
        Flat(PictureShape.Ellipse, 0.43f, 0.43f, 0.14f, 0.14f, Blood),
        Flat(PictureShape.Ellipse, 0.62f, 0.62f, 0.14f, 0.14f, Ink));

    /// <summary>
    /// Body, point and shine use the same coordinates as in TitanBlood, so reshape the two together
    /// if they should stay alike. Here too the flat triangle comes after the ellipse to cover its
    /// outline at the join.
    /// </summary>
    private static Picture WaterDrop() => Icon(
        "currency.water-drop",
        Solid(PictureShape.Ellipse, 0.2f, 0.34f, 0.6f, 0.6f, GemBlue, GemDeep),
        Flat(PictureShape.Triangle, 0.3f, 0.06f, 0.4f, 0.46f, GemBlue),
        Shine(0.3f, 0.46f, 0.14f, 0.2f));

    // Two lobes over a point, outlined as one: the inner edges are painted over.
    private static Picture Heart() => Icon(
        "currency.heart",
        Solid(PictureShape.Triangle, 0.09f, 0.38f, 0.82f, 0.56f, Blood, outline: 3f) with { Turn = 2 },
        Solid(PictureShape.Ellipse, 0.06f, 0.12f, 0.48f, 0.48f, Blood),
        Solid(PictureShape.Ellipse, 0.46f, 0.12f, 0.48f, 0.48f, Blood),
        Flat(PictureShape.Triangle, 0.14f, 0.4f, 0.72f, 0.48f, Blood) with { Turn = 2 },
        Flat(PictureShape.Ellipse, 0.1f, 0.16f, 0.4f, 0.4f, Blood),
        Flat(PictureShape.Ellipse, 0.5f, 0.16f, 0.4f, 0.4f, Blood),
        Shine(0.16f, 0.2f, 0.14f, 0.1f));

    // The elite-up mark in a stat line: a green arrow pointing up.
    private static Picture ArrowUp() => Icon(
        "sprite.arrow-up",
        Solid(PictureShape.Triangle, 0.12f, 0.06f, 0.76f, 0.5f, Leaf),
        Solid(PictureShape.RoundedRect, 0.34f, 0.5f, 0.32f, 0.44f, Leaf),
        Flat(PictureShape.Triangle, 0.16f, 0.09f, 0.68f, 0.44f, Leaf));

    /// <summary>
    /// Sets its own inner ratio and outline instead of the Star defaults that the smaller gold
    /// stars on the coin and book rely on in part or whole.
    /// </summary>
    private static Picture StarMark() => Icon(
        "sprite.star",
        Star(0.04f, 0.04f, 0.92f, 0.9f, IconKit.Gold, inner: 0.48f, outline: 3f),
        Shine(0.36f, 0.26f, 0.14f, 0.12f));
}

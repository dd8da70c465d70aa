using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The limited events' own counters and tools: the board game's hat, pie and star, the egg hunt's eggs, the water tree's cans and the endless blades' broken blade.</summary>
internal static class EventIcons
{
    private static readonly Color HatRed = new(0.88f, 0.16f, 0.2f);
    private static readonly Color Crust = new(0.82f, 0.52f, 0.26f);
    private static readonly Color Shell = new(0.98f, 0.93f, 0.82f);
    private static readonly Color Pink = new(0.95f, 0.45f, 0.6f);
    private static readonly Color Tin = new(0.72f, 0.78f, 0.86f);
    private static readonly Color Water = new(0.45f, 0.8f, 1f);
    private static readonly Color Steel = new(0.86f, 0.9f, 0.97f);

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["event.santa-hat"] = SantaHat;
        makers["event.ginger-pie"] = GingerPie;
        makers["event.star"] = EventStar;
        makers["event.egg"] = () => Egg("event.egg", Shell, Pink);
        makers["event.lucky-egg"] = () => Egg("event.lucky-egg", IconKit.Gold, Paper);
        makers["event.water-can"] = () => Can("event.water-can", Tin);
        makers["event.golden-can"] = () => Can("event.golden-can", IconKit.Gold);
        makers["event.broken-blade"] = BrokenBlade;
        makers["event.champion-pass"] = ChampionPass;
    }

    // A red hat leaning over its white brim, its bobble at the tip.
    private static Picture SantaHat() => Icon(
        "event.santa-hat",
        Solid(PictureShape.Triangle, 0.14f, 0.1f, 0.72f, 0.66f, HatRed),
        Solid(PictureShape.Capsule, 0.06f, 0.68f, 0.88f, 0.2f, Paper),
        Solid(PictureShape.Ellipse, 0.38f, 0.02f, 0.24f, 0.24f, Paper, outline: 2.5f),
        Shine(0.36f, 0.36f, 0.12f, 0.16f));

    // A round pie seen from above: crust, filling and a lattice.
    private static Picture GingerPie() => Icon(
        "event.ginger-pie",
        Solid(PictureShape.Ellipse, 0.06f, 0.12f, 0.88f, 0.8f, Crust),
        Flat(PictureShape.Ellipse, 0.16f, 0.2f, 0.68f, 0.62f, new Color(0.62f, 0.3f, 0.14f)),
        Flat(PictureShape.Capsule, 0.18f, 0.38f, 0.64f, 0.08f, new Color(0.95f, 0.78f, 0.5f)),
        Flat(PictureShape.Capsule, 0.18f, 0.56f, 0.64f, 0.08f, new Color(0.95f, 0.78f, 0.5f)),
        Flat(PictureShape.Capsule, 0.36f, 0.22f, 0.08f, 0.58f, new Color(0.95f, 0.78f, 0.5f)),
        Flat(PictureShape.Capsule, 0.56f, 0.22f, 0.08f, 0.58f, new Color(0.95f, 0.78f, 0.5f)),
        Shine(0.18f, 0.16f, 0.24f, 0.1f));

    // The board's star, a paler heart in it: what the ladder counts.
    private static Picture EventStar() => Icon(
        "event.star",
        Star(0.04f, 0.04f, 0.92f, 0.9f, IconKit.Gold, inner: 0.5f, outline: 3f),
        Star(0.3f, 0.3f, 0.4f, 0.38f, new Color(1f, 0.95f, 0.7f), inner: 0.5f, outline: 0f),
        Shine(0.36f, 0.24f, 0.12f, 0.1f));

    // An egg with a band of zig-zag paint and a dot on each side.
    private static Picture Egg(string id, Color shell, Color paint) => Icon(
        id,
        Solid(PictureShape.Ellipse, 0.16f, 0.04f, 0.68f, 0.92f, shell),
        Flat(PictureShape.Capsule, 0.18f, 0.5f, 0.64f, 0.1f, paint),
        Flat(PictureShape.Triangle, 0.26f, 0.38f, 0.14f, 0.14f, paint),
        Flat(PictureShape.Triangle, 0.43f, 0.38f, 0.14f, 0.14f, paint),
        Flat(PictureShape.Triangle, 0.6f, 0.38f, 0.14f, 0.14f, paint),
        Flat(PictureShape.Ellipse, 0.3f, 0.7f, 0.1f, 0.1f, paint),
        Flat(PictureShape.Ellipse, 0.6f, 0.7f, 0.1f, 0.1f, paint),
        Shine(0.28f, 0.12f, 0.16f, 0.2f));

    // A watering can side on: its handle behind, the spout reaching right to the rose, drops falling from it.
    private static Picture Can(string id, Color metal) => Icon(
        id,
        Ring(0.02f, 0.3f, 0.34f, 0.44f, Darker(metal, 0.7f), 6f),
        Solid(PictureShape.RoundedRect, 0.5f, 0.44f, 0.34f, 0.16f, metal, outline: 2.5f) with { Corner = 0.4f },
        Solid(PictureShape.Triangle, 0.74f, 0.3f, 0.24f, 0.44f, metal, outline: 2.5f) with { Turn = 3 },
        Solid(PictureShape.RoundedRect, 0.14f, 0.36f, 0.5f, 0.54f, metal) with { Corner = 0.3f },
        Flat(PictureShape.Capsule, 0.2f, 0.5f, 0.38f, 0.07f, Darker(metal, 0.8f)),
        Flat(PictureShape.Ellipse, 0.82f, 0.76f, 0.09f, 0.11f, Water),
        Flat(PictureShape.Ellipse, 0.9f, 0.84f, 0.08f, 0.1f, Water),
        Shine(0.2f, 0.4f, 0.2f, 0.08f));

    // The champion's crown: three points tipped with pearls over a jewelled band.
    private static Picture ChampionPass() => Icon(
        "event.champion-pass",
        Solid(PictureShape.Triangle, 0.06f, 0.18f, 0.34f, 0.5f, IconKit.Gold, GoldDeep),
        Solid(PictureShape.Triangle, 0.6f, 0.18f, 0.34f, 0.5f, IconKit.Gold, GoldDeep),
        Solid(PictureShape.Triangle, 0.28f, 0.1f, 0.44f, 0.58f, IconKit.Gold, GoldDeep),
        Solid(PictureShape.RoundedRect, 0.08f, 0.56f, 0.84f, 0.28f, IconKit.Gold, GoldDeep) with { Corner = 0.25f },
        Solid(PictureShape.Ellipse, 0.16f, 0.1f, 0.14f, 0.14f, Paper, outline: 2f),
        Solid(PictureShape.Ellipse, 0.43f, 0.02f, 0.14f, 0.14f, Paper, outline: 2f),
        Solid(PictureShape.Ellipse, 0.7f, 0.1f, 0.14f, 0.14f, Paper, outline: 2f),
        Solid(PictureShape.Diamond, 0.42f, 0.6f, 0.16f, 0.2f, new Color(0.9f, 0.2f, 0.3f), outline: 1.5f),
        Solid(PictureShape.Ellipse, 0.18f, 0.64f, 0.12f, 0.12f, new Color(0.3f, 0.6f, 1f), outline: 1.5f),
        Solid(PictureShape.Ellipse, 0.7f, 0.64f, 0.12f, 0.12f, new Color(0.3f, 0.6f, 1f), outline: 1.5f),
        Shine(0.14f, 0.58f, 0.22f, 0.06f));

    // A sword snapped off above its guard, the broken-off point flying beside it.
    private static Picture BrokenBlade() => Icon(
        "event.broken-blade",
        Solid(PictureShape.Diamond, 0.66f, 0.02f, 0.2f, 0.34f, Steel, new Color(0.6f, 0.65f, 0.78f), 2.5f),
        Solid(PictureShape.RoundedRect, 0.34f, 0.24f, 0.26f, 0.4f, Steel, new Color(0.6f, 0.65f, 0.78f)) with { Corner = 0.08f },
        Flat(PictureShape.Triangle, 0.36f, 0.18f, 0.11f, 0.1f, Steel),
        Flat(PictureShape.Triangle, 0.47f, 0.2f, 0.12f, 0.08f, Steel),
        Flat(PictureShape.Capsule, 0.45f, 0.28f, 0.05f, 0.32f, new Color(0.6f, 0.65f, 0.78f)),
        Solid(PictureShape.Capsule, 0.14f, 0.6f, 0.66f, 0.12f, IconKit.Gold, GoldDeep),
        Solid(PictureShape.RoundedRect, 0.39f, 0.7f, 0.16f, 0.16f, new Color(0.45f, 0.28f, 0.15f), outline: 2f),
        Solid(PictureShape.Ellipse, 0.37f, 0.82f, 0.2f, 0.16f, IconKit.Gold, outline: 2f));
}

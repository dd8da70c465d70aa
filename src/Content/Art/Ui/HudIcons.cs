using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The run HUD's round buttons: the magnet that pulls the drops in, the game speed, auto-play and the endless run's move speed.</summary>
internal static class HudIcons
{
    private static readonly Color Red = new(0.9f, 0.24f, 0.22f);
    private static readonly Color Steel = new(0.86f, 0.88f, 0.94f);
    private static readonly Color Sky = new(0.4f, 0.8f, 1f);

    // The well the HUD's buttons sit in: the magnet's gap is painted in it, so it reads as open on the button.
    private static readonly Color Well = new(0.16f, 0.19f, 0.26f);

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["hud.magnet"] = Magnet;
        makers["hud.speed"] = Speed;
        makers["hud.auto"] = Auto;
        makers["hud.move-speed"] = MoveSpeed;
    }

    // A horseshoe magnet, legs down, with steel poles.
    private static Picture Magnet() => Icon(
        "hud.magnet",
        Solid(PictureShape.RoundedRect, 0.16f, 0.1f, 0.68f, 0.74f, Red) with { Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.37f, 0.32f, 0.26f, 0.62f, Well) { Corner = 0.5f, Outline = 3f, OutlineColor = Ink },
        Flat(PictureShape.RoundedRect, 0.37f, 0.6f, 0.26f, 0.34f, Well),
        Solid(PictureShape.RoundedRect, 0.16f, 0.66f, 0.21f, 0.2f, Steel) with { Corner = 0.1f },
        Solid(PictureShape.RoundedRect, 0.63f, 0.66f, 0.21f, 0.2f, Steel) with { Corner = 0.1f },
        Shine(0.24f, 0.16f, 0.2f, 0.1f));

    // Two arrowheads pointing on: fast forward.
    private static Picture Speed() => Icon(
        "hud.speed",
        Solid(PictureShape.Triangle, 0.06f, 0.2f, 0.46f, 0.6f, Sky) with { Turn = 1, Corner = 0.15f },
        Solid(PictureShape.Triangle, 0.46f, 0.2f, 0.46f, 0.6f, Sky) with { Turn = 1, Corner = 0.15f });

    // A boot with the wind streaming off its heel: the hero runs faster.
    private static Picture MoveSpeed() => Icon(
        "hud.move-speed",
        Flat(PictureShape.Capsule, 0.04f, 0.3f, 0.26f, 0.07f, Sky),
        Flat(PictureShape.Capsule, 0.02f, 0.46f, 0.3f, 0.07f, Sky),
        Flat(PictureShape.Capsule, 0.08f, 0.62f, 0.22f, 0.07f, Sky),
        Solid(PictureShape.RoundedRect, 0.36f, 0.12f, 0.28f, 0.56f, Red) with { Corner = 0.25f },
        Solid(PictureShape.RoundedRect, 0.36f, 0.54f, 0.52f, 0.24f, Red) with { Corner = 0.45f },
        Flat(PictureShape.RoundedRect, 0.36f, 0.7f, 0.52f, 0.07f, Darker(Red, 0.45f)),
        Flat(PictureShape.RoundedRect, 0.36f, 0.2f, 0.28f, 0.07f, IconKit.Gold));

    // A play mark inside a turning arrow: the run plays itself.
    private static Picture Auto() => Icon(
        "hud.auto",
        new PictureLayer(PictureShape.Ring, 0.08f, 0.08f, 0.84f, 0.84f, Paper) { Thickness = 6f, Outline = 2f, OutlineColor = Ink },
        Solid(PictureShape.Triangle, 0.62f, 0.02f, 0.26f, 0.24f, Paper, outline: 2f) with { Turn = 1 },
        Solid(PictureShape.Triangle, 0.34f, 0.28f, 0.4f, 0.44f, IconKit.Gold, GoldDeep, 2.5f) with { Turn = 1, Corner = 0.2f });
}

using Stalwen.Content.Heroes;
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// Each hero's face, "hero.{id}": head and shoulders in the hero's coat on a disc of its shade, the
/// headgear of the hero's kind (a helmet, a hood, a pointed hat, a band, a crown of leaves), so a
/// cell that gives a whole hero shows whom it gives.
/// </summary>
public static class HeroFaceIcons
{
    private static readonly Color Skin = new(0.98f, 0.8f, 0.64f);
    private static readonly Color Steel = new(0.75f, 0.78f, 0.88f);

    public static string Id(string heroId) => Tarnwick.Heroes.Rewards.RewardPictureIds.HeroFace(heroId);

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        foreach (var hero in HeroTable.All)
        {
            var id = Id(hero.Id);
            makers[id] = () => Icon(id, [.. Backdrop(hero), .. Headgear(hero)]);
        }
    }

    private static PictureLayer[] Backdrop(HeroDefinition hero) =>
    [
        Solid(PictureShape.Ellipse, 0.02f, 0.02f, 0.96f, 0.96f, Darker(hero.CoatShade, 0.9f), Darker(hero.CoatShade, 0.5f)),
        Solid(PictureShape.RoundedRect, 0.16f, 0.64f, 0.68f, 0.34f, hero.Coat, hero.CoatShade) with { Corner = 0.45f },
        Solid(PictureShape.Ellipse, 0.29f, 0.2f, 0.42f, 0.48f, Skin),
        Flat(PictureShape.Ellipse, 0.39f, 0.42f, 0.06f, 0.08f, Ink),
        Flat(PictureShape.Ellipse, 0.55f, 0.42f, 0.06f, 0.08f, Ink),
    ];

    private static PictureLayer[] Headgear(HeroDefinition hero) => hero.Id switch
    {
        // Helmets with a crest.
        "knight" or "lancer" or "berserker" =>
        [
            Solid(PictureShape.RoundedRect, 0.25f, 0.12f, 0.5f, 0.24f, Steel) with { Corner = 0.5f },
            Solid(PictureShape.Capsule, 0.46f, 0.02f, 0.08f, 0.16f, hero.Coat, outline: 2f),
            Shine(0.32f, 0.15f, 0.14f, 0.06f),
        ],

        // Pointed hats.
        "wizard" or "warlock" =>
        [
            Solid(PictureShape.Triangle, 0.28f, 0.0f, 0.44f, 0.3f, hero.Coat, hero.CoatShade),
            Solid(PictureShape.Capsule, 0.2f, 0.24f, 0.6f, 0.08f, hero.CoatShade, outline: 2f),
            Star(0.44f, 0.1f, 0.1f, 0.1f, IconKit.Gold, outline: 1f),
        ],

        // A hood.
        "archer" =>
        [
            Solid(PictureShape.RoundedRect, 0.26f, 0.12f, 0.48f, 0.22f, hero.Coat, hero.CoatShade) with { Corner = 0.5f },
            Solid(PictureShape.Triangle, 0.42f, 0.02f, 0.16f, 0.14f, hero.Coat, outline: 2f),
        ],

        // A hood and a mask below the eyes.
        "ninja" =>
        [
            Solid(PictureShape.RoundedRect, 0.26f, 0.12f, 0.48f, 0.22f, hero.Coat, hero.CoatShade) with { Corner = 0.5f },
            Solid(PictureShape.RoundedRect, 0.29f, 0.5f, 0.42f, 0.16f, hero.CoatShade, outline: 2f),
        ],

        // A crown of leaves.
        "druid" or "golemancer" =>
        [
            Solid(PictureShape.Ellipse, 0.24f, 0.16f, 0.16f, 0.12f, new Color(0.4f, 0.8f, 0.35f), outline: 2f),
            Solid(PictureShape.Ellipse, 0.42f, 0.1f, 0.16f, 0.12f, new Color(0.4f, 0.8f, 0.35f), outline: 2f),
            Solid(PictureShape.Ellipse, 0.6f, 0.16f, 0.16f, 0.12f, new Color(0.4f, 0.8f, 0.35f), outline: 2f),
        ],

        // A gold circlet.
        "wukong" =>
        [
            Solid(PictureShape.RoundedRect, 0.27f, 0.2f, 0.46f, 0.08f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.Ellipse, 0.18f, 0.34f, 0.12f, 0.14f, hero.Coat, outline: 2f),
            Solid(PictureShape.Ellipse, 0.7f, 0.34f, 0.12f, 0.14f, hero.Coat, outline: 2f),
        ],

        // Goggles up on the brow.
        "inventor" =>
        [
            Solid(PictureShape.RoundedRect, 0.28f, 0.16f, 0.44f, 0.14f, new Color(0.45f, 0.3f, 0.15f)),
            Solid(PictureShape.Ellipse, 0.32f, 0.14f, 0.14f, 0.14f, new Color(0.5f, 0.9f, 1f), outline: 2f),
            Solid(PictureShape.Ellipse, 0.54f, 0.14f, 0.14f, 0.14f, new Color(0.5f, 0.9f, 1f), outline: 2f),
        ],

        // A headband in the coat, its knot at the side.
        _ =>
        [
            Solid(PictureShape.RoundedRect, 0.27f, 0.2f, 0.46f, 0.09f, hero.Coat, outline: 2f),
            Solid(PictureShape.Diamond, 0.7f, 0.18f, 0.12f, 0.14f, hero.Coat, outline: 2f),
        ],
    };
}

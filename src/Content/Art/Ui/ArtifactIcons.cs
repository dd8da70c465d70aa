using Stalwen.Content.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The artifacts: each drawn as what it is (a ring, a charm, boots, a lens, a heart, a crown) on a card
/// in its rarity's colour, the rim and the row of stars growing with the rarity as the items' tiers do;
/// and, for a slot that knows only the rarity, a jewel in a gold mount.
/// </summary>
public static class ArtifactIcons
{
    private static readonly Color Iron = new(0.68f, 0.7f, 0.76f);
    private static readonly Color Amber = new(1f, 0.66f, 0.18f);
    private static readonly Color Leather = new(0.62f, 0.4f, 0.22f);
    private static readonly Color Feather = new(0.92f, 0.95f, 1f);
    private static readonly Color Blood = new(0.88f, 0.16f, 0.18f);
    private static readonly Color Flame = new(1f, 0.58f, 0.16f);

    /// <summary>The picture id of an artifact by its id: "artifact.{id}".</summary>
    public static string Id(string artifactId) => "artifact." + artifactId;

    /// <summary>The card colour of a rarity, the same the artifact cards are framed in.</summary>
    public static Color RarityColor(Artifact.ArtifactType type) => type switch
    {
        Artifact.ArtifactType.SS => new Color(0.75f, 0.35f, 0.2f),
        Artifact.ArtifactType.S => new Color(0.45f, 0.3f, 0.7f),
        _ => new Color(0.25f, 0.38f, 0.55f),
    };

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["artifact.normal"] = () => Jewel("artifact.normal", RarityColor(Artifact.ArtifactType.Normal), 0);
        makers["artifact.s"] = () => Jewel("artifact.s", RarityColor(Artifact.ArtifactType.S), 1);
        makers["artifact.ss"] = () => Jewel("artifact.ss", RarityColor(Artifact.ArtifactType.SS), 2);
        foreach (var row in ArtifactTable.All)
        {
            var id = Id(row.Id);
            makers[id] = () => Icon(id, [.. Card(row.Type), .. Glyph(row.Id)]);
        }
    }

    private static int Stars(Artifact.ArtifactType type) => (int)type;

    private static IEnumerable<PictureLayer> Card(Artifact.ArtifactType type)
    {
        var color = RarityColor(type);
        var stars = Stars(type);
        if (type == Artifact.ArtifactType.SS)
        {
            // The rarest wear a gold rim outside the card, as a Legendary item does.
            yield return Solid(PictureShape.RoundedRect, 0f, 0f, 1f, 1f, IconKit.Gold, IconKit.GoldDeep, 2f);
            yield return Solid(PictureShape.RoundedRect, 0.05f, 0.05f, 0.9f, 0.9f, color, Darker(color, 0.5f), 4f);
        }
        else
        {
            yield return Solid(PictureShape.RoundedRect, 0.02f, 0.02f, 0.96f, 0.96f, color, Darker(color, 0.55f), 3f + stars);
        }

        yield return new PictureLayer(PictureShape.Ellipse, 0.12f, 0.12f, 0.76f, 0.7f, new Color(1f, 1f, 1f, 0.22f)) { Radial = true, FillBottom = new Color(1f, 1f, 1f, 0f) };
        for (var i = 0; i < stars; i++)
        {
            var x = 0.5f - (stars * 0.08f) + (i * 0.16f);
            yield return Star(x, 0.8f, 0.16f, 0.15f, IconKit.Gold, outline: 1f);
        }
    }

    private static PictureLayer[] Glyph(string artifactId) => artifactId switch
    {
        // A plain iron band with a small red stone.
        "iron_ring" =>
        [
            new PictureLayer(PictureShape.Ring, 0.2f, 0.3f, 0.6f, 0.5f, Iron) { Thickness = 8f, Outline = 2.5f, OutlineColor = Ink },
            Solid(PictureShape.Ellipse, 0.42f, 0.18f, 0.16f, 0.16f, Blood, outline: 2f),
            Shine(0.45f, 0.2f, 0.06f, 0.05f),
        ],

        // A drop of amber hanging from its gold loop.
        "amber_charm" =>
        [
            new PictureLayer(PictureShape.Ring, 0.4f, 0.1f, 0.2f, 0.16f, IconKit.Gold) { Thickness = 3f, Outline = 1.5f, OutlineColor = Ink },
            Solid(PictureShape.Triangle, 0.3f, 0.22f, 0.4f, 0.34f, Amber, outline: 2.5f),
            Solid(PictureShape.Ellipse, 0.26f, 0.36f, 0.48f, 0.44f, Amber),
            Flat(PictureShape.Triangle, 0.33f, 0.26f, 0.34f, 0.3f, Amber),
            Flat(PictureShape.Ellipse, 0.42f, 0.5f, 0.16f, 0.14f, new Color(0.7f, 0.36f, 0.08f)),
            Shine(0.34f, 0.42f, 0.1f, 0.12f),
        ],

        // A boot with a wing at its heel, for the long road.
        "swift_boots" =>
        [
            Solid(PictureShape.Ellipse, 0.12f, 0.2f, 0.3f, 0.18f, Feather, outline: 2f),
            Solid(PictureShape.Ellipse, 0.14f, 0.34f, 0.26f, 0.14f, Feather, outline: 2f),
            Solid(PictureShape.RoundedRect, 0.34f, 0.16f, 0.26f, 0.5f, Leather) with { Corner = 0.25f },
            Solid(PictureShape.RoundedRect, 0.34f, 0.52f, 0.44f, 0.2f, Leather) with { Corner = 0.45f },
            Flat(PictureShape.RoundedRect, 0.34f, 0.66f, 0.44f, 0.06f, Darker(Leather, 0.45f)),
            Flat(PictureShape.RoundedRect, 0.34f, 0.22f, 0.26f, 0.06f, IconKit.Gold),
        ],

        // A lens in a gold rim, a hawk's amber eye looking through it.
        "hawk_eye" =>
        [
            Solid(PictureShape.Ellipse, 0.14f, 0.14f, 0.66f, 0.66f, new Color(0.75f, 0.9f, 1f), new Color(0.45f, 0.65f, 0.85f)),
            Ring(0.14f, 0.14f, 0.66f, 0.66f, IconKit.Gold, 6f),
            Solid(PictureShape.Ellipse, 0.25f, 0.33f, 0.44f, 0.28f, Paper, outline: 2f),
            Solid(PictureShape.Ellipse, 0.36f, 0.34f, 0.22f, 0.26f, Amber, outline: 1.5f),
            Flat(PictureShape.Ellipse, 0.43f, 0.4f, 0.08f, 0.14f, Ink),
            Solid(PictureShape.Capsule, 0.68f, 0.66f, 0.12f, 0.22f, IconKit.GoldDeep, outline: 2f),
            Shine(0.24f, 0.22f, 0.14f, 0.08f),
        ],

        // A heart with a flame licking up behind it: still beating, still burning.
        "dragon_heart" =>
        [
            Solid(PictureShape.Triangle, 0.3f, 0.06f, 0.4f, 0.4f, Flame, outline: 2f),
            Solid(PictureShape.Triangle, 0.16f, 0.42f, 0.68f, 0.44f, Blood, outline: 3f) with { Turn = 2 },
            Solid(PictureShape.Ellipse, 0.14f, 0.2f, 0.38f, 0.38f, Blood),
            Solid(PictureShape.Ellipse, 0.48f, 0.2f, 0.38f, 0.38f, Blood),
            Flat(PictureShape.Triangle, 0.21f, 0.44f, 0.58f, 0.38f, Blood) with { Turn = 2 },
            Flat(PictureShape.Ellipse, 0.18f, 0.24f, 0.3f, 0.3f, Blood),
            Flat(PictureShape.Ellipse, 0.52f, 0.24f, 0.3f, 0.3f, Blood),
            Flat(PictureShape.Diamond, 0.42f, 0.36f, 0.16f, 0.22f, Flame),
            Shine(0.22f, 0.27f, 0.12f, 0.08f),
        ],

        // A gold crown under a rising sun.
        "sun_crown" =>
        [
            Star(0.24f, 0.04f, 0.52f, 0.5f, Flame, points: 10, inner: 0.62f, outline: 2f),
            Solid(PictureShape.Ellipse, 0.36f, 0.16f, 0.28f, 0.26f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.Triangle, 0.16f, 0.34f, 0.2f, 0.26f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.Triangle, 0.4f, 0.3f, 0.2f, 0.3f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.Triangle, 0.64f, 0.34f, 0.2f, 0.26f, IconKit.Gold, outline: 2f),
            Solid(PictureShape.RoundedRect, 0.16f, 0.54f, 0.68f, 0.2f, IconKit.Gold, IconKit.GoldDeep),
            Flat(PictureShape.Diamond, 0.45f, 0.57f, 0.1f, 0.14f, Blood),
            Flat(PictureShape.Ellipse, 0.26f, 0.6f, 0.08f, 0.08f, new Color(0.3f, 0.6f, 1f)),
            Flat(PictureShape.Ellipse, 0.66f, 0.6f, 0.08f, 0.08f, new Color(0.3f, 0.6f, 1f)),
        ],

        // An artifact the table adds later still shows as a jewel until it is drawn.
        _ =>
        [
            Ring(0.2f, 0.16f, 0.6f, 0.6f, IconKit.Gold, 6f),
            Solid(PictureShape.Ellipse, 0.3f, 0.26f, 0.4f, 0.4f, new Color(0.5f, 0.9f, 1f)),
        ],
    };

    private static Picture Jewel(string id, Color stone, int stars)
    {
        var layers = new List<PictureLayer>
        {
            Ring(0.14f, 0.1f, 0.72f, 0.72f, IconKit.Gold, 8f),
            Solid(PictureShape.Ellipse, 0.27f, 0.23f, 0.46f, 0.46f, stone, Darker(stone)),
            Shine(0.34f, 0.3f, 0.16f, 0.1f),
        };
        for (var i = 0; i < stars; i++)
        {
            var x = stars == 1 ? 0.41f : 0.3f + (i * 0.22f);
            layers.Add(Star(x, 0.74f, 0.18f, 0.18f, IconKit.Gold));
        }

        return Icon(id, [.. layers]);
    }
}

using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>An artifact by its rarity: a jewel set in a gold mount, one star for S and two for SS.</summary>
internal static class ArtifactIcons
{
    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["artifact.normal"] = () => Jewel("artifact.normal", new Color(0.25f, 0.38f, 0.55f), 0);
        makers["artifact.s"] = () => Jewel("artifact.s", new Color(0.45f, 0.3f, 0.7f), 1);
        makers["artifact.ss"] = () => Jewel("artifact.ss", new Color(0.75f, 0.35f, 0.2f), 2);
    }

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

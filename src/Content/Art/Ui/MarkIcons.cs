using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The small marks of the screens: the padlock of a locked thing, the socket of an empty slot and the arrows of a carousel.</summary>
internal static class MarkIcons
{
    private static readonly Color Steel = new(0.8f, 0.8f, 0.85f);

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["ui.lock"] = Lock;
        makers["ui.empty-slot"] = EmptySlot;
        makers["ui.arrow-up"] = () => Arrow("ui.arrow-up", 0);
        makers["ui.arrow-right"] = () => Arrow("ui.arrow-right", 1);
        makers["ui.arrow-down"] = () => Arrow("ui.arrow-down", 2);
        makers["ui.arrow-left"] = () => Arrow("ui.arrow-left", 3);
    }

    private static Picture Lock() => Icon(
        "ui.lock",
        new PictureLayer(PictureShape.Ring, 0.26f, 0.06f, 0.48f, 0.5f, Steel) { Thickness = 7f, Outline = 2f, OutlineColor = Ink },
        Solid(PictureShape.RoundedRect, 0.14f, 0.4f, 0.72f, 0.52f, IconKit.Gold, GoldDeep),
        Flat(PictureShape.Ellipse, 0.43f, 0.52f, 0.14f, 0.14f, Ink),
        Flat(PictureShape.RoundedRect, 0.47f, 0.6f, 0.06f, 0.16f, Ink),
        Shine(0.2f, 0.44f, 0.2f, 0.08f));

    // A sunken socket with a faint cross: a place an item could go, plainly holding none.
    private static Picture EmptySlot() => Icon(
        "ui.empty-slot",
        new PictureLayer(PictureShape.RoundedRect, 0.1f, 0.1f, 0.8f, 0.8f, new Color(0f, 0f, 0f, 0.25f)) { Outline = 3f, OutlineColor = new Color(Steel.R, Steel.G, Steel.B, 0.8f), Corner = 0.25f },
        Flat(PictureShape.Capsule, 0.44f, 0.3f, 0.12f, 0.4f, new Color(Steel.R, Steel.G, Steel.B, 0.7f)),
        Flat(PictureShape.Capsule, 0.3f, 0.44f, 0.4f, 0.12f, new Color(Steel.R, Steel.G, Steel.B, 0.7f)));

    private static Picture Arrow(string id, int turn) => Icon(
        id,
        Solid(PictureShape.Triangle, 0.16f, 0.16f, 0.68f, 0.68f, Ink, Ink, 0f) with { Turn = turn, Corner = 0.2f });
}

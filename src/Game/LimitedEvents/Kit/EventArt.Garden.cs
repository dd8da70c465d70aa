/*
 * Defines colours and layered vector pictures for egg and watering events. Each picture is a stack
 * of shapes placed by fractions of its 64 by 64 canvas, with later layers drawn over earlier ones,
 * so reordering layers changes what is visible. Static fields initialise in textual order, so the
 * colours here must stay above the pictures that use them.
 */
using Stalwen.Engine.Rendering.Pictures;

namespace Tarnwick.LimitedEvents.Kit;

public static partial class EventArt
{
    public static readonly Color Shell = new(0.98f, 0.93f, 0.82f);
    public static readonly Color Leaf = new(0.35f, 0.72f, 0.35f);
    public static readonly Color Water = new(0.35f, 0.7f, 1f);

    /// <summary>
    /// The egg starts at 0.15 and is 0.7 wide, leaving 0.15 on the right, so it is centred.
    /// </summary>
    public static readonly Picture EggDraw = new("event-egg-draw", 64, 64,
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.02f, 0.7f, 0.96f, Shell) with { FillBottom = new Color(0.9f, 0.75f, 0.55f), Outline = 4f },
        new PictureLayer(PictureShape.Star, 0.32f, 0.35f, 0.36f, 0.36f, new Color(0.95f, 0.45f, 0.55f)));

    public static readonly Picture LuckyEgg = new("event-lucky-egg", 64, 64,
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.02f, 0.7f, 0.96f, Gold) with { FillBottom = new Color(0.95f, 0.55f, 0.1f), Outline = 4f },
        new PictureLayer(PictureShape.Star, 0.3f, 0.33f, 0.4f, 0.4f, Snow));

    /// <summary>
    /// The lobes span 0.05 to 0.55 and 0.45 to 0.95, and the diamond covers their overlap to form
    /// the point.
    /// </summary>
    public static readonly Picture Heart = new("event-heart", 64, 64,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.1f, 0.5f, 0.5f, new Color(0.95f, 0.3f, 0.45f)),
        new PictureLayer(PictureShape.Ellipse, 0.45f, 0.1f, 0.5f, 0.5f, new Color(0.95f, 0.3f, 0.45f)),
        new PictureLayer(PictureShape.Diamond, 0.1f, 0.2f, 0.8f, 0.78f, new Color(0.95f, 0.3f, 0.45f)) with { FillBottom = new Color(0.8f, 0.18f, 0.32f) });

    /// <summary>
    /// The ellipse comes second to cover the triangle's lower edge, from 0.35 down to 0.62.
    /// </summary>
    public static readonly Picture WaterDrop = new("event-water-drop", 64, 64,
        new PictureLayer(PictureShape.Triangle, 0.24f, 0f, 0.52f, 0.62f, Water) with { Outline = 3f },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.35f, 0.6f, 0.6f, Water) with { FillBottom = new Color(0.15f, 0.45f, 0.9f), Outline = 3f });

    public static readonly Picture WaterCan = new("event-water-can", 64, 64,
        new PictureLayer(PictureShape.RoundedRect, 0.15f, 0.35f, 0.55f, 0.55f, new Color(0.7f, 0.75f, 0.82f)) with { Outline = 4f, Corner = 0.2f },
        new PictureLayer(PictureShape.Capsule, 0.6f, 0.3f, 0.35f, 0.12f, new Color(0.7f, 0.75f, 0.82f)) with { Outline = 3f },
        new PictureLayer(PictureShape.Ring, 0.22f, 0.1f, 0.4f, 0.4f, new Color(0.55f, 0.6f, 0.68f)) with { Thickness = 5f });

    /// <summary>
    /// Repeats the water can's shapes and positions in gold; a change to one outline needs the same
    /// change in the other to keep them matching.
    /// </summary>
    public static readonly Picture GoldenCan = new("event-golden-can", 64, 64,
        new PictureLayer(PictureShape.RoundedRect, 0.15f, 0.35f, 0.55f, 0.55f, Gold) with { FillBottom = new Color(0.9f, 0.55f, 0.1f), Outline = 4f, Corner = 0.2f },
        new PictureLayer(PictureShape.Capsule, 0.6f, 0.3f, 0.35f, 0.12f, Gold) with { Outline = 3f },
        new PictureLayer(PictureShape.Ring, 0.22f, 0.1f, 0.4f, 0.4f, new Color(0.9f, 0.6f, 0.15f)) with { Thickness = 5f });
}

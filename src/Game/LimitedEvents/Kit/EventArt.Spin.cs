/*
 * Adds colours and a sword picture to the shared event art, with the colours declared first
 * because the picture's initialiser reads Steel.
 */
using Stalwen.Engine.Rendering.Pictures;

namespace Tarnwick.LimitedEvents.Kit;

public static partial class EventArt
{
    public static readonly Color Steel = new(0.75f, 0.8f, 0.88f);
    public static readonly Color Dusk = new(0.3f, 0.22f, 0.45f);

    /// <summary>
    /// Stacked from tip to grip: the tip ends at 0.32 and the blade starts at 0.28, so they overlap
    /// without a gap.
    /// </summary>
    public static readonly Picture BrokenBlade = new("event-broken-blade", 64, 64,
        new PictureLayer(PictureShape.Triangle, 0.38f, 0.02f, 0.24f, 0.3f, Steel) with { Outline = 3f },
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.28f, 0.24f, 0.3f, Steel) with { FillBottom = new Color(0.55f, 0.6f, 0.7f), Outline = 3f, Corner = 0.05f },
        new PictureLayer(PictureShape.RoundedRect, 0.2f, 0.6f, 0.6f, 0.1f, Gold) with { Outline = 3f, Corner = 0.3f },
        new PictureLayer(PictureShape.Capsule, 0.44f, 0.68f, 0.12f, 0.28f, new Color(0.5f, 0.3f, 0.2f)) with { Outline = 3f });
}

using Stalwen.Engine.Rendering.Pictures;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The drawn pictures of the limited events' counters and rewards, and the colours of their screens.</summary>
public static partial class EventArt
{
    public static readonly Color Sheet = new(0.12f, 0.16f, 0.26f);
    public static readonly Color Band = new(0.72f, 0.18f, 0.2f);
    public static readonly Color Row = new(0.19f, 0.24f, 0.36f);
    public static readonly Color Claim = new(0.3f, 0.75f, 0.4f);
    public static readonly Color Gray = new(0.38f, 0.38f, 0.42f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Snow = new(0.92f, 0.95f, 1f);
    public static readonly Color Board = new(0.2f, 0.42f, 0.3f);

    public static readonly Picture Dice = new("event-dice", 64, 64,
        PictureLayer.Whole(PictureShape.RoundedRect, Snow) with { Outline = 4f, Corner = 0.25f },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.2f, 0.2f, 0.2f, new Color(0.15f, 0.15f, 0.2f)),
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.4f, 0.2f, 0.2f, new Color(0.15f, 0.15f, 0.2f)),
        new PictureLayer(PictureShape.Ellipse, 0.6f, 0.6f, 0.2f, 0.2f, new Color(0.15f, 0.15f, 0.2f)));

    public static readonly Picture MagicDice = new("event-magic-dice", 64, 64,
        PictureLayer.Whole(PictureShape.RoundedRect, Gold) with { FillBottom = new Color(0.85f, 0.5f, 0.1f), Outline = 4f, Corner = 0.25f },
        new PictureLayer(PictureShape.Star, 0.2f, 0.2f, 0.6f, 0.6f, Snow));

    public static readonly Picture SantaHat = new("event-santa-hat", 64, 64,
        new PictureLayer(PictureShape.Triangle, 0.1f, 0.05f, 0.8f, 0.75f, new Color(0.85f, 0.15f, 0.18f)) with { Outline = 3f },
        new PictureLayer(PictureShape.Capsule, 0.05f, 0.72f, 0.9f, 0.22f, Snow) with { Outline = 3f },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0f, 0.24f, 0.24f, Snow) with { Outline = 3f });

    public static readonly Picture GingerPie = new("event-ginger-pie", 64, 64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.78f, 0.5f, 0.25f)) with { FillBottom = new Color(0.55f, 0.32f, 0.14f), Outline = 4f },
        new PictureLayer(PictureShape.Ring, 0.2f, 0.2f, 0.6f, 0.6f, new Color(0.98f, 0.9f, 0.75f)) with { Thickness = 3f });

    public static readonly Picture Star = new("event-star", 64, 64,
        PictureLayer.Whole(PictureShape.Star, Gold) with { FillBottom = new Color(0.95f, 0.6f, 0.1f), Outline = 3f });

    public static readonly Picture Gem = new("event-gem", 64, 64,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.35f, 0.75f, 1f)) with { FillBottom = new Color(0.15f, 0.4f, 0.85f), Outline = 4f });

    public static readonly Picture Coin = new("event-gold", 64, 64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.82f, 0.25f)) with { FillBottom = new Color(0.85f, 0.55f, 0.1f), Outline = 4f });

    public static readonly Picture Chest = new("event-chest", 64, 64,
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.3f, 0.9f, 0.65f, new Color(0.62f, 0.38f, 0.18f)) with { Outline = 4f },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.15f, 1f, 0.3f, new Color(0.5f, 0.28f, 0.12f)) with { Outline = 4f },
        new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.35f, 0.16f, 0.2f, Gold));

    public static readonly Picture GoldChest = new("event-gold-chest", 64, 64,
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.3f, 0.9f, 0.65f, Gold) with { Outline = 4f },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.15f, 1f, 0.3f, new Color(0.9f, 0.6f, 0.1f)) with { Outline = 4f });

    public static readonly Picture Material = new("event-material", 64, 64,
        new PictureLayer(PictureShape.Diamond, 0.1f, 0f, 0.8f, 1f, new Color(0.6f, 0.85f, 0.5f)) with { Outline = 4f });

    public static readonly Picture Artifact = new("event-artifact", 64, 64,
        PictureLayer.Whole(PictureShape.Star, new Color(0.75f, 0.45f, 0.95f)) with { Points = 6, Outline = 3f });

    public static readonly Picture Piece = new("event-piece", 64, 64,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.95f, 0.55f, 0.3f)) with { Outline = 4f, Corner = 0.15f });

    public static readonly Picture Equipment = new("event-equipment", 64, 64,
        new PictureLayer(PictureShape.Capsule, 0.4f, 0f, 0.2f, 1f, new Color(0.8f, 0.85f, 0.95f)) with { Outline = 3f },
        new PictureLayer(PictureShape.Capsule, 0.15f, 0.6f, 0.7f, 0.15f, new Color(0.6f, 0.4f, 0.2f)) with { Outline = 3f });

    /// <summary>Shown for a reward the screens have no picture for.</summary>
    public static readonly Picture Unknown = new("event-unknown", 64, 64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.5f, 0.5f, 0.56f)) with { Outline = 4f },
        new PictureLayer(PictureShape.Ring, 0.25f, 0.25f, 0.5f, 0.5f, Snow) with { Thickness = 5f });
}

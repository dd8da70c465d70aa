namespace Stalwen.Content.Art;

/// <summary>The world boss's look: the titan itself, its beams and its mines; its shots, tornadoes and fire reuse the skills' and bosses' pictures.</summary>
public static class WorldBossArt
{
    public static readonly Color Scale = new(0.45f, 0.16f, 0.2f);

    /// <summary>A horned titan: a dark red body, a pale belly, two horns and burning eyes.</summary>
    public static readonly Picture Titan = new(
        "world-boss-titan",
        256,
        256,
        new PictureLayer(PictureShape.Triangle, 0.18f, 0.02f, 0.18f, 0.3f, new Color(0.85f, 0.8f, 0.7f)) { Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Triangle, 0.64f, 0.02f, 0.18f, 0.3f, new Color(0.85f, 0.8f, 0.7f)) { Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.15f, 0.84f, 0.82f, Scale) { FillBottom = new Color(0.25f, 0.08f, 0.12f), Outline = 5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.5f, 0.4f, 0.42f, new Color(0.8f, 0.55f, 0.4f)) { Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.12f, 0.09f, new Color(1f, 0.85f, 0.2f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.58f, 0.3f, 0.12f, 0.09f, new Color(1f, 0.85f, 0.2f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>A beam: a red-hot bar with a white core.</summary>
    public static readonly Picture Beam = new(
        "world-boss-beam",
        32,
        256,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(1f, 0.25f, 0.15f, 0.85f)) with { Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.35f, 0f, 0.3f, 1f, new Color(1f, 0.95f, 0.85f)) { Corner = 0.5f });

    /// <summary>A beam still charging: a faint red strip.</summary>
    public static readonly Picture Charge = new(
        "world-boss-charge",
        32,
        256,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(1f, 0.3f, 0.25f, 0.3f)) with { Corner = 0.5f });

    /// <summary>A mine: a spiked iron ball with a red light.</summary>
    public static readonly Picture Mine = new(
        "world-boss-mine",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.15f, 0.7f, 0.7f, new Color(0.3f, 0.3f, 0.35f)) { Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.4f, 0.2f, 0.2f, new Color(1f, 0.2f, 0.15f)));

    /// <summary>The rune a boss's shot spins over the ground: a hot ring with two sparks on it.</summary>
    public static readonly Picture MissileRune = new(
        "world-boss-missile-rune",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.45f, 0.12f, 0.75f)) with { Thickness = 5f, Softness = 2f },
        new PictureLayer(PictureShape.Ellipse, 0.02f, 0.4f, 0.2f, 0.2f, new Color(1f, 0.95f, 0.55f)) { Softness = 2f },
        new PictureLayer(PictureShape.Ellipse, 0.78f, 0.4f, 0.2f, 0.2f, new Color(1f, 0.95f, 0.55f)) { Softness = 2f });
}

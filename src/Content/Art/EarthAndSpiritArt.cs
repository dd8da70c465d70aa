namespace Stalwen.Content.Art;

/// <summary>
/// Pictures of the claws, slashes, beams, novas, whirlwinds and the slam, made by code: dragon red and
/// gold, spirit pale blue, energy cyan, frost white on blue with burning orange, earth brown.
/// </summary>
public static class EarthAndSpiritArt
{
    private static readonly Color Ink = RunArt.Ink;

    /// <summary>Three curved talons side by side, pointing up (forward once laid on the ground).</summary>
    public static readonly Picture Claw = new(
        "skill-dragon-claw",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.35f, 0.1f, 0.3f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Triangle, 0.08f, 0.1f, 0.22f, 0.8f, new Color(1f, 0.55f, 0.2f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.39f, 0f, 0.22f, 0.9f, new Color(1f, 0.7f, 0.25f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.7f, 0.1f, 0.22f, 0.8f, new Color(1f, 0.55f, 0.2f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>The glow a claw shows while it pauses.</summary>
    public static readonly Picture ClawRush = PictureKit.Ring("skill-dragon-claw-rush", 48, 48, new Color(1f, 0.9f, 0.4f, 0.9f), 5f, 3f);

    /// <summary>A pale crescent slash.</summary>
    public static readonly Picture Slash = new(
        "skill-ghost-slash",
        96,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.7f, 0.95f, 1f, 0.85f)) with { Softness = 6f },
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.35f, 0.8f, 0.65f, new Color(0.2f, 0.15f, 0.4f, 0f)));

    /// <summary>A beam: a bright core in a cyan glow, one unit wide, along its length.</summary>
    public static readonly Picture Beam = new(
        "skill-energy-beam",
        32,
        128,
        PictureLayer.Whole(PictureShape.Capsule, new Color(0.3f, 0.85f, 1f, 0.55f)) with { Softness = 8f },
        new PictureLayer(PictureShape.Capsule, 0.3f, 0f, 0.4f, 1f, new Color(0.9f, 1f, 1f)) { Softness = 3f });

    /// <summary>A gathering ring of charge.</summary>
    public static readonly Picture Charge = PictureKit.Ring("skill-energy-charge", 48, 48, new Color(0.5f, 0.95f, 1f, 0.9f), 6f, 4f);

    /// <summary>The great ball of the evolved beam.</summary>
    public static readonly Picture Ball = new(
        "skill-energy-ball",
        96,
        96,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.35f, 0.8f, 1f, 0.45f)) with { Softness = 16f },
        new PictureLayer(PictureShape.Ellipse, 0.18f, 0.18f, 0.64f, 0.64f, new Color(0.7f, 0.97f, 1f)) { FillBottom = new Color(0.3f, 0.7f, 1f), Softness = 4f });

    /// <summary>A falling frost nova.</summary>
    public static readonly Picture Nova = new(
        "skill-frost-nova",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.6f, 0.9f, 1f, 0.4f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Star, 0.12f, 0.12f, 0.76f, 0.76f, new Color(0.9f, 0.98f, 1f)) { Points = 6, Outline = 2f, OutlineColor = new Color(0.2f, 0.45f, 0.7f) });

    /// <summary>The burning patch a nova leaves.</summary>
    public static readonly Picture NovaFire = new(
        "skill-frost-nova-fire",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.55f, 0.15f, 0.6f)) with { Softness = 12f },
        new PictureLayer(PictureShape.Ring, 0.08f, 0.08f, 0.84f, 0.84f, new Color(0.75f, 0.95f, 1f, 0.9f)) { Thickness = 4f });

    /// <summary>A whirlwind.</summary>
    public static readonly Picture Whirlwind = new(
        "skill-tempest",
        48,
        64,
        PictureLayer.Whole(PictureShape.Triangle, new Color(0.8f, 1f, 0.95f, 0.75f)) with { Softness = 5f },
        new PictureLayer(PictureShape.Ring, 0.15f, 0.05f, 0.7f, 0.35f, new Color(0.55f, 0.85f, 0.8f)) { Thickness = 4f });

    /// <summary>The shock wave of a slam, one unit of radius.</summary>
    public static readonly Picture Shock = new(
        "skill-earthquake-shock",
        96,
        96,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.85f, 0.7f, 0.5f, 0.9f)) with { Thickness = 9f, Softness = 3f },
        new PictureLayer(PictureShape.Star, 0.2f, 0.2f, 0.6f, 0.6f, new Color(0.5f, 0.38f, 0.25f, 0.8f)) { Points = 8 });

    /// <summary>A broken rock thrown up by a slam.</summary>
    public static readonly Picture Rock = new(
        "skill-earthquake-rock",
        32,
        32,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.55f, 0.45f, 0.35f)) with { FillBottom = new Color(0.35f, 0.28f, 0.2f), Outline = 2f, OutlineColor = Ink });

    /// <summary>A mud field.</summary>
    public static readonly Picture Mud = new(
        "skill-mud",
        96,
        96,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.35f, 0.26f, 0.15f, 0.75f)) with { Softness = 8f },
        new PictureLayer(PictureShape.Noise, 0.1f, 0.1f, 0.8f, 0.8f, new Color(0.25f, 0.18f, 0.1f, 0.6f)));

    /// <summary>A flaming footprint.</summary>
    public static readonly Picture Footprint = new(
        "skill-flaming-step",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.5f, 0.1f, 0.65f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.2f, 0.4f, 0.6f, new Color(1f, 0.85f, 0.35f)) { Softness = 4f });

    /// <summary>The warning ring before the great axe swings.</summary>
    public static readonly Picture AxeWarning = PictureKit.Ring("skill-axe-warning", 96, 96, new Color(1f, 0.3f, 0.2f, 0.85f), 6f);

    /// <summary>A diamond lying on the ground: pink and white, unlike the blue experience gem.</summary>
    public static readonly Picture Diamond = new(
        "run-diamond",
        36,
        40,
        PictureLayer.Whole(PictureShape.Diamond, new Color(1f, 0.75f, 0.9f)) with { FillBottom = new Color(0.85f, 0.4f, 0.7f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.15f, 0.25f, 0.35f, new Color(1f, 1f, 1f, 0.8f)));

    /// <summary>A hovering drone: a grey body under a green eye and two rotor bars.</summary>
    public static readonly Picture Drone = new(
        "skill-drone",
        64,
        40,
        new PictureLayer(PictureShape.Capsule, 0f, 0f, 1f, 0.2f, new Color(0.7f, 0.75f, 0.8f, 0.8f)),
        new PictureLayer(PictureShape.RoundedRect, 0.25f, 0.25f, 0.5f, 0.6f, new Color(0.45f, 0.5f, 0.55f)) { FillBottom = new Color(0.3f, 0.33f, 0.38f), Corner = 0.4f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.42f, 0.45f, 0.16f, 0.25f, new Color(0.6f, 1f, 0.5f)));
}

namespace Stalwen.Content.Art;

/// <summary>
/// Pictures of the newer hero classes' signatures, made by code: the wizard's magic violet with a white
/// heart, its fragments the same violet in small; the druid's birds leaf green with amber beaks; Hercules' hand bronze; the earthshaker's boulders grey stone; the warlock's holes black in a magenta rim; the charmer's snakes yellow-green.
/// </summary>
public static class ClassArt
{
    private static readonly Color Ink = RunArt.Ink;
    private static readonly Color Arcane = new(0.62f, 0.38f, 1f);

    /// <summary>The wizard's missile: a violet orb in a soft glow with a white star at its heart.</summary>
    public static readonly Picture WizardMissile = new(
        "class-wizard-missile",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, Arcane.WithAlpha(0.35f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ellipse, 0.18f, 0.18f, 0.64f, 0.64f, Arcane) { FillBottom = new Color(0.4f, 0.2f, 0.8f), Outline = 2.5f, OutlineColor = new Color(0.22f, 0.08f, 0.45f) },
        new PictureLayer(PictureShape.Star, 0.3f, 0.3f, 0.4f, 0.4f, new Color(1f, 0.97f, 1f)) { Points = 4 });

    /// <summary>A fragment of a burst missile: a small violet spark.</summary>
    public static readonly Picture WizardFragment = new(
        "class-wizard-fragment",
        24,
        24,
        PictureLayer.Whole(PictureShape.Star, new Color(0.85f, 0.7f, 1f)) with { Points = 4, Outline = 1.5f, OutlineColor = Arcane });

    /// <summary>A spark of a missile's burst.</summary>
    public static readonly Picture ArcaneSpark = PictureKit.Glow("class-arcane-spark", 24, 24, new Color(0.8f, 0.6f, 1f), 6f);

    /// <summary>The wizard's staff: a wooden shaft with a violet gem at its head, pointing up.</summary>
    public static readonly Picture WizardStaff = new(
        "class-wizard-staff",
        32,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.18f, 0.24f, 0.82f, new Color(0.55f, 0.36f, 0.2f)) { Corner = 0.4f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.1f, 0f, 0.8f, 0.26f, Arcane) { Outline = 2f, OutlineColor = Ink });

    private static readonly Color Leaf = new(0.35f, 0.75f, 0.3f);

    /// <summary>A druid's bird in flight: a green body between two spread wings, an amber beak.</summary>
    public static readonly Picture BirdFlying = new(
        "class-bird-flying",
        64,
        40,
        new PictureLayer(PictureShape.Triangle, 0f, 0f, 0.45f, 0.6f, Leaf) { FillBottom = new Color(0.2f, 0.5f, 0.2f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.55f, 0f, 0.45f, 0.6f, Leaf) { FillBottom = new Color(0.2f, 0.5f, 0.2f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.35f, 0.4f, 0.55f, new Color(0.5f, 0.85f, 0.4f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.44f, 0.78f, 0.12f, 0.2f, new Color(1f, 0.75f, 0.25f)));

    /// <summary>A druid's bird landed: a round green body with its wing folded.</summary>
    public static readonly Picture BirdLanded = new(
        "class-bird-landed",
        40,
        40,
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.2f, 0.8f, 0.7f, new Color(0.5f, 0.85f, 0.4f)) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.35f, 0.45f, 0.45f, 0.3f, Leaf) { Outline = 1.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.02f, 0.4f, 0.2f, 0.14f, new Color(1f, 0.75f, 0.25f)),
        new PictureLayer(PictureShape.Ellipse, 0.22f, 0.35f, 0.1f, 0.1f, Ink));

    /// <summary>A feather of a bird's puff.</summary>
    public static readonly Picture Feather = PictureKit.Glow("class-feather", 24, 24, new Color(0.6f, 0.9f, 0.5f), 5f);

    /// <summary>The druid's staff: a crooked branch with a sprout of leaves at its head.</summary>
    public static readonly Picture DruidStaff = new(
        "class-druid-staff",
        32,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.14f, 0.24f, 0.86f, new Color(0.45f, 0.3f, 0.16f)) { Corner = 0.4f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0f, 0f, 0.6f, 0.24f, Leaf) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.04f, 0.6f, 0.22f, Leaf) { Outline = 2f, OutlineColor = Ink });

    private static readonly Color Bronze = new(0.95f, 0.7f, 0.35f);

    /// <summary>Hercules' giant hand, open palm up the screen: a bronze palm with four fingers and a thumb.</summary>
    public static readonly Picture BigHand = new(
        "class-big-hand",
        64,
        64,
        new PictureLayer(PictureShape.RoundedRect, 0.2f, 0.42f, 0.6f, 0.5f, Bronze) { FillBottom = new Color(0.8f, 0.5f, 0.25f), Corner = 0.3f, Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.2f, 0.08f, 0.13f, 0.42f, Bronze) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.35f, 0.02f, 0.13f, 0.46f, Bronze) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.5f, 0.04f, 0.13f, 0.44f, Bronze) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.65f, 0.12f, 0.13f, 0.38f, Bronze) { Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Capsule, 0.76f, 0.5f, 0.22f, 0.13f, Bronze) { Outline = 2f, OutlineColor = Ink });

    /// <summary>The streak a hand leaves on its way out.</summary>
    public static readonly Picture HandStreak = PictureKit.Glow("class-hand-streak", 64, 32, new Color(1f, 0.85f, 0.55f, 0.45f), 10f);

    /// <summary>Hercules' club: a thick wooden club, pointing up.</summary>
    public static readonly Picture Club = new(
        "class-club",
        40,
        128,
        new PictureLayer(PictureShape.Capsule, 0.1f, 0f, 0.8f, 0.6f, new Color(0.6f, 0.4f, 0.22f)) { Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.35f, 0.5f, 0.3f, 0.5f, new Color(0.5f, 0.32f, 0.18f)) { Corner = 0.4f, Outline = 2f, OutlineColor = Ink });

    /// <summary>A falling boulder: a grey stone with a lighter face and cracks.</summary>
    public static readonly Picture Boulder = new(
        "class-boulder",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.04f, 0.08f, 0.92f, 0.86f, new Color(0.55f, 0.52f, 0.5f)) { FillBottom = new Color(0.35f, 0.33f, 0.32f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.18f, 0.4f, 0.3f, new Color(0.72f, 0.7f, 0.67f)) { Softness = 4f },
        new PictureLayer(PictureShape.Diamond, 0.55f, 0.45f, 0.08f, 0.3f, new Color(0.28f, 0.26f, 0.25f)));

    /// <summary>The shell of ice the armour puts round the hero: a pale, see-through dome with a glint.</summary>
    public static readonly Picture IceShell = new(
        "class-ice-shell",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.04f, 0.04f, 0.92f, 0.92f, new Color(0.7f, 0.9f, 1f, 0.35f)) { FillBottom = new Color(0.45f, 0.7f, 0.95f, 0.45f), Outline = 3f, OutlineColor = new Color(0.85f, 0.97f, 1f, 0.9f) },
        new PictureLayer(PictureShape.Ellipse, 0.22f, 0.14f, 0.28f, 0.2f, new Color(1f, 1f, 1f, 0.7f)) { Softness = 4f });

    /// <summary>A splinter of the shattered shell.</summary>
    public static readonly Picture IceShard = new(
        "class-ice-shard",
        32,
        32,
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.05f, 0.4f, 0.9f, new Color(0.75f, 0.93f, 1f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>The shadow under a falling boulder.</summary>
    public static readonly Picture BoulderShadow = PictureKit.Glow("class-boulder-shadow", 64, 64, new Color(0f, 0f, 0f, 0.3f), 8f);

    /// <summary>A chip of stone from an impact.</summary>
    public static readonly Picture StoneChip = new(
        "class-stone-chip",
        24,
        24,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.6f, 0.57f, 0.52f)) with { Outline = 1.5f, OutlineColor = Ink });

    /// <summary>The earthshaker's hammer: a stone head on a short haft, pointing up.</summary>
    public static readonly Picture Hammer = new(
        "class-hammer",
        48,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.4f, 0.25f, 0.2f, 0.75f, new Color(0.5f, 0.34f, 0.2f)) { Corner = 0.4f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0f, 0f, 1f, 0.3f, new Color(0.55f, 0.52f, 0.5f)) { Corner = 0.2f, Outline = 2.5f, OutlineColor = Ink });

    /// <summary>A black hole seen from above: a black heart in a swirling magenta rim.</summary>
    public static readonly Picture BlackHole = new(
        "class-black-hole",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.7f, 0.2f, 0.8f, 0.35f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ring, 0.1f, 0.1f, 0.8f, 0.8f, new Color(0.85f, 0.35f, 0.95f)) { Thickness = 5f, Softness = 2f },
        new PictureLayer(PictureShape.Ellipse, 0.24f, 0.24f, 0.52f, 0.52f, new Color(0.05f, 0.02f, 0.1f)) { Softness = 3f });

    /// <summary>The warlock's orb staff: a dark shaft holding a small black hole.</summary>
    public static readonly Picture OrbStaff = new(
        "class-orb-staff",
        32,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.4f, 0.2f, 0.2f, 0.8f, new Color(0.25f, 0.18f, 0.3f)) { Corner = 0.4f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0f, 0.8f, 0.24f, new Color(0.1f, 0.04f, 0.15f)) { Outline = 2.5f, OutlineColor = new Color(0.85f, 0.35f, 0.95f) });

    /// <summary>A snake's head seen from above: a yellow-green diamond with two eyes, pointing up.</summary>
    public static readonly Picture SnakeHead = new(
        "class-snake-head",
        40,
        48,
        PictureLayer.Whole(PictureShape.Diamond, new Color(0.7f, 0.85f, 0.25f)) with { FillBottom = new Color(0.45f, 0.6f, 0.15f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.28f, 0.3f, 0.14f, 0.14f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.58f, 0.3f, 0.14f, 0.14f, Ink));

    /// <summary>The charmer's flute, pointing up.</summary>
    public static readonly Picture Flute = new(
        "class-flute",
        24,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.25f, 0f, 0.5f, 1f, new Color(0.75f, 0.55f, 0.3f)) { Corner = 0.5f, Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.3f, 0.24f, 0.06f, Ink),
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.45f, 0.24f, 0.06f, Ink));
}

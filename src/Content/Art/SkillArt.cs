namespace Stalwen.Content.Art;

/// <summary>
/// The pool skills' pictures, made by code. Each hit object has its own colour family so that it reads
/// at a glance among the others: fire orange, lightning yellow on cyan, darts teal, blades steel, the
/// boomerang wood brown, bombs iron with a red marker, bouncing bolts magenta, spears silver on blue,
/// burning ground orange and yellow.
/// </summary>
public static class SkillArt
{
    private static readonly Color Ink = RunArt.Ink;

    /// <summary>Fireball: an orange orb with a yellow heart and a red rim.</summary>
    public static readonly Picture Fireball = new(
        "skill-fireball",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.45f, 0.1f, 0.35f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0.15f, 0.7f, 0.7f, new Color(1f, 0.55f, 0.12f)) { FillBottom = new Color(0.85f, 0.2f, 0.08f), Outline = 2.5f, OutlineColor = new Color(0.45f, 0.08f, 0.05f) },
        new PictureLayer(PictureShape.Ellipse, 0.32f, 0.28f, 0.34f, 0.34f, new Color(1f, 0.95f, 0.55f)) { Softness = 3f });

    /// <summary>An ember of an explosion.</summary>
    public static readonly Picture Ember = PictureKit.Glow("skill-ember", 24, 24, new Color(1f, 0.75f, 0.3f), 6f);

    /// <summary>A puff of bomb smoke.</summary>
    public static readonly Picture Smoke = PictureKit.Glow("skill-smoke", 32, 32, new Color(0.85f, 0.85f, 0.82f, 0.85f), 8f);

    /// <summary>The ground flash of an explosion, one unit of radius.</summary>
    public static readonly Picture BlastRing = PictureKit.HaloRing("skill-blast-ring", 128, 128, new Color(1f, 0.55f, 0.15f, 0.3f), 20f, new Color(1f, 0.8f, 0.35f, 0.95f), 9f, 3f);

    /// <summary>The bombshell's blast on the ground: grey shock ring round a hot centre.</summary>
    public static readonly Picture BombBlast = new(
        "skill-bomb-blast",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.35f, 0.3f, 0.28f, 0.45f)) with { Softness = 14f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.4f, new Color(1f, 0.65f, 0.2f, 0.9f)) { Softness = 10f },
        PictureLayer.Whole(PictureShape.Ring, new Color(0.92f, 0.9f, 0.85f, 0.95f)) with { Thickness = 7f, Softness = 2f });

    /// <summary>
    /// The holy circle on the ground, one unit of radius: a pale gold haze inside a bright ring, with
    /// four runes on the ring so that its slow turn reads.
    /// </summary>
    public static readonly Picture HolyRing = new(
        "skill-holy-ring",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.92f, 0.55f, 0.22f)) with { Softness = 18f },
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.93f, 0.6f, 0.9f)) with { Thickness = 5f, Softness = 2f },
        new PictureLayer(PictureShape.Ring, 0.2f, 0.2f, 0.6f, 0.6f, new Color(1f, 1f, 0.85f, 0.5f)) { Thickness = 2f, Softness = 1f },
        new PictureLayer(PictureShape.Diamond, 0.44f, 0f, 0.12f, 0.12f, new Color(1f, 1f, 0.9f)),
        new PictureLayer(PictureShape.Diamond, 0.44f, 0.88f, 0.12f, 0.12f, new Color(1f, 1f, 0.9f)),
        new PictureLayer(PictureShape.Diamond, 0f, 0.44f, 0.12f, 0.12f, new Color(1f, 1f, 0.9f)),
        new PictureLayer(PictureShape.Diamond, 0.88f, 0.44f, 0.12f, 0.12f, new Color(1f, 1f, 0.9f)));

    /// <summary>A spark of the holy circle's heal.</summary>
    public static readonly Picture HolySpark = PictureKit.Glow("skill-holy-spark", 24, 24, new Color(1f, 0.95f, 0.6f), 6f);

    /// <summary>The golem's lobbed stone: a grey boulder with a darker crack and a pale top.</summary>
    public static readonly Picture GolemStone = new(
        "skill-golem-stone",
        40,
        40,
        new PictureLayer(PictureShape.Ellipse, 0.08f, 0.12f, 0.84f, 0.78f, new Color(0.58f, 0.56f, 0.5f)) { FillBottom = new Color(0.36f, 0.35f, 0.31f), Outline = 2f, OutlineColor = new Color(0.2f, 0.19f, 0.17f) },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.2f, 0.35f, 0.22f, new Color(0.78f, 0.76f, 0.7f, 0.8f)) { Softness = 2f },
        new PictureLayer(PictureShape.Triangle, 0.5f, 0.45f, 0.16f, 0.3f, new Color(0.25f, 0.24f, 0.21f)));

    /// <summary>The quake stone once its group is maxed: the boulder split by a glowing amber seam.</summary>
    public static readonly Picture QuakeStone = new(
        "skill-golem-quake-stone",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.6f, 0.2f, 0.3f)) with { Softness = 8f },
        new PictureLayer(PictureShape.Ellipse, 0.12f, 0.14f, 0.76f, 0.72f, new Color(0.5f, 0.45f, 0.38f)) { FillBottom = new Color(0.3f, 0.26f, 0.22f), Outline = 2f, OutlineColor = new Color(0.18f, 0.15f, 0.12f) },
        new PictureLayer(PictureShape.Diamond, 0.44f, 0.2f, 0.12f, 0.6f, new Color(1f, 0.7f, 0.25f)) { Softness = 2f });

    /// <summary>The dragon's fire at the head of its streak: a hot yellow heart in an orange flame.</summary>
    public static readonly Picture DragonFlame = new(
        "skill-dragon-flame",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.4f, 0.1f, 0.45f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Triangle, 0.25f, 0.1f, 0.5f, 0.75f, new Color(1f, 0.55f, 0.15f)) { Softness = 3f },
        new PictureLayer(PictureShape.Ellipse, 0.36f, 0.45f, 0.28f, 0.3f, new Color(1f, 0.92f, 0.5f)) { Softness = 3f });

    /// <summary>A white ring with a faint haze, one unit of radius, tinted by the effect that shows it.</summary>
    public static readonly Picture PopRing = PictureKit.HaloRing("skill-pop-ring", 96, 96, new Color(1f, 1f, 1f, 0.25f), 14f, new Color(1f, 1f, 1f, 0.95f), 5f, 2f);

    /// <summary>A lightning bolt standing from the ground into the sky: white core in a cyan glow.</summary>
    public static readonly Picture Bolt = new(
        "skill-bolt",
        40,
        160,
        new PictureLayer(PictureShape.Capsule, 0.2f, 0f, 0.6f, 1f, new Color(0.5f, 0.85f, 1f, 0.45f)) { Softness = 8f },
        new PictureLayer(PictureShape.Diamond, 0.25f, 0f, 0.5f, 0.45f, new Color(1f, 0.97f, 0.6f)),
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.35f, 0.45f, 0.4f, new Color(1f, 0.97f, 0.6f)),
        new PictureLayer(PictureShape.Diamond, 0.22f, 0.62f, 0.5f, 0.38f, new Color(1f, 1f, 0.85f)));

    /// <summary>The lightning's impact on the ground: a yellow ring with a cyan haze, one unit of radius.</summary>
    public static readonly Picture StrikeRing = PictureKit.HaloRing("skill-strike-ring", 128, 128, new Color(0.55f, 0.9f, 1f, 0.35f), 18f, new Color(1f, 0.95f, 0.45f, 0.95f), 7f, 2f);

    /// <summary>Seeker dart: a teal shaft with a pale head, pointing along +x.</summary>
    public static readonly Picture Dart = new(
        "skill-dart",
        64,
        28,
        new PictureLayer(PictureShape.Capsule, 0f, 0.3f, 0.75f, 0.4f, new Color(0.2f, 0.85f, 0.75f)) { FillBottom = new Color(0.1f, 0.55f, 0.55f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.55f, 0f, 0.45f, 1f, new Color(0.9f, 1f, 0.95f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>Teal puff of a seeker dart's explosion.</summary>
    public static readonly Picture DartPop = PictureKit.Glow("skill-dart-pop", 24, 24, new Color(0.5f, 1f, 0.9f), 6f);

    /// <summary>Circling blade: a four-pointed steel star with a gold hub.</summary>
    public static readonly Picture Blade = new(
        "skill-blade",
        56,
        56,
        PictureLayer.Whole(PictureShape.Star, new Color(0.86f, 0.9f, 0.96f)) with { Points = 4, FillBottom = new Color(0.55f, 0.6f, 0.7f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.38f, 0.24f, 0.24f, new Color(1f, 0.8f, 0.3f)) { Outline = 1.5f, OutlineColor = Ink });

    /// <summary>Boomerang: a three-armed wooden star with pale tips.</summary>
    public static readonly Picture Boomerang = new(
        "skill-boomerang",
        64,
        64,
        PictureLayer.Whole(PictureShape.Star, new Color(0.78f, 0.52f, 0.25f)) with { Points = 3, FillBottom = new Color(0.55f, 0.33f, 0.14f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.45f, 0.2f, 0.2f, new Color(0.95f, 0.85f, 0.6f)));

    /// <summary>Bombshell: a black iron ball with a shine and a burning fuse.</summary>
    public static readonly Picture Bomb = new(
        "skill-bomb",
        48,
        56,
        new PictureLayer(PictureShape.Ellipse, 0.05f, 0.2f, 0.9f, 0.8f, new Color(0.28f, 0.28f, 0.34f)) { FillBottom = new Color(0.12f, 0.12f, 0.16f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.35f, 0.22f, 0.18f, new Color(0.75f, 0.78f, 0.85f, 0.8f)),
        new PictureLayer(PictureShape.Star, 0.5f, 0f, 0.35f, 0.3f, new Color(1f, 0.75f, 0.2f)) { Points = 5 });

    /// <summary>Where a bombshell will land: a red target ring, one unit of radius.</summary>
    public static readonly Picture BombMarker = new(
        "skill-bomb-marker",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.95f, 0.2f, 0.15f, 0.22f)) with { Softness = 4f },
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.25f, 0.2f, 0.9f)) with { Thickness = 6f, Softness = 1.5f },
        new PictureLayer(PictureShape.Ring, 0.35f, 0.35f, 0.3f, 0.3f, new Color(1f, 0.35f, 0.3f, 0.9f)) { Thickness = 4f });

    /// <summary>Bouncing bolt: a magenta orb with a white heart.</summary>
    public static readonly Picture Ricochet = new(
        "skill-ricochet",
        40,
        40,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.3f, 0.85f, 0.4f)) with { Softness = 8f },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.2f, 0.6f, 0.6f, new Color(1f, 0.35f, 0.85f)) { Outline = 2f, OutlineColor = new Color(0.4f, 0.05f, 0.35f) },
        new PictureLayer(PictureShape.Ellipse, 0.36f, 0.36f, 0.28f, 0.28f, new Color(1f, 0.95f, 1f)));

    /// <summary>Magenta spark of a bolt's explosion.</summary>
    public static readonly Picture RicochetPop = PictureKit.Glow("skill-ricochet-pop", 24, 24, new Color(1f, 0.5f, 0.95f), 6f);

    /// <summary>A spear lying on the ground, its steel head at the top of the picture, its shaft in blue cloth.</summary>
    public static readonly Picture Spear = new(
        "skill-spear",
        28,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.3f, 0.25f, 0.4f, 0.75f, new Color(0.45f, 0.65f, 1f)) { Outline = 2f, OutlineColor = Ink, Corner = 0.5f },
        new PictureLayer(PictureShape.Triangle, 0.05f, 0f, 0.9f, 0.3f, new Color(0.92f, 0.95f, 1f)) { FillBottom = new Color(0.6f, 0.65f, 0.75f), Outline = 2f, OutlineColor = Ink });

    /// <summary>Burning ground: an orange glow with hot yellow flecks and a soft rim, one unit of radius.</summary>
    public static readonly Picture BurningGround = new(
        "skill-burning-ground",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.6f, 0.1f, 0.7f)) with { Radial = true, FillBottom = new Color(0.85f, 0.15f, 0.02f, 0.35f), Softness = 12f },
        new PictureLayer(PictureShape.Noise, 0.15f, 0.15f, 0.7f, 0.7f, new Color(1f, 0.95f, 0.45f, 0.95f)) { Density = 0.08f },
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.45f, 0.05f, 0.8f)) with { Thickness = 4f, Softness = 4f });

    /// <summary>A tongue of flame rising from burning ground.</summary>
    public static readonly Picture Flame = new(
        "skill-flame",
        24,
        32,
        PictureLayer.Whole(PictureShape.Triangle, new Color(1f, 0.6f, 0.15f)) with { FillBottom = new Color(1f, 0.25f, 0.05f), Softness = 3f });

    /// <summary>A sword, point at the top: a silver blade, a gold guard and a dark grip (turned over, it falls point down).</summary>
    public static readonly Picture FallingSword = new(
        "skill-falling-sword",
        32,
        112,
        new PictureLayer(PictureShape.Triangle, 0.25f, 0f, 0.5f, 0.75f, new Color(0.92f, 0.95f, 1f)) { FillBottom = new Color(0.6f, 0.68f, 0.8f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.72f, 0.9f, 0.07f, new Color(1f, 0.8f, 0.3f)) { Outline = 1.5f, OutlineColor = Ink, Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.78f, 0.24f, 0.22f, new Color(0.35f, 0.22f, 0.15f)) { Outline = 1.5f, OutlineColor = Ink, Corner = 0.4f });

    /// <summary>The axe's swing on the ground: a broad steel ring.</summary>
    public static readonly Picture AxeArc = PictureKit.Ring("skill-axe-arc", 128, 64, new Color(0.95f, 0.95f, 1f, 0.9f), 12f, 3f);

    /// <summary>The axe's swing during blood rage: the same ring in hot red.</summary>
    public static readonly Picture RageArc = PictureKit.Ring("skill-rage-arc", 128, 64, new Color(1f, 0.3f, 0.2f, 0.95f), 12f, 3f);

    /// <summary>The blood-rage ring round the hero, one unit of radius.</summary>
    public static readonly Picture RageRing = PictureKit.HaloRing("skill-rage-ring", 128, 128, new Color(0.9f, 0.1f, 0.08f, 0.25f), 16f, new Color(1f, 0.25f, 0.15f, 0.9f), 6f, 3f);

    /// <summary>Returning glaive: a bronze ring blade with four teeth.</summary>
    public static readonly Picture Glaive = new(
        "skill-glaive",
        64,
        64,
        PictureLayer.Whole(PictureShape.Star, new Color(0.95f, 0.7f, 0.3f)) with { Points = 4, FillBottom = new Color(0.7f, 0.45f, 0.15f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ring, 0.2f, 0.2f, 0.6f, 0.6f, new Color(1f, 0.9f, 0.6f)) { Thickness = 5f });

    /// <summary>Bouncing knife: a slim green-steel blade along +x.</summary>
    public static readonly Picture Knife = new(
        "skill-knife",
        64,
        24,
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.3f, 0.3f, 0.4f, new Color(0.25f, 0.45f, 0.3f)) { Outline = 1.5f, OutlineColor = Ink, Corner = 0.4f },
        new PictureLayer(PictureShape.Diamond, 0.25f, 0.1f, 0.75f, 0.8f, new Color(0.8f, 1f, 0.85f)) { FillBottom = new Color(0.45f, 0.7f, 0.55f), Outline = 2f, OutlineColor = Ink });

    /// <summary>A tornado's funnel of soft bands, its tip at the top (turned over, it stands on its tip).</summary>
    public static readonly Picture Tornado = new(
        "skill-tornado",
        64,
        96,
        new PictureLayer(PictureShape.Triangle, 0f, 0f, 1f, 1f, new Color(0.75f, 0.85f, 0.95f, 0.75f)) { FillBottom = new Color(0.55f, 0.65f, 0.8f, 0.85f), Softness = 5f },
        new PictureLayer(PictureShape.Capsule, 0.1f, 0.8f, 0.8f, 0.1f, new Color(1f, 1f, 1f, 0.7f)) { Softness = 2f },
        new PictureLayer(PictureShape.Capsule, 0.25f, 0.52f, 0.5f, 0.08f, new Color(1f, 1f, 1f, 0.7f)) { Softness = 2f },
        new PictureLayer(PictureShape.Capsule, 0.38f, 0.25f, 0.24f, 0.07f, new Color(1f, 1f, 1f, 0.7f)) { Softness = 2f });

    /// <summary>The spin runs' skill of <paramref name="id"/>: a tile in its colour with a star, one picture for all its levels.</summary>
    public static Picture SpinIcon(string id, Color tile) =>
        SpinIcons.GetOrAdd(id, static (id, tile) => Badge("spin-" + id, tile, PictureShape.Star, new Color(1f, 0.95f, 0.82f)), tile);

    // Shared by every world, so safe for worlds built side by side.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Picture> SpinIcons = new(StringComparer.Ordinal);

    /// <summary>The choice card's and skill slot's picture of each pool skill, by skill id; a plain badge for an unknown id.</summary>
    public static Picture IconOf(string skillId) => Icons.TryGetValue(skillId, out var icon) ? icon : DuoArt.IconOf(skillId) ?? PlainIcon;

    private static readonly Picture PlainIcon = Badge("plain", new Color(0.4f, 0.4f, 0.45f), PictureShape.Diamond, new Color(0.9f, 0.9f, 0.95f));

    private static readonly Dictionary<string, Picture> Icons = new(StringComparer.Ordinal)
    {
        // The heroes' own opening skills.
        ["sword_slash"] = Badge("sword_slash", new Color(0.22f, 0.28f, 0.5f), PictureShape.Capsule, new Color(0.9f, 0.93f, 1f)),
        ["sword_spread"] = Badge("sword_spread", new Color(0.5f, 0.14f, 0.12f), PictureShape.Star, new Color(0.95f, 0.9f, 0.85f), 3),
        ["archer_arrow"] = Badge("archer_arrow", new Color(0.16f, 0.36f, 0.2f), PictureShape.Triangle, new Color(0.95f, 0.85f, 0.55f)),
        ["ninja_kunai"] = Badge("ninja_kunai", new Color(0.18f, 0.16f, 0.26f), PictureShape.Diamond, new Color(0.8f, 0.82f, 0.9f)),
        ["inventor_turret"] = Badge("inventor_turret", new Color(0.42f, 0.3f, 0.12f), PictureShape.RoundedRect, new Color(0.95f, 0.75f, 0.3f)),
        ["wizard_missile"] = Badge("wizard_missile", new Color(0.3f, 0.18f, 0.55f), PictureShape.Star, new Color(0.85f, 0.75f, 1f), 4),
        ["druid_bird"] = Badge("druid_bird", new Color(0.18f, 0.4f, 0.16f), PictureShape.Triangle, new Color(0.95f, 0.9f, 0.6f)),
        ["hercules_hand"] = Badge("hercules_hand", new Color(0.55f, 0.38f, 0.1f), PictureShape.RoundedRect, new Color(1f, 0.88f, 0.55f)),
        ["boulder_fall"] = Badge("boulder_fall", new Color(0.32f, 0.26f, 0.2f), PictureShape.Ellipse, new Color(0.75f, 0.68f, 0.6f)),
        ["black_hole"] = Badge("black_hole", new Color(0.12f, 0.06f, 0.22f), PictureShape.Ring, new Color(0.7f, 0.45f, 1f)),
        ["snake_ricochet"] = Badge("snake_ricochet", new Color(0.1f, 0.38f, 0.22f), PictureShape.Capsule, new Color(0.6f, 1f, 0.5f)),
        ["golem_summon"] = Badge("golem_summon", new Color(0.3f, 0.32f, 0.36f), PictureShape.RoundedRect, new Color(0.6f, 0.85f, 1f)),
        ["wukong_band"] = Badge("wukong_band", new Color(0.6f, 0.3f, 0.06f), PictureShape.Ring, new Color(1f, 0.85f, 0.3f)),

        // The second skills some heroes start with.
        ["ice_armour"] = Badge("ice_armour", new Color(0.1f, 0.32f, 0.5f), PictureShape.Diamond, new Color(0.85f, 0.97f, 1f)),
        ["dragon_drum"] = Badge("dragon_drum", new Color(0.5f, 0.14f, 0.1f), PictureShape.Ring, new Color(1f, 0.7f, 0.3f)),
        ["palm_strike"] = Badge("palm_strike", new Color(0.45f, 0.32f, 0.16f), PictureShape.Ellipse, new Color(1f, 0.92f, 0.75f)),
        ["voliobear"] = Badge("voliobear", new Color(0.38f, 0.24f, 0.12f), PictureShape.Ellipse, new Color(0.85f, 0.65f, 0.4f)),
        ["wukong_stave"] = Badge("wukong_stave", new Color(0.45f, 0.2f, 0.08f), PictureShape.Capsule, new Color(1f, 0.8f, 0.25f)),
        ["fire_fan"] = Badge("fire_fan", new Color(0.55f, 0.12f, 0.06f), PictureShape.Ellipse, new Color(1f, 0.6f, 0.15f)),
        ["chain_lightning"] = Badge("chain_lightning", new Color(0.12f, 0.3f, 0.5f), PictureShape.Diamond, new Color(1f, 0.95f, 0.5f)),
        ["seeker_darts"] = Badge("seeker_darts", new Color(0.06f, 0.35f, 0.35f), PictureShape.Triangle, new Color(0.3f, 0.95f, 0.8f)),
        ["circling_blades"] = Badge("circling_blades", new Color(0.25f, 0.28f, 0.36f), PictureShape.Star, new Color(0.88f, 0.92f, 0.98f), 4),
        ["boomerang"] = Badge("boomerang", new Color(0.35f, 0.2f, 0.08f), PictureShape.Star, new Color(0.85f, 0.6f, 0.3f), 3),
        ["bombshell"] = Badge("bombshell", new Color(0.45f, 0.1f, 0.1f), PictureShape.Ellipse, new Color(0.2f, 0.2f, 0.25f)),
        ["bouncing_bolt"] = Badge("bouncing_bolt", new Color(0.35f, 0.06f, 0.32f), PictureShape.Ellipse, new Color(1f, 0.4f, 0.9f)),
        ["spear_ring"] = Badge("spear_ring", new Color(0.12f, 0.2f, 0.45f), PictureShape.Triangle, new Color(0.9f, 0.93f, 1f)),
        ["burning_ground"] = Badge("burning_ground", new Color(0.45f, 0.15f, 0.04f), PictureShape.Triangle, new Color(1f, 0.7f, 0.2f)),
        ["sword_rain"] = Badge("sword_rain", new Color(0.2f, 0.25f, 0.45f), PictureShape.Triangle, new Color(0.9f, 0.93f, 1f)),
        ["spear_volley"] = Badge("spear_volley", new Color(0.1f, 0.3f, 0.55f), PictureShape.Diamond, new Color(0.85f, 0.92f, 1f)),
        ["whirling_axe"] = Badge("whirling_axe", new Color(0.5f, 0.12f, 0.1f), PictureShape.Ellipse, new Color(0.95f, 0.95f, 1f)),
        ["blade_dance"] = Badge("blade_dance", new Color(0.2f, 0.2f, 0.3f), PictureShape.Star, new Color(0.88f, 0.92f, 0.98f), 3),
        ["blade_ring"] = Badge("blade_ring", new Color(0.28f, 0.3f, 0.4f), PictureShape.Ring, new Color(0.88f, 0.92f, 0.98f)),
        ["spinning_edges"] = Badge("spinning_edges", new Color(0.3f, 0.22f, 0.42f), PictureShape.Star, new Color(0.9f, 0.88f, 1f), 6),
        ["weapon_master"] = Badge("weapon_master", new Color(0.5f, 0.35f, 0.12f), PictureShape.Triangle, new Color(1f, 0.92f, 0.7f)),
        ["knife_ring"] = Badge("knife_ring", new Color(0.12f, 0.3f, 0.3f), PictureShape.Ring, new Color(0.8f, 1f, 0.95f)),
        ["returning_glaive"] = Badge("returning_glaive", new Color(0.45f, 0.3f, 0.08f), PictureShape.Star, new Color(1f, 0.75f, 0.35f), 4),
        ["bouncing_knives"] = Badge("bouncing_knives", new Color(0.1f, 0.35f, 0.2f), PictureShape.Diamond, new Color(0.75f, 1f, 0.8f)),
        ["tornado_ring"] = Badge("tornado_ring", new Color(0.3f, 0.4f, 0.55f), PictureShape.Star, new Color(0.85f, 0.92f, 1f), 7),
        ["pyromancy"] = Badge("pyromancy", new Color(0.85f, 0.35f, 0.1f), PictureShape.Star, new Color(1f, 0.9f, 0.5f), 6),
        ["stormcaller"] = Badge("stormcaller", new Color(0.2f, 0.55f, 0.85f), PictureShape.Star, new Color(1f, 1f, 0.6f), 6),
        ["keen_eye"] = Badge("keen_eye", new Color(0.15f, 0.6f, 0.5f), PictureShape.Ellipse, new Color(0.95f, 1f, 0.95f)),
        ["reach"] = Badge("reach", new Color(0.45f, 0.5f, 0.62f), PictureShape.Ring, new Color(0.95f, 0.95f, 1f)),
        ["tailwind"] = Badge("tailwind", new Color(0.55f, 0.75f, 0.9f), PictureShape.Capsule, new Color(1f, 1f, 1f)),
        ["blood_rage"] = Badge("blood_rage", new Color(0.7f, 0.08f, 0.1f), PictureShape.Diamond, new Color(1f, 0.45f, 0.4f)),
        ["bounce_master"] = Badge("bounce_master", new Color(0.75f, 0.25f, 0.7f), PictureShape.Ring, new Color(1f, 0.85f, 1f)),
        ["last_stand"] = Badge("last_stand", new Color(0.35f, 0.1f, 0.12f), PictureShape.Triangle, new Color(0.95f, 0.3f, 0.25f)),
        ["vigor"] = Badge("vigor", new Color(0.3f, 0.6f, 0.2f), PictureShape.Diamond, new Color(0.85f, 1f, 0.6f)),
        ["boss_slayer"] = Badge("boss_slayer", new Color(0.55f, 0.4f, 0.08f), PictureShape.Star, new Color(1f, 0.85f, 0.3f), 5),
        ["magnet"] = Badge("magnet", new Color(0.7f, 0.15f, 0.15f), PictureShape.Ring, new Color(0.85f, 0.88f, 0.95f)),
        ["might"] = Badge("might", new Color(0.75f, 0.3f, 0.15f), PictureShape.Triangle, new Color(1f, 0.85f, 0.7f)),
        ["haste"] = Badge("haste", new Color(0.2f, 0.45f, 0.75f), PictureShape.Capsule, new Color(0.8f, 0.95f, 1f)),
        ["vitality"] = Badge("vitality", new Color(0.2f, 0.55f, 0.3f), PictureShape.Ellipse, new Color(1f, 0.45f, 0.45f)),
        ["dragon_claw"] = Badge("dragon_claw", new Color(0.5f, 0.1f, 0.08f), PictureShape.Triangle, new Color(1f, 0.55f, 0.2f)),
        ["war_drum"] = Badge("war_drum", new Color(0.45f, 0.25f, 0.1f), PictureShape.Ring, new Color(1f, 0.8f, 0.35f)),
        ["ghost_sword"] = Badge("ghost_sword", new Color(0.2f, 0.15f, 0.4f), PictureShape.Diamond, new Color(0.75f, 0.95f, 1f)),
        ["energy_beam"] = Badge("energy_beam", new Color(0.08f, 0.25f, 0.5f), PictureShape.Capsule, new Color(0.6f, 0.95f, 1f)),
        ["earthquake"] = Badge("earthquake", new Color(0.35f, 0.25f, 0.15f), PictureShape.Star, new Color(0.85f, 0.7f, 0.5f), 8),
        ["flaming_steps"] = Badge("flaming_steps", new Color(0.55f, 0.2f, 0.05f), PictureShape.Ellipse, new Color(1f, 0.75f, 0.25f)),
        ["frost_nova"] = Badge("frost_nova", new Color(0.1f, 0.3f, 0.5f), PictureShape.Star, new Color(0.8f, 0.95f, 1f), 6),
        ["tempest"] = Badge("tempest", new Color(0.25f, 0.45f, 0.5f), PictureShape.Ring, new Color(0.85f, 1f, 0.95f)),
        ["great_axe"] = Badge("great_axe", new Color(0.35f, 0.1f, 0.12f), PictureShape.Diamond, new Color(0.9f, 0.9f, 0.95f)),
        ["drones"] = Badge("drones", new Color(0.2f, 0.3f, 0.35f), PictureShape.Triangle, new Color(0.75f, 0.95f, 0.6f)),
        ["spectral_edge"] = Badge("spectral_edge", new Color(0.35f, 0.25f, 0.6f), PictureShape.Star, new Color(0.8f, 0.95f, 1f), 4),
        ["tremor"] = Badge("tremor", new Color(0.5f, 0.38f, 0.2f), PictureShape.Triangle, new Color(0.95f, 0.85f, 0.6f)),
        ["ki_focus"] = Badge("ki_focus", new Color(0.15f, 0.4f, 0.7f), PictureShape.Ellipse, new Color(0.85f, 1f, 1f)),
        ["holy_circle"] = Badge("holy_circle", new Color(0.55f, 0.45f, 0.15f), PictureShape.Ring, new Color(1f, 0.95f, 0.65f)),
    };

    /// <summary>A square badge: a rounded tile of <paramref name="tile"/> with one shape of <paramref name="mark"/> on it.</summary>
    private static Picture Badge(string id, Color tile, PictureShape shape, Color mark, int points = 5) => MarkedTile.Draw(
        "skill-icon-" + id,
        PictureLayer.Whole(PictureShape.RoundedRect, tile) with { Corner = 0.25f },
        tile.WithAlpha(1f) with { R = tile.R * 0.6f, G = tile.G * 0.6f, B = tile.B * 0.6f },
        0.2f,
        0.6f,
        shape,
        mark,
        points);
}

namespace Stalwen.Content.Skills;

/// <summary>The signature skill levels of the wizard, druid, Hercules, earthshaker, warlock and charmer classes, and the archer's and ninja's upgrades.</summary>
public static class SignatureTable
{
    public const string WizardMissile = "wizard_missile";
    public const string DruidBird = "druid_bird";
    public const string HerculesHand = "hercules_hand";
    public const string BoulderFall = "boulder_fall";
    public const string IceArmour = "ice_armour";
    public const string DragonDrum = "dragon_drum";
    public const string PalmStrike = "palm_strike";
    public const string BlackHole = "black_hole";
    public const string SnakeRicochet = "snake_ricochet";

    /// <summary>
    /// Wizard's missiles: one wave at first, three at the evolution. Each fragment passes one foe from the
    /// first level, since fragments start inside the foe the missile hit and would otherwise all end there.
    /// </summary>
    public static readonly WizardLevel[] Wizard =
    [
        new(1.1f, 1, 1, 1.6f, 3, 30f, 0.35f, 1, 14f, 1.4f),
        new(1.05f, 1, 2, 1.7f, 3, 30f, 0.4f, 1, 14f, 1.4f),
        new(1.0f, 2, 2, 1.8f, 4, 25f, 0.4f, 1, 15f, 1.4f),
        new(0.95f, 2, 2, 2.0f, 4, 25f, 0.45f, 2, 15f, 1.5f),
        new(0.9f, 2, 3, 2.2f, 5, 22f, 0.5f, 2, 16f, 1.5f),
        new(0.8f, 3, 3, 2.6f, 6, 20f, 0.55f, 2, 17f, 1.6f),
    ];

    /// <summary>
    /// Druid's birds: plain birds at first; from the third level they fly through, land and are called
    /// home. The evolution is a storm: a second, quicker flock flies with the first.
    /// </summary>
    public static readonly DruidLevel[] Druid =
    [
        new(1.0f, 2, 1.5f, 0f, false, 0f, 13f, 1.1f),
        new(0.95f, 3, 1.6f, 0f, false, 0f, 13f, 1.1f),
        new(1.1f, 3, 1.2f, 1.4f, true, 2.5f, 13f, 0.9f),
        new(1.05f, 4, 1.3f, 1.5f, true, 2.4f, 14f, 0.9f),
        new(1.0f, 5, 1.4f, 1.6f, true, 2.2f, 14f, 1.0f),
        new(0.9f, 6, 1.6f, 1.8f, true, 2.0f, 15f, 1.0f),
    ];

    /// <summary>The storm's companion flock, beside the evolution's own.</summary>
    public static readonly DruidLevel Storm = new(0.7f, 3, 0.9f, 0f, false, 0f, 17f, 0.8f);

    /// <summary>
    /// Hercules' hands: out to the edge of sight and back, stunning what they pass. The cooldown runs from
    /// the last hand's return, so it is short.
    /// </summary>
    public static readonly HerculesLevel[] Hercules =
    [
        new(0.5f, 1, 2.0f, 0.3f, 16f, 24f),
        new(0.5f, 2, 2.0f, 0.3f, 16f, 24f),
        new(0.45f, 2, 2.3f, 0.4f, 17f, 25f),
        new(0.45f, 3, 2.4f, 0.4f, 17f, 25f),
        new(0.4f, 3, 2.7f, 0.5f, 18f, 26f),
        new(0.35f, 4, 3.0f, 0.6f, 19f, 28f),
    ];

    /// <summary>
    /// Earthshaker's boulders: they take five and a half seconds to fall, so each drop is heavy and they
    /// come often; the evolution drops on eight enemies.
    /// </summary>
    public static readonly BoulderLevel[] Boulders =
    [
        new(0.9f, 3, 3.5f),
        new(0.85f, 4, 3.7f),
        new(0.8f, 4, 4.0f),
        new(0.75f, 5, 4.3f),
        new(0.7f, 6, 4.6f),
        new(0.6f, 8, 5.2f),
    ];

    /// <summary>
    /// Warlock's black holes: each hit is light, but a hole hits what it holds every few tenths of a
    /// second. The evolution throws the stronger holes that stop and open where they are.
    /// </summary>
    public static readonly BlackHoleLevel[] BlackHoles =
    [
        new(1.6f, 1, 0.3f, 0.8f, 3f, 2.2f, false),
        new(1.5f, 2, 0.3f, 0.8f, 3f, 2.2f, false),
        new(1.5f, 2, 0.3f, 0.9f, 3f, 2.5f, false),
        new(1.4f, 3, 0.25f, 1.0f, 3.5f, 2.5f, false),
        new(1.3f, 3, 0.25f, 1.1f, 3.5f, 2.8f, false),
        new(1.2f, 3, 0.25f, 1.4f, 8f, 3f, true),
    ];

    /// <summary>Seconds between two hits of a hole on what it holds.</summary>
    public const float BlackHoleInterval = 0.35f;

    /// <summary>Charmer's snakes: they never stop, so each bite is light; more and faster snakes by level.</summary>
    public static readonly SnakeLevel[] Snakes =
    [
        new(2, 0.9f, 7f),
        new(2, 1.0f, 7.5f),
        new(3, 1.0f, 8f),
        new(3, 1.15f, 8.5f),
        new(4, 1.2f, 9f),
        new(5, 1.4f, 10f),
    ];

    /// <summary>
    /// Archer's arrows, beside their shot levels: keener from the third level, and the evolution's arrows
    /// pass through every foe they strike critically until their flight ends.
    /// </summary>
    public static readonly ArrowCritLevel[] ArrowCrits =
    [
        new(0f, 0f, false),
        new(0f, 0f, false),
        new(0.05f, 0f, false),
        new(0.05f, 0.25f, false),
        new(0.1f, 0.25f, false),
        new(0.15f, 0.5f, true),
    ];

    /// <summary>
    /// Ninja's kunai, beside their shot levels: the upgrade of the fifth level adds the extra mode, every
    /// fourth throw for three seconds; the evolution's comes every third throw and lasts four.
    /// </summary>
    public static readonly KunaiExtraLevel[] KunaiExtras =
    [
        new(0, 0f),
        new(0, 0f),
        new(0, 0f),
        new(0, 0f),
        new(4, 3f),
        new(3, 4f),
    ];
}

/*
 * Links hero classes to their ultimates in two steps: OfHero turns a hero id into an ultimate id,
 * and Find turns that id into the entry from All. The content validator follows the same two steps
 * for each hero, so a new hero needs a line in OfHero, and a new ultimate needs a row in All. Two
 * heroes may share an ultimate, as earthshaker and golemancer do with Stomp. The hero keys are
 * compared ordinally, so their case matters.
 */
namespace Stalwen.Content.Skills;

/// <summary>The hero ultimates, and the one each hero class fires.</summary>
public static class UltimateTable
{
    /// <summary>
    /// Both All and OfHero refer to ultimates through these constants, so a mistyped name fails to
    /// compile instead of failing at lookup.
    /// </summary>
    public const string ThousandSwords = "ult_thousand_swords";
    public const string ArrowCascade = "ult_arrow_cascade";
    public const string DeadlyStrike = "ult_deadly_strike";
    public const string Bombers = "ult_bombers";
    public const string MeteorStrike = "ult_meteor_strike";
    public const string BeastWaves = "ult_beast_waves";
    public const string ThousandPalms = "ult_thousand_palms";
    public const string Stomp = "ult_stomp";
    public const string Invisibility = "ult_invisibility";
    public const string SuicideDucks = "ult_suicide_ducks";
    public const string FireWheels = "ult_fire_wheels";
    public const string UndyingRage = "ult_undying_rage";
    public const string FourDragons = "ult_four_dragons";
    public const string ThousandMonkeys = "ult_thousand_monkeys";

    /// <summary>
    /// Each row gives id, title, description, cooldown and duration, the last two in seconds. Both
    /// are floats side by side, so swapping them would compile: Stomp's 50 and 7 would become a 7
    /// second cooldown with a 50 second use.
    /// </summary>
    public static readonly UltimateEntry[] All =
    [
        new(ThousandSwords, "Thousand Swords", "Giant swords rain down on the foes around you.", 60f, 8f),
        new(ArrowCascade, "Arrow Cascade", "Rings of homing arrows burst from you again and again.", 55f, 8f),
        new(DeadlyStrike, "Deadly Strike", "A ring of blades whirls round you, faster and faster.", 55f, 8f),
        new(Bombers, "Bomber Planes", "Bombers cross the field and carpet it with bombs.", 60f, 9f),
        new(MeteorStrike, "Meteor Strike", "Meteors fall around you and leave pools of lava.", 60f, 8f),
        new(BeastWaves, "Beast Waves", "Waves of beasts charge out from you in every direction.", 55f, 8f),
        new(ThousandPalms, "Thousand Palms", "Giant palms slam all around you, and one last, vast one on you.", 60f, 8f),
        new(Stomp, "Titan Stomp", "You stomp the ground again and again, hurling the foes back.", 50f, 7f),
        new(Invisibility, "Invisible Threat", "You vanish from sight and strike far harder.", 50f, 8f),
        new(SuicideDucks, "Suicide Ducks", "Flocks of ducks waddle off to explode on your foes.", 55f, 8f),
        new(FireWheels, "Fire Wheels", "Stars of spears and burning ground surround you.", 60f, 8f),
        new(UndyingRage, "Undying Rage", "In a rage you swing a great axe and shrug off harm.", 55f, 9f),
        new(FourDragons, "Four Dragons", "Dragon drums beat round you, faster and larger.", 55f, 9f),
        new(ThousandMonkeys, "Thousand Monkeys", "Monkeys leap out to fight by your side.", 60f, 10f),
    ];

    /// <summary>The ultimate each hero class fires.</summary>
    public static readonly IReadOnlyDictionary<string, string> OfHero = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["knight"] = ThousandSwords,
        ["archer"] = ArrowCascade,
        ["ninja"] = DeadlyStrike,
        ["inventor"] = Bombers,
        ["wizard"] = MeteorStrike,
        ["druid"] = BeastWaves,
        ["hercules"] = ThousandPalms,
        ["earthshaker"] = Stomp,
        ["warlock"] = Invisibility,
        ["charmer"] = SuicideDucks,
        ["lancer"] = FireWheels,
        ["berserker"] = UndyingRage,
        ["drummer"] = FourDragons,
        ["golemancer"] = Stomp,
        ["wukong"] = ThousandMonkeys,
    };

    /// <summary>
    /// Scans All from the start and returns the first row with this id. An unknown id throws
    /// instead of returning null, so callers need no null check, but code that only wants to test
    /// an id has to search All itself, as the content validator does.
    /// </summary>
    public static UltimateEntry Find(string id) => Array.Find(All, u => u.Id == id) ?? throw new KeyNotFoundException("No ultimate " + id);
}

/*
 * Builds the passives by formula instead of by hand-written rows: Levels calls a lambda with i
 * from 0 to 4 and keeps the five results. Stats wraps those rows for passives that only hold
 * bonuses, while the others are constructed directly with a template of their own. All is filled
 * once, when the class is initialised. Other tables name partners through the constants, which are
 * compiled in as values, so doing so does not depend on this class having been initialised.
 */
using static Stalwen.Content.Skills.StatBonus;

namespace Stalwen.Content.Skills;

/// <summary>
/// The passive and stat skills of the pool, five levels each. Each is the partner some active skill
/// needs for its evolution; those that no pool skill names stand by the class's signature.
/// </summary>
public static class PassiveTable
{
    /// <summary>
    /// The burst bonus (i + 2) / 2 is an integer division, giving 1, 1, 2, 2, 3 over the five
    /// levels; Bounce Master uses the same steps.
    /// </summary>
    public const string Pyromancy = "pyromancy";
    public const string Stormcaller = "stormcaller";
    public const string KeenEye = "keen_eye";
    public const string Reach = "reach";
    public const string Tailwind = "tailwind";
    /// <summary>
    /// The gap shrinks from 20 to 14 and the duration grows from 5 to 7 over the levels.
    /// </summary>
    public const string BloodRage = "blood_rage";
    public const string BounceMaster = "bounce_master";
    /// <summary>
    /// The bonus is per tenth of health lost: at level 5, half the health gone is 5 steps of 0.08,
    /// or 0.4 for physicDamage. The critical share stays at 0.03 a step on every level.
    /// </summary>
    public const string LastStand = "last_stand";
    /// <summary>
    /// Bonuses scale inside the band from 50 to 100 percent health. At level 5 the full
    /// physicDamage bonus is 0.1 + 0.05 x 4 = 0.3, so 75 percent health gives 0.15.
    /// </summary>
    public const string Vigor = "vigor";
    public const string BossSlayer = "boss_slayer";
    /// <summary>
    /// The pull comes every 30 seconds at level 1 and every 16 at level 5, since 30 - 3.5 x 4 = 16.
    /// </summary>
    public const string Magnet = "magnet";
    public const string Might = "might";
    public const string Haste = "haste";
    public const string Vitality = "vitality";
    public const string SpectralEdge = "spectral_edge";
    public const string Tremor = "tremor";
    public const string KiFocus = "ki_focus";

    /// <summary>
    /// Mind the two scales given to Percent: StatLevel and RageLevel rows write a whole factor
    /// (Might runs from 1.08 to 1.4), while the HpLost and HpBand rows write only the share to add,
    /// such as 0.1. Each row holds the full value for its level, not the gain over the one before.
    /// The entries stand in a different order from the constants, so find one by id, not by
    /// position.
    /// </summary>
    public static readonly SkillEntry[] All =
    [
        Stats(Pyromancy, "Pyromancy", Levels(i => new StatLevel(Plus("fireballMultiExplosion", (i + 2) / 2), Plus("fireballAreaX2", 0.08f * (i + 1))))) with { Description = "Fireballs burst more often and wider." },
        Stats(Stormcaller, "Stormcaller", Levels(i => new StatLevel(Plus("lightingDoubleCast", 0.08f * (i + 1)), Plus("lightingStun", 0.2f + (0.15f * i))))) with { Description = "Lightning may strike twice and stuns what it hits." },
        Stats(KeenEye, "Keen Eye", Levels(i => new StatLevel(Plus("criticalRate", 0.04f * (i + 1)), Plus("criticalDamage", 0.1f * (i + 1))))) with { Description = "More critical hits, and harder ones." },
        Stats(Reach, "Reach", Levels(i => new StatLevel(Plus("area", 0.08f * (i + 1))))) with { Description = "Every skill covers a wider area." },
        Stats(Tailwind, "Tailwind", Levels(i => new StatLevel(Plus("projectileSpeed", 0.1f * (i + 1)), Percent("moveSpeed", 1f + (0.04f * (i + 1)))))) with { Description = "Faster shots and faster feet." },
        Stats(BounceMaster, "Bounce Master", Levels(i => new StatLevel(Plus("ricochetBounce", (i + 2) / 2), Plus("ricochetExplosion", 0.12f * (i + 1))))) with { Description = "Bolts bounce more often and may explode." },
        Stats(Might, "Might", Levels(i => new StatLevel(Percent("physicDamage", 1f + (0.08f * (i + 1))), Percent("magicDamage", 1f + (0.08f * (i + 1)))))) with { Description = "More damage from every skill." },
        Stats(Haste, "Haste", Levels(i => new StatLevel(Plus("cooldownReduce", 5f * (i + 1))))) with { Description = "Skills come back sooner." },
        Stats(Vitality, "Vitality", Levels(i => new StatLevel(Percent("maxHp", 1f + (0.1f * (i + 1))), Plus("regen", 0.5f * (i + 1))))) with { Description = "More health, and it slowly comes back." },
        Stats(SpectralEdge, "Spectral Edge", Levels(i => new StatLevel(Plus("ghostSwordSlow", 0.3f + (0.15f * i)), Plus("ghostSwordBleed", 0.5f + (0.25f * i))))) with { Description = "Ghost slashes slow and bleed what they cut." },
        Stats(Tremor, "Tremor", Levels(i => new StatLevel(Plus("earthquakeAreaX3", 0.06f * (i + 1)), Plus("earthquakeStunBoss", 0.08f * (i + 1))))) with { Description = "Slams may shake three times as wide, and stun bosses." },
        Stats(KiFocus, "Ki Focus", Levels(i => new StatLevel(Plus("kamehamehaKnockBack", 0.1f + (0.05f * i)), Plus("kamehamehaExplosion", 0.05f * (i + 1))))) with { Description = "Beams push harder and make their dead burst." },
        new(BloodRage, "Blood Rage", SkillTemplates.BloodRage, SkillType.Passive,
            Levels(i => new RageLevel(20f - (1.5f * i), 5f + (0.5f * i), Percent("physicDamage", 1.3f + (0.08f * i)), Percent("moveSpeed", 1.15f + (0.03f * i))))) { Description = "Now and then a rage: more damage and speed for a while." },
        new(LastStand, "Last Stand", SkillTemplates.HpLost, SkillType.Passive,
            Levels(i => new HpLostLevel(0.1f, Percent("physicDamage", 0.04f + (0.01f * i)), Percent("criticalDamage", 0.03f)))) { Description = "More damage for every tenth of your health you have lost." },
        new(Vigor, "Vigor", SkillTemplates.HpBand, SkillType.Passive,
            Levels(i => new HpBandLevel(50, 100, Percent("physicDamage", 0.1f + (0.05f * i)), Percent("moveSpeed", 0.05f + (0.02f * i))))) { Description = "The healthier you are, the more damage and speed." },
        new(BossSlayer, "Boss Slayer", SkillTemplates.BossFight, SkillType.Passive,
            Levels(i => new StatLevel(Percent("physicDamage", 1.15f + (0.1f * i))))) { Description = "More damage while a boss is on the field." },
        new(Magnet, "Magnet", SkillTemplates.Magnet, SkillType.Passive,
            Levels(i => new MagnetLevel(30f - (3.5f * i), Plus("magnet", 0.6f * (i + 1))))) { Description = "Pulls every gem to you now and then; a wider pickup reach." },
    ];

    /// <summary>
    /// Leaves the description out; each caller adds it using with, which yields a copy and leaves
    /// this entry as built.
    /// </summary>
    private static SkillEntry Stats(string id, string title, ISkillLevelRow[] levels) => new(id, title, SkillTemplates.Stat, SkillType.Passive, levels);

    /// <summary>
    /// The 5 here sets the number of levels for every passive in the table. The index is
    /// zero-based, so formulas use i + 1 where level 1 should already give one full step. The
    /// spread runs the lambda at once, so the rows are fixed from then on.
    /// </summary>
    private static ISkillLevelRow[] Levels(Func<int, ISkillLevelRow> level) => [.. Enumerable.Range(0, 5).Select(level)];
}

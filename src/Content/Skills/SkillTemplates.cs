/*
 * Ties the template names that skill tables spell out to what the code needs to know about them:
 * the row type to read, whether a positive cooldown is required, and whether the skill is passive.
 * Names compare by exact case. `HeroStats` is filled once by reflection from the public instance
 * fields of type `Stat` on `PlayerStat`, so renaming such a field renames the stat for the tables
 * too. `StatOf` reads one of them from a given block, and `BonusesOf` returns an empty list for
 * rows that hold no bonuses.
 */
using System.Reflection;

namespace Stalwen.Content.Skills;

/// <summary>The templates a pool skill may name, the level row each reads, and the hero stats a bonus may name.</summary>
public static class SkillTemplates
{
    /// <summary>
    /// A new name needs an entry in `RowOf` and, where it applies, in `Timed` and `Passive`. Values
    /// must differ: `RowOf` is filled by index, so a repeated value would silently replace the
    /// earlier row type instead of failing.
    /// </summary>
    public const string Fireball = "fireball";
    public const string Lightning = "lightning";
    /// <summary>
    /// Shares `ThrowLevel` with `Circling`, so a column added for one appears in the other's rows.
    /// </summary>
    public const string Homing = "homing";
    public const string Circling = "circling";
    public const string Boomerang = "boomerang";
    public const string Bombshell = "bombshell";
    public const string Ricochet = "ricochet";
    public const string SpearRing = "spear_ring";
    public const string BurningZone = "burning_zone";
    public const string SwordRain = "sword_rain";
    public const string SpearVolley = "spear_volley";
    public const string Axe = "axe";
    /// <summary>
    /// Reads `ThrownLevel`, together with `Bouncing`; this is a different type from the
    /// `ThrowLevel` of the homing and circling missiles.
    /// </summary>
    public const string Returning = "returning";
    public const string Bouncing = "bouncing";
    public const string Tornado = "tornado";
    public const string BladeDance = "blade_dance";
    public const string BladeRing = "blade_ring";
    /// <summary>
    /// Shares `StatLevel` with `BossFight`, so the row type alone does not tell the two apart; the
    /// template name does.
    /// </summary>
    public const string Stat = "stat";
    /// <summary>
    /// Both passive and timed, as `Magnet` is: the two sets overlap, so being passive does not free
    /// a skill from needing a positive cooldown.
    /// </summary>
    public const string BloodRage = "blood_rage";
    /// <summary>
    /// Passive without a cooldown. Its row's bonuses are per step, so what `BonusesOf` returns is
    /// the amount for one step, not a total.
    /// </summary>
    public const string HpLost = "hp_lost";
    public const string BossFight = "boss_fight";
    /// <summary>
    /// `BonusesOf` returns this row's `Full` bonuses.
    /// </summary>
    public const string HpBand = "hp_band";
    public const string Magnet = "magnet";
    /// <summary>
    /// In neither `Timed` nor `Passive`, like `KnifeRing` and `HolyCircle`, so the cooldown rule
    /// does not cover it.
    /// </summary>
    public const string SpinningEdge = "spinning_edge";
    public const string WeaponMaster = "weapon_master";
    public const string KnifeRing = "knife_ring";
    public const string Claw = "claw";
    public const string Drum = "drum";
    public const string GhostSword = "ghost_sword";
    public const string Beam = "beam";
    public const string Quake = "quake";
    /// <summary>
    /// Passive, yet its row is not among those `BonusesOf` knows, so it yields an empty list there.
    /// </summary>
    public const string Footsteps = "footsteps";
    public const string Nova = "nova";
    public const string Tempest = "tempest";
    /// <summary>
    /// Reads `GreatAxeLevel`; `AxeLevel` belongs to the separate `Axe` template.
    /// </summary>
    public const string SpinningAxe = "spinning_axe";
    public const string Drones = "drones";
    public const string HolyCircle = "holy_circle";

    /// <summary>Each template and the level row it reads.</summary>
    public static readonly IReadOnlyDictionary<string, Type> RowOf = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        [Fireball] = typeof(FireballLevel),
        [Lightning] = typeof(LightningLevel),
        [Homing] = typeof(ThrowLevel),
        [Circling] = typeof(ThrowLevel),
        [Boomerang] = typeof(BoomerangLevel),
        [Bombshell] = typeof(BombshellLevel),
        [Ricochet] = typeof(RicochetLevel),
        [SpearRing] = typeof(SpearRingLevel),
        [BurningZone] = typeof(BurningZoneLevel),
        [SwordRain] = typeof(SwordRainLevel),
        [SpearVolley] = typeof(SpearVolleyLevel),
        [Axe] = typeof(AxeLevel),
        [Returning] = typeof(ThrownLevel),
        [Bouncing] = typeof(ThrownLevel),
        [Tornado] = typeof(TornadoLevel),
        [BladeDance] = typeof(BladeDanceLevel),
        [BladeRing] = typeof(BladeRingLevel),
        [Stat] = typeof(StatLevel),
        [BloodRage] = typeof(RageLevel),
        [HpLost] = typeof(HpLostLevel),
        [BossFight] = typeof(StatLevel),
        [HpBand] = typeof(HpBandLevel),
        [Magnet] = typeof(MagnetLevel),
        [SpinningEdge] = typeof(SpinningEdgeLevel),
        [WeaponMaster] = typeof(WeaponMasterLevel),
        [KnifeRing] = typeof(KnifeRingLevel),
        [Claw] = typeof(ClawLevel),
        [Drum] = typeof(DrumLevel),
        [GhostSword] = typeof(GhostSwordLevel),
        [Beam] = typeof(BeamLevel),
        [Quake] = typeof(QuakeLevel),
        [Footsteps] = typeof(FootstepLevel),
        [Nova] = typeof(NovaLevel),
        [Tempest] = typeof(TempestLevel),
        [SpinningAxe] = typeof(GreatAxeLevel),
        [Drones] = typeof(DroneLevel),
        [HolyCircle] = typeof(HolyCircleLevel),
    };

    /// <summary>Templates whose levels fire on a cooldown, which must be positive.</summary>
    public static readonly IReadOnlySet<string> Timed = new HashSet<string>(StringComparer.Ordinal)
    {
        Fireball, Lightning, Homing, Circling, Boomerang, Bombshell, Ricochet, SpearRing, BurningZone, BloodRage, Magnet,
        SwordRain, SpearVolley, Axe, Returning, Bouncing, Tornado, BladeDance, BladeRing, WeaponMaster,
        Claw, Drum, GhostSword, Beam, Quake, Nova, Tempest, SpinningAxe, Drones,
    };

    /// <summary>Templates that make passive skills.</summary>
    public static readonly IReadOnlySet<string> Passive = new HashSet<string>(StringComparer.Ordinal)
    {
        Stat, BloodRage, HpLost, BossFight, HpBand, Magnet, Footsteps,
    };

    /// <summary>The hero's stats by their field name on the stat block.</summary>
    public static readonly IReadOnlyDictionary<string, FieldInfo> HeroStats = typeof(PlayerStat)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(Tarnwick.Combat.Stats.Stat))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The named stat of a hero's stat block.</summary>
    /// <exception cref="KeyNotFoundException">No stat has that name (the validator refuses such a table first).</exception>
    public static Tarnwick.Combat.Stats.Stat StatOf(PlayerStat block, string name) => (Tarnwick.Combat.Stats.Stat)HeroStats[name].GetValue(block)!;

    /// <summary>The bonuses a level row holds, whatever its kind.</summary>
    public static IReadOnlyList<StatBonus> BonusesOf(ISkillLevelRow row) => row switch
    {
        StatLevel s => s.Bonuses,
        RageLevel r => r.Bonuses,
        HpLostLevel h => h.PerStep,
        HpBandLevel b => b.Full,
        MagnetLevel m => m.Bonuses,
        _ => [],
    };
}

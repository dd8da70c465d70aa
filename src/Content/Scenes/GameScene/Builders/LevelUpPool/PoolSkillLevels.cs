/*
 * Turns a pool skill's table entry into its finished levels for one hero. Build walks the rows in
 * order, gives each an id made of the skill id and its index from zero, and has the context host
 * what BuildLevel returns. BuildLevel chooses by template and row type together, and passes
 * anything it does not match to the earth and spirit builder; if that also answers null, the build
 * stops with an exception. Stat changes are aimed at the stat block passed in, so the pool has to
 * be built separately for each hero.
 */
using Stalwen.Content.Audio;
using Tarnwick.ClassSkills.Axe;
using Tarnwick.Skills.HeroSkills.Axes;
using Tarnwick.Skills.HeroSkills.Blades;
using Tarnwick.Skills.HeroSkills.Casters;
using Tarnwick.Skills.HeroSkills.Edges;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.HolyCircles;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.Passive;
using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.HeroSkills.SwordRain;
using Tarnwick.Skills.HeroSkills.Tornadoes;

namespace Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;

/// <summary>The levels of the pool's skills, one by one from their rows in the skill tables.</summary>
public sealed class PoolSkillLevels : ContentBuilder
{
    /// <summary>
    /// Only passed on to the boss-fight skill and never read here. The skill holds the variable
    /// itself, not its value at build time, so whoever creates this builder must supply the same
    /// variable that the boss fight switches on and off.
    /// </summary>
    private readonly BooleanVariable _bossFighting;
    /// <summary>
    /// The fallback for rows that no arm of BuildLevel matches. It is kept for the life of this
    /// builder because it remembers shared parts between calls, such as the one revive lent per
    /// stat block and the drone templates. Creating a new one for each skill or level would lose
    /// that sharing.
    /// </summary>
    private readonly EarthAndSpiritLevels _earthAndSpirit;

    /// <param name="bossFighting">True while a boss fights; the boss-fight skill's bonus holds only then.</param>
    public PoolSkillLevels(RunBuildContext context, RunPickups pickups, BooleanVariable bossFighting)
        : base(context)
    {
        _bossFighting = bossFighting;
        // It gets the same context as the base class, so both builders work on the same run. The
        // pickups are needed only there, for the ghost sword's gold and diamond drops, and are not
        // kept here.
        _earthAndSpirit = new EarthAndSpiritLevels(context, pickups);
    }

    /// <summary>The levels of one pool skill, their stat changes on <paramref name="block"/>.</summary>
    public Skill[] Build(SkillEntry entry, PlayerStat block) =>
        [.. entry.Levels.Select((row, i) => Context.Hosted(BuildLevel(entry, row, block, $"{entry.Id}_{i}")))];

    /// <summary>The fireball's flight and blast sounds, set once on its template.</summary>
    private Tarnwick.Skills.HeroSkills.Fireball.ExplodeMissile Voiced(Tarnwick.Skills.HeroSkills.Fireball.ExplodeMissile missile)
    {
        // Sets the sounds on the template it receives and returns the same object, so the call can
        // sit inside the skill's initializer. It runs once for each fireball level and writes the
        // same three values each time, which makes the repeats harmless.
        missile.playAudioEvent = Run.Sounds;
        missile.fireAudio = SoundBank.FireballLaunch;
        missile.explodeAudio = SoundBank.Explosion;
        return missile;
    }

    /// <summary>
    /// The template is needed beside the row type because some rows serve two skills: a StatLevel
    /// is a plain stat bonus or the boss-fight bonus, and a ThrowLevel flies darts or blades. The
    /// boss-fight arm uses the first bonus only, so its row must have at least one. A burning
    /// zone's size is divided by the template's own size to give a scale: a row twice as large
    /// yields 2. Bombs live for their flight time plus one second, so at speed 5 that is 10 / 5 + 1
    /// = 3 seconds.
    /// </summary>
    private Skill BuildLevel(SkillEntry entry, ISkillLevelRow row, PlayerStat block, string levelId) => (entry.Template, row) switch
    {
        (SkillTemplates.Fireball, FireballLevel f) => new SkillExplodeMissile
        {
            cooldown = f.Cooldown, missilePrefab = Voiced(SkillLooks.Fireball), count = f.Count, physicDamageMult = f.DamageMult, missileSpeed = f.Speed,
            aliveTime = f.AliveTime, explodeCount = f.Explosions, explodeInterval = f.Interval, explodeRadius = f.Radius, rotate = f.Turn,
        },
        (SkillTemplates.Lightning, LightningLevel l) => new SkillLightningStrike
        {
            cooldown = l.Cooldown, lightningStrikePrefab = SkillLooks.Lightning, count = l.Bolts, physicDamageMult = l.DamageMult, radius = l.Radius,
            playAudioEvent = Run.Sounds, strikeAudio = SoundBank.Lightning,
        },
        (SkillTemplates.Homing or SkillTemplates.Circling, ThrowLevel t) => new SkillThrowWeapon
        {
            cooldown = t.Cooldown, missilePrefab = entry.Template == SkillTemplates.Homing ? SkillLooks.Dart : SkillLooks.Blade, count = t.Count,
            physicDamageMult = t.DamageMult, missileSpeed = t.Speed, aliveTime = t.AliveTime, explosionRadius = t.Explosion,
            shootEvent = Run.Sounds, shootAudios = [SoundBank.Throw],
        },
        (SkillTemplates.Boomerang, BoomerangLevel b) => new SkillThrowBoomerang
        {
            cooldown = b.Cooldown, missilePrefab = SkillLooks.Boomerang, count = b.Count, physicDamageMult = b.DamageMult, missileSpeed = b.Speed,
            aliveTime = b.AliveTime, curveStrength = b.Curve, size = b.Size,
        },
        (SkillTemplates.Bombshell, BombshellLevel s) => new SkillBombard
        {
            // The flight lasts 10 / speed seconds; the alive time is only the back-stop.
            cooldown = s.Cooldown, missilePrefab = SkillLooks.Bomb, count = s.Count, physicDamageMult = s.DamageMult, missileSpeed = s.Speed,
            explodeRadius = s.Radius, spread = s.Spread, aliveTime = (FollowMissile.FlightLength / s.Speed) + 1f,
        },
        (SkillTemplates.Ricochet, RicochetLevel r) => new SkillRicochet
        {
            cooldown = r.Cooldown, missilePrefab = SkillLooks.Ricochet, count = r.Count, physicDamageMult = r.DamageMult, missileSpeed = r.Speed,
            aliveTime = r.AliveTime, ricochet = r.Bounces, ricochetRadius = r.Reach, explosionRadius = r.Explosion,
        },
        (SkillTemplates.SpearRing, SpearRingLevel s) => new SkillFocusSpear
        {
            cooldown = s.Cooldown, spearPrefab = SkillLooks.SpearRing(s.Spears), damageMult = s.DamageMult, stunDuration = s.Stun,
        },
        (SkillTemplates.BurningZone, BurningZoneLevel z) => new SkillFlamingSpear
        {
            cooldown = z.Cooldown, zonePrefab = SkillLooks.BurningZone, damage = z.Damage, aliveTime = z.Duration, size = z.Size / SkillLooks.BurningZoneSize,
        },
        (SkillTemplates.SwordRain, SwordRainLevel w) => new SkillSwordRain
        {
            cooldown = w.Cooldown, swordPrefab = SkillLooks.FallingSword, count = w.Count, physicDamageMult = w.DamageMult, fallRadius = w.FallRadius, explodeRadius = w.ExplodeRadius,
        },
        (SkillTemplates.SpearVolley, SpearVolleyLevel v) => new SkillSpear
        {
            cooldown = v.Cooldown, spearPrefab = SkillLooks.VolleySpear, count = v.Count, damageMult = v.DamageMult, range = v.Range, size = v.Size,
            riseTime = 0.18f, delayTime = 0.12f, turnBackTime = 0.22f, spearInterval = 0.12f, evolve = v.Rage, rate = v.FlameChance, flameDamageMult = v.FlameDamage,
            flameDuration = v.FlameDuration, flamingSpear = SkillLooks.FlamingSpear, rageInterval = v.RageInterval, rageSpearAmount = v.RageSpears, rageDelay = 0.25f,
        },
        (SkillTemplates.Axe, AxeLevel a) => new SkillMeleeAxe
        {
            cooldown = a.Cooldown, swordPrefab = SkillLooks.AxeSwing, rageSwordPrefab = SkillLooks.RageSwing, rageFx = SkillLooks.RageRing, count = a.Count, damageMult = a.DamageMult,
            interval = a.Interval, aliveTime = SkillLooks.AxeSwingTime, range = a.Size, evolve = a.Boomerangs, boomerangCount = a.BoomerangEvery, damageMultEvolve = a.BoomerangDamage,
            boomerangSpeed = a.BoomerangSpeed, boomerangAliveTime = a.BoomerangTime, curveStrength = a.Curve, boomerangMissile = SkillLooks.Boomerang, rageBoomerangMissile = SkillLooks.RageBoomerang,
        },
        (SkillTemplates.Returning or SkillTemplates.Bouncing, ThrownLevel t) => BuildThrown(entry.Template == SkillTemplates.Returning ? SkillLooks.Glaive : SkillLooks.Knife, t),
        (SkillTemplates.Tornado, TornadoLevel n) => new SkillTornado
        {
            cooldown = n.Cooldown, tornadoPrefab = SkillLooks.Tornado, count = n.Count, physicDamageMult = n.DamageMult, aliveTime = n.AliveTime, range = n.Range, knockBack = n.KnockBack,
            follow = n.Follow, spinSpeed = n.SpinSpeed,
        },
        (SkillTemplates.BladeDance, BladeDanceLevel d) => new SkillBladeDance
        {
            cooldown = d.Cooldown, bladePrefab = SkillLooks.DanceBlade, count = d.Count, physicDamageMult = d.DamageMult, flySpeed = d.FlySpeed, flyTime = d.FlyTime,
            evolveEffect = d.WithRing ? Context.Hosted(BuildBladeRing((BladeRingLevel)SteelTable.BladeRing.Levels[^1])) : null,
        },
        (SkillTemplates.BladeRing, BladeRingLevel r) => BuildBladeRing(r),
        (SkillTemplates.Stat, StatLevel s) => new SkillStatModify { modifiers = Modifiers(block, s.Bonuses, levelId) },
        (SkillTemplates.BloodRage, RageLevel r) => new SkillBloodRage
        {
            coolDown = r.Cooldown, useTime = r.Duration, duoSkills = Run.CombinedSkills, gameMode = Run.Mode, bonusStat = Modifiers(block, r.Bonuses, levelId),
        },
        (SkillTemplates.HpLost, HpLostLevel h) => new SkillBonusStatByHpLost
        {
            playerMaxHp = block.maxHp, playerHp = block.hp, bonusEachHpLost = h.Step, groups = Scaled(block, h.PerStep, levelId),
        },
        (SkillTemplates.HpBand, HpBandLevel b) => new SkillBonusStatOnHpChange
        {
            playerMaxHp = block.maxHp, playerHp = block.hp, hpRangeBelow = b.Below, hpRangeAbove = b.Above, bonusModifierList = Scaled(block, b.Full, levelId),
        },
        (SkillTemplates.BossFight, StatLevel s) => new SkillBonusStatInBossFight { statModifier = Modifiers(block, s.Bonuses, levelId)[0], isBossFighting = _bossFighting },
        (SkillTemplates.SpinningEdge, SpinningEdgeLevel e) => new SkillSpinningEdge
        {
            edgePrefab = SkillLooks.SpinningEdge, count = e.Count, spinSpeed = e.SpinSpeed, physicDamageMult = e.DamageMult, knockBack = e.KnockBack, evolved = e.Evolved,
            spinUpInterval = e.SpinUpInterval, spinUpDuration = e.SpinUpDuration, spinUpSpeed = e.SpinUpSpeed,
        },
        (SkillTemplates.WeaponMaster, WeaponMasterLevel w) => new WeaponMasterSkill
        {
            cooldown = w.Cooldown, weaponPrefabs = [.. SkillLooks.MasterWeapons], count = w.Count, physicDamageMult = w.DamageMult, knockBack = w.KnockBack,
        },
        (SkillTemplates.KnifeRing, KnifeRingLevel k) => new Tarnwick.ClassSkills.Knives.SkillSpinKnifePickup
        {
            knifePrefab = SkillLooks.RingKnife, knivies = k.Knives, damageMult = k.DamageMult, returnTime = k.ReturnTime, size = k.Size, rotateSpeed = k.RotateSpeed,
        },
        (SkillTemplates.Magnet, MagnetLevel m) => new SkillMagnetMax { cooldown = m.Cooldown, dropItemCollection = Run.Drops, modifiers = Modifiers(block, m.Bonuses, levelId) },
        (SkillTemplates.HolyCircle, HolyCircleLevel h) => new HolyCircleSkill { holyCirclePrefab = SkillLooks.HolyCircle, physicDamageMult = h.DamageMult, radius = h.Radius },
        _ => _earthAndSpirit.Build(row, block, levelId) ?? throw new InvalidOperationException($"Skill '{entry.Id}' uses template '{entry.Template}' with a {row.GetType().Name}; the content check should have refused it."),
    };

    /// <summary>A thrown weapon's level: a fan for levels 1 to 5, a stream re-aimed missile by missile for the evolution.</summary>
    private static Skill BuildThrown(Missile template, ThrownLevel t) => t.Stream
        ? new SkillThrowWeaponEvolved
        {
            cooldown = t.Cooldown, missilePrefab = template, count = t.Count, physicDamageMult = t.DamageMult, missileSpeed = t.Speed, aliveTime = t.AliveTime,
        }
        : new SkillThrowWeapon
        {
            cooldown = t.Cooldown, missilePrefab = template, count = t.Count, physicDamageMult = t.DamageMult, missileSpeed = t.Speed, aliveTime = t.AliveTime,
        };

    /// <summary>
    /// Serves two callers. As a skill of its own, the ring is hosted by Build like any other level.
    /// As the evolved effect of the blade dance it is nested inside another skill, which Build does
    /// not look into, so that arm hosts it itself. The dance takes the last row of the ring's table
    /// whatever its own level is, which means that changing the ring's top level also changes the
    /// evolved dance. This method returns the skill unhosted, and a new caller must do that step.
    /// </summary>
    private SkillBladeCircleDance BuildBladeRing(BladeRingLevel r) => new()
    {
        cooldown = r.Cooldown, bladeCirclePrefab = SkillLooks.BladeRing, count = r.Count, physicDamageMult = r.DamageMult, spinSpeed = r.SpinSpeed, aliveTime = r.AliveTime,
    };

    /// <summary>
    /// Makes one modifier per bonus, in row order, on the given hero's stats. The id joins the
    /// level id, the stat and the bonus index, so the second bonus of a skill's third level ends in
    /// _1 after a level id ending in _2, and two bonuses on the same stat in one level still
    /// differ. No bonuses give an empty array. The value goes straight into the modifier here,
    /// whereas Scaled keeps it in a separate bonus field and starts the modifier at 1, because
    /// there the skill works out the amount while the run is played.
    /// </summary>
    private static StatModifier[] Modifiers(PlayerStat block, IReadOnlyList<StatBonus> bonuses, string levelId) =>
        [.. bonuses.Select((b, i) => new StatModifier
        {
            id = $"{levelId}_{b.Stat}_{i}",
            stat = SkillTemplates.StatOf(block, b.Stat),
            modifyOperator = b.Operator,
            modifyValue = b.Value,
        })];

    /// <summary>Bonuses the skill scales itself (value × amount + 1), as percentages of their stat.</summary>
    private static BonusStatModifier[] Scaled(PlayerStat block, IReadOnlyList<StatBonus> bonuses, string levelId) =>
        [.. bonuses.Select((b, i) => new BonusStatModifier
        {
            bonus = b.Value,
            statModifier = new StatModifier
            {
                id = $"{levelId}_{b.Stat}_{i}",
                stat = SkillTemplates.StatOf(block, b.Stat),
                modifyOperator = StatModifyOperator.MultAdaptive,
                modifyValue = 1f,
            },
        })];
}

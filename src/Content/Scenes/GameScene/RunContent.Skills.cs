/*
 * Turns the skill table into live skill groups, one full set per hero class. BuildSkillPools walks
 * the heroes and calls BuildPool, which has BuildLevels and BuildLevel translate each table row
 * into a skill object, then Group names the levels and BuildPool links actives to the passives
 * they evolve with. The per-class sets land in PoolGroups, from which each class's removeSkills
 * and the overall Skills.groups are filled. Stat-changing levels are bound to the stat block of
 * one class's template, so a group must not be shared between classes.
 */
using Stalwen.Content.Audio;
using Stalwen.Content.Art;
using Stalwen.Content.Heroes;
using Stalwen.Content.Skills;
using Stalwen.Engine.Objects;
using Tarnwick.ClassSkills;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Players;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Variables;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The level-up pool: every skill of <see cref="SkillPool"/>, built once per hero class. The stat
/// skills change the stats of one class's stat block, so each class gets its own copy of the pool
/// (same ids, since a run only ever holds one class) and withholds the other classes' copies.
/// </summary>
public sealed partial class RunContent
{
    /// <summary>
    /// One flag for the whole run: the listeners added in BuildSkillPools set it when a boss fight
    /// begins and clear it when it ends, and the boss-fight skill levels of all classes hold this
    /// same instance.
    /// </summary>
    private readonly BooleanVariable _bossFighting = new() { id = "boss_fighting", isRaiseEvent = true };

    /// <summary>Each class's own pool groups, by class id.</summary>
    public Dictionary<string, SkillGroup[]> PoolGroups { get; } = [];

    private SkillLooks SkillLooks => Context.SkillLooks;

    /// <summary>
    /// Needs Classes to hold an entry for each hero in the table, with a template that carries a
    /// Player and with at least one default skill; a missing entry or an empty list throws here.
    /// Call it once, because each call adds another pair of boss listeners and replaces the groups
    /// in PoolGroups with new ones.
    /// </summary>
    private void BuildSkillPools()
    {
        Run.BossBegin.AddListener(new BossFightFlag(_bossFighting, true));
        Run.BossEnd.AddListener(new BossFightFlag(_bossFighting, false));
        foreach (var hero in HeroTable.All)
        {
            var heroClass = Classes[hero.Id];
            var block = heroClass.template!.GetComponent<Player>()!.stat;

            // The health skills follow the hero's health through its variable's raise.
            block.hp.isRaiseEvent = true;
            // The first default skill goes in as the signature, the fallback partner for passives
            // that no active skill evolves with.
            PoolGroups[hero.Id] = BuildPool(block, heroClass.defaultSkills[0], PoolOf(hero));
        }

        // A second loop is needed because a class's exclusions are the groups of all the others,
        // which exist only after the first loop has finished. With classes A, B and C, A's
        // removeSkills holds the groups of B and C. Merging the loops would leave the first class
        // with nothing withheld.
        foreach (var hero in HeroTable.All)
        {
            Classes[hero.Id].removeSkills = [.. PoolGroups.Where(p => p.Key != hero.Id).SelectMany(p => p.Value)];
        }

        // The flat list holds each class's copies side by side, so the same id occurs once per
        // class that is offered the skill; removeSkills is what tells them apart.
        Skills.groups = [.. PoolGroups.Values.SelectMany(g => g)];
    }

    /// <summary>The pool a class is offered: a class that starts with its own drum is not offered a second one.</summary>
    private static IEnumerable<SkillEntry> PoolOf(Heroes.HeroDefinition hero) =>
        SkillPool.All.Where(e => e.Template != SkillTemplates.Drum || hero.SecondSkill != SignatureTable.DragonDrum);

    /// <summary>
    /// Builds the groups in two passes: first all of them, then the links in both directions. An
    /// active skill's evolution level points to its passive through conditionalEvo, and the passive
    /// points back through supportedSkillGroups. Both links need finished group objects, so neither
    /// can be set while the groups are still being built.
    /// </summary>
    private SkillGroup[] BuildPool(PlayerStat block, SkillGroup signature, IEnumerable<SkillEntry> pool)
    {
        // Copied to a list because the sequence is walked twice below, once for the passives and
        // once for the actives.
        var entries = pool.ToList();
        // Keyed by id so that EvolvesWith can be looked up directly; two passives with the same id
        // in one pool would throw here.
        var passives = entries.Where(e => e.IsPassive).ToDictionary(e => e.Id, e => Group(e, BuildLevels(e, block)));
        // ToList matters here: without it each later walk would build new groups, and the
        // evolution links set in the loop below would sit on objects that are then thrown away.
        var actives = entries.Where(e => !e.IsPassive).Select(e => (Entry: e, Group: Group(e, BuildLevels(e, block)))).ToList();
        foreach (var (entry, group) in actives)
        {
            // A group with too few levels to reach EvolutionIndex has no evolution slot and is
            // left unlinked. For those that have one, the passive named by EvolvesWith must be in
            // the same pool, or the lookup throws.
            if (entry.EvolvesWith != null && group.skills.Length > SkillGroup.EvolutionIndex)
            {
                group.skills[SkillGroup.EvolutionIndex].conditionalEvo = passives[entry.EvolvesWith];
            }
        }

        foreach (var (id, passive) in passives)
        {
            // The reverse of the link above: two actives that name the same passive both end up in
            // its supported list.
            SkillGroup[] supported = [.. actives.Where(a => a.Entry.EvolvesWith == id).Select(a => a.Group)];

            // A passive no pool skill evolves with stands by the signature, so the board keeps it.
            passive.supportedSkillGroups = supported.Length > 0 ? supported : [signature];
        }

        // Actives come first in table order, followed by the passives.
        return [.. actives.Select(a => a.Group), .. passives.Values];
    }

    /// <summary>
    /// Gives levels their identity and texts, which BuildLevel leaves unset. An entry with id "x"
    /// and three levels yields "x_0", "x_1" and "x_2", all with the entry's title, description and
    /// icon. The level objects are changed in place, so an array must not be passed in for two
    /// groups.
    /// </summary>
    private static SkillGroup Group(SkillEntry entry, Skill[] levels)
    {
        var group = new SkillGroup { Name = entry.Id, id = entry.Id, type = entry.Type, skills = levels };
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].Name = $"{entry.Id}_{i}";
            levels[i].id = $"{entry.Id}_{i}";
            levels[i].title = entry.Title;
            levels[i].desc = entry.Description;
            levels[i].icon = SkillArt.IconOf(entry.Id);
        }

        // Comes after the loop, so the levels already carry their final ids and texts.
        group.Initialize();
        return group;
    }

    /// <summary>
    /// The id passed to BuildLevel has the same form as the one Group assigns afterwards, so a
    /// level's stat modifiers are prefixed with that level's own id.
    /// </summary>
    private Skill[] BuildLevels(SkillEntry entry, PlayerStat block) =>
        [.. entry.Levels.Select((row, i) => WithHost(BuildLevel(entry, row, block, $"{entry.Id}_{i}")))];

    /// <summary>
    /// Changes the given skill and returns the same object, which lets it wrap an expression.
    /// Besides the ordinary levels it is used for the blade ring nested in a blade dance's
    /// evolveEffect, which is not in the level array and would otherwise get no pools or runner.
    /// </summary>
    private Skill WithHost(Skill level)
    {
        level.pools = Pools;
        level.skillMonoPrefab = Runner;
        return level;
    }

    /// <summary>The fireball's flight and blast sounds, set once on its template.</summary>
    private Tarnwick.Skills.HeroSkills.ExplodeMissile Voiced(Tarnwick.Skills.HeroSkills.ExplodeMissile missile)
    {
        // Reached for each fireball level of each class, and each time with the same values, so
        // repeating it changes nothing.
        missile.playAudioEvent = Run.Sounds;
        missile.fireAudio = SoundBank.FireballLaunch;
        missile.explodeAudio = SoundBank.Explosion;
        return missile;
    }

    /// <summary>
    /// Chooses by template and row type together: a known template with the wrong row type matches
    /// no arm here. Such pairs go to BuildEarthAndSpirit, and if that returns null the build stops
    /// with an exception. Arms fill only the skill's own numbers and prefabs; WithHost and Group
    /// add the rest. A burning zone's size is a ratio to BurningZoneSize, so a row twice that size
    /// gives 2. A boss-fight row needs at least one bonus, since its first modifier is the one
    /// used.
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
            flameDuration = v.FlameDuration, flamingSpear = SkillLooks.BurningZone, rageInterval = v.RageInterval, rageSpearAmount = v.RageSpears, rageDelay = 0.25f,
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
            evolveEffect = d.WithRing ? WithHost(BuildBladeRing((BladeRingLevel)SteelTable.BladeRing.Levels[^1])) : null,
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
        _ => BuildEarthAndSpirit(row, block, levelId) ?? throw new InvalidOperationException($"Skill '{entry.Id}' uses template '{entry.Template}' with a {row.GetType().Name}; the content check should have refused it."),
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
    /// Serves both the ring as a skill of its own and the evolved blade dance, which passes the
    /// last row of the ring's table. It sets no pools or runner, so callers have to send the result
    /// through WithHost.
    /// </summary>
    private SkillBladeCircleDance BuildBladeRing(BladeRingLevel r) => new()
    {
        cooldown = r.Cooldown, bladeCirclePrefab = SkillLooks.BladeRing, count = r.Count, physicDamageMult = r.DamageMult, spinSpeed = r.SpinSpeed, aliveTime = r.AliveTime,
    };

    /// <summary>
    /// The index at the end of the id keeps two bonuses on the same stat apart: level "x_2" gives
    /// ids ending in _0 and _1. StatOf picks the stat out of the given block, which ties the
    /// modifiers to that one class. An empty bonus list gives an empty array.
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

/*
 * Turns a hero id into a configured ultimate in three steps: the table gives the hero's ultimate
 * id, a switch creates the matching type with its own numbers and looks, and a common tail fills
 * in what all of them share. Finished ultimates collect in a list that WireChapters later walks,
 * so it has to run after the last Build call. The cooldown, duration and texts come from the table
 * row, while damage, counts and intervals are set in the switch arms.
 */
using Stalwen.Content.Audio;
using Stalwen.Content.Scenes.GameScene.Builders.Allies;
using Tarnwick.ClassSkills.Palms;
using Tarnwick.ClassSkills.Ultimates;
using Tarnwick.Skills.HeroSkills.Ducks;
using Tarnwick.Skills.Ultimate;
using Tarnwick.Skills.Ultimate.Buffs;
using Tarnwick.Skills.Ultimate.Strikes;
using Tarnwick.Skills.Ultimate.Summons;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>Every class's ultimate, each over that class's own stat block.</summary>
public sealed class UltimateBuilder(RunBuildContext context, MonkeyBuilder monkeys) : ContentBuilder(context)
{
    /// <summary>
    /// Filled by Build in call order and read by WireChapters. The public property exposes this
    /// same list, so a caller that holds it early sees ultimates added later.
    /// </summary>
    private readonly List<UltimateSkill> _ultimates = [];

    /// <summary>Every hero's ultimate built for this run, one per class.</summary>
    public IReadOnlyList<UltimateSkill> Ultimates => _ultimates;

    /// <summary>
    /// The ultimate of one class. Its stat changes point at that class's own stat block, so each class
    /// builds its own.
    /// </summary>
    public UltimateSkill? Build(string heroId, PlayerStat block)
    {
        // The content check refuses a hero without one; a run still starts, with an empty button.
        if (!UltimateTable.OfHero.TryGetValue(heroId, out var id))
        {
            // Nothing has been created or listed yet, so a hero without an ultimate leaves no
            // entry behind and callers must accept null.
            return null;
        }

        var entry = UltimateTable.Find(id);
        // Each arm makes a fresh object, so two heroes that share an ultimate id still get
        // separate instances. Only the arms with stat modifiers read the block: Invisibility,
        // UndyingRage and FourDragons. A new ultimate needs an arm here as well as its table row,
        // because an id without an arm throws instead of giving the hero an empty button.
        UltimateSkill ultimate = entry.Id switch
        {
            UltimateTable.ThousandSwords => new UltimateThousandsSword
            {
                swordPrefab = SkillLooks.GrandSword, count = 5, spawnInterval = 1f, aliveTime = 0.8f, hitRadius = 1.6f, physicDamageMult = 3f,
            },
            UltimateTable.ArrowCascade => new UltimateArrowCascade
            {
                missilePrefab = SkillLooks.Dart, spawnInterval = 0.6f, aliveTime = 3f, physicDamageMult = 1.2f, missileSpeed = 12f, shootAudios = [SoundBank.Arrow],
            },
            UltimateTable.DeadlyStrike => new UltimateDeadlyStrike
            {
                edgePrefab = SkillLooks.Edge, count = 6, acceleration = 360f, spinSpeed = 540f, physicDamageMult = 3f,
            },
            UltimateTable.Bombers => new UltimateSummonAirplane
            {
                airplanePrefab = SkillLooks.Bomber, spawnInterval = 1f, physicDamageMult = 3f, bombingInterval = 0.15f, explodeRadius = 3f,
            },
            UltimateTable.MeteorStrike => new UltimateMeteorStrike
            {
                meteorPrefab = SkillLooks.Meteor, spawnInterval = 0.5f, spawnRadius = 8f, aliveTime = 3f, explodeRadius = 2.5f,
                physicDamageMult = 4f, lavaPhysicDamageMult = 0.5f, lavaMagicDamageMult = 0.5f,
            },
            UltimateTable.BeastWaves => new UltimateSuperBeastSummon
            {
                weaponPrefabs = [SkillLooks.Beast], physicDamageMult = 2f, knockBack = 1f, waveInterval = 1f, waveCount = 8,
            },
            UltimateTable.ThousandPalms => new UltimateThousandsPalm
            {
                palmPrefab = SkillLooks.Palm, spawnInterval = 0.25f, spawnRadius = 7f, aliveTime = 0.6f, hitRadius = 1.2f, physicDamageMult = 2.5f,
            },
            UltimateTable.Stomp => new UltimateGoliathStomp
            {
                physicDamageMult = 3f, knockBack = 2f, interval = 0.8f, radius = 5f, explodeAudio = SoundBank.Explosion,
                fxPrefab = SkillLooks.Burst("stomp_dust", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.75f, 0.68f, 0.55f), 16, 0.5f, new Color(0.7f, 0.6f, 0.45f, 0.8f)),
            },
            UltimateTable.Invisibility => new UltimateInvisibleThreat
            {
                modifiers = [Boost(block.physicDamage, 1.5f), Boost(block.magicDamage, 1.5f), Boost(block.moveSpeed, 1.2f)],
            },
            UltimateTable.SuicideDucks => new UltimateSuicideDuck
            {
                duckPrefab = SkillLooks.Duck, spawnInterval = 1f, spawnCount = 6f,
                ducks = new DuckStats(PhysicDamageMult: 2.5f, MagicDamageMult: 0f, AliveTime: 4f, MoveSpeed: 5f, ExplodeRadius: 2f),
            },
            UltimateTable.FireWheels => new UltimateWindFireWheels
            {
                spawnInterval = 0.6f, damageMult = 3f, size = 1f, riseTime = 0.4f, delayTime = 0.2f, turnBackTime = 0.4f, range = 6f, flameDuration = 2f,
                focusInterval = 0.75f, damageMultFootstep = 0.5f, flameFootstepDuration = 2f, spawnFootstepInterval = 0.5f,
                spearPrefab = SkillLooks.VolleySpear, focusSpearPrefab = SkillLooks.SpearRing(6), flamingPrefab = SkillLooks.BurningZone, flamingSpear = SkillLooks.BurningZone,
            },
            UltimateTable.UndyingRage => new UndyingRageUltimate
            {
                modifiers = [Boost(block.damageReduce, 1.5f), Boost(block.physicDamage, 1.3f)],
                skillAxe = new Tarnwick.Skills.HeroSkills.Axes.SkillAxe
                {
                    Name = "rage_axe_" + heroId, id = "rage_axe", pools = Pools, skillMonoPrefab = Runner, axePrefab = SkillLooks.GreatAxe, cooldown = 0.8f, speed = 360f, damageMul = 4f,
                    healPercent = 2f, area = 0.8f, knockBack = 1f, aliveTime = 1f, playAudioEvent = Run.Sounds, strikeAudio = SoundBank.Slash,
                },
            },
            UltimateTable.FourDragons => new UltimateFourDragons
            {
                dragonDrumPrefab = SkillLooks.Drum, physicDamageMult = 2f, damagePercent = 0.02f, damageMultLimit = 8f, healPercent = 0.02f, aliveTime = 1.2f,
                passiveCooldownEnhance = 0.6f, passiveRangeEnhance = 1.6f, bonusModifiers = [Boost(block.physicDamage, 1.2f)],
            },
            UltimateTable.ThousandMonkeys => new Tarnwick.Bosses.Summons.UltimateThousandMonkeys
            {
                monkeyPrefab = monkeys.Template, spawnInterval = 1f, aliveTime = 6f,
            },
            _ => throw new InvalidOperationException("No build for ultimate " + entry.Id),
        };

        // From here on the fields are common to all ultimates and are written after the switch, so
        // a value set for one of them in an arm would be overwritten. The name carries the hero id
        // to tell copies apart, while the id below stays the same for each hero that has this
        // ultimate.
        ultimate.Name = entry.Id + "_" + heroId;
        ultimate.id = entry.Id;
        ultimate.title = entry.Title;
        // The key fields get the same table text as the title and description themselves, so a
        // change to the row reaches both.
        ultimate.titleKey = entry.Title;
        ultimate.desc = entry.Desc;
        ultimate.descKey = entry.Desc;
        ultimate.icon = UltimateArt.IconOf(entry.Id);
        ultimate.iconOff = UltimateArt.IconOff;
        // This reaches only the ultimate itself. A skill nested inside one, such as the axe of
        // UndyingRage, has to be given its pools and runner in its own initializer.
        ultimate.pools = Pools;
        ultimate.skillMonoPrefab = Runner;

        // The run hears every ultimate's start and end: the staff strikes harder while one lasts.
        ultimate.beginEvent = Context.UltimateBegin;
        // Begin and end are the same two context events for each ultimate, so a listener
        // subscribes once and hears them whichever hero is played.
        ultimate.endEvent = Context.UltimateEnd;
        ultimate.cooldown = entry.Cooldown;
        ultimate.duration = entry.Duration;
        ultimate.playAudioEvent = Run.Sounds;
        ultimate.ultimateBeginSound = SoundBank.LevelUp;
        // Listed only once it is fully set up, so an exception above leaves no half-built entry.
        // There is no check for duplicates: calling Build twice for one hero lists two ultimates.
        _ultimates.Add(ultimate);
        return ultimate;
    }

    /// <summary>The chapters are built after the classes; the first chapter's head start reads them.</summary>
    public void WireChapters(Tarnwick.Run.Chapters.Chapters chapters)
    {
        // Covers only what has been built by now; an ultimate built after this call would keep its
        // chapters unset. With an empty list the loop does nothing.
        foreach (var ultimate in _ultimates)
        {
            ultimate.chapters = chapters;
        }
    }

    /// <summary>
    /// The modifier refers to the stat it is given, so callers must pass one from the block of the
    /// hero being built. The factor is stored unchanged with the Mult operator: Invisibility passes
    /// 1.5 for both damage stats and 1.2 for move speed.
    /// </summary>
    private static StatModifier Boost(Stat stat, float factor) => new() { stat = stat, modifyOperator = StatModifyOperator.Mult, modifyValue = factor };
}

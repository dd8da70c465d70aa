/*
 * Builds the skills that are told apart by the type of their row alone, and answers null for a row
 * it does not know so the caller can decide what that means. The stat block supplies the hero's
 * own stats, and the level id keeps modifier and drone ids distinct between levels. Parts that
 * several levels can share, namely the nova angles, the ghost sword's drops, the drone templates
 * and the lent revive, are made on first use and kept in fields. Sharing therefore lasts only as
 * long as one instance of this builder is used for the whole pool.
 */
using Stalwen.Content.Audio;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Drops;
using Tarnwick.Skills.HeroSkills.Axes;
using Tarnwick.Skills.HeroSkills.Beams;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.HeroSkills.Drones;
using Tarnwick.Skills.HeroSkills.Frost;
using Tarnwick.Skills.HeroSkills.GhostSwords;
using Tarnwick.Skills.HeroSkills.Ground;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.Tempests;

namespace Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;

/// <summary>The claws, the drum, the ghost sword, the beams, the earthquake, the steps, the novas, the tempest and the great axe.</summary>
public sealed class EarthAndSpiritLevels(RunBuildContext context, RunPickups pickups) : ContentBuilder(context)
{
    /// <summary>
    /// One list per stat block, filled by LentRevive. The block is the key because the modifier
    /// inside points at that block's revive stat, so a list must not be handed to another hero.
    /// </summary>
    private readonly Dictionary<PlayerStat, List<StatModifier>> _lentRevives = [];
    /// <summary>
    /// Null until the first nova level asks for it; later nova levels then get the same angles
    /// object.
    /// </summary>
    private FrostNovaSkillAngle? _novaAngles;
    /// <summary>
    /// Both drops stay null until a ghost sword level is built. The initializer asks for them
    /// whatever the row's chances are, so they are created even for a level whose gold or diamond
    /// chance is zero.
    /// </summary>
    private BarrelDrop? _slashGold;
    private BarrelDrop? _slashDiamond;
    /// <summary>
    /// All three templates are made together the first time a drone level is built, then reused by
    /// later levels. A level takes them from the front of the array: 2 drones give left and right,
    /// and a row asking for 5 is capped at the 3 that exist. The drone skills are counted with the
    /// same cap, so each template has one skill at the same index.
    /// </summary>
    private Drone[]? _drones;

    /// <summary>Eight headings round the hero, alternating sides so a short series still surrounds it.</summary>
    private FrostNovaSkillAngle NovaAngles => _novaAngles ??= new FrostNovaSkillAngle { id = "frost_nova_angles", angles = [0f, 180f, 90f, 270f, 45f, 225f, 135f, 315f] };

    /// <summary>
    /// Shared by the ghost sword levels of each hero built here, which works because a drop is tied
    /// to no stat block.
    /// </summary>
    private BarrelDrop SlashGold => _slashGold ??= pickups.OneDrop("ghost_sword_gold", DropItemType.Gold);

    private BarrelDrop SlashDiamond => _slashDiamond ??= pickups.OneDrop("ghost_sword_diamond", DropItemType.Diamond);

    /// <summary>The level of a row of these skills; null for a row of another family.</summary>
    public Skill? Build(ISkillLevelRow row, PlayerStat block, string levelId) => row switch
    {
        ClawLevel c => new SkillDragonClaw
        {
            cooldown = c.Cooldown, clawPrefab = SkillLooks.Claw, count = c.Count, physicDamageMult = c.DamageMult, range = c.Size, speed = c.Speed, clawSpacing = c.Spacing,
            slowDuration = c.Slow, aliveTime = c.AliveTime, delayTime = c.Pause, staggerTime = c.PauseWindow, knockBack = 0.1f, playAudioEvent = Run.Sounds, runAudio = SoundBank.Slash,
        },
        DrumLevel d => new SkillDragonDrum
        {
            cooldown = d.Cooldown, dragonDrumPrefab = SkillLooks.Drum, physicDamageMult = d.DamageMult, damagePercent = d.HpShare, damageMultLimit = d.DamageCap, healPercent = d.HealShare,
            aliveTime = 1f, playerMaxHp = block.maxHp, playerHp = block.hp,
            bonusModifierList = [new StatModifier { id = $"{levelId}_full_hp", stat = block.physicDamage, modifyOperator = StatModifyOperator.Mult, modifyValue = d.FullHpDamage }],
        },
        GhostSwordLevel g => new SkillGhostSword
        {
            cooldown = g.Cooldown, swordPrefab = SkillLooks.GhostSlash, count = g.Count, physicDamageMult = g.DamageMult, range = g.Range, moveSpeed = g.Speed, aliveTime = g.AliveTime,
            goldChance = g.GoldChance, gold = SlashGold, diamondChance = g.DiamondChance, diamond = SlashDiamond, gameMode = Run.Mode, playAudioEvent = Run.Sounds, slashAudios = [SoundBank.Slash],
        },
        BeamLevel { Ball: true } b => new SkillKamehamehaEvolved
        {
            cooldown = b.Cooldown, genkiDamaPrefab = SkillLooks.EnergyBall, physicDamageMult = b.DamageMult, radius = b.BallRadius, instantKill = b.InstantKill,
        },
        BeamLevel b => new SkillKamehameha { cooldown = b.Cooldown, kamehamehaPrefab = Voiced(SkillLooks.Beam), count = b.Count, damageMult = b.DamageMult, aliveTime = b.AliveTime },
        QuakeLevel q => new SkillEarthquake
        {
            cooldown = q.Cooldown, physicDamageMult = q.DamageMult, radius = q.Radius, stunDuration = q.Stun, mudPrefab = SkillLooks.Mud, mudDuration = q.MudDuration,
            aoePrefab = SkillLooks.Shock, rockPrefabs = [SkillLooks.Rock], slamEvent = Run.Sounds, slamAudios = [SoundBank.Explosion],
        },
        FootstepLevel f => new SkillFlamingFootStep
        {
            damageMult = f.Damage, flameDuration = f.FlameDuration, duration = f.Duration, spawnInterval = f.Interval, flamingPrefab = SkillLooks.BurningZone, levelUpEvent = Run.LevelUp,
            moveSpeedModifier = new StatModifier { id = $"{levelId}_speed", stat = block.moveSpeed, modifyOperator = StatModifyOperator.Mult, modifyValue = f.Speed },
            reviveOnDeath = block.reviveOnDeath, revivePassive = LentRevive(block),
        },
        NovaLevel n => new SkillFrostNova
        {
            cooldown = n.Cooldown, frostNovaPrefab = SkillLooks.Nova, amount = n.Amount, damageMul = n.DamageMult, aliveTime = n.AliveTime, speed = n.FallTime, range = n.Range,
            slowDuration = n.Slow, canExplode = n.Explode, radiusExplode = n.ExplodeRadius, frostNovaSkillAngle = NovaAngles, playAudioEvent = Run.Sounds, strikeAudio = SoundBank.Explosion,
        },
        TempestLevel t => new SkillTempest
        {
            cooldown = t.Cooldown, missilePrefab = SkillLooks.Whirlwind, amount = t.Amount, damageMul = t.DamageMult, speed = t.Speed, aliveTime = t.AliveTime, knockBack = t.KnockBack,
            stunDuration = t.Stun, tempestScale = t.Scale, playAudioEvent = Run.Sounds, strikeAudio = SoundBank.Throw,
        },
        GreatAxeLevel a => new SkillAxe
        {
            cooldown = a.Cooldown, axePrefab = SkillLooks.GreatAxe, speed = a.Spin, damageMul = a.DamageMult, aliveTime = a.AliveTime, area = a.Area, knockBack = a.KnockBack,
            healPercent = a.HealPercent, warningPrefab = SkillLooks.AxeWarning, effectFrefab = SkillLooks.AxeStrike, playAudioEvent = Run.Sounds, strikeAudio = SoundBank.Slash, hitAudio = SoundBank.Hit,
        },
        DroneLevel d => new SkillDroneSummon
        {
            dronePrefabs = [.. DroneTemplates.Take(Math.Min(d.Drones, DroneTemplates.Length))],
            droneSkills = [.. Enumerable.Range(0, Math.Min(d.Drones, DroneTemplates.Length)).Select(i => Context.Hosted(new SkillDrone
            {
                Name = $"{levelId}_drone_{i}", id = $"{levelId}_drone_{i}", cooldown = d.Cooldown, missilePrefab = SkillLooks.Bomb, count = d.Missiles, physicDamageMult = d.DamageMult,
                missileSpeed = d.Speed, range = d.Range, explodeRadius = d.ExplodeRadius, aliveTime = (FollowMissile.FlightLength / d.Speed) + 1f, shootEvent = Run.Sounds, shootAudios = [SoundBank.Throw],
            }))],
        },
        _ => null,
    };

    /// <summary>The drones' templates, one per place round the hero: left, right, behind.</summary>
    private Drone[] DroneTemplates => _drones ??= [BuildDrone("drone_left", new Vector3(-1.4f, 0f, 0.6f)), BuildDrone("drone_right", new Vector3(1.4f, 0f, 0.6f)), BuildDrone("drone_back", new Vector3(0f, 0f, -1.3f))];

    /// <summary>
    /// Makes one template with two parts: a root that carries the Drone component and a child that
    /// carries the picture. The place is stored as the drone's offset and is not applied to the
    /// root's transform here.
    /// </summary>
    private Drone BuildDrone(string name, Vector3 place)
    {
        var template = Stalwen.Engine.Objects.GameObject.CreateTemplate(name);
        var drone = Tick(template.AddComponent<Drone>());
        drone.offset = place;
        // The drone gets the run's own enemy collection, so it sees the same enemies as the rest
        // of the run.
        drone.enemyCollection = Run.Enemies;
        var look = new Stalwen.Engine.Objects.GameObject("visual");
        look.Transform.SetParent(template.Transform, false);
        // The height belongs to the child alone. Raising the picture here leaves the offset, whose
        // height is 0 for all three places, untouched.
        look.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var sprite = look.AddComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>();
        sprite.Picture = EarthAndSpiritArt.Drone;
        sprite.Size = new Vector2(0.8f, 0.5f);
        sprite.SortingOrder = 10;
        // The drone needs a reference to the child that shows it, so this is set once the child is
        // complete.
        drone.visual = look;
        return drone;
    }

    /// <summary>The beam's charge and shot sounds, set once on its template.</summary>
    private Kamehameha Voiced(Kamehameha beam)
    {
        // Works on the template passed in and returns it, so the call fits inside the beam's
        // initializer. It runs for each beam level that is not the energy ball and writes the same
        // values each time, so repeating it changes nothing.
        beam.playAudioEvent = Run.Sounds;
        beam.chargeAudio = SoundBank.SkillChoiceOpen;
        beam.shootAudio = SoundBank.Lightning;
        return beam;
    }

    /// <summary>One revive lent by the flaming steps, shared by all the levels of one class's copy.</summary>
    private List<StatModifier> LentRevive(PlayerStat block)
    {
        // The flaming steps' levels for one hero must all receive the same list. With a list per
        // level, each level would bring its own modifier adding 1 revive; this way five levels
        // still refer to a single one. Another hero's block is not found here and gets its own
        // list.
        if (!_lentRevives.TryGetValue(block, out var lent))
        {
            // The id has no level in it, unlike the speed modifier of the same skill, because this
            // modifier belongs to the skill as a whole.
            lent = [new StatModifier { id = "flaming_steps_revive", stat = block.revive, modifyOperator = StatModifyOperator.Add, modifyValue = 1f }];
            _lentRevives[block] = lent;
        }

        return lent;
    }
}

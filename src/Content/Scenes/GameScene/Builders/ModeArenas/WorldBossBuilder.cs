/*
 * Puts together a world-boss fight: the event with its skill pool and class modifiers, and the
 * arena template with the boss, its hit points and its attacks. Build is the entry point; it
 * creates the event, then the arena, then the hero skills that need the event, and returns all of
 * it as a WorldBossRun. WorldBoss and WorldBossArena are null until then. Inside the arena, the
 * boss's skills find points on its body through TransformVariables that anchors on the body
 * supply. The small helpers at the end make the shots, beams, mines and child objects from which
 * the attacks are built.
 */
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Modes.WorldBossMode.Skills;
using Tarnwick.Run.Cameras;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The world-boss fight: the event over the chosen class's pool, the arena with the boss's body and skills.</summary>
public sealed class WorldBossBuilder(RunBuildContext context, IReadOnlyDictionary<string, Class> classes, IReadOnlyDictionary<string, SkillGroup[]> poolGroups) : ContentBuilder(context)
{
    /// <summary>The world-boss state as the run reads and drives it.</summary>
    public WorldBossEvent WorldBoss { get; private set; } = null!;

    /// <summary>The arena template: the boss with its body, hit points and skills, and the fight's clock.</summary>
    public WorldBossMap WorldBossArena { get; private set; } = null!;

    /// <summary>The boss's HP as the HP bar last saw it, exactly.</summary>
    public DoubleVariable WorldBossHp { get; } = new() { id = "world_boss_hp", isRaiseEvent = true };

    /// <summary>The fight's damage so far, for its result screen.</summary>
    public FloatVariable WorldBossFightDamage { get; } = new() { id = "world_boss_fight_damage" };

    /// <summary>
    /// Given to the arena's map next to the plain maxTime number from the table, so that others can
    /// read the limit without holding the map.
    /// </summary>
    public FloatVariable WorldBossMaxTime { get; } = new() { id = "world_boss_max_time" };

    /// <summary>Builds the world-boss fight for the class <paramref name="classId"/>: its pool, its modifiers, the arena.</summary>
    public WorldBossRun Build(string classId, Stalwen.Content.Scenes.FlowAssets flow, Tarnwick.Run.Ground.EndlessGround ground)
    {
        // Only combined skill groups enter the pool. A class with no entry gets an empty pool
        // instead of an error.
        var pool = poolGroups.TryGetValue(classId, out var groups) ? groups.Where(g => g.type == SkillType.Combined).ToArray() : [];
        // The selector returns null for a class without a template or without a Player on it, so
        // such a class reaches ClassModifiers with no damage stat.
        var modifiers = WorldBossContent.ClassModifiers(classes, c => c.template?.GetComponent<Tarnwick.Run.Players.Player>()?.stat.physicDamage);
        WorldBoss = WorldBossContent.Build(Context.Random, new WorldBossContent.Wallet(Run.Gem, Run.Gold, null), flow.Adventure.accountLevel!, Run.SelectedClass, pool, modifiers);
        WorldBoss.analyticsEarnResourceEvent = flow.Reports.EarnResource;
        WorldBoss.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(Context.World);
        WorldBossArena = BuildArena(flow.Adventure.accountLevel!);
        // Joins the event to the run's hero, so it can be set only once both the event and the
        // arena exist.
        WorldBossArena.heroSkills = new WorldBossHeroSkills(WorldBoss, Run.Hero);
        return new WorldBossRun(WorldBoss, WorldBossArena, ground);
    }

    /// <summary>
    /// The map sits on the root and the boss on a child. No field set here links the map to the
    /// boss; they meet through the hierarchy and the run's shared events and variables.
    /// </summary>
    private WorldBossMap BuildArena(IntegerVariable accountLevel)
    {
        var template = GameObject.CreateTemplate("world_boss_map");
        var map = Mono<WorldBossMap>(template);
        map.earlyTick = true;
        // The same clock is given to every boss skill as its gameTime, so the fight's limit and
        // the attack schedule run on one time.
        map.gameTimeVariable = Run.Clock;
        map.maxTimeVarible = WorldBossMaxTime;
        map.maxTime = WorldBossTable.MaxTime;
        map.winEvent = Run.Win;
        map.currentCameraConfig = Run.CameraConfig;
        map.mapCameraConfig = new CameraConfig { id = "world_boss_arena" };
        map.bossBeginEvent = Run.BossBegin;
        // A lost run is reported to the map through this listener; a win is shared through
        // winEvent, which the boss below receives as well.
        Listeners.On(template, Run.Lose, map.OnLose);

        // Positions of the body's children are relative to this point: the mouth at local z -2 is
        // at z 7 in the arena.
        var body = Child(template, "world_boss", new Vector3(0f, 0f, 9f));
        // The body is on the enemy layer with a sphere of radius 3. Contact that hurts the hero is
        // kept apart, on the hurt box below.
        body.Layer = RunLayers.Enemy;
        body.AddComponent<SphereCollider>().Radius = 3f;
        var look = body.AddComponent<SpriteRenderer>();
        look.Picture = WorldBossArt.Titan;
        look.Size = new Vector2(8f, 8f);
        look.Pivot = new Vector2(0.5f, 0.05f);
        look.CastsShadow = true;
        var boss = Mono<WorldBoss>(body);
        // Built fresh from the table, so changing this stat touches no other enemy.
        boss.stat = new EnemyStat
        {
            id = "world_boss_stat",
            maxHp = WorldBossTable.BossMaxHp,
            physicDamage = WorldBossTable.BossAttack,
            damageReduce = WorldBossTable.BossDamageReduce,
        };
        boss.beginDelay = WorldBossTable.BeginDelay;
        boss.winEvent = Run.Win;
        // The damage taker and the boss refer to each other; the link back is set below, once the
        // taker is filled in.
        var taker = Mono<WorldBossDamageTaker>(body);
        taker.boss = boss;
        taker.minMaxHp = WorldBossTable.MinMaxHp;
        // The run's enemy collection and boss variable are passed in, so the taker works with the
        // same objects as the rest of the run.
        taker.damageTakerCollection = Run.Enemies;
        taker.adventureLevel = accountLevel;
        taker.bossVariable = Run.Boss;
        taker.flicker = body.AddComponent<Tarnwick.Framework.Common.AlphaShaderFlicker>();
        // Three points on the body, at chest height and to either side, all a little in front of
        // it.
        taker.hits = [Child(body, "hit_chest", new Vector3(0f, 2.5f, -1f)).Transform, Child(body, "hit_left", new Vector3(-2f, 2f, -1f)).Transform, Child(body, "hit_right", new Vector3(2f, 2f, -1f)).Transform];
        boss.damageTaker = taker;

        // A child of its own because a layer applies to a whole object, and this collider needs
        // the EnemyHits layer. At 1.8 its radius is smaller than the body's 3, so the hero can
        // come close before touching it.
        var hurt = Child(body, "hurt_box", Vector3.Zero);
        hurt.Layer = RunLayers.EnemyHits;
        hurt.AddComponent<SphereCollider>().Radius = 1.8f;
        hurt.AddComponent<WorldBossHurtBox>();

        // The skills hold variables, not transforms, because these children belong to a template.
        // Left and right, and the two eyes, mirror each other in x.
        var left = Anchor(body, "left", new Vector3(-5f, 0.5f, -1f));
        var right = Anchor(body, "right", new Vector3(5f, 0.5f, -1f));
        var mouth = Anchor(body, "mouth", new Vector3(0f, 1f, -2f));
        var eyeLeft = Anchor(body, "eye_left", new Vector3(-0.9f, 4.5f, -1.5f));
        var eyeRight = Anchor(body, "eye_right", new Vector3(0.9f, 4.5f, -1.5f));
        // Needs the anchors above, since the skills store the variables they return.
        boss.skills = BuildBossSkills(left, right, mouth, eyeLeft, eyeRight);
        return map;
    }

    /// <summary>
    /// Builds the projectile and beam templates first, then the six skills that use them.
    /// </summary>
    private WorldBossSkill[] BuildBossSkills(TransformVariable left, TransformVariable right, TransformVariable mouth, TransformVariable eyeLeft, TransformVariable eyeRight)
    {
        var host = GameObject.CreateTemplate("world_boss_skill_host");
        // One host component is the monoTemplate of all the skills.
        var hostMono = Mono<Tarnwick.Framework.Core.EntityMono>(host);
        // Fills in what the skills have in common. The progress numbers are the marks at which a
        // skill is due, and no two skills share one: in order they run 5, 8, 12, 15, 18, 25, 30,
        // 38, 45, 50, 52, 55. Check a new mark against that list to keep attacks from starting
        // together.
        T Skill<T>(string id, params float[] progress)
            where T : WorldBossSkill, new() => new() { id = id, Name = id, monoTemplate = hostMono, gameTime = Run.Clock, progress = progress, player = Run.Hero };

        // The fireball homes and dies on a hit, while the tornado flies straight and survives one.
        var missile = Missile("world_boss_missile", SkillArt.Fireball, 0.6f, 9f, true, follow: true);
        var tornado = Missile("world_boss_tornado", SkillArt.Tornado, 0.9f, 6f, false);
        // No picture is passed, so Beam treats this as a strip that starts at its origin and
        // reaches 30 units forward.
        var beam = Beam("world_boss_laser", new Vector2(1.2f, 30f), 1f, 0.6f, true);
        // Its size of 2.4 by 2.4 equals that of the warning below, so the marked patch is the
        // patch that burns; change both together.
        var fire = Beam("world_boss_fire", new Vector2(2.4f, 2.4f), 0.5f, 1f, false, BossArt.Burn);

        // The sweep's scorch burns only a moment: it lies along the beam's path every twentieth of a second.
        var scorch = Beam("world_boss_scorch", new Vector2(1.4f, 1.4f), 0f, 0.25f, false, BossArt.Scorch);
        // Harmless leaves out the collider, so the marker itself cannot hit the hero.
        var warning = Beam("world_boss_warning", new Vector2(2.4f, 2.4f), 0.6f, 0f, false, BossArt.Landing, harmless: true);
        var mine = Mine();

        // Three missiles with 25 degrees between neighbours, so the outer two are 50 degrees
        // apart.
        var fan = Skill<DragonSpawnMissile>("dragon_spawn_missile", 5f, 25f, 45f);
        fan.spawnPosition = mouth;
        fan.missileTemplate = missile;
        fan.missilesPerWave = 3f;
        fan.angleBetweenMissiles = 25f;
        fan.waves = [0.3f];
        // Combines beams placed by the left and right anchors with a tornado from the mouth.
        var lines = Skill<DragonLaserLine>("dragon_laser_line", 12f, 38f);
        lines.laserTemplate = beam;
        lines.left = left;
        lines.right = right;
        lines.count = 1;
        lines.delay = 1.5f;
        lines.tornadoTemplate = tornado;
        lines.tornadoSpawnPoint = mouth;
        lines.tornadosPerWave = 1;
        lines.angleSeperate = 20f;
        // The eye beam and its warning have times of 99, where the other beams have 1 at most, so
        // they do not expire on their own within a short attack. The damage comes from the scorch:
        // the beam and the warning are both harmless.
        var eyes = Skill<DragonSpawnLaser>("dragon_spawn_laser", 18f, 50f);
        eyes.eyePositions = [eyeLeft, eyeRight];
        eyes.laserEnd = Beam("world_boss_eye_beam", new Vector2(0.6f, 1f), 0f, 99f, false, harmless: true, eye: true);
        eyes.groundFx = scorch;
        eyes.warning = Beam("world_boss_eye_warning", new Vector2(2f, 2f), 99f, 0f, false, BossArt.Landing, harmless: true);
        eyes.count = 1;
        var burn = Skill<DragonTriggerFire>("dragon_trigger_fire", 8f, 30f, 52f);
        burn.warningTemplate = warning;
        burn.fireTemplate = fire;
        burn.waves = 2;
        burn.maxDistance = 4f;
        var mines = Skill<DragonThrowMineSkill>("dragon_throw_mine", 15f);
        mines.mineTemplate = mine;
        mines.waves = 1;
        mines.mines = 2;
        var spin = Skill<DragonSpinSwordSkill>("dragon_spin_sword", 55f);
        return [fan, lines, eyes, burn, mines, spin];
    }

    /// <summary>A straight shot, or one that turns a little towards the hero (a degree and a half every nine frames) when it <paramref name="follow"/>s.</summary>
    private GameObject Missile(string name, Picture picture, float radius, float speed, bool dieOnHit, bool follow = false)
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = radius;
        WorldBossMissile missile;
        // The homing type is configured through its own variable, because its extra fields do not
        // exist on the base type; both branches then share the setup below.
        if (follow)
        {
            var homing = Mono<WorldBossFollowMissile>(template);
            homing.player = Run.Hero;
            homing.limitAngle = 1.5f;
            homing.delayFrameRefllowTarget = 8;
            missile = homing;
        }
        else
        {
            missile = Mono<WorldBossMissile>(template);
        }

        // Speed and lifetime together set the reach: the fireball covers up to 9 * 4 = 36 units
        // and the tornado 6 * 4 = 24.
        missile.speed = speed;
        missile.aliveTime = 4f;
        missile.dieOnHit = dieOnHit;
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        // Slightly wider than the collider: radius 0.6 gives a picture of 1.44 against a hit
        // diameter of 1.2.
        look.Size = new Vector2(radius * 2.4f, radius * 2.4f);

        // The rune under the shot turns on a child of its own: the body's rotation is its heading.
        var rune = Child(template, "rune", new Vector3(0f, 0.05f, 0f));
        var runeLook = rune.AddComponent<SpriteRenderer>();
        runeLook.Picture = WorldBossArt.MissileRune;
        runeLook.OnGround = true;
        runeLook.Size = new Vector2(radius * 2.8f, radius * 2.8f);
        var spin = Mono<Tarnwick.Home.Effects.RotationSetter>(rune);
        // Delays and rotations have four entries each; keep the two arrays the same length when
        // changing the rhythm.
        spin.delays = [0.05f, 0.05f, 0.05f, 0.25f];
        spin.rotations = [new Vector3(0f, 30f, 0f), new Vector3(0f, 30f, 0f), new Vector3(0f, 30f, 0f), new Vector3(0f, 90f, 0f)];
        template.AddComponent<MissileRuneLaunch>().spin = spin;
        return template;
    }

    /// <summary>
    /// Makes two shapes from one routine. Without a picture it is a strip running forward from the
    /// origin, and with one it is a patch centred on the origin. Charge and alive are the lengths
    /// of its two phases, and eye lifts the sprites off the ground and adds the eye component.
    /// </summary>
    private GameObject Beam(string name, Vector2 size, float charge, float alive, bool toPlayer, Picture? picture = null, bool harmless = false, bool eye = false)
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var laser = Mono<WorldBossLaser>(template);
        laser.chargeDuration = charge;
        laser.aliveTime = alive;
        laser.toPlayer = toPlayer;
        laser.player = Run.Hero;
        if (!harmless)
        {
            var box = template.AddComponent<BoxCollider>();
            box.Size = new Vector3(size.X, 1f, size.Y);
            // A strip is shifted by half its length: for 30 units the centre is at z 15, so the
            // box covers 0 to 30. The sprites in Part get the same shift, and the two must agree
            // or the beam would hit where it is not drawn.
            box.Center = picture == null ? new Vector3(0f, 0f, size.Y / 2f) : Vector3.Zero;
            laser.collider = box;
        }

        GameObject Part(string part, Picture look)
        {
            var go = Child(template, part, picture == null ? new Vector3(0f, 0.05f, size.Y / 2f) : Vector3.Zero);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Picture = look;
            sprite.OnGround = !eye;
            sprite.Size = size;
            return go;
        }

        // A given picture is used for both phases; only the plain strip has separate charge and
        // release art.
        laser.charge = Part("charge", picture ?? WorldBossArt.Charge);
        laser.release = Part("release", picture ?? WorldBossArt.Beam);
        if (eye)
        {
            template.AddComponent<Tarnwick.Bosses.Actions.DragonWorldBossEyeLaser>();
        }

        return template;
    }

    /// <summary>
    /// Returns the component, not its object, since the throwing skill takes a WorldBossMine.
    /// </summary>
    private WorldBossMine Mine()
    {
        var template = GameObject.CreateTemplate("world_boss_mine");
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = 0.6f;
        var mine = Mono<WorldBossMine>(template);
        // The blast radius of 1.6 is larger than the 0.6 collider, so the hero can be caught
        // without touching the mine.
        mine.radius = 1.6f;
        mine.timeToExplode = 2.5f;
        // Enemy is meant from the mine's side: the mask is the hero's.
        mine.enemyLayerMask = RunLayers.HeroMask;
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = WorldBossArt.Mine;
        look.Size = new Vector2(1f, 1f);
        return mine;
    }

    /// <summary>
    /// Creates a point on the body and returns the variable its anchor component holds. The name
    /// becomes part of the id, as in world_boss_mouth, so names must differ.
    /// </summary>
    private static TransformVariable Anchor(GameObject body, string name, Vector3 position)
    {
        var variable = new TransformVariable { id = "world_boss_" + name };
        Child(body, name, position).AddComponent<WorldBossAnchor>().variable = variable;
        return variable;
    }

    /// <summary>
    /// The position is in the parent's space; it is set after parenting so that it is not read as a
    /// place in the world.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, Vector3 position)
    {
        var child = GameObject.CreateTemplate(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = position;
        return child;
    }

    /// <summary>
    /// For components that need ticking. Colliders, renderers, the hurt box and the anchors are
    /// added with plain AddComponent and do not pass through Tick here.
    /// </summary>
    private T Mono<T>(GameObject holder)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var mono = Tick(holder.AddComponent<T>());
        return mono;
    }
}

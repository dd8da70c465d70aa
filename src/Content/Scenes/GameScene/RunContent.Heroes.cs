/*
 * Builds the hero side of a run: the shared skill groups, the skill and auto-play managers, and a
 * playable class for each hero definition. BuildSkillBoard has to run before BuildClass, which
 * reads the _signatures dictionary, Skills and AutoPlay that it fills. The weapon builders make
 * one template and then a skill per table row; SlashTemplate and Missile make those templates.
 * BuildClass assembles the hero's template, wires its Player to the run, sets the stats and picks
 * the default skills.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Heroes;
using Stalwen.Content.Skills;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Heroes;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>How much larger the hero stands in its ultimate's form.</summary>
    private const float UltimateFormScale = 1.35f;

    /// <summary>
    /// Skill groups that classes share, keyed by the ids that hero definitions use for their
    /// signature and second skill. Groups tied to one class's stat block are left out and built in
    /// BuildClass instead.
    /// </summary>
    private readonly Dictionary<string, SkillGroup> _signatures = [];

    /// <summary>
    /// Fills the dictionary first, then creates the two managers. A new shared skill needs an entry
    /// here, or BuildClass throws on the missing key when a hero names it.
    /// </summary>
    private void BuildSkillBoard()
    {
        _signatures[SkillTable.SwordSlash] = BuildSwordSlash();
        _signatures[SkillTable.SpreadSword] = BuildSpreadSword();
        _signatures[SkillTable.ArcherArrow] = BuildArrows();
        _signatures[SkillTable.NinjaKunai] = BuildKunai();
        _signatures[SkillTable.InventorTurret] = BuildTurrets();
        _signatures[SignatureTable.WizardMissile] = BuildWizardMissiles();
        _signatures[SignatureTable.DruidBird] = BuildDruidBirds();
        _signatures[SignatureTable.HerculesHand] = BuildHerculesHands();
        _signatures[SignatureTable.BoulderFall] = BuildBoulders();
        _signatures[SignatureTable.BlackHole] = BuildBlackHoles();
        _signatures[SignatureTable.SnakeRicochet] = BuildSnakes();
        _signatures[AllyTable.GolemSummon] = BuildGolems();
        _signatures[AllyTable.Bear] = BuildBear();
        _signatures[AllyTable.WukongBand] = BuildWukongBand();
        _signatures[AllyTable.StaveThrow] = BuildStaveThrow();
        // Most variables here are the run's own, so the manager and the rest of the run work on
        // the same state. The first-play flag and the player level are the exceptions: they are
        // created fresh for this manager.
        Skills = new SkillManager
        {
            Name = "skill_manager",
            id = "skill_manager",
            groups = [],
            playerVariable = Run.Hero,
            selectedClass = Run.SelectedClass,
            activeSkillGroup = Run.ActiveSkills,
            passiveSkillGroup = Run.PassiveSkills,
            combinedSkillGroup = Run.CombinedSkills,
            equippedSkillsJson = Run.Record.equippedSkillsJson,
            isFirstPlay = new Tarnwick.Variables.BooleanVariable(),
            playerLevel = new Tarnwick.Variables.IntegerVariable(),
            selectGotSkillProb = [0.5f, 0.5f, 0.5f],
            selectActiveSkillProb = [0.6f, 0.6f, 0.6f],
        };
        // Reads the same drop collection that BuildClass gives the player, so auto-play and the
        // hero agree on what lies on the ground.
        AutoPlay = new AutoPlayManager
        {
            id = "auto_play",
            isAutoPlay = Run.IsAutoPlay,
            bossVariable = Run.Boss,
            dropItemCollection = Run.Drops,

            // Fired into a real crowd, not only when the hero is in trouble or a boss is up.
            numOfUltimateTriggerdEnemies = 15f,
        };
    }

    private SkillGroup BuildSwordSlash()
    {
        // One template serves all levels and takes its radius from the first row, so the table
        // must not be empty, and a Radius in a later row does not change the slash built here.
        var sword = SlashTemplate("sword_slash", SkillTable.Slash[0].Radius);
        var group = new SkillGroup { Name = SkillTable.SwordSlash, id = SkillTable.SwordSlash, type = SkillType.ActivePhysic };
        // The row's index becomes the suffix of the name and id, from "_0" upwards, so the order
        // of the table is the order of the levels.
        group.skills = [.. SkillTable.Slash.Select((level, i) => new SkillMeleeSword
        {
            Name = $"{SkillTable.SwordSlash}_{i}",
            id = $"{SkillTable.SwordSlash}_{i}",
            title = "Sword Slash",
            desc = "Sword waves cut through the enemies in front of you.",
            pools = Pools,
            skillMonoPrefab = Runner,
            swordPrefab = sword,
            cooldown = level.Cooldown,
            waves = level.Waves,
            countPerWave = level.CountPerWave,
            damageMult = level.DamageMult,
            speed = level.Speed,
            aliveTime = level.AliveTime,
            player = Run.Hero,
            playAudioEvent = Run.Sounds,
            slashAudios = [Stalwen.Content.Audio.SoundBank.Slash],
        })];
        // Called last, once the skills are in place, so that the group is initialised with its
        // full list of levels. The other builders keep the same order.
        group.Initialize();
        return group;
    }

    /// <summary>A slash hit object of <paramref name="radius"/>, drawn as a crescent on the ground.</summary>
    private MeleeSword SlashTemplate(string name, float radius)
    {
        // Sits on the hero-hits layer; the crescent is a separate child, so its look can change
        // without touching the hit sphere.
        var slash = GameObject.CreateTemplate(name);
        slash.Layer = RunLayers.HeroHits;
        var sphere = slash.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var sword = slash.AddComponent<MeleeSword>();
        sword.ticker = Ticker;
        sword.tick = true;
        sword.pools = Pools;
        sword.existTime = 0.08f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(slash.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = RunArt.Slash;
        look.OnGround = true;
        // The picture follows the hit radius: a radius of 1.5 draws 3.3 wide and 1.8 deep, a
        // little wider than the sphere's diameter of 3.
        look.Size = new Vector2(radius * 2.2f, radius * 1.2f);
        look.SortingOrder = 5;
        sword.visual = visual.Transform;
        return sword;
    }

    private SkillGroup BuildArrows()
    {
        var arrow = Missile<ArcherArrow>("archer_arrow", RunArt.Arrow, new Vector2(1f, 0.25f));
        // Piercing is set on the shared template, so it is the same at each level; the rows change
        // only cooldown, count, damage, speed and lifetime. The desc text promises piercing, so
        // keep the two in step.
        arrow.returnOnHit = false;
        arrow.penetration = 2;
        var group = new SkillGroup { Name = SkillTable.ArcherArrow, id = SkillTable.ArcherArrow, type = SkillType.ActivePhysic };
        group.skills = [.. SkillTable.Arrow.Select((level, i) => new SkillArcherShootArrow
        {
            Name = $"{SkillTable.ArcherArrow}_{i}",
            id = $"{SkillTable.ArcherArrow}_{i}",
            title = "Arrow Fan",
            desc = "Looses a fan of arrows that pierce the first foes.",
            pools = Pools,
            skillMonoPrefab = Runner,
            missilePrefab = arrow,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Arrow],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        })];
        group.Initialize();
        return group;
    }

    /// <summary>
    /// Follows the same pattern as the arrows but leaves returnOnHit and penetration at the kunai
    /// type's own defaults.
    /// </summary>
    private SkillGroup BuildKunai()
    {
        var kunai = Missile<NinjaKunai>("ninja_kunai", RunArt.Kunai, new Vector2(0.6f, 0.3f));
        var group = new SkillGroup { Name = SkillTable.NinjaKunai, id = SkillTable.NinjaKunai, type = SkillType.ActivePhysic };
        group.skills = [.. SkillTable.Kunai.Select((level, i) => new SkillNinjaThrowKunai
        {
            Name = $"{SkillTable.NinjaKunai}_{i}",
            id = $"{SkillTable.NinjaKunai}_{i}",
            title = "Kunai Volley",
            desc = "Throws kunai at the enemies nearest you.",
            pools = Pools,
            skillMonoPrefab = Runner,
            missilePrefab = kunai,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Kunai],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        })];
        group.Initialize();
        return group;
    }

    /// <summary>
    /// Common base for the hero's thrown weapons. The caller gets the typed component back and can
    /// set what is special to it, as BuildArrows does, before any skill refers to it.
    /// </summary>
    private T Missile<T>(string name, Picture picture, Vector2 size)
        where T : Projectile, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        // The hit radius is fixed and does not follow the picture: the arrow, 1 long, and the
        // kunai, 0.6 long, touch at the same distance. A much larger picture would need its own
        // radius.
        template.AddComponent<SphereCollider>().Radius = 0.35f;
        var missile = template.AddComponent<T>();
        missile.ticker = Ticker;
        missile.tick = true;
        missile.pools = Pools;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        // Only the picture is raised; the collider stays at the root, so this height can be tuned
        // without changing what the missile hits.
        visual.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.SortingOrder = 6;
        missile.visual = visual.Transform;
        return missile;
    }

    /// <summary>
    /// Builds a fresh template for one hero and returns its class. The order matters: stats are set
    /// before the ultimate is built on them, and the ultimate comes before the default skills, one
    /// of which may need it.
    /// </summary>
    private Class BuildClass(HeroDefinition hero)
    {
        var template = GameObject.CreateTemplate("hero_" + hero.Id);
        template.Layer = RunLayers.Hero;
        // The centre is half the height, so the capsule stands on the template's origin, as the
        // enemies' bodies do.
        var body = template.AddComponent<CapsuleCollider>();
        body.Radius = 0.4f;
        body.Height = 1.8f;
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Direction = CapsuleAxis.Y;
        var agent = template.AddComponent<NavAgent>();
        agent.Avoidance = AvoidanceQuality.None;
        agent.Radius = 0.4f;
        var look = GameObject.CreateTemplate("visual");
        look.Transform.SetParent(template.Transform, false);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.Data = HeroArt.Build(hero.Id, hero.Coat, hero.CoatShade, hero.Signature);
        skeleton.Extent = new Vector2(1f, 2.2f);
        skeleton.AnimationName = "idle";

        // The ultimate's form: the hero drawn larger, shown from the transformation to the use's end.
        var grown = GameObject.CreateTemplate("ultimate_visual");
        grown.Transform.SetParent(template.Transform, false);
        grown.Transform.LocalScale = new Vector3(UltimateFormScale);
        // Shares the art and extent of the normal look, so the growth comes only from the scale:
        // 2.2 high times 1.35 is 2.97. A change to the normal look carries over by itself.
        var grownSkeleton = grown.AddComponent<SkeletonAnimation>();
        grownSkeleton.Data = skeleton.Data;
        grownSkeleton.Extent = skeleton.Extent;
        grownSkeleton.AnimationName = "idle";
        // A flat marker on the ground, sorted at -10 to lie beneath the slashes and missiles,
        // which use 5 and 6. It hangs on the template rather than on a visual, so swapping the
        // hero's look leaves it alone.
        var ring = new GameObject("ring");
        ring.Transform.SetParent(template.Transform, false);
        var ringLook = ring.AddComponent<SpriteRenderer>();
        ringLook.Picture = RunArt.HeroRing;
        ringLook.OnGround = true;
        ringLook.Size = new Vector2(2f, 2f);
        ringLook.SortingOrder = -10;

        var player = template.AddComponent<Player>();
        player.id = hero.Id;
        player.playAudioEvent = Run.Sounds;
        player.reasonDeath = Run.ReasonDeath;
        player.hitAudio = Stalwen.Content.Audio.SoundBank.HeroHurt;
        player.ticker = Ticker;
        player.tick = true;
        player.pools = Pools;
        player.agent = agent;
        player.animator = skeleton;
        player.ultimateAnimator = grownSkeleton;
        // These name clips in the shared skeleton data, so each name must exist there. Stun, death
        // and the transformation reuse "idle" here, whereas enemies have "stun" and "die" names of
        // their own.
        player.ultimateTransformAnim = "idle";
        player.ultimateIdleAnim = "idle";
        player.ultimateMoveAnim = "walk";
        player.ultimateStunAnim = "idle";
        player.visual = look;
        player.idleAnim = "idle";
        player.moveAnim = "walk";
        player.deadAnim = "idle";
        player.player = Run.Hero;
        // Both managers come from BuildSkillBoard; had it not run yet, the player would be given
        // whatever those members held before.
        player.skillManager = Skills;
        player.autoPlayManager = AutoPlay;
        player.input = Run.Input;
        player.dropItemCollection = Run.Drops;
        // The mirror of BuildEnemy: here the hero's side are the allies and the run's enemies the
        // foes.
        player.allyCollection = Run.HeroSide;
        player.enemyCollection = Run.Enemies;
        player.damageLayer = RunLayers.HeroHitsMask;
        player.enemyLayer = RunLayers.EnemyMask;
        player.killDistance = Run.KillDistance;
        player.lookingDistance = Run.LookingDistance;
        player.screenRadius = Run.ScreenRadius;
        player.varTimeScale = Run.TimeScale;
        player.gameMode = Run.Mode;
        player.loseEvent = Run.Lose;
        player.levelUpEvent = Run.LevelUp;
        player.openSpinPopupEvent = Run.OpenSpin;
        player.openCoinSpinPopupEvent = Run.OpenCoinSpin;
        player.flashEvent = Run.Flash;
        player.openSkillSelectPopupEvent = Run.OpenSkillChoice;
        player.gold = Run.Gold;
        player.flyCoinEvent = Run.FlyCoin;
        player.flyGemEvent = Run.FlyGem;
        player.diamond = Run.Gem;
        // The player's own stat block. Only starting values are written; the block itself stays in
        // place, since the ultimate and the per-class skills below are built on it.
        var stat = player.stat;
        stat.maxHp.initialValue = hero.Hp;
        // The hero's single Attack number feeds both damage kinds: an Attack of 50 starts physical
        // and magic damage at 50 each.
        stat.physicDamage.initialValue = hero.Attack;
        stat.magicDamage.initialValue = hero.Attack;
        stat.moveSpeed.initialValue = hero.MoveSpeed;
        stat.criticalRate.initialValue = hero.CriticalRate;
        stat.criticalDamage.initialValue = hero.CriticalDamage;
        stat.cooldownReduce.initialValue = Tarnwick.Skills.CooldownSkill.NeutralCooldownReduce;
        stat.magnet.initialValue = 3f;
        stat.maxSkillSelect.initialValue = 3f;
        stat.meat.initialValue = 20f;
        stat.meatBonus.initialValue = 1f;
        stat.maxDamageTakeByHp.initialValue = 1f;
        stat.regen.initialValue = 0f;
        // Health, experience and level of the last played run come from the run's record. The "!"
        // adds no check, so a null in the record would pass straight into the stats.
        stat.lastPlayedHp = Run.Record.lastPlayedHp!;
        stat.lastPlayedExp = Run.Record.lastPlayedExp!;
        stat.lastPlayedLevel = Run.Record.lastPlayedLevel!;
        // Kept in a local because the dragon drum case below needs it as well as the player.
        var ultimate = BuildUltimate(hero.Id, stat);
        player.ultimate = ultimate;

        player.evolve = Progress.Runes;
        player.artifacts = Progress.Artifacts;
        var heroClass = Progress.Class(hero, template, null, null);
        // No second skill gives the signature alone. Ice armour and the dragon drum are built here
        // because they hold references into this class's stat block, and the palm strike comes
        // from its own member. Any other id is looked up among the shared groups: a hero with
        // SkillTable.ArcherArrow and SkillTable.NinjaKunai gets both groups from _signatures, and
        // an unknown id throws. A new skill tied to stats needs its own case.
        heroClass.defaultSkills = hero.SecondSkill switch
        {
            null => [_signatures[hero.Signature]],
            SignatureTable.IceArmour => [_signatures[hero.Signature], BuildIceArmour(stat)],
            SignatureTable.DragonDrum => [_signatures[hero.Signature], BuildDragonDrum(stat, ultimate as UltimateFourDragons)],
            SignatureTable.PalmStrike => [_signatures[hero.Signature], PalmStrikeGroup],
            _ => [_signatures[hero.Signature], _signatures[hero.SecondSkill]],
        };
        return heroClass;
    }
}

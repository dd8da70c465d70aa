/*
 * Turns a hero definition into a playable class by building a fresh template and hanging the
 * hero's body, looks and player component on it. The constructor keeps the helpers that outlive a
 * single hero, and each call to Build draws on them. The thread through Build is the player's stat
 * block: it is filled from the definition first, then handed to the ultimate, and to those second
 * skills that read or modify stats. The finished ultimate may in turn be handed to a second skill,
 * so that order matters. The assets in Run, such as the balances, events and collections, are
 * shared with the run's other builders.
 */
using Stalwen.Content.Scenes.GameScene.Builders.Allies;
using Stalwen.Engine.Navigation;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.Ultimate;
using Tarnwick.Skills.Ultimate.Buffs;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>
/// A hero class of the table as a template: body, both looks (the plain and the ultimate's form),
/// stats, its ultimate and the skills it starts with, playing from the run's one skill board.
/// </summary>
public sealed class HeroClassBuilder : ContentBuilder
{
    /// <summary>How much larger the hero stands in its ultimate's form.</summary>
    private const float UltimateFormScale = 1.35f;

    private readonly SkillManager _skills;
    private readonly AutoPlayManager _autoPlay;
    private readonly SignatureSet _signatures;
    /// <summary>
    /// One builder serves all classes, so its list of ultimates grows with each Build; read
    /// Ultimates after the classes are built.
    /// </summary>
    private readonly UltimateBuilder _ultimates;
    /// <summary>
    /// Kept for the whole run because it caches the palm strike group; a new instance per hero
    /// would build that group again.
    /// </summary>
    private readonly SecondSkills _secondSkills;

    public HeroClassBuilder(RunBuildContext context, SkillManager skills, AutoPlayManager autoPlay, SignatureSet signatures)
        : base(context)
    {
        _skills = skills;
        _autoPlay = autoPlay;
        _signatures = signatures;
        _ultimates = new UltimateBuilder(context, new MonkeyBuilder(context));
        _secondSkills = new SecondSkills(context);
    }

    /// <summary>Every class's ultimate built so far, one per class.</summary>
    public IReadOnlyList<UltimateSkill> Ultimates => _ultimates.Ultimates;

    /// <inheritdoc cref="UltimateBuilder.WireChapters"/>
    public void WireChapters(Tarnwick.Run.Chapters.Chapters chapters) => _ultimates.WireChapters(chapters);

    /// <summary>
    /// Each call makes a new template with its own player and stat block, and the returned class
    /// carries that template and its starting skills.
    /// </summary>
    public Class Build(HeroDefinition hero)
    {
        var template = GameObject.CreateTemplate("hero_" + hero.Id);
        template.Layer = RunLayers.Hero;
        var body = template.AddComponent<CapsuleCollider>();
        body.Radius = 0.4f;
        body.Height = 1.8f;
        // Half the height, so the capsule stands on the template's origin and spans 0 to 1.8.
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Direction = CapsuleAxis.Y;
        var agent = template.AddComponent<NavAgent>();
        // The agent itself does not steer round others, unlike the enemies' agents, which use low
        // avoidance.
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
        // This scale alone makes the form larger, since both skeletons share one data and extent:
        // 1 by 2.2 is drawn as 1.35 by 2.97.
        grown.Transform.LocalScale = new Vector3(UltimateFormScale);
        var grownSkeleton = grown.AddComponent<SkeletonAnimation>();
        grownSkeleton.Data = skeleton.Data;
        grownSkeleton.Extent = skeleton.Extent;
        grownSkeleton.AnimationName = "idle";
        // The ring hangs from the template and not from either look, so hiding or scaling a look
        // leaves it as it is.
        var ring = new GameObject("ring");
        ring.Transform.SetParent(template.Transform, false);
        var ringLook = ring.AddComponent<SpriteRenderer>();
        ringLook.Picture = RunArt.HeroRing;
        ringLook.OnGround = true;
        ringLook.Size = new Vector2(2f, 2f);
        // One below the revive ring's -9, which lies on the same ground.
        ringLook.SortingOrder = -10;

        var player = Tick(template.AddComponent<Player>());
        player.id = hero.Id;
        player.playAudioEvent = Run.Sounds;
        player.reasonDeath = Run.ReasonDeath;
        player.hitAudio = Stalwen.Content.Audio.SoundBank.HeroHurt;
        player.agent = agent;
        player.animator = skeleton;
        player.ultimateAnimator = grownSkeleton;
        player.ultimateTransformAnim = "idle";
        player.ultimateIdleAnim = "idle";
        player.ultimateMoveAnim = "walk";
        player.ultimateStunAnim = "idle";
        player.visual = look;
        // Comes back already parented to the template and inactive, so it stays hidden until it is
        // activated.
        player.reviveFx = HeroReviveEffect.Build(template);
        player.vibrate = Tarnwick.Framework.Haptics.HapticsSwitch.Create();
        player.idleAnim = "idle";
        player.moveAnim = "walk";
        player.deadAnim = "idle";
        player.player = Run.Hero;
        player.skillManager = _skills;
        player.autoPlayManager = _autoPlay;
        player.input = Run.Input;
        player.dropItemCollection = Run.Drops;
        // Sets the hit and foe layers and the ally and enemy collections, which is why none of the
        // four is assigned here.
        OnHeroSide(player);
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
        // The ultimate and the second skills below are given this same object, so change its
        // values but do not swap the block afterwards, or their modifiers would act on the old
        // one.
        var stat = player.stat;
        stat.maxHp.initialValue = hero.Hp;
        // Physical and magic damage both start from the one attack value of the definition.
        stat.physicDamage.initialValue = hero.Attack;
        stat.magicDamage.initialValue = hero.Attack;
        stat.moveSpeed.initialValue = hero.MoveSpeed;
        stat.criticalRate.initialValue = hero.CriticalRate;
        stat.criticalDamage.initialValue = hero.CriticalDamage;
        stat.cooldownReduce.initialValue = Tarnwick.Skills.Host.CooldownSkill.NeutralCooldownReduce;
        stat.magnet.initialValue = 3f;
        stat.maxSkillSelect.initialValue = 3f;
        stat.meat.initialValue = 20f;
        stat.meatBonus.initialValue = 1f;
        stat.maxDamageTakeByHp.initialValue = 1f;
        stat.regen.initialValue = 0f;
        if (hero.Id == AllyTable.HolyCircleHero)
        {
            // Only the holy circle's hero gets these four values; for other heroes Build leaves
            // them untouched.
            stat.holyCircleHeal.initialValue = AllyTable.HolyCircleHeal;
            stat.holyCircleSlow.initialValue = AllyTable.HolyCircleSlow;
            stat.golemStun.initialValue = AllyTable.GolemStun;
            stat.golemHolyCircleDamage.initialValue = AllyTable.GolemHolyCircleDamage;
        }

        stat.lastPlayedHp = Run.Record.lastPlayedHp!;
        stat.lastPlayedExp = Run.Record.lastPlayedExp!;
        stat.lastPlayedLevel = Run.Record.lastPlayedLevel!;
        var ultimate = _ultimates.Build(hero.Id, stat);
        // The local is kept as well, because the dragon drum below needs the same ultimate.
        player.ultimate = ultimate;

        player.evolve = Context.Progress.Runes;
        player.artifacts = Context.Progress.Artifacts;
        var heroClass = Context.Progress.Class(hero, template, null, null);
        // The signature comes first in each list, and a hero without a second skill gets a list of
        // one. Ice armour and the dragon drum are built per class because their modifiers point at
        // this hero's stats, while the palm strike has nothing bound to a class and is one shared
        // group. The cast yields null when the ultimate is not the four dragons, and the drum is
        // then built without that link. Any other id is looked up among the signatures, so a new
        // second skill that is not a signature needs its own case.
        heroClass.defaultSkills = hero.SecondSkill switch
        {
            null => [_signatures[hero.Signature]],
            SignatureTable.IceArmour => [_signatures[hero.Signature], _secondSkills.BuildIceArmour(stat)],
            SignatureTable.DragonDrum => [_signatures[hero.Signature], _secondSkills.BuildDragonDrum(stat, ultimate as UltimateFourDragons)],
            SignatureTable.PalmStrike => [_signatures[hero.Signature], _secondSkills.PalmStrikeGroup],
            _ => [_signatures[hero.Signature], _signatures[hero.SecondSkill]],
        };
        return heroClass;
    }
}

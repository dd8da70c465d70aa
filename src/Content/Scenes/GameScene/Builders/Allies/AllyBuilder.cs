/*
 * Builds the hero's summoned fighters and returns each kind as a skill group: the golems with
 * their chimera, the bear, and the band of companions. Each public Build method makes its attacks
 * through AllyAction, puts them on a body from AllyTemplate, and hands that template to the
 * summoning skills. AllyTemplate also sets the hero's-side masks, the enemy collection and the
 * shared motions, so a change there reaches every ally built here. Actions and motions are tied
 * only by name: the animation strings set on the actions are entries of AllyMotions, and renaming
 * one side alone breaks the link.
 */
using Tarnwick.Bosses.Allies;
using Tarnwick.Bosses.Core;
using Stalwen.Content.Audio;
using Tarnwick.Bosses.Actions;
using Tarnwick.Run.Barrels;
using Tarnwick.Skills.HeroSkills.Missiles;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.Allies;

/// <summary>
/// The summoned allies: bosses of the hero's side. Their bodies and hits sit on the hero's hit layer,
/// so they strike enemies and pass through the enemies' hits; they join the hero's side for the
/// enemies' eyes only while the golem taunts.
/// </summary>
public sealed class AllyBuilder(RunBuildContext context, RunPickups pickups, StaffBuilder staff) : ContentBuilder(context)
{
    /// <summary>
    /// These three must stay above AllyMotions. Static initialisers run in textual order, and
    /// AllyMotions puts these values into its timelines, so moving them below it would store unset
    /// events there.
    /// </summary>
    private static readonly EventData Impact = new("impact");
    private static readonly EventData Open = new("open");
    private static readonly EventData Land = new("land");

    /// <summary>
    /// Makes one skill per entry of the GolemSlam table through the callback, which also gathers
    /// each template's drone action so that it can be linked to the finished group afterwards.
    /// </summary>
    public SkillGroup BuildGolems()
    {
        List<GolemDroneAction> drones = [];
        // Carries the latest single summon from one callback call to the next. The legion level
        // hands it on as its golemSummonSkill, so a single level has to be built before the legion
        // level, or the legion gets null.
        SkillGolemSummon? single = null;
        var group = ActiveGroup(AllyTable.GolemSummon, AllyTable.GolemSlam, "Golem", "A stone golem fights beside you, slams the ground and draws the foes to itself.", (mult, i) =>
        {
            // The legion test comes first, so at that index a legion is returned and single keeps
            // the summon of an earlier level.
            if (i == AllyTable.GolemLegionLevel)
            {
                return new GolemLegionSkill { amount = AllyTable.GolemLegion, golemPrefab = GolemTemplate<Golem>(i, mult, 1f, drones), golemSummonSkill = single };
            }

            // Only the last index of the table gets the chimera. With a table of six entries,
            // index 5 would be a Chimera at size 1.3 and the other single levels a Golem at size
            // 1.
            single = new SkillGolemSummon
            {
                golemPrefab = i == AllyTable.GolemSlam.Length - 1 ? GolemTemplate<Chimera>(i, mult, 1.3f, drones) : GolemTemplate<Golem>(i, mult, 1f, drones),
            };
            return single;
        });

        // The evolution's chimera throws quake stones: the volleys grow once the golem's group is maxed.
        foreach (var drone in drones)
        {
            // The link waits until here because the group does not exist while the callback is
            // building its skills. The list holds the plain golems' drones as well, so they get
            // the same condition.
            drone.conditionalAction = group;
        }

        return group;
    }

    /// <summary>
    /// Builds a golem or chimera with a taunt, a slam and a stone volley, all scaled from the
    /// level's mult: the taunt takes it whole, the slam 0.8 of it and the volley 0.6. Kind and
    /// level go into the ids, which keeps the templates of different levels apart.
    /// </summary>
    private T GolemTemplate<T>(int level, float mult, float size, List<GolemDroneAction> drones)
        where T : Golem, new()
    {
        var kind = typeof(T) == typeof(Chimera) ? "chimera" : "golem";
        var burst = SkillLooks.Burst($"{kind}_slam_{level}", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.7f, 0.65f, 0.55f), 14, 0.45f).GameObject;
        // The taunt plays the same "slam" motion as the slam action and is given the Impact
        // event's name. That motion carries Impact twice, at 0.45 and 0.95, which agrees with the
        // count of 2.
        var taunt = AllyAction(new SkillGolemTauntEnemy
        {
            allyCollection = Run.HeroSide,
            player = Run.Hero,
            physicDamageMult = mult,
            radius = 3f,
            count = 2,
            attackAnimTime = 0.3f,
            slamAnim = "slam",
            slamEventName = Impact.Name,
            tauntFx = TauntMark(),
            explodeFxPrefab = burst,
            beginBossEvent = Run.BossBegin,
            endBossEvent = Run.BossEnd,
        }, $"{kind}_taunt_{level}", 9f, 0f, 12f);
        // The two kinds use different action classes, hence the shared BossAction type. Ids,
        // cooldown and distances follow one pattern, and the chimera's radius grows with size: 2.5
        // * 1.3 = 3.25 against the golem's 2.5.
        BossAction slam = typeof(T) == typeof(Chimera)
            ? AllyAction(new ChimeraAttackAction
            {
                physicDamageMult = mult * 0.8f,
                count = 2,
                radius = 2.5f * size,
                attackAnimTime = 0.45f,
                slamAnim = "slam",
                hitEventName = Impact.Name,
                explodeFxPrefab = burst,
                explodeFxPrefabFlipX = burst,
            }, $"{kind}_slam_{level}", 2.5f, 0f, 3f)
            : AllyAction(new GolemSlamAction
            {
                count = 2,
                physicDamageMult = mult * 0.8f,
                radius = 2.5f,
                attackSpeed = 1f,
                attackAnimTime = 0.45f,
                slamAnim = "slam",
                explodeFxPrefab = burst,
                slamEvent = Run.Sounds,
                slamAudios = [SoundBank.Explosion],
            }, $"{kind}_slam_{level}", 2.5f, 0f, 3f);
        // The missile's life is its flight length divided by its speed, plus 1 as a margin; a
        // length of 6 would give 6 / 1.2 + 1 = 6. The divisor repeats missileSpeed, so change both
        // together or stones may expire before their flight ends. The distance band starts at 3,
        // where the slam's ends.
        var drone = AllyAction(new GolemDroneAction
        {
            normalMissilePrefab = SkillLooks.GolemStone,
            quakeMissilePrefab = SkillLooks.QuakeStone,
            count = 3,
            missileSpeed = 1.2f,
            physicDamageMult = mult * 0.6f,
            aliveTime = (FollowMissile.FlightLength / 1.2f) + 1f,
            range = 8f,
            explodeRadius = 1.4f,
        }, $"{kind}_drone_{level}", 6f, 3f, 10f);
        drones.Add(drone);
        var golem = AllyTemplate<T>($"{kind}_{level}", RunArt.Body($"ally-{kind}", BodyShape.Block, new Color(0.55f, 0.55f, 0.5f), new Color(0.32f, 0.34f, 0.3f)), 1.8f * size, AllyStat(kind, 5f), taunt, slam, drone);
        // Body, circle and cast point share one scale. For the chimera, 1.3 gives a body of 2.34,
        // a circle of 1.95 and a cast offset of 1.3.
        golem.holyCircleRadius = 1.5f * size;
        golem.castOffset = new Vector2(1f * size, 0f);
        return golem;
    }

    public SkillGroup BuildBear()
    {
        // One swing and one body serve all levels of the group, so a value changed on either
        // changes every level. The Open event named here is the one the "swing" motion carries at
        // 0.35.
        var swing = AllyAction(new VoliobearAction { physicDamageMult = 1.5f, speed = 1f, attackAnim = "swing", eventName = Open.Name }, "bear_swing", 1.2f, 0f, 2.5f);
        var bear = AllyTemplate<Voliobear>("bear", RunArt.Body("ally-bear", BodyShape.Round, new Color(0.6f, 0.4f, 0.25f), new Color(0.38f, 0.24f, 0.14f)), 1.6f, AllyStat("bear", 5f), swing);
        return ActiveGroup(AllyTable.Bear, "Bear", "A bear walks at your side and swings at the nearest foe.", () => new SkillVoliobear
        {
            voliobearPrefab = bear,
            moveSpeed = 5f,
        });
    }

    /// <summary>
    /// Builds the three companions once and shares them between the levels; a level differs only in
    /// who comes along and in its staff strike. The group is put together by hand here instead of
    /// through ActiveGroup, so names, pools and runner are filled in below.
    /// </summary>
    public SkillGroup BuildWukongBand()
    {
        var bajie = AllyTemplate<WukongAlly>("bajie", RunArt.Body("ally-bajie", BodyShape.Round, new Color(0.95f, 0.65f, 0.7f), new Color(0.75f, 0.42f, 0.5f)), 1.3f, AllyStat("bajie", 5.5f, 0.8f),
            AllyAction(new BajieJumpAction { damage = 1.2f, stun = 0.8f, count = 1, timeToGround = 0.15f, timeComplete = 0.45f, jumpAnimName = "hop", animTimeScale = 1f, fxPrefab = SkillLooks.Burst("bajie_land", ClassArt.StoneChip, SkillArt.BlastRing, new Color(0.95f, 0.7f, 0.7f), 10, 0.4f).GameObject }, "bajie_leap", 5f, 2f, 8f),
            AllyAction(new BajieAttackAction(), "bajie_blow", 1.2f, 0f, 2f));
        var sifu = AllyTemplate<WukongAlly>("sifu", RunArt.Body("ally-sifu", BodyShape.Capsule, new Color(0.95f, 0.6f, 0.2f), new Color(0.7f, 0.38f, 0.1f)), 1.3f, AllyStat("sifu", 5f, 1f),
            AllyAction(new SifuHelpAction { prefab = PalmTemplate(), physicDamageMult = 3f, radius = 2.5f, anim = "palm", animDuration = 0.5f, particleSystems = [SkillLooks.Burst("sifu_palm_blast", SkillArt.Ember, SkillArt.BlastRing, new Color(1f, 0.85f, 0.45f), 14, 0.5f).GameObject] }, "sifu_help", 6f, 0f, 14f));
        // Of the three companions only this one has follow switched on here.
        sifu.follow = true;
        // The drop action's distance band runs from 0 to 100, far wider than the other actions',
        // so distance hardly limits it, while the blow needs a foe within 2.
        var satan = AllyTemplate<WukongAlly>("satan", RunArt.Body("ally-satan", BodyShape.Spiky, new Color(0.85f, 0.25f, 0.2f), new Color(0.5f, 0.1f, 0.1f)), 1.2f, AllyStat("satan", 5.5f, 0.6f),
            AllyAction(new SatanDropItem { dropConfig = pickups.CompanionDrops(), rate = 0.35f, anim = "gesture", delay = 0.4f }, "satan_drop", 12f, 0f, 100f),
            AllyAction(new BajieAttackAction(), "satan_blow", 1.5f, 0f, 2f));
        var group = new SkillGroup { Name = AllyTable.WukongBand, id = AllyTable.WukongBand, type = SkillType.ActivePhysic };
        var spawn = SkillLooks.Burst("wukong_summon", SkillArt.Ember, SkillArt.PopRing, new Color(1f, 0.85f, 0.4f), 16, 0.5f).GameObject;
        // The spread runs the Select at once, so each level's skill and strike are made a single
        // time and Initialize sees the full list. A Companions value of exactly 3 brings satan;
        // any other value gives the first two.
        group.skills = [.. AllyTable.Band.Select((level, i) => new SkillWukongSummonAlly
        {
            Name = $"{AllyTable.WukongBand}_{i}",
            id = $"{AllyTable.WukongBand}_{i}",
            title = "Staff and Band",
            desc = "Three companions fight at your side while a giant staff springs up at the nearest foe.",
            pools = Pools,
            skillMonoPrefab = Runner,
            allienPrefabs = level.Companions == 3 ? [bajie, sifu, satan] : [bajie, sifu],
            spawnFx = spawn,
            skill = staff.StaffStrike(i, level.DamageMult, level.Cooldown),
        })];
        group.Initialize();
        foreach (var level in group.skills.OfType<SkillWukongSummonAlly>())
        {
            // The strike is the band's: its hits count for the band's group.
            level.skill!.Group = group;
        }

        return group;
    }

    /// <summary>
    /// Makes the body that every ally here shares. Sizes follow from the one size value: at 1.8 the
    /// hit sphere has radius 0.81 and its centre at height 0.9.
    /// </summary>
    private T AllyTemplate<T>(string id, Picture body, float size, EnemyStat stat, params BossAction[] actions)
        where T : Boss, new()
    {
        var template = GameObject.CreateTemplate("ally_" + id);
        template.Layer = RunLayers.HeroHits;
        var hit = template.AddComponent<SphereCollider>();
        hit.Radius = size * 0.45f;
        hit.Center = new Vector3(0f, size * 0.5f, 0f);
        var skeleton = RunArt.Walker("ally-" + id, body, new Vector2(size, size * 0.9f), false, 0.6f);
        // The motions and the events in their timelines are added together; a new event used in
        // AllyMotions also belongs in this list.
        skeleton.Animations.AddRange(AllyMotions);
        skeleton.Events.AddRange([Impact, Open, Land]);
        var look = Look(template, skeleton, size);
        var ally = BossBody(Context, template.AddComponent<T>(), template, id, id, stat, hit, look, size);
        // Set after BossBody has run, so these hero's-side values stand whatever it wrote to the
        // same fields.
        ally.damageLayer = RunLayers.HeroHitsMask;
        ally.enemyLayer = RunLayers.EnemyMask;
        ally.enemyCollection = Run.Enemies;
        ally.actions = [.. actions];
        return ally;
    }

    /// <summary>The allies' attack motions, each carrying the event its action waits for.</summary>
    private static readonly AnimationData[] AllyMotions =
    [
        new("slam", 1.2f, PoseMotion.Attack, new TimelineEvent(0.45f, Impact), new TimelineEvent(0.95f, Impact)) { Amplitude = 1.4f },
        new("swing", 0.8f, PoseMotion.Attack, new TimelineEvent(0.35f, Open)) { Amplitude = 1.1f },
        new("hop", 0.8f, PoseMotion.Appear, new TimelineEvent(0.6f, Land)),
        new("palm", 0.8f, PoseMotion.Idle) { Amplitude = 1.6f },
        new("gesture", 0.6f, PoseMotion.Hit) { Amplitude = 0.6f },
    ];

    /// <summary>
    /// Returns the action under its own type, which lets GolemTemplate keep the drone action in a
    /// typed list. The last three numbers are the cooldown and the nearest and farthest distance.
    /// </summary>
    private T AllyAction<T>(T action, string id, float cooldown, float min, float max)
        where T : BossAction => BossActionSetup.Named(Context, id, action, cooldown, min, max);

    /// <summary>An ally's own stat block; for the staff hero's companions its attack values scale the hero's.</summary>
    private static EnemyStat AllyStat(string id, float speed, float attackShare = 1f) => new()
    {
        id = "ally_" + id,
        type = EnemyType.Normal,
        maxHp = 1f,
        physicDamage = attackShare,
        magicDamage = attackShare,
        criticalRate = 1f,
        criticalDamage = 1f,
        moveSpeed = speed,
    };

    private GameObject TauntMark()
    {
        var template = GameObject.CreateTemplate("golem_taunt_mark");
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = AllyArt.Taunt;
        look.Size = new Vector2(0.9f, 0.9f);
        look.SortingOrder = 12;
        return template;
    }

    /// <summary>
    /// The picture sits on a child, so the palm holds its visual's transform apart from its own and
    /// can move one without the other.
    /// </summary>
    private SifuPalm PalmTemplate()
    {
        var template = GameObject.CreateTemplate("sifu_palm");
        var palm = Tick(template.AddComponent<SifuPalm>());
        palm.aliveTime = 1.2f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = AllyArt.Palm;
        look.Size = new Vector2(4f, 4f);
        look.SortingOrder = 9;
        palm.visual = visual.Transform;
        palm.srenderer = look;
        return palm;
    }
}

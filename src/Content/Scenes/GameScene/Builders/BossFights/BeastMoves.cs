/*
 * Answers a move name with a new boss action filled with that move's numbers, or with null so that
 * Build asks the next family in the chain. The damage arrives as a share of the kind's swing and
 * is scaled again for each move, and Move then sets the name, cooldown and distances. The actions
 * are new on each call, but the arms and tongues they point to are templates, built on first use
 * and kept under a string key in this family's cache. Creep supplies the run's own enemies for the
 * spider's brood.
 */
using Tarnwick.Bosses.Rock;
using Tarnwick.Bosses.Spider;
using Tarnwick.Bosses.Squirrel;
using Tarnwick.Bosses.Tongues;
using Tarnwick.Framework.Common;
using Tarnwick.Skills.HeroSkills.Ducks;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The attacks of the fifth chapter's bosses: the titan's thrown arms and ghost strike, the toad's
/// tongues, dives and duck waves, the spider's charges, venom rings and brood, the squirrel's
/// sideways acorn stream and leaps.
/// </summary>
public sealed class BeastMoves(RunBuildContext context, RunEnemies enemies, BossMoveFamily next) : BossMoveFamily(context, next)
{
    /// <summary>
    /// Build passes half the kind's swing damage as hit, so a swing of 20 gives hit 10, which makes
    /// RockArms deal 9 and GhostStrike 12. The three numbers that close each Move call are the
    /// cooldown, the least distance and the greatest: RockArms has a cooldown of 5 and a reach from
    /// 3 to 26. The kind's own stats enter where a move differs between kinds, as in SpiderRush,
    /// which runs at four times the kind's speed, and TongueFan, which takes its tongue count from
    /// the kind.
    /// </summary>
    protected override BossAction? Known(BossKind kind, string move, float hit)
    {
        var looks = BossLooks;
        // Just the matching arm is evaluated, so a template is built when a move that needs it is
        // first asked for. Tongue and TongueFan point to the same tongue template, so a change to
        // it reaches both. The last arm has to give null and not throw, or the names held by later
        // families could not be reached.
        return move switch
        {
            BossMoves.RockArms => Move(kind, move, new BossThrowRockArm
            {
                damage = hit * 0.9f, count = 1, missilePrefabs = [RockArm(0), RockArm(1), RockArm(2)],
            }, 5f, 3f, 26f),
            BossMoves.GhostStrike => Move(kind, move, new BossGhostAttack
            {
                damageMult = hit * 1.2f, attackSpeed = 1.2f, count = 2, animName = "vanish",
            }, 11f, 4f, 22f),
            BossMoves.Tongue => Move(kind, move, new BossTongueAction
            {
                playerVariable = Run.Hero, stunDuration = 1.2f, hookRange = 9f, hookSpeed = 16f, hookAlive = 0.55f, dirPrefab = looks.AimLine,
                tonguePrefab = TongueTemplate, physicDamageMult = hit * 1.2f, knockBack = 2f, prepareAnim = "charge", shootAnim = "shoot", attackAnim = "attack",
            }, 7f, 2f, 11f),
            BossMoves.TongueFan => Move(kind, move, new BossMultiTongueAction
            {
                playerVariable = Run.Hero, prepareDuration = 0.8f, stunDuration = 1.2f, hookRange = 9f, hookSpeed = 16f, hookAlive = 0.55f, hookCount = kind.TongueCount,
                dirPrefab = looks.AimLine, tonguePrefab = TongueTemplate, physicDamageMult = hit * 1.3f, knockBack = 2f, prepareAnim = "charge", shootAnim = "shoot",
                attackAnim = "attack", minAngleBoss = 55f, maxAngleBoss = 125f,
            }, 10f, 2f, 11f),
            BossMoves.FlyDive => Move(kind, move, new BossFlyDiveAction
            {
                physicDamageMult = hit * 1.3f, stun = 0.4f, radius = 3.2f, highestPoint = 0.4f, divePoint = 0.7f, diveAnim = "dive", diveSpeed = 1.5f,
                fxPrefab = looks.LandingDust,
            }, 9f, 5f, 20f),
            BossMoves.DuckWaves => Move(kind, move, new BossSuicideDuck
            {
                duckPrefab = SkillLooks.Duck, spawnCount = 2f, duckCount = 5f, spawnAnimation = "howl",
                ducks = new DuckStats(PhysicDamageMult: hit * 0.8f, MagicDamageMult: 0f, AliveTime: 3.5f, MoveSpeed: 4.5f, ExplodeRadius: 2f),
            }, 12f, 0f, 24f),
            BossMoves.SpiderRush => Move(kind, move, new BossSpiderRushAction
            {
                physicDamageMult = hit, rushCount = 3, rushSpeed = kind.Speed * 4f, rushDuration = 0.8f, stunDuration = 0.3f, bleed = 2f, chargeRushAnim = "charge",
                rushAnim = "walk", attackAnim = "attack", attackCount = 2, attackSpeed = 1.2f, attackPoint = 0.4f,
            }, 8f, 4f, 20f),
            BossMoves.SpiderShoot => Move(kind, move, new BossSpiderShootAction
            {
                physicDamageMult = hit * 0.45f, count = 4, throwTime = 0.3f, throwSpeed = 1f, muzzleFx = looks.Muzzle,
                missilePrefab = looks.Shot("venom", BossArt.Venom, 0.9f), projectileCount = 10, projectileSpeed = 7f, projectileAlive = 3f, shootAnim = "spit",
            }, 9f, 0f, 22f),
            BossMoves.SpiderBrood => Move(kind, move, new BossSpiderSummonCreep
            {
                count = 6, summonAnim = "howl", summonPoint = 0.4f, isNotSquareMap = true,
                summonCreepList = [Creep("beetle"), Creep("imp")],
            }, 16f, 0f, 8f),
            BossMoves.GatlingPunch => Move(kind, move, new BossSquirrelGatlingPunch
            {
                playerVariable = Run.Hero, physicDamageMult = hit * 0.3f, warningPrefab = looks.AimLine, missilePrefab = looks.Shot("acorn", BeastBossArt.Acorn, 0.8f),
                projectileCount = 18, interval = 0.07f, projectileSpeed = 10f, projectileAlive = 2.2f, shootAnim = "shoot",
            }, 6f, 2f, 18f),
            BossMoves.SquirrelLeaps => Move(kind, move, new BossSquirrelJumpAction
            {
                physicDamageMult = hit * 1.1f, stun = 0.3f, radius = 3f, count = 3, jumpAnim = "leap", indicatorPrefab = looks.LandingMarker, fxPrefab = looks.LandingDust,
                distanceToSlamPos = 1.5f, jumpSpeed = 1f, jumpPoint = 0.1f, slamPoint = 0.5f,
            }, 10f, 4f, 20f),
            _ => null,
        };
    }

    /// <summary>
    /// The kind here is an enemy's name, not a BossKind. Stat and prefab are both looked up under
    /// that one name, so they stay a matching pair, and the prefab is the Enemy component on the
    /// template, not the template object.
    /// </summary>
    private SummonCreep Creep(string kind) => new() { EnemyStat = enemies.Of(kind).Stat, EnemyPrefab = enemies.Of(kind).Template.GetComponent<Enemy>() };

    /// <summary>Arm <paramref name="index"/> of a rock boss as it flies: hurting on the way, harmless on the ground with a shadow.</summary>
    private BossRockMissile RockArm(int index) => Made("rock_arm_" + index, () =>
    {
        // The index is part of the cache key as well as the name, so the three arms that RockArms
        // lists are three templates. With one shared key the first arm would be handed back for
        // all of them.
        var template = GameObject.CreateTemplate("boss_rock_arm_" + index);
        template.Layer = RunLayers.EnemyHits;
        var missile = Tick(template.AddComponent<BossRockMissile>());
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 1f;
        missile.collider = sphere;
        missile.visual = Sprite(template, "visual", BeastBossArt.Arm, new Vector2(1.6f, 1.6f), false, 8, 0.3f).Transform;
        // The shadow is a sprite apart from the visual, so the missile can handle the two
        // separately. Its order of -5 keeps it beneath the arm, which is drawn at 8.
        missile.shadowGO = Sprite(template, "shadow", BossArt.Landing, new Vector2(1.4f, 1.4f), true, -5).GameObject;
        missile.indicatorPrefab = BossLooks.LandingMarker;
        missile.fx = BossLooks.LandingDust;
        return missile;
    });

    /// <summary>A tongue riding the boss's face bone: a pink line from the mouth to its sticky tip on the ground.</summary>
    private Tongue TongueTemplate => Made("tongue", () =>
    {
        var template = GameObject.CreateTemplate("boss_tongue");
        var tongue = Tick(template.AddComponent<Tongue>());
        tongue.boneFollowName = "face";
        tongue.boneFollower = template.AddComponent<BoneFollower>();
        var line = template.AddComponent<LineRenderer>();
        line.Width = 0.35f;
        line.Color = BeastBossArt.TongueColor;
        line.EndColor = BeastBossArt.TongueColor;
        line.SortingOrder = 12;
        tongue.line = line;
        var picture = new GameObject("sprite");
        picture.Transform.SetParent(template.Transform, false);
        // The size starts 1 long and as wide as the line, 0.35. The pivot is at the right end,
        // midway across, so when the length changes the right end stays put and the left end
        // moves.
        var length = picture.AddComponent<SpriteRenderer>();
        length.Size = new Vector2(1f, 0.35f);
        length.Pivot = new Vector2(1f, 0.5f);

        // The line draws the tongue; the picture only keeps its length.
        length.Enabled = false;
        tongue.tongueSpriteRenderer = length;
        // The hits layer and the sphere are on this child and not on the root, so it is the tip
        // that touches the hero and not the whole drawn line. The tongue hears those touches
        // through the Trigger beside the sphere.
        var hook = new GameObject("hook") { Layer = RunLayers.EnemyHits };
        hook.Transform.SetParent(template.Transform, false);
        hook.AddComponent<SphereCollider>().Radius = 0.7f;
        tongue.trigger = Tick(hook.AddComponent<Trigger>());
        // Order 13 puts the tip just over the line's 12, so the end of the line is hidden under
        // it.
        Sprite(hook, "tip", BeastBossArt.TongueTip, new Vector2(0.9f, 0.9f), false, 13, 0.2f);
        return tongue;
    });
}

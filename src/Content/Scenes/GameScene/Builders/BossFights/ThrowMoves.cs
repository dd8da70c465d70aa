/*
 * Builds boss actions from move names by two routes. Known serves the attacks and answers null for
 * a name it lacks, while Passive serves the lasting actions and throws for one, since it has no
 * further arm to fall back on. Most of what gets thrown or laid is a ready template from
 * BossThrowables; called-up ghouls come from the enemy builder, and the imps' drop from the
 * pickups. Both routes finish through Move, which takes the kind, the name, the action and three
 * numbers, all zero for the lasting ones.
 */
namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The boss attacks that lay, call, lob and throw (mines, chickens, ghouls, ice, rocks, imps, snakes,
/// bombs, a head, the surf, a sword rain) and the lasting ones (guard, snow, lamp). The frost miner's
/// are cold; the tide raider's are tar, bombs and sea things.
/// </summary>
public sealed class ThrowMoves(RunBuildContext context, RunEnemies enemies, RunPickups pickups, BossThrowables thrown, BossMoveFamily next) : BossMoveFamily(context, next)
{
    /// <summary>
    /// Damage is mostly a share of hit: at hit 20 a mine gets 28, a time bomb 24, a single shard 10
    /// and tar 5. Chickens and ghouls take no share and are given a stat instead, so raising hit
    /// does not touch those two arms. An imp gets both, a share for the throw and its own stat. As
    /// in the other families, null means the move is unknown here.
    /// </summary>
    protected override BossAction? Known(BossKind kind, string move, float hit)
    {
        // Needed only by the Shards arm, which asks for a shot with its own picture and size. To
        // change how another missile looks, go to the template its arm names.
        var looks = BossLooks;
        // Move names and template names do not always pair up: the Snowball move throws IceShard,
        // while IceRain and the lasting SnowFall use the Snowball template. TimeBombs and Surf
        // both throw the same Bomb, so an edit to it reaches both; their radius of 2.4 is also the
        // same, but the delay is 1.6 for one and 1.4 for the other. Creeps looks up "ghoul" twice,
        // for the stat and for the Enemy component on its template, and the two must stay the same
        // kind or the creeps would get another enemy's numbers.
        return move switch
        {
            BossMoves.Mines => Move(kind, move, new BossPutMineAction
            {
                physicDamageMult = hit * 1.4f, count = 6, putAnim = "howl", radius = 2.2f, timeToExplode = 4f, minePrefab = thrown.MineTemplate,
            }, 10f, 0f, 9f),
            BossMoves.Chickens => Move(kind, move, new BossSummonAction
            {
                count = 3, aliveTime = 5f, explodeRadius = 2.5f, explodeMult = 1.5f, summonAnim = "howl", stat = thrown.ChickenTemplate.stat, chickenPrefab = thrown.ChickenTemplate,
            }, 12f, 3f, 20f),
            BossMoves.Creeps => Move(kind, move, new BossSummonCreepAction
            {
                count = 4, summonAnim = "howl", stat = enemies.Of("ghoul").Stat, enemyPrefab = enemies.Of("ghoul").Template.GetComponent<Enemy>(),
            }, 14f, 0f, 30f),
            BossMoves.IceRain => Move(kind, move, new BossSummonIceSpikeAction
            {
                physicDamageMult = hit * 0.8f, count = 9, summonAnim = "howl", missilePrefab = thrown.Snowball,
            }, 12f, 0f, 22f),
            BossMoves.Snowball => Move(kind, move, new BossThrowAction
            {
                physicDamageMult = hit, count = 3, throwTime = 0.35f, throwSpeed = 1.2f, throwAnim = "shoot", missilePrefab = thrown.IceShard,
            }, 8f, 4f, 20f),
            BossMoves.RockToss => Move(kind, move, new BossThrow3Actions
            {
                damage = hit * 0.9f, count = 2, throwTime = 0.35f, throwSpeed = 1f, animName = "shoot", missilePrefab = thrown.RockSpikes.GameObject,
            }, 9f, 3f, 22f),
            BossMoves.Shards => Move(kind, move, new BossThrowMultipleAction
            {
                physicDamageMult = hit * 0.5f, count = 2, throwTime = 0.3f, throwAnim = "shoot", missileCount = 5, missileSpeed = 9f, missileAlive = 2.2f,
                missilePrefab = looks.Shot("shard", MinionArt.IceShard, 0.8f),
            }, 8f, 3f, 18f),
            BossMoves.ImpToss => Move(kind, move, new BossThrowEnemy
            {
                damage = hit * 0.6f, count = 2, throwTime = 0.3f, throwSpeed = 1f, aliveTime = 12f, stat = thrown.ImpTemplate.stat, drop = pickups.Drop("small"),
                enemyPrefab = thrown.ImpTemplate, throwAnimName = "shoot", gameMode = Run.Mode,
            }, 11f, 3f, 22f),
            BossMoves.SnakeToss => Move(kind, move, new BossThrowMiniSnakeAction
            {
                physicDamageMult = hit * 0.5f, count = 3, throwTime = 0.3f, throwSpeed = 1.2f, throwAnim = "shoot", chaseTime = 3f, snakeSpeed = 3.2f, missilePrefab = thrown.SnakeTemplate,
            }, 10f, 3f, 20f),
            BossMoves.TarBombs => Move(kind, move, new BossThrowLastAreaAction
            {
                damage = hit * 0.25f, count = 3, throwTime = 0.35f, throwSpeed = 1f, animName = "shoot", lastAreaAliveTime = 4f, missilePrefab = thrown.TarBomb,
            }, 11f, 3f, 20f),
            BossMoves.TimeBombs => Move(kind, move, new BossThrowTimeBombAction
            {
                physicDamageMult = hit * 1.2f, count = 5, throwInterval = 0.35f, throwAnim = "shoot", radius = 2.4f, offset = 4f, delayTime = 1.6f,
                missilePrefab = thrown.Bomb, gameMode = Run.Mode, spinBoundRect = Run.CameraBounds,
            }, 10f, 0f, 20f),
            BossMoves.HeadThrow => Move(kind, move, new BossThrowHeadAction
            {
                physicDamageMult = hit * 0.8f, separateAnim = "walk", aliveTime = 4f, headSpeed = 11f, headPrefab = thrown.HeadTemplate,
            }, 13f, 0f, 30f),
            BossMoves.Surf => Move(kind, move, new BossSurfAction
            {
                count = 3, surfAnim = "charge", physicDamageMult = hit, throwInterval = 0.6f, radius = 2.4f, offset = 3f, delayTime = 1.4f,
                missilePrefab = thrown.Bomb, gameMode = Run.Mode, spinBoundRect = Run.CameraBounds,
            }, 20f, 0f, 40f),
            BossMoves.SwordRain => Move(kind, move, new BossSwordRainAction
            {
                physicDamageMult = hit * 0.7f, throwAnim = "howl", delayLockTarget = 0.4f, delay = 0.6f, count = 10, fallRadius = 3.5f, swordPrefab = SkillLooks.FallingSword,
            }, 10f, 0f, 25f),
            _ => null,
        };
    }

    /// <summary>A lasting action of a boss kind: it runs beside the attacks for the whole fight.</summary>
    public BossAction Passive(BossKind kind, string passive) => passive switch
    {
        BossMoves.Guard => Move(kind, passive, new BossInvincibleAction(), 0f, 0f, 0f),
        BossMoves.SnowFall => Move(kind, passive, new BossLowHpSummonSnowAction { hpPercentToAction = 40f, snow = thrown.Snowball, summonInterval = 0.5f }, 0f, 0f, 0f),
        BossMoves.MinerLamp => Move(kind, passive, new BossMinerPassiveAction { lightPrefab = thrown.Lamp }, 0f, 0f, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(passive), passive, "No such lasting boss action."),
    };
}

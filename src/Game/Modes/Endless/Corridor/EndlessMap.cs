using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>
/// One endless corridor: the tiles of a segment's three stretches, the contents of ordinary and
/// boss rows, the enemies of the stream, the rows kept around the hero, the gate's offset beyond a
/// segment's last row, the cap on living enemies and the surges of swarmers that grow the crowd with
/// the clock, the ground and camera of the run, and the run's experience curve.
/// </summary>
public class EndlessMap : BaseSO, IExpConfig
{
    /// <summary>The shortest segment has seven rows and the first window reaches row <see cref="spawnRange"/>.</summary>
    public const int MaxSpawnRange = 6;

    public int spawnRange = 3;
    public float bossGateOffset;
    public EndlessGround? ground;
    public CameraConfig? cameraConfig;
    public List<GameObject> firstPartTileList = [];
    public GameObject? secondPartStartTile;
    public List<GameObject> secondPartTileList = [];
    public GameObject? secondPartEndTile;
    public GameObject? thirdPartStartTile;
    public GameObject? thirdPartCenterTile;
    public GameObject? thirdPartEndTile;
    public List<MapUnit> normalUnitList = [];
    public List<MapUnit> bossUnitList = [];
    public List<EnemySpawnProbability> enemyList = [];

    /// <summary>The most enemies of the stream and the surges living at once; 0 for no cap.</summary>
    public int enemyCap;

    /// <summary>The swarms that grow the crowd with the run's clock, in order of time.</summary>
    public List<EndlessSurge> surges = [];
    public float baseExp = 5f;
    public ExpIncrement[] expIncs = [];

    private int _enemyCount;

    public void InitEnemyCount() => _enemyCount = enemyList.Count;

    /// <summary>A uniform entry among those in use (the entries' weights are not used); none when there are none.</summary>
    public EnemySpawnProbability? GetRandomEnemy(RandomSource random)
    {
        var count = Math.Min(_enemyCount, enemyList.Count);
        return count > 0 ? enemyList[random.Range(0, count)] : null;
    }

    public float GetExp(int level) => ExpCurve.Cost(baseExp, expIncs, level);
}

using Stalwen.Engine.Navigation;
using Tarnwick.Combat.Damage;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// Directs one endless run: the corridor grows ahead of the hero row by row, the rows around the
/// hero stand and the others go back to the pools, enemies stream in around the hero and grow with
/// the farthest row reached, swarms surge in with the clock under the map's cap on the living,
/// bosses wait on their rows behind rising gates, the distance is kept, and the run is won when the
/// clock reaches the time limit.
/// </summary>
public partial class EndlessModeSpawner : BaseMono
{
    /// <summary>Far end of the walkable corridor; the hero never gets there in a run's time.</summary>
    public const float CorridorEnd = 1_000_000f;

    public PlayerVariable? playerVariable;
    public EndlessModeData? endlessModeData;
    public FloatVariable? maxTimeCombat;
    public FloatVariable? gameTime;
    public FloatVariable? screenRadius;
    public CameraConfigVariable? currentCameraConfig;
    public Event? bossIncomingEvent;
    public Event? winEvent;
    public GameObject? startGate;
    public EndlessModeFence? bossGate;
    public GameObject? spawnBossFx;
    public GameObject? bossSign;
    public Event? bossBeginEvent;
    public Event? bossEndEvent;
    public BaseVariable<IDamageTaker?>? varBoss;
    public DamageTakerCollection? bossCollection;
    public ShortDoubleEvent? playXSecondsEvent;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(1));

    private bool _isStop;
    private int _currentPlayerCoord = -1;
    private int _playerFarthestCoord;
    private EndlessMap? _endlessMap;
    private EndlessGround? _endlessGround;
    private Vector2 _tileSize = new(10f, 10f);
    private EndlessCorridor? _corridor;
    private float _startYCoord;
    private bool _isFightingBoss;
    private readonly List<GameObject> _fixtures = [];
    private WalkableArea? _previousArea;
    private WalkableArea? _corridorArea;
    private Action<TileCoords>? _onCoord;

    public EndlessModeSpawner() => tick = true;

    public float HpModifier => 1f + (0.25f * _playerFarthestCoord);

    public float AtkModifier => 1f + (0.03f * _playerFarthestCoord);

    public float SpeedModifier => 1f;

    /// <summary>The hero's row; raising it raises the farthest row reached.</summary>
    public int CurrentPlayerCoord
    {
        get => _currentPlayerCoord;
        set
        {
            _currentPlayerCoord = value;
            _playerFarthestCoord = Math.Max(_playerFarthestCoord, value);
        }
    }

    public int FarthestCoord => _playerFarthestCoord;

    public bool IsStopped => _isStop;

    /// <summary>A gate is in play: raised, or waiting for its boss.</summary>
    public bool IsFightingBoss => _isFightingBoss;

    public EndlessCorridor? Corridor => _corridor;

    public float StartYCoord => _startYCoord;

    public EndlessMap? Map => _endlessMap;

    private Player? Hero => playerVariable?.Value;

    private RandomSource Random => WorldOrNull?.Random ?? Fallback;

    /// <summary>Starts the run on <paramref name="endlessMap"/> over the spawned <paramref name="endlessGround"/>.</summary>
    public void Setup(EndlessMap endlessMap, EndlessGround? endlessGround)
    {
        ArgumentNullException.ThrowIfNull(endlessMap);
        StopEverything(true);
        bossSign?.SetActive(false);
        Set(gameTime, 0f);
        Set(maxTimeCombat, endlessModeData?.maxTimeCombat ?? float.PositiveInfinity);
        _isStop = false;
        _endlessMap = endlessMap;
        _currentPlayerCoord = -1;
        _playerFarthestCoord = 0;
        _endlessGround = endlessGround;
        if (endlessGround != null)
        {
            _onCoord ??= OnPlayerCoordChange;
            endlessGround.OnPlayerCoordChange -= _onCoord;
            endlessGround.OnPlayerCoordChange += _onCoord;
            _tileSize = endlessGround.TileSize;
        }

        _corridor = new EndlessCorridor(endlessMap, Random);
        _isFightingBoss = false;
        _startYCoord = -0.5f * _tileSize.Y;
        if (endlessModeData != null)
        {
            endlessModeData.TraveledDistance = 0;
        }

        endlessMap.InitEnemyCount();
        ResetSurges(endlessMap);
        _corridor.GenerateNewSession();
        WallTheCorridor();
        SpawnNegativeTile();
        SpawnStartGate(new Vector3(0f, 0f, _startYCoord));
        OnPlayerCoordChange(new TileCoords(0, 0));
    }

    public override void Tick()
    {
        var clock = gameTime?.Value ?? 0f;
        if (!_isStop && clock >= (maxTimeCombat?.Value ?? float.PositiveInfinity))
        {
            _isStop = true;
            winEvent?.Raise();
            OnEndCombat();
        }

        if (_isStop)
        {
            return;
        }

        var delta = WorldOrNull?.Time.DeltaTime ?? 0f;
        Set(gameTime, clock + delta);
        playXSecondsEvent?.Raise(delta);
        TickSurge(clock + delta, delta);
        if (endlessModeData != null && Hero is { } hero)
        {
            endlessModeData.TraveledDistance = (int)MathF.Floor(hero.Transform.Position.Z - _startYCoord);
        }
    }

    /// <summary>A run that reached its time limit: the best distance is kept and the win reward granted.</summary>
    public void OnEndCombat()
    {
        if (endlessModeData == null)
        {
            return;
        }

        endlessModeData.UpdateHighestScore();
        endlessModeData.GetWinReward();
    }

    /// <summary>
    /// Back in the pool (at the run's end the pools take back everything that is out, the rows
    /// included, so the rows are only forgotten here).
    /// </summary>
    public override void CleanUp()
    {
        StopEverything(false);
        base.CleanUp();
    }

    /// <summary>The row behind the start line, which no record holds and the row logic never removes.</summary>
    private void SpawnNegativeTile()
    {
        if (_endlessMap is { firstPartTileList.Count: > 0 } map && pools != null)
        {
            var tile = pools.Spawn(map.firstPartTileList[0], null, true);
            tile.Transform.Position = new Vector3(0f, 0f, -_tileSize.Y);
            _fixtures.Add(tile);
        }
    }

    private void SpawnStartGate(Vector3 position)
    {
        if (startGate != null && pools != null)
        {
            var gate = pools.Spawn(startGate, null, true);
            gate.Transform.Position = position;
            _fixtures.Add(gate);
        }
    }

    /// <summary>The corridor is as wide as a row and starts at the start line: the row behind it is only to be seen.</summary>
    private void WallTheCorridor()
    {
        ReleaseCorridor();
        _previousArea = Navigation.Area;
        _corridorArea = WalkableArea.Corridor(_tileSize.X, _startYCoord, CorridorEnd);
        Navigation.Area = _corridorArea;
    }

    private void ReleaseCorridor()
    {
        if (_corridorArea != null && ReferenceEquals(Navigation.Area, _corridorArea))
        {
            Navigation.Area = _previousArea;
        }

        _corridorArea = null;
        _previousArea = null;
    }

    private void StopEverything(bool returnObjects)
    {
        StopStream();
        StopBossRoutines();
        _crowd.Clear();
        if (_endlessGround != null && _onCoord != null)
        {
            _endlessGround.OnPlayerCoordChange -= _onCoord;
        }

        foreach (var row in _showing.Keys.ToArray())
        {
            if (returnObjects)
            {
                DespawnUnitAtCoord(row);
            }
            else if (_showing.Remove(row, out var objects))
            {
                objects.Clear();
                _freeLists.Push(objects);
            }
        }

        foreach (var fixture in _fixtures)
        {
            if (returnObjects)
            {
                Return(fixture);
            }
        }

        _fixtures.Clear();
        ReleaseCorridor();
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}

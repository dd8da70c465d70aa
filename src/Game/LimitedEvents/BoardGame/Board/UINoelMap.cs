using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>
/// The board view: binds the event's positions to their nodes, walks the hero, turns the board
/// over in waves and buffs the stars. The rules' state changes at once; the animations follow it.
/// Hidden mid-move, the rest of the move is played out at once, so every pass and stop pays once and
/// the saved position and map match what the board shows when it opens again.
/// </summary>
public class UINoelMap : BaseMono
{
    public const float WaveGap = 0.05f;

    public NoelEventData? noelData;

    /// <summary>Template of an ordinary position's visual.</summary>
    public UINoelCell? cellVisualPrefab;

    /// <summary>One per board position, in the order of the event's groups; each carries its node.</summary>
    public RectTransform[] cellContainers = [];
    public UINoelMovingHero? hero;
    public BooleanVariable? isRolling;

    private readonly List<UINoelCell> _cells = [];
    private readonly List<UINoelMovingNode> _nodes = [];
    private readonly List<UINoelCell> _pendingWave = [];
    private Action<UINoelCell>? _waveAction;

    public IReadOnlyList<UINoelCell> Cells => _cells;

    public IReadOnlyList<UINoelMovingNode> Nodes => _nodes;

    public bool Rolling => isRolling is { Value: true };

    public virtual void Setup()
    {
        _cells.Clear();
        _nodes.Clear();
        if (noelData == null)
        {
            return;
        }

        var map = noelData.CurrentMap;
        for (var i = 0; i < cellContainers.Length; i++)
        {
            var container = cellContainers[i];
            var node = container.GameObject.GetComponent<UINoelMovingNode>() ?? container.GameObject.AddComponent<UINoelMovingNode>();
            node.Index = i;
            node.Hero = hero;
            node.heroPosition ??= noelData.heroPosition;
            _nodes.Add(node);
            if (i >= noelData.groups.Length)
            {
                continue;
            }

            var group = noelData.groups[i];
            switch (group.groupType)
            {
                case NoelCellGroupType.Square:
                    if (SpawnVisual(container) is { } visual)
                    {
                        Bind(node, visual, group, map);
                    }

                    break;
                case NoelCellGroupType.Bridge:
                    if (container.GameObject.GetComponentInChildren<UINoelCell>(true) is { } bridge)
                    {
                        Bind(node, bridge, group, map);
                    }

                    break;
                default:
                    node.Visual = container.GameObject.GetComponents<Component>().OfType<ICell>().FirstOrDefault();
                    break;
            }
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (noelData != null)
        {
            noelData.OnBuffStar += BuffStar;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (noelData != null)
        {
            noelData.OnBuffStar -= BuffStar;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (hero != null)
        {
            hero.Instant = false;
        }
    }

    /// <summary>Hidden: the move in progress and the waves still to turn are finished at once.</summary>
    public override void DoDisable()
    {
        base.DoDisable();
        hero?.Finish();
        FinishWaves();
    }

    /// <summary>Puts the hero on the node it stands on.</summary>
    public void AfterShown()
    {
        if (noelData == null || hero == null)
        {
            return;
        }

        var at = noelData.CurrentCell;
        if (at >= 0 && at < _nodes.Count)
        {
            hero.Transform.Position = _nodes[at].Transform.Position;
        }
    }

    /// <summary>Walks <paramref name="rollNumber"/> steps; from off the board the hero first goes to node 0 without visiting it.</summary>
    public void DoMove(int rollNumber)
    {
        if (noelData == null || hero == null || _nodes.Count == 0 || rollNumber < 1)
        {
            return;
        }

        SetRolling(true);
        hero.PlayMove();
        if (noelData.CurrentCell < 0 || noelData.CurrentCell >= _nodes.Count)
        {
            hero.Move(_nodes[0].Transform, () =>
            {
                noelData.CurrentCell = 0;
                OnHeroMove(rollNumber - 1);
            });
            return;
        }

        OnHeroMove(rollNumber - 1);
    }

    /// <summary>
    /// Turns the board over to the next map. The map, the junction and the star contents change at
    /// once; the visuals follow in waves of equal turn number from 1 up, stopping at the first gap.
    /// </summary>
    public void Flip()
    {
        if (noelData == null)
        {
            return;
        }

        FinishWaves();
        noelData.BuffStar = false;
        var map = noelData.CurrentMap;
        foreach (var group in noelData.groups)
        {
            if (group.CellAt(map) is { data.IsStar: true } cell && noelData.defaultStarCell != null)
            {
                cell.data = noelData.defaultStarCell;
            }
        }

        noelData.CurrentMap = noelData.mapCount > 0 ? (map + 1) % noelData.mapCount : 0;
        noelData.CurrentDirection = 0;
        StartWaves(visual => visual.Flip(visual.Cell?.Next));
    }

    /// <summary>The current map's star cells pay the buffed content; their visuals turn in waves.</summary>
    public void BuffStar()
    {
        if (noelData == null)
        {
            return;
        }

        var map = noelData.CurrentMap;
        foreach (var group in noelData.groups)
        {
            if (group.CellAt(map) is { data.IsStar: true } cell && noelData.buffStarCell != null)
            {
                cell.data = noelData.buffStarCell;
            }
        }

        FinishWaves();
        StartWaves(visual => visual.DoBuffStar());
    }

    private void OnHeroMove(int steps)
    {
        var from = _nodes[noelData!.CurrentCell];
        var to = from.next ?? _nodes[(from.Index + 1) % _nodes.Count];
        hero!.Move(to.Transform, () => to.OnVisit(steps, () =>
        {
            hero.PLayIdle();
            SetRolling(false);
        }));
    }

    private void StartWaves(Action<UINoelCell> action)
    {
        _waveAction = action;
        _pendingWave.Clear();
        for (var turn = 1; ; turn++)
        {
            var wave = _cells.Where(c => c.FlipTurn == turn).ToList();
            if (wave.Count == 0)
            {
                break;
            }

            _pendingWave.AddRange(wave);
        }

        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(Waves());
        }
        else
        {
            FinishWaves();
        }
    }

    private IEnumerator Waves()
    {
        while (_pendingWave.Count > 0)
        {
            var turn = _pendingWave[0].FlipTurn;
            while (_pendingWave.Count > 0 && _pendingWave[0].FlipTurn == turn)
            {
                var visual = _pendingWave[0];
                _pendingWave.RemoveAt(0);
                _waveAction?.Invoke(visual);
            }

            yield return new WaitSeconds(WaveGap);
        }
    }

    private void FinishWaves()
    {
        StopAllRoutines();
        while (_pendingWave.Count > 0)
        {
            var visual = _pendingWave[0];
            _pendingWave.RemoveAt(0);
            _waveAction?.Invoke(visual);
        }
    }

    private UINoelCell? SpawnVisual(RectTransform container)
    {
        if (cellVisualPrefab == null)
        {
            return null;
        }

        var go = pools != null
            ? pools.Spawn(cellVisualPrefab.GameObject, container.Transform, true)
            : Instantiation.Instantiate(cellVisualPrefab.GameObject, container.Transform);
        if (go == null)
        {
            return null;
        }

        go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        go.Transform.LocalScale = System.Numerics.Vector3.One;
        return go.GetComponent<UINoelCell>();
    }

    private void Bind(UINoelMovingNode node, UINoelCell visual, NoelCellGroup group, int map)
    {
        if (group.CellAt(map) is { } cell)
        {
            visual.Setup(cell);
        }

        node.Visual = visual;
        _cells.Add(visual);
    }

    private void SetRolling(bool value)
    {
        if (isRolling != null)
        {
            isRolling.Value = value;
        }
    }
}

namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>One board position: a cell per map, the wave it turns over in, and how it is drawn.</summary>
public class NoelCellGroup : BaseSO
{
    /// <summary>The wave in which this position turns over when the board flips; 0 never turns.</summary>
    public int flipTurn;
    public NoelCellGroupType groupType;
    public NoelCellType type;
    public NoelCell[] cells = [];

    /// <summary>For a bridge position, the background of each map.</summary>
    public IAsset?[] bridgeBackgrounds = [];

    public NoelEventData? NoelEventData { get; set; }

    public NoelCell? CellAt(int map) => map >= 0 && map < cells.Length ? cells[map] : null;

    public override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            cell.Index = i;
            cell.Next = cells[(i + 1) % cells.Length];
            cell.Group = this;
            if (cell.data != null)
            {
                cell.data.RewardTaker = NoelEventData?.rewardConfig;
            }
        }
    }
}

using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>One map's cell of a board position.</summary>
public sealed class NoelCell
{
    public NoelCellData? data;

    /// <summary>Its map index, set when the position initialises.</summary>
    public int Index { get; set; }

    public NoelCellGroup? Group { get; set; }

    /// <summary>The same position's cell on the following map; the last map's links to the first.</summary>
    public NoelCell? Next { get; set; }

    /// <summary>Pays the cell the hero stopped on.</summary>
    public void Take()
    {
        if (data == null)
        {
            return;
        }

        if (data.type != EventRewardType.Normal)
        {
            if (data.variable != null)
            {
                data.variable.action = "noel_event_cell";
                data.variable.itemType = "reward";
                data.variable.Add(data.count);
            }

            return;
        }

        var owner = Group?.NoelEventData;
        owner?.ClaimCell(data);
        if (owner != null)
        {
            owner.ClaimingBridge = false;
        }
    }
}

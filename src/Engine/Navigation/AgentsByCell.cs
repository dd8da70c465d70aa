namespace Stalwen.Engine.Navigation;

/// <summary>The agent grid's arrays as its sort on several cores reads and fills them.</summary>
internal readonly struct AgentsByCell(
    AgentCellLayout layout,
    Vector2[] positions,
    float[] radii,
    Vector2[] sortedPositions,
    float[] sortedRadii,
    int[] sortedAgents) : ICountingSortItems
{
    public int KeyOf(int item) => layout.CellOf(positions[item]);

    public void Place(int item, int slot)
    {
        sortedPositions[slot] = positions[item];
        sortedRadii[slot] = radii[item];
        sortedAgents[slot] = item;
    }
}

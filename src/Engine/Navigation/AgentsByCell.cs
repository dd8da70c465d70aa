namespace Stalwen.Engine.Navigation;

/// <summary>The agent grid's arrays as its sort on several cores reads and fills them.</summary>
internal readonly struct AgentsByCell(
    AgentCellLayout layout,
    Vector2[] positions,
    float[] radii,
    AgentEntry[] sorted) : ICountingSortItems
{
    public int KeyOf(int item) => layout.CellOf(positions[item]);

    public void Place(int item, int slot)
    {
        sorted[slot] = new AgentEntry { Position = positions[item], Radius = radii[item], Agent = item };
    }
}

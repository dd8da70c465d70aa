namespace Stalwen.Engine.Navigation;

/// <summary>
/// One agent as the grid's sorted array holds it: its ground position, its radius and its slot, in
/// sixteen bytes, so a separation query reads each neighbour from one place and four share a line.
/// </summary>
internal struct AgentEntry
{
    public Vector2 Position;
    public float Radius;
    public int Agent;
}

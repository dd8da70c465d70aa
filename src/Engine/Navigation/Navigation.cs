namespace Stalwen.Engine.Navigation;

/// <summary>Walkable-area queries of the running world (<see cref="World.Current"/>).</summary>
public static class Navigation
{
    public static NavigationSystem System =>
        NavigationSystem.Of(World.Running);

    /// <summary>The running world's walkable area, or null before a map has built one.</summary>
    public static WalkableArea? Area
    {
        get => System.Area;
        set => System.Area = value;
    }

    public static bool IsOnArea(Vector3 position) => Area?.IsOnArea(position) ?? false;

    /// <summary>The walkable point nearest to a position within a distance; false without an area or when none is that close.</summary>
    public static bool NearestPoint(Vector3 position, float maxDistance, out NavHit hit)
    {
        hit = default;
        return Area?.NearestPoint(position, maxDistance, out hit) ?? false;
    }

    /// <summary>The nearest edge of the walkable area; false without an area.</summary>
    public static bool FindClosestEdge(Vector3 position, out NavHit hit)
    {
        var area = Area;
        hit = area?.FindClosestEdge(position) ?? default;
        return area != null;
    }
}

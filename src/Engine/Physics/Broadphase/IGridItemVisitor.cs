namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>Receives each grid item near a query rectangle, once per query.</summary>
public interface IGridItemVisitor
{
    /// <summary>Returns false to end the query early.</summary>
    bool Visit(int item);
}

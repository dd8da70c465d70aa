namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>Receives each pair of grid items whose ground rectangles overlap, once per pair.</summary>
public interface IGridPairVisitor
{
    void Visit(int itemA, int itemB);
}

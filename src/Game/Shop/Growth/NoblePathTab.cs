/*
 * Ties the generic path tab to noble path rows and the noble ladder.
 */
namespace Tarnwick.Shop.Growth;

/// <summary>The noble path's list.</summary>
public class NoblePathTab : PathTab<NoblePathLevelItem>
{
    public NoblePathData? noblePathData;

    protected override PathLadder? Ladder => noblePathData;
}

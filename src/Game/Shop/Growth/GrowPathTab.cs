/*
 * Supplies the shared tab base with the growth path as its ladder and gives each configured row
 * its event.
 */
namespace Tarnwick.Shop.Growth;

/// <summary>The growth path's list.</summary>
public class GrowPathTab : PathTab<GrowthPathLevelItem>
{
    public GrowthPathData? growthPathData;
    public Event? showPathIAPEvent;

    protected override PathLadder? Ladder => growthPathData;

    protected override void Configure(GrowthPathLevelItem row) => row.showPathIAPEvent = showPathIAPEvent;
}

/*
 * Gives the base button its pack, which Tick reads for face and dot, and raises its event on
 * click.
 */
namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Dragon-King pack's home button.</summary>
public class PackDragonKingButton : ThreeDayPackButton
{
    public PackDragonKingData? data;
    public Event? showPackDragonKingEvent;

    public override ThreeDayPackData? Data => data;

    public override void OnClick() => Raise(showPackDragonKingEvent);
}

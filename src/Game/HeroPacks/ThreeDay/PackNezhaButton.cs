/*
 * Gives the base button the pack that decides its visibility, and raises its event when clicked.
 */
namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Nezha pack's home button.</summary>
public class PackNezhaButton : ThreeDayPackButton
{
    public PackNezhaData? data;
    public Event? showPackNezhaEvent;

    public override ThreeDayPackData? Data => data;

    public override void OnClick() => Raise(showPackNezhaEvent);
}

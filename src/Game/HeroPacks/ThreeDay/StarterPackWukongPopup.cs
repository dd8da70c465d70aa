namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Wukong starter pack's popup; closing it always offers the dragon chest, which hides itself once bought.</summary>
public class StarterPackWukongPopup : ThreeDayPackPopup
{
    public Event? showStarterDragonPopupEvent;

    public override string Title => "WUKONG STARTER PACK";

    public override void Close()
    {
        base.Close();
        showStarterDragonPopupEvent?.Raise();
    }
}

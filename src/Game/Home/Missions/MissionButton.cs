namespace Tarnwick.Home.Missions;

/// <summary>The home button of the mission popup, with its dot while anything can be claimed.</summary>
public class MissionButton : BaseMono
{
    public MissionGroup[] missionGroups = [];
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        MissionBadge.Subscribe(missionGroups, OnChanged);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        MissionBadge.Unsubscribe(missionGroups, OnChanged);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnChanged() => noti?.SetActive(MissionBadge.Shows(missionGroups));

    public void CheckUpdateRestore() => OnChanged();
}

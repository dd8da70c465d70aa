using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>
/// A tab button of the mission popup: selected and unselected looks, and the dot of its groups. Being
/// shown subscribes its groups again, so missions drawn by a reset count from the popup on.
/// </summary>
public class MissionTabButton : BaseTabButton
{
    public GameObject? activate;
    public GameObject? deactivate;
    public MissionGroup[] missionGroup = [];
    public GameObject? noti;

    public override void Setup()
    {
        base.Setup();
        activate?.SetActive(false);
        deactivate?.SetActive(true);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        MissionBadge.Subscribe(missionGroup, Refresh);
        foreach (var group in missionGroup)
        {
            group.ListenEvents();
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        MissionBadge.Unsubscribe(missionGroup, Refresh);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(MissionBadge.Shows(missionGroup));

    public override void OnSelected()
    {
        base.OnSelected();
        activate?.SetActive(true);
        deactivate?.SetActive(false);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        activate?.SetActive(false);
        deactivate?.SetActive(true);
    }
}

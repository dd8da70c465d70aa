using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Home.Missions;

/// <summary>The home button of the mission popup, with its dot while anything can be claimed.</summary>
public class MissionButton : RefreshOnChangeMono
{
    public MissionGroup[] missionGroups = [];
    public GameObject? noti;

    protected override IChangeNotifier?[] ChangeSources() => [.. missionGroups];

    public override void Refresh() => noti?.SetActive(MissionBadge.Shows(missionGroups));

    public void CheckUpdateRestore() => Refresh();
}

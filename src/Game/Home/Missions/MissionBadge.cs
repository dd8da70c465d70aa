namespace Tarnwick.Home.Missions;

/// <summary>The red dot of the mission button and tab buttons: on while any of the groups has something to claim.</summary>
public static class MissionBadge
{
    public static bool Shows(IEnumerable<MissionGroup> groups) => groups.Any(g => g.ShouldShowNoti);

    public static void Subscribe(IEnumerable<MissionGroup> groups, Action refresh)
    {
        foreach (var group in groups)
        {
            group.OnChangedEvent -= refresh;
            group.OnChangedEvent += refresh;
        }
    }

    public static void Unsubscribe(IEnumerable<MissionGroup> groups, Action refresh)
    {
        foreach (var group in groups)
        {
            group.OnChangedEvent -= refresh;
        }
    }
}

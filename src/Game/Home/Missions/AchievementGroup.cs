namespace Tarnwick.Home.Missions;

/// <summary>A chain of rising targets: only the current step shows, and claiming it moves to the next.</summary>
public class AchievementGroup : MissionGroup
{
    public override IReadOnlyList<Mission> Missions => [.. base.Missions.OrderBy(m => m.targetValue.Value)];

    /// <summary>The first step that is claimable or not yet claimed; none once the whole chain is claimed.</summary>
    public Mission? Current
    {
        get
        {
            foreach (var mission in Missions)
            {
                if (mission.Claimable || !mission.Claimed)
                {
                    return mission;
                }
            }

            return null;
        }
    }

    public override bool ShouldShowNoti => Current is { Claimable: true };

    public override void Initialize()
    {
        base.Initialize();
        var ordered = Missions;
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].NextItem = i + 1 < ordered.Count ? ordered[i + 1] : null;
        }
    }
}

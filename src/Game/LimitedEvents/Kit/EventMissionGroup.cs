using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An event mission chain: its missions in order of target, each linked to the next.</summary>
public class EventMissionGroup : MissionGroup
{
    public override IReadOnlyList<Mission> Missions => [.. base.Missions.OrderBy(m => m.targetValue.Value)];

    /// <summary>The first event mission not yet claimed (or claimable); none when the chain is done.</summary>
    public EventMission? Current
    {
        get
        {
            foreach (var mission in Missions)
            {
                if (mission is EventMission step && (step.Claimable || !step.Claimed))
                {
                    return step;
                }
            }

            return null;
        }
    }

    public override bool ShouldShowNoti => Current is { Claimable: true };

    public override void Initialize()
    {
        base.Initialize();
        EventMission? previous = null;
        foreach (var mission in Missions)
        {
            if (mission is not EventMission step)
            {
                previous = null;
                continue;
            }

            step.Group = this;
            step.Next = null;
            if (previous != null)
            {
                previous.Next = step;
            }

            previous = step;
        }
    }
}

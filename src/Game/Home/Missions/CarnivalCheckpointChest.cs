namespace Tarnwick.Home.Missions;

/// <summary>
/// A carnival medal chest: the mission tab's chest, whose contents can also stay on show. A press
/// once the medals are enough opens it; the button goes once it is open, so it opens only once.
/// </summary>
public class CarnivalCheckpointChest : MissionChest
{
    /// <summary>The contents are always on show rather than toggled by a press.</summary>
    public bool enableInfo;

    public override void Initialize()
    {
        base.Initialize();
        infoRewardPopup?.SetActive(enableInfo);
    }

    public override void Claim()
    {
        if (data is { Claimed: true })
        {
            return;
        }

        if (Enough)
        {
            base.Claim();
            return;
        }

        if (!enableInfo)
        {
            infoRewardPopup?.SetActive(!(infoRewardPopup?.ActiveSelf ?? true));
        }
    }
}

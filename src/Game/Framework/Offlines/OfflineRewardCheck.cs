namespace Tarnwick.Framework.Offlines;

/// <summary>On the home scene: offers the offline gold still uncollected when home starts, and checks the time away again on each resume.</summary>
public class OfflineRewardCheck : BaseMono
{
    public OfflineReward? offlineReward;

    public override void Initialize()
    {
        base.Initialize();
        offlineReward?.TryTriggerBonus();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || offlineReward == null)
        {
            return;
        }

        offlineReward.CheckResumeBonus();
        offlineReward.TryTriggerBonus();
    }
}

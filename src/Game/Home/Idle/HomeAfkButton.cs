namespace Tarnwick.Home.Idle;

/// <summary>The home button of the idle rewards; its dot shows while a claim or a quick claim waits.</summary>
public class HomeAfkButton : AfkButton
{
    public GameObject? noti;

    public override void Refresh() => noti?.SetActive(afkReward?.ShouldShowNoti ?? false);
}

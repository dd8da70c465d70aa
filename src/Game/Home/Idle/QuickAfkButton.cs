namespace Tarnwick.Home.Idle;

/// <summary>The idle popup's quick-claim button; its dot shows while a quick claim can be taken.</summary>
public class QuickAfkButton : AfkButton
{
    public GameObject? noti;

    public override void Refresh() => noti?.SetActive(afkReward?.QuickClaimable ?? false);
}

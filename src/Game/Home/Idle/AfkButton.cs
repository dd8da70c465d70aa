namespace Tarnwick.Home.Idle;

/// <summary>A widget that follows the idle rewards: refreshed at every change and when enabled.</summary>
public class AfkButton : BaseMono
{
    public AfkReward? afkReward;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (afkReward != null)
        {
            afkReward.OnChangedEvent -= OnChanged;
            afkReward.OnChangedEvent += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (afkReward != null)
        {
            afkReward.OnChangedEvent -= OnChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public virtual void OnChanged()
    {
    }
}

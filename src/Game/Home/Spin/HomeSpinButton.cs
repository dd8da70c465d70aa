namespace Tarnwick.Home.Spin;

/// <summary>The home button of the lucky wheel; its dot shows while a spin can be taken.</summary>
public class HomeSpinButton : BaseMono
{
    public HomeSpinData? homeSpinData;
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (homeSpinData != null)
        {
            homeSpinData.OnChangedEvent -= OnChanged;
            homeSpinData.OnChangedEvent += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (homeSpinData != null)
        {
            homeSpinData.OnChangedEvent -= OnChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public virtual void OnChanged() => noti?.SetActive(homeSpinData?.Spinable ?? false);
}

using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Home.Spin;

/// <summary>The home button of the lucky wheel; its dot shows while a spin can be taken.</summary>
public class HomeSpinButton : RefreshOnChangeMono
{
    public HomeSpinData? homeSpinData;
    public GameObject? noti;

    protected override IChangeNotifier?[] ChangeSources() => [homeSpinData];

    public override void Refresh() => noti?.SetActive(homeSpinData?.Spinable ?? false);
}

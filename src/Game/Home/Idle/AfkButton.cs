using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Home.Idle;

/// <summary>A widget that follows the idle rewards: refreshed at every change and when enabled.</summary>
public class AfkButton : RefreshOnChangeMono
{
    public AfkReward? afkReward;

    protected override IChangeNotifier?[] ChangeSources() => [afkReward];

    public override void Refresh()
    {
    }
}

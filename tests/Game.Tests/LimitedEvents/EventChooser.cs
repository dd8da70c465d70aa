using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

/// <summary>The events' choose-one-reward screen on an object of its own, paying from a bed's tables.</summary>
internal static class EventChooser
{
    public static ChooseItemPopup Build(RewardConfig rewards, RewardDataCollection shown)
    {
        var host = new GameObject("Chooser");
        host.AddComponent<RectTransform>();
        var popup = host.AddComponent<ChooseItemPopup>().WithAnimatedGroup();
        popup.genericRewardConfig = rewards;
        popup.dataCollection = shown;
        return popup;
    }
}

using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Home.Widgets;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The run's gold and gem counters under the top bars. A coin or gem picked up flies from the hero
/// to its counter, and the counter rises as it lands; the pickup's grant is the flight's ending, so
/// a flight cut short (the HUD hidden, the run left) still grants at once.
/// </summary>
internal static class RunCoinCounters
{
    /// <summary>
    /// Builds both counters in one group that <paramref name="shown"/> shows and hides: the HUD shows
    /// it in the chapter modes only, the skill choice and the pause panel put it away while they are up.
    /// </summary>
    public static HeaderToggle Build(Transform parent, Pools pools, RunAssets run, BooleanEvent shown)
    {
        var group = UiFactory.CreateRect(parent, "Currencies");
        group.Stretch();
        var toggle = parent.GameObject.AddComponent<HeaderToggle>();
        toggle.header = group.GameObject;
        Listeners.On<bool, BooleanEvent, BooleanEventResponse, BooleanEventListener>(parent.GameObject, shown, toggle.ToggleHeader);

        // Down the right edge, under the pause button: the skill rows take the left of the screen.
        Counter(group.Transform, "GoldCounter", new Vector2(-68f, -120f), run.Gold, run.FlyCoin, pools, HomeSceneArt.CoinIcon, run.Sounds);
        Counter(group.Transform, "GemCounter", new Vector2(-68f, -162f), run.Gem, run.FlyGem, pools, HomeSceneArt.GemIcon, run.Sounds);
        return toggle;
    }

    private static void Counter(Transform parent, string name, Vector2 position, ShortDoubleVariable balance, FlyCoinEvent fly, Pools pools, Action<Transform, float> icon, PlayAudioEvent? sounds)
    {
        var pill = HomeSceneArt.Panel(parent, name, new Vector2(110f, 36f), position, new Vector2(1f, 1f), new Color(0f, 0f, 0f, 0.5f), 18f);
        var iconHolder = UiFactory.CreateRect(pill.Transform, "Icon", new Vector2(34f, 34f), new Vector2(-42f, 0f));
        icon(iconHolder.Transform, 34f);
        var text = UiFactory.CreateText(pill.Transform, "Value", "0", 22f, TextAnchor.MiddleCenter, new Vector2(80f, 32f), new Vector2(12f, 0f));
        text.Bold = true;
        text.RichText = false;
        var target = FlyCoinCounter.Attach(pill, text, name, balance, icon, 30f, pools, sounds);
        fly.AddListener(new Route(target, target.display!, balance));
    }

    /// <summary>Hands a flight to the counter while it shows; a hidden counter cannot fly, so the grant is made at once.</summary>
    private sealed class Route(FlyCoinTarget target, ShortDoubleVariable display, ShortDoubleVariable balance) : IEventListener<FlyCoinData>
    {
        public void OnEventRaised(FlyCoinData value)
        {
            if (target.IsAlive() && target.GameObject.ActiveInHierarchy)
            {
                value.Animated = true;
                target.FlyCoin(value);
                return;
            }

            value.OnCompleted?.Invoke();
            display.Value = balance.Value;
        }
    }
}

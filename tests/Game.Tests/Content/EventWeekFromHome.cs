using System.Globalization;
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Services.Hosting;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content;

/// <summary>A week of the limited events' cycle put on today by the remote configuration file, its popup opened from home.</summary>
internal static class EventWeekFromHome
{
    /// <summary>Starts the local services on <paramref name="folder"/>, whose configuration began the cycle <paramref name="weeksAgo"/> weeks before today.</summary>
    public static LocalServices StartServices(string folder, int weeksAgo)
    {
        var start = TimeUtils.Clock.GetUtcNow().UtcDateTime.Date.AddDays(-7 * weeksAgo).ToString("yyyy-M-d", CultureInfo.InvariantCulture);
        File.WriteAllText(Path.Combine(folder, Stalwen.Services.RemoteConfig.LocalRemoteConfig.FileName), $"{{\"event_cycle_start_date\": \"{start}\"}}");
        return LocalServices.Start(folder);
    }

    /// <summary>
    /// Starts the game in <paramref name="world"/> over <paramref name="services"/> and presses the
    /// event's home button (its face, once <paramref name="shownFace"/> finds it shown) until its popup is up.
    /// </summary>
    public static TPopup Open<TPopup>(World world, LocalServices services, string name, Func<ScreenStage, GameObject?> shownFace)
        where TPopup : Tarnwick.Framework.UI.Popups.BasePopup
    {
        TPopup? popup = null;
        var entry = new ScreenEntry(name + "-play", "test", Tarnwick.Framework.SceneFlow.SceneNames.Home, stage =>
        {
            if (stage.Home is not { } home || shownFace(stage) is not { } face)
            {
                return false;
            }

            if (home.Current is TabPopup)
            {
                face.GetComponent<Button>()!.OnClick.Invoke();
            }

            popup = home.Current as TPopup;
            return popup != null;
        });
        var harness = ScreenHarness.Start(world, entry, Tarnwick.Online.ServiceDirectory.From(services));
        Assert.True(harness.RunUntilOpen(60 * 30), $"the {name} popup opened from its home button");
        return popup!;
    }
}

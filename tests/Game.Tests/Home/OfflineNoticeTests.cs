/*
 * The test starts the whole game with the network set as unreachable, waits for home and then for
 * the notice, and presses retry twice: once while still offline and once after the connectivity
 * service is switched to reachable.
 */
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Settings;
using Tarnwick.Home.Connectivity;
using Tarnwick.Home.Popups;

namespace Stalwen.Game.Tests.Home;

/// <summary>In the running game an unreachable network puts up the offline notice over home; its retry takes it down once the network is back.</summary>
public sealed class OfflineNoticeTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Home_started_offline_shows_the_notice_and_only_a_retry_once_online_closes_it()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartGame(5, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.ConnectivityReachable] = "false" }));
        _setup.WaitForHome(60 * 10);
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        // The notice may come some frames after home does, so up to 300 frames are stepped before
        // the test gives up.
        Assert.True(_setup.Frames.StepUntil(() => home.Stack.OfType<NoInternetPopup>().Any(), 60 * 5), "the offline notice is up");
        var notice = home.GetPopup<NoInternetPopup>()!;

        // Still offline, so this retry must leave the notice on the stack.
        notice.Retry();
        Assert.Contains(notice, home.Stack);

        ((LocalConnectivity)_setup.Services!.Connectivity).IsReachable = true;
        notice.Retry();
        Assert.DoesNotContain(notice, home.Stack);
    }
}

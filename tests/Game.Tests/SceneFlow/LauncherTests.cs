/*
 * Checks what the launcher does at start-up: which scene it asks for, what it waits for, and what
 * it records about the login day, the player's identity and the last quit. Tests drive it through
 * LaunchRig, raising service events by hand and stepping the loading host. A switch needs privacy
 * acceptance before it is requested, then the splash's 1 s minimum and ready services, with a
 * limit of 10 s on the wait for them. Some tests raise events without calling Start, since the
 * handlers also work on a launcher that is not active.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.SceneFlow;

public sealed class LauncherTests
{
    [Fact]
    public void The_very_first_start_goes_to_the_intro_and_every_later_start_goes_home()
    {
        // Owned by the test rather than by a rig, so the data outlives the first rig and the
        // second one reads it.
        using var folder = new TempFolder();
        using (var first = new LaunchRig(folder))
        {
            LaunchRig.AcceptPrivacy();
            first.Start();
            var request = Assert.Single(first.Requests);
            Assert.Equal((LoadingTransition.Splash, SceneNames.CutScene, 1f), (request.type, request.scene, request.minLoadTime));
            Assert.True(first.Launcher.newbie!.Value);
            Assert.True(GameData.Get(Launcher.PlayFirstTimeKey, false));
            first.AllServicesReady();
            // Carries the first switch through to its end, with the loading screen saving to the
            // shared folder on the way. The second rig finds the first-time flag and the privacy
            // acceptance there and needs no new one.
            first.Loading.SecondsUntilActive(SceneNames.CutScene);
        }

        using var second = new LaunchRig(folder);
        second.Start();
        Assert.Equal(SceneNames.Home, Assert.Single(second.Requests).scene);
        Assert.False(second.Launcher.newbie!.Value);
    }

    [Fact]
    public void Without_privacy_acceptance_nothing_is_requested_however_long_the_services_have_been_ready()
    {
        using var rig = new LaunchRig();
        rig.Start();
        rig.AllServicesReady();

        // Thirty seconds is far beyond the 10 s limit, which shows that the limit does not run
        // while privacy is unanswered.
        rig.Loading.Host.RunSeconds(30f);
        Assert.Empty(rig.Requests);
        Assert.Equal(SceneNames.Launcher, rig.Loading.Active);

        LaunchRig.AcceptPrivacy();
        rig.Loading.Host.Step();
        Assert.Single(rig.Requests);
        // The splash's minimum of 1 s starts with the request, not with the launcher's start. The
        // services were ready long before, so no timeout is reported.
        Assert.InRange(rig.Loading.SecondsUntilActive(SceneNames.CutScene), 1f, 1.1f);
        Assert.Empty(rig.Loading.Failures);
    }

    [Fact]
    public void The_switch_waits_while_a_service_is_not_ready_and_goes_on_when_it_reports()
    {
        using var rig = new LaunchRig();
        LaunchRig.AcceptPrivacy();
        rig.Start();
        rig.Ads.Raise();
        rig.Analytics.Raise();
        rig.Cloud.Raise();

        // After 5 s the 1 s minimum is over and the 10 s limit is not, so the missing remote
        // config alone holds the switch.
        rig.Loading.Host.RunSeconds(5f);
        Assert.False(rig.Launcher.ServicesReady);
        Assert.Equal(SceneNames.Launcher, rig.Loading.Active);

        rig.RemoteConfig.Raise();
        Assert.True(rig.Loading.SecondsUntilActive(SceneNames.CutScene) < 0.1f);
        Assert.Empty(rig.Loading.Failures);
    }

    [Fact]
    public void A_service_that_never_reports_is_given_up_on_after_ten_seconds_with_a_timeout_report()
    {
        using var rig = new LaunchRig();
        LaunchRig.AcceptPrivacy();
        rig.Start();
        rig.Ads.Raise();
        rig.Analytics.Raise();
        rig.RemoteConfig.Raise();

        // 1 s of minimum time and 10 s of waiting for the cloud service make 11 s.
        Assert.InRange(rig.Loading.SecondsUntilActive(SceneNames.CutScene), 11f, 11.2f);
        Assert.Equal("Timeout", Assert.Single(rig.Loading.Failures)["exception"]);
    }

    [Fact]
    public void The_local_readiness_reports_every_service_at_once()
    {
        using var rig = new LaunchRig();
        LaunchRig.AcceptPrivacy();
        var readiness = rig.Launcher.GameObject.AddComponent<LocalServicesReadiness>();
        readiness.readyEvents = [rig.Ads, rig.Analytics, rig.RemoteConfig, rig.Cloud];

        // Called by hand on an inactive object, so the launcher's own start plays no part in the
        // result.
        readiness.Initialize();

        Assert.True(rig.Launcher.ServicesReady);
    }

    [Fact]
    public void A_game_server_asked_for_its_time_holds_the_login_day_and_the_switch_until_it_answers()
    {
        var server = new HeldServerTime();
        // A static source, so the finally block puts the default back. The rig is disposed before
        // that, as its using ends with the try block.
        TimeUtils.ServerTime = server;
        try
        {
            using var rig = new LaunchRig();
            LaunchRig.AcceptPrivacy();
            // Two days back, 172,800 s, makes a login event due. It is read after the rig is built
            // because the rig sets the clock.
            rig.Launcher.lastTimeLogin!.Value = TimeUtils.CurrentSeconds - (2 * 86_400);

            // As the start-up services' connector does while the launcher brings them to life.
            TimeUtils.FetchTimeFromWorldTimeAPI(null, null);
            rig.Start();
            rig.AllServicesReady();
            // Five seconds stays below the 10 s limit, so the switch is held by the open request
            // for the time, not released by a timeout.
            rig.Loading.Host.RunSeconds(5f);
            Assert.Empty(rig.Logins);
            Assert.Equal(SceneNames.Launcher, rig.Loading.Active);

            server.Answer(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc));

            // The login is raised inside the answer itself, with no frame in between; the switch
            // follows within a few frames.
            Assert.Single(rig.Logins);
            Assert.True(rig.Loading.SecondsUntilActive(SceneNames.CutScene) < 0.1f);
        }
        finally
        {
            TimeUtils.ServerTime = NoServerTimeSource.Instance;
            TimeUtils.ResetLastFetchedTime();
        }
    }

    /// <summary>
    /// From 10:00 on 4 May, 24 hours back is 3 May and 72 hours back is 1 May: one event of value 1
    /// in both cases, however many days were missed. Nine hours back is 01:00 the same day and
    /// gives none. Null stands for a stored 0, a player who has not logged in before.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(-24, 1)]
    [InlineData(-72, 1)]
    [InlineData(-9, 0)]
    public void A_new_day_since_the_last_login_raises_the_login_event_once(int? lastLoginHoursFromNow, int expected)
    {
        // Now is 10:00, so 9 hours ago is earlier the same day.
        var now = new DateTime(2026, 5, 4, 10, 0, 0);
        using var rig = new LaunchRig(now: now);
        rig.Launcher.lastTimeLogin!.Value = lastLoginHoursFromNow is { } hours ? TimeUtils.DateTimeToSeconds(now.AddHours(hours)) : 0d;

        rig.Start();

        Assert.Equal(expected, rig.Logins.Count);
        Assert.All(rig.Logins, value => Assert.Equal(1d, value));
        // The stored time moves to now on the same day too, when no event was raised.
        Assert.Equal(TimeUtils.CurrentSeconds, rig.Launcher.lastTimeLogin.Value);
    }

    [Fact]
    public void Analytics_ready_twice_records_the_identity_once_and_reports_a_quit_run_once()
    {
        using var rig = new LaunchRig();
        using var serviceFolder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(serviceFolder.Path);
        rig.Launcher.attribution = Tarnwick.Online.ServiceDirectory.From(services);
        rig.Launcher.attributionId = new Tarnwick.Framework.Variables.StringVariable { id = "attribution_id", initializeValue = string.Empty };
        // A quit that was noted without a logged level end is what gets reported. The report
        // clears userQuit, so the second raise finds nothing to report.
        rig.Launcher.userQuit!.Value = true;
        rig.Launcher.logedLevelEnd!.Value = false;

        rig.Analytics.Raise();
        // Taken between the two raises, so a second raise that made a new id would show up in the
        // comparison below.
        var id = rig.Launcher.playerId!.Value;
        var created = rig.Launcher.createdTimestamp!.Value;
        rig.Analytics.Raise();

        Assert.Equal(1, rig.QuitReports);
        Assert.Equal(32, id.Length);
        Assert.Equal(id, rig.Launcher.playerId.Value);
        Assert.Equal((int)TimeUtils.CurrentSeconds, created);
        Assert.True(rig.Launcher.IsSetupInfo);
        Assert.Equal(services.Attribution.AttributionId, rig.Launcher.attributionId.Value);
        Assert.NotEmpty(rig.Launcher.attributionId.Value);
        Assert.False(rig.Launcher.userQuit.Value);
    }

    [Fact]
    public void Starting_sets_the_frame_rate_to_the_display_and_keeps_the_screen_awake()
    {
        using var rig = new LaunchRig();
        // 75 differs from the 60 restored at the end, so the frame rate must come from the
        // display. Multi-touch is switched on so that the launcher has something to switch off.
        Screen.RefreshRate = 75;
        Screen.MultiTouchEnabled = true;

        rig.Start();

        Assert.Equal(75, Screen.TargetFrameRate);
        Assert.False(Screen.MultiTouchEnabled);
        Assert.Equal(-1, Screen.SleepTimeout);
        Screen.RefreshRate = 60;
    }

    /// <summary>
    /// Keeps the success callback until the test calls Answer, which does nothing if no one has
    /// asked. The error callback is ignored, so this source cannot fail.
    /// </summary>
    private sealed class HeldServerTime : IServerTimeSource
    {
        private Action<DateTime>? _answer;

        public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError) => _answer = onSuccess;

        public void Answer(DateTime utc) => _answer?.Invoke(utc);
    }
}

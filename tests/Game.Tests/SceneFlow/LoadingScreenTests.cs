/*
 * Checks the loading screen's switches: how long the splash and the curtain hold a scene back,
 * what happens to the time scale, and how conditions, failures and repeated requests are handled.
 * Tests send requests through LoadingRig and step its host. A switch covers the screen, waits for
 * the minimum time and the condition, activates the scene, and stays in progress until
 * OnLoadingFinished. Home is special: it is built behind the cover before it is let in, and
 * several tests depend on the frame in which that happens.
 */
using System.Globalization;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_splash_holds_the_new_scene_until_its_minimum_time_and_shows_the_time_on_its_bar()
    {
        var rig = new LoadingRig();
        rig.Request(SceneNames.Home, minLoadTime: 1f);
        Assert.True(rig.Covered);
        Assert.True(rig.Screen.launching!.ActiveSelf);
        Assert.False(rig.Screen.loading!.ActiveSelf);

        rig.Host.RunSeconds(0.5f);
        Assert.Equal(SceneNames.Launcher, rig.Active);
        // Half of the 1 s minimum has passed, so the bar stands near 0.5. The label cuts the
        // percentage to a whole number: 0.508 would read 50.
        Assert.InRange(rig.Screen.progress!.Value, 0.45f, 0.55f);
        Assert.Equal(((int)(rig.Screen.progress.Value * 100f)).ToString(CultureInfo.InvariantCulture), rig.Screen.progressText!.GetComponent<Stalwen.Engine.UI.Typography.Text>()!.Value);

        var waited = 0.5f + rig.SecondsUntilActive(SceneNames.Home);
        Assert.InRange(waited, 1f, 1.1f);
        Assert.Equal([SceneNames.Home], rig.Built);
        // Reaching the scene does not end the switch, which waits for OnLoadingFinished.
        Assert.True(rig.Screen.Loading);
    }

    [Fact]
    public void A_request_that_names_no_transition_gets_the_splash()
    {
        var rig = new LoadingRig(SceneNames.Game);
        rig.World.Time.TimeScale = 0.7f;

        // Bypasses the rig's Request, which would name the splash itself; here the type keeps its
        // default value.
        rig.Screen.Load(new LoadingScreenData { scene = SceneNames.Home });

        Assert.True(rig.Screen.launching!.ActiveSelf);
        Assert.False(rig.Screen.loading!.ActiveSelf);
        // The splash leaves the time scale alone, while a curtain sets it to 0.
        Assert.Equal(0.7f, rig.World.Time.TimeScale);
    }

    [Fact]
    public void A_splash_without_minimum_time_follows_the_load_alone_and_counts_real_time_at_time_scale_0()
    {
        var rig = new LoadingRig(SceneNames.Game);
        rig.World.Time.TimeScale = 0f;
        rig.Request(SceneNames.Home);

        rig.Host.Step();
        // With no minimum time the bar follows the load, which has brought it to about a third
        // after one frame.
        Assert.InRange(rig.Screen.progress!.Value, 0.3f, 0.4f);
        Assert.True(rig.SecondsUntilActive(SceneNames.Home) < 0.2f);
        Assert.Equal(0f, rig.World.Time.TimeScale);
    }

    /// <summary>
    /// The curtain closes in 0.5 s, and that counts towards the minimum. A minimum of 2 s leaves
    /// 1.5 s, for 2 s in total. Minimums of 0 s and 0.5 s leave nothing, so 1 s is waited instead,
    /// for 1.5 s in total.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.5f)]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1f)]
    public void The_in_game_transition_waits_the_minimum_less_its_cover_or_one_second_and_gives_the_time_scale_back(float minLoadTime, float afterCover)
    {
        var rig = new LoadingRig(SceneNames.Home, closeSeconds: 0.5f);
        rig.World.Time.TimeScale = 0.7f;
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain, minLoadTime: minLoadTime);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Assert.True(rig.Screen.loading!.ActiveSelf);

        var waited = rig.SecondsUntilActive(SceneNames.Game);

        Assert.InRange(waited, 0.5f + afterCover, 0.5f + afterCover + 0.1f);
        // The old scale is back by the time the new scene is active, although the cover is still
        // closed.
        Assert.Equal(0.7f, rig.World.Time.TimeScale);
        Assert.True(rig.Covered);
    }

    [Fact]
    public void The_cover_of_an_in_game_transition_opens_after_the_new_scene_reports_ready()
    {
        var rig = new LoadingRig(SceneNames.Home);
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain);
        rig.SecondsUntilActive(SceneNames.Game);

        rig.Screen.OnLoadingFinished();
        Assert.True(rig.Screen.Loading);
        // A curtain lingers 0.2 s and then needs its opening time; the extra 0.05 s covers the
        // frame steps. The switch counts as in progress until the cover has opened.
        rig.Host.RunSeconds(0.2f + rig.Curtain.openDuration + 0.05f);

        Assert.False(rig.Screen.Loading);
        Assert.False(rig.Covered);
    }

    [Fact]
    public void A_launch_condition_holds_the_switch_until_it_holds()
    {
        var rig = new LoadingRig();
        var ready = false;
        rig.Request(SceneNames.Home, minLoadTime: 1f, condition: () => ready);

        // The minimum ended after 1 s and the condition has been awaited for 3 s, well below the
        // 10 s limit, so no timeout is reported later.
        rig.Host.RunSeconds(4f);
        Assert.Equal(SceneNames.Launcher, rig.Active);

        ready = true;
        Assert.True(rig.SecondsUntilActive(SceneNames.Home) < 0.1f);
        Assert.Empty(rig.Failures);
    }

    [Fact]
    public void A_launch_condition_that_never_holds_lets_the_scene_in_after_ten_seconds_and_reports_a_timeout()
    {
        var rig = new LoadingRig();
        rig.Request(SceneNames.Home, minLoadTime: 1f, condition: static () => false);

        var waited = rig.SecondsUntilActive(SceneNames.Home);

        // The 10 s limit starts when the minimum of 1 s is over, which gives 11 s.
        Assert.InRange(waited, 11f, 11.2f);
        var failure = Assert.Single(rig.Failures);
        Assert.Equal(SceneNames.Launcher, failure["from"]);
        Assert.Equal(SceneNames.Home, failure["to"]);
        Assert.Equal("Timeout", failure["exception"]);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_raises_the_failure_event_and_shows_the_error_panel()
    {
        using var log = new LogRecorder();
        var rig = new LoadingRig(SceneNames.Home);
        rig.Request("NoSuchScene", type: LoadingTransition.Curtain, minLoadTime: 1f);
        // Set after the request, so the check for 1 below shows that a failed switch does not
        // leave the game standing still.
        rig.World.Time.TimeScale = 0f;
        rig.Host.RunSeconds(1f);

        var failure = Assert.Single(rig.Failures);
        Assert.Equal(SceneNames.Home, failure["from"]);
        Assert.Equal("NoSuchScene", failure["to"]);
        Assert.Contains("NoSuchScene", (string)failure["exception"]);
        Assert.True(rig.Screen.errorMessagePopup!.ActiveSelf);
        // The cover stays up because the error panel is part of it, yet Loading is false.
        Assert.True(rig.Covered);
        Assert.Contains("NoSuchScene", rig.Screen.errorMessageText!.Value);
        Assert.False(rig.Screen.Loading);
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.Equal(SceneNames.Home, rig.Active);

        // The failure does not block the screen: a new request hides the panel and runs as usual.
        rig.Request(SceneNames.Game);
        Assert.False(rig.Screen.errorMessagePopup.ActiveSelf);
        rig.SecondsUntilActive(SceneNames.Game);
    }

    [Fact]
    public void A_failed_save_is_logged_and_reported_and_the_switch_goes_on()
    {
        using var log = new LogRecorder();
        var rig = new LoadingRig(SceneNames.Game);
        // Set before the request, because the save belongs to the switch that the request starts.
        rig.SaveSucceeds = false;

        rig.Request(SceneNames.Home, minLoadTime: 1f);
        rig.SecondsUntilActive(SceneNames.Home);

        var failure = Assert.Single(rig.Failures);
        Assert.StartsWith("Save failed", (string)failure["exception"]);
        Assert.Equal(SceneNames.Game, failure["from"]);
        Assert.Contains(log.Errors, e => e.Contains("the switch goes on", StringComparison.Ordinal));
        // A failed save is reported through the same event as a failed load but does not stop the
        // player with the error panel.
        Assert.False(rig.Screen.errorMessagePopup!.ActiveSelf);
    }

    [Fact]
    public void A_request_during_an_in_game_transition_gives_the_time_scale_back_and_drops_the_first_load()
    {
        var rig = new LoadingRig(SceneNames.Home);
        rig.World.Time.TimeScale = 0.5f;
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain, minLoadTime: 3f);
        // One second in, the curtain has closed and is still waiting out its 3 s minimum, so its
        // scene has not been built.
        rig.Host.RunSeconds(1f);
        Assert.Equal(0f, rig.World.Time.TimeScale);

        rig.Request(SceneNames.CutScene, minLoadTime: 1f);
        // The scale returns as soon as the second request is made, without waiting for a frame.
        Assert.Equal(0.5f, rig.World.Time.TimeScale);
        rig.SecondsUntilActive(SceneNames.CutScene);
        // Runs past the moment at which the first request would have let its scene in; Built shows
        // that it did not come back.
        rig.Host.RunSeconds(4f);

        Assert.Equal([SceneNames.CutScene], rig.Built);
        Assert.Equal(0.5f, rig.World.Time.TimeScale);
        Assert.False(rig.World.Scenes.IsLoading);
    }

    [Fact]
    public void A_second_in_game_transition_keeps_the_time_scale_of_before_the_first()
    {
        var rig = new LoadingRig(SceneNames.Home);
        rig.World.Time.TimeScale = 0.5f;
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain, minLoadTime: 3f);
        rig.Host.RunSeconds(1f);

        // This request arrives while the scale is 0. If the screen stored the scale afresh here,
        // it would give back 0 and the game would stay frozen.
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain, minLoadTime: 1f);
        rig.SecondsUntilActive(SceneNames.Game);

        Assert.Equal(0.5f, rig.World.Time.TimeScale);
        Assert.Equal([SceneNames.Game], rig.Built);
    }

    /// <summary>
    /// Leaving the launcher raises the open-app event, for the intro as well as for home. Going
    /// from the game to home raises the loading event and then the arrival event, in that order.
    /// Going from home to the game raises neither.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Launcher, SceneNames.Home, "fromOpenApp")]
    [InlineData(SceneNames.Launcher, SceneNames.CutScene, "fromOpenApp")]
    [InlineData(SceneNames.Game, SceneNames.Home, "loadingFromGamePlay,fromGamePlay")]
    [InlineData(SceneNames.Home, SceneNames.Game, "")]
    public void Arrival_events_tell_where_the_player_came_from(string from, string to, string expected)
    {
        var rig = new LoadingRig(from);
        rig.Request(to);
        rig.SecondsUntilActive(to);

        rig.Screen.OnLoadingFinished();

        Assert.Equal(expected, string.Join(",", rig.Raised));
        Assert.Equal(from, rig.Screen.PreviousSceneName);
        // A splash ends at once when the scene reports ready, without the delay a curtain has.
        Assert.False(rig.Screen.Loading);
        Assert.False(rig.Covered);
    }

    [Fact]
    public void The_splash_from_the_first_scene_to_the_intro_shows_the_first_background_and_others_rotate_from_the_second()
    {
        var rig = new LoadingRig();
        // The colour comes from the length of the name, so entries of one list differ: "o", "o1"
        // and "o12" give 0.1, 0.2 and 0.3.
        SplashBackground Background(string name) => new() { Name = name, top = new(0.1f * name.Length, 0f, 0f) };
        rig.Screen.classBG = [Background("c0"), Background("c01")];
        rig.Screen.otherSenceBG = [Background("o"), Background("o1"), Background("o12")];

        rig.Request(SceneNames.CutScene);
        Assert.Equal(rig.Screen.classBG[0].top, rig.Screen.launchingBG!.Color);
        rig.SecondsUntilActive(SceneNames.CutScene);

        // The first splash outside the launcher-to-intro case takes index 1 and the next one takes
        // index 2.
        rig.Request(SceneNames.Home);
        Assert.Equal(rig.Screen.otherSenceBG[1].top, rig.Screen.launchingBG.Color);
        rig.SecondsUntilActive(SceneNames.Home);
        rig.Request(SceneNames.Game);
        Assert.Equal(rig.Screen.otherSenceBG[2].top, rig.Screen.launchingBG.Color);
    }

    [Fact]
    public void Restarting_stops_the_switch_in_progress_and_goes_home_through_the_splash()
    {
        var rig = new LoadingRig(SceneNames.Home);
        rig.World.Time.TimeScale = 1f;
        rig.Request(SceneNames.Game, type: LoadingTransition.Curtain, minLoadTime: 5f);
        rig.Host.RunSeconds(1f);

        rig.Screen.RestartApplication();

        // Restarting during the curtain has to undo its time scale of 0 straight away, before any
        // frame runs.
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.True(rig.Screen.launching!.ActiveSelf);
        var start = rig.World.Time.UnscaledTime;
        // Waits for an activation rather than for the active scene, since home is active from the
        // beginning and that check could not tell the reload apart. The splash holds it for 2 s.
        Assert.True(rig.Host.RunUntil(() => rig.Activated.Count > 0, 600));
        Assert.InRange(rig.World.Time.UnscaledTime - start, 2f, 2.1f);
        // Home is built anew, and the game scene of the stopped switch is not built.
        Assert.Equal([SceneNames.Home], rig.Built);
        Assert.Equal([SceneNames.Home], rig.Activated);
    }

    [Theory]
    [InlineData(SceneNames.Launcher, SceneNames.Home, LoadingTransition.Splash, true)]
    [InlineData(SceneNames.Game, SceneNames.Home, LoadingTransition.Splash, true)]
    [InlineData(SceneNames.Home, SceneNames.Game, LoadingTransition.Curtain, false)]
    [InlineData(SceneNames.Launcher, SceneNames.CutScene, LoadingTransition.Splash, false)]
    public void Home_is_built_behind_the_cover_once_the_condition_holds_and_let_in_after_the_minimum_as_before(string from, string to, LoadingTransition type, bool ahead)
    {
        // A curtain that closes in no time lets both transitions share the same 2 s expectation.
        var rig = new LoadingRig(from, closeSeconds: 0f);
        var ready = false;
        rig.Request(to, type, minLoadTime: 2f, condition: () => ready);
        rig.Host.RunSeconds(0.5f);
        Assert.Empty(rig.Built);

        ready = true;
        // Two frames are enough for the screen to see that the condition holds and to build home.
        // Other targets are still not built at this point.
        rig.Host.Step();
        rig.Host.Step();
        Assert.Equal(ahead ? [to] : [], rig.Built);
        Assert.Equal(from, rig.Active);
        // The scene built ahead is kept apart: its root cannot be found in the active scene, which
        // keeps its own root.
        Assert.Null(rig.World.Scenes.ActiveScene.FindRoot(to + "Root"));
        Assert.NotNull(rig.World.Scenes.ActiveScene.FindRoot(from + "Root"));

        // Adds up the 0.5 s, the two single frames and the rest. Building ahead must not shorten
        // the 2 s minimum.
        var waited = 0.5f + (2f / 60f) + rig.SecondsUntilActive(to);
        Assert.InRange(waited, 2f, 2.1f);
        // One entry shows that the scene built ahead is the one let in, not built a second time.
        Assert.Equal([to], rig.Built);
        Assert.Equal([to], rig.Activated);
        Assert.True(rig.World.Scenes.ActiveScene.FindRoot(to + "Root")!.GetComponent<RectTransform>()!.IsActiveAndEnabled);
        Assert.Empty(rig.Failures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_home_that_fails_to_build_behind_the_cover_is_reported_and_the_scene_before_stays(bool withCondition)
    {
        using var log = new LogRecorder();
        var rig = new LoadingRig(SceneNames.Game);
        rig.FailingScene = SceneNames.Home;
        var condition = withCondition ? static () => false : (Func<bool>?)null;
        rig.Request(SceneNames.Home, minLoadTime: 1f, condition: condition);
        // With a condition that does not hold, the build waits for the minimum of 1 s and the 10 s
        // limit, so it fails at about 11 s and 12 s covers it. Without a condition 1.5 s is
        // enough.
        rig.Host.RunSeconds(withCondition ? 12f : 1.5f);

        // The case with a condition also reports its timeout, which is filtered out to leave the
        // build failure.
        var failure = Assert.Single(rig.Failures, f => (string)f["exception"] != "Timeout");
        Assert.Equal(SceneNames.Game, failure["from"]);
        Assert.Equal(SceneNames.Home, failure["to"]);
        Assert.Equal("HomeScene is missing its art", failure["exception"]);
        Assert.True(rig.Screen.errorMessagePopup!.ActiveSelf);
        Assert.Equal("HomeScene is missing its art", rig.Screen.errorMessageText!.Value);
        Assert.False(rig.Screen.Loading);
        Assert.Equal(SceneNames.Game, rig.Active);
        Assert.NotNull(rig.World.Scenes.ActiveScene.FindRoot(SceneNames.Game + "Root"));
        // The builder made home's root before it threw, and that root must not turn up in the
        // scene that stays.
        Assert.Null(rig.World.Scenes.ActiveScene.FindRoot(SceneNames.Home + "Root"));
        Assert.Empty(rig.Activated);
        Assert.False(rig.World.Scenes.IsLoading);

        rig.FailingScene = null;
        rig.Request(SceneNames.Home, minLoadTime: 1f);
        rig.SecondsUntilActive(SceneNames.Home);
        // Exactly one root shows that nothing of the failed build is left over in the scene built
        // after it.
        Assert.Single(rig.World.Scenes.ActiveScene.RootObjects, root => root.Name == SceneNames.Home + "Root");
    }

    [Theory]
    [InlineData(LoadingTransition.Splash)]
    [InlineData(LoadingTransition.Curtain)]
    public void A_held_homes_launcher_copies_its_templates_in_the_frame_after_the_build_and_places_them_as_home_starts(LoadingTransition type)
    {
        var rig = new LoadingRig(SceneNames.Game, closeSeconds: 0f);
        var template = Stalwen.Engine.Objects.GameObject.CreateTemplate("HomeUI");
        template.AddComponent<RectTransform>();
        // Set before the request because the builder reads the list when it creates home's
        // launcher.
        rig.HomeTemplates = [template];
        rig.Request(SceneNames.Home, type, minLoadTime: 1f);
        // Thirty frames are 0.5 s, less than the 1 s minimum, so home is found built but still
        // held back. The copies are not made in the frame of the build.
        Assert.True(rig.Host.RunUntil(() => rig.Built.Count > 0, 30));
        Assert.False(rig.HomeLauncher!.HasCopiesAhead);

        rig.Host.Step();
        Assert.True(rig.HomeLauncher.HasCopiesAhead);
        Assert.Null(rig.World.Scenes.ActiveScene.FindRoot("HomeUI"));

        rig.SecondsUntilActive(SceneNames.Home);
        // The launcher places its copies when it starts, one frame after home becomes active, and
        // then holds none.
        rig.Host.Step();
        Assert.False(rig.HomeLauncher.HasCopiesAhead);
        // A single copy shows that the launcher used the one made ahead and did not make another
        // at its start.
        var copy = Assert.Single(rig.World.Scenes.ActiveScene.RootObjects, r => r.Name == "HomeUI");
        Assert.True(copy.GetComponent<RectTransform>()!.IsActiveAndEnabled);
        Assert.Empty(rig.Failures);
    }

    [Fact]
    public void A_template_that_cannot_be_copied_ahead_is_logged_and_home_is_still_let_in()
    {
        using var log = new LogRecorder();
        var rig = new LoadingRig(SceneNames.Game);
        // The list itself is not null, so home does get a launcher; its one entry is null and
        // makes the copying fail.
        rig.HomeTemplates = [null!];
        rig.Request(SceneNames.Home, minLoadTime: 1f);

        rig.SecondsUntilActive(SceneNames.Home);

        // No copies are kept after the failure. It goes to the log and does not hold up the
        // switch.
        Assert.False(rig.HomeLauncher!.HasCopiesAhead);
        Assert.Contains(log.Errors, l => l.Contains("Copying HomeScene's templates ahead failed", StringComparison.Ordinal));
    }
}

/*
 * Runs the intro popup on a headless host and checks when it plays its videos, hosts a battle,
 * reacts to clicks and asks for the next scene. A test builds a CutSceneRig, adjusts its fakes,
 * calls Start, then moves time on with Host.RunSeconds or SecondsUntilRequest. Settings such as a
 * failing or replaced video go in before Start. Timing is mostly checked by ranges, or by one look
 * just before and one just after the expected moment, since time moves in whole frames.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

public sealed class CutSceneTests
{
    [Fact]
    public void Without_a_battle_the_opening_runs_into_the_closing_and_the_intro_asks_once_for_the_next_scene()
    {
        var rig = new CutSceneRig(openingLength: 6f, closingLength: 12f);
        // Time scale 0 stops scaled time, so the intro reaches its end here by counting real time.
        rig.World.Time.TimeScale = 0f;
        rig.Start();

        // Opening: 0.5 + 2 + (fade + 0.5) + (6 - 2.5 - 2 fades) + 0.5 + (fade - 0.5) = 6.5 s with fades of 0.5 s.
        rig.Host.RunSeconds(6.3f);
        Assert.Equal(0, rig.Closing.plays);
        rig.Host.RunSeconds(0.4f);
        Assert.Equal(1, rig.Closing.plays);
        Assert.True(rig.Popup.screen2!.ActiveSelf);
        Assert.False(rig.Popup.screen1!.ActiveSelf);

        // Closing: 3 + 0.5 + (10 - 3.5 - 0.5) + 0.5 + (12 - 11 - 0.5) + 0.5 = 11 s.
        var closing = rig.SecondsUntilRequest();
        Assert.InRange(closing, 10.6f, 11.2f);
        var request = Assert.Single(rig.Requests);
        Assert.Equal((LoadingTransition.Curtain, SceneNames.Home, 2f), (request.type, request.scene, request.minLoadTime));
        Assert.Null(request.launchCondition);
        Assert.Equal(1, rig.Opening.plays);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void A_video_that_cannot_be_prepared_is_given_up_and_the_intro_still_ends(bool fails, float expectedSeconds)
    {
        using var log = new LogRecorder();
        var rig = new CutSceneRig();
        // One flag sets both fakes: true makes both videos fail, false makes both stay silent.
        rig.Opening.fails = rig.Closing.fails = fails;
        rig.Opening.neverAnswers = rig.Closing.neverAnswers = !fails;
        rig.Start();

        var waited = rig.SecondsUntilRequest();

        // Two silent videos cost 10 s together, not 10 s apiece, and two failing ones cost
        // practically no wait.
        Assert.InRange(waited, expectedSeconds, expectedSeconds + 0.2f);
        Assert.Single(rig.Requests);
        Assert.Equal(0, rig.Opening.plays + rig.Closing.plays);
        Assert.Equal(2, log.Errors.Count(e => e.Contains("goes on without the video", StringComparison.Ordinal)));
    }

    [Fact]
    public void Skipping_twice_or_after_the_intro_asked_requests_the_next_scene_once()
    {
        var rig = new CutSceneRig(openingLength: 1f, closingLength: 1f);
        rig.Start();
        rig.Host.RunSeconds(4f);
        Assert.True(rig.Popup.skipBtn!.ActiveSelf);

        // Both skips fall in the same frame. The 30 s that follow would reveal a second request or
        // a closing video that starts in spite of the skip.
        rig.Popup.OnSkip();
        rig.Popup.OnSkip();
        rig.Host.RunSeconds(30f);

        Assert.Single(rig.Requests);
        Assert.Equal(0, rig.Closing.plays);
        Assert.False(rig.Popup.screen2!.ActiveSelf);

        // The second rig covers the other order: the intro has already asked when the skip comes.
        var late = new CutSceneRig(openingLength: 1f, closingLength: 1f);
        late.Start();
        late.SecondsUntilRequest();
        late.Popup.OnSkip();
        Assert.Single(late.Requests);
    }

    [Fact]
    public void A_hosted_battle_follows_the_opening_and_its_victory_panel_leads_to_the_closing_video()
    {
        var rig = new CutSceneRig(openingLength: 6f, closingLength: 12f, withBattle: true);
        // With a timeout of 0 the victory panel stays until it is clicked, so the 20 s below pass
        // without a request.
        rig.Popup.winPanelTimeout = 0f;
        rig.Start();
        rig.Host.RunSeconds(7f);
        Assert.Equal(1, rig.Battle!.begun);
        Assert.False(rig.Popup.blackScreen!.GameObject.ActiveSelf);
        Assert.Equal(0, rig.Closing.plays);

        // The panel's delay counts real time: 2.9 s after the win it is still hidden, at 3.1 s it
        // is shown.
        rig.World.Time.TimeScale = 0f;
        rig.Popup.OnWin();
        rig.Host.RunSeconds(2.9f);
        Assert.False(rig.Popup.winPopup!.ActiveSelf);
        rig.Host.RunSeconds(0.2f);
        Assert.True(rig.Popup.winPopup.ActiveSelf);
        rig.Host.RunSeconds(20f);
        Assert.Empty(rig.Requests);

        rig.Popup.OnClickContinue();
        Assert.False(rig.Popup.winPopup.ActiveSelf);
        Assert.True(rig.Popup.blackScreen.GameObject.ActiveSelf);
        Assert.InRange(rig.SecondsUntilRequest(), 10.6f, 11.2f);
        Assert.Equal(1, rig.Closing.plays);
    }

    [Fact]
    public void The_speech_popup_ignores_early_clicks_then_turns_the_page_closes_and_lets_time_run()
    {
        var rig = new CutSceneRig();
        rig.Start();
        rig.Controller.ShowCutSceneBoxTextPopup();
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Assert.Same(rig.Speech, rig.Controller.Current);

        // The clicks come at 1.0 s and 1.3 s of real time; the first is ignored and the second
        // turns the page.
        rig.Host.RunSeconds(1f);
        rig.Speech.OnClick();
        Assert.True(rig.Speech.heroBoxText!.ActiveSelf);

        rig.Host.RunSeconds(0.3f);
        rig.Speech.OnClick();
        Assert.False(rig.Speech.heroBoxText.ActiveSelf);
        Assert.True(rig.Speech.buddaBoxText!.ActiveSelf);
        // The second page takes a click after 0.1 s, and 0.3 s later the popup has closed and the
        // intro popup is current again.
        rig.Host.RunSeconds(0.1f);
        rig.Speech.OnClick();
        rig.Host.RunSeconds(0.3f);

        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.False(rig.Speech.GameObject.ActiveSelf);
        Assert.Same(rig.Popup, rig.Controller.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_engine_video_prepares_and_plays_or_fails_and_is_skipped(bool playable)
    {
        using var log = new LogRecorder();
        var rig = new CutSceneRig();
        var host = rig.Popup.GameObject.CreateChild("Film");
        var player = host.AddComponent<Stalwen.Engine.Video.VideoPlayer>();
        // The broken clip has length 0 and no frame, which makes its preparation fail.
        player.Clip = playable
            ? new Stalwen.Engine.Video.VideoClip("opening", 4f, new Stalwen.Engine.Video.VideoFrame(0f, null, Stalwen.Engine.Rendering.Color.White))
            : new Stalwen.Engine.Video.VideoClip("broken", 0f);
        var video = host.AddComponent<Tarnwick.CutScene.EngineVideo>();
        video.player = player;
        // Set before Start so that the intro plays this video as its opening. The closing one
        // remains the rig's fake, hence one error at most.
        rig.Popup.videoPlayer1 = video;
        rig.Start();

        rig.Host.RunSeconds(1.5f);

        Assert.Equal(playable, player.IsPlaying);
        Assert.Equal(!playable, video.PrepareFailed);
        Assert.Equal(playable ? 0 : 1, log.Errors.Count(e => e.Contains("goes on without the video", StringComparison.Ordinal)));
    }
}

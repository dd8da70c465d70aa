/*
 * Checks that the intro's popups go on by themselves, using a small rig in place of the full
 * scene. The rig's films and battle count their calls, and what they should do is set before
 * Start. The tests then run the host for spans just short of and just past each timeout.
 */
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.SceneFlow;
using Tarnwick.CutScene;

namespace Stalwen.Game.Tests.CutScene;

/// <summary>The intro's popups around a battle, with nobody at the screen: films that fail, the victory panel and the speech go on by themselves.</summary>
public sealed class IntroFlowTests
{
    /// <summary>
    /// A film that reports failure is passed over within half a second. One that never answers is
    /// given up after a wait, so the battle may take up to 5.5 s to begin.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 5.5f)]
    public void An_opening_film_that_fails_or_never_prepares_still_leads_to_the_battle(bool fails, float withinSeconds)
    {
        using var log = new LogRecorder();
        var rig = new CutSceneRig(withBattle: true);
        rig.Opening.fails = fails;
        rig.Opening.neverAnswers = !fails;
        rig.Start();

        Assert.True(rig.Host.RunUntil(() => rig.Battle!.begun > 0, (int)(withinSeconds * 60f)), "the battle began");
        Assert.Equal(1, rig.Battle!.begun);
        // The film never played, so the battle began by way of the fallback.
        Assert.Equal(0, rig.Opening.plays);
        Assert.False(rig.Popup.blackScreen!.GameObject.ActiveSelf);
        Assert.Contains(log.Errors, e => e.Contains("goes on without the video 'Opening'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_untouched_victory_panel_goes_on_to_the_closing_film_once_and_puts_the_battle_away()
    {
        var rig = new CutSceneRig(withBattle: true);
        var battle = rig.Popup.GameObject.AddComponent<EndingBattle>();
        // Swapped in before Start, so the popup begins and ends this battle, whose End calls can
        // be counted.
        rig.Popup.battle = battle;
        rig.Start();
        Assert.True(rig.Host.RunUntil(() => battle.begun > 0, 60 * 10));

        rig.Popup.OnWin();
        rig.Host.RunSeconds(3.1f);
        Assert.True(rig.Popup.winPopup!.ActiveSelf);
        // Ends shortly before the panel's timeout, with the closing film not yet started; the next
        // 0.4 s go past it.
        rig.Host.RunSeconds(rig.Popup.winPanelTimeout - 0.2f);
        Assert.Equal(0, rig.Closing.plays);
        rig.Host.RunSeconds(0.4f);

        Assert.False(rig.Popup.winPopup.ActiveSelf);
        Assert.Equal(1, rig.Closing.plays);
        Assert.Equal(1, battle.ended);
        // A late click and a second win must change nothing: no new panel, no second film.
        rig.Popup.OnClickContinue();
        rig.Popup.OnWin();
        rig.Host.RunSeconds(4f);
        Assert.False(rig.Popup.winPopup.ActiveSelf);
        Assert.Equal(1, rig.Closing.plays);
        rig.SecondsUntilRequest();
        // Five more seconds give a repeated scene request the time to show up.
        rig.Host.RunSeconds(5f);
        Assert.Single(rig.Requests);
    }

    [Fact]
    public void The_speech_turns_and_closes_by_itself_when_nobody_clicks_and_time_runs_again()
    {
        var rig = new CutSceneRig();
        rig.Start();
        rig.Controller.ShowCutSceneBoxTextPopup();
        // The speech stops game time, so its own advance has to run on unscaled time or it would
        // never turn.
        Assert.Equal(0f, rig.World.Time.TimeScale);

        rig.Host.RunSeconds(rig.Speech.autoAdvance + 0.3f);
        Assert.Equal(1, rig.Speech.step);
        Assert.True(rig.Speech.buddaBoxText!.ActiveSelf);
        Assert.Equal(0f, rig.World.Time.TimeScale);

        rig.Host.RunSeconds(rig.Speech.autoAdvance + 0.5f);
        // Step 2 is past the last box, and closing is what sets the time scale back to 1.
        Assert.Equal(2, rig.Speech.step);
        Assert.Equal(1f, rig.World.Time.TimeScale);
    }

    /// <summary>
    /// Counts calls only, so a test can tell one End from two.
    /// </summary>
    private sealed class EndingBattle : CutSceneBattle
    {
        public int begun;
        public int ended;

        public override void Begin() => begun++;

        public override void End() => ended++;
    }
}

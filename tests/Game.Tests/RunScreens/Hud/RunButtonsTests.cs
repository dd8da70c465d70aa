using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Buttons;

namespace Stalwen.Game.Tests.RunScreens.Hud;

public class RunButtonsTests
{
    [Theory]
    [InlineData(false, new[] { 1.75f, 1f, 1.75f })]
    [InlineData(true, new[] { 1.75f, 2.6f, 1f })]
    public void The_speed_cycles_one_and_one_seventy_five_and_with_the_privilege_two_point_six_too(bool privilege, float[] speeds)
    {
        using var rig = new HudRig();
        var button = Speed(rig, hintShown: false);
        button.canX3Speed = new BooleanVariable { runtimeValue = privilege };
        Assert.Equal(1f, button.Speed);

        var seen = new List<float>();
        foreach (var _ in speeds)
        {
            button.OnX2TimeClicked();
            seen.Add(button.Speed);
        }

        Assert.Equal(speeds, seen);
        Assert.Empty(rig.Requests);
        Assert.Equal((1f, 1f), (X2TimeScaleButton.Next(2.6f, false), X2TimeScaleButton.Next(1.2f, true)));
    }

    [Fact]
    public void The_first_run_has_the_speed_free_with_its_hint_and_the_next_run_asks_an_ad_and_starts_at_one()
    {
        using var rig = new HudRig();
        var first = Speed(rig, hintShown: false);
        first.firstDelayShowHand = 1f;
        first.showHandDuration = 2f;
        rig.Run(1.2f);
        Assert.True(first.handGo!.ActiveSelf);
        rig.Run(2.2f);
        Assert.False(first.handGo.ActiveSelf);
        Assert.True(GameData.Get(X2TimeScaleButton.FirstTimeShowKey, false));
        first.OnX2TimeClicked();
        Assert.Equal((1.75f, 0), (first.Speed, rig.Requests.Count));
        first.GameObject.SetActive(false);

        var next = Speed(rig, hintShown: true, scale: first.timeScale);
        Assert.Equal(1f, next.Speed);
        rig.Answer = r => r.OnCompleted!();
        next.OnX2TimeClicked();
        Assert.Equal(("x2_time_scale", 1.75f, true), (rig.Requests[0].placementType, next.Speed, next.Unlocked));
        // The free toggle applies its speed through the resume; the ad pauses, then its completion resumes and applies 1.75.
        Assert.Equal(["resume", "pause", "resume", "resume"], rig.Log);
    }

    [Fact]
    public void The_first_magnet_press_is_free_and_does_not_pause_and_later_presses_wait_for_the_ad()
    {
        using var rig = new HudRig();
        var button = rig.Add<MagnetButton>();
        var magnets = 0;
        button.onMagnetEvent = new Event();
        button.onMagnetEvent.AddListener(new Listener(() => magnets++));
        Wire(rig, button);

        button.OnMagnetClicked();
        Assert.Equal((1, 0), (magnets, rig.Requests.Count));
        Assert.Empty(rig.Log);

        button.OnMagnetClicked();
        Assert.Equal(["pause"], rig.Log);
        Assert.Equal(0f, Stalwen.Engine.Loop.Time.TimeScale);
        rig.Requests[0].OnCompleted!();
        Assert.Equal((2, "magnet_button"), (magnets, rig.Requests[0].placementType));
        Assert.Equal(["pause", "resume"], rig.Log);
    }

    [Theory]
    [InlineData("not available")]
    [InlineData("closed early")]
    [InlineData("nobody to show it")]
    public void A_run_paused_for_an_ad_that_does_not_come_resumes_and_grants_nothing(string how)
    {
        using var rig = new HudRig();
        var button = rig.Add<MagnetButton>();
        var magnets = 0;
        button.onMagnetEvent = new Event();
        button.onMagnetEvent.AddListener(new Listener(() => magnets++));
        Wire(rig, button);
        GameData.Set(MagnetButton.FirstPressKey, true);
        if (how == "nobody to show it")
        {
            button.adsShowRewardedEvent = new AdsShowRewardedEvent();
        }

        rig.Answer = how switch
        {
            "not available" => r => r.OnNotAvailable!(),
            "closed early" => r => r.OnClosed!(),
            _ => null,
        };
        button.OnMagnetClicked();

        Assert.Equal(["pause", "resume"], rig.Log);
        Assert.Equal(1f, Stalwen.Engine.Loop.Time.TimeScale);
        Assert.Equal(0, magnets);
        Assert.False(button.HoldsPause);
    }

    [Fact]
    public void The_move_speed_button_shows_only_in_the_endless_run_and_is_spent_by_its_first_press()
    {
        using var rig = new HudRig();
        var mode = new IntegerVariable();
        mode.WriteMode(Tarnwick.Run.Launcher.GameMode.Endless);
        var button = rig.Add<UpMoveSpeedButton>();
        button.gameMode = mode;
        Wire(rig, button);
        button.GameObject.SetActive(false);
        button.GameObject.SetActive(true);
        Assert.True(button.GameObject.ActiveSelf);

        button.OnSpeedUpClicked();
        rig.Requests[0].OnNotAvailable!();
        button.OnSpeedUpClicked();
        Assert.Single(rig.Requests);

        mode.WriteMode(Tarnwick.Run.Launcher.GameMode.Normal);
        var other = rig.Add<UpMoveSpeedButton>();
        other.gameMode = mode;
        other.GameObject.SetActive(false);
        other.GameObject.SetActive(true);
        Assert.False(other.GameObject.ActiveSelf);
    }

    private static X2TimeScaleButton Speed(HudRig rig, bool hintShown, FloatVariable? scale = null)
    {
        GameData.Set(X2TimeScaleButton.FirstTimeShowKey, hintShown);
        var go = new Stalwen.Engine.Objects.GameObject("speed");
        go.SetActive(false);
        var button = go.AddComponent<X2TimeScaleButton>();
        button.ticker = rig.Ticker;
        button.tick = true;
        button.timeScale = scale ?? new FloatVariable { runtimeValue = 2.6f };
        button.handGo = new Stalwen.Engine.Objects.GameObject("hand");
        Wire(rig, button);
        go.SetActive(true);
        return button;
    }

    private static void Wire(HudRig rig, RunAdButton button)
    {
        button.pauseGameEvent = rig.Pause;
        button.adsShowRewardedEvent = rig.Ads;
    }
}

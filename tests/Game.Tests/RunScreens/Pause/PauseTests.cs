using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Pause;

namespace Stalwen.Game.Tests.RunScreens.Pause;

public sealed class PauseTests : IDisposable
{
    private readonly EndRunRig _rig = new();
    private readonly PauseGamePopup _pause;
    private readonly BackHomePopup _backHome;
    private readonly RestartGameNotificationPopup _restart;
    private readonly BooleanEvent _currencyBar = new() { id = "show_currency_bar" };
    private readonly Heard<bool> _bar;
    private readonly Heard<bool> _paused;

    public PauseTests()
    {
        _pause = Add<PauseGamePopup>("Pause");
        _backHome = Add<BackHomePopup>("Back home");
        _restart = Add<RestartGameNotificationPopup>("Restart");
        _pause.Initialize(_rig.Controller);
        _backHome.Initialize(_rig.Controller);
        _restart.Initialize(_rig.Controller);
        (_pause.gameMode, _pause.pauseGameEvent, _pause.showCurrencyBarEvent, _pause.backHomePopup) = (_rig.Mode, _rig.Pause, _currencyBar, _backHome);
        (_backHome.gameMode, _backHome.pauseGameEvent, _backHome.loadingScreenEvent, _backHome.playedSessionData) = (_rig.Mode, _rig.Pause, _rig.Loading, _rig.Record);
        _bar = Heard<bool>.On(_currencyBar);
        _paused = Heard<bool>.On(_rig.Pause);
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(GameMode.Normal, new[] { false, true })]
    [InlineData(GameMode.Challenge, new bool[0])]
    public void Pausing_holds_the_run_and_hides_the_currency_bar_only_in_a_normal_run(GameMode mode, bool[] bar)
    {
        _rig.Mode.WriteMode(mode);
        _rig.Open(_pause);
        _pause.Close();
        _rig.Host.Step();

        Assert.Equal([true, false], _paused.Values);
        Assert.Equal(bar, _bar.Values);
    }

    [Theory]
    [InlineData(GameMode.Normal, 1)]
    [InlineData(GameMode.Challenge, 0)]
    [InlineData(GameMode.Endless, 0)]
    public void Quitting_goes_home_after_four_seconds_and_forgets_only_a_normal_run(GameMode mode, int resets)
    {
        _rig.Mode.WriteMode(mode);
        _rig.Open(_pause);
        _pause.OnHome();
        _rig.Host.Step();

        _backHome.OnQuitClicked();
        _backHome.OnQuitClicked();

        Assert.Equal(resets, _rig.Record.Resets);
        var load = Assert.Single(_rig.Loads.Values);
        Assert.Equal((SceneNames.Home, LoadingTransition.Splash, 4f), (load.scene, load.type, load.minLoadTime));
        Assert.False(_paused.Values[^1]);
    }

    [Fact]
    public void Quitting_a_normal_run_leaves_a_record_that_is_no_longer_offered()
    {
        var record = new Tarnwick.Run.Resume.PlayedSessionData
        {
            id = "played_session",
            lastPlayedChapterId = new StringVariable { id = "session_chapter", isSavable = true },
            lastPlayedTime = new FloatVariable { id = "session_time", isSavable = true },
            isLastPlayerDead = new BooleanVariable { id = "session_dead", isSavable = true },
        };
        record.lastPlayedChapterId.Value = "chapter_3";
        record.lastPlayedTime.Value = 140f;
        Assert.True(record.IsLive);
        _backHome.playedSessionData = record;
        _rig.Open(_pause);
        _pause.OnHome();

        _backHome.OnQuitClicked();

        Assert.False(record.IsLive);
        Assert.Equal("none", record.lastPlayedChapterId.Value);
    }

    [Fact]
    public void Resuming_from_the_leave_popup_closes_only_it()
    {
        _rig.Open(_pause);
        _pause.OnHome();
        _rig.Host.Step();

        _backHome.OnResumeClicked();
        _rig.RunSeconds(0.5f);

        Assert.Same(_pause, _rig.Controller.Current);
        Assert.Empty(_rig.Loads.Values);
    }

    [Fact]
    public void The_restart_countdown_follows_game_time_and_stops_at_zero()
    {
        _restart.timer = UiFactory.CreateText(_restart.Transform, "Timer", string.Empty);
        _restart.ticker = _rig.Ticker;
        var world = _rig.Rewards.Equipment.World;
        world.Time.TimeScale = 0f;
        _rig.Open(_restart);
        _rig.RunSeconds(2f);
        Assert.Equal("5s", _restart.timer.Value);

        world.Time.TimeScale = 1f;
        _rig.RunSeconds(1.5f);
        Assert.Equal("3s", _restart.timer.Value);
        _rig.RunSeconds(10f);
        Assert.Equal("0s", _restart.timer.Value);
    }

    private T Add<T>(string name)
        where T : BasePopup, new()
    {
        var go = _rig.Controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        go.SetActive(false);
        return go.AddComponent<T>();
    }
}

using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Game.Tests.RunScreens;

public class HudTests
{
    private sealed class Hud
    {
        public Hud(GameMode mode, bool purchasedAutoPlay = false, bool firstPlay = true, bool doneTutorial = true, string chapter = "chapter_3")
        {
            Rig = new RunScreensRig(mode: mode);
            var hud = Rig.Hud;
            hud.adventureGo = new GameObject("adventure");
            hud.endlessGo = new GameObject("endless");
            hud.x2TimeButton = new GameObject("x2").Transform;
            hud.magnetButton = new GameObject("magnet").Transform;
            hud.ultimateButton = new GameObject("ultimate").Transform;
            hud.autoPlayButton = new GameObject("auto").Transform;
            hud.isPurchasedAutoPlay = new BooleanVariable { runtimeValue = purchasedAutoPlay };
            hud.isFirstPlay = new BooleanVariable { runtimeValue = firstPlay };
            hud.isDoneTutorial!.runtimeValue = doneTutorial;
            hud.currentChapterId = new StringVariable { runtimeValue = chapter };
            hud.showCurrencyBarEvent = CurrencyBar;
            CurrencyBar.AddListener(new Listener<bool>(CurrencyBarShows.Add));
            hud.Initialize();
            Rig.Controller.Dismiss(hud, false);
            Rig.Controller.Show(hud, false);
        }

        public RunScreensRig Rig { get; }

        public GameplayPopup Popup => Rig.Hud;

        public BooleanEvent CurrencyBar { get; } = new();

        public List<bool> CurrencyBarShows { get; } = [];

        public string Visible()
        {
            var p = Popup;
            (string Name, GameObject Go)[] all =
            [
                ("adventure", p.adventureGo!), ("endless", p.endlessGo!), ("ultimate", p.ultimateButton!.GameObject),
                ("auto", p.autoPlayButton!.GameObject), ("x2", p.x2TimeButton!.GameObject), ("magnet", p.magnetButton!.GameObject),
            ];
            return string.Join(" ", all.Where(e => e.Go.ActiveSelf).Select(e => e.Name));
        }
    }

    [Theory]
    [InlineData(GameMode.Normal, "adventure ultimate auto x2 magnet", "ultimate auto x2 magnet", "adventure ultimate auto x2 magnet")]
    [InlineData(GameMode.Tournament, "ultimate x2 magnet", "ultimate x2 magnet", "ultimate x2 magnet")]
    [InlineData(GameMode.Challenge, "adventure ultimate auto x2 magnet", "ultimate auto x2 magnet", "adventure ultimate auto x2 magnet")]
    [InlineData(GameMode.Endless, "endless ultimate x2 magnet", "ultimate x2 magnet", "endless ultimate x2 magnet")]
    [InlineData(GameMode.TrialHero, "adventure ultimate", "ultimate", "ultimate")]
    [InlineData(GameMode.CutScene, "ultimate x2 magnet", "ultimate x2 magnet", "ultimate x2 magnet")]
    public void Each_mode_shows_its_groups_and_buttons_and_gets_them_back_after_a_boss_fight(GameMode mode, string start, string boss, string after)
    {
        var hud = new Hud(mode, purchasedAutoPlay: true);
        using var rig = hud.Rig;
        Assert.Equal(start, hud.Visible());

        hud.Popup.OnBossFightBegin();
        Assert.Equal(boss, hud.Visible());
        hud.Popup.OnBossFightEnd();
        Assert.Equal(after, hud.Visible());
    }

    [Theory]
    [InlineData(false, true, "chapter_3", "adventure ultimate magnet")]
    [InlineData(true, false, "chapter_3", "adventure ultimate x2")]
    [InlineData(true, true, "chapter_1", "adventure ultimate x2")]
    public void The_speed_button_waits_for_the_first_play_and_the_magnet_for_the_tutorial_outside_the_first_chapter(
        bool firstPlay, bool doneTutorial, string chapter, string visible)
    {
        var hud = new Hud(0, firstPlay: firstPlay, doneTutorial: doneTutorial, chapter: chapter);
        using var rig = hud.Rig;

        Assert.Equal(visible, hud.Visible());
    }

    [Theory]
    [InlineData(GameMode.Normal, true)]
    [InlineData(GameMode.Challenge, true)]
    [InlineData(GameMode.Endless, false)]
    [InlineData(GameMode.TrialHero, false)]
    public void The_currency_bars_show_only_in_the_chapter_modes_and_come_back_after_every_popup(GameMode mode, bool shown)
    {
        var hud = new Hud(mode);
        using var rig = hud.Rig;

        rig.OpenChoice();
        rig.ShownCards[0].Select();

        Assert.Equal([shown, shown], hud.CurrencyBarShows);
    }

    [Fact]
    public void In_the_spin_runs_the_timer_hides_in_a_boss_fight_and_the_adventure_group_returns_only_in_the_endless_one()
    {
        foreach (var (mode, back) in new[] { (GameMode.Spin, false), (GameMode.SpinEndless, true) })
        {
            using var rig = new RunScreensRig(mode: mode);
            var hud = rig.SpinHud;
            hud.adventureGo = new GameObject("adventure") { };
            hud.timer = new GameObject("timer");
            hud.Initialize();

            hud.OnBossFightBegin();
            Assert.False(hud.adventureGo.ActiveSelf);
            Assert.False(hud.timer.ActiveSelf);
            hud.OnBossFightEnd();
            Assert.Equal(back, hud.adventureGo.ActiveSelf);
            Assert.True(hud.timer.ActiveSelf);
        }
    }

    [Fact]
    public void The_first_run_tutorial_pauses_for_the_movement_hint_and_shows_the_experience_hint_three_seconds_later()
    {
        var hud = new Hud(0, doneTutorial: false);
        using var rig = hud.Rig;
        var p = hud.Popup;
        p.isShownControlTutorial = new BooleanVariable();
        p.isShowControlTutorial = new BooleanVariable();
        p.isShowExpTutorial = new BooleanVariable();
        p.pauseGameEvent = rig.Pause;
        rig.Controller.Dismiss(p, false);
        rig.Controller.Show(p, false);

        rig.RunSeconds(0.4f);
        Assert.True(p.isShowControlTutorial.Value);
        Assert.Equal(["pause"], rig.Log);
        rig.RunSeconds(5f);
        Assert.Equal(0f, Time.TimeScale);

        p.isShowControlTutorial.Value = false;
        rig.RunSeconds(2.8f);
        Assert.False(p.isShowExpTutorial.Value);
        rig.RunSeconds(0.4f);
        Assert.True(p.isShowExpTutorial.Value);
        Assert.Equal(["pause", "resume"], rig.Log);

        p.isShowExpTutorial.Value = false;
        rig.RunSeconds(0.1f);
        Assert.True(p.isShownControlTutorial.Value);
        Assert.False(p.TutorialRunning);
    }

    [Fact]
    public void A_player_who_finished_the_home_tutorial_never_sees_the_run_tutorial()
    {
        var hud = new Hud(0, doneTutorial: true);
        using var rig = hud.Rig;
        hud.Popup.isShownControlTutorial = new BooleanVariable();
        hud.Popup.isShowControlTutorial = new BooleanVariable();

        rig.RunSeconds(1f);

        Assert.False(hud.Popup.TutorialRunning);
        Assert.False(hud.Popup.isShowControlTutorial.Value);
    }
}

using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Controller;
using Tarnwick.RunScreens.DamageTexts;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Pause;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.Victory;
using Tarnwick.RunScreens.Views;
using Tarnwick.RunScreens.Wheel;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// Lays the run's screens out on one popup stack over the field: the HUD (skill rows, the run's bars
/// and counters, the pause button), the level-up choice, the victory, lose, defeat, pause and leave
/// screens, and wires them to the run's assets.
/// </summary>
public static class RunScreensBuilder
{
    /// <summary>Sorting order of the run's popup stack: above the field, below the loading screen.</summary>
    public const int SortingOrder = 20;

    public static RunScreens Build(FlowAssets flow, RunAssets run, RunContent content, GameLauncher launcher, Event levelEnd)
    {
        if (flow.World is { } world)
        {
            RunTerms.Register(Stalwen.Engine.Localization.Localizer.For(world));
        }

        var canvas = UiFactory.CreateCanvas("RunPopups", SortingOrder);
        if (flow.World is { } current)
        {
            flow.BindClickSound(current);
        }
        canvas.GameObject.SetActive(false);
        var stack = canvas.Transform;
        var controller = canvas.GameObject.AddComponent<GamePopupController>();
        controller.manualInitialize = true;
        controller.gameMode = run.Mode;
        controller.ticker = flow.Ticker;
        RunJoystickLook.Build(stack, run, controller);

        var pause = new BooleanEvent { id = "pause_game" };
#if DEBUG
        RunCheatSkills.Build(content.Skills, run.Hero, pause);
        RunCheats.Build(flow, run, pause);
#endif
        var closed = new Event { id = "skill_select_popup_closed" };
        var revive = new Event { id = "revive" };
        var chapters = new ChapterListResults(content.Chapters);
        // The one ad manager of the game answers this request; with no manager (no services) the
        // screens hide their ad buttons, since nobody listens.
        var ads = flow.AdsShowRewardedEvent;
        RunAccountExperience.Attach(content.Chapters, flow.Adventure);
        var before = RunAccountExperience.Before(flow.Adventure);

        // The flag is false only on a new player's first run: that run makes the scripted offers, and
        // its choice has no redraw and its lose popup revives without an ad.
        var fromHome = content.Skills.isFirstPlay ??= new BooleanVariable { id = "is_first_play" };
        fromHome.Value = !FirstRun.IsNewPlayersFirstRun(run.Mode.ReadMode(), content.Chapters);
        controller.reviveEvent = revive;

        var hud = HudView.Build(stack, run.ActiveSkills, run.PassiveSkills, run.CombinedSkills);
#if DEBUG
        RunCheatSkills.ShowCooldowns(hud.GameObject, flow.Ticker, run.ActiveSkills);
#endif
        hud.pauseGameEvent = pause;
        hud.gameMode = run.Mode;
        hud.currentChapterId = run.CurrentChapterId;
        hud.isDoneTutorial = run.HomeTutorialDone;
        hud.isShownControlTutorial = run.ControlTutorialShown;
        hud.isShowControlTutorial = run.ShowControlTutorial;
        hud.isShowExpTutorial = run.ShowExpTutorial;
        hud.showControlTutorialEvent = run.ShowControlTutorialEvent;
        hud.showExpTutorialEvent = run.ShowExpTutorialEvent;
        hud.isFirstPlay = fromHome;
        RunUltimateWiring.WireButton(hud, flow.Ticker, run, pause);
        var hints = RunTutorialHintsView.Build(hud.Transform, run);
        // An endless run is on no chapter: its HUD names the mode.
        var withoutChapter = run.Mode.ReadMode() == GameMode.Endless ? Modes.EndlessTable.Title : string.Empty;
        var bars = RunHudBuilder.Build(hud.adventureGo!.Transform.Parent!, flow.Ticker, run, withoutChapter);
        RunHudButtons.Build(hud, flow, run, content, pause);
        var currencies = new BooleanEvent { id = "show_currency_bar" };
        hud.showCurrencyBarEvent = currencies;
        RunCoinCounters.Build(bars, flow.Pools, run, currencies);
        RunSaveToast.Build(bars, flow.Ticker, run);
        RunSaveToast.EnsureDayTimer(flow);

        var choice = SkillChoiceView.Build(stack);
        choice.analyticsOnSelectSkillEvent = flow.Reports.SelectSkill;
        choice.skillManager = content.Skills;
        choice.playAudioEvent = flow.Sounds;
        choice.openAudio = Stalwen.Content.Audio.SoundBank.SkillChoiceOpen;
        choice.activeSkillGroup = run.ActiveSkills;
        choice.passiveSkillGroup = run.PassiveSkills;
        choice.combinedSkillGroup = run.CombinedSkills;
        choice.isAutoPlay = run.IsAutoPlay;
        choice.autoPlayManager = content.AutoPlay;
        choice.gameMode = run.Mode;
        choice.currentChapterId = run.CurrentChapterId;
        choice.pauseGameEvent = pause;
        choice.showCurrencyBarEvent = currencies;
        choice.skillSelectPopupClosedEvent = closed;
        choice.adsShowRewardedEvent = ads;
        choice.isRemoveAds = flow.IsRemovedAds;
        choice.isPurchasedAutoPlay = run.AutoPlayUnlocked;
        choice.autoPlayTickbox = AutoPickCountdown(choice, flow.Ticker);
        foreach (var card in choice.items)
        {
            card.varPlayer = run.Hero;
            card.selectedClass = run.SelectedClass;
        }

        var win = ResultScreenArt.BuildWin(stack);
        Wire(win, flow, run, pause, chapters, before);
        win.playerVariable = run.Hero;
        win.gameTime = run.Clock;
        win.winRewardMultiplierData = new WinRewardMultiplierData { id = "win_reward_multiplier", maxChances = 3, resetInterval = 3600, rewardMultipliers = [1.5f, 2f, 3f] };
        win.winRewardConfig = ChapterRewards.Of(content.Chapters.CurrentChapter)?.winReward;
        win.adsShowRewardedEvent = ads;

        var defeat = ResultScreenArt.BuildDefeat(stack);
        defeat.playAudioEvent = flow.Sounds;
        defeat.loseAudioClip = Stalwen.Content.Audio.SoundBank.Defeat;
        Wire(defeat, flow, run, pause, chapters, before);

        var lose = LosePopupArt.Build(stack);
        lose.rewardCollection = run.Rewards;
        lose.reviveEvent = revive;
        lose.chapters = chapters;
        lose.currentChapter = new CurrentChapterDefeat(content.Chapters);
        lose.gameTime = run.Clock;
        lose.gameMode = run.Mode;
        lose.playedSessionData = run.Record;
        lose.player = run.Hero;
        lose.reviveCount = new IntegerVariable { id = "revive_offers", initializeValue = 1, runtimeValue = 1 };
        lose.adsShowRewardedEvent = ads;
        lose.isFirstPlay = fromHome;
        lose.winPopup = win;
        lose.defeatPopup = defeat;
        lose.levelEndEvent = levelEnd;
        controller.winPopup = win;
        controller.losePopup = lose;
        RunSlotMachines.Build(stack, controller, flow, run, content, pause, closed);
        Shop.RunBundleScreens.Build(stack, controller, hud, flow);

        // The result screens' statistics button opens the run's damage summary over them.
        var stats = DamageSummaryView.Build(stack);
        var summary = stats.GameObject.GetComponentInChildren<DamageSummaryPanel>(true)!;
        summary.activeSkills = run.ActiveSkills;
        summary.combinedSkills = run.CombinedSkills;
        summary.passiveSkills = run.PassiveSkills;
        summary.player = run.Hero;
        summary.gameMode = run.Mode;
        win.skillStatPopup = stats;
        defeat.skillStatPopup = stats;

        var pausePopup = PauseArt.BuildPause(stack);
        pausePopup.pauseGameEvent = pause;
        pausePopup.showCurrencyBarEvent = currencies;
        pausePopup.gameMode = run.Mode;
        var backHome = PauseArt.BuildBackHome(stack);
        backHome.pauseGameEvent = pause;
        backHome.loadingScreenEvent = flow.LoadingScreenEvent;
        backHome.gameMode = run.Mode;
        backHome.playedSessionData = run.Record;
        pausePopup.backHomePopup = backHome;
        PauseArt.BuildRestartNotice(stack).ticker = flow.Ticker;
        HeroPacks.RunStarterPack.Build(stack, controller, pausePopup, flow, run);
        RunPromotion.Build(pausePopup, flow, run);
        hud.pausePopup = pausePopup;

        content.BuildSpinScreens(stack, controller, flow, pause, closed, backHome);
        var screens = canvas.GameObject.AddComponent<RunScreens>();
        screens.controller = controller;
        screens.hud = hud;
        screens.choice = choice;
        screens.win = win;
        screens.lose = lose;
        screens.defeat = defeat;
        screens.hints = hints;
        screens.pause = pausePopup;
        screens.backHome = backHome;
        screens.launcher = launcher;
        screens.player = run.Hero;
        screens.openSkillSelectPopupEvent = run.OpenSkillChoice;
        screens.skillSelectPopupClosedEvent = closed;
        screens.winEvent = run.Win;
        screens.loseEvent = run.Lose;
        screens.reviveEvent = revive;
        screens.bossBeginEvent = run.BossBegin;
        screens.bossEndEvent = run.BossEnd;
        screens.pauseGameEvent = pause;
        WorldBossScreens.Build(stack, controller, flow, run, content);
        canvas.GameObject.SetActive(true);
        controller.Initialize();
        return screens;
    }

    private static void Wire(ResultScreen screen, FlowAssets flow, RunAssets run, BooleanEvent pause, IResultChapters chapters, (ShortDoubleVariable Exp, IntegerVariable Level) before)
    {
        screen.adventureData = flow.Adventure;
        screen.prevExp = before.Exp;
        screen.prevLevel = before.Level;
        screen.exp = flow.Adventure.adventureExp;
        screen.level = flow.Adventure.adventureLevel;
        screen.ticker = flow.Ticker;
        screen.collection = run.Rewards;
        screen.gameMode = run.Mode;
        screen.coin = run.Gold;
        screen.gem = run.Gem;
        screen.coinDisplay = new ShortDoubleVariable { id = "gold_display" };
        screen.gemDisplay = new ShortDoubleVariable { id = "gem_display" };
        screen.loadingScreenEvent = flow.LoadingScreenEvent;
        screen.pauseGameEvent = pause;
        screen.chapters = chapters;
        screen.runTime = run.Clock;
        screen.killCount = run.KillCount;
        screen.runHero = run.Hero;
    }

    /// <summary>The choice's countdown to its automatic pick, under the cards.</summary>
    private static GameObject AutoPickCountdown(Tarnwick.RunScreens.SkillChoice.SelectSkillPopup choice, Tarnwick.Framework.Core.Ticker ticker)
    {
        var text = UiFactory.CreateText(choice.Transform, "AutoPickCountdown", string.Empty, 24f, TextAnchor.MiddleCenter, new System.Numerics.Vector2(300f, 36f), new System.Numerics.Vector2(0f, -380f));
        text.Bold = true;
        text.Color = new Stalwen.Engine.Rendering.Color(1f, 0.85f, 0.4f);
        var go = text.GameObject;
        go.SetActive(false);
        var tickbox = go.AddComponent<Tarnwick.RunScreens.Hud.Buttons.AutoPlayTickbox>();
        tickbox.ticker = ticker;
        tickbox.tick = true;
        tickbox.text = text;
        tickbox.Setup(choice.AutoCountdownDuration);
        return go;
    }
}

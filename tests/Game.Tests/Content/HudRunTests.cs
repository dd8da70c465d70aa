/*
 * Plays real runs frame by frame and checks what their HUD and popups show and do. Most tests
 * write a game mode or saved value first, open a world through the shared setup, step some frames
 * so that the run and its screens exist, and then reach them through RunLog or a search of the
 * scene. Events, clicks and pickups are triggered directly on the objects. Waits count frames or
 * unscaled seconds, because several popups stop the run's time by setting the time scale to zero.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Boss;
using Tarnwick.RunScreens.InGameRewards;
using Tarnwick.RunScreens.LuckySpin;

namespace Stalwen.Game.Tests.Content;

/// <summary>The HUD's controls as a run reaches them: the slot machine from a coin-spin pickup, its rewards, and the ultimate's first use.</summary>
public sealed class HudRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the world or
    /// frames of another.
    /// </summary>
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    /// <summary>
    /// Steps 30 frames before it reads the log, since the run and its screens are taken from there
    /// without a null check. Autoplay is switched on the finished run, so both variants start the
    /// same way.
    /// </summary>
    private (Stalwen.Engine.Loop.World World, RunAssets Run, Tarnwick.RunScreens.Controller.RunScreens Screens) Open(bool autoPlay)
    {
        var world = _setup.OpenRun(6);
        Step(30);
        var log = RunLog.For(world);
        var run = (RunAssets)log.Current!;
        run.IsAutoPlay.Value = autoPlay;
        return (world, run, log.Screens!);
    }

    /// <summary>
    /// Follows one pickup from the slot machine to the reward popup and back to the HUD. With
    /// autoplay the test neither clicks spin nor closes the popup, so both have to happen by
    /// themselves; without it the test does both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coin_spin_pickup_opens_the_slot_machine_whose_rewards_are_granted_once_when_their_popup_goes(bool autoPlay)
    {
        var (world, run, screens) = Open(autoPlay);
        var hero = run.Hero.Value!;
        // The item is built by hand and given straight to the hero, so the test depends on no drop
        // or collision.
        var item = new Stalwen.Engine.Objects.GameObject("coin_spin").AddComponent<DropItem>();
        item.type = DropItemType.CoinSpin;
        hero.Pickup(item);
        Step(2);

        var machine = Assert.IsType<CoinSpinPopup>(screens.Top);
        Assert.Equal(0f, Stalwen.Engine.Loop.Time.TimeScale);
        if (!autoPlay)
        {
            machine.OnSpinClicked();
        }

        // Waiting for the tap-to-close hint, not just for the popup, makes sure the rewards are on
        // display before they are read. The wait gives up after 720 frames.
        Assert.True(_setup.Frames.StepUntil(() => screens.Top is RewardInGamePopup { tapToClose.ActiveSelf: true }, 60 * 12), "the reels stopped and their rewards showed");
        var popup = (RewardInGamePopup)screens.Top!;
        var shown = popup.Items.Select(i => i.Reward!).ToList();
        Assert.Equal(machine.AvailableSlotAmount, shown.Count);
        // The balances are read while the popup is still open, because the rewards are paid only
        // when it goes; read later, they would already hold the payout.
        var (gold, gems) = (run.Gold.Value.Value, run.Gem.Value.Value);
        // Gold is raised by the hero's bonus and gems are not: with a GoldBonus of 0.2, a shown
        // reward of 100 gold pays 120, while 5 gems pay 5.
        var expected = shown.Where(r => r.Type == Tarnwick.Heroes.Rewards.RewardType.Gold).Sum(r => r.Value.Value * (1 + hero.GoldBonus));
        var expectedGems = shown.Where(r => r.Type == Tarnwick.Heroes.Rewards.RewardType.Diamond).Sum(r => r.Value.Value);
        if (!autoPlay)
        {
            popup.Close();
        }

        Assert.True(_setup.Frames.StepUntil(() => screens.Top is GameplayPopup && Stalwen.Engine.Loop.Time.TimeScale > 0f, 60 * 5), "the run came back to its HUD and resumed");
        Assert.Equal(gold + expected, run.Gold.Value.Value, 3);
        Assert.Equal(gems + expectedGems, run.Gem.Value.Value, 3);
        // A second grant by hand must pay nothing, so both balances are compared with the same
        // sums again.
        popup.Grant();
        Assert.Equal(gold + expected, run.Gold.Value.Value, 3);
        Assert.Equal(gems + expectedGems, run.Gem.Value.Value, 3);
        Assert.Empty(run.SlotRewards);
        world.Quit();
    }

    /// <summary>
    /// The stored first-show flag is set before the run opens, which makes the button show its
    /// tutorial as soon as the ultimate is ready. The press has to hide the overlay and hint, fire
    /// the ultimate, let time run again and clear the flag.
    /// </summary>
    [Fact]
    public void The_first_ready_ultimate_pauses_the_run_under_its_tutorial_and_the_press_resumes_it_for_good()
    {
        GameData.Set(UltimateButton.ButtonId + UltimateButton.FirstShowSuffix, true);
        var (world, run, screens) = Open(autoPlay: false);
        var button = screens.hud!.ultimateButton!.GameObject.GetComponent<UltimateButton>()!;
        Step(2);

        Assert.True(button.TutorialShowing);
        Assert.True(button.overlay!.ActiveSelf);
        Assert.Equal(0f, Stalwen.Engine.Loop.Time.TimeScale);
        // Unscaled time is needed here: at a time scale of zero, scaled time would not move and
        // the slide could not end.
        _setup.Frames.UnscaledSeconds(0.5f);
        Assert.True(button.msgTutorial!.ActiveSelf, "the hint shows once the button has slid in, while the run is paused");

        button.OnClick();
        Step(2);
        Assert.False(button.overlay.ActiveSelf);
        Assert.False(button.msgTutorial.ActiveSelf);
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value!.Ultimate is Tarnwick.Skills.Ultimate.UltimateSkill { Using: true }, 60 * 5), "the press fired the ultimate");
        Assert.True(Stalwen.Engine.Loop.Time.TimeScale > 0f, "the run plays on after the transformation");
        Assert.False(button.TutorialShowing);
        // The fallback is true, so a false result proves that false was stored; a missing flag
        // would fail.
        Assert.False(GameData.Get(UltimateButton.ButtonId + UltimateButton.FirstShowSuffix, true));
        world.Quit();
    }

    [Fact]
    public void The_spin_gauge_lights_while_an_elite_sword_turns_the_hero_and_fills_as_the_boost_runs_out()
    {
        // The mode is written through the callback OpenRun takes, so the frames stepped afterwards
        // already belong to a spin run.
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(GameMode.Spin));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var gauge = GameSceneTestSetup.Find<SpinTransformCooldownUI>(world);
        var hero = run.Hero.Value!;
        Assert.True(gauge.GameObject.ActiveInHierarchy, "the spin HUD shows the gauge");
        Assert.Equal((false, SpinTransformCooldownUI.IdleAlpha), (gauge.useTime!.GameObject.ActiveSelf, gauge.icon!.Color.A));
        Assert.Same((hero.Ultimate as Tarnwick.Skills.Ultimate.UltimateSkill)!.icon, gauge.icon.Sprite);

        var ring = gauge.spinSkill!;
        Assert.True(ring.Activated, "the gauge follows the ring the run armed the hero with");
        ring.PickupEliteSword();
        // Being transformed is not enough: the gauge is measured over time below, so the wait also
        // asks for the time scale to be above zero.
        Assert.True(_setup.Frames.StepUntil(() => hero.Transformed && Stalwen.Engine.Loop.Time.TimeScale > 0f, 60 * 5), "the elite sword turned the hero");
        Step(2);
        var early = gauge.useTime.FillAmount;
        Assert.Equal((true, true, 1f, 1f), (gauge.useTime.GameObject.ActiveSelf, gauge.fx!.ActiveSelf, gauge.icon.Color.A, gauge.bg!.Color.A));
        _setup.Frames.UnscaledSeconds(ring.BoostDuration / 2f);
        // Half the boost would add about 0.5 to an even fill; asking for 0.3 leaves room for the
        // frames around it. From an early fill of 0.05, the value must lie between 0.35 and 1.
        Assert.InRange(gauge.useTime.FillAmount, early + 0.3f, 1f);

        // The limit is the boost's length plus three seconds, counted at 60 frames each: a boost
        // of 8 gives 660 frames.
        Assert.True(_setup.Frames.StepUntil(() => !hero.Transformed, 60 * (int)(ring.BoostDuration + 3f)), "the boost ran out");
        Step(2);
        Assert.Equal((false, false, SpinTransformCooldownUI.IdleAlpha), (gauge.useTime.GameObject.ActiveSelf, gauge.fx.ActiveSelf, gauge.icon.Color.A));
        world.Quit();
    }

    /// <summary>
    /// Both spin modes must show the time left until the boss step, worked out from the run's clock
    /// and not a fixed text.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Spin)]
    [InlineData(GameMode.SpinEndless)]
    public void A_spin_runs_boss_countdown_shows_the_time_left_to_its_boss_step(GameMode mode)
    {
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(mode));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        // At a clock of zero the time left equals the boss time, so a countdown that never moves
        // would pass; two seconds rule that out.
        Assert.True(_setup.Frames.StepUntil(() => run.Clock.Value > 2f, 60 * 10), "the spin clock runs");
        // The search includes inactive objects, and Single then demands that exactly one countdown
        // is visible.
        var countdown = world.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<BossTimerBar>(true)).Single(c => c.GameObject.ActiveInHierarchy);

        Assert.Equal(Stalwen.Content.Modes.SpinTable.BossStep, run.BossTime.Value);
        // With a boss time of 60 and a clock of 2.1, 57.9 is left; a bar that read the clock 0.1
        // earlier shows the text for 58.0, which is accepted too.
        var left = run.BossTime.Value - run.Clock.Value;
        // The countdown may have read the clock a frame before the spawner moved it on.
        Assert.Contains(countdown.text!.Value, new[] { left, left + 0.1f }.Select(t => Tarnwick.Framework.Utils.TimeUtils.FormatTimeSpan(t)));
        Assert.NotEqual("00:00", countdown.text.Value);
        world.Quit();
    }

    [Fact]
    public void The_spin_hud_shows_the_learnt_spin_skills_where_a_chapter_shows_its_skill_rows_and_hides_them_in_a_boss_fight()
    {
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(GameMode.SpinEndless));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var hud = world.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<SpinGameplayPopup>(true)).Single(h => h.GameObject.ActiveInHierarchy);
        var panel = hud.GameObject.GetComponentInChildren<Tarnwick.RunScreens.SpinSkills.SelectedSpinSkillContainer>(true)!;

        // Inactive objects are searched as well, so the chapter's skill rows must be absent and
        // not merely hidden.
        Assert.Empty(hud.GameObject.GetComponentsInChildren<Tarnwick.RunScreens.Slots.SkillSlots>(true));
        // The skill is activated directly on the hero, past the pick popup, so the test calls
        // Setup itself to fill the slots from the learnt skills.
        panel.spinSkillManager!.commonSkillGroups[0].skills[0].Activate(run.Hero.Value!);
        panel.Setup();

        Assert.True(panel.slots[0].GameObject.ActiveInHierarchy, "the learnt spin skill's slot shows");
        Assert.Same(panel.spinSkillManager.commonSkillGroups[0], panel.slots[0].SkillGroup);

        // Raising the run's own events stands for the fight, so no boss has to be spawned to see
        // the panel go and come back.
        run.BossBegin.Raise();
        Assert.False(panel.GameObject.ActiveInHierarchy, "a boss fight hides the learnt skills");
        run.BossEnd.Raise();
        Assert.True(panel.GameObject.ActiveInHierarchy, "the endless spin run shows them again after the fight");
        world.Quit();
    }

    /// <summary>
    /// Brackets the delay between the level-up's request and the popup: not open after 0.25
    /// seconds, open after 0.35. The scale is then caught part way and again once the popup's own
    /// duration has passed.
    /// </summary>
    [Fact]
    public void The_spin_skill_pick_opens_a_moment_after_the_level_up_asks_for_it_and_grows_into_view()
    {
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(GameMode.SpinEndless));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var screens = RunLog.For(world).Screens!;
        var hero = (Tarnwick.Run.Players.Player)run.Hero.Value!;

        hero.openSpinSkillSelectPopupEvent!.Raise();
        _setup.Frames.UnscaledSeconds(0.25f);
        Assert.IsNotType<Tarnwick.RunScreens.SpinSkills.SelectSpinSkillPopup>(screens.Top);

        _setup.Frames.UnscaledSeconds(0.1f);
        var pick = Assert.IsType<Tarnwick.RunScreens.SpinSkills.SelectSpinSkillPopup>(screens.Top);
        // A scale strictly between 0 and 1 shows that the growth is under way; a popup that
        // appeared at full size would fail.
        Assert.InRange(pick.animatedGroup!.LocalScale.X, 0.01f, 0.99f);

        _setup.Frames.UnscaledSeconds(pick.duration + 0.1f);
        Assert.Equal(1f, pick.animatedGroup.LocalScale.X, 3);
        world.Quit();
    }

    /// <summary>
    /// Each row gives the mode, the key its chosen chapter is saved under, the choice, and the
    /// chapter really played. Normal and Challenge use different keys and play the choice; a hero
    /// trial ignores the saved chapter_3 and plays the trial chapter.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, "current_chapter", "chapter_2", "chapter_2")]
    [InlineData(GameMode.Challenge, "challenge_current_chapter", "challenge_2_hard", "challenge_2_hard")]
    [InlineData(GameMode.TrialHero, "current_chapter", "chapter_3", RunContent.TrialChapterId)]
    public void The_hud_names_the_chapter_the_launcher_built_the_run_on_after_the_hud_was_built(GameMode mode, string key, string chosen, string played)
    {
        GameData.Set(key, chosen);
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(mode));
        Step(2);
        var launcher = GameSceneTestSetup.Find<GameLauncher>(world);
        var title = GameSceneTestSetup.Find<ChapterTitle>(world);

        Assert.Equal(played, launcher.CurrentChapter!.id);
        // The title has to hold the launcher's own chapter object; a copy with the same id would
        // not do.
        Assert.Same(launcher.CurrentChapter, title.chapter!.Value);
        Assert.NotEmpty(launcher.CurrentChapter.title);
        Assert.Equal(launcher.CurrentChapter.title, title.text!.Value);

        // Read as it changes, not once: another chapter set on the run's variable is named at once.
        var other = ((RunAssets)RunLog.For(world).Current!).PlayedChapter;
        // No frame is stepped between the change and the check, so the title must react to the
        // variable itself. A null chapter has to leave an empty text and not throw.
        other.Value = new Tarnwick.Run.Chapters.Chapter { id = "other", title = "Other" };
        Assert.Equal("Other", title.text.Value);
        other.Value = null;
        Assert.Equal(string.Empty, title.text.Value);
        world.Quit();
    }

    /// <summary>
    /// With no chapter to name, the title must come from the endless mode's own table.
    /// </summary>
    [Fact]
    public void An_endless_run_is_on_no_chapter_and_its_hud_names_the_mode()
    {
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(GameMode.Endless));
        Step(2);

        Assert.Null(GameSceneTestSetup.Find<GameLauncher>(world).CurrentChapter);
        Assert.Equal(Stalwen.Content.Modes.EndlessTable.Title, GameSceneTestSetup.Find<ChapterTitle>(world).text!.Value);
        world.Quit();
    }

    private void Step(int frames) => _setup.Frames.Step(frames);
}

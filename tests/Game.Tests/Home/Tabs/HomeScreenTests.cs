/*
 * Checks what the home screen opens by itself once shown, along with its tab memory and
 * feature-button reports. The plan tests pass a hand-filled input to AfterShowPlan.Choose and
 * compare the ordered requests. Most of the others build a TabPopup on a FakeHomeStack through
 * Open, let the bed run briefly and read which requests reached the stack. The fake only records
 * requests unless PassOn is set, in which case it also hands them to RoadPopups.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.Tabs;

public sealed class HomeScreenTests
{
    /// <summary>
    /// The data string is part of the comparison, so a request with the right kind but other data
    /// does not match these.
    /// </summary>
    private static readonly HomePopupRequest Wukong = new(HomePopupKind.StarterPackWukong, "home_popup");
    private static readonly HomePopupRequest Valkyrie = new(HomePopupKind.ValkyriePack, "home_popup");

    /// <summary>
    /// Removing the dots turns both 1.2.10 and 1.21.0 into 1210, so they count as the same version,
    /// while 1.3.0 and 1.2.9 give 130 and 129 and differ.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.21.0", true)]
    [InlineData("1.3.0", "1.2.9", false)]
    [InlineData("2.0", "2.0", true)]
    public void Versions_are_compared_with_their_dots_removed(string remote, string app, bool same) =>
        Assert.Equal(same, AfterShowPlan.SameVersion(remote, app));

    [Fact]
    public void A_won_challenge_chapter_with_its_tutorial_not_yet_shown_opens_only_that_tutorial()
    {
        // The won tournament, the launcher start and the differing version could each ask for
        // something too; they are set to show that the pending challenge tutorial keeps them all
        // out.
        var plan = AfterShowPlan.Choose(new AfterShowPlan.Input
        {
            ChallengeChapterWon = true,
            TournamentChapterWon = true,
            PreviousScene = SceneNames.Launcher,
            LatestVersion = "9.9.9",
            ApplicationVersion = "1.0.0",
        });

        Assert.Equal([new HomePopupRequest(HomePopupKind.ChallengeTutorial)], plan);
    }

    /// <summary>
    /// Equal versions add nothing, while 1.0.1 against 1.0.0 puts Update at the end. The Valkyrie
    /// offer appears only in the rows where the Wukong pack cannot be bought.
    /// </summary>
    [Theory]
    [InlineData(true, "1.0.0", new[] { HomePopupKind.StarterPackWukong })]
    [InlineData(false, "1.0.0", new[] { HomePopupKind.ValkyriePack })]
    [InlineData(false, "1.0.1", new[] { HomePopupKind.ValkyriePack, HomePopupKind.Update })]
    public void At_application_start_the_wukong_offer_or_else_the_valkyrie_offer_opens_then_the_update_check(bool wukong, string remote, HomePopupKind[] kinds)
    {
        // Both tutorials are marked as shown so that the plan gets past them to the offers.
        var plan = AfterShowPlan.Choose(new AfterShowPlan.Input
        {
            ChallengeTutorialShown = true,
            TournamentTutorialShown = true,
            PreviousScene = SceneNames.Launcher,
            Offers = new Offers { StarterPackWukongCanPurchase = wukong },
            LatestVersion = remote,
            ApplicationVersion = "1.0.0",
        });

        Assert.Equal(kinds, plan.Select(p => p.Kind));
        Assert.Equal("home_popup", plan[0].Data);
    }

    [Fact]
    public void Back_from_a_run_the_offers_follow_the_last_chapters_win_or_loss_in_config_order()
    {
        var chapters = new FakeChapterList(3);
        // The last played chapter starts as a loss; the same input is changed and planned again
        // below, so the order of the three checks matters.
        chapters[1].WonLastPlay = false;
        var configs = new[]
        {
            new OnBoardingConfig { chapters = [chapters[1]], type = OnBoardingType.StarterPackWukong },
            new OnBoardingConfig { chapters = [chapters[0], chapters[1]], type = OnBoardingType.PromoBattlePass },
            new OnBoardingConfig { chapters = [chapters[1]], type = OnBoardingType.ValkyriePack },
            new OnBoardingConfig { chapters = [chapters[2]], type = OnBoardingType.PromoBattlePass },
        };
        var input = new AfterShowPlan.Input
        {
            ChallengeTutorialShown = true,
            TournamentTutorialShown = true,
            PreviousScene = SceneNames.Game,
            Offers = new Offers { StarterPackWukongCanPurchase = true },
            LastPlayedNormalChapter = chapters[1],
            OnBoardingConfigs = configs,
        };

        // After a loss the Wukong entry is passed over even though it can be bought, and the
        // fourth entry names another chapter. The two that remain keep their config order.
        Assert.Equal([HomePopupKind.BattlePassPromo, HomePopupKind.ValkyriePack], AfterShowPlan.Choose(input).Select(p => p.Kind));

        // The trial flag moves the Valkyrie offer to the front, and its own config entry does not
        // add it a second time.
        input.ShowPopupAfterTrial = true;
        Assert.Equal([Valkyrie, new HomePopupRequest(HomePopupKind.BattlePassPromo, "home_popup")], AfterShowPlan.Choose(input));

        // With a win the same configs yield only the Wukong offer. The trial flag is cleared first
        // because it would bring in the Valkyrie offer by itself.
        chapters[1].WonLastPlay = true;
        input.ShowPopupAfterTrial = false;
        Assert.Equal([Wukong], AfterShowPlan.Choose(input));
    }

    [Fact]
    public void The_tab_controller_opens_the_remembered_tab_then_remembers_the_fight_tab()
    {
        using var bed = new RoadBed();
        var (home, stack) = Open(bed, showIndex: 1);

        Assert.Equal(1, home.tabController!.CurrentTabIndex);
        // The remembered index is used once: opening on tab 1 puts the stored value back to the
        // fight tab, so a later visit starts there.
        Assert.Equal(TabController.FightTabIndex, home.tabController.showIndex!.Value);

        // Only the change is compared, so dismissals made while the screen was opening do not
        // count.
        var before = stack.DismissedAll;
        home.tabController.OnChangeTab(0);
        Assert.Equal(before + 1, stack.DismissedAll);
        Assert.Equal(0, home.tabController.CurrentTabIndex);
    }

    [Fact]
    public void After_a_normal_run_the_home_screen_opens_its_offers_then_the_resume_offer()
    {
        using var bed = new RoadBed();
        var (home, stack) = Open(bed, configure: h =>
        {
            h.previousScene = new StringVariable { Value = SceneNames.Game };
            h.showPopupAfterTrial = new BooleanVariable { Value = true };
            h.playedSessionData = new FakeRecord { LastPlayedTime = 30f };
        });
        // Showing the screen requests nothing by itself; the requests come only once frames run.
        Assert.Empty(stack.Shown);

        bed.RunSeconds(0.1f);

        // No onboarding configs are set here, so the Valkyrie offer comes from the trial flag
        // alone, and the resume offer follows because the record holds a played time.
        Assert.Equal([Valkyrie, new HomePopupRequest(HomePopupKind.GameInProcess)], stack.Shown);
        // The flag is used up, so the next visit does not repeat the offer.
        Assert.False(home.showPopupAfterTrial!.Value);
    }

    [Fact]
    public void An_interrupted_run_is_offered_at_the_next_start_and_resumed_from_the_offer()
    {
        using var bed = new RoadBed();
        var record = new FakeRecord { LastPlayedTime = 42f };
        bed.Chapters.LastPlayedChapter = bed.Chapters[2];
        var (home, stack) = Open(bed, configure: h =>
        {
            h.previousScene = new StringVariable { Value = SceneNames.Launcher };
            h.playedSessionData = record;
            // The resume popup becomes a sibling of the home popup under the stack. Since
            // configure runs before the stack's Initialize, it is already in place when the stack
            // sets itself up.
            var resume = h.GameObject.Transform.Parent!.GameObject.CreateChild("GameInProcessPopup");
            resume.AddComponent<RectTransform>().Stretch();
            var popup = resume.AddComponent<Tarnwick.Home.Fight.GameInProcessPopup>();
            popup.launch = bed.Launch;
            popup.playedSessionData = record;
            popup.classManager = new Tarnwick.Heroes.Classes.ClassManager { classes = [RoadBed.Hero("archer", true)] };
        });
        // It is enough to set this after Open, because the offer is requested only when frames
        // run.
        stack.PassOn = true;

        bed.RunSeconds(0.5f);
        var offer = Assert.IsType<Tarnwick.Home.Fight.GameInProcessPopup>(stack.Current);
        offer.KeepProcess();

        Assert.Equal(SceneNames.Game, Assert.Single(bed.Requests).scene);
        // KeepProcess must make the last played chapter the current one, or the run would resume
        // in the wrong chapter.
        Assert.Same(bed.Chapters[2], bed.Chapters.CurrentChapter);
        Assert.Equal(7.0, bed.Energy.Value.Value);
        Assert.Same(home, stack.Stack[0]);
    }

    [Fact]
    public void After_a_run_of_another_mode_no_tutorial_offer_or_resume_opens()
    {
        using var bed = new RoadBed();
        // The scene, trial flag and record match those of the normal-run test, which opens two
        // popups, so the Challenge mode alone accounts for the empty list.
        var (_, stack) = Open(bed, configure: h =>
        {
            h.gameMode = new IntegerVariable();
            h.gameMode.WriteMode(GameMode.Challenge);
            h.previousScene = new StringVariable { Value = SceneNames.Game };
            h.showPopupAfterTrial = new BooleanVariable { Value = true };
            h.playedSessionData = new FakeRecord { LastPlayedTime = 30f };
        });

        bed.RunSeconds(0.1f);

        Assert.Empty(stack.Shown);
    }

    [Fact]
    public void A_dead_last_run_clears_the_record_instead_of_offering_it()
    {
        using var bed = new RoadBed();
        // A played time of 30 would normally bring up the resume offer; the death flag turns that
        // into a single reset of the record.
        var record = new FakeRecord { LastPlayedTime = 30f, IsLastPlayerDead = true };
        var (_, stack) = Open(bed, configure: h => h.playedSessionData = record);

        bed.RunSeconds(0.1f);

        Assert.Empty(stack.Shown);
        Assert.Equal(1, record.Resets);
    }

    [Fact]
    public void Feature_buttons_are_reported_at_first_sight_by_tutorial_stage_and_each_late_stage_once()
    {
        using var bed = new RoadBed();
        var seen = new List<Dictionary<string, object>>();
        // CheckButton is called directly on a popup that Open did not build, so only the variables
        // and lists it reads are filled in.
        var home = bed.AddPopup<TabPopup>("TabPopup");
        home.firstShowFeatureButtonEvent = new DictionaryEvent();
        home.firstShowFeatureButtonEvent.AddListener(new Recorder<Dictionary<string, object>>(seen));
        home.isDoneTutorialRoutine = new BooleanVariable { Value = true };
        home.isDoneTutorialPhase2Routine = new BooleanVariable { Value = true };
        home.isShowTutorialChallenge = new BooleanVariable { Value = false };
        home.doneLogAfterTutorial2 = new BooleanVariable();
        home.doneLogAfterTutorialChallenge = new BooleanVariable();
        // The first tutorial is already done, so this early-stage button must not be reported.
        home.buttonsLogFirstShowBeforeTutorial1 = ["settings"];
        // The blank name must be skipped and not reported as a feature.
        home.buttonsLogFirstShowAfterTutorial2 = ["shop", " ", "mission"];
        home.buttonsLogFirstShowAfterTutorialChallenge = ["challenge"];

        home.CheckButton();
        // The second call must add nothing, because the two doneLog variables remember that their
        // stages were reported.
        home.CheckButton();

        Assert.Equal(["shop", "mission", "challenge"], seen.Select(p => p["feature_name"]));
    }

    /// <summary>
    /// Builds the home popup with three tabs on a fake stack and shows it. The order matters:
    /// default fields, then configure, then Initialize on stack, home and controller, and Show
    /// last. A test can therefore override any default before it is read, but changes made after
    /// Open miss the initialization.
    /// </summary>
    private static (TabPopup Home, FakeHomeStack Stack) Open(RoadBed bed, int showIndex = TabController.FightTabIndex, Action<TabPopup>? configure = null)
    {
        var stackGo = bed.Canvas.GameObject.CreateChild("HomeStack");
        stackGo.AddComponent<RectTransform>().Stretch();
        var stack = stackGo.AddComponent<FakeHomeStack>();
        stack.manualInitialize = true;
        var homeGo = stackGo.CreateChild("TabPopup");
        homeGo.AddComponent<RectTransform>().Stretch();
        var home = homeGo.AddComponent<TabPopup>();
        home.isDoneTutorialRoutine = new BooleanVariable { Value = true };
        home.isDoneTutorialPhase2Routine = new BooleanVariable { Value = true };
        home.chapters = bed.Chapters;
        var controller = homeGo.CreateChild("Tabs").AddComponent<TabController>();
        controller.GameObject.AddComponent<RectTransform>();
        controller.showIndex = new IntegerVariable { Value = showIndex };
        controller.tabContainer = UiFactory.CreateRect(controller.Transform, "Pages");
        controller.tabButtonContainer = UiFactory.CreateRect(controller.Transform, "Buttons");
        // Pages and buttons are made in pairs, so a tab index means the same place in both
        // containers.
        for (var i = 0; i < 3; i++)
        {
            controller.tabContainer.GameObject.CreateChild("Page" + i).AddComponent<Tab>();
            controller.tabButtonContainer.GameObject.CreateChild("Button" + i).AddComponent<TabButton>();
        }

        home.tabController = controller;
        configure?.Invoke(home);
        stack.Initialize();
        home.Initialize();
        controller.Initialize();
        stack.Show(home, false);
        return (home, stack);
    }

    /// <summary>
    /// Every flag defaults to false, so a test names only the offer it cares about.
    /// </summary>
    private sealed class Offers : IHomeOfferState
    {
        public bool StarterPackWukongCanPurchase { get; init; }

        public bool NewStarterPackCanPurchase { get; init; }

        public bool ValkyrieEnded { get; init; }

        public bool SeasonPassBought { get; init; }
    }

    private sealed class FakeHomeStack : BasePopupController, IHomePopupStack
    {
        public int DismissedAll { get; private set; }

        public List<HomePopupRequest> Shown { get; } = [];

        public void DismissAll() => DismissedAll++;

        public bool PassOn { get; set; }

        public void ShowFromHome(HomePopupRequest request)
        {
            // Recording comes first, so Shown lists the request even when no popup opens for it.
            Shown.Add(request);
            if (PassOn)
            {
                RoadPopups.TryShow(this, request);
            }
        }
    }
}

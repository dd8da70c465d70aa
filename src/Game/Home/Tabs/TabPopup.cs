using Tarnwick.Framework.UI.Navigation;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Fight;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;
using Tarnwick.Telemetry.RemoteConfiguration;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Tabs;

/// <summary>
/// The home screen: the popup at the bottom of the home scene's stack, hosting the tab switcher.
/// After a normal run or at application start it decides which tutorial, offer or resume popup to
/// put on top of itself, and it reports which feature buttons the player has seen.
/// </summary>
public partial class TabPopup : BasePopup
{
    public const float AfterShowDelay = 0.05f;

    public TabController? tabController;
    public IHomeChapter? chapterChallenge;
    public IHomeChapter? chapterTournament;
    public IHomeChapterList? chapters;
    public BooleanVariable? isDoneTutorialRoutine;
    public BooleanVariable? isDoneTutorialPhase2Routine;
    public BooleanVariable? isShowTutorialChallenge;
    public BooleanVariable? isShowTutorialTournament;
    public IntegerVariable? gameMode;
    public IResumeRecord? playedSessionData;

    /// <summary>Why the saved record could not rebuild its run, or null; unset offers every live record.</summary>
    public Func<string?>? resumeProblem;
    public OnBoardingConfig[] onBoardingConfigs = [];
    public IHomeOfferState? offers;
    public Config? gameVersionAndroid;
    public string applicationVersion = string.Empty;
    public StringVariable? previousScene;
    public BooleanVariable? showPopupAfterTrial;
    public DictionaryEvent? trackButtonClickEvent;
    public DictionaryEvent? firstShowFeatureButtonEvent;
    public string[] buttonsLogFirstShowBeforeTutorial1 = [];
    public string[] buttonsLogFirstShowAfterTutorial1 = [];
    public string[] buttonsLogFirstShowAfterTutorial2 = [];
    public string[] buttonsLogFirstShowAfterTutorialChallenge = [];
    public BooleanVariable? doneLogAfterTutorial2;
    public BooleanVariable? doneLogAfterTutorialChallenge;

    private readonly Tutorials.OnBoardingStart _onBoarding = new();
    private Routine? _showAllPackPopupCoroutine;

    /// <summary>The latest published version from the remote configuration, when it has one.</summary>
    public string? GameVersion => gameVersionAndroid?.Value.StringValue;

    /// <summary>Both onboarding phases are over.</summary>
    public bool TutorialsDone => (isDoneTutorialRoutine?.Value ?? false) && (isDoneTutorialPhase2Routine?.Value ?? false);

    /// <summary>The home scene's popup stack, when this screen sits on it.</summary>
    public IHomePopupStack? Home => Controller as IHomePopupStack;

    /// <summary>Confirm presses the shown tab's own button: PLAY on the fight tab.</summary>
    public override bool OnConfirm() => ScreenButtons.Press(tabController?.CurrentTab?.defaultButton);

    public override void Initialize()
    {
        base.Initialize();
        tabController?.Setup(this);
        CheckButton();
    }

    /// <summary>The after-show has put its offers on the stack (screen tools wait for it before opening a screen of their own).</summary>
    public bool OffersPlaced { get; private set; }

    public override void AfterShown()
    {
        base.AfterShown();
        if (gameMode.ReadMode() != GameMode.Normal)
        {
            return;
        }

        StopRoutine(_showAllPackPopupCoroutine);
        _showAllPackPopupCoroutine = StartRoutine(ShowAllPackPopup());
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        StopRoutine(_showAllPackPopupCoroutine);
        _showAllPackPopupCoroutine = null;
    }

    /// <summary>First-show analytics of the feature buttons, by tutorial stage.</summary>
    public void CheckButton()
    {
        var tutorial1 = isDoneTutorialRoutine?.Value ?? false;
        var tutorial2 = isDoneTutorialPhase2Routine?.Value ?? false;
        if (!tutorial1)
        {
            Report(buttonsLogFirstShowBeforeTutorial1);
        }

        if (tutorial1 && !tutorial2 && ChapterGate.FirstChapterPassed(chapters))
        {
            Report(buttonsLogFirstShowAfterTutorial1);
        }

        if (tutorial2 && doneLogAfterTutorial2 is { Value: false })
        {
            Report(buttonsLogFirstShowAfterTutorial2);
            doneLogAfterTutorial2.Value = true;
        }

        if (isShowTutorialChallenge is { Value: false } && doneLogAfterTutorialChallenge is { Value: false })
        {
            Report(buttonsLogFirstShowAfterTutorialChallenge);
            doneLogAfterTutorialChallenge.Value = true;
        }
    }

    public void AnalyticFirstFeatureButton(string featureName) =>
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = featureName });

    /// <summary>Whether the popups put on top after the home screen shows are still to come.</summary>
    public bool AfterShowPending => _showAllPackPopupCoroutine != null;

    /// <summary>What the after-show routine opens now, without the resume check.</summary>
    public List<HomePopupRequest> PlanAfterShow()
    {
        var plan = AfterShowPlan.Choose(new AfterShowPlan.Input
        {
            // The mode tutorials wait for the onboarding, so they never stand over one of its steps.
            ChallengeTutorialShown = (isShowTutorialChallenge?.Value ?? true) || !TutorialsDone,
            ChallengeChapterWon = chapterChallenge?.Won ?? false,
            TournamentTutorialShown = (isShowTutorialTournament?.Value ?? true) || !TutorialsDone,
            TournamentChapterWon = chapterTournament?.Won ?? false,
            PreviousScene = previousScene?.Value,
            Offers = offers,
            LatestVersion = GameVersion,
            ApplicationVersion = applicationVersion,
            ShowPopupAfterTrial = showPopupAfterTrial?.Value ?? false,
            LastPlayedNormalChapter = chapters?.LastPlayedNormalChapter,
            OnBoardingConfigs = onBoardingConfigs,
        });
        return plan;
    }

    private IEnumerator ShowAllPackPopup()
    {
        yield return new WaitSeconds(AfterShowDelay);
        var plan = PlanAfterShow();
        // The trial's offer is used up only when the back-from-run branch actually opened it.
        if (showPopupAfterTrial is { Value: true } && previousScene?.Value == Framework.SceneFlow.SceneNames.Game
            && plan.Count > 0 && plan[0].Kind == HomePopupKind.ValkyriePack)
        {
            showPopupAfterTrial.Value = false;
        }

        var tutorialsDone = TutorialsDone;
        foreach (var request in plan)
        {
            // No offer over the home tutorials: it would cover the step the player is shown.
            if (!tutorialsDone && request.Data == AfterShowPlan.HomePopupPlacement)
            {
                continue;
            }

            Home?.ShowFromHome(request);
        }

        if (ResumeOffer.CheckAndOffer(playedSessionData, TutorialsDone, resumeProblem))
        {
            Home?.ShowFromHome(new HomePopupRequest(HomePopupKind.GameInProcess));
        }

        _showAllPackPopupCoroutine = null;
        OffersPlaced = true;
    }

    private void Report(string[] featureNames)
    {
        foreach (var name in featureNames)
        {
            if (!string.IsNullOrWhiteSpace(name))
            {
                AnalyticFirstFeatureButton(name);
            }
        }
    }

    private void Click(string name) => trackButtonClickEvent?.Raise(new Dictionary<string, object>
    {
        ["button_category"] = "main_menu",
        ["button_name"] = name,
    });

    private void ShowOver<T>()
        where T : BasePopup
    {
        Home?.DismissAll();
        Controller?.Show<T>(false, ShowAction.PauseCurrent);
    }
}

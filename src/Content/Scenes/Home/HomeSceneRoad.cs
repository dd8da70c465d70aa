/*
 * Wires the fight tab and the home popups to one RunLaunch object. Launch makes that object, and
 * the caller has to hand the same instance to ConfigureFightTab and Build, or the screens would no
 * longer share one selection and one entry payment. Build creates each popup through Add, while
 * List and Info fill the fields that the challenge and spin popups have in common. Nothing here
 * starts a run; the methods only assign references for the widgets to use later.
 */
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Launcher;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The road from home to a run: the fight tab's data, the hero choice, the resume offer and the
/// chapter, challenge and spin lists with their info popups, all on the home stack and all sharing
/// one run launch, so the entry is paid in one place.
/// </summary>
internal static class HomeSceneRoad
{
    /// <summary>
    /// The modes the run scene can build; any other is refused before anything is paid.
    /// </summary>
    public static readonly GameMode[] PlayableModes = [GameMode.Normal, GameMode.Challenge, GameMode.Tournament, GameMode.Endless, GameMode.WorldBoss, GameMode.Spin, GameMode.SpinEndless];

    /// <summary>
    /// Creates a new launch on each call, so call it once per home scene and pass the result on.
    /// Its entry is prepared here as well, before a screen can use it.
    /// </summary>
    public static RunLaunch Launch(HomeSceneAssets home, FlowAssets assets)
    {
        var launch = new RunLaunch
        {
            gameMode = home.GameMode,
            chapters = home.Chapters,
            lastPlayedClassId = home.LastPlayedClassId,
            timePlayed = home.TimePlayed,
            selectedClass = home.SelectedClass,
            loadingScreenEvent = assets.LoadingScreenEvent,
            showPurchaseEnergyPopupEvent = home.ShowPurchaseEnergyPopup,
        };
        launch.entry.Use(home.EnergyManager);
        // Hands over the shared array itself, not a copy, so a change to an element of
        // PlayableModes would also reach the entry.
        launch.entry.openModes = PlayableModes;
        launch.entry.spendEnergyAchivement = home.SpendEnergyAchievement;
        launch.entry.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        return launch;
    }

    /// <summary>
    /// Fills in a FightTab that already exists, unlike Build, which creates its popups.
    /// </summary>
    public static void ConfigureFightTab(FightTab fight, HomeSceneAssets home, FlowAssets assets, RunLaunch launch)
    {
        fight.ticker = assets.Ticker;
        fight.chapters = home.Chapters;
        fight.launch = launch;
        // The first chapter serves both tutorial conditions, so the chapter list must hold at
        // least one entry; an empty one throws here.
        fight.normalChapterAvailableChallenge = home.Chapters.chapters[0];
        fight.chapterShowTutorialChallenge = home.Chapters.chapters[0];
        fight.isDoneTutorialRoutine1 = home.IsDoneTutorialRoutine;
        fight.isDoneTutorialRoutine2 = home.IsDoneTutorialPhase2Routine;
        fight.isShowPlayButtonHand = home.IsShowPlayButtonHand;
        fight.trackButtonClickEvent = home.TrackButtonClick;
        // Gives null when no class has the offer hero's id, so a renamed id shows up as a missing
        // trial hero and not as an error at this point.
        fight.trialHero = home.Classes.classes.FirstOrDefault(c => c.id == HeroPacks.BlessingPackTable.OfferHero);
        fight.trialChapters = home.Chapters;
    }

    /// <summary>Adds the road's popups to the home stack.</summary>
    public static void Build(Transform stack, HomeSceneAssets home, FlowAssets assets, RunLaunch launch)
    {
        var choice = Add<SelectClassPopup>(stack, "SelectClassPopup", assets);
        choice.classManager = home.Classes;
        choice.chapters = home.Chapters;
        choice.chapterCondition = home.Chapters.chapters[0];
        // Worked out from the whole chapter list, while the condition above it looks at the first
        // chapter alone.
        choice.chapterOnboardings = ChapterOnboardings.ForHome(home.Chapters.chapters);
        choice.isDoneTutorial = home.IsDoneTutorialRoutine;
        choice.launch = launch;
        choice.showPopupAfterTrial = home.ShowPopupAfterTrial;
        choice.adsShowRewardedEvent = assets.AdsShowRewardedEvent;

        var resume = Add<GameInProcessPopup>(stack, "GameInProcessPopup", assets);
        resume.launch = launch;
        resume.classManager = home.Classes;
        resume.isLoadProcess = home.IsLoadProcess;
        resume.playedSessionData = home.Record;

        Add<SelectChapterPopup>(stack, "SelectChapterPopup", assets).chapters = home.Chapters;
        List<SelectChallengeChapterPopup>(stack, "SelectChallengeChapterPopup", home, home.ChallengeChapters, assets);
        // List returns its popup so that the launch can be added here; the challenge list above
        // gets none from this method.
        List<SelectSpinChapterPopup>(stack, "SelectSpinChapterPopup", home, home.SpinChapters, assets).launch = launch;
        Info<ChallengeChapterInfoPopup>(stack, "ChallengeChapterInfoPopup", home.ChallengeChapters, launch, assets);
        Info<SpinChapterInfoPopup>(stack, "SpinChapterInfoPopup", home.SpinChapters, launch, assets);
    }

    /// <summary>
    /// The entries argument is what makes a list a challenge or a spin list; the normal chapters
    /// are given to both.
    /// </summary>
    private static T List<T>(Transform stack, string name, HomeSceneAssets home, IHomeChapterList entries, FlowAssets assets)
        where T : DifficultyListPopup, new()
    {
        var popup = Add<T>(stack, name, assets);
        popup.normalChapters = home.Chapters;
        popup.difficultyChapters = entries;
        popup.prizeIcons = DifficultyCardArt.Icons;
        popup.pools = assets.Pools;
        return popup;
    }

    /// <summary>
    /// Takes the launch as a parameter because both info popups need it, so there is nothing left
    /// for the caller to set and no return value.
    /// </summary>
    private static void Info<T>(Transform stack, string name, IHomeChapterList entries, RunLaunch launch, FlowAssets assets)
        where T : DifficultyInfoPopup, new()
    {
        var popup = Add<T>(stack, name, assets);
        popup.difficultyChapters = entries;
        popup.launch = launch;
        popup.rewards = DifficultyRewards.Instance;
    }

    internal static T Add<T>(Transform stack, string name, FlowAssets assets)
        where T : BasePopup, new() => StackedPopup.AddWithoutGroup<T>(stack, name, assets.Ticker);
}

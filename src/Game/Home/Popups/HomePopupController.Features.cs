/*
 * Opens the home screen's feature popups, by template name or by type. The competitive modes,
 * missions and the login calendar pass two gates first: Fetch puts the overlay up and gets the
 * server time, then WaitThenShow raises timeInitializedEvent and polls the feature's launcher flag
 * for up to 10 seconds. The show callback runs only when both succeed; otherwise a notification
 * appears instead. Entries that need neither gate show their popup at once.
 */
namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
    public void ShowTournamentPopup() =>
        Fetch(() => WaitThenShow(tournamentLauncherInitialized, () => ShowNamed(HomePopupNames.TournamentPopup, false, ShowAction.PauseCurrent)));

    public void ShowEndlessModePopup() =>
        Fetch(() => WaitThenShow(endlessModeLauncherInitialized, () => ShowNamed(HomePopupNames.EndlessModePopup, false, ShowAction.PauseCurrent)));

    public void ShowWorldBossModePopup() =>
        Fetch(() => WaitThenShow(worldBossModeLauncherInitialized, () => ShowNamed(HomePopupNames.WorldBossModePopup, false, ShowAction.PauseCurrent)));

    public void ShowMissionPopup() =>
        Fetch(() => WaitThenShow(missionLauncherInitialized, () =>
        {
            // Counted inside the callback, so a click whose gate fails or times out sends no
            // event; the AFK and spin entries count theirs before anything opens.
            TrackButtonClick("mission");
            ShowNamed(HomePopupNames.MissionPopup);
        }));

    /// <summary>The login calendar, once its launcher has checked it against the server time.</summary>
    public void ShowDailyRewardPopup() =>
        Fetch(() => WaitThenShow(dailyLauncherInitialized, () =>
        {
            TrackButtonClick("daily_reward");
            ShowNamed(HomePopupNames.DailyRewardPopup);
        }));

    public void ShowAfkPopup()
    {
        if (!FirstChapterGate.Passed(chapters))
        {
            return;
        }

        TrackButtonClick("afk");
        void Open()
        {
            // DismissAll does nothing while a tutorial is unfinished, so the AFK popup then opens
            // over whatever is already up.
            DismissAll();
            WaitThenShow(afkLauncherInitialized, () => ShowNamed(HomePopupNames.AfkPopup));
        }

        // With either onboarding flag false the server-time fetch is skipped, though Open still
        // waits for the AFK launcher. An unassigned flag is no match here, so it counts as done.
        if (isDoneTutorialRoutine is { Value: false } || isDoneTutorialRoutinePhase2 is { Value: false })
        {
            Open();
            return;
        }

        Fetch(Open);
    }

    public void OnClickClaimDailyReward()
    {
        // During onboarding the claim goes out immediately, without the server time or the daily
        // launcher's flag; afterwards it waits for both.
        if (isDoneTutorialRoutine is { Value: false } || isDoneTutorialRoutinePhase2 is { Value: false })
        {
            onClaimAvailableRewardEvent?.Raise();
            return;
        }

        Fetch(() => WaitThenShow(dailyLauncherInitialized, () => onClaimAvailableRewardEvent?.Raise()));
    }

    /// <summary>The hero pick over a mode's screen, which it pauses.</summary>
    public void ShowHeroPickOverCurrent() => Show<HeroChoice.SelectClassPopup>(true, ShowAction.PauseCurrent);

    public void ShowRewardPopup() => Show<Rewards.RewardPopup>();

    public void ShowChooseItemPopup(object data) => ShowNamed(HomePopupNames.ChooseItemPopup, true, ShowAction.DoNothing, data);

    public void ShowUnlockHeroPopup(object data) => ShowNamed(HomePopupNames.UnlockHeroPopup, true, ShowAction.DoNothing, data);

    public void ShowEliteUpHeroPopup(object data) => ShowNamed(HomePopupNames.EliteUpHeroPopup, true, ShowAction.DoNothing, data);

    public void ShowOfflinePopup() => ShowNamed(HomePopupNames.OfflinePopup);

    /// <summary>The next step of the first onboarding phase, asked for by the finished one.</summary>
    public void ShowOnBoardingPopup() => Tutorials.OnBoardingStart.ShowStep<Tutorials.OnBoardingPopup>(this);

    /// <summary>The next step of the second onboarding phase.</summary>
    public void ShowOnBoardingPhase2Popup() => Tutorials.OnBoardingStart.ShowStep<Tutorials.OnBoardingPhase2Popup>(this);

    public void ShowSkillUnlockedPopup() => Show<Tutorials.SkillUnlockedPopup>(true, ShowAction.DoNothing);

    public void ShowSpinPopup()
    {
        TrackButtonClick("spin");
        ShowNamed(HomePopupNames.SpinPopup);
    }

    public void ShowPurchaseEnergyPopup() => ShowNamed(HomePopupNames.PurchaseEnergyPopup);

    public void ShowGameInProcessPopup() => Show<Fight.GameInProcessPopup>();

    public void ShowChallengeChapterInfoPopup() => Show<Chapters.ChallengeChapterInfoPopup>();

    public void ShowSpinChapterInfoPopup() => Show<Chapters.SpinChapterInfoPopup>();
}

using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Tabs;

/// <summary>
/// The popups put on top of the home screen after a normal run or at application start, in the
/// order they are opened: at most one tutorial, or the start offers and the update check, or the
/// offers a run's win or loss brings; the resume check is done by the caller in every case.
/// </summary>
public static class AfterShowPlan
{
    public const string HomePopupPlacement = "home_popup";

    public sealed class Input
    {
        public bool ChallengeTutorialShown;
        public bool ChallengeChapterWon;
        public bool TournamentTutorialShown;
        public bool TournamentChapterWon;
        public string? PreviousScene;
        public IHomeOfferState? Offers;
        public string? LatestVersion;
        public string ApplicationVersion = string.Empty;
        public bool ShowPopupAfterTrial;
        public IHomeChapter? LastPlayedNormalChapter;
        public IReadOnlyList<OnBoardingConfig> OnBoardingConfigs = [];
    }

    public static List<HomePopupRequest> Choose(Input input)
    {
        var plan = new List<HomePopupRequest>();
        if (!input.ChallengeTutorialShown && input.ChallengeChapterWon)
        {
            plan.Add(new HomePopupRequest(HomePopupKind.ChallengeTutorial));
        }
        else if (!input.TournamentTutorialShown && input.TournamentChapterWon)
        {
            plan.Add(new HomePopupRequest(HomePopupKind.TournamentTutorial));
        }
        else if (input.PreviousScene == SceneNames.Launcher)
        {
            var wukong = input.Offers?.StarterPackWukongCanPurchase ?? false;
            plan.Add(new HomePopupRequest(wukong ? HomePopupKind.StarterPackWukong : HomePopupKind.ValkyriePack, HomePopupPlacement));
            if (input.LatestVersion != null && !SameVersion(input.LatestVersion, input.ApplicationVersion))
            {
                plan.Add(new HomePopupRequest(HomePopupKind.Update));
            }
        }
        else if (input.PreviousScene == SceneNames.Game)
        {
            BackFromRun(input, plan);
        }

        return plan;
    }

    /// <summary>Versions are compared with their dots removed, so 1.2.10 and 1.21.0 count as the same.</summary>
    public static bool SameVersion(string a, string b) => a.Replace(".", string.Empty, StringComparison.Ordinal) == b.Replace(".", string.Empty, StringComparison.Ordinal);

    private static void BackFromRun(Input input, List<HomePopupRequest> plan)
    {
        var trial = input.ShowPopupAfterTrial;
        if (trial)
        {
            plan.Add(new HomePopupRequest(HomePopupKind.ValkyriePack, HomePopupPlacement));
        }

        var last = input.LastPlayedNormalChapter;
        var offers = input.Offers;
        foreach (var config in input.OnBoardingConfigs)
        {
            var lost = config.Matches(last, false);
            var won = config.Matches(last, true);
            var kind = config.type switch
            {
                OnBoardingType.PromoBattlePass when lost && !(offers?.SeasonPassBought ?? true) => HomePopupKind.BattlePassPromo,
                OnBoardingType.StarterPack4th when won && (offers?.NewStarterPackCanPurchase ?? false) => HomePopupKind.NewStarterPack,
                OnBoardingType.ValkyriePack when lost && !trial && !(offers?.ValkyrieEnded ?? true) => HomePopupKind.ValkyriePack,
                OnBoardingType.StarterPackWukong when won && (offers?.StarterPackWukongCanPurchase ?? false) => HomePopupKind.StarterPackWukong,
                _ => (HomePopupKind?)null,
            };
            if (kind is { } k)
            {
                plan.Add(new HomePopupRequest(k, HomePopupPlacement));
            }
        }
    }
}

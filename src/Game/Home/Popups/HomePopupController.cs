using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.Popups;

/// <summary>
/// The home scene's popup stack. The home screen (<see cref="TabPopup"/>) always lies at the bottom:
/// closing the last popup brings it back. The first popup depends on the mode of the run the player
/// comes back from.
/// </summary>
public partial class HomePopupController : BasePopupController, IHomePopupStack
{
    public IntegerVariable? gameMode;
    public BooleanVariable? isDoneTutorialRoutine;
    public BooleanVariable? isDoneTutorialRoutinePhase2;
    public BooleanVariable[] isDoneTutorials = [];
    public GameObject? loading;
    public TransformVariable? loadingVariable;
    public IWorldBossReturn? worldBossEvent;
    public IChapterWon? chapterWorldBoss;
    public IChapterAttempts? chapters;
    public DictionaryEvent? trackButtonClickEvent;
    public StringEvent? showNotificationPopup;

    public override void Initialize()
    {
        base.Initialize();
        if (loading != null)
        {
            loading.SetActive(false);
            if (loadingVariable != null)
            {
                loadingVariable.Value = loading.Transform;
            }
        }

        ShowFirstPopup();
    }

    public override void Dismiss(BasePopup popup, bool animated = true)
    {
        base.Dismiss(popup, animated);
        if (GetTopPopup() == null)
        {
            ShowTabPopup();
        }
    }

    /// <summary>Closes everything above the home screen, once every tutorial is over.</summary>
    public void DismissAll()
    {
        if (!TutorialGate.AllDone(isDoneTutorialRoutine, isDoneTutorialRoutinePhase2, isDoneTutorials))
        {
            return;
        }

        while (GetTopPopup() is { } top && top.Name != HomePopupNames.TabPopup)
        {
            Dismiss(top, false);
        }
    }

    /// <summary>Shows the popup registered under a template name; logs and opens nothing when there is none.</summary>
    public void ShowNamed(string templateName, bool animated = true, ShowAction showAction = ShowAction.DoNothing, object? data = null) =>
        this.ShowByName(templateName, animated, showAction, data);

    /// <summary>
    /// Opens a popup the home screen asks for after it is shown, animated over it. The road to a run
    /// opens its own (the resume offer); the others are shown by their template name.
    /// </summary>
    public void ShowFromHome(HomePopupRequest request)
    {
        if (RoadPopups.TryShow(this, request))
        {
            return;
        }

        ShowNamed(HomePopupNames.For(request.Kind), true, ShowAction.DoNothing, request.Data);
    }

    public void ShowTabPopup() => ShowNamed(HomePopupNames.TabPopup, false, ShowAction.DoNothing);

    /// <summary>Shows the world modes chooser; it runs <paramref name="action"/> once its backend login completes.</summary>
    public void ShowModePopupFromHome(Action action) => ShowNamed(HomePopupNames.WorldModePopup, false, ShowAction.PauseCurrent, action);

    public void ShowWorldModePopup()
    {
        DismissAll();
        if (chapterWorldBoss is { Won: true })
        {
            ShowNamed(HomePopupNames.WorldModePopup, false, ShowAction.PauseCurrent);
        }
    }

    public void ShowNotificationPopup(string text) => showNotificationPopup?.Raise(text);

    public void BackToHomeOnBackendBan() => ShowNotificationPopup("You have been banned from world mode");

    private void ShowFirstPopup()
    {
        switch (gameMode.ReadMode())
        {
            case GameMode.Normal or GameMode.TrialHero or GameMode.Spin or GameMode.SpinEndless:
                ShowTabPopup();
                break;
            case GameMode.WorldBoss:
                worldBossEvent?.OnBackHome();
                ShowTabPopup();
                break;
            case GameMode.Tournament:
                ShowTabPopup();
                ShowModePopupFromHome(ShowTournamentPopup);
                break;
            case GameMode.Endless:
                ShowTabPopup();
                ShowModePopupFromHome(ShowEndlessModePopup);
                break;
            case GameMode.Challenge:
                // The home screen comes up once the chapter list is closed.
                ShowNamed(HomePopupNames.SelectChallengeChapterPopup, false, ShowAction.PauseCurrent);
                break;
        }
    }

    private void TrackButtonClick(string feature) =>
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "main_menu", ["button_name"] = feature });
}

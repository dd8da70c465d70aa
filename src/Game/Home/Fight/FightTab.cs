using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Framework.UI.Badges;
using Tarnwick.Home.Tabs;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Fight;

/// <summary>
/// The home screen's main page: a carousel of the unlocked chapters with the chosen one in the
/// middle, the play button with its energy cost and the challenge entry. Play tests the energy,
/// sets the normal mode and opens the hero choice, which pays.
/// </summary>
public partial class FightTab : Tab, IChapterCarouselSource
{
    public const float ScrollSeconds = 0.35f;

    public IHomeChapterList? chapters;
    public RunLaunch? launch;
    public IHomeChapter? normalChapterAvailableChallenge;
    public IHomeChapter? chapterShowTutorialChallenge;
    public BooleanVariable? isDoneTutorialRoutine1;
    public BooleanVariable? isDoneTutorialRoutine2;
    public BooleanVariable? isShowPlayButtonHand;
    public DictionaryEvent? trackButtonClickEvent;
    public SnapCarousel? scroller;
    public Text? energyCostPerChapter;
    public Text? challengeCaption;
    public Image? challengeButton;
    public GameObject? chapterIndexGo;
    public Text? chapterTitle;

    /// <summary>The banner's portrait of the shown chapter's boss, drawn from its run look.</summary>
    public Tarnwick.Framework.UI.Pictures.UISkeletonPicture? chapterBoss;
    public GameObject? playButtonHand;
    public RectTransform[] flyInGroups = [];

    /// <summary>The modes the tournament button leads to, whose runs left today light <see cref="notiTournamentButton"/>.</summary>
    public TournamentData? tournamentData;
    public EndlessModeData? endlessData;

    /// <summary>The world boss, reached by the same button: its fights left today light the dot too.</summary>
    public INotiable? worldBoss;
    public GameObject? notiTournamentButton;

    /// <summary>The row the challenge and spin buttons join, ahead of the other modes' buttons; null puts them on the page.</summary>
    public RectTransform? modeBand;
    public float durationFlyButtons = 0.45f;
    public GameObject[] buttonShowAfterRoutine1 = [];
    public GameObject[] buttonShowAfterRoutine2 = [];
    public GameObject[] buttonShowAfterRoutineChallenge = [];

    private const string BossIdle = "idle";

    private readonly List<IHomeChapter> _items = [];
    private readonly Tutorials.OnBoardingStart _onBoarding = new();
    private readonly List<Vector2> _flyHome = [];
    private IHomeChapter? _tempChapter;

    /// <summary>The chapters in the carousel: those unlocked when the home screen was set up.</summary>
    public IReadOnlyList<IHomeChapter> Items => _items;

    public IHomeChapter? TempChapter => _tempChapter;

    /// <summary>The tournament is open and a gauntlet fight, an endless run (free or by ad) or a world-boss fight is left today.</summary>
    public bool TournamentDotLit => tournamentData is { Available: true }
        && (tournamentData.ChancesToDay > 0 || endlessData is { AdsChancesToday: > 0 } || endlessData is { FreeChancesToday: > 0 } || worldBoss is { ShouldShowNoti: true });

    public IHomeChapter? ChapterAt(int index) => index >= 0 && index < _items.Count ? _items[index] : null;

    public override void Setup()
    {
        base.Setup();
        tick = true;
        if (scroller == null)
        {
            BuildLook();
        }

        _flyHome.Clear();
        foreach (var group in flyInGroups)
        {
            _flyHome.Add(group.AnchoredPosition);
        }

        _items.Clear();
        foreach (var chapter in chapters?.All ?? [])
        {
            if (chapter.Unlocked)
            {
                _items.Add(chapter);
            }
        }


        // Listening starts once the carousel stands on the current chapter, so filling it does not
        // make its first item current.
        scroller!.UpdateData(_items.Count);
        ScrollToCurrent(0f);
        scroller.OnSelectionChanged.AddListener(OnSelectChapter);
        var tutorial1 = (isDoneTutorialRoutine1?.Value ?? false) && ChapterGate.FirstChapterPassed(chapters);
        SetAll(buttonShowAfterRoutine1, tutorial1);
        SetAll(buttonShowAfterRoutine2, isDoneTutorialRoutine2?.Value ?? false);
        SetAll(buttonShowAfterRoutineChallenge, chapterShowTutorialChallenge?.Won ?? false);
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        var challengeOpen = normalChapterAvailableChallenge?.Won ?? false;
        if (challengeCaption != null)
        {
            challengeCaption.Value = challengeOpen ? "CHALLENGE" : normalChapterAvailableChallenge?.Title ?? "CHALLENGE";
        }

        if (challengeButton != null)
        {
            challengeButton.Greyscale = !challengeOpen;
        }

        notiTournamentButton?.SetActive(TournamentDotLit);
        if (energyCostPerChapter != null)
        {
            var cost = launch?.entry.costs?.CostPerPlayChapter ?? 0;
            energyCostPerChapter.Value = string.Format(CultureInfo.InvariantCulture, "{0}", cost);
        }
    }

    public override void OnShown(bool isTrack)
    {
        base.OnShown(true);
        // The tutorials take the screen first; nothing flies in under them.
        if (!(isDoneTutorialRoutine1?.Value ?? true))
        {
            ShowOnBoardingPopup();
            return;
        }

        if (!(isDoneTutorialRoutine2?.Value ?? true))
        {
            ShowOnBoardingPhase2Popup();
            return;
        }

        FlyIn();
        if (isShowPlayButtonHand is { Value: false })
        {
            playButtonHand?.SetActive(true);
            isShowPlayButtonHand.Value = true;
        }
    }

    public override void Tick()
    {
        if (chapterIndexGo != null && scroller != null)
        {
            chapterIndexGo.SetActive(!scroller.IsScrolling);
        }
    }

    public void OnSelectChapter(int index)
    {
        _tempChapter = ChapterAt(index);
        if (_tempChapter != null && chapters != null)
        {
            chapters.CurrentChapter = _tempChapter;
        }

        ShowChapterTitle();
    }

    /// <summary>The current chapter changed elsewhere: the carousel follows it.</summary>
    public void OnChapterChange(string id) => ScrollToCurrent(ScrollSeconds);

    public void ScrollToCurrent(float seconds = ScrollSeconds)
    {
        _tempChapter = chapters?.CurrentChapter;
        var index = _tempChapter == null ? -1 : _items.FindIndex(c => c.Id == _tempChapter.Id);
        if (index >= 0)
        {
            scroller?.ScrollTo(index, seconds);
        }

        ShowChapterTitle();
    }

    /// <summary>Play: refused without the chapter's energy, otherwise a normal run's hero choice.</summary>
    public void OnClickPlay()
    {
        trackButtonClickEvent?.Raise(new Dictionary<string, object>
        {
            ["button_category"] = "main_menu",
            ["button_name"] = "play",
        });
        if (launch == null)
        {
            return;
        }

        var refusal = launch.entry.Check(GameMode.Normal);
        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, launch.showPurchaseEnergyPopupEvent);
            return;
        }

        if (launch.gameMode != null)
        {
            launch.gameMode.WriteMode(GameMode.Normal);
        }

        PopupStack?.Show<SelectClassPopup>(false, ShowAction.DoNothing);
        playButtonHand?.SetActive(false);
    }

    public void ShowOnBoardingPopup() => _onBoarding.ShowOnBoardingPopup(PopupStack, isDoneTutorialRoutine1, isDoneTutorialRoutine2, chapters);

    public void ShowOnBoardingPhase2Popup() => Tutorials.OnBoardingStart.ShowOnBoardingPhase2Popup(PopupStack, isDoneTutorialRoutine2, chapters);

    public void OnClickChallenge() => HostPopup?.ShowSelectChallengeChapterPopup();

    private void ShowChapterTitle()
    {
        if (chapterTitle != null && _tempChapter != null)
        {
            chapterTitle.SetTemplate("CHAPTER {index}\n{title}", ("index", (_tempChapter.Index + 1).ToString(CultureInfo.InvariantCulture)), ("title", _tempChapter.Title));
        }

        if (_tempChapter != null)
        {
            chapterBoss?.ShowLook(_tempChapter.BossLook, BossIdle);
        }
    }

    private void FlyIn()
    {
        for (var i = 0; i < flyInGroups.Length && i < _flyHome.Count; i++)
        {
            var group = flyInGroups[i];
            var home = _flyHome[i];
            group.AnchoredPosition = MathF.Abs(home.X) >= MathF.Abs(home.Y) ? home with { X = 0f } : home with { Y = 0f };
            Tweens.To(group, static g => g.AnchoredPosition, static (g, v) => g.AnchoredPosition = v, home, durationFlyButtons)
                .SetEase(Ease.OutSine)
                .SetTarget(this);
        }
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var go in objects)
        {
            go.SetActive(active);
        }
    }
}

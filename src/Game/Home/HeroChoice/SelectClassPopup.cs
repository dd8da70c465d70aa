/*
 * Builds a scrolling grid of hero cards and keeps it in step with the player's progress each time
 * the popup opens. Setup creates the widgets once, BeforeShow creates the cards on the first
 * opening and binds them again on later ones, and AfterShown then checks for newly opened skill
 * groups and for the new-hero guide. The cards get the shared launch data, the ad events and this
 * popup as their owner. OnSelectedClassChanged hides the back button and passes the choice on to
 * the cards. Chapter progress decides whether trials, skill popups and the guide may appear.
 */
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// The last step before every run from home: the player picks the hero. The game mode was set by
/// the screen that opened it; the chosen card pays the run and loads the run scene.
/// </summary>
public partial class SelectClassPopup : BasePopup
{
    /// <summary>
    /// Saved-data key of the guide flag; under another key the flag reads false, so the guide could
    /// show again.
    /// </summary>
    public const string ShowTutoNewHeroKey = "is_show_tuto_new_hero";

    /// <summary>The new-hero guide points at this position from the end of the list.</summary>
    public const int GuidedFromEnd = 4;

    /// <summary>
    /// Must exceed the sorting order of the canvas that draws the overlay, or the dimming would
    /// cover the guided card.
    /// </summary>
    public const int GuideSortingOrder = 1002;

    public ClassManager? classManager;
    public IHomeChapterList? chapters;
    public IHomeChapter? chapterCondition;
    public Class? classConditon;
    public BooleanVariable? isDoneTutorial;
    public RunLaunch launch = new();
    public BooleanVariable? showPopupAfterTrial;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public GameObject? backButton;

    /// <summary>The skill groups chapters introduce (the skill system's chapter onboardings).</summary>
    public Tarnwick.Skills.Board.ChapterOnboardingData[] chapterOnboardings = [];
    public GameObject? tutoOverlay;
    public RectTransform? content;
    public ScrollRect? scrollRect;

    /// <summary>
    /// Cards in the order of the hero list. BeforeShow pairs card and hero by index and the guide
    /// counts from the end, so the order has to stay the same.
    /// </summary>
    private readonly List<SelectClassButton> _buttons = [];

    public static bool IsShowTutoNewHero
    {
        get => GameData.Get(ShowTutoNewHeroKey, false);
        set => GameData.Set(ShowTutoNewHeroKey, value);
    }

    public IReadOnlyList<SelectClassButton> Buttons => _buttons;

    public override bool OnBack()
    {
        // The back button's visibility decides whether the popup may be left: while it is hidden,
        // on the first run or after a choice, back returns false and nothing closes.
        if (backButton is not { ActiveInHierarchy: true })
        {
            return false;
        }

        Close();
        return true;
    }

    /// <summary>Confirm plays the hero last played, as a tap on its card does.</summary>
    public override bool OnConfirm()
    {
        var last = launch.lastPlayedClassId?.Value;
        foreach (var card in _buttons)
        {
            // An inactive card is passed over, so confirm returns false when the last played hero
            // has no usable card.
            if (card.Hero?.Id == last && card.IsActiveAndEnabled)
            {
                card.OnClick();
                return true;
            }
        }

        return false;
    }

    public override void Setup()
    {
        // The content field doubles as the built marker: a popup whose content is already assigned
        // keeps the look it has.
        if (content == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        var classes = classManager?.classes ?? [];
        // Cards are made on the first opening with a hero list and reused afterwards; an empty
        // list leaves the creation to a later opening.
        if (_buttons.Count == 0 && content != null)
        {
            foreach (var hero in classes)
            {
                var button = SelectClassButton.Create(content.Transform, "Hero_" + hero.Id);
                // The skip value here is provisional: the loop below runs Setup again with the
                // real one during the same opening.
                button.Setup(hero, false);
                _buttons.Add(button);
            }

            // Lays out the new cards now, so the grid and its fitted height are current before the
            // popup is shown.
            UiLayout.ForceRebuildImmediate(content);
        }

        // Worked out once per opening, so the cards agree on whether trials are offered.
        var skip = SkipTrials();
        for (var i = 0; i < _buttons.Count && i < classes.Length; i++)
        {
            var button = _buttons[i];
            // The shared references are assigned before Setup and ToggleShow, so both already find
            // them on the card.
            button.launch = launch;
            button.owner = this;
            button.showPopupAfterTrial = showPopupAfterTrial;
            button.adsShowRewardedEvent = adsShowRewardedEvent;
            button.rewardedAdsCompletedEvent = rewardedAdsCompletedEvent;
            button.Setup(classes[i], skip);
            button.ToggleShow();
        }

        ShowUltimateOf(LastPlayed(classes));

        // The first run cannot be backed out of.
        backButton?.SetActive(isDoneTutorial?.Value ?? true);
    }

    public override void AfterShown()
    {
        CheckToShowNewSkillPopup();
        CheckShowTutoNewHero();
    }

    /// <summary>
    /// The first chapter onboarding whose chapter is open and not yet shown: its skill groups join the
    /// runs and the new-skills popup shows them; at most one per opening.
    /// </summary>
    public void CheckToShowNewSkillPopup()
    {
        // Array order is priority. If the first entry was shown, the second's chapter is closed
        // and the third's is open, the third is taken and later ones wait for another opening.
        foreach (var onboarding in chapterOnboardings)
        {
            if (onboarding.ShownOnboarding || !Opened(onboarding.chapter))
            {
                continue;
            }

            // Marked before the popup opens, so the next opening moves on to the next entry.
            onboarding.ShownOnboarding = true;
            foreach (var group in onboarding.skillGroups)
            {
                group.OnBoard = true;
            }

            Controller?.Show<Tutorials.SkillUnlockedPopup>(true, BasePopupController.ShowAction.DoNothing, onboarding.skillGroups);
            return;
        }
    }

    public override void Close() => CloseAnim(false);

    /// <summary>A hero was chosen: nothing else on this screen may be pressed while it dances.</summary>
    public void OnSelectedClassChanged()
    {
        // This also makes OnBack refuse, since it reads the button's active state.
        backButton?.SetActive(false);
        foreach (var button in _buttons)
        {
            button.OnSelectedClassChanged();
        }
    }

    /// <summary>
    /// Trials are held back before the configured chapter is reached, and after a normal run left by
    /// quitting or running out of time.
    /// </summary>
    public bool SkipTrials()
    {
        // Checked first, so such a run holds trials back whatever chapter has been reached.
        if (ChapterGate.LeftByQuitOrTime(chapters))
        {
            return true;
        }

        // No current chapter counts as index 0. With a configured index of 3, chapter 2 skips
        // trials and chapter 3 offers them; without a configured chapter this test skips nothing.
        var current = chapters?.CurrentChapter?.Index ?? 0;
        return chapterCondition != null && current < chapterCondition.Index;
    }

    private bool Opened(Tarnwick.Run.Chapters.IChapterInfo? chapter)
    {
        // Chapters are matched by id, not by reference; a null chapter or one not in the list
        // counts as closed.
        foreach (var candidate in chapters?.All ?? [])
        {
            if (chapter != null && candidate.Id == chapter.Id)
            {
                return candidate.Unlocked;
            }
        }

        return false;
    }

    public void CheckShowTutoNewHero()
    {
        // The guide needs the configured chapter unlocked and reached, the hero still locked, no
        // earlier showing, and a last run not left by quitting or time.
        var show = chapterCondition is { Unlocked: true }
                   && classConditon is { Unlocked: false }
                   && !IsShowTutoNewHero
                   && !ChapterGate.LeftByQuitOrTime(chapters)
                   && (chapters?.CurrentChapter?.Index ?? 0) >= chapterCondition.Index;
        // Set in both cases, so an overlay left on by an earlier opening is switched off.
        tutoOverlay?.SetActive(show);
        if (!show)
        {
            return;
        }

        // With 10 cards this gives index 6, the fourth from the end; with 3 it gives -1 and no
        // card is raised.
        var guided = _buttons.Count - GuidedFromEnd;
        if (guided >= 0 && guided < _buttons.Count)
        {
            // A canvas of its own lets the card sort apart from its siblings and rise above the
            // overlay; an existing one is reused.
            var canvas = _buttons[guided].GameObject.GetComponent<Canvas>() ?? _buttons[guided].GameObject.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = GuideSortingOrder;
        }

        if (scrollRect != null)
        {
            // Zero is the bottom of the list, where the guided card sits.
            scrollRect.VerticalNormalizedPosition = 0f;
        }

        // Saved as soon as the guide appears, without waiting for the player to act on it.
        IsShowTutoNewHero = true;
    }

    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(510f, 860f), new Vector2(0f, -10f), HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(400f, 70f), new Vector2(0f, 420f), HomeArt.Gold, 35f);
        HomeArt.Caption(panel.Transform, "Title", "CHOOSE YOUR HERO", 30f, new Vector2(400f, 70f), new Vector2(0f, 420f), new Color(0.25f, 0.15f, 0.05f));
        scrollRect = UiFactory.CreateScrollView(panel.Transform, "Heroes", new Vector2(480f, 560f), new Vector2(0f, 60f));
        ((Image)scrollRect.GameObject.GetComponent<Image>()!).CornerRadius = 24f;
        scrollRect.GameObject.GetComponent<Image>()!.Color = new Color(0.1f, 0.13f, 0.2f);
        content = scrollRect.Content!;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = SelectClassButton.CardSize;
        grid.Spacing = new Vector2(12f, 14f);
        // Two fixed columns make extra heroes add rows, and the fitter below grows the content's
        // height with them so the view can scroll.
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.Padding = new RectOffset(4, 4, 10, 10);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        BuildUltimatePanel(panel.Transform, new Vector2(0f, -275f));
        var back = HomeArt.Pill(panel.Transform, "Back", "BACK", new Vector2(200f, 64f), new Vector2(0f, -380f), HomeArt.PanelLight);
        back.OnClick.AddListener(Close);
        backButton = back.GameObject;
        // Created last under the root, so it draws over the panel and its cards until a card gets
        // its own sorting order.
        tutoOverlay = UiFactory.CreateImage(root, "TutoOverlay", new Color(0f, 0f, 0f, 0.55f)).GameObject;
        tutoOverlay.GetComponent<RectTransform>()!.Stretch();
        tutoOverlay.SetActive(false);
    }
}

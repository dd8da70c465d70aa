using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// The chapter list: every chapter's island, locked ones included, to read about (its number, title
/// and description under the carousel); only an unlocked chapter can be chosen. The current chapter's
/// island stands in the corner and brings the carousel back to it. It always opens on the current chapter.
/// </summary>
public class SelectChapterPopup : BasePopup, IChapterCarouselSource
{
    public const float ScrollSeconds = 0.35f;

    public IHomeChapterList? chapters;
    public SnapCarousel? scroller;
    public GameObject? selectButton;
    public GameObject? index;
    public GameObject? des;
    public Text? indexTxt;
    public Text? titleTxt;
    public Text? desTxt;

    /// <summary>The number and title, and the description, of the chapter in the centre.</summary>
    public ChapterIndex? chapterIndex;
    public ChapterDescription? chapterDescription;

    /// <summary>The current chapter's island.</summary>
    public ChapterUI? currentChapter;

    private IHomeChapter? _tempChapter;

    public IHomeChapter? TempChapter => _tempChapter;

    public IHomeChapter? ChapterAt(int i) => chapters?.All is { } all && i >= 0 && i < all.Count ? all[i] : null;

    public override void Setup()
    {
        tick = true;
        if (scroller == null)
        {
            BuildLook();
        }

        scroller!.UpdateData(chapters?.All.Count ?? 0);
        scroller.OnSelectionChanged.AddListener(OnChapterChange);
    }

    public override void BeforeShow(object? data) => Refresh();

    public override void AfterDismissed() => Refresh();

    public override void Close() => CloseAnim(false);

    /// <summary>Back to the current chapter, so the list reopens where the player's choice is.</summary>
    public void Refresh()
    {
        _tempChapter = chapters?.CurrentChapter;
        if (_tempChapter != null)
        {
            scroller?.ScrollTo(_tempChapter.Index, ScrollSeconds);
            ShowTexts();
        }
    }

    public override void Tick()
    {
        var moving = scroller?.IsScrolling ?? false;
        selectButton?.SetActive(!moving && _tempChapter is { Unlocked: true });
        index?.SetActive(!moving);
        des?.SetActive(!moving);
    }

    public void OnChapterChange(int i)
    {
        if (ChapterAt(i) is { } chapter)
        {
            _tempChapter = chapter;
            ShowTexts();
        }
    }

    public void Select()
    {
        if (chapters != null && _tempChapter is { Unlocked: true })
        {
            chapters.CurrentChapter = _tempChapter;
            currentChapter?.OnChapterChange(_tempChapter.Id);
        }

        Close();
    }

    private void ShowTexts()
    {
        if (_tempChapter == null)
        {
            return;
        }

        chapterIndex?.OnChapterChange(_tempChapter.Id);
        chapterDescription?.OnChapterChange(_tempChapter.Id);
    }

    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(510f, 700f), Vector2.Zero, HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(400f, 70f), new Vector2(0f, 340f), HomeArt.Gold, 35f);
        HomeArt.Caption(panel.Transform, "Title", "CHAPTERS", 30f, new Vector2(400f, 70f), new Vector2(0f, 340f), new Color(0.25f, 0.15f, 0.05f));
        var number = HomeArt.Panelled(panel.Transform, "Index", new Vector2(320f, 90f), new Vector2(50f, 230f), new Color(0.08f, 0.1f, 0.18f, 0.8f), 28f);
        index = number.GameObject;
        indexTxt = HomeArt.Caption(number.Transform, "Number", string.Empty, 28f, new Vector2(300f, 40f), new Vector2(0f, 18f));
        titleTxt = HomeArt.Caption(number.Transform, "Name", string.Empty, 22f, new Vector2(300f, 36f), new Vector2(0f, -20f), HomeArt.Muted);
        chapterIndex = number.GameObject.AddComponent<ChapterIndex>();
        (chapterIndex.chapters, chapterIndex.index, chapterIndex.title) = (chapters, indexTxt, titleTxt);
        var about = UiFactory.CreateRect(panel.Transform, "Description", new Vector2(460f, 50f), new Vector2(0f, -150f));
        des = about.GameObject;
        desTxt = HomeArt.Caption(about.Transform, "Text", string.Empty, 18f, new Vector2(460f, 50f), Vector2.Zero, HomeArt.Muted);
        chapterDescription = about.GameObject.AddComponent<ChapterDescription>();
        (chapterDescription.chapters, chapterDescription.text) = (chapters, desTxt);

        // The current chapter in the corner: a tap brings the carousel back to it.
        var current = ChapterSelectButton.Create(panel.Transform, "CurrentChapter", 110f, new Vector2(-185f, 230f));
        current.OnClickedEvent += c => scroller?.ScrollTo(c.Index, ScrollSeconds);

        // With the carousel already at rest on the current chapter, the corner island has nothing to bring back.
        if (current.button != null)
        {
            Tarnwick.Framework.UI.Buttons.ChosenWhen.On(current.button, () => scroller is { IsScrolling: false } s && current.Shown is { } shown && s.SelectedIndex == shown.Index);
        }
        currentChapter = current.GameObject.AddComponent<ChapterUI>();
        (currentChapter.chapters, currentChapter.visual) = (chapters, current);
        var strip = UiFactory.CreateRect(panel.Transform, "Chapters", new Vector2(500f, 320f), new Vector2(0f, 10f));
        strip.GameObject.AddComponent<Image>().Color = Color.Clear;
        strip.GameObject.AddComponent<RectMask>();
        scroller = strip.GameObject.AddComponent<SnapCarousel>();
        scroller.CellInterval = 250f;
        scroller.CellsEachSide = 1;
        scroller.CellTemplate = ChapterButton.CreateTemplate();
        var select = HomeArt.Pill(panel.Transform, "Select", "SELECT", new Vector2(220f, 76f), new Vector2(0f, -220f), HomeArt.Play);
        select.OnClick.AddListener(Select);
        selectButton = select.GameObject;
        HomeArt.Pill(panel.Transform, "Back", "BACK", new Vector2(180f, 60f), new Vector2(0f, -305f), HomeArt.PanelLight).OnClick.AddListener(Close);
    }
}

using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// A vertical list with one card per normal chapter and its three difficulty entries (challenge or
/// spin). It opens scrolled to the card of the current entry, then lets the list move freely.
/// </summary>
public abstract class DifficultyListPopup : BasePopup, IRecyclingListSource
{
    public const float ReleaseDelay = 0.3f;

    public IHomeChapterList? normalChapters;
    public IHomeChapterList? difficultyChapters;
    public ScrollRect? scrollRect;
    public RecyclingList? list;
    public DifficultyPrizeIcons? prizeIcons;

    private readonly List<DifficultyChapterData> _chapterDatas = [];
    private bool _initialized;
    private bool _isShown;
    private bool _releasePending;
    private float _itemHeight = DifficultyChapterItem.Height;

    public IReadOnlyList<DifficultyChapterData> ChapterDatas => _chapterDatas;

    /// <summary>The content offset of the last initial scroll.</summary>
    public float Distance { get; private set; }

    protected abstract string Heading { get; }

    public override void Setup()
    {
        if (scrollRect == null)
        {
            BuildLook();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        if (_initialized || normalChapters == null || difficultyChapters == null)
        {
            return;
        }

        difficultyChapters.Initialize();
        _chapterDatas.Clear();
        _chapterDatas.AddRange(DifficultyChapterData.Build(normalChapters, difficultyChapters));
        if (list != null)
        {
            list.DataSource = this;
            list.CellsBuilt.AddListener(DoScroll);
        }

        _initialized = true;
    }

    public override void BeforeShow(object? data)
    {
        _isShown = false;
        if (!_initialized)
        {
            Initialize();
        }

        list?.ReloadData();
    }

    public override void AfterShown()
    {
        _isShown = true;
        StartPendingRelease();
    }

    public override void Close() => CloseAnim(false);

    public int GetItemCount() => _chapterDatas.Count;

    public void SetCell(GameObject cell, int index)
    {
        if (cell.GetComponent<DifficultyChapterItem>() is not { } item || index < 0 || index >= _chapterDatas.Count)
        {
            return;
        }

        item.Setup(_chapterDatas[index], this);
        _itemHeight = list?.CellHeight ?? DifficultyChapterItem.Height;
    }

    /// <summary>A difficulty button makes its entry the current one of the list and shows its details.</summary>
    public virtual void OnPickEntry(IHomeChapter entry)
    {
        if (difficultyChapters != null)
        {
            difficultyChapters.CurrentChapter = entry;
        }

        ShowInfo();
    }

    /// <summary>Scrolls to the current entry's card with the list held still, then gives it back its movement.</summary>
    public void DoScroll()
    {
        if (scrollRect == null)
        {
            return;
        }

        scrollRect.Inertia = false;
        scrollRect.MovementType = MovementType.Unrestricted;
        var current = difficultyChapters?.CurrentChapter?.Index ?? 0;
        Distance = InitialScroll.Offset(current, _chapterDatas.Count, _itemHeight);
        if (scrollRect.Content != null)
        {
            scrollRect.Content.AnchoredPosition = new Vector2(0f, Distance);
        }

        _releasePending = true;
        StartPendingRelease();
    }

    /// <summary>Sets one difficulty button of an open card up with the entry's prize; a missing entry stays locked.</summary>
    public abstract void SetupMode(DifficultyModeButton button, IHomeChapter? entry, bool isUnlock);

    protected abstract void ShowInfo();

    // A routine cannot run on the hidden popup, so a scroll made while it opens is released once it is shown.
    private void StartPendingRelease()
    {
        if (_releasePending && _isShown && GameObject.ActiveInHierarchy)
        {
            _releasePending = false;
            StartRoutine(Release());
        }
    }

    private IEnumerator Release()
    {
        var world = WorldOrNull;
        if (world != null && world.Time.TimeScale > 1f)
        {
            yield return new WaitRealSeconds(ReleaseDelay);
        }
        else
        {
            yield return new WaitSeconds(ReleaseDelay);
        }

        if (scrollRect != null)
        {
            scrollRect.MovementType = MovementType.Elastic;
            scrollRect.Inertia = true;
        }
    }

    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(510f, 860f), new Vector2(0f, -10f), HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(400f, 70f), new Vector2(0f, 420f), HomeArt.Gold, 35f);
        HomeArt.Caption(panel.Transform, "Title", Heading, 30f, new Vector2(400f, 70f), new Vector2(0f, 420f), new Color(0.25f, 0.15f, 0.05f));
        scrollRect = UiFactory.CreateScrollView(panel.Transform, "Chapters", new Vector2(480f, 660f), new Vector2(0f, 10f));
        scrollRect.GameObject.GetComponent<Image>()!.CornerRadius = 24f;
        list = scrollRect.GameObject.AddComponent<RecyclingList>();
        list.CellHeight = DifficultyChapterItem.Height;
        list.PaddingTop = 8f;
        list.CellTemplate = DifficultyChapterItem.CreateTemplate(456f, prizeIcons);
        HomeArt.Pill(panel.Transform, "Back", "BACK", new Vector2(200f, 64f), new Vector2(0f, -380f), HomeArt.PanelLight).OnClick.AddListener(Close);
    }

    protected void ShowOver<T>()
        where T : BasePopup => Controller?.Show<T>(true, ShowAction.DoNothing);
}

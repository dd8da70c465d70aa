/*
 * Creates one row per achievement chain and lays the rows out by hand. Setup builds the look if no
 * scroll view is assigned and creates the rows, BeforeShow orders, places and redraws them, and
 * AfterShown moves the scroll position. Setup has to run first, because the later steps work on
 * the rows it collected in _missionItems.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>
/// The achievements as a popup of their own: one row per chain with a step left, the claimable rows
/// on top each time it opens, scrolled to the top.
/// </summary>
public class AchievementPopup : BasePopup
{
    public const float Width = 500f;

    public GameObject? missionItemPrefab;
    public RectTransform? content;
    public ScrollRect? scrollRect;
    public AchievementGroup[] missionGroups = [];

    private readonly List<MissionItem> _missionItems = [];

    public IReadOnlyList<MissionItem> MissionItems => _missionItems;

    public override void Setup()
    {
        // BuildLook also fills content and, if unset, missionItemPrefab; the loop below creates no
        // row while either is null.
        if (scrollRect == null)
        {
            BuildLook();
        }

        foreach (var group in missionGroups)
        {
            // A chain whose steps are all claimed has no Current and gets no row.
            if (group.Current is { } current && missionItemPrefab != null && content != null)
            {
                var item = Instantiation.Instantiate(missionItemPrefab, content.Transform).GetComponent<MissionItem>()!;
                item.Setup(current);
                _missionItems.Add(item);
            }
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Two filters in sequence keep the rows' relative order within each half: of A, B and C
        // with only C claimable, the result is C, A, B.
        var ordered = _missionItems.Where(i => i.Mission is { Claimable: true }).Concat(_missionItems.Where(i => i.Mission is not { Claimable: true })).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].Transform.SetSiblingIndex(i);
            if (ordered[i].GameObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
                // Anchored to the top centre, so y runs downwards as negative: row 0 sits at minus
                // half a Height, row 1 at minus one and a half.
                rect.AnchoredPosition = new Vector2(0f, -(MissionItem.Height / 2f) - (i * MissionItem.Height));
            }

            ordered[i].Refresh();
        }

        if (content != null)
        {
            // Only the height follows the number of rows; the width stays as it was.
            content.SizeDelta = content.SizeDelta with { Y = ordered.Count * MissionItem.Height };
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (scrollRect != null)
        {
            scrollRect.NormalizedPosition = new Vector2(0f, 1f);
        }
    }

    public override void Close() => CloseAnim(true);

    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(Width + 20f, 760f), Vector2.Zero, HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(360f, 64f), new Vector2(0f, 380f), HomeArt.Gold, 32f);
        HomeArt.Caption(panel.Transform, "Title", "ACHIEVEMENTS", 30f, new Vector2(360f, 64f), new Vector2(0f, 380f), new Color(0.25f, 0.15f, 0.05f));
        scrollRect = UiFactory.CreateScrollView(panel.Transform, "Rows", new Vector2(Width, 600f), new Vector2(0f, 10f));
        content = scrollRect.Content;
        // An assigned prefab is kept; otherwise the rows come from a template 490 wide, 10 less
        // than the scroll view.
        missionItemPrefab ??= MissionItem.CreateTemplate<AchievementItem>(Width - 10f, "AchievementItem");
        HomeArt.Pill(panel.Transform, "Close", "CLOSE", new Vector2(200f, 60f), new Vector2(0f, -330f), HomeArt.PanelLight).OnClick.AddListener(Close);
    }
}

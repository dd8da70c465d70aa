/*
 * Draws one chapter as an island in a carousel. Copies of the CreateTemplate object are bound to a
 * chapter by UpdateContent and sized and faded by UpdatePosition. Both write the island's colour:
 * UpdateContent replaces it whole, alpha included, while UpdatePosition changes only the alpha. A
 * cell given new content therefore needs UpdatePosition afterwards to get its fade back.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// One cell of a chapter carousel: the chapter's island, drawn by code. Its size and fade are a pure
/// function of where it sits across the carousel, so a cell looks the same however it got there.
/// </summary>
public class ChapterButton : Component, ICarouselCell
{
    /// <summary>
    /// The size the island art is laid out for. ChapterSelectButton divides its own size by this to
    /// scale the same shapes: a button of 150 gets a factor of 0.5 and a shore of 135 by 75.
    /// </summary>
    public const float IslandSize = 300f;

    public Image? island;
    public Image? shore;
    public Image? lockIcon;
    public Text? number;
    /// <summary>
    /// 0.5 is the centre of the carousel, so a cell enabled before it is placed shows at full size.
    /// </summary>
    public float currentPosition = 0.5f;

    private IChapterCarouselSource? _source;

    public IHomeChapter? Chapter { get; private set; }

    /// <summary>A cell template outside the scene; the carousel places its copies.</summary>
    public static GameObject CreateTemplate()
    {
        var rect = GameObject.CreateTemplate("ChapterCell").AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(IslandSize, IslandSize);
        var cell = rect.GameObject.AddComponent<ChapterButton>();
        cell.shore = HomeArt.Panelled(rect.Transform, "Shore", new Vector2(270f, 150f), new Vector2(0f, -30f), new Color(0.93f, 0.85f, 0.6f), 75f);
        cell.island = HomeArt.Panelled(rect.Transform, "Island", new Vector2(240f, 130f), new Vector2(0f, -12f), HomeArt.Green, 65f);
        HomeArt.Panelled(cell.island.Transform, "TreeA", new Vector2(54f, 54f), new Vector2(-60f, 42f), new Color(0.12f, 0.45f, 0.25f), 27f);
        HomeArt.Panelled(cell.island.Transform, "TreeB", new Vector2(70f, 70f), new Vector2(-10f, 52f), new Color(0.15f, 0.52f, 0.3f), 35f);
        HomeArt.Panelled(cell.island.Transform, "Tower", new Vector2(40f, 90f), new Vector2(60f, 50f), new Color(0.78f, 0.74f, 0.7f), 10f);
        HomeArt.Panelled(cell.island.Transform, "Roof", new Vector2(56f, 26f), new Vector2(60f, 104f), new Color(0.8f, 0.3f, 0.25f), 13f);
        cell.number = HomeArt.Caption(rect.Transform, "Number", string.Empty, 44f, new Vector2(120f, 60f), new Vector2(0f, -110f));
        cell.lockIcon = HomeArt.Panelled(rect.Transform, "Lock", new Vector2(64f, 64f), new Vector2(0f, 20f), new Color(0.2f, 0.2f, 0.25f, 0.9f), 16f);
        UiFactory.CreatePicture(cell.lockIcon.Transform, "Mark", "ui.lock", new Vector2(44f, 44f));
        return rect.GameObject;
    }

    public void UpdateContent(int index)
    {
        // Looked up on first use, because the template has no carousel above it; the search is
        // repeated while none is found and kept afterwards.
        _source ??= GameObject.GetComponentInParent<IChapterCarouselSource>();
        Chapter = _source?.ChapterAt(index);
        // With no chapter at this index, Chapter becomes null but the visuals keep what they last
        // showed.
        if (Chapter == null)
        {
            return;
        }

        var locked = !Chapter.Unlocked;
        if (island != null)
        {
            island.Color = Chapter.IslandColor;
            island.Greyscale = locked;
        }

        if (shore != null)
        {
            shore.Greyscale = locked;
        }

        lockIcon?.GameObject.SetActive(locked);
        if (number != null)
        {
            number.Value = (Chapter.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void UpdatePosition(float position)
    {
        currentPosition = position;
        // Distance from the centre, from 0 in the middle to 1 at either edge and held at 1 beyond.
        // At position 0.25 it is 0.5, which gives scale 0.775 and alpha 0.7; at an edge they are
        // 0.55 and 0.4.
        var fromCentre = MathF.Min(MathF.Abs(position - 0.5f) * 2f, 1f);
        var scale = 1f - (0.45f * fromCentre);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        var alpha = 1f - (0.6f * fromCentre);
        if (island != null)
        {
            // Replaces the alpha alone, keeping the colour UpdateContent took from the chapter.
            island.Color = island.Color with { A = alpha };
        }

        if (shore != null)
        {
            shore.Color = shore.Color with { A = alpha };
        }
    }

    /// <summary>
    /// Applies the stored position again, so a cell has the right size and fade as soon as it is
    /// enabled, before the carousel next moves it.
    /// </summary>
    protected override void OnEnable() => UpdatePosition(currentPosition);
}

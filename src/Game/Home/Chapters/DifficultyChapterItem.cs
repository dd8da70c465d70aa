using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Chapters;

/// <summary>One card of a challenge or spin list: the normal chapter's island colour and its three difficulty buttons.</summary>
public class DifficultyChapterItem : Component
{
    public const float Height = 220f;

    private static readonly string[] Labels = ["NORMAL", "HARD", "ELITE"];
    private static readonly Color[] ButtonColours = [HomeArt.Green, HomeArt.Play, new Color(0.85f, 0.3f, 0.35f)];

    public Image? background;
    public Text? title;
    public GameObject? lockCover;
    public Button[] buttons = [];
    public Text[] clearedMarks = [];

    private DifficultyListPopup? _owner;
    private DifficultyChapterData? _data;

    public DifficultyChapterData? Data => _data;

    /// <summary>A card template outside the scene; the list places its copies in rows.</summary>
    public static GameObject CreateTemplate(float width)
    {
        var root = GameObject.CreateTemplate("ChapterCard");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, Height);
        var item = root.AddComponent<DifficultyChapterItem>();
        var card = HomeArt.Panelled(root.Transform, "Card", new Vector2(width, Height - 16f), Vector2.Zero, HomeArt.PanelLight, 28f);
        card.Rect.Stretch(8f, 8f, 8f, 8f);
        item.background = card;
        item.title = HomeArt.Caption(card.Transform, "Title", string.Empty, 25f, new Vector2(width - 30f, 44f), new Vector2(0f, 60f));
        item.buttons = new Button[3];
        item.clearedMarks = new Text[3];
        for (var d = 0; d < 3; d++)
        {
            var x = (d - 1) * 150f;
            var difficulty = d;
            item.buttons[d] = HomeArt.Pill(card.Transform, Labels[d], Labels[d], new Vector2(136f, 64f), new Vector2(x, -30f), ButtonColours[d]);
            item.buttons[d].OnClick.AddListener(() => item.Pick(difficulty));
            item.clearedMarks[d] = HomeArt.Caption(card.Transform, Labels[d] + "Cleared", "CLEARED", 16f, new Vector2(136f, 24f), new Vector2(x, -80f), HomeArt.Gold);
        }

        var cover = HomeArt.Panelled(card.Transform, "Locked", new Vector2(width, Height - 16f), Vector2.Zero, new Color(0.05f, 0.06f, 0.1f, 0.72f), 28f);
        HomeArt.Caption(cover.Transform, "Hint", "Win this chapter to open it", 22f, new Vector2(width - 40f, 40f), new Vector2(0f, -30f), HomeArt.Muted);
        cover.Rect.Stretch();
        item.lockCover = cover.GameObject;
        return root;
    }

    public void Setup(DifficultyChapterData data, DifficultyListPopup owner)
    {
        _data = data;
        _owner = owner;
        if (title != null)
        {
            title.Value = string.Format(CultureInfo.InvariantCulture, "CHAPTER {0}  {1}", data.ChapterNumber, data.ChapterTitle);
        }

        if (background != null)
        {
            var c = data.IslandBackgroundColor;
            background.Color = new Color((c.R * 0.5f) + 0.1f, (c.G * 0.5f) + 0.1f, (c.B * 0.5f) + 0.15f);
        }

        lockCover?.SetActive(!data.Unlocked);
        for (var d = 0; d < buttons.Length; d++)
        {
            buttons[d].Interactable = data.Unlocked && data.Mode(d) != null;
            buttons[d].GameObject.SetActive(data.Unlocked);
            if (d < clearedMarks.Length)
            {
                clearedMarks[d].GameObject.SetActive(data.Unlocked && data.Mode(d) is { Won: true });
            }
        }
    }

    private void Pick(int difficulty)
    {
        if (_data is { Unlocked: true } && _data.Mode(difficulty) is { } entry)
        {
            _owner?.OnPickEntry(entry);
        }
    }
}

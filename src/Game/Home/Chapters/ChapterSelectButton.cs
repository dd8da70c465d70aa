using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// One chapter's island as a button: grey with a lock while the chapter is locked, when it cannot be
/// pressed either; a press hands the chapter to whoever listens.
/// </summary>
public class ChapterSelectButton : BaseMono
{
    public Image? island;
    public Image? shore;
    public Image? lockIcon;
    public RippleButton? button;

    /// <summary>Invoked with the chapter when the island is pressed.</summary>
    public event Action<IHomeChapter>? OnClickedEvent;

    private IHomeChapter? _chapter;

    /// <summary>The id of the chapter shown; empty before one is.</summary>
    public string Chapter => _chapter?.Id ?? string.Empty;

    public IHomeChapter? Shown => _chapter;

    public static ChapterSelectButton Create(Transform parent, string name, float size, Vector2 position)
    {
        var scale = size / ChapterButton.IslandSize;
        var rect = UiFactory.CreateRect(parent, name, new Vector2(size, size), position);
        var visual = rect.GameObject.AddComponent<ChapterSelectButton>();
        visual.shore = HomeArt.Panelled(rect.Transform, "Shore", new Vector2(270f, 150f) * scale, new Vector2(0f, -30f) * scale, new Color(0.93f, 0.85f, 0.6f), 75f * scale);
        visual.shore.RaycastTarget = true;
        visual.island = HomeArt.Panelled(rect.Transform, "Island", new Vector2(240f, 130f) * scale, new Vector2(0f, -12f) * scale, HomeArt.Green, 65f * scale);
        visual.island.RaycastTarget = false;
        HomeArt.Panelled(visual.island.Transform, "Tower", new Vector2(40f, 90f) * scale, new Vector2(60f, 50f) * scale, new Color(0.78f, 0.74f, 0.7f), 10f * scale).RaycastTarget = false;
        HomeArt.Panelled(visual.island.Transform, "Roof", new Vector2(56f, 26f) * scale, new Vector2(60f, 104f) * scale, new Color(0.8f, 0.3f, 0.25f), 13f * scale).RaycastTarget = false;
        visual.lockIcon = HomeArt.Panelled(rect.Transform, "Lock", new Vector2(64f, 64f) * scale, new Vector2(0f, 20f) * scale, new Color(0.2f, 0.2f, 0.25f, 0.9f), 16f * scale);
        visual.lockIcon.RaycastTarget = false;
        UiFactory.CreatePicture(visual.lockIcon.Transform, "Mark", "ui.lock", new Vector2(44f, 44f) * scale).RaycastTarget = false;
        visual.button = visual.shore.GameObject.AddComponent<RippleButton>();
        visual.button.m_OnClick.Add(visual.OnClicked);
        return visual;
    }

    /// <summary>Shows <paramref name="chapter"/>'s island, then its state.</summary>
    public void Setup(IHomeChapter chapter)
    {
        _chapter = chapter;
        if (island != null)
        {
            island.Color = chapter.IslandColor;
        }

        Refresh();
    }

    /// <summary>Grey and locked, not pressable, while the chapter is locked.</summary>
    public void Refresh()
    {
        var locked = _chapter is not { Unlocked: true };
        if (island != null)
        {
            island.Greyscale = locked;
        }

        if (shore != null)
        {
            shore.Greyscale = locked;
        }

        lockIcon?.GameObject.SetActive(locked);
        if (button != null)
        {
            button.isInteractable = !locked;
        }
    }

    public void OnClicked()
    {
        if (_chapter != null && button is not { isInteractable: false })
        {
            OnClickedEvent?.Invoke(_chapter);
        }
    }

    public void DisableButton()
    {
        if (button != null)
        {
            button.isInteractable = false;
        }
    }
}

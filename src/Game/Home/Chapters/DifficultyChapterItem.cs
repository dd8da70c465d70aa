/*
 * Builds the card in code and fills its copies with chapter data as the list scrolls.
 * DifficultyListPopup takes the cell template from CreateTemplate, and its SetCell then calls
 * Setup with a chapter and itself as owner, possibly many times on one card. Setup stores both,
 * swaps the island and then fills either the lock note or the title and buttons, leaving the look
 * of each button to the owner's SetupMode. A press goes the other way: Pick finds the entry in the
 * data of the latest Setup and hands it to the owner's OnPickEntry.
 */
using System.Text;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// One card of a challenge or spin list: the main chapter's island on the entries' colour, and either
/// the lock note or the title and three difficulty buttons with their prizes. A recycled card hands
/// its island back before it takes the next chapter's.
/// </summary>
public class DifficultyChapterItem : Component
{
    /// <summary>
    /// The list uses this as its cell height and InitialScroll multiplies it by the row, so a
    /// change here moves the opening scroll position as well.
    /// </summary>
    public const float Height = 220f;
    public const string LockNote = "Clear Chapter {index} to unlock";

    /// <summary>
    /// Indexed by difficulty, like ButtonColours; CreateTemplate builds three buttons, so both
    /// arrays need three entries.
    /// </summary>
    private static readonly string[] Labels = ["NORMAL", "HARD", "ELITE"];
    private static readonly Color[] ButtonColours = [HomeArt.Green, HomeArt.Play, new Color(0.85f, 0.3f, 0.35f)];

    public Image? background;
    public Text? title;
    public Text? noteText;
    public Transform? islandParent;
    public GameObject? unlockPanel;
    public GameObject? lockPanel;
    /// <summary>
    /// The position in the array is the difficulty that Setup passes to data.Mode, so the order
    /// must stay normal, hard, elite.
    /// </summary>
    public DifficultyModeButton[] modeButtons = [];

    private DifficultyListPopup? _owner;
    private DifficultyChapterData? _data;
    private GameObject? _island;
    /// <summary>
    /// The pool the present island was spawned from, or null if it was instantiated directly. It
    /// decides whether PlaceIsland despawns or destroys that island, whatever pool the next owner
    /// brings.
    /// </summary>
    private Pools? _islandPools;

    public DifficultyChapterData? Data => _data;

    /// <summary>The island picture on show; none before the first set-up or for a chapter without one.</summary>
    public GameObject? Island => _island;

    /// <summary>A card template outside the scene; the list places its copies in rows.</summary>
    public static GameObject CreateTemplate(float width, DifficultyPrizeIcons? icons)
    {
        var root = GameObject.CreateTemplate("ChapterCard");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, Height);
        var item = root.AddComponent<DifficultyChapterItem>();
        var card = HomeArt.Panelled(root.Transform, "Card", new Vector2(width, Height - 16f), Vector2.Zero, HomeArt.PanelLight, 28f);
        card.Rect.Stretch(8f, 8f, 8f, 8f);
        item.background = card;
        // The island hangs on the card and not on the unlock panel, so a locked chapter shows it
        // too. At width 456 its centre is x = -228 + 70 = -158 and its right edge -103, which
        // clears the title, whose 296 units around x = 60 begin at -88.
        item.islandParent = UiFactory.CreateRect(card.Transform, "Island", new Vector2(110f, 70f), new Vector2((-width * 0.5f) + 70f, 58f)).Transform;

        var unlock = UiFactory.CreateRect(card.Transform, "Unlocked");
        unlock.Stretch();
        item.unlockPanel = unlock.GameObject;
        item.title = HomeArt.Caption(unlock.Transform, "Title", string.Empty, 25f, new Vector2(width - 160f, 44f), new Vector2(60f, 60f));
        item.modeButtons = new DifficultyModeButton[3];
        for (var d = 0; d < 3; d++)
        {
            // The listener needs its own copy: the loop variable is shared by all the lambdas and
            // would be 3 by the time a button is pressed.
            var difficulty = d;
            item.modeButtons[d] = ModeButton(unlock.Transform, d, icons);
            item.modeButtons[d].button!.OnClick.AddListener(() => item.Pick(difficulty));
        }

        var cover = HomeArt.Panelled(card.Transform, "Locked", new Vector2(width, Height - 16f), Vector2.Zero, new Color(0.05f, 0.06f, 0.1f, 0.6f), 28f);
        cover.Rect.Stretch();
        item.noteText = HomeArt.Caption(cover.Transform, "Note", string.Empty, 24f, new Vector2(width - 40f, 40f), new Vector2(0f, -30f), HomeArt.Muted);
        item.lockPanel = cover.GameObject;
        return root;
    }

    public void Setup(DifficultyChapterData data, DifficultyListPopup owner)
    {
        _data = data;
        _owner = owner;
        PlaceIsland(data, owner.pools);
        if (background != null)
        {
            var c = data.IslandBackgroundColor;
            // Halving and lifting keeps the card muted: a component from 0 to 1 ends between 0.1
            // and 0.6, blue between 0.15 and 0.65. White, for example, becomes (0.6, 0.6, 0.65).
            background.Color = new Color((c.R * 0.5f) + 0.1f, (c.G * 0.5f) + 0.1f, (c.B * 0.5f) + 0.15f);
        }

        // A locked card stops after its note. Title and buttons may still hold an earlier
        // chapter's values, but they sit on the hidden panel and are set again before ShowUnlock
        // brings it back.
        if (!data.Unlocked)
        {
            SetLockText(data.ChapterNumber);
            ShowLock();
            return;
        }

        if (title != null)
        {
            title.SetTemplate("{index}. {chapter}", ("index", data.ChapterNumber.ToString(CultureInfo.InvariantCulture)), ("chapter", data.ChapterTitle));
        }

        for (var d = 0; d < modeButtons.Length; d++)
        {
            // The first difficulty opens with its card; the others by their own unlock rule.
            var entry = data.Mode(d);
            // A missing entry counts as closed even in the first slot. SetupMode is still called
            // for it, so a recycled button gets its lock and pressable state written afresh.
            var open = entry != null && (d == 0 || entry.Unlocked);
            owner.SetupMode(modeButtons[d], entry, open);
        }

        ShowUnlock();
    }

    public void SetLockText(int chapterNumber)
    {
        if (noteText != null)
        {
            noteText.SetTemplate(LockNote, ("index", chapterNumber.ToString(CultureInfo.InvariantCulture)));
        }
    }

    public void ShowLock()
    {
        unlockPanel?.SetActive(false);
        lockPanel?.SetActive(true);
    }

    public void ShowUnlock()
    {
        unlockPanel?.SetActive(true);
        lockPanel?.SetActive(false);
    }

    private void PlaceIsland(DifficultyChapterData data, Pools? pools)
    {
        // Only a living, active island is handed back; one that was destroyed or switched off
        // elsewhere is merely let go of. This runs before the early return below, so a chapter
        // without a template also clears the last chapter's picture.
        if (_island != null && _island.IsAlive() && _island.ActiveSelf)
        {
            if (_islandPools != null)
            {
                _islandPools.Despawn(_island);
            }
            else
            {
                WorldOrNull?.Destroy(_island);
            }
        }

        _island = null;
        if (data.IslandTemplate is not { } template || islandParent == null)
        {
            return;
        }

        _islandPools = pools;
        _island = pools != null ? pools.Spawn(template, islandParent, true) : Instantiation.Instantiate(template, islandParent);
        // The scale comes from the template and not from the instance, so an island reused from
        // the pool is not shrunk again on every spawn. A template scale of 3 gives 1 each time.
        _island.Transform.LocalScale = template.Transform.LocalScale / 3f;
        // The normal entry's offset places the island for the whole card; without a normal entry
        // it sits at the centre of its parent.
        var position = data.NormalMode?.IslandPosition ?? Vector2.Zero;
        if (_island.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = position;
        }

        _island.Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
    }

    private static DifficultyModeButton ModeButton(Transform parent, int d, DifficultyPrizeIcons? icons)
    {
        // Gives x = -150, 0 and 150; with pills 136 wide that leaves 14 between neighbours.
        var x = (d - 1) * 150f;
        var pill = HomeArt.Pill(parent, Labels[d], string.Empty, new Vector2(136f, 116f), new Vector2(x, -28f), ButtonColours[d]);
        ((Image)pill.TargetGraphic!).CornerRadius = 22f;
        var mode = pill.GameObject.AddComponent<DifficultyModeButton>();
        mode.button = pill;
        mode.icons = icons;
        // Label, won mark and lock mark share one spot. DifficultyModeButton.ShowState switches
        // them, showing the label only while the difficulty is open and not yet won.
        mode.modeText = HomeArt.Caption(pill.Transform, "Label", Labels[d], 22f, new Vector2(130f, 34f), new Vector2(0f, 34f));
        mode.modeWin = HomeArt.Caption(pill.Transform, "Won", "CLEARED", 20f, new Vector2(130f, 34f), new Vector2(0f, 34f), HomeArt.Gold).GameObject;
        mode.modeLock = HomeArt.Caption(pill.Transform, "Lock", "LOCKED", 20f, new Vector2(130f, 34f), new Vector2(0f, 34f), new Color(0.15f, 0.12f, 0.12f)).GameObject;
        mode.maskReward = UiFactory.CreateImage(pill.Transform, "PrizeShadow", new Color(0f, 0f, 0f, 0.3f), new Vector2(40f, 40f), new Vector2(-28f, -18f));
        mode.iconReward = UiFactory.CreateImage(pill.Transform, "Prize", Color.White, new Vector2(40f, 40f), new Vector2(-30f, -14f));
        mode.modeReward = HomeArt.Caption(pill.Transform, "PrizeCount", string.Empty, 22f, new Vector2(70f, 34f), new Vector2(28f, -14f));
        mode.rewardClaim = HomeArt.Caption(pill.Transform, "Claimed", "CLAIMED", 16f, new Vector2(80f, 30f), new Vector2(26f, -14f), HomeArt.Gold).GameObject;
        return mode;
    }

    private void Pick(int difficulty)
    {
        // Checks the chapter's lock and that the entry exists, but not the entry's own unlock
        // state; that rule is kept by the button's Interactable flag, which ShowState sets.
        if (_data is { Unlocked: true } && _data.Mode(difficulty) is { } entry)
        {
            _owner?.OnPickEntry(entry);
        }
    }
}

/*
 * Shows the equipped artifacts as a row of slots and the rest as a recycled list, and sells
 * further slots. Setup builds the widgets, the first OnBeginShow creates the slot cards, and each
 * showing ends in OnArtifactUnlock, the full refresh. That refresh also runs on changes of the
 * registry or of an artifact while the tab is listening. It lays out the row, then ReloadData
 * sorts the unequipped artifacts into _orders, from which the list asks for rows through
 * GetItemCount and SetCell. Tapping a card opens the artifact popup.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// The artifact sub-tab: the row of equipped slots (bought slots, then the buy button with the next
/// slot's gem price, then the slots not bought yet) over the artifacts not equipped, unlocked first,
/// in a recycling list of rows of four: however many artifacts there are, only the rows on screen
/// have cells.
/// </summary>
public class ArtifactTab : Tab, IRecyclingListSource
{
    public const int RowLength = 4;
    /// <summary>
    /// Used for both the row template and the list's cell height, which have to agree for rows to
    /// neither overlap nor leave gaps.
    /// </summary>
    public const float RowHeight = 128f;

    public const string NotEnoughGem = "Not enough gem!";
    public const float SlotSize = 64f;
    public const float ListCell = 96f;

    public Artifacts? artifacts;
    [Wired]
    public Wallet? wallet;
    public ArtifactVariable? upgradeArtifact;
    public StringEvent? showNotificationPopup;
    public RectTransform? slotContainer;
    public RectTransform? container;
    public Button? buyButton;
    public Text? cost;

    /// <summary>
    /// One card per catalogue artifact, so the catalogue's length is also the limit on slots that
    /// can be bought here.
    /// </summary>
    private readonly List<ArtifactSlot> _slots = [];
    private RecyclingList? _list;
    /// <summary>
    /// Snapshot behind the list: row count and cell binding both read it, so it is replaced only
    /// together with a list reload.
    /// </summary>
    private Artifact[] _orders = [];
    private bool _built;

    public IReadOnlyList<ArtifactSlot> Slots => _slots;

    /// <summary>The list's cells on screen, in list order (a cell is reused for another artifact as the list scrolls).</summary>
    public IReadOnlyList<ArtifactSlot> Cells
    {
        get
        {
            var cells = new List<ArtifactSlot>();
            for (var row = 0; row < GetItemCount(); row++)
            {
                // A row that is scrolled out has no cell and is passed over.
                if (_list?.CellAt(row) is { } shown)
                {
                    // Cells past the end of the list hold no artifact, so this filter drops them.
                    cells.AddRange(shown.GetComponentsInChildren<ArtifactSlot>().Where(c => c.Artifact != null));
                }
            }

            return cells;
        }
    }

    public RecyclingList? List => _list;

    /// <summary>The list's rows: four artifacts to a row.</summary>
    public int GetItemCount() => (_orders.Length + RowLength - 1) / RowLength;

    /// <summary>Binds the row's four cells to the artifacts of <paramref name="index"/>'s row; a cell past the end hides.</summary>
    public void SetCell(GameObject cell, int index)
    {
        // Inactive cells are included, because one hidden for a short last row must be found again
        // when its row is reused.
        var cells = cell.GetComponentsInChildren<ArtifactSlot>(true);
        for (var k = 0; k < cells.Length; k++)
        {
            // Row 2, cell 1 is artifact 9. With 10 artifacts that is the last one, so cells 2 and
            // 3 of the row are hidden and set to null.
            var at = (index * RowLength) + k;
            var slot = cells[k];
            // Assigned before Setup, whose redraw reads the balance for the upgrade dot.
            slot.currency = wallet?.Gold;
            slot.upgradeArtifact = upgradeArtifact;
            slot.open = Open;
            slot.GameObject.SetActive(at < _orders.Length);
            slot.Setup(at < _orders.Length ? _orders[at] : null, true);
        }
    }

    /// <summary>The list's artifacts: the catalogue's not equipped, unlocked ones first.</summary>
    public IReadOnlyList<Artifact> Orders => _orders;

    /// <summary>The row as shown, left to right: "slot" (bought), "buy", "locked".</summary>
    public IReadOnlyList<string> Row { get; private set; } = [];

    public string Price => cost?.Value ?? string.Empty;

    public override void Setup()
    {
        base.Setup();
        if (slotContainer == null)
        {
            BuildLook();
        }
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        // The cards are created once, at the first showing, and need the slot container that Setup
        // provides.
        if (!_built)
        {
            _built = true;
            var catalogue = artifacts?.artifacts ?? [];
            for (var i = 0; i < catalogue.Length; i++)
            {
                var slot = ArtifactSlot.Create(slotContainer!.Transform, "Slot" + i, SlotSize, Vector2.Zero);
                slot.currency = wallet?.Gold;
                slot.upgradeArtifact = upgradeArtifact;
                slot.open = Open;
                _slots.Add(slot);
            }
        }

        // Runs at each showing, so changes made while the tab was not listening are picked up.
        OnArtifactUnlock();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (artifacts == null)
        {
            return;
        }

        // Each handler is removed before it is added, so repeated calls do not make one change
        // refresh the tab several times.
        artifacts.OnChangedEvent -= OnArtifactUnlock;
        artifacts.OnChangedEvent += OnArtifactUnlock;
        foreach (var a in artifacts.artifacts)
        {
            a.OnUnlockEvent -= OnArtifactUnlock;
            a.OnUnlockEvent += OnArtifactUnlock;
            a.OnChangedEvent -= OnArtifactUnlock;
            a.OnChangedEvent += OnArtifactUnlock;
        }
    }

    public override void StopListenEvents()
    {
        // Mirrors ListenEvents; a handler left behind would keep refreshing this tab from the
        // registry.
        if (artifacts != null)
        {
            artifacts.OnChangedEvent -= OnArtifactUnlock;
            foreach (var a in artifacts.artifacts)
            {
                a.OnUnlockEvent -= OnArtifactUnlock;
                a.OnChangedEvent -= OnArtifactUnlock;
            }
        }

        base.StopListenEvents();
    }

    /// <summary>The full refresh: the slot row, the buy button and price, then the list.</summary>
    public void OnArtifactUnlock()
    {
        if (artifacts == null)
        {
            return;
        }

        var equipped = artifacts.Equipped;
        var bought = artifacts.SlotCount;
        var row = new List<string>();
        var position = 0;
        // False once the slots bought reach the number of cards; the buy button is then hidden and
        // takes no position.
        var canBuy = bought < _slots.Count;
        for (var i = 0; i < _slots.Count; i++)
        {
            // The buy button takes the place right after the bought slots. With 6 cards and 2
            // bought the row reads slot, slot, buy, then four locked, using positions 0 to 6.
            if (i == bought && canBuy)
            {
                Place(buyButton?.GetComponent<RectTransform>(), position++);
                row.Add("buy");
            }

            // Equipped artifacts fill the row from the left; a bought slot beyond their count is
            // shown empty.
            _slots[i].Setup(i < equipped.Count ? equipped[i] : null, i < bought);
            Place(_slots[i].GameObject.GetComponent<RectTransform>(), position++);
            row.Add(i < bought ? "slot" : "locked");
        }

        ArmouryArt.Show(buyButton, canBuy);
        ArmouryArt.Set(cost, artifacts.Cost.ToString(CultureInfo.InvariantCulture));
        Row = row;
        // Reloaded last, since equipping or removing an artifact also moves it between the row and
        // the list.
        ReloadData();
    }

    public void ReloadData()
    {
        var catalogue = artifacts?.artifacts ?? [];
        var equipped = artifacts?.Equipped ?? [];
        // Two passes over the catalogue put unlocked artifacts before locked ones and keep the
        // catalogue's order within each group.
        _orders = [.. catalogue.Where(a => a.Unlocked && !equipped.Contains(a)), .. catalogue.Where(a => !a.Unlocked && !equipped.Contains(a))];
        _list?.ReloadData();
    }

    /// <summary>Buys the next slot through the registry, which checks the gems at this moment.</summary>
    public bool OnClickBuy()
    {
        if (artifacts == null)
        {
            return false;
        }

        // Tested here so that a shortage gets its own message; a missing wallet counts as a
        // default balance.
        if ((wallet?.Gem.Value ?? default) < artifacts.Cost)
        {
            showNotificationPopup?.Raise(NotEnoughGem);
            return false;
        }

        // The registry has the final say and may still refuse; the method then returns false
        // without a notification or a refresh.
        if (!artifacts.TryBuySlot(wallet?.Gem, wallet?.SpendReport))
        {
            return false;
        }

        OnArtifactUnlock();
        return true;
    }

    /// <summary>
    /// Stacks the popup over this screen and hands it the artifact as its data.
    /// </summary>
    private void Open(Artifact artifact) => PopupStack?.Show<ArtifactPopup>(true, BasePopupController.ShowAction.DoNothing, artifact);

    private static void Place(RectTransform? rect, int position)
    {
        if (rect != null)
        {
            // Positions are 72 units apart and position 3 is the centre: position 0 lies at -216,
            // position 6 at 216.
            rect.AnchoredPosition = new Vector2((position - 3f) * (SlotSize + 8f), 0f);
        }
    }

    private void BuildLook()
    {
        var root = Transform;
        var row = HomeArt.Panelled(root, "SlotRow", new Vector2(530f, 120f), new Vector2(0f, 155f), new Stalwen.Engine.Rendering.Color(0.1f, 0.12f, 0.2f, 0.97f), 20f);
        ArmouryArt.Line(row.Transform, "Caption", "EQUIPPED", 15f, new Vector2(200f, 20f), new Vector2(0f, 48f), color: HomeArt.Muted);
        slotContainer = UiFactory.CreateRect(row.Transform, "Slots", new Vector2(520f, 90f), new Vector2(0f, -8f));
        buyButton = ArmouryArt.Action(slotContainer.Transform, "Buy", string.Empty, new Vector2(SlotSize, SlotSize + 16f), Vector2.Zero, HomeArt.Green, () => OnClickBuy());
        ArmouryArt.Line(buyButton.Transform, "Plus", "BUY", 14f, new Vector2(SlotSize, 18f), new Vector2(0f, 18f));
        cost = ArmouryArt.Line(buyButton.Transform, "Cost", string.Empty, 15f, new Vector2(SlotSize, 20f), new Vector2(0f, -14f), color: new Stalwen.Engine.Rendering.Color(0.6f, 0.9f, 1f));
        var list = HomeArt.Panelled(root, "List", new Vector2(530f, 400f), new Vector2(0f, -140f), new Stalwen.Engine.Rendering.Color(0.1f, 0.12f, 0.2f, 0.9f), 20f);
        ArmouryArt.Line(list.Transform, "Caption", "ARTIFACTS", 15f, new Vector2(200f, 20f), new Vector2(0f, 182f), color: HomeArt.Muted);
        var view = UiFactory.CreateScrollView(list.Transform, "Cells", new Vector2(520f, 370f), new Vector2(0f, -10f));
        // Fully transparent, so the panel behind the list shows through.
        view.GameObject.GetComponent<Image>()!.Color = new Stalwen.Engine.Rendering.Color(0f, 0f, 0f, 0f);
        container = view.Content;
        _list = view.GameObject.AddComponent<RecyclingList>();
        _list.CellHeight = RowHeight;
        _list.CellTemplate = RowTemplate();
        // The tab is its own data source, so the list calls back into GetItemCount and SetCell
        // here.
        _list.DataSource = this;
    }

    /// <summary>A row of the list: four artifact cells side by side.</summary>
    private static GameObject RowTemplate()
    {
        // The list's rows come from this template, so its cells carry only their look; SetCell
        // supplies the artifact, balance and callback.
        var row = GameObject.CreateTemplate("ArtifactRow");
        row.AddComponent<RectTransform>().SizeDelta = new Vector2(520f, RowHeight);
        for (var k = 0; k < RowLength; k++)
        {
            // Subtracting 1.5 centres four cells around zero, at -177, -59, 59 and 177; another
            // row length needs another offset.
            ArtifactSlot.Create(row.Transform, "Cell" + k, ListCell, new Vector2((k - 1.5f) * 118f, 0f));
        }

        return row;
    }
}

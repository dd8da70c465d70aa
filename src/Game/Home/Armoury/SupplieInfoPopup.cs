/*
 * Shows the pieces one kind of supply chest can give, with the details of the piece picked. Setup
 * builds the widgets, and BeforeShow hands the chest type to ShowType, which loads the selectors,
 * writes the first piece into upgradingEquipment and calls Refresh. That variable holds the
 * choice: a tapped selector writes its own equipmentVariable and raises OnChangedEvent, which runs
 * Refresh again. The selectors and the popup therefore have to hold the same variable, or a tap
 * leaves the details unchanged.
 */
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// What the super supplies give: the pieces of the S-grade chest's set (type 0) or of the dragon chest's
/// (any other type), a picker between them and the chosen piece's details, its tier effects and its
/// set's bonuses. It leads on to the shop, where the chests are opened.
/// </summary>
public class SupplieInfoPopup : BasePopup
{
    public EquipmentVariable? upgradingEquipment;
    public SupplieButton[] group = [];
    public EquipmentVisual? equipmentVisual;
    public Text? txtTittle;
    public Text? txtMaxLevel;
    public Text? txtTier;
    public Text? txtStat;

    /// <summary>Raised to open the shop, where the chests are bought.</summary>
    public Event? openShopEvent;

    /// <summary>
    /// Created in BuildLook, as is _set; both stay null when equipmentVisual is already assigned,
    /// and Refresh then skips them.
    /// </summary>
    private AttributeList? _attributes;
    private SetBonusList? _set;
    private int _type;

    public Equipment? Shown => upgradingEquipment?.Value;

    /// <summary>0 for the S-grade chest's pieces, 1 for the dragon chest's.</summary>
    public int Type => _type;

    public SetBonusList? SetBlock => _set;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // The visual doubles as the built mark: BuildLook assigns it, so a second Setup neither
        // adds widgets again nor subscribes Refresh to the selectors twice.
        if (equipmentVisual == null)
        {
            BuildLook();
        }
    }

    /// <summary>
    /// Null, or data that is not an int, falls back to type 0.
    /// </summary>
    public override void BeforeShow(object? data) => ShowType(data is int type ? type : 0);

    /// <summary>Shows the pieces of one chest and picks its first.</summary>
    public void ShowType(int type)
    {
        // Folds every other number into 1, so a type of 7 is stored as 1 and Type stays 0 or 1.
        _type = type == 0 ? 0 : 1;
        foreach (var button in group)
        {
            button.Setup(_type);
        }

        // Has to follow the loop, because Setup is what gives group[0] its piece. If that selector
        // has no piece, null is written and Refresh stops before the details.
        if (upgradingEquipment != null && group.Length > 0)
        {
            upgradingEquipment.Value = group[0].Equipment;
        }

        // Each selector's Setup drew its glow against the previous choice, so the glows are drawn
        // again now that the first piece is chosen.
        Refresh();
    }

    public void Refresh()
    {
        // Runs before the null check, so the glows follow the variable even when it holds no item;
        // the detail lines then keep their last content.
        foreach (var button in group)
        {
            button.Refresh();
        }

        var item = Shown;
        if (item == null)
        {
            return;
        }

        equipmentVisual?.Setup(item);
        ArmouryArt.Set(txtTittle, item.Title);
        ArmouryArt.Set(txtTier, item.tier?.title ?? string.Empty);
        if (txtTier != null)
        {
            txtTier.Color = ArmouryArt.TierColor(item.tier);
        }

        ArmouryArt.Fill(txtMaxLevel, "max lv: {level}", ("level", (item.tier?.maxLevel ?? 0).ToString(CultureInfo.InvariantCulture)));
        // Shows at most one decimal, with a point in every locale: 12 reads "12" and 12.34 reads
        // "12.3".
        ArmouryArt.Fill(txtStat, "{stat} {value}", ("stat", item.basicAttribute?.txtBonusStat), ("value", item.CalculateCombatValue().ToString("0.#", CultureInfo.InvariantCulture)));
        _attributes?.Show(item);
        _set?.Show(item);
    }

    /// <summary>Leaves the item screens for the shop: this popup and the item screen under it close first.</summary>
    public void OnClickShop()
    {
        // Read before Close, so the lookup below does not depend on what closing does to
        // Controller.
        var stack = Controller;
        Close();
        // Looks at the top only after this popup has closed; any other kind of popup found there
        // stays open.
        if (stack?.GetTopPopup() is UpgradeEquipmentPopup item)
        {
            item.Close();
        }

        openShopEvent?.Raise();
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "SUPPLIES", new Vector2(500f, 840f), Close);
        var t = panel.Transform;
        var s = ArmouryArt.Action(t, "SSupplies", "S Supplies", new Vector2(200f, 44f), new Vector2(-105f, 335f), HomeArt.Violet, () => ShowType(0));
        var dragon = ArmouryArt.Action(t, "DragonSupplies", "Dragon Supplies", new Vector2(200f, 44f), new Vector2(105f, 335f), ArmouryArt.Red, () => ShowType(1));
        foreach (var caption in new[] { s, dragon }.Select(b => b.GetComponentInChildren<Text>(true)))
        {
            if (caption != null)
            {
                caption.UpperCase = true;
                caption.FontSize = 18f;
            }
        }

        for (var i = 0; i < group.Length; i++)
        {
            // The selectors come from scene data; the popup seats them in its picker row.
            var cell = group[i];
            cell.Transform.SetParent(t, false);
            if (cell.GetComponent<RectTransform>() is { } rect)
            {
                // Six selectors fill the row evenly: x runs from -185 for the first to -185 + 5 *
                // 74 = 185 for the sixth, with 12 units between cells 62 wide.
                rect.AnchoredPosition = new Vector2(-185f + (i * 74f), 262f);
                rect.SizeDelta = new Vector2(62f, 62f);
            }

            // An icon, glow or button already set on the selector is kept; what is missing is made
            // here, the icon first because the other two are attached to it.
            cell.icon ??= EquipmentVisual.Create(cell.Transform, "Pick", 62f, Vector2.Zero);
            if (cell.glow == null)
            {
                var glow = UiFactory.CreateImage(cell.icon.Transform, "Glow", HomeArt.Gold, new Vector2(70f, 8f), new Vector2(0f, -40f));
                glow.CornerRadius = 4f;
                glow.RaycastTarget = false;
                cell.glow = glow.GameObject;
            }

            if (cell.button == null)
            {
                cell.button = cell.icon.GameObject.AddComponent<Button>();
                cell.button.TargetGraphic = cell.icon.imgFrame;
                cell.button.OnClick.AddListener(cell.OnClicked);
            }

            // A pick reaches the details through this subscription, since the selector itself only
            // writes the variable.
            cell.OnChangedEvent += Refresh;
        }

        equipmentVisual = EquipmentVisual.Create(t, "Item", 110f, new Vector2(-150f, 150f));
        txtTittle = ArmouryArt.Line(t, "Title", string.Empty, 21f, new Vector2(290f, 50f), new Vector2(75f, 190f), TextAnchor.MiddleLeft);
        txtTittle.Bold = true;
        txtTier = ArmouryArt.Line(t, "Tier", string.Empty, 19f, new Vector2(290f, 28f), new Vector2(75f, 155f), TextAnchor.MiddleLeft);
        txtMaxLevel = ArmouryArt.Line(t, "MaxLevel", string.Empty, 17f, new Vector2(290f, 26f), new Vector2(75f, 126f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtStat = ArmouryArt.Line(t, "Stat", string.Empty, 20f, new Vector2(290f, 28f), new Vector2(75f, 97f), TextAnchor.MiddleLeft, HomeArt.Gold);
        ArmouryArt.Line(t, "Effects", "Tier effects", 19f, new Vector2(440f, 28f), new Vector2(0f, 52f), TextAnchor.MiddleLeft, HomeArt.Gold).Bold = true;
        // Shares the row count of the item screen, so a change to that constant resizes both
        // lists.
        _attributes = new AttributeList(t, UpgradeEquipmentPopup.AttributeRows, 440f, new Vector2(0f, 18f));
        _set = new SetBonusList(t, 440f, new Vector2(0f, -215f));
        ArmouryArt.Action(t, "Shop", "GO TO SHOP", new Vector2(240f, 56f), new Vector2(0f, -360f), HomeArt.Green, OnClickShop);
    }
}

/*
 * Lets the player choose a target set for one item and pay to move the item there. BeforeShow
 * reads the item from switchingEquipment, asks the equipment manager for the candidates and resets
 * the index, so the opener must fill that variable first. Next and Prev move the index and call
 * Refresh, which redraws both items, the prices and the button's state. OnClickSwitch leaves the
 * payment and the change to InventoryManager.SwitchSet, and reports the spending and closes only
 * when that succeeds.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// Moves an item of a set to the same slot's item of one of the two other sets, for diamonds and switch
/// stones. The copy is taken once when the screen opens and kept in a field of its own; the info buttons
/// write into the info popup's own variable, so a target template never stands in for the copy.
/// </summary>
public class SwitchSetEquipmentPopup : BasePopup
{
    public InventoryManager? inventoryManager;
    public EquipmentVariable? switchingEquipment;

    /// <summary>The variable the equipment info popup reads.</summary>
    public EquipmentVariable? infoEquipment;
    public ShortDoubleVariable? switchStone;
    public ShortDoubleVariable? gem;

    /// <summary>The two prices' currencies with their icons, shown beside the cost lines.</summary>
    public CurrencyData? gemCurrency;
    public CurrencyData? stoneCurrency;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public EquipmentVisual? oldEquipment;
    public EquipmentVisual? newEquipment;
    public Text? txtLevel;
    public Text? txtStone;
    public Text? txtDiamond;
    public Button? btnSwitch;

    /// <summary>
    /// The candidates to switch to, reloaded at each opening; empty when there is no item, no
    /// manager or no result.
    /// </summary>
    private List<Equipment> _sameTypeEquipment = [];
    /// <summary>
    /// Stays 0 or 1, whatever the number of candidates; Target wraps it to the list's length.
    /// </summary>
    private int _currentEquipmentIndex;
    private Equipment? _switchEquipment;

    public Equipment? Copy => _switchEquipment;

    /// <summary>
    /// The remainder keeps the index inside a short list: with one candidate, index 1 gives 1 % 1 =
    /// 0, so both arrows show that same item. An empty list is caught first, as a remainder by zero
    /// would throw.
    /// </summary>
    public Equipment? Target => _sameTypeEquipment.Count == 0 ? null : _sameTypeEquipment[_currentEquipmentIndex % _sameTypeEquipment.Count];

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // BuildLook assigns oldEquipment, so this check keeps a second Setup from building the
        // widgets again.
        if (oldEquipment == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        _currentEquipmentIndex = 0;
        _switchEquipment = switchingEquipment?.Value;
        // The fallback to an empty list covers a null anywhere in the chain, so Target can read
        // Count without a check of its own.
        _sameTypeEquipment = _switchEquipment == null ? [] : inventoryManager?.equipmentManager?.GetSameTypeSEquipment(_switchEquipment) ?? [];
        Refresh();
    }

    public void Refresh()
    {
        var copy = _switchEquipment;
        if (copy == null)
        {
            return;
        }

        // Gray when the price cannot be met or there is no target. OnClickSwitch makes its own
        // checks and does not rely on this state.
        ArmouryArt.SetGray(btnSwitch, !copy.CanSwitchSet(gem, switchStone) || Target == null, HomeArt.Violet);
        oldEquipment?.Setup(copy);
        if (Target is { } target)
        {
            newEquipment?.Setup(target);
            // Follows Setup so that the copy's level is the last one written: the preview shows
            // the target at the level the item has now.
            newEquipment?.SetLevel(copy.Level);
        }
        else
        {
            // No other set has an item of this slot: the switch has nothing to land on.
            newEquipment?.ShowEmpty();
        }
        ArmouryArt.Fill(txtLevel, "lv {level}", ("level", copy.Level.ToString(CultureInfo.InvariantCulture)));
        // An unassigned wallet counts as 0 here, while OnClickSwitch refuses to run without it.
        var diamonds = gem?.Value.Value ?? 0d;
        var stones = switchStone?.Value.Value ?? 0d;
        // Owned amount over price, white from the exact price upwards: 120 diamonds against a
        // price of 300 give a red 120 followed by /300.
        ArmouryArt.Set(txtDiamond, string.Format(CultureInfo.InvariantCulture, "<color={0}>{1:0.#}</color>/{2}", diamonds >= copy.CostGemSwitch.Value ? "white" : "red", diamonds, copy.CostGemSwitch.Value));
        ArmouryArt.Set(txtStone, string.Format(CultureInfo.InvariantCulture, "<color={0}>{1:0}</color>/{2}", stones >= copy.CostStoneSwitch.Value ? "white" : "red", stones, copy.CostStoneSwitch.Value));
    }

    public void OnClickNext()
    {
        _currentEquipmentIndex = (_currentEquipmentIndex + 1) % 2;
        Refresh();
    }

    public void OnClickPrev()
    {
        // With two positions, stepping back is the same flip as stepping forward: 0 becomes 1 and
        // 1 becomes 0.
        _currentEquipmentIndex = _currentEquipmentIndex == 0 ? 1 : 0;
        Refresh();
    }

    public void ShowInfoChosenEquipment() => ShowInfo(_switchEquipment);

    public void ShowInfoSwitchEquipment() => ShowInfo(Target);

    /// <summary>Checks the target and the price, then charges and switches in one step; refused, nothing is paid.</summary>
    public bool OnClickSwitch()
    {
        var copy = _switchEquipment;
        var target = Target;
        if (copy == null || target == null || inventoryManager == null || gem == null || switchStone == null)
        {
            return false;
        }

        // Both prices are read from the copy before SwitchSet works on it, so the report below
        // carries what this switch cost.
        var diamonds = copy.CostGemSwitch;
        var stones = copy.CostStoneSwitch;
        // A refusal leaves the popup open and sends no spending report.
        if (!inventoryManager.SwitchSet(copy, target, gem, switchStone))
        {
            return false;
        }

        // The comma-separated lists match by position: diamonds first, switch stones second.
        // Reordering one means reordering the others.
        SpendPayload.Raise(analyticsSpendResourceEvent, "1_currency,1_currency", "1_diamond,1_switch_stone", string.Join(',', SpendPayload.Amount(diamonds), SpendPayload.Amount(stones)), "switch", "switch_equipment");
        Close();
        return true;
    }

    private void ShowInfo(Equipment? shown)
    {
        if (shown == null || infoEquipment == null)
        {
            return;
        }

        // Written before Show, so the info popup finds the item when it opens.
        infoEquipment.Value = shown;
        Controller?.Show<EquipmentInfoPopup>(true, BasePopupController.ShowAction.DoNothing);
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "SWITCH SET", new Vector2(480f, 520f), Close);
        var t = panel.Transform;
        oldEquipment = EquipmentVisual.Create(t, "Before", 110f, new Vector2(-120f, 110f));
        oldEquipment.GameObject.AddComponent<Button>().OnClick.AddListener(ShowInfoChosenEquipment);
        newEquipment = EquipmentVisual.Create(t, "After", 110f, new Vector2(120f, 110f));
        newEquipment.GameObject.AddComponent<Button>().OnClick.AddListener(ShowInfoSwitchEquipment);
        // The arrows stand on either side of the right-hand item alone, as the target is the part
        // that can be changed.
        ArmouryArt.Action(t, "Prev", "<", new Vector2(40f, 40f), new Vector2(40f, 110f), HomeArt.PanelLight, OnClickPrev);
        ArmouryArt.Action(t, "Next", ">", new Vector2(40f, 40f), new Vector2(200f, 110f), HomeArt.PanelLight, OnClickNext);
        txtLevel = ArmouryArt.Line(t, "Level", string.Empty, 20f, new Vector2(200f, 28f), new Vector2(0f, 30f));
        txtDiamond = ArmouryArt.Line(t, "Diamonds", string.Empty, 20f, new Vector2(160f, 28f), new Vector2(-85f, -40f));
        txtStone = ArmouryArt.Line(t, "Stones", string.Empty, 20f, new Vector2(160f, 28f), new Vector2(115f, -40f));
        // Each icon, 30 wide, ends where its cost line starts: -180 + 15 = -165, and the line
        // centred on -85 with a width of 160 begins at -165.
        CurrencyIcon(t, "DiamondIcon", gemCurrency, new Vector2(-180f, -40f));
        CurrencyIcon(t, "StoneIcon", stoneCurrency, new Vector2(20f, -40f));
        // The lambda drops the bool result, which the button has no use for.
        btnSwitch = ArmouryArt.Action(t, "Switch", "SWITCH", new Vector2(200f, 56f), new Vector2(0f, -170f), HomeArt.Violet, () => OnClickSwitch());
    }

    private static void CurrencyIcon(Transform parent, string name, CurrencyData? currency, Vector2 position)
    {
        // Without a currency or its icon no image is made, and the cost line stands alone.
        if (currency?.icon == null)
        {
            return;
        }

        var icon = UiFactory.CreateImage(parent, name, Color.White, new Vector2(30f, 30f), position);
        icon.Sprite = currency.icon;
        // Keeps the icon from catching taps.
        icon.RaycastTarget = false;
    }
}

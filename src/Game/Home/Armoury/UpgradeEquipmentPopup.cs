/*
 * Shows one owned item and runs what the player can do with it. BeforeShow takes the item from
 * upgradingEquipment into _equipment and subscribes Refresh to its OnChanged; AfterDismissed ends
 * that subscription. Both upgrade buttons go through Buy, which makes a plan, has
 * EquipmentPurchase.TryBuy carry it out, reports the spending and redraws. Equip, unequip and
 * split close the popup, while the switch-set and supplies screens open without closing it. The
 * button states drawn by Refresh are a display, and the purchase, split and switch handlers check
 * again when tapped.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// An owned item: its tier, cap, combat value and tier effects, and what the next level costs. It
/// upgrades one level or as many as the player can pay for, equips or unequips, and opens the split
/// and switch-set screens. Every payment is checked when it is made.
/// </summary>
public class UpgradeEquipmentPopup : BasePopup
{
    /// <summary>
    /// Rows made for the tier effects, here and in SupplieInfoPopup.
    /// </summary>
    public const int AttributeRows = 6;

    public EquipmentVariable? upgradingEquipment;
    /// <summary>
    /// Carries the item to SwitchSetEquipmentPopup, which reads its own field of this name, so both
    /// fields must hold the same variable.
    /// </summary>
    public EquipmentVariable? switchingEquipment;
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? gem;
    public InventoryManager? inventoryManager;
    public DictionaryEvent? analyticsSpendResourceEvent;

    public EquipmentVisual? equipmentVisual;
    public Text? txtTittle;
    public Text? txtMaxLevel;
    public Text? txtTier;
    public Text? txtStat;
    public Text? txtMaterial;
    public Text? txtCoin;
    public Button? btnEquip;
    public Button? btnUnequip;
    public Button? btnUpgrade;
    public Button? btnQuickUpgrade;
    public Button? btnSplit;
    public Button? btnSwitchSet;

    /// <summary>The copy's upgrade stones with their count, and the way to the supplies when none are left.</summary>
    public MaterialUI? materialUI;

    /// <summary>
    /// Created in BuildLook, like _set, and null until then, which is why the calls on them are
    /// conditional.
    /// </summary>
    private AttributeList? _attributes;
    private SetBonusList? _set;
    /// <summary>
    /// The item whose OnChanged this popup listens to. Call Unsubscribe before assigning another,
    /// or the old item keeps calling Refresh. Later writes to upgradingEquipment do not reach this
    /// field until the next BeforeShow.
    /// </summary>
    private Equipment? _equipment;

    public Equipment? Shown => _equipment;

    public SetBonusList? SetBlock => _set;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // BuildLook assigns equipmentVisual, so the widgets are built once however often Setup
        // runs.
        if (equipmentVisual == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        // The field may still hold the item of an earlier showing. Dropping that subscription
        // first keeps a repeated BeforeShow from leaving two handlers on one item.
        Unsubscribe();
        _equipment = upgradingEquipment?.Value;
        if (_equipment != null)
        {
            _equipment.OnChanged += Refresh;
        }

        Refresh();
    }

    /// <summary>
    /// Fills the tier effects again once the popup is up, after Refresh has done so before the
    /// showing. The item can be null here, as nothing returns early.
    /// </summary>
    public override void AfterShown() => _attributes?.Show(_equipment);

    /// <summary>
    /// The field keeps its item, so Shown still returns it afterwards; a repeated Unsubscribe does
    /// nothing, since removing an absent handler has no effect.
    /// </summary>
    public override void AfterDismissed() => Unsubscribe();

    public void Refresh()
    {
        var copy = _equipment;
        if (copy == null)
        {
            return;
        }

        equipmentVisual?.Setup(copy);
        ArmouryArt.Set(txtTittle, copy.Title);
        ArmouryArt.Fill(txtMaxLevel, "max lv: {level}", ("level", copy.MaxLevel.ToString(CultureInfo.InvariantCulture)));
        ArmouryArt.Set(txtTier, copy.tier?.title ?? string.Empty);
        if (txtTier != null)
        {
            txtTier.Color = ArmouryArt.TierColor(copy.tier);
        }

        ArmouryArt.Fill(txtStat, "{stat} {value}", ("stat", copy.basicAttribute?.txtBonusStat), ("value", copy.CombatValue.ToString("0.#", CultureInfo.InvariantCulture)));
        var goldOwned = gold?.Value.Value ?? 0d;
        // Owned gold over the next level's price, white from the exact price upwards: 500 against
        // 800 gives a red 500 followed by /800. A missing wallet counts as 0.
        ArmouryArt.Set(txtCoin, string.Format(CultureInfo.InvariantCulture, "<color={0}>{1:0.#}</color>/{2}", goldOwned >= copy.CostGold.Value ? "white" : "red", goldOwned, copy.CostGold.Value));
        // The colour follows the copy's own IsEnoughMaterials, while the count comes from its
        // group's material and reads 0 without one.
        ArmouryArt.Set(txtMaterial, string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>/{2}", copy.IsEnoughMaterials ? "white" : "red", copy.Group?.material?.Count ?? 0, copy.CostMaterial));
        // The two buttons share one place in the layout, so exactly one of them may show.
        ArmouryArt.Show(btnUnequip, copy.Equipped);
        ArmouryArt.Show(btnEquip, !copy.Equipped);
        // One test serves both buttons, as a quick upgrade also needs the means for at least one
        // level.
        var gray = !copy.CanUpgrade(gold, gem);
        ArmouryArt.SetGray(btnUpgrade, gray, HomeArt.Green);
        ArmouryArt.SetGray(btnQuickUpgrade, gray, HomeArt.Play);
        // The same limit as in OnClickSplit: level 1 is gray, level 2 can be split.
        ArmouryArt.SetGray(btnSplit, copy.Level <= 1, HomeArt.PanelLight);
        // Hidden rather than grayed when the item cannot change set, and also when there is no
        // inventory manager.
        ArmouryArt.Show(btnSwitchSet, inventoryManager?.CanSwitchSet(copy) ?? false);
        if (materialUI != null)
        {
            materialUI.Data = copy.Group?.material;
        }

        _attributes?.Show(copy);
        _set?.Show(copy);
    }

    /// <summary>The material widget's link: what the supplies give, over this screen.</summary>
    public void ShowSupplies() => Controller?.Show<SupplieInfoPopup>(true, BasePopupController.ShowAction.PauseCurrent, 0);

    /// <summary>One level, paid at the moment of the tap; refused without the means.</summary>
    public bool OnClickUpgrade() => Buy(EquipmentPurchase.One, EquipmentPurchase.UpgradeAction);

    /// <summary>As many levels as can be paid for at once.</summary>
    public bool OnClickQuickUpgrade() => Buy(EquipmentPurchase.Quick, EquipmentPurchase.QuickUpgradeAction);

    public void OnClickEquip()
    {
        // Without an item nothing is equipped, but the popup still closes.
        if (_equipment != null)
        {
            inventoryManager?.Equip(_equipment);
        }

        Close();
    }

    public void OnClickUnEquip()
    {
        if (_equipment != null)
        {
            inventoryManager?.UnEquip(_equipment);
        }

        Close();
    }

    public void OnClickSplit()
    {
        // The pattern also rejects a null item, so one test covers both a missing item and one at
        // level 1.
        if (_equipment is not { Level: > 1 })
        {
            return;
        }

        // Kept before Close, so that opening the split screen does not depend on Controller after
        // this popup has closed.
        var stack = Controller;
        Close();
        stack?.Show<SplitEquipmentPopup>(true, BasePopupController.ShowAction.DoNothing);
    }

    public void OnClickSwitchSet()
    {
        // Repeats the test that decides the button's visibility, since the item may have changed
        // since the last redraw; a missing manager counts as a refusal.
        if (_equipment == null || !(inventoryManager?.CanSwitchSet(_equipment) ?? false))
        {
            return;
        }

        if (switchingEquipment != null)
        {
            // Has to be written before Show, because the switch popup reads the variable once, in
            // its BeforeShow.
            switchingEquipment.Value = _equipment;
        }

        Controller?.Show<SwitchSetEquipmentPopup>(true, BasePopupController.ShowAction.DoNothing);
    }

    /// <summary>
    /// The shared path of both upgrades: the plan function decides how many levels to buy and what
    /// they cost, and the action names the purchase for TryBuy and for the report. Returns false,
    /// with no report sent, when there is no item or the purchase is refused.
    /// </summary>
    private bool Buy(Func<Equipment, ShortDoubleVariable?, ShortDoubleVariable?, EquipmentPurchase.Plan> plan, string action)
    {
        var copy = _equipment;
        if (copy == null)
        {
            return false;
        }

        // Planned at the tap from the current wallets, so a price drawn earlier by Refresh is not
        // what gets charged.
        var bought = plan(copy, gold, gem);
        if (!EquipmentPurchase.TryBuy(copy, bought, gold, gem, action))
        {
            return false;
        }

        // The lists match by position: diamonds, gold, material. The amounts come from the plan,
        // so a quick upgrade of several levels is reported as one purchase.
        SpendPayload.Raise(
            analyticsSpendResourceEvent,
            "1_currency,1_currency,2_item",
            "1_diamond,1_gold,2_material",
            string.Join(',', SpendPayload.Amount(bought.Gem), SpendPayload.Amount(bought.Gold), bought.Material.ToString(CultureInfo.InvariantCulture)),
            "use",
            action);
        // The popup listens to the item but not to the wallets, so this redraw after the payment
        // brings the remaining gold and the button states up to date.
        Refresh();
        return true;
    }

    /// <summary>
    /// Removes the handler but leaves _equipment set; does nothing before the first item has been
    /// shown.
    /// </summary>
    private void Unsubscribe()
    {
        if (_equipment != null)
        {
            _equipment.OnChanged -= Refresh;
        }
    }

    private void BuildLook()
    {
        // Without an animated group the window is attached to the popup's own transform.
        var root = animatedGroup ?? Transform;
        var panel = ArmouryArt.Window(root, "ITEM", new Vector2(500f, 880f), Close);
        var t = panel.Transform;
        equipmentVisual = EquipmentVisual.Create(t, "Item", 130f, new Vector2(-150f, 260f));
        // Two lines of room: a set's Legendary names run long.
        txtTittle = ArmouryArt.Line(t, "Title", string.Empty, 22f, new Vector2(290f, 56f), new Vector2(85f, 308f), TextAnchor.MiddleLeft);
        txtTittle.Bold = true;
        txtTier = ArmouryArt.Line(t, "Tier", string.Empty, 20f, new Vector2(280f, 30f), new Vector2(80f, 263f), TextAnchor.MiddleLeft);
        txtMaxLevel = ArmouryArt.Line(t, "MaxLevel", string.Empty, 18f, new Vector2(280f, 28f), new Vector2(80f, 232f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtStat = ArmouryArt.Line(t, "Stat", string.Empty, 22f, new Vector2(280f, 30f), new Vector2(80f, 198f), TextAnchor.MiddleLeft, HomeArt.Gold);
        ArmouryArt.Line(t, "Effects", "Tier effects", 20f, new Vector2(440f, 28f), new Vector2(0f, 140f), TextAnchor.MiddleLeft, HomeArt.Gold).Bold = true;
        // The tier effects start at 105 and the set block at -106, so raising AttributeRows means
        // checking that the longer list still ends above the set block.
        _attributes = new AttributeList(t, AttributeRows, 440f, new Vector2(0f, 105f));
        _set = new SetBonusList(t, 440f, new Vector2(0f, -106f));
        ArmouryArt.Line(t, "GoldLabel", "Gold", 18f, new Vector2(100f, 28f), new Vector2(-170f, -215f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtCoin = ArmouryArt.Line(t, "Gold", string.Empty, 20f, new Vector2(220f, 28f), new Vector2(0f, -215f), TextAnchor.MiddleLeft);
        ArmouryArt.Line(t, "MaterialLabel", "Material", 18f, new Vector2(100f, 28f), new Vector2(-170f, -249f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtMaterial = ArmouryArt.Line(t, "Material", string.Empty, 20f, new Vector2(110f, 28f), new Vector2(-55f, -249f), TextAnchor.MiddleLeft);
        materialUI = MaterialUI.Create(t, new Vector2(120f, -249f));
        // Gives the material widget its way to the supplies popup; the widget is filled later,
        // when Refresh assigns its Data.
        materialUI.showSupplies = ShowSupplies;
        // OnClickUpgrade returns whether it bought anything; the lambda drops that result, as the
        // one for the quick upgrade does.
        btnUpgrade = ArmouryArt.Action(t, "Upgrade", "Upgrade", new Vector2(200f, 56f), new Vector2(-110f, -310f), HomeArt.Green, () => OnClickUpgrade());
        btnQuickUpgrade = ArmouryArt.Action(t, "QuickUpgrade", "QUICK UPGRADE", new Vector2(200f, 56f), new Vector2(110f, -310f), HomeArt.Play, () => OnClickQuickUpgrade());
        if (btnQuickUpgrade.GetComponentInChildren<Text>(true) is { } quickLabel)
        {
            // The longer caption keeps to one line inside the pill.
            quickLabel.FontSize = 21f;
        }
        btnEquip = ArmouryArt.Action(t, "Equip", "EQUIP", new Vector2(140f, 52f), new Vector2(-150f, -380f), HomeArt.Violet, OnClickEquip);
        // Placed exactly over the equip button; Refresh picks which of the two is visible.
        btnUnequip = ArmouryArt.Action(t, "Unequip", "UNEQUIP", new Vector2(140f, 52f), new Vector2(-150f, -380f), HomeArt.PanelLight, OnClickUnEquip);
        btnSplit = ArmouryArt.Action(t, "Split", "SPLIT", new Vector2(140f, 52f), new Vector2(0f, -380f), HomeArt.PanelLight, OnClickSplit);
        btnSwitchSet = ArmouryArt.Action(t, "SwitchSet", "SWITCH", new Vector2(140f, 52f), new Vector2(150f, -380f), HomeArt.PanelLight, OnClickSwitchSet);
    }
}

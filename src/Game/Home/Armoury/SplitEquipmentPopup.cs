/*
 * Shows an item beside itself at level 1 and, on a click, has the inventory split it. Setup builds
 * the widgets once, BeforeShow fills them from the copy held in upgradingEquipment, and
 * OnClickSplit reads that variable anew before it acts. The variable must therefore hold the copy
 * before the popup is shown; with none, Refresh leaves the widgets as they were.
 */
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>Puts an item back to level 1 and shows the gold and material its levels give back.</summary>
public class SplitEquipmentPopup : BasePopup
{
    public InventoryManager? inventoryManager;
    public EquipmentVariable? upgradingEquipment;
    public EquipmentVisual? oldEquipment;
    public EquipmentVisual? newEquipment;
    public Text? txtLevel;
    public Text? txtMaterial;
    public Text? txtGold;
    public Button? btnSplit;

    /// <summary>
    /// One above the order asked for: 10 becomes 11.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (oldEquipment == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data) => Refresh();

    public void Refresh()
    {
        var copy = upgradingEquipment?.Value;
        if (copy == null)
        {
            return;
        }

        // The button is grayed at level 1, and OnClickSplit tests the level again, so the refusal
        // does not rest on the button.
        ArmouryArt.SetGray(btnSplit, copy.Level <= 1, HomeArt.Play);
        oldEquipment?.Setup(copy);
        newEquipment?.Setup(copy);
        // Both visuals are set up from the same copy, so the after side needs its level set to 1,
        // and only once Setup has run.
        newEquipment?.SetLevel(1);
        ArmouryArt.Fill(txtLevel, "lv {level}", ("level", "1"));
        ArmouryArt.Set(txtGold, string.Format(CultureInfo.InvariantCulture, "{0:0.#}", copy.GetCoinsBack().Value));
        ArmouryArt.Set(txtMaterial, string.Format(CultureInfo.InvariantCulture, "{0}", copy.GetMaterialsBack()));
    }

    /// <summary>Splits the copy shown; a level-1 copy has nothing to give back and is refused.</summary>
    public bool OnClickSplit()
    {
        var copy = upgradingEquipment?.Value;
        // The pattern also refuses a null copy. Ownership is asked at the click, since the copy
        // may have left the inventory while the popup was open; a refusal returns false and keeps
        // the popup open.
        if (copy is not { Level: > 1 } || !(inventoryManager?.equipmentManager?.Owns(copy) ?? false))
        {
            return false;
        }

        inventoryManager.Split(copy);
        Close();
        return true;
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "SPLIT", new Vector2(460f, 480f), Close);
        var t = panel.Transform;
        oldEquipment = EquipmentVisual.Create(t, "Before", 110f, new Vector2(-110f, 110f));
        ArmouryArt.Line(t, "Arrow", ">", 40f, new Vector2(40f, 60f), new Vector2(0f, 110f), color: HomeArt.Gold);
        newEquipment = EquipmentVisual.Create(t, "After", 110f, new Vector2(110f, 110f));
        txtLevel = ArmouryArt.Line(t, "Level", string.Empty, 20f, new Vector2(200f, 28f), new Vector2(110f, 30f));
        ArmouryArt.Line(t, "Refund", "You get back", 19f, new Vector2(400f, 28f), new Vector2(0f, -20f), color: HomeArt.Muted);
        txtGold = ArmouryArt.Line(t, "Gold", string.Empty, 22f, new Vector2(180f, 30f), new Vector2(-90f, -60f), color: HomeArt.Gold);
        txtMaterial = ArmouryArt.Line(t, "Material", string.Empty, 22f, new Vector2(180f, 30f), new Vector2(90f, -60f));
        ArmouryArt.Line(t, "GoldLabel", "gold", 15f, new Vector2(180f, 22f), new Vector2(-90f, -88f), color: HomeArt.Muted);
        ArmouryArt.Line(t, "MaterialLabel", "material", 15f, new Vector2(180f, 22f), new Vector2(90f, -88f), color: HomeArt.Muted);
        btnSplit = ArmouryArt.Action(t, "Split", "SPLIT", new Vector2(200f, 56f), new Vector2(0f, -170f), HomeArt.Play, () => OnClickSplit());
    }
}

/*
 * Shows one item read-only: Setup builds the look, and BeforeShow refills it through Refresh. The
 * item comes from upgradingEquipment, not from the data argument, so that variable must be set
 * before the popup is shown, as EquipmentButton.OnClick does before it calls open. The texts, tier
 * rows and set block are filled from the same copy.
 */
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>Read-only details of an item: tier, base cap (without the VIP bonus), combat value and tier effects.</summary>
public class EquipmentInfoPopup : BasePopup
{
    public EquipmentVariable? upgradingEquipment;
    public EquipmentVisual? equipmentVisual;
    public Text? txtTittle;
    public Text? txtMaxLevel;
    public Text? txtTier;
    public Text? txtStat;

    private AttributeList? _attributes;
    private SetBonusList? _set;

    public SetBonusList? SetBlock => _set;

    public override void SetOrder(int order) => base.SetOrder(order + 2);

    public override void Setup()
    {
        // The visual doubles as the built mark: BuildLook assigns it, so a repeated Setup adds no
        // second panel.
        if (equipmentVisual == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data) => Refresh();

    public void Refresh()
    {
        var copy = upgradingEquipment?.Value;
        // With no item chosen, the texts of the last one stay.
        if (copy == null)
        {
            return;
        }

        equipmentVisual?.Setup(copy);
        ArmouryArt.Set(txtTittle, copy.Title);
        ArmouryArt.Set(txtTier, copy.tier?.title ?? string.Empty);
        ArmouryArt.Fill(txtMaxLevel, "max lv: {level}", ("level", (copy.tier?.maxLevel ?? 0).ToString(CultureInfo.InvariantCulture)));
        // The format keeps at most one decimal: 12.34 reads 12.3 and 12 reads 12.
        ArmouryArt.Fill(txtStat, "{stat} {value}", ("stat", copy.basicAttribute?.txtBonusStat), ("value", copy.CalculateCombatValue().ToString("0.#", CultureInfo.InvariantCulture)));
        _attributes?.Show(copy);
        _set?.Show(copy);
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "ITEM INFO", new Vector2(480f, 640f), Close);
        var t = panel.Transform;
        equipmentVisual = EquipmentVisual.Create(t, "Item", 120f, new Vector2(-140f, 160f));
        txtTittle = ArmouryArt.Line(t, "Title", string.Empty, 20f, new Vector2(270f, 50f), new Vector2(75f, 208f), TextAnchor.MiddleLeft);
        txtTier = ArmouryArt.Line(t, "Tier", string.Empty, 19f, new Vector2(260f, 28f), new Vector2(70f, 167f), TextAnchor.MiddleLeft);
        txtMaxLevel = ArmouryArt.Line(t, "MaxLevel", string.Empty, 18f, new Vector2(260f, 28f), new Vector2(70f, 136f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtStat = ArmouryArt.Line(t, "Stat", string.Empty, 20f, new Vector2(260f, 28f), new Vector2(70f, 104f), TextAnchor.MiddleLeft, HomeArt.Gold);
        // Row i sits at y = 30 - 38 * i, so a sixth is at -160 and a seventh, at -192, would pass
        // the set block's -178.
        _attributes = new AttributeList(t, UpgradeEquipmentPopup.AttributeRows, 420f, new Vector2(0f, 30f));
        _set = new SetBonusList(t, 420f, new Vector2(0f, -178f));
    }
}

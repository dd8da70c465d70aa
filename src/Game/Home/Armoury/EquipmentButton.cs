using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// An item cell that opens the item: its dots tell a worn item that can be upgraded (full), a worn item
/// with its material ready but too little gold (half), and an item whose slot is empty (equip).
/// </summary>
public class EquipmentButton : Component
{
    public ShortDoubleVariable? coin;
    public ShortDoubleVariable? gem;
    public EquipmentVariable? upgradingEquipment;
    public EquipmentVisual? equipmentVisual;
    public GameObject? noti;
    public GameObject? halfNoti;
    public GameObject? equipNoti;
    public Button? button;

    /// <summary>What a tap opens: the upgrade screen, or the info popup in read-only mode.</summary>
    public Action<Equipment, bool>? open;

    private Equipment? _equipment;
    private bool _isShowInfo;

    public Equipment? Equipment => _equipment;

    public static EquipmentButton Create(Transform parent, string name, float size, Vector2 position)
    {
        var visual = EquipmentVisual.Create(parent, name, size, position);
        var cell = visual.GameObject.AddComponent<EquipmentButton>();
        cell.equipmentVisual = visual;
        cell.button = visual.GameObject.AddComponent<Button>();
        cell.button.TargetGraphic = visual.imgFrame;
        cell.button.OnClick.AddListener(cell.OnClick);
        cell.noti = Dot(visual.Transform, "Noti", size, ArmouryArt.Dot);
        cell.halfNoti = Dot(visual.Transform, "HalfNoti", size, new Color(0.95f, 0.6f, 0.2f));
        cell.equipNoti = Dot(visual.Transform, "EquipNoti", size, new Color(0.3f, 0.85f, 0.35f));
        return cell;
    }

    public void Setup(Equipment? copy)
    {
        _isShowInfo = false;
        _equipment = copy;
        Refresh();
    }

    /// <summary>Read-only: the copy with no dots.</summary>
    public void SetupInfo(Equipment copy)
    {
        _isShowInfo = true;
        _equipment = copy;
        equipmentVisual?.Setup(copy);
        ArmouryArt.Show(noti, false);
        ArmouryArt.Show(halfNoti, false);
        ArmouryArt.Show(equipNoti, false);
    }

    public void Refresh()
    {
        if (_equipment == null)
        {
            return;
        }

        equipmentVisual?.Setup(_equipment);
        if (_isShowInfo)
        {
            return;
        }

        var worn = _equipment.Equipped;
        var upgradable = _equipment.CanUpgrade(coin, gem);
        ArmouryArt.Show(noti, worn && upgradable);
        ArmouryArt.Show(halfNoti, worn && !_equipment.IsMaxedLevel && !upgradable && _equipment.IsEnoughMaterials);
        ArmouryArt.Show(equipNoti, _equipment.CanEquip);
    }

    public void OnClick()
    {
        if (_equipment == null)
        {
            return;
        }

        if (upgradingEquipment != null)
        {
            upgradingEquipment.Value = _equipment;
        }

        open?.Invoke(_equipment, _isShowInfo);
    }

    private static GameObject Dot(Transform parent, string name, float size, Color color)
    {
        var dot = UiFactory.CreateImage(parent, name, color, new Vector2(size * 0.2f, size * 0.2f), new Vector2(-size * 0.38f, size * 0.38f));
        dot.CornerRadius = size * 0.1f;
        dot.RaycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }
}

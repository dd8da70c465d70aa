using Stalwen.Engine.UI.Layout;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// Undoes a merge after a rewarded ad watched to the end: the item goes back a tier and the materials of
/// that merge come back. The ad's answer acts on the copy the player asked for, and only while it is
/// still owned: a copy merged or sold while the ad played is left alone.
/// </summary>
public class SeparateEquipmentPopup : BasePopup
{
    public const string Placement = "separated_equipment_popup";

    public InventoryManager? inventoryManager;
    public EquipmentVariable? upgradingEquipment;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public EquipmentVisual? equipmentVisual;
    public RectTransform? container;
    public Text? message;

    /// <summary>The gold and stones of the levels the lower tier cannot keep, shown when there are any.</summary>
    public Text? refund;

    private readonly List<EquipmentVisual> _equipmentVisuals = [];

    /// <summary>The items the preview shows, in order.</summary>
    public IReadOnlyList<EquipmentVisual> Preview => _equipmentVisuals;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (equipmentVisual == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data) => Refresh();

    public void Refresh()
    {
        foreach (var v in _equipmentVisuals)
        {
            v.GameObject.SetActive(false);
        }

        var copy = upgradingEquipment?.Value;
        if (copy == null || container == null)
        {
            return;
        }

        equipmentVisual?.Setup(copy);
        var prev = copy.Prev;
        var rule = prev?.tier?.mergeType ?? MergeType.None;
        var count = rule switch
        {
            MergeType.SameTypeSameTier => 2,
            MergeType.AllSame => 3,
            _ => 0,
        };
        for (var i = 0; i < count; i++)
        {
            var v = Icon(i);
            v.GameObject.SetActive(true);
            if (i > 0 && rule == MergeType.SameTypeSameTier)
            {
                v.SetRecipe(prev!.tier, null, 0.6f, 1);
            }
            else
            {
                v.Setup(prev);
                v.SetLevel(i == 0 ? Math.Min(copy.Level, prev!.MaxLevel) : 1);
            }
        }

        if (message != null)
        {
            message.Value = count == 0 ? "This item cannot be separated." : "Watch an ad to separate it into:";
        }

        var (coins, stones) = EquipmentManager.SeparateRefund(copy);
        ArmouryArt.Show(refund, count > 0 && stones > 0);
        refund?.SetTemplate(
            "Paid back too: {gold} gold, {stones} stones",
            ("gold", coins.Value.ToString("0", CultureInfo.InvariantCulture)),
            ("stones", stones.ToString(CultureInfo.InvariantCulture)));

        UiLayout.ForceRebuildImmediate(container);
    }

    /// <summary>Asks for the ad; the separation runs only when it was watched to the end.</summary>
    public bool OnSeparated()
    {
        var copy = upgradingEquipment?.Value;
        if (copy == null || adsShowRewardedEvent == null || !(inventoryManager?.equipmentManager?.CanSeparate(copy) ?? false))
        {
            return false;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = Placement,
            OnCompleted = () => Separate(copy),
        });
        return true;
    }

    private void Separate(Equipment copy)
    {
        if (inventoryManager?.equipmentManager?.Owns(copy) != true)
        {
            return;
        }

        inventoryManager.Separate(copy);
        Close();
    }

    private EquipmentVisual Icon(int i)
    {
        while (_equipmentVisuals.Count <= i)
        {
            var v = EquipmentVisual.Create(container!.Transform, "Result" + _equipmentVisuals.Count, 90f, Vector2.Zero);
            _equipmentVisuals.Add(v);
        }

        return _equipmentVisuals[i];
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "SEPARATE", new Vector2(460f, 520f), Close);
        var t = panel.Transform;
        equipmentVisual = EquipmentVisual.Create(t, "Item", 120f, new Vector2(0f, 130f));
        message = ArmouryArt.Line(t, "Message", string.Empty, 19f, new Vector2(400f, 28f), new Vector2(0f, 40f), color: HomeArt.Muted);
        container = UiFactory.CreateRect(t, "Results", new Vector2(400f, 100f), new Vector2(0f, -40f));
        var row = container.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 14f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        refund = ArmouryArt.Line(t, "Refund", string.Empty, 17f, new Vector2(400f, 26f), new Vector2(0f, -108f), color: HomeArt.Gold);
        refund.GameObject.SetActive(false);
        ArmouryArt.Action(t, "Separate", "WATCH AD", new Vector2(220f, 56f), new Vector2(0f, -180f), HomeArt.Play, () => OnSeparated());
    }
}

using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// The dot on the armoury's tab button: some worn item can be upgraded, or some item fits an empty
/// slot. It follows the balances, the slots and the bag.
/// </summary>
public class InventoryTabButtonBadge : BaseMono, IEventListener<ShortDouble>
{
    public ShortDoubleVariable[] currencies = [];
    public InventoryManager? inventoryManager;
    public GameObject? noti;

    public bool Shown => noti is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var currency in currencies)
        {
            currency.AddListener(this);
        }

        if (inventoryManager != null)
        {
            inventoryManager.OnEquipChanged -= Refresh;
            inventoryManager.OnEquipChanged += Refresh;
            inventoryManager.OnChangedEvent -= Refresh;
            inventoryManager.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var currency in currencies)
        {
            currency.RemoveListener(this);
        }

        if (inventoryManager != null)
        {
            inventoryManager.OnEquipChanged -= Refresh;
            inventoryManager.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void OnEventRaised(ShortDouble value) => Refresh();

    public void Refresh() => noti?.SetActive(inventoryManager?.ShouldShowNoti ?? false);
}

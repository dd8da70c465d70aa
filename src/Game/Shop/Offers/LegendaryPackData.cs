using Tarnwick.Home.Armoury;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Offers;

/// <summary>
/// A timed offer opened by a high merge: for <see cref="packTime"/> seconds it sells a normal and a
/// premium group of two products each, one or both (through the group's full product). A group bought
/// from is closed for the rest of the window; a new window starts once both are bought or the time is up.
/// The start is kept as 64-bit seconds (a 32-bit read would lose the window in 2038 and cut precision).
/// </summary>
public class LegendaryPackData : BaseSO, ILegendaryPackOffer
{
    public const string StartSuffix = "_start_pack";
    public const string ActivatedSuffix = "_activated";
    public const string PackPurchasedSuffix = "_pack_purchased";
    public const string PremiumPurchasedSuffix = "_premium_pack_purchased";

    public int packTime;
    public ProductData? packNormal;
    public ProductData? packLarge;
    public ProductData? packFull;
    public ProductData? premiumPackNormal;
    public ProductData? premiumPackLarge;
    public ProductData? premiumPackFull;

    public double StartPack
    {
        get => GameData.Get(id + StartSuffix, 0d);
        set => GameData.Set(id + StartSuffix, Math.Floor(value));
    }

    public bool Activated
    {
        get => GameData.Get(id + ActivatedSuffix, false);
        set => GameData.Set(id + ActivatedSuffix, value);
    }

    public bool PackPurchased
    {
        get => GameData.Get(id + PackPurchasedSuffix, false);
        set => GameData.Set(id + PackPurchasedSuffix, value);
    }

    public bool PremiumPackPurchased
    {
        get => GameData.Get(id + PremiumPurchasedSuffix, false);
        set => GameData.Set(id + PremiumPurchasedSuffix, value);
    }

    public double RemainTime => StartPack + packTime - TimeUtils.CurrentSeconds;

    public bool EndedPack => PackPurchased && PremiumPackPurchased;

    public IEnumerable<ProductData> Products =>
        new[] { packNormal, packLarge, packFull, premiumPackNormal, premiumPackLarge, premiumPackFull }.OfType<ProductData>();

    private Action<IProduct>? _onDelivered;

    /// <summary>Closes the groups already bought from, then hears every later delivery of the offer's products.</summary>
    public override void Initialize()
    {
        base.Initialize();
        CheckPurchase();
        foreach (var product in Products)
        {
            product.OnPurchasedEvent -= _onDelivered ??= p => OnDelivered((ProductData)p);
            product.OnPurchasedEvent += _onDelivered;
        }
    }

    /// <summary>A new window, unless one is running with a group still to buy.</summary>
    public void ResetPack()
    {
        if (!EndedPack && RemainTime > 0)
        {
            return;
        }

        StartPack = TimeUtils.CurrentSeconds;
        Activated = true;
        PackPurchased = false;
        PremiumPackPurchased = false;
    }

    /// <summary>
    /// Closes the groups bought from in this window while nothing was listening. The rewards are not
    /// granted here: the store granted each product, the full ones with their group's, on delivery.
    /// </summary>
    public void CheckPurchase()
    {
        if (BoughtInWindow(packFull) || BoughtInWindow(packNormal) || BoughtInWindow(packLarge))
        {
            PackPurchased = true;
        }

        if (BoughtInWindow(premiumPackFull) || BoughtInWindow(premiumPackNormal) || BoughtInWindow(premiumPackLarge))
        {
            PremiumPackPurchased = true;
        }
    }

    /// <summary>A delivered product of the offer closes its group.</summary>
    public void OnDelivered(ProductData product)
    {
        if (product == packNormal || product == packLarge || product == packFull)
        {
            PackPurchased = true;
        }
        else if (product == premiumPackNormal || product == premiumPackLarge || product == premiumPackFull)
        {
            PremiumPackPurchased = true;
        }
    }

    /// <summary>Ends the window at once (a developer step).</summary>
    public void NextDay() => StartPack -= packTime;

    public void ShowPopup(BasePopupController? stack) => stack?.Show<LegendaryIAPPopup>(true, BasePopupController.ShowAction.DoNothing);

    private bool BoughtInWindow(ProductData? product) => product != null && product.LastTimePurchase > StartPack;
}

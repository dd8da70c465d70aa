/*
 * Draws the pack from valkyriePackData and its Product, and keeps no pack state of its own beyond
 * a flag for a purchase begun here. Setup supplies the widgets, ListenEvents and StopListenEvents
 * pair the subscriptions, and BeforeShow and DoEnable both end in Refresh, which redraws the buy,
 * reward and gold parts. Clicks go straight to the product or the pack data, and their results
 * come back as events that redraw. AfterDismissed then reads the product's state to choose which
 * offer event to raise.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Online.Profile;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>
/// The blessing pack's popup: the three days with their marks, the buy button (the sale price beside
/// the normal one struck through) and the claim. Buying goes through the store, which starts the pack
/// at delivery; this screen only redraws, reports the purchase it began and selects the avatar.
/// Closing it leads to the follow-up offer once bought, and to the starter pack the first two times.
/// </summary>
public class ValkyriePackPopup : BasePopup
{
    /// <summary>
    /// The stored number counts down: it holds the starter pack offers still left, not the ones
    /// already shown.
    /// </summary>
    public const string StarterCountKey = "show_starter_pack_count";
    public const string DefaultPlacement = "home_icon";

    public ValkyriePackData? valkyriePackData;
    public ProductData? eliteProduct;
    public DictionaryEvent? iapShowEvent;
    public DictionaryEvent? purchaseProductEvent;
    public UserDetailsManager? userDetailsManager;
    public AvatarUser? valkyrieAvatar;
    public Event? showElitePackPopupEvent;
    public Event? showMasterPackPopupEvent;
    public Event? showStarterPackEvent;
    public string format = "{0}";

    public Text? price;
    public Text? oldPrice;
    public Text? goldText;
    public Text? timeText;
    public GameObject? oldPriceGO;
    public Button? buyButton;
    public Button? claimButton;
    public Button? chestButton;
    public GameObject? day1CheckBox;
    public GameObject? day2CheckBox;
    public GameObject? day3CheckBox;

    /// <summary>
    /// Set by a click on buy and cleared by the delivery or the next enable; it tells a purchase
    /// begun here from one delivered by another route.
    /// </summary>
    private bool _isClickedBuy;
    /// <summary>
    /// Product is looked up through the pack data on each read, so the instance subscribed to is
    /// kept here and StopListenEvents detaches from that same one.
    /// </summary>
    private ProductData? _listened;
    /// <summary>
    /// The handlers are created on the first listen and reused, because -= removes only a delegate
    /// equal to the one that += added.
    /// </summary>
    private Action<IProduct>? _onChanged;
    private Action<IProduct>? _onPurchased;
    private Action? _onDataChanged;

    public ProductData? Product => valkyriePackData?.Product;

    public static int StarterPackOffersLeft
    {
        get => Framework.DataStorage.GameData.Get(StarterCountKey, 2);
        set => Framework.DataStorage.GameData.Set(StarterCountKey, value);
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // An assigned buy button means the layout already exists, so nothing is built over it.
        if (buyButton == null && valkyriePackData != null)
        {
            BlessingPackLook.Build(this);
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        _listened = Product;
        if (_listened != null)
        {
            _listened.OnChangedEvent += _onChanged ??= p => Refresh();
            _listened.OnPurchasedEvent += _onPurchased ??= OnPurchased;
        }

        if (valkyriePackData != null)
        {
            // A change in the pack data redraws only the marks and the claim and chest buttons;
            // the price follows the product's own event.
            valkyriePackData.OnChanged += _onDataChanged ??= SetupRewardUI;
        }
    }

    public override void StopListenEvents()
    {
        if (_listened != null)
        {
            _listened.OnChangedEvent -= _onChanged;
            _listened.OnPurchasedEvent -= _onPurchased;
            _listened = null;
        }

        if (valkyriePackData != null)
        {
            // Unlike the product, the pack data is not remembered, so the field must hold the same
            // object here as it did in ListenEvents.
            valkyriePackData.OnChanged -= _onDataChanged;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // An ended pack is closed instead of drawn, and the return skips the redraw below.
        if (valkyriePackData is { EndedEvent: true })
        {
            CloseAnim(false);
            return;
        }

        Refresh();
        // Forgets a click from an earlier showing that led to no delivery, so a later delivery is
        // not reported as begun in this one.
        _isClickedBuy = false;
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Null, or data of a type other than string, is reported as the default placement.
        var placement = data as string ?? DefaultPlacement;
        if (Product is { } product)
        {
            PackShowReport.Log(iapShowEvent, placement, product);
        }

        Refresh();
    }

    public override void Tick()
    {
        base.Tick();
        if (timeText != null && valkyriePackData != null)
        {
            // Refresh never writes this text, so the countdown is renewed on each tick; a null
            // from the formatter becomes an empty string.
            timeText.Value = TimeUtils.FormatTimeSpan(valkyriePackData.TimeLeft) ?? string.Empty;
        }
    }

    public void Refresh()
    {
        SetupBuyButton();
        SetupRewardUI();
        SetGoldText();
    }

    /// <summary>
    /// Without pack data or a product the widgets keep whatever they showed before.
    /// </summary>
    public void SetupBuyButton()
    {
        var data = valkyriePackData;
        var product = Product;
        if (data == null || product == null)
        {
            return;
        }

        if (product.CanPurchase)
        {
            ArmouryArt.Show(timeText, true);
            ArmouryArt.Show(buyButton, true);
            ArmouryArt.Show(price, true);
            ArmouryArt.Set(price, string.Format(CultureInfo.CurrentCulture, format, product.PriceString));
            // In a sale the main price is that of Product and the old one that of data.product, so
            // both must exist; a normal price of 9.99 then reads "was 9.99" with the default
            // format.
            var sale = data.IsSale && data.product != null;
            ArmouryArt.Show(oldPriceGO, sale);
            if (sale)
            {
                // The normal price, struck through in words: the text has no strike-through style.
                ArmouryArt.Set(oldPrice, "was " + string.Format(CultureInfo.CurrentCulture, format, data.product!.PriceString));
            }
        }
        else
        {
            // Once the product cannot be bought the countdown goes too, not just the button and
            // its prices.
            ArmouryArt.Show(buyButton, false);
            ArmouryArt.Show(price, false);
            ArmouryArt.Show(timeText, false);
            ArmouryArt.Show(oldPriceGO, false);
        }
    }

    public void SetupRewardUI()
    {
        var data = valkyriePackData;
        if (data == null)
        {
            return;
        }

        ArmouryArt.Show(claimButton, data.CanTakeReward);
        // Needs day 3 claimed, no choice made and no claim waiting; the last condition keeps this
        // button and the claim button from showing together.
        ArmouryArt.Show(chestButton, data.Day3Claimed && !data.ChestChosen && !data.CanTakeReward);
        // Day 1 is marked by the purchase itself, while days 2 and 3 are marked by their claims.
        ArmouryArt.Show(day1CheckBox, data.IsPurchasedValkyrie);
        ArmouryArt.Show(day2CheckBox, data.Day2Claimed);
        ArmouryArt.Show(day3CheckBox, data.Day3Claimed);
    }

    public void SetGoldText()
    {
        // With several gold rewards the last one wins, and with none the text is left as it was.
        // The format keeps at most one decimal, so 100 reads "100" and 2.5 reads "2.5".
        foreach (var reward in valkyriePackData?.day3Reward?.GetSureReward(TypeUsing.None) ?? [])
        {
            if (reward.Type == RewardType.Gold)
            {
                ArmouryArt.Set(goldText, reward.Value.ToString("0.#"));
            }
        }
    }

    public void OnPurchaseClicked()
    {
        // The flag must be set before the call, or a purchase delivered within Purchase would
        // reach OnPurchased unmarked and go unreported.
        _isClickedBuy = true;
        Product?.Purchase();
    }

    public void OnClaim() => valkyriePackData?.TakeReward();

    /// <summary>The day 3 chest's choice; the pack ends once it is made.</summary>
    public void OnChooseChest() => valkyriePackData?.ShowChooseItem();

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // This tests the product's state and not what happened in this showing, so each dismissal
        // of a bought pack raises a follow-up. The elite event goes first while that product can
        // be bought; otherwise the master event is raised.
        if (Product is { Purchased: true })
        {
            if (eliteProduct is { CanPurchase: true } && showElitePackPopupEvent != null)
            {
                showElitePackPopupEvent.Raise();
            }
            else
            {
                showMasterPackPopupEvent?.Raise();
            }
        }

        // Independent of the branch above, so one dismissal can raise both offers. From the
        // default of 2 the count goes to 1 and then 0, and the third dismissal raises nothing;
        // without an event assigned no offer is used up.
        if (showStarterPackEvent != null && StarterPackOffersLeft >= 1)
        {
            StarterPackOffersLeft -= 1;
            showStarterPackEvent.Raise();
        }
    }

    private void OnPurchased(IProduct product)
    {
        if (_isClickedBuy && product is ProductData bought)
        {
            // Cleared before the report is raised, so one click yields at most one report.
            _isClickedBuy = false;
            purchaseProductEvent?.Raise(new Dictionary<string, object>
            {
                ["product_id"] = bought.id,
                ["placement"] = bought.LastPlacementShowIap,
                ["show_type"] = bought.ShowTypeIap,
            });
        }

        // Runs for each delivery heard here, including one that was not begun by this popup's
        // button.
        if (userDetailsManager != null && valkyrieAvatar != null)
        {
            userDetailsManager.SelectedAvatar = valkyrieAvatar;
        }

        Refresh();
    }
}

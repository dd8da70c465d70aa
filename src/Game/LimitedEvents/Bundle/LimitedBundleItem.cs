/*
 * Compares the level's index with the data's IndexOfReward to tell claimed, claimable and later
 * levels apart. Setup hands in the config, index and data, subscribes to the product and runs
 * Refresh, which caches the result that Claim and ClickIAP then check. A free level is claimed
 * through the data's ClaimFree; for a paid one the item listens to the product just to report a
 * purchase pressed here. The class calls Refresh itself only from Setup, so Refresh has to be
 * called again once IndexOfReward has moved.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.Online;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>
/// One level of the bundle's path: its rewards, and the free button, the price or the claimed mark
/// by where the chain stands. A bought level only starts the purchase; its delivery claims it.
/// </summary>
public class LimitedBundleItem : BaseMono
{
    public const string FreeTerm = "Free";
    public const string LockedFreeTerm = "IconLock_Free";

    /// <summary>Said when a later level's button is pressed: the chain is claimed strictly in order.</summary>
    public const string InOrderTerm = "Claim the levels before this one first";

    public RewardItem[] rewardItems = [];
    public Text? freeButtonText;
    public GameObject? clamedButton;
    public GameObject? freeButton;
    public GameObject? iapButton;
    public Image? leftArrow;
    public Image? rightArrow;
    public Image? downArrow;
    public Image? bgImage;
    public Color arrowActive = Color.White;
    public Color arrowDeactive = Color.Gray;
    public Color pickedBG = Color.White;
    public Color unPickBG = Color.Gray;
    public Text? price;

    /// <summary>Put before a later level's price: the lock icon of the text's sprite sheet, or a word where there is none.</summary>
    public string lockedPricePrefix = "<sprite=0> ";
    public DictionaryEvent? purchaseProductEvent;
    public StringEvent? showNotificationPopup;
    public ServiceDirectory? services;

    private LimitedBundleLevelConfig? _limitedBundleLevelConfig;
    private int _index;
    private LimitedBundleData? _limitedBundleData;
    /// <summary>
    /// Result of the last Refresh. Claim and ClickIAP read it without asking the data again, so it
    /// is only as current as that call.
    /// </summary>
    private bool _claimable;
    /// <summary>
    /// True from a press on the purchase button until the purchase is reported or the item is
    /// enabled again; it keeps OnPurchased from reporting purchases of the same product started
    /// elsewhere.
    /// </summary>
    private bool _isClickedBuy;
    /// <summary>
    /// The product OnPurchased is attached to, or null. Change it only through Listen, or the
    /// unsubscribe would miss its target.
    /// </summary>
    private ProductData? _listened;

    public int Index => _index;

    public bool Claimable => _claimable;

    /// <summary>
    /// Can be called again to reuse the item for another level: Listen moves the subscription to
    /// the new product, or drops it when the level is free.
    /// </summary>
    public void Setup(LimitedBundleLevelConfig config, int index, LimitedBundleData data)
    {
        _limitedBundleLevelConfig = config;
        _index = index;
        _limitedBundleData = data;
        Listen(config.product);
        Refresh();
    }

    public override void StopListenEvents()
    {
        Listen(null);
        base.StopListenEvents();
    }

    /// <summary>
    /// StopListenEvents drops the subscription but keeps the config, so enabling takes it up again
    /// from there; before the first Setup there is nothing to listen to. Clearing the flag means a
    /// press made before this enabling is no longer reported.
    /// </summary>
    public override void DoEnable()
    {
        base.DoEnable();
        _isClickedBuy = false;
        if (_limitedBundleLevelConfig != null)
        {
            Listen(_limitedBundleLevelConfig.product);
        }
    }

    public void Refresh()
    {
        if (_limitedBundleLevelConfig is not { } config || _limitedBundleData is not { } data)
        {
            return;
        }

        SetupReward();
        var next = data.IndexOfReward;
        // With IndexOfReward at 2, levels 0 and 1 are claimed, level 2 is claimable and level 3
        // onward is locked.
        _claimable = _index == next;
        var free = config.product == null;
        if (_index < next)
        {
            freeButton?.SetActive(false);
            iapButton?.SetActive(false);
            clamedButton?.SetActive(true);
            SetupArrow(arrowDeactive);
            SetBackground(unPickBG);
            return;
        }

        clamedButton?.SetActive(false);
        SetupArrow(arrowActive);
        freeButton?.SetActive(free);
        iapButton?.SetActive(!free);
        if (free)
        {
            SetFreeLabel(_claimable ? FreeTerm : LockedFreeTerm);
        }
        else if (price != null)
        {
            price.Value = _claimable ? config.product!.PriceString : lockedPricePrefix + config.product!.PriceString;
        }

        // Only the claimable level gets pickedBG; later levels share unPickBG with the claimed
        // ones.
        SetBackground(_claimable ? pickedBG : unPickBG);
    }

    /// <summary>
    /// Fills the cells in the order of the config's rewards. Cells past the last reward are hidden
    /// and rewards past the last cell are not shown: with 3 cells and 2 rewards, the third cell is
    /// hidden.
    /// </summary>
    public void SetupReward()
    {
        var converters = _limitedBundleLevelConfig?.rewards ?? [];
        for (var i = 0; i < rewardItems.Length; i++)
        {
            var cell = rewardItems[i];
            if (i >= converters.Length)
            {
                cell.GameObject.SetActive(false);
                continue;
            }

            cell.GameObject.SetActive(true);
            var converter = converters[i];
            var first = converter.noelRewards.Length > 0 ? converter.noelRewards[0] : null;
            // An entry of this type is shown as the first reward GetSureReward returns; when that
            // gives null or an empty array, the next branch shows the entry itself.
            if (first is { type: RewardType.ChooseItemChestData } && converter.GetSureReward(TypeUsing.None) is { Length: > 0 } sure)
            {
                cell.Set(sure[0]);
            }
            else if (first != null)
            {
                cell.Set(first);
            }
        }
    }

    public void SetupArrow(Color color)
    {
        // All three are hidden first, since a reused item may have shown another direction before.
        foreach (var arrow in new[] { leftArrow, rightArrow, downArrow })
        {
            if (arrow != null)
            {
                arrow.Color = color;
                arrow.GameObject.SetActive(false);
            }
        }

        // In a chain of 5, levels 0 to 4 give Right, Down, Left, Down and None. Without data the
        // length counts as 0, which also gives None.
        var shown = LimitedBundleLayout.Arrow(_index, _limitedBundleData?.Configs.Length ?? 0) switch
        {
            BundleArrow.Down => downArrow,
            BundleArrow.Left => leftArrow,
            BundleArrow.Right => rightArrow,
            _ => null,
        };
        shown?.GameObject.SetActive(true);
    }

    /// <summary>The free button; a later level's says why it cannot be claimed yet.</summary>
    public void Claim()
    {
        if (_claimable)
        {
            _limitedBundleData?.ClaimFree(_index);
        }
        else
        {
            showNotificationPopup?.Raise(InOrderTerm);
        }
    }

    /// <summary>The purchase button: starts the purchase; the store's delivery claims the level. A later level's says why it cannot be bought yet.</summary>
    public void ClickIAP()
    {
        if (_limitedBundleLevelConfig?.product is not { } product)
        {
            return;
        }

        if (!_claimable)
        {
            showNotificationPopup?.Raise(InOrderTerm);
            return;
        }

        // Set before Purchase, so that a purchase event raised while that call is still running is
        // reported too.
        _isClickedBuy = true;
        product.Purchase();
    }

    private void OnPurchased(IProduct bought)
    {
        if (!_isClickedBuy || _listened is not { } product)
        {
            return;
        }

        // Cleared before reporting, so one press gives at most one report even if the event is
        // raised again.
        _isClickedBuy = false;
        PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
        PurchaseReport.LogAttributionEvent(product, services?.Attribution);
    }

    private void Listen(ProductData? product)
    {
        // Setup and DoEnable can both ask for the product already held; returning here keeps a
        // single subscription, so one purchase does not run the handler twice.
        if (ReferenceEquals(_listened, product))
        {
            return;
        }

        if (_listened != null)
        {
            _listened.OnPurchasedEvent -= OnPurchased;
        }

        _listened = product;
        if (_listened != null)
        {
            _listened.OnPurchasedEvent += OnPurchased;
        }
    }

    private void SetFreeLabel(string term)
    {
        if (freeButtonText == null)
        {
            return;
        }

        // A label with a LocalizedText gets the term itself; a plain one gets fixed English, FREE
        // for FreeTerm and LOCKED for anything else.
        if (freeButtonText.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetTerm(term);
        }
        else
        {
            freeButtonText.Value = term == FreeTerm ? "FREE" : "LOCKED";
        }
    }

    private void SetBackground(Color color)
    {
        if (bgImage != null)
        {
            bgImage.Color = color;
        }
    }
}

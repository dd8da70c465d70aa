/*
 * Shows one day of a three-day pack at a time and passes buying and claiming on to the product and
 * the pack data. Setup builds the controls if needed and picks the starting day; ListenEvents then
 * subscribes to the pack and its product, so a claim or a delivery leads back to Refresh. Refresh
 * redraws everything from the data and the current day, and ChangeDay calls it after moving that
 * day. A buy click is remembered in a flag, so that only a purchase begun here is reported.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Online;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>
/// A three-day pack's popup: day tabs, the chosen day's reward cells, price, buy and claim, and an
/// entry animation on every show. Buying goes through the store, which starts the pack at delivery;
/// this screen redraws and reports the purchase it began.
/// </summary>
public abstract class ThreeDayPackPopup : BasePopup
{
    public const string DefaultPlacement = "home_icon";

    public ThreeDayPackData? packData;
    public DictionaryEvent? purchaseProductEvent;
    public DictionaryEvent? iapShowEvent;
    public ServiceDirectory? services;
    public Transform? rewardContainer;
    public string format = "{0}";
    public Text? price;
    public ClassVariable? selectedClass;

    /// <summary>Raised by the hero button once the hero is chosen: opens the heroes' tab.</summary>
    public Tarnwick.Framework.Events.Event? goClassTabEvent;
    public Class? hero;
    public GameObject? textBoxGO;
    public GameObject? buyButton;
    public GameObject? claimButton;
    public GameObject? reward;
    public GameObject? goClassTabButton;
    public GameObject? closeButton;
    public GameObject? claimedGO;
    public GameObject[] activateDayButtons = [];
    public GameObject[] deactivateDayButtons = [];
    public PlayAudioEvent? playAudipEvent;
    public IAsset[] audios = [];
    public ClaimableDataEvent? showChooseItemPopupEvent;

    /// <summary>
    /// Holds the cells now on screen; PackCells.Fill empties and refills this same list on every
    /// Refresh.
    /// </summary>
    private readonly List<HeroPackRewardItem> _rewardItems = [];
    private PackEntryEffect? _effect;
    /// <summary>
    /// Set by the buy click and cleared by DoEnable or by the first delivery after it.
    /// </summary>
    private bool _isClickedBuy;
    /// <summary>
    /// Counts from 1, so the tab arrays are indexed with _currentDay - 1.
    /// </summary>
    private int _currentDay = 1;
    /// <summary>
    /// The handlers are kept in fields so StopListenEvents removes the very delegates that were
    /// added. A lambda written again there would be a different delegate and the old one would stay
    /// subscribed.
    /// </summary>
    private Action? _onDataChanged;
    private Action<IProduct>? _onProductChanged;
    private Action<IProduct>? _onPurchased;

    public ProductData? product => packData?.product;

    public int CurrentDay => _currentDay;

    public IReadOnlyList<HeroPackRewardItem> RewardItems => _rewardItems;

    /// <summary>The popup's title band.</summary>
    public abstract string Title { get; }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        base.Setup();
        // An assigned buy button means the controls already exist, so nothing is built over them.
        if (buyButton == null && packData != null)
        {
            ThreeDayPackLook.Build(this);
        }

        _currentDay = packData?.CurrentDayEvent ?? 1;
        // Comes after the build, since the part fields are read here and would otherwise still be
        // null.
        _effect = new PackEntryEffect().Rise(textBoxGO, 100f).Rise(buyButton, 300f).Rise(claimButton, 300f).Rise(reward, 300f).Pop(goClassTabButton).Pop(closeButton);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (packData != null)
        {
            packData.OnChanged += _onDataChanged ??= Refresh;
        }

        if (product != null)
        {
            product.OnPurchasedEvent += _onPurchased ??= OnPurchased;
            product.OnChangedEvent += _onProductChanged ??= _ => Refresh();
        }
    }

    public override void StopListenEvents()
    {
        if (packData != null)
        {
            packData.OnChanged -= _onDataChanged;
        }

        if (product != null)
        {
            product.OnPurchasedEvent -= _onPurchased;
            product.OnChangedEvent -= _onProductChanged;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // Drops a click left from an earlier showing, so a later delivery is not reported as
        // bought here.
        _isClickedBuy = false;
        if (packData is { EndedEvent: true })
        {
            CloseAnim(false);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Anything passed that is not a string, null included, is logged as "home_icon".
        var placement = data as string ?? DefaultPlacement;
        if (product is { } p)
        {
            PackShowReport.Log(iapShowEvent, placement, p);
        }

        Refresh();
        DoEffect();
    }

    public void Refresh()
    {
        var data = packData;
        if (data == null)
        {
            return;
        }

        for (var i = 0; i < activateDayButtons.Length; i++)
        {
            // On day 2, index 1 shows its highlighted tab and hides the plain one; the other two
            // days do the opposite.
            activateDayButtons[i]?.SetActive(i == _currentDay - 1);
            if (i < deactivateDayButtons.Length)
            {
                deactivateDayButtons[i]?.SetActive(i != _currentDay - 1);
            }
        }

        // Each converter gives at most one cell, from its first entry; one without entries yields
        // null, which Fill skips.
        PackCells.Fill(_rewardItems, rewardContainer, data.GetReward(_currentDay).Select(t => t.noelRewards.FirstOrDefault()), showChooseItemPopupEvent);
        if (price != null && product != null)
        {
            price.Value = string.Format(CultureInfo.CurrentCulture, format, product.PriceString);
        }

        buyButton?.SetActive(!data.IsPurchased);
        claimButton?.SetActive(data.CanTakeReward(_currentDay));
        claimedGO?.SetActive(data.CheckClaimed(_currentDay));
    }

    public void ChangeDay(int day)
    {
        // Day 0 becomes 1 and day 5 becomes 3. A day that is not open yet can still be viewed, but
        // its claim button stays hidden.
        _currentDay = Math.Clamp(day, 1, ThreeDayPackData.Days);
        Refresh();
    }

    /// <summary>
    /// TakeReward checks the day again itself; when it grants, it raises OnChanged, which redraws
    /// this popup.
    /// </summary>
    public void OnClickClaim() => packData?.TakeReward(_currentDay);

    public void OnPurchaseClicked()
    {
        // Set before Purchase, so a delivery raised during that call still counts as begun here.
        _isClickedBuy = true;
        product?.Purchase();
    }

    /// <summary>The hero button: the pack's hero becomes the one the heroes' tab shows, and the way there is taken.</summary>
    public void SetSelectedClass()
    {
        // Without a hero or a variable the selection is left alone, but the event below is still
        // raised.
        if (selectedClass != null && hero != null)
        {
            selectedClass.Value = hero;
        }

        goClassTabEvent?.Raise();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        _effect?.Stop();
    }

    /// <summary>Puts the parts below their places and brings them back, with a clip.</summary>
    public void DoEffect()
    {
        _effect?.Play();
        if (audios.Length > 0 && WorldOrNull is { } world)
        {
            playAudipEvent?.Raise(audios[world.Random.Range(0, audios.Length)]);
        }
    }

    private void OnPurchased(IProduct bought)
    {
        if (_isClickedBuy && product is { } p)
        {
            // Cleared before reporting, so a second delivery without a new click only redraws.
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(p, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(p, services?.Attribution);
        }

        Refresh();
    }
}

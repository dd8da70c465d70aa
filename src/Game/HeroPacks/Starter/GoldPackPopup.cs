/*
 * Runs a pack offer from its window to the next offer, with subclasses supplying the title and the
 * closing order. Setup builds the window in code, BeforeShow hides the hero and reports the
 * showing, and AfterShown fills in the gold amount. The purchase event, heard between ListenEvents
 * and StopListenEvents, calls Close, as the window's own close action does. Close therefore has to
 * undo what BeforeShow did and raise the next offer.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Players;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Starter;

/// <summary>
/// A one-product pack offer with its gold amount; the copy shown during a run hides the hero while
/// it is up. Buying closes it, and closing can lead to the next offer. The buy button starts the
/// product's purchase; the store grants at delivery.
/// </summary>
public abstract class GoldPackPopup : BasePopup
{
    public const string DefaultPlacement = "shop_icon";

    public ProductData? productData;
    public Text? goldText;
    public PlayerVariable? player;
    public Event? nextShowPopupEvent;
    public DictionaryEvent? iapShowEvent;
    public Button? buyButton;

    private Action<IProduct>? _onPurchased;

    protected abstract string Title { get; }

    /// <summary>Whether the next offer is pushed before this one leaves the stack.</summary>
    protected abstract bool NextBeforeClosing { get; }

    /// <summary>
    /// Sits one above the order it is given: asked for 5, it takes 6.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        base.Setup();
        // An assigned buy button means the window already exists, so a second Setup adds nothing.
        if (buyButton != null || productData == null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, Title, new Vector2(480f, 440f), Close);
        var t = panel.Transform;
        ArmouryArt.Line(t, "What", productData.title, 24f, new Vector2(420f, 40f), new Vector2(0f, 110f));
        ArmouryArt.Line(t, "GoldLabel", "GOLD", 18f, new Vector2(200f, 26f), new Vector2(0f, 50f), color: HomeArt.Muted);
        goldText = ArmouryArt.Line(t, "Gold", string.Empty, 34f, new Vector2(300f, 44f), new Vector2(0f, 10f), color: HomeArt.Gold);
        UiFactory.CreatePicture(t, "Icon", RewardPictureIds.Of(RewardType.Gold), new Vector2(64f, 64f), new Vector2(0f, -62f));
        // The price is read once, when the window is built. The press only starts the purchase;
        // the popup stays up until the product reports it bought.
        buyButton = ArmouryArt.Action(t, "Buy", productData.PriceString, new Vector2(240f, 64f), new Vector2(0f, -140f), HomeArt.Green, () => productData.Purchase());
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (productData != null)
        {
            // Kept in a field so that StopListenEvents removes this same delegate.
            productData.OnPurchasedEvent += _onPurchased ??= _ => Close();
        }
    }

    public override void StopListenEvents()
    {
        if (productData != null)
        {
            productData.OnPurchasedEvent -= _onPurchased;
        }

        base.StopListenEvents();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Comes before the product check, so the hero is hidden even without a product; Close
        // shows it again either way. With no player set, nothing happens.
        player?.Value?.GameObject.SetActive(false);
        // The opener may pass a string naming where the offer was opened; null or any other type
        // is reported as "shop_icon".
        var placement = data as string ?? DefaultPlacement;
        if (productData == null)
        {
            return;
        }

        PackShowReport.Log(iapShowEvent, placement, productData);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        SetGoldText();
    }

    /// <summary>
    /// Setup leaves this text empty, so the amount appears only once AfterShown calls this.
    /// </summary>
    public void SetGoldText() => ArmouryArt.Set(goldText, PackEntries.GoldText(productData));

    /// <summary>
    /// The hero returns first, then the order depends on the subclass: ElitePackPopup raises the
    /// next offer while still on the stack, StarterPackPopup leaves first. The event is raised on
    /// every close, with or without a purchase.
    /// </summary>
    public override void Close()
    {
        player?.Value?.GameObject.SetActive(true);
        if (NextBeforeClosing)
        {
            nextShowPopupEvent?.Raise();
            base.Close();
        }
        else
        {
            base.Close();
            nextShowPopupEvent?.Raise();
        }
    }
}

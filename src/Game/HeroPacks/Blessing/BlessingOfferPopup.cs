/*
 * Draws a window that sells one product and shows the time left on the blessing pack. Setup builds
 * the controls, BeforeShow reports the showing and sets the button's state, and the listening pair
 * keeps that state in step with the product while Tick rewrites the timer. Subclasses supply the
 * title.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>
/// A one-product offer that follows the blessing pack, with the pack's countdown. Its buy button
/// starts the product's purchase; the store grants at delivery, this screen only redraws.
/// </summary>
public abstract class BlessingOfferPopup : BasePopup
{
    public const string Placement = "home_popup";

    public ProductData? product;
    public DictionaryEvent? iapShowEvent;
    public ValkyriePackData? valkyriePackData;
    public Text? timeText;
    public Button? buyButton;

    private Action<IProduct>? _onChanged;

    protected abstract string Title { get; }

    /// <summary>
    /// Sits one above the order it is given: 5 becomes 6.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // The button doubles as the mark that the window is built, so a repeated call adds no
        // second one; without a product nothing is built, and a later call still can.
        if (buyButton != null || product == null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, Title, new Vector2(460f, 460f), Close);
        var t = panel.Transform;
        timeText = ArmouryArt.Line(t, "Timer", string.Empty, 20f, new Vector2(300f, 28f), new Vector2(0f, 150f), color: HomeArt.Gold);
        ArmouryArt.Line(t, "What", product.title, 24f, new Vector2(400f, 40f), new Vector2(0f, 60f));
        buyButton = ArmouryArt.Action(t, "Buy", product.PriceString, new Vector2(240f, 64f), new Vector2(0f, -120f), HomeArt.Green, () => product.Purchase());
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (product != null)
        {
            PackShowReport.Log(iapShowEvent, Placement, product);
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The delegate is kept in a field so that Unfollow can hand back the one Follow was given.
        product?.Follow(_onChanged ??= p => Refresh(), _onChanged);
    }

    public override void StopListenEvents()
    {
        product?.Unfollow(_onChanged, _onChanged);
        base.StopListenEvents();
    }

    public override void Tick()
    {
        base.Tick();
        if (timeText != null && valkyriePackData != null)
        {
            timeText.Value = TimeUtils.FormatTimeSpan(valkyriePackData.TimeLeft);
        }
    }

    private void Refresh()
    {
        if (buyButton != null)
        {
            // A missing product counts as one that can't be bought.
            buyButton.Interactable = product?.CanPurchase ?? false;
        }
    }
}

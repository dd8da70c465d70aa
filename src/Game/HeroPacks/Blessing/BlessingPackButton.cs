using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>
/// The blessing pack's home button: opens the pack until it has ended, then the elite offer while it
/// sells, then the master offer; it hides once the master offer is bought.
/// </summary>
public class BlessingPackButton : BaseMono
{
    public ValkyriePackData? valkyriePackData;
    public ProductData? eliteProduct;
    public ProductData? masterProduct;
    public Event? showBlessingPackPopup;
    public Event? showElitePackPopup;
    public Event? showMasterPackPopup;
    public GameObject? face;
    public GameObject? noti;
    public Text? timeText;

    public bool Visible => (masterProduct?.CanPurchase ?? false) || !(valkyriePackData?.EndedEvent ?? true);

    public override void Tick()
    {
        base.Tick();
        var data = valkyriePackData;
        if (data == null)
        {
            return;
        }

        // The host stays active so this keeps ticking; only the face shows or hides.
        face?.SetActive(Visible);
        noti?.SetActive(data.EndedEvent || data.ShouldShowNoti);
        if (timeText != null)
        {
            timeText.Value = TimeUtils.FormatTimeSpan(data.TimeLeft);
        }
    }

    public void OnClick()
    {
        if (valkyriePackData is not { } data)
        {
            return;
        }

        if (!data.EndedEvent)
        {
            showBlessingPackPopup?.Raise();
        }
        else if (eliteProduct is { CanPurchase: true })
        {
            showElitePackPopup?.Raise();
        }
        else if (masterProduct is { CanPurchase: true })
        {
            showMasterPackPopup?.Raise();
        }
    }
}

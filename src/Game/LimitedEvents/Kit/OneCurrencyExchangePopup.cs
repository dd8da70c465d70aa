namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An event exchange paid in a single event currency, whose balance stands beside its icon.</summary>
public abstract class OneCurrencyExchangePopup : EventExchangePopup
{
    public Text? balanceText;

    protected abstract ExchangeCurrencyLook Look { get; }

    /// <summary>The balance to show; none while the event's data is not wired.</summary>
    protected abstract int? Balance { get; }

    protected override void BuildBalances(Transform bar)
    {
        EventScreenArt.Picture(bar, Look.IconName, Look.PictureId, 46f, new Vector2(-60f, 0f));
        balanceText = EventScreenArt.Caption(bar, Look.CaptionName, "x0", 26f, new Vector2(140f, 40f), new Vector2(30f, 0f));
    }

    public override void ShowBalances()
    {
        if (balanceText != null && Balance is { } balance)
        {
            balanceText.Value = Count(balance);
        }
    }
}

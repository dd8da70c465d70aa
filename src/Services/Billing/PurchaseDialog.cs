namespace Stalwen.Services.Billing;

/// <summary>
/// The in-game confirmation of a local purchase, drawn by the game's UI: the product and its price,
/// with Buy and Cancel. Answering twice does nothing.
/// </summary>
public sealed class PurchaseDialog
{
    private readonly Action<bool> _answer;
    private int _answered;

    internal PurchaseDialog(StoreProduct product, Action<bool> answer)
    {
        Product = product;
        _answer = answer;
    }

    public StoreProduct Product { get; }

    public string Title => Product.Metadata.LocalizedTitle;

    public string PriceText => Product.Metadata.LocalizedPriceString;

    public bool IsAnswered => Volatile.Read(ref _answered) != 0;

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        if (Interlocked.Exchange(ref _answered, 1) == 0)
        {
            _answer(confirmed);
        }
    }
}

using Tarnwick.UI;

namespace Tarnwick.Home.Connectivity;

/// <summary>The offline notice; it sits above every ordinary popup.</summary>
public class NoInternetPopup : BasePopup
{
    public const int SortingOrder = 100;

    public override void BeforeShow(object? data) => SetOrder(SortingOrder);
}

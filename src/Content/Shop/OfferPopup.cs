namespace Stalwen.Content.Shop;

/// <summary>The popup of an offer on the home stack: stretched over it, ticking, with its animated group.</summary>
internal static class OfferPopup
{
    /// <summary>A new <typeparamref name="T"/> named <paramref name="name"/> on <paramref name="stack"/>, configured before it is returned.</summary>
    public static T Create<T>(Transform stack, FlowAssets assets, string name, Action<T>? configure = null)
        where T : BasePopup, new()
    {
        var popup = StackedPopup.AddWithoutGroup<T>(stack, name, assets.Ticker);
        popup.tick = true;
        popup.pools = assets.Pools;
        StackedPopup.AddAnimatedGroup(popup);
        configure?.Invoke(popup);
        return popup;
    }
}

/*
 * Sets the gem section's title from the store's first-purchase flag, on enable and whenever a
 * listed gem pack reports a change. The handlers are attached and detached in pairs over the same
 * gemPacks array, so swapping the array while listening would leave handlers on the old packs.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;

namespace Tarnwick.Shop.Packs;

/// <summary>The gem section's title, which announces the triple first purchase until it has happened.</summary>
public class GemPackShop : BaseMono
{
    public const string Title = "GEM PACK";
    public const string FirstPurchaseTitle = "GEM PACK (First purchase X3)";

    public ProductData[] gemPacks = [];
    public Store? store;
    public Text? gemText;

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var pack in gemPacks)
        {
            pack.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var pack in gemPacks)
        {
            pack.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // The events report only later changes, so the current state is drawn here.
        Refresh(null);
    }

    public void Refresh(IProduct? _)
    {
        if (gemText == null)
        {
            return;
        }

        // Without a store the first purchase counts as still to come.
        var title = store is { FirstPurchasedGemPack: true } ? Title : FirstPurchaseTitle;
        // A label with a LocalizedText gets the title as a term; otherwise the text is written
        // directly.
        if (gemText.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetTerm(title);
        }
        else
        {
            gemText.Value = title;
        }
    }
}

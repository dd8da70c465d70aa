/*
 * Copies the shared product list into a private one and has the carousel page through it. Reload
 * runs on enable and on each change of the collection, giving the template and the existing cells
 * the copy before the carousel updates. The arrows scroll by one page, and Tick shows them
 * according to the selected index.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Equipment;

/// <summary>
/// The equipment offers as pages of a carousel that snaps to one page, over the shop tab's shared
/// product list, with left and right arrows shown while the carousel rests.
/// </summary>
public class EquipmentIAPContainer : BaseMono
{
    public const float MoveSeconds = 0.3f;

    public CollectionProductData? products;
    public SnapCarousel? carousel;
    public GameObject? leftButton;
    public GameObject? rightButton;

    /// <summary>
    /// Pages hold this same list object as their source, so it is cleared and refilled, not
    /// replaced.
    /// </summary>
    private readonly List<ProductData> _shown = [];

    /// <summary>
    /// Without a carousel this is -1, which is no valid page.
    /// </summary>
    public int CurrentElement => carousel?.SelectedIndex ?? -1;

    public IReadOnlyList<ProductData> Shown => _shown;

    public override void Initialize()
    {
        base.Initialize();
        tick = true;
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (products != null)
        {
            products.OnChanged += Reload;
        }
    }

    public override void StopListenEvents()
    {
        if (products != null)
        {
            products.OnChanged -= Reload;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Reload();
    }

    public int GetItemCount() => _shown.Count;

    public void Reload()
    {
        _shown.Clear();
        if (products != null)
        {
            _shown.AddRange(products.list);
        }

        // Cells made from the template later need the source too, so it is set there as well as on
        // the existing cells.
        if (carousel?.CellTemplate?.GetComponent<EquipmentIAP>() is { } template)
        {
            template.source = _shown;
        }

        foreach (var cell in carousel?.Cells ?? [])
        {
            if (cell.GetComponent<EquipmentIAP>() is { } page)
            {
                page.source = _shown;
            }
        }

        // Comes last, since pages look their product up in the source when they are given an
        // index.
        carousel?.UpdateData(_shown.Count);
    }

    public void OnClickLeft()
    {
        if (carousel != null && CurrentElement > 0 && !carousel.IsScrolling)
        {
            carousel.ScrollTo(CurrentElement - 1, MoveSeconds);
        }
    }

    public void OnClickRight()
    {
        // With 3 products, index 2 is the last and goes no further. A click during a scroll is
        // ignored, so moves do not overlap.
        if (carousel != null && CurrentElement < _shown.Count - 1 && !carousel.IsScrolling)
        {
            carousel.ScrollTo(CurrentElement + 1, MoveSeconds);
        }
    }

    public override void Tick()
    {
        base.Tick();
        // Both arrows hide during a scroll or without a carousel. With a single product at index
        // 0, neither shows.
        var resting = carousel is { IsScrolling: false };
        leftButton?.SetActive(resting && CurrentElement > 0);
        rightButton?.SetActive(resting && CurrentElement < _shown.Count - 1);
    }
}

/*
 * Shows the current pack of LimitedBundleData as a grid of cells. Refresh asks LimitedBundleLayout
 * for the cells, EnsureCells matches the number of items to them, and each item is then placed and
 * set up with its level. It runs when the page begins to show and on each change event heard,
 * which includes a switch of pack at a reset. Tick only rewrites the time left.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>The limited bundle's page: the chain as a snake path of level cells, two a row, and the time to the next reset.</summary>
public class ArtifactOfferTab : BaseTab
{
    public LimitedBundleData? limitedBundleData;
    public LimitedBundleItem? limitedBundleItemPrefab;
    public RectTransform? container;
    public Text? time;
    public DictionaryEvent? iapShowEvent;

    /// <summary>Where row 0, column 0 sits, and the step to the next column and row.</summary>
    public Vector2 firstCell;
    /// <summary>
    /// The y step is negative because rows run downwards: row 2, column 1 stands 240 to the right
    /// of firstCell and 400 below it.
    /// </summary>
    public Vector2 cellStep = new(240f, -200f);

    private readonly List<LimitedBundleItem> _items = [];
    private Action? _onChanged;

    public IReadOnlyList<LimitedBundleItem> Items => _items;

    public ArtifactOfferTab() => tick = true;

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        Refresh();
        // Sent here and not from Refresh, so a claim or a reset while the page is open does not
        // count as another show.
        AnalyticsShow();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (limitedBundleData != null)
        {
            limitedBundleData.OnChangedEvent += _onChanged ??= Refresh;
        }
    }

    public override void StopListenEvents()
    {
        if (limitedBundleData != null)
        {
            // Before any ListenEvents the field is null, and removing a null delegate does
            // nothing.
            limitedBundleData.OnChangedEvent -= _onChanged;
        }

        base.StopListenEvents();
    }

    public void Refresh()
    {
        if (limitedBundleData is not { } data)
        {
            return;
        }

        var configs = data.Configs;
        var cells = LimitedBundleLayout.Cells(configs.Length);
        EnsureCells(cells.Length);
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            var item = _items[i];
            item.GetComponent<RectTransform>()!.AnchoredPosition = firstCell + new Vector2(cell.Column * cellStep.X, cell.Row * cellStep.Y);
            // The level comes from the cell and not from i, so the layout alone decides which
            // level stands where.
            item.Setup(configs[cell.Level], cell.Level, data);
        }
    }

    public void AnalyticsShow()
    {
        if (limitedBundleData is not { } data)
        {
            return;
        }

        // Free levels have no product and are left out, so the pack name lists only the ids of the
        // bought ones.
        var ids = data.Configs.Where(c => c.product != null).Select(c => c.product!.id);
        iapShowEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = "home_icon",
            ["show_type"] = "pack",
            ["pack_name"] = string.Join(",", ids),
        });
    }

    public override void Tick()
    {
        base.Tick();
        if (time == null || limitedBundleData == null)
        {
            return;
        }

        var span = TimeUtils.FormatTimeSpan(limitedBundleData.RemainTime);
        // A LocalizedText on the same object owns the wording and takes just the span as its
        // parameter; a plain text gets the whole English template.
        if (time.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetParameter("Value", span);
        }
        else
        {
            time.SetTemplate("Resets in {time}", ("time", span));
        }
    }

    // The two packs may differ in length, so the cells follow the pack shown.
    private void EnsureCells(int count)
    {
        // Surplus items go from the end and the rest are reused, since Refresh sets each one up
        // again: going from eight levels to six drops the last two.
        while (_items.Count > count)
        {
            var last = _items[^1];
            _items.RemoveAt(_items.Count - 1);
            WorldOrNull?.Destroy(last.GameObject);
        }

        while (_items.Count < count && limitedBundleItemPrefab != null && container != null)
        {
            var go = Instantiation.Instantiate(limitedBundleItemPrefab.GameObject, container.Transform);
            _items.Add(go.GetComponent<LimitedBundleItem>()!);
        }
    }
}

using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Vip;

/// <summary>The look the VIP, top-up, bundle and growth screens share: cards, bars, reward cells.</summary>
public static class RoyalArt
{
    public static readonly Color Card = new(0.2f, 0.25f, 0.36f);
    public static readonly Color CardDone = new(0.16f, 0.2f, 0.26f);
    public static readonly Color Bar = new(0.08f, 0.1f, 0.14f);

    /// <summary>The reward entries a grant shows: its table's sure entries; none for a grant of another kind.</summary>
    public static RewardWeight[] Entries(IRewardGrant? grant) => grant is RewardTableGrant { rewardConfig: { } table } ? table.rewards : [];

    public static RewardWeight[] Entries(RewardConfig? table) => table?.rewards ?? [];

    /// <summary>A horizontal bar whose fill is set through <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressBar(Transform parent, string name, Vector2 size, Vector2 position, Color color)
    {
        var back = HomeArt.Panelled(parent, name, size, position, Bar, size.Y * 0.5f);
        var fill = UiFactory.CreateImage(back.Transform, "Fill", color, size - new Vector2(6f, 6f), Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>Reward cells in a row, centred on <paramref name="center"/>, each from <paramref name="prefab"/>.</summary>
    public static List<RewardItem> Cells(Transform parent, RewardItem? prefab, IReadOnlyList<RewardWeight> entries, Vector2 center, float scale = 0.8f, float step = 86f)
    {
        var cells = new List<RewardItem>();
        if (prefab == null)
        {
            return cells;
        }

        var x = center.X - ((entries.Count - 1) * step * 0.5f);
        foreach (var entry in entries)
        {
            var cell = Instantiation.Instantiate(prefab.GameObject, parent).GetComponent<RewardItem>()!;
            cell.GameObject.SetActive(true);
            var rect = cell.GameObject.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = new Vector2(x, center.Y);
            cell.Transform.LocalScale = new Vector3(scale, scale, 1f);
            cell.Set(entry);
            cells.Add(cell);
            x += step;
        }

        return cells;
    }

    /// <summary>
    /// A buy button of a product, through the shop's product widget: the store sells it, the button
    /// hides once the product cannot be bought, and a purchase started here is reported once.
    /// </summary>
    public static ProductUI BuyButton(Transform parent, string name, ProductData product, Vector2 size, Vector2 position, Color color, Framework.Events.Typed.DictionaryEvent? purchaseProductEvent, Online.ServiceDirectory? services) =>
        BuyButton<ProductUI>(parent, name, product, size, position, color, purchaseProductEvent, services);

    public static T BuyButton<T>(Transform parent, string name, ProductData product, Vector2 size, Vector2 position, Color color, Framework.Events.Typed.DictionaryEvent? purchaseProductEvent, Online.ServiceDirectory? services)
        where T : ProductUI, new()
    {
        var button = HomeArt.Pill(parent, name, product.PriceString, size, position, color);
        var widget = button.GameObject.AddComponent<T>();
        widget.product = product;
        widget.purchaseProductEvent = purchaseProductEvent;
        widget.services = services;
        widget.price = button.GameObject.GetComponentInChildren<Text>(true);
        button.OnClick.AddListener(widget.OnPurchaseClicked);
        return widget;
    }

    public static Text Label(Transform parent, string name, string value, float size, Vector2 box, Vector2 position, Color? color = null, TextAnchor anchor = TextAnchor.MiddleCenter) =>
        ArmouryArt.Line(parent, name, value, size, box, position, anchor, color);

    public static GameObject Dot(Transform parent, Vector2 position) => HomeArt.Panelled(parent, "Noti", new Vector2(20f, 20f), position, ArmouryArt.Dot, 10f).GameObject;

    public static GameObject Mark(Transform parent, string name, string text, Vector2 position, Color color)
    {
        var mark = HomeArt.Panelled(parent, name, new Vector2(110f, 34f), position, color, 17f);
        ArmouryArt.Line(mark.Transform, "Text", text, 16f, new Vector2(110f, 34f), Vector2.Zero, color: ArmouryArt.Ink).Bold = true;
        return mark.GameObject;
    }
}

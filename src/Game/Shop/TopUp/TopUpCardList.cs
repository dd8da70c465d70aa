/*
 * Holds the cards of a top-up tab and lays them out in a scroll view. A subclass calls NewCard and
 * the card's Setup for each entry, then Sort once to place them all. Show refreshes and sorts
 * before activating the tab, and later each card's OnChanged triggers Sort again.
 */
using Stalwen.Engine.UI.Scrolling;

namespace Tarnwick.Shop.TopUp;

/// <summary>A scrolling list of top-up cards: open ones first, claimed ones last, each group in track order.</summary>
public abstract class TopUpCardList<TCard> : BaseMono
    where TCard : TopUpCard, new()
{
    public ScrollRect? scrollRect;

    /// <summary>
    /// Stays in track order; sorting moves the cards on screen but not in this list.
    /// </summary>
    protected readonly List<TCard> cards = [];

    public IReadOnlyList<TCard> Cards => cards;

    public void Show()
    {
        BeforeShow();
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public virtual void BeforeShow()
    {
        foreach (var card in cards)
        {
            card.Refresh();
        }

        Sort();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var card in cards)
        {
            // NewCard has already subscribed Sort, so it is removed first to avoid a double call
            // per claim.
            card.OnChanged -= Sort;
            card.OnChanged += Sort;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var card in cards)
        {
            card.OnChanged -= Sort;
        }
    }

    /// <summary>The cards in shown order.</summary>
    public List<TCard> Ordered() => [.. cards.Where(c => !c.IsClaimed()).Concat(cards.Where(c => c.IsClaimed()))];

    public void Sort()
    {
        // Positions count down from the content's top: with Height 120 the cards sit at -60, -180,
        // -300, and three cards need a content height of 360.
        var y = -TopUpCard.Height * 0.5f;
        foreach (var card in Ordered())
        {
            card.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, y);
            y -= TopUpCard.Height;
        }

        if (scrollRect?.Content is { } content)
        {
            content.SizeDelta = new Vector2(0f, cards.Count * TopUpCard.Height);
        }
    }

    /// <summary>
    /// Returns an empty card at no useful position yet; index only goes into the object's name.
    /// </summary>
    protected TCard NewCard(int index)
    {
        scrollRect ??= UiFactory.CreateScrollView(Transform, "Cards", new Vector2(490f, 560f), new Vector2(0f, -40f));
        var rect = UiFactory.CreateRect(scrollRect.Content!.Transform, "Card" + index, new Vector2(470f, TopUpCard.Height), Vector2.Zero);
        // Anchored to the top centre, which the negative offsets in Sort rely on.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        var card = rect.GameObject.AddComponent<TCard>();
        cards.Add(card);
        card.OnChanged += Sort;
        return card;
    }
}

using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// An event's exchange shop: the balances of what it is paid in over a list of entries, each
/// claimable a limited number of times. Each event says what it is paid in and which entries it sells.
/// </summary>
public abstract class EventExchangePopup : BasePopup, IEventListener<int>
{
    public ScrollRect? scrollRect;
    public ClaimableDataEvent? claimableDataEvent;
    public RewardDataCollection? rewardCollection;
    public ClassManager? classManager;

    private readonly List<EventExchangeItem> _items = [];

    public IReadOnlyList<EventExchangeItem> Items => _items;

    protected abstract string Title { get; }

    /// <summary>The entries on sale; none before the event's data is wired.</summary>
    protected abstract EventExchangeConfig[] Configs { get; }

    /// <summary>The counters the shop is paid in, whose changes redraw the balances.</summary>
    protected abstract IEnumerable<IntegerVariable?> Currencies { get; }

    /// <summary>Places the balance icons and counts on the bar above the list.</summary>
    protected abstract void BuildBalances(Transform bar);

    /// <summary>Shows the current balances.</summary>
    public abstract void ShowBalances();

    protected static string Count(int value) => string.Format(CultureInfo.InvariantCulture, "x{0}", value);

    public override void Setup()
    {
        if (scrollRect == null && animatedGroup != null)
        {
            var sheet = EventScreenArt.Window(animatedGroup, Title, new Vector2(520f, 860f), Close);
            var bar = EventScreenArt.Box(sheet, "Balances", new Vector2(470f, 64f), new Vector2(0f, 330f), EventArt.Row, 20f);
            BuildBalances(bar.Transform);
            scrollRect = UiFactory.CreateScrollView(sheet, "Entries", new Vector2(490f, 660f), new Vector2(0f, -50f));
            if (scrollRect.GameObject.GetComponent<Image>() is { } view)
            {
                view.Color = EventArt.Sheet;
            }
        }
    }

    public int GetItemCount() => Configs.Length;

    public void SetCell(EventExchangeItem cell, int index)
    {
        var configs = Configs;
        if (index < 0 || index >= configs.Length)
        {
            return;
        }

        cell.GameObject.SetActive(false);
        cell.Setup(configs[index]);
        cell.GameObject.SetActive(true);
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        Fill();
        ShowBalances();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var currency in Currencies)
        {
            currency?.AddListener(this);
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var currency in Currencies)
        {
            currency?.RemoveListener(this);
        }
    }

    public void OnEventRaised(int value) => ShowBalances();

    private void Fill()
    {
        var content = scrollRect?.Content;
        if (content == null)
        {
            return;
        }

        var count = GetItemCount();
        while (_items.Count < count)
        {
            var i = _items.Count;
            var item = EventExchangeItem.Create(content.Transform, "Entry" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, -70f - (i * (EventExchangeItem.Height + 12f))));
            var rect = item.GameObject.GetComponent<RectTransform>()!;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            item.claimableDataEvent = claimableDataEvent;
            item.rewardCollection = rewardCollection;
            item.classManager = classManager;
            _items.Add(item);
        }

        content.SizeDelta = new Vector2(content.SizeDelta.X, 20f + (count * (EventExchangeItem.Height + 12f)));
        for (var i = 0; i < _items.Count; i++)
        {
            SetCell(_items[i], i);
        }
    }
}

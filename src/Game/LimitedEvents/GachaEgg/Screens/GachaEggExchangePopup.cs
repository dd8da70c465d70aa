using System.Globalization;
using System.Numerics;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.UI;

namespace Tarnwick.LimitedEvents.GachaEgg;

/// <summary>The gacha egg event's exchange shop: hearts for rewards, each entry a limited number of times.</summary>
public class GachaEggExchangePopup : BasePopup, IEventListener<int>
{
    public GachaEggEventData? gachaEggEventData;
    public Text? txtGachaEggHeartCount;
    public ScrollRect? scrollRect;
    public ClaimableDataEvent? claimableDataEvent;
    public RewardDataCollection? rewardCollection;
    public ClassManager? classManager;

    private readonly List<UINoelExchangeItem> _items = [];

    public IReadOnlyList<UINoelExchangeItem> Items => _items;

    public override void Setup()
    {
        if (scrollRect == null && animatedGroup != null)
        {
            var sheet = EventScreenArt.Window(animatedGroup, "HEART SHOP", new Vector2(520f, 860f), Close);
            var bar = EventScreenArt.Box(sheet, "Balance", new Vector2(470f, 64f), new Vector2(0f, 330f), EventArt.Row, 20f);
            EventScreenArt.Icon(bar.Transform, "HeartIcon", EventArt.Heart, 46f, new Vector2(-60f, 0f));
            txtGachaEggHeartCount = EventScreenArt.Caption(bar.Transform, "Hearts", "x0", 26f, new Vector2(140f, 40f), new Vector2(30f, 0f));
            scrollRect = UiFactory.CreateScrollView(sheet, "Entries", new Vector2(490f, 660f), new Vector2(0f, -50f));
            if (scrollRect.GameObject.GetComponent<Image>() is { } view)
            {
                view.Color = EventArt.Sheet;
            }
        }
    }

    public int GetItemCount() => gachaEggEventData?.exchangeConfigs.Length ?? 0;

    public void SetCell(UINoelExchangeItem cell, int index)
    {
        if (gachaEggEventData == null || index < 0 || index >= gachaEggEventData.exchangeConfigs.Length)
        {
            return;
        }

        cell.GameObject.SetActive(false);
        cell.Setup(gachaEggEventData.exchangeConfigs[index]);
        cell.GameObject.SetActive(true);
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        Fill();
        OnEventRaised(gachaEggEventData?.GachaEggHearts ?? 0);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        gachaEggEventData?.gachaEggHearts?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        gachaEggEventData?.gachaEggHearts?.RemoveListener(this);
    }

    public void OnEventRaised(int value)
    {
        if (txtGachaEggHeartCount != null && gachaEggEventData != null)
        {
            txtGachaEggHeartCount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", gachaEggEventData.GachaEggHearts);
        }
    }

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
            var item = UINoelExchangeItem.Create(content.Transform, "Entry" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, -70f - (i * (UINoelExchangeItem.Height + 12f))));
            var rect = item.GameObject.GetComponent<RectTransform>()!;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            item.claimableDataEvent = claimableDataEvent;
            item.rewardCollection = rewardCollection;
            item.classManager = classManager;
            _items.Add(item);
        }

        content.SizeDelta = new Vector2(content.SizeDelta.X, 20f + (count * (UINoelExchangeItem.Height + 12f)));
        for (var i = 0; i < _items.Count; i++)
        {
            SetCell(_items[i], i);
        }
    }
}

using System.Globalization;
using System.Numerics;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.UI;

namespace Tarnwick.LimitedEvents.BoardGame;

/// <summary>The board-game event's exchange shop: santa hats and ginger pies for rewards, each entry a limited number of times.</summary>
public class NoelExchangePopup : BasePopup, IEventListener<int>
{
    public NoelEventData? noelData;
    public Text? txtSantaHatCount;
    public Text? txtGingerPieCount;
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
            BuildLook(animatedGroup);
        }
    }

    public int GetItemCount() => noelData?.exchangeConfigs.Length ?? 0;

    public void SetCell(UINoelExchangeItem cell, int index)
    {
        if (noelData == null || index < 0 || index >= noelData.exchangeConfigs.Length)
        {
            return;
        }

        cell.GameObject.SetActive(false);
        cell.Setup(noelData.exchangeConfigs[index]);
        cell.GameObject.SetActive(true);
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        Fill();
        OnChanged();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        noelData?.santaHats?.AddListener(this);
        noelData?.gingerPies?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        noelData?.santaHats?.RemoveListener(this);
        noelData?.gingerPies?.RemoveListener(this);
    }

    public void OnEventRaised(int value) => OnChanged();

    public void OnChanged()
    {
        if (noelData == null)
        {
            return;
        }

        if (txtGingerPieCount != null)
        {
            txtGingerPieCount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", noelData.GingerPies);
        }

        if (txtSantaHatCount != null)
        {
            txtSantaHatCount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", noelData.SantaHats);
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

    private void BuildLook(Stalwen.Engine.Objects.Transform root)
    {
        var sheet = EventScreenArt.Window(root, "EXCHANGE", new Vector2(520f, 860f), Close);
        var bar = EventScreenArt.Box(sheet, "Balances", new Vector2(470f, 64f), new Vector2(0f, 330f), EventArt.Row, 20f);
        EventScreenArt.Icon(bar.Transform, "SantaHatIcon", EventArt.SantaHat, 46f, new Vector2(-200f, 0f));
        txtSantaHatCount = EventScreenArt.Caption(bar.Transform, "SantaHats", "x0", 26f, new Vector2(140f, 40f), new Vector2(-110f, 0f));
        EventScreenArt.Icon(bar.Transform, "GingerPieIcon", EventArt.GingerPie, 46f, new Vector2(60f, 0f));
        txtGingerPieCount = EventScreenArt.Caption(bar.Transform, "GingerPies", "x0", 26f, new Vector2(140f, 40f), new Vector2(150f, 0f));
        scrollRect = UiFactory.CreateScrollView(sheet, "Entries", new Vector2(490f, 660f), new Vector2(0f, -50f));
        if (scrollRect.GameObject.GetComponent<Image>() is { } view)
        {
            view.Color = EventArt.Sheet;
        }
    }
}

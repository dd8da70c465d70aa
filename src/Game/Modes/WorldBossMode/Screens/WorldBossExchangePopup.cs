using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>
/// The titan-blood exchange: one slot per offer, laid out once when the screen is made. Offers held
/// back below 50 titan blood are left out then and the rest close up. A purchase checks the balance
/// again when it pays, so a stale or doubled tap can never take the balance below zero. A choose-one
/// chest shows its picture; buying one adds it to those held and opens its choice, and a tap on its
/// picture shows what it holds.
/// </summary>
public class WorldBossExchangePopup : BasePopup
{
    public const double ShowAllFrom = 50;
    public const string NotEnough = "Not Enough Titan Blood!";
    public const int Slots = 8;

    public WorldBossEvent? eventData;
    public StringEvent? showNotEnoughResourcesEvent;
    public RewardDataCollection? rewardDataCollection;
    public Event? showRewardPopupEvent;

    /// <summary>Opens a choose-one chest's choice (claimable while one is held); home's choice popup answers it.</summary>
    public Action<ChooseItemChestData>? showChooseItemPopup;
    public List<RewardConfig> excludeReward = [];
    public DictionaryEvent? analyticsSpendResourceEvent;

    private readonly List<(Button Button, Text Label, int Offer)> _items = [];
    private Text? _balance;

    /// <summary>The offer index each shown slot sells, in slot order.</summary>
    public IReadOnlyList<int> ShownOffers => [.. _items.Where(i => i.Button.GameObject.ActiveSelf).Select(i => i.Offer)];

    public override void Setup()
    {
        if (_items.Count > 0 || animatedGroup == null || eventData == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "EXCHANGE", new Vector2(520f, 740f));
        _balance = ModeArt.Caption(sheet, "Balance", string.Empty, 20f, new Vector2(460f, 30f), new Vector2(0f, 290f), ModeArt.Hp);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 360f), ModeArt.Gray, Close);
        var offers = LayOut(eventData, excludeReward, eventData.TitanBlood);
        for (var slot = 0; slot < Slots; slot++)
        {
            var offer = slot < offers.Count ? offers[slot] : -1;
            var position = new Vector2(slot % 2 == 0 ? -120f : 120f, 200f - (120f * (slot / 2)));
            var box = ModeArt.Box(sheet, "Offer" + slot, new Vector2(220f, 100f), position, ModeArt.Row, 14f);
            var label = ModeArt.Caption(box.Transform, "Reward", string.Empty, 16f, new Vector2(162f, 40f), new Vector2(22f, 22f));
            if (offer >= 0)
            {
                if (ChestOf(eventData.exchangeRewards[offer]) is { } chest)
                {
                    ChestLook(box.Transform, label, chest, offer);
                }
                else
                {
                    Describe(label, eventData.exchangeRewards[offer]);
                    if (eventData.exchangeRewards[offer].rewards is { Length: > 0 } rewards)
                    {
                        UiFactory.CreatePicture(box.Transform, "Icon", RewardPictureIds.Of(rewards[0].type), new Vector2(40f, 40f), new Vector2(-82f, 22f));
                    }
                }
            }

            var price = offer >= 0 && offer < eventData.prices.Length ? eventData.prices[offer] : 0;
            var index = slot;
            var button = ModeArt.Pill(box.Transform, "Buy", price.ToString(CultureInfo.InvariantCulture), new Vector2(140f, 40f), new Vector2(0f, -22f), ModeArt.Claim, () => OnClickSlot(index));
            box.GameObject.SetActive(offer >= 0);
            _items.Add((button, label, offer));
        }
    }

    public override void BeforeShow(object? data) => RefreshBalance();

    /// <summary>The offers in slot order: every offer, less the held-back ones while the balance is below 50.</summary>
    public static List<int> LayOut(WorldBossEvent data, IReadOnlyCollection<RewardConfig> excluded, double balance)
    {
        var shown = new List<int>();
        for (var j = 0; j < data.exchangeRewards.Length; j++)
        {
            if (balance < ShowAllFrom && excluded.Contains(data.exchangeRewards[j]))
            {
                continue;
            }

            shown.Add(j);
        }

        return shown;
    }

    /// <summary>Buys offer <paramref name="index"/>: refused with a message when the balance falls short.</summary>
    public bool OnClickItem(int index)
    {
        if (eventData == null || index < 0 || index >= eventData.exchangeRewards.Length)
        {
            return false;
        }

        var price = Math.Max(0, index < eventData.prices.Length ? eventData.prices[index] : 0);
        if (eventData.TitanBlood < price)
        {
            showNotEnoughResourcesEvent?.Raise(NotEnough);
            return false;
        }

        eventData.TitanBlood -= price;
        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "2_item",
            ["resource_name"] = "2_titan_blood",
            ["resource_amount"] = price.ToString(CultureInfo.InvariantCulture),
            ["reason"] = "use",
            ["placement"] = "world_boss_exchange",
        });
        var offer = eventData.exchangeRewards[index];
        if (ChestOf(offer) is { } chest)
        {
            chest.Count++;
            showChooseItemPopup?.Invoke(chest);
        }
        else
        {
            var rewards = offer.GetSureReward(TypeUsing.None);
            offer.Take(rewards, TypeUsing.None, "world_boss_exchange", "exchange");
            rewardDataCollection?.ClearAndAddRange(rewards);
            showRewardPopupEvent?.Raise();
        }

        RefreshBalance();
        return true;
    }

    /// <summary>The slot's info: a choose-one chest shows what it holds; other offers have none.</summary>
    public bool OnClickShowInfo(int index)
    {
        if (eventData == null || index < 0 || index >= eventData.exchangeRewards.Length || ChestOf(eventData.exchangeRewards[index]) is not { } chest)
        {
            return false;
        }

        showChooseItemPopup?.Invoke(chest);
        return true;
    }

    /// <summary>The choose-one chest an offer sells, when its first entry is one.</summary>
    public static ChooseItemChestData? ChestOf(RewardConfig offer) =>
        offer.rewards.Length > 0 && offer.rewards[0].data is ChooseItemChestData { count: not null } chest ? chest : null;

    private void ChestLook(Transform box, Text label, ChooseItemChestData chest, int offer)
    {
        label.Rect.AnchoredPosition = new Vector2(30f, 22f);
        label.Rect.SizeDelta = new Vector2(150f, 40f);
        label.Value = chest.title;
        var icon = UiFactory.CreatePicture(box, "ChestIcon", "chest.choose-item", new Vector2(46f, 46f), new Vector2(-78f, 22f));
        icon.GameObject.AddComponent<Button>().OnClick.AddListener(() => OnClickShowInfo(offer));
    }

    private void OnClickSlot(int slot)
    {
        if (slot < _items.Count && _items[slot].Offer >= 0)
        {
            OnClickItem(_items[slot].Offer);
        }
    }

    private void RefreshBalance()
    {
        if (_balance != null && eventData != null)
        {
            _balance.SetTemplate("Titan blood: {blood}", ("blood", eventData.TitanBlood.ToString("0", CultureInfo.InvariantCulture)));
        }
    }

    private static void Describe(Text label, RewardConfig offer)
    {
        if (offer.rewards.Length > 0)
        {
            RewardLine.Show(label, string.Empty, offer.rewards.Take(1), times: true);
        }
        else
        {
            label.Value = offer.Name;
        }
    }
}

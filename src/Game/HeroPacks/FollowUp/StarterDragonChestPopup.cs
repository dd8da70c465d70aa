/*
 * Sells the dragon chest held by a DragonChestOffer, which owns the product, the reward tables and
 * the claim. Setup builds the window if needed and then prepares the entry effect from its parts;
 * BeforeShow reports the showing, refills the cells and plays that effect, and DoDisable stops it.
 * A purchase closes the popup, through the event while it listens and through the check in
 * DoEnable otherwise.
 */
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Chests;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>
/// The dragon chest offer after the Wukong starter pack: its cells, price, an entry animation and a
/// search button with the chest's choices. Once the chest is bought it closes itself when it opens.
/// </summary>
public class StarterDragonChestPopup : BasePopup
{
    public const string DefaultPlacement = "home_icon";

    public DragonChestOffer? offer;
    public ClaimableDataEvent? showChooseRewardItemPopup;
    public DictionaryEvent? iapShowEvent;
    public string format = "{0}";
    public Text? price;
    public GameObject? textBoxGO;
    public GameObject? buyButton;
    public GameObject? claimButton;
    public GameObject? closeButton;
    public GameObject? reward;
    public Transform? rewardContainer;
    public PlayAudioEvent? playAudipEvent;
    public IAsset[] audios = [];
    public ChooseItemChestData? dragonChestData;

    private readonly List<HeroPackRewardItem> _rewardItems = [];
    private PackEntryEffect? _effect;
    private Action<IProduct>? _onPurchase;

    public ProductData? product => offer?.product;

    public IReadOnlyList<HeroPackRewardItem> RewardItems => _rewardItems;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        base.Setup();
        // Build has to come before the effect below, which skips parts that are still null and
        // records where the others stand.
        if (buyButton == null && offer != null)
        {
            Build();
        }

        // Rise takes a part's present position as its landing place: one at y 190 with a drop of
        // 100 starts at 90 and rises back to 190. The claim button is made transparent and stays
        // so.
        _effect = new PackEntryEffect().Rise(textBoxGO, 100f).Rise(buyButton, 300f).Rise(reward, 300f).Hide(claimButton).Pop(closeButton);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (product != null)
        {
            // The handler is kept in a field so that StopListenEvents can remove the same
            // delegate; it detaches through the offer, which must not be swapped in between.
            product.OnPurchasedEvent += _onPurchase ??= _ => Close();
        }
    }

    public override void StopListenEvents()
    {
        if (product != null)
        {
            product.OnPurchasedEvent -= _onPurchase;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // Catches a chest bought while the popup was not listening, when no event could close it.
        if (product is { Purchased: true })
        {
            CloseAnim(false);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        var placement = data as string ?? DefaultPlacement;
        if (product is { } p)
        {
            PackShowReport.Log(iapShowEvent, placement, p);
        }

        Refresh();
        // Play first puts the parts back at their starting places, so an entry cut short by
        // DoDisable starts afresh at the next showing.
        _effect?.Play();
        // One clip is picked at random; with no clips or no world nothing is played.
        if (audios.Length > 0 && WorldOrNull is { } world)
        {
            playAudipEvent?.Raise(audios[world.Random.Range(0, audios.Length)]);
        }
    }

    public void Refresh()
    {
        // Each reward table yields one cell entry, the first of its noelRewards, so further
        // entries in a table are not listed.
        PackCells.Fill(_rewardItems, rewardContainer, (offer?.rewards ?? []).Select(t => t.noelRewards.FirstOrDefault()), showChooseRewardItemPopup);
        if (price != null && product != null)
        {
            price.Value = string.Format(CultureInfo.CurrentCulture, format, product.PriceString);
        }
    }

    /// <summary>
    /// Checks only that the chest data is there, so the choices can be viewed before buying.
    /// </summary>
    public void OnClickSearch()
    {
        if (dragonChestData != null)
        {
            showChooseRewardItemPopup?.Raise(dragonChestData);
        }
    }

    /// <summary>Grants only a delivered, not yet granted chest (the store's delivery does it first).</summary>
    public bool TakeReward() => offer?.TakeReward() ?? false;

    public override void DoDisable()
    {
        // The tweens are killed where they stand, which may leave parts halfway until the next
        // Play.
        base.DoDisable();
        _effect?.Stop();
    }

    private void Build()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "DRAGON CHEST", new Vector2(520f, 560f), Close);
        var t = panel.Transform;
        // Found by its child name in the window; if there is none the field stays null and the
        // effect leaves it out.
        closeButton = t.Find("Close")?.GameObject;
        var box = HomeArt.Panelled(t, "TextBox", new Vector2(470f, 70f), new Vector2(0f, 190f), HomeArt.PanelLight, 16f);
        // The effect fades a part through its canvas group, and a rising part without one is moved
        // down but never brought back. The reward and buy parts get theirs for the same reason.
        box.GameObject.AddComponent<CanvasGroup>();
        ArmouryArt.Line(box.Transform, "Text", "The dragon chest: pick your reward", 20f, new Vector2(450f, 60f), Vector2.Zero);
        textBoxGO = box.GameObject;
        ArmouryArt.Action(t, "Search", "SEE CHOICES", new Vector2(200f, 48f), new Vector2(0f, 120f), HomeArt.Violet, OnClickSearch);
        var rewardRect = UiFactory.CreateRect(t, "Reward", new Vector2(480f, 130f), new Vector2(0f, 10f));
        rewardRect.GameObject.AddComponent<CanvasGroup>();
        reward = rewardRect.GameObject;
        rewardContainer = rewardRect.Transform;
        price = ArmouryArt.Line(t, "Price", string.Empty, 26f, new Vector2(240f, 34f), new Vector2(0f, -100f), color: HomeArt.Gold);
        // The product is looked up through the offer at click time, so a missing one makes the
        // click do nothing.
        var buy = ArmouryArt.Action(t, "Buy", "BUY", new Vector2(260f, 66f), new Vector2(0f, -170f), HomeArt.Green, () => product?.Purchase());
        buy.GameObject.AddComponent<CanvasGroup>();
        // Setting this field also marks the window as built, so a later Setup does not call Build
        // again.
        buyButton = buy.GameObject;
    }
}

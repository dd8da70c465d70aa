/*
 * Offers the champion pass's products for sale beside the champion's three avatars. Setup builds
 * the widgets once under animatedGroup; BeforeShow calls Setup, then Refresh, then raises
 * iapShowEvent, because Refresh has nothing to switch until the buttons exist. Purchases go
 * through the Buy methods of PassSalePopup, and its delivery handlers lead back to Refresh, which
 * reads the pass's unlock flags again and shows what is left to buy.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The pass offer: the champion's three looks and the first half, second half and whole pass for sale, as the purchase state allows.</summary>
public class BattlePassPromoPopup : PassSalePopup
{
    public ChampionSeasonPass? seasonPassData;
    public DictionaryEvent? iapShowEvent;
    public Image? normalAvatar;
    public Image? eliteAvatar;
    public Image? masterAvatar;
    public GameObject? firstHalfButton;
    public GameObject? lastHalfButton;
    public GameObject? fullButton;

    public override void Setup()
    {
        base.Setup();
        // normalAvatar doubles as the built flag: once it is set, a later Setup adds nothing.
        // While animatedGroup is null nothing is built, and a later call can still do it.
        if (normalAvatar == null && animatedGroup != null)
        {
            var sheet = EventScreenArt.Window(animatedGroup, "CHAMPION PASS", new Vector2(520f, 760f), Close);
            normalAvatar = EventScreenArt.Icon(sheet, "Normal", null, 130f, new Vector2(-160f, 180f));
            eliteAvatar = EventScreenArt.Icon(sheet, "Elite", null, 130f, new Vector2(0f, 180f));
            masterAvatar = EventScreenArt.Icon(sheet, "Master", null, 130f, new Vector2(160f, 180f));
            EventScreenArt.Caption(sheet, "NormalLabel", "HERO", 18f, new Vector2(130f, 26f), new Vector2(-160f, 100f), EventArt.Gold);
            EventScreenArt.Caption(sheet, "EliteLabel", "ELITE", 18f, new Vector2(130f, 26f), new Vector2(0f, 100f), EventArt.Gold);
            EventScreenArt.Caption(sheet, "MasterLabel", "MASTER", 18f, new Vector2(130f, 26f), new Vector2(160f, 100f), EventArt.Gold);
            EventScreenArt.Caption(sheet, "Pitch", "Open the premium rewards of this month's pass", 20f, new Vector2(460f, 60f), new Vector2(0f, 40f));
            firstHalfButton = ProductButton(sheet, "FirstHalf", "LEVELS 1-35  {price}", productFirstHalf, new Vector2(0f, -60f), BuyFirstHalf);
            // Takes the same position as the first-half pill; Refresh turns one on by NoneUnlocked
            // and the other by PartiallyUnlocked.
            lastHalfButton = ProductButton(sheet, "LastHalf", "LEVELS 36-75  {price}", productLastHalf, new Vector2(0f, -60f), BuyLastHalf);
            fullButton = ProductButton(sheet, "Full", "WHOLE PASS  {price}", productFull, new Vector2(0f, -180f), BuyFull);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
        Refresh();
        // Products that are not set are left out of pack_name: with ids a and c and no second
        // half, it is "a,c".
        iapShowEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = "home_popup",
            ["show_type"] = "pack",
            ["pack_name"] = string.Join(",", new[] { productFirstHalf, productLastHalf, productFull }.Where(p => p != null).Select(p => p!.id)),
        });
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public void Refresh()
    {
        // Without a pass the pictures and buttons keep the state they had.
        if (seasonPassData is not { } pass)
        {
            return;
        }

        if (pass.SeasonPassData is { } data)
        {
            SetPicture(normalAvatar, data.normalChampionAvatar);
            SetPicture(eliteAvatar, data.eliteChampionAvatar);
            SetPicture(masterAvatar, data.masterChampionAvatar);
        }

        firstHalfButton?.SetActive(pass.NoneUnlocked);
        lastHalfButton?.SetActive(pass.PartiallyUnlocked);
        fullButton?.SetActive(pass.NoneUnlocked);
    }

    // The delivery itself opens the levels (once per purchase); the offer only shows what is left to buy.
    protected override void OnFirstHalf(IProduct product) => Refresh();

    protected override void OnSecondHalf(IProduct product) => Refresh();

    private static void SetPicture(Image? image, Stalwen.Engine.Assets.IAsset? picture)
    {
        if (image != null)
        {
            // A null picture is assigned as well, so an earlier sprite does not stay.
            image.Sprite = picture;
        }
    }

    /// <summary>
    /// The price is read when the button is made; with no product it is empty, and pressing the
    /// pill buys nothing. The label is drawn with the price filled in, then gets the template with
    /// the price as an argument.
    /// </summary>
    private static GameObject ProductButton(Transform sheet, string name, string template, ProductData? product, Vector2 position, Action buy)
    {
        var price = product?.PriceString ?? string.Empty;
        var pill = EventScreenArt.Pill(sheet, name, template.Replace("{price}", price, StringComparison.Ordinal), new Vector2(400f, 80f), position, EventArt.Claim, buy);
        EventScreenArt.SetLabelTemplate(pill, template, ("price", price));
        return pill.GameObject;
    }
}

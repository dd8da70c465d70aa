using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Supplies;

namespace Tarnwick.Shop.Tabs;

/// <summary>
/// The shop tab: a long page of sections. It picks the week's equipment offers and supplies chest
/// by a two-week rotation, hides some sections the very first time it opens, and reports each show.
/// </summary>
public class TabShop : Tab
{
    public const string FirstOpenKey = "IS_FIRST_OPEN_TAB_SHOP";
    public const string StartDayKey = "START_DAY_ROUND_SHOP";

    public List<GameObject> hides = [];
    public ScrollRect? scrollRect;

    /// <summary>The gold packs' section of the page, which the gold bar's "+" scrolls to.</summary>
    public RectTransform? goldPacks;
    public SuppliesShopButton? sEquipmentShop;
    public SuppliesShopButton? dragonEquipmentShop;
    public CollectionProductData? equipmentProducts;
    public ProductData[] kingEquipments = [];
    public ProductData[] godSlayerEquipments = [];
    public BooleanVariable? isDoneTutorialRoutine2;
    public List<GameObject> showBeforeTutorialRoutine2 = [];
    public DictionaryEvent? iapShowEvent;

    private int _typeEquipmentShop;

    public static bool IsFirstOpen
    {
        get => GameData.Get(FirstOpenKey, true);
        set => GameData.Set(FirstOpenKey, value);
    }

    public static long StartDayRoundShop
    {
        get => GameData.Get(StartDayKey, -1L);
        set => GameData.Set(StartDayKey, value);
    }

    /// <summary>This week's type: 0 the first week of each two, 1 the second.</summary>
    public int TypeEquipmentShop => _typeEquipmentShop;

    public override void Setup()
    {
        base.Setup();
        if (StartDayRoundShop == -1)
        {
            StartDayRoundShop = TimeUtils.CurrentDays;
        }

        var rotation = ShopRotation.On(TimeUtils.CurrentDays, StartDayRoundShop);
        _typeEquipmentShop = rotation.Type;
        equipmentProducts?.ClearAndAddRange(_typeEquipmentShop == 1 ? kingEquipments : godSlayerEquipments);
        sEquipmentShop?.Setup(rotation.NextRotationDay);
        dragonEquipmentShop?.Setup(rotation.NextRotationDay);
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        var first = IsFirstOpen;
        foreach (var section in hides)
        {
            section.SetActive(!first);
        }

        var tutorialDone = isDoneTutorialRoutine2?.Value ?? true;
        foreach (var section in showBeforeTutorialRoutine2)
        {
            section.SetActive(tutorialDone);
        }

        sEquipmentShop?.GameObject.SetActive(_typeEquipmentShop == 1);
        dragonEquipmentShop?.GameObject.SetActive(_typeEquipmentShop != 1);
        IsFirstOpen = false;
        iapShowEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = "home_shop",
            ["show_type"] = "shop",
            ["pack_name"] = "null",
        });
    }

    /// <summary>Scrolls the gold packs' section to the top of the view (as far as the page goes).</summary>
    public void ScrollToGold()
    {
        if (scrollRect == null || goldPacks == null)
        {
            return;
        }

        // Sections hang from the page's top: the section's top edge lies this far down the page.
        var below = -goldPacks.AnchoredPosition.Y - (goldPacks.SizeDelta.Y / 2f);
        var hidden = scrollRect.ContentBounds.Size.Y - scrollRect.ViewRect.Size.Y;
        scrollRect.VerticalNormalizedPosition = hidden <= 0f ? 1f : 1f - Math.Clamp(below / hidden, 0f, 1f);
    }

    /// <summary>Scrolls to the page's bottom, where the gem packs are.</summary>
    public void ScrollToEnd()
    {
        if (scrollRect != null)
        {
            scrollRect.VerticalNormalizedPosition = 0f;
        }
    }
}

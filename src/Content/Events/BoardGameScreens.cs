/*
 * Wires the board-game event into the home screen. Build first points the event's reward tables at
 * the player's inventory, then puts a relay on the stack that answers the events asking for a
 * reward or a choose-one popup. The popups follow, and a home button whose press goes through the
 * same relay. That relay is then handed to the other events' builders, so they run last.
 * PutWeekOnToday stands apart and only moves the event's calendar.
 */
using System.Globalization;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Events;

/// <summary>
/// The board-game event on the home stack: its home button, the event popup with the board, the
/// counters, the ladder, the die and its two panels, and the exchange, mission, discount and
/// choose-one popups it opens.
/// </summary>
internal static class BoardGameScreens
{
    /// <summary>
    /// Taken from the relay's own constant, so the two names cannot drift apart.
    /// </summary>
    public const string PopupName = EventHomeRelay.NoelPopupName;

    /// <summary>
    /// Only the endless-spin screens receive launch; without it they are built with null.
    /// </summary>
    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, HomeSceneAssets home, FlowAssets assets, Equipment.HeroEquipment equipment, Tarnwick.Home.HeroChoice.RunLaunch? launch = null)
    {
        var inventory = equipment.Inventory;
        var content = BoardGameContent.For(assets.World);
        content.Rewards.inventoryManager = inventory;
        foreach (var product in content.Discount.products)
        {
            // A product without a converter is skipped; the others pay into the same inventory as
            // the main reward table.
            if (product.Converter is { } table)
            {
                table.inventoryManager = inventory;
            }
        }

        var relay = stack.GameObject.AddComponent<EventHomeRelay>();
        relay.controller = controller;
        Listeners.On(stack.GameObject, content.ShowReward, relay.ShowRewardPopup);
        // The exchange and discount popups below are given this same event object, so a chest
        // choice raised from either reaches the relay here.
        var choose = stack.GameObject.AddComponent<ClaimableDataEventListener>();
        choose.@event = content.ShowChooseItem;
        choose.response = new ClaimableDataResponse();
        choose.response.Add(relay.ShowChooseItemPopup);

        var popup = BoardGamePopup.Build(stack, content, assets);
        Popup<NoelExchangePopup>(stack, assets, p =>
        {
            p.noelData = content.Event;
            p.claimableDataEvent = content.ShowChooseItem;
            p.rewardCollection = home.Rewards;
            p.classManager = home.Classes;
        });
        Popup<NoelMissionPopup>(stack, assets, p =>
        {
            p.missions = content.Event.missions;
            p.diceFlyEvent = content.FlyDice;
            p.santaHatFlyEvent = content.FlySantaHat;
        });
        Popup<EventDiscountPopup>(stack, assets, p =>
        {
            p.discountData = content.Discount;
            p.showChooseItemPopupEvent = content.ShowChooseItem;
            p.attribution = assets.Services?.Attribution;
        });
        // The search includes inactive objects, since a closed popup may be switched off. If the
        // stack already has a chooser, it keeps that one and its settings, and no second one is
        // built.
        if (stack.GameObject.GetComponentsInChildren<ChooseItemPopup>(true).Length == 0)
        {
            var chooser = Popup<ChooseItemPopup>(stack, assets, p =>
            {
                p.genericRewardConfig = content.Rewards;
                p.collection = AssetNames.Named(new Tarnwick.Heroes.Rewards.RewardDataCollection(), "choose_item_candidates");
                p.dataCollection = home.Rewards;
                p.showRewardPopupEvent = content.ShowReward;
                p.selectingItem = new Tarnwick.Home.Rewards.RewardItemVariable { id = "choose_item_selecting", isRaiseEvent = true };
                p.choiceTemplate = ChoiceTemplate();
            });
            // The helper names a popup after its type when given no name, so the shared constant
            // is set afterwards.
            chooser.GameObject.Name = HomePopupNames.ChooseItemPopup;
        }

        HomeButton(homeScreen, content, relay, assets);
        _ = popup;

        // The other main events share the relay, the reward and choose-one popups.
        GachaEggScreens.Build(stack, homeScreen, relay, home, assets, equipment);
        WaterTreeScreens.Build(stack, homeScreen, relay, home, assets, equipment);
        SpinEndlessScreens.Build(stack, homeScreen, relay, home, assets, equipment, launch);
    }

    /// <summary>One candidate of the choose-one popup: the home reward cell, its gold frame when picked, and the press that picks it over both.</summary>
    private static Tarnwick.Home.Rewards.UIChooseItemButton ChoiceTemplate()
    {
        var root = GameObject.CreateTemplate("ChooseItemButton");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(110f, 110f);
        var choice = root.AddComponent<Tarnwick.Home.Rewards.UIChooseItemButton>();
        choice.visual = Scenes.Home.HomeSceneRewards.Cell(root.Transform);
        var frame = UiFactory.CreateImage(root.Transform, "SelectFrame", Color.Clear, new Vector2(108f, 108f));
        frame.OutlineColor = EventArt.Gold;
        frame.OutlineWidth = 4f;
        frame.CornerRadius = 18f;
        frame.RaycastTarget = false;
        choice.selectFrame = frame.Rect;
        // Added last so that it lies over the cell and the frame: invisible, but as large as the
        // whole root, so a tap anywhere on the candidate picks it.
        var press = UiFactory.CreateImage(root.Transform, "Pick", Color.Clear, new Vector2(110f, 110f));
        press.GameObject.AddComponent<Button>().OnClick.AddListener(choice.OnChoose);
        return choice;
    }

    /// <summary>Puts the board-game week on today (a cheat and the screen harness): the cycle's start becomes seven days ago.</summary>
    public static void PutWeekOnToday(BoardGameContent content)
    {
        // Counts whole UTC days: at 18:30 UTC on the 10th, the start becomes the 3rd, with the
        // time of day dropped.
        var start = Tarnwick.Framework.Utils.TimeUtils.Clock.GetUtcNow().UtcDateTime.Date.AddDays(-7);
        // The invariant culture keeps the device's calendar and digits out of the stored text.
        // Months and days below ten get no leading zero.
        content.StartDate.Value.StringValue = start.ToString("yyyy-M-d", CultureInfo.InvariantCulture);
        // Must come after the new start is stored, or the cycle would be set up from the old one.
        content.Manager.SetupCurrentEventCycle();
    }

    private static void HomeButton(Transform homeScreen, BoardGameContent content, EventHomeRelay relay, FlowAssets assets)
    {
        var host = Stalwen.Content.Scenes.Home.HomeFightLayout.Slot(homeScreen, Stalwen.Content.Scenes.Home.FightSlot.LimitedEvent, "NoelButton", new Vector2(110f, 110f));
        // The component sits on the host and is handed the face separately below, so switching the
        // face off would leave the component itself running.
        var button = host.GameObject.AddComponent<NoelButton>();
        button.noelEventData = content.Event;
        button.ticker = assets.Ticker;
        var face = EventScreenArt.Box(host.Transform, "Face", new Vector2(92f, 92f), new Vector2(0f, 8f), EventArt.Band, 22f);
        face.OutlineColor = EventArt.Gold;
        face.OutlineWidth = 3f;
        face.RaycastTarget = true;
        EventScreenArt.Picture(face.Transform, "Dice", "currency.dice", 54f, new Vector2(0f, 8f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(relay.ShowNoelPopup);
        // The face reaches 46 units below its centre, so a caption centred at -52 straddles its
        // lower edge. The text stays empty until something fills it.
        button.timer = EventScreenArt.Caption(face.Transform, "Timer", string.Empty, 15f, new Vector2(110f, 22f), new Vector2(0f, -52f), EventArt.Snow);
        var badge = face.GameObject.AddComponent<UINoelFightTabButton>();
        badge.data = content.Event;
        badge.groups = content.Event.missions;
        badge.noti = EventScreenArt.Box(face.Transform, "Noti", new Vector2(20f, 20f), new Vector2(40f, 40f), new Color(0.95f, 0.2f, 0.2f), 10f).GameObject;
        button.face = face.GameObject;
    }

    private static T Popup<T>(Transform stack, FlowAssets assets, Action<T> configure)
        where T : BasePopup, new() => EventScreenParts.Popup(stack, assets, configure);
}

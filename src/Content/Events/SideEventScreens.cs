/*
 * Builds the popups and home buttons of the daily hero-up pick and the two carnival phases. Build
 * takes the world's shared event set, makes sure its launchers run, registers a popup for each
 * event, then adds a relay component to the stack whose methods become the buttons' press
 * handlers. A popup and its button receive the same event object, so both work on one state. The
 * relay has to exist before the buttons, because its bound methods are passed to them.
 */
using Tarnwick.LimitedEvents.Carnival;
using Tarnwick.LimitedEvents.HeroUp;

namespace Stalwen.Content.Events;

/// <summary>The home buttons and screens of the hero-up pick and the newcomer carnival.</summary>
internal static class SideEventScreens
{
    public const string HeroUpPopupName = "HeroUpPopup";
    public const string CarnivalPopupName = "CarnivalPopup";
    public const string CarnivalPhase2PopupName = "CarnivalPhase2Popup";

    /// <summary>The carnival's and the hero-up's buttons close the two ends of the offer row over the island, inside the side columns.</summary>

    private const float Face = 60f;
    public static readonly Color CarnivalColor = new(0.85f, 0.3f, 0.45f);

    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, HomeSceneAssets home, FlowAssets flow)
    {
        var side = SideEventsContent.For(flow.World);
        // Comes before the popups and buttons: when the carnival launcher has to be made, its day
        // check runs inside this call, so the screens are built on phases already checked. While
        // both launcher objects are alive the call changes nothing.
        side.EnsureLaunchers(home, flow);
        var showReward = Shop.ShopContent.For(flow.World).ShowRewardPopup;

        EventScreenParts.Popup<HeroUpPopup>(stack, flow, p => p.heroUpEvent = side.HeroUp, HeroUpPopupName);
        EventScreenParts.Popup<CarnivalPopup>(stack, flow, p => Carnival(p, side.Carnival, "CARNIVAL", home, showReward), CarnivalPopupName);
        EventScreenParts.Popup<CarnivalPhase2Popup>(stack, flow, p => Carnival(p, side.CarnivalPhase2, "CARNIVAL II", home, showReward), CarnivalPhase2PopupName);

        // The buttons call a component of the stack, so the copy of the stack that home runs answers them.
        var relay = stack.GameObject.AddComponent<SideEventRelay>();
        relay.controller = controller;
        relay.timeInitializedEvent = home.TimeInitializedEvent;
        // These are the same constants the popups were registered under above, so a renamed popup
        // stays in step with its button.
        relay.heroUpPopupName = HeroUpPopupName;
        relay.carnivalPopupName = CarnivalPopupName;
        relay.carnivalPhase2PopupName = CarnivalPhase2PopupName;
        HeroUp(homeScreen, side, home, flow, relay.ShowHeroUp);
        CarnivalButton(homeScreen, "CarnivalButton", side.Carnival, "event.carnival", flow, relay.ShowCarnival);
        CarnivalButton(homeScreen, "CarnivalPhase2Button", side.CarnivalPhase2, "event.carnival-2", flow, relay.ShowCarnivalPhase2);
    }

    private static void Carnival(CarnivalPopup popup, CarnivalEvent data, string title, HomeSceneAssets home, Tarnwick.Framework.Events.Event showReward)
    {
        popup.carnivalEvent = data;
        popup.title = title;
        popup.closeOnBack = true;
        // The popup gets a callback, not finished chests. It captures the reward collection and
        // event, so a chest made later is still wired the same way in either phase.
        popup.configureChest = chest =>
        {
            chest.rewardCollection = home.Rewards;
            chest.showRewardPopupEvent = showReward;
        };
    }

    private static void HeroUp(Transform homeScreen, SideEventsContent side, HomeSceneAssets home, FlowAssets flow, Action open)
    {
        var host = HomeFightLayout.Slot(homeScreen, FightSlot.HeroUp, "HeroUpButton", new Vector2(Face + 16f, 96f));
        var button = host.GameObject.AddComponent<HeroUpButton>();
        button.ticker = flow.Ticker;
        button.heroUpEvent = side.HeroUp;
        button.classManager = home.Classes;
        // The face's centre is 18 up and half its height is 30, so its top edge at 48 meets the
        // top of the 96-high slot. The room below it stays free.
        var face = HomeArt.Panelled(host.Transform, "Face", new Vector2(Face, Face), new Vector2(0f, 18f), new Color(0.95f, 0.55f, 0.2f), 16f);
        face.OutlineColor = HomeArt.Gold;
        face.OutlineWidth = 2f;
        face.RaycastTarget = true;
        // The two 24-wide icons sit at -13 and 13, covering -25 to -1 and 1 to 25: a gap of 2
        // between them and a margin of 5 to the face's edges.
        button.firstHeroIcon = UiFactory.CreateImage(face.Transform, "First", Color.White, new Vector2(24f, 24f), new Vector2(-13f, 9f));
        button.secondHeroIcon = UiFactory.CreateImage(face.Transform, "Second", Color.White, new Vector2(24f, 24f), new Vector2(13f, 9f));
        // The icons lie over the face, so they give up pointer hits and leave the press to the
        // face, which carries the button.
        button.firstHeroIcon.RaycastTarget = false;
        button.secondHeroIcon.RaycastTarget = false;
        button.firstHeroIcon.CornerRadius = 7f;
        button.secondHeroIcon.CornerRadius = 7f;
        button.firstPortrait = Portrait(face.Transform, "FirstPortrait", new Vector2(-13f, 9f));
        button.secondPortrait = Portrait(face.Transform, "SecondPortrait", new Vector2(13f, 9f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(open);
        // The countdown stays inside the face: the hero packs' row sits just under the button.
        button.time = HomeArt.Caption(face.Transform, "Time", string.Empty, 11f, new Vector2(Face, 14f), new Vector2(0f, -17f), HomeArt.Gold);
    }

    /// <summary>
    /// Makes a masked box with the size and position of the matching icon, so a portrait placed
    /// inside is clipped to the icon's square.
    /// </summary>
    private static RectTransform Portrait(Transform face, string name, Vector2 position)
    {
        var box = UiFactory.CreateRect(face, name, new Vector2(24f, 24f), position);
        box.GameObject.AddComponent<RectMask>();
        return box;
    }

    private static void CarnivalButton(Transform homeScreen, string name, CarnivalEvent data, string picture, FlowAssets flow, Action open)
    {
        // Both phases ask for the same slot and differ only in object name, event data, picture
        // and press handler.
        var host = HomeFightLayout.Slot(homeScreen, FightSlot.Carnival, name, new Vector2(Face + 16f, 96f));
        var button = host.GameObject.AddComponent<Tarnwick.LimitedEvents.Carnival.CarnivalButton>();
        button.ticker = flow.Ticker;
        button.data = data;
        button.newbie = flow.Newbie;
        var face = HomeArt.Panelled(host.Transform, "Face", new Vector2(Face, Face), new Vector2(0f, 18f), CarnivalColor, 16f);
        face.OutlineColor = HomeArt.Gold;
        face.OutlineWidth = 2f;
        face.RaycastTarget = true;
        Stalwen.Content.Art.Ui.UiPictures.Place(face.Transform, "Icon", picture, 34f, new Vector2(0f, 7f));
        // The caption is 14 high and centred 18 below the middle, so it covers -25 to -11 and
        // stays inside the face's lower edge at -30.
        HomeArt.Caption(face.Transform, "Label", "CARNIVAL", 10f, new Vector2(Face, 14f), new Vector2(0f, -18f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(open);
        button.noti = EventScreenParts.Dot(face.Transform, new Vector2(24f, 24f));
        button.face = face.GameObject;
    }
}

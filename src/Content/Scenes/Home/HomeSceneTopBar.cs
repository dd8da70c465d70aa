/*
 * Draws the home header and connects its parts to the account, currency and energy data. Build
 * makes the bar, has Portrait, Currency and Energy add their pieces, and binds presses to the shop
 * only when a shop callback is given. IdentityDoors is a second step that must follow Build on the
 * same parent, because it finds the portrait by its object names and turns it into a button. After
 * that, updates come through the attached components: balance changes and coin flights reach each
 * currency's counter through listeners, without another call here.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Widgets;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The top of the home screen: the player's portrait with the account level, name and experience,
/// and the currency bars, whose "+" lead to the shop and whose energy bar opens the energy refill.
/// The portrait opens the profile and the gear the settings (<see cref="IdentityDoors"/>).
/// </summary>
internal static class HomeSceneTopBar
{
    /// <summary>
    /// The toasts of HomeSceneSmallPopups also measure from this height, so changing it moves the
    /// place where they end their flight.
    /// </summary>
    public const float Height = 150f;

    /// <summary>
    /// Used for both the track and the width given to the AccountHeader, so that a full experience
    /// bar matches the track behind it.
    /// </summary>
    public const float ExpWidth = 180f;

    /// <summary>
    /// Without the shop callback the header still shows its balances, but it has no "+" buttons and
    /// the energy bar does not react to presses.
    /// </summary>
    public static void Build(Transform parent, HomeSceneAssets home, FlowAssets assets, Func<Transform, ShopShortcuts>? shop = null)
    {
        // Anchored along the top edge with its pivot there, so the bar spans the parent's width
        // and hangs 150 units down. It takes no presses itself; the parts that should be pressed
        // switch that on for themselves.
        var bar = UiFactory.CreateImage(parent, "TopBar", HomeSceneArt.Navy);
        bar.Rect.AnchorMin = new Vector2(0f, 1f);
        bar.Rect.AnchorMax = new Vector2(1f, 1f);
        bar.Rect.Pivot = new Vector2(0.5f, 1f);
        bar.Rect.SizeDelta = new Vector2(0f, Height);
        bar.GradientBottom = new Color(0.05f, 0.06f, 0.14f, 0.55f);
        bar.RaycastTarget = false;
        Shapes.Box(bar.Transform, "Edge", new Vector2(540f, 4f), new Vector2(0f, 2f), new Color(0.98f, 0.8f, 0.34f, 0.7f), new Vector2(0.5f, 0f));

        var header = bar.GameObject.AddComponent<AccountHeader>();
        header.adventure = assets.Adventure;
        header.userName = home.UserName;
        // Portrait returns the text inside the level badge, which the header component then keeps
        // up to date.
        header.levelText = Portrait(bar.Transform);
        // Ends short of the settings gear beside it.
        var name = UiFactory.CreateText(bar.Transform, "PlayerName", AccountHeader.DefaultName, 24f, TextAnchor.MiddleLeft, new Vector2(196f, 36f), new Vector2(220f, -36f));
        name.Rect.AnchorMin = name.Rect.AnchorMax = new Vector2(0f, 1f);
        // A player's name is shown exactly as typed: rich text is off so that tags in it are not
        // read as markup, and translation is off so that a name that is also a known phrase stays
        // unchanged.
        name.Bold = true;
        name.RichText = false;
        name.Translated = false;
        header.nameText = name;
        var track = Shapes.Box(bar.Transform, "ExpTrack", new Vector2(ExpWidth, 14f), new Vector2(212f, -64f), new Color(0f, 0f, 0f, 0.5f), new Vector2(0f, 1f), radius: 7f);
        var fill = Shapes.Box(track.Transform, "ExpFill", new Vector2(0f, 14f), Vector2.Zero, HomeSceneArt.Green, new Vector2(0f, 0.5f), radius: 7f);
        // With the pivot on the left edge, a growing width extends the fill to the right only. It
        // starts at width 0, an empty bar.
        fill.Rect.Pivot = new Vector2(0f, 0.5f);
        header.expFill = fill.Rect;
        header.expWidth = ExpWidth;

        // Coins fly over the whole home screen, drawn with the header above the tab pages.
        var layer = parent.GameObject.GetComponent<RectTransform>();
        // The callback runs once, before the currency bars exist; the actions it returns are
        // attached to those bars further down.
        var shortcuts = shop?.Invoke(bar.Transform);
        // The gold bar's "+" ends at x 327 and the gem bar's icon begins at 328, so moving either
        // bar closer makes them overlap.
        var gold = Currency(bar.Transform, "GoldBar", home.Gold, home.FlyCoin, new Vector2(240f, -112f), HomeSceneArt.CoinIcon, assets, layer, GoldInfo);
        var gem = Currency(bar.Transform, "GemBar", home.Gem, home.FlyGem, new Vector2(428f, -112f), HomeSceneArt.GemIcon, assets, layer, GemInfo);
        var energy = Energy(bar.Transform, home);
        if (shortcuts != null)
        {
            Plus(gold.Transform, shortcuts.OpenGold);
            Plus(gem.Transform, shortcuts.OpenGems);
            // The whole energy bar opens the refill, not just its "+". The gold and gem bars
            // differ, because a tap on them shows the info bubble and only their "+" leads to the
            // shop.
            energy.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>().m_OnClick.Add(shortcuts.OpenEnergy);
            energy.RaycastTarget = true;
            Plus(energy.Transform, shortcuts.OpenEnergy);
        }
    }

    /// <summary>The "+" at a bar's right end.</summary>
    private static void Plus(Transform bar, Action onClick)
    {
        // The pill's image and the "+" are separate press targets, so the disc needs its own
        // raycast flag and button. The two white bars on it leave theirs alone.
        var plus = Shapes.Disc(bar, "Plus", 34f, new Vector2(70f, 0f), HomeSceneArt.Green);
        plus.OutlineColor = HomeSceneArt.GreenDeep;
        plus.OutlineWidth = 2f;
        plus.RaycastTarget = true;
        Shapes.Box(plus.Transform, "H", new Vector2(18f, 5f), Vector2.Zero, Color.White, radius: 2f);
        Shapes.Box(plus.Transform, "V", new Vector2(5f, 18f), Vector2.Zero, Color.White, radius: 2f);
        plus.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>().m_OnClick.Add(onClick);
    }

    /// <summary>
    /// The portrait becomes the profile's button: the selected avatar and frame over the drawn knight,
    /// and the mail badge; the gear beside the name opens the settings.
    /// </summary>
    public static void IdentityDoors(Transform parent, Tarnwick.Online.Profile.UserDetailsManager profile, Tarnwick.Framework.Events.Event showProfile, Tarnwick.Framework.Events.Event showSettings)
    {
        // The path depends on the names given in Build and Portrait. If either is renamed, or
        // Build has not run yet, the method returns quietly, and neither the profile button nor
        // the gear is made.
        if (parent.Find("TopBar/Portrait") is not { } portrait)
        {
            return;
        }

        var button = portrait.GameObject.AddComponent<Tarnwick.Home.Profile.PlayerDetailsButton>();
        button.userDetailsManager = profile;
        button.showPlayerDetailPopupEvent = showProfile;
        // These images are added after the drawn knight and so cover it. They take no presses,
        // which leaves those to the "Press" area made further down.
        button.selectedAvatar = UiFactory.CreateImage(portrait, "SelectedAvatar", Color.White, new Vector2(88f, 88f));
        button.selectedFrame = UiFactory.CreateImage(portrait, "SelectedFrame", Color.White, new Vector2(108f, 108f));
        button.selectedAvatar.RaycastTarget = button.selectedFrame.RaycastTarget = false;
        // The avatar and frame were just added above the level badge; moving the badge to the end
        // of the siblings brings it back in front of them.
        if (portrait.Find("Level") is { } level)
        {
            level.SetAsLastSibling();
        }

        var badge = Shapes.Disc(portrait, "MailNoti", 22f, new Vector2(-36f, 36f), new Color(0.95f, 0.25f, 0.2f));
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 2f;
        button.giftNoti = badge.GameObject;
        // An invisible area the size of the portrait, added last so that it lies over everything
        // else there and one button catches a press anywhere on the picture.
        var hit = UiFactory.CreateImage(portrait, "Press", Color.Clear, new Vector2(104f, 104f));
        hit.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>().m_OnClick.Add(button.OnClick);

        // The gear belongs to the bar, not the portrait, so a press on it does not count as a
        // press on the profile. It begins at x 321, three units after the name's box ends at 318.
        var gear = Shapes.Disc(portrait.Parent!, "Gear", 38f, new Vector2(340f, -38f), new Color(0f, 0f, 0f, 0.55f), new Vector2(0f, 1f));
        gear.OutlineColor = HomeSceneArt.Coin;
        gear.OutlineWidth = 2f;
        gear.RaycastTarget = true;
        Shapes.Disc(gear.Transform, "Hub", 17f, Vector2.Zero, HomeSceneArt.Coin);
        Shapes.Disc(gear.Transform, "Hole", 8f, Vector2.Zero, HomeSceneArt.Navy);
        gear.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>().m_OnClick.Add(showSettings.Raise);
    }

    /// <summary>
    /// Draws the knight from back to front, each shape covering the ones before it. IdentityDoors
    /// looks up the names "Portrait" and "Level", so they must not change on their own. The "1"
    /// only fills the badge until the header sets a level.
    /// </summary>
    private static Text Portrait(Transform parent)
    {
        var frame = UiFactory.CreateRect(parent, "Portrait", new Vector2(104f, 104f), new Vector2(68f, -70f));
        frame.AnchorMin = frame.AnchorMax = new Vector2(0f, 1f);
        var t = frame.Transform;
        Shapes.Disc(t, "Rim", 104f, Vector2.Zero, HomeSceneArt.CoinDeep);
        Shapes.Disc(t, "Ring", 96f, Vector2.Zero, HomeSceneArt.Coin);
        Shapes.Disc(t, "Back", 86f, Vector2.Zero, new Color(0.3f, 0.42f, 0.72f));
        Shapes.Box(t, "Shoulders", new Vector2(70f, 26f), new Vector2(0f, -30f), new Color(0.3f, 0.35f, 0.45f), radius: 12f);
        Shapes.Disc(t, "Face", 42f, new Vector2(0f, -2f), new Color(0.98f, 0.8f, 0.64f));
        Shapes.Box(t, "Helm", new Vector2(52f, 28f), new Vector2(0f, 16f), HomeSceneArt.Stone, radius: 14f);
        Shapes.Box(t, "Plume", new Vector2(10f, 24f), new Vector2(0f, 34f), HomeSceneArt.Roof, radius: 5f);
        Shapes.Box(t, "EyeL", new Vector2(6f, 6f), new Vector2(-8f, -2f), HomeSceneArt.Navy, radius: 3f);
        Shapes.Box(t, "EyeR", new Vector2(6f, 6f), new Vector2(8f, -2f), HomeSceneArt.Navy, radius: 3f);
        var badge = Shapes.Disc(t, "Level", 38f, new Vector2(36f, -36f), HomeSceneArt.GemDeep);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 2.5f;
        var level = UiFactory.CreateText(badge.Transform, "Value", "1", 20f);
        level.Rect.Stretch();
        level.Bold = true;
        level.RichText = false;
        return level;
    }

    /// <summary>
    /// The pill is returned so that Build can make it pressable when there is a shop. The text is
    /// only a placeholder; the EnergyBar component has the text, the energy manager and the VIP
    /// manager it needs to replace it.
    /// </summary>
    private static Image Energy(Transform parent, HomeSceneAssets home)
    {
        // Far enough from the right edge that the "+" hanging off its end stays on screen.
        var pill = HomeSceneArt.Panel(parent, "EnergyBar", new Vector2(150f, 44f), new Vector2(-94f, -44f), new Vector2(1f, 1f), new Color(0f, 0f, 0f, 0.55f), 22f);
        // The icon's right edge is at -42 and the text box starts at -40, so the two do not touch.
        var bolt = UiFactory.CreateRect(pill.Transform, "Icon", new Vector2(40f, 44f), new Vector2(-62f, 0f));
        Bolt(bolt.Transform);
        var text = UiFactory.CreateText(pill.Transform, "Value", "0/0", 22f, TextAnchor.MiddleCenter, new Vector2(100f, 40f), new Vector2(10f, 0f));
        text.Bold = true;
        text.RichText = false;
        var energyBar = pill.GameObject.AddComponent<EnergyBar>();
        energyBar.text = text;
        energyBar.energyManager = home.EnergyManager;
        energyBar.vipManager = home.Vip;
        return pill;
    }

    private static void Bolt(Transform parent)
    {
        var disc = Shapes.Disc(parent, "Back", 40f, Vector2.Zero, new Color(0.95f, 0.7f, 0.1f));
        disc.OutlineColor = new Color(0.5f, 0.3f, 0.02f);
        disc.OutlineWidth = 2f;
        // A stepped bolt of upright boxes: the canvas painter draws boxes unrotated.
        Shapes.Box(parent, "Upper", new Vector2(7f, 12f), new Vector2(4f, 7f), Color.White, radius: 1.5f);
        // The upper box reaches down to 1 and the lower one up to -1, while this bar spans -2.5 to
        // 2.5, so it overlaps both and joins them into one zigzag.
        Shapes.Box(parent, "Middle", new Vector2(16f, 5f), new Vector2(0f, 0f), Color.White, radius: 1.5f);
        Shapes.Box(parent, "Lower", new Vector2(7f, 12f), new Vector2(-4f, -7f), Color.White, radius: 1.5f);
    }

    /// <summary>
    /// A balance pill that is also the landing spot of its currency's fly-coins: it shows a display
    /// value that follows the balance, less what coins still in the air are bringing.
    /// </summary>
    private const string GoldInfo = "Gold levels up your heroes and gear";
    private const string GemInfo = "Gems buy chests, energy and offers";

    /// <summary>
    /// Coin flights and balance changes take separate routes to the same FlyCoinCounter: the fly
    /// event calls FlyCoin and the balance calls OnBalanceChanged. Keep both wired to one counter,
    /// since it needs both to work out the number shown.
    /// </summary>
    private static Image Currency(Transform parent, string name, ShortDoubleVariable balance, FlyCoinEvent fly, Vector2 position, Action<Transform, float> icon, FlowAssets assets, RectTransform? layer, string info)
    {
        var pill = HomeSceneArt.Panel(parent, name, new Vector2(160f, 44f), position, new Vector2(0f, 1f), new Color(0f, 0f, 0f, 0.55f), 22f);
        var iconHolder = UiFactory.CreateRect(pill.Transform, "Icon", new Vector2(52f, 52f), new Vector2(-74f, 0f));
        // The same drawing callback serves two sizes: 52 for the icon on the pill and 34 for the
        // one handed to the counter.
        icon(iconHolder.Transform, 52f);
        var text = UiFactory.CreateText(pill.Transform, "Value", "0", 24f, TextAnchor.MiddleCenter, new Vector2(120f, 40f), new Vector2(10f, 0f));
        text.Bold = true;
        text.RichText = false;

        pill.RaycastTarget = true;
        var target = FlyCoinCounter.Attach(pill, text, name, balance, icon, 34f, assets.Pools, assets.Sounds);
        target.layer = layer;
        // This lookup has to come after FlyCoinCounter.Attach. Nothing in this method adds a
        // CurrencyBar itself, and a missing one would fail on the next line.
        var currency = pill.GameObject.GetComponent<CurrencyBar>()!;
        currency.pools = assets.Pools;
        currency.infoElement = InfoBubble(name, info);
        // A bubble 76 high, centred on this point, starts 4 units below the pill, whose lower edge
        // is at -22.
        currency.infoPosition = UiFactory.CreateRect(pill.Transform, "InfoPosition", new Vector2(10f, 10f), new Vector2(0f, -64f));
        var flights = pill.GameObject.AddComponent<FlyCoinEventListener>();
        flights.@event = fly;
        flights.response = new FlyCoinEventResponse();
        flights.response.Add(target.FlyCoin);

        // The balance is itself the event to listen to, so the counter hears of a change wherever
        // in the game it was made.
        var follow = pill.GameObject.AddComponent<ShortDoubleVariableListener>();
        follow.@event = balance;
        follow.setOnEnable = true;
        follow.response = new ShortDoubleEventResponse();
        follow.response.Add(target.OnBalanceChanged);
        return pill;
    }

    /// <summary>The bubble a tap on a balance pops under it: what the currency is for.</summary>
    private static TextInfoElement InfoBubble(string name, string info)
    {
        // The bubble is built as a template named after its bar, such as "GoldBarInfo", and is not
        // parented to the header; the CurrencyBar gets it along with its pools.
        var template = GameObject.CreateTemplate(name + "Info");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 76f);
        var bubble = HomeSceneArt.Panel(template.Transform, "Bubble", new Vector2(300f, 76f), Vector2.Zero, new Vector2(0.5f, 0.5f), new Color(0.08f, 0.09f, 0.16f, 0.95f), 16f);
        bubble.RaycastTarget = false;
        var text = UiFactory.CreateText(bubble.Transform, "Text", info, 20f, TextAnchor.MiddleCenter, new Vector2(280f, 66f));
        text.RichText = false;
        var element = template.AddComponent<TextInfoElement>();
        // The element works with the visible panel's rectangle, not the template's root, though
        // both are 300 by 76 here; keep the two sizes equal when changing either.
        element.elementRect = bubble.Rect;
        element.canvas = template.AddComponent<Canvas>();
        return element;
    }
}

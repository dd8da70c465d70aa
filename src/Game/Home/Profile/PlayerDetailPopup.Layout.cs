/*
 * Builds the profile popup's widgets in code and keeps those that change later in fields, which
 * the popup's refresh and highlight handlers then fill, show or hide. Build lays out the sheet
 * from top to bottom and calls Tabs midway, which makes the two switches and two pages. Each page
 * gets a grid and a button template wired to the popup's own highlight variable, so the popup
 * hears the same variable the buttons read. Managers and highlight variables are copied while
 * building and must be assigned before it, whereas the button lambdas read their events when
 * pressed.
 */
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI.Layout;
using Tarnwick.Home.Tabs;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Profile;

public partial class PlayerDetailPopup
{
    private static readonly Color Badge = new(0.95f, 0.25f, 0.2f);

    /// <summary>
    /// Setup calls this only while _name is null, so assigning _name below is what prevents a
    /// second build. Refresh also returns early until then.
    /// </summary>
    private void Build(Transform root)
    {
        var sheet = ModeArt.Window(root, "PROFILE", new Vector2(500f, 800f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 390f), ModeArt.Gray, Close);

        // The portrait: the selected avatar inside its frame.
        var back = ModeArt.Box(sheet, "AvatarBack", new Vector2(130f, 130f), new Vector2(-150f, 260f), new Color(0.3f, 0.42f, 0.72f), 65f);
        back.OutlineColor = ModeArt.Gold;
        back.OutlineWidth = 5f;
        // Avatar and frame share the centre of the backing circle: the 118 avatar sits inside the
        // 130 circle, and the 150 frame reaches 10 past it on each side.
        _avatar = UiFactory.CreateImage(back.Transform, "Avatar", Color.White, new Vector2(118f, 118f));
        _frame = UiFactory.CreateImage(back.Transform, "Frame", Color.White, new Vector2(150f, 150f));
        _avatar.RaycastTarget = _frame.RaycastTarget = false;

        _name = ModeArt.Caption(sheet, "Name", string.Empty, 28f, new Vector2(250f, 44f), new Vector2(55f, 300f));
        // The name is the player's own text, so markup typed into it has to appear as plain
        // characters.
        _name.RichText = false;
        var vip = ModeArt.Box(sheet, "VipMember", new Vector2(56f, 26f), new Vector2(205f, 300f), ModeArt.Gold, 13f);
        ModeArt.Caption(vip.Transform, "Mark", "VIP", 16f, new Vector2(56f, 26f), Vector2.Zero, ModeArt.Sheet);
        vipMember = vip.GameObject;
        // Hidden until OnChanged finds the current time earlier than the end of the no-ads time.
        vipMember.SetActive(false);
        _playerId = ModeArt.Caption(sheet, "PlayerId", string.Empty, 12f, new Vector2(300f, 24f), new Vector2(70f, 262f), ModeArt.Soft);
        _hero = ModeArt.Caption(sheet, "Hero", string.Empty, 14f, new Vector2(170f, 24f), new Vector2(150f, 170f), ModeArt.Gold);
        var mail = ModeArt.Pill(sheet, "Mail", "MAIL", new Vector2(120f, 50f), new Vector2(5f, 215f), ModeArt.Band, () => showMailBoxPopupEvent?.Raise());
        // A child of the mail pill, so its position is measured from the pill's centre. Refresh
        // switches it on when the mailbox has something to announce.
        _mailNoti = ModeArt.Box(mail.Transform, "Noti", new Vector2(18f, 18f), new Vector2(52f, 18f), Badge, 9f).GameObject;
        var settings = ModeArt.Pill(sheet, "Settings", "SETTINGS", new Vector2(150f, 50f), new Vector2(150f, 215f), ModeArt.Gray, () => showSettingsPopupEvent?.Raise());
        var rename = ModeArt.Pill(sheet, "Rename", "NAME", new Vector2(110f, 34f), new Vector2(-150f, 165f), ModeArt.Claim, OnClickEditUsername);
        var gift = ModeArt.Pill(sheet, "GiftCode", "GIFT", new Vector2(120f, 34f), new Vector2(-20f, 165f), ModeArt.Band, OnClickGiftCode);
        Small(mail);
        Small(settings);
        Small(rename, 15f);
        Small(gift, 15f);

        _status = ModeArt.Caption(sheet, "Status", string.Empty, 22f, new Vector2(440f, 34f), new Vector2(0f, -215f));
        _desc = ModeArt.Caption(sheet, "Description", string.Empty, 18f, new Vector2(440f, 56f), new Vector2(0f, -258f), ModeArt.Soft);
        // Status and description stay hidden until SetDescAndStatus fills them; StatusText and
        // DescText return an empty string meanwhile.
        _status.GameObject.SetActive(false);
        _desc.GameObject.SetActive(false);
        // Must come after _status and _desc are created, because Switch copies their objects into
        // each tab button and would silently store null otherwise.
        Tabs(sheet);

        // Starts centred with no label; SetButtons writes the price. When an ad unlock is offered
        // too, it moves this pill to x -105, so the two 200-wide pills span -205 to -5 and 5 to
        // 205.
        _buy = ModeArt.Pill(sheet, "Buy", string.Empty, new Vector2(200f, 56f), new Vector2(0f, -318f), ModeArt.Claim, OnClickDiamond);
        _buy.GameObject.SetActive(false);
        _ads = ModeArt.Pill(sheet, "Ads", AdsLabel, new Vector2(200f, 56f), new Vector2(105f, -318f), ModeArt.Band, OnClickAds);
        _ads.GameObject.SetActive(false);
        Small(ModeArt.Pill(sheet, "Ranking", "RANKING", new Vector2(150f, 34f), new Vector2(-80f, -370f), ModeArt.Claim, () => personalRank?.OpenRanking()), 15f);
        Small(ModeArt.Pill(sheet, "Boards", "BOARDS", new Vector2(150f, 34f), new Vector2(80f, -370f), ModeArt.Band, () => personalRank?.OpenBoards()), 15f);
    }

    /// <summary>The avatar and frame tabs, their two switches, and a grid of buttons in each.</summary>
    private void Tabs(Transform sheet)
    {
        var holder = UiFactory.CreateRect(sheet, "Tabs");
        holder.Stretch();
        tabController = holder.GameObject.AddComponent<TabController>();
        tabController.tabContainer = UiFactory.CreateRect(holder.Transform, "TabContainer", new Vector2(460f, 230f), new Vector2(0f, -10f));
        tabController.tabButtonContainer = UiFactory.CreateRect(holder.Transform, "TabButtons", new Vector2(460f, 44f), new Vector2(0f, 125f));
        // Avatars come before frames among both switches and pages, in keeping with AvatarTabIndex
        // being 0; OnAvatarTab relies on that index to choose which highlighted item is bought.
        Switch(tabController.tabButtonContainer.Transform, "AVATARS", -115f);
        Switch(tabController.tabButtonContainer.Transform, "FRAMES", 115f);

        avatarTab = Page<AvatarTab>(tabController.tabContainer.Transform, "AvatarTab", AvatarTemplate());
        frameTab = Page<FrameTab>(tabController.tabContainer.Transform, "FrameTab", FrameTemplate());
    }

    private void Switch(Transform parent, string label, float x)
    {
        var face = UiFactory.CreateButton(parent, label, string.Empty, new Vector2(220f, 44f), new Vector2(x, 0f), ModeArt.Row);
        ((Image)face.TargetGraphic!).CornerRadius = 14f;
        var tab = face.GameObject.AddComponent<PlayerDetailTabButton>();
        tab.active = ModeArt.Box(face.Transform, "Active", new Vector2(220f, 44f), Vector2.Zero, ModeArt.Band, 14f).GameObject;
        // Both faces cover the whole button, so they are made to ignore raycasts below and presses
        // still reach the button.
        tab.deactive = ModeArt.Box(face.Transform, "Deactive", new Vector2(220f, 44f), Vector2.Zero, ModeArt.Row, 14f).GameObject;
        ((Image)tab.active.GetComponent<Image>()!).RaycastTarget = false;
        ((Image)tab.deactive.GetComponent<Image>()!).RaycastTarget = false;
        ModeArt.Caption(face.Transform, "Label", label, 20f, new Vector2(220f, 44f), Vector2.Zero, ModeArt.Gold);
        tab.desc = _desc?.GameObject;
        tab.status = _status?.GameObject;
        face.OnClick.AddListener(tab.OnClicked);
    }

    private T Page<T>(Transform container, string name, GameObject template)
        where T : Tab, new()
    {
        var page = UiFactory.CreateRect(container, name);
        page.Stretch();
        // Deactivated before the tab component is added, so the catalogue fields set further down
        // are in place before the page is shown.
        page.GameObject.SetActive(false);
        var tab = page.GameObject.AddComponent<T>();
        var grid = UiFactory.CreateRect(page.Transform, "Container", new Vector2(440f, 220f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Four 84-wide cells and three gaps of 10 take 366 of the grid's 440 width.
        layout.CellSize = new Vector2(84f, 84f);
        layout.Spacing = new Vector2(10f, 10f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // T is known only as a Tab, so the concrete type is tested to reach the catalogue fields.
        // A tab of another type would be returned without manager, template or container.
        if (tab is AvatarTab avatars)
        {
            (avatars.userDetailsManager, avatars.buttonPrefab, avatars.container) = (userDetailsManager, template, grid);
        }
        else if (tab is FrameTab frames)
        {
            (frames.userDetailsManager, frames.buttonPrefab, frames.container) = (userDetailsManager, template, grid);
        }

        return tab;
    }

    private GameObject AvatarTemplate()
    {
        var root = Cell("AvatarButton", out var press);
        var button = root.AddComponent<AvatarButton>();
        button.selectingAvatar = selectingAvatar;
        button.icon = Picture(press.Transform, "Icon", 68f);
        // At 84 against the icon's 68, the player's frame shows 8 around the avatar on each side.
        button.frameAvatar = Picture(press.Transform, "FrameAvatar", 84f);
        button.lockIcon = Lock(press.Transform);
        button.selectedArrow = Arrow(press.Transform);
        press.OnClick.AddListener(button.OnClicked);
        return root;
    }

    private GameObject FrameTemplate()
    {
        var root = Cell("FrameButton", out var press);
        var button = root.AddComponent<FrameButton>();
        button.selectingFrame = selectingFrame;
        button.icon = Picture(press.Transform, "Icon", 80f);
        button.lockIcon = Lock(press.Transform);
        button.selectedArrow = Arrow(press.Transform);
        // Centred 34 below the middle, over the lower edge of the picture. FrameButton shows it
        // only for a highlighted frame that is unlocked.
        var inUse = ModeArt.Box(press.Transform, "Using", new Vector2(60f, 20f), new Vector2(0f, -34f), ModeArt.Claim, 10f);
        inUse.RaycastTarget = false;
        ModeArt.Caption(inUse.Transform, "Mark", "USING", 12f, new Vector2(60f, 20f), Vector2.Zero, ModeArt.Sheet);
        button.usingIcon = inUse.GameObject;
        press.OnClick.AddListener(button.OnClicked);
        return root;
    }

    /// <summary>
    /// The root has the grid's cell size of 84, while the pressable face is 76 wide with a radius
    /// of 38, making a circle with a margin of 4.
    /// </summary>
    private static GameObject Cell(string name, out Button press)
    {
        var root = GameObject.CreateTemplate(name);
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(84f, 84f);
        press = UiFactory.CreateButton(root.Transform, "Press", string.Empty, new Vector2(76f, 76f), Vector2.Zero, ModeArt.Row);
        ((Image)press.TargetGraphic!).CornerRadius = 38f;
        return root;
    }

    /// <summary>
    /// Creates a square image that ignores raycasts, so the face beneath takes the press. The
    /// overload taking an icon fills an existing image instead.
    /// </summary>
    private static Image Picture(Transform parent, string name, float size)
    {
        var image = UiFactory.CreateImage(parent, name, Color.White, new Vector2(size, size));
        image.RaycastTarget = false;
        return image;
    }

    private static GameObject Lock(Transform parent)
    {
        // Same size and radius as the pressable face, so it darkens exactly that circle; the
        // partial alpha leaves the picture visible.
        var locked = ModeArt.Box(parent, "Lock", new Vector2(76f, 76f), Vector2.Zero, new Color(0f, 0f, 0f, 0.55f), 38f);
        locked.RaycastTarget = false;
        ModeArt.Caption(locked.Transform, "Mark", "LOCK", 14f, new Vector2(70f, 24f), Vector2.Zero, ModeArt.Soft);
        return locked.GameObject;
    }

    private static GameObject Arrow(Transform parent)
    {
        // The highlight is a translucent ring rather than an arrow. At 86 it passes the cell by 1
        // on each side, well within the grid's gap of 10.
        var ring = UiFactory.CreateImage(parent, "SelectedArrow", new Color(1f, 0.8f, 0.3f, 0.35f), new Vector2(86f, 86f));
        ring.CornerRadius = 43f;
        ring.OutlineColor = ModeArt.Gold;
        ring.OutlineWidth = 4f;
        ring.RaycastTarget = false;
        return ring.GameObject;
    }

    /// <summary>
    /// Resizes the first text found under the button and does nothing if there is none. The 34-high
    /// pills pass 15; the taller mail and settings pills keep the default.
    /// </summary>
    private static void Small(Button button, float size = 20f)
    {
        if (button.GetComponentInChildren<Text>(true) is { } label)
        {
            label.FontSize = size;
        }
    }
}

/*
 * Builds the widgets of the ranking screens in code: list rows and podium places for the personal
 * boards and for the gauntlet board. Each builder creates the objects, adds the component that
 * will drive them and assigns its fields, leaving names, ranks and scores empty for that component
 * to fill. The Links record carries the shared references, so a tap on a row's avatar can select a
 * player and open the profile. Text goes through Plain or Own, depending on whether the game or a
 * player wrote it. Creation order counts, since later siblings are drawn over earlier ones.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Modes.Common;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Rankings;

/// <summary>The looks of the ranking widgets: list rows, podium places and the row of the gauntlet board.</summary>
public static class RankingArt
{
    /// <summary>
    /// Both kinds of list row use this height. Their backs are 8 smaller, which leaves a margin of
    /// 4 on each side.
    /// </summary>
    public const float RowHeight = 76f;

    /// <summary>Where the rows send a tapped player, and the catalogue their pictures come from.</summary>
    public sealed record Links(UserDetailsManager? Catalogue, LeaderboardUserInfoVariable? Selected, Event? ShowProfile, ClassManager? Classes);

    public static PersonalLeaderboardElement PersonalRow(Transform? parent, float width, Links links) => PersonalRow<PersonalLeaderboardElement>(parent, width, links);

    /// <summary>A list row of a board whose rows are <typeparamref name="T"/>: rank, avatar, flag, name and score.</summary>
    public static T PersonalRow<T>(Transform? parent, float width, Links links)
        where T : PersonalLeaderboardElement, new()
    {
        // With no parent the row becomes a template to be copied; with one it is a live child. The
        // rest of the method builds both alike.
        var root = parent == null ? GameObject.CreateTemplate("PersonalRow") : parent.GameObject.CreateChild("PlayerRow");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, RowHeight);
        var row = root.AddComponent<T>();
        row.userDetialsManager = links.Catalogue;
        row.userInfoVariable = links.Selected;
        row.showUserInfoPopup = links.ShowProfile;
        row.backGround = UiFactory.CreateImage(root.Transform, "Back", ModeArt.Row, new Vector2(width - 8f, RowHeight - 8f));
        row.backGround.CornerRadius = 12f;
        // The left edge, as positions count from the row's centre. At a width of 460 it is -230,
        // so the rank is centred at -194 and the avatar at -130.
        var x = -width / 2f;
        row.textRank = Plain(UiFactory.CreateText(root.Transform, "Rank", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(56f, 40f), new Vector2(x + 36f, 0f)));
        var avatarButton = UiFactory.CreateButton(root.Transform, "Avatar", string.Empty, new Vector2(58f, 58f), new Vector2(x + 100f, 0f), new Color(0.3f, 0.42f, 0.72f));
        // Only the avatar opens the profile, not the whole row. The icon and frame on top of it
        // have their raycast turned off so that they do not take the tap from the button.
        avatarButton.OnClick.AddListener(row.ShowDetails);
        row.icon = UiFactory.CreateImage(avatarButton.Transform, "Icon", Color.White, new Vector2(52f, 52f));
        row.frame = UiFactory.CreateImage(avatarButton.Transform, "Frame", Color.White, new Vector2(64f, 64f));
        row.icon.RaycastTarget = row.frame.RaycastTarget = false;

        // Until its board answers, a row shows the default avatar rather than a blank card.
        ProfilePictures.Show(row.icon, row.frame, links.Catalogue, UserDetailsManager.DefaultAvatarId, UserDetailsManager.DefaultFrameId);
        row.flag = Own(UiFactory.CreateText(root.Transform, "Flag", string.Empty, 14f, TextAnchor.MiddleCenter, new Vector2(30f, 20f), new Vector2(x + 100f, -30f)));
        // The name takes what the fixed parts leave: at a width of 460 it is 160 wide and runs
        // from -70 to 90, between the avatar, ending at -101, and the score group, starting at
        // 100. Moving one of these means checking the other two.
        row.textTitle = Own(UiFactory.CreateText(root.Transform, "Name", string.Empty, 22f, TextAnchor.MiddleLeft, new Vector2(width - 300f, 40f), new Vector2(10f, 0f)));
        row.vipGo = Vip(root.Transform, new Vector2(x + 150f, 22f));
        // The power and chapter groups lie on the same spot, so a row should have only one of them
        // active.
        var power = UiFactory.CreateRect(root.Transform, "PowerGroup", new Vector2(120f, 50f), new Vector2((width / 2f) - 70f, 0f));
        row.powerGroup = power.GameObject;
        row.textPower = Plain(UiFactory.CreateText(power.Transform, "Power", string.Empty, 22f, TextAnchor.MiddleRight, new Vector2(120f, 40f)));
        var chapter = UiFactory.CreateRect(root.Transform, "ChapterGroup", new Vector2(120f, 50f), new Vector2((width / 2f) - 70f, 0f));
        row.chapterGroup = chapter.GameObject;
        UiFactory.CreateText(chapter.Transform, "Label", "CH.", 14f, TextAnchor.MiddleLeft, new Vector2(120f, 40f));
        row.textChapter = Plain(UiFactory.CreateText(chapter.Transform, "Chapter", string.Empty, 22f, TextAnchor.MiddleRight, new Vector2(120f, 40f)));
        return row;
    }

    /// <summary>
    /// The place counts from 0 for the winner, while the object's name and the number on the step
    /// show it plus one.
    /// </summary>
    public static LeaderboardTop3Element PodiumPlace(Transform parent, int place, Vector2 position, ClassManager? classes)
    {
        // Steps are 110, 92 and 74 high for places 0, 1 and 2. Raising each centre by half its
        // height keeps every foot at y = -120.
        var height = 110f - (place * 18f);
        var root = UiFactory.CreateRect(parent, "Place" + (place + 1), new Vector2(140f, 240f), position);
        ModeArt.Box(root.Transform, "Step", new Vector2(130f, height), new Vector2(0f, -120f + (height / 2f)), place == 0 ? ModeArt.Gold : ModeArt.Band, 10f);
        ModeArt.Caption(root.Transform, "Number", (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30f, new Vector2(60f, 40f), new Vector2(0f, -98f));
        var element = root.GameObject.AddComponent<LeaderboardTop3Element>();
        element.classManager = classes;
        // The same 18 per place lowers the hero with its step. For place 1 the step's top is -120
        // + 92 = -28, and the hero box, centred at 37 and 130 high, also ends at -28. Change the
        // step height and this offset together.
        element.container = UiFactory.CreateRect(root.Transform, "Hero", new Vector2(120f, 130f), new Vector2(0f, 55f - (place * 18f)));
        element.textUsername = Own(UiFactory.CreateText(root.Transform, "Name", string.Empty, 18f, TextAnchor.MiddleCenter, new Vector2(140f, 28f), new Vector2(0f, 125f - (place * 18f))));
        return element;
    }

    /// <summary>A podium place of the gauntlet board: the hero figure, the name and the rank.</summary>
    public static Top3LeaderBoardItem GauntletPodiumPlace(Transform parent, int place, Vector2 position, Links links)
    {
        // Here the place only names the object; the caller's position alone sets how high it
        // stands.
        var root = UiFactory.CreateRect(parent, "Top" + (place + 1), new Vector2(140f, 200f), position);
        var item = root.GameObject.AddComponent<Top3LeaderBoardItem>();
        item.classManager = links.Classes;
        item.userDetailsManager = links.Catalogue;
        item.selectedLeaderboardUserInfo = links.Selected;
        item.showPlayerInfoPopup = links.ShowProfile;
        item.rankBg = UiFactory.CreateImage(root.Transform, "RankBg", Color.White, new Vector2(130f, 40f), new Vector2(0f, -80f));
        item.rankBg.CornerRadius = 10f;
        item.rankIconText = Plain(UiFactory.CreateText(item.rankBg.Transform, "Rank", string.Empty, 16f, TextAnchor.MiddleCenter, new Vector2(130f, 40f)));
        item.container = UiFactory.CreateRect(root.Transform, "Hero", new Vector2(120f, 120f), new Vector2(0f, 0f));
        item.figureScale = 120f / 170f;
        item.username = Own(UiFactory.CreateText(root.Transform, "Name", string.Empty, 18f, TextAnchor.MiddleCenter, new Vector2(140f, 28f), new Vector2(0f, 85f)));
        // The shine and the glow are made after the rank background and so lie over it; their low
        // alpha keeps the rank readable.
        item.shinyEffect = ModeArt.Box(root.Transform, "Shine", new Vector2(20f, 40f), new Vector2(55f, -80f), new Color(1f, 1f, 1f, 0.35f), 8f).GameObject;
        item.mythicGlow = ModeArt.Box(root.Transform, "MythicGlow", new Vector2(136f, 46f), new Vector2(0f, -80f), new Color(1f, 0.4f, 0.9f, 0.3f), 12f).GameObject;
        return item;
    }

    /// <summary>The gauntlet board's row: place, avatar, flag, VIP mark, name, rank and bosses killed; a template when no parent is given.</summary>
    public static GameObject GauntletRow(float width, Links links, Transform? parent = null)
    {
        // As in PersonalRow, no parent means a template and a parent means a live child.
        var root = parent == null ? GameObject.CreateTemplate("LeaderBoardItem") : parent.GameObject.CreateChild("LeaderBoardItem");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, RowHeight);
        var item = root.AddComponent<LeaderBoardItem>();
        item.userDetailsManager = links.Catalogue;
        item.selectedLeaderboardUserInfo = links.Selected;
        item.showPlayerInfoPopup = links.ShowProfile;
        item.rankBackground = UiFactory.CreateImage(root.Transform, "Back", ModeArt.Row, new Vector2(width - 8f, RowHeight - 8f));
        item.rankBackground.CornerRadius = 12f;
        // Made after the back but before the texts, so the glow tints the row without covering
        // them. It is 6 larger than the back each way and shows as a rim of 3 around it.
        item.mythicGlow = ModeArt.Box(root.Transform, "MythicGlow", new Vector2(width - 2f, RowHeight - 2f), Vector2.Zero, new Color(1f, 0.4f, 0.9f, 0.35f), 14f).GameObject;
        item.shinyEffect = ModeArt.Box(root.Transform, "Shine", new Vector2(12f, 30f), new Vector2((width / 2f) - 100f, 0f), new Color(1f, 1f, 1f, 0.3f), 8f).GameObject;
        var x = -width / 2f;
        item.rankText = Plain(UiFactory.CreateText(root.Transform, "Rank", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(56f, 40f), new Vector2(x + 36f, 0f)));
        var avatarButton = UiFactory.CreateButton(root.Transform, "Avatar", string.Empty, new Vector2(58f, 58f), new Vector2(x + 100f, 0f), new Color(0.3f, 0.42f, 0.72f));
        avatarButton.OnClick.AddListener(item.OnClickAvatar);
        item.avatar = UiFactory.CreateImage(avatarButton.Transform, "Icon", Color.White, new Vector2(52f, 52f));
        item.frame = UiFactory.CreateImage(avatarButton.Transform, "Frame", Color.White, new Vector2(64f, 64f));
        item.avatar.RaycastTarget = item.frame.RaycastTarget = false;
        item.countryIcon = Own(UiFactory.CreateText(root.Transform, "Flag", string.Empty, 14f, TextAnchor.MiddleCenter, new Vector2(30f, 20f), new Vector2(x + 100f, -30f)));
        // Narrower than in PersonalRow to leave room for the rank badge. At a width of 460 the
        // name ends at 55, the badge runs from 60 to 140 and the score from 145 to 215.
        item.username = Own(UiFactory.CreateText(root.Transform, "Name", string.Empty, 22f, TextAnchor.MiddleLeft, new Vector2(width - 330f, 40f), new Vector2(-10f, 0f)));
        item.vipMember = Vip(root.Transform, new Vector2(x + 150f, 22f));
        item.rankIcon = UiFactory.CreateImage(root.Transform, "RankIcon", Color.White, new Vector2(80f, 30f), new Vector2((width / 2f) - 130f, 0f));
        item.rankIcon.CornerRadius = 10f;
        item.rankIconText = Plain(UiFactory.CreateText(item.rankIcon.Transform, "Label", string.Empty, 14f, TextAnchor.MiddleCenter, new Vector2(80f, 30f)));
        item.statisticTxt = Plain(UiFactory.CreateText(root.Transform, "Score", string.Empty, 22f, TextAnchor.MiddleRight, new Vector2(70f, 40f), new Vector2((width / 2f) - 50f, 0f)));

        // The shine sweeps over the rank badge; a row without a rank (the endless board's) shows no badge, shine or glow.
        item.shinyEffect.Transform.SetAsLastSibling();
        // The badge's label is its child and disappears with it, but the shine and the glow are
        // siblings and must be switched off separately.
        item.rankIcon.GameObject.SetActive(false);
        item.shinyEffect.SetActive(false);
        item.mythicGlow.SetActive(false);
        return root;
    }

    /// <summary>The VIP mark beside a row's avatar.</summary>
    public static GameObject Vip(Transform parent, Vector2 position)
    {
        // Neither the mark nor its label takes raycasts, so a tap on them can reach what lies
        // beneath.
        var mark = ModeArt.Box(parent, "Vip", new Vector2(40f, 20f), position, ModeArt.Gold, 10f);
        mark.RaycastTarget = false;
        ModeArt.Caption(mark.Transform, "Label", "VIP", 12f, new Vector2(40f, 20f), Vector2.Zero, new Color(0.25f, 0.15f, 0.05f)).RaycastTarget = false;
        return mark.GameObject;
    }

    /// <summary>
    /// Turns markup off, so a value such as "&lt;b&gt;5&lt;/b&gt;" appears as typed. It returns the
    /// same text, which lets callers wrap the creation call.
    /// </summary>
    public static Text Plain(Text text)
    {
        text.RichText = false;
        return text;
    }

    /// <summary>A player's own text (a name, a country code): shown as written, tags and all, in every language.</summary>
    public static Text Own(Text text)
    {
        // Without this a name that happens to match a phrase of the game could be shown
        // translated.
        Plain(text).Translated = false;
        return text;
    }
}

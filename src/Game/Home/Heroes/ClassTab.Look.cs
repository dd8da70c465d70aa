/*
 * Builds the widgets of the heroes tab in code and keeps them in fields that Refresh later fills,
 * shows or hides for the hero on display. Setup calls BuildLook while title is null, then asks
 * HeroCardPosition for the place of each hero button it creates. The stats array and upgradeClass
 * must be set before that first Setup, because the stat rows and info panels take them while being
 * built. Button and hold callbacks lead back to the tab's own handlers, which open popups, start a
 * trial run or toggle the panels.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.Heroes;

public partial class ClassTab
{
    /// <summary>
    /// Doubles as the mark that the look exists: Setup skips BuildLook once this is set, so
    /// anything assigning it beforehand must supply the other widgets too, buttonContainer above
    /// all.
    /// </summary>
    public Text? title;
    public Text? rank;
    public Text? level;
    public Text? passive;
    /// <summary>
    /// Same order as stats; Refresh walks this list to update the rows.
    /// </summary>
    public List<StatBar> statBars = [];
    public Image? ultimate;
    public Tarnwick.Heroes.Info.UltimateInfo? ultimateInfo;
    public GameObject? extraPassiveBtn;
    public Tarnwick.Heroes.Chests.ExtraPassiveInfo? extraPassiveInfo;
    public Button? shopButton;
    public Text? hint;
    /// <summary>
    /// Parent of the hero's model, which SetIcon replaces. It is switched off while the ultimate's
    /// panel is held open.
    /// </summary>
    public RectTransform? iconContainer;
    public RectTransform? buttonContainer;
    public Button? upgradeButton;
    public GameObject? upgradeButtonNoti;
    public Button? eliteButton;
    public UpgradePiecesCounterButton? elitePieces;
    public Button? trialButton;
    public Button? adsButton;
    public Jigsaw? jigsaw;

    private void BuildLook()
    {
        var root = Transform;
        var stage = HomeArt.Panelled(root, "Stage", new Vector2(520f, 300f), new Vector2(0f, 95f), new Color(0.1f, 0.12f, 0.2f, 0.97f), 24f);
        var t = stage.Transform;
        title = ArmouryArt.Line(t, "Title", string.Empty, 28f, new Vector2(300f, 36f), new Vector2(-50f, 122f), TextAnchor.MiddleLeft);
        title.Bold = true;
        rank = ArmouryArt.Line(t, "Rank", string.Empty, 30f, new Vector2(60f, 40f), new Vector2(-225f, 122f));
        rank.Bold = true;
        level = ArmouryArt.Line(t, "Level", string.Empty, 22f, new Vector2(120f, 30f), new Vector2(190f, 122f), color: HomeArt.Gold);
        iconContainer = UiFactory.CreateRect(t, "Model", new Vector2(170f, 200f), new Vector2(-120f, 0f));
        // Centred on the same point as the model, so it lies over the hero; Refresh shows it only
        // for a hero not owned that has a jigsaw.
        jigsaw = Jigsaw.Create(t, 150f, new Vector2(-120f, 0f), new Color(1f, 0.8f, 0.3f, 0.6f));
        StatBars(t);
        passive = ArmouryArt.Line(t, "Passive", string.Empty, 16f, new Vector2(480f, 40f), new Vector2(0f, -105f), color: HomeArt.Muted);
        hint = ArmouryArt.Line(t, "Hint", string.Empty, 17f, new Vector2(480f, 26f), new Vector2(0f, -132f), color: HomeArt.Gold);
        UltimatePanel(t);
        ExtraPassive(t);

        // Shares its place with the trial button, as the pieces counter does with the offer
        // button. They never clash because Refresh shows one of each pair for an owned hero and
        // the other only for one not owned.
        upgradeButton = ArmouryArt.Action(root, "LevelUp", "LEVEL UP", new Vector2(170f, 56f), new Vector2(-160f, -95f), HomeArt.Play, OnClickUpgrade);
        var dot = UiFactory.CreateImage(upgradeButton.Transform, "Noti", ArmouryArt.Dot, new Vector2(18f, 18f), new Vector2(76f, 20f));
        dot.CornerRadius = 9f;
        // Lets a tap on the dot reach the button beneath it.
        dot.RaycastTarget = false;
        upgradeButtonNoti = dot.GameObject;
        eliteButton = ArmouryArt.Action(root, "Elite", "ELITE", new Vector2(150f, 56f), new Vector2(170f, -95f), HomeArt.Violet, OnClickElite);
        elitePieces = PiecesCounter(root, new Vector2(10f, -95f));
        // The lambda drops the bool that OnClickTryHero returns, since the click callback takes no
        // result.
        trialButton = ArmouryArt.Action(root, "Trial", "TRY HERO", new Vector2(170f, 56f), new Vector2(-160f, -95f), HomeArt.Green, () => OnClickTryHero());
        adsButton = ArmouryArt.Action(root, "Pieces", "GET PIECE", new Vector2(170f, 56f), new Vector2(160f, -95f), HomeArt.Violet, OnClickAds);
        shopButton = ArmouryArt.Action(root, "Offer", "GET HERO", new Vector2(150f, 56f), new Vector2(10f, -95f), HomeArt.Gold, OnShowGetHeroPopup);
        // The hero cards scroll in the room between the buttons and the home tab bar, so a third
        // row never slides under the bar.
        var scroll = UiFactory.CreateScrollView(root, "Heroes", new Vector2(510f, HeroListHeight), new Vector2(0f, -242f));
        // Zero alpha hides the view's backdrop without removing its Image, which this line
        // requires to be present.
        scroll.GameObject.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0f);
        scroll.MovementType = MovementType.Clamped;
        buttonContainer = scroll.Content;
    }

    /// <summary>One widget a stat, title on the left and value on the right, in a column beside the model.</summary>
    private void StatBars(Transform stage)
    {
        // Keeps the list equal to the rows made below, with no leftovers for Refresh to visit.
        statBars.Clear();
        for (var i = 0; i < stats.Length; i++)
        {
            // Rows are 30 tall and 31 apart, so the first three sit at 62, 31 and 0. Within the
            // 250 width, the label ends and the value begins at x 35.
            var row = UiFactory.CreateRect(stage, "Stat_" + HeroStatText.Key(stats[i].title), new Vector2(250f, 30f), new Vector2(115f, 62f - (31f * i)));
            var bar = row.GameObject.AddComponent<StatBar>();
            bar.stat = stats[i];
            // The reference is taken once; giving the tab another upgradeClass later would not
            // reach rows already built.
            bar.upgradeClass = upgradeClass;
            bar.label = ArmouryArt.Line(row.Transform, "Label", string.Empty, 19f, new Vector2(160f, 30f), new Vector2(-45f, 0f), TextAnchor.MiddleLeft);
            bar.value = ArmouryArt.Line(row.Transform, "Value", string.Empty, 19f, new Vector2(90f, 30f), new Vector2(80f, 0f), TextAnchor.MiddleRight, HomeArt.Gold);
            statBars.Add(bar);
        }
    }

    /// <summary>The ultimate's icon (held down, its panel shows over the model) and the panel: its figure, name and description.</summary>
    private void UltimatePanel(Transform stage)
    {
        ultimate = UiFactory.CreateImage(stage, "Ultimate", Color.White, new Vector2(54f, 54f), new Vector2(-232f, 62f));
        ultimate.CornerRadius = 27f;
        var hold = ultimate.GameObject.AddComponent<HoldingButton>();
        // Pressing shows the panel and hides the model, releasing reverses both. Setup and
        // OnBeginShow also call the release handler, so the panel starts closed.
        hold.m_OnClick.Add(OnClickUltimateIcon);
        hold.m_OnRelease.Add(OnReleaseUltimateIcon);

        var panel = HomeArt.Panelled(stage, "UltimateInfo", new Vector2(490f, 200f), new Vector2(0f, 0f), new Color(0.08f, 0.1f, 0.17f, 1f), 20f);
        // The open panel covers the icon being held, so it must not take the pointer from it.
        panel.RaycastTarget = false;
        var figure = UiFactory.CreateRect(panel.Transform, "UltimateFigure", new Vector2(96f, 96f), new Vector2(-180f, 10f));
        var name = ArmouryArt.Line(panel.Transform, "UltimateName", string.Empty, 24f, new Vector2(330f, 34f), new Vector2(60f, 60f), TextAnchor.MiddleLeft, HomeArt.Gold);
        var desc = ArmouryArt.Line(panel.Transform, "UltimateDesc", string.Empty, 17f, new Vector2(330f, 110f), new Vector2(60f, -15f), TextAnchor.UpperLeft);
        var info = panel.GameObject.AddComponent<Tarnwick.Heroes.Info.UltimateInfo>();
        info.ultimateName = name.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        info.ultimateDesc = desc.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        info.iconContainer = figure.Transform;
        info.upgradeClass = upgradeClass;
        ultimateInfo = info;
    }

    /// <summary>The extra passive skill's icon (held down, its description shows over the passive line).</summary>
    private void ExtraPassive(Transform stage)
    {
        var button = UiFactory.CreateImage(stage, "ExtraPassive", Color.White, new Vector2(54f, 54f), new Vector2(-232f, 0f));
        button.CornerRadius = 27f;
        var hold = button.GameObject.AddComponent<HoldingButton>();
        hold.m_OnClick.Add(OnClickExtraPassiveInfo);
        hold.m_OnRelease.Add(OnReleaseExtraPassiveInfo);
        // Kept as the GameObject because Refresh toggles it whole, then looks up the Image on it
        // to set the skill's sprite; that Image must stay on this object.
        extraPassiveBtn = button.GameObject;

        var panel = HomeArt.Panelled(stage, "ExtraPassiveInfo", new Vector2(490f, 90f), new Vector2(0f, -95f), new Color(0.08f, 0.1f, 0.17f, 1f), 16f);
        panel.RaycastTarget = false;
        var desc = ArmouryArt.Line(panel.Transform, "PassiveDesc", string.Empty, 17f, new Vector2(460f, 80f), Vector2.Zero);
        var info = panel.GameObject.AddComponent<Tarnwick.Heroes.Chests.ExtraPassiveInfo>();
        info.passiveDesc = desc.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        info.upgradeClass = upgradeClass;
        extraPassiveInfo = info;
    }

    /// <summary>
    /// Centred at -242, the view's top edge is at -129, just under the action buttons, which end at
    /// -123.
    /// </summary>
    private const float HeroListHeight = 226f;
    private const float HeroRowHeight = 104f;

    /// <summary>A hero card's place in the list: rows from the top, the list as tall as its rows.</summary>
    private Vector2 HeroCardPosition(int index, int count)
    {
        // Rounds up, so 13 heroes in rows of 6 give (13 + 5) / 6 = 3 rows. The height is then 3 *
        // 104 + 10 = 322; 12 heroes need only 218 and get the view's 226.
        var rows = (count + RowLength - 1) / RowLength;
        var height = MathF.Max(HeroListHeight, (rows * HeroRowHeight) + 10f);
        // Repeated for each card, harmlessly while count stays the same. A different count would
        // change the height that earlier cards were placed against.
        buttonContainer!.SizeDelta = new Vector2(0f, height);
        // Offsets run from the content's centre. With 13 heroes, index 7 is column 1 of row 1: x =
        // (1 - 2.5) * 84 = -126 and y = 161 - 5 - 52 - 104 = 0.
        return new Vector2(((index % RowLength) - ((RowLength - 1) * 0.5f)) * 84f, (height * 0.5f) - 5f - (HeroRowHeight * 0.5f) - ((index / RowLength) * HeroRowHeight));
    }

    /// <summary>The elite (or master) pieces: a bar with "got/needed" over it.</summary>
    internal static UpgradePiecesCounterButton PiecesCounter(Transform parent, Vector2 position)
    {
        var back = HomeArt.Panelled(parent, "ElitePieces", new Vector2(150f, 34f), position, new Color(0.08f, 0.1f, 0.16f), 12f);
        var counter = back.GameObject.AddComponent<UpgradePiecesCounterButton>();
        var fill = UiFactory.CreateImage(back.Transform, "Progress", HomeArt.Violet, new Vector2(146f, 30f), Vector2.Zero);
        fill.CornerRadius = 10f;
        // A filled image shows part of itself from one side, so progress can change without
        // resizing the bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        counter.progress = fill;
        counter.countUpgradePieces = ArmouryArt.Line(back.Transform, "Count", string.Empty, 17f, new Vector2(150f, 30f), Vector2.Zero);
        return counter;
    }
}

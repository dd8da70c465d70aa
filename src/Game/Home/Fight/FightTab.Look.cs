using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.Common;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Fight;

/// <summary>The fight tab drawn by code when scene data gives it no look of its own.</summary>
public partial class FightTab
{
    private void BuildLook()
    {
        var page = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        page.Stretch();
        var sky = UiFactory.CreateImage(page.Transform, "Sea", new Color(0.16f, 0.45f, 0.7f));
        sky.GradientBottom = new Color(0.08f, 0.22f, 0.42f);
        sky.Rect.Stretch();
        sky.RaycastTarget = false;

        // Narrow enough to sit between the edge columns of buttons.
        var titleBack = HomeArt.Panelled(page.Transform, "ChapterIndex", new Vector2(340f, 84f), new Vector2(0f, 282f), new Color(0.08f, 0.1f, 0.18f, 0.75f), 30f);
        chapterIndexGo = titleBack.GameObject;

        // The chapter's boss stands at the banner's left end, clear of the title beside it.
        chapterBoss = Tarnwick.Framework.UI.Pictures.UISkeletonPicture.CreatePortrait(titleBack.Transform, "Boss", new Vector2(60f, 60f), new Vector2(-134f, 0f));
        chapterTitle = HomeArt.Caption(titleBack.Transform, "Title", string.Empty, 27f, new Vector2(232f, 80f), new Vector2(18f, 0f));

        // Its two lines stay two: a long title shrinks rather than wrapping out of the banner.
        chapterTitle.HorizontalOverflow = Stalwen.Engine.UI.Typography.HorizontalWrapMode.Overflow;

        // The title opens the list of every chapter, locked ones included.
        titleBack.RaycastTarget = true;
        var openList = titleBack.GameObject.AddComponent<Button>();
        openList.TargetGraphic = titleBack;
        openList.OnClick.AddListener(OnClickChapterList);
        HomeArt.Caption(titleBack.Transform, "More", ">", 30f, new Vector2(30f, 40f), new Vector2(150f, 0f), HomeArt.Gold);

        var carouselRect = UiFactory.CreateRect(page.Transform, "Chapters", new Vector2(540f, 320f), new Vector2(0f, 64f));
        carouselRect.GameObject.AddComponent<Image>().Color = Color.Clear;
        scroller = carouselRect.GameObject.AddComponent<SnapCarousel>();
        scroller.CellInterval = 250f;
        scroller.CellsEachSide = 1;
        scroller.CellTemplate = ChapterButton.CreateTemplate();

        var play = HomeArt.Pill(page.Transform, "Play", "PLAY", new Vector2(280f, 96f), new Vector2(0f, -150f), HomeArt.Play);
        play.GameObject.GetComponentInChildren<Text>(true)!.FontSize = 40f;
        play.OnClick.AddListener(OnClickPlay);
        defaultButton = play;
        BuildTrialHighlight(play);

        // A slow, small pulse: the one button of home that always wants pressing.
        var pulse = play.GameObject.AddComponent<PulseAnimation>();
        pulse.scale = 1.04f;
        pulse.duration = 0.7f;
        pulse.ease = Ease.InOutSine;
        var cost = HomeArt.Panelled(play.Transform, "Cost", new Vector2(96f, 40f), new Vector2(0f, -62f), new Color(0.08f, 0.1f, 0.18f, 0.85f), 20f);
        HomeArt.Panelled(cost.Transform, "Bolt", new Vector2(16f, 26f), new Vector2(-26f, 0f), HomeArt.Gold, 4f);
        energyCostPerChapter = HomeArt.Caption(cost.Transform, "Value", string.Empty, 24f, new Vector2(60f, 36f), new Vector2(14f, 0f), HomeArt.Gold);

        // With a band of modes the two lead it and the other modes follow; alone they share the row.
        var band = modeBand?.Transform;
        var challenge = HomeArt.Pill(band ?? page.Transform, "Challenge", "CHALLENGE", band != null ? new Vector2(160f, 64f) : new Vector2(230f, 70f), new Vector2(-126f, -288f), HomeArt.Violet);
        challenge.OnClick.AddListener(OnClickChallenge);
        challengeButton = (Image)challenge.TargetGraphic!;
        challengeCaption = challenge.GameObject.GetComponentInChildren<Text>(true);
        challengeCaption!.FontSize = band != null ? 21f : 24f;
        var spin = HomeArt.Pill(band ?? page.Transform, "Spin", "SPIN", band != null ? new Vector2(130f, 64f) : new Vector2(230f, 70f), new Vector2(126f, -288f), HomeArt.Green);
        spin.OnClick.AddListener(OnClickSpin);
        challenge.Transform.SetSiblingIndex(0);
        spin.Transform.SetSiblingIndex(1);
    }

    public void OnClickSpin() => HostPopup?.ShowSelectSpinChapterPopup();

    public void OnClickChapterList() => HostPopup?.ShowSelectChapterPopup();
}

/*
 * Builds the ranking window in code when the popup has no list assigned. Setup calls BuildLook,
 * which fills the same fields the rest of the class works with; scrollRect is among them, so a
 * later Setup does not build again. The buttons are wired here to the popup's click methods.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Rankings;

public partial class PersonalRankingPopup
{
    /// <summary>Where rows send a tapped player; set before the screen is first shown.</summary>
    public RankingArt.Links? links;

    /// <summary>
    /// The links are handed to the rows and podium while building, so they must be set before this
    /// runs.
    /// </summary>
    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "RANKING", new Vector2(500f, 900f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 420f), ModeArt.Gray, Close);
        var power = ModeArt.Pill(sheet, "PowerTab", "POWER", new Vector2(200f, 52f), new Vector2(-105f, 365f), ModeArt.Band, ClickPower);
        // This shade covers the tab while the other board is chosen, and Click toggles it. It
        // takes no raycasts, so a press still reaches the tab.
        deactivePowerGo = ModeArt.Box(power.Transform, "Deactive", new Vector2(200f, 52f), Vector2.Zero, new Color(0f, 0f, 0f, 0.5f), 26f).GameObject;
        deactivePowerGo.GetComponent<Image>()!.RaycastTarget = false;
        var chapter = ModeArt.Pill(sheet, "ChapterTab", "CHAPTER", new Vector2(200f, 52f), new Vector2(105f, 365f), ModeArt.Band, ClickChapter);
        deactiveChapterGo = ModeArt.Box(chapter.Transform, "Deactive", new Vector2(200f, 52f), Vector2.Zero, new Color(0f, 0f, 0f, 0.5f), 26f).GameObject;
        deactiveChapterGo.GetComponent<Image>()!.RaycastTarget = false;

        // The order matters: OnFetched gives entry k to place k, so the first stands highest in
        // the centre, the second left, the third right.
        var places = new[] { new Vector2(0f, 200f), new Vector2(-150f, 185f), new Vector2(150f, 175f) };
        top3Items = new LeaderboardTop3Element[3];
        for (var k = 0; k < 3; k++)
        {
            top3Items[k] = RankingArt.PodiumPlace(sheet, k, places[k], links?.Classes);
        }

        var view = UiFactory.CreateScrollView(sheet, "List", new Vector2(470f, 360f), new Vector2(0f, -135f));
        scrollRect = view.GameObject.AddComponent<RecyclingList>();
        scrollRect.CellHeight = RankingArt.RowHeight;
        // SetCell looks for a PersonalLeaderboardElement on each cell and skips a cell without
        // one, so the template has to carry it.
        scrollRect.CellTemplate = RankingArt.PersonalRow(null, 460f, links ?? new RankingArt.Links(null, null, null, null)).GameObject;
        playerElement = RankingArt.PersonalRow(sheet, 460f, links ?? new RankingArt.Links(null, null, null, null));
        playerElement.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -355f);
        var rewards = ModeArt.Pill(sheet, "Rewards", "REWARDS", new Vector2(200f, 52f), new Vector2(0f, -415f), ModeArt.Claim, ClickRewards);
        notiGo = ModeArt.Box(rewards.Transform, "Noti", new Vector2(20f, 20f), new Vector2(92f, 18f), new Color(0.95f, 0.25f, 0.2f), 10f).GameObject;
        notiGo.SetActive(false);
        // Made last and at the window's full size; Click shows it while a read runs.
        blockTransform = ModeArt.Box(sheet, "Loading", new Vector2(500f, 900f), Vector2.Zero, new Color(0f, 0f, 0f, 0.35f), 24f).GameObject;
        ModeArt.Caption(blockTransform.Transform, "Label", "Loading...", 26f, new Vector2(300f, 40f), Vector2.Zero);
        blockTransform.SetActive(false);
    }
}

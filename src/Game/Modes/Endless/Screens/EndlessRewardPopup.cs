/*
 * Shows one level bracket's reward tiers at a time and lets the player page through the brackets.
 * The first show that has its data and root builds the window and a pool of tier rows; that show
 * and later ones then pick a page and refresh it. The page number is the shared state: the tier
 * rows, the player's own tier and the heading are all filled from the bracket it selects. The
 * arrows change that number within the bracket list and run the same refresh.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Endless.Screens;

/// <summary>
/// The rank rewards of the endless boards, one page per level bracket, with the tier the player
/// stands in on the page of the player's own bracket. The tier rows are built once and reused.
/// </summary>
public class EndlessRewardPopup : BasePopup
{
    public EndlessModeData? endlessModeData;
    public EndlessModeLeaderBoard? endlessModeLeaderBoard;

    private readonly List<EndlessRewardContainer> _endlessRewardContainers = [];
    private List<EndlessModeRank> _endlessModeRankList = [];
    private EndlessRewardContainer? _currentReward;
    private GameObject? _curentRewardTxt;
    private Text? _rankLevelTxt;
    private Text? _rankNameTxt;
    private Transform? _rewardContainer;
    private bool _isInit;

    public int pageIndex;

    public IReadOnlyList<EndlessRewardContainer> Containers => _endlessRewardContainers;

    public EndlessRewardContainer? CurrentReward => _currentReward;

    public bool CurrentShown => _currentReward is { GameObject.ActiveSelf: true };

    public string LevelText => _rankLevelTxt?.Value ?? string.Empty;

    public string NameText => _rankNameTxt?.Value ?? string.Empty;

    private int PageCount => endlessModeData?.rankSoList.Count ?? 0;

    public override void BeforeShow(object? data)
    {
        if (endlessModeData == null || animatedGroup == null)
        {
            return;
        }

        // The flag is set only past the null check, so a show without data or root leaves the
        // building to a later one.
        if (!_isInit)
        {
            _isInit = true;
            // Must run before the loop, because it sets the container that the rows are parented
            // to.
            BuildLook(animatedGroup);
            // The pool is sized for the bracket with the most tiers: brackets of 5, 8 and 6 tiers
            // give 8 rows, enough for each page.
            var most = endlessModeData.rankSoList.Count > 0 ? endlessModeData.rankSoList.Max(r => r.rankList.Count) : 0;
            for (var i = 0; i < most; i++)
            {
                // Rows are 56 high and step down by 62, leaving a gap of 6: the first three sit at
                // 190, 128 and 66.
                _endlessRewardContainers.Add(Row(_rewardContainer!, "Tier" + i, new Vector2(0f, 190f - (i * 62f))));
            }
        }

        SetPageIndex();
        Refresh();
    }

    /// <summary>Opens on the page of the season's board; when no bracket has it, the page stays.</summary>
    public void SetPageIndex()
    {
        if (endlessModeData == null)
        {
            return;
        }

        var board = endlessModeData.LeaderBoardID;
        var index = endlessModeData.rankSoList.FindIndex(r => r.leaderboardId == board);
        if (index >= 0)
        {
            pageIndex = index;
        }
    }

    public void NextPage() => MovePage(1);

    public void PrePage() => MovePage(-1);

    public void Refresh()
    {
        SetupContainer();
        SetupCurrentRank();
        SetupRankInfo();
    }

    public void SetupContainer()
    {
        // Hiding the whole pool first keeps rows of a longer bracket from staying visible on a
        // shorter one, and leaves the list empty when the page has no bracket.
        foreach (var row in _endlessRewardContainers)
        {
            row.GameObject.SetActive(false);
        }

        if (Bracket is not { } bracket)
        {
            return;
        }

        _endlessModeRankList = bracket.SortedTiers;
        for (var i = 0; i < _endlessModeRankList.Count && i < _endlessRewardContainers.Count; i++)
        {
            var row = _endlessRewardContainers[i];
            row.GameObject.SetActive(true);
            row.ClearRewardItems();
            // The first row keeps its background and the second is transparent, alternating from
            // there; the range text needs the whole sorted list as well as the index.
            row.Setup(_endlessModeRankList[i], EndlessRankSO.RangeText(_endlessModeRankList, i), i % 2 == 1);
        }
    }

    /// <summary>
    /// Shows the player's tier only when the page is the bracket of the player's own board and the
    /// player has a position above zero. A missing row counts as position 0, so the tier row and
    /// its title are hidden together.
    /// </summary>
    public void SetupCurrentRank()
    {
        if (endlessModeData == null || _currentReward == null)
        {
            return;
        }

        var board = endlessModeData.LeaderBoardID;
        var own = endlessModeData.EndlessRankByLeaderboardId(board);
        // Compares the object itself, so another bracket with equal values does not count as the
        // player's.
        var mine = own != null && ReferenceEquals(own, Bracket);
        var position = endlessModeLeaderBoard?.PlayerInfo?.Index ?? 0;
        var tier = mine && position > 0 ? endlessModeData.GetEndEndlessModeRank(board, position) : null;
        _currentReward.GameObject.SetActive(tier != null);
        _curentRewardTxt?.SetActive(tier != null);
        if (tier != null)
        {
            _currentReward.ClearRewardItems();
            // The range label carries the player's exact position here, for example "7", not the
            // span of the tier.
            _currentReward.Setup(tier, position.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
        }
    }

    /// <summary>
    /// Without a bracket the heading keeps the text it had.
    /// </summary>
    public void SetupRankInfo()
    {
        if (Bracket is not { } bracket)
        {
            return;
        }

        if (_rankNameTxt != null)
        {
            _rankNameTxt.Value = bracket.rankText;
            _rankNameTxt.Color = bracket.rankColor;
        }

        if (_rankLevelTxt != null)
        {
            bracket.ShowLevels(_rankLevelTxt);
        }
    }

    /// <summary>
    /// The page index is a public field, so it is range-checked here; an index outside the list
    /// gives null, which callers treat as nothing to show.
    /// </summary>
    private EndlessRankSO? Bracket => endlessModeData is { } data && pageIndex >= 0 && pageIndex < data.rankSoList.Count ? data.rankSoList[pageIndex] : null;

    private void MovePage(int step)
    {
        // Paging stops at both ends without wrapping: with 3 brackets, next on page 2 gives 3 and
        // is refused, as is -1 from page 0. With no data the count is 0, so no move passes.
        var next = pageIndex + step;
        if (next < 0 || next >= PageCount)
        {
            return;
        }

        pageIndex = next;
        Refresh();
    }

    private static EndlessRewardContainer Row(Transform parent, string name, Vector2 position)
    {
        var back = ModeArt.Box(parent, name, new Vector2(440f, 56f), position, ModeArt.Row, 12f);
        var row = back.GameObject.AddComponent<EndlessRewardContainer>();
        row.background = back;
        row.topRange = ModeArt.Caption(back.Transform, "Range", string.Empty, 20f, new Vector2(100f, 50f), new Vector2(-160f, 0f), ModeArt.Gold);
        row.rewards = ModeArt.Caption(back.Transform, "Rewards", string.Empty, 17f, new Vector2(320f, 50f), new Vector2(50f, 0f));
        return row;
    }

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "RANK REWARDS", new Vector2(500f, 820f));
        _rankNameTxt = ModeArt.Caption(sheet, "RankName", string.Empty, 26f, new Vector2(300f, 36f), new Vector2(0f, 320f));
        _rankLevelTxt = ModeArt.Caption(sheet, "RankLevel", string.Empty, 20f, new Vector2(300f, 28f), new Vector2(0f, 288f), ModeArt.Soft);
        ModeArt.Pill(sheet, "Previous", "<", new Vector2(56f, 56f), new Vector2(-200f, 305f), ModeArt.Band, PrePage);
        ModeArt.Pill(sheet, "Next", ">", new Vector2(56f, 56f), new Vector2(200f, 305f), ModeArt.Band, NextPage);
        _rewardContainer = sheet;
        _curentRewardTxt = ModeArt.Caption(sheet, "CurrentTitle", "Your tier", 20f, new Vector2(300f, 28f), new Vector2(0f, -270f), ModeArt.Soft).GameObject;
        _currentReward = Row(sheet, "Current", new Vector2(0f, -318f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 400f), ModeArt.Gray, Close);
    }
}

/*
 * Shows three boards in turn, where each press of a tab advances that board's bracket counter,
 * builds a board id and hands a fetch to Read. Read puts up the loading cover and, once the fetch
 * succeeds, stores the rows, records the board in _index (0 power, 1 chapter, 2 gauntlet) and lets
 * OnFetched reload the matching list. That list calls back into GetItemCount and SetCell, which
 * choose rows by _index. The _showing counter ties a result to the latest press, so late results
 * are dropped.
 */
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Services.GameServices;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Rankings;
using Tarnwick.Online;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// The board browser: each press of a board's button shows that board's next bracket (1 to 6, then 1
/// again) for the power, the chapter and the gauntlet boards, with the id of the board shown.
/// </summary>
public class ViewingLeaderBoardPopup : BasePopup, IRecyclingListSource
{
    public const int Brackets = 6;

    public RecyclingList? scrollRect;
    public RecyclingList? scrollRectBoss;
    public GameObject? blockTransform;
    public PersonalLeaderboard? powerLeaderboard;
    public GameObject? deactivePowerGo;
    public PersonalLeaderboard? chapterLeaderboard;
    public GameObject? deactiveChapterGo;
    public ServiceDirectory? services;
    public TournamentData? tournamentData;
    public GameObject? deactiveBossGo;
    public Text? leaderboardIdText;
    public RankingArt.Links? links;

    /// <summary>The gauntlet board's podium, over its list.</summary>
    public GameObject? bossPodium;
    public Top3LeaderBoardItem[] bossTop3 = [];

    /// <summary>
    /// Shared by the power and chapter boards, so loading one replaces the other's rows; _index
    /// tells which kind of row to draw.
    /// </summary>
    private IReadOnlyList<LeaderboardEntry> _list = [];
    private List<LeaderboardUserInfo> _listUserInfo = [];
    /// <summary>
    /// Moves to a new board when its read succeeds, not on the press, so the old rows keep their
    /// own cell type while loading.
    /// </summary>
    private int _index = 1;
    /// <summary>
    /// The last bracket asked for, with 0 for none yet, so the first press gives Next(0) = 1. It
    /// advances before the read, so a failed bracket is passed over by the next press.
    /// </summary>
    private int _powerIndex;
    private int _chapterIndex;
    private int _bossIndex;
    private int _showing;

    public int Selected => _index;

    public string ShownBoardId => leaderboardIdText?.Value ?? string.Empty;

    public Task? Reading { get; private set; }

    public override void Setup()
    {
        // Builds only when no list is assigned, so a second call does not create the widgets
        // again.
        if (scrollRect == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // Zeroed before the click, so every opening starts at bracket 1 of the power board.
        _powerIndex = _chapterIndex = _bossIndex = 0;
        ClickPower();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // Makes a read still running stale. Its callback then returns before hiding the loading
        // cover, which is why the cover is hidden here.
        _showing++;
        blockTransform?.SetActive(false);
        _index = 1;
    }

    /// <summary>The bracket after <paramref name="current"/>: 1 to 6, and 1 again.</summary>
    public static int Next(int current) => current + 1 >= Brackets + 1 ? 1 : current + 1;

    public void ClickPower()
    {
        // Without a board the press leaves the counter, the label and any running read untouched.
        if (powerLeaderboard is not { } board)
        {
            return;
        }

        _powerIndex = Next(_powerIndex);
        var id = PersonalLeaderboard.GetLeaderboardId(board.id, _powerIndex);
        Read<IReadOnlyList<LeaderboardEntry>>(id, () => board.GetLeaderBoard(true, id), 0);
    }

    public void ClickChapter()
    {
        if (chapterLeaderboard is not { } board)
        {
            return;
        }

        _chapterIndex = Next(_chapterIndex);
        var id = PersonalLeaderboard.GetLeaderboardId(board.id, _chapterIndex);
        Read<IReadOnlyList<LeaderboardEntry>>(id, () => board.GetLeaderBoard(true, id), 1);
    }

    public void ClickBoss()
    {
        _bossIndex = Next(_bossIndex);
        var id = SeasonBrackets.BoardOfBracket(BossGauntletLeaderBoard.DefaultBoardId, _bossIndex);
        Read<List<LeaderboardUserInfo>>(id, () => GauntletRows(id), 2);
    }

    /// <summary>
    /// Must count the same list that SetCell reads for the current _index.
    /// </summary>
    public int GetItemCount() => _index == 2 ? _listUserInfo.Count : _list.Count;

    public void SetCell(GameObject cell, int index)
    {
        if (_index == 2)
        {
            if (index < _listUserInfo.Count && cell.GetComponent<LeaderBoardItem>() is { } item)
            {
                item.Setup(_listUserInfo[index], index + 1, true);
            }

            return;
        }

        if (index >= _list.Count || cell.GetComponent<PersonalLeaderboardElement>() is not { } row)
        {
            return;
        }

        if (_index == 1)
        {
            row.SetupChapter(_list[index]);
        }
        else
        {
            row.SetupPower(_list[index]);
        }

        row.SetBackgroundColor(index, 101);
    }

    /// <summary>
    /// Runs the fetch and applies its result if no later press or dismissal came in between; the
    /// row type T decides which list is filled.
    /// </summary>
    private void Read<T>(string id, Func<Task<T?>> read, int board)
        where T : class
    {
        // Pressing power then chapter gives tokens 1 and 2; when the power read ends, 1 differs
        // from 2 and its rows are discarded.
        var showing = ++_showing;
        blockTransform?.SetActive(true);
        if (leaderboardIdText != null)
        {
            leaderboardIdText.Translated = false;
            leaderboardIdText.Value = id;
        }

        var task = MainThread.Start(read);
        Reading = task;
        MainThread.When(World, task, done =>
        {
            if (showing != _showing)
            {
                // The cover stays as it is, since it now belongs to the newer read or was hidden
                // on dismissal.
                return;
            }

            blockTransform?.SetActive(false);
            // Success is tested first because Result throws on a failed task. On failure or null
            // the previous rows and tab stay.
            if (!done.IsCompletedSuccessfully || done.Result is null)
            {
                return;
            }

            if (done.Result is IReadOnlyList<LeaderboardEntry> entries)
            {
                _list = entries;
            }
            else if (done.Result is List<LeaderboardUserInfo> rows)
            {
                _listUserInfo = rows;
            }

            // Set after the rows and before OnFetched, whose reload depends on it.
            _index = board;
            deactivePowerGo?.SetActive(board != 0);
            deactiveChapterGo?.SetActive(board != 1);
            deactiveBossGo?.SetActive(board != 2);
            OnFetched();
        });
    }

    private void OnFetched()
    {
        var boss = _index == 2;
        scrollRect?.GameObject.SetActive(!boss);
        scrollRectBoss?.GameObject.SetActive(boss);
        bossPodium?.SetActive(boss);
        for (var k = 0; boss && k < bossTop3.Length; k++)
        {
            // With two rows the first two places are filled and the third is hidden. The list
            // below still starts from the first row.
            bossTop3[k].GameObject.SetActive(k < _listUserInfo.Count);
            if (k < _listUserInfo.Count)
            {
                bossTop3[k].Setup(_listUserInfo[k], k + 1, false);
            }
        }

        (boss ? scrollRectBoss : scrollRect)?.ReloadData();
    }

    /// <summary>The top rows of a gauntlet bracket board, each with the rank its score and place give.</summary>
    private async Task<List<LeaderboardUserInfo>?> GauntletRows(string id)
    {
        if (services?.GameServices is not { } suite)
        {
            // Null reaches Read's callback as a result to ignore, the same as a failed fetch.
            return null;
        }

        try
        {
            if (!suite.Authentication.IsSignedIn)
            {
                var signIn = suite.Authentication.SignInAnonymouslyAsync();
                await MainThread.After(World, signIn);
                // Awaiting the task itself rethrows a failed sign-in into the catch below.
                await signIn;
            }

            var page = suite.Leaderboards.GetScoresAsync(id, 0, SeasonBoardClient.TopRows, includeMetadata: true);
            await MainThread.After(World, page);
            var rows = LeaderBoardService.Rows(await page, suite.Authentication.PlayerId ?? string.Empty, Framework.Utils.TimeUtils.CurrentSeconds);
            foreach (var row in rows)
            {
                // The score's fraction is cut by the cast. Without tournamentData the rank is
                // null, which the podium draws as clear colour and empty text.
                row.Rank = tournamentData?.GetCurrentRankByBossKilled((int)row.Score, row.Index);
            }

            return rows;
        }
        catch (Exception e)
        {
            Framework.DebugUtils.Tarnlog.LogError("get-" + id + "-throw-exception: " + e.Message);
            return null;
        }
    }

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "BOARDS", new Vector2(500f, 900f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 420f), ModeArt.Gray, Close);
        // The order here must match the unpacking of dims below: power, chapter, boss.
        var tabs = new[] { ("Power", "POWER", -150f, (Action)ClickPower), ("Chapter", "CHAPTER", 0f, ClickChapter), ("Boss", "BOSS", 150f, ClickBoss) };
        var dims = new GameObject[3];
        for (var k = 0; k < 3; k++)
        {
            var (name, label, x, click) = tabs[k];
            var button = ModeArt.Pill(sheet, name + "Tab", label, new Vector2(140f, 52f), new Vector2(x, 365f), ModeArt.Band, click);
            var dim = ModeArt.Box(button.Transform, "Deactive", new Vector2(140f, 52f), Vector2.Zero, new Color(0f, 0f, 0f, 0.5f), 26f);
            // The dim lies over tabs that must still be pressable, so it takes no input.
            dim.RaycastTarget = false;
            dims[k] = dim.GameObject;
        }

        (deactivePowerGo, deactiveChapterGo, deactiveBossGo) = (dims[0], dims[1], dims[2]);
        leaderboardIdText = ModeArt.Caption(sheet, "BoardId", string.Empty, 20f, new Vector2(440f, 30f), new Vector2(0f, 315f), ModeArt.Gold);
        var chosen = links ?? new RankingArt.Links(null, null, null, null);
        scrollRect = List(sheet, "List", RankingArt.PersonalRow(null, 460f, chosen).GameObject);
        // Shorter and lower than the default list, leaving the space above to the podium.
        scrollRectBoss = List(sheet, "BossList", RankingArt.GauntletRow(460f, chosen), 440f, -150f);
        scrollRectBoss.GameObject.SetActive(false);
        var podium = UiFactory.CreateRect(sheet, "BossPodium", new Vector2(470f, 210f), new Vector2(0f, 190f));
        bossPodium = podium.GameObject;
        // First place sits at (0, 0), second at (-150, -12) and third at (150, -24).
        bossTop3 = [.. Enumerable.Range(0, 3).Select(k => RankingArt.GauntletPodiumPlace(podium.Transform, k, new Vector2((k == 0 ? 0f : k == 1 ? -150f : 150f), -k * 12f), chosen))];
        bossPodium.SetActive(false);
        blockTransform = ModeArt.Box(sheet, "Loading", new Vector2(500f, 900f), Vector2.Zero, new Color(0f, 0f, 0f, 0.35f), 24f).GameObject;
        ModeArt.Caption(blockTransform.Transform, "Label", "Loading...", 26f, new Vector2(300f, 40f), Vector2.Zero);
        blockTransform.SetActive(false);
    }

    private RecyclingList List(Transform sheet, string name, GameObject template, float height = 660f, float y = -40f)
    {
        var view = UiFactory.CreateScrollView(sheet, name, new Vector2(470f, height), new Vector2(0f, y));
        var list = view.GameObject.AddComponent<RecyclingList>();
        list.CellHeight = RankingArt.RowHeight;
        list.CellTemplate = template;
        // Both lists share this source, so only the one matching _index may be reloaded.
        list.DataSource = this;
        return list;
    }
}

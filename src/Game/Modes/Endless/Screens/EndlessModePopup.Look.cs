/*
 * Builds the endless popup's window and puts the board and the run rewards on it. BuildLook
 * creates the widgets and keeps those that change later in fields; until it has run those fields
 * are null, and the readers here then answer false, empty or null. It reads rowArt and rewardCell
 * while building, so both must be set before it. The board's rows are pulled by a RecyclingList,
 * which has this popup as its data source over _list, while the player's own row is a separate
 * widget that ShowBoard and SetOwnRow keep in step with the board.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Common.Boards;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Endless.Screens;

public partial class EndlessModePopup : IRecyclingListSource
{
    public const string RulesText = "Run down the corridor as far as you can before the time runs out.\nEnemies grow stronger the farther you go; bosses wait behind gates.\nYour best distance of the season counts on the board of your level.";

    /// <summary>The board's row widgets (avatar, flag, VIP mark); without them the board shows no rows.</summary>
    public IBoardRowArt? rowArt;

    /// <summary>Makes a reward cell under the given parent (home's reward cell).</summary>
    public Func<Transform, IRewardView>? rewardCell;

    private Button? _play;
    private Button? _playWithAds;
    private Text? _chances;
    private Text? _seasonTime;
    private Text? _dayTime;
    private Text? _best;
    private GameObject? _rules;
    private GameObject? _board;
    private RecyclingList? _rowList;
    private IBoardRow? _ownRow;
    /// <summary>
    /// Indexed by run from 0, like the two arrays below; an entry stays null when rewardCell is
    /// unset or makes no cell.
    /// </summary>
    private readonly IRewardView?[] _rewardCells = new IRewardView?[EndlessModeData.TimeRewardCount];
    private readonly GameObject?[] _claimedMarks = new GameObject?[EndlessModeData.TimeRewardCount];
    private readonly Button?[] _claims = new Button?[EndlessModeData.TimeRewardCount];

    public bool PlayShown => _play is { GameObject.ActiveSelf: true };

    /// <summary>
    /// Tells only whether the button takes presses, so it can be true while the button is hidden.
    /// </summary>
    public bool PlayGray => _play is { Interactable: false };

    public bool AdPlayShown => _playWithAds is { GameObject.ActiveSelf: true };

    public string ChancesText => _chances?.Value ?? string.Empty;

    public string DayTimeText => _dayTime?.Value ?? string.Empty;

    /// <summary>The row widget of the player's own row, shown once the board has the player.</summary>
    public IBoardRow? OwnRow => _ownRow is { GameObject.ActiveSelf: true } own ? own : null;

    /// <summary>
    /// Null without rowArt, as the list is built only with it.
    /// </summary>
    public RecyclingList? RowList => _rowList;

    public bool BoardShown => _board is { ActiveSelf: true };

    /// <summary>Which of the three claim buttons show.</summary>
    public bool[] ClaimShown => [.. _claims.Select(c => c is { GameObject.ActiveSelf: true })];

    /// <summary>The reward cells of the three runs.</summary>
    public IReadOnlyList<IRewardView?> RewardCells => _rewardCells;

    /// <summary>Which of the three run rewards are marked as claimed.</summary>
    public bool[] ClaimedShown => [.. _claimedMarks.Select(c => c is { ActiveSelf: true })];

    public int GetItemCount() => _list.Count;

    public void SetCell(GameObject cell, int index)
    {
        // An index at or past the end of _list leaves the cell as it was.
        if (index < _list.Count && cell.GetComponent<IBoardRow>() is { } row)
        {
            // Positions count from 1, so index 0 is set up as position 1; the own row takes its
            // position from its record instead.
            row.Setup(_list[index], index + 1, true);
        }
    }

    private void ShowBoard(bool shown)
    {
        _board?.SetActive(shown);
        // The own row hangs on the sheet, not on the board, so hiding the board would leave it
        // standing; with no row set it stays hidden.
        _ownRow?.GameObject.SetActive(shown && _ownRow.Shown != null);
        if (shown)
        {
            // Reloads on each showing, so the cells are filled from _list as it is now.
            _rowList?.ReloadData();
        }
    }

    private void SetOwnRow(SeasonBoardRow? row)
    {
        if (_ownRow == null)
        {
            return;
        }

        if (row != null)
        {
            _ownRow.Setup(row, row.Index, false);
        }

        // A row set while the board is hidden stays hidden until ShowBoard(true).
        _ownRow.GameObject.SetActive(row != null && BoardShown);
    }

    private void ShowReward(int index, RewardConfig? config, bool claimed)
    {
        // Only the config's first reward is shown; a null config or an empty list gives no entry,
        // and the cell is hidden.
        var entry = config?.rewards.FirstOrDefault();
        // An entry exists only when config does, which is why config needs no null check here.
        var reward = entry == null ? null : config!.RewardWeightToRewardData(entry);
        if (_rewardCells[index] is { } cell)
        {
            cell.GameObject.SetActive(reward != null);
            if (reward != null)
            {
                cell.Set(reward);
            }
        }

        // Set even when there is no cell or reward, as the mark is a widget of its own.
        _claimedMarks[index]?.SetActive(claimed);
    }

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "ZOZUROD ORU", new Vector2(520f, 900f));
        _seasonTime = ModeArt.Caption(sheet, "SeasonTime", string.Empty, 18f, new Vector2(460f, 26f), new Vector2(0f, 385f), ModeArt.Soft);
        _best = ModeArt.Caption(sheet, "Best", string.Empty, 24f, new Vector2(460f, 34f), new Vector2(0f, 350f), ModeArt.Gold);
        _board = ModeArt.Box(sheet, "Board", new Vector2(480f, 300f), new Vector2(0f, 180f), ModeArt.Row, 14f).GameObject;
        if (rowArt != null)
        {
            var view = UiFactory.CreateScrollView(_board.Transform, "Rows", new Vector2(476f, 296f), Vector2.Zero);
            _rowList = view.GameObject.AddComponent<RecyclingList>();
            _rowList.CellHeight = rowArt.RowHeight;
            _rowList.CellTemplate = rowArt.RowTemplate(466f);
            _rowList.DataSource = this;
            // The band is 4 units taller than the own row and shares its centre, leaving a 2-unit
            // edge above and below.
            ModeArt.Box(sheet, "OwnBack", new Vector2(480f, rowArt.RowHeight + 4f), new Vector2(0f, -10f), ModeArt.Band, 14f);
            _ownRow = rowArt.Row(sheet, 466f, new Vector2(0f, -10f));
            _ownRow.GameObject.SetActive(false);
        }

        _chances = ModeArt.Caption(sheet, "Chances", string.Empty, 22f, new Vector2(460f, 30f), new Vector2(0f, -70f));
        _dayTime = ModeArt.Caption(sheet, "DayTime", string.Empty, 18f, new Vector2(460f, 26f), new Vector2(0f, -98f), ModeArt.Soft);
        // In run order, since claims[i] goes on button i; TimeRewardCount must not exceed the
        // handlers listed here, or the loop runs past the array.
        Action[] claims = [OnFirstClaim, OnSecondClaim, OnThirdClaim];
        for (var i = 0; i < EndlessModeData.TimeRewardCount; i++)
        {
            // Centres three columns: i = 0, 1, 2 gives x = -150, 0, 150, so the 140-wide boxes
            // stand 10 apart.
            var x = (i - 1) * 150f;
            var back = ModeArt.Box(sheet, "Reward" + i, new Vector2(140f, 150f), new Vector2(x, -185f), ModeArt.Row, 14f);
            ModeArt.Caption(back.Transform, "Run", string.Empty, 17f, new Vector2(130f, 24f), new Vector2(0f, 58f))
                .SetTemplate("Run {run}", ("run", (i + 1).ToString(CultureInfo.InvariantCulture)));
            if (rewardCell?.Invoke(back.Transform) is { } cell)
            {
                // The cell's object must carry a RectTransform; without one this line throws.
                cell.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -8f);
                _rewardCells[i] = cell;
            }

            // Same offset as the reward cell, so the mark lies across it; hidden until ShowReward
            // marks the run as claimed.
            var mark = ModeArt.Box(back.Transform, "Claimed", new Vector2(120f, 30f), new Vector2(0f, -8f), new Color(0f, 0f, 0f, 0.6f), 10f);
            ModeArt.Caption(mark.Transform, "Label", "CLAIMED", 16f, new Vector2(120f, 30f), Vector2.Zero, ModeArt.Claim);
            _claimedMarks[i] = mark.GameObject;
            mark.GameObject.SetActive(false);
            _claims[i] = ModeArt.Pill(sheet, "Claim" + i, "CLAIM", new Vector2(110f, 40f), new Vector2(x, -280f), ModeArt.Claim, claims[i]);
        }

        _play = ModeArt.Pill(sheet, "Play", "FIGHT", new Vector2(170f, 64f), new Vector2(0f, -360f), ModeArt.Fight, PlayEndlessMode);
        // Same place and size as the play button, so the two overlap if both are shown.
        _playWithAds = ModeArt.Pill(sheet, "PlayWithAds", "AD RUN", new Vector2(170f, 64f), new Vector2(0f, -360f), ModeArt.Claim, PlayWithAds);
        ModeArt.Pill(sheet, "Ranks", "RANKS", new Vector2(130f, 52f), new Vector2(-180f, -360f), ModeArt.Band, ShowEndlessRewardPopup);
        ModeArt.Pill(sheet, "Rules", "RULES", new Vector2(130f, 52f), new Vector2(180f, -360f), ModeArt.Band, EnableRulesPanel);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 440f), ModeArt.Gray, Close);
        var rules = ModeArt.Box(sheet, "RulesPanel", new Vector2(480f, 300f), new Vector2(0f, 0f), ModeArt.Sheet, 20f);
        ModeArt.Caption(rules.Transform, "RulesText", RulesText, 19f, new Vector2(440f, 200f), new Vector2(0f, 30f));
        ModeArt.Pill(rules.Transform, "RulesClose", "OK", new Vector2(120f, 48f), new Vector2(0f, -105f), ModeArt.Band, DisableRulesPanel);
        _rules = rules.GameObject;
        _rules.SetActive(false);
    }
}
